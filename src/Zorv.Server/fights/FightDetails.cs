/*
 * Turns a finished Fight into nested records for the client, seen from the side given as viewer.
 * Details writes the common part, then adds either the Duel form, with chances for both fighters,
 * or the Battle form, with squads and named events. Both forms pass each Move of the log through
 * Entry, so a new mark there reaches both. Nothing here changes the fight.
 */
namespace Zorv.Server;

/// <summary>Writes a fight as the "dettagli" of a report. The client always shows its own side first, so each side gets its own.</summary>
static class FightDetails
{
    public static Record Details(this Fight fight, int viewer = 0) => Record.Of(new
    {
        avversario = fight.Sides[1 - viewer][0].Name,
        danni = new[] { fight.DamageBy(viewer), fight.DamageBy(1 - viewer) },
        ko = fight.KnockOut,
        pareggio = fight.Winner is null,
        numero_turni = fight.Rounds,
        difesa = viewer == 1,
    }).With(fight.IsDuel ? Duel(fight, viewer) : Battle(fight, viewer));

    static object Duel(Fight fight, int viewer)
    {
        var (own, enemy) = (fight.Sides[viewer][0], fight.Sides[1 - viewer][0]);
        // The viewer's fighter is number 0 and the enemy 1, whichever of them attacked. An empty
        // log reports 0 as the first to act.
        return new
        {
            combattenti = new[] { Duellist(own, enemy), Duellist(enemy, own) },
            primo = fight.Log is [var first, ..] && first.Actor == enemy ? 1 : 0,
            turni = fight.Log.Select(move => Entry(move).With(new { chi = move.Actor == own ? 0 : 1, vita_attaccante = move.ActorLife })),
        };
    }

    /// <summary>
    /// Hit and double chances depend on the opponent, hence the second parameter and the swapped
    /// second call in Duel.
    /// </summary>
    static Record Duellist(Fighter fighter, Fighter enemy) => fighter.Record().With(new
    {
        statistiche = fighter.Values.Record(),
        probabilita = new
        {
            colpire = fighter.Values.HitChance(enemy.Values),
            doppio = fighter.Values.DoubleChance(enemy.Values),
            critico = fighter.Values.Critical,
            parata = fighter.Values.Block,
            tempra = fighter.Values.Toughness,
            assorbe = new[] { fighter.Values.AbsorbMin, fighter.Values.AbsorbMax },
        },
    });

    static object Battle(Fight fight, int viewer) => new
    {
        squadre = new[] { viewer, 1 - viewer }.Select(side => fight.Sides[side].Select(fighter => fighter.Record())),
        turni = fight.Log.SelectMany(Events),
    };

    /// <summary>A fall is told after the blow that caused it, and is no blow itself.</summary>
    static IEnumerable<Record> Events(Move move)
    {
        var names = new { turno = move.Round, a = move.Actor.Name, d = move.Target.Name };
        yield return Entry(move).With(names).With(new { tipo = move.IsHealing ? "cura" : "attacco" });
        // TargetLife was recorded just after the blow, and the fallen are not targeted again, so a
        // fighter falls once in the log.
        if (move.TargetLife == 0)
            yield return Record.Of(names).With(new { tipo = "cade", danno = 0, vita = 0 });
    }

    /// <summary>Flags that are false are left out: logs are most of what the database holds.</summary>
    static Record Entry(Move move)
    {
        // These three keys are written for every move: a miss shows 0 damage and the target's
        // unchanged life.
        var entry = Record.Of(new { turno = move.Round, danno = move.Damage, vita = move.TargetLife });
        (string Key, bool Applies, object Value)[] marks =
        [
            ("esito", move.Missed, "mancato"),
            ("doppio", move.IsSecond, true),
            ("critico", move.Critical, true),
            ("critico_evitato", move.CriticalAvoided, true),
            ("parato", move.Blocked, true),
            ("cura", move.Healed > 0, move.Healed),
        ];
        // Healed covers both healing and drained life, so an ordinary blow that drained 3 life
        // carries "cura" with 3.
        foreach (var mark in marks.Where(mark => mark.Applies))
            entry[mark.Key] = mark.Value;
        return entry;
    }
}
