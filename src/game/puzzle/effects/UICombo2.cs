namespace Ferngate.Puzzle;

/// <summary>
/// The praise that springs up between two sprigs when words are found in a row. It stands where the next word is
/// spelled, beneath the bubble and the letters that fly from it, and steps back while they cross it.
/// </summary>
public sealed class UICombo2 : UIElementBase
{
    const float ShowSeconds = 1.5f,
        LeaveSeconds = 0.25f,
        SteppedBackAlpha = 0.2f,
        StepSeconds = 0.12f;

    public required ClipPlayer anim;
    public required ParticleEmitter particle;
    public required Label text;

    /// <summary>Whether a word is spelled or flies across the praise's place.</summary>
    public Func<bool> IsCrossed { get; set; } = () => false;

    float Presence => IsCrossed() ? SteppedBackAlpha : 1;

    static ParticleStyle Shower { get; } =
        Particles.Confetti with
        {
            Burst = 26,
            Life = new(0.8f, 1.3f),
            Size = new(16, 28),
            Speed = new(220, 680),
            Direction = new(-10, 190),
            Gravity = new(0, -380),
        };

    static Clip Cheer { get; } =
        new(
            nameof(Cheer),
            banner =>
                new Sequence(banner)
                    .Append(banner.At(0, 0).Scaled(0.3f).ScaleTo(1, 0.35f).Eased(Ease.OutBack))
                    .Join(banner.Faded(0).FadeTo(1, 0.1f))
                    .Join(banner.Turned(-7).RotateTo(0, 0.5f).Eased(Ease.OutBack))
        );

    static Clip Leave { get; } =
        new(
            nameof(Leave),
            banner =>
                new Sequence(banner)
                    .Append(banner.MoveAnchoredTo(new(0, 24), LeaveSeconds).Eased(Ease.InQuad))
                    .Join(banner.FadeTo(0, LeaveSeconds).Eased(Ease.InQuad))
        );

    /// <summary>The banner, hidden until it has something to praise.</summary>
    public static Node Build(out UICombo2 combo) =>
        new Node(
            "Combo",
            Kit.Emitter(Shower, out var shower).Sized(260, 24),
            Kit.Row(Sprig(-1), Kit.Label("", Text.Hero, out var word), Sprig(1))
                .Gap(2)
                .With(new ClipPlayer(), out var player)
        )
            .Hidden()
            .With(
                new UICombo2
                {
                    anim = player,
                    particle = shower,
                    text = word,
                },
                out combo
            );

    public static string GetMessage(int count) => Praise.For(count).Word;

    /// <summary>
    /// Praises a streak of <paramref name="count"/> words, and ends when the banner has gone. A newer praise takes the
    /// banner over, but this one still takes it down when its time is up.
    /// </summary>
    public async Task Show(int count, CancellationToken cancel = default)
    {
        if (count < Praise.FirstStreak)
            return;
        if (!Rt.Active)
            Rt.Alpha = Presence;
        Rt.Active = true;
        (text.Text, text.Style) = (GetMessage(count), Praise.For(count).Lettering);
        _ = anim.Play(Cheer);
        PlayParticle();
        await Wait.Seconds(ShowSeconds - LeaveSeconds, cancel);
        _ = anim.Play(Leave);
        await Wait.Seconds(LeaveSeconds, cancel);
        Stop();
    }

    /// <summary>Has workers bake every word of praise, so that none springs up waiting for its picture.</summary>
    public void PrepareAhead()
    {
        for (var step = 0; step < GameConsts.COMBO_WORDS.Count; step++)
            text.PrepareAhead(new Praise(step).Word, new Praise(step).Lettering).Forget();
    }

    public void Stop()
    {
        Rt.Active = false;
        StopParticle();
    }

    protected override void OnUpdate()
    {
        var step = Time.Delta / StepSeconds;
        Rt.Alpha = Math.Clamp(Presence, Rt.Alpha - step, Rt.Alpha + step);
    }

    public void PlayParticle() => particle.Play();

    public void StopParticle() => particle.Stop();

    static Node Sprig(int side)
    {
        Node Leaf(float length, float degrees) =>
            Kit.Icon(new LeafSprite(Tone.Leaf), length)
                .Pivoted(Anchor.Bottom)
                .At(-side * 20, -6)
                .Turned(-side * degrees);
        return Kit.Group(56, 56, Leaf(42, 25), Leaf(38, 118), Leaf(56, 68));
    }
}
