using Ferngate.Shell;

namespace Ferngate.Puzzle;

// A player who has found nothing for a while is offered a letter for a video.
sealed partial class Hints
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
        var own = play.Run;
        await play.InFlight(() => FlyFromHintButton(offer));
        if (own != play.Run)
            return;
        _adHintTimer.Reset();
        _adHintTimer.Pause = play.LevelComplete;
        completion.CheckLevelComplete(Level);
    }
}
