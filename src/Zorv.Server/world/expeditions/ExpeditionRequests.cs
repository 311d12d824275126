namespace Zorv.Server;

static class ExpeditionRequests
{
    /// <summary>The pause after a fight in a place or in a dungeon, which an hourglass ends.</summary>
    public static readonly TimeSpan Rest = TimeSpan.FromSeconds(30);

    static readonly FightKind[] EndedByHourglass = [FightKind.Expedition, FightKind.Dungeon];

    /// <summary>Asked at every reload, so the places of the other regions, which no page shows, are left out.</summary>
    [Get("spedizioni")]
    static object Expeditions(Hero hero)
    {
        var whereabouts = hero.State<Whereabouts>();
        return new
        {
            regione = whereabouts.RegionId,
            viaggio_sec = whereabouts.SecondsLeft,
            regioni = Atlas.Regions.Select(region => new
            {
                id = region.Id,
                nome = region.Name,
                luoghi = region == whereabouts.Region ? region.Places.Select(place => Describe(hero, place)) : [],
            }),
        };
    }

    [Post("attacca")]
    static object Attack(Kingdom kingdom, Hero hero, int mostro)
    {
        var (monster, bestiary) = (Monster.WithId(mostro), hero.State<Bestiary>());
        hero.RequireLevel(monster.Place.Level);
        hero.State<Whereabouts>().RequireAt(monster.Place);
        Refusal.Unless(bestiary.IsUnlocked(monster), "err_mostro_bloccato");

        // The points come before the wait: an hourglass must not be offered for a fight that cannot follow.
        hero.ExpeditionPoints.Spend();
        hero.RequireReadyFor(FightKind.Expedition);
        hero.StartWait(FightKind.Expedition, Rest);

        var fight = Fight.Duel(kingdom.Random, Fighter.Of(hero), monster.Fighter());
        var spoils = fight.Won ? bestiary.SpoilsOf(monster) : Spoils.None;
        var secret = fight.Won ? bestiary.CountVictory(monster) : null;
        var report = hero.Conclude(fight, FightKind.Expedition, spoils, new { luogo_id = monster.Place.Id, segreto_nuovo = secret });
        return new { rapporto_id = report.Id };
    }

    /// <summary>A wait that has run out while the player was deciding costs nothing.</summary>
    [Post("usa_clessidra")]
    static object UseHourglass(Hero hero)
    {
        Refusal.If(hero.Hourglasses < 1, "err_senza_clessidre");
        if (EndedByHourglass.Any(kind => hero.WaitSeconds(kind) > 0))
            hero.Hourglasses--;
        foreach (var kind in EndedByHourglass)
            hero.EndWait(kind);
        return new { clessidre = hero.Hourglasses };
    }

    static object Describe(Hero hero, Place place)
    {
        var bestiary = hero.State<Bestiary>();
        return new
        {
            id = place.Id,
            nome = place.Name,
            bloccato = hero.Level < place.Level,
            livello_min = place.Level,
            mostri = place.Monsters.Select(monster => new
            {
                id = monster.Id,
                nome = monster.Name,
                immagine = monster.Image,
                livello = monster.Level,
                uccisi = bestiary.VictoriesOver(monster),
                sbloccato = bestiary.IsUnlocked(monster),
                precedente = monster.Previous?.Name ?? "",
                segreti = bestiary.SecretsOf(monster),
            }),
        };
    }
}
