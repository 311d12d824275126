/*
 * Draws the page where a player looks over portrait frames, puts one on or buys one. ApriCornici
 * fetches the list and hands it to DisegnaCornici, which draws the strip for the worn frame, the
 * filter buttons, and then a hanging frame, a name plate and an action for each entry the filter
 * lets through. Nothing on the page is patched in place: a change of filter, a purchase or a
 * change of frame ends in ApriCornici again, so what is shown follows the latest reply. The one
 * thing kept between drawings is filtroCornici.
 */
namespace Zorv.Client;

// The frame shop: the player's own face in every frame, hung on a wall three to a row.
public sealed partial class ZorvGioco
{
    const int TutteLeCornici = 0;
    const int CorniciTue = 1;

    /// <summary>
    /// Holds the index of the chosen label in FiltriCornici: 0 is all, 1 is owned, and 2, which has
    /// no constant, is not owned. It starts at 0 and outlives a redraw.
    /// </summary>
    int filtroCornici;

    internal void ApriCornici() => ZorvApi.Io.Get("cornici", risposta => DisegnaCornici(risposta.Lista("cornici")));

    /// <summary>
    /// The clamp keeps the index inside 1 to RaritaMassima, so a rarity of 0 takes the colour of 1
    /// and one that is too high takes the last.
    /// </summary>
    static Color ColoreRaritaCornice(object? cornice) => COLORE_RARITA[Math.Clamp(cornice.I("rarita"), 1, RaritaMassima)];

    void DisegnaCornici(List<object?> cornici)
    {
        var pagina = Pagina5("Cornici", "fondo_cornici");
        // Find gives null when no frame is marked as worn, and CorniceIndossata then writes
        // "nessuna". It searches the whole list, so the strip does not depend on the filter.
        CorniceIndossata(pagina, cornici.Find(cornice => cornice.B("indossata")));
        FiltriCornici(pagina, $"Tutte ({cornici.Count})", $"Tue ({cornici.Count(cornice => cornice.B("mia"))})", "Da sbloccare");

        // With filter 2 the right-hand comparison is false, so only frames whose "mia" is false
        // pass. Index() counts after the filter, which leaves no gaps on the wall.
        var mostrate = cornici.Where(cornice => filtroCornici == TutteLeCornici || cornice.B("mia") == (filtroCornici == CorniciTue));
        foreach (var (i, cornice) in mostrate.Index())
        {
            // Three columns 340 apart and rows 540 apart, in mock-up pixels: i = 4 gives column 1,
            // row 1, a nail at x 540, y 1170. The plate and the action are laid out around 0 and
            // then moved to the nail.
            var chiodo = new Vector2(Xc(200 + 340 * (i % 3)), Yc(630 + 540 * (i / 3)));
            CorniceAppesa(pagina, i, cornice, chiodo);
            TargaCornice(pagina, i, cornice, Px(-150, 315, 150, 425).Sposta(chiodo.X, chiodo.Y));
            AzioneCornice(pagina, i, cornice, Px(-120, 440, 120, 496).Sposta(chiodo.X, chiodo.Y));
        }
    }

    void CorniceIndossata(Node pagina, object? cornice)
    {
        var info = Riquadro5(pagina, "Info", Pc(30, 462, 1050, 540), .84f);
        var nome = Px(145, 0, 700, 78);
        T5(info, "Ind", "Indossi:", Px(25, 0, 300, 78), 11, Align.MiddleLeft, new(.82f, .76f, .67f));
        if (cornice is null)
        {
            T5(info, "Nome", "nessuna", nome, 11, Align.MiddleLeft, OssoTenue);
            return;
        }
        T5(info, "Nome", cornice.S("nome"), nome, 12.5f, Align.MiddleLeft, ColoreRaritaCornice(cornice), titolo: true);
        T5(info, "Bon", cornice.S("testo"), Px(500, 0, 995, 78), 10, Align.MiddleRight, new(.94f, .894f, .8f));
    }

    void FiltriCornici(Node pagina, params string[] nomiFiltri)
    {
        var area = Pc(30, 556, 30, 612);
        foreach (var (k, nome) in nomiFiltri.Index())
        {
            // The label is drawn once just to read its preferred width, then destroyed. The button
            // gets that width plus 56 for padding, and the next one starts 10 further on.
            var misura = T5(pagina, "Misura", nome, area, 10.5f);
            area = area.Largo(misura.PreferredWidth + Px(56));
            misura.Node.Destroy();

            bool scelto = k == filtroCornici;
            var filtro = Scuro5(pagina, $"Filtro{k}", nome, area, 10.5f, () => FiltraCornici(k), scelto ? "scuro_9" : "ferro_9");
            if (scelto)
                Box(filtro, "Segno", new(7, 18.5f, area.W - 7, 20), new(.78f, .24f, .18f));
            else
                filtro.Etichetta.Color = new(.75f, .7f, .62f);
            area = area.Destra(area.W + Px(10));
        }
    }

