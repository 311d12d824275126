/*
 * Walks the home scene to check that its buttons, quick slots and city signs respond and that the
 * nodes the game fills exist. The name lists separate what is always visible, what needs the
 * drawer opened first and what only the classic look has. TapAndGoHome does the common work: it
 * taps one target, checks that something happened and returns home for the next. Most walks run in
 * both looks, since each has its own nodes.
 */
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

/// <summary>The game skips a scene node that is missing in silence, so only these tests notice a misspelt or covered one.</summary>
public sealed class HomeSceneTests : Journey
{
    static readonly string[] AlwaysInSight =
    [
        "Nav_Eroe", "Nav_Zaino", "Nav_Combatti", "Nav_Citta", "Nav_Alleanza", "Btn_Ritratto", "Compra_Corone", "Compra_Cristalli",
        "Testa_Spedizioni", "Testa_Segrete", "Testa_Arena",
    ];

    static readonly string[] InTheDrawer =
    [
        "Altro_Spedizioni", "Altro_Segrete", "Altro_Arena", "Altro_Circus", "Altro_Viaggiatore", "Altro_Rapporti", "Altro_Citta",
        "Altro_Posta", "Altro_Impostazioni", "Menu_Panoramica", "Menu_Allenamento", "Menu_Pantheon", "Menu_Costumi", "Menu_Cornici",
        "Menu_Statistiche", "Menu_Porta della città", "Menu_Armaiolo", "Menu_Corazzaio", "Menu_Emporio", "Menu_Gioielliere",
        "Menu_Alchimista", "Menu_Mercato", "Menu_Asta", "Menu_Fucina", "Menu_Taverna", "Menu_Lavoro", "Menu_Gilda", "Menu_Guerra",
        "Menu_Classifica", "Menu_Chat", "Menu_Pacchetti", "Menu_Premium", "Tab_Panoramica", "Tab_Statistiche", "Tab_Vittorie",
        "Tab_Famiglia", "Vai_Arena", "Vai_Circus", "Vai_Segreta",
    ];

    static readonly string[] OnTheClassicLeaf =
    [
        "Btn_Missioni", "Btn_Guerra", "Btn_Premium", "Btn_Posta", "Btn_Scrigno", "Btn_Classifica", "Cambia", "Btn_Luogo",
        "Btn_Combattimenti", "Vai_Spedizione", "Btn_Chat",
    ];

