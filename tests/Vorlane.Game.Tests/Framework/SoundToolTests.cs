/*
 * Listens to the audio output while SoundTool plays, to check that clips are audible, that the
 * shipped set matches the played set, and that the two switches persist. Start puts a new
 * SoundTool into the current scene and attaches a Listener, so it has to be called again after a
 * relaunch.
 */
namespace Vorlane.Game.Tests;

public sealed class SoundToolTests : IDisposable
{
    private readonly TestRun _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void EveryOperationPlaysAClipOfItsOwnAndNoShippedClipIsUnused()
    {
        var (sound, ear) = Start();
        // Reflection picks up new parameterless Play methods by themselves. PlaySelectLetterEffect
        // takes an index, so its eight notes, 0 to 7, are added by hand.
        var operations = typeof(SoundTool).GetMethods()
            .Where(method => method.Name.StartsWith("Play", StringComparison.Ordinal) && method.GetParameters() is [])
            .Select(method => method.CreateDelegate<Action>(sound))
            .Concat(Enumerable.Range(0, 8).Select(index => (Action)(() => sound.PlaySelectLetterEffect(index))));

        foreach (var play in operations)
        {
            play();
            Assert.True(ear.Peak(1) > 0.05, $"{ear.Played[^1]} cannot be heard.");
            // Music left running would count towards the next clip's peak and hide a silent one.
            sound.BGMSource.Stop();
            ear.Hear(6);
        }

        var shipped = Directory.GetFiles(_test.Run.Resources.PathOf("Audio")).Select(Path.GetFileNameWithoutExtension);
        // Without removing duplicates, this fails for a clip played by two operations as well as
        // for one never played.
        Assert.Equal(shipped.Order(), ear.Played.Order());
    }

    [Fact]
    public void MusicIsNotRestartedAndLongWordsStayOnTheLastNote()
    {
        var (sound, ear) = Start();

        sound.PlayMainBGM();
        sound.PlayMainBGM();
        sound.PlayGameBGM();
        // Index 20 lies past the last note and plays letterSelect7.
        sound.PlaySelectLetterEffect(20);

        Assert.Equal(["mainBGM", "gameBGM", "letterSelect7"], ear.Played);
    }

    [Fact]
    public void TheSwitchesStartOnAndSilenceTheirSourcesAcrossARelaunch()
    {
        var (sound, _) = Start();
        Assert.Equal((1, 1), (sound.MusicVolume, sound.SoundVolume));
        sound.BGMOn(false);
        sound.EffectOn(false);
        _test.Step();

        _test.KillAndRelaunch();
        (sound, var ear) = Start();
        sound.PlayMainBGM();
        sound.PlayShuffleEffect();
        Assert.Equal(0, ear.Peak(1));

        // No new play call is made: music requested while switched off becomes audible once the
        // switch is on.
        sound.BGMOn(true);
        Assert.True(ear.Peak(1) > 0.02);
        // The fallback of true for the effect switch means that false can only come from the
        // stored value.
        Assert.Equal((true, false), (PrefsX.GetBool("setting_music"), PrefsX.GetBool("setting_effect", true)));
    }

    private (SoundTool Sound, Listener Ear) Start() => (_test.Run.Scene.Add(new SoundTool()), new Listener(_test.Run.Audio));
}
