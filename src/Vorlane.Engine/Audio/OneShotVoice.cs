/*
 * Mixes a clip once: each AddTo call reads on from the stored position and glides the gain towards
 * the source's volume, until the samples run short.
 */
namespace Vorlane.Engine;

/// <summary>A short clip, played once from the library's decoded copy.</summary>
internal sealed class OneShotVoice(AudioSource source, AudioClip clip) : Voice(source, clip)
{
    private const float GlideSeconds = 0.02f;

    private float _gain = source.Volume;
    private int _position;

    public override bool AddTo(Span<float> mix, ClipLibrary library, bool isMusicHeld)
    {
        var target = Source.Volume;
        if ((_gain == 0 && target == 0) || library.IsSetAside(Clip))
        {
            return false;
        }

        if (library.Decoded(Clip) is not { } decoded)
        {
            // Still waiting for its file to be opened: the voice stays alive and its position does
            // not move.
            return true;
        }

        var samples = decoded.Read(_position, mix.Length);
        var step = StepFor(GlideSeconds);
        for (var i = 0; i < samples.Length; i++)
        {
            _gain = Glide(_gain, target, step);
            mix[i] += samples[i] * _gain * (1f / short.MaxValue);
        }

        _position += samples.Length;
        // A clip that ends exactly with the buffer gets one more call, which reads nothing and
        // ends it.
        return samples.Length == mix.Length;
    }
}
