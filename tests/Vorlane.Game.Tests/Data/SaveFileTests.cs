/*
 * Checks the text of the two progress files: their exact layout, the older layouts still accepted,
 * and what happens when a file or a part of it is damaged. Most tests write a file while the game
 * is down, through the action given to KillAndRelaunch, and then look at what PLAY opens. Damage
 * to the file as a whole brings back the last good copy, while damage to one record costs only
 * that record. The constants are pieces of JSON, some without outer braces, that the tests join
 * into whole files.
 */
using static Vorlane.Game.Tests.Data.DataRun;

namespace Vorlane.Game.Tests.Data;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Three letters in all: the whole of AT and the first of TO. It is a member without braces, to
    /// be placed inside a level's record.
    /// </summary>
    private const string Flags =
        """ "hint_indices": [{"key": "AT", "value": [true, true]}, {"key": "TO", "value": [true, false]}]""";

    /// <summary>
    /// What the game wrote before it kept the level in progress beside a replay: level 4 had a letter, then level 1 was
    /// replayed and its word AT found.
    /// </summary>
    private const string ReplayFromBefore = """
        {"level":{"found_words":[],"hint_indices":[{"key":"AT","value":[true,true]},{"key":"TO","value":[false,false]}],
        "character_grid":[[32,32],[0,32]],"completed":false,"extra_words":0,"leafCount":0,"medal":0},
        "playing_level_number":1,"game_points":30,"highest_level_number":4,"bonus_words":[{"id":4,"words":["TEA"]}]}
        """;

    /// <summary>
    /// Level 4 with a single letter, as a member to be put into ReplayFromBefore.
    /// </summary>
    private const string InProgress = """
        "level_in_progress": {"level_number": 4, "level":
          {"hint_indices": [{"key": "AT", "value": [true, false]}, {"key": "TO", "value": [false, false]}]}}
        """;

    /// <summary>What the last release wrote beside the replay of level 1 when level 2 had been replayed before it.</summary>
    private const string EarlierReplay = """
        "level_in_progress": {"level_number": 2, "level":
          {"hint_indices": [{"key": "AT", "value": [true, true]}, {"key": "TO", "value": [false, false]}]}}
        """;

    private readonly DataRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void BothFilesHaveTheirFixedLayout()
    {
        const string Level = """
            {"level":{"found_words":[],"hint_indices":[{"key":"AT","value":[false,false]},{"key":"TO","value":[false,false]}],
            "character_grid":[[32,32],[0,32]],"completed":false,"extra_words":0,"leafCount":0,"medal":0},
            """;
        OpenLevel();
        BonusModel.Inst.CollectBonusWord(1, "TEA");
        BonusModel.Inst.CollectBonusWord(1, "EAT");
        DailyModel.Inst.GetDailyData(2);
        // OpenLevel ended its own frame, but the bonus words and the daily level came after it and
        // are still held.
        EndFrame();

        // The files are written on a single line, so the line breaks of the literal are removed
        // before comparing. Both files begin alike; the daily one has neither points nor a highest
        // level.
        var head = Level.ReplaceLineEndings("") + "\"playing_level_number\":";
        Assert.Equal(
            head + """1,"game_points":0,"highest_level_number":1,"bonus_words":[{"id":1,"words":["TEA","EAT"]}]}""",
            File.ReadAllText(_run.NormalFile));
        Assert.Equal(head + """3,"bonus_words":[]}""", File.ReadAllText(_run.DailyFile));
    }

    /// <summary>
    /// Being valid JSON is not enough: an empty object, an array, a number given as a string or
    /// negative points condemn the whole file just as cut-off text does.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("""{"level":{"found_wo""")]
    [InlineData("""{"playing_level_number": "3"}""")]
    [InlineData("""{"playing_level_number": 3, "game_points": -5}""")]
    public void ADamagedFileIsSetAsideForTheLastGoodCopy(string content)
    {
        Complete(levels: 2);
        Reveal(OpenLevel());
        Model.GamePoints = 5;
        Model.SaveProgress(); // Nothing has changed, so this must not age the last good copy.

        _run.KillAndRelaunch(() => File.WriteAllText(_run.NormalFile, content));

        _run.AssertError("save_data_grid.json is damaged");
        // The last good copy is one save older: it has the letter in level 3 but not the 5 points,
        // hence 0.
        Assert.Equal(((3, 1), 0), (Shown(OpenLevel()), Model.GamePoints));
    }

    /// <summary>
    /// The first two records fit, and a false "completed" claim does not cost them their three
    /// letters. The others are refused for a malformed grid, too few flags, an unknown word, a word
    /// given twice or not being an object. Level 500 does not exist, so PLAY opens the last one.
    /// </summary>
    [Theory]
    [InlineData(3, "{" + Flags + "}", 3, 3)]
    [InlineData(3, "{" + Flags + """, "completed": true}""", 3, 3)]
    [InlineData(3, "{" + Flags + """, "character_grid": [1]}""", 3, 0)]
    [InlineData(3, """{"hint_indices": [{"key": "AT", "value": [true, true]}, {"key": "TO", "value": [true]}]}""", 3, 0)]
    [InlineData(3, """{"hint_indices": [{"key": "AT", "value": [true, true]}, {"key": "TE", "value": [true, true]}]}""", 3, 0)]
    [InlineData(3, """{"hint_indices": [{"key": "AT", "value": [true, true]}, {"key": "AT", "value": [true, true]}]}""", 3, 0)]
    [InlineData(3, "7", 3, 0)]
    [InlineData(500, "{" + Flags + "}", LastLevel, 0)]
    public void OnlyARecordThatFitsIsRestoredAndTheRestOfTheFileIsKept(int playing, string record, int level, int letters)
    {
        _run.AllowError("is damaged and is ignored");
        _run.KillAndRelaunch(() => File.WriteAllText(_run.NormalFile, $$"""
            {"level": {{record}}, "playing_level_number": {{playing}}, "game_points": 40, "bonus_words": "none"}
            """));

        // The 40 points survive in each case, although the record may be refused and "bonus_words"
        // has the wrong type.
        Assert.Equal(((level, letters), 40), (Shown(OpenLevel()), Model.GamePoints));
    }

    /// <summary>
    /// AT is a word of the level, so the record's three letters are restored. OX is not, so the
    /// whole record is refused and none are.
    /// </summary>
    [Theory]
    [InlineData("AT", 3)]
    [InlineData("OX", 0)]
    public void TheOlderLayoutIsReadAndThenReplaced(string foundWord, int letters)
    {
        _run.KillAndRelaunch(() => File.WriteAllText(_run.NormalFile, $$$"""
            {"game_points": 40, "bonus_words": [{"id": 2, "words": ["TEA"]}], "levels": [
              {"id": "n1", "data": {}}, {"id": "n2", "data": {}},
              {"id": "n3", "data": {"found_words": ["{{{foundWord}}}"], {{{Flags}}} }}]}
            """));

        // No playing or highest level is given here; both come out as 3, the place of the last
        // entry in the list.
        Assert.Equal(((3, letters), true), (Shown(OpenLevel()), BonusModel.Inst.IsCollected(2, "TEA")));
        // OpenLevel has ended a frame, so the file is already in the new layout, without "levels".
        var saved = Read(_run.NormalFile);
        Assert.Equal((3, 40, null), ((int)saved["highest_level_number"]!, (int)saved["game_points"]!, saved["levels"]));
    }

    [Fact]
    public void AReplayKeepsTheLevelInProgressBesideItInANewMemberOnly()
    {
        Complete(levels: 3);
        Reveal(OpenLevel());
        Model.GamePoints = 30;
        BonusModel.Inst.CollectBonusWord(4, "TEA");
        // Both letters of AT, to match the found word in ReplayFromBefore.
        Reveal(OpenFromMap(0, 0, 0), letters: 2);

        var written = File.ReadAllText(_run.NormalFile);
        var saved = Read(_run.NormalFile).AsObject();
        Assert.Equal(4, (int)saved["level_in_progress"]!["level_number"]!);
        saved.Remove("level_in_progress");
        // Apart from the removed member the text must equal the earlier layout exactly, including
        // the order of its members.
        Assert.Equal(ReplayFromBefore.ReplaceLineEndings(""), saved.ToJsonString());

        // A launch that plays nothing writes the same again.
        _run.KillAndRelaunch();
        Model.Save();
        EndFrame();
        Assert.Equal(written, File.ReadAllText(_run.NormalFile));
        Assert.Equal(((1, 2), 4, 30), (Shown(OpenLevel()), Model.HighestLevelNumber, Model.GamePoints));
        Assert.Equal((4, 1), Shown(OpenFromMap(0, 1, 0)));
    }

    /// <summary>PLAY leads to the replay whatever the file holds beside it; only a whole level in progress keeps its letter.</summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData(InProgress, 1)]
    [InlineData(EarlierReplay, 0)]
    [InlineData(""" "level_in_progress": {"level_number": 1, "level": {}}""", 0)]
    [InlineData(""" "level_in_progress": {"level_number": 4}""", 0)]
    [InlineData(""" "level_in_progress": [4]""", 0)]
    public void AFileFromBeforeLeadsPlayToItsLevelAndOnlyAWholeLevelInProgressIsTakenUp(string member, int lettersAhead)
    {
        // Allowed and not asserted, because some cases have nothing damaged to report.
        _run.AllowError("\"level_in_progress\" is damaged and is ignored");
        var content = ReplayFromBefore.ReplaceLineEndings("");
        // The member goes in just before "bonus_words"; an empty one leaves the earlier file as it
        // was.
        _run.KillAndRelaunch(() => File.WriteAllText(
            _run.NormalFile, member.Length == 0 ? content : content.Replace("\"bonus_words\"", member + ",\"bonus_words\"")));

        Assert.Equal(((1, 2), 4, 30), (Shown(OpenLevel()), Model.HighestLevelNumber, Model.GamePoints));
        Assert.True(BonusModel.Inst.IsCollected(4, "TEA"));
        // Level 2's record has the same words and would fit level 4, so its two letters must not
        // appear here. Only the record numbered 4 may give a letter.
        Assert.Equal((4, lettersAhead), Shown(OpenFromMap(0, 1, 0)));
    }

    [Fact]
    public void ADiskThatRefusesWritesCostsNothingWhileTheGameRuns()
    {
        Complete(levels: 1);
        var obstacle = Directory.CreateDirectory(_run.NormalFile + ".tmp");
        Complete(levels: 2);
        Model.GamePoints = 9;
        _run.AssertError("Cannot write");
        // Nothing could be written since level 1, yet memory has moved on by two more levels, to
        // 4, and keeps the points.
        Assert.Equal(((4, 0), 9), (Shown(OpenLevel()), Model.GamePoints));

        obstacle.Delete();
        // Asks for the save again now that the path is free; the step at the start of
        // KillAndRelaunch ends the frame, so it lands before the kill.
        Model.SaveProgress();
        _run.KillAndRelaunch();

        Assert.Equal(((4, 0), 9), (Shown(OpenLevel()), Model.GamePoints));
    }
}
