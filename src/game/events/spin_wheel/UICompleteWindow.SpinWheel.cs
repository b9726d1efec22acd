using Ferngate.SpinWheel;

namespace Ferngate.Shell;

// The wheel opens by itself after a level, once on each day on which spins are left.
public sealed partial class UICompleteWindow
{
    static Task AutoShowSpinWheel() => UISpinWheelPopup.AutoShow();
}
