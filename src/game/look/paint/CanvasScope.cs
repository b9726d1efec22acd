using SkiaSharp;

namespace Ferngate.Look;

/// <summary>Undoes a transform, clip or layer at the end of a <c>using</c> block.</summary>
public readonly struct CanvasScope(SKCanvas canvas, int saveCount) : IDisposable
{
    public void Dispose() => canvas.RestoreToCount(saveCount);
}
