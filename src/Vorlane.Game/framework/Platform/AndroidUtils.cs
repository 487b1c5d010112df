namespace Vorlane.Game.Framework;

/// <summary>The bridge to the platform's activity. Without one, calls do nothing and queries answer false or null.</summary>
public static class AndroidUtils
{
    private static IActivity? plugin => Run.FindService<IActivity>();

    /// <summary>Connects the activity, unless there already is one. The host calls this before the first scene loads.</summary>
    public static void Init(IActivity currentActivity) => Run.Single(() => currentActivity);

    public static LinkResult ShareGame() => plugin?.ShareGame() ?? LinkResult.Failed;

    public static LinkResult RateUs() => plugin?.RateUs() ?? LinkResult.Failed;

    public static LinkResult OpenPage(WebPage page) => plugin?.OpenPage(page) ?? LinkResult.Failed;

    public static bool HaveNotificatoinLimits() => plugin?.HaveNotificatoinLimits() ?? false;

    public static void Vibrate(int time) => plugin?.Vibrate(time);

    public static string? GetUUID() => plugin?.GetUUID();

    public static void RequestWritePermission() => plugin?.RequestWritePermission();

    public static bool HaveWritePermission() => plugin?.HaveWritePermission() ?? false;

    public static void ScanFile(string url) => plugin?.ScanFile(url);
}
