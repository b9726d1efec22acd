namespace Ferngate.Look;

// Light and particles take no room in a row or column.
public static partial class Kit
{
    /// <summary>A pool of light behind a prize, golden unless told otherwise.</summary>
    public static Node Glow(float size, Tone? tone = null) =>
        Icon(new GlowSprite((tone ?? Tone.Sun).Light), size).OutsideLayout();

    /// <summary>Slowly turning rays in a glow, golden unless told otherwise.</summary>
    public static Node Rays(float size, Tone? tone = null)
    {
        var light = (tone ?? Tone.Sun).Light.Lighter(0.25f);
        return Group(size, size, Layer().With(new Sunburst(light, 0.6f)), Icon(new HaloSprite(light), size * 0.85f))
            .OutsideLayout();
    }

    public static Node Confetti(out ParticleEmitter emitter) => Emitter(Particles.Confetti, out emitter).Sized(200, 20);

    public static Node Sparkles(out ParticleEmitter emitter) => Emitter(Particles.Sparkles, out emitter);

    /// <summary>Glints all over a box, whenever it shows.</summary>
    public static Node Twinkles(float width, float height) =>
        Emitter(Particles.Twinkles, out _, playsWhenShown: true).Sized(width, height);

    public static Node Emitter(ParticleStyle style, out ParticleEmitter emitter, bool playsWhenShown = false) =>
        new Node("Particles")
            .OutsideLayout()
            .With(new ParticleEmitter(style) { PlaysWhenShown = playsWhenShown }, out emitter);

    /// <summary>Throws one burst at a world position, and clears up after it.</summary>
    public static void Burst(Node layer, Vector2 position, ParticleStyle style)
    {
        var node = Emitter(style, out _, playsWhenShown: true);
        layer.Add(node);
        node.Position = position;
        new Sequence(node).Insert(style.Life.Max, node.Destroy);
    }

    public static Node Spinner(float size = 104) => Icon(new SpinnerSprite(), size).Playing(Motion.Spin);

    /// <summary>Plays a clip around a widget whenever it shows, leaving the widget's own place and scale alone.</summary>
    public static Node Moving(Clip clip, Node widget) =>
        Group(widget.Width, widget.Height, Layer(widget).Playing(clip));

    /// <summary>Plays a clip on the node itself whenever it shows.</summary>
    public static Node Playing(this Node node, Clip clip) => node.With(new ClipPlayer { WhileShown = clip });
}
