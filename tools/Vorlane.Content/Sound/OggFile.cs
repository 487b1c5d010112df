using OggVorbisEncoder;

namespace Vorlane.Content.Sound;

/// <summary>Writes a track as Ogg Vorbis.</summary>
internal static class OggFile
{
    private const float Quality = 0.5f;
    private const int BlockSamples = 1024;

    /// <summary>The encoder takes this many samples as a run-up, and leaves them out of the file.</summary>
    private const int RunUpSamples = 1024;

    /// <summary>Encoders usually draw this at random, which would change the file on every run.</summary>
    private const int StreamSerial = 1;

    public static void Write(string path, Track track)
    {
        // The track's own end is the right run-up: it is what precedes the start in a loop, and near silence in an effect.
        float[][] channels = [.. track.Channels.Select(channel => (float[])[.. channel[^RunUpSamples..], .. channel])];
        var length = channels[0].Length;
        var info = VorbisInfo.InitVariableBitRate(channels.Length, Track.SampleRate, Quality);
        var stream = new OggStream(StreamSerial);
        using var file = File.Create(path);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);
        for (var start = 0; start < length; start += BlockSamples)
        {
            encoder.WriteData(channels, Math.Min(BlockSamples, length - start), start);
            WritePackets();
        }

        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
