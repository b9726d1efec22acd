/*
 * Builds the kit's bars, switch, setting row and text field as node trees, and hands the caller
 * the component that drives each one through an out parameter. Both bars lay a fill inside a
 * track: one changes how much of the fill is shown, the other slides a full-length fill into a
 * clipped window. The setting row wraps the switch, whose knob follows its state through an event.
 */
using static Ferngate.Look.Surfaces;

namespace Ferngate.Look;

public static partial class Kit
{
    /// <summary>
    /// The inset is the gap between track and fill on every side, so a bar must be more than 8 high
    /// and wide. Taking it from the corner radius too keeps the curves parallel: a height of 39
    /// gives 19.5 - 4 = 15.5.
    /// </summary>
    const float BarHeight = 39,
        BarInset = 4;

    /// <summary>A bar whose <paramref name="fill"/> starts empty, under a text that starts blank.</summary>
    /// <param name="dark">For a bar over scenery.</param>
    public static Node ProgressBar(
        float width,
        Tone tone,
        out Image fill,
        out Label text,
        float height = BarHeight,
        bool dark = false
    ) =>
        Image
            .Of(
                new TrackSprite(dark),
                new Node("Fill")
                    .Stretched(BarInset)
                    .With(
                        new Image(new FillSprite(tone)) { FillAmount = 0, FillRadius = height / 2 - BarInset },
                        out fill
                    ),
                Line("", Text.Small.On(tone).Sized(height * 0.62f), out text).Stretched()
            )
            .Sized(width, height);

    /// <summary>A bar whose fill slides in from the left at a steady speed.</summary>
    public static Node SlidingBar(
        float width,
        Tone tone,
        out SlidingFillProgress progress,
        float height = BarHeight,
        bool dark = false
    )
    {
        // The fill is as large as the window and starts one full width to its left, where the clip
        // hides it. A bar of 300 by 39 has a window of 292 by 31, so its fill starts at -292. The
        // progress component gets the same width, which must match for a full bar to fill the
        // window.
        var inner = new Vector2(width, height) - new Vector2(2 * BarInset);
        var fill = Image.Of(new FillSprite(tone)).Sized(inner).At(-inner.X, 0);
        return Image
            .Of(new TrackSprite(dark), Group(inner.X, inner.Y, fill).Clipped(inner.Y / 2))
            .Sized(width, height)
            .With(new SlidingFillProgress { rectWidth = inner.X, fillRect = fill }, out progress);
    }

    /// <summary>An on and off switch, which starts off.</summary>
    public static Node Toggle(out TweenToggleLite toggle)
    {
        // How far the knob sits from the middle in either state. With a knob of 50 its edge
        // reaches 61, inside the groove's half width of 67.
        const float reach = 36;
        var knob = Plaque(Tone.Cream).Sized(50).At(-reach, 2.5f);
        var node = Group(134, 59, knob)
            .With(new Image(new SwitchSprite(false)), out var groove)
            .With(new Toggle(), out var state);
        state.ValueChanged += isOn =>
        {
            // A running slide is stopped first, so that quick taps do not leave two tweens pulling
            // the knob apart. The move keeps the knob's y, and takes no time while the node is not
            // live, so a state set beforehand shows at once.
            knob.KillTweens();
            knob.MoveAnchoredTo(knob.AnchoredPosition with { X = isOn ? reach : -reach }, node.IsLive ? 0.14f : 0);
        };
        // This component is given the groove's two pictures, while the handler above moves the
        // knob. The off picture, the knob's place at -reach and the initial state have to agree.
        toggle = new()
        {
            toggleImage = groove,
            toggleOffSprite = new SwitchSprite(false),
            toggleOnSprite = new SwitchSprite(true),
        };
        return node.With(toggle);
    }

    /// <summary>A setting across a popup: its icon, its name and its toggle.</summary>
    public static Node ToggleRow(Sprite icon, string name, out TweenToggleLite toggle) =>
        Well(
                Image.Of(new SolidSprite(Palette.Paper, Capsule), Icon(icon, 42)).Sized(67).FromLeft(20, -1),
                Label(name, Text.Label, maxWidth: 225).FromLeft(104, -1),
                Toggle(out toggle).FromRight(21, -1)
            )
            .Sized(PopupContentWidth, 99);

    /// <summary>A line to type in, with a pencil to say so.</summary>
    public static Node TextField(
        out TextField field,
        float width = PopupContentWidth,
        int characterLimit = int.MaxValue,
        Func<char, bool>? accepts = null
    ) =>
        Well(
                Line("", Text.Label, out var label).Stretched(new(24, 8, 68, 6)).Aligned(Anchor.Left),
                Icon(Icons.Pencil, 32).FromRight(22)
            )
            .Sized(width, 76)
            .With(
                new TextField(label) { CharacterLimit = characterLimit, Accepts = accepts ?? (_ => true) },
                out field
            );
}
