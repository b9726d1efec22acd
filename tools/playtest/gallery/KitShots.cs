/*
 * Builds sample sheets of the interface kit and has each one photographed without playing the
 * game. Every scene passes Shoot a picture name and a function that builds the node tree, with an
 * optional number of seconds for sheets whose content moves. Static sheets are laid out on Paper,
 * while the popup, window, celebration and scenery sheets use the kit's own full pages. The small
 * node builders at the end keep repeated samples alike. Samples that need a state set after
 * building take the control from an out variable and set it in Also.
 */
using System.Reflection;
using SkiaSharp;
using static Grove.Playtest.Sheets;

namespace Grove.Playtest;

/// <summary>The kit's widgets, sheet by sheet.</summary>
static class KitShots
{
    /// <summary>
    /// The tone swatches come from Tone.Families, so a family added there shows up here by itself.
    /// The neutrals are listed by hand in the field below, and its five entries fill exactly one
    /// row of five. Both grids use the same 118 wide cells to keep their columns in line.
    /// </summary>
    [GalleryScene]
    static void Type(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Kit-type",
            () =>
                Paper(
                    Kit.Section("Palette"),
                    Kit.Grid(
                        5,
                        new(118, 150),
                        Tone.Families.Select(family => Captioned(Swatch(family.Value), family.Key, 118))
                    ),
                    Kit.Grid(
                        5,
                        new(118, 62),
                        neutrals.Select(neutral => Captioned(Neutral(neutral.Color), neutral.Name, 118))
                    ),
                    Kit.Section("Type"),
                    Kit.Column(
                            Kit.Label("WHEEL", Text.Wheel),
                            Kit.Label("Hero button", Text.Hero),
                            Kit.Row(
                                Kit.Label("Page title", Text.Title),
                                Kit.Label("on a tone", Text.Title.On(Tone.Lake))
                            ),
                            Kit.Label("Heading and label", Text.Label),
                            Kit.Label($"Running text reads {Text.Stressed("easily", Tone.Coral)}", Text.Body),
                            Kit.Label("Captions and small notes", Text.Caption)
                        )
                        .Gap(4),
                    Kit.Logo()
                )
        );

    /// <summary>
    /// One ButtonRow per tone shows the same button at rest, held and round, so a change to a tone
    /// can be compared across all three. The locked sample works because the Button call assigns
    /// its out variable before Also is called on the result; the two can't be swapped. The long
    /// text is there to test shrinking, so keep it too long for a wide button.
    /// </summary>
    [GalleryScene]
    static void Buttons(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Kit-buttons",
            () =>
                Paper(
                    Kit.Section("Rest, pressed and round"),
                    ButtonRow(Tone.Leaf, "Play", Icons.Plus),
                    ButtonRow(Tone.Sun, "Activate", Icons.Check),
                    ButtonRow(Tone.Coral, "Leave", Icons.Close),
                    ButtonRow(Tone.Lake, "Watch", Icons.Music),
                    ButtonRow(Tone.Berry, "Collect", Icons.Help),
                    ButtonRow(Tone.Teal, "Garden", Icons.Sound),
                    ButtonRow(Tone.Cream, "Terms", Icons.Gear),
                    Kit.Row(
                        Kit.Button("Locked", Tone.Leaf, out var locked, ButtonSize.Half, Icons.Lock)
                            .Also(_ => locked.Interactable = false),
                        Kit.Button("Buy", Tone.Leaf, out _, ButtonSize.Half, price: "240"),
                        Kit.Button("Free", Tone.Lake, out _, ButtonSize.Small, Icons.Video)
                    ),
                    Kit.Button("A long text shrinks to stay on its button", Tone.Wood, out _, ButtonSize.Wide),
                    Kit.Button("LEVEL 42", Tone.Leaf, out _, ButtonSize.Hero),
                    Kit.Link("No, thanks", out _)
                )
        );

