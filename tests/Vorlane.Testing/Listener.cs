namespace Vorlane.Testing;

/// <summary>Takes the place of the audio device: it notes the clips that are played, and pulls the mix on request.</summary>
public sealed class Listener
{
    private const int BufferSamples = 1024;

    private readonly AudioMixer _mixer;

    public Listener(AudioMixer mixer)
    {
        _mixer = mixer;
        mixer.Played += clip => Played.Add(clip.Name);
        mixer.AttachDevice();
    }

    /// <summary>The names of the clips that were asked for, oldest first.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The next seconds of sound, left and right in turn, mixed in buffers of a device's size.</summary>
    public float[] Hear(double seconds)
    {
        var samples = new float[(int)Math.Round(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        for (var start = 0; start < samples.Length; start += BufferSamples)
        {
            _mixer.Mix(samples.AsSpan(start, Math.Min(BufferSamples, samples.Length - start)));
        }

        return samples;
    }

    /// <summary>The largest of the samples in the next seconds.</summary>
    public float Peak(double seconds) => Hear(seconds).Max(Math.Abs);
}
