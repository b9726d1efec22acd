namespace Assets.TextLocalization;

/// <summary>A component that shows something by key, from its start and anew whenever the language changes.</summary>
public abstract class Localized : Component
{
    protected abstract void Localize();

    protected override void OnStart()
    {
        Localize();
        LocalizationManager.LocalizationChanged += Localize;
    }

    protected override void OnDestroy() => LocalizationManager.LocalizationChanged -= Localize;
}
