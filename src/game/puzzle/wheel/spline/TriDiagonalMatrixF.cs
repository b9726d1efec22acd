using System.Globalization;

namespace Game.Spline;

/// <summary>A square matrix that is zero but for its main diagonal and the two beside it.</summary>
public sealed class TriDiagonalMatrixF(int n)
{
    /// <summary>The diagonal below the main one, the main one, and the one above, each by row.</summary>
    public readonly float[] A = new float[n],
        B = new float[n],
        C = new float[n];

    public int N => A.Length;

    public float this[int row, int col]
    {
        get => Diagonal(row, col)?[row] ?? 0;
        set =>
            (Diagonal(row, col) ?? throw new ArgumentException("Only the main, super, and sub diagonals can be set."))[
                row
            ] = value;
    }

    /// <param name="fmt">What follows the index in a format item, such as ",6:0.00".</param>
    public string ToDisplayString(string fmt = "", string prefix = "")
    {
        var indexes = Enumerable.Range(0, N);
        string Element(int row, int col) =>
            string.Format(CultureInfo.InvariantCulture, "{0" + fmt + "}", this[row, col]);
        string Line(int row) => prefix + string.Join(", ", indexes.Select(col => Element(row, col))) + '\n';
        return N == 0 ? prefix + "0x0 Matrix" : string.Concat(indexes.Select(Line));
    }

    /// <summary>The x for which this matrix times x is <paramref name="d"/>, by the Thomas algorithm.</summary>
    public float[] Solve(float[] d)
    {
        if (d.Length != N)
            throw new ArgumentException("The input d is not the same size as this matrix.");
        var (upper, x) = (new float[N], new float[N]);
        (upper[0], x[0]) = (C[0] / B[0], d[0] / B[0]);
        for (var i = 1; i < N; i++)
        {
            var pivot = B[i] - upper[i - 1] * A[i];
            (upper[i], x[i]) = (C[i] / pivot, (d[i] - x[i - 1] * A[i]) / pivot);
        }
        for (var i = N - 2; i >= 0; i--)
            x[i] -= upper[i] * x[i + 1];
        return x;
    }

    float[]? Diagonal(int row, int col) =>
        (col - row) switch
        {
            -1 => A,
            0 => B,
            1 => C,
            _ => null,
        };
}
