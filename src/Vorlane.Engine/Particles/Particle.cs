using System.Numerics;

namespace Vorlane.Engine;

/// <summary>One live particle.</summary>
public struct Particle
{
    public Emitter Emitter { get; internal init; }

    /// <summary>Its number among the particles of its emitter.</summary>
    public int Serial { get; internal init; }

    /// <summary>Where it is: on the stage for a trail, else from the effect's origin.</summary>
    public Vector2 Position { get; internal set; }

    public readonly float Size => FullSize * AtAge(Emitter.SizeOverLife);

    public readonly float Alpha => AtAge(Emitter.AlphaOverLife);

    /// <summary>Degrees, clockwise.</summary>
    public readonly float Rotation => FirstRotation + (Spin * Age);

    /// <summary>The share of its width that is seen as it flips.</summary>
    public readonly float Breadth => MathF.Abs(MathF.Cos(float.DegreesToRadians(Flip * Age)));

    internal Vector2 Velocity { get; set; }

    internal float Age { get; private set; }

    internal float Lifetime { get; init; }

    internal float FullSize { get; init; }

    internal float FirstRotation { get; init; }

    internal float Spin { get; init; }

    internal float Flip { get; init; }

    internal void Advance(float seconds, float scale)
    {
        var before = Velocity;
        Velocity = (before * MathF.Exp(-Emitter.Drag * seconds)) + new Vector2(0, Emitter.Gravity * scale * seconds);
        Position += (before + Velocity) * (seconds / 2);
        Age += seconds;
    }

    private readonly float AtAge(float[] values)
    {
        var position = Age / Lifetime * (values.Length - 1);
        var index = (int)position;
        return index + 1 < values.Length ? float.Lerp(values[index], values[index + 1], position - index) : values[^1];
    }
}
