/*
 * Plays sieges, the tournament of the clans and wars between alliances, from the leader's, a
 * defender's and a plain member's side. OpenSiege is the usual way in; Play, Arrange or SwitchTo
 * must come before it, since they settle whose page is drawn and in what state. Some tests feed
 * scripted or damaged replies to the pages to check layout and endurance. The last ones build a
 * PuntoFortezza directly to check its percentage, its burning and its wording.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class SiegeJourneys : Journey
{
    [Fact]
    public void ALeaderDeclaresASiegeAndAssaultsAGateWithAMate()
    {
        OpenSiege().Tap("Assedia").Tap("Si").Expect("ASSALTO IN CORSO", "3/3");
        // Without a chosen point the button only gives advice. The mastio is turned down too, and
        // the tap on the gate is what gives the party its target.
        Game.Tap("CreaParty");
        Assert.StartsWith("Tocca prima", Game.Toast);
        Game.Tap("Punto_mastio");
        Assert.StartsWith("Il mastio si attacca", Game.Toast);
        Game.Tap("Punto_porta_est").Expect("CREA PARTY · PORTA EST").Tap("CreaParty");
        Game.Expect("Party d'assalto · Porta est", "Sei nel party");
        // The countdown is already running when it is read, so only its minutes, 1 or 2, are
        // pinned.
        Assert.Matches(@"^0[12]:\d\d$", Game.TextOf("Party/Timer"));

        // The last hero of the alliance plays the mate and finds the party's call in the hall.
        Game.SwitchTo(Game.Read(hero => hero.Alliance!.Heroes.Last().Name)).Do(main => main.ApriSalaAlleanza());
        // The jump passes the countdown, and the two waits follow the playback to its end before
        // the report is opened.
        Game.Tap("UNISCITI").Expect("2/3").Jump(TimeSpan.FromMinutes(2)).WaitFor("via!").WaitFor("(a caso)").Settle();
        Game.Tap("VEDI IL RAPPORTO").Expect("Porta est").Back();
        // Back leads to the page that the report was opened from: the hall here, the siege page in
        // the steps below.
        Assert.Equal("Bacheca & chat", Game.PageTitle);

        OpenSiege().Expect("2/3");
        Assert.NotEqual("100%", Game.TextOf("Pct_porta_est"));
        Game.Tap("Diario di guerra").Tap("Porta est:").Back();
        Assert.Equal("Assedio", Game.PageTitle);
    }

    [Fact]
    public void ADefenderTakesAPostAndLeavesIt()
    {
        // Here the player's alliance is the one besieged, so no party can be made and a tap on a
        // point offers a post instead.
        Play(SiegeStops.InSiegeOf("GIADA"));
        OpenSiege().Expect("SOTTO ASSEDIO", "nessuna");
        Assert.False(Game.Has("CreaParty"));

        Game.Tap("Punto_mura").Tap("Si");
        Assert.Equal("Mura", Game.TextOf("Assalti/V"));
        Assert.True(Game.Has("V_mura0/Fig"));

        Game.Tap("Punto_mura").Tap("Togli").Expect("nessuna");
        Assert.False(Game.Has("V_mura0/Fig"));
    }

    [Fact]
    public void APlainMemberIsOfferedNoTargets()
    {
        Game.SwitchTo(Game.Read(hero => hero.Alliance!.Heroes.Last().Name));
        OpenSiege().Expect("Il capo o un vice dichiara l'assedio.");
        // Hiding the targets is not enough: a plain member's page must not even ask the server for
        // them.
        Assert.DoesNotContain("GET assedio_bersagli", Game.Requests);
    }

    [Fact]
    public void AnAllianceEntersTheTournamentAndFollowsItsDuels()
    {
        Play(Demo.Given(hero => hero.Kingdom.State<Tournament>().Open()));
        OpenSiege().Tap("Torneo dei clan").Expect("ISCRIZIONI APERTE").Tap("ISCRIVI L'ALLEANZA").Expect("DRAGO");
        Assert.True(Game.Has("Alone7"));

        // The list is ordered by level, strongest first, and the rows M0, M1 and so on follow that
        // order.
        var members = Game.Read(hero => hero.Alliance!.Heroes.OrderByDescending(mate => mate.Level).Select(mate => mate.Id).ToList());
        // The first five are already chosen, so M5 would be a sixth and is refused until M1 is
        // taken out.
        Game.Tap("SCEGLI I CAMPIONI").Tap("M5");
        Assert.StartsWith("Al massimo 5 campioni", Game.Toast);
        Game.Tap("M1").Tap("M5").Tap("SALVA I CAMPIONI");
        // Index 0 and then 2 to 5, as the end of the range is left out: again five champions, now
        // without M1.
        int[] chosen = [members[0], .. members[2..6]];
        Assert.Equal(chosen, Game.Read(hero => Champions.Of(hero.Alliance!).ConvertAll(champion => champion.Id)));

        // Moving NextAt to the present makes the turn due, so the page opened next shows its
        // outcome.
        Game.Arrange(hero => hero.Kingdom.State<Tournament>().NextAt = hero.Kingdom.Now).Do(main => main.ApriTorneo());
        Assert.Equal(4, Game.Main.pagine.GetAllInChildren<ZorvBruciaLento>().Count);
        Game.Tap("Stendardo7").Tap("Inc").Tap("Indietro");
        Assert.Equal("Draghi Cremisi", Game.WindowTitle);
        Game.Tap("Chiudi").Tap("TABELLONE").Tap("Inc", index: 2).Tap("D0");
        Assert.Contains("GET rapporto", Game.Requests);
        Assert.StartsWith("Rapporto", Game.PageTitle);
    }

    [Fact]
    public void TheHallMarksTheNextTurnAndHangsEachTagUnderItsBanner()
    {
        // Only the ninth entrant has a tag of five wide letters; the others have one that fits at
        // full size.
        var entrants = Enumerable.Range(0, 16).Select(i => new { id = i, nome = $"Clan {i}", sigla = i == 8 ? "WWWWW" : "ALBA" });
        Game.Wire.Reply("GET torneo", System.Text.Json.JsonSerializer.Serialize(new { iscritti = entrants, prossimo = 2, turno = 1 }));
        Game.Do(main => main.ApriTorneo());
        // Measures a node relative to the pages and scales it by PX, into the art pixels that the
        // numbers below are written in.
        Rett InArt(string name) => ZorvGioco.Riquadro(Game.Find(name), Game.Main.pagine) * ZorvGioco.PX;
        float Size(string name) => Game.Find(name).Get<TestoUI>()!.FontSize;

        var mark = Game.Find("TurnoOra").Get<Image>()!;
        Assert.Equal((ZorvGioco.KK("barra_pennello"), new Color(.75f, .12f, .08f, .45f)), (mark.Sprite, mark.Color));
        // The first banner hangs at 330 of the hall, 600 down, 240 by 780; the hall's pixels are .4623 of the art's, 446.7 down.
        var tag = InArt("Sigla0");
        // The middle is 330 × .4623 = 152.559 and the tag reaches 240 × .4623 = 110.952 to each
        // side. The banner's foot is at (600 + 780) × .4623 + 446.7 = 1084.674, so the tag starts
        // 4 pixels below it and is 26 high.
        Assert.Equal([152.559f - 110.952f, 1088.674f, 152.559f + 110.952f, 1114.674f], [tag.X0, tag.Y0, tag.X1, tag.Y1],
            (wanted, got) => MathF.Abs(wanted - got) < .05f);
        // Sigla9 keeps the full size beside the shrunken Sigla8, so each tag is fitted on its own.
        Assert.Equal([10, 10, 10], new[] { "Sigla0", "Sigla0L", "Sigla9" }.Select(Size));
        // Five wide capitals in the lower row shrink, every layer of them alike.
        Assert.InRange(Size("Sigla8"), 6, 9.9f);
        Assert.Equal([Size("Sigla8"), Size("Sigla8")], new[] { "Sigla8L", "Sigla8O" }.Select(Size));
    }

    [Fact]
    public void AWarIsReportedAndLeadsBackToItsPage()
    {
        Game.Do(main => main.GuerraAlleanza()).Expect("Pronti ad attaccare").Tap("Riga0/Attacca");
        Game.Expect("Duelli vinti", "Draghi Cremisi [DRAGO]");
        // Back on the war page, the attack just made must show as a wait for the player and a mark
        // on the alliance that was attacked.
        Game.Back().Expect("Prossimo attacco tra", "attaccata da poco");
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""
        {"assedio":{"punti":{"mura":{"vita":-5},"mastio":{"vita":9e18}},"postazioni":{"mura":[null,1]},"scontri":[null],"secondi":-1},
         "iscritti":[null,{"id":-2147483648,"eliminato":99}],"incontri":[{"turno":-7,"b":3,"duelli":[null]}],"prossimo":77,"campioni":[3],
         "boss":{"vita":-9e18},"classifica":[null,null,null,{"danno":1e300}],
         "squadra":2000000000,"membri":[null],"duelli":[null],"vinti":[1]}
        """)]
    public void DamagedRepliesAreDrawn(string reply)
    {
        // The same reply serves all three requests, and each page picks its own fields from it.
        // The empty object tests missing fields; the other tests nulls in lists, values of the
        // wrong type, unknown ids and numbers far out of range.
        foreach (string path in (string[])["assedio", "torneo", "boss_alleanza"])
            Game.Wire.Reply("GET " + path, reply);
        Game.Do(main => main.ApriBossAlleanza()).Expect("ATTACCA").Do(main => main.ApriAssedio());
        Assert.Equal("Assedio", Game.PageTitle);
        Game.Do(main => main.ApriTorneo()).Tap("TABELLONE").Tap("Chiudi").Tap("I NOSTRI CAMPIONI").Expect("Combattono i 5 duelli");
        // The party's chat line and the war report are handed the reply directly, without a
        // request.
        Game.Do(main => main.ApriSalaAlleanza()).Do(main => main.PartyChat(ZorvJson.ParseTollerante(reply), ""));
        Game.Do(main => main.RapportoGuerraAlleanze(ZorvJson.ParseTollerante(reply), main.Pagina("Guerra"), false)).Expect("SCONFITTA");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(12)]
    public void AWarReportsListEndsBelowItsLastDuel(int duels)
    {
        var report = ZorvJson.ParseTollerante($$"""{"duelli": [{{string.Join(",", Enumerable.Repeat("{}", duels))}}]}""");

        Game.Do(main => main.RapportoGuerraAlleanze(report, main.Pagina("Guerra"), true));

        // The head takes 118, each duel 52 and the foot 10: two duels give 232, and none still
        // gives 128.
        Assert.Equal(118 + 52 * duels + 10, Game.Find("Lista/Contenuto").Height, .01f);
    }

    [Theory]
    [InlineData(980, 98, null)]
    [InlineData(125, 12, .705f)]
    [InlineData(135, 14, .699f)]
    [InlineData(0, 0, .97f)]
    public void APointBurnsAsItsLifeFalls(int life, int percent, float? burn)
    {
        // With 1000 as full life, 125 is 12.5% and shows 12, while 135 is 13.5% and shows 14:
        // halves go to the even number. The burning is null at 98% and grows as life falls, up to
        // .97 at zero.
        var point = new PuntoFortezza("mura", OggettoJson.Da(new { vita = life, vita_max = 1000 }), 0, 0, Chiuso: false);
        Assert.Equal((percent, burn), (point.PerCento, point.Bruciatura is { } level ? MathF.Round(level, 3) : (float?)null));
    }

    [Theory]
    [InlineData("mastio", "Mastio", "Mastio è già crollato.")]
    [InlineData("porta_ovest", "Porta ovest", "Porta ovest è già crollata.")]
    [InlineData("torre_est", "Torre est", "Torre est è già crollata.")]
    [InlineData("mura", "Mura", "Mura sono già crollate.")]
    public void AFallenPointIsToldWithItsGender(string key, string name, string told)
    {
        // A life of zero makes the point fallen, and verb and ending must then agree with its
        // name: one masculine, two feminine, one plural.
        var point = new PuntoFortezza(key, OggettoJson.Da(new { nome = name, vita = 0, vita_max = 1000 }), 0, 0, Chiuso: false);
        Assert.Equal(told, point.GiaCrollato);
    }

    [Fact]
    public void WithoutAWarBuildingTheSiegeNamesItAsTheBuildingsDo()
    {
        const string Building = "Sala del Maestro d'Armi";
        // Level 0 stands for a building not yet built.
        Game.Arrange(hero => hero.Alliance!.Buildings[BuildingKind.WarHall] = 0);
        OpenSiege().Expect($"Per assediare serve la {Building} (Edifici).");
        // The same constant is looked for on both pages, so a name changed on only one of them
        // fails here.
        Game.Do(main => main.ApriAlleanza()).Tap("Voce_Edifici").Tap("Tocca_guerra").Expect(Building);
    }

    GameSession OpenSiege() => Game.Do(main => main.ApriAlleanza()).Tap("Voce_Guerra");
}
