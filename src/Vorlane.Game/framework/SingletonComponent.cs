namespace Vorlane.Game.Framework;

/// <summary>A scene component that exists once and is looked up by its type.</summary>
public abstract class SingletonComponent<T> : SceneComponent where T : SingletonComponent<T>
{
    /// <summary>The registered component, or else any live one of the type; null if the scene has none.</summary>
    public static T? Instance
    {
        get
        {
            var slot = Run.Single<Slot>();
            return slot.Live ?? (slot.Live = Run.Scene.Find<T>());
        }
    }

    /// <summary><see cref="Instance"/> for callers that rely on the scene to hold one.</summary>
    public static T Inst => Instance ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    public static bool Exists => Instance is not null;

    protected override void OnCreated() => Register();

    /// <summary>Makes this component the instance, unless another one already is.</summary>
    protected bool Register()
    {
        var slot = Run.Single<Slot>();
        if (slot.Live is { } other && other != this)
        {
            Run.Log.Warn("[SingletonComponent] Instance already set for type " + typeof(T).FullName);
            return false;
        }

        slot.Live = (T)this;
        return true;
    }

    private sealed class Slot
    {
        public T? Live
        {
            get => field is { IsDisposed: false } ? field : null;
            set;
        }
    }
}
