namespace Zorv.Server;

/// <summary>
/// A stored value that the kingdom's tables do not hold, met where it is looked up: the row that holds it is damaged, though the
/// rules checked when it was read let it pass. The request is refused as one that needs a damaged row, and what it changed is undone.
/// </summary>
sealed class DamagedRowException(string what) : Exception(what);
