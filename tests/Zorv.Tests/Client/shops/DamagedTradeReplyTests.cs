/*
 * Opens the trading pages on replies whose figures make no sense, and checks that each still shows
 * its title. One reply, built from a single bad value, serves all the paths.
 */
using Zorv.Client;

namespace Zorv.Tests;

public sealed class DamagedTradeReplyTests : Journey
{
    /// <summary>
    /// 1e18 fits a long but not an int, -1e18 makes prices, sizes and times negative, and the empty
    /// text is no number at all.
    /// </summary>
    [Theory]
    [InlineData(1e18)]
    [InlineData(-1e18)]
    [InlineData("")]
    public void Every_trading_page_opens_on_nonsense(object value)
    {
        string[] numbers =
        [
            "id", "rarita", "livello", "larghezza", "altezza", "posizione", "prezzo", "minimo", "offerta", "subito_oro", "scade_sec",
            "secondi_rimasti", "ottenuto", "rinnovo_sec", "fine_sec", "cambio_sec", "costo", "giorni", "max", "oro",
        ];
        var record = numbers.ToDictionary(key => key, object? (_) => value);
        // Three entries are no records. The fourth is one, and it also holds the bad record as its
        // item, so nested fields are damaged too.
        object?[] list = [null, 3, "x", new Dictionary<string, object?>(record) { ["scheda"] = 1, ["oggetto"] = record }];
        var reply = new Dictionary<string, object?>(record) { ["livelli"] = new[] { value, 0 } };
        foreach (string key in new[] { "merce", "riacquista", "lotti", "offerte", "mie", "oggetti" })
            reply[key] = list;
        reply["categorie"] = new[] { new { categoria = "benedizioni", patti = list } };
        foreach (string path in new[] { "bottega", "asta", "mercato", "pacchetti", "premium", "patti" })
            Game.Wire.Reply("GET " + path, reply);

        (string Title, Action<ZorvGioco> Open)[] pages =
        [
            ("Armaiolo", game => game.ApriBottegaG(0, 0)), ("Emporio", game => game.ApriBottegaG(3, 1)),
            ("Corazzaio", game => game.ApriBottegaVecchia(2, 0)), ("Casa d'aste", game => game.ApriAstaG()),
            ("Mercato", game => game.ApriMercato(0)), ("Casa d'aste", game => game.ApriAstaVecchia("armi")),
            ("Pacchetti", game => game.ApriPacchetti()), ("Premium", game => game.ApriPremium()),
        ];
        Assert.All(pages, page => Assert.Equal(page.Title, Game.Do(page.Open).PageTitle));
        // Premium is opened last in the list above, so Tab1 is tapped on that page.
        Assert.True(Game.Tap("Tab1").Has("Patto_"));
    }
}
