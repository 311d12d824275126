/*
 * Builds the replies behind the alliance pages as keyed records. Summary is the common base, which
 * the ranking, the member list and both forms of the main page extend or embed. Page picks the
 * member's view or the outsider's by whether the hero has an alliance. The member's view also
 * raises DescribingAlliance, so that features can add their keys before the reply is finished.
 */
namespace Zorv.Server;

/// <summary>The reply that a member's alliance pages are drawn from is being written: a feature adds its keys.</summary>
sealed record DescribingAlliance(Alliance Alliance, Hero Hero, Record Record) : Event
{
    /// <summary>How many items are on the alliance's own market.</summary>
    public int MarketOffers { get; set; }
}

static class AllianceRecords
{
    /// <summary>How an alliance appears to those outside it.</summary>
    public static Record Summary(this Alliance alliance) => Record.Of(new
    {
        id = alliance.Id,
        nome = alliance.Name,
        sigla = alliance.Tag,
        classe = alliance.Faction,
        descrizione = alliance.Message,
        livello = alliance.Level,
        gloria = alliance.Glory,
        membri = alliance.Members.Count,
        max = alliance.MaxMembers,
        ingresso = alliance.Entry,
        livello_min = alliance.LeastLevel,
    });

    [Get("alleanza")]
    static object Page(Hero hero) => hero.Alliance is { } alliance ? Inside(alliance, hero) : Outside(hero);

    /// <summary>
    /// Places are positions in the sorted list, so equal glory still gives different ones: 90, 70
    /// and 70 take places 1, 2 and 3.
    /// </summary>
    [Get("classifica_alleanze")]
    static object Ranking(Kingdom kingdom, Hero hero) => new
    {
        righe = Alliance.Ranking(kingdom)
            .Select((alliance, i) => alliance.Summary().With(new { posto = i + 1, mia = alliance.Id == hero.AllianceId })),
    };

    [Get("membri_alleanza")]
    static object MembersOf(Kingdom kingdom, int id)
    {
        var alliance = kingdom.Get<Alliance>(id);
        return new { alleanza = alliance.Summary(), membri = ByRank(alliance).Select(member => Member(alliance, member)) };
    }

    static object Outside(Hero hero) => new
    {
        costo = Joining.FoundingPrice,
        max = Building.MembersAt(1),
        elenco = Alliance.Ranking(hero.Kingdom)
            .Where(alliance => alliance.Faction == hero.Faction)
            .Select(alliance => alliance.Summary().With(new { chiesta = alliance.Applicants.Contains(hero.Id) })),
    };

    static Record Inside(Alliance alliance, Hero hero)
    {
        var kingdom = hero.Kingdom;
        var today = Donation.Today(alliance);
        // The filter on the applicants tests the viewer, not the applicant: a plain member gets an
        // empty list. A member who gave nothing today is shown with 0.
        var record = Record.Of(new
        {
            alleanza = Own(alliance, hero),
            classe = alliance.Faction,
            mio_id = hero.Id,
            max = alliance.MaxMembers,
            membri = ByRank(alliance).Select(member => Member(alliance, member).With(new
            {
                oggi = today.GetValueOrDefault(member.Id),
                visto_sec = (long)(kingdom.Now - member.LastSeen).TotalSeconds,
            })),
            richieste = kingdom.FindEach<Hero>(alliance.Applicants.Where(_ => alliance.RankOf(hero) < Rank.Member)).Select(asker => asker.Card()),
        });
        // The record has to exist before the event, since handlers write into it, and the market
        // count is read only after they have run.
        var described = kingdom.Raise(new DescribingAlliance(alliance, hero, record));
        return record.With(new { notizie = new { mercato = described.MarketOffers, donato_oggi = today.Values.Sum() } });
    }

    /// <summary>
    /// The place counts alliances of every faction, whereas Outside lists only those of the hero's
    /// own. The leader's name is empty while that hero cannot be read.
    /// </summary>
    static Record Own(Alliance alliance, Hero hero) => alliance.Summary().With(new
    {
        capo_nome = alliance.Leader?.Name ?? "",
        forza = alliance.Strength,
        posto = Alliance.Ranking(hero.Kingdom).IndexOf(alliance) + 1,
        banca = alliance.Bank,
    }).With(Role(alliance, hero));

    /// <summary>
    /// Leader is the lowest enum value, so ascending rank puts it first. Heroes that cannot be read
    /// are left out, so there may be fewer rows than the count in Summary.
    /// </summary>
    static IEnumerable<Hero> ByRank(Alliance alliance) => alliance.Heroes.OrderBy(alliance.RankOf).ThenByDescending(hero => hero.Level);

    static Record Member(Alliance alliance, Hero hero) => hero.Card().With(Role(alliance, hero)).With(new { gloria = hero.Glory });

    /// <summary>
    /// RankOf refuses the request for a hero outside the alliance, so pass only its members.
    /// </summary>
    static object Role(Alliance alliance, Hero hero) =>
        new { capo = alliance.RankOf(hero) == Rank.Leader, vice = alliance.RankOf(hero) == Rank.Deputy };
}
