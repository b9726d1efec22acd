namespace Grove.Content.Levels;

/// <summary>What the difficulty curve asks of one puzzle.</summary>
/// <param name="Seed">Sets this puzzle's luck apart from the others'.</param>
/// <param name="Gentleness">From 0 to 1: how much the best-known words are preferred.</param>
public readonly record struct Brief(int Seed, int WheelSize, int WordCount, int ShortestRow, double Gentleness);
