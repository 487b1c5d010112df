/*
 * Stores the install time of a new player, then reports a return on the calendar days one and six
 * days later. The stamp has to be written before LogOnce reads it, and a saved flag for each
 * report stops a second sending.
 */
namespace Vorlane.Game.Screens;

/// <summary>Reports a player who comes back on the second and on the seventh day, each once.</summary>
internal static class Retention
{
    private const int SecondDay = 1;
    private const int SeventhDay = 6;

    public static void CheckAnalytic()
    {
        var model = GameModel.Inst;
        if (model.IsNewPlayer())
        {
            Run.Prefs.SetInt(PrefsKey.INSTALL_DATA, TimeTool.GetUtcSecond());
        }

        LogOnce(SeventhDay, PrefsKey.WAS_ANALYTICED_RETENTION_SEVEN, model.LogRetentionSeven);
        LogOnce(SecondDay, PrefsKey.WAS_ANALYTICED_RETENTION_TWO, model.LogRetentionTwo);
    }

    private static void LogOnce(int daysAfterInstall, string sentKey, Func<IEnumerable<Wait>> log)
    {
        var installed = TimeTool.GetDatetimeFromUtcsecond(Run.Prefs.GetInt(PrefsKey.INSTALL_DATA));
        // Installed on the 10th, the reports fall on the 11th and the 16th; a player absent on
        // that day goes unreported.
        if (!PrefsX.GetBool(sentKey) && TimeTool.IsSameDay(installed.AddDays(daysAfterInstall), Run.Clock.Now))
        {
            Core.Inst.StartRoutine(log());
            PrefsX.SetBool(sentKey, true);
        }
    }
}
