using R3;

namespace Corvane;

/// <summary>A component that is told the language when it wakes, and every change until it is destroyed.</summary>
public abstract class LanguageObserver : Component
{
    protected abstract void OnObserverAwake();

    protected abstract void OnLanguageChanged(SystemLanguage language);

    protected sealed override void OnAwake()
    {
        OnObserverAwake();
        Orvel.Language.Subscribe(OnLanguageChanged).AddTo(this);
    }
}
