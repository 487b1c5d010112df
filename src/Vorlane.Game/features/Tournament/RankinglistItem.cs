namespace Vorlane.Game.Features;

/// <summary>One row of the leaderboard.</summary>
/// <param name="icon">The avatar index.</param>
/// <param name="score">The badges.</param>
/// <param name="award">The coins for that rank.</param>
public sealed record RankinglistItem(string name, int icon, int score, int award, bool getAward)
{
    public const int AvatarCount = 15;

    internal static RankinglistItem Read(JsonFields row) =>
        new(row.Text(nameof(name)) ?? "", IconOf(row), row.Count(nameof(score)),
        row.Count(nameof(award)), row.Flag(nameof(getAward)));

    /// <summary>An index that the game has no picture for reads as the first avatar.</summary>
    internal static int IconOf(JsonFields player) => player.Int(nameof(icon)) is >= 0 and < AvatarCount and int index ? index : 0;
}
