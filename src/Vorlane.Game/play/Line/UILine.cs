using System.Runtime.InteropServices;

namespace Vorlane.Game.Play;

/// <summary>A thick line with rounded ends and corners, through points in its own coordinates.</summary>
public sealed class UILine : Widget
{
    private readonly LineSettings _settings;
    private readonly LineMesh _mesh;
    private readonly List<Vector2> _linePoints = [];
    private SKPath? _shape;

    /// <param name="template">When it is missing, the line has a plain look.</param>
    public UILine(EffectTemplate? template)
    {
        _settings = template?.Line ?? new LineSettings();
        _mesh = new LineMesh(_settings);
        CubicSplinePoints = _settings.CubicSplinePoints;
        Color = UiLibrary.Current.ColorOf(_settings.Color);
    }

    public SKColor Color { get; set => Change(ref field, value); }

    /// <summary>The points of the curved line; never fewer than it has been given.</summary>
    public int CubicSplinePoints { get; private set; }

    /// <summary>The points as they are drawn.</summary>
    public IReadOnlyList<Vector2> LinePoints => _linePoints;

    protected override SKRect ContentBounds => Shape.Bounds;

    /// <summary>Built when a frame needs it, however often the pointer has moved since the last one.</summary>
    private SKPath Shape => _shape ??= BuildMesh();

    /// <summary>Replaces the points. With fewer than two different ones, nothing is drawn.</summary>
    public void SetPoints(IEnumerable<Vector2> points)
    {
        _linePoints.Clear();
        foreach (var point in points)
        {
            if (_linePoints.Count == 0 || point != _linePoints[^1])
            {
                _linePoints.Add(point);
            }
        }

        if (_settings.CubicSpline && _linePoints.Count >= 3)
        {
            Smooth();
        }

        ForgetShape();
        Invalidate();
    }

    protected override void PaintContent(PaintContext context) => context.Canvas.DrawPath(Shape, context.Brush(Color));

    protected override void OnDispose() => ForgetShape();

    private void Smooth()
    {
        CubicSplinePoints = Math.Max(CubicSplinePoints, _linePoints.Count);
        float[] x = [.. _linePoints.Select(static point => point.X)];
        float[] y = [.. _linePoints.Select(static point => point.Y)];
        CubicSpline.FitParametric(x, y, CubicSplinePoints, out var xs, out var ys);
        _linePoints.Clear();
        _linePoints.AddRange(xs.Zip(ys, static (x, y) => new Vector2(x, y)));
    }

    /// <summary>All faces in one path, so that a translucent line is no darker where it crosses itself.</summary>
    private SKPath BuildMesh()
    {
        _mesh.Build(_linePoints);
        using var path = new SKPathBuilder();
        for (var i = 0; i < _mesh.FaceCount; i++)
        {
            path.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(_mesh.Face(i)), close: true);
        }

        return path.Detach();
    }

    private void ForgetShape()
    {
        _shape?.Dispose();
        _shape = null;
    }
}
