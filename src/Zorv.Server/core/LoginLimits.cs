namespace Zorv.Server;

/// <summary>
/// How often an address may try. They count every address alike, known or not, so that a refusal tells nothing of who has an
/// account; they are kept in memory, so a restart forgives.
/// </summary>
sealed class LoginLimits
{
    /// <summary>At a login, and where a logged-in player must give the current password: whoever holds a token gets no more tries.</summary>
    public Throttle WrongPasswords { get; } = new(allowed: 10, TimeSpan.FromMinutes(15));

    public Throttle CodesMailed { get; } = new(allowed: 3, TimeSpan.FromHours(1));

    /// <summary>Across all the codes that were mailed; once spent, even the right code is refused until the hour is over.</summary>
    public Throttle WrongCodes { get; } = new(allowed: 5, TimeSpan.FromHours(1));
}
