namespace Corvane.Audio;

public sealed partial class AudioManager
{
    // The tracks last asked for; a clip that arrives after a stop, or after a later request, must not play.
    string? playingMusic,
        playingAmbience;

    public void PlayMusic(string path, bool loop = true) => PlayMusicAsync(path, loop).Forget();

    /// <summary>The track that was last started starts again from its beginning.</summary>
    public async Task PlayMusicAsync(string path, bool loop = true)
    {
        StopMusic();
        playingMusic = path;
        var clip = await GetAudioClip(path);
        if (playingMusic == path)
            Play(_musicAudioSource, clip, loop, _musicVolume);
    }

    public void StopMusic()
    {
        playingMusic = null;
        _musicAudioSource.Stop();
    }

    public Task WaitMusicPlayEnd() => Wait.While(() => _musicAudioSource.IsPlaying);

    public void PlayAmbience(string path, bool loop = true) => PlayAmbienceAsync(path, loop).Forget();

    public async Task PlayAmbienceAsync(string path, bool loop = true)
    {
        StopAmbience();
        playingAmbience = path;
        var clip = await GetAudioClip(path);
        if (playingAmbience == path)
            Play(_ambienceAudioSource, clip, loop, _musicVolume);
    }

    public void StopAmbience()
    {
        playingAmbience = null;
        _ambienceAudioSource.Stop();
    }
}
