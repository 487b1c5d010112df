/*
 * Names the guide table's rows by number: GuideWindow uses the value as an index, so it must match
 * the row's position.
 */
namespace Vorlane.Game.Screens;

/// <summary>The rows of the guide table.</summary>
public enum GuideRow
{
    Shuffle = 0,
    Hint = 1,
    TargetHint = 2,
    MultiHint = 3,
    BonusWord = 4,
    CoinWord = 5,
    HomeTournament = 6,
    DailyLevel = 7,
    DailyCalendar = 8,
    TournamentMedal = 9,
    TournamentProfile = 10,
    Video = 11,
}
