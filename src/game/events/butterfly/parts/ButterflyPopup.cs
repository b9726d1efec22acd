using Ferngate.Shell;

namespace Ferngate.Butterflies;

/// <summary>The base of the event's popups, which switch the token bar off and leave the coin bar as it is.</summary>
public abstract class ButterflyPopup : UIPopup
{
    protected override void OnPageCreate(Arguments args) => LetterGrove.CoinPage().SetupButterflyBarInteractable(false);

    protected override void OnPageClose() => LetterGrove.CoinPage().SetupButterflyBarInteractable(true);
}
