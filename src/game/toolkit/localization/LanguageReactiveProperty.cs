using R3;

namespace Ferngate.Toolkit;

/// <summary>A language that can be observed.</summary>
public sealed class LanguageReactiveProperty(SystemLanguage initialValue = default)
    : ReactiveProperty<SystemLanguage>(initialValue);
