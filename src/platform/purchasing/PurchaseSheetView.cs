namespace Grove.Platform;

/// <summary>The parts of the test purchase sheet that the stand-in fills in; what it leaves blank is hidden.</summary>
public sealed class PurchaseSheetView : Component
{
    public const string TemplatePath = "Platform/PurchaseSheet";

    public required Label marking,
        title,
        details,
        price,
        note;

    /// <summary>The answers, the first of them the main one; those beyond the ones asked for are hidden.</summary>
    public required (Button Button, Label Caption)[] answers;
}
