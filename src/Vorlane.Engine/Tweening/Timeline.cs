namespace Vorlane.Engine;

/// <summary>
/// Advances a run's tweens, sequences and timers, oldest first. One that is added during a frame's advance first moves in
/// the next frame; one that throws is logged and ends.
/// </summary>
public sealed class Timeline(DebugLog log)
{
    /// <summary>Absorbs rounding in sums of frame times, so that half a second is 30 frames and not 31.</summary>
    public const float Tolerance = 1e-4f;

    private readonly List<Activity> _activities = [];

    public T Add<T>(T activity) where T : Activity
    {
        _activities.Add(activity);
        return activity;
    }

    /// <summary>Stops the owner's activities of one kind.</summary>
    public void StopAll<T>(IOwner owner) where T : Activity
    {
        foreach (var activity in _activities)
        {
            if (activity is T && activity.Owner == owner)
            {
                activity.Stop();
            }
        }
    }

    internal void Advance(float seconds)
    {
        var count = _activities.Count;
        for (var i = 0; i < count; i++)
        {
            var activity = _activities[i];
            if (activity.IsRunning && !log.Guard((activity, seconds), static s => s.activity.Advance(s.seconds)))
            {
                activity.Stop();
            }
        }

        _activities.RemoveAll(static activity => !activity.IsRunning);
    }
}
