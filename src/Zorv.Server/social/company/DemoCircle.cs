/*
 * Gives the demo hero friends, pending requests, whispers and letters when a kingdom is seeded.
 * Seed goes through the same Friendship, Whisper and Deliver calls as the game, then moves the
 * times back and sets the read marks. The heroes named in the tables must be in the kingdom before
 * it runs.
 */
namespace Zorv.Server;

/// <summary>The demo hero's friends, conversations and mail.</summary>
static class DemoCircle
{
    /// <summary>
    /// Listed from oldest to newest, because whispers are created in this order and the
    /// conversation list sorts by id. Aurelia's talk therefore comes first, then Zaino's, then
    /// Moira's.
    /// </summary>
    static readonly (string Partner, bool Own, string Text, int MinutesAgo)[] Whispers =
    [
        ("Moira", false, "Bel colpo in arena. La prossima volta non ti andrà così bene. :1f480:", 1500),
        ("Moira", true, "Quando vuoi. :2694:", 1490),
        ("Zaino", true, "Ti serve ancora quello scudo?", 320),
        ("Zaino", false, "No, ne ho forgiato uno stamattina. Grazie lo stesso!", 300),
        ("Aurelia", false, "Ciao! Stasera proviamo il boss?", 48),
        ("Aurelia", true, "Certo. Quante chiavi ti restano?", 45),
        ("Aurelia", false, "Due. Porto anche le pozioni.", 12),
        ("Aurelia", false, "Ci vediamo al portone alle nove :1f525:", 11),
    ];

    /// <summary>
    /// Sender is either the name of a notice sender or that of a hero; Seed tells them apart by
    /// looking the name up.
    /// </summary>
    static readonly (string Sender, string Subject, string Text, int HoursAgo)[] Letters =
    [
        (NoticeSender.Stables.Name, "Lavoro finito", "Hai finito il tuo turno alle stalle: la paga è nella tua borsa.", 70),
        (NoticeSender.Market.Name, "Venduto al mercato", "Un tuo oggetto ha trovato un compratore.", 52),
        ("Zaino", "Zaino", "Ho lo zaino pieno di roba che non uso: se ti serve uno scudo del mio livello, passa a prenderlo.", 30),
        (NoticeSender.Circus.Name, "Sfida nel circus", "La tua squadra ha respinto una sfida.", 26),
        (NoticeSender.AuctionHouse.Name, "Offerta superata", "Qualcuno ha offerto più di te: le tue corone sono tornate.", 9),
        (NoticeSender.Arena.Name, "Sfida in arena", "Sei stato sfidato, e hai tenuto il tuo posto.", 4),
        ("Aurelia", "Il piano per domenica", "Kaito,\n\ndomenica si va tutti alle mura. Porta la squadra al completo e ripara l'armatura: "
            + "l'ultima volta cigolavi tanto che ci hanno sentiti arrivare dal ponte.\n\nCon stima,\nAurelia", 2),
    ];

    [On]
    static void Seed(Seeding seeding)
    {
        var kingdom = seeding.Kingdom;
        var hero = kingdom.DemoHero();
        foreach (var friend in new[] { "Aurelia", "Zaino", "Moira", "Kasumi", "Hayato" })
            Friendship.Form(hero, Hero.Named(kingdom, friend)!);
        // These two are left waiting for the demo hero's answer, so they are added as askers and
        // not through Friendship.Form.
        hero.Contacts.Askers.AddRange(new[] { "Kuzuha", "Shizuka" }.Select(asker => Hero.Named(kingdom, asker)!.Id));

        foreach (var (name, own, text, minutesAgo) in Whispers)
        {
            var partner = Hero.Named(kingdom, name)!;
            // Send stamps the whisper with the present, so its time is set afterwards. Only those
            // from the last 15 minutes stay unread: Aurelia's two, at 12 and 11.
            var whisper = own ? Whisper.Send(hero, partner, text) : Whisper.Send(partner, hero, text);
            (whisper.Sent, whisper.Read) = (kingdom.Now.AddMinutes(-minutesAgo), minutesAgo > 15);
        }

        foreach (var (sender, subject, text, hoursAgo) in Letters)
        {
            var letter = hero.Deliver(sender, subject, text);
            // A name that no hero bears, as with the notices, gives sender id 0. Letters up to 12
            // hours old stay unread, here those of 9, 4 and 2.
            letter.SenderId = Hero.Named(kingdom, sender)?.Id ?? 0;
            (letter.Sent, letter.Read) = (kingdom.Now.AddMinutes(-61 * hoursAgo), hoursAgo > 12);
        }
    }
}
