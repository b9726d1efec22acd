using R3;

namespace Ferngate.Toolkit;

/// <summary>An amount and its display twin, which lags behind until the pieces flying to it have landed.</summary>
public sealed class Counter
{
    public ReactiveProperty<int> Real { get; } = new();
    public ReactiveProperty<int> View { get; } = new();

    public void Add(int amount) => Real.Value += amount;

    public void AddView(int amount) => View.Value += amount;

    /// <summary>Shows the real amount.</summary>
    public void Synchronize() => View.Value = Real.Value;

    /// <summary>Sets the amount and shows it at once.</summary>
    public void Set(int amount) => View.Value = Real.Value = amount;
}
