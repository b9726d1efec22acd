namespace Ferngate.Skeletal;

/// <summary>An animation that a view can play by its id. An empty name clears the track.</summary>
public readonly record struct AnimationControl(int id, string animationName, bool loop = false)
{
    public bool useCustomMixDuration { get; init; }

    /// <summary>The cross-fade into it, in seconds.</summary>
    public float mixDuration { get; init; }
}

/// <summary>The animations that replace one another on one track.</summary>
public sealed record ControledTrack(params IReadOnlyList<AnimationControl> controls);
