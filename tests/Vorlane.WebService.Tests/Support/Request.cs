/*
 * Builds the game's signed JSON requests and posts them. Each factory passes its members to
 * Signed, which adds an MD5 over their values, and SendAsync turns the response into a Reply. With
 * and Without produce altered copies under the old signature.
 */
using System.Globalization;
using System.Net.Mime;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorlane.WebService.Tests.Support;

/// <summary>A request as the game sends it, signed without the help of the service's code.</summary>
internal sealed record Request(string Path, string Body)
{
    public const string Key = "Test_Key_0123456";

    public static Request Status(string uid) => Signed("championship/userchampioninfo", new() { ["uid"] = uid });

    public static Request Leaderboard(string uid) => Signed("championship/championinfo", new() { ["uid"] = uid });

    public static Request Claim(string uid) => Signed("championship/reward", new() { ["uid"] = uid });

    public static Request Profile(string uid, string name, int icon) =>
        Signed("championship/userinfo", new() { ["uid"] = uid, ["name"] = name, ["icon"] = icon });

    /// <summary>
    /// Equal arguments give an equal signature, so a test that wants two reports counted must vary
    /// the time. The platform is added after signing and is not covered by it.
    /// </summary>
    public static Request Score(string uid, int score, int time = -1) =>
        Signed("championship/score", new() { ["uid"] = uid, ["score"] = score, ["time"] = Text(time) })
            .With("platform", "android");

    public static Request Wallpaper(string type, int chapter, int level) =>
        Signed("wallpaper/wallpaper", new() { ["time"] = "-7", ["type"] = type, ["chapter"] = chapter, ["level"] = level });

    /// <summary>Sets a member and leaves the signature as it was.</summary>
    public Request With(string name, JsonNode? value) => Edited(members => members[name] = value);

    public Request Without(string name) => Edited(members => members.Remove(name));

    /// <summary>
    /// The body must be JSON whatever the status, or parsing throws.
    /// </summary>
    public async Task<Reply> SendAsync(HttpClient client)
    {
        using var content = new StringContent(Body, Encoding.UTF8, MediaTypeNames.Application.Json);
        using var response = await client.PostAsync(Path, content);
        var reply = JsonSerializer.Deserialize<Reply>(await response.Content.ReadAsByteArrayAsync(), JsonSerializerOptions.Web)!;
        return reply with { Status = (int)response.StatusCode };
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static Request Signed(string path, JsonObject members)
    {
        // Values are joined in the order of insertion with no separator, so reordering a factory's
        // members changes the signature. Uid "ann", score 7 and time "5" give "ann75" and then the
        // key.
        var signed = string.Concat(members.Select(member => member.Value!.ToString())) + Key;
        // ASCII encoding turns other letters into question marks, so "Zoë" is signed as "Zo?".
        members["md5"] = Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(signed)));
        return new Request(path, members.ToJsonString());
    }

    private Request Edited(Action<JsonObject> edit)
    {
        // Parsing afresh leaves the request that is being edited unchanged.
        var members = JsonNode.Parse(Body)!.AsObject();
        edit(members);
        return this with { Body = members.ToJsonString() };
    }
}
