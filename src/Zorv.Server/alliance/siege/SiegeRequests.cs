/*
 * Answers the players' requests about sieges between alliances: the siege page, the list of
 * targets, the declaration and the guard posts. The siege itself lives in Siege; the methods here
 * look it up through the hero's alliance, check the request and shape the reply. Page shows a
 * running siege through Describe, and otherwise what an alliance needs for declaring one. Declare
 * starts a siege, and Guard then changes its posts through RequireSiege, which also settles that
 * the hero is on the right side.
 */
namespace Zorv.Server;

static class SiegeRequests
{
    const int LatestShown = 4;
    const int DiaryLines = 12;

    /// <summary>The siege in which the hero's alliance has that role. Refuses the request without one.</summary>
    public static Siege RequireSiege(this Hero hero, bool attacking)
    {
        // An alliance is looked up in either role here; the next line tells the roles apart.
        var siege = Siege.Of(hero.RequireAlliance()) ?? throw new Refusal("err_nessun_assedio");
        // Reads as (is attacker) != attacking. A defender who asks for an attacker's action gives
        // false != true, so the request is refused with err_solo_assedianti.
        Refusal.If(siege.Attacker.Id == hero.AllianceId != attacking, attacking ? "err_solo_assedianti" : "err_solo_difensori");
        return siege;
    }

    [Get("assedio")]
    static object Page(Kingdom kingdom, Hero hero)
    {
        var alliance = hero.RequireAlliance();
        if (Siege.Of(alliance) is { } running)
            return new { assedio = Describe(running, hero), assalti_giorno = Siege.AssaultsPerDay, saccheggio = Siege.LootPercent };
        // Without a siege the page carries the rest still to wait and whether the hero's rank may
        // declare; a lower rank value stands higher. The latest sieges are those of the whole
        // kingdom, not just this alliance's.
        return new
        {
            attesa = Siege.SecondsToRest(alliance),
            sala = alliance.LevelOf(BuildingKind.WarHall),
            gestisce = alliance.RankOf(hero) <= Rank.Deputy,
            ultimi = kingdom.Latest<Siege>(LatestShown, _ => true).Select(siege => new
            {
                attacco = siege.Attacker.Name,
                difesa = siege.Defender.Name,
                stato = siege.State,
                bottino = siege.Loot,
            }),
        };
    }

    /// <summary>Those that can be besieged come first, and among them the other faction's.</summary>
    [Get("assedio_bersagli")]
    static object Targets(Kingdom kingdom, Hero hero)
    {
        var own = hero.RequireAlliance();
        // False sorts before true, so free alliances precede besieged ones. The sort is stable, so
        // the ranking's order holds within each group.
        return Alliance.Ranking(kingdom)
            .Where(alliance => alliance != own)
            .OrderBy(alliance => (Siege.Of(alliance) is not null, alliance.Faction == own.Faction))
            .Select(alliance => alliance.Summary().With(new { occupata = Siege.Of(alliance) is not null }))
            .ToList();
    }

    [Post("dichiara_assedio")]
    static object Declare(Kingdom kingdom, Hero hero, int id)
    {
        var (attacker, defender) = hero.RequireOpponent(Rank.Deputy, id);
        Refusal.If(Siege.Of(attacker) is not null || Siege.Of(defender) is not null, "err_gia_assedio");
        // Only the attacker has to have rested; the defender's rest is not asked about.
        Refusal.If(Siege.SecondsToRest(attacker) > 0, "err_attesa");

        var news = $"{attacker.Name} dichiara l'assedio a {defender.Name}!";
        Announcement.Publish(kingdom, Topic.Siege, "Assedio", news);
        attacker.Chronicle(news);
        defender.Chronicle(news);
        return new { id = Siege.Begin(attacker, defender, kingdom.Now).Id };
    }

    /// <summary>Without a point, the hero leaves the post.</summary>
    [Post("difendi")]
    static object Guard(Hero hero, FortPoint? punto)
    {
        var siege = hero.RequireSiege(attacking: false);
        // The old post goes before the checks, so that the hero holds none while the guards are
        // counted. With no point given, this is all that happens.
        siege.Posts.Remove(hero.Id);
        if (punto is { } point)
        {
            Refusal.If(siege.Lives[point] == 0, "err_punto_crollato");
            Refusal.If(siege.GuardsAt(point).Count >= Siege.GuardsPerPoint, "err_punto_pieno", new { n = Siege.GuardsPerPoint });
            siege.Posts[hero.Id] = point;
        }
        return new { punto };
    }

    static object Describe(Siege siege, Hero hero)
    {
        // The hero's alliance is one of the two sides, so false means that it defends.
        var attacking = siege.Attacker.Id == hero.AllianceId;
        return new
        {
            noi_attacchiamo = attacking,
            attacco = siege.Attacker.Record(),
            difesa = siege.Defender.Record(),
            secondi = siege.Kingdom.SecondsTo(siege.Ends),
            danno_totale = siege.DamagePercent,
            punti = siege.Lives.ToDictionary(
                point => point.Key,
                point => new { nome = point.Key.Title, vita = point.Value, vita_max = point.Key.MaxLife }),
            mastio_aperto = siege.KeepIsOpen,
            assalti_rimasti = AssaultParty.AssaultsLeft(hero),

            // Where the guards stand is the defenders' secret.
            postazioni = FortPoints.All.Where(_ => !attacking)
                .ToDictionary(point => point, point => siege.GuardsAt(point).Select(HeroRecords.Card)),
            mia_postazione = attacking ? null : siege.PostOf(hero),
            bonus_bottino = Siege.BonusPercent,
            scontri = siege.Kingdom.Latest<Assault>(DiaryLines, assault => assault.SiegeId == siege.Id)
                .Select(assault => assault.DiaryLine()),
        };
    }
}
