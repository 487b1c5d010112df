/*
 * Extends TestRun with a temporary resource folder, the game's loading sequence and shorthands for
 * what a player does. The constructor makes the folder, starts the base run on it, writes the
 * fixture files and calls Launch, which loads the models; KillAndRelaunch goes through Launch
 * again on the same files. The static helpers work on GameModel.Inst and the current run, so they
 * need a live DataRun. Those that open, complete or reveal also end the frame, because saves reach
 * the disk only then.
 */
using System.Text.Json.Nodes;

namespace Vorlane.Game.Tests.Data;

/// <summary>
/// The game's models on a small catalogue: packs of (3, 2) and (4) levels, and three days in each month but February, which
/// has two. The tables are the shipped ones.
/// </summary>
internal sealed class DataRun : TestRun
{
    /// <summary>
    /// The sum of the counts in Packs, 3 + 2 + 4; the two must change together.
    /// </summary>
    public const int LastLevel = 9;

    /// <summary>
    /// One array for each pack, holding the number of levels in each of its categories.
    /// </summary>
    private static readonly int[][] Packs = [[3, 2], [4]];

    private readonly string _resources;

    /// <summary>
    /// The folder has to exist before the base constructor is given its path, and the path is
    /// needed again for writing and deleting, so it passes through a second constructor.
    /// </summary>
    public DataRun() : this(Directory.CreateTempSubdirectory("vorlane-resources-").FullName)
    {
    }

    private DataRun(string resources) : base(resources: resources)
    {
        _resources = resources;
        // Must come before Launch, which reads these files.
        WriteFixture();
        Launch();
    }

    public static GameModel Model => GameModel.Inst;

    /// <summary>The analytics events so far, each as its name followed by the values of its fields.</summary>
    public List<string> Events { get; } = [];

    /// <summary>
    /// Not cleared by a relaunch: each launch adds its own values.
    /// </summary>
    public List<float> LoadProgress { get; } = [];

    public string NormalFile => Path.Combine(DataFolder, "save_data_grid.json");

    public string DailyFile => Path.Combine(DataFolder, "daily_save_data_grid.json");

    public static JsonNode Read(string file) => JsonNode.Parse(File.ReadAllText(file))!;

    /// <summary>What PLAY does.</summary>
    public static ActiveLevel OpenLevel()
    {
        var level = Model.GetNextLevelData();
        // A number below the highest one reached changes nothing, so opening a replay does not
        // lower it.
        Model.UpdateHighestLevelNumber(level.levelData.GameLevelNumber);
        EndFrame();
        return level;
    }

    /// <summary>What the map does: it makes the level the one PLAY leads to, and opens it.</summary>
    public static ActiveLevel OpenFromMap(int packIndex, int categoryIndex, int levelIndex)
    {
        (Model.NextPackIndex, Model.NextCategoryIndex, Model.NextLevelIndex) = (packIndex, categoryIndex, levelIndex);
        return OpenLevel();
    }

    public static void Complete(int levels)
    {
        for (var i = 0; i < levels; i++)
        {
            // Each round opens the level PLAY leads to, so on a fresh run Complete(3) finishes
            // levels 1 to 3 and leaves PLAY at 4.
            Model.CompleteLevel(OpenLevel());
            EndFrame();
        }
    }

    /// <summary>Ends the frame of what the player did, as the game's loop would; what it saved lands then.</summary>
    public static void EndFrame() => GameRun.Current.Step(0);

    public static void Reveal(ActiveLevel level, int letters = 1)
    {
        for (var i = 0; i < letters; i++)
        {
            // Index 0 is the word AT, as words are sorted, so letters may be at most 2. Flags are
            // set from the start of the word, not added: revealing 1 and then 2 shows two letters,
            // not three.
            level.levelSaveData.hintIndicesUsed.GetAt(0).Value[i] = true;
        }

        Model.SaveProgress();
        EndFrame();
    }

    /// <summary>The level's number and how many letters its grid would restore.</summary>
    public static (int Level, int Letters) Shown(ActiveLevel? level) => (
        level!.levelData.GameLevelNumber,
        level.levelSaveData.completed ? 0 : level.levelSaveData.hintIndicesUsed.Values.Sum(flags => flags.Count(shown => shown)));

    public override void KillAndRelaunch(Action? meanwhile = null)
    {
        // Ends the frame first, since the kill would drop the changes the test has just made.
        Step();
        base.KillAndRelaunch(meanwhile);
        Launch();
    }

