/*
 * Builds a hint button with both a count badge and a price chip, of which SetupPropsNumber shows
 * one at a time.
 */
namespace Ferngate.Puzzle;

/// <summary>A hint's button, which shows how many the player has or, with none left, the price.</summary>
public sealed class UIPropsButton : UIPropButtonBase
{
    public required Node coinRt,
        numberRt;
    public required Label coinText,
        numberText;

    public static Node Build(Sprite icon, out UIPropsButton button) =>
        Kit.PropButton(icon, out _, Kit.Chip("", Icons.Coin).Out(out IconLabel price))
            .WithBadge(Kit.Badge().Out(out Node badge).Out(out Label count))
            .With(
                new UIPropsButton
                {
                    coinRt = price.Node,
                    coinText = price.Label,
                    numberRt = badge,
                    numberText = count,
                },
                out button
            );

    /// <summary>
    /// Both texts are written whichever is visible. With number 3 and cost 50 the badge shows 3 and
    /// the chip is hidden; at zero or below the chip shows 50.
    /// </summary>
    public void SetupPropsNumber(int number, int cost)
    {
        (numberRt.Active, coinRt.Active) = (number > 0, number <= 0);
        (numberText.Text, coinText.Text) = ($"{number}", $"{cost}");
    }
}
