/*
 * Plays sounds on pooled audio sources that move between an idle and a used list. A play request
 * gets its clip, takes the oldest idle source or adds one, starts it and leaves a wait running.
 * Stopping only halts sources; that wait then takes them off the used list.
 */
namespace Corvane.Audio;

public sealed partial class AudioManager
{
    // The most idle sources that are kept.
    const int poolCount = 3;

    /// <inheritdoc cref="PlaySoundAsync"/>
    public Task<AudioSource?> PlaySound(string path, bool loop = false) => PlaySoundAsync(path, loop);

    /// <returns>The source, which is the sound's until it ends; none when nothing plays.</returns>
    public async Task<AudioSource?> PlaySoundAsync(string path, bool loop = false)
    {
        // The volume is tested first, so a silent call loads nothing.
        if (SoundVolume == 0 || await GetAudioClip(path) is not { } clip)
            return null;

        var source = UnusedToUsed();
        Play(source, clip, loop, _soundVolume);
        // Must follow Play: on a source not yet playing, the wait would end at once and release
        // it.
        WaitPlayEnd(source).Forget();
        return source;
    }

    /// <summary>Stops every playing copy of a sound.</summary>
    public void StopSound(string path) => StopSoundAsync(path).Forget();

    public void StopAllSound()
    {
        if (SoundVolume > 0)
            _usedSoundAudioSourceList.ForEach(source => source.Stop());
    }

    async Task StopSoundAsync(string path)
    {
        if (SoundVolume > 0 && await GetAudioClip(path) is { } clip)
            _usedSoundAudioSourceList.FindAll(source => source.Clip == clip).ForEach(source => source.Stop());
    }

    async Task WaitPlayEnd(AudioSource source)
    {
        await Wait.While(() => source.IsPlaying);
        UsedToUnused(source);
    }

    AudioSource UnusedToUsed()
    {
        if (_unusedSoundAudioSourceList.Count == 0)
            _unusedSoundAudioSourceList.Add(AddAudioSource());
        var source = _unusedSoundAudioSourceList[0];
        _unusedSoundAudioSourceList.RemoveAt(0);
        _usedSoundAudioSourceList.Add(source);
        return source;
    }

    void UsedToUnused(AudioSource source)
    {
        _usedSoundAudioSourceList.Remove(source);
        // With three idle already, the next to end is destroyed, so callers must drop a source
        // once its sound ends.
        if (_unusedSoundAudioSourceList.Count < poolCount)
            _unusedSoundAudioSourceList.Add(source);
        else
            source.Destroy();
    }
}
