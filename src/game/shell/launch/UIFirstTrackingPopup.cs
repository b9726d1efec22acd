namespace Ferngate.Shell;

/// <summary>A note on what the game records, for a platform that wants one shown at launch.</summary>
public sealed class UIFirstTrackingPopup : Component
{
    public required Button okButton;

    /// <summary>Runs once it has hidden itself.</summary>
    public Action? DismissAction { get; set; }

    public void Show() => this.SetActive(true);

    public void Dismiss()
    {
        this.SetActive(false);
        DismissAction?.Invoke();
    }

    protected override void OnAwake() => okButton.AddButtonClick(Dismiss, this);

    internal static Node Build() =>
        Kit.Popup(
                "Welcome!",
                Tone.Teal,
                Kit.Icon(Icons.Shield, 84),
                Kit.Paragraph("Letter Grove keeps notes on how it is played. They stay on this computer."),
                Kit.Button("OK", Tone.Leaf, out var ok)
            )
            .Hidden()
            .With(new UIFirstTrackingPopup { okButton = ok });
}
