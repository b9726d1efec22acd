namespace Grove.Playtest;

/// <summary>A step could not be done, or the game logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
