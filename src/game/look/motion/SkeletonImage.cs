namespace Ferngate.Skeletal;

/// <summary>A figure whose bones are the nodes beneath it, moved by clips on tracks that play side by side.</summary>
public sealed class SkeletonImage(params IEnumerable<Clip> clips) : Component
{
    readonly Dictionary<string, Clip> known = clips.ToDictionary(clip => clip.Name);
    readonly Dictionary<int, Tween[]> tracks = [];

    /// <summary>The usual cross-fade between two animations of a track, in seconds.</summary>
    public float DefaultMix { get; set; }

    /// <summary>The figure as it was before anything played.</summary>
    SkeletonPose SetupPose => field ??= new(Node);

    /// <summary>Ends with the clip's first run, or when another replaces it.</summary>
    public Task SetAnimation(int track, string name, bool loop, float mix) => Play(track, known[name], loop, mix);

    /// <summary>Stops a track and returns the figure to its setup pose.</summary>
    public Task ClearTrack(int track, float mix) =>
        Play(track, new("", node => new Sequence(node).Append(SetupPose.Apply).AppendInterval(mix)), loop: false, mix);

    Task Play(int track, Clip clip, bool loop, float mix)
    {
        var before = tracks.Remove(track, out var replaced) ? new SkeletonPose(Node) : null;
        _ = SetupPose;

        var motion = clip.Recipe(Node);
        var firstRunEnd = Time.Elapsed + motion.Duration;
        if (loop)
            motion.Looped();
        tracks[track] = before is not null && mix > 0 ? [motion, before.FadeOut(mix)] : [motion];
        foreach (var tween in replaced ?? [])
            tween.Kill();
        return Wait.Until(() => !motion.IsActive || loop && Time.Elapsed >= firstRunEnd);
    }
}
