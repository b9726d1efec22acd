/*
 * Builds the node tree of the full-screen ad as a template and attaches a RecommendAd that holds
 * its controls. The controls come out through out variables while the tree is put together, so the
 * component is made last, when each required member has its value. Texts, pictures and video start
 * empty: Show sets the texts after building the template, and the media follows from its caller.
 */
using Grove.Platform;

namespace Zelko;

public sealed partial class RecommendAd
{
    /// <summary>
    /// The text is centred 82 right of the panel's middle, so its 430 units reach from -133 to 297.
    /// The icon, 132 wide around -212, ends at -146, which leaves a gap of 13; change these numbers
    /// together.
    /// </summary>
    const float PanelHeight = 330,
        PictureRadius = 36,
        IconSide = 132,
        TextWidth = 430,
        TextCentre = 82;

    [Template(TemplatePath)]
    static Node Build()
    {
        // The bottom inset covers the panel, the margin below it and one more above it. Picture
        // and video share this rectangle, since a campaign fills only one of them.
        var stage = new Insets(Kit.Margin, 2 * Kit.TopBarY, Kit.Margin, PanelHeight + 2 * Kit.Margin);
        return Kit.Overlay(
                GradientSprite.Dusk,
                new Node(
                    "Inter",
                    Image.Of(null).Named("RawImage").Stretched(stage).Clipped(PictureRadius).Out(out Image picture),
                    Image
                        .Of(null)
                        .Named("VideoPlayer")
                        .Stretched(stage)
                        .Clipped(PictureRadius)
                        .Out(out Image screen)
                        .With(new VideoPlayer(screen), out var player),
                    Kit.Tag("Ad", Tone.Lake).Pivoted(Anchor.Left).At(Anchor.TopLeft, Kit.Margin, -Kit.TopBarY),
                    Kit.RoundButton(Icons.Close, Tone.Coral, out var close)
                        .Named("CloseBtn")
                        .At(Anchor.TopRight, -Kit.Margin - Kit.RoundButtonSize / 2, -Kit.TopBarY),
                    Kit.Panel(
                            Kit.Icon(null, IconSide, out var icon).Named("Icon").At(-212, 72).Clipped(28),
                            Line("Title", Text.Label, 48, out var title).At(TextCentre, 110),
                            Line("Desc", Text.Body.Soft, 84, out var desc).At(TextCentre, 40),
                            InstallButton(out var install, out var caption).At(0, -88)
                        )
                        .Named("BottomPanel")
                        .Sized(Screen.Width - 2 * Kit.Margin, PanelHeight)
                        .FromBottom(Kit.Margin)
                )
                    .Stretched()
                    .With(new Button(), out var inter)
            )
            .With(
                new RecommendAd
                {
                    interButton = inter,
                    closeButton = close,
                    installButton = install,
                    videoPlayer = player,
                    rawImage = picture,
                    icon = icon,
                    title = title,
                    desc = desc,
                    installText = caption,
                }
            );
    }

    static Node Line(string name, TextStyle style, float height, out Label label) =>
        new Node(name)
            .Sized(TextWidth, height)
            .With(new Label("", style, TextFit.Wrap) { Alignment = Anchor.Left }, out label);

    static Node InstallButton(out Button button, out Label caption)
    {
        // Starts without a caption, because the wording is the campaign's own cta.
        var face = Kit.Button("", Tone.Leaf, out var install, ButtonSize.Wide).Named("Install");
        (button, caption) = (install, install.Label);
        caption.Node.Name = "InstallText";
        // The panel's width less 38 on either side.
        return face.Sized(Screen.Width - 2 * Kit.Margin - 2 * 38, ButtonSize.Wide.Y);
    }
}
