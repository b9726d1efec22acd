namespace Ferngate.Shell;

/// <summary>
/// The base of the windows, whole pages on the window layer: they fade out as they close, and fade in as they open
/// unless they bring in their parts themselves.
/// </summary>
public abstract class UIWindow : PageBase
{
    protected UIWindow(bool fadesIn = true) =>
        (UILayer, CreateAni, CloseAni) = (EPageLayer.Window, fadesIn ? Motion.WindowOpen : null, Motion.WindowClose);
}
