namespace Corvane.Audio;

public sealed partial class AudioManager
{
    public void PlayMusic(string path, bool loop = true) => PlayMusicAsync(path, loop).Forget();

    /// <summary>The track that was last started starts again from its beginning.</summary>
    public Task PlayMusicAsync(string path, bool loop = true) => PlayTrack(music, path, loop);

    public void StopMusic() => StopTrack(music);

    public Task WaitMusicPlayEnd() => Wait.While(() => music.Source.IsPlaying);

    public void PlayAmbience(string path, bool loop = true) => PlayAmbienceAsync(path, loop).Forget();

    public Task PlayAmbienceAsync(string path, bool loop = true) => PlayTrack(ambience, path, loop);

    public void StopAmbience() => StopTrack(ambience);

    async Task PlayTrack(Track track, string path, bool loop)
    {
        StopTrack(track);
        track.Wanted = path;
        var clip = await GetAudioClip(path);
        if (track.Wanted == path)
            Play(track.Source, clip, loop, MusicVolume);
    }

    static void StopTrack(Track track)
    {
        track.Wanted = null;
        track.Source.Stop();
    }

    sealed record Track(AudioSource Source)
    {
        /// <summary>A clip that arrives after a stop, or after a later request, must not play.</summary>
        public string? Wanted { get; set; }
    }
}
