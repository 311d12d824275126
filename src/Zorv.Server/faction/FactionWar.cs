using System.Text.Json.Nodes;

namespace Zorv.Server;

/// <summary>The war between the two factions, from Monday to Sunday, in which every victory counts.</summary>
sealed class FactionWar : KingdomState
{
    public const int Threshold = 60;

    const int BonusPercent = 5;
    const int PrizeCrystals = 5;
    const int BestShown = 20;

    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    static readonly Dictionary<FightKind, int> Worth = new() { [FightKind.Arena] = 3, [FightKind.Circus] = 5, [FightKind.Dungeon] = 1 };

    public DateTimeOffset Ends { get => field = this.Closes(field, Week); set; }

    /// <summary>This week's points from real fights, by hero id.</summary>
    public Dictionary<int, int> Earned { get; set; } = [];

    /// <summary>Null after a draw.</summary>
    public Faction? LastWinner { get; set; }

    /// <summary>The heroes who reached the threshold last week, and whether each has collected the prize.</summary>
    public Dictionary<int, bool> Prizes { get; set; } = [];

    /// <summary>What an expedition pays while the hero's faction holds last week's victory.</summary>
    public Spoils WithWinnersBonus(Hero hero, Spoils spoils) => spoils with
    {
        Crowns = spoils.Crowns * (100 + BonusOf(hero)) / 100,
        Experience = spoils.Experience * (100 + BonusOf(hero)) / 100,
    };

    [Get("guerra")]
    static object Describe(Kingdom kingdom, Hero hero)
    {
        var war = kingdom.State<FactionWar>();
        var scores = war.Scores();
        return new
        {
            punti = Enum.GetValues<Faction>().ToDictionary(faction => faction.Key(), faction => Total(scores, faction)),
            fine_sec = kingdom.SecondsTo(war.Ends),
            mio = scores.Find(score => score.Hero == hero).Points,
            soglia = Threshold,
            valori = Worth.ToDictionary(entry => entry.Key.Key(), entry => entry.Value),
            bonus = war.BonusOf(hero),
            scorsa = new { premio = war.Prizes.ContainsKey(hero.Id) ? PrizeCrystals : 0, ritirato = war.Prizes.GetValueOrDefault(hero.Id) },
            migliori = scores.Take(BestShown)
                .Select(best => new { nome = best.Hero.Name, classe = best.Hero.Faction, punti = best.Points }),
        };
    }

    [Post("premio_guerra")]
    static object Collect(Kingdom kingdom, Hero hero)
    {
        var war = kingdom.State<FactionWar>();
        Refusal.Unless(war.Prizes.TryGetValue(hero.Id, out var collected) && !collected, "err_premio_guerra");
        war.Prizes[hero.Id] = true;
        hero.Crystals += PrizeCrystals;
        return new { cristalli = PrizeCrystals };
    }

    [On]
    static void Score(FightEnded news)
    {
        if (!news.Report.Won || !Worth.TryGetValue(news.Report.Kind, out var points))
            return;
        var war = news.Hero.Kingdom.State<FactionWar>();
        war.Earned[news.Hero.Id] = war.Earned.GetValueOrDefault(news.Hero.Id) + points;

        var details = JsonObject.Create(news.Report.Details)!;
        details["guerra"] = points;
        news.Report.Details = Wire.Freeze(details);
    }

    // After a long absence two weeks are closed: the one that was running, and the last.
    [On]
    static void Settle(KingdomSettling settling)
    {
        var kingdom = settling.Kingdom;
        var war = kingdom.State<FactionWar>();
        while (war.Ends <= kingdom.Now)
        {
            war.CloseWeek();
            var (began, ends) = (Festival.End(kingdom) - Week, Festival.End(kingdom));
            war.Ends = began - war.Ends > Week / 2 ? began : ends;
        }
    }

    [On]
    static void Forget(HeroDeleting deleting)
    {
        var war = deleting.Hero.Kingdom.State<FactionWar>();
        war.Earned.Remove(deleting.Hero.Id);
        war.Prizes.Remove(deleting.Hero.Id);
    }

    [On]
    static void Seed(Seeding seeding)
    {
        var (war, demo) = (seeding.Kingdom.State<FactionWar>(), seeding.Kingdom.DemoHero());
        war.Ends = Festival.End(seeding.Kingdom);
        war.LastWinner = demo.Faction;
        war.Earned[demo.Id] = Threshold - 13;
        war.Prizes[demo.Id] = false;
    }

    static int Total(List<(Hero Hero, int Points)> scores, Faction faction) =>
        scores.Where(score => score.Hero.Faction == faction).Sum(score => score.Points);

    int BonusOf(Hero hero) => LastWinner == hero.Faction ? BonusPercent : 0;

    /// <summary>Everyone who has scored, the best first.</summary>
    List<(Hero Hero, int Points)> Scores() =>
    [
        .. Kingdom.All<Hero>()
            .Select(hero => (Hero: hero, Points: Earned.GetValueOrDefault(hero.Id) + Unseen(hero)))
            .Where(score => score.Points > 0)
            .OrderByDescending(score => score.Points),
    ];

    /// <summary>The inhabitants fight out of sight, each at a steady pace that changes from week to week.</summary>
    int Unseen(Hero hero)
    {
        if (!hero.IsSeeded || hero.Name == Demo.Name)
            return 0;
        var hours = Math.Clamp((Week - (Ends - Kingdom.Now)).TotalHours, 0, Week.TotalHours);
        var zeal = new Random(hero.Id * hero.Id * 7919 + Ends.DayOfYear * 104_729).NextDouble();
        return (int)(hours * zeal * zeal * hero.Level / 25);
    }

    void CloseWeek()
    {
        // A hero whom the kingdom cannot read can neither be counted for its faction nor collect: what it won, and what it had left to
        // collect, waits for it instead.
        foreach (var (heroId, _) in Prizes.Where(prize => !prize.Value && !Kingdom.IsPresent(prize.Key)))
            Owed.Pay(Kingdom, new Owed { HeroId = heroId, For = $"guerra {Ends:O} premio rimasto", Crystals = PrizeCrystals });
        foreach (var (heroId, _) in Earned.Where(earned => earned.Value >= Threshold && !Kingdom.IsPresent(earned.Key)))
            Owed.Pay(Kingdom, new Owed { HeroId = heroId, For = $"guerra {Ends:O} premio", Crystals = PrizeCrystals });

        var scores = Scores();
        var lead = Total(scores, Faction.Human) - Total(scores, Faction.Necromancer);
        LastWinner = lead == 0 ? null : lead > 0 ? Faction.Human : Faction.Necromancer;
        Prizes = scores.Where(score => score.Points >= Threshold).ToDictionary(score => score.Hero.Id, _ => false);
        Earned = [];
    }
}
