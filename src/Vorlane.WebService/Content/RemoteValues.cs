using System.Net;
using System.Net.Mime;
using System.Text;
using Vorlane.WebService.Protocol;

namespace Vorlane.WebService.Content;

/// <summary>The remote configuration: one JSON object that the operator may edit while the service runs.</summary>
internal sealed class RemoteValues(ServiceOptions options)
{
    private readonly string _path = Path.Combine(options.DataFolder, "remote-config.json");

    public async Task<ServiceReply> ReadAsync(Call _)
    {
        // Reading it as text drops the byte order mark that some editors write.
        var json = Encoding.UTF8.GetBytes(File.Exists(_path) ? await File.ReadAllTextAsync(_path) : "{}");

        // A failed fetch leaves players with the values that they have, where an empty object would reset them.
        return JsonObjects.TryParse(json) is null
            ? throw new InvalidDataException($"{_path} is not a JSON object with distinct members.")
            : new ServiceReply(HttpStatusCode.OK, MediaTypeNames.Application.Json, json);
    }
}
