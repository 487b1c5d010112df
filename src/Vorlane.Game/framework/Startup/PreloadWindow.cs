using UI.Preload;

namespace Vorlane.Game.Framework;

/// <summary>The loading screen: a chain of steps behind a progress bar, which ends on the home screen.</summary>
public sealed class PreloadWindow : WindowExtend<UIPreloadFrame>
{
    public const float TWEEN_DURATION = 0.5f;

    /// <summary>The built-in scenery behind the loading screen.</summary>
    public const string Backdrop = "loading";

    private const float DotSeconds = 0.5f;
    private const int MostDots = 3;

    // Where the bar stands at the end of each step.
    private const float Started = 10;
    private const float PackagesLoaded = 20;
    private const float CatalogueLoaded = 50;
    private const float EffectsLoaded = 70;
    private const float SceneLoaded = 80;

    private static readonly string[] _lstProloadUIPackage =
    [
        UIPackageName.Common, UIPackageName.Preload, UIPackageName.Home, UIPackageName.Game,
        UIPackageName.Lobby, UIPackageName.BackGround, UIPackageName.Cookie, UIPackageName.Jigsaw,
    ];

    private Alarm? _dots;
    private int _index;

    public PreloadWindow() => fitType = FitScreen.FullScreen;

    private ProgressBar Bar => _uiPanel.barPro;

    protected override void OnInit()
    {
        base.OnInit();

        // Its first frame is the game's first, so it should not wait for its pictures one after another.
        _ = _uiPanel.PreparePictures();

        // Asking starts the check for a newer picture, so that it may be there for the first screen that shows it.
        _ = Run.Prefs.GetInt(PrefsKey.LAUNCH_TIME) > 1
            ? BackgroundTool.Inst.GetBackgroundTexture(BackgroundType.Daily)
            : BackgroundTool.Inst.GetBackgroundTexture(0, 0);
    }

    protected override void OnShown()
    {
        base.OnShown();
        Bar.Value = 0;
        WindowManager.CloseAllWindowWithout(WindowId.Preload);
        Bar.TweenValue(Started, TWEEN_DURATION).OnComplete(LoadPackages);
        _dots = this.Every(DotSeconds, () => _uiPanel.txtLoading.Text = GameText.PRELOAD + new string('.', _index++ % (MostDots + 1)));
    }

    private void LoadPackages()
    {
        foreach (var package in _lstProloadUIPackage)
        {
            UITool.LoadUIPackage(package);
        }

        Bar.Value = PackagesLoaded;
        GameCfg.Inst.LoadNormalLevelTemplete(LoadEffects, progress => ShowProgress(PackagesLoaded, CatalogueLoaded, progress));
    }

    private void LoadEffects() => AssetCache.Inst.Preload(
        () =>
        {
            Bar.Value = EffectsLoaded;
            Core.Inst.StartRoutine(LoadScene(), owner: this);
        },
        onLoadProgress: null);

    private IEnumerable<Wait> LoadScene()
    {
        var load = Run.Scene.LoadAsync(GameBoot.MainScene);
        while (load.Progress < 1)
        {
            ShowProgress(EffectsLoaded, SceneLoaded, load.Progress);
            yield return Wait.NextFrame;
        }

        Finish();
    }

    private void Finish()
    {
        Bar.TweenValue(ProgressBar.Max, TWEEN_DURATION).OnComplete(() => WinTool.OpenWindow(WindowId.Home));
        _dots?.Stop();
        Core.Inst.StartRoutine(GameCfg.Inst.LoadWordFile());
        Core.Inst.StartRoutine(GameCfg.Inst.LoadAndCreateDailyLevelDatas(Run.Clock.Now.Month - 1));
        GameCfg.Inst.LoadBonusAwardCfg();
        GameModel.Inst.SetNextLevelIndices();
        Scenery.Home().PrepareAsBackdrop();
    }

    private void ShowProgress(float from, float to, float progress) => Bar.Value = float.Lerp(from, to, Math.Clamp(progress, 0, 1));
}
