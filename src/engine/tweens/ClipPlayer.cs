namespace Grove.Engine;

/// <summary>A named tween recipe. It sets its own starting pose; one that code waits for must end.</summary>
public sealed record Clip(string Name, Func<Node, Tween> Recipe);

/// <summary>Plays clips on its node, one at a time.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    readonly Dictionary<string, Clip> known = clips.ToDictionary(clip => clip.Name);
    (string Name, Tween Tween)? current;

    /// <summary>A clip that plays whenever the node comes alive and stops when it hides, such as an idle loop.</summary>
    public Clip? WhileShown { get; init; }

    public bool IsPlaying => current is { Tween.IsActive: true };

    public bool IsPlayingClip(string name) => IsPlaying && current?.Name == name;

    public Tween Play(string name) => Play(known[name]);

    /// <summary>Stops what was playing, where it is, and starts <paramref name="clip"/>.</summary>
    public Tween Play(Clip clip)
    {
        var replaced = current?.Tween;
        var tween = clip.Recipe(Node);
        current = (clip.Name, tween);
        replaced?.Kill();
        return tween;
    }

    public void Stop() => current?.Tween.Kill();

    protected override void OnEnable()
    {
        if (WhileShown is not null)
            Play(WhileShown);
    }

    protected override void OnDisable()
    {
        if (WhileShown is not null && IsPlayingClip(WhileShown.Name))
            Stop();
    }

    protected override void OnDestroy() => Stop();
}
