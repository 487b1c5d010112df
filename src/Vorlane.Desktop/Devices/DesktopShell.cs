/*
 * Hands clipboard text and addresses to SDL; Report logs a failed copy or opening and returns
 * false instead of throwing.
 */
using Vorlane.LocalServices;

namespace Vorlane.Desktop;

/// <summary>The system's clipboard and browser. Main thread only.</summary>
internal sealed class DesktopShell : IDesktopShell, IClipboard
{
    /// <summary>
    /// The setter drops that result, so a failed copy shows only in the log.
    /// </summary>
    public string Text { get => SDL_GetClipboardText() ?? ""; set => SetClipboard(value); }

    public bool OpenAddress(Uri address) => Report(SDL_OpenURL(address.AbsoluteUri), $"open {address}");

    public bool SetClipboard(string text) => Report(SDL_SetClipboardText(text), "copy to the clipboard");

    private static bool Report(bool worked, string what)
    {
        if (!worked)
        {
            Run.Log.Warn($"Cannot {what}: {SDL_GetError()}");
        }

        return worked;
    }
}
