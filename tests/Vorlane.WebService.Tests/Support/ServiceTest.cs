using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Vorlane.WebService.Tests.Support;

/// <summary>Gives each test a service of its own, in process, on a Saturday at noon.</summary>
public abstract class ServiceTest : IDisposable
{
    private readonly DirectoryInfo _sandbox = Directory.CreateTempSubdirectory("vorlane-service-");

    protected ServiceTest()
    {
        Options = new ServiceOptions(Path.Combine(_sandbox.FullName, "data"), Request.Key, Clock) { OnFault = Faults.Enqueue };
        Client = Connect();
    }

    protected FakeTimeProvider Clock { get; } = new(ServerProcess.SaturdayNoon);

    protected ConcurrentQueue<Exception> Faults { get; } = new();

    protected ServiceOptions Options { get; }

    protected HttpClient Client { get; private set; }

    public void Dispose()
    {
        Client.Dispose();
        _sandbox.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    private protected Task<Reply> Send(Request request) => request.SendAsync(Client);

    protected void EndTournament() => Clock.Advance(TimeSpan.FromHours(42));

    protected void Restart()
    {
        Client.Dispose();
        Client = Connect();
    }

    /// <summary>Writes a file below the data folder and returns its path.</summary>
    protected string WriteFile(string name, string content)
    {
        var path = Path.GetFullPath(Path.Combine(Options.DataFolder, name));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        return path;
    }

    /// <summary>The number that a query of the database gives, read beside the service.</summary>
    protected long Rows(string sql)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(Options.DataFolder, "service.db")};Pooling=false");
        database.Open();
        using var query = new SqliteCommand(sql, database);
        return (long)query.ExecuteScalar()!;
    }

    protected HttpClient Connect() => new(new InProcessHandler(Options)) { BaseAddress = new Uri("https://game.invalid/api/") };
}
