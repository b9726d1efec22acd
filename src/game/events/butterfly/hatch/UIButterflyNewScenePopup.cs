/*
 * Shows the picture and name of an unlocked scene, with two buttons that both close the popup.
 * Show opens the page with two arguments, thumbnail first and name second, and OnPageCreate reads
 * them back by position, so the order must stay the same in both. The task from Show lets a caller
 * wait until the player is done.
 */
using Game.Cfg;
using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

/// <summary>Announces a scene that has just been unlocked. It is opened with the scene's thumbnail and name.</summary>
public sealed class UIButterflyNewScenePopup : ButterflyPopup
{
    public required Button closeButton,
        okButton;
    public required Image sceneImage;
    public required Label nameText;

    /// <summary>Ends when the popup has closed.</summary>
    public static Task Show(ButterflySceneCfgEntry scene) =>
        Orvel.OpenPageAsync<UIButterflyNewScenePopup>([scene.scene_image_s, scene.scene_name]).UntilClosed();

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(OnCloseButtonClick, this);
        okButton.AddButtonClick(OnOkButtonClick, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        base.OnPageCreate(args);
        // Get may yield null for either argument, so both fall back to an empty string instead of
        // passing null on.
        sceneImage.Sprite = ButterflyTables.Thumbnail(args.Get<string>(0) ?? "");
        nameText.Text = args.Get<string>(1) ?? "";
        Orvel.PlaySound(AudioEnumType.Box);
    }

    void OnCloseButtonClick() => CloseAsyncForget();

    void OnOkButtonClick() => CloseAsyncForget();

    /// <summary>
    /// The picture is an Image on the group itself, with the twinkles and the name as its children.
    /// The name gets PopupContentWidth - 40, which leaves 20 free on each side when centred.
    /// </summary>
    [Template(UIConsts.ButterflyNewScenePopup)]
    static Node Build() =>
        Popup(
                "New Scene!",
                Tone.Berry,
                out var close,
                Group(
                        PopupContentWidth,
                        400,
                        Twinkles(440, 300),
                        Label("", Text.Hero.On(Tone.Berry), out var name, PopupContentWidth - 40).FromBottom(20)
                    )
                    .With(new Image(), out var picture),
                Paragraph($"Choose it under {Text.Stressed("Scenes", Tone.Berry)}\nto hatch its butterflies."),
                Button("OK", Tone.Leaf, out var ok)
            )
            .Add(Emitter(Particles.Confetti, out _, playsWhenShown: true).Sized(300, 20).At(0, 200))
            .With(
                new UIButterflyNewScenePopup
                {
                    closeButton = close,
                    okButton = ok,
                    sceneImage = picture,
                    nameText = name,
                }
            );
}
