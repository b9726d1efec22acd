namespace Grove.Engine;

/// <summary>Plays one clip at a time. It keeps its own time, so a sound ends on time with no device too.</summary>
public sealed class AudioSource : Component
{
    IVoice? voice;
    double endsAt;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.SetVolume(Loudness);
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.SetVolume(Loudness);
        }
    }

    public bool IsPlaying => Time.Unscaled < endsAt;

    float Loudness => Mute ? 0 : Volume;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        endsAt = Loop ? double.PositiveInfinity : Time.Unscaled + Clip.Seconds / Pitch;
        voice = App.Outside.Audio?.Play(Clip, Loop, Loudness, Pitch);
    }

    public void Stop()
    {
        // The device runs a little behind the frames; a clip that has had its time is left to ring out.
        if (IsPlaying)
            voice?.Stop();
        (voice, endsAt) = (null, 0);
    }

    protected override void OnDisable() => Stop();
}
