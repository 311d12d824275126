/*
 * Shows an item in a window of its own and offers what can be done with it. ApriOggetto gathers
 * rows and notes from SchedaOggetto, works out the height, and then draws panel, heading, picture,
 * rows, notes and buttons. The height is counted beforehand, so AltezzaNotaOggetto and
 * AltezzaTastiOggetto must agree with what NoteOggetto and TastiOggetto lay out. Selling, wearing
 * and using go through Azione, which posts the item's id and refreshes on success.
 */
namespace Zorv.Client;

// The item window. Its measures are mock-up pixels, and its height follows what it has to say.
public sealed partial class ZorvGioco
{
    const int LarghezzaFinestraOggetto = 900;
    const int PrimaRigaOggetto = 220;
    const int PassoRigaOggetto = 76;
    const int FondoFiguraOggetto = 540;
    const int AltezzaMinimaOggetto = 560;

    static readonly Rett CorniceOggetto = Px(60, 230, 320, 490);

    /// <summary>Draws the page on show again, when that lists the backpack beside other things; the home's own backpack follows anyway.</summary>
    Action? ridisegnaZaino;

    /// <param name="anteprima">The item is not the player's: its worth and all buttons are left out.</param>
    internal void ApriOggetto(object? o, bool anteprima = false)
    {
        var scheda = new SchedaOggetto(o, pg, anteprima);
        var (righe, note) = (scheda.Righe().ToList(), scheda.Note().ToList());
        // Up to three rows the notes start below the picture; from four on, right below the rows.
        int cimaNote = righe.Count < 4 ? FondoFiguraOggetto : PrimaRigaOggetto + righe.Count * PassoRigaOggetto;
        // The 24 is the gap above the buttons. Two rows and one short note give 540 + 44 + 24 =
        // 608; the minimum counts with four rows and no note, where 524 + 24 = 548 is raised to
        // 560.
        int cimaTasti = Math.Max(cimaNote + note.Sum(nota => AltezzaNotaOggetto(nota.Testo)) + 24, AltezzaMinimaOggetto);
        int rarita = IndiceRarita(o.I("rarita"));
        var tinta = rarita > 0 ? Rarita[rarita].WithAlpha(1) : new(.62f, .55f, .47f);

        var finestra = PannelloOggetto(cimaTasti + (anteprima ? 0 : AltezzaTastiOggetto(o)) + 20, tinta);
        TestataOggetto(finestra, o, rarita, tinta);
        FiguraOggetto(finestra, o, rarita, tinta);
        foreach (var (i, riga) in righe.Index())
            RigaValoreOggetto(finestra, i, riga.Nome, riga.Valore, riga.Colore);
        NoteOggetto(finestra, note, cimaNote);
        if (!anteprima)
            TastiOggetto(finestra, o, cimaTasti);
    }

    /// <summary>Posts an action from a window, which closes only when it succeeds.</summary>
    internal void Azione(string azione, object? p) => ZorvApi.Io.Post(azione, p, _ =>
    {
        ChiudiFinestre();
        Aggiorna();
        ridisegnaZaino?.Invoke();
    });

    /// <summary>
    /// A guess at the line count from the length, since the height is needed before the text is
    /// laid out: 58 characters count as one line, 59 as two.
    /// </summary>
    static bool NotaOggettoLunga(string nota) => nota.Length >= 59;

    static int AltezzaNotaOggetto(string nota) => NotaOggettoLunga(nota) ? 80 : 44;

    /// <summary>
    /// Leaves 30 under the last button: the first pair is 100 high, the market's button ends at
    /// 200, and a contract's button adds 100. A contract in the backpack thus takes 330, its last
    /// button ending at 300.
    /// </summary>
    static int AltezzaTastiOggetto(object? o) => (ENelloZaino(o) ? 230 : 130) + (o.S("tipo") == "contratto" ? 100 : 0);

    /// <summary>
    /// Brightening a colour can push a part above 1, as .9 + .24 = 1.14 does; such a part is cut to
    /// 1.
    /// </summary>
    static Color ColoreSaturato(Color c) => new(MathF.Min(c.R, 1), MathF.Min(c.G, 1), MathF.Min(c.B, 1));

    Node PannelloOggetto(int altezza, Color tinta)
    {
        // Centred on a page 2340 high, but with its top at 170 or lower down: a height of 800
        // starts at 770, one of 2100 at 170 rather than 120.
        var area = Px(90, 0, 90 + LarghezzaFinestraOggetto, altezza).GiuPx(MathF.Max((2340 - altezza) / 2f, 170));
        Velo(.6f);
        Ombra5(finestre, area);
        var pannello = K(finestre, "Finestra", "pannello_9", area, new(.063f, .051f, .07f, .98f)).Tocchi();
        Img(pannello, "Aura", K5("luce"), Px(-486, -160, 866, 880)).Tinta(tinta.WithAlpha(.36f)).Additivo();
        Raggi5(pannello, CorniceOggetto.Cx, CorniceOggetto.Cy, Px(900), tinta, .12f);
        return Bordato(pannello, ColoreSaturato(tinta.Shade(1.15f))).Node.Ritaglia();
    }

