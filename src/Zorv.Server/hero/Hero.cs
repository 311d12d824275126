namespace Zorv.Server;

/// <summary>A player's character. What only one feature needs is kept apart, in a <see cref="HeroState"/>.</summary>
sealed partial class Hero : Entity, IRuled
{
    public int AccountId { get; set; }

    public string Name { get; set; } = "";

    public Faction Faction { get; set; }

    public Sex Sex { get; set; }

    /// <summary>One of the inhabitants that the world began with, whom features may move to keep a lone player company.</summary>
    public bool IsSeeded { get; set; }

    public DateTimeOffset Created { get => field = this.Done(field); set; }

    public DateTimeOffset LastSeen { get => field = this.Done(field); set; }

    public int Level { get; set; } = 1;

    /// <summary>Gathered since the last level.</summary>
    public int Experience { get; set; }

    public long Crowns { get; set; }

    public int Crystals { get; set; }

    public int Hourglasses { get; set; }

    public int Glory { get; set; }

    public int Prestige { get; set; }

    public DateTimeOffset PatronUntil { get; set; }

    /// <summary>0 without an alliance. Changed only by <see cref="Alliance.Admit"/> and <see cref="Alliance.Release"/>.</summary>
    public int AllianceId { get; set; }

    /// <summary>The id of the frame worn; empty for the faction's own.</summary>
    public string Frame { get; set; } = "";

    public Dictionary<Stat, int> Trained { get; set; } = Stats.ForAttributes(_ => Progression.StartingAttribute);

    public bool IsPatron => PatronUntil > Kingdom.Now;

    public int WearableLevel => Progression.WearableLevel(Level);

    public Alliance? Alliance => Kingdom.Find<Alliance>(AllianceId);

    public Inventory Inventory => State<Inventory>();

    public Squad Squad => State<Squad>();

    public Wardrobe Wardrobe => State<Wardrobe>();

    /// <summary>The key from which the client composes the figure and the face.</summary>
    public string Portrait => $"{Faction.Key()}@{Sex.Key()}:{Wardrobe.Costume}:{Wardrobe.PiecesWorn}";

    /// <summary>
    /// The curves reach from the first level to the top one, and training is looked up by attribute, up to the level's limit: the
    /// alliance's strength adds every member's up.
    /// </summary>
    public string? BrokenRule() =>
        Level is < 1 or > Progression.TopLevel ? $"its level {Level} is outside the tables"
        : Stats.Lacking(Trained) ?? Trained.Where(pair => pair.Value is < 0 || pair.Value > Progression.TrainingLimit(Level))
            .Select(pair => $"its {pair.Key} trained to {pair.Value} is outside the tables").FirstOrDefault();

    public static Hero? Named(Kingdom kingdom, string name) =>
        kingdom.First<Hero>(hero => hero.Name.Equals(name.Trim(), StringComparison.OrdinalIgnoreCase));

    public T State<T>() where T : HeroState, new() => Kingdom.Find<T>(Id) ?? Kingdom.Add(new T { Id = Id });

    /// <summary>Logs in as this hero without a password; for the demo, the tour and tests.</summary>
    public string IssueToken() => Session.Issue(Kingdom.Get<Account>(AccountId));

    /// <summary>Called before each of the hero's own requests.</summary>
    public void Visit()
    {
        // To the minute, so that a page which polls does not write on every request.
        if (Kingdom.Now - LastSeen >= TimeSpan.FromMinutes(1))
            LastSeen = Kingdom.Now;
        Kingdom.Raise(new HeroSettling(this));
    }

    /// <summary>Takes the price, or refuses the request.</summary>
    public void Pay(long crowns, int crystals = 0)
    {
        Refusal.If(crowns < 0 || crystals < 0, "err_importo");
        Refusal.If(Crowns < crowns, "err_oro");
        Refusal.If(Crystals < crystals, "err_cristalli");
        Crowns -= crowns;
        Crystals -= crystals;
    }

    public void RequireLevel(int level) => Refusal.If(Level < level, "err_livello", new { n = level });

    /// <summary>Answers the number of levels gained. A new level heals all wounds.</summary>
    public int GainExperience(int experience)
    {
        var before = Level;
        Experience += experience;
        while (Level < Progression.TopLevel && Experience >= Progression.ExperienceToLeave(Level))
        {
            Experience -= Progression.ExperienceToLeave(Level);
            Level++;
            Wounds = 0;
            Kingdom.Raise(new Levelled(this));
        }
        Experience = Math.Min(Experience, Progression.ExperienceToLeave(Level));
        return Level - before;
    }

    /// <summary>Tells whoever counts deeds (missions, achievements, statistics) what the hero has just done.</summary>
    public void Did(Deed deed, int amount = 1) => Kingdom.Raise(new DeedDone(this, deed, amount));
}
