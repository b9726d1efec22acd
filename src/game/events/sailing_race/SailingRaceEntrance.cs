/*
 * Puts the week's countdown and the player's progress on the race's button, both fed by
 * subscriptions that start when the entrance awakes.
 */
using Ferngate.Events;
using R3;

namespace Ferngate.SailingRace;

/// <summary>The way into the race: the week's countdown, on a capsule that fills as the player sails.</summary>
public sealed class SailingRaceEntrance : EventEntrance
{
    public required Label timeText;
    public required Image progress;

    public static Node Build(out SailingRaceEntrance entrance) =>
        EntranceFace
            .Build(Icons.SailBoat, Tone.Lake, "", out var face, collects: Icons.FinishFlag)
            .With(new SailingRaceEntrance { timeText = face.Caption, progress = face.Progress }, out entrance);

    protected override void OnEntranceAwake()
    {
        var race = SailingRaceSystem.Instance;
        race.OffsetTimeStr.SubscribeToLabel(timeText).AddTo(this);
        race.Progress.Subscribe(OnProgressChange).AddTo(this);
        Harbour.Prepare();
    }

    /// <summary>
    /// The pattern needs a race that is running, which opens the window at its present state;
    /// otherwise the popup opens.
    /// </summary>
    protected override Task OnButtonClick() =>
        SailingRaceSystem.Instance is { IsRacing: true } race
            ? UISailingRaceWindow.Show(race.Now())
            : UISailingRacePopup.Show();

    /// <summary>
    /// Cast first, since whole-number division would leave the bar empty until the last level.
    /// </summary>
    void OnProgressChange(int levels) => progress.FillAmount = (float)levels / SailingRaceSystem.Levels;
}
