using System.Diagnostics;
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Desktop;

/// <summary>
/// With LETTERGROVE_TIMING set, says on standard error how long the start took: to the first frame on the screen, to
/// the launch bar's last frame, to the home page whose Play button would take a tap, to the first level that would
/// take a swiped word, and to that level at rest with its fade-in over; the bar also from the first frame, and the
/// last three from the end of the bar.
/// </summary>
static class StartTiming
{
    static readonly bool isOn = Environment.GetEnvironmentVariable("LETTERGROVE_TIMING") is not null;
    static TimeSpan? firstFrame,
        barFull;
    static bool hasShown,
        isHomeReady,
        isPlayable,
        isAtRest;

    public static void AfterFrame(bool painted)
    {
        if (!isOn || isAtRest)
            return;
        if (painted && !hasShown)
            firstFrame = Say("first frame", out hasShown);
        if (barFull is null && Stage.Find<UILaunchPage>() is { IsFull: true })
            barFull = Say("launch bar full", out _);
        if (!isHomeReady && IsHomeReady)
            Say("home page playable", out isHomeReady);
        if (Level is not { } page)
            return;
        if (!isPlayable)
            Say("level playable", out isPlayable);
        if (!page.ContentAnimating)
            Say("level at rest", out isAtRest);
    }

    /// <summary>The home page is shown, at rest, and its Play button takes the pointer.</summary>
    // Not by the page's IsAppear: the game page, opened after it on the same layer, stays the top page even while hidden.
    static bool IsHomeReady =>
        Stage.Find<UIHomePage>() is { playButton.Node: var play } home
        && LetterGrove.IsHomePageOnTop()
        && home.IsOpenAnimClose()
        && Pointer.HitTest(play.CanvasPosition)?.IsWithin(play) == true;

    /// <summary>The level on the screen, if the wheel takes the pointer and a word would count.</summary>
    static UIGamePage? Level =>
        Stage.Find<WordWheel>() is { } wheel
        && Pointer.HitTest(wheel.Rt.CanvasPosition)?.IsWithin(wheel.Rt) == true
        && Stage.Find<UIGamePage>() is { controller: var level } page
        && (!level.IsBusy || level.IsGuideWaiting)
            ? page
            : null;

    static TimeSpan Say(string what, out bool said)
    {
        var since = TimeProvider.System.GetUtcNow() - Process.GetCurrentProcess().StartTime.ToUniversalTime();
        // The bar's frames are timed from the first, which shows it.
        var after =
            barFull is { } bar ? $", {(since - bar).TotalSeconds:F3} s after the bar"
            : firstFrame is { } first ? $", {(since - first).TotalSeconds:F3} s after the first frame"
            : "";
        Console.Error.WriteLine($"{what}: {since.TotalSeconds:F3} s after the start{after}");
        said = true;
        return since;
    }
}
