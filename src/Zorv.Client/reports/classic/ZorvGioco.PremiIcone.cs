/*
 * Lays out what a squad fight earned and returns the y where the page can go on. PremiIcone takes
 * icon, text and tint from PremiCircus, finds each sprite through IconaPremio and wraps the tiles
 * by their measured width. If the report has an "oggetto", BottinoCircus adds a band below them,
 * whose button posts the item's id through PrendiBottinoCircus.
 */
namespace Zorv.Client;

// The rewards of the older squad report: tiles that flow in rows, and an item that can be taken from the packages.
public sealed partial class ZorvGioco
{
    /// <summary>The icon of a reward, or of a thing found, by its name.</summary>
    internal static Sprite? IconaPremio(string chi)
    {
        if (chi.StartsWith("Pergamena", StringComparison.Ordinal))
            return IconaRapporto("pergamena");
        if (MATERIALE_ICONA.TryGetValue(chi, out string? materiale))
            return ZorvDati.Load<Sprite>("Provvisorie/Oggetti/mat_" + materiale);
        // With no matching prefix FirstOrDefault gives an empty pair, whose null Value sends the
        // name itself to IconaRapporto.
        return GEMMA_STAT.FirstOrDefault(gemma => chi.StartsWith(gemma.Key, StringComparison.Ordinal)).Value is { } valore
            ? ZorvDati.Load<Sprite>("Provvisorie/Oggetti/acq_gemma_" + valore)
            : IconaRapporto(chi);
    }

    /// <returns>The y below the rewards.</returns>
    internal float PremiIcone(Node c, float y, float W, object? r, object? d, bool vinto)
    {
        float x = 0;
        foreach (var (icona, testo, tinta) in PremiCircus(r, d, vinto))
        {
            // The text is made before its tile because the tile's width depends on it; its first
            // rectangle serves only for measuring.
            var scritta = T(c, "PremioT", testo, Rett.Da(0, 0, W, 40), 11, Align.MiddleLeft, bold: true, tinta);
            float larga = MathF.Min(MathF.Ceiling(scritta.PreferredWidth) + 4, W - 50);
            // The test on x keeps the first tile of a row from wrapping. With W at 300 and larga
            // at 100, a tile is 148 wide and the second would end at 154 + 148 = 302, so it moves
            // down 46: 40 of tile and 6 of gap.
            if (x > 0 && x + larga + 48 > W)
                (x, y) = (0, y + 46);
            Sl(c, "Premio", spCasella, Rett.Da(x, y, larga + 48, 40));
            if (IconaPremio(icona) is { } sprite)
                Img(c, "PremioIc", sprite, Rett.Da(x + 4, y + 4, 32, 32)).Proporzioni();
            Metti(Adatta(scritta), c, Rett.Da(x + 40, y, larga, 40));
            // Made before the tile, the text would otherwise lie under it.
            scritta.Node.BringToFront();
            x += larga + 54;
        }

        // Closes the last row; with no rewards x is still 0 and no height is used.
        y += x > 0 ? 48 : 0;
        if (d.D("oggetto") is not { } oggetto)
            return y;
        BottinoCircus(Box(c, "Bottino", Rett.Da(0, y, W, 74), new(.85f, .65f, .25f, .18f)), oggetto);
        return y + 80;
    }

    /// <summary>
    /// Crowns and experience come from r and need a victory; the rest comes from d and is listed
    /// whatever the outcome.
    /// </summary>
    static IEnumerable<(string Icona, string Testo, Color Tinta)> PremiCircus(object? r, object? d, bool vinto)
    {
        if (vinto && r.I("oro") > 0)
            yield return ("corone", "+" + Num(r.I("oro")), Oro);
        if (vinto && r.I("esperienza") > 0)
            yield return ("esperienza", $"+{r.I("esperienza")} esp.", Testo);
        if (d.I("gloria") > 0)
            yield return ("onore", $"+{d.I("gloria")}", Testo);
        if (d.I("prestigio") > 0)
            yield return ("prestigio", $"+{d.I("prestigio")} prestigio", Oro);
        if (d.I("guerra") > 0)
            yield return ("guerra", $"+{d.I("guerra")} guerra", Testo);
        if (d.S("pezzo") != "")
            yield return ("costume", d.S("pezzo"), new(1, .6f, .15f));
        // A found thing's name serves as both its text and its icon key, hence the name lookups in
        // IconaPremio.
        foreach (string trovato in d.Lista("trovati").Select(ZorvJson.ComeTesto))
            yield return (trovato, trovato, new(.6f, .85f, 1));
    }

    void BottinoCircus(Node banda, object? oggetto)
    {
        var quadro = new Rett(6, 6, 68, 68);
        // Ends 6 short of the button, which starts at banda.Width - 90.
        var scritte = new Rett(76, 4, banda.Width - 96, 32);
        Icona(banda, oggetto, quadro);
        ZonaTocco(banda, "Anteprima", quadro, () => ApriOggetto(oggetto, anteprima: true));
        Adatta(T(banda, "BotN", oggetto.S("nome"), scritte, 13, Align.MiddleLeft, bold: true, TintaBottino(oggetto, Testo)));
        T(banda, "BotL", $"Livello {oggetto.I("livello")} · è nei pacchetti", scritte.Giu(26).Alto(20), 10, Align.MiddleLeft, c: Tenue);
        Pulsante(banda, "Prendi", "Prendi", Rett.Da(banda.Width - 90, 16, 86, 42), 13, () => PrendiBottinoCircus(oggetto.I("id")));
    }

    /// <summary>
    /// The notice and both refreshes wait for the reply.
    /// </summary>
    void PrendiBottinoCircus(int id) => ZorvApi.Io.Post("prendi", new { id }, _ =>
    {
        Avviso("Messo nello zaino.");
        CaricaInventario();
        AggiornaStato();
    });
}
