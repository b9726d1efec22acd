namespace Ferngate.Puzzle;

/// <summary>The quick shake of the head with which a row, the bubble or the bonus button says no.</summary>
static class Refusal
{
    const float Reach = 15,
        Seconds = 0.3f;
    const int Vibrato = 20;

    /// <param name="punch">The node's one shake. Starting it over, instead of adding another, keeps it from drifting.</param>
    /// <remarks>
    /// The swings keep nearly their whole reach until the last, so that the no is seen from the corner of an eye
    /// that is on the wheel.
    /// </remarks>
    public static Tween Shake(Node node, ref Tween? punch) =>
        punch = punch?.Restart() ?? node.PunchPosition(new(-Reach, 0), Seconds, Vibrato, Ease.InCubic);
}
