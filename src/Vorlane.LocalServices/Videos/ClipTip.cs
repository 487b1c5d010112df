namespace Vorlane.LocalServices;

/// <summary>What one clip is about.</summary>
/// <param name="Word">The four letters that the clip links.</param>
/// <param name="Picture">An item of the Common package.</param>
/// <param name="Scenery">An item of the BackGround package.</param>
internal sealed record ClipTip(string Word, string Picture, string Scenery, string Text)
{
    public static IReadOnlyList<ClipTip> All { get; } =
    [
        new("COIN", "coin_pile", "coral_isles_1", "Words that are not in the grid count as bonus words, and earn coins."),
        new("HINT", "item_hint", "cherry_garden_1", "Stuck on a word? One revealed letter is often all it takes."),
        new("STAR", "star", "northern_lights_1", "Find the star words of the daily puzzle to win more coins."),
        new("SWAP", "crossword", "lavender_fields_1", "Shuffling is free, and a new order shows new words."),
        new("RANK", "trophy", "golden_dunes_1", "Every weekend, collect badges to climb the tournament ranking."),
    ];
}
