using System.Numerics;
using System.Runtime.InteropServices;

namespace Vorlane.Engine;

/// <summary>One playing of an effect: it emits, moves and retires the particles.</summary>
/// <param name="scale">The factor of every length and speed.</param>
public sealed class ParticleSimulation(IReadOnlyList<Emitter> emitters, float scale, RandomSource random)
{
    private readonly Source[] _sources = [.. emitters.Select(static emitter => new Source(emitter))];
    private Vector2? _lastOrigin;

    // A loop may run for days, over which a float would grow too coarse to count frames.
    private double _time;

    /// <summary>The seconds that it lasts; null when it never ends.</summary>
    public float? Length { get; } = Emitter.LengthOf(emitters);

    /// <summary>When false, no more particles are born, and the living ones run their course.</summary>
    public bool IsEmitting { get; set; } = true;

    public int Count { get; private set; }

    /// <summary>The living particles of one emitter, oldest first.</summary>
    public ReadOnlySpan<Particle> ParticlesOf(int emitter) => CollectionsMarshal.AsSpan(_sources[emitter].Particles);

    /// <param name="origin">Where the effect now stands on the stage.</param>
    public void Advance(float seconds, Vector2 origin)
    {
        _time += seconds;
        Count = 0;
        foreach (var source in _sources)
        {
            foreach (ref var particle in CollectionsMarshal.AsSpan(source.Particles))
            {
                particle.Advance(seconds, scale);
            }

            if (IsEmitting)
            {
                Emit(source, _lastOrigin ?? origin, origin);
            }

            source.Particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
            Count += source.Particles.Count;
        }

        _lastOrigin = origin;
    }

    private void Emit(Source source, Vector2 from, Vector2 to)
    {
        var emitter = source.Emitter;
        var elapsed = _time - emitter.Delay;
        if (elapsed < 0)
        {
            return;
        }

        var round = emitter.Loop ? (long)(elapsed / emitter.Duration) : 0;
        if (round > source.Round)
        {
            source.Round = round;
            for (var i = 0; i < emitter.Burst; i++)
            {
                Spawn(source, to, share: (i + random.Between(0.25f, 0.75f)) / emitter.Burst);
            }
        }

        // The births of one frame are spread along the way travelled in it, so that a fast trail has no gaps.
        var due = (long)Math.Ceiling(emitter.Rate * (emitter.Loop ? elapsed : Math.Min(elapsed, emitter.Duration)));
        var births = due - source.Streamed;
        source.Streamed = due;
        for (var i = 1; i <= births; i++)
        {
            Spawn(source, Vector2.Lerp(from, to, (float)i / births), share: random.Between(0f, 1f));
        }
    }

    private void Spawn(Source source, Vector2 origin, float share)
    {
        var emitter = source.Emitter;
        var direction = float.Lerp(emitter.Direction.Min, emitter.Direction.Max, share);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        var heading = new Vector2(sin, -cos);
        var place = new Vector2(emitter.X.Draw(random), emitter.Y.Draw(random)) + (heading * emitter.Radius.Draw(random));
        source.Particles.Add(new Particle
        {
            Emitter = emitter,
            Serial = source.Born++,
            Position = (place * scale) + (emitter.Trail ? origin : default),
            Velocity = heading * emitter.Speed.Draw(random) * scale,

            // A late particle lives faster, rather than be cut off when the effect ends.
            Lifetime = Math.Min(emitter.Lifetime.Draw(random), (float?)(Length - _time) ?? float.MaxValue),
            FullSize = emitter.Size.Draw(random) * scale,
            FirstRotation = emitter.Rotation.Draw(random) + (emitter.Aim ? direction : 0),
            Spin = emitter.Spin.Draw(random),
            Flip = emitter.Flip.Draw(random),
        });
    }

    private sealed class Source(Emitter emitter)
    {
        public Emitter Emitter => emitter;

        public List<Particle> Particles { get; } = new(emitter.Burst + (int)(emitter.Rate * emitter.Lifetime.Max) + 1);

        public long Round { get; set; } = -1;

        public long Streamed { get; set; }

        public int Born { get; set; }
    }
}
