using Ferngate.Puzzle;

namespace Ferngate.Shell;

public sealed partial class UIPlayerGuidePage
{
    // Cancelled by a finger on the wheel.
    CancellationTokenSource? _cts;

    /// <summary>Walks the hand through the points over and over, out of sight while the player is swiping.</summary>
    async Task Demonstrate(IReadOnlyList<Vector2> points, float slideSeconds, float fadeSeconds)
    {
        var walk = Walk(points, slideSeconds, fadeSeconds).Pause();
        while (true)
        {
            await Wait.Until(() => isComplete || Wheel.Status != WheelState.Selecting, Lifetime);
            if (isComplete)
                break;

            using var touch = _cts = new();
            await walk.Restart().AsTask(touch.Token).Finishes();
            _cts = null;
            _ = walk.Pause();
            handRt.Alpha = 0;
        }
        walk.Kill();
    }

    Sequence Walk(IReadOnlyList<Vector2> points, float slideSeconds, float fadeSeconds)
    {
        handRt.Position = points[0];
        var walk = new Sequence(handRt).Append(handRt.FadeTo(1, fadeSeconds).Eased(Ease.InCubic));
        foreach (var point in points.Skip(1))
            walk.Append(handRt.MoveTo(point, slideSeconds));
        return walk.Append(handRt.FadeTo(0, fadeSeconds).Eased(Ease.OutCubic));
    }
}
