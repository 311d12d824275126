/*
 * Checks how players reach one another, by chat, private chat, letters, friendship and alliance
 * invitations, and who is kept from it. Most tests let two or three users send requests in turn
 * and then read the pages of the one who should, or should not, notice. Where text must be absent,
 * the whole raw answer is searched, so that a leak in any field fails the test. The last test
 * calls the check for visible text directly, without a server request.
 */
using System.Globalization;
using Zorv.Server;

namespace Zorv.Tests;

public sealed class SocialTests : KingdomTest
{
    [Fact]
    public async Task Nobody_reads_or_deletes_what_was_written_to_another()
    {
        var (writer, reader, spy) = (NewUser("Alba"), NewUser("Bruna"), NewUser("Clelia"));
        await writer.Post("chat_privato", new { a = "Bruna", testo = "segreto" });
        // The name is written in lower case and the subject left empty: the letter must arrive all
        // the same, or Single below throws.
        await writer.Post("scrivi", new { a = "bruna", oggetto = "", testo = "segreto" });
        var id = (await reader.Get("posta")).List().Single(letter => letter.Flag("giocatore")).Int("id");

        // The spy asks for the conversation from either side's name as well as for the general
        // lists.
        foreach (var path in (string[])["chat", "chat_privati", "chat_privato?con=Alba", "chat_privato?con=Bruna", "posta"])
            Assert.DoesNotContain("segreto", (await spy.Get(path)).GetRawText());
        Assert.Equal("err_non_trovato", await spy.GetError($"messaggio?id={id}"));
        Assert.Equal("err_sei_tu", await spy.GetError("chat_privato?con=Clelia"));
        await Refused("err_non_trovato", spy, "cancella_messaggio", new { id });

        // The count must be read before the conversation is opened, since opening it is what
        // brings it from 1 to 0. The letter is not part of it.
        Assert.Equal(1, (await reader.Sheet()).Int("privati_nuovi"));
        Assert.Equal("segreto", (await reader.Get("chat_privato?con=Alba")).List("messaggi").Single().Text("testo"));
        Assert.Equal(0, (await reader.Sheet()).Int("privati_nuovi"));
    }

