/*
 * Checks how level files, pack lists, tables and other resources become the game's data. LevelData
 * is tried alone on inline JSON, while the tests of numbering, tables and failed loads use the
 * small catalogue of DataRun, and one test loads the shipped data through a plain TestRun. Where
 * the data is reached through static Inst members, a run is created first and frames must pass
 * before loaded results can be read.
 */
using System.Text.Json;
using SkiaSharp;

namespace Vorlane.Game.Tests.Data;

public sealed class CatalogueTests
{
    [Fact]
    public void ALevelIsParsedOnFirstUseWithItsWordsSortedAndPlaced()
    {
        var level = new LevelData("""
            {"type": 0, "letters": "TEA", "rowCount": 5, "colCount": 4, "words": [
              {"word": "TEA", "rowIndex": 2, "colIndex": 1, "awardCoins": true, "coinIndices": [2, 0]},
              {"word": "EAT", "rowIndex": 2, "colIndex": 1, "vertical": true}, {"word": "AT"}, {"word": "ATE"}, {"word": "AT"}]}
            """);
        // Building the object does not parse the text; the first property read below does.
        Assert.False(level.isLoaded);

        Assert.Equal((5, 4, "TEA", ""), (level.BoardRows, level.BoardCols, level.Letters, level.Id));
        Assert.Equal(["AT", "ATE", "EAT", "TEA"], level.Words.Select(word => word.Word));
        // Skipping AT and ATE leaves EAT and TEA, which both start at row 2, column 1. Three
        // letters reach two cells further: down to (4, 1) for the vertical EAT, across to (2, 3)
        // for TEA.
        Assert.Equal([(4, 1), (2, 3)], level.Words.Skip(2).Select(word => (word.BoardRowEndIndex, word.BoardColEndIndex)));
        Assert.Equal([2, 0], level.Words.Single(word => word.AwardCoins).CoinIndices);
    }

    [Fact]
    public void AListLevelHasNoGridAndABrokenOneIsParsedOnlyOnce()
    {
        var list = new LevelData("""{"type": 1, "rowCount": 5, "words": [{"word": "AT", "rowIndex": 2}]}""");
        // For type 1 the rowCount of 5 and the rowIndex of 2 in the text are ignored and read as
        // 0.
        Assert.Equal((0, 0, null), (list.BoardRows, list.Words[0].BoardRowStartIndex, list.Words[0].CoinIndices));
        Assert.Empty(new LevelSaveData(list).characterGrid);

        var broken = new LevelData("{");
        Assert.ThrowsAny<JsonException>(() => broken.Words);
        // The second read gives an empty list where the first threw, so a broken level fails once
        // and then acts as one without words.
        Assert.Empty(broken.Words);
    }

    [Fact]
    public void LevelsAreNumberedAcrossPacksAndByDay()
    {
        using var run = new DataRun();
        var cfg = GameCfg.Inst;

        Assert.Equal([0.5f, 1], run.LoadProgress);
        Assert.Equal(Enumerable.Range(1, 9).Select(n => (n, $"n{n}")), cfg.NormalLevels.Select(l => (l.GameLevelNumber, l.Id)));
        // The categories hold 3, 2 and 4 levels. This number starts again at 1 in each, while
        // GameLevelNumber runs on from 1 to 9.
        Assert.Equal([1, 2, 3, 1, 2, 1, 2, 3, 4], cfg.NormalLevels.Select(level => level.CategoryLevelNumber));
        // The fixture writes the first amount as the string "25" and the second as the number 30;
        // both forms must be read.
        Assert.Equal([25, 30], cfg.NormalPackInfos[0].categoryInfos.Select(category => category.coinsAwarded));
        Assert.Equal(new SKColorF(0.5f, 0.25f, 0, 1), GameModel.Inst.GetPackColor(0));
        var march2 = cfg.DailyPackInfos[0].categoryInfos[2].LevelDatas[1];
        // In the daily pack GameLevelNumber is the day within the month, here 2, and
        // CategoryLevelNumber is the month, here 3.
        Assert.Equal(("3/2", 2, 3), (march2.Id, march2.GameLevelNumber, march2.CategoryLevelNumber));
        // The list's entries are trimmed and put in capitals when loaded, but the word asked for
        // is not, so "eat" is not found.
        Assert.Equal([true, true, false, false], new[] { "TEA", "EAT", "eat", "" }.Select(cfg.IsBonusWord));
    }

    [Fact]
    public void TheShippedDataLoadsWhole()
    {
        using var run = new TestRun();
        var core = run.Run.Scene.Add(new Core());
        DataManager.Inst.LoadAllDatas();
        // The daily levels are started from the callback of the normal ones, so they load only
        // after those are done.
        GameCfg.Inst.LoadNormalLevelTemplete(() => core.StartRoutine(GameCfg.Inst.LoadAndCreateDailyLevelDatas(0)), _ => { });
        run.Wait(2);

        var daily = GameCfg.Inst.DailyPackInfos[0].categoryInfos.SelectMany(month => month.LevelDatas).ToList();
        Assert.Equal((2000, 366), (GameCfg.Inst.TotalLevelNumber, daily.Count));
        Assert.All(GameCfg.Inst.NormalLevels.Concat(daily), level => Assert.True(new LevelSaveData(level).Fits(level)));
        // An UNLOCK_LEVEL value serves as an index into the unlock table, so the table's rows must
        // keep the order and names of the enum.
        Assert.All(Enum.GetValues<UNLOCK_LEVEL>(), feature =>
            Assert.Equal(feature.ToString(), DataManager.Inst.GetSystemUnlockTemplete()[(int)feature].cName));
    }

    [Fact]
    public void ATableSkipsItsHeadersAndBlankRows()
    {
        using var run = new DataRun();
        run.WriteResource("Templete/CookieColorTemplete.txt", "id|colour\nint|text\n 1 |a\r\n\r\n2|b\n");

        Assert.Equal([new(1, "a"), new(2, "b")], DataManager.Inst.GetCookieColorTemplete());
    }

    [Fact]
    public void AResourceThatIsMissingOrUnreadableStillCallsBack()
    {
        using var run = new DataRun();
        var arrived = new List<(JsonDocument?, string)>();
        foreach (var path in new[] { "Data/Nothing", "Data/BonusWords" })
        {
            AssetManager.LoadResource(path, text => JsonDocument.Parse(text), (json, from) => arrived.Add((json, from)), true);
        }

        // Even a load that fails at once must not call back from inside LoadResource; the
        // callbacks come in a later frame, in the order of the requests.
        Assert.Empty(arrived);
        run.Wait(0.1f);

        Assert.Equal([(null, "Data/Nothing"), (null, "Data/BonusWords")], arrived);
        Assert.Contains("Failed to load resource   Data/Nothing", run.Logged);
        run.AssertError("Data/BonusWords cannot be read");
    }
}
