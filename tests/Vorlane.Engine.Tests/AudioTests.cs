/*
 * Checks the mixer by comparing the samples it gives out with the same clips decoded directly from
 * their Ogg Vorbis files. A test starts sounds on a source, draws the mix through a Listener and
 * compares samples, peaks or positions. xUnit builds the class anew for each test, so mixer,
 * source and log start fresh.
 */
using NVorbis;

namespace Vorlane.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Counts single floats over all channels, so offsets in the tests are in samples, not in
    /// frames.
    /// </summary>
    private const int Second = AudioMixer.SampleRate * AudioMixer.Channels;

    private static readonly AudioClip Note = new("letterSelect0");
    private static readonly AudioClip Fanfare = new("levelComplete");
    private static readonly AudioClip Music = new("mainBGM");

    private readonly TestRun _test = new();
    private readonly AudioMixer _mixer;
    private readonly AudioSource _source;

    public AudioTests()
    {
        _mixer = _test.Run.Audio;
        _source = new AudioSource(_mixer);
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void OneShotsOverlapAtTheSourcesVolumeAndCopiesThatStartTogetherAreOne()
    {
        var ear = new Listener(_mixer);
        var note = Decode(Note);
        _source.Volume = 0.5f;

        _source.PlayOneShot(Note);
        _source.PlayOneShot(Note);
        var first = ear.Hear(0.1);
        _source.PlayOneShot(Note);
        float[] heard = [.. first, .. ear.Hear(2)];

        // The third copy starts where the first stretch ended; ElementAtOrDefault gives 0 before a
        // note's start and after its end. Halving is the volume, and two unmerged copies would
        // come out twice as loud.
        AssertSame(heard.Select((_, i) => (note.ElementAtOrDefault(i) + note.ElementAtOrDefault(i - first.Length)) / 2), heard);
    }

    [Fact]
    public void ALoopGoesFromItsLastSampleStraightToItsFirst()
    {
        var ear = new Listener(_mixer);
        var clip = Decode(Fanfare);

        _source.Loop(Fanfare);
        ear.Hear(1);
        var heard = ear.Hear(6);

        // One second was already heard, hence the offset. The modulo needs the whole clip, so it
        // must fit into Decode's ten seconds.
        AssertSame(heard.Select((_, i) => clip[(Second + i) % clip.Length]), heard);
    }

    [Fact]
    public void HeldMusicFadesOutAndKeepsItsPlaceWhileEffectsStillPlay()
    {
        var ear = new Listener(_mixer);
        _source.Loop(Music);
        ear.Hear(2);

        var hold = _mixer.HoldMusic();
        var another = _mixer.HoldMusic();
        another.Dispose();
        // Disposing one hold twice must not release the other, or the silence below would fail.
        another.Dispose();
        Assert.True(ear.Peak(0.1) > 0);
        ear.Hear(0.2);
        Assert.Equal(0, ear.Peak(10));
        _source.PlayOneShot(Note);
        Assert.True(ear.Peak(2) > 0.1);

        hold.Dispose();
        ear.Hear(0.5);
        // Finds an exact run of samples, so the fade must be over and the note gone. Music that
        // had played on during the hold would be more than 14 seconds in.
        var place = Decode(Music, seconds: 20).AsSpan().IndexOf(ear.Hear(0.01));
        Assert.InRange(place, 2.5 * Second, 3 * Second);
    }

    [Fact]
    public void WithoutADeviceClipsAreReportedAndOnlyTheLatestMusicIsKept()
    {
        var played = new List<AudioClip>();
        _mixer.Played += played.Add;
        var missing = new AudioClip("never opened");

        _source.Loop(missing);
        _source.PlayOneShot(Fanfare);
        _source.Loop(Music);
        var heard = new Listener(_mixer).Hear(2);

        Assert.Equal([missing, Fanfare, Music], played);
        // The same offset on both sides shows that the music began at its start when the listener
        // came.
        AssertSame(Decode(Music, seconds: 2)[Second..], heard[Second..]);
    }

    [Fact]
    public void ALoudMixIsBentToStayWithinFullScale()
    {
        var ear = new Listener(_mixer);
        for (var i = 0; i < 10; i++)
        {
            // A source each, as copies that start together on one source count as one.
            new AudioSource(_mixer).PlayOneShot(Fanfare);
        }

        Assert.InRange(ear.Peak(2), 0.9, 0.999);
    }

    [Fact]
    public void AMissingClipIsReportedOnceAndTheRestPlayOn()
    {
        var ear = new Listener(_mixer);
        var missing = new AudioClip("missing");

        _source.Loop(missing);
        _source.PlayOneShot(missing);
        _source.PlayOneShot(Note);

        Assert.True(ear.Peak(1) > 0.1);
        _test.AssertError("The clip missing cannot be played");
        Assert.Single(_test.Logged);
    }

    private static float[] Decode(AudioClip clip, int seconds = 10)
    {
        using var reader = new VorbisReader(Path.Combine(Repository.Resources, clip.Path));
        var samples = new float[seconds * Second];
        return samples[..reader.ReadSamples(samples)];
    }

    /// <summary>
    /// Compares as far as the shorter side goes; an empty side makes Max throw.
    /// </summary>
    private static void AssertSame(IEnumerable<float> expected, float[] heard) =>
        Assert.InRange(expected.Zip(heard, (a, b) => Math.Abs(a - b)).Max(), 0, 1e-4);
}
