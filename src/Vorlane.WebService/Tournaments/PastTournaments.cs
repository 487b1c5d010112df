using Vorlane.WebService.Storage;

namespace Vorlane.WebService.Tournaments;

/// <summary>
/// Clears away a tournament once the next one has begun: its awards can no longer be claimed, and its reports can no longer
/// count. Each score report clears a little, so that no request waits for the whole of it.
/// </summary>
internal sealed class PastTournaments
{
    /// <summary>Rows cleared with each report: more than the two that it adds, and few enough to cost it little time.</summary>
    private const int RowsPerReport = 10;

    private const string DeleteReportsSql = "DELETE FROM reports WHERE id IN (SELECT id FROM reports WHERE id < ?1 LIMIT ?2)";

    private const string DeleteEntriesSql = """
        DELETE FROM entries WHERE (tournament, uid) IN (SELECT tournament, uid FROM entries WHERE tournament < ?1 LIMIT ?2)
        """;

    /// <summary>
    /// The latest tournament and the last report of those before it, as found on one connection; touched only on the database's
    /// turn. A file opened again may be another one, such as a fresh file in place of a damaged one, whose reports start anew.
    /// </summary>
    private (Connection? FoundOn, int Tournament, long? LastReport) _boundary = (null, int.MinValue, null);

    // Whether nothing of the earlier tournaments is left but the last report, so that later reports need clear nothing.
    private bool _isClear;

    /// <summary>Clears some of what the tournaments before this one left.</summary>
    public void ClearSome(Connection database, Tournament latest)
    {
        if (_boundary.FoundOn != database || _boundary.Tournament != latest.Id)
        {
            // Each report that counted is the last report of its player's entry when it is written, so the past ends here.
            const string lastSql = "SELECT max(last_report) FROM entries WHERE tournament < ?1";
            var last = database.Query(lastSql, row => row.IsDBNull(0) ? (long?)null : row.GetInt64(0), latest.Id).Single();
            (_boundary, _isClear) = ((database, latest.Id, last), false);
        }

        if (_isClear)
        {
            return;
        }

        // The last report is kept until the next clearing, so that the numbering of reports goes on and does not start again.
        if (_boundary.LastReport is { } lastReport && database.Execute(DeleteReportsSql, lastReport, RowsPerReport) > 0)
        {
            return;
        }

        // Reports go first: they are found through the entries.
        if (database.Execute(DeleteEntriesSql, latest.Id, RowsPerReport) == 0)
        {
            database.Execute("DELETE FROM tallies WHERE tournament < ?1", latest.Id);
            _isClear = true;
        }
    }
}
