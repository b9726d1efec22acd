/*
 * Decodes the shipped WAV files into arrays of floats, one for each of two channels, and holds
 * them to limits of loudness, pitch and length. The tests get their samples through Read, which
 * checks the header before it trusts the offsets, and mostly judge them by Peak, the largest
 * absolute sample. Pitch is judged by Strength instead, which measures how much of one frequency a
 * note holds.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Grove.Content.Sounds;

namespace Grove.Tests.Content;

/// <summary>Measures the WAV files that the build has put beside the executable.</summary>
public class SoundtrackTests
{
    static readonly string audios = Path.Combine(AppContext.BaseDirectory, "assets", "Common", "Audios");

    public static TheoryData<string> Effects =>
        [
            .. "bonus_word box button_click collect_coin collect_coin2 collect_props firework_bloom firework_fly".Split(
                ' '
            ),
            .. "hint invalid_word level_complete lucky_spin2 paperplane reorder word_find".Split(' '),
            .. Enumerable.Range(1, 7).Select(letter => $"word_select_{letter}"),
        ];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsPromptLeavesHeadroomAndHasSilentEnds(string name)
    {
        foreach (float[] channel in Read($"Sound/{name}"))
        {
            Assert.InRange(Peak(channel), 0.1, 0.6);
            // A sound that starts late would pass the peak check above, so its opening must be
            // heard on its own.
            Assert.InRange(Peak(channel[..Signal.Samples(0.1)]), 0.02, 1);
            Assert.InRange(Peak(channel[..3]), 0, 0.002);
            Assert.InRange(Peak(channel[^Signal.Samples(0.005)..]), 0, 0.002);
        }
    }

    [Fact]
    public void TheSelectNotesRiseAlongTheScale()
    {
        // Candidates run from 220 Hz, an octave below 440, to 1760 Hz, two octaves above. Step -2
        // gives 391.995, which rounds to the 392 expected first.
        double[] semitones = [.. Enumerable.Range(-12, 37).Select(step => 440 * Math.Pow(2, step / 12.0))];

        // A note is named by the candidate it answers to most strongly, so a loud overtone could
        // win over the pitch meant. Only the first channel is heard.
        var heard = Enumerable
            .Range(1, 7)
            .Select(letter => Read($"Sound/word_select_{letter}")[0])
            .Select(note => Math.Round(semitones.MaxBy(frequency => Strength(note, frequency))));

        Assert.Equal([392, 440, 523, 587, 659, 784, 880], heard);
    }

    [Fact]
    public void TenCoinsInARowDoNotClipOverTheMusic()
    {
        const double MusicVolume = 0.2;
        float[] coin = Read("Sound/collect_coin")[0];
        // One second of samples. The tenth coin starts at 0.45 s, so a coin sound longer than the
        // 0.55 s left would run off the end and throw.
        var shower = new float[Signal.Rate];
        for (int landed = 0; landed < 10; landed++)
        {
            // Frames are uneven, so suppose the worst: every wave in step.
            foreach (var (i, sample) in coin.Index())
                shower[Signal.Samples(0.05 * landed) + i] += Math.Abs(sample);
        }

        // Adding the two peaks supposes that they fall together. Music that peaks at 0.95 takes
        // 0.19 here, which leaves 0.81 for the coins.
        Assert.InRange(Peak(shower) + MusicVolume * Peak(Read("Music/bgm")[0]), 0, 1);
    }

    [Fact]
    public void TheMusicIsLongEvenAndLoopsWithoutASeam()
    {
        foreach (float[] music in Read("Music/bgm"))
        {
            // Whole-number division drops the part second, so 120.9 s still counts as 120.
            Assert.InRange(music.Length / Signal.Rate, 60, 120);
            Assert.InRange(Peak(music), 0.4, 0.95);
            // Two seconds at a time, so that a quiet stretch cannot hide behind a loud one; the
            // last passage may be shorter.
            Assert.All(music.Chunk(2 * Signal.Rate), passage => Assert.InRange(Peak(passage), 0.15, 1));

            // A click is a kink in the wave, far sharper than the curves on either side of it.
            float[] seam = [.. music[^4..], .. music[..4]];
            // Skip(2) makes seam[i] the sample two places back. A steady climb of 1, 2, 3 gives 3
            // - 4 + 1 = 0, while a jump of 0, 0, 1 gives 1.
            float[] kinks = [.. seam.Skip(2).Select((sample, i) => sample - 2 * seam[i + 1] + seam[i])];
            Assert.InRange(Peak(kinks), 0, 0.001);
        }
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Turns each sample to the angle the frequency has reached by then and adds them as vectors.
    /// Where the wave holds that frequency they line up into a long sum; otherwise they largely
    /// cancel.
    /// </summary>
    static double Strength(float[] samples, double frequency) =>
        samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * frequency * i / Signal.Rate))
            .Aggregate(Complex.Add)
            .Magnitude;

    static float[][] Read(string path)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(audios, path + ".wav"));
        // The size at byte 4 leaves out the first 8 bytes. The data size at byte 40 must cover all
        // that follows a 44-byte header, so a file with extra chunks fails here instead of being
        // read as sound.
        Assert.Equal(file.Length - 8, BitConverter.ToInt32(file, 4));
        Assert.Equal(Signal.Rate, BitConverter.ToInt32(file, 24));
        Assert.Equal(file.Length - 44, BitConverter.ToInt32(file, 40));

        short[] samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(44)).ToArray();
        return [Channel(0), Channel(1)];

        // The 16-bit samples alternate between the channels, even indexes for side 0. Dividing by
        // 32768 brings them into -1 up to just under 1.
        float[] Channel(int side) => [.. samples.Where((_, i) => i % 2 == side).Select(sample => sample / 32768f)];
    }
}
