/*
 * Answers the player's requests about dungeons: listing a region's, fighting one room, changing
 * the mode and starting again. Requests that change a descent take it from Delving.Enter, which
 * checks the hero's level and stores the descent, while the list only peeks. FightRoom checks,
 * charges, stages one battle and moves the descent on. A victory in the last room also passes
 * through Finish, which adds the prize before the report is concluded.
 */
namespace Zorv.Server;

static class DungeonRequests
{
    [Get("segrete")]
    static object List(Hero hero, int? regione)
    {
        var here = hero.State<Whereabouts>().Region;
        // Without regione the hero's own region is shown. Dungeons share the ids of their places,
        // so the list below finds them by place.Id.
        var shown = regione is { } id ? Atlas.Regions.WithId(id) : here;
        var points = hero.DungeonPoints;
        return new
        {
            regione = shown.Id,
            qui = shown == here,
            prestigio = hero.Prestige,
            punti = new { punti = points.Points, max = points.Max, prossimo_sec = points.SecondsToNext },
            regioni = Atlas.Regions.Select(region => new { id = region.Id, nome = region.Name, qui = region == here }),
            segrete = shown.Places.Select(place => Describe(hero, Atlas.Dungeons.WithId(place.Id))),
        };
    }

    [Post("segreta")]
    static object FightRoom(Kingdom kingdom, Hero hero, int luogo)
    {
        var dungeon = Atlas.Dungeons.WithId(luogo);
        var descent = hero.State<Delving>().Enter(dungeon);
        hero.State<Whereabouts>().RequireAt(dungeon.Place);
        // The points come before the wait, as in ExpeditionRequests.Attack, so that no hourglass
        // is offered for a fight that cannot follow.
        hero.DungeonPoints.Spend();
        hero.RequireReadyFor(FightKind.Dungeon);
        hero.StartWait(FightKind.Dungeon, ExpeditionRequests.Rest);

        // Read before the fight, because descent.Room moves on after a victory while the report
        // still needs the room that was fought.
        var (room, advanced) = (descent.Room, descent.Advanced);
        var enemy = dungeon.FighterIn(room, advanced);
        var fight = Fight.Battle(kingdom.Random, Fighter.SquadOf(hero), [enemy]);
        var finished = fight.Won && room == dungeon.Rooms - 1;
        var spoils = fight.Won ? Spoils.ForBeating(hero, enemy.Values.Level, advanced ? 1.6 : 1.2) : Spoils.None;
        // A defeat leaves the hero at the same room. After the last one the remainder wraps to the
        // start: with 5 rooms, (4 + 1) % 5 = 0.
        if (fight.Won)
            descent.Room = (room + 1) % dungeon.Rooms;
        if (finished)
            spoils = Finish(hero, dungeon, descent, enemy, spoils);

        var details = new
        {
            segreta = true,
            luogo_id = luogo,
            stanza = room + 1,
            stanze = dungeon.Rooms,
            finita = finished,
            avanzata = advanced,
            bottino = spoils.Crowns,
        };
        return new { rapporto_id = hero.Conclude(fight, FightKind.Dungeon, spoils, details).Id };
    }

    /// <summary>A change of mode starts the dungeon again, or its easy rooms would earn the harder prize.</summary>
    [Post("segreta_modo")]
    static void SetMode(Hero hero, int luogo, bool avanzata)
    {
        var descent = hero.State<Delving>().Enter(Atlas.Dungeons.WithId(luogo));
        // One finished descent, in either mode, is enough to open the advanced one.
        Refusal.If(avanzata && descent.Finished == 0, "err_segreta_avanzata");
        if (descent.Advanced != avanzata)
            (descent.Advanced, descent.Room) = (avanzata, 0);
    }

    /// <summary>
    /// Only the room goes back to 0; the mode and the count of finished descents stay.
    /// </summary>
    [Post("segreta_ricomincia")]
    static void Restart(Hero hero, int luogo) => hero.State<Delving>().Enter(Atlas.Dungeons.WithId(luogo)).Room = 0;

    /// <summary>Counts the descent, hands the guardian to the alliance's prison, and answers the spoils with the prize.</summary>
    static Spoils Finish(Hero hero, Dungeon dungeon, Descent descent, Fighter guardian, Spoils spoils)
    {
        var (kingdom, level) = (hero.Kingdom, guardian.Values.Level);
        descent.Finished++;
        hero.Did(Deed.DungeonFinished);
        hero.Alliance?.Imprison(new Prisoner(dungeon.Id, descent.Advanced, dungeon.Name, dungeon.Guardian, guardian.Image, level));

        // The roll can raise the rarity but not take it below the mode's least: a roll of 0 still
        // gives 2 in advanced mode.
        var rarity = Math.Max(Dungeon.PrizeRarity(descent.Advanced), ItemMaker.RollRarity(kingdom.Random));
        return spoils with { Prestige = dungeon.Prestige(descent.Advanced), Loot = kingdom.RandomItem(level, rarity: rarity) };
    }

    static object Describe(Hero hero, Dungeon dungeon)
    {
        // Peek stores nothing, so a dungeon not yet entered is described from a fresh descent at
        // room 0.
        var descent = hero.State<Delving>().Peek(dungeon);
        var enemies = Enumerable.Range(0, dungeon.Rooms)
            .Select(room => dungeon.EnemyIn(room, descent.Advanced))
            .Select(enemy => new { nome = enemy.Name, immagine = enemy.Image, livello = enemy.Level })
            .ToList();
        return new
        {
            id = dungeon.Id,
            nome = dungeon.Name,
            luogo = dungeon.Place.Name,
            livello_min = dungeon.Level,
            aperta = hero.Level >= dungeon.Level,
            stanza = descent.Room,
            stanze = dungeon.Rooms,
            completate = descent.Finished,
            avanzata = descent.Advanced,
            avanzata_aperta = descent.Finished > 0,
            elenco_stanze = enemies,
            nemico = enemies[descent.Room],
            premio_prestigio = dungeon.Prestige(descent.Advanced),
            premio_rarita = Dungeon.PrizeRarity(descent.Advanced),
        };
    }
}
