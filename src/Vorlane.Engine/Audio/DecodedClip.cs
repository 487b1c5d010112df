using NVorbis;

namespace Vorlane.Engine;

/// <summary>
/// A clip kept as 16-bit samples. It is decoded bit by bit while it first plays, so that a long clip cannot starve the device.
/// </summary>
internal sealed class DecodedClip : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly short[] _samples;
    private VorbisReader? _reader;
    private int _decoded;

    public DecodedClip(VorbisReader reader)
    {
        _reader = reader;
        _samples = new short[reader.TotalSamples * AudioMixer.Channels];
    }

    /// <summary>That many samples from the position on, or as many as are left.</summary>
    public ReadOnlySpan<short> Read(int position, int count)
    {
        while (_reader is not null && _decoded < position + count)
        {
            DecodeBlock(_reader);
        }

        return _samples.AsSpan(position, Math.Min(count, _decoded - position));
    }

    /// <summary>Releases the file and the decoder; what has been decoded stays.</summary>
    public void Dispose()
    {
        _reader?.Dispose();
        _reader = null;
    }

    private void DecodeBlock(VorbisReader reader)
    {
        Span<float> block = stackalloc float[Math.Min(BlockSamples, _samples.Length - _decoded)];
        var count = reader.ReadSamples(block);
        foreach (var sample in block[..count])
        {
            _samples[_decoded++] = (short)MathF.Round(sample * short.MaxValue);
        }

        if (count == 0 || _decoded == _samples.Length)
        {
            Dispose();
        }
    }
}
