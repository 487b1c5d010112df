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
        foreach (var coins in (int[])[1, 2])
        {
            Run.Prefs.SetInt("coins", coins);
            game.Step();
        }

        game.KillAndRelaunch(() => File.WriteAllText(path, damage));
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
        game.Wait(seconds: 6);
        game.KillAndRelaunch();

        Assert.Equal(7, Run.Prefs.GetInt("coins"));
    }

    [Fact]
    public void ACappedFileStartsAgainWhenItIsFull()
    {
        using var game = new TestRun();
        var path = Path.Combine(game.DataFolder, "lines.txt");
        using (var file = new CappedFile(path, maxBytes: 8))
        {
            Array.ForEach(["one", "two", "three"], file.AppendLine);
        }

        Assert.Equal(("one\ntwo\n", "three\n"), (File.ReadAllText(path + ".old"), File.ReadAllText(path)));
    }
}
