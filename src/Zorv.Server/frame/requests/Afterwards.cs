namespace Zorv.Server;

/// <summary>
/// What a handler returns when part of its work is slow and needs nothing of the kingdom, as hashing a password is. The work runs
/// between two transactions, so that it holds up no other request; the second transaction takes its result and gives the reply,
/// and must see for itself whether what the first one read has changed meanwhile.
/// </summary>
sealed record Afterwards(Func<object?> Work, Func<Kingdom, object?, object?> Finish)
{
    public static Afterwards Of<T>(Func<T> work, Func<Kingdom, T, object?> finish) =>
        new(() => work(), (kingdom, done) => finish(kingdom, (T)done!));
}
