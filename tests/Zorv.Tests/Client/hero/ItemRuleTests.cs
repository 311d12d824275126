/*
 * Checks item rules without starting a game: the search for a free backpack place, the wording of
 * item previews and the completeness of the item drawings.
 */
using Zorv.Client;

namespace Zorv.Tests;

public sealed class ItemRuleTests
{
    static readonly object? Hero = ZorvJson.Parse("""{"max_indossabile": 35, "valori": {"forza_dettaglio": {"base": 37}}}""");

    /// <summary>
    /// Cell 24 wraps to cell 0 of its page. A 2 × 2 item therefore goes one row down, to 6, while a
    /// 1 × 4 item needs a whole column and gets 1. Sizes that do not fit give -1, and a size of 0
    /// counts as 1.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 6)]
    [InlineData(1, 4, 1)]
    [InlineData(6, 4, -1)]
    [InlineData(7, 1, -1)]
    [InlineData(0, 0, 6)]
    public void AFreePlaceIsSoughtColumnByColumn(int larghezza, int altezza, int expected)
    {
        var page = new GrigliaZaino();
        page.Occupa(OggettoJson.Da(new { posizione = 24, larghezza = 1, altezza = 1 }));
        Assert.Equal(expected, page.PrimaLibera(OggettoJson.Da(new { larghezza, altezza })));
    }

    /// <summary>
    /// Percentages are applied to the base of 37 and cut towards zero: 10% is 3.7, shown as +3, and
    /// −2% is −0.74, shown as 0. Without a base no amount follows, and zero values are left out.
    /// </summary>
    [Theory]
    [InlineData("""{"forza_pc": 10, "carisma_pc": -5}""", "Forza +10%  (+3)|Carisma −5%")]
    [InlineData("""{"forza_pc": -2}""", "Forza −2%  (0)")]
    [InlineData("""{"critico": -4, "danno_min": 3, "danno_max": 9, "vita": 0}""", "Danno 3 – 9|Colpo critico −4 %")]
    [InlineData("""{"tipo": "cibo", "vita": 1200, "legato": 1, "durabilita_max": 5}""", "Cura 1.200 vita|Premi Usa o trascinalo sull'eroe")]
    [InlineData("""{"tipo": "arma", "livello": 40}""", "Troppo alto: puoi indossare fino al livello 35")]
    [InlineData("""{"tipo": "pergamena", "livello": 15, "suffisso": "del lupo", "descrizione": "x"}""",
        "Insegna il suffisso «del lupo»: +0 livelli all'oggetto forgiato|Premi Impara o trascinala sull'eroe (una volta sola)")]
    public void APreviewListsValuesThenNotes(string item, string expected)
    {
        var sheet = new SchedaOggetto(ZorvJson.Parse(item), Hero, anteprima: true);
        var lines = sheet.Righe().Select(row => $"{row.Nome} {row.Valore}").Concat(sheet.Note().Select(note => note.Testo));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void EveryModelOfTheCatalogueIsDrawnAndTheTallOnesUprightToo()
    {
        var drawn = new Art.Items.ItemAlbum().Recipes().Select(recipe => Path.GetFileName(recipe.Path));
        var upright = Server.ItemModel.All.Where(model => model.Height > model.Width).Select(model => "b_" + model.Image);
        // Only missing drawings fail; extra ones are ignored.
        Assert.Empty(Server.ItemModel.All.Select(model => model.Image).Concat(upright).Except(drawn));
    }
}
