/*
 * Builds the node tree of one scene row and hands its changing parts to a new UIScapesSceneItem,
 * which fills them in when the list binds the row. Nothing here depends on a particular scene: the
 * picture and name start blank, and the veil, places and chosen frame are built for each row, to
 * be switched on or off later.
 */
using SkiaSharp;
using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

public sealed partial class UIScapesSceneItem
{
    const float PlaceSize = 76;

    public static Node Build()
    {
        // MostInUse is 4, so a row gets four places; at 76 each with gaps of 8 they span 328.
        var places = Enumerable.Range(0, ScapesUnlockSceneInfo.MostInUse);
        // Empties and pictures run in the same order, since SetupButterflyData pairs them by
        // index.
        Node[] empties = [.. places.Select(_ => Icon(Icons.Butterfly.Silhouette(), 44))];
        Node[] pictures = [.. places.Select(_ => Icon(null, PlaceSize - 8))];
        var card = Card(
                SceneStrip.Build(out var picture),
                Image
                    .Of(LockedVeil(SceneStrip.Radius), Icon(Icons.Lock, 104).At(0, -22))
                    .Stretched(SceneStrip.Inset)
                    .Out(out Node locked),
                Label("", Text.Title.On(Tone.Berry), out var name, 420)
                    .Pivoted(Anchor.Left)
                    .At(Anchor.TopLeft, 32, -52),
                Row(empties.Zip(pictures, Place))
                    .Gap(8)
                    .Pivoted(Anchor.Left)
                    .At(Anchor.BottomLeft, 26, 64)
                    .Out(out Node flying),
                Layer(Image.Of(new ChosenFrameSprite()).Stretched(), Tick(60).At(Anchor.TopRight, -50, -50))
                    .Out(out Node chosen)
            )
            .Stretched()
            .Pressable(out var row);

        // The button sits beside the pressable card in the group, not inside it, so each has its
        // own click.
        return Group(
                ContentWidth,
                280,
                card,
                Button("Butterflies", Tone.Berry, out var choose, new(214, 66)).At(Anchor.BottomRight, -134, 66)
            )
            .With(
                new UIScapesSceneItem
                {
                    button = row,
                    butterflyButton = choose,
                    lockRt = locked,
                    selectRt = chosen,
                    placesRt = flying,
                    image = picture,
                    nameText = name,
                    butterflyNullRts = empties,
                    butterflyImages = [.. pictures.Select(node => node.Require<Image>())],
                }
            );
    }

    /// <summary>
    /// Stacks a silhouette and a picture on one disc, round because its radius is half its side.
    /// </summary>
    static Node Place(Node empty, Node picture) =>
        Image.Of(new SolidSprite(Palette.Ivory, PlaceSize / 2), empty, picture).Sized(PlaceSize);

    /// <summary>The green frame round the current scene.</summary>
    sealed record ChosenFrameSprite : Sprite
    {
        public override float Bleed => 4;

        public override void Paint(SKCanvas canvas, SKSize size) => canvas.Rim(size, 24, Tone.Leaf.Face, 9, inset: -2);
    }
}
