namespace Vorlane.Content.World;

/// <summary>Decides the colours of leaves and ground throughout a pack.</summary>
public enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}
