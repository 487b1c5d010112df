namespace Vorlane.Engine;

/// <summary>The parts of the current <see cref="GameRun"/>, as game code uses them.</summary>
public static class Run
{
    public static GameClock Clock => GameRun.Current.Clock;

    public static RandomSource Random => GameRun.Current.Random;

    public static DebugLog Log => GameRun.Current.Log;

    public static DataFolder Files => GameRun.Current.Files;

    public static Preferences Prefs => GameRun.Current.Prefs;

    public static ResourceFolder Resources => GameRun.Current.Resources;

    public static AudioMixer Audio => GameRun.Current.Audio;

    public static Scene Scene => GameRun.Current.Scene;

    public static Timeline Timeline => GameRun.Current.Timeline;

    /// <inheritdoc cref="GameRun.DeltaTime"/>
    public static float DeltaTime => GameRun.Current.DeltaTime;

    /// <summary>The run's one <typeparamref name="T"/>, made on first use. This takes the place of a static field.</summary>
    public static T Single<T>(Func<T> create) where T : class => GameRun.Current.Registry.GetOrCreate(create);

    /// <inheritdoc cref="Single{T}(Func{T})"/>
    public static T Single<T>() where T : class, new() => Single(static () => new T());

    /// <summary>The <typeparamref name="T"/> that the host has provided.</summary>
    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? FindService<T>() where T : class => GameRun.Current.Registry.Find<T>();
}
