namespace Zorv.Server;

enum Measure
{
    [Key("livello")] Level,
    [Key("gloria")] Glory,
    [Key("prestigio")] Prestige,
}

/// <summary>The kingdom's heroes in order. Of two who are level, the older comes first.</summary>
static class Rankings
{
    const int Top = 20;

    /// <summary>How many rows are shown on each side of a hero who stands below the top.</summary>
    const int Neighbours = 3;

    /// <summary>From 1.</summary>
    public static int PlaceOf(Hero hero, Measure measure) => 1 + hero.Kingdom.Count<Hero>(other =>
        Standing(other, measure).CompareTo(Standing(hero, measure)) > 0);

    [Get("classifica")]
    static object Table(Kingdom kingdom, Hero hero, Measure tipo)
    {
        var own = PlaceOf(hero, tipo);
        var rows = kingdom.All<Hero>()
            .OrderByDescending(ranked => Standing(ranked, tipo))
            .Select((ranked, i) => (Hero: ranked, Place: i + 1))
            .Where(row => row.Place <= Top || Math.Abs(row.Place - own) <= Neighbours)
            .Select(row => row.Hero.Face().With(new
            {
                posto = row.Place,
                io = row.Place == own,
                gloria = row.Hero.Glory,
                prestigio = row.Hero.Prestige,
            }));
        return new { righe = rows.ToList() };
    }

    static (int Value, int Experience, int Age) Standing(Hero hero, Measure measure) => measure switch
    {
        Measure.Level => (hero.Level, hero.Experience, -hero.Id),
        Measure.Glory => (hero.Glory, 0, -hero.Id),
        _ => (hero.Prestige, 0, -hero.Id),
    };
}
