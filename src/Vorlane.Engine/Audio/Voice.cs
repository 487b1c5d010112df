namespace Vorlane.Engine;

/// <summary>One playing of a clip. Once started, it belongs to the thread that mixes.</summary>
internal abstract class Voice(AudioSource source, AudioClip clip) : IDisposable
{
    public AudioSource Source => source;

    public AudioClip Clip => clip;

    /// <summary>Adds its next samples to the mix; false when it has ended.</summary>
    public abstract bool AddTo(Span<float> mix, ClipLibrary library, bool isMusicHeld);

    public virtual void Dispose()
    {
    }

    /// <summary>The gain one sample further on its way to the target. A jump in gain would be heard as a click.</summary>
    protected static float Glide(float gain, float target, float step) =>
        gain == target ? gain : Math.Clamp(target, gain - step, gain + step);

    /// <summary>The step of a gain that goes from silence to full in that time.</summary>
    protected static float StepFor(float seconds) => 1 / (seconds * AudioMixer.SampleRate * AudioMixer.Channels);
}
