/*
 * Lays out the home page and hands its controls to a new UIHomePage. Build places the logo and
 * settings, the avatar, the boat, the main buttons, a layer for the event entrances and the input
 * mask. The page's other code then reaches them through the members set in the initializer, for
 * instance raising the mask while it hands over to another page.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Shell;

public sealed partial class UIHomePage
{
    public const float LogoTop = 140;

    /// <summary>
    /// Shared by the Journey and Daily buttons, which stand in one row and so keep the same size.
    /// </summary>
    static Vector2 SideButtonSize => new(218, 80);

    /// <summary>
    /// The avatar and the boat lie outside the top bar and the button layer, and each has its own
    /// member, so whatever fades or hides those layers has to treat these two separately. The play
    /// button's own label serves as levelText, which is why the button is built without a caption.
    /// </summary>
    [Template(UIConsts.HomePage)]
    static Node Build() =>
        Layer(
                Layer(
                        Logo().FromTop(LogoTop),
                        RoundButton(Icons.Gear, out var settings).At(Anchor.TopLeft, 153, -TopBarY)
                    )
                    .Out(out Node topBar),
                Avatar(null, out var avatar).At(Anchor.TopLeft, 65, -65).Pressable(out var userInfo),
                UIBoat.Moored(out var boat),
                Layer(
                        Mileage(out var mileage).At(Anchor.Top, 0, -899),
                        Button("", Tone.Leaf, out var play, ButtonSize.Hero).At(Anchor.Top, 0, -1008),
                        Row(
                                Button("Journey", Tone.Cream, out var journey, SideButtonSize, Icons.JourneyMap),
                                Button("Daily", Tone.Cream, out var daily, SideButtonSize, Icons.Calendar)
                            )
                            .At(Anchor.Top, 0, -1139)
                    )
                    .Out(out Node buttons),
                Layer().Out(out Node entrances),
                InputMask(out var mask)
            )
            .With(
                new UIHomePage
                {
                    IsEscape = false,
                    userInfoButton = userInfo,
                    settingButton = settings,
                    journeyButton = journey,
                    playButton = play,
                    dcButton = daily,
                    avatarImage = avatar,
                    levelText = play.Label,
                    mileageText = mileage,
                    boat = boat,
                    topBarCg = topBar,
                    buttonsCg = buttons,
                    entrancesCg = entrances,
                    userInfoCg = userInfo.Node,
                    maskRt = mask,
                }
            );

    /// <summary>
    /// Only the number comes back to the caller; the unit is a fixed label beside it, so an update
    /// sets the figure alone. The row has no fixed size, and its padding keeps the dark ground
    /// clear of the text.
    /// </summary>
    static Node Mileage(out Label miles) =>
        Row(Label("", Text.Label.White, out miles), Label("miles", Text.Caption.White))
            .Gap(10)
            .Padded(Insets.Symmetric(26, 4))
            .With(new Image(Dark(Tone.Lake, 24)));
}
