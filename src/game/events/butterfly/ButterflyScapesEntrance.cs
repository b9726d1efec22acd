/*
 * Ties one button face to the live values of ButterflyScapesSystem. Build makes both captions and
 * hands the parts over through the initializer, and OnEntranceAwake then subscribes them and
 * switches on the caption that home calls for. From there changes in the system redraw the button,
 * each subscription is tied to this element, and a click visits the event's window.
 */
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
    public required Label progressText,
        timeText;
    public required Node progressTextRt,
        timeTextRt,
        timeIconRt,
        redPointRt;
    public required bool home;

    public static Node Build(bool home, out ButterflyScapesEntrance entrance)
    {
        var content = EntranceFace.Build(Icons.Butterfly, Tone.Berry, "", out var face, collects: Icons.Cocoon);
        var clock = Kit.Icon(Icons.Clock, 34).At(Anchor.BottomLeft, 8, 42).Hidden();
        var cocoons = new Label("", face.Caption.Style);
        // The cocoon count gets the caption's own parent, size and style so that it can stand in
        // for the time; OnEntranceAwake leaves one of the two active.
        face.Caption.Node.Parent!.Add(new Node("Cocoons").Sized(face.Caption.Node.Size).With(cocoons));
        entrance = new()
        {
            content = content.Add(clock, UIGuidePopup.Arrow(side: -1)),
            progress = face.Progress,
            progressText = cocoons,
            progressTextRt = cocoons.Node,
            timeText = face.Caption,
            timeTextRt = face.Caption.Node,
            timeIconRt = clock,
            redPointRt = face.Badge,
            home = home,
        };
        return Kit.Group(content.Width, content.Height, content).With(entrance);
    }

    /// <summary>
    /// The clip does not grow with the count: 2 and 7 cocoons both drop two pieces.
    /// </summary>
    public override Task PlayCollectAnimation(int count) =>
        PlayCollectAnimation(count, count > 1 ? collectTwo : collectOne);

    protected override void OnEntranceAwake()
    {
        var system = ButterflyScapesSystem.Instance;
        system.CanGetButterfly.Subscribe(canHatch => redPointRt.Active = canHatch).AddTo(this);
        system.Cocoon.Subscribe(RefreshProgress).AddTo(this);
        system.TimeLeftStr2.SubscribeToLabel(timeText).AddTo(this);
        // The clock needs both conditions: home is true and TimeEnable is false. After a level it
        // stays hidden whatever the system reports.
        system.TimeEnable.Subscribe(isEventDay => timeIconRt.Active = home && !isEventDay).AddTo(this);
        (timeTextRt.Active, progressTextRt.Active) = (home, !home);
    }

    protected override Task OnButtonClick() => EventWindows.Visit(UIConsts.ButterflyScapesWindow);

    void RefreshProgress(int cocoon)
    {
        // The cost is read afresh at each change of the cocoon count. With a cost of 10, 3 cocoons
        // show as 3/10 and fill 0.3; the cast keeps the fraction.
        var cost = ButterflyScapesSystem.Instance.NextCost;
        (progressText.Text, progress.FillAmount) = ($"{cocoon}/{cost}", (float)cocoon / cost);
    }
}
