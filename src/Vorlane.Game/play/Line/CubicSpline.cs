namespace Vorlane.Game.Play;

/// <summary>A cubic spline through knots of increasing x. An end whose slope is not a number has no bend.</summary>
public sealed class CubicSpline
{
    private readonly float[] _x;
    private readonly float[] _y;
    private readonly float[] _slopes;

    private CubicSpline(float[] x, float[] y, float[] slopes) => (_x, _y, _slopes) = (x, y, slopes);

    /// <summary>Points evenly spaced in chord length on a curve with natural ends. Neighbouring knots must differ.</summary>
    public static void FitParametric(float[] x, float[] y, int nOutputPoints, out float[] xs, out float[] ys)
    {
        var distances = new float[x.Length];
        for (var i = 1; i < x.Length; i++)
        {
            distances[i] = distances[i - 1] + new Vector2(x[i] - x[i - 1], y[i] - y[i - 1]).Length();
        }

        var times = new float[nOutputPoints];
        for (var i = 1; i < times.Length; i++)
        {
            times[i] = distances[^1] * i / (nOutputPoints - 1);
        }

        xs = Fit(distances, x).Eval(times);
        ys = Fit(distances, y).Eval(times);
    }

    public static CubicSpline Fit(float[] x, float[] y, float startSlope = float.NaN, float endSlope = float.NaN)
    {
        if (float.IsInfinity(startSlope) || float.IsInfinity(endSlope))
        {
            throw new ArgumentException("startSlope and endSlope cannot be infinity.");
        }

        // Each interval adds its share to the rows of its two knots, which leaves the end rows natural.
        var matrix = new TriDiagonalMatrixF(x.Length);
        var right = new float[x.Length];
        for (var i = 0; i + 1 < x.Length; i++)
        {
            var inverse = 1 / (x[i + 1] - x[i]);
            var rise = 3 * (y[i + 1] - y[i]) * inverse * inverse;
            matrix.C[i] = matrix.A[i + 1] = inverse;
            matrix.B[i] += 2 * inverse;
            matrix.B[i + 1] += 2 * inverse;
            right[i] += rise;
            right[i + 1] += rise;
        }

        FixSlope(0, startSlope);
        FixSlope(x.Length - 1, endSlope);
        return new CubicSpline(x, y, matrix.Solve(right));

        void FixSlope(int knot, float slope)
        {
            if (!float.IsNaN(slope))
            {
                (matrix.A[knot], matrix.B[knot], matrix.C[knot], right[knot]) = (0, 1, 0, slope);
            }
        }
    }

    /// <summary>The spline's values at increasing positions. Past the last knot, the last piece goes on.</summary>
    public float[] Eval(float[] x)
    {
        var values = new float[x.Length];
        var piece = 0;
        for (var i = 0; i < x.Length; i++)
        {
            if (x[i] < _x[piece])
            {
                throw new ArgumentException("The X values to evaluate must be sorted.");
            }

            while (piece < _x.Length - 2 && x[i] > _x[piece + 1])
            {
                piece++;
            }

            var (dx, dy) = (_x[piece + 1] - _x[piece], _y[piece + 1] - _y[piece]);
            var (a, b) = ((_slopes[piece] * dx) - dy, dy - (_slopes[piece + 1] * dx));
            var t = (x[i] - _x[piece]) / dx;
            values[i] = _y[piece] + (t * dy) + (t * (1 - t) * float.Lerp(a, b, t));
        }

        return values;
    }
}
