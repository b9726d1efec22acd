/*
 * Stands the three prizes side by side, each step with its coins on the front and a chest and
 * medal on top. The amounts come from UISailingRaceWindow.CoinsFor, so the invitation and the race
 * window, which both build this podium, show the same prizes.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.SailingRace;

/// <summary>The three prizes on their steps, the first in the middle.</summary>
static class Podium
{
    const float StepWidth = 148;

    public static Node Build() =>
        Group(3 * StepWidth, 170, Step(2, Tone.Lake, -1, 56), Step(3, Tone.Wood, 1, 46), Step(1, Tone.Berry, 0, 72));

    /// <summary>
    /// Side is -1, 0 or 1 for left, middle or right. Centres lie 148 + 4 = 152 apart, which leaves
    /// a gap of 4 between steps. The chest is held by its foot, 12 below the step's top edge, so
    /// that it seems to stand on it.
    /// </summary>
    static Node Step(int rank, Tone tone, int side, float height) =>
        Image
            .Of(
                new CardSprite(tone, Radius: 14),
                Row(Icon(Icons.Coin, 34), Label($"{UISailingRaceWindow.CoinsFor(rank)}", Text.Label.On(tone))).Gap(6),
                Icon(RaceAtlas.GetSprite($"rank_{rank}_box"), rank == 1 ? 112 : 94)
                    .Pivoted(Anchor.Bottom)
                    .At(Anchor.Top, 0, -12)
                    .Add(Icon(RaceAtlas.GetSprite($"rank_{rank}"), 54).At(Anchor.BottomRight, -2, 32))
            )
            .Sized(StepWidth, height)
            .FromBottom(4, side * (StepWidth + 4));
}
