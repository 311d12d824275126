using Zorv.Runtime;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>
/// Two players, each in a real window, on one kingdom. The headless session is the twin of whoever is acting: it follows them from
/// page to page, and leaves to the window whatever changes the world.
/// </summary>
public sealed class TwoWindowTests : Journey
{
    readonly Stack<IDisposable> opened = [];

    [Fact]
    public void Two_players_chat_become_friends_exchange_mail_and_one_blocks_the_other()
    {
        Play(Demo.Given(AddPlayersToAQuietWorld));
        try
        {
            var (alba, bruno) = (Open("Alba"), Open("Bruno"));
            Say(bruno, "ciao Alba");

            Game.SwitchTo("Alba");
            ExpectChat(alba, "ciao Alba");
            Say(alba, "ciao Bruno");
            Follow(alba, "Tocca");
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
            Assert.False(Game.Shows("ciao Alba"));
            Assert.All([alba, bruno], window => Assert.DoesNotContain(" error: ", window.Log));
        }
        finally
        {
            foreach (var resource in opened)
                resource.Dispose();
        }
    }

    static void AddPlayersToAQuietWorld(Hero demo)
    {
        var kingdom = demo.Kingdom;
        kingdom.RemoveWhere<ChatLine>(_ => true);
        kingdom.State<Chatter>().NextAt = kingdom.Now.AddYears(1);
        Inhabitants.Add(kingdom, "Alba", Faction.Human, Sex.Female, level: 10);
        Inhabitants.Add(kingdom, "Bruno", Faction.Necromancer, Sex.Male, level: 10);
    }

    RealWindow Open(string hero)
    {
        // The day's reward would open over the chat.
        if (Game.SwitchTo(hero).Restart(atLauncher: true).Tap("Gioca").Has("Ritira"))
            Game.Tap("Ritira");
        Game.Restart(atLauncher: true);

        var folder = Keep(RealWindow.LoggedInFolder());
        var screen = Keep(new VirtualScreen(openGl: false));
        var window = Keep(new RealWindow(screen, "--data", folder.Path, "--host", Game.Server.Url));
        Follow(window, "Gioca", "ChatLive");
        return window;
    }

    T Keep<T>(T resource) where T : IDisposable
    {
        opened.Push(resource);
        return resource;
    }

    Node Click(RealWindow window, string target)
    {
        var node = Game.Find(target);
        window.AwaitLookOf(Game, node.WorldRect);
        window.Click(node);
        return node;
    }

    void Follow(RealWindow window, params string[] targets)
    {
        foreach (string target in targets)
            Game.Tap(Click(window, target));
    }

    void Act(RealWindow window, string target, Func<Hero, bool> done)
    {
        Click(window, target);
        window.Await($"the kingdom to hear of \"{target}\"", () => Game.Read(done));
    }

    void Write(RealWindow window, string placeholder, string text)
    {
        window.AwaitLookOf(Game, Game.Find("Invia").WorldRect);
        window.Focus(Game, placeholder);
        window.Type(text);
    }

    void Say(RealWindow window, string text)
    {
        Write(window, "scrivi a tutti...", text);
        Act(window, "Invia", hero => hero.Kingdom.Any<ChatLine>(line => line.HeroId == hero.Id && line.Text == text));
        ExpectChat(window, text);
    }

    void WriteFromCard(RealWindow window, string text)
    {
        Follow(window, "Az0", "Scrivi");
        Write(window, "scrivi qui…", text);
        Act(window, "Invia", hero => hero.Kingdom.Any<Letter>(letter => letter.SenderId == hero.Id && letter.Text == text));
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
