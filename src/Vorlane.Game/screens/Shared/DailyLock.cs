using System.Globalization;

namespace Vorlane.Game.Screens;

/// <summary>The lock on every button that leads to the daily puzzle.</summary>
public static class DailyLock
{
    public static bool IsOpen => GameDefineUnlockInfo.Inst.IsUnlocked(UNLOCK_LEVEL.DailyPuzzle);

    /// <summary>Whether the player may enter. If not, a toast names the level to clear.</summary>
    public static bool Admit()
    {
        if (!IsOpen)
        {
            var level = GameDefineUnlockInfo.Inst.getUnlockLevel(UNLOCK_LEVEL.DailyPuzzle) - 1;
            var text = string.Format(CultureInfo.InvariantCulture, GameText.DAILY_UNLOCK_TOAST, level);
            WinTool.OpenWindow(WindowId.Reminder, text);
        }

        return IsOpen;
    }
}
