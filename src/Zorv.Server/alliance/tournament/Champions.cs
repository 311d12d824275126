namespace Zorv.Server;

/// <summary>The members who fight an alliance's tournament duels. It has its alliance's id.</summary>
sealed class Champions : Entity
{
    public const int Most = 5;

    /// <summary>In the order of the duels.</summary>
    public List<int> Chosen { get; set; } = [];

    /// <summary>The chosen who are still members; while there are none, the members of the highest levels.</summary>
    public static List<Hero> Of(Alliance alliance)
    {
        var members = alliance.Heroes.ToList();
        var chosen = alliance.Kingdom.Find<Champions>(alliance.Id)?.Chosen ?? [];
        var team = chosen.SelectMany(id => members.Where(hero => hero.Id == id)).ToList();
        return team.Count > 0 ? team : [.. members.OrderByDescending(hero => hero.Level).Take(Most)];
    }

    /// <param name="ids">The heroes' ids, with commas between them.</param>
    [Post("campioni_torneo")]
    static object Choose(Kingdom kingdom, Hero hero, string ids)
    {
        var alliance = hero.RequireAlliance(Rank.Deputy);
        var chosen = ids.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(text => alliance.MembershipOf(int.TryParse(text, out var id) ? id : 0).HeroId)
            .Distinct()
            .ToList();
        Refusal.If(chosen.Count > Most, "err_troppi_campioni", new { n = Most });
        (kingdom.Find<Champions>(alliance.Id) ?? kingdom.Add(new Champions { Id = alliance.Id })).Chosen = chosen;
        return new { ids = chosen };
    }

    [On]
    static void Clear(AllianceEnding ending) => ending.Alliance.Kingdom.RemoveWhere<Champions>(team => team.Id == ending.Alliance.Id);
}
