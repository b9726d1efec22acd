using Ferngate.Store;

namespace Grove.Playtest;

public sealed partial class Driver
{
    /// <summary>Taps the coin bar and waits until the store is at rest.</summary>
    public UIStoreWindow OpenStore()
    {
        WaitForLaunch();
        WaitUntil(() => CanTap("coinText"));
        Tap("coinText");
        WaitUntil(() => Stage.Find<UIStoreWindow>()?.IsOpenAnimClose() == true, what: "the store");
        return Stage.Find<UIStoreWindow>()!;
    }

    /// <summary>Turns the mouse wheel over the list that holds a node, until the node is in its middle or the list ends.</summary>
    public void ScrollTo(Node node)
    {
        const int mostNotches = 60;
        const float nearEnough = 200;
        var middle = node.GetAbove<ScrollArea>()!.Node.CanvasPosition;
        for (int i = 0; i < mostNotches && Math.Abs(node.CanvasPosition.Y - middle.Y) > nearEnough; i++)
        {
            Scroll(middle, Math.Sign(node.CanvasPosition.Y - middle.Y));
            Frames(4);
        }
        Wait(0.5);
    }

    /// <summary>Waits for the sample store's sheet and taps "Buy", "Pay later", "Cancel" or "OK".</summary>
    public void AnswerSheet(string answer)
    {
        WaitUntil(() => Shows("Sample store"));
        TapWhenReady(answer);
        Frames(2);
    }
}
