/*
 * Computes the fixed numbers with which a fighter enters a fight and the chances that depend on
 * the opponent. Of derives them from level, training, weapon and bonuses; Typical starts from Of
 * and overrides life, damage and armour for a standard opponent. Fight then reads them for each
 * blow or healing, while Record and Percentages shape them for the client. Divisions are on
 * integers, so fractions are dropped.
 */
namespace Zorv.Server;

/// <summary>What a fighter brings to a fight. Critical, block, toughness and critical healing are percentages.</summary>
sealed record CombatValues
{
    const int BestChance = 50;
    const double BareHands = .65;

    public required int Level { get; init; }

    public required IReadOnlyDictionary<Stat, int> Attributes { get; init; }

    public int MaxLife { get; init; }

    public int DamageMin { get; init; }

    public int DamageMax { get; init; }

    public int Armour { get; init; }

    public int Critical { get; init; }

    public int Block { get; init; }

    public int Toughness { get; init; }

    public int Healing { get; init; }

    public int CriticalHealing { get; init; }

    public int Threat { get; init; }

    /// <summary>The armour takes between this and <see cref="AbsorbMax"/> off every hit.</summary>
    public int AbsorbMin => Armour / 40;

    /// <summary>
    /// With 1,000 armour a hit loses between 25 and 40 damage.
    /// </summary>
    public int AbsorbMax => Armour / 25;

    public int this[Stat attribute] => Attributes[attribute];

    public static CombatValues Of(int level, IReadOnlyDictionary<Stat, int> trained, Item? weapon, Bonuses bonuses, Stat damageFrom)
    {
        // The inner Math.Max keeps the upper bound from falling below 1, since Math.Clamp throws
        // when its bounds cross. The floor of 1 also keeps the divisors in HitChance and
        // DoubleChance above zero.
        var attributes = Stats.ForAttributes(
            stat => Math.Clamp(bonuses.Apply(stat, trained[stat]), 1, Math.Max(1, Progression.AttributeCap(trained[stat], level))));
        var fists = Progression.WeaponDamage(level) * BareHands;

        int Raised(Stat stat, int amount, int least = 0) => Math.Max(least, bonuses.Apply(stat, amount));
        // The cap is applied after the bonuses, so no equipment lifts one of these chances above
        // 50.
        int Chance(Stat stat, int percent) => Math.Min(BestChance, Raised(stat, percent));
        // Uses the attributes with bonuses already applied, so a bonus to Constitution raises life
        // too. Level 10 with Constitution 24 gives 40 + 200 + 96 = 336 life before life bonuses.
        // Armour comes from bonuses alone: 200 points and 50 percent make 300.
        return new CombatValues
        {
            Level = level,
            Attributes = attributes,
            MaxLife = Raised(Stat.Life, 40 + 20 * level + 4 * attributes[Stat.Constitution], least: 1),
            DamageMin = Raised(Stat.Damage, (weapon?.DamageMin ?? (int)(fists * .8)) + attributes[damageFrom] / 10, least: 1),
            DamageMax = Raised(Stat.Damage, (weapon?.DamageMax ?? (int)(fists * 1.2)) + attributes[damageFrom] / 10, least: 1),
            Armour = Math.Max(0, bonuses.PointsOf(Stat.Armour) * (100 + bonuses.PercentOf(Stat.Armour)) / 100),
            Critical = Chance(Stat.Critical, attributes[Stat.Dexterity] / 10),
            Block = Chance(Stat.Block, attributes[Stat.Strength] / 10),
            Toughness = Chance(Stat.Toughness, attributes[Stat.Agility] / 10),
            Healing = Raised(Stat.Healing, 4 + level + attributes[Stat.Intelligence] * 2 / 3),
            CriticalHealing = Chance(Stat.CriticalHealing, attributes[Stat.Intelligence] / 10),
            Threat = Raised(Stat.Threat, attributes[Stat.Charisma], least: 1),
        };
    }

    /// <summary>At power 1, a match for a hero of the level with middling training and common equipment; at .7, easy prey.</summary>
    public static CombatValues Typical(int level, double power = 1)
    {
        var damage = Progression.WeaponDamage(level) * power;
        // At level 10 the training is 24 at power 1 and 17 at .7. Power thus lowers life twice,
        // through Constitution here and by the factor below.
        var plain = Of(level, Stats.ForAttributes(_ => (int)((3 + 2 * level) * power) + 1), null, Bonuses.None, Stat.Strength);
        return plain with
        {
            MaxLife = Math.Max(1, (int)(plain.MaxLife * power)),
            DamageMin = Math.Max(1, (int)(damage * .8)),
            DamageMax = Math.Max(1, (int)(damage * 1.2)),
            Armour = (int)(Progression.SetArmour(level) * power),
        };
    }

    /// <summary>
    /// Equal Dexterity and Agility give 65. The result starts at 35 and stays below 95, so neither
    /// a hit nor a miss is ever certain.
    /// </summary>
    public int HitChance(CombatValues enemy) => 35 + 60 * this[Stat.Dexterity] / (this[Stat.Dexterity] + enemy[Stat.Agility]);

    /// <summary>
    /// Equal sums give 15; the cap is reached when the attacker's sum is about 3.3 times the
    /// enemy's.
    /// </summary>
    public int DoubleChance(CombatValues enemy) => Math.Min(
        BestChance,
        15 * (this[Stat.Charisma] + this[Stat.Dexterity]) / (enemy[Stat.Intelligence] + enemy[Stat.Agility]));

    /// <summary>The client's "valori".</summary>
    public Record Record() => new Record().WithStats(Attributes)
        .With(new { vita_max = MaxLife, armatura = Armour, danno_min = DamageMin, danno_max = DamageMax });

    /// <summary>The client's "percentuali".</summary>
    public object Percentages() =>
        new { critico = Critical, parata = Block, tempra = Toughness, assorbe_min = AbsorbMin, assorbe_max = AbsorbMax };
}
