namespace Vorlane.LocalServices;

/// <summary>The little that the stand-ins need of the desktop. Each call says whether it worked.</summary>
public interface IDesktopShell
{
    /// <summary>Shows an address in the browser. It is always http or https, or a page that ships with the game.</summary>
    bool OpenAddress(Uri address);

    bool SetClipboard(string text);
}
