namespace Vorlane.Game.Framework;

/// <summary>What the game asks of the platform that it runs on. Main thread only.</summary>
public interface IActivity
{
    LinkResult ShareGame();

    LinkResult RateUs();

    /// <summary>Shows one of the game's pages in the browser.</summary>
    LinkResult OpenPage(WebPage page);

    /// <summary>Whether notifications are permitted.</summary>
    bool HaveNotificatoinLimits();

    void Vibrate(int milliseconds);

    /// <summary>The device id.</summary>
    string GetUUID();

    void RequestWritePermission();

    /// <summary>Whether the game may save pictures.</summary>
    bool HaveWritePermission();

    /// <summary>Tells the platform of a new picture file.</summary>
    void ScanFile(string path);
}
