namespace Ferngate.Shell;

/// <summary>
/// The base of the popups, which keep the coin bar from opening the store over them. Its layout needs no flags, only
/// a <see cref="PopupFrame"/>.
/// </summary>
public abstract class UIPopup : PageBase
{
    protected UIPopup() => (IsPopup, CreateAni, CloseAni) = (true, Motion.PopupOpen, Motion.PopupClose);

    protected override void OnPageCreate(Arguments args) =>
        (Orvel.FindPage(UIConsts.CoinPage) as UICoinPage)?.CoverCoinBar(this, CoinBarCover.Locked);
}
