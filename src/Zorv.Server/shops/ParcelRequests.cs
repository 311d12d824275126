/*
 * Lists a hero's parcels and lets them be collected, singly or all together. Both ways of
 * collecting go through TryCollect, which stows the item or credits the crowns and then removes
 * the parcel. A parcel holds either an item or crowns, and Describe gives both the same kind of
 * record, with Purse standing in for the item's. Seed leaves the demo hero a few parcels of
 * different ages.
 */
using System.Globalization;

namespace Zorv.Server;

static class ParcelRequests
{
    [Get("pacchetti")]
    static object List(Hero hero, string? tipo, string? nome, string? ordine, [Between(0, Item.TopRarity)] int rarita = 0)
    {
        var filter = new ItemFilter(tipo, nome, rarita);
        var all = ParcelsOf(hero);

        // All parcels last equally long, so the first to arrive is the first to expire.
        var shown = all.Where(parcel => parcel.Item is { } item ? filter.Admits(item) : filter.IsOpen).OrderBy(parcel => parcel.Arrived);
        // The total and the value cover all the hero's parcels, whatever the filter hides. Crowns
        // have no type, name or rarity, so they are shown only when the filter is open. An unknown
        // order falls back to the earliest arrival first.
        return new
        {
            oggetti = (ordine is "scadenza_desc" or "arrivo_desc" ? shown.Reverse() : shown).Select(Describe),
            totale = all.Count,
            valore = all.Sum(parcel => parcel.Item?.SalePrice ?? parcel.Crowns),
        };
    }

    [Post("prendi")]
    static void Collect(Kingdom kingdom, Hero hero, int id)
    {
        var parcel = kingdom.Find<Parcel>(id);
        // A parcel that does not exist gives a null owner, which matches no hero, so it is refused
        // just like someone else's.
        Refusal.Unless(parcel?.HeroId == hero.Id, "err_pacchetto");
        Refusal.Unless(TryCollect(hero, parcel!), "err_zaino_pieno");
    }

    /// <summary>What does not fit stays where it is.</summary>
    [Post("prendi_tutti")]
    static object CollectAll(Hero hero)
    {
        var parcels = ParcelsOf(hero);
        Refusal.If(parcels.Count == 0, "err_pacchetti_vuoti");
        // The count does the collecting. A parcel that does not fit is passed over and the rest
        // are still tried, so crowns get through even when the backpack is full.
        return new { presi = parcels.Count(parcel => TryCollect(hero, parcel)) };
    }

    [On]
    static void Seed(Seeding seeding)
    {
        var kingdom = seeding.Kingdom;
        var hero = kingdom.DemoHero();
        (ItemType Type, int Rarity, int HoursAgo)[] waiting =
            [(ItemType.Boots, 1, 150), (ItemType.Weapon, 3, 70), (ItemType.Food, 0, 44), (ItemType.Amulet, 4, 20), (ItemType.Gloves, 2, 5)];
        // The ages stay below the seven days of Parcel.Lifetime, or the parcels would expire at
        // once: the boots, 150 hours old, have 18 hours left.
        foreach (var (type, rarity, hoursAgo) in waiting)
            hero.Deliver(kingdom.RandomItem(hero.Level, type, rarity)).Arrived -= TimeSpan.FromHours(hoursAgo);
        hero.Deliver(4_200).Arrived -= TimeSpan.FromHours(30);
    }

    static List<Parcel> ParcelsOf(Hero hero) => hero.Kingdom.Where<Parcel>(parcel => parcel.HeroId == hero.Id);

    static bool TryCollect(Hero hero, Parcel parcel)
    {
        // Stowing comes first, so that a full backpack leaves both the parcel and the hero's
        // crowns untouched. A parcel of crowns skips this step.
        if (parcel.Item is { } item && !hero.Inventory.TryStow(item))
            return false;
        // Adds nothing for an item, whose parcel has 0 crowns.
        hero.Crowns += parcel.Crowns;
        hero.Kingdom.Remove(parcel);
        return true;
    }

    /// <summary>The id is the parcel's own, which no item has: the item window's buttons cannot reach what is still wrapped.</summary>
    static Record Describe(Parcel parcel) => (parcel.Item?.Record() ?? Purse(parcel.Crowns))
        .With(new { id = parcel.Id, ottenuto = parcel.Arrived, secondi_rimasti = parcel.Kingdom.SecondsTo(parcel.Expires) });

    /// <summary>
    /// Uses an item's keys so that the client can list crowns among the items. The invariant
    /// culture writes 4200 as "4,200", and the replacement turns that into "4.200 corone".
    /// </summary>
    static Record Purse(long crowns) => Record.Of(new
    {
        nome = crowns.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', '.') + " corone",
        tipo = "corone",
        immagine = "corone",
        prezzo_vendita = crowns,
    });
}
