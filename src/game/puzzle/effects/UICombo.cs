namespace Ferngate.Puzzle;

/// <summary>A briefer, plainer banner of praise, in which each new word takes over from the last.</summary>
public sealed class UICombo : UIElementBase
{
    const float PopSeconds = 0.3f,
        ShowSeconds = 0.8f;

    public required Node cg;
    public required Image image;
    public required Label text;

    /// <summary>The picture behind each step of praise.</summary>
    public required IReadOnlyList<Sprite> atlas;

    Tween? _scaleTween;
    CancellationTokenSource? _cts;

    public static Node Build(out UICombo combo) =>
        new Node("Combo", Image.Of(null).Sized(560, 170).Out(out Image glow), Kit.Label("", Text.Hero, out var word))
            .Faded(0)
            .Out(out Node banner)
            .With(
                new UICombo
                {
                    cg = banner,
                    image = glow,
                    text = word,
                    atlas = [.. GameConsts.COMBO_WORDS.Select((_, step) => new GlowSprite(new Praise(step).Color))],
                },
                out combo
            );

    /// <summary>Ends when the banner hides, or when a newer word takes it over.</summary>
    public async Task Show(int count)
    {
        if (count < Praise.FirstStreak)
            return;
        _cts?.Cancel();
        _cts = new();
        Setup(count);
        _scaleTween = _scaleTween?.Restart() ?? Rt.Scaled(0).ScaleTo(1, PopSeconds);
        cg.Alpha = 1;
        if (await Wait.Seconds(ShowSeconds, _cts.Token).Finishes())
            Dismiss();
    }

    public void Setup(int count)
    {
        var praise = Praise.For(count);
        (text.Text, text.Style, image.Sprite) = (praise.Word, praise.Lettering, atlas[praise.Step]);
    }

    public void Dismiss()
    {
        cg.Alpha = 0;
        _scaleTween?.Pause();
    }
}
