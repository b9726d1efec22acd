/*
 * Builds picture nodes by layering sprites, text and images; letter tiles reuse the board cell,
 * and the butterfly hands its two images to a component that shows the species.
 */
namespace Ferngate.Look;

public static partial class Kit
{
    public static Node Logo() => Image.Of(new LogoSprite()).Also(it => it.Size = new LogoSprite().NaturalSize!.Value);

    /// <summary>A board cell with its letter.</summary>
    public static Node Cell(CellLook look, Tone tone, float side, string letter = "")
    {
        var cell = new CellSprite(look, tone);
        // A found cell keeps 8% of its side free below the letter, 5.12 at a side of 64; other
        // looks give the letter the full height.
        float lip = look == CellLook.Found ? side * 0.08f : 0;
        return Image.Of(cell, Line(letter, cell.Letter(side), out _).Stretched(new(Bottom: lip))).Sized(side);
    }

    public static Node Tile(string letter, Tone tone, float side = 64) => Cell(CellLook.Found, tone, side, letter);

    /// <summary>A portrait in a frame, cream unless told otherwise.</summary>
    public static Node Avatar(Sprite? portrait, out Image image, float size = 78, Tone? frame = null) =>
        Image
            .Of(new SlabSprite(frame ?? Tone.Cream, Roundness: 0.29f), Icon(portrait, size * 0.845f, out image))
            .Sized(size);

    public static Node Butterfly(ButterflySprite species, float width, out FlappingButterfly butterfly)
    {
        // Only the wings' layer plays the flap, which narrows it to 0.35 of its width, so the body
        // beside it keeps its shape.
        var node = Group(
                width,
                width * ButterflySpecies.Height / ButterflySpecies.Width,
                Layer().With(new Image(), out var wings).Playing(Motion.Flap),
                Layer().With(new Image(), out var body)
            )
            .With(new FlappingButterfly(wings, body), out butterfly);
        butterfly.Show(species);
        return node;
    }
}
