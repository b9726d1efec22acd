/*
 * Builds each effect by layering instrument notes and sweeps in a Mix, then closing it with Once,
 * which takes the clip's length in seconds and a reverb. Run takes note names and spaces them by a
 * gap, while Add places a single sound. Soundtrack calls these methods from parallel tasks, so
 * each call starts a Mix of its own and shares only the scale and the two reverbs.
 */
using static Grove.Content.Sounds.Instruments;
using static Grove.Content.Sounds.Sweeps;

namespace Grove.Content.Sounds;

/// <summary>The game's short sounds. They keep to C major's five-note scale, so any of them suits the music.</summary>
public static class SoundEffects
{
    // Rises by step and leaves off wanting the C on which a found word ends.
    static readonly double[] selectScale = Pitch.OfEach("G4 A4 C5 D5 E5 G5 A5");

    /// <summary>
    /// The shorter, drier room serves the taps and clicks, and also the rocket's flight and the
    /// prize wheel; glade gives the rewards a longer tail.
    /// </summary>
    static readonly Reverb near = new(Seconds: 0.4, Wet: 0.08f);
    static readonly Reverb glade = new(Seconds: 1.3, Wet: 0.14f);

    /// <summary>
    /// Soundtrack makes one numbered clip for each note, so lengthening selectScale also adds a
    /// file.
    /// </summary>
    public static int SelectNotes => selectScale.Length;

    /// <summary>
    /// Letters count from 1: 1 plays G4 and 7 plays A5, while 0 or 8 falls outside the array and
    /// throws.
    /// </summary>
    public static Clip WordSelect(int letter) => new Mix().Add(Marimba.Play(selectScale[letter - 1])).Once(0.45, near);

    /// <summary>
    /// The marimba notes start at 0, 0.06 and 0.12, so the bell's C6 at 0.18 lands in step as the
    /// fourth note.
    /// </summary>
    public static Clip WordFind() =>
        new Mix()
            .Run(Marimba, "C5 E5 G5", gap: 0.06)
            .Run(Bell, "C6", at: 0.18)
            .Run(Harp, "C4 G4", gain: 0.3)
            .Once(1.1, glade);

    /// <summary>
    /// Three chimes start at 0, 0.05 and 0.1; the bell takes over at 0.15, where a fourth would
    /// fall, and then slows to a gap of 0.09.
    /// </summary>
    public static Clip BonusWord() =>
        new Mix().Run(Chime, "G5 C6 D6", gap: 0.05).Run(Bell, "E6 G6", at: 0.15, gap: 0.09, gain: 0.6).Once(1, glade);

    /// <summary>Two low, falling notes: a shrug rather than a buzzer.</summary>
    public static Clip InvalidWord() =>
        new Mix()
            .Add(Marimba.Play(Pitch.Of("E4"), hold: 0.08))
            .Run(Marimba, "C4", at: 0.13, gain: 0.85)
            .Once(0.55, near);

    public static Clip LevelComplete()
    {
        // A5 and G5 start at 0.42 and 0.57, so 0.72 is where the next note of that pace would
        // fall. Harp, bell and chime are all timed from here and move together if it changes, but
        // the 2.6-second length does not.
        const double Arrival = 0.72;
        return new Mix()
            .Run(Marimba, "G4 C5 E5 G5", gap: 0.09)
            .Run(Marimba, "A5 G5", at: 0.42, gap: 0.15)
            .Run(Harp, "C3 G3 E4 C5", Arrival, gap: 0.025, gain: 0.4)
            .Run(Bell, "C6 E5 G5", Arrival, gain: 0.55)
            .Run(Chime, "E6 G6 A6 C7 G6 C7", Arrival + 0.2, gap: 0.11, gain: 0.2)
            .Once(2.6, glade);
    }

    public static Clip Hint() =>
        new Mix()
            .Add(Air(1200, 3200, 0.5, swell: 0.15), gain: 0.4)
            .Run(Bell, "D5 A5 D6 E6", gap: 0.08)
            .Once(1.1, glade);

    /// <summary>Letters clattering past one another.</summary>
    public static Clip Reorder() =>
        new Mix()
            .Add(Air(500, 1800, 0.35, swell: 0.14))
            .Run(WoodBlock, "E5 C5 G5 D5 A5 E5", gap: 0.055)
            .Once(0.5, near);

    public static Clip ButtonClick() =>
        new Mix()
            .Add(Glide(Pitch.Of("G4"), Pitch.Of("G5"), 0.05, swell: 0.004))
            .Run(WoodBlock, "G5", gain: 0.5)
            .Once(0.14, near);

