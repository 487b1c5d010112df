namespace Vorlane.Screens;

/// <summary>Launches games on one size of screen, saves their pictures, and notes the texts that do not fit or stand out too little.</summary>
internal sealed class Camera(string folder, SKSizeI screen)
{
    /// <summary>In units of the stage; about ten pixels in the smallest window.</summary>
    private const float SmallestReadableSize = 26;

    public List<string> Faults { get; } = [];

    public int PicturesTaken { get; private set; }

    public GameDriver Launch(int? atLevel = null, int coins = 1240, Action? prepare = null) =>
        Launch(new LaunchOptions { AtLevel = atLevel, Coins = coins, Prepare = prepare });

    public GameDriver Launch(LaunchOptions options) => GameDriver.Launch(options with { Screen = screen });

    /// <param name="mayCut">Names of labels that are meant to cut a long text.</param>
    public void Snap(GameDriver game, string name, params string[] mayCut)
    {
        Directory.CreateDirectory(folder);
        game.SavePicture(Path.Combine(folder, name + ".png"));
        PicturesTaken++;

        using var shown = game.Stage.Capture();
        var labels = game.Stage.Descendants().OfType<Label>().Where(label => label.Text.Length > 0);
        foreach (var label in labels.Where(label => label.SelfAndAncestors().All(widget => widget.IsShown)).ToList())
        {
            if ((label.IsCut && !mayCut.Contains(label.Name)) || label.ShownFontSize < SmallestReadableSize)
            {
                Faults.Add($"{name}: \"{label.Text}\" in {label} is {(label.IsCut ? "cut" : "too small to read")}.");
            }

            if (Contrast.Check(game.Stage, label, shown) is { } weak)
            {
                Faults.Add($"{name}: \"{label.Text}\" in {label} {weak}.");
            }
        }
    }
}
