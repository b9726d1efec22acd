using Ferngate.Trajectory;

namespace Ferngate.Shell;

/// <summary>
/// Shows a reward flying into its counter: pieces burst out of <paramref name="Start"/>, curve into
/// <paramref name="Target"/> one after another, and each counts its share in as it lands. It pays nothing itself.
/// </summary>
/// <param name="Parent">What the pieces travel under.</param>
public sealed record CollectFlight(Collectible Kind, Node Start, Node Target, Node Parent)
{
    const int MostPieces = 10;
    const float ScatterSeconds = 0.2f,
        StaggerSeconds = 0.05f,
        FlightSeconds = 0.8f,
        HopHeight = 0.7f;

    /// <summary>What a piece carries, unless that would take too many.</summary>
    public int PerPiece { get; init; } = 1;

    /// <summary>How far the pieces scatter, in world units.</summary>
    public float Sphere { get; init; } = 0.5f;

    /// <summary>How far right of and above the start the curve is pulled, in world units; none goes by the distance.</summary>
    public float? Offset { get; init; }

    /// <summary>How wide the pieces set out; none means as wide as the start.</summary>
    public float? StartWidth { get; init; }

    public bool HasSound { get; init; } = true;

    /// <summary>What each piece carries. The last takes the rest, so that they add up to the amount.</summary>
    public static int[] Split(int amount, int perPiece)
    {
        if (amount <= 0)
            return [];

        var count = Math.Max(1, amount / perPiece);
        if (count > MostPieces)
            (count, perPiece) = (MostPieces, amount / MostPieces);
        return [.. Enumerable.Repeat(perPiece, count - 1), amount - perPiece * (count - 1)];
    }

    /// <summary>Flies the amount as pooled pieces, and ends just after the last has landed.</summary>
    public async Task Fly(int amount)
    {
        var (from, to) = (Start.Position, Target.Position);
        var pieces = Split(amount, PerPiece).Select(share => (Node: TakePiece(from), Share: share)).ToList();
        await Task.WhenAll(pieces.Select(piece => Scatter(piece.Node).AsTask()));

        foreach (var (piece, share) in pieces)
        {
            _ = Launch(piece, share, from, to).OnComplete(piece.ReturnToPool);
            await Wait.Seconds(StaggerSeconds);
        }
        await Wait.Seconds(FlightSeconds);
        await Wait.NextFrame();
    }

    /// <summary>Flies the start itself with the whole amount, and ends as soon as it has hopped up and set off.</summary>
    /// <param name="home">Where it is put back, hidden, once it has landed.</param>
    public async Task FlyStart(int amount, Node home)
    {
        var restingScale = Start.Scale;
        Start.Active = true;
        Start.SetParent(Parent, keepWorld: true);
        var (from, to) = (Start.Position, Target.Position);
        await Start.MoveTo(from + new Vector2(0, HopHeight), ScatterSeconds);

        _ = Launch(Start, amount, from, to)
            .OnComplete(() =>
            {
                Start.Hidden().SetParent(home);
                (Start.Scale, Start.LocalPosition) = (restingScale, Vector2.Zero);
            });
    }

    Node TakePiece(Vector2 position)
    {
        var piece = Pools.Take(Kind.Pool, Parent);
        piece.SetScale((StartWidth ?? Start.Width) / piece.Width);
        piece.Position = position;
        return piece;
    }

    Tween Scatter(Node piece) =>
        piece.MoveTo(piece.Position + Rng.InsideUnitBall() * Sphere, ScatterSeconds).Eased(Ease.OutSine);

    Tween Launch(Node piece, int share, Vector2 from, Vector2 to)
    {
        var pull = Offset ?? Math.Clamp(0.3f * Vector2.Distance(from, to), 0.5f, 2);
        var curve = piece.DoBezier(from, to, from + new Vector2(pull), FlightSeconds, Ease.InQuad);
        var flight = new Sequence(piece)
            .Append(curve)
            .Join(piece.ScaleTo(Target.Width / piece.Width, FlightSeconds).Eased(Ease.InQuad))
            .OnComplete(() => Land(share));
        CountIfCut(flight, share).Forget();
        return flight;
    }

    void Land(int share)
    {
        if (HasSound)
            Orvel.PlaySound(Kind.Sound);
        Kind.Count(share);
        Motion.Bump.Recipe(Target);
    }

    // A piece dies with the page that it flies over, and what it carried must still reach the count.
    async Task CountIfCut(Tween flight, int share)
    {
        await flight;
        if (!flight.IsComplete)
            Kind.Count(share);
    }
}
