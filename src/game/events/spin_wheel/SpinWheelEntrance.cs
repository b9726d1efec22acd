using Ferngate.Events;

namespace Ferngate.SpinWheel;

/// <summary>The spin wheel's button.</summary>
public sealed class SpinWheelEntrance : EventEntrance
{
    /// <summary>The screen that it is on, as analytics knows it.</summary>
    public required string source;

    public static Node Build(string source, out SpinWheelEntrance entrance) =>
        EntranceFace.Build(Icons.SpinWheel, Tone.Coral, "Spin", out _).With(new() { source = source }, out entrance);

    protected override Task OnButtonClick()
    {
        EventLogManager.Instance.LogPageShow("roulette_scr", source);
        return Orvel.OpenPageAsync<UISpinWheelPopup>();
    }
}
