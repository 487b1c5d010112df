/*
 * Plays through the small catalogue of DataRun and checks which level PLAY leads to, which letters
 * come back, and what the highest level and the analytics show. The usual path is to complete or
 * reveal, relaunch, and compare Shown(OpenLevel()), a pair of level number and restored letters.
 * Map indices start at 0, so (0, 1, 0) is level 4, the first after a category of three. Opening a
 * level changes the state being tested, so the order of calls within an assertion matters.
 */
using static Vorlane.Game.Tests.Data.DataRun;

namespace Vorlane.Game.Tests.Data;

public sealed class ProgressTests : IDisposable
{
    private readonly DataRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AKillLosesNoLevelLetterPointOrBonusWord()
    {
        Complete(levels: 5);
        Model.GamePoints += 12;
        _run.KillAndRelaunch();
        Assert.Equal(((6, 0), 6, 12), (Shown(OpenLevel()), Model.GetCurrentNormalLevelNumber(), Model.GamePoints));

        Reveal(Model.CurActiveLevel!);
        BonusModel.Inst.CollectBonusWord(6, "TEA");
        _run.KillAndRelaunch();

        Assert.Equal(((6, 1), 6), (Shown(OpenLevel()), Model.HighestLevelNumber));
        Assert.Equal(["TEA"], BonusModel.Inst.GetCollectedWords(6));
        // A kill is not a quit, so neither relaunch may report one.
        Assert.DoesNotContain(_run.Events, name => name.StartsWith("Level_quit", StringComparison.Ordinal));
    }

    [Fact]
    public void TheModesKeepTheirRecordsAndBonusWordsApart()
    {
        Reveal(OpenLevel());
        BonusModel.Inst.CollectBonusWord(1, "TEA");
        var daily = DailyModel.Inst.GetDailyData(0)!;
        // Both modes have a level 1 with the same words, so a letter or bonus word stored under
        // the wrong mode would show up here.
        Assert.Equal(((1, 0), false), (Shown(daily), BonusModel.Inst.IsCollected(1, "TEA")));
        Reveal(daily, letters: 2);
        BonusModel.Inst.CollectBonusWord(1, "EAT");

        // A lookup that fails has switched the mode all the same, with the daily level still current.
        Assert.Null(Model.GetLevelData(0, 0, 3));
        _run.AssertError("GameModel : levelIndex is error !");
        // Saves in that mixed state: each record must still go to its own file, one letter for the
        // normal level and two for the daily one.
        Model.Save();
        _run.KillAndRelaunch();

        Assert.Equal((1, 1), Shown(OpenLevel()));
        Assert.Equal(["TEA"], BonusModel.Inst.GetCollectedWords(1));
        Assert.Equal((1, 2), Shown(DailyModel.Inst.GetDailyData(0)));
        Assert.Equal(["EAT"], BonusModel.Inst.GetCollectedWords(1));
    }

    [Fact]
    public void LookingAtAnotherLevelOrDayKeepsTheOneInProgress()
    {
        Complete(levels: 3);
        Reveal(OpenLevel());
        Model.GetLevelData(0, 0, 0);
        // Index 1 is day 2. Looking at day 3 next finds no letters there and must leave day 2's
        // letter in place.
        Reveal(DailyModel.Inst.GetDailyData(1)!);
        Assert.Equal((3, 0), Shown(DailyModel.Inst.GetDailyData(2)));
        _run.KillAndRelaunch();

        Assert.Equal((4, 1), Shown(OpenLevel()));
        Assert.Equal((2, 1), Shown(DailyModel.Inst.GetDailyData(1)));
    }

    [Fact]
    public void AnAbandonedReplayNeitherCostsLettersNorHoldsThePlayerBack()
    {
        Complete(levels: 3);
        Reveal(OpenLevel());
        // Starts a replay of level 1 and leaves it unfinished, with level 4 still in progress
        // behind it.
        Reveal(OpenFromMap(0, 0, 0));

        var resumed = OpenFromMap(0, 1, 0);
        Assert.Equal((4, 1), Shown(resumed));
        Model.CompleteLevel(resumed);
        _run.KillAndRelaunch();

        // Completing the resumed level 4 moves PLAY on to 5; the abandoned replay does not pull it
        // back to 1 or 2.
        Assert.Equal((5, 0), Shown(OpenLevel()));
    }

