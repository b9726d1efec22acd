/*
 * Lays out the settings popup from top to bottom: the two toggles, the restore button, the two
 * links and the version line. The loading mask is added to the finished popup, not to its column
 * of content, and the restore code switches it on and off. Both toggles are logged under
 * DialogName, the same name that the popup logs when it is shown.
 */
namespace Ferngate.Shell;

public sealed partial class UISettingPopup
{
    /// <summary>
    /// The version line is a plain row given a Button of its own, which becomes noticeButton and
    /// counts the taps towards debug mode.
    /// </summary>
    [Template(UIConsts.SettingPopup)]
    static Node Build() =>
        Kit.Popup(
                "Settings",
                out var close,
                Kit.Column(
                        Kit.ToggleRow(Icons.Music, "Music", out var music).Logged("music", DialogName),
                        Kit.ToggleRow(Icons.Sound, "Sound", out var sound).Logged("sound", DialogName)
                    )
                    .Gap(18),
                Kit.Button("Restore Purchases", Tone.Lake, out var restore, ButtonSize.Wide),
                Kit.Row(
                    Kit.Button("Privacy Policy", Tone.Cream, out var privacy, ButtonSize.Half),
                    Kit.Button("Terms", Tone.Cream, out var terms, ButtonSize.Half)
                ),
                Kit.Row(Leaf(90), Kit.Label($"Letter Grove {App.Version}", Text.Caption), Leaf(-90))
                    .With(new Button(), out var notice)
            )
            .Gap(30)
            .Add(Kit.LoadingMask(out var loading))
            .With(
                new UISettingPopup
                {
                    closeButton = close,
                    noticeButton = notice,
                    musicToggle = music,
                    soundToggle = sound,
                    restoreButton = restore,
                    privacyButton = privacy,
                    termsButton = terms,
                    loadingMastRt = loading,
                }
            );

    /// <summary>
    /// The version line calls this with 90 and -90, so its two leaves are turned opposite ways.
    /// </summary>
    static Node Leaf(float degrees) => Kit.Icon(new LeafSprite(Tone.Leaf), 24).Turned(degrees);
}
