/*
 * Lists the effect templates by names that are also resource paths: AssetCache puts "Prefabs/"
 * before each entry of All, loads it and stores it under the bare name. The preload counts as
 * complete when the cache holds as many names as All has entries. A constant missing from All is
 * thus never preloaded, and one listed twice would keep the preload from completing.
 */
namespace Vorlane.Game.Framework;

/// <summary>The names under which <see cref="AssetCache"/> keeps the templates.</summary>
public static class EffectName
{
    /// <summary>
    /// Loaded from "Prefabs/Function/LinePainter", without an extension.
    /// </summary>
    public const string LinePainter = "Function/LinePainter";
    public const string LinePainterAuto = "Function/LinePainterAuto";
    public const string MainPrompt = "Effect/eff_main_prompt";
    public const string MainAppear = "Effect/eff_main_appear";
    public const string MainDisappear = "Effect/eff_main_disappear";
    public const string CoinStar = "Effect/eff_coin_star";
    public const string MainSmallVideo = "Effect/eff_main_small_video";
    public const string CookieStar = "Effect/eff_cookie_star";
    /// <summary>
    /// The capital R belongs to the key, because the cache's dictionary compares names by case.
    /// </summary>
    public const string CoinRotation = "Effect/eff_coin_Rotation";
    public const string TournamentCoin = "Effect/eff_tournament_coin";
    public const string DailyPuzzleStar = "Effect/eff_daily_puzzle_star";
    public const string StarLight = "Effect/eff_hx_star_light";
    public const string DailyStarComplete = "Effect/eff_hx_daily_star_complete";
    public const string DailyStarTail = "Effect/eff_hx_daily_star_tail";
    public const string GameHint = "Effect/eff_hx_game_hint";
    public const string GameStarComplete = "Effect/eff_hx_game_star_complete";
    public const string CompleteStarMedal = "Effect/eff_hx_complete_star_medal";
    public const string CompleteTitle = "Effect/eff_hx_complete_title";

    /// <summary>Every name, in the order of loading.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        LinePainter, LinePainterAuto, MainPrompt, MainAppear, MainDisappear, CoinStar, MainSmallVideo, CookieStar, CoinRotation,
        TournamentCoin, DailyPuzzleStar, StarLight, DailyStarComplete, DailyStarTail, GameHint, GameStarComplete,
        CompleteStarMedal, CompleteTitle,
    ];
}
