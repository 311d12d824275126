namespace Zorv.Desktop;

/// <summary>A reason why the game cannot start, worded as one line for the player; a list of what it could do instead may follow.</summary>
sealed class StartException(string message) : Exception(message);
