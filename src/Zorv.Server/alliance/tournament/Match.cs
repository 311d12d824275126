namespace Zorv.Server;

/// <summary>One side of a tournament duel, as the hero was then, with the report of the fight from that side.</summary>
sealed record Duellist(string Name, int Level, string Portrait, int ReportId);

/// <summary>A side that has run out of champions is null, and loses.</summary>
sealed record Bout(Duellist? A, Duellist? B, bool WonByA);

/// <summary>Two alliances, by id, whose champions meet in order. <paramref name="B"/> is 0 for a bye.</summary>
sealed record Match(int Round, int A, int B, List<Bout> Bouts)
{
    /// <summary>A tie goes to the first, which is the stronger alliance.</summary>
    public int Winner => 2 * Bouts.Count(bout => bout.WonByA) >= Bouts.Count ? A : B;

    public static Match Play(Kingdom kingdom, int round, int a, int b, DateTimeOffset moment)
    {
        List<Hero> Team(int id) => b != 0 && kingdom.Find<Alliance>(id) is { } alliance ? Champions.Of(alliance) : [];
        return new Match(round, a, b, [.. Pairing.Between(Team(a), Team(b)).Select(pairing => new Bout(
            Remember(pairing.A, pairing, side: 0, moment),
            Remember(pairing.B, pairing, side: 1, moment),
            pairing.WonByA))]);
    }

    /// <summary>A member of either alliance reads each duel from their own champion's side.</summary>
    public object Record(Hero viewer) => new
    {
        turno = Round,
        a = A,
        b = B,
        vincitore = Winner,
        punti = new[] { Bouts.Count(bout => bout.WonByA), Bouts.Count(bout => !bout.WonByA) },
        duelli = Bouts.Select(bout => new
        {
            a = bout.A?.Name,
            a_liv = bout.A?.Level,
            a_rit = bout.A?.Portrait,
            b = bout.B?.Name,
            b_liv = bout.B?.Level,
            b_rit = bout.B?.Portrait,
            vince = bout.WonByA ? 0 : 1,
            rapporto = viewer.Kingdom.Find<Report>((viewer.AllianceId == B ? bout.B : bout.A)?.ReportId ?? 0)?.Id,
        }),
    };

    static Duellist? Remember(Hero? hero, Pairing pairing, int side, DateTimeOffset moment)
    {
        if (hero is null)
            return null;
        var report = pairing.Fight is not { } fight ? null : Report.File(hero, new Report
        {
            Kind = FightKind.Alliance,
            IsPublic = true,
            Won = pairing.WonByA == (side == 0),
            Opponent = fight.Sides[1 - side][0].Name,
            Details = Wire.Freeze(fight.Details(side).With(new { difesa = false })),
        });
        report?.Created = moment;
        return new Duellist(hero.Name, hero.Level, hero.Portrait, report?.Id ?? 0);
    }
}
