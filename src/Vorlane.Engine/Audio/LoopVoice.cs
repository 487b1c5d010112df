using System.Buffers;
using NVorbis;

namespace Vorlane.Engine;

/// <summary>Music, decoded as it plays. While it cannot be heard it stands still, and costs nothing.</summary>
internal sealed class LoopVoice(AudioSource source, AudioClip clip) : Voice(source, clip)
{
    private const float GlideSeconds = 0.25f;
    private const float FadeAwaySeconds = 0.8f;

    private volatile bool _isStopped;
    private VorbisReader? _reader;
    private float _gain;

    public void Stop() => _isStopped = true;

    public override bool AddTo(Span<float> mix, ClipLibrary library, bool isMusicHeld)
    {
        var isStopped = _isStopped || library.IsSetAside(Clip);
        var target = isStopped || isMusicHeld ? 0 : Source.Volume;
        if (_gain == 0 && target == 0)
        {
            return !isStopped;
        }

        var samples = ArrayPool<float>.Shared.Rent(mix.Length);
        Fill(samples.AsSpan(0, mix.Length), _reader ??= library.Open(Clip));
        var step = StepFor(isStopped ? FadeAwaySeconds : GlideSeconds);
        for (var i = 0; i < mix.Length; i++)
        {
            _gain = Glide(_gain, target, step);
            mix[i] += samples[i] * _gain;
        }

        ArrayPool<float>.Shared.Return(samples);
        return true;
    }

    public override void Dispose() => _reader?.Dispose();

    private static void Fill(Span<float> samples, VorbisReader reader)
    {
        var isRewound = false;
        while (samples.Length >= AudioMixer.Channels)
        {
            var count = reader.ReadSamples(samples);
            if (count == 0 && isRewound)
            {
                throw new InvalidDataException("It holds no sound.");
            }

            isRewound = count == 0;
            if (isRewound)
            {
                reader.SeekTo(0);
            }

            samples = samples[count..];
        }
    }
}
