using Grove.Platform;

namespace Zelko;

public sealed partial class RecommendAd
{
    const float PanelWidth = 672,
        PanelHeight = 316,
        Margin = 24,
        IconSide = 128,
        TextWidth = 456,
        TextCentre = 76;

    [Template(TemplatePath)]
    static Node Build()
    {
        var stage = new Insets(Top: 120, Bottom: PanelHeight + 2 * Margin);
        return new Node(
            "",
            new Node(
                "Inter",
                Image.Of(null).Named("RawImage").Stretched(stage).Out(out Image picture),
                Image
                    .Of(null)
                    .Named("VideoPlayer")
                    .Stretched(stage)
                    .Out(out Image screen)
                    .With(new VideoPlayer(screen), out var player),
                Overlay.Badge("Ad").At(Anchor.TopLeft, 64, -60),
                CloseButton(out var close).At(Anchor.TopRight, -60, -60),
                Image
                    .Of(
                        new SolidSprite(Overlay.Paper, 36),
                        Image.Of(null).Named("Icon").Sized(IconSide).At(-240, 62).Clipped(28).Out(out Image icon),
                        Line("Title", new("", Overlay.TitleStyle(38)), 48, out var title).At(TextCentre, 104),
                        Line("Desc", new("", Overlay.BodyStyle(27), TextFit.Wrap), 76, out var desc).At(TextCentre, 38),
                        InstallButton(out var install, out var caption).At(0, -84)
                    )
                    .Named("BottomPanel")
                    .Sized(PanelWidth, PanelHeight)
                    .At(Anchor.Bottom, 0, Margin + PanelHeight / 2)
            )
                .Stretched()
                .With(new Button(), out var inter)
        )
            .Stretched()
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

    static Node Line(string name, Label text, float height, out Label label)
    {
        text.Alignment = Anchor.Left;
        return new Node(name).Sized(TextWidth, height).With(text, out label);
    }

    static Node InstallButton(out Button button, out Label caption)
    {
        var face = Overlay.Button("", onClick: () => { }).Named("Install").Out(out button).Out(out caption);
        caption.Node.Name = "InstallText";
        return face.Sized(PanelWidth - 64, face.Height);
    }

    static Node CloseButton(out Button button)
    {
        return Image
            .Of(new SolidSprite(Overlay.Paper, 36), Stroke(45), Stroke(-45))
            .Named("CloseBtn")
            .Sized(72)
            .Also(disc => disc.PointerMargin = 16)
            .With(new Button(), out button);

        static Node Stroke(float degrees) => Image.Of(new SolidSprite(Overlay.Ink, 3)).Sized(36, 6).Turned(degrees);
    }
}
