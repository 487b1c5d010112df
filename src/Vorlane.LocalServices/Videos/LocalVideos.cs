namespace Vorlane.LocalServices;

/// <summary>The video service on a desktop: it plays a clip of our own, and talks to no ad network.</summary>
public sealed class LocalVideos : IAdService, IOwner, IDisposable
{
    /// <summary>How long a clip plays, in game time.</summary>
    public const float ClipSeconds = 5;

    /// <summary>How long a placement takes to be ready again after its video.</summary>
    public const float LoadSeconds = 0.5f;

    private readonly HashSet<string> _loading = [];
    private IAdListener? _listener;
    private int _clipsShown;

    /// <summary>While this is false, no placement is ready.</summary>
    public bool IsAvailable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _listener?.OnReadinessChanged();
            }
        }
    } = true;

    /// <summary>While this is true, a video that is asked for fails instead of playing.</summary>
    public bool Fails { get; set; }

    public bool IsShowing { get; private set; }

    public bool IsDisposed { get; private set; }

    public void Initialize(string gameId, IAdListener listener) => _listener = listener;

    public bool IsReady(string placementId) =>
        _listener is not null && IsAvailable && !IsShowing && !_loading.Contains(placementId);

    /// <summary>Has nothing to do, since every placement loads by itself.</summary>
    public void Load(string placementId)
    {
    }

    public void Show(string placementId)
    {
        IsShowing = true;
        if (Fails)
        {
            this.After(0, () => End(placementId, VideoResult.Failed));
        }
        else
        {
            new ClipWindow(ClipTip.All[_clipsShown++ % ClipTip.All.Count], result => End(placementId, result)).Show();
        }

        _listener?.OnReadinessChanged();
    }

    public void Dispose() => IsDisposed = true;

    private void End(string placementId, VideoResult result)
    {
        IsShowing = false;
        _loading.Add(placementId);
        this.After(LoadSeconds, () =>
        {
            _loading.Remove(placementId);
            _listener?.OnReadinessChanged();
        });
        _listener?.OnFinished(placementId, result);
        _listener?.OnReadinessChanged();
    }
}
