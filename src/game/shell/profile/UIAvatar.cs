/*
 * Shows a picture as a pressable, pooled cell whose owner decides what a click does and whether
 * the cell is marked. The owner calls Setup after taking a cell, then SetSelect; the cell does not
 * mark itself when clicked.
 */
namespace Ferngate.Shell;

/// <summary>One portrait to choose from.</summary>
public sealed class UIAvatar : UIElementBase
{
    public const float Size = 100;

    public required Node selectRt;
    public required Image avatar;
    public required Button button;

    Action? _clickAction;

    public void Setup(Sprite picture, Action clickAction) => (avatar.Sprite, _clickAction) = (picture, clickAction);

    public void SetSelect(bool select) => selectRt.Active = select;

    /// <summary>
    /// The handler looks up _clickAction at the moment of the click, so Setup can give a reused
    /// cell a new action without registering again.
    /// </summary>
    protected override void OnAwake() => button.AddButtonClick(OnButtonClick, this);

    void OnButtonClick() => _clickAction?.Invoke();

    [Template(PoolConsts.AvatarPool)]
    static Node Build()
    {
        var portrait = Kit.Avatar(null, out var image, Size);
        // Ring and tick share one layer, so SetSelect switches both at once.
        var mark = Kit.Layer(Image.Of(new RingSprite()).Stretched(-4), Kit.Tick(38).At(Anchor.BottomRight, -8, 8));
        return portrait
            .Add(mark)
            .Pressable(out var button)
            .With(
                new UIAvatar
                {
                    selectRt = mark,
                    avatar = image,
                    button = button,
                }
            );
    }
}
