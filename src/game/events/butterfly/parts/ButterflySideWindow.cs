using Ferngate.Shell;

namespace Ferngate.Butterflies;

/// <summary>The base of the windows that open over the event's own, and hide the token bar meanwhile.</summary>
public abstract class ButterflySideWindow : UIWindow
{
    public required Button backButton;

    protected override void OnPageAwake() => backButton.AddButtonClick(OnBackButtonClick, this);

    protected override void OnPageCreate(Arguments args) => LetterGrove.CoinPage().SetupButterflyBarHidden(true);

    protected override void OnPageClose() => LetterGrove.CoinPage().SetupButterflyBarHidden(false);

    void OnBackButtonClick() => CloseAsyncForget();
}
