namespace Zorv.Server;

/// <summary>The ranking of one level band, in the arena or in the circus. Who beats someone above takes that place.</summary>
sealed class Ladder : Entity
{
    public const int PaidPlaces = 3;

    const int BandLevels = 10;
    const int HoursPoolGrows = 24;

    public static readonly FightKind[] Kinds = [FightKind.Arena, FightKind.Circus];

    public FightKind Kind { get; set; }

    public int Band { get; set; }

    /// <summary>The first place first.</summary>
    public List<int> HeroIds { get; set; } = [];

    /// <summary>When the prize pool was last won.</summary>
    public DateTimeOffset PoolEmptied { get => field = this.Done(field); set; }

    public int LowestLevel => Math.Max(Progression.UnlockLevel(Kind), Band * BandLevels);

    public int HighestLevel => Math.Min(Progression.TopLevel, (Band + 1) * BandLevels - 1);

    /// <summary>What beating the first place brings.</summary>
    public Spoils Pool
    {
        get
        {
            var shares = 2 + Math.Clamp((int)(Kingdom.Now - PoolEmptied).TotalHours, 0, HoursPoolGrows);
            return new Spoils { Crowns = shares * Progression.Crowns(HighestLevel) / 2, Glory = shares * HighestLevel / 2 };
        }
    }

    /// <summary>The ladder on which the hero is ranked, if any.</summary>
    public static Ladder? Holding(Hero hero, FightKind kind) =>
        hero.Kingdom.First<Ladder>(ladder => ladder.Kind == kind && ladder.HeroIds.Contains(hero.Id));

    /// <summary>The ladder of the hero's band, which a newcomer joins at the bottom.</summary>
    public static Ladder Enter(Hero hero, FightKind kind)
    {
        var (kingdom, band) = (hero.Kingdom, hero.Level / BandLevels);
        var ladder = kingdom.First<Ladder>(other => other.Kind == kind && other.Band == band)
            ?? kingdom.Add(new Ladder { Kind = kind, Band = band, PoolEmptied = kingdom.Now });
        if (ladder.PlaceOf(hero) > 0)
            return ladder;
        Holding(hero, kind)?.HeroIds.Remove(hero.Id);
        ladder.HeroIds.Add(hero.Id);
        return ladder;
    }

    /// <summary>From 1; 0 for a hero who is not ranked here.</summary>
    public int PlaceOf(Hero hero) => HeroIds.IndexOf(hero.Id) + 1;

    /// <summary>What a place earns by itself in each period.</summary>
    public Spoils IncomeOf(int place) => place is < 1 or > PaidPlaces ? Spoils.None : new Spoils
    {
        Crowns = Progression.Crowns(HighestLevel) / place,
        Glory = HighestLevel / place,
        Experience = Progression.Experience(HighestLevel) / (4 * place),
    };

    public void Overtake(Hero winner, Hero loser)
    {
        var place = PlaceOf(loser);
        if (place == 0 || place > PlaceOf(winner))
            return;
        HeroIds.Remove(winner.Id);
        HeroIds.Insert(place - 1, winner.Id);
        if (place == 1)
            PoolEmptied = Kingdom.Now;
    }

    [On]
    static void ChangeBand(Levelled news)
    {
        foreach (var kind in Kinds.Where(kind => Holding(news.Hero, kind) is not null))
            Enter(news.Hero, kind);
    }

    [On]
    static void Leave(HeroDeleting news)
    {
        foreach (var kind in Kinds)
            Holding(news.Hero, kind)?.HeroIds.Remove(news.Hero.Id);
    }

    [On]
    static void Describe(DescribingHero sheet) => sheet.Record["arena_posto"] = Holding(sheet.Hero, FightKind.Arena)?.PlaceOf(sheet.Hero);
}
