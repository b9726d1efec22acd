namespace Ferngate.Shell;

/// <summary>
/// The base of the windows, whole pages on the window layer: they fade out as they close, and fade in as they open
/// unless they bring in their parts themselves. A window leaves the bars as they are, unless it covers them, and hands
/// the coin bar back in reach as it lets go of it.
/// </summary>
public abstract class UIWindow : PageBase, ICoversBars
{
    protected UIWindow(bool fadesIn = true) =>
        (UILayer, CreateAni, CloseAni) = (EPageLayer.Window, fadesIn ? Motion.WindowOpen : null, Motion.WindowClose);

    public virtual BarCover Cover => default;
}