    void FiltraCornici(int filtro)
    {
        // Set before the request, because DisegnaCornici reads it when the reply arrives.
        filtroCornici = filtro;
        ApriCornici();
    }

    void CorniceAppesa(Node pagina, int i, object? cornice, Vector2 cima)
    {
        var (cx, y) = (cima.X, cima.Y);
        Luce5(pagina, cx, y + Px(160), Px(120), ColoreRaritaCornice(cornice), .4f);
        Img(pagina, "Ombra", K5("luce"), Px(-120, 60, 130, 290).Sposta(cx + 3, y + 5)).Tinta(Color.Black.WithAlpha(.47f));
        foreach (var (nome, gradi) in new[] { ("Spago1", -50), ("Spago2", 50) })
        {
            var spago = Box(pagina, nome, Rett.Da(cx - .5f, y + Px(10), 1, Px(65)), new(.235f, .176f, .118f)).Node;
            // The pivot goes to the end of the string at the nail before the turn, so the two
            // strings spread from the nail by 50 degrees each way instead of spinning about their
            // middles.
            spago.SetPivotInPlace(new(.5f, 1));
            spago.Rotation = gradi;
        }
        Disco5(pagina, "Chiodo", cx, y + Px(10), Px(8), new(.35f, .31f, .27f));

        Volto(pagina, $"V{i}", pg.S("ritratto"), pg.S("classe"), cornice.S("id"), cx - Px(100), y + Px(70), Px(200));
        // Volto names the frame's node n + "_Cornice", so this lookup must keep the same prefix.
        // Only the frame is greyed; the face inside keeps its colours.
        if (!cornice.B("mia"))
            pagina.Find($"V{i}_Cornice")?.Graphic?.Color = Color.Grey(.82f);
    }

    void TargaCornice(Node pagina, int i, object? cornice, Rett area)
    {
        var colore = ColoreRaritaCornice(cornice);
        var targa = Tessera5(pagina, $"Targa{i}", area, colore);
        var acceso = ColoreSaturato(colore.Shade(1.1f) + Color.Grey(.12f));
        TB(targa, "N", cornice.S("nome"), Px(0, 8, 300, 56).Dentro(4, 0), 10.5f, c: acceso, titolo: true).Adatta(8, 11);
        T5(targa, "B", cornice.S("testo"), Px(0, 56, 300, 104).Dentro(4, 0), 8.8f, c: new(.98f, .94f, .87f)).ACapo().Adatta(7, 9);
    }

    void AzioneCornice(Node pagina, int i, object? cornice, Rett area)
    {
        var corpo = new { id = cornice.S("id") };
        // The order of the tests matters: a worn frame gets a plate without an action even if
        // "mia" is also true, an owned one gets the button to wear it, and the rest show a price.
        if (cornice.B("indossata"))
        {
            var piastra = K(pagina, $"Su{i}", "scuro_9", area, new(.25f, .45f, .24f));
            T5(piastra, "T", "Indossata", area.Locale, 10.5f, c: new(.88f, .98f, .86f));
            return;
        }
        if (cornice.B("mia"))
        {
            Scuro5(pagina, $"Ind{i}", "Indossa", area, 10.5f, Indossa, "ferro_9");
            return;
        }

        int prezzo = cornice.I("prezzo");
        // The button's own label is empty because the price and the crystal icon are drawn over
        // it. The request goes out only when ConfermaCristalli calls Compra.
        var compra = Rosso5(pagina, $"Compra{i}", "", area, 10, () => ConfermaCristalli(prezzo, "la cornice " + cornice.S("nome"), Compra));
        T5(compra, "P", Num(prezzo), Px(0, 0, 150, 56), 11.5f, Align.MiddleRight, new(1, .96f, .9f));
        Icona5(compra, D5("Icone/ic_premium"), Px(176), Px(28), Px(34));

        void Indossa() => ZorvApi.Io.Post("indossa_cornice", corpo, _ => RiapriCornici());
        void Compra() => ZorvApi.Io.Post("compra_cornice", corpo, _ =>
        {
            Avviso("Cornice comprata: ora indossala.");
            RiapriCornici();
        });
    }

    void RiapriCornici()
    {
        AggiornaStato();
        ApriCornici();
    }
}
