namespace Zorv.Server;

/// <summary>One line of a fight's log: a blow, or a healing when <see cref="IsHealing"/>. The lives are those after it.</summary>
sealed record Move(int Round, Fighter Actor, Fighter Target)
{
    public bool IsHealing { get; init; }

    public bool Missed { get; init; }

    public bool IsSecond { get; init; }

    public bool Critical { get; init; }

    public bool CriticalAvoided { get; init; }

    public bool Blocked { get; init; }

    public int Damage { get; init; }

    /// <summary>The life given to the target by a healing, or drained by the actor of a blow.</summary>
    public int Healed { get; init; }

    public int ActorLife { get; init; } = Actor.Life;

    public int TargetLife { get; init; } = Target.Life;
}

/// <summary>
/// A fight that has been fought; side 0 is the attacker's. It ends when a side has fallen, or else after the last round,
/// and then the side that dealt more damage wins.
/// </summary>
sealed class Fight
{
    public const int UsualRounds = 20;

    const int DrainPercent = 15;
    const int HealBelowPercent = 70;
    const int GuardThreat = 4;
    const double AttackTacticDamage = 1.1;

    readonly Random random;
    readonly List<Move> log = [];

    Fight(Random random, IReadOnlyList<Fighter> attackers, IReadOnlyList<Fighter> defenders, bool isDuel, int rounds)
    {
        this.random = random;
        Sides = [attackers, defenders];
        IsDuel = isDuel;
        NumberNamesakes();

        var order = attackers.Concat(defenders).OrderByDescending(fighter => fighter.Values[Stat.Agility] * (1 + random.NextDouble()));
        var turns = order.ToList();
        while (Rounds < rounds && !KnockOut)
        {
            Rounds++;
            foreach (var fighter in turns.Where(fighter => fighter.IsStanding && !KnockOut))
                Act(fighter);
        }
    }

    public IReadOnlyList<IReadOnlyList<Fighter>> Sides { get; }

    public IReadOnlyList<Move> Log => log;

    public bool IsDuel { get; }

    public int Rounds { get; }

    public bool KnockOut => !Stands(0) || !Stands(1);

    /// <summary>The winning side; null for a draw.</summary>
    public int? Winner => (KnockOut ? Stands(0).CompareTo(Stands(1)) : DamageBy(0).CompareTo(DamageBy(1))) switch
    {
        > 0 => 0,
        < 0 => 1,
        _ => null,
    };

    /// <summary>The attacker has won.</summary>
    public bool Won => Winner == 0;

    /// <summary>One against one: tactics do not count.</summary>
    public static Fight Duel(Random random, Fighter attacker, Fighter defender, int rounds = UsualRounds) =>
        new(random, [attacker], [defender], isDuel: true, rounds);

    /// <summary>Squad against squad, even of one: guards draw the blows, healers tend the wounded, the others hit harder.</summary>
    public static Fight Battle(Random random, IReadOnlyList<Fighter> attackers, IReadOnlyList<Fighter> defenders, int rounds = UsualRounds)
        => new(random, attackers, defenders, isDuel: false, rounds);

    public int SideOf(Fighter fighter) => Sides[0].Contains(fighter) ? 0 : 1;

    public int DamageBy(int side) => log.Where(move => SideOf(move.Actor) == side).Sum(move => move.Damage);

    bool Stands(int side) => Sides[side].Any(fighter => fighter.IsStanding);

    void NumberNamesakes()
    {
        var taken = new HashSet<string>();
        // The client finds the player by name, so heroes keep theirs.
        foreach (var fighter in Sides.SelectMany(side => side).OrderBy(fighter => fighter.Hero is null))
        {
            var name = fighter.Name;
            for (var number = 2; !taken.Add(fighter.Name); number++)
                fighter.Name = $"{name} {number}";
        }
    }

    void Act(Fighter actor)
    {
        var side = SideOf(actor);
        if (!IsDuel && actor.Tactic == Tactic.Heal && MostWounded(side) is { } patient)
        {
            Heal(actor, patient);
            return;
        }

        var target = random.Pick(
            [.. Sides[1 - side].Where(enemy => enemy.IsStanding)],
            enemy => enemy.Values.Threat * (enemy.Tactic == Tactic.Guard ? GuardThreat : 1));
        log.Add(Strike(actor, target));
        if (target.IsStanding && random.Chance(actor.Values.DoubleChance(target.Values)))
            log.Add(Strike(actor, target) with { IsSecond = true });
    }

    Fighter? MostWounded(int side) => Sides[side]
        .Where(ally => ally.IsStanding && ally.Life * 100L < (long)ally.Values.MaxLife * HealBelowPercent)
        .MinBy(ally => (double)ally.Life / ally.Values.MaxLife);

    void Heal(Fighter healer, Fighter patient)
    {
        var critical = random.Chance(healer.Values.CriticalHealing);
        var healed = Math.Min(healer.Values.Healing * (critical ? 2 : 1), patient.Values.MaxLife - patient.Life);
        patient.Life += healed;
        log.Add(new Move(Rounds, healer, patient) { IsHealing = true, Critical = critical, Healed = healed });
    }

    Move Strike(Fighter actor, Fighter target)
    {
        var (attack, defence) = (actor.Values, target.Values);
        if (!random.Chance(attack.HitChance(defence)))
            return new Move(Rounds, actor, target) { Missed = true };

        var aimed = random.Chance(attack.Critical);
        var avoided = aimed && random.Chance(defence.Toughness);
        var critical = aimed && !avoided;
        var blocked = !critical && random.Chance(defence.Block);
        var force = random.Between(attack.DamageMin, attack.DamageMax)
            * (critical ? 2 : blocked ? .5 : 1)
            * (!IsDuel && actor.Tactic == Tactic.Attack ? AttackTacticDamage : 1);
        var damage = Math.Clamp((int)force - random.Between(defence.AbsorbMin, defence.AbsorbMax), 0, target.Life);
        var drained = actor.Hero?.Faction == Faction.Necromancer ? Math.Min(damage * DrainPercent / 100, attack.MaxLife - actor.Life) : 0;

        target.Life -= damage;
        actor.Life += drained;
        return new Move(Rounds, actor, target)
        {
            Critical = critical,
            CriticalAvoided = avoided,
            Blocked = blocked,
            Damage = damage,
            Healed = drained,
        };
    }
}
