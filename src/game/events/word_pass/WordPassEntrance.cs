/*
 * Shows the state of WordPassSystem on a button and opens the pass's window when tapped. Build
 * makes the face and hands its parts to the fields; once awake, the entrance subscribes them to
 * the system's properties and keeps no state of its own.
 */
using Ferngate.Events;
using R3;

namespace Ferngate.WordPass;

/// <summary>The way into the word pass, with the month's countdown, the tier's progress and the rewards that wait.</summary>
public sealed class WordPassEntrance : EventEntrance
{
    public required Label timeText,
        rewardText;
    public required Node redRt;
    public required Image progress;

    public static Node Build(out WordPassEntrance entrance) =>
        EntranceFace
            .Build(Icons.PassTicket, Tone.Berry, "", out var face, collects: Icons.BonusStar)
            .With(
                new WordPassEntrance
                {
                    timeText = face.Caption,
                    rewardText = face.BadgeText,
                    redRt = face.Badge,
                    progress = face.Progress,
                },
                out entrance
            );

    /// <summary>
    /// A reactive property sends its present value on subscribing, so the face is right at once.
    /// The subscriptions are tied to the entrance, because the system lives on without it.
    /// </summary>
    protected override void OnEntranceAwake()
    {
        var pass = WordPassSystem.Instance;
        pass.LeftTimeStr2.SubscribeToLabel(timeText).AddTo(this);
        pass.CanClaimCount.SubscribeToLabel(rewardText).AddTo(this);
        pass.CanClaimCount.Subscribe(count => redRt.Active = count > 0).AddTo(this);
        pass.Progress.Subscribe(done => progress.FillAmount = done).AddTo(this);
    }

    protected override Task OnButtonClick() => EventWindows.Visit(UIConsts.WordPassWindow);
}
