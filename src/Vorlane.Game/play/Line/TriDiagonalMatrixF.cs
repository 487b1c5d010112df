namespace Vorlane.Game.Play;

/// <summary>A square matrix with entries only on its diagonal and next to it.</summary>
public sealed class TriDiagonalMatrixF(int n)
{
    /// <summary>Below the diagonal; the first entry is not read.</summary>
    public float[] A { get; } = new float[n];

    /// <summary>The diagonal.</summary>
    public float[] B { get; } = new float[n];

    /// <summary>Above the diagonal; the last entry is not read.</summary>
    public float[] C { get; } = new float[n];

    public int N => B.Length;

    /// <summary>The vector that this matrix turns into <paramref name="d"/>: one sweep forward and one back.</summary>
    public float[] Solve(float[] d)
    {
        var (upper, x) = (new float[N], new float[N]);
        (upper[0], x[0]) = (C[0] / B[0], d[0] / B[0]);
        for (var i = 1; i < N; i++)
        {
            var pivot = B[i] - (upper[i - 1] * A[i]);
            upper[i] = C[i] / pivot;
            x[i] = (d[i] - (x[i - 1] * A[i])) / pivot;
        }

        for (var i = N - 2; i >= 0; i--)
        {
            x[i] -= upper[i] * x[i + 1];
        }

        return x;
    }
}
