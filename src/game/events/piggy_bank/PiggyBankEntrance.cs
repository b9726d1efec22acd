/*
 * Shows the shown coins, ViewCoin, on the event button and plays the clip for coins dropping in.
 * The saved amount can be ahead of the label, which catches up when ViewCoin is set after the
 * clip.
 */
using Ferngate.Events;
using R3;

namespace Ferngate.PiggyBank;

/// <summary>The piggy bank's button, which shows what has been saved.</summary>
public sealed class PiggyBankEntrance : EventEntrance
{
    /// <summary>
    /// A bank that was already full gets a clip without falling pieces, as nothing more fits in.
    /// </summary>
    static readonly Clip collect = CollectMark.Dropping("PiggyBankCoinCollectAnimation", pieces: 2),
        collectFull = CollectMark.Dropping("PiggyBankCoinCollectFullAnimation", pieces: 0);
    static readonly Sprite normalSprite = Icons.PiggyBank,
        fullSprite = new PiggySprite(IsFull: true);

    public required Image icon;
    public required Label coinText;
    public required Node fullRt;

    public static Node Build(out PiggyBankEntrance entrance) =>
        EntranceFace
            .Build(normalSprite, Tone.Rose, "", out var face, collects: Icons.Coin)
            .Add(Kit.Tag("FULL").Scaled(0.8f).At(Anchor.Top, -22, -6).Turned(12).Hidden().Out(out var full))
            .With(
                new()
                {
                    icon = face.Icon,
                    coinText = face.Caption,
                    fullRt = full,
                },
                out entrance
            );

    /// <param name="full">It was full before, so nothing drops in.</param>
    public Task PlayCollectAnimation(int collectCount, bool full) =>
        PlayCollectAnimation(collectCount, full ? collectFull : collect);

    protected override void OnEntranceAwake()
    {
        var shown = PiggyBankSystem.Instance.ViewCoin;
        shown.SubscribeToLabel(coinText).AddTo(this);
        // A ReactiveProperty sends its current value on subscribing, so the icon is right from the
        // start and not only after a change.
        shown.Subscribe(coins => UpdateIcon(coins >= PiggyBankSystem.Capacity)).AddTo(this);
    }

    protected override Task OnButtonClick()
    {
        // Logs the saved coins, which may differ from those on the label.
        EventLogManager.Instance.LogButtonClick("piggy_btn", $"{PiggyBankSystem.Instance.coin.Value}");
        return Orvel.OpenPageAsync<UIPiggyBankPopup>();
    }

    void UpdateIcon(bool full) => (icon.Sprite, fullRt.Active) = (full ? fullSprite : normalSprite, full);
}
