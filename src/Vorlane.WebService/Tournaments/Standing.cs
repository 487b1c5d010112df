namespace Vorlane.WebService.Tournaments;

/// <summary>A player as others may see them in one tournament.</summary>
/// <param name="Rank">From 1; 0 for a player without badges.</param>
internal sealed record Standing(string Name, int Icon, int Score, int Rank, bool Claimed)
{
    /// <summary>The coins that this rank wins if it holds to the end.</summary>
    public int Award => Rank switch
    {
        0 => 0,
        1 => 600,
        2 => 400,
        3 => 300,
        <= 10 => 200,
        <= 25 => 120,
        <= 50 => 80,
        <= 100 => 50,
        _ => 0,
    };
}
