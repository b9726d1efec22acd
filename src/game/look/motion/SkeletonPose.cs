namespace Ferngate.Skeletal;

/// <summary>How the bones beneath a node stood at one moment.</summary>
sealed class SkeletonPose(Node root)
{
    readonly Channel[] channels = [.. root.SelfAndDescendants().Skip(1).SelectMany(ChannelsOf)];

    public void Apply()
    {
        foreach (var channel in channels)
            channel.Write(channel.Posed);
    }

    /// <summary>Blends from this pose into whatever the tweens started before this one make of the bones.</summary>
    public Tween FadeOut(float seconds) =>
        root.Animate(0, 1, seconds, weight => Array.ForEach(channels, channel => channel.Blend(weight)))
            .Eased(Ease.Linear);

    static Channel[] ChannelsOf(Node bone) =>
        [
            new(() => bone.AnchoredPosition, value => bone.AnchoredPosition = value),
            new(() => bone.Scale, value => bone.Scale = value),
            new(() => new(bone.Rotation), value => bone.Rotation = value.X),
            new(() => new(bone.Alpha), value => bone.Alpha = value.X),
        ];

    sealed record Channel(Func<Vector2> Read, Action<Vector2> Write)
    {
        Vector2? blended;
        Vector2 wanted;

        public Vector2 Posed { get; } = Read();

        public void Blend(float weight)
        {
            // A value that still is the last blend has not been animated since, and keeps its goal.
            if (Read() != blended)
                wanted = Read();
            Write(Vector2.Lerp(Posed, wanted, weight));
            blended = Read();
        }
    }
}
