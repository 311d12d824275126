namespace Zorv.Art;

/// <summary>A mistake in a recipe or a data file, worded for whoever wrote it.</summary>
sealed class ArtException(string message) : Exception(message);
