/*
 * Checks the home's notice bar, which scrolls announcements and then tells of the running event.
 * The wording of the event line is tested directly on ZorvGioco.RigaEvento with a fixed clock,
 * while the other tests drive a game session whose "GET eventi" reply can be replaced by Announce.
 */
using System.Text.Json;
using Zorv.Client;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class NoticeBarTests : Journey
{
    static readonly DateTime Noon = new(2030, 5, 1, 12, 0, 0);

    /// <summary>
    /// The largest unit that fits is shown, rounded down: 25 hours give "1 g" and 3 h 59 min give
    /// "3 h". An end that cannot be read as a date still gives "1 min".
    /// </summary>
    [Theory]
    [InlineData("2030-05-02 13:00:00", 1, "Festa · finisce tra 1 g")]
    [InlineData("2030-05-01 15:59:00", 3, "Festa (+2) · finisce tra 3 h")]
    [InlineData("2030-05-01 12:30:00", 1, "Festa · finisce tra 30 min")]
    [InlineData("domani", 1, "Festa · finisce tra 1 min")]
    public void TheEventLineTellsHowLongIsLeft(string end, int events, string line)
    {
        Play(Demo);
        var festival = OggettoJson.Da(new { titolo = "Festa", fine = end });
        Assert.Equal(line, ZorvGioco.RigaEvento([.. Enumerable.Repeat(festival, events)], Noon));
    }

    [Fact]
    public void AnAnnouncementScrollsOnceAndThenTheEventShows()
    {
        Game.Expect("Torneo delle alleanze");
        Assert.False(Game.Shows("finisce tra"));
        Assert.False(Game.Tap("Nav_Zaino").Has("BarraAvvisi"));
        Assert.False(Game.Tap("Nav_Citta").Has("BarraAvvisi"));

        // The restart shows that the announcement stays told: the event comes up without it.
        Game.Tap("Nav_Eroe").WaitFor("finisce tra", seconds: 120);
        Game.Restart().Expect("finisce tra");
        Assert.False(Game.Has("Annuncio"));
    }

    [Fact]
    public void ATapOnATournamentAnnouncementAsksForTheTournament()
    {
        Game.Wire.Fail("GET torneo");
        Assert.Contains("GET torneo", Game.Tap("BarraAvvisi").Requests);
    }

    [Fact]
    public void AnEarlierAnnouncementThatArrivesLateIsNotLost()
    {
        Play(Demo.Before(game => Announce(game, (7, "Sette")))).Expect("Sette");
        // Id 5 arrives after 7 was shown, so comparing with the highest id alone would drop it.
        // The stored id must still end at 7.
        Announce(Game, (5, "Cinque"), (7, "Sette"));
        Game.Do(game => game.ControllaEventi()).WaitFor("Cinque", seconds: 40);

        Game.WaitUntil(() => !Game.Has("BarraAvvisi"), seconds: 40);
        Assert.Equal(7, Preferenze.Intero(ZorvGioco.ChiaveAnnunci));
    }

    static void Announce(GameSession game, params (int Id, string Text)[] news)
    {
        game.Wire.Restore();
        var annunci = news.Select(one => new { id = one.Id, titolo = "Avviso", testo = one.Text });
        game.Wire.Reply("GET eventi", JsonSerializer.Serialize(new { annunci }));
    }
}
