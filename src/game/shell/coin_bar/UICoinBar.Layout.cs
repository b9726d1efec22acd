namespace Ferngate.Shell;

public sealed partial class UICoinBar
{
    public static Node Build(out UICoinBar bar)
    {
        var pill = Kit.Counter(Icons.Coin, "", out var plus).Out(out IconLabel counter);
        // The whole bar is one button, and its plus only says what that is for.
        plus.Node.IgnoresPointer = true;
        pill.PointerMargin = 12;

        var sale = Kit.Tag("SALE").Scaled(0.75f).Turned(6).At(Anchor.BottomRight, -30, -8);
        var landing = new Node("Items").Sized(44).At(Anchor.Right, -25, 2);
        bar = new()
        {
            coinText = counter.Label,
            coinRt = counter.Icon.Node,
            commonRt = landing,
            cg = pill,
            saleRt = sale,
        };
        return pill.Add(sale, landing).Pressable(out _).With(bar);
    }
}
