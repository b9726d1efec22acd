/*
 * Builds the node tree of a pooled cell and holds the clips and particle style that the rest of
 * the class plays on it. Squash runs on the cell's own node, so frame, fill and letter move
 * together. FloatAway runs on a second, hidden cocoon, so it can play after SetText has switched
 * off the cocoon that marks the cell.
 */
namespace Ferngate.Puzzle;

public sealed partial class UIWordBoardCell
{
    /// <summary>
    /// Sized for a full cell of 120, so 81.6; Setup scales the marks down with the cell.
    /// </summary>
    const float MarkSize = 0.68f * WordBoardList.c_cellMaxWidth,
        CocoonShare = 0.84f;

    /// <summary>Where the letter stands on a tile: a little high, to clear the lip.</summary>
    public static Vector2 FaceCentre => new(0.5f, 0.54f);

    /// <summary>
    /// Wide first, then tall, dying out: at t = 0.25 the scale is 1.15 by 0.85, at 0.75 it is 0.95
    /// by 1.05, and it ends at exactly 1.
    /// </summary>
    static Clip Squash { get; } =
        new(
            nameof(Squash),
            cell =>
                cell.Animate(
                        0,
                        1,
                        0.32f,
                        t => cell.Scale = Vector2.One + new Vector2(0.2f, -0.2f) * (1 - t) * float.SinPi(2 * t)
                    )
                    .Eased(Ease.Linear)
        );

    /// <summary>
    /// Place, scale and opacity are reset first, because the last flight left them changed. The
    /// fade starts at 0.6 and ends with the rise at 0.9.
    /// </summary>
    static Clip FloatAway { get; } =
        new(
            nameof(FloatAway),
            cocoon =>
                new Sequence(cocoon)
                    .Append(cocoon.At(0, 0).Scaled(1).Faded(1).MoveAnchoredTo(new(0, 90), 0.9f))
                    .Join(cocoon.ScaleTo(1.6f, 0.35f).Eased(Ease.OutBack))
                    .Join(cocoon.Animate(0, 1, 0.9f, t => cocoon.Rotation = 14 * float.SinPi(4 * t)))
                    .Insert(0.6f, cocoon.FadeTo(0, 0.3f))
        );

    /// <summary>
    /// No spark may outlive BoomSeconds, since PlayBoom then hides the emitter.
    /// </summary>
    static ParticleStyle Burst { get; } =
        Particles.Sparkles with
        {
            Burst = 18,
            Life = new(0.3f, BoomSeconds),
            Speed = new(260, 520),
            Size = new(18, 38),
        };

    [Template(PoolConsts.WordBoardCellPool)]
    static Node Build() =>
        new Node(
            "Cell",
            Kit.Layer().With(new Image(), out var frame),
            Kit.Layer().With(new Image(), out var fill),
            new Node("Letter")
                .Sized(WordBoardList.c_cellMaxWidth)
                .At(FaceCentre)
                .With(new Label("", Text.Hero), out var letter),
            Kit.Icon(Icons.Coin, MarkSize).Out(out Node coin),
            Kit.Moving(Motion.Pulse, Kit.Icon(Icons.Video, MarkSize)).Out(out Node offer),
            Cocoon().Out(out Node cocoon),
            Cocoon()
                .Add(Kit.Emitter(Particles.Trail, out _, playsWhenShown: true).Stretched())
                .Hidden()
                .With(new ClipPlayer(), out var collected),
            Kit.Emitter(Burst, out var burst).Hidden()
        )
            .With(new Button(), out var button)
            .With(new ClipPlayer(), out var landing)
            .With(
                new UIWordBoardCell
                {
                    bg = frame,
                    letterBackground = fill,
                    letterText = letter,
                    coinRt = coin,
                    hintRt = offer,
                    cocoonRt = cocoon,
                    cocoonCollectAnim = collected,
                    boom = burst,
                    button = button,
                    landingAnim = landing,
                }
            );

    /// <summary>
    /// Anchored from 0.08 to 0.92 of the cell, it resizes with it, so Setup need not scale it.
    /// </summary>
    static Node Cocoon() =>
        Image
            .Of(Icons.Cocoon)
            .Also(it => (it.AnchorMin, it.AnchorMax) = (new(0.5f - CocoonShare / 2), new(0.5f + CocoonShare / 2)));
}
