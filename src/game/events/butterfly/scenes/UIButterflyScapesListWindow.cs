/*
 * Shows the scene list and joins it to the butterfly picker and to whoever opened the window. A
 * press on a row's butterfly button opens the picker for that scene id, and a change made there
 * comes back to refresh the rows before it is passed on.
 */
namespace Ferngate.Butterflies;

/// <summary>The window in which the player chooses the current scene, and the butterflies that fly in each.</summary>
public sealed class UIButterflyScapesListWindow : ButterflySideWindow
{
    public required UIScapesScene scene;

    public Action? OnSceneChange { get; set; }
    public Action? OnButterflyChange { get; set; }

    protected override void OnPageStart()
    {
        scene.Setup();
        // Copied once here, so a handler must be set before the page starts; OnButterflyChange is
        // read at each call and may come later.
        scene.OnSceneChange = OnSceneChange;
        scene.OnSelectButterfly = sceneId => OnSelectButterfly(sceneId).Forget();
    }

    async Task OnSelectButterfly(int sceneId)
    {
        var picker = await Orvel.OpenPageAsync<UIButterflyScapesPopup>();
        picker.Setup(sceneId);
        picker.OnButterflyChanged = OnButterflyChanged;
    }

    void OnButterflyChanged()
    {
        scene.Refresh();
        OnButterflyChange?.Invoke();
    }

    [Template(UIConsts.ButterflyScapesListWindow)]
    static Node Build() =>
        Kit.Window(
                "Scenes",
                Tone.Berry,
                out var back,
                Kit.List(out var list, UIScapesSceneItem.Build, gap: 26)
                    .Stretched()
                    .With(new UIScapesScene { listView = list }, out var scenes)
            )
            .With(new UIButterflyScapesListWindow { backButton = back, scene = scenes });
}
