/*
 * Carries out the decisions of those who run an alliance. Each handler first fetches the alliance
 * through RequireAlliance with the rank that the decision calls for: deputy for the message and
 * for expulsions, leader for settings and appointments. It then changes the alliance or a
 * membership directly, and tells the hall of new names, new ranks and expulsions.
 */
namespace Zorv.Server;

/// <summary>What the leader and the deputies decide.</summary>
static class Management
{
    const int HighestLeastLevel = 250;

    [Post("descrizione_alleanza")]
    static object Describe(Hero hero, [Between(0, HallEntry.LongestText)] string testo)
    {
        hero.RequireAlliance(Rank.Deputy).Message = testo.Trim();
        return new { ok = true };
    }

    /// <summary>An empty name or tag stays as it is.</summary>
    [Post("impostazioni_alleanza")]
    static object Configure(Hero hero, Entry ingresso, [Between(0, HighestLeastLevel)] int livello_min, string nome = "", string sigla = "")
    {
        var alliance = hero.RequireAlliance(Rank.Leader);
        // An empty field is replaced by the present value, which then passes the same checks.
        // Giving the alliance itself as the last argument keeps its own name and tag from counting
        // as taken.
        var names = Joining.CheckedNames(hero.Kingdom, nome == "" ? alliance.Name : nome, sigla == "" ? alliance.Tag : sigla, alliance);
        if (names != (alliance.Name, alliance.Tag))
            alliance.Chronicle($"L'alleanza ora si chiama {names.Name} [{names.Tag}].");
        (alliance.Name, alliance.Tag) = names;
        (alliance.Entry, alliance.LeastLevel) = (ingresso, livello_min);
        return new { ok = true };
    }

    [Post("ruolo_alleanza")]
    static object Appoint(Kingdom kingdom, Hero hero, int id, Rank ruolo)
    {
        var alliance = hero.RequireAlliance(Rank.Leader);
        // With the leader's own id ruled out, the two changes of rank below can't fall on the same
        // member. Handing over the lead makes the old leader a deputy.
        Refusal.If(id == hero.Id, "err_proprio_ruolo");
        alliance.MembershipOf(id).Rank = ruolo;
        if (ruolo == Rank.Leader)
            alliance.MembershipOf(hero.Id).Rank = Rank.Deputy;

        var name = kingdom.Get<Hero>(id).Name;
        alliance.Chronicle(ruolo switch
        {
            Rank.Leader => $"{name} è il nuovo capo.",
            Rank.Deputy => $"{name} è ora vice.",
            _ => $"{name} non è più vice.",
        });
        return new { ok = true };
    }

    [Post("espelli")]
    static object Expel(Kingdom kingdom, Hero hero, int id)
    {
        var alliance = hero.RequireAlliance(Rank.Deputy);
        // A lower value is the higher rank, so the target must stand strictly below the hero.
        // Equal ranks are refused, and with them an attempt to expel oneself.
        Refusal.If(alliance.MembershipOf(id).Rank <= alliance.RankOf(hero), "err_espulsione");
        var expelled = kingdom.Get<Hero>(id);
        alliance.Release(expelled);
        alliance.Chronicle($"{hero.Name} ha espulso {expelled.Name}.");
        expelled.Notify(Alliance.Sender, "Espulsione", $"Non fai più parte di {alliance.Name}.");
        return new { ok = true };
    }
}
