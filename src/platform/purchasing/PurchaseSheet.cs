namespace Grove.Platform;

enum PurchaseChoice
{
    Buy,
    PayLater,
    Cancel,
}

/// <summary>The card on which the player confirms a test purchase. It never asks for payment details.</summary>
static class PurchaseSheet
{
    public static Task<PurchaseChoice> Offer(ProductDefinition item, bool withTrial) =>
        Ask(
            item,
            [
                Overlay.Body(item.Metadata.Description + Terms(item, withTrial)),
                Overlay.Title(item.Metadata.PriceText),
                Overlay.Body("This is a test purchase.\nNo money is charged."),
            ],
            ("Buy", PurchaseChoice.Buy),
            ("Pay later", PurchaseChoice.PayLater),
            ("Cancel", PurchaseChoice.Cancel)
        );

    /// <summary>Says why the product cannot be bought now; the only choice is to cancel.</summary>
    public static Task<PurchaseChoice> Refuse(ProductDefinition item, PurchaseFailure reason) =>
        Ask(
            item,
            [
                Overlay.Body(
                    reason == PurchaseFailure.AlreadyOwned
                        ? "You already own this. Restore your purchases to get it back."
                        : "You have already ordered this. It arrives as soon as the order goes through."
                ),
            ],
            ("OK", PurchaseChoice.Cancel)
        );

    static string Terms(ProductDefinition item, bool withTrial) =>
        item.Type == ProductType.Subscription
            ? $"\nRuns for {item.TermDays} days{(withTrial ? $", the first {item.TrialDays} as a free trial," : "")} and does not renew."
            : "";

    static async Task<PurchaseChoice> Ask(
        ProductDefinition item,
        Node[] details,
        params (string Caption, PurchaseChoice Choice)[] answers
    )
    {
        PurchaseChoice? chosen = null;
        var buttons = answers.Select(
            (answer, index) => Overlay.Button(answer.Caption, () => chosen ??= answer.Choice, primary: index == 0)
        );
        var card = Overlay.Card([
            Overlay.Badge("Sample store"),
            Overlay.Title(item.Metadata.Title),
            .. details,
            .. buttons,
        ]);
        var sheet = Overlay.ShowModal(card, onBack: () => chosen ??= PurchaseChoice.Cancel);
        await Wait.Until(() => chosen is not null);
        sheet.Destroy();
        return chosen!.Value;
    }
}