    /// <summary>
    /// These show a part of the home scene instead of opening a page or window, so TapAndGoHome
    /// asks no visible opening of them.
    /// </summary>
    static readonly string[] StayAtHome = ["Nav_Eroe", "Nav_Zaino", "Menu_Panoramica", "Tab_Panoramica"];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryWiredButtonCanBeTapped(bool restyled)
    {
        Play(Demo with { Restyle = restyled });
        foreach (var button in AlwaysInSight.Concat(restyled ? ["ChatLive"] : OnTheClassicLeaf))
            TapAndGoHome(button);
        foreach (var button in InTheDrawer)
        {
            // Needed for each button, because a tap on an entry must close the drawer.
            Game.Tap("Btn_Menu");
            TapAndGoHome(button);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EmptyQuickSlotsLeadToTheBackpackAndItsTabsTurnPages(bool restyled)
    {
        // With no items the quick slots are empty, and a tap on one then leads to the backpack.
        Play((Demo with { Restyle = restyled }).Before(game => game.Wire.Reply("GET inventario", "[]")));
        for (var i = 0; i < ZorvGioco.PAGINE; i++)
        {
            Game.Tap($"RapidoBtn_{i}").Tap($"Zaino_Tab{i + 1}");
            // Sheet 1 is the backpack; the tabs are numbered from 1 but the page index from 0.
            Assert.Equal((1, i), (Game.Main.FoglioAperto(), Game.Main.paginaZaino));
            Assert.True(Game.Has("Nav_Zaino_AttivoFondo"));
            Game.Tap(restyled ? "ZainoIndietro" : "Nav_Eroe");
            Assert.False(Game.Has("Nav_Zaino_AttivoFondo"));
        }
    }

    [Fact]
    public void TheSceneHasEveryNodeThatIsFilled()
    {
        string[] bars = [.. ZorvGioco.STAT_NOME, "Vita", "Esperienza"];
        // Each bar needs three nodes, such as Val_Vita, Barra_Vita and Riemp_Vita, so the names
        // are combined instead of listed.
        string[] wanted =
        [
            "Nome", "TestaNome", "TestaClasse", "Menu_Nome", "Menu_Classe", "Menu_Livello", "Livello", "Val_Livello", "Val_Armatura",
            "Val_Danno", "Val_Equip", "Corone", "Cristalli", "Fama", "PuntiSpedizione", "PuntiSegrete", "Meta_Altro_Spedizioni",
            "Meta_Altro_Segrete", "HudVitaTesto", "HudEspTesto", "Luogo_Et", "Luogo_Nome", "Chat_Riga", "Menu_Castello", "RitrattoEquip",
            .. from name in bars from part in new[] { "Val_", "Barra_", "Riemp_" } select part + name,
            .. ZorvGioco.SLOT.Values.Select(slot => "Equip_" + slot),
        ];
        Assert.All(wanted, name => Assert.NotNull(Game.Main.Nodo(name)));

        // The icons that pages borrow from the menu.
        string[] icons = ["spedizioni", "segrete", "arena", "circus", "pacchetti", "posta", "cornici", "eroe", "guerra"];
        Assert.All(icons, icon => Assert.NotNull(Game.Main.SpriteMenu(icon)));
    }

    [Fact]
    public void TheCityOpensAtItsFootAndGivesTheCardBack()
    {
        // Clears the recorded requests, so that the next check sees only those of the city. Chat
        // requests are let through because they may come at any moment.
        Game.Wire.Forget();
        Game.Tap("Nav_Citta");
        Assert.DoesNotContain(Game.Requests, request => !request.Contains("chat"));
        // A share of 0 is the foot of the view and 1 its top, which the swipe further down
        // reaches.
        Assert.Equal(0, Game.Find("VistaCitta").Get<ScrollView>()!.VerticalShare, 0.01f);
        Assert.False(Game.Has("CartaArea"));

        Game.Tap("Targa_Fuori città");
        Assert.Contains("In arrivo", Game.Toast);
        Game.Swipe(200, 300, 200, 500);
        Assert.Equal(1, Game.Find("VistaCitta").Get<ScrollView>()!.VerticalShare, 0.01f);

        Game.Back();
        Assert.True(Game.Has("CartaArea"));
        Assert.False(Game.Has("CittaStrato"));
    }

    [Fact]
    public void AMerchantOpenedFromTheCityLeadsBackToIt()
    {
        Game.Tap("Nav_Citta").Tap("Targa_Armaiolo");
        Assert.Contains("GET bottega", Game.Requests);
        // Back from the shop must show the city again, not the home scene.
        Assert.True(Game.Tap("IndietroB").Has("CittaStrato"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EverySignOfTheCityCanBeTapped(bool restyled)
    {
        Play(Demo with { Restyle = restyled });
        foreach (var sign in restyled ? ZorvGioco.TARGHE_ALTO : ZorvGioco.TARGHE_CITTA)
        {
            // Opened anew for each sign, since TapAndGoHome leaves the city.
            Game.Tap("Nav_Citta");
            TapAndGoHome("Targa_" + sign.Nome);
        }
    }

    void TapAndGoHome(string name)
    {
        var button = Game.Find(name).Get<Button>();
        Assert.True(button is { HasListeners: true }, $"{name} does nothing.");
        var tapped = false;
        // The extra listener tells whether the tap reached this very button; a node lying over it
        // would take the tap and leave the flag false.
        button.Clicked += () => tapped = true;
        Game.Tap(button.Node);
        Assert.True(tapped, $"{name} is covered.");
        Assert.False(Game.Main.Nodo("Cassetto")!.ActiveInTree, $"{name} leaves the drawer open.");
        // Any one of these counts as a response: a page, a window, a toast or the city.
        var opened = Game.PageTitle is not null || Game.HasWindow || Game.Toast is not null || Game.Has("CittaStrato");
        Assert.True(opened || StayAtHome.Contains(name), $"{name} opens nothing.");
        // Windows are closed first, as they could cover the navigation bar and block the tap that
        // leads home.
        Game.Do(game => game.ChiudiFinestre()).Tap("Nav_Eroe");
    }
}
