/*
 * Measures and paints the particles that the simulation holds. Both passes go through the emitters
 * by index and use ToLocal to bring positions into this widget's space; painting goes on to
 * pixels, because Sprite copies ready-made pictures onto whole pixels.
 */
namespace Vorlane.Game.Framework;

public sealed partial class UIParticle
{
    private const float FaintestAlpha = 0.02f;

    /// <summary>For each emitter, its sprite in each of its colours.</summary>
    private readonly Sprite[][] _sprites;

    protected override SKRect ContentBounds
    {
        get
        {
            var bounds = SKRect.Empty;
            for (var i = 0; i < _emitters.Length && _simulation is { Count: > 0 }; i++)
            {
                var toLocal = ToLocal(_emitters[i]);
                foreach (ref readonly var particle in _simulation.ParticlesOf(i))
                {
                    var center = Vector2.Transform(particle.Position, toLocal);
                    var reach = Sprite.ReachOf(particle.Size, particle.Rotation);
                    bounds = bounds.Including(SKRect.Create(center.X - reach, center.Y - reach, 2 * reach, 2 * reach));
                }
            }

            return bounds;
        }
    }

    protected override void PaintContent(PaintContext context)
    {
        var canvas = context.Canvas;
        var matrix = canvas.TotalMatrix;
        // Skia's SkewY becomes M12 and its SkewX M21, because Matrix3x2 multiplies row vectors.
        var toPixels = new Matrix3x2(matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY, matrix.TransX, matrix.TransY);

        // Sprites keep their shape, so under a squeezed parent the smaller scale keeps them within the bounds.
        var pixelScale = Math.Min(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        var brush = context.Brush(SKColors.White);
        brush.IsAntialias = false;
        // The placement below already contains the canvas matrix, which would otherwise apply
        // twice.
        canvas.ResetMatrix();
        for (var i = 0; i < _emitters.Length && _simulation is not null; i++)
        {
            var placement = ToLocal(_emitters[i]) * toPixels;
            foreach (ref readonly var particle in _simulation.ParticlesOf(i))
            {
                // A particle at 0.1 in a widget at 0.1 comes to 0.01 and is skipped.
                var alpha = particle.Alpha * context.Alpha;
                if (alpha >= FaintestAlpha)
                {
                    brush.Color = SKColors.White.Fade(alpha);
                    // The serial number picks the colour, so a particle keeps it for life: with
                    // three colours, number 7 has index 1.
                    _sprites[i][particle.Serial % _sprites[i].Length].Draw(
                        canvas, brush, Vector2.Transform(particle.Position, placement), particle.Size * pixelScale,
                        particle.Rotation, particle.Breadth);
                }
            }
        }
    }

    /// <summary>
    /// Trail particles lie in stage coordinates, so they stay behind when the widget moves. If
    /// ToRoot cannot be inverted, the positions are used unchanged.
    /// </summary>
    private Matrix3x2 ToLocal(Emitter emitter) =>
        emitter.Trail && Matrix3x2.Invert(ToRoot, out var fromStage) ? fromStage : Matrix3x2.Identity;
}
