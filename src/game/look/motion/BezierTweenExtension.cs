using System.Diagnostics.CodeAnalysis;

namespace Ferngate.Trajectory;

/// <summary>Flies nodes along quadratic curves, in world units.</summary>
public static class BezierTweenExtension
{
    const int Segments = 10;

    /// <summary>Stops the node's tweens and flies it from where it is, which should be <paramref name="startPos"/>.</summary>
    /// <returns>None for a missing node. A destroyed one stays put, and its flight ends without the callback.</returns>
    [return: NotNullIfNotNull(nameof(transform))]
    public static Tween? DoBezier(
        this Node? transform,
        Vector2 startPos,
        Vector2 endPos,
        Vector2 controlPos,
        float time,
        Ease ease,
        Action? callback = null
    )
    {
        transform?.KillTweens();
        return transform
            ?.MoveAlong(BezierPath(startPos, controlPos, endPos), time)
            .OnComplete(() => callback?.Invoke())
            .Eased(ease);
    }

    /// <summary>Points along the curve, without its start and with its end.</summary>
    public static Vector2[] BezierPath(Vector2 startPos, Vector2 controlPos, Vector2 endPos) =>
        [.. Enumerable.Range(1, Segments).Select(k => Bezier(startPos, controlPos, endPos, (float)k / Segments))];

    public static Vector2 Bezier(Vector2 startPos, Vector2 controlPos, Vector2 endPos, float t) =>
        (1 - t) * (1 - t) * startPos + 2 * t * (1 - t) * controlPos + t * t * endPos;
}
