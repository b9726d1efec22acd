/*
 * Animates the lesson's pointing hand. Both guides hand their points to Demonstrate, which builds
 * one sequence and replays it until the step is complete. A finger on the wheel cancels the
 * current pass through _cts, and the hand stays hidden until the wheel is no longer being swiped.
 */
using Ferngate.Puzzle;

namespace Ferngate.Shell;

public sealed partial class UIPlayerGuidePage
{
    /// <summary>
    /// One pass takes 0.25 + 1 + 0.25 = 1.5 seconds.
    /// </summary>
    Task StartGuide1(Vector2 start, Vector2 end) => Demonstrate([start, end], slideSeconds: 1, fadeSeconds: 0.25f);

    Task StartGuide2(IReadOnlyList<Vector2> positions) =>
        Demonstrate(positions, slideSeconds: 0.55f, fadeSeconds: 0.1f);

    /// <summary>Walks the hand through the points over and over, out of sight while the player is swiping.</summary>
    async Task Demonstrate(IReadOnlyList<Vector2> points, float slideSeconds, float fadeSeconds)
    {
        var walk = Walk(points, slideSeconds, fadeSeconds).Pause();
        while (true)
        {
            // In the first step a wrong word leaves IsComplete false, so the hand starts again
            // after the swipe. In the second, touching the wheel completes the step and ends the
            // loop.
            await Wait.Until(() => IsComplete || _wordWheel.Status != WheelState.Selecting, Lifetime);
            if (IsComplete)
                break;

            using var touch = _cts = new();
            await walk.Restart().AsTask(touch.Token).Finishes();
            // Cleared before the source is disposed at the end of the pass, so
            // OnWheelStatusChanged cannot cancel a disposed one.
            _cts = null;
            _ = walk.Pause();
            // A cancelled pass can stop with the hand still visible.
            handRt.Alpha = 0;
        }
        walk.Kill();
    }

    Sequence Walk(IReadOnlyList<Vector2> points, float slideSeconds, float fadeSeconds)
    {
        // The walk needs at least one point: the hand is placed on the first and slides to each of
        // the others in turn.
        handRt.Position = points[0];
        var walk = new Sequence(handRt).Append(HandShow(fadeSeconds));
        foreach (var point in points.Skip(1))
            walk.Append(HandMove(point, slideSeconds));
        return walk.Append(HandHidden(fadeSeconds));
    }

    Tween HandShow(float seconds) => handRt.FadeTo(1, seconds).Eased(Ease.InCubic);

    Tween HandMove(Vector2 end, float seconds) => handRt.MoveTo(end, seconds);

    Tween HandHidden(float seconds) => handRt.FadeTo(0, seconds).Eased(Ease.OutCubic);
}
