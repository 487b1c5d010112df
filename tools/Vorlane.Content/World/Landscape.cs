namespace Vorlane.Content.World;

/// <summary>The kinds of place that the scenery shows.</summary>
public enum Landscape
{
    Lake,
    Meadow,
    Forest,
    Coast,
    Desert,
    Peaks,
    Canyon,
    Terraces,
    Islands,
    Polar,
    Town,
    Savanna,
    Karst,
    Falls,
    Garden,
    Fields,
    Valley,
}
