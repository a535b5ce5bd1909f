namespace YearsTogether;

/// <summary>A replay file the game will not play; the message says why in a few words.</summary>
public sealed class ReplayRefusedException(string message) : Exception(message);