    [Fact]
    public void CompletingAReplayLeadsToTheLevelAfterItWithItsLettersWhileTheLevelInProgressWaits()
    {
        Complete(levels: 3);
        Reveal(OpenLevel());
        // Level 2 is given a letter before level 1 is completed, so PLAY must arrive at level 2
        // with that letter, while level 4 keeps its own.
        Reveal(Model.GetLevelData(0, 0, 1)!);
        Model.CompleteLevel(Model.GetLevelData(0, 0, 0)!);
        EndFrame();

        Assert.Equal(((2, 1), 2), (Shown(OpenLevel()), Model.GetCurrentNormalLevelNumber()));
        _run.KillAndRelaunch();
        Assert.Equal((2, 1), Shown(OpenLevel()));
        Assert.Equal((4, 1), Shown(OpenFromMap(0, 1, 0)));
    }

    [Fact]
    public void ProgressInALevelJustCompletedIsRestored()
    {
        Complete(levels: 2);
        Reveal(Model.GetLevelData(0, 0, 1)!);
        _run.KillAndRelaunch();

        // Revealing a letter in level 2 after completing it makes it the level PLAY leads to
        // again, but the highest level stays at 3.
        Assert.Equal(((2, 1), 3), (Shown(OpenLevel()), Model.HighestLevelNumber));
    }

    [Fact]
    public void NextCrossesChaptersAndPacksAndPlayOpensARealLevelAfterTheLast()
    {
        for (var number = 1; number <= LastLevel; number++)
        {
            Assert.Equal(((number, 0), false), (Shown(OpenLevel()), Model.LastLevelCompleted));
            Model.CompleteLevel(Model.CurActiveLevel!);
            // GetNextLevel returns true only when there is no level after the completed one.
            Assert.Equal(number == LastLevel, Model.GetNextLevel());
        }

        _run.KillAndRelaunch();

        // There is no level 10, so PLAY opens level 9 again, without letters.
        Assert.Equal((true, (LastLevel, 0)), (Model.LastLevelCompleted, Shown(OpenLevel())));

        Reveal(Model.GetLevelData(0, 0, 0)!);
        _run.KillAndRelaunch();

        // A replay begun after the end does not undo the fact that the last level was completed.
        Assert.Equal((true, LastLevel), (Model.LastLevelCompleted, Model.HighestLevelNumber));
    }

    [Fact]
    public void PointsThatOverflowDoNotSpoilTheFile()
    {
        Model.GamePoints = int.MaxValue;
        // The sum wraps to a negative number, yet the points must end at int.MaxValue. A file with
        // negative points counts as damaged, and the levels completed below would be lost with it.
        Model.GamePoints += 10;
        Complete(levels: 2);
        _run.KillAndRelaunch();

        Assert.Equal((int.MaxValue, 3), (Model.GamePoints, Model.HighestLevelNumber));
    }

    [Fact]
    public void AnUnlockIsKeptEvenBeforeAnyLevelWasOpened()
    {
        Model.UpdateHighestLevelNumber(7);
        Model.UpdateHighestLevelNumber(2);
        _run.KillAndRelaunch();

        Model.GetHighestLevelNumbers(out var pack, out var category, out var level);
        // Pack 0 holds levels 1 to 5, so level 7 is the second of pack 1: category 0, index 1. The
        // later call with 2 does not lower it.
        Assert.Equal((7, 1, 0, 1), (Model.HighestLevelNumber, pack, category, level));
    }

    [Fact]
    public void QuittingReportsTheMissingWordsOnlyOnceOneIsFound()
    {
        var level = OpenLevel();
        Reveal(level);
        Model.Save();
        Reveal(level, letters: 2);
        CharModel.Inst.AddItemCnt(ItemType.MULTI_HINT, 4);
        Model.Save();
        DailyModel.Inst.GetDailyData(0);
        Model.Save();

        // One letter of AT is no word, so the first save reports only the quit. Once AT is
        // complete the second also names the missing TO, and its 4 is the stock of MULTI_HINT. The
        // save made in daily mode reports nothing.
        Assert.Equal(["Level_quit 1 0 0 0 0", "Quit_level_word 1_TO", "Level_quit 1 0 0 4 0"], _run.Events);
    }

    [Fact]
    public void ANewDayIsTheFirstLaunchOrOneMoreThanADayAfterTheLast()
    {
        _run.Wait(3.1f);
        Assert.Equal((true, true, "Install_total"), (Model.NewDay, Model.IsNewPlayer(), _run.Events.Single()));

        _run.KillAndRelaunch(() => _run.Clock.Advance(TimeSpan.FromHours(23)));
        Assert.Equal((false, false), (Model.NewDay, Model.IsNewPlayer()));

        _run.KillAndRelaunch(() => _run.Clock.Advance(TimeSpan.FromHours(25)));
        // 23 hours after the launch before it is not a new day, but a further 25 hours is, and
        // launch_day counts it as the second.
        Assert.Equal((true, 2), (Model.NewDay, Run.Prefs.GetInt("launch_day")));
    }
}
