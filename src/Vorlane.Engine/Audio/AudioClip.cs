namespace Vorlane.Engine;

/// <summary>A sound or a piece of music: an Ogg Vorbis resource in the mixer's format. Naming one reads nothing.</summary>
public sealed record AudioClip(string Name)
{
    /// <summary>Where the file lies in the resource folder.</summary>
    public string Path => $"Audio/{Name}.ogg";
}
