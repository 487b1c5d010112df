namespace Vorlane.Game.Framework;

public enum FitScreen
{
    None = 0,
    Center = 1,
    FullScreen = 2,
}

/// <summary>
/// The base of every screen and popup. The values given to <see cref="WinTool.OpenWindow"/> arrive as its constructor's
/// arguments. It is disposed when it has been hidden.
/// </summary>
public abstract class WindowExtend : Window
{
    public const float FADE_DURATION = 0.3f;

    private const float ConfiguredAlpha = -1;

    private SKColor _lastModalLayerColor;

    /// <summary>How many times it has begun to show, so that a show that is waiting knows whether another has taken over.</summary>
    private int _shows;

    protected WindowExtend()
    {
        windowInfo = WindowManager.GetWindowInfo(GetType());
        Name = windowInfo.windowId.ToString();
        Source = new WindowResource(windowInfo.packageName);
    }

    /// <summary>Raised when it has finished showing.</summary>
    public event Action? onOpened;

    /// <summary>Raised when it has left the screen.</summary>
    public event Action? onClosed;

    public string uuid { get; } = Guid.NewGuid().ToString("N");

    public WindowInfo windowInfo { get; }

    /// <summary>The opacity of the modal layer under this window; negative for the usual one.</summary>
    protected float modalAlpha { get; init; } = ConfiguredAlpha;

    protected bool closeWhenClickModal { get; init; }

    protected FitScreen fitType { get; init; } = FitScreen.Center;

    protected bool fadeWhenShow { get; set; }

    protected bool fadeWhenHide { get; set; }

    public void Close() => WindowManager.Close(uuid);

    /// <summary>
    /// Its kind was opened again while it is open. A window that shows the new values in place says so; for any other,
    /// the request is refused.
    /// </summary>
    protected internal virtual bool OnOpenAgain(object?[] values) => false;

    protected override void OnInit()
    {
        ContentPane = windowInfo.createSkin();
        switch (fitType)
        {
            case FitScreen.FullScreen: MakeFullScreen(); break;
            case FitScreen.Center: CenterOnStage(); break;
            default: Run.Log.Warn($"@WindowExtend unhandle fitType {fitType}"); break;
        }

        ContentPane.FindPart<Controller>("ctrlScreenFit")?.Page = HelperUtil.IsNeedScreenFit();
        if (Modal)
        {
            var layer = Stage.Current.ModalLayer;
            _lastModalLayerColor = layer.Fill;
            layer.Fill = modalAlpha < 0 ? Stage.ModalColor : Stage.ModalColor.WithAlpha(byte.MaxValue).Fade(modalAlpha);
            layer.OnClick += closeWhenClickModal ? OnModalLayerClick : null;
        }
    }

    protected override void DoShowAnimation()
    {
        if (!fadeWhenShow || ContentPane is not { } pane)
        {
            OnShown();
            return;
        }

        // Its pictures are rasterised side by side on workers, and it grows once they are ready, so that no frame of its
        // opening waits for them. A picture that fails shows its fault when it is painted.
        (pane.Touchable, pane.Scale) = (false, Vector2.Zero);
        var pictures = pane.PreparePictures();
        var show = ++_shows;
        if (pictures.IsCompleted)
        {
            Grow(pane);
            return;
        }

        Loom.RunThenOnMainThread(
            async () =>
            {
                await pictures.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                return pane;
            },
            ready =>
            {
                if (show == _shows && !IsHiding && !ready.IsDisposed)
                {
                    Grow(ready);
                }
            });
    }

    protected override void OnShown() => onOpened?.Invoke();

    private void Grow(Component pane) => pane.ScaleTo(1, FADE_DURATION).WithEase(Ease.BackOut).OnComplete(() =>
    {
        pane.Touchable = true;
        OnShown();
    });

    protected override void DoHideAnimation()
    {
        if (!fadeWhenHide || ContentPane is not { } pane)
        {
            HideImmediately();
            return;
        }

        pane.Touchable = false;
        pane.ScaleTo(0, FADE_DURATION).WithEase(Ease.BackIn).OnComplete(HideImmediately);
    }

    protected override void OnHide()
    {
        if (Modal)
        {
            Stage.Current.ModalLayer.Fill = _lastModalLayerColor;
            Stage.Current.ModalLayer.OnClick -= OnModalLayerClick;
        }

        onClosed?.Invoke();
        Dispose();
    }

    private void OnModalLayerClick()
    {
        if (Stage.Current.TopWindow == this)
        {
            Close();
        }
    }
}

/// <summary>A window whose content pane is a <typeparamref name="TFrame"/>.</summary>
public abstract class WindowExtend<TFrame> : WindowExtend where TFrame : Component
{
    /// <summary>The content pane. It exists from the base <see cref="WindowExtend.OnInit"/> on.</summary>
    protected TFrame _uiPanel => (TFrame)ContentPane!;
}
