namespace Zorv.Server;

/// <summary>The fights that a hero has won and lost, by kind. It outlasts their reports; a draw counts as neither.</summary>
sealed class FightTally : HeroState
{
    public Dictionary<FightKind, int> Won { get; set; } = [];

    public Dictionary<FightKind, int> Lost { get; set; } = [];

    public Dictionary<string, object> Record() => Enum.GetValues<FightKind>().ToDictionary(
        kind => kind.Key(),
        object (kind) => new { vinte = Won.GetValueOrDefault(kind), perse = Lost.GetValueOrDefault(kind) });

    [On]
    static void Count(FightEnded news)
    {
        if (news.Report.Draw)
            return;
        var tally = news.Hero.State<FightTally>();
        var counts = news.Report.Won ? tally.Won : tally.Lost;
        counts[news.Report.Kind] = counts.GetValueOrDefault(news.Report.Kind) + 1;
    }
}
