/*
 * Opens a page for a message without making the caller wait, then sets the text, lifts the page
 * 100 units in one second, fades it over half a second and closes it, each stage started by the
 * end of the one before.
 */
namespace Ferngate.Shell;

/// <summary>A short message that rises, fades and closes itself. A new one replaces the last.</summary>
public sealed partial class UIToast : PageBase
{
    const float Rise = 100,
        RiseSeconds = 1,
        FadeSeconds = 0.5f;

    public required Node canvasGroup;
    public required Label toastText;

    public static void Show(string message) => Open(message).Forget();

    public void Setup(string message)
    {
        toastText.Text = message;
        Node.LocalPosition = Vector2.Zero;
        Node.MoveLocalTo(new(0, Rise), RiseSeconds).OnComplete(OnMoveComplete);
    }

    /// <summary>
    /// A finished toast is left at alpha 0, so a page that is opened again must be made opaque
    /// here.
    /// </summary>
    protected override void OnPageCreate(Arguments args) => canvasGroup.Alpha = 1;

    static async Task Open(string message) => (await Orvel.OpenPageAsync<UIToast>([message])).Setup(message);

    void OnMoveComplete() => canvasGroup.FadeTo(0, FadeSeconds).OnComplete(CloseAsyncForget);
}
