using Microsoft.Data.Sqlite;
using Vorlane.WebService.Storage;

namespace Vorlane.WebService.Tournaments;

/// <summary>The tournament's reads and writes. Rank is by score, and on a tie by who reached that score first.</summary>
internal static class TournamentQueries
{
    private const string StandingSql = """
        SELECT p.name, p.icon, e.score,
               1 + (SELECT ifnull(sum(players), 0) FROM tallies WHERE tournament = ?1 AND score > e.score)
                 + (SELECT count(*) FROM entries WHERE tournament = ?1 AND score = e.score AND last_report < e.last_report),
               e.claimed
        FROM (SELECT ?2 AS uid) AS me
        LEFT JOIN profiles p ON p.uid = me.uid
        LEFT JOIN entries e ON e.tournament = ?1 AND e.uid = me.uid
        """;

    private const string LeadersSql = """
        SELECT p.name, p.icon, e.score, row_number() OVER (ORDER BY e.score DESC, e.last_report), e.claimed
        FROM (SELECT * FROM entries WHERE tournament = ?1 ORDER BY score DESC, last_report LIMIT ?2) AS e
        LEFT JOIN profiles p ON p.uid = e.uid
        ORDER BY e.score DESC, e.last_report
        """;

    private const string AddScoreSql = """
        INSERT INTO entries (tournament, uid, score, last_report) VALUES (?1, ?2, ?3, last_insert_rowid())
        ON CONFLICT DO UPDATE SET score = min(score + excluded.score, ?4), last_report = excluded.last_report
        """;

    extension(Connection database)
    {
        public Standing StandingOf(Tournament tournament, string uid) =>
            database.Query(StandingSql, ReadStanding, tournament.Id, uid).Single();

        public List<Standing> Leaders(Tournament tournament, int count) =>
            database.Query(LeadersSql, ReadStanding, tournament.Id, count);

        /// <summary>Adds the badges unless this signature has counted before, and returns the player's total.</summary>
        public int AddScore(Tournament tournament, string uid, int badges, byte[] signature)
        {
            // The signature is the identity: the signed values are joined without a separator, so a replay can move
            // digits between the uid, the score and the time and still be correctly signed.
            if (database.Execute("INSERT INTO reports (signature) VALUES (?1) ON CONFLICT DO NOTHING", signature) > 0)
            {
                database.Execute(AddScoreSql, tournament.Id, uid, badges, int.MaxValue);
            }

            const string totalSql = "SELECT score FROM entries WHERE tournament = ?1 AND uid = ?2";
            return database.Query(totalSql, row => row.GetInt32(0), tournament.Id, uid).SingleOrDefault();
        }

        public void MarkClaimed(Tournament tournament, string uid) =>
            database.Execute("UPDATE entries SET claimed = 1 WHERE tournament = ?1 AND uid = ?2", tournament.Id, uid);

        public void SaveProfile(string uid, string name, int icon) =>
            database.Execute("INSERT OR REPLACE INTO profiles VALUES (?1, ?2, ?3)", uid, name, icon);
    }

    private static Standing ReadStanding(SqliteDataReader row)
    {
        var (name, icon) = row.IsDBNull(0) ? ("", 0) : (row.GetString(0), row.GetInt32(1));
        return row.IsDBNull(2)
            ? new Standing(name, icon, Score: 0, Rank: 0, Claimed: false)
            : new Standing(name, icon, row.GetInt32(2), row.GetInt32(3), row.GetBoolean(4));
    }
}
