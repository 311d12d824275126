namespace Zorv.Server;

/// <summary>A mercenary in a squad. <paramref name="Place"/> counts from 1; place 0 is the hero's.</summary>
sealed record Companion(int Place, Mercenary Mercenary)
{
    public Tactic Tactic { get; set; } = Mercenary.Role;

    public List<Item> Items { get; set; } = [];

    public CombatValues Values => Mercenary.Values(Items);

    public Record Record() => Server.Record.Of(new
    {
        posto = Place,
        nome = Mercenary.Name,
        livello = Mercenary.Level,
        qualita = Mercenary.Quality,
        tipo = Mercenary.Kind,
        sesso = Mercenary.Sex,
        ritratto = Mercenary.Portrait,
        tattica = Tactic,
        oggetti = Items.Select(item => item.Record().With(new { slot = item.Slot })),
        valori = Values.Record(),
        merc = Mercenary.Record(Items),
    });
}

/// <summary>Those who fight beside a hero in dungeons, the circus and raids.</summary>
sealed class Squad : HeroState
{
    public const int Places = 4;

    public Tactic HeroTactic { get; set; }

    public List<Companion> Companions { get; set; } = [];

    /// <summary>Refuses the request when the place is empty.</summary>
    public Companion At(int place) => Companions.Find(companion => companion.Place == place) ?? throw new Refusal("err_compagno");

    /// <summary>Gives the mercenary the first free place, or refuses the request.</summary>
    public Companion Hire(Mercenary mercenary)
    {
        Hero.RequireLevel(Progression.UnlockLevel(FightKind.Circus));
        Refusal.If(Companions.Count >= Places, "err_squadra_piena");
        Refusal.If(mercenary.Level > Hero.WearableLevel, "err_mercenario_alto", new { n = Hero.WearableLevel });

        var place = Enumerable.Range(1, Places).Except(Companions.Select(companion => companion.Place)).First();
        Companions.Insert(place - 1, new Companion(place, mercenary));
        return At(place);
    }

    /// <summary>The companion's contract and equipment go back to the hero.</summary>
    public void Dismiss(int place)
    {
        var companion = At(place);
        Companions.Remove(companion);
        foreach (var item in companion.Items.Prepend(Kingdom.NewContract(companion.Mercenary)))
            Hero.Give(item);
    }

    /// <summary>Takes the item off whichever companion wears it.</summary>
    public Item? TakeItem(int id)
    {
        foreach (var companion in Companions)
        {
            if (companion.Items.Find(item => item.Id == id) is not { } found)
                continue;
            companion.Items.Remove(found);
            return found with { Slot = null };
        }
        return null;
    }
}

/// <summary>The reply of "circus" is being written: the ladder and the tavern add their keys beside the squad's.</summary>
sealed record DescribingCircus(Hero Hero, Record Record) : Event;