    /// <summary>
    /// Shows controls in contrasting states: one toggle switched on beside one left as built, and a
    /// pager with its next arrow disabled. The first row of cells walks the CellLook values in
    /// numeric order, so a new look appears without an edit here. Only Found gets a letter, and
    /// Marked is captioned "Row hint" where the others use their enum name. The last row pairs six
    /// tones with the six letters of THEMES; Zip stops at the shorter side, so a seventh tone needs
    /// a longer word to be seen.
    /// </summary>
    [GalleryScene]
    static void Controls(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Kit-controls",
            () =>
                Paper(
                    Kit.Section("Controls and badges"),
                    Kit.Row(
                        Kit.Toggle(out var toggle).Also(_ => toggle.SetValue(true)),
                        Kit.Toggle(out _),
                        Kit.Spacer(),
                        Kit.Counter(Icons.Coin, "1,250", out _),
                        Kit.Spacer(),
                        Kit.Counter(Icons.HintBulb, "3", 120)
                    ),
                    Kit.Row(Bar(Tone.Leaf, 7, 10, dark: false), Bar(Tone.Lake, 5, 20, dark: true)),
                    Kit.Row(
                            Kit.Badge("3"),
                            Kit.Badge(),
                            Kit.Badge("+16", Tone.Leaf),
                            Kit.Tick(),
                            Kit.Tag("HOT"),
                            Kit.Chip("240", Icons.Coin),
                            Kit.Chip("2d 14h", Icons.Clock, Tone.Berry)
                        )
                        .Gap(24),
                    Kit.Row(
                            Kit.Entrance(Icons.SpinWheel, Tone.Lake, "Spin", out _).WithBadge(Kit.Badge("1")),
                            Kit.Entrance(Icons.Butterfly, Tone.Berry, "2d 14h", out _),
                            Kit.PropButton(Icons.HintBulb, out _).WithBadge(Kit.Badge("3")),
                            Kit.PropButton(Icons.MultiHintRocket, out _, Kit.Chip("240", Icons.Coin)),
                            Kit.Avatar(Art.Avatar(0), out _)
                        )
                        .Gap(32),
                    Kit.Toast("You already found that word", out _),
                    Kit.TextField(out var field).Also(_ => field.Text = "Robin"),
                    Kit.PagerArrows(Kit.PopupContentWidth, out _, out var next, Kit.Label("Sep 2027", Text.Label))
                        .Also(_ => next.Interactable = false),
                    Kit.Section("Board cells"),
                    Kit.Card(
                            Tone.Lake,
                            Kit.Row(
                                Enum.GetValues<CellLook>()
                                    .Select(look =>
                                        CellSample(
                                            Kit.Cell(look, Tone.Coral, 80, look == CellLook.Found ? "A" : ""),
                                            look == CellLook.Marked ? "Row hint" : $"{look}"
                                        )
                                    )
                            ),
                            Kit.Row(
                                new[]
                                {
                                    (Icons.Coin, "Coin"),
                                    (Icons.Cocoon, "Cocoon"),
                                    (Icons.Video, "Video hint"),
                                }.Select(mark =>
                                    CellSample(
                                        Kit.Cell(CellLook.Empty, Tone.Coral, 80).Add(Kit.Icon(mark.Item1, 58)),
                                        mark.Item2
                                    )
                                )
                            ),
                            Kit.Row(
                                new[] { Tone.Coral, Tone.Leaf, Tone.Berry, Tone.Sun, Tone.Teal, Tone.Rose }.Zip(
                                    "THEMES",
                                    (tone, letter) => Kit.Tile($"{letter}", tone, 80)
                                )
                            )
                        )
                        .AsColumn(620)
                )
        );

    /// <summary>
    /// Puts a popup over a landscape with one row of each common kind: toggles, wrapped text, a
    /// wide button and two half buttons sharing a line. Music is switched on explicitly and Sound
    /// is left as built, so that both looks of the toggle row are in one picture.
    /// </summary>
    [GalleryScene]
    static void Popup(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Kit-popup",
            () =>
                Kit.Page(
                    Art.Range(1),
                    Kit.Popup(
                        "Settings",
                        out _,
                        Kit.ToggleRow(Icons.Music, "Music", out var music).Also(_ => music.SetValue(true)),
                        Kit.ToggleRow(Icons.Sound, "Sound", out _),
                        Kit.Paragraph("A popup is as tall as what it holds, and its text wraps to fit."),
                        Kit.Button("Restore Purchases", Tone.Lake, out _, ButtonSize.Wide),
                        Kit.Row(
                            Kit.Button("Privacy Policy", Tone.Cream, out _, ButtonSize.Half),
                            Kit.Button("Terms", Tone.Cream, out _, ButtonSize.Half)
                        )
                    )
                )
        );

