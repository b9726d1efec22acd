namespace Ferngate.Events;

/// <summary>An event's button on the home page and the level-complete window, built on an <see cref="EntranceFace"/>.</summary>
public abstract class EventEntrance : UIElementBase
{
    /// <summary>Shows what a level has brought as "+N", and ends with the clip.</summary>
    public virtual Task PlayCollectAnimation(int count) => PlayCollectAnimation(count, CollectMark.Usual);

    protected Task PlayCollectAnimation(int count, Clip clip) => Node.Require<CollectMark>().Play(count, clip);

    protected sealed override void OnAwake()
    {
        Node.Require<Button>().AddButtonClick(OnButtonClick, this);
        OnEntranceAwake();
    }

    /// <summary>Once, when it first shows: the place to subscribe to the event's state.</summary>
    protected virtual void OnEntranceAwake() { }

    protected abstract Task OnButtonClick();
}
