/*
 * Shapes a tween's progress: Tween.Advance passes the elapsed share of its duration to Apply,
 * which maps it along the chosen curve, with Linear handled by the default arm.
 */
namespace Vorlane.Engine;

public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    QuintIn,
    SineInOut,
    BackIn,
    BackOut,
    ElasticOut,
}

public static class EaseExtensions
{
    /// <summary>
    /// Makes the Back curves leave the 0 to 1 range: BackIn at 0.5 gives about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress, 0 at the start and 1 at the end, after the share <paramref name="t"/> of the time.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.QuadIn => t * t,
        Ease.QuadOut => Mirror(Ease.QuadIn, t),
        Ease.QuadInOut => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.CubicIn => t * t * t,
        Ease.CubicOut => Mirror(Ease.CubicIn, t),
        Ease.QuintIn => t * t * t * t * t,
        Ease.SineInOut => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.BackIn => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.BackOut => Mirror(Ease.BackIn, t),
        Ease.ElasticOut => t >= 1 ? 1 : 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        _ => t,
    };

    /// <summary>
    /// Runs a curve backwards and upside down: QuadOut at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirror(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);
}
