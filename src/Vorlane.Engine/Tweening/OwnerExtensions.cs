using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Starts timers and tweens that end with their owner.</summary>
public static class OwnerExtensions
{
    public static Alarm After(this IOwner owner, float seconds, Action action) => owner.Every(seconds, action, times: 1);

    public static Alarm Every(this IOwner owner, float seconds, Action action, int times = Alarm.Forever) =>
        Run.Timeline.Add(new Alarm(owner, seconds, times, action));

    public static Tween Tween(this IOwner owner, float from, float to, float duration, Action<float> set) =>
        Run.Timeline.Add(new Tween(owner, duration, t => set(float.Lerp(from, to, t))));

    public static Tween Tween(this IOwner owner, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        Run.Timeline.Add(new Tween(owner, duration, t => set(Vector2.Lerp(from, to, t))));

    /// <summary>Swings a value about 0, ever less, and ends on 0.</summary>
    /// <param name="randomness">From 0 to 180: how much the swings differ in width.</param>
    public static Tween Shake(this IOwner owner, float duration, float strength, int vibrationsPerSecond, float randomness, Action<float> set)
    {
        var swings = Math.Max(2, (int)(vibrationsPerSecond * duration));
        var peaks = new float[swings + 1];
        for (var i = 1; i < swings; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            peaks[i] = side * strength * (1 - ((i - 1f) / swings)) * (1 - Run.Random.Between(0, randomness / 180));
        }

        return owner.Tween(0, swings, duration, position =>
        {
            var i = Math.Min((int)position, swings - 1);
            set(float.Lerp(peaks[i], peaks[i + 1], position - i));
        }).WithEase(Ease.Linear);
    }

    /// <summary>Stops the owner's tweens where they stand. Its timers and sequences go on.</summary>
    public static void StopTweens(this IOwner owner) => Run.Timeline.StopAll<Tween>(owner);
}
