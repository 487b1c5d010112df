namespace Vorlane.Engine;

/// <summary>
/// Mixes all that the run plays. The game only leaves requests here; every file is opened and decoded by the thread that
/// calls <see cref="Mix"/>, and the game never waits for that thread.
/// </summary>
public sealed class AudioMixer(ResourceFolder resources, DebugLog log) : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The level up to which the mix is left as it is. Above it, peaks are bent to stay within full scale.</summary>
    private const float LimiterKnee = 0.8f;

    private readonly Lock _requesting = new();
    private readonly Lock _mixing = new();
    private readonly List<Voice> _requested = [];
    private readonly List<Voice> _voices = [];
    private readonly ClipLibrary _library = new(resources);
    private volatile bool _hasDevice;
    private int _musicHolds;
    private bool _isDisposed;

    /// <summary>Raised on the caller's thread for each clip that is asked for, whether or not it can be heard.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>Says that <see cref="Mix"/> will be called from now on. Until then one-shots are dropped.</summary>
    public void AttachDevice() => _hasDevice = true;

    /// <summary>Silences the looping clips, which keep their place, until every hold has been disposed.</summary>
    public IDisposable HoldMusic()
    {
        Interlocked.Increment(ref _musicHolds);
        return new MusicHold(this);
    }

    /// <summary>Overwrites the buffer with the next samples, left and right in turn. Any thread may call it.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (_mixing)
        {
            if (_isDisposed)
            {
                return;
            }

            lock (_requesting)
            {
                _voices.AddRange(_requested);
                _requested.Clear();
            }

            _library.BeginBuffer();
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!TryMix(_voices[i], samples))
                {
                    _voices[i].Dispose();
                    _voices.RemoveAt(i);
                }
            }
        }

        Limit(samples);
    }

    public void Dispose()
    {
        lock (_mixing)
        {
            _isDisposed = true;
            _voices.ForEach(voice => voice.Dispose());
            _voices.Clear();
            _library.Dispose();
        }
    }

    internal void Start(Voice voice)
    {
        Played?.Invoke(voice.Clip);
        if (voice is OneShotVoice && !_hasDevice)
        {
            return;
        }

        lock (_requesting)
        {
            // Copies of a clip that start together would only be louder. This also bounds the list when nobody mixes.
            _requested.RemoveAll(other => other.Source == voice.Source && other.Clip == voice.Clip);
            _requested.Add(voice);
        }
    }

    private static void Limit(Span<float> samples)
    {
        const float Room = 1 - LimiterKnee;
        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0)
            {
                sample = MathF.CopySign(LimiterKnee + (Room * excess / (Room + excess)), sample);
            }
        }
    }

    private bool TryMix(Voice voice, Span<float> samples)
    {
        try
        {
            return voice.AddTo(samples, _library, isMusicHeld: Volatile.Read(ref _musicHolds) > 0);
        }
        catch (Exception exception)
        {
            // The caller is a device's native thread, where an exception would end the process.
            _library.SetAside(voice.Clip);
            log.Error($"The clip {voice.Clip.Name} cannot be played: {exception.Message}");
            return false;
        }
    }

    private sealed class MusicHold(AudioMixer mixer) : IDisposable
    {
        private bool _isReleased;

        public void Dispose()
        {
            if (!Interlocked.Exchange(ref _isReleased, true))
            {
                Interlocked.Decrement(ref mixer._musicHolds);
            }
        }
    }
}