    /// <summary>
    /// Fills a window with more than it can show at once, to picture scrolling content. The inner
    /// list is built from empty icons, and the callback given to Show puts a sprite in each one.
    /// The callback adds one to its index because the landscape ranges used here start at 1, so 30
    /// items show ranges 1 to 30. In three columns they make ten rows of icons 200 high, far more
    /// than the 420 the list is given, which leaves its lower rows cut off.
    /// </summary>
    [GalleryScene]
    static void Window(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Kit-window",
            () =>
                Kit.Window(
                    "Window",
                    Tone.Teal,
                    out _,
                    Kit.Scroll(
                            out _,
                            Kit.Card(
                                    Tone.Berry,
                                    Kit.Icon(Icons.ChestOpen, 150),
                                    Prize(Icons.CoinPile, "2,400"),
                                    Prize(Icons.HintBulb, "x6"),
                                    Prize(Icons.MultiHintRocket, "x3")
                                )
                                .AsRow(Kit.ContentWidth, 190)
                                .WithBadge(Kit.Tick()),
                            Kit.Section("Cards"),
                            Offer(Kit.Card()),
                            Offer(Kit.PaleCard(Tone.Sun)),
                            Kit.Well(
                                    Kit.Reward(Icons.CoinPile, "200"),
                                    Kit.Reward(Icons.PaperPlane, "x2"),
                                    Kit.Reward(Icons.Gift.Silhouette(), "?")
                                )
                                .AsRow(Kit.ContentWidth, 160),
                            Kit.List(out var list, () => Kit.Icon(null, 200), columns: 3)
                                .Sized(Kit.ContentWidth, 420)
                                .Also(_ =>
                                    list.Show(
                                        30,
                                        (index, item) => item.Require<Image>().Sprite = Art.Range(index + 1).Thumbnail()
                                    )
                                )
                        )
                        .Stretched()
                )
        );

    /// <summary>
    /// Taken after 0.8 seconds, because the rays, the rocking boat and the confetti need time to
    /// get going and the confetti must not be over. The label and the bar are set separately and
    /// have to agree: 7 of 10 done leaves the "3 more levels" in the text. Children are placed by
    /// offsets from one shared origin, so moving one does not push the others along.
    /// </summary>
    [GalleryScene]
    static void Celebration(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Kit-celebration",
            seconds: 0.8,
            build: () =>
                Kit.Page(
                    Art.Range(1).InPlay(),
                    Kit.Overlay(
                        GradientSprite.Azure,
                        Kit.Rays(900, Tone.Lake).At(0, 120),
                        Kit.Moving(Motion.Rock, Kit.Icon(new BoatSprite(Tone.Coral), 260)).At(0, 130),
                        Kit.Ribbon("Brilliant!", Tone.Coral, height: 110).At(0, 410),
                        Kit.Emitter(Particles.Confetti, out _, playsWhenShown: true).At(0, 150),
                        Kit.Panel(
                                Kit.Label("3 more levels to the chest", Text.Body),
                                Bar(Tone.Leaf, 7, 10, dark: false)
                            )
                            .AsColumn(520)
                            .At(0, -220),
                        Kit.Button("LEVEL 43", Tone.Leaf, out _, ButtonSize.Hero).At(0, -420),
                        Kit.Spinner(72).At(0, -560),
                        Kit.RoundButton(Icons.Close, out _).InTopBar()
                    )
                )
        );

