/*
 * Builds the records through which a hero reaches the client. Card is the short public form, and
 * Sheet starts from it and merges in Wealth, Body and Timers. It then raises DescribingHero with
 * that record, so that other features write their own entries into it, as Report and Parcel do
 * with their badges. The reminders gathered in the same event go in last, as "notifiche".
 */
namespace Zorv.Server;

static class HeroRecords
{
    public const int HourglassPrice = 2;

    /// <summary>How a hero appears to others, in a list, a chat line or a player card.</summary>
    public static Record Card(this Hero hero) => Record.Of(new
    {
        id = hero.Id,
        nome = hero.Name,
        livello = hero.Level,
        classe = hero.Faction,
        sesso = hero.Sex,
        ritratto = hero.Portrait,
        cornice = hero.Frame,
        tag = hero.Alliance?.Tag ?? "",
    });

    /// <summary>The hero's own record, sent as "personaggio".</summary>
    public static Record Sheet(this Hero hero)
    {
        var sheet = hero.Card().With(Wealth(hero)).With(Body(hero)).With(Timers(hero));
        // The handlers write straight into the record they are handed, so their entries are in the
        // sheet once Raise returns. The event comes back because it also carries the reminders.
        var described = hero.Kingdom.Raise(new DescribingHero(hero, sheet));
        described.Remind(Reminder.ExpeditionPoints, hero.ExpeditionPoints.FullAt, "Spedizione pronta", "Punti spedizione pieni");
        described.Remind(Reminder.DungeonPoints, hero.DungeonPoints.FullAt, "Segreta pronta", "Punti segreta pieni");
        // Reads the reminders after both Remind calls above, since an earlier read would miss the
        // two that tell when the points are full.
        return sheet.With(new { notifiche = described.Reminders });
    }

    /// <summary>
    /// Premium goes out as 1 or 0, not as a boolean.
    /// </summary>
    static object Wealth(Hero hero) => new
    {
        oro = hero.Crowns,
        rubini = hero.Crystals,
        gloria = hero.Glory,
        prestigio = hero.Prestige,
        clessidre = hero.Hourglasses,
        costo_clessidra = HourglassPrice,
        premium = hero.IsPatron ? 1 : 0,
        alleanza_id = hero.AllianceId,
    };

    static object Body(Hero hero)
    {
        var values = hero.Values.Record();
        foreach (var (stat, trained) in hero.Trained)
        {
            // Each trained attribute adds two keys beside its value, made from its own key:
            // "_tetto" for the cap at the hero's level and "_dettaglio" for the trained points
            // alone.
            values[stat.Key() + "_tetto"] = Progression.AttributeCap(trained, hero.Level);
            values[stat.Key() + "_dettaglio"] = new { @base = trained };
        }
        // The @ merely lets a C# keyword serve as a name, so the client receives the key "base".
        // The costume counts as worn whenever its name is not empty.
        return new
        {
            vita = hero.Life,
            esperienza = hero.Experience,
            esperienza_livello = Progression.ExperienceToLeave(hero.Level),
            valori = values,
            @base = hero.Trained,
            costo_allenamento_tabella = Stats.Attributes.ToDictionary(stat => stat, hero.TrainingCosts),
            max_allenabile = Progression.TrainingLimit(hero.Level),
            max_indossabile = hero.WearableLevel,
            carta = new { pezzi = hero.Wardrobe.PiecesWorn, indossato = hero.Wardrobe.Costume != "", costume = hero.Wardrobe.Costume },
        };
    }

    static object Timers(Hero hero) => new
    {
        punti_sped = hero.ExpeditionPoints.Points,
        punti_sped_max = hero.ExpeditionPoints.Max,
        attesa_sped_sec = hero.ExpeditionPoints.SecondsToNext,
        durata_sped_sec = hero.ExpeditionPoints.StepSeconds,
        punti_segreta = hero.DungeonPoints.Points,
        punti_segreta_max = hero.DungeonPoints.Max,
        attesa_segreta_sec = hero.DungeonPoints.SecondsToNext,
        durata_segreta_sec = hero.DungeonPoints.StepSeconds,
        attesa_arena_sec = hero.WaitSeconds(FightKind.Arena),
        attesa_circus_sec = hero.WaitSeconds(FightKind.Circus),
        sblocchi = new
        {
            arena = Progression.UnlockLevel(FightKind.Arena),
            circus = Progression.UnlockLevel(FightKind.Circus),
            segrete = Progression.UnlockLevel(FightKind.Dungeon),
        },
    };
}
