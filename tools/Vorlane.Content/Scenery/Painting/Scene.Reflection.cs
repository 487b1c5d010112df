using SkiaSharp;

namespace Vorlane.Content.Scenery;

internal sealed partial class Scene
{
    /// <summary>Mirrors all that is painted above a waterline into the space below it, rippling more as it nears.</summary>
    public void ReflectAll(int waterline)
    {
        using var above = _surface.Snapshot();
        var ripple = Wave(34, 0.55f);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.ResetMatrix();
        for (var below = 0; below < Bottom - waterline; below++)
        {
            var shift = ripple(MathF.Pow(below, 0.8f) * 3.4f) * (1.5f + below * 0.022f);
            var source = SKRect.Create(0, Math.Max(0, waterline - Top - below - 1), Width, 1);
            var margin = MathF.Abs(shift) + 1;
            var target = SKRect.Create(shift - margin, waterline - Top + below, Width + 2 * margin, 1);
            _canvas.DrawImage(above, source, target, sampling);
        }
    }

    /// <summary>Paints something that stands in water: first its reflection, then itself from the same chances.</summary>
    public void Reflected(float waterline, Action paint)
    {
        var chance = _chance;
        using (Inside(Shapes.Box(0, waterline, Width, Bottom)))
        using (Blurred(5, 1.5f, opacity: 0.45f))
        {
            _canvas.Scale(1, -0.85f, 0, waterline);
            paint();
        }

        _chance = chance;
        using (Inside(Shapes.Box(0, Top, Width, waterline - Top)))
        {
            paint();
        }
    }
}
