using Ferngate.Shell;

namespace Ferngate.Puzzle;

// What a rewarded video buys: a letter for a player who is stuck, or coins.
public sealed partial class GameController
{
    void OnShouldShowAdHint()
    {
        WithdrawAdOffer();
        if (FindHintCell() is not { } offer)
        {
            _adHintTimer.Reset();
            return;
        }
        adOffer = offer;
        offer.cell.ClickAction = () => OnAdHintCellClick(offer).Forget();
        offer.cell.EnableButtonInteractable();
        ShowOfferMark(offer.cell, true);
    }

    /// <param name="isTaken">The video was watched: the tile stands ready for the letter that will fly to it.</param>
    void WithdrawAdOffer(bool isTaken = false)
    {
        if (adOffer is not { cell: var cell })
            return;
        adOffer = null;
        cell.ClickAction = null;
        cell.DisableButtonInteractable();
        ShowOfferMark(cell, false, show: isTaken);
    }

    static void ShowOfferMark(UIWordBoardCell cell, bool isOffered, bool show = false) =>
        cell.SetText(
            "",
            show,
            coin: cell.CoinCell,
            hint: isOffered,
            cocoon: cell.CocoonCell,
            cocoonPos: cell.CocoonPos
        );

    async Task OnAdHintCellClick(HintCellData offer)
    {
        // The cell may have been filled while the video was playing.
        if (!await RewardVideo.Watch("hint_cell_rv_btn") || adOffer != offer)
            return;
        WithdrawAdOffer(isTaken: true);
        RecordHint(offer, "RewardWordAdHint");
        var own = run;
        await InFlight(() => FlyFromHintButton(offer));
        if (own != run)
            return;
        _adHintTimer.Reset();
        _adHintTimer.Pause = LevelComplete;
        CheckLevelComplete(CurrentActiveLevel);
    }

    static async Task OnRewardVideoButtonClick()
    {
        if (!await RewardVideo.Watch("coin_rv_btn"))
            return;
        Player.AddCoin(GameConsts.RV_COIN_REWARD, "reward_video");
        await UIRewardPopup.Show();
    }
}
