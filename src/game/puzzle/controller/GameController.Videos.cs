using Ferngate.Shell;

namespace Ferngate.Puzzle;

// What a rewarded video buys: a letter for a player who is stuck, or coins.
public sealed partial class GameController
{
    HintCellData? adOffer;

    void OnShouldShowAdHint()
    {
        WithdrawAdOffer();
        if (FindHintCell() is not { } offer)
        {
            _adHintTimer.Reset();
            return;
        }
        adOffer = offer;
        offer.cell.EnableButtonInteractable();
        ShowOfferMark(offer.cell, true);
    }

    void WithdrawAdOffer()
    {
        if (adOffer is not { cell: var cell })
            return;
        adOffer = null;
        cell.ClickAction = null;
        cell.DisableButtonInteractable();
        ShowOfferMark(cell, false);
    }

    static void ShowOfferMark(UIWordBoardCell cell, bool isOffered) =>
        cell.SetText(
            "",
            show: false,
            coin: cell.CoinCell,
            hint: isOffered,
            cocoon: cell.CocoonCell,
            cocoonPos: cell.CocoonPos
        );
}
