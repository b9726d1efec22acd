/*
 * Builds a page of twelve pots in a grid whose rows match the shelves painted behind it. The
 * garden popup fills the pots by their position in flowersUi, so that list has to keep the grid's
 * order.
 */
namespace Ferngate.DailyChallenge;

/// <summary>One page of the garden: the pots that stand on its shelves.</summary>
public sealed class UIFlowerList : UIElementBase
{
    /// <summary>
    /// Also the page size by which the garden counts: 12 months take one page, 13 take two.
    /// </summary>
    public const int Shelves = 3,
        Pots = Shelves * PotsPerShelf;

    const int PotsPerShelf = 4;

    public required IReadOnlyList<UIFlowerListPotItem> flowersUi;

    public static Vector2 Size => new(Kit.PopupContentWidth, 660);

    public static Node Build()
    {
        // One cell is a quarter of the width and 660 / 3 = 220 high, the same 220 that
        // GreenhouseSprite gives each shelf.
        var place = Size / new Vector2(PotsPerShelf, Shelves);
        var pots = Enumerable.Range(0, Pots).Select(_ => UIFlowerListPotItem.Build(place)).ToList();
        return new Node("UIFlowerList", pots)
            .Sized(Size)
            .With(new GridLayout(PotsPerShelf, place) { Alignment = Anchor.TopLeft })
            .With(new UIFlowerList { flowersUi = [.. pots.Select(pot => pot.Require<UIFlowerListPotItem>())] });
    }
}
