namespace Zorv.Server;

// Wounds and buffs are kept with their times and worked out when asked for, so nothing has to tick.
sealed partial class Hero
{
    const double HoursToHealFully = .5;

    static readonly TimeSpan LongestBuff = TimeSpan.FromTicks(Math.Max(God.LongestBlessing.Ticks, InventoryRequests.PotionDuration.Ticks));

    /// <summary>Each lapses no later than the longest that anything grants.</summary>
    public List<Buff> Buffs
    {
        get
        {
            for (var i = 0; i < field.Count; i++)
            {
                if (this.Closes(field[i].Until, LongestBuff) is var until && until != field[i].Until)
                    field[i] = field[i] with { Until = until };
            }
            return field;
        }
        set;
    } = [];

    /// <summary>The life that was missing at <see cref="WoundedAt"/>.</summary>
    public int Wounds { get; set; }

    public DateTimeOffset WoundedAt { get => field = this.Done(field); set; }

    /// <summary>All that counts for the hero now: equipment, running buffs, and what the features grant.</summary>
    public Bonuses Bonuses => Bonuses.Sum(
    [
        .. Inventory.Worn.Select(item => item.Bonuses),
        .. Buffs.Where(buff => buff.Until > Kingdom.Now).Select(buff => buff.Bonuses),
        .. Kingdom.Raise(new GatheringBonuses(this)).Granted,
    ]);

    /// <summary>Worked out anew at each call.</summary>
    public CombatValues Values => CombatValues.Of(
        Level,
        Trained,
        Inventory.WornIn(Slot.Weapon),
        Bonuses,
        Faction == Faction.Necromancer ? Stat.Intelligence : Stat.Strength);

    public int Life
    {
        get
        {
            var values = Values;
            var perHour = Boosted(Stat.Recovery, (int)(values.MaxLife / HoursToHealFully) + 2 * values[Stat.Constitution]);
            // A clock that went back a little heals nothing, and takes back nothing that was healed.
            var healed = Math.Max(0, (Kingdom.Now - WoundedAt).TotalHours) * perHour * Kingdom.Info.Speed;
            return (int)Math.Clamp(values.MaxLife - Wounds + healed, 1, values.MaxLife);
        }
    }

    public void SetLife(int life)
    {
        Wounds = Math.Max(0, Values.MaxLife - Math.Max(1, life));
        WoundedAt = Kingdom.Now;
    }

    /// <summary>An amount with the hero's bonuses on that stat.</summary>
    public int Boosted(Stat stat, int amount) => Math.Max(0, Bonuses.Apply(stat, amount));

    public void AddBuff(string source, Bonuses bonuses, TimeSpan duration)
    {
        Buffs.RemoveAll(buff => buff.Source == source || buff.Until <= Kingdom.Now);
        Buffs.Add(new Buff(source, bonuses, Kingdom.Now + duration));
    }

    /// <summary>The price of each step from the attribute's trained value up to the training limit.</summary>
    public List<int> TrainingCosts(Stat stat)
    {
        var bonuses = Bonuses;
        var steps = Enumerable.Range(Trained[stat], Math.Max(0, Progression.TrainingLimit(Level) - Trained[stat]));
        return [.. steps.Select(value => Math.Max(1, bonuses.Apply(Stat.TrainingCost, Progression.TrainingCost(value))))];
    }
}
