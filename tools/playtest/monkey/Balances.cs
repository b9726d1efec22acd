using Corvane;
using Ferngate.Butterflies;
using Ferngate.PiggyBank;
using Ferngate.Puzzle;
using Ferngate.Shell;
using Ferngate.SpinWheel;

namespace Grove.Playtest;

/// <summary>A counted amount of the player's, and what the screen shows of it, where it shows one.</summary>
public readonly record struct Balance(string Name, int Real, int? Shown);

// The amounts that may never run below nought, and the check that what is shown of them catches up.
public sealed partial class Driver
{
    const double StillSeconds = 3;
    const int MostTriesToRest = 5;

    /// <summary>Every counted amount that the systems started so far hold.</summary>
    public IReadOnlyList<Balance> Balances
    {
        get
        {
            List<Balance> all = [];
            if (PlayerSystem.Instance is { } player)
                all.AddRange([
                    new("coins", player.Coin.CurrentValue, player.ViewCoin.Value),
                    new("hints", player.Hint.CurrentValue, player.ViewHint.Value),
                    new("fireworks", player.MultHint.CurrentValue, player.ViewMultHint.Value),
                    new("planes", player.Airplane.CurrentValue, player.ViewAirplaneHint.Value),
                    new("mileage", player.Exp.CurrentValue, player.ViewExp.Value),
                    new("bonus words", player.BonusWordCount.CurrentValue, player.BonusWordViewCount.Value),
                ]);
            if (PiggyBankSystem.Instance is { } bank)
                all.Add(new("piggy bank coins", bank.coin.Value, bank.ViewCoin.Value));
            if (ButterflyScapesSystem.Instance is { } scapes)
                all.AddRange([
                    new("butterfly tokens", scapes.ButterflyCoin.CurrentValue, scapes.ButterflyViewCoin.Value),
                    // The garden shows cocoons only when it is visited, so only the real count is checked.
                    new("cocoons", scapes.Cocoon.Value, null),
                ]);
            if (SpinWheelSystem.Instance is { } wheel)
                all.AddRange([
                    new("free spins", wheel.FreeSpinCount, null),
                    new("ad spins", wheel.AdSpinCount, null),
                    new("VIP spins", wheel.VipSpinCount, null),
                ]);
            return all;
        }
    }

    /// <summary>Fails if any counted amount, real or shown, is below nought.</summary>
    public void CheckNoNegativeBalance()
    {
        if (Balances.FirstOrDefault(balance => balance.Real < 0 || balance.Shown < 0) is { Name: not null } negative)
            throw Failure($"The {negative.Name} are {negative.Real}, shown as {negative.Shown}.");
    }

    /// <summary>
    /// Closes whatever is open until home or a level is at rest and stays so, then fails if a shown amount, or the
    /// coin bar's number, differs from the real one.
    /// </summary>
    public void CheckShownBalances()
    {
        CheckNoNegativeBalance();
        for (var tries = 0; ; tries++)
        {
            DismissPopupsUntil(() => IsAtRest);
            Wait(StillSeconds);
            if (IsAtRest)
                break;
            if (tries == MostTriesToRest)
                throw Failure($"Never came to rest, and got to: {string.Join(", ", Pages)}.");
        }
        if (
            Balances.FirstOrDefault(balance => balance.Shown is { } shown && shown != balance.Real) is
            { Name: not null } behind
        )
            throw Failure($"At rest, {behind.Shown} {behind.Name} are shown of {behind.Real}.");
        if (
            Stage.Find<UICoinBar>()?.coinText is { IsRunning: true } bar
            && bar.Text != $"{PlayerSystem.Instance.Coin.CurrentValue}"
        )
            throw Failure(
                $"At rest, the coin bar shows {bar.Text} of {PlayerSystem.Instance.Coin.CurrentValue} coins."
            );
    }

    /// <summary>
    /// Home with its play button free, or a level with nothing moving on it or a guide waiting for a swipe, and no
    /// popup above either.
    /// </summary>
    bool IsAtRest =>
        Orvel.PageMgr?.GetCanvasTopPage(EPageLayer.Popup) is null
        && (
            Stage.Find<UIHomePage>()?.playButton is { } play && CanTap(play.Node)
            || CanSwipe
                && Stage.Find<UIGamePage>() is { ContentAnimating: false, controller: var level }
                && (!level.IsBusy || level.IsGuideWaiting)
        );
}
