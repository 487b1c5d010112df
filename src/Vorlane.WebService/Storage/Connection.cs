/*
 * Wraps one open SQLite connection for the storage code. Open runs the set-up script, and after
 * that Execute and Query both go through Bind, which finds or makes the command for a statement's
 * text and fills in its values. Those commands are shared by later calls, so an instance serves
 * one caller at a time; Database sees to that with its turn.
 */
using Microsoft.Data.Sqlite;

namespace Vorlane.WebService.Storage;

/// <summary>An open database that compiles each statement once. Statements name their values ?1, ?2 and so on.</summary>
internal sealed class Connection(SqliteConnection sqlite) : IDisposable
{
    private const int LockWaitSeconds = 5;

    private readonly Dictionary<string, SqliteCommand> _commands = [];

    /// <param name="setUp">Statements to run first.</param>
    public static Connection Open(string path, string setUp)
    {
        // A pooled connection would keep the files open after Dispose.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = LockWaitSeconds };
        var sqlite = new SqliteConnection(settings.ConnectionString);
        try
        {
            sqlite.Open();
            using var first = new SqliteCommand(setUp, sqlite);
            first.ExecuteNonQuery();
            return new Connection(sqlite);
        }
        catch
        {
            // A failed set-up must let go of the file, because Database may go on to rename it as
            // damaged and open a new one.
            sqlite.Dispose();
            throw;
        }
    }

    /// <summary>Runs a statement and returns how many rows it changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteNonQuery();

    /// <summary>
    /// Reads all rows before it returns, so that no open reader is left in the way of the COMMIT
    /// that follows.
    /// </summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object> values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(readRow(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        foreach (var command in _commands.Values)
        {
            command.Dispose();
        }

        sqlite.Dispose();
    }

    private SqliteCommand Bind(string sql, ReadOnlySpan<object> values)
    {
        // The text is the key, and the first call fixes the number of parameters. Pass the same
        // number each time: one more would index past the end, and one fewer would run with a
        // value left from an earlier call.
        if (!_commands.TryGetValue(sql, out var command))
        {
            _commands[sql] = command = new SqliteCommand(sql, sqlite);
            for (var number = 1; number <= values.Length; number++)
            {
                command.Parameters.Add(new SqliteParameter { ParameterName = $"?{number}" });
            }
        }

        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters[i].Value = values[i];
        }

        return command;
    }
}
