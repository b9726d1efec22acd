using Ferngate.Puzzle;

namespace Ferngate.Shell;

/// <summary>A kind of thing that flies into a counter.</summary>
/// <param name="Pool">Where its pieces come from.</param>
/// <param name="Sound">What a landing sounds like.</param>
/// <param name="Count">Adds a landed share to the shown amount.</param>
public sealed record Collectible(string Pool, string Sound, Action<int> Count)
{
    /// <summary>The width that pieces are drawn for.</summary>
    public const float PieceWidth = 64;

    public static Collectible Coin { get; } =
        new(PoolConsts.CoinPool, AudioEnumType.CollectCoin, share => PlayerSystem.Instance.AddViewCoin(share));

    public static Collectible Hint { get; } =
        new(PoolConsts.HintPool, AudioEnumType.CollectProps, share => PlayerSystem.Instance.AddViewHint(share));

    public static Collectible MultHint { get; } =
        new(PoolConsts.MultHintPool, AudioEnumType.CollectProps, share => PlayerSystem.Instance.AddViewMultHint(share));

    public static Collectible Airplane { get; } =
        new(PoolConsts.AirplanePool, AudioEnumType.CollectProps, share => PlayerSystem.Instance.AddViewAirplane(share));

    [Template(PoolConsts.CoinPool)]
    static Node CoinPiece() => Kit.Icon(Icons.Coin, PieceWidth);

    [Template(PoolConsts.HintPool)]
    static Node HintPiece() => Kit.Icon(Icons.HintBulb, PieceWidth);

    [Template(PoolConsts.MultHintPool)]
    static Node MultHintPiece() => Kit.Icon(Icons.MultiHintRocket, PieceWidth);

    [Template(PoolConsts.AirplanePool)]
    static Node AirplanePiece() => Kit.Icon(Icons.PaperPlane, PieceWidth);
}
