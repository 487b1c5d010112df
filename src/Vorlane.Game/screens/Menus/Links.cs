namespace Vorlane.Game.Screens;

/// <summary>Leads out of the game, and says in a toast what came of it whenever no browser opens.</summary>
internal static class Links
{
    public static void Open(WebPage page) => Report(HelperUtil.OpenPage(page));

    public static void Rate() => Report(HelperUtil.RateUs());

    public static void Share() => Report(HelperUtil.ShareGame());

    private static void Report(LinkResult result)
    {
        if (result != LinkResult.Opened)
        {
            WinTool.OpenWindow(WindowId.Reminder, result switch
            {
                LinkResult.Copied => GameText.LINK_COPIED,
                LinkResult.NotSet => GameText.LINK_NO_STORE,
                _ => GameText.LINK_FAILED,
            });
        }
    }
}
