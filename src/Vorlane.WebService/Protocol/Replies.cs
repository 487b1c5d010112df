using System.Buffers;
using System.Net;
using System.Net.Mime;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vorlane.WebService.Protocol;

/// <summary>Writes the replies that begin with "result" and "message".</summary>
internal static class Replies
{
    // Replies are never placed in a web page, and the default escaping would double the size of a leaderboard.
    private static readonly JsonWriterOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ServiceReply Success(Action<Utf8JsonWriter>? writeMembers = null) =>
        Envelope(HttpStatusCode.OK, result: true, "OK", writeMembers);

    /// <summary>The answer to a sound request that the rules do not grant.</summary>
    public static ServiceReply Declined(string message) => Failure(HttpStatusCode.OK, message);

    public static ServiceReply Failure(HttpStatusCode status, string message) =>
        Envelope(status, result: false, message, writeMembers: null);

    public static byte[] Json(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Format))
        {
            write(json);
        }

        return buffer.WrittenSpan.ToArray();
    }

    private static ServiceReply Envelope(HttpStatusCode status, bool result, string message, Action<Utf8JsonWriter>? writeMembers)
    {
        var body = Json(json =>
        {
            json.WriteStartObject();
            json.WriteBoolean("result", result);
            json.WriteString("message", message);
            writeMembers?.Invoke(json);
            json.WriteEndObject();
        });
        return new ServiceReply(status, MediaTypeNames.Application.Json, body);
    }
}
