/*
 * Holds the fixed catalogue of pacts that heroes can buy. Five turns each category's short list
 * into pacts and gives them their levels, and Find looks one up by its key. Pacts stores only that
 * key in a hero's vow and comes back here for the bonuses, so renaming a key leaves the running
 * vows without a match.
 */
using static Zorv.Server.Bonuses;

namespace Zorv.Server;

/// <summary>
/// Pacts.List shows the categories in the order of their values, which is the order declared here.
/// </summary>
enum PactCategory
{
    [Key("benedizioni")] Blessings,
    [Key("sigilli")] Seals,
    [Key("onori")] Honours,
    [Key("saperi")] Lore,
}

/// <summary>A lasting bonus, open from a level on. The client knows each <paramref name="Key"/> by its seal.</summary>
sealed record Pact(string Key, string Name, PactCategory Category, int Level, Bonuses Bonuses)
{
    public static IReadOnlyList<Pact> All { get; } =
    [
        .. Five(
            PactCategory.Blessings,
            ("amaterasu", "Luce di Amaterasu", Percent(Stat.Recovery, 50)),
            ("inari", "Raccolto di Inari", Percent(Stat.Life, 10)),
            ("benzaiten", "Canto di Benzaiten", Percent(Stat.Charisma, 15)),
            ("ebisu", "Fortuna di Ebisu", Percent(Stat.Loot, 20)),
            ("raijin", "Tuono di Raijin", Percent(Stat.Damage, 10))),
        .. Five(
            PactCategory.Seals,
            ("daimyo", "Sigillo del daimyo", Percent(Stat.Glory, 10)),
            ("mercante", "Sigillo del mercante", Percent(Stat.Loot, 10)),
            ("tesoriere", "Sigillo del tesoriere", Percent(Stat.Crowns, 15)),
            ("caposquadra", "Sigillo del caposquadra", Percent(Stat.TrainingCost, -10)),
            ("shogun", "Sigillo dello shogun", Percent(Stat.Glory, 25))),
        .. Five(
            PactCategory.Honours,
            ("ronin", "Onore del ronin", Percent(Stat.Dexterity, 10)),
            ("armaiolo", "Onore dell'armaiolo", Percent(Stat.Armour, 12)),
            ("veterano", "Onore del veterano", Percent(Stat.Constitution, 15)),
            ("eroe", "Onore dell'eroe", Percent(Stat.Strength, 15)),
            ("distruttore", "Onore del distruttore", Flat(Stat.Critical, 8))),
        .. Five(
            PactCategory.Lore,
            ("antichi", "Sapere degli antichi", Percent(Stat.Experience, 10)),
            ("cacciatore", "Sapere del cacciatore", Flat(Stat.ExpeditionPoints, 3)),
            ("collezionista", "Sapere del collezionista", Percent(Stat.Loot, 15)),
            ("shinobi", "Sapere dello shinobi", Percent(Stat.Agility, 15)),
            ("immortali", "Sapere degli immortali", Percent(Stat.Intelligence, 25))),
    ];

    /// <summary>
    /// Gives null for an unknown key: Pacts.Make then refuses the request, while Pacts.Grant counts
    /// no bonus for the vow.
    /// </summary>
    public static Pact? Find(string key) => All.FirstOrDefault(pact => pact.Key == key);

    /// <summary>
    /// Pairs pacts with levels by position, so the fourth seal, "caposquadra", opens at level 35,
    /// and swapping two entries swaps their levels. Zip stops at the shorter list, so a sixth pact
    /// would be dropped without an error.
    /// </summary>
    static IEnumerable<Pact> Five(PactCategory category, params (string Key, string Name, Bonuses Bonuses)[] pacts) =>
        pacts.Zip([1, 10, 20, 35, 50], (pact, level) => new Pact(pact.Key, pact.Name, category, level, pact.Bonuses));
}
