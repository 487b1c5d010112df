/*
 * Tests how the word line is built and drawn: the faces of its mesh, its even fill, the spline
 * that smooths it and the guide that draws it by itself. The mesh and spline tests compare
 * numbers, while the fill test renders a line and checks its pixels against the distance to the
 * path. The guide tests count callbacks and messages while time runs.
 */
using System.Numerics;
using SkiaSharp;
using Vorlane.Game.Play;
using Vorlane.Toolkit;

namespace Vorlane.Game.Tests.Play;

public sealed class LineTests : TestRun
{
    /// <summary>
    /// The last segment crosses the first two, so the path has overlaps as well as sharp corners.
    /// </summary>
    private static readonly Vector2[] Zigzag = [new(100, 100), new(400, 130), new(150, 380), new(420, 420), new(300, 60)];

    /// <summary>
    /// The numbers are the vertices of each face along the line. With roundness 8 the caps have 10
    /// and a segment has 6; a bend adds a fan of 10 or, on a curve, a wedge of 3. A straight run
    /// adds no join, and roundness 0 leaves only the segments.
    /// </summary>
    [Theory]
    [InlineData(200, 0, false, 8, 10, 6, 6, 10)]
    [InlineData(100, 100, false, 8, 10, 6, 10, 6, 10)]
    [InlineData(100, -100, true, 8, 10, 6, 3, 6, 10)]
    [InlineData(100, 100, false, 0, 6, 6)]
    public void ACornerGetsAFanOrOnACurveAWedge(float x, float y, bool isCurve, int roundness, params int[] vertices)
    {
        var mesh = new LineMesh(new LineSettings(LineRoundness: roundness, CubicSpline: isCurve));
        mesh.Build([new(0, 0), new(100, 0), new(x, y)]);
        Assert.Equal(vertices, Enumerable.Range(0, mesh.FaceCount).Select(face => mesh.Face(face).Length));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLineFillsItsWidthEvenlyEvenWhereItCrossesOrDoublesBack(bool manyCorners)
    {
        const float Thickness = 20;
        // Without smoothing, the extra point sends the line back over its last segment.
        Vector2[] points = manyCorners ? LineAutoPainter.GetSmoothPath(Zigzag, 5) : [.. Zigzag, Zigzag[^2]];
        var line = Stage.Current.Add(Line(new LineSettings(Thickness, "white/0.5", LineRoundness: 12)));
        line.SetPoints(points);
        using var image = Stage.Current.Capture();
        using var pixels = SKBitmap.FromImage(image);
        var segments = points.Zip(points[1..]).ToArray();
        var worst = 0;
        for (var y = 0; y < 460; y++)
        {
            for (var x = 0; x < 460; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                // Thickness reaches to each side of the path, so the line is 40 wide. The result
                // is negative inside the line and positive outside.
                var outside = segments.Min(segment => Distance(pixel, segment.First, segment.Second)) - Thickness;
                // Pixels within 1.5 of the edge are blended and would prove nothing.
                if (Math.Abs(outside) > 1.5f)
                {
                    // White at half opacity gives 128 on black, wherever the line covers itself or
                    // not.
                    worst = Math.Max(worst, Math.Abs(pixels.GetPixel(x, y).Red - (outside < 0 ? 128 : 0)));
                }
            }
        }

        // Rounding costs a few levels where edges meet; a seam would cost about 30, and an overlap 64.
        Assert.InRange(worst, 0, 16);
    }

    /// <summary>
    /// Zigzag has five points, so a setting of 3 is raised to 5 while 50 stands.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(50, 50)]
    public void ACurveHasItsSetNumberOfPointsButNoFewerThanItIsGiven(int setting, int count)
    {
        var line = Line(new LineSettings(CubicSpline: true, CubicSplinePoints: setting));
        line.SetPoints(Zigzag);
        Assert.Equal((count, count, Zigzag[0]), (line.CubicSplinePoints, line.LinePoints.Count, line.LinePoints[0]));
        Assert.Equal(0, Vector2.Distance(Zigzag[^1], line.LinePoints[^1]), tolerance: 0.01);

        // The repeated point is dropped, and the two that remain stay a plain segment instead of
        // becoming a curve.
        line.SetPoints([new(0, 0), new(0, 0), new(10, 0)]);
        Assert.Equal([new(0, 0), new(10, 0)], line.LinePoints);
    }

    [Fact]
    public void TheSplineMatchesKnownCurvesAndRefusesBadInput()
    {
        var arch = CubicSpline.Fit([0, 1, 2], [0, 1, 0]);
        Assert.Equal([0, 0.6875f, 1, 0.6875f], arch.Eval([0, 0.5f, 1, 1.5f]), IsNear);

        // With its true end slopes a cubic is matched exactly, also past the last knot.
        var cube = CubicSpline.Fit([0, 1, 3, 4], [0, 1, 27, 64], startSlope: 0, endSlope: 48);
        Assert.Equal([0.125f, 8, 125], cube.Eval([0.5f, 2, 5]), IsNear);

        // Eval needs its positions in ascending order, and Fit needs finite slopes.
        Assert.Throws<ArgumentException>(() => arch.Eval([1.5f, 0.5f]));
        Assert.Throws<ArgumentException>(() => CubicSpline.Fit([0, 1], [0, 1], float.PositiveInfinity));

        static bool IsNear(float a, float b) => Math.Abs(a - b) < 1e-3f;
    }

    /// <summary>
    /// Up to three letters, each round sends the index of each letter and then the hide message;
    /// with four, only the hide message. A round draws 20 points a letter and one more, so two
    /// letters give 41 a round and 82 in all, and the end is reported once, after both rounds.
    /// </summary>
    [Theory]
    [InlineData(2, "01-01-")]
    [InlineData(3, "012-012-")]
    [InlineData(4, "--")]
    public void TheGuideDrawsTwiceAndSpellsShortWords(int letters, string messages)
    {
        var (sent, drawn, ends) = ("", new List<Vector2>(), 0);
        Message.AddListener(MsgType.COMMON_SHOW_GUIDE_LINK_WORD, index => sent += index);
        Message.AddListener(MsgType.COMMON_HIDE_GUIDE_LINK_WORD, _ => sent += "-");
        var painter = new LineAutoPainter(null) { OnLineTo = drawn.Add, OnLineEnd = () => ends++ };
        painter.AutoDraw(Zigzag[..letters], 0.3f, repeat: 2);
        Wait(6);
        Assert.Equal((messages, 2 * ((20 * letters) + 1), 1), (sent, drawn.Count, ends));
        Assert.Equal((Zigzag[0], Zigzag[letters - 1]), (drawn[0], Vector2.Round(drawn[^1])));
    }

    [Fact]
    public void AClearedGuideStopsForGood()
    {
        var calls = 0;
        var painter = new LineAutoPainter(null) { OnLineEnd = () => calls++ };
        // Set after construction because the callback uses the painter itself. Clearing from
        // inside the first call must stop further points, the second round and the end callback.
        painter.OnLineTo = _ =>
        {
            calls++;
            painter.ClearPath();
        };
        painter.AutoDraw(Zigzag, 0.3f, repeat: 2);
        Wait(6);
        Assert.Equal(1, calls);
    }

    private static UILine Line(LineSettings settings) => new(new EffectTemplate { Line = settings });

    /// <summary>
    /// Clamping keeps the nearest point on the segment, so beyond an end the distance is to that
    /// end, which matches round caps. The two ends must differ, or the division gives no number.
    /// </summary>
    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }
}
