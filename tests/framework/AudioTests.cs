/*
 * Plays music and sounds through the hub and reads the outcome from the driver's list of voices
 * and from the returned sources. The tests cover how volumes combine, how sources are reused, and
 * which music request wins when several overlap.
 */
namespace Grove.Tests;

public class AudioTests
{
    const string Music = "Common/Audios/Music/bgm",
        Sound = "Common/Audios/Sound/word_find";

    [Fact]
    public void VolumesReachWhatIsPlayingAndSilencedSoundsDoNotStart() =>
        Hub.Play(game =>
        {
            var audio = Orvel.AudioMgr;
            (audio.SoundVolume, audio.MusicVolume) = (0.5f, 1.5f);
            Orvel.PlayMusic(Music);
            Orvel.PlaySound(Sound);
            game.Frames(2);
            audio.MainVolume = 0.5f;
            // Music volume 1.5 counts as 1, so bgm plays at 1 × 0.5 = 0.5 and the sound at 0.5 ×
            // 0.5 = 0.25.
            Assert.Equal(
                [("bgm", true, 0.5f), ("word_find", false, 0.25f)],
                game.Audio.Played.Select(voice => (voice.Name, voice.Loops, voice.Volume))
            );

            audio.IsMute = true;
            Assert.All(game.Audio.Played, voice => Assert.Equal(0, voice.Volume));
            audio.SoundVolume = -1;
            Assert.Null(game.Await(Orvel.PlaySoundAsync(Sound)));
        });

    [Fact]
    public void EachSoundHasItsOwnSourceAndThreeAreKeptForLater() =>
        Hub.Play(game =>
        {
            var sources = game.Await(Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Orvel.PlayLoopSound(Sound))));
            game.Wait(10);
            Assert.Equal(5, sources.Distinct().Count(source => source!.IsPlaying));

            Orvel.StopSound(Sound);
            game.Frames(1);
            // Five sources stop, three stay for reuse and two are destroyed. The first one is
            // among those kept and is the next handed out.
            Assert.Equal(2, sources.Count(source => source!.IsDestroyed));
            Assert.Same(sources[0], game.Await(Orvel.PlaySoundAsync(Sound)));
            Assert.Null(game.Await(Orvel.PlaySoundAsync("No/Such/Sound")));
        });

    [Fact]
    public void TheLastMusicRequestWinsEvenOverAClipThatIsStillLoading() =>
        Hub.Play(game =>
        {
            // Makes the request, gives it two frames to take effect, and returns the names of the
            // voices that have not stopped.
            string[] PlayingAfter(Action request)
            {
                request();
                game.Frames(2);
                return [.. game.Audio.Played.Where(voice => !voice.IsStopped).Select(voice => voice.Name)];
            }

            Orvel.PlayMusic(Music);
            Assert.Empty(PlayingAfter(Orvel.StopMusic));
            Orvel.PlayMusic(Sound);
            // The request for Sound is overtaken before its clip plays, so only bgm is heard.
            Assert.Equal(["bgm"], PlayingAfter(() => Orvel.PlayMusic(Music)));
            // A clip that cannot be found still ends the music that was playing.
            Assert.Empty(PlayingAfter(() => Orvel.PlayMusic("No/Such/Music")));
            Assert.Equal(["bgm"], PlayingAfter(() => Orvel.PlayMusic(Music)));
        });
}
