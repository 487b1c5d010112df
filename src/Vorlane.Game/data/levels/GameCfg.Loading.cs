namespace Vorlane.Game.Data;

// Packs and months load side by side, each one file a frame, so that the screen keeps drawing.
public sealed partial class GameCfg
{
    private const string NormalCataloguePath = GameDefine.GAME_CFG_PATH + "NormalGameCfg";
    private const string DailyCataloguePath = GameDefine.GAME_CFG_PATH + "DailyGameCfg";
    private const string WordFilePath = GameDefine.GAME_CFG_PATH + "BonusWords";

    private int _loadCnt;

    /// <summary>How many months of the daily catalogue are still reading their files.</summary>
    private int _monthsLoading;

    /// <summary>Whether the daily levels have been asked for, and not all of their months are read yet.</summary>
    public bool IsLoadingDaily { get; private set; }

    /// <summary>Starts loading the normal levels. Progress is reported from 0 to 1, once for each finished pack.</summary>
    public void LoadNormalLevelTemplete(Action onLoadComplete, Action<float> onLoadProgress) =>
        AssetManager.LoadResource(NormalCataloguePath, CreateLevelData, OnCatalogue(NormalCataloguePath, packs =>
        {
            (NormalPackInfos, TotalLevelNumber, _loadCnt) = (packs, 0, 0);
            for (var packIndex = 0; packIndex < packs.Count; packIndex++)
            {
                Core.Inst.StartRoutine(LoadPack(packIndex, onLoadComplete, onLoadProgress));
            }
        }), isAsync: true);

    /// <summary>A routine that starts loading all twelve months, whichever <paramref name="monthIndex"/> is given.</summary>
    public IEnumerable<Wait> LoadAndCreateDailyLevelDatas(int monthIndex)
    {
        IsLoadingDaily = true;
        AssetManager.LoadResource(DailyCataloguePath, CreateLevelData, OnCatalogue(DailyCataloguePath, packs =>
        {
            DailyPackInfos = packs;
            _monthsLoading = packs[0].categoryInfos.Count;
            IsLoadingDaily = _monthsLoading > 0;
            foreach (var (index, month) in packs[0].categoryInfos.Index())
            {
                Core.Inst.StartRoutine(LoadMonth(month, index));
            }
        }), isAsync: true);
        yield return Wait.NextFrame;
    }

    /// <summary>A routine that builds the dictionary of bonus words.</summary>
    public IEnumerable<Wait> LoadWordFile()
    {
        var text = AssetManager.LoadText(WordFilePath);
        yield return Wait.NextFrame;
        _allWords = ParseWords(text ?? "");
    }

    public void LoadBonusAwardCfg()
    {
        if (AssetManager.LoadText(GameDefine.GAME_CFG_PATH + GameDefine.BONUS_AWARD_CFG_NAME) is { } text)
        {
            BonusModel.Inst.InitBonusAwardData(text);
        }
    }

    private static Action<List<PackInfo>?> OnCatalogue(string path, Action<List<PackInfo>> loadLevels) =>
        packs => loadLevels(packs is [_, ..] ? packs : throw new InvalidDataException($"The catalogue {path} holds no pack."));

    private IEnumerable<Wait> LoadMonth(CategoryInfo month, int monthIndex)
    {
        try
        {
            for (var day = 1; day <= month.levelCount; day++)
            {
                if (AssetManager.LoadText($"{GameDefine.DAILY_GAME_TEMPLETE_PATH}{month.displayName}/{day}") is { } text)
                {
                    month.LevelDatas.Add(new LevelData(text)
                    {
                        CategoryIndex = monthIndex,
                        LevelIndex = day - 1,
                        GameLevelNumber = day,
                        CategoryLevelNumber = monthIndex + 1,
                    });
                }

                yield return Wait.NextFrame;
            }
        }
        finally
        {
            // A month that stops on a spoilt file is done too, so that nothing waits for it.
            IsLoadingDaily = --_monthsLoading > 0;
        }
    }

    private IEnumerable<Wait> LoadPack(int packIndex, Action onLoadComplete, Action<float> onLoadProgress)
    {
        var pack = NormalPackInfos[packIndex];
        var number = GetPackStartNumber(packIndex);
        foreach (var (categoryIndex, category) in pack.categoryInfos.Index())
        {
            var folder = $"{GameDefine.NORMAL_GAME_TEMPLETE_PATH}{pack.packName}/Category_{categoryIndex + 1}";
            for (var levelIndex = 0; levelIndex < category.levelCount; levelIndex++)
            {
                if (AssetManager.LoadText($"{folder}/{packIndex + 1}_{categoryIndex + 1}_{levelIndex + 1}") is { } text)
                {
                    category.LevelDatas.Add(new LevelData(text)
                    {
                        PackIndex = packIndex,
                        CategoryIndex = categoryIndex,
                        LevelIndex = levelIndex,
                        GameLevelNumber = number++,
                        CategoryLevelNumber = category.LevelDatas.Count + 1,
                    });
                    TotalLevelNumber++;
                }

                yield return Wait.NextFrame;
            }
        }

        _loadCnt++;
        onLoadProgress((float)_loadCnt / NormalPackInfos.Count);
        if (_loadCnt == NormalPackInfos.Count)
        {
            onLoadComplete();
        }
    }
}
