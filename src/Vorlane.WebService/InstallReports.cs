using System.Collections.Specialized;
using System.Text;
using System.Web;
using Vorlane.WebService.Protocol;
using Vorlane.WebService.Storage;

namespace Vorlane.WebService;

/// <summary>Takes the install-referrer form. It is not signed, so only the newest reports are kept.</summary>
internal sealed class InstallReports(Database database)
{
    private const int ReportsKept = 10_000;

    public Task<ServiceReply> RecordAsync(Call call)
    {
        var form = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(call.Body.Span));
        var package = Field(form, "packagename");
        var referrer = Field(form, "referrer");
        return database.WriteAsync(connection =>
        {
            connection.Execute("INSERT INTO installs (package, referrer) VALUES (?1, ?2)", package, referrer);
            connection.Execute("DELETE FROM installs WHERE id <= last_insert_rowid() - ?1", ReportsKept);
            return Replies.Success();
        });
    }

    private static string Field(NameValueCollection form, string name) =>
        form[name] is { Length: > 0 } value ? value : throw RefusalException.BadRequest($"The field '{name}' is missing.");
}
