namespace Corvane.Audio;

public sealed partial class AudioManager
{
    const int PoolCount = 3;

    /// <inheritdoc cref="PlaySoundAsync"/>
    public Task<AudioSource?> PlaySound(string path, bool loop = false) => PlaySoundAsync(path, loop);

    /// <returns>The source, which is the sound's until it ends; none when nothing plays.</returns>
    public async Task<AudioSource?> PlaySoundAsync(string path, bool loop = false)
    {
        if (SoundVolume == 0 || await GetAudioClip(path) is not { } clip)
            return null;

        var source = UnusedToUsed();
        Play(source, clip, loop, SoundVolume);
        WaitPlayEnd(source).Forget();
        return source;
    }

    /// <summary>Stops every playing copy of a sound.</summary>
    public void StopSound(string path) => StopSoundAsync(path).Forget();

    public void StopAllSound()
    {
        if (SoundVolume > 0)
            usedSources.ForEach(source => source.Stop());
    }

    async Task StopSoundAsync(string path)
    {
        if (SoundVolume > 0 && await GetAudioClip(path) is { } clip)
            usedSources.FindAll(source => source.Clip == clip).ForEach(source => source.Stop());
    }

    async Task WaitPlayEnd(AudioSource source)
    {
        await Wait.While(() => source.IsPlaying);
        UsedToUnused(source);
    }

    AudioSource UnusedToUsed()
    {
        var source = unusedSources.TryDequeue(out var idle) ? idle : AddAudioSource();
        usedSources.Add(source);
        return source;
    }

    void UsedToUnused(AudioSource source)
    {
        usedSources.Remove(source);
        if (unusedSources.Count < PoolCount)
            unusedSources.Enqueue(source);
        else
            source.Destroy();
    }
}
