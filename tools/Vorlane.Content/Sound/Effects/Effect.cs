namespace Vorlane.Content.Sound;

/// <summary>A sound effect: what is played, in a small room.</summary>
internal sealed record Effect(string Name, Level Level, Action<Performance> Perform) : IClip
{
    private const double LongestSeconds = 8;
    private const double TailDecibels = 42;

    public Track Render()
    {
        var track = new Track(LongestSeconds);
        Perform(new Performance(track));
        Reverb.Room.ApplyTo(track);
        return track.Trimmed(TailDecibels);
    }
}
