/*
 * Builds a trial scene in code and reacts to its play button. Build makes the node tree, catches
 * the components it needs in out variables and hands them to the required fields of a TrialScreen
 * on the root. OnStart then fills the list and subscribes to the button, and each click runs
 * Celebrate, which updates the count, saves it and sets off the sound, the particles and the coin.
 */
using SkiaSharp;

namespace Ferngate;

/// <summary>A screen that exercises the engine's widgets until the game has screens of its own.</summary>
public sealed class TrialScreen : Component
{
    public const string Path = "Scenes/Trial";

    public required Button playButton;
    public required Label countText;
    public required Node coin;
    public required RecyclingList list;
    public required ParticleEmitter sparkles;
    public required AudioSource chime;
    public required TextField nameField;

    int taps;

    static TextStyle Title =>
        new(Font.Load("Orvel/Fonts/Fredoka_600SemiBold"), 48, SKColors.White)
        {
            Outline = 0.14f,
            OutlineColor = new(0x15, 0x54, 0x86),
            Shadow = 0.05f,
            ShadowColor = new(0x15, 0x54, 0x86),
        };

    static TextStyle Body => new(Font.Load("Orvel/Fonts/Nunito_800ExtraBold"), 26, new(0x55, 0x36, 0x19));

    protected override void OnStart()
    {
        // Indexes start at 0, so the first row reads 1 and the last 500. The callback replaces the
        // whole text, so nothing is left of an index the row showed before.
        list.Show(500, (index, row) => row.Require<Label>().Text = $"Row <color=#D64582>{index + 1}</color>");
        playButton.Clicked += Celebrate;
    }

    void Celebrate()
    {
        // The count goes up before it is used, so the label, the saved value and the coin's turn
        // below agree.
        countText.Text = $"Taps: {++taps}";
        Prefs.SetInt("taps", taps);
        chime.Play();
        sparkles.Play();
        // The turn is joined to the growing, and the shrinking is appended after them. The target
        // angle rises with the count, 360 for the first tap and 720 for the second, because a
        // fixed 360 would leave later taps nothing to turn.
        new Sequence(coin)
            .Append(coin.ScaleTo(1.4f, 0.2f))
            .Join(coin.RotateTo(taps * 360, 0.5f))
            .Append(coin.ScaleTo(1, 0.2f));
    }

    static Sprite Icon(string name) => AssetStore.Load<Sprite>($"Icons/{name}")!;

    static Node Card(params Node[] children) => Image.Of(new SolidSprite(new(0xFC, 0xEF, 0xD2), 24), children);

    /// <summary>
    /// Serves as the list's row factory, so each call must return a new node. The label starts
    /// empty and gets its text from the callback in OnStart.
    /// </summary>
    static Node Row() => Card(new Node().Stretched(12).With(new Label("", Body))).Sized(560, 80);

    [Template(Path)]
    static Node Build()
    {
        // Made ahead of the tree because two places need the same node: it is the child of the
        // list's node and the content its ScrollArea moves.
        var rows = new Node();
        var glitter = new ParticleStyle(Icon("bonus-star"))
        {
            Burst = 30,
            Speed = new(150, 400),
            Drag = 2,
            Size = new(20, 40),
            Spin = new(-200, 200),
        };
        // Arguments are evaluated from left to right, so the out variables are set by the time the
        // last With builds the TrialScreen. That call has to stay after all the parts it refers
        // to.
        return new(
            "",
            Image
                .Of(
                    new SolidSprite(new(0x2A, 0x9F, 0xE0)),
                    new Node().At(Anchor.Top, 0, -80).With(new Label("Taps: 0", Title, TextFit.Hug), out var countText),
                    Image
                        .Of(Icon("coin"))
                        .Sized(128)
                        .At(0, 400)
                        .With(new ParticleEmitter(glitter), out var sparkles)
                        .Out(out Node coin),
                    Card(
                            new Node()
                                .Stretched(16)
                                .With(
                                    new Label("Type here, or let a long text wrap and shrink ★", Body, TextFit.Wrap),
                                    out var name
                                )
                        )
                        .Sized(400, 100)
                        .At(0, 240)
                        .With(new TextField(name), out var nameField),
                    new Node("List", rows)
                        .Sized(600, 560)
                        .At(0, -120)
                        .Clipped(24)
                        .With(new ScrollArea(rows))
                        .With(new RecyclingList(new Template("Row", Row)) { Spacing = 12 }, out var list),
                    Image
                        .Of(
                            new SolidSprite(new(0x52, 0xB8, 0x2F), 36),
                            new Node().Stretched().With(new Label("Play", Title))
                        )
                        .Sized(400, 110)
                        .At(Anchor.Bottom, 0, 130)
                        .With(new Button(), out var play)
                )
                .Stretched()
                .With(
                    new AudioSource { Clip = AssetStore.Load<AudioClip>("Common/Audios/Sound/word_find") },
                    out var chime
                )
                .With(
                    new TrialScreen
                    {
                        playButton = play,
                        countText = countText,
                        coin = coin,
                        list = list,
                        sparkles = sparkles,
                        chime = chime,
                        nameField = nameField,
                    }
                )
        );
    }
}
