/*
 * Forwards music, ambience and sound calls to the audio manager. Music and ambience are started
 * and stopped separately, while sounds are stopped by path or all together.
 */
using Corvane.Audio;

namespace Corvane;

public static partial class Orvel
{
    public static AudioManager AudioMgr => AudioManager.Instance;

    public static void PlayMusic(string path, bool loop = true) => AudioMgr.PlayMusic(path, loop);

    public static void StopMusic() => AudioMgr.StopMusic();

    public static Task WaitMusicPlayEnd() => AudioMgr.WaitMusicPlayEnd();

    public static void PlayAmbience(string path, bool loop = true) => AudioMgr.PlayAmbience(path, loop);

    public static void StopAmbience() => AudioMgr.StopAmbience();

    /// <summary>
    /// Drops the task, so the caller learns neither the AudioSource nor when it is there; use
    /// PlaySoundAsync for that.
    /// </summary>
    public static void PlaySound(string path) => PlaySoundAsync(path).Forget();

    public static Task<AudioSource?> PlaySoundAsync(string path) => AudioMgr.PlaySound(path);

    /// <summary>
    /// The same manager call as PlaySoundAsync, but looping; StopSound takes the path to end it.
    /// </summary>
    public static Task<AudioSource?> PlayLoopSound(string path) => AudioMgr.PlaySound(path, loop: true);

    public static void StopSound(string path) => AudioMgr.StopSound(path);

    public static void StopAllSound() => AudioMgr.StopAllSound();
}
