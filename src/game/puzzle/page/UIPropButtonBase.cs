namespace Ferngate.Puzzle;

/// <summary>A round button beside the wheel. It only tells of its clicks; the controller decides what they do.</summary>
public abstract class UIPropButtonBase : UIElementBase
{
    event Action? OnClickEvent;

    public void AddClickListener(Action callback) => OnClickEvent += callback;

    public void RemoveClickListener(Action callback) => OnClickEvent -= callback;

    protected override void OnAwake() => Node.Require<Button>().AddButtonClick(() => OnClickEvent?.Invoke(), this);
}
