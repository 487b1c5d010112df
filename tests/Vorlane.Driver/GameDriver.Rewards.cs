namespace Vorlane.Driver;

public sealed partial class GameDriver
{
    /// <summary>Counts the player's next level as completed, without playing it, and opens the level-complete screen.</summary>
    public void OpenCompleteScreen(int points = 0, int medals = 0)
    {
        var model = Use(() => GameModel.Inst);
        var level = model.GetNextLevelData();
        var isReplay = level.levelData.GameLevelNumber < model.HighestLevelNumber;
        var endsChapter = level.levelData.CategoryLevelNumber == level.categoryInfo.levelCount;
        model.CompleteLevel(level, points);
        WinTool.OpenWindow(WindowId.Complete, level, isReplay, model.GamePoints - points, points, 0, endsChapter, false, medals);
    }
}
