namespace Zorv.Desktop;

/// <summary>A reason why the game cannot start, worded as one line for the player.</summary>
sealed class StartException(string message) : Exception(message);
