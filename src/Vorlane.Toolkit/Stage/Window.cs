namespace Vorlane.Toolkit;

/// <summary>What must be loaded before a window can build its content.</summary>
public interface IWindowSource
{
    bool loaded { get; }

    void Load(Action callback);
}

/// <summary>A screen or popup: a content pane that is shown above the windows shown before it.</summary>
public class Window : Panel
{
    private bool _isInitialized;

    /// <summary>Whether the stage's modal layer lies under it.</summary>
    public bool Modal { get; set; }

    /// <summary>Whether its hide animation has begun.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>The window takes the pane's size, and from then on the pane follows the window's.</summary>
    public Component? ContentPane
    {
        get;
        set
        {
            field?.Dispose();
            field = value;
            if (value is not null)
            {
                Size = value.Size;
                value.Anchor = Anchor.Fill;
                Add(value);
            }
        }
    }

    protected IWindowSource? Source { get; init; }

    internal bool CoversStage =>
        ContentPane is { IsOpaque: true } pane && IsPlain(this) && IsPlain(pane) && Size == Parent?.Size;

    public void Show()
    {
        IsHiding = false;
        Stage.Current.Add(this);
        Stage.Current.PlaceModalLayer();
        if (Source is { loaded: false })
        {
            Source.Load(Appear);
        }
        else
        {
            Appear();
        }
    }

    public void Hide()
    {
        if (Parent is not null && !IsHiding)
        {
            IsHiding = true;
            Stage.Current.PlaceModalLayer();
            DoHideAnimation();
        }
    }

    public void HideImmediately()
    {
        if (Parent is not null)
        {
            RemoveFromParent();
            Stage.Current.PlaceModalLayer();
            OnHide();
        }
    }

    public void MakeFullScreen() => (Size, TopLeft) = (Stage.Current.Size, Vector2.Zero);

    public void CenterOnStage() => Center = Stage.Current.Size / 2;

    /// <summary>Builds the content. It runs once, at the first show.</summary>
    protected virtual void OnInit()
    {
    }

    /// <summary>Must call <see cref="OnShown"/> when it ends.</summary>
    protected virtual void DoShowAnimation() => OnShown();

    protected virtual void OnShown()
    {
    }

    /// <summary>Must call <see cref="HideImmediately"/> when it ends.</summary>
    protected virtual void DoHideAnimation() => HideImmediately();

    protected virtual void OnHide()
    {
    }

    private protected override void DisposeContent()
    {
        base.DisposeContent();
        Stage.Current.PlaceModalLayer();
    }

    private static bool IsPlain(Widget widget) => widget is { IsShown: true, Alpha: >= 1, ToParent.IsIdentity: true };

    private void Appear()
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            OnInit();
        }

        DoShowAnimation();
    }
}
