namespace Zorv.Server;

/// <summary>The guardian of a dungeon that a member has finished. Every member may fight it once a day, until it escapes.</summary>
sealed record Prisoner(int Place, bool Advanced, string Dungeon, string Name, string Image, int Level)
{
    public static readonly TimeSpan Sentence = TimeSpan.FromDays(7);

    const double SpoilsScale = 2;

    public DateTimeOffset EscapesAt { get; init; }

    /// <summary>The day of each hero's last fight with it, by the hero's id.</summary>
    public Dictionary<int, DateTimeOffset> FoughtOn { get; init; } = [];

    public bool IsFrom(int place, bool advanced) => Place == place && Advanced == advanced;

    bool FoughtToday(Hero hero) => FoughtOn.GetValueOrDefault(hero.Id) == hero.Kingdom.Today;

    [Post("prigioniero")]
    static object Challenge(Kingdom kingdom, Hero hero, int luogo, [Between(0, 1)] int avanzata)
    {
        var held = hero.RequireAlliance().Prisoners;
        var prisoner = held.FirstOrDefault(one => one.IsFrom(luogo, avanzata == 1)) ?? throw new Refusal("err_non_trovato");
        Refusal.If(prisoner.FoughtToday(hero), "err_prigioniero_oggi");
        hero.RequireReadyFor(FightKind.Alliance);
        prisoner.FoughtOn[hero.Id] = kingdom.Today;

        var fight = Fight.Duel(kingdom.Random, Fighter.Of(hero), Fighter.Monster(prisoner.Name, prisoner.Image, prisoner.Level));
        var spoils = fight.Won ? Spoils.ForBeating(hero, prisoner.Level, SpoilsScale) : Spoils.None;
        return new { rapporto_id = hero.Conclude(fight, FightKind.Alliance, spoils).Id };
    }

    [On]
    static void Describe(DescribingAlliance page) => page.Record["prigione"] = page.Alliance.Prisoners.Select(prisoner => new
    {
        luogo = prisoner.Place,
        avanzata = prisoner.Advanced,
        segreta = prisoner.Dungeon,
        nome = prisoner.Name,
        immagine = prisoner.Image,
        oggi = prisoner.FoughtToday(page.Hero),
    });
}

sealed partial class Alliance
{
    /// <summary>May still list prisoners who have escaped; read <see cref="Prisoners"/>.</summary>
    public List<Prisoner> Cells { get; set; } = [];

    public IEnumerable<Prisoner> Prisoners
    {
        get
        {
            for (var i = 0; i < Cells.Count; i++)
            {
                if (this.Closes(Cells[i].EscapesAt, Prisoner.Sentence) is var escapes && escapes != Cells[i].EscapesAt)
                    Cells[i] = Cells[i] with { EscapesAt = escapes };
            }
            return Cells.Where(prisoner => prisoner.EscapesAt > Kingdom.Now);
        }
    }

    /// <summary>Locks a guardian up, unless every cell is taken or the prison holds it already.</summary>
    public void Imprison(Prisoner prisoner)
    {
        Cells = [.. Prisoners];
        if (Cells.Count >= LevelOf(BuildingKind.Prison) || Cells.Exists(held => held.IsFrom(prisoner.Place, prisoner.Advanced)))
            return;
        Cells.Add(prisoner with { EscapesAt = Kingdom.Now + Prisoner.Sentence });
        Chronicle($"{prisoner.Name} è in prigione.");
    }
}
