namespace Ferngate.Skeletal;

/// <summary>Plays a skeleton's animations, each on the track that lists it.</summary>
public sealed class AnimatedSkeletonView : Component
{
    public required SkeletonImage skeletonImage;
    public bool useOverrideMixDuration;
    public float overrideMixDuration = 0.2f;

    /// <summary>The place in this list is the track's number.</summary>
    public List<ControledTrack> trackControls = [];

    /// <summary>Ends with the animation's first run, or when another replaces it; at once if no track lists it.</summary>
    public Task PlayAnimation(int id) => Play(control => control.id == id);

    /// <inheritdoc cref="PlayAnimation(int)"/>
    public Task PlayAnimation(string animationName) => Play(control => control.animationName == animationName);

    protected override void OnAwake()
    {
        if (useOverrideMixDuration)
            skeletonImage.DefaultMix = overrideMixDuration;
    }

    async Task Play(Func<AnimationControl, bool> matches)
    {
        var track = trackControls.FindLastIndex(candidate => candidate.controls.Any(matches));
        if (track < 0)
            return;

        var control = trackControls[track].controls.First(matches);
        var mix = control.useCustomMixDuration ? control.mixDuration : skeletonImage.DefaultMix;
        await (
            control.animationName.Length == 0
                ? skeletonImage.ClearTrack(track, mix)
                : skeletonImage.SetAnimation(track, control.animationName, control.loop, mix)
        );
    }
}
