namespace Ferngate.Toolkit;

/// <summary>A progress bar whose whole fill slides in from the left, so that its rounded end keeps its shape.</summary>
public sealed class SlidingFillProgress : Component
{
    /// <summary>The width of the fill.</summary>
    public required float rectWidth;
    public required Node fillRect;

    /// <summary>Units a second.</summary>
    public float moveSpeed = 500;

    Tween? _tweener;

    /// <summary>Hears the fraction that is showing.</summary>
    public Action<float>? OnProgressValueChange { get; set; }

    /// <summary>Shows a fraction, 1 being full. A slide still under way jumps to its end first.</summary>
    public async Task DoProgress(float progress, bool anim)
    {
        _tweener?.Kill(complete: true);
        if (!anim)
        {
            Show(progress);
            return;
        }

        var shown = fillRect.AnchoredPosition.X / rectWidth + 1;
        await (_tweener = Node.Animate(shown, progress, Math.Abs(progress - shown) * rectWidth / moveSpeed, Show));
    }

    void Show(float progress)
    {
        fillRect.AnchoredPosition = new((progress - 1) * rectWidth, 0);
        OnProgressValueChange?.Invoke(progress);
    }
}
