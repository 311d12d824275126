namespace Zorv.Server;

/// <summary>An alliance in the tournament. It keeps its banner in the hall even if it ends meanwhile.</summary>
sealed record Entrant(int Id, string Name, string Tag)
{
    /// <summary>The round that it lost; 0 while it is still in.</summary>
    public int OutIn { get; set; }

    public DateTimeOffset OutAt { get; set; }
}

/// <summary>
/// The week's knock-out between alliances. It begins on Monday evening with the first round that the number of entrants calls for,
/// goes on with a round a day, and a day after the final it opens again for the next week.
/// </summary>
sealed class Tournament : KingdomState
{
    public const int MostEntrants = 16;
    public const int Final = 4;

    const int RenownForWinning = 1_000;
    const int Purse = 25_000;

    static readonly TimeSpan Evening = TimeSpan.FromHours(20);

    public List<Entrant> Entrants { get; set; } = [];

    public List<Match> Matches { get; set; } = [];

    /// <summary>The latest round played; 0 while alliances may enter.</summary>
    public int Round { get; set; }

    /// <summary>When the next round is played, or the next tournament opens, which is never more than a week ahead.</summary>
    public DateTimeOffset NextAt { get => field = this.Closes(field, TimeSpan.FromDays(7)); set; }

    /// <summary>The winner of the latest final, whichever week that was.</summary>
    public Entrant? Holder { get; set; }

    public bool IsOpen => Round == 0;

    public bool IsOver => Round == Final;

    public bool Has(Alliance alliance) => Entrants.Exists(entrant => entrant.Id == alliance.Id);

    public void Enter(Alliance alliance) => Entrants.Add(EntrantOf(alliance));

    /// <summary>Clears the hall. The alliances that inhabitants lead enter at once.</summary>
    public void Open()
    {
        (Round, Entrants, Matches) = (0, [], []);
        var monday = Kingdom.Today.AddDays(DayOfWeek.Monday - Kingdom.Today.DayOfWeek) + Evening;
        NextAt = monday > Kingdom.Now ? monday : monday.AddDays(7);
        Kingdom.All<Alliance>().FindAll(alliance => alliance.Leader is { IsSeeded: true }).ForEach(Enter);
    }

    static Entrant EntrantOf(Alliance alliance) => new(alliance.Id, alliance.Name, alliance.Tag);

    static int PlacesAfter(int round) => MostEntrants >> round;

    // The strongest pass the round when the field is short; of the others, the strongest meets the weakest.
    void PlayRound(DateTimeOffset moment)
    {
        var field = Entrants.Where(entrant => entrant.OutIn == 0)
            .OrderByDescending(entrant => Kingdom.Find<Alliance>(entrant.Id)?.Strength ?? 0)
            .ToList();
        do
            Round++;
        while (!IsOver && field.Count <= PlacesAfter(Round));

        var byes = 2 * PlacesAfter(Round) - field.Count;
        foreach (var (i, entrant) in field.Take(PlacesAfter(Round)).Index())
        {
            var rival = i < byes ? null : field[^(i - byes + 1)];
            var match = Match.Play(Kingdom, Round, entrant.Id, rival?.Id ?? 0, moment);
            Matches.Add(match);
            if (rival is null)
                continue;
            var loser = match.Winner == rival.Id ? entrant : rival;
            (loser.OutIn, loser.OutAt) = (Round, moment);
        }

        if (IsOver && field.Find(entrant => entrant.OutIn == 0) is { } winner)
            Crown(winner);
    }

    void Crown(Entrant winner)
    {
        Holder = winner;
        var news = $"{winner.Name} vince il torneo dei clan!";
        Announcement.Publish(Kingdom, Topic.Tournament, "Torneo dei clan", news);
        if (Kingdom.Find<Alliance>(winner.Id) is not { } alliance)
            return;
        alliance.Renown += RenownForWinning;
        alliance.Bank += Purse;
        alliance.Chronicle(news);
    }

    [On]
    static void Settle(KingdomSettling settling)
    {
        var tournament = settling.Kingdom.State<Tournament>();
        while (tournament.NextAt <= settling.Kingdom.Now)
        {
            if (tournament.IsOver)
            {
                tournament.Open();
                return;
            }
            tournament.PlayRound(tournament.NextAt);
            tournament.NextAt += TimeSpan.FromDays(1);
        }
    }

    [On]
    static void Describe(DescribingAlliance page) =>
        page.Record["campioni_torneo"] = page.Hero.Kingdom.State<Tournament>().Holder?.Id == page.Alliance.Id;

    [On]
    static void Seed(Seeding seeding)
    {
        var kingdom = seeding.Kingdom;
        var tournament = kingdom.State<Tournament>();
        var alliances = kingdom.All<Alliance>();
        alliances.ForEach(tournament.Enter);
        tournament.Holder = EntrantOf(alliances.First(alliance => alliance.Faction == Faction.Necromancer));
        tournament.PlayRound(kingdom.Now.AddHours(-5));
        tournament.NextAt = kingdom.Today.AddDays(1) + Evening;
    }
}
