/*
 * Shows the token count as a counter that can be pressed for help, and flies collected tokens into
 * it. OnAwake binds the label to ButterflyViewCoin, while the flight's token reports its shares to
 * AddButterflyViewCoin, so the flight and the number meet in the system rather than here.
 */
using Ferngate.Shell;
using R3;

namespace Ferngate.Butterflies;

/// <summary>The player's garden tokens, which take the coin bar's place in the event's window.</summary>
public sealed class UIButterflyBar : UIElementBase
{
    /// <summary>
    /// One description serves all flights, so it holds nothing about a single bar; the landing node
    /// is passed in by DoButterflyCoinCollect.
    /// </summary>
    static readonly Collectible token = new(
        PoolConsts.ButterflyCoinPool,
        AudioEnumType.CollectCoin,
        share => ButterflyScapesSystem.Instance.AddButterflyViewCoin(share)
    );

    public required Button button;
    public required Label butterflyText;

    /// <summary>Where tokens land.</summary>
    public required Node butterflyRt;
    public required Node cg;

    public static Node Build(out UIButterflyBar bar) =>
        Kit.Counter(Icons.ButterflyToken, "")
            .Out(out IconLabel counter)
            .Pressable(out var button)
            .Out(out Node pill)
            .With(
                new UIButterflyBar
                {
                    button = button,
                    butterflyText = counter.Label,
                    butterflyRt = counter.Icon.Node,
                    cg = pill,
                },
                out bar
            );

    public void SetupHidden(bool hidden) => cg.Active = !hidden;

    public void SetupInteractable(bool interactable) => button.Interactable = interactable;

    /// <summary>
    /// The task is that of the whole flight, so a caller can await it before going on. Pieces head
    /// for the counter's icon, not its text.
    /// </summary>
    public Task DoButterflyCoinCollect(int coin, Node start, Node parent, int delta, float sphere, float offset) =>
        new CollectFlight(token, start, butterflyRt, parent)
        {
            PerPiece = delta,
            Sphere = sphere,
            Offset = offset,
        }.Fly(coin);

    protected override void OnAwake()
    {
        button.AddButtonClick(OnButtonClick, this);
        ButterflyScapesSystem.Instance.ButterflyViewCoin.SubscribeToLabel(butterflyText).AddTo(this);
    }

    static void OnButtonClick() => Orvel.OpenPageAsyncForget(UIConsts.ButterflyScapesHelpPopup);

    /// <summary>
    /// The key has to match the pool named in token, which is where the flight's pieces come from.
    /// </summary>
    [Template(PoolConsts.ButterflyCoinPool)]
    static Node Piece() => Kit.Icon(Icons.ButterflyToken, Collectible.PieceWidth);
}
