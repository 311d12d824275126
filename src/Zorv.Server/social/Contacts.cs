namespace Zorv.Server;

/// <summary>Whom a hero is friends with, is asked by, and will not hear. All are ids of heroes.</summary>
sealed class Contacts : HeroState
{
    public List<int> Friends { get; set; } = [];

    /// <summary>Those whose request of friendship waits for this hero's answer.</summary>
    public List<int> Askers { get; set; } = [];

    public List<int> Blocked { get; set; } = [];

    [On]
    static void Forget(HeroDeleting deleting)
    {
        var gone = deleting.Hero.Id;
        foreach (var contacts in deleting.Hero.Kingdom.All<Contacts>())
        {
            contacts.Friends.Remove(gone);
            contacts.Askers.Remove(gone);
            contacts.Blocked.Remove(gone);
        }
    }
}

static class Acquaintance
{
    static readonly TimeSpan OnlineFor = TimeSpan.FromMinutes(10);

    extension(Hero hero)
    {
        public Contacts Contacts => hero.State<Contacts>();

        public bool IsOnline => hero.Kingdom.Now - hero.LastSeen < OnlineFor;

        /// <summary>The hero's card, with the alliance tag under the key that the social pages read.</summary>
        public Record Face() => hero.Card().With(new { sigla = hero.Alliance?.Tag ?? "" });

        /// <summary>The hero whom a request names, who must be somebody else.</summary>
        public Hero Other(string name)
        {
            var other = Hero.Named(hero.Kingdom, name) ?? throw new Refusal("err_giocatore_ignoto");
            Refusal.If(other.Id == hero.Id, "err_sei_tu");
            return other;
        }

        public bool Blocks(Hero other) => hero.Contacts.Blocked.Contains(other.Id);

        /// <summary>The hero whom a request names, unless one of the two has blocked the other.</summary>
        public Hero Reachable(string name)
        {
            var other = hero.Other(name);
            Refusal.If(hero.Blocks(other), "err_hai_bloccato", new { nome = other.Name });
            Refusal.If(other.Blocks(hero), "err_ti_ha_bloccato", new { nome = other.Name });
            return other;
        }
    }
}
