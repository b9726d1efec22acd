using R3;

namespace Ferngate.Toolkit;

/// <summary>An amount and its display twin, which lags behind until the pieces flying to it have landed.</summary>
public sealed class Counter
{
    // A spend shown before the pieces it spends have landed: the display stays at nought and takes it from them.
    int shownAhead;

    public ReactiveProperty<int> Real { get; } = new();
    public ReactiveProperty<int> View { get; } = new();

    public void Add(int amount) => Real.Value += amount;

    public void AddView(int amount)
    {
        var owed = Math.Min(Math.Max(amount, 0), shownAhead);
        shownAhead -= owed;
        var shown = View.Value + amount - owed;
        shownAhead += Math.Max(-shown, 0);
        View.Value = Math.Max(shown, 0);
    }

    /// <summary>Shows the real amount.</summary>
    public void Synchronize()
    {
        shownAhead = 0;
        View.Value = Real.Value;
    }

    /// <summary>Sets the amount and shows it at once.</summary>
    public void Set(int amount)
    {
        shownAhead = 0;
        View.Value = Real.Value = amount;
    }
}
