namespace Grove.Content.Sounds;

/// <summary>Every clip of the game: its path, its level against the others, and how it is made.</summary>
public static class Soundtrack
{
    // Decibels below full scale. What is heard most often is quietest, and the game itself turns the music down.
    const double Music = -12;
    const double Reward = -17;
    const double Action = -20;
    const double Repeated = -24;

    static IEnumerable<(string Path, double Level, Func<Clip> Make)> Clips =>
        [
            ("Music/bgm", Music, Performance.Record),
            ("Sound/bonus_word", Reward, SoundEffects.BonusWord),
            ("Sound/box", Reward, SoundEffects.Box),
            ("Sound/button_click", Repeated, SoundEffects.ButtonClick),
            ("Sound/collect_coin", Repeated, SoundEffects.CollectCoin),
            ("Sound/collect_coin2", Action, SoundEffects.CoinShower),
            ("Sound/collect_props", Action, SoundEffects.CollectProps),
            ("Sound/firework_bloom", Reward, SoundEffects.FireworkBloom),
            ("Sound/firework_fly", Action, SoundEffects.FireworkFly),
            ("Sound/hint", Action, SoundEffects.Hint),
            ("Sound/invalid_word", Action, SoundEffects.InvalidWord),
            ("Sound/level_complete", Reward, SoundEffects.LevelComplete),
            ("Sound/lucky_spin2", Action, SoundEffects.LuckySpin),
            ("Sound/paperplane", Action, SoundEffects.PaperPlane),
            ("Sound/reorder", Repeated, SoundEffects.Reorder),
            ("Sound/word_find", Reward, SoundEffects.WordFind),
            .. Enumerable.Range(1, SoundEffects.SelectNotes).Select(WordSelect),
        ];

    /// <summary>Writes every clip under the assets folder, as a WAV file at the path the game asks for.</summary>
    public static void Write(string assets) =>
        Parallel.ForEach(
            Clips,
            clip =>
            {
                var file = new FileInfo(Path.Combine(assets, "Common", "Audios", clip.Path + ".wav"));
                file.Directory!.Create();
                File.WriteAllBytes(file.FullName, WavFile.Encode(clip.Make().AtLevel(clip.Level)));
            }
        );

    static (string, double, Func<Clip>) WordSelect(int letter) =>
        ($"Sound/word_select_{letter}", Action, () => SoundEffects.WordSelect(letter));
}
