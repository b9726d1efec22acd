using Ferngate.Events;
using Ferngate.Puzzle;
using R3;

namespace Ferngate.Butterflies;

/// <summary>The butterfly event's button: it shows the time at home, and the cocoons after a level.</summary>
public sealed class ButterflyScapesEntrance : EventEntrance
{
    static readonly Clip collectOne = CollectMark.Dropping("ButterflyScapesCollectOneAnimation", pieces: 1),
        collectTwo = CollectMark.Dropping("ButterflyScapesCollectTwoAnimation", pieces: 2);

    /// <summary>What the first butterfly's guide lifts out.</summary>
    public required Node content;
    public required Image progress;
    public required Label captionText;
    public required Node timeIconRt,
        redPointRt;
    public required bool home;

    public static Node Build(bool home, out ButterflyScapesEntrance entrance)
    {
        var content = EntranceFace.Build(Icons.Butterfly, Tone.Berry, "", out var face, collects: Icons.Cocoon);
        var clock = Kit.Icon(Icons.Clock, 34).At(Anchor.BottomLeft, 8, 42).Hidden();
        entrance = new()
        {
            content = content.Add(clock, UIGuidePopup.Arrow(side: -1)),
            progress = face.Progress,
            captionText = face.Caption,
            timeIconRt = clock,
            redPointRt = face.Badge,
            home = home,
        };
        return Kit.Group(content.Width, content.Height, content).With(entrance);
    }

    public override Task PlayCollectAnimation(int count) =>
        PlayCollectAnimation(count, count > 1 ? collectTwo : collectOne);

    protected override void OnEntranceAwake()
    {
        var system = ButterflyScapesSystem.Instance;
        system.CanGetButterfly.Subscribe(canHatch => redPointRt.Active = canHatch).AddTo(this);
        system.Cocoon.Subscribe(RefreshProgress).AddTo(this);
        if (!home)
            return;
        system.TimeLeftStr2.SubscribeToLabel(captionText).AddTo(this);
        system.TimeEnable.Subscribe(isEventDay => timeIconRt.Active = !isEventDay).AddTo(this);
    }

    protected override Task OnButtonClick() => EventWindows.Visit(UIConsts.ButterflyScapesWindow);

    void RefreshProgress(int cocoon)
    {
        var cost = ButterflyScapesSystem.Instance.NextCost;
        progress.FillAmount = (float)cocoon / cost;
        if (!home)
            captionText.Text = $"{cocoon}/{cost}";
    }
}
