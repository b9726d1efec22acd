/*
 * Lays out the coin page, with both bars in the same corner and the layer for flying pieces above
 * them. The tokens start hidden, in step with the initial tokenGround.
 */
using Ferngate.Butterflies;

namespace Ferngate.Shell;

public sealed partial class UICoinPage
{
    [Template(UIConsts.CoinPage)]
    static Node Build() =>
        Kit.Layer(
                InCorner(UICoinBar.Build(out var coins)),
                InCorner(UIButterflyBar.Build(out var tokens)).Hidden(),
                Kit.Layer().Named("Flights").Out(out var flights)
            )
            .With(
                new UICoinPage
                {
                    UILayer = EPageLayer.Top,
                    coinBar = coins,
                    butterflyBar = tokens,
                    container = flights,
                }
            );

    /// <summary>
    /// Half the width comes off because the bar is placed by its middle.
    /// </summary>
    static Node InCorner(Node bar) => bar.At(Anchor.TopRight, -Kit.Margin - bar.Width / 2, -Kit.TopBarY);
}
