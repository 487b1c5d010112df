namespace Vorlane.Engine;

/// <summary>Plays one looping clip and any number of one-shots, all at one volume. It belongs to the main thread.</summary>
public sealed class AudioSource(AudioMixer mixer)
{
    private volatile float _volume = 1;
    private LoopVoice? _loop;

    /// <summary>From 0 to 1. A change also reaches what is already playing.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The clip that is looping, if any.</summary>
    public AudioClip? Clip => _loop?.Clip;

    /// <summary>Streams the clip from its start, over and over, while the one before it fades away.</summary>
    public void Loop(AudioClip clip)
    {
        Stop();
        _loop = new LoopVoice(this, clip);
        mixer.Start(_loop);
    }

    /// <summary>Fades the looping clip away. One-shots play to their end.</summary>
    public void Stop()
    {
        _loop?.Stop();
        _loop = null;
    }

    /// <summary>Plays the clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip) => mixer.Start(new OneShotVoice(this, clip));
}
