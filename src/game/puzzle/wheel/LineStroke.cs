namespace Ferngate.Puzzle;

/// <summary>Cuts a thick line into triangles: a band for each segment, a half disc at each end, a filler in each bend.</summary>
/// <param name="Radius">Half the line's width.</param>
/// <param name="Roundness">How many triangles make a fan.</param>
/// <param name="RoundsBends">A smoothed line bends so little at each point that one triangle will do.</param>
public readonly record struct LineStroke(float Radius, int Roundness, bool RoundsBends)
{
    const float HalfTurn = 180,
        Straight = 0.001f;

    public List<Triangle> Along(IReadOnlyList<Vector2> points)
    {
        List<Triangle> mesh = [];
        Vector2? heading = null;
        foreach (var (start, end) in points.Zip(points.Skip(1)).Where(segment => segment.First != segment.Second))
        {
            var direction = Vector2.Normalize(end - start);
            mesh.AddRange(
                heading is { } before ? FillGap(start, before, direction) : PopulateCircle(start, -direction, HalfTurn)
            );
            var right = RightOf(direction);
            mesh.Add(new(start - right, end - right, end + right));
            mesh.Add(new(end + right, start + right, start - right));
            heading = direction;
        }
        if (heading is { } last)
            mesh.AddRange(PopulateCircle(points[^1], last, HalfTurn));
        return mesh;
    }

    Vector2 RightOf(Vector2 direction) => new Vector2(direction.Y, -direction.X) * Radius;

    IEnumerable<Triangle> FillGap(Vector2 pivot, Vector2 before, Vector2 after)
    {
        var turn = float.RadiansToDegrees(float.Atan2(Vector2.Cross(before, after), Vector2.Dot(before, after)));
        if (Math.Abs(turn) < Straight)
            return [];

        // The gap opens on the outside of the bend, which even a full U-turn has.
        var outside = Math.Sign(turn);
        return RoundsBends
            ? PopulateCircle(pivot, before - after, turn)
            : [new(pivot + outside * RightOf(before), pivot + outside * RightOf(after), pivot)];
    }

    IEnumerable<Triangle> PopulateCircle(Vector2 center, Vector2 direction, float angle)
    {
        var first = Vector2.Normalize(direction).Rotate(angle / 2) * Radius;
        var step = angle / Roundness;
        for (var i = 0; i < Roundness; i++)
            yield return new(center + first.Rotate(-step * i), center + first.Rotate(-step * (i + 1)), center);
    }
}
