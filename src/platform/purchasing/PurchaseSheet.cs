/*
 * Shows a modal card built from a template and waits until the player has answered it. `Offer` and
 * `Refuse` only choose the texts and the answers; both hand them to `Ask`, which fills the view,
 * waits and returns the choice. No order is recorded here, so acting on the choice is up to the
 * caller.
 */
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
    const string Marking = "Sample store";

    public static Task<PurchaseChoice> Offer(ProductDefinition item, bool withTrial) =>
        Ask(
            item,
            (
                Details: item.Metadata.Description + Terms(item, withTrial),
                Price: item.Metadata.PriceText,
                Note: "This is a test purchase.\nNo money is charged."
            ),
            ("Buy", PurchaseChoice.Buy),
            ("Pay later", PurchaseChoice.PayLater),
            ("Cancel", PurchaseChoice.Cancel)
        );

    /// <summary>Says why the product cannot be bought now; the only choice is to cancel.</summary>
    public static Task<PurchaseChoice> Refuse(ProductDefinition item, PurchaseFailure reason) =>
        Ask(
            item,
            (
                Details: reason == PurchaseFailure.AlreadyOwned
                    ? "You already own this. Restore your purchases to get it back."
                    : "You have already ordered this. It arrives as soon as the order goes through.",
                Price: "",
                Note: ""
            ),
            ("OK", PurchaseChoice.Cancel)
        );

    /// <summary>
    /// Starts with a line break because it is appended to the description. With a term of 30 days
    /// and a trial of 7 it reads "Runs for 30 days, the first 7 as a free trial, and does not
    /// renew."
    /// </summary>
    static string Terms(ProductDefinition item, bool withTrial) =>
        item.Type == ProductType.Subscription
            ? $"\nRuns for {item.TermDays} days{(withTrial ? $", the first {item.TrialDays} as a free trial," : "")} and does not renew."
            : "";

    static async Task<PurchaseChoice> Ask(
        ProductDefinition item,
        (string Details, string Price, string Note) says,
        params (string Caption, PurchaseChoice Choice)[] answers
    )
    {
        // None until the player answers. The handlers assign with ??=, so the first answer stands
        // even if another click comes before the sheet is destroyed.
        PurchaseChoice? chosen = null;
        var view = Overlay.Build<PurchaseSheetView>(PurchaseSheetView.TemplatePath);
        Fill(view.marking, Marking);
        Fill(view.title, item.Metadata.Title);
        Fill(view.details, says.Details);
        Fill(view.price, says.Price);
        Fill(view.note, says.Note);
        // Walks the template's buttons and not the answers, so that surplus buttons get hidden:
        // `Refuse` passes one answer, and only the first button stays.
        for (var i = 0; i < view.answers.Length; i++)
        {
            var (button, caption) = view.answers[i];
            button.Node.Active = i < answers.Length;
            if (!button.Node.Active)
                continue;
            var (text, choice) = answers[i];
            caption.Text = text;
            button.Clicked += () => chosen ??= choice;
        }
        var sheet = Overlay.ShowModal(view.Node, onBack: () => chosen ??= PurchaseChoice.Cancel);
        await Wait.Until(() => chosen is not null);
        sheet.Destroy();
        return chosen!.Value;
    }

    /// <summary>
    /// An empty text also hides its label, as with the price and note of `Refuse`.
    /// </summary>
    static void Fill(Label label, string text) => (label.Text, label.Node.Active) = (text, text != "");
}
