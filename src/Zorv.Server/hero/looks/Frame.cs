/*
 * Sells portrait frames for crystals and adds the bonuses of the frame worn. Buy records the id in
 * the wardrobe, Wear copies an owned id to hero.Frame, and Grant looks that id up whenever bonuses
 * are gathered.
 */
using static Zorv.Server.Bonuses;

namespace Zorv.Server;

/// <summary>A portrait frame. <paramref name="Price"/> is in crystals; the two free ones are the factions' own.</summary>
sealed record Frame(string Id, string Name, int Rarity, int Price, Bonuses Bonuses)
{
    /// <summary>
    /// Wardrobe.Owns treats price 0 as owned by everyone and stores nothing for it. Putting a price
    /// on a free frame would therefore take it from heroes who never bought it.
    /// </summary>
    public static IReadOnlyList<Frame> All { get; } =
    [
        new("f01", "Lacca e oro", 1, 0, None),
        new("f02", "Bambù", 1, 15, Percent(Stat.Recovery, 5)),
        new("f03", "Fiori di ciliegio", 2, 30, Percent(Stat.Charisma, 2)),
        new("f04", "Onde del mare", 2, 30, Percent(Stat.Agility, 2)),
        new("f05", "Fiamme", 3, 60, Percent(Stat.Damage, 2)),
        new("f06", "Drago d'oro", 5, 200, Percent(Stat.Crowns, 5)),
        new("f07", "Sole nascente", 4, 120, Percent(Stat.Experience, 3)),
        new("f08", "Ossa antiche", 1, 0, None),
        new("f09", "Rovi", 2, 30, Percent(Stat.Armour, 3)),
        new("f10", "Gelo", 3, 60, Percent(Stat.Life, 2)),
        new("f11", "Fuochi fatui", 4, 120, Percent(Stat.Loot, 8)),
        new("f12", "Eclissi", 5, 200, Percent(Stat.Glory, 5)),
    ];

    static Frame WithId(string id) => All.FirstOrDefault(frame => frame.Id == id) ?? throw new Refusal("err_non_trovato");

    [Get("cornici")]
    static object Shop(Hero hero) => new
    {
        cornici = All.Select(frame => new
        {
            id = frame.Id,
            nome = frame.Name,
            testo = frame.Price == 0 ? "Un dono per tutti" : frame.Bonuses.Describe(),
            rarita = frame.Rarity,
            prezzo = frame.Price,
            mia = hero.Wardrobe.Owns(frame),
            indossata = hero.Frame == frame.Id,
        }),
    };

    [Post("compra_cornice")]
    static void Buy(Hero hero, string id)
    {
        var frame = WithId(id);
        // Refuses free frames as well, since they count as owned.
        Refusal.If(hero.Wardrobe.Owns(frame), "err_cornice_tua");
        // Payment comes first, so if it throws, the frame is not added.
        hero.Pay(0, crystals: frame.Price);
        hero.Wardrobe.FramesBought.Add(id);
    }

    [Post("indossa_cornice")]
    static void Wear(Hero hero, string id)
    {
        // WithId refuses an unknown id before ownership is checked.
        Refusal.Unless(hero.Wardrobe.Owns(WithId(id)), "err_cornice_non_tua");
        hero.Frame = id;
    }

    /// <summary>
    /// Ids are unique, so at most one frame matches.
    /// </summary>
    [On]
    static void Grant(GatheringBonuses gathering) =>
        gathering.Granted.AddRange(All.Where(frame => frame.Id == gathering.Hero.Frame).Select(frame => frame.Bonuses));
}
