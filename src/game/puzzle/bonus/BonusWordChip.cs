namespace Ferngate.Puzzle;

/// <summary>One found bonus word in the popup's list; the chips are pooled, as a level can bring many.</summary>
static class BonusWordChip
{
    [Template(PoolConsts.WordPool)]
    static Node Build() =>
        Kit.Row(Kit.Label("", Text.Small))
            .Padded(Insets.Symmetric(18, 7))
            .With(new Image(new SolidSprite(Palette.Ivory, Surfaces.Capsule)));
}
