namespace Vorlane.Toolkit;

/// <summary>A widget whose colours can be multiplied by a tint.</summary>
public abstract class Graphic : Widget
{
    public SKColor Tint { get; set => Change(ref field, value); } = SKColors.White;

    /// <summary>The radius of the corners; half the shorter side, or more, gives a pill or a circle.</summary>
    public float Radius { get; set => Change(ref field, value); }

    protected override SKRect ContentBounds => LocalBounds;

    internal override void Apply(Setting setting)
    {
        switch (setting.Name)
        {
            case "tint": Tint = setting.Color; break;
            case "radius": Radius = setting.Text == "round" ? float.MaxValue : setting.Number; break;
            default: base.Apply(setting); break;
        }
    }
}
