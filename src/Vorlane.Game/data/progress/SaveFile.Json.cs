using System.Text.Json;

namespace Vorlane.Game.Data;

internal sealed partial class SaveFile
{
    private const string LevelMember = "level";
    private const string PlayingLevelMember = "playing_level_number";
    private const string GamePointsMember = "game_points";
    private const string HighestLevelMember = "highest_level_number";
    private const string BonusWordsMember = "bonus_words";
    private const string OlderLevelsMember = "levels";

    // Added later, and only when another level than the one in progress holds the "level" member: a reader that knows nothing
    // of it takes up that level.
    private const string InProgressMember = "level_in_progress";
    private const string InProgressNumberMember = "level_number";

    private (string Head, string BonusWords) _written;

    /// <summary>What has been handed to the folder and has not landed yet, which a second call in the same frame need not hand again.</summary>
    private (string Head, string BonusWords)? _landing;

    /// <summary>Whether the file has been read or written.</summary>
    public bool Exists { get; private set; }

    private string Path => GameCfg.SaveFilePathOf(isDaily);

    /// <summary>Reads a mode's file, or its last good copy; with neither, the mode starts afresh.</summary>
    public static SaveFile Load(bool isDaily)
    {
        var fresh = new SaveFile(isDaily);
        Run.Log.Info("LoadSave :" + fresh.Path);
        return Run.Files.Load(fresh.Path, text => Parse(text, isDaily)) ?? fresh;
    }

    /// <summary>Writes the file, unless there is no record yet or nothing has changed since the last write.</summary>
    /// <param name="playing">The number of the level PLAY leads to, if it names one.</param>
    public void Write(int? playing)
    {
        if (StoredFor(playing) is not { } record)
        {
            return;
        }

        ReopenIfPlayed(record);
        var members = new OrderedDictionary<string, object>
        {
            [LevelMember] = record.Save(),
            [PlayingLevelMember] = record.levelNumber,
        };
        if (!isDaily)
        {
            members[GamePointsMember] = GamePoints;
            members[HighestLevelMember] = Math.Max(HighestLevelNumber, record.levelNumber);
            if (InProgressBeside(record) is { } ahead)
            {
                ReopenIfPlayed(ahead);
                members[InProgressMember] = new OrderedDictionary<string, object>
                {
                    [InProgressNumberMember] = ahead.levelNumber,
                    [LevelMember] = ahead.Save(),
                };
            }
        }

        var content = (Head: Utilities.ConvertToJsonString(members), BonusWords: BonusWords.GetSaveData());
        if (content != _written && content != _landing)
        {
            var path = Path;
            _landing = content;
            Run.Files.TrySave(path, string.Concat(content.Head[..^1], $",\"{BonusWordsMember}\":", content.BonusWords, "}"), landed =>
            {
                if (_landing == content)
                {
                    _landing = null;
                }

                if (landed)
                {
                    (_written, Exists) = (content, true);
                    Run.Log.Info("Save ：" + path);
                }
            });
        }
    }

    private static SaveFile Parse(string text, bool isDaily)
    {
        using var document = JsonDocument.Parse(text);
        var json = document.RootElement;
        var file = new SaveFile(isDaily) { Exists = true, GamePoints = json.Count(GamePointsMember) };
        var playing = json.Count(PlayingLevelMember);
        if (playing > 0)
        {
            Run.Log.Info(isDaily ? "关卡调试————读取每日新关卡" : "关卡调试————playing_level_number有改造");
            file.RaiseHighestLevel(Math.Max(json.Count(HighestLevelMember), playing));
            if (!isDaily && json.TryGetProperty(InProgressMember, out var inProgress))
            {
                ReadDispensable(InProgressMember, () => file.TakeUpInProgress(inProgress, playing));
            }

            var record = ParseRecord(json, LevelMember);
            record.levelNumber = playing;
            file.MakeCurrent(record);
        }
        else if (!isDaily && json.TryGetProperty(OlderLevelsMember, out var levels))
        {
            Run.Log.Info("关卡调试————playing_level_number没有改造");
            file.RaiseHighestLevel(levels.GetArrayLength());
            foreach (var level in levels.EnumerateArray())
            {
                file.OlderRecords[level.Text("id")] = ParseRecord(level, "data");
            }
        }
        else
        {
            throw new InvalidDataException("It names no level.");
        }

        ReadDispensable(BonusWordsMember, () => file.BonusWords.LoadSaveData(json.Items(BonusWordsMember)));
        return file;
    }

    /// <summary>Takes up the level in progress ahead of the replay, as the sitting that wrote the file had them.</summary>
    private void TakeUpInProgress(JsonElement json, int replayed)
    {
        var number = json.Count(InProgressNumberMember);
        if (number <= replayed || !json.TryGetProperty(LevelMember, out var saved))
        {
            throw new FormatException("It holds no level beyond the replayed one.");
        }

        var record = new LevelSaveData(saved) { levelNumber = number };
        RaiseHighestLevel(number);
        MakeCurrent(record);
    }

    private static LevelSaveData ParseRecord(JsonElement owner, string name)
    {
        var record = new LevelSaveData();
        if (owner.TryGetProperty(name, out var json))
        {
            ReadDispensable(name, () => record = new LevelSaveData(json));
        }

        return record;
    }

    /// <summary>Reads a member whose loss should not cost the player the rest of the file.</summary>
    private static void ReadDispensable(string name, Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception) when (JsonMembers.IsWrongForm(exception))
        {
            Run.Log.Error($"The saved \"{name}\" is damaged and is ignored: {exception.Message}");
        }
    }
}
