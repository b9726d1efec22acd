namespace Corvane.Audio;

/// <summary>Plays one music track, one ambience track and any number of sounds at once.</summary>
public sealed partial class AudioManager : ManagerBase<AudioManager>
{
    // A path that has no clip is remembered too, and never asked for again.
    readonly Dictionary<string, AudioInfo> _audioCaches = [];
    readonly AudioSource _musicAudioSource,
        _ambienceAudioSource;

    // Idle, oldest first, and playing.
    readonly List<AudioSource> _unusedSoundAudioSourceList = [],
        _usedSoundAudioSourceList = [];
    float _mainVolume = 1,
        _musicVolume = 1,
        _soundVolume = 1;
    bool _isMute;
    readonly Node _hostObject = new("Orvel.AudioManager");

    AudioManager() => (_musicAudioSource, _ambienceAudioSource) = (AddAudioSource(), AddAudioSource());

    public float MainVolume
    {
        get => _mainVolume;
        set
        {
            value = Math.Clamp(value, 0, 1);
            ChangeMainVolume(value);
            _mainVolume = value;
        }
    }

    /// <summary>Also the volume of the ambience.</summary>
    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            value = Math.Clamp(value, 0, 1);
            ChangeMusicVolume(value);
            _musicVolume = value;
        }
    }

    /// <summary>At 0 sounds are neither started nor stopped.</summary>
    public float SoundVolume
    {
        get => _soundVolume;
        set
        {
            value = Math.Clamp(value, 0, 1);
            ChangeSoundVolume(value);
            _soundVolume = value;
        }
    }

    public bool IsMute
    {
        get => _isMute;
        set
        {
            _isMute = value;
            foreach (var source in AllSources())
                source.Mute = value;
        }
    }

    public override void Initialize() => Stage.Add(_hostObject, persistent: true);

    public async Task<AudioClip?> GetAudioClip(string path)
    {
        if (!_audioCaches.ContainsKey(path))
            _audioCaches.TryAdd(path, new(path, await Orvel.LoadAsync<AudioClip>(path)));
        return _audioCaches[path].clip;
    }

    AudioSource AddAudioSource() => _hostObject.Attach(new AudioSource());

    void ChangeMainVolume(float mainVolume)
    {
        SetTracksVolume(_musicVolume * mainVolume);
        SetSoundsVolume(_soundVolume * mainVolume);
    }

    void ChangeMusicVolume(float musicVolume) => SetTracksVolume(_mainVolume * musicVolume);

    void ChangeSoundVolume(float soundVolume) => SetSoundsVolume(_mainVolume * soundVolume);

    void SetTracksVolume(float volume) => _musicAudioSource.Volume = _ambienceAudioSource.Volume = volume;

    void SetSoundsVolume(float volume)
    {
        foreach (var source in _unusedSoundAudioSourceList.Concat(_usedSoundAudioSourceList))
            source.Volume = volume;
    }

    IEnumerable<AudioSource> AllSources() =>
        [_musicAudioSource, _ambienceAudioSource, .. _unusedSoundAudioSourceList, .. _usedSoundAudioSourceList];

    void Play(AudioSource source, AudioClip? clip, bool loop, float volume)
    {
        (source.Clip, source.Loop, source.Pitch) = (clip, loop, 1);
        (source.Volume, source.Mute) = (volume * _mainVolume, _isMute);
        source.Play();
    }

    /// <summary>A clip, or none when its path has nothing to load, kept under the path it was asked for by.</summary>
    sealed record AudioInfo(string path, AudioClip? clip);
}
