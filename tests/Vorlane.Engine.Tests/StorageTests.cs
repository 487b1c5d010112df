/*
 * Checks when preferences and saved files reach the disk and what a relaunch reads back. Changes
 * made on the game's thread are held until the frame ends, so the tests call Step to commit them
 * and KillAndRelaunch to start again on the same data folder without what was still held. The
 * action passed to KillAndRelaunch runs between the two lives, and there files are damaged, moved
 * or replaced. A directory placed at a file's ".tmp" path makes writing that file fail, and
 * deleting it lets a later attempt succeed.
 */
namespace Vorlane.Engine.Tests;

public class StorageTests
{
    [Fact]
    public void AFramesChangesReachTheDiskTogetherAtItsEnd()
    {
        using var game = new TestRun();
        Run.Prefs.SetInt("coins", 5);
        Run.Prefs.SetString("name", "a \"b\"");
        game.Step();
        // These two changes come after the last step and are still held at the kill, so the
        // relaunch must read 5 and the name.
        Run.Prefs.SetInt("coins", 6);
        Run.Prefs.DeleteKey("name");

        game.KillAndRelaunch();

        Assert.Equal((5, "a \"b\""), (Run.Prefs.GetInt("coins"), Run.Prefs.GetString("name")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1]")]
    [InlineData("\0\u0001noise")]
    public void DamagedPreferencesAreSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        using var game = new TestRun();
        var path = Path.Combine(game.DataFolder, Preferences.FileName);
        // Two frames give two versions of the file: the second, with 2, replaces the first, with
        // 1, which becomes the last good copy. That is why 1 is expected once the newer file is
        // damaged.
        foreach (var coins in (int[])[1, 2])
        {
            Run.Prefs.SetInt("coins", coins);
            game.Step();
        }

        game.KillAndRelaunch(() => File.WriteAllText(path, damage));
        // Reads what the recovery left on disk, so the restored value has to outlast the launch
        // that found the damage.
        game.KillAndRelaunch();

        Assert.Equal(1, Run.Prefs.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(path + ".damaged-1"));
        game.AssertError("set aside");
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AMissingFileIsRestoredOnlyIfItsReplacementWasCutShort(bool cutShort, int coins)
    {
        using var game = new TestRun();
        var path = Path.Combine(game.DataFolder, Preferences.FileName);
        Run.Prefs.SetInt("coins", 1);
        game.Step();

        game.KillAndRelaunch(() =>
        {
            // A lone ".bak" is not restored by itself, and coins reads 0. With a ".tmp" beside it
            // the replacement was interrupted, so the backup's 1 comes back, and not the 2 of the
            // unfinished file.
            File.Move(path, path + ".bak");
            if (cutShort)
            {
                File.WriteAllText(path + ".tmp", """{"coins": 2}""");
            }
        });

        Assert.Equal(coins, Run.Prefs.GetInt("coins"));
    }

    [Fact]
    public void AValueOfTheWrongKindCountsAsAbsentAndTheRestIsKept()
    {
        using var game = new TestRun();
        game.KillAndRelaunch(() => File.WriteAllText(
            Path.Combine(game.DataFolder, Preferences.FileName), """{"a": "x", "b": [], "c": 1e30, "d": 4}"""));

        // A string, an array and a number too large for an int each give the caller's default of
        // -1, while the valid 4 beside them is still read.
        Assert.Equal([-1, -1, -1, 4], "abcd".Select(key => Run.Prefs.GetInt(key.ToString(), -1)));
        game.AssertError("The preference");
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        using var game = new TestRun();
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, Preferences.FileName + ".tmp"));
        Run.Prefs.SetInt("coins", 7);
        game.Step();
        game.AssertError("Cannot write");

        obstacle.Delete();
        // Leaves time for the retry while the game is running. The relaunch then proves that the
        // value came from the disk and not from memory.
        game.Wait(seconds: 6);
        game.KillAndRelaunch();

        Assert.Equal(7, Run.Prefs.GetInt("coins"));
    }

    [Fact]
    public void AFramesSavesLandTogetherAndOneThatFailsIsTriedAgainWhileTheOthersLand()
    {
        using var game = new TestRun();
        var progress = Path.Combine(game.DataFolder, "progress.json");
        Run.Files.TrySave("progress.json", "0");
        game.Step();
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, Preferences.FileName + ".tmp"));
        var heard = new List<bool>();
        Run.Files.TrySave("progress.json", "1", heard.Add);
        Run.Prefs.SetInt("coins", 7);
        Run.Files.TrySave("progress.json", "2", heard.Add);
        // Neither save has touched the file or called back yet; both wait for the end of the
        // frame.
        Assert.Equal(("0", 0), (File.ReadAllText(progress), heard.Count));

        game.Step();

        // The later save of the file took the place of the earlier one, whose file stays the last good copy.
        game.AssertError("Cannot write");
        Assert.Equal(("2", "0"), (File.ReadAllText(progress), File.ReadAllText(progress + ".bak")));
        // Both callers hear true, including the one whose text was superseded, and the failed
        // write of the preferences does not count against them.
        Assert.Equal([true, true], heard);
        obstacle.Delete();
        game.Wait(seconds: 6);
        game.KillAndRelaunch();
        Assert.Equal(7, Run.Prefs.GetInt("coins"));
    }

    [Theory]
    [InlineData("quit", 3, false)]
    [InlineData("pause", 3, false)]
    [InlineData("delete", 3, false)]
    [InlineData("another thread", 0, true)]
    public void SavesHeldSinceTheLastStepLandBeforeTheRunStopsOrTouchesTheFileAgain(string then, int coins, bool exists)
    {
        using var game = new TestRun();
        game.Step();
        Run.Prefs.SetInt("coins", 3);
        // Flush alone does not put the value on disk: in the "another thread" case coins is still
        // held at the kill and reads 0 afterwards.
        Run.Prefs.Flush();
        switch (then)
        {
            case "quit": game.Run.Quit(); break;
            case "pause": game.Run.SetPaused(true); break;
            case "delete":
                // The held save has to be dealt with before the delete. If it stayed in the queue,
                // the step below would write the file again after it was deleted.
                Run.Files.TrySave("progress.json", "1");
                Run.Files.Delete("progress.json");
                game.Step();
                break;
            default:
                // A worker's save is not the frame's, and lands at once.
                var worker = new Thread(() => Run.Files.TrySave("progress.json", "1"));
                worker.Start();
                worker.Join();
                break;
        }

        game.KillAndRelaunch();

        Assert.Equal((coins, exists), (Run.Prefs.GetInt("coins"), File.Exists(Path.Combine(game.DataFolder, "progress.json"))));
    }

    [Fact]
    public void ACappedFileStartsAgainWhenItIsFull()
    {
        using var game = new TestRun();
        var path = Path.Combine(game.DataFolder, "lines.txt");
        // "one\n" and "two\n" make exactly 8 bytes, which still fits. The 6 bytes of "three\n"
        // would go past the cap, so the full file becomes ".old" and a new one begins. The block
        // closes the file before it is read.
        using (var file = new CappedFile(path, maxBytes: 8))
        {
            Array.ForEach(["one", "two", "three"], file.AppendLine);
        }

        Assert.Equal(("one\ntwo\n", "three\n"), (File.ReadAllText(path + ".old"), File.ReadAllText(path)));
    }
}
