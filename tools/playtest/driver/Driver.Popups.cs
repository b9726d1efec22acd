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

    /// <summary>Gets rid of every ad and popup that comes up, until the condition holds.</summary>
    public void DismissPopupsUntil(Func<bool> condition, double seconds = 120)
    {
        const double glanceSeconds = 0.1;
        var waysOut = new WaysOut(this);
        for (var waited = 0.0; !condition(); waited += glanceSeconds)
        {
            if (waited > seconds)
                throw Failure($"Dismissed popups for {seconds} s in vain, and got to: {string.Join(", ", Pages)}.");
            waysOut.TryNext();
            Wait(glanceSeconds);
        }
    }
}
