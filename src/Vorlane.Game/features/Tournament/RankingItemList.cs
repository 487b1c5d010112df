namespace Vorlane.Game.Features;

/// <summary>The leaderboard. A row's rank is its position, from 1.</summary>
public sealed record RankingItemList(RankinglistItem[] rankingItemList)
{
    /// <summary>A missing or unreadable list is an empty one.</summary>
    internal static RankingItemList Parse(string? json) =>
        new([.. (JsonFields.ParseArray(json ?? "") ?? []).Select(RankinglistItem.Read)]);
}