    /// <summary>
    /// Lays the kit's board pieces over a landscape in play, as a stand-alone picture of a level.
    /// The plaque's "GR" has to match the two letters that WheelLetter draws as picked, and the
    /// wheel's word must have five letters to close the circle. The sliding bar is set to 0.6 with
    /// its animation off, and the returned task is dropped because the build function can't wait
    /// for it. The picture is taken after 1.4 seconds so that the butterfly and twinkles are under
    /// way.
    /// </summary>
    [GalleryScene]
    static void OnScenery(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Kit-scenery",
            () =>
                Kit.Page(
                    Art.Range(1).InPlay(),
                    Kit.Header("LEVEL 42", Tone.Lake, out _),
                    Image
                        .Of(
                            new GlassSprite(Daylight.Noon.Glass),
                            Kit.Row("GROVE".Select(letter => Kit.Tile($"{letter}", Tone.Coral, 100))).Gap(6)
                        )
                        .Sized(Kit.ContentWidth, 180)
                        .FromTop(136),
                    Kit.Butterfly(Art.Butterfly(2), 150, out _).At(0, 220).Add(Kit.Twinkles(260, 160)),
                    Kit.SlidingBar(460, Tone.Sun, out var bar, dark: true)
                        .At(0, 70)
                        .Also(_ => bar.DoProgress(0.6f, anim: false).Forget()),
                    Kit.Plaque(Tone.Coral, Kit.Label("GR", Text.Title.On(Tone.Coral))).Sized(160, 66).At(0, -36),
                    Image.Of(new WheelSprite(), "GROVE".Select(WheelLetter)).Sized(422).At(0, -320)
                ),
            seconds: 1.4
        );

    /// <summary>
    /// Finds the icons by reflection over the public static properties of Icons, so a new icon
    /// needs no entry here. A field would be missed, and a property of a type other than Sprite
    /// would fail at the cast, while a null value passes through it. GetProperties promises no
    /// order, so don't rely on an icon's place in the sheet. Eight columns of 80 with seven gaps of
    /// 6 come to 682 wide, close to the 676 of the avatar grid below, which has cells of 74 and
    /// gaps of 12.
    /// </summary>
    [GalleryScene]
    static void IconSheet(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Kit-icons",
            () =>
                Paper(
                    Kit.Grid(
                            8,
                            new(80, 92),
                            typeof(Icons)
                                .GetProperties(BindingFlags.Public | BindingFlags.Static)
                                .Select(icon => Captioned(Kit.Icon((Sprite?)icon.GetValue(null), 66), icon.Name, 80))
                        )
                        .Gap(6),
                    Kit.Grid(
                            8,
                            new(74),
                            Enumerable
                                .Range(0, Art.AvatarCount)
                                .Select(index => Kit.Avatar(Art.Avatar(index), out _, 74))
                        )
                        .Gap(12)
                )
        );

    /// <summary>
    /// Places one letter of a five-letter wheel and draws the first two as picked, each on a disc
    /// with the tile style, while the rest are plain wheel letters. It is passed to Select as a
    /// method, which supplies the index.
    /// </summary>
    static Node WheelLetter(char letter, int index)
    {
        // SinCosPi takes half turns, so a step of 0.4 is 72 degrees and five letters make one full
        // circle. Another word length needs another step: 2 divided by the number of letters.
        var (sin, cos) = float.SinCosPi(index * 0.4f);
        var node =
            index < 2
                ? Kit.Icon(new DiscSprite(Tone.Coral), 99).Add(Kit.Label($"{letter}", Text.Tile(99, Tone.Coral)))
                : Kit.Label($"{letter}", Text.Wheel);
        // Sine goes to x and cosine to y, so the circle starts on the vertical axis and not on the
        // horizontal one. With a radius of 139, index 0 lands at (0, 139) and index 1 at about
        // (132, 43).
        return node.At(139 * sin, 139 * cos);
    }

    /// <summary>
    /// Colours outside the tone families, in the order the sheet shows them. The name is only a
    /// caption, so it can change freely.
    /// </summary>
    static readonly (string Name, SKColor Color)[] neutrals =
    [
        ("Ink", Palette.Ink),
        ("Soft ink", Palette.SoftInk),
        ("Pine", Palette.Pine),
        ("Paper", Palette.Paper),
        ("Well", Palette.Well),
    ];

    /// <summary>
    /// Stacks the four shades of a tone with no gap, then clips the whole stack so that only its
    /// outer corners are round. Four bands of 32 make it 128 high, which leaves 22 of the 150 high
    /// grid cell for the caption.
    /// </summary>
    static Node Swatch(Tone tone) =>
        Kit.Column(new[] { tone.Light, tone.Base, tone.Lip, tone.Outline }.Select(color => Band(color, 32)))
            .Gap(0)
            .Clipped(16);

