using SkiaSharp;

namespace Vorlane.Content.Scenery;

// A generator of our own (SplitMix64), so that the pictures stay the same whatever the runtime's does.
internal sealed partial class Scene
{
    private ulong _chance;

    public float Any(float from, float to)
    {
        var bits = _chance += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return float.Lerp(from, to, (bits >> 40) / (float)(1 << 24));
    }

    /// <summary>Any value within <paramref name="reach"/> of zero.</summary>
    public float Jitter(float reach) => Any(-reach, reach);

    public bool Chance(float probability) => Any(0, 1) < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)Any(0, choices.Count)];

    /// <summary>Positions from one value up to another, unevenly spaced about <paramref name="step"/> apart.</summary>
    public IEnumerable<float> Along(float from, float to, float step)
    {
        for (var position = from; position <= to; position += step * Any(0.55f, 1.45f))
        {
            yield return position;
        }
    }

    /// <summary>Points strewn over a rectangle, the farthest (highest) first.</summary>
    public SKPoint[] Scatter(int count, float left, float top, float right, float bottom) =>
        [.. Enumerable.Range(0, count).Select(_ => new SKPoint(Any(left, right), Any(top, bottom))).OrderBy(point => point.Y)];

    /// <summary>A smooth random wave between about -1 and 1; <paramref name="roughness"/> weighs its finer ripples.</summary>
    public Func<float, float> Wave(float length, float roughness = 0.3f)
    {
        var phases = Enumerable.Range(0, 6).Select(_ => Any(0, MathF.Tau)).ToArray();
        return position =>
        {
            var (sum, weight, angle) = (0f, 0.75f, position * MathF.Tau / length);
            foreach (var phase in phases)
            {
                sum += weight * MathF.Sin(angle + phase);
                weight *= roughness;
                angle *= 2.17f;
            }

            return sum;
        };
    }

    /// <summary>
    /// Draws from a stream of its own, named, until the result is disposed; then the picture's stream goes on where it
    /// stopped. So what is added to a picture leaves all else in it as it was.
    /// </summary>
    public Apart Aside(string name)
    {
        var kept = _chance;
        _chance = SeedOf(name) ^ kept;
        return new(this, kept);
    }

    /// <summary>Gives the picture its own stream back.</summary>
    public readonly struct Apart(Scene scene, ulong kept) : IDisposable
    {
        public void Dispose() => scene._chance = kept;
    }

    private static ulong SeedOf(string name) => name.Aggregate(0xCBF29CE484222325, (hash, c) => (hash ^ c) * 0x100000001B3);
}
