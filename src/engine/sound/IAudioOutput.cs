namespace Grove.Engine;

/// <summary>A device that mixes and plays clips.</summary>
public interface IAudioOutput
{
    IVoice Play(AudioClip clip, bool loop, float volume, float pitch);

    void SetPaused(bool paused);
}

/// <summary>One clip as it sounds.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
