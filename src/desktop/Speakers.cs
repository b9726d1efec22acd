namespace Grove.Desktop;

/// <summary>The default audio device. Each voice is a stream of its own, which SDL resamples and mixes.</summary>
sealed class Speakers : IAudioOutput, IDisposable
{
    readonly SDL_AudioDeviceID device;
    readonly List<Voice> voices = [];

    Speakers(SDL_AudioDeviceID device) => this.device = device;

    /// <returns>None when there is no device; the game then runs silent, and says why in the log.</returns>
    public static unsafe Speakers? Open()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
            if (device != 0)
                return new(device);
        }
        Log.Warning($"The game plays silently, for no sound device could be opened: {SDL_GetError()}");
        return null;
    }

    public IVoice Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        voices.Add(new(device, clip, loop, volume, pitch));
        return voices[^1];
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    /// <summary>Keeps the voices supplied and lets the finished ones go; call it every frame.</summary>
    public void Feed() => voices.RemoveAll(static voice => !voice.Feed());

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(device);
    }
}
