/*
 * Covers the squad: hiring, equipping, instructing and dismissing companions, on the backpack
 * leaf, the companion page and the classic sheet. Place 0 is the hero and higher places are
 * companions. Results are compared with the server's state through Game.Read or with the posted
 * body, and AssertTheHeroIsShown checks that the leaf has returned to the hero.
 */
using Zorv.Client;

namespace Zorv.Tests;

public sealed class SquadJourneys : HeroJourney
{
    /// <summary>
    /// Looked up at each use because the item list is reloaded; it throws if the hero wears no
    /// weapon.
    /// </summary>
    int HeroWeapon => Game.Main.oggetti.First(item => item.S("indossato") == "arma").I("id");

    [Fact]
    public void AMercenaryIsHiredDressedInstructedAndDismissed()
    {
        Play(Demo.Given(hero => hero.Squad.Companions.Clear())).Tap("Nav_Zaino");
        // With no companions there is nobody to turn to, so the arrow is absent until the contract
        // is used.
        Assert.False(Game.Has("ZDx"));
        Game.Tap(Icon("contratto")).Tap("Arruola").Expect("Eroe · 2 in squadra").Tap("ZDx");

        Game.Drag(Icon("pozione"), "Equip_Arma");
        Assert.Equal("Ai mercenari puoi dare solo armi, armature e gioielli.", Game.Toast);

        // The id is taken first, because Carried no longer finds the helmet once the mercenary
        // wears it.
        int helmet = Carried("elmo").I("id");
        Game.Drag(Icon("elmo"), "Equip_Elmo");
        Assert.Equal($$"""{"posto":1,"id":{{helmet}}}""", Posted("equipaggia_compagno"));
        Assert.True(LiesOn(helmet, "Equip_Elmo") && Game.Has("MercZaino"));
        Game.Drag($"Foglio_Zaino/Ogg_{helmet}", "Zaino_3_5");
        Assert.Equal(1, Item(helmet).I("zaino"));

        var tactic = Game.Read(hero => hero.Squad.At(1).Tactic);
        Game.Tap("ZTocco").Tap("Tattica");
        Assert.NotEqual(tactic, Game.Read(hero => hero.Squad.At(1).Tactic));
        Assert.StartsWith("Tattica: ", Game.Toast);

        Game.Tap("ZTocco").Tap("Congeda").Tap("Si");
        Assert.NotNull(Carried("contratto"));
        AssertTheHeroIsShown();
    }

    [Fact]
    public void ACompanionDismissedFromItsPageGivesItsThingsBack()
    {
        Game.Open("EquipaggiaCompagno", 1).Tap("Congeda");

        // Comparing all ids, sorted, shows that the client's list matches the server's after the
        // companion's things return, with nothing lost or listed twice.
        var held = Game.Read(hero => hero.Inventory.Items.Select(item => item.Id).Order().ToList());
        Assert.Equal(held, Game.Main.oggetti.Select(item => item.I("id")).Order());
        Assert.NotNull(Carried("contratto"));
    }

    [Fact]
    public void TheLeafFollowsATacticChangedAfterPaging()
    {
        // Prec pages back from the first companion and wraps to the last. The tactic must be
        // posted for that one, and the leaf underneath must then show its weapon and name.
        Game.Tap("Nav_Zaino").Tap("ZDx").Tap("ZTocco").Tap("Prec").Tap("Tattica");

        var last = Game.Main.SquadraPerFinestra()[^1];
        Assert.Equal(last.I("posto"), Game.Wire.Last("POST tattica").Body.I("posto"));
        Assert.True(LiesOn(last.Lista("oggetti").First(item => item.S("slot") == "arma").I("id"), "Equip_Arma"));
        Assert.StartsWith(ZorvGioco.NomeTipoMerc(last.S("tipo")), Game.TextOf("ZNome"));
    }

    /// <summary>
    /// The companion can vanish in two ways: its list cannot be loaded, or the server no longer has
    /// it. Both must end at the hero.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLeafReturnsToTheHeroWhenItsCompanionIsLost(bool theLoadFails)
    {
        Game.Tap("Nav_Zaino").Tap("ZDx");
        if (theLoadFails)
            Game.Wire.Fail("GET circus");
        else
            Game.Arrange(hero => hero.Squad.Companions.RemoveAll(companion => companion.Place == 1));

        Game.Refresh();
        AssertTheHeroIsShown();
    }

    [Fact]
    public void TheClassicSheetCyclesTheHerosOwnTactic()
    {
        Play(Demo.Classic().Given(hero => hero.Squad.HeroTactic = Server.Tactic.Heal)).Tap("SoggTattica_Ritratto");
        Assert.Equal("""{"posto":0,"tattica":"difesa"}""", Posted("tattica"));
        Assert.Equal("Tattica: Difesa: attira i colpi", Game.TextOf("SoggTattica_Ritratto"));
    }

    [Fact]
    public void TheClassicPlateNamesTheSubjectUnderIt()
    {
        Play(Demo.Classic().Given(hero =>
        {
            var last = hero.Squad.Companions[^1];
            // A level of its own lets the plate's figure be told from the hero's. The last
            // companion is used because one step left from the hero reaches it.
            hero.Squad.Companions[^1] = last with { Mercenary = last.Mercenary with { Level = 30 } };
        }));
        string heroName = Game.TextOf("CerchioEroe/Nome"), heroLevel = Game.TextOf("CerchioEroe/Val_Livello");

        Game.Tap("SoggSx_Ritratto");
        var (name, level) = Game.Read(hero => (hero.Squad.Companions[^1].Mercenary.Name, hero.Squad.Companions[^1].Mercenary.Level));
        Assert.Equal((name, $"{level}"), (Game.TextOf("CerchioEroe/Nome"), Game.TextOf("CerchioEroe/Val_Livello")));
        // The page header keeps the hero's name while the plate shows the companion.
        Assert.Contains(heroName.ToUpperInvariant(), Game.TextOf("TestaNome"));

        Game.Tap("SoggDx_Ritratto");
        Assert.Equal((heroName, heroLevel), (Game.TextOf("CerchioEroe/Nome"), Game.TextOf("CerchioEroe/Val_Livello")));
    }

    [Fact]
    public void TheCompanionPageStopsOfferingWhatItEquipped()
    {
        string helmet = $"Ogg_{Carried("elmo").I("id")}";
        Game.Open("EquipaggiaCompagno", 1).Tap("Pagine/" + helmet);
        // Exactly one icon may remain, under the slot; a second would mean that the worn helmet is
        // still on offer.
        Assert.Equal("Slot3", Assert.Single(Game.FindAll("Pagine/" + helmet)).Parent?.Name);

        Game.Tap("Togli3");
        Assert.StartsWith("Z", Assert.Single(Game.FindAll("Pagine/" + helmet)).Parent?.Name);
    }

    void AssertTheHeroIsShown()
    {
        // Checks the subject, its weapon and its card separately, so that a leaf only partly
        // redrawn for the hero is noticed.
        Assert.Equal(0, Game.Main.soggetto);
        Assert.True(LiesOn(HeroWeapon, "Equip_Arma"));
        Assert.False(Game.Has("MercZaino"));
        Assert.True(Game.Has("CartaZaino/CartaCostume"));
    }
}
