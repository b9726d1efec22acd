using Ferngate.Shell;

namespace Ferngate.Events;

/// <summary>The base of the events' help popups, laid out by <see cref="HelpSheet"/>, which a tap anywhere closes.</summary>
public abstract class HelpPopup : UIPopup
{
    public required Button tapButton;

    protected override void OnPageAwake() => tapButton.AddButtonClick(CloseAsyncForget, this);
}
