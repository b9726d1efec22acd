using Ferngate.Shell;

namespace Ferngate.Butterflies;

/// <summary>The base of the windows that open over the event's own, and hide the token bar meanwhile.</summary>
public abstract class ButterflySideWindow : UIWindow
{
    public required Button backButton;

    public override BarCover Cover => new(Tokens: BarLook.Hidden);

    protected override void OnPageAwake() => backButton.AddButtonClick(OnBackButtonClick, this);

    void OnBackButtonClick() => CloseAsyncForget();
}
