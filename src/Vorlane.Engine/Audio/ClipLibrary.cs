using NVorbis;

namespace Vorlane.Engine;

/// <summary>Opens the clips' files, and keeps the one-shots that have been played. Only the thread that mixes uses it.</summary>
internal sealed class ClipLibrary(ResourceFolder resources) : IDisposable
{
    private readonly Dictionary<AudioClip, DecodedClip> _decoded = [];
    private readonly HashSet<AudioClip> _setAside = [];

    public VorbisReader Open(AudioClip clip)
    {
        var reader = new VorbisReader(resources.PathOf(clip.Path));
        if (reader is { SampleRate: AudioMixer.SampleRate, Channels: AudioMixer.Channels })
        {
            return reader;
        }

        reader.Dispose();
        throw new InvalidDataException($"It is not stereo at {AudioMixer.SampleRate} Hz.");
    }

    public DecodedClip Decoded(AudioClip clip) =>
        _decoded.TryGetValue(clip, out var decoded) ? decoded : _decoded[clip] = new DecodedClip(Open(clip));

    /// <summary>Marks a clip that failed, so that it is tried and reported only once.</summary>
    public void SetAside(AudioClip clip) => _setAside.Add(clip);

    public bool IsSetAside(AudioClip clip) => _setAside.Contains(clip);

    public void Dispose()
    {
        foreach (var decoded in _decoded.Values)
        {
            decoded.Dispose();
        }
    }
}
