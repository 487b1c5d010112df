using NVorbis;

namespace Vorlane.Engine;

/// <summary>Music, decoded as it plays. While it cannot be heard it stands still, and costs nothing.</summary>
internal sealed class LoopVoice(AudioSource source, AudioClip clip) : Voice(source, clip)
{
    private const float GlideSeconds = 0.25f;
    private const float FadeAwaySeconds = 0.8f;

    /// <summary>About a third of a second. Decoding a little for every buffer would find the processor's caches cold.</summary>
    private const int BlockSamples = 32768;

    private volatile bool _isStopped;
    private VorbisReader? _reader;
    private float[]? _block;
    private ArraySegment<float> _unplayed;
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

        var step = StepFor(isStopped ? FadeAwaySeconds : GlideSeconds);
        while (!mix.IsEmpty)
        {
            if (_unplayed.Count == 0)
            {
                _unplayed = DecodeBlock(library);
            }

            var samples = _unplayed.AsSpan(0, Math.Min(mix.Length, _unplayed.Count));
            for (var i = 0; i < samples.Length; i++)
            {
                _gain = Glide(_gain, target, step);
                mix[i] += samples[i] * _gain;
            }

            mix = mix[samples.Length..];
            _unplayed = _unplayed[samples.Length..];
        }

        return true;
    }

    public override void Dispose() => _reader?.Dispose();

    private ArraySegment<float> DecodeBlock(ClipLibrary library)
    {
        _block ??= new float[BlockSamples];
        var count = _reader?.ReadSamples(_block) ?? 0;
        if (count == 0)
        {
            // The decoder's seek to the start is not exact to the sample, and would click; opening the file afresh is.
            _reader?.Dispose();
            _reader = library.Open(Clip);
            count = _reader.ReadSamples(_block);
        }

        return count > 0 ? new ArraySegment<float>(_block, 0, count) : throw new InvalidDataException("It holds no sound.");
    }
}
