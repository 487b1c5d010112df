namespace Vorlane.Driver;

/// <summary>Writes how far a player has come in the side features, ahead of a launch.</summary>
public static class StoredProgress
{
    private const int MostDaysInMonth = 31;

    public static void Cookies(int opened, int levelsCleared = 0) =>
        Run.Prefs.SetString(PrefsKey.COOKIE_SAVE_DATA, $"{TimeTool.GetUtcSecond()}_{levelsCleared}_{opened}");

    /// <summary>The first pictures of the table are finished, and the next one has its first chips.</summary>
    public static void Jigsaw(int pictures, int chips)
    {
        PrefsX.SetIntArray(PrefsKey.JIGSAW_COMPLETE_PICTURE_ID, [.. Enumerable.Range(0, pictures)]);
        PrefsX.SetIntArray(PrefsKey.JIGSAW_CUR_PICTURE_PROGRESS, [.. Enumerable.Range(0, chips)]);
        Run.Prefs.SetInt(PrefsKey.JIGSAW_CUR_PICTURE_ID, pictures);
    }

    /// <summary>The results of the month's first days.</summary>
    public static void DailyStars(params int[] stars) => PrefsX.SetIntArray(
        PrefsKey.DAILY_LEVEL_PROGRESS, [.. stars, .. Enumerable.Repeat(DailyModel.NotPlayed, MostDaysInMonth - stars.Length)]);
}
