/*
 * Answers the client's requests about the squad by passing them to the hero's Squad and Inventory,
 * which hold the rules and refuse what is not allowed.
 */
namespace Zorv.Server;

static class SquadRequests
{
    [Get("circus")]
    static Record Circus(Kingdom kingdom, Hero hero)
    {
        hero.RequireLevel(Progression.UnlockLevel(FightKind.Circus));
        var squad = Record.Of(new
        {
            compagni = hero.Squad.Companions.Select(companion => companion.Record()),
            tattica_eroe = hero.Squad.HeroTactic,
            max = Squad.Places,
        });
        // Handlers of the event add their keys to this same record before it is returned.
        return kingdom.Raise(new DescribingCircus(hero, squad)).Record;
    }

    [Post("tattica")]
    static void SetTactic(Hero hero, int posto, Tactic tattica)
    {
        if (posto == 0)
            hero.Squad.HeroTactic = tattica;
        else
            hero.Squad.At(posto).Tactic = tattica;
    }

    /// <summary>
    /// The level limit is the hero's, not the companion's own.
    /// </summary>
    [Post("equipaggia_compagno")]
    static void Equip(Hero hero, int posto, int id) => hero.Inventory.Equip(id, hero.Squad.At(posto).Items, hero.WearableLevel);

    [Post("togli_compagno")]
    static void TakeOff(Hero hero, int id) => hero.Inventory.Stow(hero.Squad.TakeItem(id) ?? throw new Refusal("err_oggetto"));

    [Post("congeda")]
    static void Dismiss(Hero hero, int posto) => hero.Squad.Dismiss(posto);
}
