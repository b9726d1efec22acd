namespace Corvane;

// The page manager's side. Hooks are guarded: a page left half open or half closed would block all beneath it.
public abstract partial class PageBase
{
    internal bool IsStacked => IsPopup && IsStackPopup;

    internal void OnCreate(object?[] objects)
    {
        Node.Interactable |= _isClosing;
        IsClosed = _isClosing = isPaused = false;
        PlayPageAnimationClip(CreateAni).Forget();
        Log.Guard(new Arguments(objects), OnPageCreate);
    }

    internal void OnClose()
    {
        IsClosed = true;
        Log.Guard(OnPageClose);
    }

    internal void OnPause()
    {
        if (IsClosed || _isClosing)
            return;
        isPaused = true;
        Node.Active = false;
        Log.Guard(OnPopupPause);
    }

    internal async Task OnResume()
    {
        isPaused = false;
        PlayPageAnimationClip(CreateAni).Forget();
        await Wait.NextFrame();
        if (TryShow())
            OnPopupResume();
    }

    /// <summary>Shows the page, unless it has been closed or paused since that was decided.</summary>
    internal bool TryShow()
    {
        if (IsClosed || isPaused)
            return false;
        Node.Active = true;
        return true;
    }

    internal void SetAppear(bool appear)
    {
        if (appear != IsAppear)
            Log.Guard(appear ? OnPageAppear : OnPageDisappear);
    }
}
