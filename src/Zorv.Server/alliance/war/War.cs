namespace Zorv.Server;

/// <summary>One alliance's attack on another: all their members duel in pairs, and a winning attacker robs the bank.</summary>
sealed class War
{
    public const int RobPercent = 15;

    const int SafePercentPerLevel = 8;

    readonly Alliance attacker;
    readonly Alliance defender;
    readonly List<Pairing> duels;

    public War(Alliance attacker, Alliance defender)
    {
        (this.attacker, this.defender) = (attacker, defender);
        duels = Pairing.Between(LineUp(attacker), LineUp(defender));
        Robbed = Won ? defender.Bank * (100 - SafePercent) / 100 * RobPercent / 100 : 0;
    }

    /// <summary>What the attacker is due; the caller moves it.</summary>
    public long Robbed { get; }

    bool Won => 2 * DuelsWon > duels.Count;

    int DuelsWon => duels.Count(duel => duel.WonByA);

    int SafePercent => SafePercentPerLevel * defender.LevelOf(BuildingKind.Bank);

    /// <summary>Files the war's report for a member of either side.</summary>
    public Report Tell(Hero hero)
    {
        var defended = hero.AllianceId == defender.Id;
        return Report.File(hero, new Report
        {
            Kind = FightKind.Alliance,
            Won = Won != defended,
            Defended = defended,
            Opponent = (defended ? attacker : defender).Name,
            Details = Wire.Freeze(new
            {
                guerra_alleanze = true,
                attacco = new { nome = attacker.Name, sigla = attacker.Tag },
                difesa_all = new { nome = defender.Name, sigla = defender.Tag },
                mio_lato = defended ? 1 : 0,
                vinti = new[] { DuelsWon, duels.Count - DuelsWon },
                oro = Robbed,
                protetto = SafePercent,
                duelli = duels.Select(Describe),
            }),
        });
    }

    static List<Hero> LineUp(Alliance alliance) => [.. alliance.Heroes.OrderByDescending(hero => hero.Level)];

    static object Describe(Pairing duel) => new
    {
        a = duel.A?.Name,
        a_liv = duel.A?.Level,
        b = duel.B?.Name,
        b_liv = duel.B?.Level,
        vince = duel.WonByA ? 0 : 1,
        turni = duel.Fight?.Rounds,
        vita = duel.Fight?.Sides.Select(side => side[0].Life),
    };

    // No control of the client starts a war, so this is the one report of it that a player meets.
    [On]
    static void Seed(Seeding seeding)
    {
        var hero = seeding.Kingdom.DemoHero();
        var enemy = seeding.Kingdom.First<Alliance>(alliance => alliance.Faction != hero.Faction)!;
        new War(hero.RequireAlliance(), enemy).Tell(hero).Created = seeding.Kingdom.Now.AddHours(-2);
    }
}
