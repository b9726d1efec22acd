/*
 * Maps picture names to sprites, all built once when the class is first used. A few names go
 * straight to an icon; the others are a Heap, which places several icons on a small sheet of its
 * own units and fits that sheet to the size asked for. WithSpareCoins and BetweenPiles make the
 * arrangements that several offers share.
 */
using SkiaSharp;

namespace Ferngate.Store;

/// <summary>The pictures of the store's offers, by the names that the store table gives them.</summary>
static class StoreAtlas
{
    /// <summary>
    /// Entries are set by index, so a repeated name would silently replace the earlier picture
    /// instead of throwing. In "noadsweek" the sheet is 128 square: the calendar covers 0 to 112
    /// and the sign 60 to 128, over its lower right corner.
    /// </summary>
    public static IReadOnlyDictionary<string, Sprite> Sprites { get; } =
        new Dictionary<string, Sprite>
        {
            ["jinbidui1"] = new Heap([new(Icons.Coin, 78, 76, 56, -14), new(Icons.Coin, 118, 68, 68, 8)]),
            ["jinbidui2"] = new Heap([new(Icons.CoinStack, 100, 68, 104)]),
            ["jinbidui3"] = new Heap([new(Icons.CoinPile, 100, 66, 116)]),
            ["jinbidui4"] = new Heap([new(Icons.CoinSack, 100, 66, 122)]),
            ["jinbidui5"] = new Heap([new(Icons.CoinStack, 150, 92, 66), new(Icons.CoinBarrel, 94, 66, 122)]),
            ["jinbidui6"] = BetweenPiles(Icons.CoinChest, 122),
            ["jinbilibao1"] = WithSpareCoins(Icons.Gift),
            ["jinbilibao2"] = WithSpareCoins(Icons.CoinSack),
            ["jinbilibao3"] = WithSpareCoins(Icons.ChestOpen),
            ["jinbilibao4"] = BetweenPiles(Icons.CoinChest, 134),
            ["zhifeiji"] = new Heap([new(Icons.PaperPlane, 100, 68, 100)]),
            ["zhifeiji2"] = new Heap([new(Icons.PlanesBundle, 100, 66, 120)]),
            ["zhifeiji3"] = new Heap([
                new(Icons.PaperPlane, 38, 48, 56, -12),
                new(Icons.PaperPlane, 164, 92, 58, 10),
                new(Icons.PlanesBundle, 100, 66, 124),
            ]),
            ["noadssale"] = Icons.GiftSun,
            ["noads"] = Icons.NoAds,
            ["noadsweek"] = new Heap([new(Icons.Calendar, 56, 56, 112), new(Icons.NoAds, 94, 94, 68)], 128, 128),
        };

    /// <summary>
    /// The coins come after the main picture and so lie in front of it: the pile spans 130 to 198
    /// across, over the main picture's right edge at 164.
    /// </summary>
    static Heap WithSpareCoins(Sprite main) =>
        new([new(main, 98, 66, 132), new(Icons.CoinPile, 164, 102, 68), new(Icons.Coin, 28, 114, 38, -20)]);

    /// <summary>
    /// Here the main picture comes last, in front of both piles. At size 134 it spans 1 to 135 down
    /// a sheet 136 high, so a larger one would not fit.
    /// </summary>
    static Heap BetweenPiles(Sprite main, float size) =>
        new([new(Icons.CoinPile, 40, 96, 72), new(Icons.CoinPile, 160, 96, 72), new(main, 100, 68, size)]);

    /// <summary>
    /// X and Y are the icon's centre in the sheet's units, and the turn is about that centre.
    /// </summary>
    readonly record struct Piece(Sprite Icon, float X, float Y, float Size, float Degrees = 0);

    /// <summary>Icons arranged into one picture, from the back to the front.</summary>
    sealed record Heap(Piece[] Pieces, float Width = 200, float Height = 136) : Sprite
    {
        public override float Bleed => 6;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var sheet = canvas.Fitted(size, Width, Height);
            foreach (var piece in Pieces)
            {
                // Disposed at the end of each pass, so one piece's shift and turn do not carry
                // over to the next.
                using var place = canvas.At(piece.X, piece.Y, degrees: piece.Degrees);
                // Icons paint from their top left corner, so this steps back by half a size: a
                // coin of 56 at 78, 76 starts at 50, 48 before its turn.
                canvas.Translate(-piece.Size / 2, -piece.Size / 2);
                piece.Icon.Paint(canvas, new(piece.Size, piece.Size));
            }
        }
    }
}
