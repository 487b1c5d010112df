namespace Vorlane.Game.Framework;

/// <summary>What screens ask of the platform.</summary>
public static class HelperUtil
{
    private const int VibrationMilliseconds = 50;
    private const float TallAspect = 2;

    /// <summary>The page of a screen-fit controller: 1 on a tall screen, else 0.</summary>
    public static int IsNeedScreenFit() => Stage.Current.Height / Stage.Current.Width >= TallAspect ? 1 : 0;

    /// <summary>Puts the store address on the clipboard.</summary>
    public static LinkResult ShareGame() => AndroidUtils.ShareGame();

    /// <summary>Opens the store page.</summary>
    public static LinkResult RateUs() => AndroidUtils.RateUs();

    public static LinkResult OpenPage(WebPage page) => AndroidUtils.OpenPage(page);

    /// <summary>Whether notifications are permitted.</summary>
    public static bool HaveNotificatoinLimits() => AndroidUtils.HaveNotificatoinLimits();

    public static void Vibrate() => AndroidUtils.Vibrate(VibrationMilliseconds);

    /// <summary>Tells the platform of a new screenshot file.</summary>
    public static void RefreshScreenShot(string url) => AndroidUtils.ScanFile(url);

    /// <summary>Does nothing: a platform that has this identifier delivers it through <see cref="MessageHandle"/>.</summary>
    public static void GetUUIDInKeychain()
    {
    }

    /// <inheritdoc cref="GetUUIDInKeychain"/>
    public static void GetIDFV()
    {
    }
}
