/*
 * Exercises the chat page with its world, private and friends tabs: writing, replying, emoticons,
 * counts, scrolling and layout. Messages from others are put in through PostAs or Arrange, and the
 * client must then find them by its own polling, so those checks wait with a time limit. What the
 * player sends is checked in the body of the last POST.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class ChatJourneys : Journey
{
    const string Field = "scrivi a tutti...";

    [Fact]
    public void A_reply_with_an_emoticon_is_sent_and_the_world_answers_without_a_tap()
    {
        // Holding a message, rather than tapping it, makes it the one being answered.
        Play(Demo.Restyled()).Tap("ChatLive").Hold("Primo in arena").Expect("Rispondi a Ryoma");
        Game.Type(Field, " Bravo! ").Tap("Emoticon").Tap("E1f44d").Tap("Invia");

        var sent = Game.Wire.Last("POST chat").Body;
        // The typed text is trimmed, and the emoticon follows as a code after one space.
        Assert.Equal("Bravo! :1f44d:", sent.S("testo"));
        Assert.StartsWith("Primo in arena", Game.Read(hero => hero.Kingdom.Get<ChatLine>(sent.I("risposta_a")).Text));
        // The request after sending carries dopo, so it asks for newer lines and not for the whole
        // list.
        Assert.NotNull(Game.Wire.Last("GET chat").Query("dopo"));
        var bubble = Game.Find("Bravo!").Parent!;
        Assert.NotNull(bubble.Find("Citazione"));
        Assert.NotNull(bubble.Find("Emo"));

        Game.Tap("Emoticon").Tap("E2764").Tap("Invia");
        Assert.Equal(":2764:", Game.Wire.Last("POST chat").Body.S("testo"));
        // The reply target belongs to one message only; the next one must go out without it.
        Assert.False(Game.Wire.Last("POST chat").Body.Ha("risposta_a"));

        Game.PostAs("Moira", "chat", new { testo = "Vi leggo." });
        // Nothing is tapped here: the message has to arrive through polling within 3.5 seconds.
        // The page is then closed to check the strip on the home.
        Game.WaitFor("Vi leggo.", seconds: 3.5f).Do(main => main.ChiudiPagina());
        Assert.Contains("Vi leggo.", Game.TextOf("ChatLive"));

        // The hero who was answered answers back, and the home's strip learns of it by itself.
        Game.WaitFor("Ryoma: ", seconds: 24);
    }

    [Theory]
    [InlineData(true, 56, 0)]
    [InlineData(false, 30, 1)]
    public void A_kanji_page_shows_large_portraits_and_a_send_button_painted_into_its_bar(bool restyled, float side, int labels)
    {
        SocialStops.Chat(Play(restyled ? Demo.Restyled() : Demo.Classic()));
        var list = Game.Main.chatC!;

        // The frame reaches beyond the portrait; the round window inside it is a fixed share of its side.
        var face = ZorvGioco.Riquadro(list.FindDeep("Volto_Maschera")!, list);
        Assert.Equal(side * .76f, face.W, .01f);
        Assert.Equal(8 + (restyled ? 30 : ZorvGioco.Px(45)), face.Cy, .01f);
        // The restyled button has its word painted into the bar, so a label there would show it
        // twice.
        Assert.Equal(labels, Game.Find("Invia").GetAllInChildren<Label>().Count);
    }

    [Fact]
    public void A_message_that_is_deleted_while_shown_disappears()
    {
        // The first request for deletions must be over before the line is deleted, so that a later
        // one has to bring the news.
        SocialStops.Chat(Game).WaitUntil(() => Game.Requests.Contains("GET chat_eliminati")).Settle();
        Game.Arrange(hero => hero.Kingdom.Latest<ChatLine>(1, _ => true)[0].Delete());
        Game.WaitUntil(() => !Game.Shows("Primo in arena"), seconds: 13).Settle();
        Assert.Equal("Chat", Game.PageTitle);

        Assert.Null(Game.Main.chatC!.Children[^1].Get<ZorvTieni>());
    }

    [Fact]
    public void Reading_a_conversation_takes_its_messages_off_the_count_of_the_tab()
    {
        SocialStops.Chat(Game).Tap("Tab2");
        Assert.Equal("2", Game.TextOf("Tab2/Contatore"));
        Game.Tap("Conv", near: "Aurelia").Expect("Chat con Aurelia");
        // Opening the only unread conversation removes the counter altogether; it does not stay as
        // a zero.
        Assert.False(Game.Has("Tab2/Contatore"));
    }

    [Fact]
    public void The_tabs_count_of_unread_private_messages_agrees_with_the_conversations_own()
    {
        SocialStops.Chat(Game);
        Game.PostAs("Moira", "chat_privato", new { a = "Kaito", testo = "Ci sei stasera?" });
        Game.PostAs("Ryoma", "chat_privato", new { a = "Kaito", testo = "Arena alle nove." });
        Game.Tap("Tab2");

        // A row without a counter counts as 0, so that the sum below can include read
        // conversations.
        var counts = Game.Main.chatC!.Children.Where(row => row.Name == "Conv")
            .Select(row => row.Find("Contatore")?.FindDeep("N")?.Get<TestoUI>()?.Text ?? "0").ToList();
        // Shows that the new messages were counted, so the sums cannot agree merely by being
        // empty. Unread counts of 2, 1 and 1 must give "4" on the tab.
        Assert.Contains("1", counts);
        Assert.Equal($"{counts.Sum(int.Parse)}", Game.TextOf("Tab2/Contatore"));
    }

    [Fact]
    public void New_messages_move_the_list_only_for_a_player_at_its_bottom()
    {
        var list = SocialStops.Chat(Game).Main.chatC!.GetInParents<ScrollView>()!;
        Game.PostAs("Moira", "chat", new { testo = "Uno." });
        Game.WaitFor("Uno.");
        // A share of 0 is the bottom of the list, where the view follows new messages.
        Assert.Equal(0, list.VerticalShare, .001);

        // Once the player has scrolled up to an older message, the list's position must stay the
        // same when another arrives.
        var reading = Game.ScrollTo("Buongiorno, regno!").Main.chatC!.Y;
        Game.PostAs("Moira", "chat", new { testo = "Due." });
        Game.WaitFor("Due.");
        Assert.Equal(reading, Game.Main.chatC!.Y, .01);
    }

    [Fact]
    public void The_last_message_comes_clear_of_the_tray_and_the_strips_above_the_bar()
    {
        SocialStops.Chat(Game).Tap("Emoticon");
        AssertLastBubbleAbove("Vassoio/Fondo");

        // The emoticon and the reply each add a strip above the bar, so the list needs more room
        // than for the bar alone.
        Game.Tap("Vassoio/E1f525").Hold("Primo in arena");
        AssertLastBubbleAbove("Anteprima/Risposta");

        Game.Tap("Risposta/Togli").Tap("Emo/Togli");
        Assert.Equal(0, Game.Main.chatC!.GetInParents<ScrollView>()!.VerticalShare, .001);
        AssertLastBubbleAbove("Barra");

        void AssertLastBubbleAbove(string cover)
        {
            var last = Game.Settle().Main.chatC!.Children.Last(child => child.Name == "Fumetto");
            // World y grows upwards: the lower edge of the last bubble must be at or above the
            // upper edge of whatever covers the list.
            Assert.True(last.WorldRect.Y >= Game.Find(cover).WorldRect.YMax, $"the last message lies under {cover}");
        }
    }

    [Fact]
    public void An_empty_message_is_not_sent_a_ninth_emoticon_is_not_added_and_a_refusal_keeps_the_draft()
    {
        SocialStops.Chat(Game).Type(Field, "  ").Tap("Invia");
        Assert.DoesNotContain("POST chat", Game.Requests);

        // One tap more than the limit: the message at the end holds exactly eight codes.
        for (int i = 0; i < 9; i++)
            Game.Tap("Emoticon").Tap("Vassoio/E1f525");
        Game.Wire.Fail("POST chat");
        // The first attempt fails and the wire is then restored. The second tap types nothing, so
        // it can only send the draft that was kept.
        Game.Type("Scrivi", "Fuoco").Tap("Invia").Wire.Restore();
        Game.Tap("Invia");
        Assert.Equal("Fuoco " + string.Concat(Enumerable.Repeat(":1f525:", 8)), Game.Wire.Last("POST chat").Body.S("testo"));
    }

    [Theory]
    [InlineData("it")]
    [InlineData("en")]
    public void What_players_write_is_shown_as_it_stands_and_stays_in_its_bubble(string language)
    {
        string[] texts = [.. SocialStops.AwkwardTexts, "Alleanza", "Un drago 🐉"];
        // The lines are written before the game starts, so they come with the first load of the
        // chat.
        Play(Demo.In(language).Given(hero => Array.ForEach(texts, text => ChatLine.Say(hero, text))));
        // U+1F409 is the dragon in the last text; a problem reported about that character must not
        // fail the test.
        Game.Problems.Tolerate("U+1F409");

        var labels = SocialStops.Chat(Game).Main.chatC!.GetAllInChildren<TestoUI>();
        foreach (string text in texts)
        {
            var label = Assert.Single(labels, label => label.Text == text);
            // Rich text would interpret tags that players type instead of showing them.
            Assert.False(label.RichText);
            // The lower bound of 1 catches a label that draws nothing, the upper one a text that
            // runs out of its bubble.
            Assert.InRange(label.DrawnExtent.X, 1, label.Node.Parent!.Width);
            Assert.InRange(label.DrawnExtent.Y, 1, label.Node.Height);
        }
    }

    /// <summary>
    /// An unknown code such as :abcd: is removed too and leaves both its neighbouring spaces.
    /// Upper-case :1F600: is not taken as a code and stays in the text.
    /// </summary>
    [Theory]
    [InlineData(" ciao :1f600::2694: ", "ciao", "1f600 2694")]
    [InlineData("a :abcd: b", "a  b", "")]
    [InlineData(":1F600:", ":1F600:", "")]
    public void Codes_leave_the_text_and_only_known_ones_become_emoticons(string message, string text, string codes)
    {
        List<string> found = [];
        // SenzaEmo fills the list while it returns the text, so it must be evaluated before the
        // join.
        Assert.Equal((text, codes), (ZorvGioco.SenzaEmo(message, found), string.Join(' ', found)));
    }
}
