/*
 * Lets two heroes talk, befriend each other and write letters, each in a window of their own,
 * while one headless session serves as the twin of both. SwitchTo must come before the steps of
 * the other hero, because Act reads its condition as the current hero and the pictures are
 * compared with that hero's pages. Each message is checked in the sender's or the receiver's
 * window against a chat or mailbox that the twin opens.
 */
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>Two players, each in a real window, on one kingdom.</summary>
public sealed class TwoWindowTests : WindowJourney
{
    [Fact]
    public void Two_players_chat_become_friends_exchange_mail_and_one_blocks_the_other()
    {
        Play(Demo.Given(AddPlayersToAQuietWorld));
        // Open also switches the twin, and the tuple is evaluated from left to right, so the twin
        // is Bruno afterwards and he can speak first.
        var (alba, bruno) = (Open("Alba", "ChatLive"), Open("Bruno", "ChatLive"));
        Say(bruno, "ciao Alba");

        Game.SwitchTo("Alba");
        ExpectChat(alba, "ciao Alba");
        Say(alba, "ciao Bruno");
        Follow(alba, "Tocca");
        // The request is recorded with the one who is asked, so Alba's id is looked for among
        // Bruno's askers.
        Act(alba, "Az2", hero => Hero.Named(hero.Kingdom, "Bruno")!.Contacts.Askers.Contains(hero.Id));
        WriteFromCard(alba, "una lettera");

        Game.SwitchTo("Bruno");
        ExpectChat(bruno, "ciao Bruno");
        Follow(bruno, "Tab3");
        Act(bruno, "Si", hero => hero.Contacts.Friends.Count == 1);
        Game.Tap("Tab3");
        Follow(bruno, "Amico");
        WriteFromCard(bruno, "la risposta");
        ExpectLetter(bruno, "una lettera");

        Game.SwitchTo("Alba").Open("ApriPosta");
        Follow(alba, "ChatMondo", "Tab_Indietro");
        ExpectLetter(alba, "la risposta");
        Follow(alba, "Tab_Indietro", "ChatMondo", "Tocca");
        Act(alba, "Blocca", hero => hero.Contacts.Blocked.Count == 1);
        ExpectChat(alba, "ciao Bruno");
        // Blocking hides Bruno's line, while the check above shows that Alba's own line is still
        // in the same chat.
        Assert.False(Game.Shows("ciao Alba"));
        Assert.All([alba, bruno], window => Assert.DoesNotContain(" error: ", window.Log));
    }

    /// <summary>
    /// Clears the chat and puts the Chatter's next turn a year ahead, so that the lines of the two
    /// players stand alone and keep their places.
    /// </summary>
    static void AddPlayersToAQuietWorld(Hero demo)
    {
        var kingdom = demo.Kingdom;
        kingdom.RemoveWhere<ChatLine>(_ => true);
        kingdom.State<Chatter>().NextAt = kingdom.Now.AddYears(1);
        Inhabitants.Add(kingdom, "Alba", Faction.Human, Sex.Female, level: 10);
        Inhabitants.Add(kingdom, "Bruno", Faction.Necromancer, Sex.Male, level: 10);
    }

    /// <summary>
    /// Types into the window only. Waiting for Invia first makes sure that the page with the field
    /// is open there before it gets the focus.
    /// </summary>
    void Write(RealWindow window, string placeholder, string text)
    {
        window.AwaitLookOf(Game, Game.Find("Invia").WorldRect);
        window.Focus(Game, placeholder);
        window.Type(text);
    }

    void Say(RealWindow window, string text)
    {
        Write(window, "scrivi a tutti...", text);
        // Both sender and text must match, since the two players write into one chat.
        Act(window, "Invia", hero => hero.Kingdom.Any<ChatLine>(line => line.HeroId == hero.Id && line.Text == text));
        ExpectChat(window, text);
    }

    void WriteFromCard(RealWindow window, string text)
    {
        Follow(window, "Az0", "Scrivi");
        Write(window, "scrivi qui…", text);
        Act(window, "Invia", hero => hero.Kingdom.Any<Letter>(letter => letter.SenderId == hero.Id && letter.Text == text));
        // The letter was sent by the window alone, so the twin has to be taken to the mailbox
        // separately.
        Game.Open("ApriPosta");
    }

    /// <summary>The twin opens the chat afresh; the window gets no tap, and must come to show the same.</summary>
    void ExpectChat(RealWindow window, string text) =>
        window.AwaitLookOf(Game, RealWindow.InkOf(Game.Open("ApriChat").Find(text)), tolerance: .002f);

    void ExpectLetter(RealWindow window, string text)
    {
        Follow(window, "Msg0");
        window.AwaitLookOf(Game, RealWindow.InkOf(Game.Find(text)), tolerance: .002f);
    }
}
