using System.Collections.Specialized;
using System.Text;
using System.Web;
using Vorlane.WebService.Protocol;
using Vorlane.WebService.Storage;

namespace Vorlane.WebService;

/// <summary>
/// Takes the install-referrer form. It is not signed, so only the newest reports are kept, and only the newest few of each
/// network, so that one sender cannot push out everybody else's.
/// </summary>
internal sealed class InstallReports(Database database)
{
    private const int ReportsKept = 10_000;
    private const int ReportsKeptPerNetwork = 100;

    private const string TrimNetworkSql = """
        DELETE FROM installs WHERE source = ?1
            AND id <= (SELECT id FROM installs WHERE source = ?1 ORDER BY id DESC LIMIT 1 OFFSET ?2)
        """;

    private const string TrimTableSql =
        "DELETE FROM installs WHERE id <= (SELECT id FROM installs ORDER BY id DESC LIMIT 1 OFFSET ?1)";

    public Task<ServiceReply> RecordAsync(Call call)
    {
        var form = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(call.Body.Span));
        var package = Field(form, "packagename");
        var referrer = Field(form, "referrer");
        return database.WriteAsync(connection =>
        {
            const string insertSql = "INSERT INTO installs (package, referrer, source) VALUES (?1, ?2, ?3)";
            connection.Execute(insertSql, package, referrer, call.Client);
            connection.Execute(TrimNetworkSql, call.Client, ReportsKeptPerNetwork);
            connection.Execute(TrimTableSql, ReportsKept);
            return Replies.Success();
        });
    }

    private static string Field(NameValueCollection form, string name) =>
        form[name] is { Length: > 0 } value ? value : throw RefusalException.BadRequest($"The field '{name}' is missing.");
}
