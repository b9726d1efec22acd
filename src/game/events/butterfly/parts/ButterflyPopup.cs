using Ferngate.Shell;

namespace Ferngate.Butterflies;

/// <summary>The base of the event's popups, which put both bars out of reach and leave them in sight or not.</summary>
public abstract class ButterflyPopup : UIPopup
{
    public override BarCover Cover => new(Coins: BarLook.OutOfReach, Tokens: BarLook.OutOfReach);
}
