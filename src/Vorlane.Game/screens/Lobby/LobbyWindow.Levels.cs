/*
 * Builds the page of a single chapter and starts the level tapped on it. SetCategoryPage is called
 * from a chapter's item on the first page; it fills the list, fits the sheet around it and
 * switches the page. OnLevelRenderer then derives each level's state from the model's highest
 * level number, and OnLevelClick hands the chosen level to the game screen.
 */
using System.Globalization;
using UI.Lobby;

namespace Vorlane.Game.Screens;

// The second page: the levels of one chapter.
public sealed partial class LobbyWindow
{
    private enum LevelState
    {
        Locked,
        Current,
        Complete,
    }

    private void SetCategoryPage(CategoryInfo category, bool isCurrent)
    {
        var (list, first) = (_uiPanel.lstLevels, category.LevelDatas[0]);
        list.ItemRenderer = (index, item) => OnLevelRenderer(category.LevelDatas[index], (UIComLevel)item);
        list.ItemCount = category.LevelDatas.Count;

        // The sheet is as tall as its levels need, and scrolls if they need more than the screen has.
        var sheet = _uiPanel.groLevels;
        // Swaps the list's height for that of its content: a sheet of 900 with a list of 600 and
        // content of 800 becomes 1100, or the body's height if that is less.
        sheet.Height = Math.Min(sheet.Height - list.Height + list.ContentSize.Y, _uiPanel.groBody.Height);
        // Leaves one row visible above the level reached: index 7 in 3 columns scrolls to 4. The
        // first row would give a negative index, hence the floor of 0.
        list.ScrollTo(isCurrent ? Math.Max(0, _levelIndex - list.Columns) : 0);
        _uiPanel.txtCatagoryName.Text = category.displayName;
        _uiPanel.graphTitle.Fill = (SKColor)_model.GetPackColor(first.PackIndex);
        _uiPanel.gloadChapter.Picture = Scenery.ThumbnailOf(first.PackIndex, first.CategoryIndex);
        _uiPanel.ctrlLevelPage.Select(LevelPage.Levels);
        Scenery.OfChapter(first.PackIndex, first.CategoryIndex).PrepareAsBackdrop();
    }

    private void OnLevelRenderer(LevelData level, UIComLevel item)
    {
        // With 12 as the highest number, 11 is complete, 12 current and 13 locked. Once the last
        // level is completed, all count as complete, including the highest itself.
        var state = level.GameLevelNumber < _model.HighestLevelNumber || _model.LastLevelCompleted ? LevelState.Complete
            : level.GameLevelNumber == _model.HighestLevelNumber ? LevelState.Current
            : LevelState.Locked;
        item.comLetterWheel.Show(level.Letters);
        item.graphWheel.Fill = (SKColor)_model.GetPackColor(level.PackIndex);
        item.txtLevel.Text = level.GameLevelNumber.ToString(CultureInfo.InvariantCulture);
        item.ctrlState.Select(state);
        item.OnClick = state == LevelState.Locked ? null : () => OnLevelClick(level);
    }

    /// <summary>
    /// GetNextLevelData takes no argument, so the tapped level's position goes into the model
    /// first.
    /// </summary>
    private void OnLevelClick(LevelData level)
    {
        (_model.NextPackIndex, _model.NextCategoryIndex, _model.NextLevelIndex) = GameCfg.PositionOf(level);
        WinTool.OpenWindow(WindowId.Game, _model.GetNextLevelData());
    }
}
