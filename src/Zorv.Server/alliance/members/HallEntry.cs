/*
 * Keeps an alliance's hall, a list of messages and events that stays short by itself. Alliance.Say
 * and Alliance.Chronicle build an entry and hand it to Post, which drops the oldest lines, stamps
 * the new one and adds it to the kingdom. Callers may still change the entry they get back, as
 * sieges do with its time and its party.
 */
namespace Zorv.Server;

/// <summary>A line in an alliance's hall: a member's message, an assault party, or without a hero an event of the chronicle.</summary>
sealed class HallEntry : Owned
{
    public const int LongestText = 300;

    public int AllianceId { get; set; }

    public string Text { get; set; } = "";

    public DateTimeOffset Written { get; set; }

    public int? PartyId { get; set; }

    /// <summary>The assault whose report an event links to.</summary>
    public int? AssaultId { get; set; }

    /// <summary>
    /// HeroId 0 marks an event. A hero who can't be found only leaves the card empty, and the line
    /// still goes out with its text.
    /// </summary>
    Record Record(Hero viewer) => (Kingdom.Find<Hero>(HeroId)?.Card() ?? []).With(new
    {
        id = Id,
        testo = Text,
        creato = Written,
        sistema = HeroId == 0,
        scontro_id = AssaultId,
        party = Kingdom.Find<AssaultParty>(PartyId ?? 0)?.Record(viewer),
    });

    [Post("chat_alleanza")]
    static object Write(Hero hero, [Between(0, LongestText)] string testo)
    {
        var alliance = hero.RequireAlliance();
        Visible.Require(testo);
        hero.Did(Deed.Chatted);
        return new { id = alliance.Say(hero, testo.Trim()).Id };
    }

    /// <summary>
    /// Sorts by Written, because a siege may backdate an entry after it was posted, so the order of
    /// posting isn't enough.
    /// </summary>
    [On]
    static void Describe(DescribingAlliance page) =>
        page.Record["chat"] = page.Alliance.Hall.OrderBy(entry => entry.Written).Select(entry => entry.Record(page.Hero));

    [On]
    static void Clear(AllianceEnding ending) => ending.Alliance.Hall.ForEach(ending.Alliance.Kingdom.Remove);
}

sealed partial class Alliance
{
    /// <summary>Who signs the notices about alliances.</summary>
    public static NoticeSender Sender => NoticeSender.Alliance;

    const int HallEntriesKept = 60;

    /// <summary>Oldest first.</summary>
    public List<HallEntry> Hall => Kingdom.Where<HallEntry>(entry => entry.AllianceId == Id);

    public HallEntry Say(Hero hero, string text) => Post(new HallEntry { HeroId = hero.Id, Text = text });

    public HallEntry Chronicle(string text, int? assaultId = null) => Post(new HallEntry { Text = text, AssaultId = assaultId });

    HallEntry Post(HallEntry entry)
    {
        // Makes room before the new entry is added: of 60 lines the last 59 stay, and the new one
        // brings the hall back to 60.
        foreach (var old in Hall.SkipLast(HallEntriesKept - 1))
            Kingdom.Remove(old);
        (entry.AllianceId, entry.Written) = (Id, Kingdom.Now);
        return Kingdom.Add(entry);
    }
}
