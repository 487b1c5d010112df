using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vorlane.WebService.Protocol;

/// <summary>The JSON body of a signed request. Reading a member that is missing or unfit refuses the request.</summary>
internal sealed class SignedMessage(ReadOnlyMemory<byte> body, string signingKey)
{
    private readonly JsonElement _members = ParseObject(body.Span);

    public string Text(string name)
    {
        var member = Member(name);
        try
        {
            return member.GetString() ?? throw Unfit(name, "a text");
        }
        catch (InvalidOperationException)
        {
            // Thrown both for another kind of value and for a string that is not valid Unicode.
            throw Unfit(name, "a text");
        }
    }

    public string Text(string name, Func<string, bool> isFit, string expectation)
    {
        var text = Text(name);
        return isFit(text) ? text : throw Unfit(name, expectation);
    }

    public int Number(string name, int min, int max) =>
        Member(name) is { ValueKind: JsonValueKind.Number } member && member.TryGetInt32(out var n) && n >= min && n <= max
            ? n
            : throw Unfit(name, string.Create(CultureInfo.InvariantCulture, $"a whole number from {min} to {max}"));

    /// <summary>The value that tells a request from an otherwise equal one; it cannot be read back as a time.</summary>
    public string Time() => Text(
        "time",
        text => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
        "the text of a 32-bit number");

    /// <summary>Refuses the request unless its "md5" is the signature of these values, and returns that signature.</summary>
    public byte[] Verify(params ReadOnlySpan<object> signedValues)
    {
        var signature = MD5.HashData(Encoding.ASCII.GetBytes(string.Concat(signedValues) + signingKey));
        var expected = Encoding.UTF8.GetBytes(Convert.ToHexStringLower(signature));
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.UTF8.GetBytes(Text("md5")))
            ? signature
            : throw new RefusalException(HttpStatusCode.Forbidden, "The signature is wrong.");
    }

    private static JsonElement ParseObject(ReadOnlySpan<byte> json) =>
        JsonObjects.TryParse(json) ?? throw RefusalException.BadRequest("The body must be a JSON object with distinct members.");

    private static RefusalException Unfit(string name, string expectation) =>
        RefusalException.BadRequest($"The member '{name}' must be {expectation}.");

    private JsonElement Member(string name) => _members.TryGetProperty(name, out var member)
        ? member
        : throw RefusalException.BadRequest($"The member '{name}' is missing.");
}
