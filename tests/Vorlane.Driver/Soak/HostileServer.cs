/*
 * Constructing the handler is enough to put it in the path of the game's requests. Each request
 * still goes on to the handler it wraps, so the service acts on it even when the game then gets a
 * spoilt answer. One roll of ten per reply picks the kind of damage, and Twist rolls again for
 * each member of a JSON object. The rolls share one seeded generator.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Vorlane.Driver;

/// <summary>
/// Stands between a game and its web service, and spoils most replies from a seed: junk, failures, or the real reply with
/// values of the wrong kind, below zero or out of range.
/// </summary>
public sealed class HostileServer : DelegatingHandler
{
    /// <summary>
    /// Random is not thread-safe and replies may arrive on different threads, so each draw is made
    /// under a lock on it.
    /// </summary>
    private readonly Random _chance;

    public HostileServer(GameDriver game, int seed) : base(game.Platform.Web.Handler)
    {
        _chance = new Random(seed);
        // The base constructor has already taken the previous handler as the inner one. Were this
        // assignment to come first, the handler would wrap itself.
        game.Platform.Web.Handler = this;
    }

    public int Spoilt { get; private set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = await base.SendAsync(request, cancellationToken);
        int roll;
        lock (_chance)
        {
            roll = _chance.Next(10);
        }

        // Rolls 0 and 1, two in ten, let the real reply through.
        if (roll < 2)
        {
            return reply;
        }

        Spoilt++;
        var body = await reply.Content.ReadAsByteArrayAsync(cancellationToken);
        // Rolls 7 to 9 twist the real body, with a fixed object in its place if that body is not a
        // JSON object. Roll 6 nests 100,000 unclosed arrays, far past the depth that JSON parsers
        // usually accept.
        return roll switch
        {
            2 => new HttpResponseMessage(HttpStatusCode.InternalServerError),
            3 => Reply("<html><body>Bad gateway</body></html>"),
            4 => Reply(""),
            5 => Reply("[1, 2, 3]"),
            6 => Reply(new string('[', 100_000)),
            _ => Reply(Twist(body) ?? "{\"result\": \"yes\"}"),
        };
    }

    private static HttpResponseMessage Reply(string text) => new(HttpStatusCode.OK) { Content = new StringContent(text, Encoding.UTF8) };

    private string? Twist(byte[] body)
    {
        try
        {
            return JsonNode.Parse(body) is JsonObject members ? Twist(members).ToJsonString() : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private JsonObject Twist(JsonObject members)
    {
        // The names are copied first, because the loop assigns to the object that it would
        // otherwise be enumerating.
        foreach (var name in members.Select(member => member.Key).ToList())
        {
            int roll;
            lock (_chance)
            {
                roll = _chance.Next(8);
            }

            // Rolls 0 to 5 replace the value; 6 and 7 keep it, but go on into nested objects and
            // objects in arrays. Kept values are cloned because a JsonNode that already has a
            // parent cannot be attached to another.
            members[name] = (roll, members[name]) switch
            {
                (0, _) => JsonValue.Create(-1000),
                (1, _) => JsonValue.Create(int.MaxValue),
                (2, _) => JsonValue.Create(1e300),
                (3, _) => JsonValue.Create("12"),
                (4, _) => new JsonArray(),
                (5, _) => JsonValue.Create(new string('€', 5_000)),
                (_, JsonObject inner) => Twist((JsonObject)inner.DeepClone()),
                (_, JsonArray items) => new JsonArray([.. items.Select(item => item is JsonObject inner ? Twist((JsonObject)inner.DeepClone()) : item?.DeepClone())]),
                (_, var value) => value?.DeepClone(),
            };
        }

        return members;
    }
}
