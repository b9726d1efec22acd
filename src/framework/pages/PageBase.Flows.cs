namespace Corvane;

// What a page and those who hold it can await.
public abstract partial class PageBase
{
    /// <summary>Closes at once, without the close clip.</summary>
    public void Close() => Orvel.PageMgr.ClosePage(this);

    public void CloseAsyncForget() => CloseAsync().Forget();

    /// <summary>Plays the close clip, if anyone could see it, and closes. A second call meanwhile does nothing.</summary>
    public async Task CloseAsync()
    {
        if (IsClosed || _isClosing)
            return;

        _isClosing = true;
        // The player has chosen; a second button must not answer while the page fades.
        Node.Interactable = false;
        if (Node.IsLive)
            await PlayPageAnimationClip(CloseAni);
        // A cached page may have been closed and opened again during the clip.
        if (_isClosing)
            Close();
    }

    public Task WaitForClose(Phase timing = Phase.Update) => Wait.Until(() => IsClosed || IsDestroyed, phase: timing);

    public Task WaitForOpenAnimClose(Phase timing = Phase.Update) => Wait.Until(IsOpenAnimClose, phase: timing);

    public bool IsOpenAnimClose() => !IsPlaying(CreateAni);

    /// <summary>Waits in game time. If the page closes meanwhile, the flow that waits is cancelled.</summary>
    public async Task Delay(float seconds)
    {
        using var cancel = new CancellationTokenSource();
        await Task.WhenAny(Wait.Seconds(seconds, cancel.Token), Wait.Until(() => IsClosed, cancel.Token));
        cancel.Cancel();
        if (IsClosed)
            throw new OperationCanceledException("Page Close Exception");
    }

    /// <summary>Ends with the clip, or when the page closes.</summary>
    public async Task PlayPageAnimationClip(Clip? clip)
    {
        if (clip is null)
            return;
        try
        {
            _ = PageAnimation.Play(clip);
            await Wait.While(() => IsPlaying(clip));
        }
        catch (Exception error)
        {
            Log.Warning($"Page {GetType().Name} Create Animation Play Failed, Exception = {error}");
        }
    }

    /// <summary>Cancels the flow that runs under this handle, if any, and clears the handle.</summary>
    protected static void StopRoutineAndReset(ref CancellationTokenSource? routine)
    {
        routine?.Cancel();
        routine = null;
    }

    bool IsPlaying(Clip? clip) => clip is not null && !IsClosed && PageAnimation.IsPlayingClip(clip.Name);
}
