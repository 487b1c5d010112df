/*
 * Renders the clips in parallel, brings each to its level and writes it as an Ogg file named after
 * it.
 */
using System.CommandLine;

namespace Vorlane.Content.Sound;

/// <summary>The command that synthesises every sound effect and both pieces of music.</summary>
internal static class SoundCommand
{
    public static Command Create()
    {
        var command = new Command("sound", "Synthesises the sound effects and the music into resources/Audio.");
        command.SetAction(_ => WriteAll(Path.Combine(Repository.Resources, "Audio")));
        return command;
    }

    private static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        IClip[] clips = [HomeMusic.Piece, PlayMusic.Piece, .. WordEffects.All, .. InterfaceEffects.All, .. RewardEffects.All];
        // Names must differ, since two clips of one name would write the same file at once.
        Parallel.ForEach(clips, clip =>
        {
            var track = clip.Render();
            // The level is the target in LUFS for the loudest 400 ms: a clip measured at -20 with
            // a target of -16 gains 4 dB.
            track.Amplify((int)clip.Level - Loudness.AtLoudest(track));
            OggFile.Write(Path.Combine(folder, clip.Name + ".ogg"), track);
        });
        Console.WriteLine($"Wrote {clips.Length} clips to {folder}.");
    }
}
