/*
 * Brings a database file to the layout that the queries rely on. Script goes in through
 * Connection.Open and creates only what is missing, so it can run at each opening; Upgrade then
 * runs on the same connection and changes tables that were already there, which CREATE TABLE IF
 * NOT EXISTS leaves alone. The triggers keep tallies in step with entries, so code that writes
 * entries must not adjust tallies for it as well. A tally that falls to 0 keeps its row until the
 * tournament is cleared away.
 */
namespace Vorlane.WebService.Storage;

/// <summary>The settings and tables of the database.</summary>
internal static class Schema
{
    /// <summary>The set-up of the connection that serves requests. It leaves the copying of the log to the database.</summary>
    public const string Script = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 0;
        -- A burst of writes, such as the clearing of a past tournament, leaves a long log; it shrinks back to 32 MiB.
        PRAGMA journal_size_limit = 33554432;
        PRAGMA cache_size = -32768;
        BEGIN IMMEDIATE;

        CREATE TABLE IF NOT EXISTS profiles (
            uid TEXT PRIMARY KEY,
            name TEXT NOT NULL,
            icon INTEGER NOT NULL
        ) WITHOUT ROWID;

        -- Every score report that counted, in order of arrival.
        CREATE TABLE IF NOT EXISTS reports (
            id INTEGER PRIMARY KEY,
            signature BLOB NOT NULL UNIQUE
        );

        -- A player's part in one tournament; last_report decides ties.
        CREATE TABLE IF NOT EXISTS entries (
            tournament INTEGER NOT NULL,
            uid TEXT NOT NULL,
            score INTEGER NOT NULL,
            last_report INTEGER NOT NULL,
            claimed INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (tournament, uid)
        ) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS entries_by_rank ON entries (tournament, score DESC, last_report);

        -- How many players hold each score, so that finding a rank does not count everybody above it.
        CREATE TABLE IF NOT EXISTS tallies (
            tournament INTEGER NOT NULL,
            score INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (tournament, score)
        ) WITHOUT ROWID;
        CREATE TRIGGER IF NOT EXISTS tally_insert AFTER INSERT ON entries BEGIN
            INSERT INTO tallies VALUES (new.tournament, new.score, 1) ON CONFLICT DO UPDATE SET players = players + 1;
        END;
        CREATE TRIGGER IF NOT EXISTS tally_update AFTER UPDATE OF score ON entries BEGIN
            UPDATE tallies SET players = players - 1 WHERE tournament = old.tournament AND score = old.score;
            INSERT INTO tallies VALUES (new.tournament, new.score, 1) ON CONFLICT DO UPDATE SET players = players + 1;
        END;
        CREATE TRIGGER IF NOT EXISTS tally_delete AFTER DELETE ON entries BEGIN
            UPDATE tallies SET players = players - 1 WHERE tournament = old.tournament AND score = old.score;
        END;

        -- source: the network that sent the report.
        CREATE TABLE IF NOT EXISTS installs (
            id INTEGER PRIMARY KEY,
            package TEXT NOT NULL,
            referrer TEXT NOT NULL,
            source TEXT NOT NULL DEFAULT ''
        );

        COMMIT;
        """;

    /// <summary>Brings a database of an earlier layout up to this one, in a way that its own version can still read.</summary>
    public static void Upgrade(Connection connection)
    {
        // Takes the write lock before looking, so that no other connection can add the column
        // between the check and the change. If a step throws, the caller disposes the connection,
        // and that rolls everything back.
        connection.Execute("BEGIN IMMEDIATE");
        const string hasSourceSql = "SELECT count(*) FROM pragma_table_info('installs') WHERE name = 'source'";
        if (connection.Query(hasSourceSql, row => row.GetInt32(0)).Single() == 0)
        {
            // SQLite adds a NOT NULL column only with a default that is not null. Rows already
            // there take it, and so do inserts that name their columns and leave this one out.
            connection.Execute("ALTER TABLE installs ADD COLUMN source TEXT NOT NULL DEFAULT ''");
        }

        // Must follow the step above, and cannot move into Script: in an older file the column
        // does not exist yet when Script runs.
        connection.Execute("CREATE INDEX IF NOT EXISTS installs_by_source ON installs (source, id)");
        connection.Execute("COMMIT");
    }
}
