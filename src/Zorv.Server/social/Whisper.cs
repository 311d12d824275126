/*
 * Stores the private messages between pairs of heroes and answers the requests that list
 * conversations, open one and write to it. Messages are added through Send, which players, cues
 * and the demo seeding share and which limits what each pair keeps. Write then gives the partner a
 * Cue, which lets a seeded hero reply later. Opening a conversation marks its messages as read,
 * and that lowers both the count in the list and the badge on the hero's sheet.
 */
namespace Zorv.Server;

/// <summary>A private message. Only the two heroes that it names can ask for it.</summary>
sealed class Whisper : Entity
{
    const int KeptPerConversation = 100;

    public int FromId { get; set; }

    public int ToId { get; set; }

    public string Text { get; set; } = "";

    public DateTimeOffset Sent { get; set; }

    public bool Read { get; set; }

    public static Whisper Send(Hero from, Hero to, string text)
    {
        var kingdom = from.Kingdom;
        // The limit covers both directions together. A pair that has 100 loses one before the new
        // one is added, so it stays at 100.
        if (kingdom.Count<Whisper>(whisper => whisper.IsBetween(from, to)) >= KeptPerConversation)
            kingdom.Remove(kingdom.First<Whisper>(whisper => whisper.IsBetween(from, to))!);
        return kingdom.Add(new Whisper { FromId = from.Id, ToId = to.Id, Text = text, Sent = kingdom.Now });
    }

    [Get("chat_privati")]
    static object Conversations(Kingdom kingdom, Hero hero)
    {
        var blocked = hero.Contacts.Blocked;
        // Partners who are not present are dropped here, before Get looks them up. The talk with
        // the newest whisper comes first, judged by id and not by Sent.
        return kingdom.Where<Whisper>(whisper =>
                whisper.Involves(hero) && !blocked.Contains(whisper.PartnerOf(hero)) && kingdom.IsPresent(whisper.PartnerOf(hero)))
            .GroupBy(whisper => whisper.PartnerOf(hero))
            .OrderByDescending(talk => talk.Last().Id)
            .Select(talk => kingdom.Get<Hero>(talk.Key).Face().With(new
            {
                ultimo = talk.Last().Text,
                nuovi = talk.Count(whisper => whisper.IsNewTo(hero)),
            }))
            .ToList();
    }

    [Get("chat_privato")]
    static object Conversation(Kingdom kingdom, Hero hero, string con)
    {
        var partner = hero.Other(con);
        var muted = hero.Blocks(partner);
        // While the partner is blocked, that partner's lines are left out of talk, so the loop
        // below does not mark them as read either.
        var talk = kingdom.Where<Whisper>(whisper => whisper.IsBetween(hero, partner) && !(muted && whisper.FromId == partner.Id));
        foreach (var whisper in talk.Where(whisper => whisper.IsNewTo(hero)))
            whisper.Read = true;
        return new
        {
            con = partner.Face(),
            mio = hero.Face(),
            messaggi = talk.ConvertAll(said => new { id = said.Id, testo = said.Text, creato = said.Sent, mio = said.FromId == hero.Id }),
        };
    }

    [Post("chat_privato")]
    static object Write(Hero hero, string a, [Between(0, ChatLine.LongestText)] string testo)
    {
        var partner = hero.Reachable(a);
        var whisper = Send(hero, partner, ChatLine.Spoken(testo));
        Cue.Give(partner, Gesture.Whisper, hero);
        return new { id = whisper.Id };
    }

    [On]
    static void Badge(DescribingHero sheet)
    {
        var (hero, blocked) = (sheet.Hero, sheet.Hero.Contacts.Blocked);
        // The same senders are left out as in Conversations, so the badge does not count whispers
        // that the list hides.
        sheet.Record["privati_nuovi"] = hero.Kingdom.Count<Whisper>(whisper => whisper.IsNewTo(hero) && !blocked.Contains(whisper.FromId));
    }

    [On]
    static void Forget(HeroDeleting deleting) => deleting.Hero.Kingdom.RemoveWhere<Whisper>(whisper => whisper.Involves(deleting.Hero));

    bool Involves(Hero hero) => FromId == hero.Id || ToId == hero.Id;

    /// <summary>
    /// Expects two different heroes; given the same one twice, it would match all whispers of that
    /// hero.
    /// </summary>
    bool IsBetween(Hero one, Hero other) => Involves(one) && Involves(other);

    bool IsNewTo(Hero hero) => ToId == hero.Id && !Read;

    /// <summary>
    /// Only meaningful when Involves(hero) holds: for an outsider it would return the sender.
    /// </summary>
    int PartnerOf(Hero hero) => FromId == hero.Id ? ToId : FromId;
}