    /// <summary>Short, because coins land twenty to the second.</summary>
    public static Clip CollectCoin() =>
        new Mix()
            .Add(Chime.Play(Pitch.Of("G6"), hold: 0.01), gain: 0.7)
            .Add(Chime.Play(Pitch.Of("C7"), hold: 0.1), at: 0.03)
            .Once(0.25, near);

    /// <summary>
    /// The eighth chime starts at 7 × 0.055 = 0.385, which leaves about half a second of the clip
    /// for it to ring.
    /// </summary>
    public static Clip CoinShower() =>
        new Mix().Run(Chime, "E6 A6 G6 C7 A6 D7 G6 C7", gap: 0.055).Run(Bell, "C6", gain: 0.5).Once(0.9, glade);

    public static Clip CollectProps() =>
        new Mix()
            .Add(Glide(Pitch.Of("C4"), Pitch.Of("C5"), 0.08, swell: 0.006))
            .Run(Chime, "G5 C6", at: 0.04, gap: 0.06)
            .Once(0.5, near);

    /// <summary>The latch knocks, the lid swings up and the treasure glitters.</summary>
    public static Clip Box() =>
        new Mix()
            .Run(WoodBlock, "G3 C4", gap: 0.11, gain: 1.8)
            .Add(Air(300, 1500, 0.45, swell: 0.25), at: 0.12)
            .Run(Harp, "C4 G4 C5 D5 E5 G5", at: 0.26, gap: 0.04, gain: 0.4)
            .Run(Bell, "C6 E6 G6", at: 0.52, gap: 0.09, gain: 0.55)
            .Once(1.7, glade);

    /// <summary>Lasts as long as the rocket's one-second flight.</summary>
    public static Clip FireworkFly() =>
        new Mix()
            .Add(Air(400, 2600, 1.05, swell: 0.15))
            .Add(Glide(Pitch.Of("G5"), Pitch.Of("G6"), 1.05, swell: 0.5), gain: 0.12)
            .Once(1.1, near);

    /// <summary>
    /// A low tone dropping from 190 to 60 makes the thump, and the chimes then scatter from 0.08 to
    /// 0.64 like falling sparks.
    /// </summary>
    public static Clip FireworkBloom() =>
        new Mix()
            .Add(Glide(190, 60, 0.22, swell: 0.004))
            .Add(Air(1800, 300, 0.4, swell: 0.004), gain: 1.6)
            .Run(Chime, "C7 G6 D7 A6 E6 G6 D6 E6 C6", at: 0.08, gap: 0.07, gain: 0.4)
            .Once(1.4, glade);

    /// <summary>
    /// The second sweep starts on the right at 0.3, before the first has ended on the left at 0.55,
    /// so the plane seems to cross without a gap.
    /// </summary>
    public static Clip PaperPlane() =>
        new Mix()
            .Add(Air(500, 2000, 0.55, swell: 0.2), pan: -0.5)
            .Add(Air(2000, 800, 0.65, swell: 0.2), at: 0.3, gain: 0.7, pan: 0.5)
            .Run(Chime, "E5 G5 A5 D6", at: 0.05, gap: 0.1, gain: 0.22)
            .Once(1.1, glade);

    /// <summary>Pegs flicking the pointer as the prize wheel gathers speed and then coasts to rest.</summary>
    public static Clip LuckySpin()
    {
        const double Seconds = 5;
        const double SpinUp = 0.6;
        const double MostPegsPerSecond = 17;
        const double Step = 0.001;

        double[] pegs = Pitch.OfEach("C5 E5 G5 A5 C6 A5 G5 E5");
        var mix = new Mix().Add(Air(900, 300, 3.5, SpinUp), gain: 0.35);
        double turned = 0;
        int passed = 0;
        // Adds up the wheel's speed in millisecond steps and clicks whenever the turn reaches
        // another whole peg. A step turns at most 0.017 of a peg, so one check per step cannot
        // miss any. The first click comes at time 0.
        for (double time = 0; time < Seconds; time += Step)
        {
            if (turned >= passed)
            {
                double peg = pegs[passed++ % pegs.Length];
                mix.Add(WoodBlock.Play(Pitch.Of("C6")), time, gain: 0.6)
                    .Add(Marimba.Play(peg, hold: 0.1), time, gain: 0.5);
            }
            // The smaller of two ramps sets the speed: up to 17 pegs a second at 0.6, then down to
            // zero at 5. The area beneath is 17 × 5 / 2 = 42.5 pegs, giving 43 clicks, the last
            // about half a second before the end.
            turned += Step * MostPegsPerSecond * Math.Min(time / SpinUp, (Seconds - time) / (Seconds - SpinUp));
        }
        return mix.Once(Seconds, near);
    }
}
