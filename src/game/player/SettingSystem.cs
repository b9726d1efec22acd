namespace Ferngate.Puzzle;

/// <summary>The saved settings.</summary>
public sealed class SettingData : DataBase
{
    public bool initialized;
    public bool soundEnable = true;
    public bool musicEnable = true;
    public bool debug;
    public bool showConsole = true;
}

/// <summary>Keeps the player's settings and applies them.</summary>
public sealed class SettingSystem : SavedSystem<SettingSystem, SettingData>
{
    const float MusicVolume = 0.2f;

    public bool SoundEnable
    {
        get => Data.soundEnable;
        set
        {
            Store(ref Data.soundEnable, value);
            ApplyVolumes();
        }
    }

    public bool MusicEnable
    {
        get => Data.musicEnable;
        set
        {
            Store(ref Data.musicEnable, value);
            ApplyVolumes();
        }
    }

    public bool DebugMode
    {
        get => Data.debug;
        set => Store(ref Data.debug, value);
    }

    /// <summary>Whether the log console shows in debug mode.</summary>
    public bool ShowConsole
    {
        get => Data.showConsole;
        set => Store(ref Data.showConsole, value);
    }

    /// <summary>Makes the sounds and the music as loud as the settings say.</summary>
    public void ApplyVolumes()
    {
        Orvel.AudioMgr.SoundVolume = SoundEnable ? 1 : 0;
        Orvel.AudioMgr.MusicVolume = MusicEnable ? MusicVolume : 0;
    }

    protected override void OnSystemInit()
    {
        if (!Data.initialized)
            Store(ref Data.initialized, true);
    }
}
