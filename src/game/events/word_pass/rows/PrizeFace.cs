using static Ferngate.Look.Kit;

namespace Ferngate.WordPass;

/// <summary>The parts of a reward's card.</summary>
/// <param name="Box">Holds a reward of several items; a tap shows them at <paramref name="PopPos"/>.</param>
/// <param name="Collect">Where the items fly from.</param>
public sealed record PrizeFace(Button Claim, Node Tick, Node Collect, Button Box, Image Chest, Node PopPos, Node Glow)
{
    /// <summary>Shows a reward of one item. The final treasure is always a box.</summary>
    public UIWordPassRewardItem? Single { get; init; }

    /// <summary>Lays a tier's reward out on a card, where it makes room for the claim button when that shows.</summary>
    public static Node OnCard(Node card, out PrizeFace face)
    {
        var chest = ChestOf(120, out face);
        var single = UIWordPassRewardItem.Wide(out var item);
        face = face with { Single = item };
        return card.Sized(262, 200)
            .Add(face.Glow.At(0, 24), Column(single, chest, face.Claim.Node).Gap(2).At(0, 5), face.Collect)
            .WithBadge(face.Tick);
    }

    /// <summary>Builds the chest, and leaves the placing of the face's other parts to the caller.</summary>
    public static Node ChestOf(float size, out PrizeFace face)
    {
        var chest = Group(
                size * 1.2f,
                size - 8,
                Icon(Icons.ChestClosed, size, out var image),
                Spacer().At(Anchor.Top).Out(out Node popPos)
            )
            .Pressable(out var box);
        Button("Claim", Tone.Leaf, out var claim, new(190, 58));
        face = new(claim, Kit.Tick(46), Spacer(60), box, image, popPos, Kit.Glow(size * 1.6f));
        return chest;
    }
}
