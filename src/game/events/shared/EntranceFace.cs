namespace Ferngate.Events;

/// <summary>The parts of an entrance, of which each event uses those it needs.</summary>
/// <param name="Progress">Fills the caption's capsule; it starts empty.</param>
/// <param name="Badge">The red dot, which starts hidden.</param>
public sealed record EntranceFace(Image Icon, Label Caption, Image Progress, Node Badge, Label BadgeText)
{
    const float BarInset = 3,
        MedallionY = -45;

    /// <param name="collects">What drops into the medallion after a level, if anything does.</param>
    public static Node Build(Sprite icon, Tone tone, string caption, out EntranceFace face, Sprite? collects = null)
    {
        var node = Kit.Entrance(icon, tone, caption, out _).Out(out IconLabel parts);
        var capsule = parts.Label.Node.Parent!;
        var progress = new Image(new FillSprite(Tone.Leaf))
        {
            FillAmount = 0,
            FillRadius = capsule.Height / 2 - BarInset,
        };
        capsule.Add(new Node("Progress").Stretched(BarInset).With(progress));
        parts.Label.Node.BringToFront();
        parts.Label.Style = Text.Chip.On(tone);

        var badge = Kit.Badge().Hidden();
        face = new(parts.Icon, parts.Label, progress, badge, badge.Require<Label>());
        return node.WithBadge(badge).Add(CollectMark.Build(collects, parts.Icon.Node).At(Anchor.Top, 0, MedallionY));
    }
}
