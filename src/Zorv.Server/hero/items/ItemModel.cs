/*
 * Holds the fixed catalogue of base models from which items are made, and looks them up by id or
 * by type. All is the one source: ById is an index built from it once, while OfType scans it on
 * each call and returns a new list in catalogue order. ItemMaker depends on that order, because it
 * filters a type by level and takes the last few models as the newest. An item keeps only the
 * model's id, so Find is the way back from an item to its name, picture, size and attribute.
 */
using static Zorv.Server.ItemType;

namespace Zorv.Server;

/// <summary>
/// A base model of the catalogue. <paramref name="Image"/> names its picture, <paramref name="Level"/> is where it begins to be found,
/// and its size is in backpack cells. Stored items refer to <paramref name="Id"/>, so an id never changes its meaning.
/// </summary>
public sealed record ItemModel(int Id, ItemType Type, string Name, string Image, int Level, int Width, int Height)
{
    /// <summary>
    /// Keep the models of a type in rising order of level, since nothing sorts them later. A weapon
    /// of level 22 added after the Nodachi would count as the newest, and at level 60 it would push
    /// the Naginata out of the last three. Food and each wearable type must start at level 1, or a
    /// random item of level 1 would have no model to pick from. The scroll maker takes the first
    /// Scroll model, and a contract is found by its image, "contratto_" followed by the key of the
    /// mercenary kind, so those images must match the keys exactly.
    /// </summary>
    public static IReadOnlyList<ItemModel> All { get; } =
    [
        new(101, Weapon, "Bokken", "bokken", 1, 1, 3),
        new(102, Weapon, "Tanto", "tanto", 3, 1, 2),
        new(103, Weapon, "Bastone d'osso", "bastone_osso", 5, 1, 3),
        new(104, Weapon, "Wakizashi", "wakizashi", 8, 1, 2),
        new(105, Weapon, "Kama", "kama", 11, 1, 2),
        new(106, Weapon, "Katana", "katana", 15, 1, 3),
        new(107, Weapon, "Yari", "yari", 19, 1, 4),
        new(108, Weapon, "Kanabo", "kanabo", 24, 1, 3),
        new(109, Weapon, "Ascia da guerra", "ascia", 29, 2, 3),
        new(110, Weapon, "Naginata", "naginata", 35, 1, 4),
        new(111, Weapon, "Falce delle anime", "falce", 42, 2, 3),
        new(112, Weapon, "Nodachi", "nodachi", 50, 1, 4),

        new(201, Shield, "Scudo di legno", "scudo_legno", 1, 2, 2),
        new(202, Shield, "Brocchiere", "brocchiere", 8, 2, 2),
        new(203, Shield, "Scudo borchiato", "scudo_borchiato", 16, 2, 2),
        new(204, Shield, "Ventaglio di ferro", "ventaglio", 26, 2, 2),
        new(205, Shield, "Scudo d'ossa", "scudo_ossa", 37, 2, 2),
        new(206, Shield, "Scudo del drago", "scudo_drago", 48, 2, 3),

        new(301, Armour, "Kimono di tela", "kimono", 1, 2, 2),
        new(302, Armour, "Corpetto di cuoio", "corpetto", 6, 2, 2),
        new(303, Armour, "Cotta di maglia", "cotta", 13, 2, 3),
        new(304, Armour, "Veste rituale", "veste", 21, 2, 3),
        new(305, Armour, "Corazza a lamelle", "lamelle", 30, 2, 3),
        new(306, Armour, "Corazza d'ossa", "corazza_ossa", 40, 2, 3),
        new(307, Armour, "Armatura dello shogun", "armatura_shogun", 50, 2, 3),

        new(401, Helmet, "Cappello di paglia", "cappello", 1, 2, 2),
        new(402, Helmet, "Cappuccio", "cappuccio", 7, 2, 2),
        new(403, Helmet, "Elmo di ferro", "elmo_ferro", 15, 2, 2),
        new(404, Helmet, "Kabuto", "kabuto", 25, 2, 2),
        new(405, Helmet, "Maschera dell'oni", "maschera_oni", 36, 2, 2),
        new(406, Helmet, "Elmo cornuto", "elmo_cornuto", 48, 2, 2),

        new(501, Gloves, "Fasce di lino", "fasce", 1, 2, 2),
        new(502, Gloves, "Guanti di cuoio", "guanti_cuoio", 9, 2, 2),
        new(503, Gloves, "Bracciali laccati", "bracciali", 20, 2, 2),
        new(504, Gloves, "Manopole d'acciaio", "manopole", 33, 2, 2),
        new(505, Gloves, "Artigli d'ombra", "artigli", 46, 2, 2),

        new(601, Boots, "Sandali di paglia", "sandali", 1, 2, 2),
        new(602, Boots, "Tabi", "tabi", 9, 2, 2),
        new(603, Boots, "Stivali di cuoio", "stivali_cuoio", 20, 2, 2),
        new(604, Boots, "Schinieri", "schinieri", 33, 2, 2),
        new(605, Boots, "Calzari del vento", "calzari_vento", 46, 2, 2),

        new(701, Ring, "Anello di rame", "anello_rame", 1, 1, 1) { Raises = Stat.Strength },
        new(702, Ring, "Anello d'argento", "anello_argento", 8, 1, 1) { Raises = Stat.Dexterity },
        new(703, Ring, "Anello di giada", "anello_giada", 17, 1, 1) { Raises = Stat.Agility },
        new(704, Ring, "Anello del teschio", "anello_teschio", 27, 1, 1) { Raises = Stat.Intelligence },
        new(705, Ring, "Anello di rubino", "anello_rubino", 38, 1, 1) { Raises = Stat.Strength },
        new(706, Ring, "Sigillo imperiale", "anello_sigillo", 49, 1, 1) { Raises = Stat.Charisma },

        new(801, Amulet, "Omamori", "omamori", 1, 1, 1) { Raises = Stat.Constitution },
        new(802, Amulet, "Collana di zanne", "collana_zanne", 8, 1, 1) { Raises = Stat.Strength },
        new(803, Amulet, "Magatama", "magatama", 17, 1, 1) { Raises = Stat.Charisma },
        new(804, Amulet, "Rosario d'ossa", "rosario", 27, 1, 1) { Raises = Stat.Intelligence },
        new(805, Amulet, "Pendente di luna", "pendente_luna", 38, 1, 1) { Raises = Stat.Agility },
        new(806, Amulet, "Occhio del drago", "occhio_drago", 49, 1, 1) { Raises = Stat.Constitution },

        new(901, Food, "Onigiri", "onigiri", 1, 1, 1),
        new(902, Food, "Pesca", "pesca", 4, 1, 1),
        new(903, Food, "Pesce alla brace", "pesce", 10, 1, 1),
        new(904, Food, "Ciotola di ramen", "ramen", 20, 1, 1),
        new(905, Food, "Cosciotto arrosto", "arrosto", 32, 1, 1),
        new(906, Food, "Sakè caldo", "sake", 44, 1, 1),

        new(1001, Potion, "Pozione di forza", "pozione_forza", 1, 1, 1) { Raises = Stat.Strength },
        new(1002, Potion, "Pozione di destrezza", "pozione_destrezza", 1, 1, 1) { Raises = Stat.Dexterity },
        new(1003, Potion, "Pozione di agilità", "pozione_agilita", 1, 1, 1) { Raises = Stat.Agility },
        new(1004, Potion, "Pozione di costituzione", "pozione_costituzione", 1, 1, 1) { Raises = Stat.Constitution },
        new(1005, Potion, "Pozione di carisma", "pozione_carisma", 1, 1, 1) { Raises = Stat.Charisma },
        new(1006, Potion, "Pozione di intelligenza", "pozione_intelligenza", 1, 1, 1) { Raises = Stat.Intelligence },

        new(1101, Scroll, "Pergamena", "pergamena", 1, 1, 1),
        new(1201, Contract, "Contratto", "contratto_scudo", 1, 1, 1),
        new(1202, Contract, "Contratto", "contratto_ronin", 1, 1, 1),
        new(1203, Contract, "Contratto", "contratto_shinobi", 1, 1, 1),
        new(1204, Contract, "Contratto", "contratto_arciere", 1, 1, 1),
        new(1205, Contract, "Contratto", "contratto_guaritore", 1, 1, 1),
    ];

    /// <summary>
    /// Must stay below All, because static initializers run from top to bottom and All would still
    /// be null here. ToDictionary throws on a repeated id, so a duplicate in the catalogue makes
    /// the whole type fail on first use instead of hiding one of the two models.
    /// </summary>
    static readonly Dictionary<int, ItemModel> ById = All.ToDictionary(model => model.Id);

    /// <summary>The attribute that a jewel or a potion raises.</summary>
    internal Stat Raises { get; private init; }

    /// <summary>
    /// Gives null for an id that is not in the catalogue, so the caller has to handle that case:
    /// 106 finds the Katana, 999 finds nothing. Removing a model from All therefore leaves the
    /// items that refer to it without one.
    /// </summary>
    public static ItemModel? Find(int id) => ById.GetValueOrDefault(id);

    /// <summary>From the lowest level up.</summary>
    public static IReadOnlyList<ItemModel> OfType(ItemType type) => [.. All.Where(model => model.Type == type)];
}
