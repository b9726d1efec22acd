/*
 * Draws the journey's button from the state of DailyJourneySystem and opens the popup when tapped.
 * Build makes the nodes and binds them to the entrance; once awake, it listens to the system's
 * refresh event and to the seconds left of the double bonus. RefreshStatus reads everything afresh
 * on each call, so it can run at any time and in any order.
 */
using Ferngate.Events;
using R3;
using static Ferngate.Look.Kit;

namespace Ferngate.DailyJourney;

/// <summary>The way into the daily journey, which shows the current step or that a reward waits.</summary>
public sealed class DailyJourneyEntrance : EventEntrance
{
    public required Image progress;
    public required Label progressText;
    public required Node progressRt,
        progressTextRt,
        redPointRt,
        claimRt,
        allCompleteRt,
        doubleTagRt;

    static DailyJourneySystem Journey => DailyJourneySystem.Instance;

    /// <summary>
    /// The claim tag and the done row are added beside the caption, under the same parent, as
    /// RefreshStatus shows them in its place.
    /// </summary>
    public static Node Build(out DailyJourneyEntrance entrance)
    {
        var node = EntranceFace.Build(Icons.QuestScroll, Tone.Teal, "", out var face, collects: Icons.Leaf);
        var claim = Image
            .Of(new TagSprite(Tone.Leaf, Surfaces.Capsule), Label("Claim", Text.Chip.On(Tone.Leaf)))
            .Stretched();
        var done = Row(Icon(Icons.Check.On(Tone.Teal), 20), Label("Done", Text.Chip.White)).Gap(5);
        var doubled = Icon(Icons.DoubleBonus, 46).At(Anchor.TopLeft, 12, -12);
        face.Caption.Node.Parent!.Add(claim, done);
        return node.Add(doubled)
            .With(
                new DailyJourneyEntrance
                {
                    progress = face.Progress,
                    progressText = face.Caption,
                    progressRt = face.Progress.Node,
                    progressTextRt = face.Caption.Node,
                    redPointRt = face.Badge,
                    claimRt = claim,
                    allCompleteRt = done,
                    doubleTagRt = doubled,
                },
                out entrance
            );
    }

    public void RefreshStatus()
    {
        var isClaimable = Journey.HaveReward();
        // Steps that are all complete but not all paid still count as claimable, so just one of
        // caption, claim tag and done row is active.
        var isDone = Journey.AllComplete() && !isClaimable;
        if (Journey.Current is { } step)
        {
            var goal = Journey.RowOf(step).wordCollect;
            progressRt.Active = step.progress != 0;
            // Climb has already moved on to the next step when a reward waits, so the bar is drawn
            // full instead of showing that step's share. Otherwise 4 words of 10 fill 0.4; the
            // cast keeps the division from rounding down to 0.
            progress.FillAmount = isClaimable ? 1 : (float)step.progress / goal;
            progressText.Text = $"{step.progress}/{goal}";
        }
        if (isDone)
            progressRt.Active = false;
        redPointRt.Active = claimRt.Active = isClaimable;
        progressTextRt.Active = !isClaimable && !isDone;
        allCompleteRt.Active = isDone;
    }

    protected override void OnEntranceAwake()
    {
        Journey.DailyJourneyEntranceRefreshEvent += RefreshStatus;
        // Subscribing also delivers the present value at once, so the tag is right from the start.
        Journey.DoubleRewardLeftTime.Subscribe(seconds => doubleTagRt.Active = seconds > 0).AddTo(this);
        RefreshStatus();
        UIDailyJourneyPopup.PrepareScenery();
    }

    /// <summary>
    /// The system outlives the entrance, and its event would go on calling a destroyed one.
    /// </summary>
    protected override void OnDestroy() => Journey.DailyJourneyEntranceRefreshEvent -= RefreshStatus;

    protected override Task OnButtonClick() => UIDailyJourneyPopup.Show();
}
