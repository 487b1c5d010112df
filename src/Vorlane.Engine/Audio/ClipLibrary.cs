using NVorbis;

namespace Vorlane.Engine;

/// <summary>Opens the clips' files, and keeps the one-shots that have been played. Only the thread that mixes uses it.</summary>
internal sealed class ClipLibrary(ResourceFolder resources) : IDisposable
{
    private readonly Dictionary<AudioClip, DecodedClip> _decoded = [];
    private readonly HashSet<AudioClip> _setAside = [];
    private bool _hasOpened;

    public void BeginBuffer() => _hasOpened = false;

    public VorbisReader Open(AudioClip clip)
    {
        _hasOpened = true;
        var reader = new VorbisReader(resources.PathOf(clip.Path));
        if (reader is { SampleRate: AudioMixer.SampleRate, Channels: AudioMixer.Channels })
        {
            return reader;
        }

        reader.Dispose();
        throw new InvalidDataException($"It is not stereo at {AudioMixer.SampleRate} Hz.");
    }

    /// <summary>
    /// The clip's samples, or null if it must wait for a later buffer: opening a file takes some milliseconds, and several in
    /// one buffer would starve the device.
    /// </summary>
    public DecodedClip? Decoded(AudioClip clip)
    {
        if (!_decoded.TryGetValue(clip, out var decoded) && !_hasOpened)
        {
            _decoded[clip] = decoded = new DecodedClip(Open(clip));
        }

        return decoded;
    }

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
