namespace Ferngate.Shell;

/// <summary>
/// The base of the popups, which keep the coin bar from opening the store over them. Its layout needs no flags, only
/// a <see cref="PopupFrame"/>.
/// </summary>
public abstract class UIPopup : PageBase, ICoversBars
{
    protected UIPopup() => (IsPopup, CreateAni, CloseAni) = (true, Motion.PopupOpen, Motion.PopupClose);

    public virtual BarCover Cover => new(Coins: BarLook.Locked);
}
