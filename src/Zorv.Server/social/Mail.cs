using System.Globalization;

namespace Zorv.Server;

/// <summary>The mailbox's requests. A letter that is not the caller's is answered like one that does not exist.</summary>
static class Mail
{
    const int Listed = 100;
    const int PreviewLength = 80;

    /// <summary>An open letter's date is shown as it comes, so it comes as a player reads a date.</summary>
    const string ShownDate = "dd/MM/yyyy HH:mm";

    public static Letter Send(Hero from, Hero to, string subject, string text)
    {
        var letter = to.Deliver(from.Name, subject, text);
        letter.SenderId = from.Id;
        return letter;
    }

    [Get("posta")]
    static object Mailbox(Kingdom kingdom, Hero hero) => kingdom.Where<Letter>(letter => letter.HeroId == hero.Id)
        .OrderByDescending(letter => (letter.Sent, letter.Id))
        .Take(Listed)
        .Select(letter => Heading(letter).With(new
        {
            // A notice goes whole, because the client can translate only whole sentences.
            anteprima = letter.SenderId == 0 ? letter.Text : string.Concat(letter.Text.EnumerateRunes().Take(PreviewLength)),
            letto = letter.Read,
            giocatore = letter.SenderId != 0,
        }))
        .ToList();

    [Get("messaggio")]
    static object Open(Kingdom kingdom, Hero hero, int id)
    {
        var letter = Own(hero, id);
        letter.Read = true;
        return Heading(letter).With(new
        {
            creato = letter.Sent.ToLocalTime().ToString(ShownDate, CultureInfo.InvariantCulture),
            testo = letter.Text,
            si_risponde = kingdom.Find<Hero>(letter.SenderId) is not null,
        });
    }

    [Post("cancella_messaggio")]
    static object Delete(Kingdom kingdom, Hero hero, int id)
    {
        kingdom.Remove(Own(hero, id));
        return new { ok = true };
    }

    [Post("scrivi")]
    static object Write(Hero hero, string a, [Between(0, 80)] string oggetto, [Between(0, 2000)] string testo)
    {
        var recipient = hero.Reachable(a);
        Visible.Require(testo);
        var subject = !Visible.Anything(oggetto) ? "(senza oggetto)" : oggetto.ReplaceLineEndings(" ").Trim();
        Send(hero, recipient, subject, testo.Trim());
        Cue.Give(recipient, Gesture.Letter, hero);
        return new { ok = true };
    }

    static Letter Own(Hero hero, int id) =>
        hero.Kingdom.Find<Letter>(id) is { } letter && letter.HeroId == hero.Id ? letter : throw new Refusal("err_non_trovato");

    static Record Heading(Letter letter) =>
        Record.Of(new { id = letter.Id, mittente = letter.Sender, oggetto = letter.Subject, creato = letter.Sent });
}
