namespace Corvane.Audio;

/// <summary>Plays one music track, one ambience track and any number of sounds at once.</summary>
public sealed partial class AudioManager : ManagerBase<AudioManager>
{
    // A path that has no clip is remembered too, and never asked for again.
    readonly Dictionary<string, AudioClip?> audioCaches = [];
    readonly Node hostObject = new("Orvel.AudioManager");

    readonly Track music,
        ambience;
    readonly Queue<AudioSource> unusedSources = new();
    readonly List<AudioSource> usedSources = [];

    AudioManager() => (music, ambience) = (new(AddAudioSource()), new(AddAudioSource()));

    public float MainVolume
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Also the volume of the ambience.</summary>
    public float MusicVolume
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>At 0 sounds are neither started nor stopped.</summary>
    public float SoundVolume
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    public bool IsMute
    {
        get;
        set => Change(ref field, value);
    }

    public override void Initialize() => Stage.Add(hostObject, persistent: true);

    public async Task<AudioClip?> GetAudioClip(string path)
    {
        if (!audioCaches.ContainsKey(path))
            audioCaches.TryAdd(path, await Orvel.LoadAsync<AudioClip>(path));
        return audioCaches[path];
    }

    AudioSource AddAudioSource() => hostObject.Attach(new AudioSource());

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Tune(music.Source, MusicVolume);
        Tune(ambience.Source, MusicVolume);
        foreach (var source in usedSources)
            Tune(source, SoundVolume);
    }

    void Tune(AudioSource source, float volume) => (source.Volume, source.Mute) = (volume * MainVolume, IsMute);

    void Play(AudioSource source, AudioClip? clip, bool loop, float volume)
    {
        (source.Clip, source.Loop, source.Pitch) = (clip, loop, 1);
        Tune(source, volume);
        source.Play();
    }
}