    [Fact]
    public async Task An_open_letter_dates_itself_as_a_player_reads_a_date_while_the_list_keeps_the_parsed_form()
    {
        var (writer, reader) = (NewUser("Alba"), NewUser("Bruna"));
        await writer.Post("scrivi", new { a = "Bruna", oggetto = "ciao", testo = "ciao" });
        var listed = (await reader.Get("posta")).List().Single(letter => letter.Flag("giocatore"));

        // The list gives seconds and puts the year first; the open letter puts the day first and
        // stops at the minute. The invariant culture keeps the slashes, which another culture
        // could replace with its own separator.
        var sent = DateTime.ParseExact(listed.Text("creato"), "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Assert.Equal(sent.ToString("dd/MM/yyyy HH:mm", CultureInfo.InvariantCulture), (await reader.Get($"messaggio?id={listed.Int("id")}")).Text("creato"));
    }

    [Fact]
    public async Task A_block_ends_the_friendship_and_every_way_of_being_reached()
    {
        var (blocker, pest) = (DemoUser(), UserOf("Moira"));
        var insult = (await pest.Post("chat", new { testo = "pappamolle" })).Int("id");
        // A third player's answer to the insult stays in play, so the search below also catches
        // the blocked text if it is quoted there.
        await UserOf("Aurelia").Post("chat", new { testo = "Ehi!", risposta_a = insult });
        await blocker.Post("blocca", new { nome = "Moira" });

        Assert.DoesNotContain("pappamolle", (await blocker.Get("chat")).GetRawText());
        // The friendship is looked up on the side of the one who was blocked, who did nothing to
        // end it.
        Assert.Empty((await pest.Get("amici")).List());
        await Refused("err_ti_ha_bloccato", pest, "chat_privato", new { a = "Kaito", testo = "ehi" });
        await Refused("err_ti_ha_bloccato", pest, "scrivi", new { a = "Kaito", oggetto = "ehi", testo = "ehi" });
        await Refused("err_ti_ha_bloccato", pest, "amico", new { nome = "Kaito" });
    }

    [Fact]
    public async Task A_friendship_needs_both_and_the_same_request_withdraws_or_ends_it()
    {
        var (one, other) = (NewUser("Alba"), NewUser("Bruna"));
        await Refused("err_non_trovato", one, "rispondi_amico", new { nome = "Bruna", si = 1 });

        (ApiUser By, ApiUser To, string State)[] steps =
            [(one, other, "inviata"), (one, other, "nessuno"), (one, other, "inviata"), (other, one, "amici"), (one, other, "nessuno")];
        // The same request does four things, by what stands between the two: it sends, withdraws,
        // sends again, becomes a friendship when the other side makes it too, and then ends that
        // friendship.
        foreach (var (by, to, state) in steps)
        {
            Assert.Equal(state, (await by.Post("amico", new { nome = to.Name })).Text("stato"));
            Assert.Equal(state == "amici" ? 1 : 0, (await to.Get("amici")).List().Count);
            // The receiver's pending request must be gone after a withdrawal and after the
            // friendship is made. Time stands still here, which matters because days passing bring
            // a new hero a request of their own.
            Assert.Equal(state == "inviata" ? 1 : 0, (await to.Get("richieste_amici")).List().Count);
        }
    }

    [Fact]
    public async Task Only_reports_from_several_players_delete_a_message()
    {
        var id = (await UserOf("Moira").Post("chat", new { testo = "pappamolle" })).Int("id");
        // Kaito's second report adds nothing, so the different reporters number 1, 1, 2 and 3, and
        // the message goes only with the third. The reports name the player, not the message.
        foreach (var (reporter, deleted) in new[] { ("Kaito", false), ("Kaito", false), ("Yumi", false), ("Renzo", true) })
        {
            await UserOf(reporter).Post("segnala", new { nome = "Moira", motivo = "insulti", testo = "" });
            Assert.Equal(deleted, (await DemoUser().Get("chat_eliminati")).List().Exists(gone => gone.GetInt32() == id));
        }
        Assert.DoesNotContain("pappamolle", (await DemoUser().Get("chat")).GetRawText());
    }

    [Fact]
    public async Task An_officers_invitation_opens_a_closed_alliance_to_its_own_faction()
    {
        var (leader, guest) = (DemoUser(), Veteran("Alba", 30));
        Veteran("Tomba", 30, Faction.Necromancer);
        var id = With(leader, hero => hero.AllianceId);
        // Two different reasons give the same error: here the guest is of another faction, and on
        // the next line the one who invites may not do so.
        await Refused("err_invito", leader, "invita_alleanza", new { nome = "Tomba" });
        await Refused("err_invito", UserOf("Haruki"), "invita_alleanza", new { nome = "Alba" });

        await leader.Post("invita_alleanza", new { nome = "Alba" });
        await Refused("err_gia_invitato", leader, "invita_alleanza", new { nome = "Alba" });
        // The entry rule changes after the invitation was sent. The invited guest must still get
        // in at once, so the answer says that no request was filed.
        With(leader, hero => hero.Alliance!.Entry = Entry.OnRequest);
        Assert.False((await guest.Post("entra_alleanza", new { id })).Flag("richiesta"));
    }

    [Fact]
    public async Task A_newcomer_is_greeted_and_a_long_absence_brings_only_a_few_lines()
    {
        var newcomer = NewUser();
        // Taking the last line requires a chat that is not empty, so this throws if the newcomer
        // finds nothing there.
        var last = (await newcomer.Get("chat")).List()[^1].Int("id");
        Time.Advance(TimeSpan.FromDays(3));

        // Only lines after the last one read are asked for. Three days away must bring at least
        // one, but no more than ten.
        Assert.InRange((await newcomer.Get($"chat?dopo={last}")).List().Count, 1, 10);
        Assert.Single((await newcomer.Get("chat_privati")).List());
        Assert.Single((await newcomer.Get("richieste_amici")).List());
    }

    [Fact]
    public async Task A_deleted_hero_leaves_no_trace_that_breaks_a_page()
    {
        var user = DemoUser();
        // The event is raised while the hero and the belongings are still in the kingdom, so those
        // who handle it can look them up. The hero is removed last.
        With(UserOf("Aurelia"), hero =>
        {
            hero.Kingdom.Raise(new HeroDeleting(hero));
            hero.Kingdom.RemoveBelongings(hero.Id);
            hero.Kingdom.Remove(hero);
        });
        foreach (var path in (string[])["chat", "chat_privati", "amici", "classifica?tipo=gloria"])
            Assert.DoesNotContain("Aurelia", (await user.Get(path)).GetRawText());
    }

    /// <summary>Joiners, marks and fillers: as a player would paste them, they show nothing.</summary>
    static readonly string Unseen = string.Concat(Enumerable.Range(0, 250).Select(i => "\u200B\u200C\u200D\u2060\uFEFF"[i % 5]));

    [Fact]
    public async Task A_message_in_which_nothing_shows_is_refused_as_an_empty_one_and_one_letter_among_it_is_taken()
    {
        var (writer, reader) = (DemoUser(), UserOf("Aurelia"));
        // The one visible letter sits in the middle of the 250 unseen characters, where a check of
        // only the start or the end would miss it.
        var withALetter = Unseen.Insert(125, "k");
        // Each path comes with a function that builds its body, so that the same two texts go
        // through all four ways of writing.
        foreach (var (path, body) in ((string, Func<string, object>)[])
            [
                ("chat", testo => new { testo }),
                ("chat_privato", testo => new { a = "Aurelia", testo }),
                ("scrivi", testo => new { a = "Aurelia", oggetto = "ciao", testo }),
                ("chat_alleanza", testo => new { testo }),
            ])
        {
            await Refused("err_testo_vuoto", writer, path, body(Unseen));
            await writer.Post(path, body(withALetter));
        }
        // The accepted text must come back exactly as sent: the unseen characters around the
        // letter are kept, not stripped.
        Assert.Equal(withALetter, (await reader.Get("chat_privato?con=Kaito")).List("messaggi")[^1].Text("testo"));

        // A subject in which nothing shows does not refuse the letter, as a blank text does; it is
        // replaced by the words for a missing subject.
        await writer.Post("scrivi", new { a = "Aurelia", oggetto = Unseen[..80], testo = "ciao" });
        Assert.Equal("(senza oggetto)", (await reader.Get("posta")).List()[0].Text("oggetto"));
    }

    /// <summary>
    /// The refused cases are spaces, blank letters such as the Hangul filler, marks of format or
    /// direction, and control characters. An accent on its own does count. The tag character and
    /// the emoji each take two chars in a string, so they can be told apart only when the pair is
    /// read as one character.
    /// </summary>
    [Theory]
    [InlineData("\u00A0\u3000\u2003\t\r\n", false)]
    [InlineData("\u2800\u3164\uFFA0\u115F", false)]
    [InlineData("\U000E0041\uFE0F\u200E\u202E\u00AD", false)]
    [InlineData("\u0007\u001B", false)]
    [InlineData("\u200Ba\u200B", true)]
    [InlineData("\u0301", true)]
    [InlineData("\U0001F600", true)]
    public void Only_a_character_that_a_font_inks_counts_as_something_written(string text, bool visible) =>
        Assert.Equal(visible, Visible.Anything(text));
}
