namespace Ferngate.Events;

/// <summary>
/// The "+N" of an entrance: a count springs up while pieces drop into the medallion. The marks play one after another
/// after every level, so each is over in less than a second.
/// </summary>
public sealed class CollectMark : Component
{
    const float PieceSize = 58,
        DropHeight = 14,
        DropReach = 96,
        HoverSeconds = 0.3f,
        DropSeconds = 0.28f,
        StaggerSeconds = 0.14f;

    public required ClipPlayer anim;
    public required Label animCountText;

    /// <summary>What drops, and what it drops into.</summary>
    public required Sprite? piece;
    public required Node catcher;

    public static Clip Usual { get; } = Dropping("CollectAnimation", pieces: 1);

    /// <summary>A clip for a mark, in which so many pieces drop.</summary>
    public static Clip Dropping(string name, int pieces) => new(name, node => node.Require<CollectMark>().Drop(pieces));

    // The wait polls, so that the flow goes on outside the tween's own step.
    public Task Play(int count, Clip clip)
    {
        animCountText.Text = $"+{count}";
        anim.Play(clip);
        return Wait.While(() => anim.IsPlaying);
    }

    internal static Node Build(Sprite? piece, Node catcher) =>
        new Node("CollectMark", Kit.Badge("", Tone.Leaf, size: 44).Faded(0).Out(out Label count))
            .With(new ClipPlayer(), out var player)
            .With(
                new CollectMark
                {
                    anim = player,
                    animCountText = count,
                    piece = piece,
                    catcher = catcher,
                }
            );

    Tween Drop(int pieces)
    {
        var badge = animCountText.Node.Parent!.At(30, 22).Scaled(0).Faded(1);
        var clip = new Sequence(Node)
            .Append(badge.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Join(badge.MoveAnchoredTo(new(30, 44), 0.7f));

        // They come from the middle of the screen, since above there is another entrance.
        var inward = Node.CanvasPosition.X > 0 ? -1 : 1;
        for (var i = 0; i < pieces; i++)
            clip.Insert(i * StaggerSeconds, DropOne(x: inward * (DropReach + PieceSize * 0.6f * (i % 2))));
        badge.BringToFront();
        return clip.Append(badge.FadeTo(0, 0.15f));
    }

    Tween DropOne(float x)
    {
        var dropping = Kit.Icon(piece, PieceSize).At(x, DropHeight).Scaled(0);
        Node.Add(dropping);
        return new Sequence(Node)
            .Append(dropping.ScaleTo(1, HoverSeconds).Eased(Ease.OutBack))
            .Append(dropping.MoveAnchoredTo(Vector2.Zero, DropSeconds).Eased(Ease.InQuad))
            .Join(dropping.ScaleTo(0.4f, DropSeconds).Eased(Ease.InQuad))
            .Append(() =>
            {
                dropping.Destroy();
                Motion.Bump.Recipe(catcher);
                Kit.Burst(Node, Node.Position, Particles.Sparkles);
                Orvel.PlaySound(AudioEnumType.CollectProps);
            });
    }
}
