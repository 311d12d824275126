/*
 * Holds back chosen chat replies, moves the player elsewhere meanwhile, and checks what the late
 * reply does. Wire.Held tells when a reply is really waiting, and Wire.Forget empties the call log
 * so that only later requests are seen. A delay must be set before the request it should catch.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>The chat asks on its own, so its replies often find another list, or another page, than they were meant for.</summary>
public sealed class LateChatReplyTests : Journey
{
    /// <summary>
    /// Longer than the 3.5 seconds waited before sending, so the world list is still on its way at
    /// that moment.
    /// </summary>
    const float Late = 10;
    const string Field = "scrivi a Aurelia...";

    /// <summary>
    /// Needs the chat page to be open already.
    /// </summary>
    GameSession Conversation() => Game.Tap("Tab2").Tap("Conv", near: "Aurelia");

    [Fact]
    public void A_private_text_stays_private_while_the_world_tab_is_on_its_way()
    {
        SocialStops.Chat(Game);
        Conversation().Wire.Delay("GET chat", Late);
        Game.Type(Field, "Un segreto").Tap("Tab0").Wait(3.5f).Tap("Invia");

        Assert.Equal("Aurelia", Game.Wire.Last("POST chat_privato").Body.S("a"));
        Assert.DoesNotContain("POST chat", Game.Requests);
        // Even after the delay has run out, the world list must not replace the conversation.
        Assert.False(Game.Wait(Late).Shows("Primo in arena"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_late_poll_draws_nothing_into_another_list(bool friends)
    {
        SocialStops.Chat(Game).Wire.Delay("GET chat", Late);
        Game.PostAs("Moira", "chat", new { testo = "Per tutto il regno" });
        // The player leaves only once a poll is truly pending; otherwise nothing late would be
        // tested.
        Game.WaitUntil(() => Game.Wire.Held > 0);
        (friends ? Game.Tap("Tab3") : Conversation()).WaitUntil(() => Game.Wire.Held == 0).Settle();

        Assert.False(Game.Shows("Per tutto il regno"));
        // Makes sure the new list is there, since a blank page would pass the check above as well.
        Game.Expect(friends ? "vuole essere tuo amico" : "Chat con Aurelia");
    }

    [Fact]
    public void The_rebuild_after_a_deletion_leaves_a_page_that_was_opened_meanwhile()
    {
        SocialStops.Chat(Game).WaitUntil(() => Game.Requests.Contains("GET chat_eliminati")).Settle();
        Game.Arrange(hero => hero.Kingdom.Latest<ChatLine>(1, _ => true)[0].Delete()).Wire.Forget();
        Game.Wire.Delay("GET chat", Late);
        // A GET chat without dopo asks for the whole list, which tells the rebuild from the
        // ordinary polls.
        Game.WaitUntil(() => Game.Wire.Calls.Any(call => call.Name == "GET chat" && call.Query("dopo") is null), seconds: 13);

        Assert.Equal("Posta", Game.Back().Wait(Late).PageTitle);
    }

    [Fact]
    public void A_silent_reload_keeps_the_draft_and_the_focus_and_draws_only_what_has_changed()
    {
        SocialStops.Chat(Game);
        var field = Conversation().Type(Field, "Sto scrivendo").Find("Scrivi").Get<TextField>()!;
        // The node is kept to see whether it survives: a reload that redrew unchanged messages
        // would destroy it.
        var bubble = Game.Find("Fumetto");
        Game.Wire.Forget();
        Game.Wait(7);
        // Proves that a reload did happen in those 7 seconds, without which the surviving bubble
        // would mean nothing.
        Assert.Contains("GET chat_privato", Game.Requests);
        Assert.True(bubble.IsAlive);

        Game.PostAs("Aurelia", "chat_privato", new { a = "Kaito", testo = "Ci sei?" });
        Game.WaitFor("Ci sei?", seconds: 6.5f);
        // The new message was drawn while the same field kept its text and focus, so the player
        // can go on typing.
        Assert.Equal(("Sto scrivendo", true), (field.Text, field.IsFocused));
    }

    [Fact]
    public void A_late_silent_reload_does_not_bring_the_conversation_back()
    {
        SocialStops.Chat(Game);
        Conversation().PostAs("Aurelia", "chat_privato", new { a = "Kaito", testo = "Ci sei?" });
        Game.Wire.Delay("GET chat_privato", Late);
        // Going back while the reload is held means its reply arrives on another page, where it
        // must neither reopen the conversation nor draw its message.
        Game.WaitUntil(() => Game.Wire.Held > 0).Back().Wait(Late);

        Assert.Equal("Posta", Game.PageTitle);
        Assert.False(Game.Shows("Ci sei?"));
    }
}
