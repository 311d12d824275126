/*
 * Hands out costume pieces after fights, lets a hero wear one costume, and turns the pieces owned
 * into bonuses. Drop calls GrantPiece, which raises a count in the hero's wardrobe; Toggle sets
 * the costume worn there; Grant reads both whenever bonuses are gathered. List and Record show the
 * same state to the client, so their thresholds must agree with Grant.
 */
using static Zorv.Server.Bonuses;

namespace Zorv.Server;

/// <summary>A costume of six pieces, found one by one in fights. While it is worn, every second piece adds one of its bonuses.</summary>
sealed record Costume(string Id, string Name, params Bonuses[] SetBonuses)
{
    public const int Pieces = 6;

    /// <summary>
    /// Pieces divided by this must equal the number of bonuses listed for a costume: 6 / 2 = 3.
    /// </summary>
    const int PiecesPerBonus = 2;
    const int DropPercent = 6;

    /// <summary>
    /// The wardrobe also passes this wait to Until when NextChange is read.
    /// </summary>
    internal static readonly TimeSpan ChangeWait = TimeSpan.FromSeconds(30);

    public static IReadOnlyList<Costume> All { get; } =
    [
        new("drago", "Drago cremisi", Percent(Stat.Strength, 4), Percent(Stat.Armour, 8), Percent(Stat.Damage, 6)),
        new("fenice", "Fenice dorata", Percent(Stat.Recovery, 15), Percent(Stat.Constitution, 6), Percent(Stat.Life, 8)),
        new("oni", "Oni furioso", Percent(Stat.Damage, 2), Percent(Stat.Strength, 8), Flat(Stat.Critical, 5)),
        new("raijin", "Raijin del tuono", Percent(Stat.Dexterity, 4), Percent(Stat.Agility, 6), Percent(Stat.Damage, 6)),
        new("koi", "Koi del fiume", Percent(Stat.Crowns, 3), Percent(Stat.Loot, 10), Percent(Stat.Crowns, 8)),
        new("sakura", "Sakura in fiore", Percent(Stat.Charisma, 4), Percent(Stat.Glory, 6), Percent(Stat.Experience, 6)),
        new("kitsune", "Kitsune bianca", Percent(Stat.Intelligence, 4), Percent(Stat.Agility, 6), Flat(Stat.Toughness, 6)),
        new("tigre", "Tigre dei monti", Percent(Stat.Agility, 4), Flat(Stat.Block, 3), Percent(Stat.Dexterity, 10)),
    ];

    /// <summary>Adds a piece of a costume that is not complete yet, and says so by mail.</summary>
    public static void GrantPiece(Hero hero)
    {
        var owned = hero.Wardrobe.Pieces;
        // Complete sets drop out here, so no count goes past six. The weights below then run from
        // 1 for a costume without pieces to 16 for one with five.
        var unfinished = All.Where(costume => owned.GetValueOrDefault(costume.Id) < Pieces).ToList();
        if (unfinished.Count == 0)
            return;

        // Sets already begun are likelier, or none would be finished before all the others.
        var found = hero.Kingdom.Random.Pick(unfinished, costume => 1 + 3 * owned.GetValueOrDefault(costume.Id));
        owned[found.Id] = owned.GetValueOrDefault(found.Id) + 1;
        hero.Notify(NoticeSender.Tailor, "Un pezzo di costume", $"Hai trovato un pezzo di {found.Name}: ne hai {owned[found.Id]} su {Pieces}.");
    }

    [Get("aspetti")]
    static object List(Kingdom kingdom, Hero hero) => new
    {
        costumi = All.Select(costume => costume.Record(hero)),
        indossati = All.Select(costume => costume.Id).Where(id => id == hero.Wardrobe.Costume),
        max = 1,
        cambio_sec = kingdom.SecondsTo(hero.Wardrobe.NextChange),
        prova = false,
    };

    [Post("scegli_aspetto")]
    static void Toggle(Kingdom kingdom, Hero hero, string id)
    {
        var wardrobe = hero.Wardrobe;
        // An unknown id counts as zero pieces too, so this check covers both cases.
        Refusal.If(wardrobe.Pieces.GetValueOrDefault(id) == 0, "err_costume");
        // Comes before the wait check, so a costume can be taken off at any time. NextChange stays
        // as it is, and putting one on again still has to wait for it.
        if (wardrobe.Costume == id)
        {
            wardrobe.Costume = "";
            return;
        }
        Refusal.If(wardrobe.NextChange > kingdom.Now, "err_attesa", new { secondi = kingdom.SecondsTo(wardrobe.NextChange) });
        wardrobe.Costume = id;
        wardrobe.NextChange = kingdom.Now + ChangeWait;
    }

    [On]
    static void Grant(GatheringBonuses gathering)
    {
        // Integer division drops an odd piece: five pieces give 5 / 2 = 2 bonuses, taken in listed
        // order. Without a matching costume nothing is added.
        var wardrobe = gathering.Hero.Wardrobe;
        if (All.FirstOrDefault(costume => costume.Id == wardrobe.Costume) is { } worn)
            gathering.Granted.AddRange(worn.SetBonuses.Take(wardrobe.PiecesWorn / PiecesPerBonus));
    }

    [On]
    static void Drop(FightEnded ended)
    {
        // The chance is rolled last, so lost fights and other kinds use up no random number.
        if (ended.Report is { Won: true, Kind: FightKind.Expedition or FightKind.Dungeon } && ended.Hero.Kingdom.Random.Chance(DropPercent))
            GrantPiece(ended.Hero);
    }

    object Record(Hero hero)
    {
        // With five pieces of the worn costume, the steps at 2 and 4 are active and the one at 6
        // is not.
        var owned = hero.Wardrobe.Pieces.GetValueOrDefault(Id);
        var worn = hero.Wardrobe.Costume == Id;
        return new
        {
            id = Id,
            nome = Name,
            ritratto = $"{hero.Faction.Key()}_{Id}@{hero.Sex.Key()}:{Id}:{Pieces}",
            pezzi = owned,
            totale = Pieces,
            indossato = worn,
            bonus = SetBonuses.Select((bonuses, i) => new
            {
                pezzi = (i + 1) * PiecesPerBonus,
                attivo = worn && owned >= (i + 1) * PiecesPerBonus,
                testo = bonuses.Describe(),
            }),
        };
    }
}
