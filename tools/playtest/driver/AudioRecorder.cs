namespace Grove.Playtest;

/// <summary>An audio output that only notes what would have been heard.</summary>
public sealed class AudioRecorder : IAudioOutput
{
    /// <summary>Every clip started so far, oldest first.</summary>
    public List<Voice> Played { get; } = [];

    IVoice IAudioOutput.Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        Played.Add(new(clip.Name, loop) { Volume = volume });
        return Played[^1];
    }

    void IAudioOutput.SetPaused(bool paused) { }

    /// <param name="Name">The last part of the clip's path.</param>
    public sealed record Voice(string Name, bool Loops) : IVoice
    {
        public float Volume { get; set; }
        public bool IsStopped { get; private set; }

        void IVoice.SetVolume(float volume) => Volume = volume;

        void IVoice.Stop() => IsStopped = true;
    }
}
