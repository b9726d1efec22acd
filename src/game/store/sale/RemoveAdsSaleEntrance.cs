using Ferngate.Events;
using Ferngate.Puzzle;

namespace Ferngate.Store;

/// <summary>Counts the sale down on the home page and the level-complete window, and opens it again.</summary>
public sealed class RemoveAdsSaleEntrance : EventEntrance
{
    public required Label timeText;

    readonly SecondCounter _time = new();

    public static Node Build(out RemoveAdsSaleEntrance entrance) =>
        EntranceFace
            .Build(Icons.NoAds, Tone.Rose, "", out var face)
            .With(new() { timeText = face.Caption }, out entrance);

    protected override void OnEnable() => RefreshTime();

    protected override void OnUpdate()
    {
        if (_time.Tick())
            RefreshTime();
    }

    protected override Task OnButtonClick() => Orvel.OpenPageAsync(UIConsts.RemoveAdsSalePopup);

    void RefreshTime() => timeText.Text = Countdown.Short(PlayerSystem.Instance.RemoveAdsSaleTimeOffset());
}
