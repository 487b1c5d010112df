namespace Vorlane.Driver;

/// <summary>A desktop that only remembers what it was asked to do.</summary>
public sealed class FakeShell : IDesktopShell, IClipboard
{
    public List<Uri> Opened { get; } = [];

    public string Text { get; set; } = "";

    public bool OpenAddress(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public bool SetClipboard(string text)
    {
        Text = text;
        return true;
    }
}
