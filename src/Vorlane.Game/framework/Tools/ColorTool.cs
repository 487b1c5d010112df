namespace Vorlane.Game.Framework;

/// <summary>Colour rounding for the play screen.</summary>
public static class ColorTool
{
    /// <summary>The colour, opaque, with each channel rounded to two decimal places and halves to even.</summary>
    public static SKColorF GetColor(SKColorF color) => new(Round(color.Red), Round(color.Green), Round(color.Blue));

    private static float Round(float channel) => (float)Math.Round(channel, 2, MidpointRounding.ToEven);
}
