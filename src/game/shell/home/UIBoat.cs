namespace Ferngate.Shell;

/// <summary>The boat that stands for the player's journey: it rocks at its mooring and sprints when miles are won.</summary>
public sealed class UIBoat : UIElementBase
{
    const string Sprint = "chongci_chuan";
    const float SprintSeconds = 1.6f;

    public required ClipPlayer animator;
    public required Node cg;

    /// <summary>A boat whose node is a point on its waterline.</summary>
    public static Node Build(float length, out UIBoat boat)
    {
        var hull = Kit.Icon(new BoatSprite(Tone.Coral), length)
            .Pivoted(Anchor.Bottom)
            .At(0, -length * 0.02f)
            .Playing(Motion.Rock);
        var node = new Node(
            "Boat",
            Kit.Icon(new WakeSprite(InFront: false), length),
            new Node("Hull", hull).With(new ClipPlayer(new Clip(Sprint, Surge)), out var animator),
            Kit.Icon(new WakeSprite(InFront: true), length)
        );
        return node.With(new UIBoat { animator = animator, cg = node }, out boat);
    }

    /// <summary>A boat on the open water that every landscape keeps for it.</summary>
    public static Node Moored(out UIBoat boat)
    {
        const float scale = Screen.Width / Landscape.Width;
        return Build(200, out boat).At(Anchor.TopLeft, Landscape.Mooring.X * scale, -Landscape.Mooring.Y * scale);
    }

    public void Play() => animator.Play(Sprint);

    public void Show(float duration) => cg.FadeAnew(1, duration);

    public void Dismiss(float duration) => cg.FadeAnew(0, duration);

    // The bow lifts as the boat leaps ahead, and dips as it drifts back.
    static Tween Surge(Node hull) =>
        hull.Animate(
            0,
            1,
            SprintSeconds,
            t =>
            {
                hull.AnchoredPosition = new(20 * float.SinPi(t), 0);
                hull.Rotation = 7 * float.SinPi(2 * t) * (1 - t);
            }
        );
}
