namespace Grove.Platform;

/// <summary>
/// Lays the stand-ins' cards above the game's pages. The app dresses each card in its own look: it supplies the
/// template at the card's path, whose root carries the card's view.
/// </summary>
public static class Overlay
{
    public const int SortingOrder = 10000;

    const int ModalOrder = SortingOrder + 100;
    const float FadeSeconds = 0.15f;

    /// <summary>Builds the card at a template path and hands out its view.</summary>
    public static T Build<T>(string path)
        where T : Component =>
        AssetStore.Load<Template>(path) is { } template
            ? template.Build().Require<T>()
            : throw new InvalidOperationException($"The app supplies no card at '{path}'.");

    /// <summary>Puts a node above the pages until it is destroyed, unless it has an order of its own; it outlasts scene loads.</summary>
    public static Node Show(Node node)
    {
        node.SortingOrder ??= SortingOrder;
        return Stage.Add(node, persistent: true);
    }

    /// <summary>
    /// Shows a card, with the backdrop it brings, that keeps the pointer and the back key from the game until the
    /// result is destroyed.
    /// </summary>
    public static Node ShowModal(Node card, Action? onBack = null)
    {
        var modal = new Node("Modal", card) { SortingOrder = ModalOrder };
        return Show(modal.Stretched().Blocking().Faded(0).With(new Modal(onBack ?? (() => { }))));
    }

    sealed class Modal(Action onBack) : Component
    {
        protected override void OnAwake() => Keyboard.CaptureBack(onBack).AddTo(this);

        // No tween, because game time may stand still beneath a modal card.
        protected override void OnUpdate() => Node.Alpha += Time.UnscaledDelta / FadeSeconds;
    }
}