    void TestataOggetto(Node finestra, object? o, int rarita, Color tinta)
    {
        var testa = Px(0, 0, LarghezzaFinestraOggetto, 150).Dentro(1, 1, 1, 0);
        var fascia = !restyling ? tinta.Shade(.62f)
            : rarita > 0 ? new Color(tinta.R * .45f, tinta.G * .45f, tinta.B * .55f + .08f)
            : new Color(.16f, .17f, .3f);
        K(finestra, "Testa", "sfumata_9", testa, fascia);
        Box(finestra, "Filo", testa with { Y0 = testa.Y1 - .6f, Y1 = testa.Y1 + .6f }, ColoreSaturato(tinta + Color.Grey(.24f)));

        var inchiostro = restyling && rarita > 0 ? Color.Lerp(tinta, Color.White, .4f) : SchedaOggetto.Chiaro;
        TB(finestra, "Titolo", o.S("nome"), Px(40, 32, 790, 88), 16, Align.MiddleLeft, inchiostro, titolo: true).ACapo().Adatta(9, 16);
        // A type without a name in the table is shown by its raw key.
        string tipo = SLOT_NOME.GetValueOrDefault(o.S("tipo"), o.S("tipo"));
        string sotto = $"{tipo} · livello {o.I("livello")} · {NOME_QUALITA[rarita].ToLowerInvariant()}";
        T5(finestra, "Tipo", sotto, Px(40, 94, 860, 130), 10, Align.MiddleLeft, new(.9f, .84f, .93f)).Carattere(font);

        var chiudi = Disco5(finestra, "Chiudi", Px(845), Px(75), Px(30), new(.12f, .086f, .14f, .9f)).AlTocco(ChiudiFinestre);
        Img(chiudi, "X", K5("x"), chiudi.Area.Dentro(3));
    }

    void FiguraOggetto(Node finestra, object? o, int rarita, Color tinta)
    {
        if (restyling)
        {
            Img(finestra, "LuceCornice", Alone(), Px(0, 170, 380, 550)).Tinta(tinta.WithAlpha(rarita < 2 ? .25f : .75f)).Additivo();
            // Rarity 0 and 1 share the picture slot_1; the green tint tells 1 apart.
            Img(finestra, "Cornice", DH2($"slot_{Math.Max(1, rarita)}"), CorniceOggetto)
                .Tinta(rarita == 1 ? new(.55f, 1, .6f) : Color.White);
            if (EIndossato(o))
                T5(finestra, "Indossato", "Indossato", Px(60, 500, 320, 540), 9.5f, c: new(.8f, .82f, .95f));
        }

        if (DisegnatoColNome(o))
            CambiaToccoOggetto(Oggetto(finestra, o, CorniceOggetto.AlCentro(90)), null);
        else
            Icona5(finestra, SpriteOggetto(o.S("immagine")), CorniceOggetto.Cx, CorniceOggetto.Cy, Px(restyling ? 210 : 280));
    }

    void RigaValoreOggetto(Node finestra, int i, string nome, string valore, Color colore)
    {
        // y is the middle of the row, not its top: the first strip runs from 188 to 252.
        int y = PrimaRigaOggetto + i * PassoRigaOggetto;
        var riga = Px(380, y, 860, y).Fuori(0, 12);
        if (i % 2 == 0)
            Box(finestra, $"Striscia{i}", Px(366, y - 32, 874, y + 32), Color.White.WithAlpha(.055f));
        T5(finestra, $"K{i}", nome, riga, 10.5f, Align.MiddleLeft, new(.765f, .71f, .63f)).Carattere(font);
        T5(finestra, $"V{i}", valore, riga, i == 0 ? 14 : 12, Align.MiddleRight, colore);
    }

    void NoteOggetto(Node finestra, List<(string Testo, Color Colore)> note, int y)
    {
        foreach (var (testo, colore) in note)
        {
            var area = Px(40, y, 860, y).Fuori(0, 4, 0, NotaOggettoLunga(testo) ? 30 : 14);
            T5(finestra, "Nota", testo, area, 9.5f, Align.UpperLeft, colore).Carattere(font).ACapo();
            // Moves by the same height that ApriOggetto summed, so the last note ends above the
            // buttons.
            y += AltezzaNotaOggetto(testo);
        }
    }

    void TastiOggetto(Node finestra, object? o, int y)
    {
        var corpo = new { id = o.I("id") };
        // The first two cases ignore the type, and being worn is tested first: a worn item that is
        // also wearable must offer "Togli", not "Indossa". Each case gives the button's node name,
        // its label and the action posted.
        var (nome, scritta, azione) = o.S("tipo") switch
        {
            _ when EIndossato(o) => ("Togli", "Togli", "togli"),
            _ when EIndossabile(o) => ("Indossa", "Indossa", "indossa"),
            "pergamena" => ("Usa", "Impara", "usa"),
            "contratto" => ("Usa", "Arruola", "usa"),
            _ => ("Usa", "Usa", "usa"),
        };
        Scuro5(finestra, "Vendi", "Vendi", Px(40, y, 440, y + 100), 15, () => Azione("vendi", corpo), "ferro_9")
            .Etichetta.Carattere(fontTitolo ?? FB);
        Rosso5(finestra, nome, scritta, Px(460, y, 860, y + 100), 16, () => Azione(azione, corpo));

        var largo = Px(40, y + 116, 860, y + 200);
        if (ENelloZaino(o))
            Scuro5(finestra, "Mercato", "Al mercato", largo, 12, () => MettiAlMercato(o), "ferro_9");
        // Past this point merc is set: only a contract that carries its mercenary's data gets the
        // last button.
        if (o.S("tipo") != "contratto" || o.D("merc") is not { } merc)
            return;

        // Without the market's button the window is a row shorter.
        var ultimo = largo.GiuPx(ENelloZaino(o) ? 100 : 0);
        Scuro5(finestra, "Scheda", "Vedi il mercenario", ultimo, 12, () => FinestraMercenario(merc), "ferro_9");
    }
}
