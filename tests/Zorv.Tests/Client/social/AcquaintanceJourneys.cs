/*
 * Covers dealings between players: friendship, reporting, blocking and letters. The tests reach a
 * page through SocialStops, act as the player would, and compare the toast, the page and the body
 * of the last request. Some replace or fail server replies to check that the pages still open.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class AcquaintanceJourneys : Journey
{
    /// <summary>
    /// Opens the chat itself, so it can start a test; the tap is aimed at the row near Ryoma's
    /// name.
    /// </summary>
    GameSession CardOfLastSpeaker() => SocialStops.Chat(Game).Tap("Tocca", near: "Ryoma");

    [Fact]
    public void Friendship_is_asked_accepted_and_leads_to_a_conversation()
    {
        CardOfLastSpeaker().Tap("Az2").Expect("Richiesta inviata");
        Assert.Equal("Richiesta d'amicizia mandata a Ryoma: deve accettarla.", Game.Toast);

        Game.Back().Tap("Tab3").Expect("5 amici").Tap("Si", near: "Kuzuha vuole").Expect("6 amici");
        Assert.Equal("Ora tu e Kuzuha siete amici.", Game.Toast);
        // The answer travels as the number 1, not as a JSON boolean.
        Assert.Equal(1, Game.Wire.Last("POST rispondi_amico").Body.Voce("si").ComeIntero());
        // Refusing leaves the count at 6, and no request row may remain once both are answered.
        Assert.False(Game.Tap("No").Expect("6 amici").Has("Richiesta"));

        Game.Tap("Macchia", near: "Kuzuha").Expect("Chat con Kuzuha").Type("Scrivi", "Ciao").Tap("Invia");
        Assert.Equal("Kuzuha", Game.Wire.Last("POST chat_privato").Body.S("a"));
        // Kuzuha made it six; the seventh friend appears only after time has moved on, with no
        // further tap on a request.
        Game.WaitFor("Eccomi!", seconds: 9).Jump(TimeSpan.FromSeconds(20)).Tap("Tab3").Expect("7 amici");
    }

    [Fact]
    public void The_friends_show_even_when_the_requests_fail()
    {
        // Friends and requests come from separate calls, so failing one must not empty the other's
        // part of the tab.
        SocialStops.Chat(Game).Wire.Fail("GET richieste_amici");
        Assert.False(Game.Tap("Tab3").Expect("5 amici").Has("Richiesta"));
    }

    [Fact]
    public void A_player_is_reported_blocked_and_unblocked()
    {
        CardOfLastSpeaker().Tap("Segnala").Tap("Truffa");
        // Compares the whole text, so field order, the lower-case reason and the empty testo all
        // count.
        Assert.Equal("""{"nome":"Ryoma","motivo":"truffa","testo":""}""", ZorvJson.Scrivi(Game.Wire.Last("POST segnala").Body));
        Assert.Equal(("Segnalazione inviata. Grazie!", false), (Game.Toast, Game.HasWindow));

        Game.Tap("Tocca", near: "Ryoma").Tap("Blocca");
        Assert.Equal("Ryoma è bloccato: non vedrai i suoi messaggi.", Game.Toast);
        Assert.False(Game.Shows("Primo in arena"));

        SocialStops.Blocked(Game).Expect("Ryoma").Tap("Sblocca").Expect("Non hai bloccato nessuno.");
    }

    [Fact]
    public void Mail_is_filtered_read_and_deleted()
    {
        // The unread count is taken from the client's own page data, which opening a letter must
        // lower by one without leaving the letter.
        int unread = SocialStops.Mailbox(Game).Main.pg.I("posta_nuova");
        Assert.False(Game.Tap("Tab1").Expect("Il piano per domenica").Shows("Offerta superata"));

        Game.Tap("Il piano per domenica").Expect("Con stima", "Rispondi");
        Assert.Equal(unread - 1, Game.Main.pg.I("posta_nuova"));
        Assert.False(Game.Tap("Cancella").Expect("Ho lo zaino pieno").Shows("Il piano per domenica"));
    }

    [Fact]
    public void A_letter_to_nobody_is_kept_until_its_address_is_put_right()
    {
        // Tags and a line break must reach the reader as typed, neither interpreted nor removed.
        const string Text = "<b>Due</b>\nrighe";
        SocialStops.Card(Game, "Moira").Tap("Az0").Tap("Scrivi").Type("A", "Nessuno").Type("Oggetto", "<i>Saluti");
        Game.Type("scrivi qui…", Text).Tap("Invia");
        Assert.Equal("Nessun giocatore ha questo nome.", Game.Toast);

        // Only the address is typed again, so sending succeeds only if subject and text were kept.
        // The spaces around the name must not prevent delivery.
        Game.Type("A", " Moira ").Tap("Invia");
        Assert.Equal(("Messaggio inviato.", "Posta"), (Game.Toast, Game.PageTitle));

        // The session changes to the recipient to read what was really delivered.
        SocialStops.Mailbox(Game.SwitchTo("Moira")).Tap("Msg0").Expect("<i>Saluti");
        Assert.Equal(Text, Game.Find("Foglio/Testo").Get<Label>()!.Text);
    }

    [Fact]
    public void The_sender_chooses_a_letters_icon_before_its_subject_does()
    {
        (string Sender, string Subject, bool Player, string Icon)[] cases =
        [
            ("Aurelia", "Venduto in arena", true, "ic_posta"),
            ("Circus", "Come in arena", false, "inc_circus"),
            ("Sarto", "Costume da arena", false, "ic_costume_busto"),
            ("Banditore", "Asta vinta", false, "corone"),
            ("Banditore", "asta vinta", false, "ic_posta"),
            ("Araldo", "Drago abbattuto", false, "inc_boss"),
        ];
        // A player's letter gets the plain icon whatever its subject. Circus and Sarto have icons
        // of their own; Banditore has none, so the subject decides. That match is case-sensitive:
        // "Asta vinta" gives corone, "asta vinta" falls back to ic_posta.
        Assert.All(cases, letter => Assert.Equal(letter.Icon, Game.Main.IconaPosta(
            OggettoJson.Da(new { mittente = letter.Sender, oggetto = letter.Subject, giocatore = letter.Player }))?.Name));
    }

    [Fact]
    public void Damaged_replies_leave_empty_pages()
    {
        // One reply has no fields; the other is a list with a null, a bare number, and an object
        // whose fields have the wrong type or an id beyond integer range.
        object[] junk = [new { }, new object?[] { null, 7, new { testo = 1, risposta = new { }, id = -1e30 } }];
        foreach (var reply in junk)
        {
            // Clears the rules of the previous round before the new junk is installed.
            Game.Wire.Restore();
            foreach (string path in (string[])["chat*", "*amici", "posta", "giocatore", "profilo", "bloccati", "classifica"])
                Game.Wire.Reply("GET " + path, reply);
            SocialStops.Chat(Game).Wait(3).Tap("Tab2").Tap("Tab3").Do(main => main.ApriChatVoce(2, "Moira")).Expect("Chat con");
            // Missing numbers must count as zero, hence 0 won out of 0.
            Game.Do(main => main.MostraGiocatore("Moira")).Tap("Az0").Expect("0 vinte su 0");
            Assert.Equal("Giocatori bloccati", Game.Open("ApriPosta").Open("ApriClassifica", "gloria").Open("ApriBloccati").PageTitle);
        }
    }
}
