using Corvane;

namespace Grove.Playtest;

public sealed partial class Driver
{
    /// <summary>Taps a button as soon as it can be reached, and waits until the popup that it opens is at rest.</summary>
    public void OpenPopup(string button)
    {
        WaitForLaunch();
        TapWhenReady(button);
        WaitForPopup();
    }

    /// <summary>Waits until a popup has finished opening.</summary>
    public void WaitForPopup() =>
        WaitUntil(() => Orvel.PageMgr.GetCanvasTopPage(EPageLayer.Popup)?.IsOpenAnimClose() == true, what: "a popup");
}
