/*
 * Builds two answers about a hero and seeds the arena tallies that one of them shows. The card
 * finds a hero by name and is relative to the one who asks, since friendship, requests and blocks
 * are read from both heroes' contacts. The profile finds a hero by id and is the same for
 * everyone. Both lay their own fields over Hero.Card() and take ladder places from PlaceIn.
 */
namespace Zorv.Server;

/// <summary>What any player may know of another.</summary>
static class Profiles
{
    [Get("giocatore")]
    static object PlayerCard(Kingdom kingdom, Hero hero, string nome)
    {
        var other = Hero.Named(kingdom, nome) ?? throw new Refusal("err_giocatore_ignoto");
        // A friend request waits in the Askers of the hero who received it. So it counts as sent
        // when the asking hero is in the other's list, and as received when the other is in the
        // asking hero's.
        return other.Card().With(new
        {
            io = other.Id == hero.Id,
            alleanza = other.Alliance is { } alliance ? new { nome = alliance.Name, sigla = alliance.Tag } : null,
            classifiche = new
            {
                livello = Rankings.PlaceOf(other, Measure.Level),
                arena = PlaceIn(other, FightKind.Arena),
                circus = PlaceIn(other, FightKind.Circus),
                onore = Rankings.PlaceOf(other, Measure.Glory),
            },
            amico = hero.Contacts.Friends.Contains(other.Id),
            amico_inviata = other.Contacts.Askers.Contains(hero.Id),
            amico_ricevuta = hero.Contacts.Askers.Contains(other.Id),
            bloccato = hero.Blocks(other),
            puoi_invitare = Invitation.MaySend(hero, other),
        });
    }

    [Get("profilo")]
    static object Profile(Kingdom kingdom, int id)
    {
        var hero = kingdom.Get<Hero>(id);
        var (values, tally) = (hero.Values, hero.State<FightTally>());
        var won = tally.Won.GetValueOrDefault(FightKind.Arena);
        return hero.Card().With(new
        {
            alleanza = hero.Alliance?.Name ?? "",
            carta = new { pezzi = hero.Wardrobe.PiecesWorn, indossato = hero.Wardrobe.Costume != "" },
            equipaggiamento = hero.Inventory.Worn.Select(item => item.Record()).ToList(),
            valori = values.Record().With(values.Percentages()),
            gloria = hero.Glory,
            prestigio = hero.Prestige,
            arena_posto = PlaceIn(hero, FightKind.Arena),
            arena_vinte = won,
            arena_giocate = won + tally.Lost.GetValueOrDefault(FightKind.Arena),
        });
    }

    /// <summary>The seeded heroes have fought in step with their glory.</summary>
    [On]
    static void SeedArenaRecords(Seeding seeding)
    {
        foreach (var hero in seeding.Kingdom.Where<Hero>(hero => hero.IsSeeded && hero.Level >= Progression.UnlockLevel(FightKind.Arena)))
        {
            var (tally, fought) = (hero.State<FightTally>(), hero.Glory / 60);
            // Wins are 40 to 74 percent, rounded down, and losses are the rest, so the two add up
            // to the fights. With glory 600 and prestige 50 there are 10 fights at 55 percent: 5
            // won, 5 lost.
            tally.Won[FightKind.Arena] = fought * (40 + hero.Prestige % 35) / 100;
            tally.Lost[FightKind.Arena] = fought - tally.Won[FightKind.Arena];
        }
    }

    /// <summary>
    /// 0 stands for a hero whom no ladder of this kind holds.
    /// </summary>
    static int PlaceIn(Hero hero, FightKind kind) => Ladder.Holding(hero, kind)?.PlaceOf(hero) ?? 0;
}
