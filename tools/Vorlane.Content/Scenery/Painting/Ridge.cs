using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>A skyline across the whole picture, and the land below it.</summary>
internal sealed class Ridge(Func<float, float> height)
{
    private const int Steps = 270;

    /// <summary>The skyline's y at an x.</summary>
    public float this[float x] => height(x);

    public SKPoint[] Points => Shapes.Sample(Steps, t => float.Lerp(-10, Scene.Width + 10, t)).Select(At).ToArray();

    public SKPath Shape => Shapes.Polygon([.. Points, new(Scene.Width + 10, Scene.Bottom), new(-10, Scene.Bottom)]);

    /// <summary>A smooth skyline through heights that are spread evenly from the left edge to the right.</summary>
    public static Ridge Through(params float[] heights) => new(x =>
    {
        var position = Math.Clamp(x / Scene.Width, 0, 1) * (heights.Length - 1);
        var (index, t) = ((int)position, position % 1);
        float Near(int offset) => heights[Math.Clamp(index + offset, 0, heights.Length - 1)];
        var (a, b, c, d) = (Near(-1), Near(0), Near(1), Near(2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    });

    public SKPoint At(float x) => new(x, height(x));

    public Ridge Plus(Func<float, float> wave, float amplitude) => new(x => height(x) + wave(x) * amplitude);

    public Ridge Lowered(float distance) => new(x => height(x) + distance);
}
