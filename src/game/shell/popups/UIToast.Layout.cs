/*
 * Builds the toast's nodes for the top layer and hands the page the node it fades and the label it
 * fills.
 */
namespace Ferngate.Shell;

public sealed partial class UIToast
{
    [Template(UIConsts.Toast)]
    static Node Build() =>
        Kit.Toast("", out var text)
            .Out(out var toast)
            .With(
                new UIToast
                {
                    UILayer = EPageLayer.Top,
                    canvasGroup = toast,
                    toastText = text,
                }
            );
}
