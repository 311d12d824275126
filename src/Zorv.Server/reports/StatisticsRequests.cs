/*
 * Answers the statistics page with the hero's values, fight counts and totals, and shows where
 * each attribute's value comes from. SourcesOf lists whatever gives bonuses, by name, and
 * Breakdown splits that list for one attribute into items, percentages and prayers. The prayers
 * are told apart by the start of their source's name, so a prayer's buff must begin with the
 * Prayer constant to get its own line.
 */
using System.Globalization;

namespace Zorv.Server;

static class StatisticsRequests
{
    /// <summary>How the source of a prayer's buff begins. The client gives the prayers a line of their own.</summary>
    public const string Prayer = "Pantheon";

    [Get("statistiche")]
    static object Statistics(Hero hero)
    {
        var (values, bestiary) = (hero.Values, hero.State<Bestiary>());
        // Gathered once and shared by all the breakdowns, since building the list raises an event
        // to every feature that grants bonuses.
        var sources = SourcesOf(hero);
        // Victories are summed for "nemici_battuti" but counted by entry for "nemici_diversi": two
        // entries of 3 and 4 give 7 and 2. The invariant culture keeps the slashes in the date
        // whatever the server's locale.
        return new
        {
            valori = values.Record(),
            percentuali = values.Percentages(),
            statistiche = Stats.Attributes.ToDictionary(stat => stat.Key(), stat => Breakdown(hero, stat, values[stat], sources)),
            combattimenti = hero.State<FightTally>().Record(),
            nemici_battuti = bestiary.Victories.Values.Sum(),
            nemici_diversi = bestiary.Victories.Count,
            segreti = bestiary.Secrets.Values.Sum(secrets => secrets.Count),
            segrete_finite = hero.State<Delving>().Descents.Values.Sum(descent => descent.Finished),
            creato = hero.Created.ToLocalTime().ToString("dd/MM/yyyy", CultureInfo.InvariantCulture),
        };
    }

    /// <summary>All that adds up to <see cref="Hero.Bonuses"/>, by name.</summary>
    static List<(string Name, Bonuses Bonuses)> SourcesOf(Hero hero) =>
    [
        .. hero.Inventory.Worn.Select(item => (item.Name, item.Bonuses)),
        .. hero.Buffs.Where(buff => buff.Until > hero.Kingdom.Now).Select(buff => (buff.Source, buff.Bonuses)),
        ("Costume, alleanza e altri doni", Bonuses.Sum(hero.Kingdom.Raise(new GatheringBonuses(hero)).Granted)),
    ];

    /// <summary>The base, the items' points, their percentage and the prayer, less what is wasted, give the value.</summary>
    static object Breakdown(Hero hero, Stat stat, int value, List<(string Name, Bonuses Bonuses)> sources)
    {
        var trained = hero.Trained[stat];
        // Everything but the prayers, so "oggetti" also covers other buffs, the costume and the
        // alliance.
        var listed = sources.FindAll(source => !source.Name.StartsWith(Prayer, StringComparison.Ordinal));
        var items = Bonuses.Sum(listed.Select(source => source.Bonuses));
        // Prayers included and the cap not yet applied. What this exceeds the real value by is
        // reported as wasted.
        var uncapped = Bonuses.Sum(sources.Select(source => source.Bonuses)).Apply(stat, trained);
        // The parts add up to the value. Say 100 trained, 20 points from items, 132 after their
        // percentage, 140 with prayers and a final value of 135: the percentage is worth 132 - 100
        // - 20 = 12, the prayers 8, and 5 are wasted, so 100 + 20 + 12 + 8 - 5 = 135.
        return new
        {
            valore = value,
            @base = trained,
            oggetti = items.PointsOf(stat),
            oggetti_pc = items.PercentOf(stat),
            oggetti_pc_punti = items.Apply(stat, trained) - trained - items.PointsOf(stat),
            pantheon = uncapped - items.Apply(stat, trained),
            tetto = Progression.AttributeCap(trained, hero.Level),
            sprecati = Math.Max(0, uncapped - value),
            da = listed
                .Select(source => new { nome = source.Name, fissi = source.Bonuses.PointsOf(stat), pc = source.Bonuses.PercentOf(stat) })
                .Where(source => source.fissi != 0 || source.pc != 0),
        };
    }
}
