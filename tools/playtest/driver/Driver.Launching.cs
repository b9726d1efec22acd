using Ferngate.Shell;

namespace Grove.Playtest;

public sealed partial class Driver
{
    /// <summary>Waits until the launch page has given way to the first page: home, or a newcomer's first level.</summary>
    public void WaitForLaunch() =>
        WaitUntil(() => LetterGrove.Instance is { curtain.IsDestroyed: true }, what: "the launch");
}
