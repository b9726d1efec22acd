namespace Ferngate.Shell;

/// <summary>Takes the back key for a panel that is no page, for as long as it shows.</summary>
sealed class BackKeyCatcher(Action onBack) : Component
{
    IDisposable? capture;

    protected override void OnEnable() => capture = Keyboard.CaptureBack(onBack);

    protected override void OnDisable() => capture?.Dispose();
}
