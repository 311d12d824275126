namespace Zorv.Server;

enum SiegeState
{
    [Key("in_corso")] Running,
    [Key("vinto")] Won,
    [Key("fallito")] Failed,
}

/// <summary>An alliance as a siege remembers it, even after it has ended.</summary>
sealed record SiegeSide(int Id, string Name, Faction Faction)
{
    public static SiegeSide Of(Alliance alliance) => new(alliance.Id, alliance.Name, alliance.Faction);

    public object Record() => new { nome = Name, classe = Faction };
}

/// <summary>One alliance has a day to bring down the keep of another's fortress.</summary>
sealed class Siege : Entity
{
    public const int AssaultsPerDay = 3;
    public const int GuardsPerPoint = 3;
    public const int LootPercent = 20;

    /// <summary>What each broken tower, and the broken walls, add to the loot.</summary>
    public const int BonusPercent = 10;

    const int RenownForWinning = 500;
    const int Remembered = 24;

    public static readonly TimeSpan Length = TimeSpan.FromDays(1);

    static readonly TimeSpan Rest = TimeSpan.FromHours(12);

    public required SiegeSide Attacker { get; set; }

    public required SiegeSide Defender { get; set; }

    public SiegeState State { get; set; }

    /// <summary>The deadline while it runs, and afterwards the moment at which it ended.</summary>
    public DateTimeOffset Ends { get => field = State == SiegeState.Running ? this.Closes(field, Length) : this.Done(field); set; }

    public long Loot { get; set; }

    public Dictionary<FortPoint, int> Lives { get; set; } = FortPoints.All.ToDictionary(point => point, point => point.MaxLife);

    /// <summary>Where the defenders who chose a point stand, by hero id.</summary>
    public Dictionary<int, FortPoint> Posts { get; set; } = [];

    /// <summary>When attackers who are led by an inhabitant strike next.</summary>
    public DateTimeOffset NextRaid { get => field = this.Closes(field, SiegeClock.RaidInterval); set; }

    public Alliance Attackers => Kingdom.Get<Alliance>(Attacker.Id);

    public Alliance Defenders => Kingdom.Get<Alliance>(Defender.Id);

    public bool KeepIsOpen => Lives.Any(point => point.Key.IsGate && point.Value == 0);

    public int DamagePercent => 100 - 100 * Lives.Values.Sum() / FortPoints.All.Sum(point => point.MaxLife);

    /// <summary>The running siege in which the alliance takes part, on either side.</summary>
    public static Siege? Of(Alliance alliance) => alliance.Kingdom.First<Siege>(
        siege => siege.State == SiegeState.Running && (siege.Attacker.Id == alliance.Id || siege.Defender.Id == alliance.Id));

    public static int SecondsToRest(Alliance alliance) =>
        alliance.Kingdom.Latest<Siege>(1, siege => siege.Attacker.Id == alliance.Id) is [var last]
            ? alliance.Kingdom.SecondsTo(last.Ends + Rest)
            : 0;

    public static Siege Begin(Alliance attacker, Alliance defender, DateTimeOffset start)
    {
        var kingdom = attacker.Kingdom;
        foreach (var old in kingdom.Where<Siege>(siege => siege.State != SiegeState.Running).SkipLast(Remembered))
            old.Forget();
        return kingdom.Add(new Siege
        {
            Attacker = SiegeSide.Of(attacker),
            Defender = SiegeSide.Of(defender),
            Ends = start + Length,
            NextRaid = start + SiegeClock.RaidInterval,
        });
    }

    public bool CanBeAssaulted(FortPoint point) =>
        State == SiegeState.Running && Lives[point] > 0 && (point != FortPoint.Keep || KeepIsOpen);

    /// <summary>Those who chose the point, and still belong to the defenders.</summary>
    public List<Hero> GuardsAt(FortPoint point) => [.. Defenders.Heroes.Where(hero => PostOf(hero) == point)];

    public FortPoint? PostOf(Hero hero) => Posts.TryGetValue(hero.Id, out var point) ? point : null;

    /// <summary>A point that collapses sends its guards away, and calls off the parties that were gathering against it.</summary>
    public void Break(FortPoint point, int damage, DateTimeOffset moment)
    {
        Lives[point] -= damage;
        if (Lives[point] > 0)
            return;
        Posts = Posts.Where(post => post.Value != point).ToDictionary();
        AssaultParty.CallOffHopeless(this);
        if (point == FortPoint.Keep)
            Win(moment);
    }

    public void Fail(DateTimeOffset moment) => End(SiegeState.Failed, moment, $"{Defender.Name} resiste all'assedio di {Attacker.Name}.");

    void Win(DateTimeOffset moment)
    {
        var bonus = BonusPercent * Lives.Count(point => point is { Value: 0, Key: not FortPoint.Keep } && !point.Key.IsGate);
        Loot = Defenders.Bank * LootPercent / 100 * (100 + bonus) / 100;
        Defenders.Spend(Loot);
        Attackers.Bank += Loot;
        Attackers.Renown += RenownForWinning;
        End(SiegeState.Won, moment, $"{Attacker.Name} espugna la fortezza di {Defender.Name} e prende {Loot} corone.");
    }

    void End(SiegeState outcome, DateTimeOffset moment, string news)
    {
        (State, Ends) = (outcome, moment);
        AssaultParty.CallOffHopeless(this);
        Attackers.Chronicle(news).Written = moment;
        Defenders.Chronicle(news).Written = moment;
    }

    void Forget()
    {
        Kingdom.RemoveWhere<AssaultParty>(party => party.SiegeId == Id);
        Kingdom.RemoveWhere<Assault>(assault => assault.SiegeId == Id);
        Kingdom.Remove(this);
    }

    // Before the hall is cleared, so that the last words written there go with it.
    [On(Order = 50)]
    static void Abandon(AllianceEnding ending) => Of(ending.Alliance)?.Fail(ending.Alliance.Kingdom.Now);
}
