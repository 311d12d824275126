namespace Zorv.Server;

/// <summary>What tasks, missions and achievements count. The keys of those that a god may ask for name the task's icon.</summary>
enum Feat
{
    [Key("combatti")] Victory,
    [Key("spedizione")] Expedition,
    [Key("segreta")] Dungeon,
    [Key("arena")] Arena,
    [Key("circus")] Circus,
    [Key("boss")] Boss,
    [Key("custode")] Guardian,
    [Key("lavoro")] Work,
    [Key("oggetti")] Loot,
    [Key("allenamento")] Training,
    [Key("acquisti")] Purchase,
    [Key("vendite")] Sale,
}

/// <summary>The fights and deeds of the other features, in the pantheon's one vocabulary.</summary>
sealed record FeatDone(Hero Hero, Feat Feat, int Amount = 1) : Event
{
    static readonly Dictionary<FightKind, Feat> OfFights = new()
    {
        [FightKind.Expedition] = Feat.Expedition,
        [FightKind.Dungeon] = Feat.Dungeon,
        [FightKind.Arena] = Feat.Arena,
        [FightKind.Circus] = Feat.Circus,
    };

    static readonly Dictionary<Deed, Feat> OfDeeds = new()
    {
        [Deed.DungeonFinished] = Feat.Guardian,
        [Deed.Worked] = Feat.Work,
        [Deed.Trained] = Feat.Training,
        [Deed.Bought] = Feat.Purchase,
        [Deed.Sold] = Feat.Sale,
    };

    [On]
    static void FromFight(FightEnded news)
    {
        foreach (var feat in FeatsIn(news))
            news.Hero.Kingdom.Raise(new FeatDone(news.Hero, feat));
    }

    [On]
    static void FromDeed(DeedDone news)
    {
        if (OfDeeds.TryGetValue(news.Deed, out var feat))
            news.Hero.Kingdom.Raise(new FeatDone(news.Hero, feat, news.Amount));
    }

    /// <summary>A defence is not the hero's own doing, and counts for nothing.</summary>
    static IEnumerable<Feat> FeatsIn(FightEnded news)
    {
        if (!news.Report.Won || news.Report.Kind == FightKind.Defence)
            yield break;
        yield return Feat.Victory;
        if (OfFights.TryGetValue(news.Report.Kind, out var feat))
            yield return feat;
        if (news.Report.Kind == FightKind.Expedition && Atlas.Places.Any(place => place.MonsterNames[^1] == news.Enemy.Name))
            yield return Feat.Boss;
        if (news.Spoils.Loot is not null)
            yield return Feat.Loot;
    }
}
