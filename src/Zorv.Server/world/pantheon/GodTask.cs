/*
 * Keeps one task as an amount, a level and a progress, and works out its rewards, time limit and
 * state on each read. TaskBoard creates it as an offer, sets Accepted when it is taken and raises
 * Progress as feats arrive. The rewards start from Worth, which is half as much again as Effort
 * for a timed task, while the time limit follows Effort alone.
 */
namespace Zorv.Server;

/// <summary>One task of a hero's board. Its rewards follow the level at which it was offered.</summary>
sealed class GodTask : IRuled
{
    const int MinutesPerVictory = 15;
    const double HasteBonus = 1.5;

    public int Id { get; set; }

    public string GodId { get; set; } = "";

    public Feat Feat { get; set; }

    public int Amount { get; set; }

    public int Level { get; set; }

    /// <summary>It must be done in time, and pays more.</summary>
    public bool IsTimed { get; set; }

    /// <summary>None while it is only an offer.</summary>
    public DateTimeOffset? Accepted { get; set; }

    public int Progress { get; set; }

    public bool IsOffer => Accepted is null;

    public string? BrokenRule() => Kingdom.IdBeyondTop(Id);

    public bool IsDone => Progress >= Amount;

    public int Crowns => (int)(Worth * Progression.Crowns(Level));

    public int Experience => (int)(Worth * Progression.Experience(Level) / 2);

    public int Glory => IsTimed ? (int)(Worth * (2 + Level) / 2) : 0;

    public int Favour => 6 + (int)(1.5 * Worth);

    /// <summary>
    /// Three finds of loot at 2.5 give 7.5. If timed, Worth is 11.25, Favour is 6 + 16 = 22 and
    /// Minutes is 8 * 15 = 120.
    /// </summary>
    double Effort => Amount * Goal.Of(Feat).Effort;

    double Worth => IsTimed ? Effort * HasteBonus : Effort;

    int Minutes => IsTimed ? (int)Math.Ceiling(Effort) * MinutesPerVictory : 0;

    /// <summary>
    /// SecondsLeft is also 0 for an offer, hence the test for it. A finished task must not count as
    /// failed once its time is up, or Accept would start it again from zero.
    /// </summary>
    public bool HasFailed(Kingdom kingdom) => IsTimed && !IsOffer && !IsDone && SecondsLeft(kingdom) == 0;

    public object Record(Kingdom kingdom) => new
    {
        id = Id,
        stato = IsOffer ? "offerta" : IsDone ? "fatto" : HasFailed(kingdom) ? "fallito" : "attivo",
        tipo = Feat,
        testo = Goal.Of(Feat).Text(Amount),
        qta = Amount,
        fatto = Progress,
        minuti = Minutes,
        scade_sec = IsDone ? 0 : SecondsLeft(kingdom),
        oro = Crowns,
        esp = Experience,
        onore = Glory,
        dio = GodId,
        favore = Favour,
    };

    int SecondsLeft(Kingdom kingdom) => Accepted is { } start ? kingdom.SecondsTo(start.AddMinutes(Minutes)) : 0;
}
