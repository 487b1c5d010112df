namespace Vorlane.Game.Framework;

/// <summary>A particle effect that plays about its position. It has no size, so the pointer passes through it.</summary>
public sealed partial class UIParticle : Widget
{
    private readonly Emitter[] _emitters;
    private readonly float _scale;
    private ParticleSimulation? _simulation;
    private Alarm? _ticks;
    private Alarm? _completion;

    public UIParticle(EffectTemplate? template, bool autoPlay = true, float scale = 1)
    {
        _emitters = template?.Emitters ?? [];
        _scale = scale / (template?.DesignScale ?? 1);
        _sprites = Array.ConvertAll(_emitters, SpriteCache.Current.SpritesOf);
        if (autoPlay)
        {
            Play();
        }
    }

    /// <summary>Raised when the effect's time is up; never for one that loops.</summary>
    public event Action? OnPlayComplete;

    /// <summary>Plays the effect from its start.</summary>
    public void Play()
    {
        _ticks?.Stop();
        _completion?.Stop();
        var simulation = _simulation = new ParticleSimulation(_emitters, _scale, Run.Single<Chance>().Random);
        _ticks = this.Every(0, () => Advance(simulation));
        _completion = simulation.Length is { } length ? this.After(length, Complete) : null;
        Invalidate();
    }

    /// <summary>Emits no more. The particles in the air run their course.</summary>
    public void Stop() => _simulation?.IsEmitting = false;

    protected override void OnDispose() => OnPlayComplete = null;

    private void Complete()
    {
        Stop();
        OnPlayComplete?.Invoke();
    }

    private void Advance(ParticleSimulation simulation)
    {
        // A loop that nobody sees waits; an effect that ends keeps to its time.
        if (simulation is { Length: null, IsEmitting: true } && !IsSeen)
        {
            return;
        }

        var before = simulation.Count;
        simulation.Advance(Run.DeltaTime, ToStage(Vector2.Zero));
        if (before + simulation.Count > 0)
        {
            Invalidate();
        }
        else if (!simulation.IsEmitting)
        {
            _ticks?.Stop();
        }
    }

    /// <summary>One source for all effects, apart from the game's.</summary>
    private sealed class Chance
    {
        public RandomSource Random { get; } = Run.Random.Fork();
    }
}
