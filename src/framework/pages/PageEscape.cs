namespace Corvane;

/// <summary>Hands the back key to the page manager.</summary>
public sealed class PageEscape : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.BackPressed)
            Orvel.Escape();
    }
}
