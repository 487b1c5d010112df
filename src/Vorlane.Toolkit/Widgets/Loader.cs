namespace Vorlane.Toolkit;

/// <summary>An image whose picture is chosen while the game runs.</summary>
public sealed class Loader : Image
{
    /// <summary>Shows the picture at a "ui://" address. An empty address clears it; an unknown one is also an error in the log.</summary>
    public void Load(string url)
    {
        Picture = url.Length == 0 ? null : UiLibrary.Current.FindPicture(url);
        if (Picture is null && url.Length > 0)
        {
            Run.Log.Error($"There is no picture at {url}.");
        }
    }
}
