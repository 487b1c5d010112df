/*
 * Runs the play screen for one level after another in the same window. OnInit does the one-time
 * setup and subscribes to messages, then InitWindow builds the level held in _data. A NEXT_LEVEL
 * message replaces _data and calls InitWindow again, so state that belongs to a single level has
 * to be reset on that path, not in OnInit. InitModel must come before InitView, which hands the
 * theme colour it has set to the grid. StartLevelAnimation comes last and ends in either the
 * completion check or the guide.
 */
using UI.Game;

namespace Vorlane.Game.Play;

/// <summary>The play screen. It stays open from level to level, and rebuilds itself for each.</summary>
public sealed partial class GameWindow : WindowExtend<UIGameFrame>
{
    private const float FrameTimeScale = 3;
    private const float CellTimeScale = 7.5f;
    private const float LatestCellDelay = 0.5f;

    private readonly GameModel _gameModel = GameModel.Inst;
    private ActiveLevel _data;
    private bool _isDailyState;
    private bool _isReplay;
    private SKColor _themeColor;
    private int _startTime;

    public GameWindow(ActiveLevel data)
    {
        _data = data;
        fitType = FitScreen.FullScreen;
    }

    private IWordsFrame _uiWords => _uiPanel.frmWordGrid;

    /// <summary>
    /// Read through _data at each call, so it follows the switch to another level.
    /// </summary>
    private int LevelNumber => _data.levelData.GameLevelNumber;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.aniFadeIn.TimeScale = FrameTimeScale;
        InitHeadBar();
        InitLinking();
        InitHints();
        InitVideo();
        InitSlot();
        InitGuide();
        this.Listen(MsgType.NEXT_LEVEL, OnStartlLevel);
        this.Listen(MsgType.COLLECT_DAILY_ITEM, OnCollectItemAni);
        this.Listen(MsgType.WINDOW_CLOSE, OnWindowClose);
        InitWindow();
    }

    protected override void OnDispose()
    {
        // Progress is saved before the controls, medal pool and bubble are released.
        _gameModel.Save();
        ReleaseControl();
        _flyMedalPool.Clear();
        CloseBubble();
    }

    private static bool IsUnlocked(UNLOCK_LEVEL feature) => GameDefineUnlockInfo.Inst.IsUnlocked(feature);

    private static int UnlockLevelOf(UNLOCK_LEVEL feature) => GameDefineUnlockInfo.Inst.getUnlockLevel(feature);

    private static UIParticle PlayEffect(string name, Panel parent, Vector2 position) =>
        UIParticleTool.PlayParticle(AssetCache.Inst.GetTemplates(name), parent, position);

    private void OnStartlLevel(object? payload)
    {
        // The sender must pass an ActiveLevel, as CompleteWindow does; another type fails at this
        // cast, before the screen is touched.
        _data = (ActiveLevel)payload!;
        InitWindow();
    }

    private void InitWindow()
    {
        InitModel();
        InitView();
        // The panel outlives the level, so input is switched on again here for each new one.
        _uiPanel.Touchable = true;
        AdManager.Inst.CheckAdQuest();
        StartLevelAnimation();
    }

    private void InitModel()
    {
        _isDailyState = GameCfg.Inst.DailyState;
        // A daily puzzle leaves both the stored level number and the highest level as they are.
        if (!_isDailyState)
        {
            Run.Prefs.SetInt(PrefsKey.CURRENT_NORMAL_LEVEL_NUMBER, LevelNumber);
            _gameModel.UpdateHighestLevelNumber(LevelNumber);
        }

        // Once the last level is done, every level is one that the player has finished before.
        _isReplay = !_isDailyState && (LevelNumber < _gameModel.HighestLevelNumber || _gameModel.LastLevelCompleted);
        _isCompleting = false;
        _themeColor = (SKColor)ColorTool.GetColor(_gameModel.GetPackColor(_data.levelData.PackIndex));
        _startTime = TimeTool.GetUtcSecond();
        AnalyticLevelEnter();
    }

    private void InitView()
    {
        WindowManager.Close(WindowId.Event);
        ShowScenery();
        _uiWords.Init(_data, !_lightMode);
        _uiWords.SetThemeColor(_themeColor);
        CreatLetterItem();
        ShowHeadBar();
        ShowCollectProgress();
        ShowVideoButton();
        ShowSlot();
        CheckItemState();
        SoundTool.Inst.PlayGameBGM();
        OpenStrategyWindow();
        AnalyticLevelStart();
    }

    private void StartLevelAnimation()
    {
        // Distinct gives a cell that is listed twice a single start, after its own random delay of
        // up to half a second.
        foreach (var cell in _uiWords.GetAllCells().Distinct())
        {
            cell.aniFadeIn.TimeScale = CellTimeScale;
            cell.aniFadeIn.Play(delay: Run.Random.Between(0, LatestCellDelay));
        }

        // The letters stay hidden until the frame has faded in, and only then do their tiles
        // appear.
        _uiPanel.hlLetters.Visible = false;
        _uiPanel.aniFadeIn.Play(() =>
        {
            _uiPanel.hlLetters.Visible = true;
            _lstLetterBlock.ForEach(static tile => tile.aniAppear.Play());

            // The game may have ended between the last letter and the level's completion.
            CompleteIfFull();
            if (!_isCompleting)
            {
                StartGuideRoutine(CheckGuide());
            }
        });
    }

    private void FinishLevelAnimation()
    {
        _uiPanel.hlLetters.Visible = false;
        // The star effect waits for the reversed fade to end, while CheerGrid starts at once.
        _uiPanel.aniFadeIn.PlayReverse(() => PlayEffect(EffectName.GameStarComplete, _uiPanel, _uiPanel.imgBlockMark.Center));
        CheerGrid();
    }
}
