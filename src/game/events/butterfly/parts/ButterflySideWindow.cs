using Ferngate.Shell;

namespace Ferngate.Butterflies;

/// <summary>The base of the windows that open over the event's own, and hide the token bar meanwhile.</summary>
public abstract class ButterflySideWindow : PageBase
{
    public required Button backButton;

    protected ButterflySideWindow() =>
        (UILayer, CreateAni, CloseAni) = (EPageLayer.Window, Motion.WindowOpen, Motion.WindowClose);

    protected override void OnPageAwake() => backButton.AddButtonClick(OnBackButtonClick, this);

    protected override void OnPageCreate(Arguments args) => LetterGrove.CoinPage().SetupButterflyBarHidden(true);

    protected override void OnPageClose() => LetterGrove.CoinPage().SetupButterflyBarHidden(false);

    void OnBackButtonClick() => CloseAsyncForget();
}
