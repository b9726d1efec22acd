/*
 * Lays out the profile popup: the current portrait beside the name field, a well for the portraits
 * to choose from, and the confirm button. The nodes made here become the members that the popup's
 * logic reads and fills.
 */
namespace Ferngate.Shell;

public sealed partial class UIUserInfoPopup
{
    /// <summary>
    /// Also taken, with one row gap, from the content width to size the name field, so a larger
    /// portrait narrows the field.
    /// </summary>
    const float PortraitSize = 132;

    /// <summary>
    /// The grid starts empty and InitUI fills it from the pool. Four cells of 100 with three gaps
    /// of 18 take 454 units across.
    /// </summary>
    [Template(UIConsts.UserInfoPopup)]
    static Node Build() =>
        Kit.Popup(
                "Profile",
                out var close,
                Kit.Row(
                    Kit.Avatar(null, out var portrait, PortraitSize, Tone.Sun),
                    Kit.Column(
                            Kit.TextField(
                                out var name,
                                Kit.PopupContentWidth - PortraitSize - Kit.RowGap,
                                2 * LongestName
                            ),
                            Kit.Label($"Up to {LongestName} letters and numbers", Text.Caption)
                        )
                        .Gap(10)
                ),
                Kit.Well(Kit.Grid(4, new(UIAvatar.Size)).Gap(18).Out(out var grid))
                    .Sized(Kit.PopupContentWidth, Kit.PopupContentWidth + 4),
                Kit.Button("Confirm", Tone.Leaf, out var confirm)
            )
            .With(
                new UIUserInfoPopup
                {
                    closeButton = close,
                    confirmButton = confirm,
                    curAvatar = portrait,
                    nameField = name,
                    avatarContent = grid,
                }
            );
}
