namespace Grove.Desktop;

/// <summary>A reason why the game cannot start, as one plain sentence for the player.</summary>
sealed class CannotStartException(string sentence) : Exception(sentence);
