using Microsoft.Data.Sqlite;

namespace Vorlane.WebService.Storage;

/// <summary>
/// The service's SQLite file, opened at its first use. Work runs one piece at a time, each in a transaction that has reached
/// the operating system before its task completes: what was acknowledged outlives the process.
/// </summary>
internal sealed partial class Database(ServiceOptions options) : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly string _path = Path.GetFullPath(Path.Combine(options.DataFolder, "service.db"));
    private readonly SemaphoreSlim _turn = new(1, 1);
    private Connection? _connection;
    private bool _disposed;

    public Task OpenAsync() => ReadAsync(connection => connection);

    public Task<T> ReadAsync<T>(Func<Connection, T> work) => RunAsync("BEGIN", work);

    public async Task<T> WriteAsync<T>(Func<Connection, T> work)
    {
        var result = await RunAsync("BEGIN IMMEDIATE", work);
        CountWrite();
        return result;
    }

    public void Dispose()
    {
        StopCopying();
        _turn.Wait();
        try
        {
            _disposed = true;
            Close();
        }
        finally
        {
            _turn.Release();
        }
    }

    private async Task<T> RunAsync<T>(string begin, Func<Connection, T> work)
    {
        await _turn.WaitAsync();
        try
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _connection ??= Open();
            _connection.Execute(begin);
            var result = work(_connection);
            _connection.Execute("COMMIT");
            return result;
        }
        catch
        {
            // Closing rolls back whatever state the failure left, and the next request starts afresh.
            Close();
            throw;
        }
        finally
        {
            _turn.Release();
        }
    }

    private Connection Open()
    {
        Directory.CreateDirectory(options.DataFolder);
        try
        {
            return OpenAndUpgrade();
        }
        catch (SqliteException damage) when (damage.SqliteErrorCode is Corrupt or NotADatabase)
        {
            // A player has no operator to repair the file; without this the tournament would never work again.
            var aside = $"{_path}.damaged-{options.Clock.GetUtcNow().ToUnixTimeSeconds()}";
            File.Move(_path, aside);
            options.OnFault?.Invoke(new InvalidDataException($"The damaged database was put aside as {aside}.", damage));
            return OpenAndUpgrade();
        }
    }

    private Connection OpenAndUpgrade()
    {
        var connection = Connection.Open(_path, Schema.Script);
        try
        {
            Schema.Upgrade(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }
}
