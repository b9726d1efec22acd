/*
 * Fills a scene row and turns its presses into callbacks. The list calls SetupData and then
 * SetupCallback each time it binds a row, while the click handlers are attached in OnAwake and
 * look up the scene and callbacks only when pressed, so a row can be reused for another scene.
 */
using Ferngate.Shell;

namespace Ferngate.Butterflies;

/// <summary>One scene's row: its picture and name, and the butterflies that fly there.</summary>
public sealed partial class UIScapesSceneItem : UIElementBase
{
    public required Button button,
        butterflyButton;
    public required Node lockRt,
        selectRt,
        placesRt;
    public required Image image;
    public required Label nameText;
    public required IReadOnlyList<Node> butterflyNullRts;
    public required IReadOnlyList<Image> butterflyImages;
    /// <summary>
    /// Null until the first SetupData.
    /// </summary>
    public UIScapesScene.SceneData data = null!;

    Action<UIScapesSceneItem>? _callback,
        _butterflyCallback;

    /// <summary>
    /// Sets both states of each switch, because a reused row still carries the last scene's.
    /// </summary>
    public void SetupData(UIScapesScene.SceneData scene)
    {
        data = scene;
        (nameText.Text, image.Sprite) = (scene.entry.scene_name, scene.sprite);
        (lockRt.Active, selectRt.Active) = (!scene.unlock, scene.select);
        butterflyButton.Node.Active = placesRt.Active = scene.unlock;
        SetupButterflyData(scene.entry.Id);
    }

    public void SetupCallback(Action<UIScapesSceneItem> callback, Action<UIScapesSceneItem> butterflyCallback) =>
        (_callback, _butterflyCallback) = (callback, butterflyCallback);

    protected override void OnAwake()
    {
        button.AddButtonClick(OnButtonClick, this);
        butterflyButton.AddButtonClick(OnButterflyButtonClick, this);
    }

    /// <summary>
    /// A locked scene has no save entry and yields an empty list. With two butterflies in use,
    /// places 0 and 1 get pictures and 2 and 3 keep their silhouettes.
    /// </summary>
    void SetupButterflyData(int sceneId)
    {
        var inUse = ButterflyData.Of(ButterflyScapesSystem.Instance.FindScene(sceneId)?.inUseButterfly ?? []);
        foreach (var (place, picture) in butterflyImages.Index())
        {
            picture.Sprite = inUse.ElementAtOrDefault(place)?.butterfly;
            butterflyNullRts[place].Active = picture.Sprite is null;
        }
    }

    void OnButtonClick()
    {
        if (data.unlock)
            _callback?.Invoke(this);
        else
            UIToast.Show("Please complete the previous scene");
    }

    void OnButterflyButtonClick() => _butterflyCallback?.Invoke(this);
}
