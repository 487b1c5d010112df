namespace Vorlane.Content.World;

/// <summary>The light that a place is seen in.</summary>
public enum Hour
{
    Dawn,
    Morning,
    Mist,
    Day,
    Golden,
    Ember,
    Sunset,
    Rose,
    Dusk,
    Twilight,
    Night,
}
