namespace Grove.Desktop;

/// <summary>Keeps the loop to the target frame rate, since a window surface has no vertical sync to wait on.</summary>
sealed class FramePace
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong lastBegan = SDL_GetTicksNS(),
        due;

    /// <returns>The seconds since the last frame began.</returns>
    public float BeginFrame()
    {
        var now = SDL_GetTicksNS();
        var seconds = (float)(now - lastBegan) / NanosecondsPerSecond;
        lastBegan = now;
        return seconds;
    }

    public void AwaitNextFrame()
    {
        // A late frame is not made up for with hurried ones.
        var now = SDL_GetTicksNS();
        due = Math.Max(due + NanosecondsPerSecond / (ulong)App.TargetFrameRate, now);
        SDL_DelayNS(due - now);
    }
}
