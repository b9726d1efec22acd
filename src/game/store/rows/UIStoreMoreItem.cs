namespace Ferngate.Store;

/// <summary>A row that is only a button, for a list that holds some of its offers back.</summary>
public sealed class UIStoreMoreItem : UIStoreItem
{
    public required Button moreButton;

    Action? moreClickCallback;

    public static Node Build() =>
        Kit.Button("More Offers", Tone.Cream, out var more, ButtonSize.Half)
            .With(new UIStoreMoreItem { moreButton = more });

    public override void SetupMoreCallback(Action? callback) => moreClickCallback = callback;

    protected override void OnAwake() => moreButton.AddButtonClick(() => moreClickCallback?.Invoke(), this);
}
