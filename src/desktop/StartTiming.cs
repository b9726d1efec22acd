using System.Diagnostics;
using Ferngate.Puzzle;

namespace Grove.Desktop;

/// <summary>
/// With LETTERGROVE_TIMING set, says on standard error how long the start took: to the first frame on the screen, to
/// the first level that would take a swiped word, and to that level at rest with its fade-in over.
/// </summary>
static class StartTiming
{
    static readonly bool isOn = Environment.GetEnvironmentVariable("LETTERGROVE_TIMING") is not null;
    static bool hasShown,
        isPlayable,
        isAtRest;

    public static void AfterFrame(bool painted)
    {
        if (!isOn || isAtRest)
            return;
        if (painted && !hasShown)
            Say("first frame", out hasShown);
        if (Level is not { } page)
            return;
        if (!isPlayable)
            Say("level playable", out isPlayable);
        if (!page.ContentAnimating)
            Say("level at rest", out isAtRest);
    }

    /// <summary>The level on the screen, if the wheel takes the pointer and a word would count.</summary>
    static UIGamePage? Level =>
        Stage.Find<WordWheel>() is { } wheel
        && Pointer.HitTest(wheel.Rt.CanvasPosition)?.IsWithin(wheel.Rt) == true
        && Stage.Find<UIGamePage>() is { controller: var level } page
        && (!level.IsBusy || level.IsGuideWaiting)
            ? page
            : null;

    static void Say(string what, out bool said)
    {
        var since = TimeProvider.System.GetUtcNow() - Process.GetCurrentProcess().StartTime.ToUniversalTime();
        Console.Error.WriteLine($"{what}: {since.TotalSeconds:F3} s after the start");
        said = true;
    }
}
