namespace Vorlane.Toolkit;

/// <summary>
/// Anything that stands in the tree of the <see cref="Stage"/>. Tweens, timers and routines that it owns end when it is
/// disposed. Main thread only.
/// </summary>
public abstract partial class Widget : IOwner, IDisposable
{
    private bool _hasEnteredStage;

    /// <summary>Raised once, when the widget is disposed.</summary>
    public event Action? Disposed;

    public string Name { get; set; } = "";

    public Panel? Parent { get; internal set; }

    public bool IsDisposed { get; private set; }

    public bool Visible { get; set => Change(ref field, value); } = true;

    /// <summary>Whether it is visible and the controller pages of its component show it.</summary>
    public bool IsShown => Visible && IsShownByPages;

    public bool IsOnStage => this is Stage || Parent?.IsOnStage == true;

    /// <summary>Whether it is on the stage, and neither it nor an ancestor is hidden, transparent or covered.</summary>
    public bool IsSeen => IsShown && Alpha > 0 && (this is Stage || (Parent?.IsSeen == true && !IsCoveredNow));

    // The stage notes what its full-screen windows cover when it paints or hit tests, and a window may have closed since.
    private bool IsCoveredNow
    {
        get
        {
            (Parent as Stage)?.FindCovered();
            return IsCovered;
        }
    }

    /// <summary>The opacity, which multiplies that of its children.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>A higher order is drawn above a lower one; within one order, the later child is on top.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                Parent?.ForgetDrawOrder();
            }
        }
    }

    internal bool IsShownByPages { get; set => Change(ref field, value); } = true;

    /// <summary>This widget, its parent, and so on up to the root.</summary>
    public IEnumerable<Widget> SelfAndAncestors()
    {
        for (Widget? widget = this; widget is not null; widget = widget.Parent)
        {
            yield return widget;
        }
    }

    public void RemoveFromParent() => Parent?.Remove(this);

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        RemoveFromParent();
        Run.Log.Guard(this, static widget => widget.OnDispose());
        DisposeContent();
        Disposed?.Invoke();
        Disposed = null;
    }

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} {Name}" : GetType().Name;

    internal virtual void EnterStage()
    {
        if (!_hasEnteredStage)
        {
            _hasEnteredStage = true;
            OnEnteredStage();
        }
    }

    /// <summary>Called once, when the widget first becomes part of the stage.</summary>
    protected virtual void OnEnteredStage()
    {
    }

    /// <summary>Called once, while the children are still there.</summary>
    protected virtual void OnDispose()
    {
    }

    private protected virtual void DisposeContent()
    {
    }

    /// <summary>Stores a value that affects the picture; true, after asking for a repaint, if it differs.</summary>
    protected bool Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        Invalidate();
        return true;
    }
}
