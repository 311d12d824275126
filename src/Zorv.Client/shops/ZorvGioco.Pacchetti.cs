/*
 * Shows the packages waiting to be collected, with their total value, filters and a row for each.
 * The chosen filters live in fields that outlast the page, and ApriPacchetti turns them into the
 * query. Any change of filter stores the value and asks the server again, which rebuilds the whole
 * page. Taking one package or all of them ends in DopoIPacchettiPresi, which reads the inventory
 * again before reopening the page with the same filters.
 */
using System.Globalization;

namespace Zorv.Client;

// What waits to be collected. The server filters and sorts; the page only sends the choices.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// A position in TIPI, as fOrdine is in ORDINI; the request sends the key found there. The
    /// quality is sent as the index itself.
    /// </summary>
    int fTipo;
    int fQualita;
    int fOrdine;
    string fNome = "";

    internal void ApriPacchetti() => ZorvApi.Io.Get(
        "pacchetti",
        DisegnaPacchetti,
        q: new { tipo = TIPI[fTipo].Chiave, rarita = fQualita, nome = fNome, ordine = ORDINI[fOrdine].Chiave });

    /// <summary>
    /// The count comes from the server's reply. Zero is reported as a full backpack.
    /// </summary>
    static string AvvisoPacchettiPresi(int presi) => presi switch
    {
        <= 0 => "Lo zaino è pieno.",
        1 => "1 oggetto preso: sono nello zaino.",
        _ => $"{presi} oggetti presi: sono nello zaino.",
    };

    /// <summary>
    /// The invariant culture matters in both directions: it fixes how the text is read, and it
    /// keeps "/" from becoming another culture's date separator. Text that cannot be read falls
    /// back to the default date, printed as 01/01.
    /// </summary>
    static string ArrivoDelPacco(object? pacco) =>
        (DateTime.TryParse(pacco.S("ottenuto"), CultureInfo.InvariantCulture, out var quando) ? quando : default)
        .ToString("dd/MM", CultureInfo.InvariantCulture);

    void DisegnaPacchetti(object? risposta)
    {
        var f = Pagina5("Pacchetti", "fondo_pacchetti");
        ScuroSotto(700, .45f);
        RiepilogoPacchetti(f, risposta);
        TipiDiPacchetti(f);
        FiltriPacchetti(f);

        // Rows are 172 pixels high and 182 apart, which leaves 10 between them. ElencoDiRighe
        // draws them as they near the view, so the callback can run long after this method has
        // returned.
        var pacchi = risposta.Lista("oggetti");
        if (pacchi.Count == 0)
            T5(f, "Vuoto", "Nessun pacchetto.", Pc(30, 740, 1050, 800), 12, c: OssoTenue);
        else
            ElencoDiRighe(f, Pc(30, 706, 1050, 878), Px(182), pacchi.Count, (elenco, i, area) => TesseraPacco(elenco, i, pacchi[i], area));
    }

    void RiepilogoPacchetti(Node f, object? risposta)
    {
        var info = Riquadro5(f, "Info", Pc(30, 462, 1050, 540), .84f);
        var riga = Px(25, 0, 760, 78);
        // Its measured width places what follows: the crown, 13 wide, is centred 9 units after the
        // text, and the value starts at 18, past the crown's edge at 15.5.
        var conto = T5(info, "N", $"{risposta.I("totale")} pacchetti · valore", riga, 11, Align.MiddleLeft, TinteCommercio.Riepilogo);
        float x = riga.X0 + conto.PreferredWidth;
        CoronaDiPrezzo(info, x + 9, riga.Cy, 13);
        T5(info, "V", Num(risposta.L64("valore")), riga with { X0 = x + 18 }, 11, Align.MiddleLeft, new(.98f, .94f, .86f));
        Rosso5(f, "PrendiTutti", "Prendi tutti", Pc(790, 470, 1040, 532), 11, PrendiTuttiIPacchetti);
    }

    void TipiDiPacchetti(Node f)
    {
        var vista = Scorrevole(f, "Tipi", Pc(30, 552, 1050, 616), nomeContenuto: "Chips");
        (vista.Horizontal, vista.Vertical, vista.Elastic) = (true, false, false);
        var fila = vista.Content!;
        float x = 0;
        float fineDelScelto = 0;
        foreach (var (i, (_, nome)) in TIPI.Index())
        {
            // The button needs its width at creation, so a throwaway text of the same size is
            // measured and then destroyed.
            var misura = T5(fila, "Misura", nome, default, 10.5f);
            var area = Rett.Da(x, 0, misura.PreferredWidth + 26, Px(62));
            misura.Node.Destroy();

            var tasto = Linguetta(fila, "Tipo" + i, nome, area, 10.5f, i == fTipo, () => FiltraPacchetti(ref fTipo, i));
            x = area.X1 + 8;
            if (i != fTipo)
                continue;
            SottolineaLinguetta(tasto, 8, 20);
            // The end of the chosen tab, gap included, decides the scroll. In a view 300 wide, an
            // end at 420 moves the row to -120, while one at 250 leaves it at 0.
            fineDelScelto = x;
        }
        fila.Width = x;

        // The page is rebuilt on every choice, which must not scroll out of sight.
        fila.X = MathF.Min(0, vista.Node.Width - fineDelScelto);
    }

    void FiltriPacchetti(Node f)
    {
        // The label shows the current quality and a tap asks for the next. The remainder wraps the
        // last one back to 0, which keeps the button's usual colour.
        var qualita = Scuro5(
            f, "Qualita", "Qualità: " + QUALITA[fQualita].ToLowerInvariant(), Pc(30, 628, 330, 690), 10,
            () => FiltraPacchetti(ref fQualita, (fQualita + 1) % QUALITA.Length), "ferro_9");
        if (fQualita > 0)
            qualita.Etichetta.Color = ColRar(fQualita);
        Scuro5(
            f, "Ordine", ORDINI[fOrdine].Nome, Pc(340, 628, 680, 690), 10,
            () => FiltraPacchetti(ref fOrdine, (fOrdine + 1) % ORDINI.Length), "ferro_9");

        var cerca = CampoDiRicerca(f, Pc(690, 628, 1050, 690), fNome, nome => FiltraPacchetti(ref fNome, nome));
        // The last 26 units of the field, in its own coordinates. The typed text is cut 2 units
        // before them.
        var lente = cerca.Area with { X0 = cerca.Area.W - 26 };
        T5(cerca, "Lente", "⌕", lente.Largo(22), 13, c: new(.78f, .72f, .63f), ombra: false).Carattere(font);

        // What is typed, and the hint, stop before the magnifier instead of running under it.
        foreach (var scritta in (ReadOnlySpan<Node?>)[cerca.Node.Find("Testo"), cerca.Node.Find("Segnaposto")])
            Metti(scritta!, cerca.Node, cerca.Area.Dentro(9, 0) with { X1 = lente.X0 - 2 });
    }

    /// <summary>
    /// The field is passed by reference so that one method serves filters of different types. It
    /// must be written before the page is reopened, because the query is built from the fields at
    /// that moment.
    /// </summary>
    void FiltraPacchetti<TValore>(ref TValore filtro, TValore valore)
    {
        filtro = valore;
        ApriPacchetti();
    }

    void TesseraPacco(Node elenco, int i, object? pacco, Rett area)
    {
        // Null for a common item: the tile then takes brown tints, and ColBordoDiRarita leaves its
        // border as it was.
        var rarita = TinteCommercio.DiRarita(pacco);
        var tinta = rarita ?? new(.59f, .49f, .37f);
        var tessera = ColBordoDiRarita(Tessera5(elenco, "Pacco" + i, area, tinta), rarita);
        var fascia = new Rett(1, 1, area.W - 1, Px(54));
        K(tessera, "Fascia", "pannello_9", fascia, mult: 6).Tinta(rarita?.Shade(.75f) ?? new(.47f, .39f, .31f));
        var ombra = fascia with { X0 = area.W / 4 };
        // Width and height are swapped on purpose, since the quarter turn that follows swaps them
        // back and makes the gradient cover the right three quarters of the band.
        Box(tessera, "Sfuma", Rett.Centrato(ombra.Cx, ombra.Cy, ombra.H, ombra.W), new(.1f, .07f, .05f, .55f))
            .ConSprite(K5("gradiente"))
            .Ruota(90);
        Box(tessera, "Filo", Rett.Centrato(fascia.Cx, fascia.Y1, area.W - 4, 1), Color.White).Tinta(ColoreSaturato(tinta.Shade(1.2f)));

        var figura = Rett.Quadrato(Px(90), Px(113), 38);
        Luce5(tessera, figura.Cx, Px(124), Px(110), tinta, .4f);
        Oggetto(tessera, pacco, figura);
        T5(tessera, "Nome", pacco.S("nome"), Px(26, 0, 992, 54), 11, Align.MiddleLeft, TitoloKit, titolo: true);

        // Crowns get their own wording instead of a level and type, but both buttons make the same
        // request with the package's id.
        bool corone = pacco.S("tipo") == "corone";
        string dettaglio = $"{(corone ? "Tocca Ritira per averle" : LivelloETipo(pacco))} · arrivato {ArrivoDelPacco(pacco)}";
        T5(tessera, "Liv", dettaglio, Px(180, 72, 1009, 104), 9.5f, Align.MiddleLeft, new(.91f, .86f, .78f));
        int resta = pacco.I("secondi_rimasti");
        // Turns red once less than a day is left.
        Color urgenza = resta < SecondiGiorno ? new(1, .47f, .39f) : new(.96f, .91f, .82f);
        T5(tessera, "Sca", "scade tra " + Durata(resta), Px(180, 116, 810, 148), 10, Align.MiddleLeft, urgenza);
        Rosso5(tessera, "Prendi", corone ? "Ritira" : "Prendi", Px(820, 102, 998, 154), 12, () => PrendiPacco(pacco.I("id")))
            .Etichetta.Carattere(FB);
    }

    void PrendiPacco(int id) => ZorvApi.Io.Post("prendi", new { id }, _ => DopoIPacchettiPresi());

    /// <summary>
    /// The body is empty, so the filters on screen are not sent. The notice uses the reply's count
    /// and comes before the inventory is read again.
    /// </summary>
    void PrendiTuttiIPacchetti() => ZorvApi.Io.Post("prendi_tutti", new { }, risposta =>
    {
        Avviso(AvvisoPacchettiPresi(risposta.I("presi")));
        DopoIPacchettiPresi();
    });

    /// <summary>
    /// Everything waits for the new inventory, because DisegnaOggetti would otherwise draw the old
    /// one. Reopening comes last and makes a fresh request, so the packages shown are those the
    /// server still holds.
    /// </summary>
    void DopoIPacchettiPresi() => RileggiOggetti(() =>
    {
        DisegnaOggetti();
        AggiornaStato();
        ApriPacchetti();
    });
}
