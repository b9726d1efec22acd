/*
 * Wraps the UIScapesButterfly picker in a popup and connects it to whoever opened it. The opener
 * calls Setup with a scene id, and the picker fills its places and grid. On confirming, the picker
 * saves first and then calls OnButterflyChange, which starts closing the popup and invokes
 * OnButterflyChanged.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

/// <summary>The popup in which a scene's flying butterflies are chosen. The back key discards the choice.</summary>
public sealed class UIButterflyScapesPopup : ButterflyPopup
{
    public required UIScapesButterfly butterfly;

    /// <summary>
    /// Invoked after the new choice is saved, so a listener can already read it from the scene.
    /// </summary>
    public Action? OnButterflyChanged { get; set; }

    public void Setup(int sceneId) => butterfly.Setup(sceneId);

    protected override void OnPageAwake() => butterfly.OnConfirmCallback = OnButterflyChange;

    void OnButterflyChange()
    {
        CloseAsyncForget();
        OnButterflyChanged?.Invoke();
    }

    /// <summary>
    /// The number of places built here is also the picker's limit, since it checks against
    /// topItems.Count. The word "four" in the heading is fixed text and has to be kept in step with
    /// MostInUse.
    /// </summary>
    [Template(UIConsts.ButterflyScapesPopup)]
    static Node Build() =>
        Popup(
                "Butterflies",
                Tone.Berry,
                Row(Enumerable.Range(0, ScapesUnlockSceneInfo.MostInUse).Select(_ => UIScapesButterflyTopItem.Build()))
                    .Gap(14)
                    .Out(out Node places),
                Section("Choose up to four", PopupContentWidth),
                Well(
                        ButterflyGrid.SetupGridView(out var grid, UIScapesButterflyItem.Build, gap: 14).Stretched(),
                        Column(
                                Icon(Icons.Cocoon, 150),
                                Paragraph("No butterflies here yet.\nHatch some in this scene!", Text.Body.Soft)
                            )
                            .Out(out Node empty)
                    )
                    .Sized(PopupContentWidth, 498),
                Button("Confirm", Tone.Leaf, out var confirm)
            )
            .With(
                new UIScapesButterfly
                {
                    confirmButton = confirm,
                    topItems = [.. places.GetAll<UIScapesButterflyTopItem>()],
                    gridView = grid,
                    emptyTextRt = empty,
                },
                out var picker
            )
            .With(new UIButterflyScapesPopup { butterfly = picker });
}
