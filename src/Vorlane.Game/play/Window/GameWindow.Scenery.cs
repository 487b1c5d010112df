using UI.Game;

namespace Vorlane.Game.Play;

public sealed partial class GameWindow
{
    private const int MostDarkSamplesOfBrightScenery = 3;
    private const double DarkBelow = 127;

    /// <summary>The next chapter's scenery is fetched during this many last levels of a chapter.</summary>
    private const int PreloadLevels = 3;

    /// <summary>Behind the wheel and behind the grid, as shares of the picture.</summary>
    private static readonly Vector2[] SamplePoints =
    [
        new(0.4f, 0.85f), new(0.4f, 0.65f), new(0.6f, 0.85f), new(0.6f, 0.65f),
        new(0.4f, 0.35f), new(0.4f, 0.15f), new(0.6f, 0.35f), new(0.6f, 0.15f),
    ];

    /// <summary>The scenery is dark, so the wheel and the cells are light.</summary>
    private bool _lightMode;

    /// <summary>
    /// Gets the screen ready for a chapter while another screen idles: the chapter's scenery is decoded and sampled on
    /// workers, and then a frame of this screen is built and let go, which leaves its pictures rasterising on workers for
    /// the first frame of the real one.
    /// </summary>
    /// <param name="owner">The screen that idles: the preparation stops with it.</param>
    public static void PrepareFor(int packIndex, int categoryIndex, IOwner owner)
    {
        Scenery.OfChapter(packIndex, categoryIndex).PrepareAsBackdrop();
        var shade = ShadeOf(GameModel.Inst.GetPackInfo(packIndex).categoryInfos[categoryIndex].background, ahead: true);
        Core.Inst.StartRoutine(PrepareFrame(shade), owner);
    }

    private static IEnumerable<Wait> PrepareFrame(Task<bool> shade)
    {
        yield return Wait.Until(() => shade.IsCompleted);
        if (shade.IsCompletedSuccessfully)
        {
            using var frame = (UIGameFrame)UIGameFrame.CreateInstance();
            frame.ctrlLetterWheelColor.Select(!shade.Result);
            _ = frame.PreparePictures();
        }
    }

    /// <summary>Whether a scenery is dark, sampled once for each name; ahead of time on a worker.</summary>
    private static Task<bool> ShadeOf(string scenery, bool ahead)
    {
        var shades = Run.Single<Shades>();
        if (!shades.TryGetValue(scenery, out var shade))
        {
            var picture = Scenery.BuiltIn(scenery);
            shade = shades[scenery] = ahead ? Task.Run(() => GetLightMode(picture)) : Task.FromResult(GetLightMode(picture));
        }

        return shade;
    }

    private static bool GetLightMode(Picture scenery) =>
        scenery.Sample(SamplePoints).Count(IsDark) > MostDarkSamplesOfBrightScenery;

    private static bool IsDark(SKColor color) => (0.299 * color.Red) + (0.578 * color.Green) + (0.114 * color.Blue) < DarkBelow;

    private void ShowScenery()
    {
        _uiPanel.gloadBg.Picture = Scenery.Of(_data);
        _lightMode = ShadeOf(_data.categoryInfo.background, ahead: false).GetAwaiter().GetResult();
        _uiPanel.ctrlLetterWheelColor.Select(!_lightMode);
    }

    /// <summary>Starts the download of the next chapter's scenery in good time, and decodes it before it is needed.</summary>
    private void PreloadScenery()
    {
        var level = _data.levelData;
        if (level.LevelIndex + PreloadLevels < _data.categoryInfo.levelCount)
        {
            return;
        }

        var endsPack = level.CategoryIndex + 1 == _data.packInfo.categoryInfos.Count;
        var (pack, category) = endsPack ? (level.PackIndex + 1, 0) : (level.PackIndex, level.CategoryIndex + 1);
        Run.Log.Info(endsPack ? "加载下一大关壁纸" : "加载下一中关壁纸");
        if (GameCfg.Inst.NormalPackInfos.ElementAtOrDefault(pack)?.categoryInfos.ElementAtOrDefault(category) is null)
        {
            return;
        }

        var scenery = Scenery.OfChapter(pack, category);
        if (!_isDailyState && IsCategoryComplete())
        {
            scenery.PrepareAsBackdrop();
            _ = ShadeOf(GameModel.Inst.GetPackInfo(pack).categoryInfos[category].background, ahead: true);
        }
    }

    private sealed class Shades : Dictionary<string, Task<bool>>;
}
