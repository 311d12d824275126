/*
 * Plays the life of an alliance as its members see it: founding, searching, joining, ranks, chat,
 * shared work and leaving. The two-player tests take turns in one world, where SwitchTo changes
 * the player and what one does must show on the other's pages. Found fills in the founding form
 * and needs a hero without an alliance, which Play(Outsider) provides; FoundAndRecruit builds on
 * it. Other tests change ranks on the server behind an open page, or script a reply.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;
using Zorv.Tour;
using static Zorv.Tour.AllianceStops;

namespace Zorv.Tests;

public sealed class MembershipJourneys : Journey
{
    const string Founder = "Kaito";
    const string Recruit = "Renzo";

    [Fact]
    public void TheFounderPaysAndLeads()
    {
        // Forgetting the requests made while the page opened lets the list checked below begin
        // with the founding.
        Home(Play(Outsider)).Wire.Forget();
        Found();

        string[] founding = ["POST crea_alleanza", "POST impostazioni_alleanza", "GET alleanza", "GET boss_alleanza"];
        // The filter ignores other requests but keeps order and repeats, so a second send of one
        // of the four fails the test as well.
        Assert.Equal(founding, Game.Requests.Where(founding.Contains));
        // The tag was typed as "lupi" and comes back in capitals.
        Game.Expect("Lupi del Nord", "[LUPI]", "1 / 10", "243.500", "Nessun messaggio.");
        Assert.Equal(Entry.OnRequest, Game.Read(hero => hero.Alliance!.Entry));

        Game.Tap("Messaggio").Type("scrivi ai membri...", "All'alba si parte.").Tap("Salva").Expect("All'alba si parte.");
        Assert.False(Game.HasWindow);
    }

    [Fact]
    public void TheFormKeepsItsChoicesAndTheSearchSpansNameAndTag()
    {
        Home(Play(Outsider)).Type("nome dell'alleanza", "Lupi");
        for (int i = 0; i < 11; i++)
            Game.Tap("Piu");
        Assert.Equal("15", Game.TextOf("Fonda/Livello"));
        // Two taps down lower the level by 6, from 15 to 9, so a tap is not always worth one
        // level.
        Assert.Equal("9", Game.Tap("Meno").Tap("Meno").TextOf("Fonda/Livello"));

        // Outer spaces and letter case must not matter to the search, and "Lupi", typed into the
        // founding form before, must still stand there when the results are drawn.
        Game.Type("Cerca", "  GIADA gia ").Key(EditKey.Enter).Expect("Guardia di Giada", "Lupi");
        Assert.False(Game.Has("A1"));
        Game.Tap("Entra0").Expect("Guardia di Giada", "Messaggio del capo");
    }

    [Fact]
    public void ARecruitIsAcceptedPromotedHeardAndLeaves()
    {
        FoundAndRecruit();
        Game.Tap("Ruoli").Tap("M1").Tap("Nomina vice");
        Assert.Equal($"{Recruit} è ora vice.", Game.Toast);
        Assert.Equal("VICE", Game.TextOf("M1/Ruolo"));

        Home(Game.SwitchTo(Recruit)).Tap("Sala").Type("Scrivi", "Eccomi ").Tap("Emoticon").Tap("E2694").Tap("Invia");
        // An emoticon travels as its code between colons, inside the plain text of the message.
        Assert.Equal("Eccomi :2694:", Game.Wire.Last("POST chat_alleanza").Body.S("testo"));
        Game.Back().Tap("Voce_Gestione").Tap("Lascia").Tap("Si").Expect("Fonda la tua alleanza");

        Home(Game.SwitchTo(Founder)).Tap("Sala").Expect("Eccomi").Tap("Cronaca").Expect($"{Recruit} ha lasciato l'alleanza.");
        // The chronicle takes the place of the chat, so the message seen a moment ago must no
        // longer show.
        Assert.False(Game.Shows("Eccomi"));
    }

    [Fact]
    public void TwoPlayersBuildAnAllianceAndFightForIt()
    {
        FoundAndRecruit();
        Game.Back().Tap("Voce_Donazioni").Tap("Dona/Dona").Back().Tap("Voce_Edifici").Tap("Tocca_guerra").Tap("Migliora");
        // The item's id is kept because it ties the steps together: left by the founder, gone from
        // his client's list, taken by the recruit and then found in a parcel.
        int item = Game.Read(hero => hero.Inventory.Backpack.First().Id);
        Game.Back().Tap("Voce_Magazzino").Tap("Lascia").Tap("Finestra/Ogg_" + item).Expect("ha lasciato");
        Assert.DoesNotContain(Game.Main.oggetti, carried => carried.I("id") == item);
        // The siege must be declared and a point chosen before a party can be made.
        Game.Back().Tap("Voce_Guerra").Tap("Assedia").Tap("Si").Tap("Punto_porta_ovest").Tap("CreaParty");

        Home(Game.SwitchTo(Recruit)).Tap("Sala").Tap("UNISCITI");
        Game.Back().Tap("Voce_Magazzino").Tap("Ogg_" + item).Tap("Prendi").Expect("ha preso", "oggi hai preso 1 / 3");
        // What is taken from the warehouse reaches the hero as a parcel, so the test looks for it
        // there and not in the backpack.
        Assert.True(Game.Read(hero => hero.Kingdom.Any<Parcel>(parcel => parcel.HeroId == hero.Id && parcel.Item?.Id == item)));
        Game.Back().Tap("ATTACCA").Tap("Attacca").WaitUntil(() => Game.Toast?.StartsWith("Hai inflitto") == true, 30);

        // Ten minutes carry the party past its start, so that its report is ready in the hall.
        Home(Game.Jump(TimeSpan.FromMinutes(10))).Tap("Sala").Tap("VEDI IL RAPPORTO").Expect("Porta ovest", Recruit);
        Assert.True(Game.Has("Q0_1"), "The party's second member is not in the report.");
    }

    [Fact]
    public void ALeadersPageLeftOpenGivesNoRightsToAPlainMember()
    {
        Tile(Game, "Membri").Tap("M2");
        // The ranks change on the server while the page still shows the leader's buttons. The tap
        // must therefore be refused by the server, and the page opened afterwards must show a
        // plain member's view.
        Game.Arrange(hero => (hero.Alliance!.Members[0].Rank, hero.Alliance.Members[1].Rank) = (Rank.Member, Rank.Leader));

        Assert.Equal("Può farlo solo il capo dell'alleanza.", Game.Tap("Nomina vice").Toast);
        Game.Tap("Chiudi").Back().Tap("Voce_Gestione").Expect("lo scrivono il capo e i vice");
        Assert.False(Game.Has("Impostazioni") || Game.Has("Richieste"));
    }

    [Fact]
    public void TheBannerHangsOnlyOnTheBareWoodBelowTheSheets()
    {
        ClearOfTheSheets(Tile(Game, "Gestione"));
        // Losing the leadership takes sheets off the board, which leaves bare wood for the banner;
        // a leader's fuller board may have none.
        Game.Arrange(hero => (hero.Alliance!.Members[0].Rank, hero.Alliance.Members[1].Rank) = (Rank.Member, Rank.Leader));
        Game.Back().Tap("Voce_Gestione").Expect("lo scrivono il capo e i vice");
        Assert.True(Game.Has("StendardoAppeso"), "A member's bare board has no banner.");
        ClearOfTheSheets(Game);

        // The page's y grows upwards: the banner starts below the last control and ends above the board's foot.
        static void ClearOfTheSheets(GameSession game)
        {
            // A board without a banner passes here, which is why the member's case first asserts
            // that there is one.
            if (!game.Has("StendardoAppeso"))
                return;
            var (banner, board, leave) = (game.Find("StendardoAppeso").WorldRect, game.Find("Bacheca").WorldRect, game.Find("Lascia").WorldRect);
            Assert.True(banner.YMax <= leave.Y && banner.Y >= board.Y, $"The banner {banner} is not on bare wood under {leave}.");
        }
    }

    [Fact]
    public void TheRankingLeadsToAProfileAndAllTheWayBack()
    {
        Tile(Game, "Classifica").Tap("Podio1").Tap("M0");
        Assert.Contains("GET profilo", Game.Requests);

        // Each Back must undo one step: from the profile to the member list, then to the ranking,
        // then to the alliance page.
        Assert.True(Game.Back().Has("M0"));
        Assert.True(Game.Back().Has("Podio0"));
        Assert.Equal("Alleanza", Game.Back().PageTitle);
    }

    [Fact]
    public void AnAllianceBeyondTheTenthTakesTheLastRow()
    {
        // The player's alliance is 13th of 14. It takes the row after Clan 9, so Clan 10 is the
        // one that gives up its place.
        var righe = Enumerable.Range(1, 14)
            .Select(posto => new { id = posto, nome = "Clan " + posto, posto, membri = 1, mia = posto == 13 });
        Game.Wire.Reply("GET classifica_alleanze", new { righe });

        Tile(Game, "Classifica").Expect("Clan 9", "Clan 13", "La tua alleanza · 1 membro");
        Assert.False(Game.Shows("Clan 10"));
    }

    void Found() => Game.Type("nome dell'alleanza", "Lupi del Nord").Type("Fonda/Sigla", "lupi").Tap("Su richiesta").Tap("Fonda/Fonda");

    /// <summary>Ends with the founder on the management page.</summary>
    void FoundAndRecruit()
    {
        Home(Play(Outsider));
        Found();
        // The recruit can only ask, because Found chose entry on request; the founder then has to
        // accept from the management page.
        Home(Game.SwitchTo(Recruit)).Type("Cerca", "lupi").Key(EditKey.Enter).Tap("Chiedi").Expect("Inviata");
        Home(Game.SwitchTo(Founder)).Expect("1 richiesta di ingresso").Tap("Voce_Gestione").Tap("Accetta");
        Assert.Equal($"{Recruit} è entrato.", Game.Toast);
    }
}
