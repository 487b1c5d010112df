namespace Vorlane.Game.Framework;

/// <summary>
/// A particle's square picture in one tint. Its size, turn and breadth are rounded to steps, and each such pose is rasterised
/// once and then copied pixel for pixel, which costs a fraction of drawing it filtered.
/// </summary>
internal sealed class Sprite(Picture picture, SKColor tint, SpriteCache cache)
{
    private const float SizeStep = 1.08f;
    private const int TurnSteps = 32;
    private const int BreadthSteps = 6;
    private const float DegreesPerStep = 360f / TurnSteps;

    private readonly Dictionary<(int Size, int Turn, int Breadth), (SKImage Image, int Half)> _poses = [];

    /// <summary>How far from its centre a sprite may paint.</summary>
    public static float ReachOf(float size, float rotation) => size * SizeStep / 2 * (rotation == 0 ? 1 : MathF.Sqrt(2));

    /// <summary>Draws it on a canvas whose units are pixels.</summary>
    public void Draw(SKCanvas canvas, SKPaint brush, Vector2 center, float size, float rotation, float breadth)
    {
        if (size < 1)
        {
            return;
        }

        var key = (
            Size: (int)MathF.Round(MathF.Log(size, SizeStep)),
            Turn: (int)MathF.Round(rotation / DegreesPerStep) & (TurnSteps - 1),
            Breadth: Math.Max(1, (int)MathF.Round(breadth * BreadthSteps)));
        if (!_poses.TryGetValue(key, out var pose))
        {
            pose = Rasterize(MathF.Pow(SizeStep, key.Size), key.Turn * DegreesPerStep, (float)key.Breadth / BreadthSteps);
            _poses[key] = pose;
        }

        var corner = Vector2.Round(center) - new Vector2(pose.Half);
        canvas.DrawImage(pose.Image, corner.X, corner.Y, SKSamplingOptions.Default, brush);
    }

    public void ForgetPoses()
    {
        foreach (var (image, _) in _poses.Values)
        {
            image.Dispose();
        }

        _poses.Clear();
    }

    private (SKImage Image, int Half) Rasterize(float size, float rotation, float breadth)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rotation));
        var half = (int)MathF.Ceiling(size / 2 * (MathF.Abs(sin) + MathF.Abs(cos)));
        var info = new SKImageInfo(2 * half, 2 * half, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        cache.MakeRoom(info.BytesSize);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Translate(half, half);
        canvas.RotateDegrees(rotation);
        canvas.Scale(breadth, 1);
        picture.Draw(canvas, SKRect.Create(-size / 2, -size / 2, size, size));
        if (tint != SKColors.White)
        {
            canvas.DrawColor(tint, SKBlendMode.Modulate);
        }

        return (surface.Snapshot(), half);
    }
}
