namespace Vorlane.Game.Screens;

/// <summary>The picture behind a screen: the downloaded one if there is one, or else the one that comes with the game.</summary>
public static class Scenery
{
    public static Picture Home() => BackgroundTool.Inst.GetBackgroundTexture(BackgroundType.Main) ?? BuiltIn("home");

    public static Picture Daily() => BackgroundTool.Inst.GetBackgroundTexture(BackgroundType.Daily) ?? BuiltIn("daily");

    /// <summary>The scenery of a level, of the daily puzzle as well as of a chapter.</summary>
    public static Picture Of(ActiveLevel level) => GameCfg.Inst.NormalPackInfos.Contains(level.packInfo)
        ? OfChapter(level.levelData.PackIndex, level.levelData.CategoryIndex)
        : Daily();

    public static Picture OfChapter(int packIndex, int categoryIndex) =>
        BackgroundTool.Inst.GetBackgroundTexture(packIndex, categoryIndex) ?? BuiltIn(packIndex, categoryIndex);

    public static Picture ThumbnailOf(int packIndex, int categoryIndex) =>
        BackgroundTool.Inst.GetBackgroundThumbnailTexture(packIndex, categoryIndex)
        ?? BuiltIn(packIndex, categoryIndex).Thumbnail;

    public static Picture BuiltIn(string name) =>
        UiLibrary.Current.FindPicture(UiLibrary.UrlOf(UIPackageName.BackGround, name))
        ?? throw new FileNotFoundException($"There is no scenery named {name}.");

    private static Picture BuiltIn(int packIndex, int categoryIndex) =>
        BuiltIn(GameModel.Inst.GetPackInfo(packIndex).categoryInfos[categoryIndex].background);
}
