/*
 * Opens the two windows through which items leave and enter the alliance's warehouse.
 * PrendiMagazzino shows one item with the lines from RigheOggettoMagazzino and takes it through
 * PrelevaDalMagazzino. LasciaMagazzino shows the backpack as a grid, where a tap on an item
 * deposits it at once. Both ways end by closing the window and calling ApriMagazzino; a deposit
 * first reloads the shared list oggetti, from which the grid is built.
 */
namespace Zorv.Client;

// Taking an item from the warehouse, and leaving one there.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// The order here is the order of the lines in the window. Each key must also be in
    /// NOME_VALORE, which is indexed without a check.
    /// </summary>
    static readonly string[] ValoriInMagazzino =
    [
        "armatura", "vita", "forza", "destrezza", "agilita", "costituzione", "carisma", "intelligenza", "critico", "parata", "tempra",
        "cura", "cura_critica", "minaccia",
    ];

    /// <param name="finite">The player has taken all that a day allows.</param>
    void PrendiMagazzino(object? g, bool finite)
    {
        const int Passo = 19;
        var oggetto = g.D("oggetto");
        // Made a list at once, because the number of lines decides the height of the window before
        // any is drawn.
        var valori = RigheOggettoMagazzino(oggetto).ToList();
        var colore = ColoreRarita(oggetto.I("rarita"));
        // Two values share a row, rounded up: five values take 3 rows, 57 high, and the window
        // becomes 319.
        float altezzaValori = Passo * ((valori.Count + 1) / 2);
        float h = altezzaValori + 262;
        // Centred on 425 as long as that leaves the top at 150 or lower; a taller window grows
        // downwards only.
        var finestra = FinestraK1("Magazzino", Rett.Da(40, MathF.Max(150, 425 - h / 2), 313, h));

        Alone5(finestra, 156, 96, 70, colore, .75f);
        OggettoSenzaLuce(finestra, oggetto, Rett.Quadrato(156, 96, 80), Dettagli);
        TB(finestra, "Nome", oggetto.S("nome"), new(16, 140, 297, 168), 12, c: colore, titolo: true).Adatta(8, 12);
        string info = $"Livello {oggetto.I("livello")}  ·  lasciato da {g.S("da")}";
        T5(finestra, "Info", info, new(16, 168, 297, 188), 9.5f, c: OssoTenue).Carattere(font);
        foreach (var (i, valore) in valori.Index())
            T5(finestra, "St" + i, valore, new Rett(24, 196, 156, 214).Cella(i, 2, 136, Passo), 9.5f, Align.MiddleLeft).Carattere(font);

        // The buttons move down by the height of the values, and the daily limit's message below
        // uses the space between them and the window's edge.
        var tasti = new Rett(24, 204, 289, 244).Giu(altezzaValori);
        Scuro5(finestra, "Dettagli", "Dettagli", tasti.Colonna(0, 2, spazio: 13), 11, Dettagli, "ferro_9");
        Usabile(Rosso5(finestra, "Prendi", "Prendi", tasti.Colonna(1, 2, spazio: 13), 12, () => PrelevaDalMagazzino(oggetto.I("id"))), !finite);
        if (finite)
        {
            const string Domani = "Oggi hai già preso il massimo: torna domani.";
            T5(finestra, "Finite", Domani, new(16, tasti.Y1, 297, h), 8.5f, c: new(.92f, .55f, .45f)).Carattere(font);
        }

        void Dettagli() => ApriOggetto(oggetto, anteprima: true);
    }

    internal static IEnumerable<string> RigheOggettoMagazzino(object? oggetto)
    {
        if (oggetto.I("danno_max") > 0)
            yield return $"Danno {oggetto.I("danno_min")} – {oggetto.I("danno_max")}";
        // Values of 0 are skipped, while negative ones are shown: a "critico" of -5 ends in "−5%".
        // The sign is written by hand, so the number goes through Abs, as a long so that even the
        // smallest int can be turned positive.
        foreach (string chiave in ValoriInMagazzino.Where(chiave => oggetto.I(chiave) != 0))
        {
            long valore = oggetto.I(chiave);
            string unita = chiave is "critico" or "parata" or "tempra" ? "%" : "";
            yield return $"{NOME_VALORE[chiave]} {(valore > 0 ? "+" : "−")}{Math.Abs(valore)}{unita}";
        }
        if (oggetto.D("prefisso").S("nome") is not "" and var prefisso)
            yield return "Prefisso: " + prefisso;
        if (oggetto.D("suffisso").S("nome") is not "" and var suffisso)
            yield return "Suffisso: " + suffisso;
    }

    void PrelevaDalMagazzino(int id) => ZorvApi.Io.Post("preleva", new { id }, _ =>
    {
        ChiudiConAvviso("Preso: è nei pacchetti.");
        ApriMagazzino();
    });

    void LasciaMagazzino()
    {
        // A full backpack has more rows than the screen: the rest scrolls.
        const int Colonne = 5, Passo = 56, RigheInVista = 11;
        var candidati = oggetti.FindAll(ENelloZaino);
        // Rounded up, so 12 items take 3 rows; at least one row is kept, so that an empty backpack
        // still has a window of normal height.
        int righe = Math.Max(1, (candidati.Count + Colonne - 1) / Colonne);
        float alta = Passo * Math.Min(righe, RigheInVista);
        var finestra = FinestraK1("Lascia nel magazzino", Rett.Centrato(LarghezzaPagina / 2, 425, 353, alta + 100));
        string invito = candidati.Count > 0 ? "Tocca un oggetto del tuo zaino per lasciarlo ai compagni." : "Il tuo zaino è vuoto.";
        T5(finestra, "Sp", invito, new(14, 40, 339, 60), 9.5f, c: OssoTenue).Carattere(font);

        // The view is at most 11 rows high, but its content has the height of all the rows, and
        // the difference is what scrolls.
        var griglia = Scorrevole(finestra, "Zaino", Rett.Da(0, 66, 353, alta), Passo * righe).Content!;
        foreach (var (i, oggetto) in candidati.Index())
        {
            var icona = Oggetto(griglia, oggetto, Rett.Da(26, 0, 52, 52).Cella(i, Colonne, 62, Passo));
            // Replaces the icon's usual tap, so that touching an item here leaves it in the
            // warehouse.
            CambiaToccoOggetto(icona, () => DepositaInMagazzino(oggetto.I("id")));
        }
    }

    void DepositaInMagazzino(int id) => ZorvApi.Io.Post("deposita", new { id }, _ => ZorvApi.Io.Get("inventario", inventario =>
    {
        // The new inventory must be in place before DisegnaOggetti runs, or the item just left
        // would still be drawn; an answer that is not a list keeps the old one.
        oggetti = inventario as List<object?> ?? oggetti;
        DisegnaOggetti();
        ChiudiConAvviso("Lasciato nel magazzino.");
        ApriMagazzino();
    }));
}
