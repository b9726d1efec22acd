using System.Runtime.InteropServices;

namespace Grove.Engine;

/// <summary>Throws out particles from anywhere in its node's rectangle.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    // The fractions of its life in which a particle fades in and out.
    const float FadeIn = 0.08f,
        FadeOut = 0.35f;

    // Decoration has its own dice, so that changing an effect never changes a draw of the game's.
    static readonly WorldLocal<Random> dice = new(() => new(1));

    readonly List<Particle> particles = [];
    Baked[] images = [];
    Vector2 lastOrigin;
    float owed;

    /// <summary>It plays whenever its node comes alive.</summary>
    public bool PlaysWhenShown { get; init; }
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    // A loop, not a query: the renderer asks for it in every drawing.
    internal override Box Reach
    {
        get
        {
            var reach = default(Box);
            for (var i = 0; i < particles.Count; i++)
                reach = i == 0 ? PieceOf(particles[i]) : reach.Union(PieceOf(particles[i]));
            return reach;
        }
    }

    // A burst spreads over most of the screen, but covers little of it.
    internal override IEnumerable<Box> Pieces => particles.Select(PieceOf);

    Box PieceOf(Particle particle) =>
        new Box(particle.Position, default).Grown(particle.Size * Math.Max(1, style.EndScale));

    protected internal override bool FadesAtCanvasEdges => true;

    public void Play()
    {
        IsEmitting = style.Rate > 0;
        lastOrigin = Node.CanvasPosition;
        for (var i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>Emits no more; the particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnStart() => lastOrigin = Node.CanvasPosition;

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = Time.Delta;
        var leftBehind = style.Trails ? Node.ToLocal(lastOrigin) : Vector2.Zero;
        lastOrigin = Node.CanvasPosition;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * float.Exp(-style.Drag * seconds) + style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds + leftBehind;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds / particle.Life;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
        for (owed += IsEmitting ? style.Rate * seconds : 0; owed >= 1; owed--)
            Emit();
        Redraw();
    }

    internal override void Prepare(in Pose pose)
    {
        if (images.Length != style.Sprites.Count)
            images = new Baked[style.Sprites.Count];
        for (var i = 0; i < images.Length; i++)
            images[i] = BakeCache.Bake(new(style.Sprites[i], new(style.Size.Max), Screen.PixelScale));
    }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toPixels, float alpha)
    {
        foreach (var particle in particles)
        {
            var size = new Vector2(particle.Size * float.Lerp(1, style.EndScale, particle.Age));
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) with
            {
                Translation = particle.Position,
            };
            var fade = Math.Min(1, Math.Min(particle.Age / FadeIn, (1 - particle.Age) / FadeOut));
            images[particle.Kind].Draw(canvas, new(-size / 2, size), place * toPixels, alpha * fade, snap: false);
        }
    }

    void Emit()
    {
        var random = dice.Value;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(style.Direction.Draw(random)));
        var spin = style.Spin.Draw(random);
        particles.Add(
            new()
            {
                Kind = random.Next(style.Sprites.Count),
                Position = Node.Box.Min + Node.Size * new Vector2(random.NextSingle(), random.NextSingle()),
                Velocity = new Vector2(cos, sin) * style.Speed.Draw(random),
                Size = style.Size.Draw(random),
                Life = style.Life.Draw(random),
                Spin = spin,
                Angle = spin == 0 ? 0 : random.Next(360),
            }
        );
    }

    /// <param name="Age">The fraction of its life that has passed.</param>
    record struct Particle(
        int Kind,
        Vector2 Position,
        Vector2 Velocity,
        float Size,
        float Life,
        float Spin,
        float Angle,
        float Age
    );
}
