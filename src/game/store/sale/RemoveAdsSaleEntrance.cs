using Ferngate.Events;
using Ferngate.Puzzle;

namespace Ferngate.Store;

/// <summary>Counts the sale down on the home page and the level-complete window, and opens it again.</summary>
public sealed class RemoveAdsSaleEntrance : EventEntrance
{
    public required Label timeText;

    readonly SecondCounter _time = new();

    /// <summary>An entrance that reads the time left as it is made, and then again after each second it shows.</summary>
    public static Node Build(out RemoveAdsSaleEntrance entrance) =>
        EntranceFace
            .Build(Icons.NoAds, Tone.Rose, TimeLeft, out var face)
            .With(new() { timeText = face.Caption }, out entrance);

    static string TimeLeft => Countdown.Short(PlayerSystem.Instance.RemoveAdsSaleTimeOffset());

    protected override void OnUpdate()
    {
        if (_time.Tick())
            timeText.Text = TimeLeft;
    }

    protected override Task OnButtonClick() => Orvel.OpenPageAsync(UIConsts.RemoveAdsSalePopup);
}
