/*
 * Fights one battle over a point of a fortress and keeps its report. Launch gathers the guards,
 * runs the fight, works out the damage and freezes the fighters and blows in the form in which
 * Read sends them later. LifeLeft is reckoned in advance from the siege's Lives, which Launch
 * leaves alone, so the caller must pass the same Damage to Siege.Break before another assault on
 * that point.
 */
using System.Text.Json;

namespace Zorv.Server;

/// <summary>One fight over a point of a fortress. Both alliances may read its report.</summary>
sealed class Assault : Entity
{
    // A victory takes the first amount off the point, and up to the second more, the fresher the winners are. A defeat takes
    // up to the third, the more the guards were hurt.
    const int VictoryDamage = 350;
    const int FreshnessDamage = 200;
    const int DefeatDamage = 200;

    public int SiegeId { get; set; }

    public FortPoint Point { get; set; }

    public DateTimeOffset Fought { get => field = this.Done(field); set; }

    public bool Won { get; set; }

    public int Damage { get; set; }

    /// <summary>What the point had left afterwards.</summary>
    public int LifeLeft { get; set; }

    public bool Unguarded { get; set; }

    public int Rounds { get; set; }

    /// <summary>The report's "squadre", ready to send.</summary>
    public JsonElement Fighters { get; set; }

    /// <summary>The report's "turni", ready to send.</summary>
    public JsonElement Events { get; set; }

    public bool Collapsed => LifeLeft == 0;

    /// <summary>Fights it out and tells both halls. The caller then takes the damage off the point.</summary>
    public static Assault Launch(Siege siege, FortPoint point, IEnumerable<Hero> party, DateTimeOffset moment)
    {
        var kingdom = siege.Kingdom;
        var guards = siege.GuardsAt(point);
        // Defenders without a post fill the places up to GuardsPerPoint, while those posted
        // elsewhere stay where they are. With one guard at the point, two more are drawn.
        var idle = siege.Defenders.Heroes.Where(hero => siege.PostOf(hero) is null);
        guards.AddRange(kingdom.Random.Draw(idle, Siege.GuardsPerPoint - guards.Count));

        var fight = Fight.Battle(kingdom.Random, [.. party.Select(Fighter.Rested)], [.. guards.Select(Fighter.Rested)]);
        // Winners with half their life left do 350 + 200 * 0.5 = 450. Losers who leave the guards
        // a quarter of theirs do 200 * 0.75 = 150.
        var force = fight.Won ? VictoryDamage + FreshnessDamage * LifeShare(fight, 0) : DefeatDamage * (1 - LifeShare(fight, 1));
        // Never more than the point has left, so that LifeLeft stops at exactly 0, which is what
        // Collapsed tests. A force of 450 against 120 gives 120.
        var damage = Math.Min((int)force, siege.Lives[point]);
        // The events name fighters by their position in this list, so the report's fighters and
        // events must both be made from it, in the same order.
        var fighters = fight.Sides.SelectMany(side => side).ToList();
        var assault = kingdom.Add(new Assault
        {
            SiegeId = siege.Id,
            Point = point,
            Fought = moment,
            Won = fight.Won,
            Damage = damage,
            LifeLeft = siege.Lives[point] - damage,
            Unguarded = guards.Count == 0,
            Rounds = fight.Rounds,
            Fighters = Wire.Freeze(
                fighters.Select(fighter => fighter.Record().With(new { lato = fight.SideOf(fighter) == 0 ? "a" : "d" }))),
            Events = Wire.Freeze(fight.Log.Where(move => !move.IsHealing).SelectMany(move => EventsOf(move, fighters))),
        });
        // Comes after Add, because the lines in the halls link to the assault by its Id.
        assault.TellHalls(siege);
        return assault;
    }

    public object Outcome() => new { vinto = Won, crollato = Collapsed, danno = Damage };

    public Record DiaryLine() =>
        Record.Of(new { id = Id, punto = Point.Title, secondi_fa = (int)(Kingdom.Now - Fought).TotalSeconds }).With(Outcome());

    [Get("rapporto_assedio")]
    static object Read(Kingdom kingdom, Hero hero, int id)
    {
        var assault = kingdom.Get<Assault>(id);
        var siege = kingdom.Get<Siege>(assault.SiegeId);
        // Compares the ids that the siege remembers. Attackers and Defenders would look up
        // alliances that may have ended since.
        Refusal.Unless(hero.AllianceId == siege.Attacker.Id || hero.AllianceId == siege.Defender.Id, "err_non_trovato");
        return new
        {
            rapporto = Record.Of(assault.Outcome()).With(new
            {
                noi_attacchiamo = hero.AllianceId == siege.Attacker.Id,
                vince = assault.Won ? 0 : 1,
                attacco = siege.Attacker.Record(),
                difesa = siege.Defender.Record(),
                punto_nome = assault.Point.Title,
                vita_punto = new[] { assault.LifeLeft, assault.Point.MaxLife },
                sguarnito = assault.Unguarded,
                numero_turni = assault.Rounds,
                squadre = assault.Fighters,
                turni = assault.Events,
            }),
        };
    }

    /// <summary>
    /// The mean of each fighter's own share, not of the summed life: 100 of 100 and 0 of 300 give
    /// 0.5. Average throws on an empty side, so the side asked for needs at least one fighter.
    /// </summary>
    static double LifeShare(Fight fight, int side) => fight.Sides[side].Average(fighter => (double)fighter.Life / fighter.Values.MaxLife);

    static IEnumerable<Record> EventsOf(Move move, List<Fighter> fighters)
    {
        var who = new { t = move.Round, da = fighters.IndexOf(move.Actor), a = fighters.IndexOf(move.Target) };
        yield return Record.Of(who).With(move.Missed
            ? new { esito = "mancato", vita = move.TargetLife }
            : new { danno = move.Damage, vita = move.TargetLife, critico = move.Critical, parato = move.Blocked });
        // A blow that leaves no life adds a second line for the fall, right after its own.
        if (move.TargetLife == 0)
            yield return Record.Of(who).With(new { tipo = "ko" });
    }

    void TellHalls(Siege siege)
    {
        // Collapse is tested first because a lost assault can bring a point down too, when its
        // damage takes the last of the life.
        var outcome = Collapsed ? "crollo!" : Won ? "vince l'attacco" : "attacco respinto";
        // Chronicle stamps the present, so the time is set back to that of the fight, which the
        // caller chose.
        foreach (var alliance in new[] { siege.Attackers, siege.Defenders })
            alliance.Chronicle($"Assalto · {Point.Title}: {outcome}", Id).Written = Fought;
    }
}
