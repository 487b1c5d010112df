/*
 * Receives the JSON that Request.SendAsync reads, matching names without regard to case.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlane.WebService.Tests.Support;

/// <summary>The members of any reply, or of a leaderboard row; those not sent keep their defaults.</summary>
internal sealed record Reply
{
    /// <summary>
    /// Taken from the HTTP response by Request.SendAsync, not from the JSON.
    /// </summary>
    public int Status { get; init; }
    public bool Result { get; init; }
    public string? Message { get; init; }
    public int Countdown { get; init; }
    public string? Name { get; init; }
    public int Icon { get; init; }
    public int Score { get; init; }
    public int Award { get; init; }
    public int Ranking { get; init; }
    public bool GetAward { get; init; }
    public string? RankingList { get; init; }
    public int Version { get; init; }
    public string? Url { get; init; }

    [JsonPropertyName("url_thumb")]
    public string? ThumbnailUrl { get; init; }

    /// <summary>
    /// The list is JSON inside a JSON string, so it needs a second parse; it must not be null.
    /// </summary>
    public Reply[] Rows() => JsonSerializer.Deserialize<Reply[]>(RankingList!, JsonSerializerOptions.Web)!;
}
