namespace Zorv.Tour;

/// <summary>The player could not do what was asked, or the game did not show what was expected.</summary>
sealed class SessionException(string message) : Exception(message);
