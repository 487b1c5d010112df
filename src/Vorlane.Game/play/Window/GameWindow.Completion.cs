/*
 * Takes a level from its last filled cell to the result window. CompleteIfFull stops input and
 * open guides, then starts one of two routines, which wait between steps by yielding. Both record
 * the result in the game model, but the normal one first gathers the points, medals and coins that
 * its window will show, and lets rewards in flight land before the closing animation.
 */
namespace Vorlane.Game.Play;

public sealed partial class GameWindow
{
    private const float DailyResultDelay = 1;
    private const float LastWordSeconds = 0.5f;
    private const float FinishSeconds = 2.25f;

    /// <summary>How fast the closing wave runs across the grid, in units a second.</summary>
    private const float CheerSpeed = 2200;

    private bool _isCompleting;

    /// <summary>Starts the completion sequence, which runs once for each level.</summary>
    private void CompleteIfFull()
    {
        // The flag is set before anything else happens, so further calls while the sequence runs,
        // such as the one after a hint's cool-down, do nothing.
        if (!_isCompleting && _uiWords.IsComplete())
        {
            _isCompleting = true;
            EndPlay();
            PreloadScenery();
            Core.Inst.StartRoutine(_isDailyState ? CompleteDailyLevel() : CompleteLevel(), owner: this);
        }
    }

    /// <summary>A hint can fill the grid while a link, a tutorial or the target hint is under way.</summary>
    private void EndPlay()
    {
        _uiPanel.Touchable = false;
        if (_onTouch)
        {
            ClearChain();
            _uiLinkWord.CancelLink();
        }

        EndGuides();
        // An empty offer takes down the target hint's board and removes the click handlers from
        // its cells.
        SetAllCellsBoardState([]);
    }

    private IEnumerable<Wait> CompleteDailyLevel()
    {
        // Written only when the key is absent, so a value stored earlier is not turned back to
        // true.
        if (!Run.Prefs.HasKey(PrefsKey.GUIDE_DAILY_CALENDAR_SHOULD_SHOW))
        {
            PrefsX.SetBool(PrefsKey.GUIDE_DAILY_CALENDAR_SHOULD_SHOW, true);
        }

        yield return Wait.Seconds(DailyResultDelay);
        WinTool.OpenWindow(WindowId.DailyComplete, _starCnt);
        _gameModel.CompleteLevel(_data);
        AnalyticDailyFinish();
    }

    private IEnumerable<Wait> CompleteLevel()
    {
        AnalyticLevelFinish();
        if (!_isReplay && _uiPanel.ctrlEvent.Is(CTRL_EVENT.COOKIE) && !CookieModel.Inst.IsCompleted())
        {
            CookieModel.Inst.AddExp();
        }

        // Both are read before CompleteLevel changes the model, since the score request and the
        // result window need them afterwards.
        var (pointsBefore, medals) = (_gameModel.GamePoints, _data.levelSaveData.medal);
        var points = _isReplay ? 0 : CalculateGamePointsAwardedForLevel();
        var coins = IsCategoryComplete() ? _data.categoryInfo.coinsAwarded : 0;
        _gameModel.CompleteLevel(_data, points);
        if (_isTournamentState && medals > 0)
        {
            TournamentController.Inst.RequestAddScore(medals);
        }

        yield return Wait.Seconds(LastWordSeconds);
        // Calling an iterator method runs none of its body, so its waits are passed on here one by
        // one.
        foreach (var wait in FinishSideFeature())
        {
            yield return wait;
        }

        FinishLevelAnimation();
        yield return Wait.Seconds(FinishSeconds);
        WinTool.OpenWindow(
            WindowId.Complete, _data, _isReplay, pointsBefore, points, coins, IsCategoryComplete(), IsPackComplete(), medals);
    }

    /// <summary>Lets medals and chips land, and the player see the picture or the cookie that this level has earned.</summary>
    private IEnumerable<Wait> FinishSideFeature()
    {
        yield return Wait.Until(() => _medalsInFlight + _chipsInFlight == 0);
        if (_uiPanel.ctrlEvent.Is(CTRL_EVENT.COOKIE) && CookieModel.Inst.CanReward())
        {
            WinTool.OpenWindow(WindowId.Cookie);
        }

        yield return Wait.Until(static () => !IsPopupOpen);
    }

    private void CheerGrid()
    {
        // Distinct keeps a cell that is listed more than once from popping more than once.
        foreach (var cell in _uiWords.GetAllCells().Distinct())
        {
            // The delay grows with X + Y, so the wave runs diagonally: a cell at (300, 800) pops
            // after 1100 / 2200 = 0.5 seconds.
            cell.After((cell.X + cell.Y) / CheerSpeed, () => cell.aniPop.Play());
        }
    }

    /// <summary>
    /// LevelIndex counts from zero, so the last of 20 levels has index 19.
    /// </summary>
    private bool IsCategoryComplete() => _data.categoryInfo.levelCount == _data.levelData.LevelIndex + 1;

    private bool IsPackComplete() =>
        IsCategoryComplete() && _data.packInfo.categoryInfos.Count == _data.levelData.CategoryIndex + 1;

    /// <summary>
    /// With 6 letters at level 50, the root 7.07 rounds to 7 and gives 42 points.
    /// </summary>
    private int CalculateGamePointsAwardedForLevel() =>
        _data.levelData.Letters.Length * (int)MathF.Round(MathF.Sqrt(LevelNumber));
}
