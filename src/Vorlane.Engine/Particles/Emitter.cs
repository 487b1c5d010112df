namespace Vorlane.Engine;

/// <summary>One source of particles in a template. Times are in seconds, angles in degrees clockwise from up.</summary>
public sealed class Emitter
{
    /// <summary>The picture, as "Package/name".</summary>
    public required string Sprite { get; set; }

    /// <summary>The tints that the particles take in turn.</summary>
    public string[] Colors { get; set; } = ["white"];

    /// <summary>The wait from the start of the effect to its first particle.</summary>
    public float Delay { get; set; }

    /// <summary>How long it emits; for a loop, the length of one round.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether it emits round after round for as long as the effect plays.</summary>
    public bool Loop { get; set; }

    /// <summary>Particles at the start of each round. They share out the directions evenly.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Whether the particles stay where they were born on the stage, while the effect moves on.</summary>
    public bool Trail { get; set; }

    /// <summary>How long each particle lives.</summary>
    public Interval Lifetime { get; set; } = new(1, 1);

    /// <summary>Where a particle is born, across from the effect's origin.</summary>
    public Interval X { get; set; }

    /// <summary>Where a particle is born, down from the effect's origin.</summary>
    public Interval Y { get; set; }

    /// <summary>The way a particle sets off.</summary>
    public Interval Direction { get; set; } = new(0, 360);

    /// <summary>How far along its direction a particle starts.</summary>
    public Interval Radius { get; set; }

    /// <summary>Lengths a second along its direction, at birth.</summary>
    public Interval Speed { get; set; }

    /// <summary>How fast speed is lost: a particle comes to rest after its speed divided by this.</summary>
    public float Drag { get; set; }

    /// <summary>Lengths a second that the speed gains downwards each second.</summary>
    public float Gravity { get; set; }

    /// <summary>The side of a particle at its birth.</summary>
    public Interval Size { get; set; } = new(32, 32);

    /// <summary>The degrees that a particle is turned at its birth.</summary>
    public Interval Rotation { get; set; }

    /// <summary>Whether the direction is added to the rotation, so that a particle points the way it goes.</summary>
    public bool Aim { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Degrees a second about the upright axis, as a tossed coin turns.</summary>
    public Interval Flip { get; set; }

    /// <summary>Factors of the size, spread evenly over a particle's life.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <summary>Opacities, spread evenly over a particle's life.</summary>
    public float[] AlphaOverLife { get; set; } = [1];

    /// <summary>The seconds that an effect of these emitters lasts; null when it never ends.</summary>
    public static float? LengthOf(IEnumerable<Emitter> emitters)
    {
        var emitting = emitters.Where(static emitter => emitter.Burst > 0 || emitter.Rate > 0).ToList();
        return emitting.Exists(static emitter => emitter.Loop)
            ? null
            : emitting.Select(static emitter => emitter.Length()).DefaultIfEmpty().Max();
    }

    private float Length() => Delay + (Rate > 0 ? Math.Max(Duration, Lifetime.Max) : Lifetime.Max);
}