    public void WriteResource(string path, string text)
    {
        var file = Path.Combine(_resources, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public override void Dispose()
    {
        Directory.Delete(_resources, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Two words on a 2 by 2 grid: AT takes its missing position as row 0, column 0 and runs
    /// across, TO runs down column 1, and they share the T. The cell at row 1, column 0 belongs to
    /// neither.
    /// </summary>
    private static string Level(string id) => $$"""
        {"id": "{{id}}", "type": 0, "letters": "ATO", "rowCount": 2, "colCount": 2, "words": [
          {"word": "TO", "vertical": true, "rowIndex": 0, "colIndex": 1}, {"word": "AT"}]}
        """;

    private void Launch()
    {
        // Each launch registers a new recorder on the same list, so Events runs on across
        // relaunches.
        Run.Registry.Provide<IEngineAnalytics>(new EventRecorder(Events));
        var core = Run.Scene.Add(new Core());
        var loaded = false;
        GameCfg.Inst.LoadNormalLevelTemplete(() => loaded = true, LoadProgress.Add);
        core.StartRoutine(GameCfg.Inst.LoadWordFile());
        core.StartRoutine(GameCfg.Inst.LoadAndCreateDailyLevelDatas(0));
        GameCfg.Inst.LoadBonusAwardCfg();
        // Loading is spread over frames, so time must pass before the check. SetNextLevelIndices
        // comes last because it needs the loaded catalogue and progress.
        Wait(0.2f);
        Assert.True(loaded);
        Model.SetNextLevelIndices();
    }

    private void WriteFixture()
    {
        // Copies the shipped tables, so a test can overwrite one without touching the repository.
        foreach (var table in Directory.GetFiles(Path.Combine(Repository.Resources, "Templete")))
        {
            WriteResource("Templete/" + Path.GetFileName(table), File.ReadAllText(table));
        }

        WriteResource("Data/BonusWords.txt", "tea\n Eat \r\nTEA\n");
        WriteResource("Data/BonusCfg.json", """[{"NeedExp": 2, "AwardCnt": 15}, {"NeedExp": 5, "AwardCnt": 20}]""");
        WriteResource("Data/NormalGameCfg.json", """
            [{"packName": "P1", "color": "0.5_0.25_0_1", "categoryInfos": [
               {"levelCount": 3, "coinsAwarded": "25"}, {"levelCount": 2, "coinsAwarded": 30}]},
             {"packName": "P2", "color": "1_1_1_1", "categoryInfos": [{"levelCount": 4}]}]
            """);
        var number = 0;
        foreach (var (pack, categories) in Packs.Index())
        {
            foreach (var (category, count) in categories.Index())
            {
                for (var file = 1; file <= count; file++)
                {
                    var path = $"Data/LevelFiles_Grid/P{pack + 1}/Category_{category + 1}/{pack + 1}_{category + 1}_{file}.json";
                    // The number runs on across categories and packs: the first file of pack 1's
                    // second category, 1_2_1.json, holds n4, and the first of pack 2 holds n6.
                    WriteResource(path, Level($"n{++number}"));
                }
            }
        }

        var months = Enumerable.Range(1, 12).ToList();
        int DaysOf(int month) => month == 2 ? 2 : 3;
        var categoryInfos = string.Join(
            ',', months.Select(month => $$"""{"displayName": "M{{month}}", "levelCount": {{DaysOf(month)}}}"""));
        WriteResource("Data/DailyGameCfg.json", $$"""[{"categoryInfos": [{{categoryInfos}}]}]""");
        foreach (var (month, day) in months.SelectMany(month => Enumerable.Range(1, DaysOf(month)).Select(day => (month, day))))
        {
            // The same words as the normal levels, so that a record in the wrong place would fit and show.
            WriteResource($"Data/Daily_LevelFiles_Grid/M{month}/{day}.json", Level($"{month}/{day}"));
        }
    }

    private sealed class EventRecorder(List<string> events) : IEngineAnalytics
    {
        /// <summary>
        /// A call without fields leaves just the name; otherwise the values follow it in the
        /// dictionary's order, without their keys.
        /// </summary>
        public void CustomEvent(string name, IReadOnlyDictionary<string, object>? fields) =>
            events.Add(string.Join(' ', (fields?.Values ?? []).Prepend(name)));
    }
}
