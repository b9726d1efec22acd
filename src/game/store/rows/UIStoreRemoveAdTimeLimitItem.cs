/*
 * Adds a countdown chip to the ad-removal strip and shows either the chip or the buy button,
 * depending on whether PlayerSystem says that the timed removal is running. OnUpdate rewrites the
 * time until it runs out; then the two are switched by the current state and the page is told.
 */
using Ferngate.Events;
using Ferngate.Puzzle;

namespace Ferngate.Store;

/// <summary>A week without ads. While that runs, a countdown takes the place of its button.</summary>
public sealed class UIStoreRemoveAdTimeLimitItem : UIStoreRemoveAdItem
{
    public required Node timeRt;
    public required Label timeText;

    readonly SecondCounter _time = new();
    bool stopRefresh;

    static bool IsAdFree => PlayerSystem.Instance.RemoveAdsWithTime.Value;

    public static new Node Build()
    {
        var chip = Kit.Chip("", Icons.Clock, Tone.Teal, height: 40).Out(out Label time).FromRight(20);
        return new UIStoreRemoveAdTimeLimitItem { timeRt = chip, timeText = time }
            .Dressed()
            .Add(chip);
    }

    public override void Setup(StoreItemData data, Sprite? icon)
    {
        base.Setup(data, icon);
        Refresh();
        // With no time left, this already sets stopRefresh, so the row does not go on ticking.
        RefreshTimeUI();
    }

    public override void Refresh() => (buyButton!.Node.Active, timeRt.Active) = (!IsAdFree, IsAdFree);

    protected override void OnUpdate()
    {
        // The flag keeps an idle row from calling the page at each tick. It is cleared as soon as
        // the timed removal runs, so a new week sets the ticking going without another Setup.
        stopRefresh &= !IsAdFree;
        if (!stopRefresh && _time.Tick())
            RefreshTimeUI();
    }

    void RefreshTimeUI()
    {
        var left = PlayerSystem.Instance.RemoveAdsTimeOffset();
        timeText.Text = Countdown.Long(left);
        if (left > TimeSpan.Zero)
            return;
        Refresh();
        RefreshCallback?.Invoke(this);
        stopRefresh = true;
    }
}
