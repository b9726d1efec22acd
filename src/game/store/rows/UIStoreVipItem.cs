/*
 * Leads to the VIP popup from a strip whose texts are fixed. Its two buttons lie on the same spot,
 * and the subscription to Vip made in OnAwake shows one and hides the other. Each button passes
 * its click to the callback given for it through SetupVipCallback.
 */
using Ferngate.Puzzle;
using R3;
using static Ferngate.Look.Kit;
using static Ferngate.Store.RowParts;

namespace Ferngate.Store;

/// <summary>The way to the VIP popup, with one button for members and another for everyone else.</summary>
public sealed class UIStoreVipItem : UIStoreItem
{
    const float Height = 118;

    /// <summary>
    /// The first reads Activate and is for non-members; the second reads Active and is for members.
    /// </summary>
    public required Button vipButton,
        activatedButton;

    Action? vipActiveClickCallback,
        vipActivatedClickCallback;

    public static Node Build() =>
        Image
            .Of(
                new ShowcaseSprite(ShowcaseSprite.Velvet, new(62, Height / 2), Reach: 110),
                Icon(Icons.Crown, 86).FromLeft(19, 2),
                Label("VIP Club", Text.Label.In(Tone.Sun.Light)).FromLeft(TextInset, 19),
                Label("Half-price hints, daily gifts", Text.Caption.White).FromLeft(TextInset, -20),
                BuyButton(out var activate, "Activate", Tone.Sun),
                BuyButton(out var active, "Active", Tone.Leaf).Also(_ => active.Icon = Icons.Check)
            )
            .Sized(ContentWidth, Height)
            .With(new UIStoreVipItem { vipButton = activate, activatedButton = active });

    public override void SetupVipCallback(Action? vipActiveCallback, Action? vipActivatedCallback) =>
        (vipActiveClickCallback, vipActivatedClickCallback) = (vipActiveCallback, vipActivatedCallback);

    /// <summary>
    /// The base's OnAwake is not called, which loses nothing, as it only hooks up buyButton and
    /// Build leaves that null.
    /// </summary>
    protected override void OnAwake()
    {
        PlayerSystem
            .Instance.Vip.Subscribe(isVip => (vipButton.Node.Active, activatedButton.Node.Active) = (!isVip, isVip))
            .AddTo(this);
        // The field is read at the click, so a callback that is set or cleared after this still
        // takes effect.
        vipButton.AddButtonClick(() => vipActiveClickCallback?.Invoke(), this);
        activatedButton.AddButtonClick(() => vipActivatedClickCallback?.Invoke(), this);
    }
}