    /// <summary>A strip of one colour, labelled with its code in whichever of ink and white reads on it.</summary>
    static Node Band(SKColor color, float height)
    {
        // The three weights add up to 1, so dividing by 255 gives a value from 0 for black to 1
        // for white. Green counts most: pure green gives about 0.72 and pure blue about 0.07.
        // Alpha plays no part.
        float luminance = (0.2126f * color.Red + 0.7152f * color.Green + 0.0722f * color.Blue) / 255;
        // Above 0.7 the text is ink, and at 0.7 or below it is white. Pure green at 0.72 therefore
        // gets ink, and a mid grey of 128 at about 0.5 gets white.
        var style = Text.Caption.Sized(15).In(luminance > 0.7f ? Palette.Ink : Palette.White);
        // X2 pads each channel to two digits, so a red of 10 is written 0A and the code keeps its
        // six digits.
        return Image
            .Of(new SolidSprite(color), Kit.Label($"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}", style))
            .Sized(116, height);
    }

    // Ringed, so that the paper's own colour shows on the paper.
    static Node Neutral(SKColor color) =>
        Image.Of(new SolidSprite(Tone.Cream.Lip, 13), Band(color, 36).Clipped(12)).Sized(118, 38);

    /// <summary>
    /// The caption is white because these samples sit on a coloured card, where the paper's dark
    /// caption would be hard to read.
    /// </summary>
    static Node CellSample(Node cell, string caption) =>
        Kit.Column(cell, Kit.Label(caption, Text.Caption.Sized(16).White)).Gap(4);

    /// <summary>
    /// The middle button is put in its pressed look by an animation that sends it a pointer-down
    /// event. No pointer-up follows, so it stays pressed for the picture. The event data is
    /// default, which is null, so a button that starts reading it would break this sample.
    /// </summary>
    static Node ButtonRow(Tone tone, string text, Sprite glyph) =>
        Kit.Row(
                Kit.Button(text, tone, out _, ButtonSize.Half),
                Kit.Button(text, tone, out _, ButtonSize.Half)
                    .Playing(
                        new("Held", node => node.Animate(0, 0, 0, _ => node.Require<Button>().OnPointerDown(default)))
                    ),
                Kit.RoundButton(glyph, tone, out _)
            )
            .Gap(28);

    /// <summary>
    /// Sets the fill and the text from the same two numbers, so they can't disagree: 5 of 20 gives
    /// a fill of 0.25 and the text "5/20". The cast comes before the division, since whole-number
    /// division would turn anything short of the goal into 0. The goal must be above zero; a zero
    /// goal would not throw but give infinity or NaN as the fill.
    /// </summary>
    static Node Bar(Tone tone, int done, int goal, bool dark) =>
        Kit.ProgressBar(310, tone, out var fill, out var text, dark: dark)
            .Also(_ => (fill.FillAmount, text.Text) = ((float)done / goal, $"{done}/{goal}"));

    /// <summary>
    /// The shade and the reward's ground use the same tone as the Berry card in the window sheet. A
    /// card of another tone would need this passed in.
    /// </summary>
    static Node Prize(Sprite icon, string amount) =>
        Kit.Shade(Tone.Berry, Kit.Reward(icon, amount, ground: Tone.Berry)).Sized(128, 146);

    /// <summary>
    /// Takes the card as an argument so that the plain and the pale card can be compared with
    /// identical contents. The icon takes the left edge, and the two lines of text both start at
    /// 120 to clear it, one 18 above the middle and one 22 below.
    /// </summary>
    static Node Offer(Node card) =>
        card.Sized(Kit.ContentWidth, 108)
            .Add(
                Kit.Icon(Icons.NoAds, 82).FromLeft(20),
                Kit.Row(Kit.Label("Remove Ads", Text.Label), Kit.Tag("HOT")).FromLeft(120, 18),
                Kit.Label("Forever + 500 Coins", Text.Caption).FromLeft(120, -22),
                Kit.Button("$5.99", Tone.Leaf, out _, ButtonSize.Small).FromRight(20, 3)
            );
}
