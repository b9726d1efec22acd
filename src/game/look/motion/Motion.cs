namespace Ferngate.Look;

/// <summary>The clips that every page shares. Play one with a <see cref="ClipPlayer"/>, or loop it with <see cref="Kit.Moving"/>.</summary>
public static class Motion
{
    const float OpenSeconds = 0.25f,
        CloseSeconds = 0.14f,
        PopupStartScale = 0.85f;

    /// <summary>For a page with a <see cref="PopupFrame"/>: its backdrop fades in while its body grows.</summary>
    public static Clip PopupOpen { get; } =
        new(
            nameof(PopupOpen),
            page =>
            {
                var frame = page.Require<PopupFrame>();
                return new Sequence(page)
                    .Append(frame.Body.Scaled(PopupStartScale).ScaleTo(1, OpenSeconds).Eased(Ease.OutBack))
                    .Join(frame.Body.Faded(0).FadeTo(1, OpenSeconds / 3))
                    .Join(frame.Backdrop.Node.Faded(0).FadeTo(1, OpenSeconds));
            }
        );

    public static Clip PopupClose { get; } =
        new(
            nameof(PopupClose),
            page =>
            {
                var frame = page.Require<PopupFrame>();
                return new Sequence(page)
                    .Append(frame.Body.ScaleTo(PopupStartScale, CloseSeconds).Eased(Ease.InQuad))
                    .Join(frame.Body.FadeTo(0, CloseSeconds).Eased(Ease.InQuad))
                    .Join(frame.Backdrop.Node.FadeTo(0, CloseSeconds));
            }
        );

    public static Clip WindowOpen { get; } = new(nameof(WindowOpen), page => page.Faded(0).FadeTo(1, 0.18f));
    public static Clip WindowClose { get; } = new(nameof(WindowClose), page => page.FadeTo(0, CloseSeconds));

    /// <summary>Springs up from nothing.</summary>
    public static Clip PopIn { get; } = new(nameof(PopIn), node => node.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack));

    /// <summary>Swells once, as a counter does when something lands in it.</summary>
    public static Clip Bump { get; } =
        new(nameof(Bump), node => node.Animate(0, 1, 0.2f, t => node.SetScale(1 + 0.18f * float.SinPi(t))));

    /// <summary>A gentle no.</summary>
    public static Clip Shake { get; } =
        new(
            nameof(Shake),
            node => node.Animate(0, 1, 0.4f, t => node.Rotation = 6 * (1 - t) * float.SinPi(5 * t)).Eased(Ease.Linear)
        );

    /// <summary>Breathes, to invite a tap; only one thing on a page should.</summary>
    public static Clip Pulse { get; } = Loop(nameof(Pulse), 1.6f, (node, t) => node.SetScale(1 + 0.045f * Swell(t)));

    /// <summary>
    /// Rocks like a moored boat, in steps of a sixth of a degree, each of which moves its masthead by under a pixel on a
    /// full-HD screen: so slow a sway looks as smooth, and the still page it rocks on is repainted only as it takes a
    /// step, a dozen times a second.
    /// </summary>
    public static Clip Rock { get; } =
        Loop(nameof(Rock), 4, (node, t) => node.Rotation = Stepped(2 * float.SinPi(2 * t), RockStepDegrees));

    const float RockStepDegrees = 0.16f;

    /// <summary>Floats up and down about its anchor.</summary>
    public static Clip Bob { get; } =
        Loop(nameof(Bob), 2.4f, (node, t) => node.AnchoredPosition = new(0, 7 * float.SinPi(2 * t)));

    public static Clip Spin { get; } = Loop(nameof(Spin), 1.2f, (node, t) => node.Rotation = -360 * t);

    /// <summary>Folds a pair of wings for a moment, and spreads them for longer.</summary>
    public static Clip Flap { get; } = FlapEvery(0.7f);

    /// <inheritdoc cref="Flap"/>
    public static Clip FlapEvery(float seconds) =>
        Loop(nameof(Flap), seconds, (node, t) => node.Scale = new(1 - 0.65f * float.Pow(Swell(t), 3), 1));

    static Clip Loop(string name, float seconds, Action<Node, float> pose) =>
        new(name, node => node.Animate(0, 1, seconds, t => pose(node, t)).Eased(Ease.Linear).Looped());

    // The nearest whole number of steps.
    static float Stepped(float value, float step) => MathF.Round(value / step) * step;

    // From 0 smoothly up to 1 and back.
    static float Swell(float t) => (1 - float.CosPi(2 * t)) / 2;
}
