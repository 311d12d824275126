/*
 * Draws the window for one building of the alliance and sends its upgrade. ScegliEdificio stores
 * the type in edificioScelto and SchedaEdificio() looks it up in alleanzaStato, so ConGliEdifici
 * must have stored a reply first. The lacquer or the classic look is then chosen; both take their
 * picture from FiguraEdificio, which relies on mappaAll, mappaPos and pezzoDalv as the last map
 * left them. An upgrade posts the type, closes the window with a notice and opens the territory
 * again, which renews that state.
 */
namespace Zorv.Client;

// A building's sheet: what it gives now and next, the upgrade and the way in. This is its classic look, and what both looks share.
public sealed partial class ZorvGioco
{
    const string SoloCapoEVice = "migliorano il capo e i vice";

    static readonly Color CostoTroppoAlto = new(1, .55f, .45f);

    /// <summary>
    /// Goes through ConGliEdifici so that alleanzaStato is filled before the sheet reads it.
    /// </summary>
    public void ProvaSchedaEd(string t) => ConGliEdifici((_, _) => ScegliEdificio(t));

    void SchedaEdificio()
    {
        // Without an alliance, or when the chosen type isn't found in the reply, no window opens.
        if (alleanzaStato.D("alleanza") is null || Edificio.DiTipo(alleanzaStato, edificioScelto) is not { } e)
            return;
        // The lacquer look needs the seal's sprite as well as the restyling flag; if either is
        // missing the classic sheet is drawn.
        if (restyling && KK("sigillo_livello") is not null)
            SchedaEdificioLacca(e);
        else
            SchedaEdificioClassica(e);
    }

    /// <summary>The first sheet that the buildings had.</summary>
    internal void SchedaEdificio(object? e, bool capo)
    {
        var finestra = Finestra(e.S("nome"), 300);
        T(finestra, "Liv", $"Livello {e.I("livello")} di 10", new(20, 52, 349, 76), 14, bold: true, c: Oro);
        T(finestra, "Effetto", e.S("effetto"), new(24, 82, 345, 150), 12).ACapo();
        T(finestra, "Nota", "L'edificio diventa più grande e ricco ai livelli 1, 4, 7 e 10.", new(24, 156, 345, 196), 11, c: Tenue).ACapo();

        var piede = new Rett(40, 216, 329, 266);
        // A cost of zero or less is taken as the top level, and the notice then stands where the
        // button would.
        if (e.I("costo") <= 0)
        {
            T(finestra, "Massimo", "Livello massimo.", piede, 13, bold: true, c: Oro);
            return;
        }
        string migliora = $"Migliora · {Num(e.I("costo"))} corone dalla banca";
        Usabile(Pulsante(finestra, "Migliora", migliora, piede, 13, () => MiglioraEdificio(e.S("tipo"), "Edificio migliorato!")), capo);
    }

    void SchedaEdificioClassica(Edificio e)
    {
        // The y where the content ends. The upgrade button stops at 514, and the note for members
        // who can't manage runs from 518 to 534, hence 536. With no upgrade open the cards, which
        // end at 396, come last. The way in adds 48 to the height for a button 36 high. Moving any
        // of these blocks means changing these numbers too.
        float piede = !e.Aperto ? 412 : e.Gestito ? 518 : 536;
        float h = piede + (e.Aperto ? 17 : 13) + (e.Entra ? 48 : 0);
        var finestra = FinestraK1(e.Nome, Rett.Centrato(LarghezzaPagina / 2, 470, 361, h));
        QuadroEdificio(finestra, e);

        T5(finestra, "LivT", e.Grado, new(10, 248, 351, 266), 10.5f);
        for (int i = 0; i < e.Tacche; i++)
        {
            // At level 3, notches 0 to 2 are red, notch 3 is violet if the upgrade is open, and
            // the rest are dark.
            Color colore = i < e.Livello ? new(.78f, .22f, .16f) : i == e.Livello && e.Aperto ? new(.45f, .3f, .75f) : new(.16f, .15f, .2f);
            K(finestra, "Tacca" + i, "pannello_9", new Rett(13, 270, 348, 280).Colonna(i, e.Tacche, spazio: 2), colore, 8);
        }

        var carte = new Rett(12, 292, 349, 396);
        CartaEdificioClassica(finestra, "Ora", e.Ora, carte.Colonna(0, 2, spazio: 26), Inchiostro);
        Img(finestra, "Freccia", K5("freccia"), carte.AlCentro(20)).Tinta(new(.85f, .8f, .7f)).Ruota(180);
        var dopo = CartaEdificioClassica(finestra, "Dopo", e.Dopo, carte.Colonna(1, 2, spazio: 26), new(.157f, .43f, .2f));
        if (e.Aperto)
        {
            K(dopo, "Acceso", "bordo_9", dopo.Area, new(.3f, .6f, .3f), 1.6f);
            CostoEdificioClassico(finestra, e);
        }
        if (e.Entra)
            Scuro5(finestra, "Entra", "Entra nell'edificio ›", Rett.Da(85.5f, piede + 4, 190, 36), 11, () =>
                EntraInEdificio(e.Tipo), "ferro_9");
    }

    void QuadroEdificio(Node finestra, Edificio e)
    {
        CorniceEdificio(finestra, new(10, 44, 351, 214), maschera => FiguraEdificio(maschera, e.Tipo));
        // The frame ends at 214 and the medallion is centred at 210, so it straddles the lower
        // edge.
        MedaglioneLivello(finestra, e.Livello, finestra.Area.Cx, 210);
    }

    /// <summary>A dark frame whose picture fades to black at its foot, where a medallion may stand.</summary>
    void CorniceEdificio(Node p, Rett area, Action<Node> figura)
    {
        var quadro = K(p, "Quadro", "pannello_9", area, new(.04f, .04f, .06f), 4);
        var maschera = Figlio(quadro, "Maschera", quadro.Area.Dentro(3)).Ritaglia();
        figura(maschera);
        // Has to come after figura, or the picture would cover the shade; it spans the lower 43%
        // of the mask.
        Box(maschera, "Sfuma", maschera.Area.Parte(0, .57f, 1, 1), Color.Black.WithAlpha(.55f)).ConSprite(K5("gradiente"));
        Bordato(quadro, BronzoFinestra, mult: 4);
    }

    void MedaglioneLivello(Node p, int livello, float cx, float cy)
    {
        Disco5(p, "MedB", cx, cy, 30, new(.85f, .8f, .7f));
        var medaglione = Disco5(p, "Med", cx, cy, 27, new(.42f, .1f, .08f));
        Cinzel5(medaglione, "LivN", $"{livello}", medaglione.Area, 17);
    }

    Image CartaEdificioClassica(Node p, string n, (string Titolo, string Testo) carta, Rett area, Color inchiostro)
    {
        var foglio = PergamenaChiara(p, n, area);
        T5(foglio, "T", carta.Titolo, new(0, 6, area.W, 24), 9.5f, c: Ink2, titolo: true, ombra: false);
        T5(foglio, "E", carta.Testo, area.Locale.Dentro(8, 26, 8, 6), 11, c: inchiostro, ombra: false).ACapo().Adatta(7, 11);
        return foglio;
    }

    void CostoEdificioClassico(Node finestra, Edificio e)
    {
        var riga = new Rett(12, 412, 349, 430);
        T5(finestra, "BancaT", "Banca dell'alleanza", riga, 9.5f, Align.MiddleLeft, OssoTenue);
        T5(finestra, "CostoT", "Costo " + Num(e.Costo), riga, 9.5f, Align.MiddleRight,
            e.Banca >= e.Costo ? new(.6f, .9f, .55f) : CostoTroppoAlto);
        BarraBanca(finestra, "Barra", new(12, 432, 349, 454), new(.08f, .07f, .1f, .95f), e.Banca, e.Costo, 9);
        TastoMiglioraEdificio(finestra, e, new(50, 466, 311, 514));
    }

    void TastoMiglioraEdificio(Node p, Edificio e, Rett area)
    {
        var tasto = Rosso5(p, "Migliora", "", area, 14, () => MiglioraEdificio(e));
        // The face is laid out around x, a share of the width, because the old territory page uses
        // this button at another size. On the classic sheet, 261 wide, the action ends at about
        // 151, the emblem is centred at 169 and the cost starts at 183.
        float x = .58f * area.W;
        Cinzel5(tasto, "Azione", e.Azione, new(0, 0, x, area.H), 14, Align.MiddleRight);
        Icona5(tasto, EmblemaBanca, x + 18, area.H / 2, 22);
        T5(tasto, "Costo", Corto(e.Costo), area.Locale with { X0 = x + 32 }, 13.5f, Align.MiddleLeft);
        Usabile(tasto, e.Migliorabile);
        if (!e.Gestito)
            T5(p, "Solo", SoloCapoEVice, area.Giu(area.H + 4).Alto(16), 8.5f, c: OssoTenue);
    }

    /// <summary>The building's painted piece, or else its corner of the last map.</summary>
    void FiguraEdificio(Node maschera, string tipo)
    {
        if (pezzoDalv.TryGetValue(tipo, out var pezzo))
        {
            PezzoSulSuoLotto(maschera, tipo, pezzo, mappaAll);
        }
        else if (mappaAll is { Rect: var tutta } && mappaPos.TryGetValue(tipo, out var posto))
        {
            // Cuts a window 30% of the map wide, in the mask's proportions. Limiting h to the
            // map's height keeps the upper bound of the clamp for y from falling below zero.
            float w = .3f * tutta.Width;
            float h = MathF.Min(tutta.Height, w * maschera.Height / maschera.Width);
            float x = Math.Clamp(posto.X * tutta.Width - w / 2, 0, tutta.Width - w);
            // Sprite rectangles count y from the bottom, hence 1 - posto.Y. The place lies 8%
            // below the top of the cut, so most of the cut shows what is under the plaque. With a
            // map 700 high, posto.Y .15 and h 150, y is 595 - 138 = 457.
            float y = Math.Clamp(tutta.Height * (1 - posto.Y) - .92f * h, 0, tutta.Height - h);
            Img(maschera, "Edificio", new Sprite(mappaAll.Texture, new(tutta.X + x, tutta.Y + y, w, h)), maschera.Area);
        }
    }

    /// <summary>A piece is mostly empty margin: it is shown by its plot, on the ground where it stands.</summary>
    void PezzoSulSuoLotto(Node maschera, string tipo, Sprite pezzo, Sprite? terreno)
    {
        // The plot in fractions of the whole map. The map is scaled until the plot fills the
        // mask's height: a plot a quarter of the map high, in a mask 160 high, gives a map 640
        // high.
        var lotto = SullaMappaDalv(LOTTI_DALV[tipo], 1, 1);
        float h = maschera.Height / lotto.H;
        float w = h * DALV_W / DALV_H;
        // Centres the plot, then stops at the map's edges so that no bare strip shows at the
        // sides. Math.Clamp throws if its bounds cross, so the scaled map must be at least as wide
        // as the mask.
        float x = Math.Clamp(maschera.Width / 2 - lotto.Cx * w, maschera.Width - w, 0);
        var mappa = Img(maschera, "Terreno", terreno, Rett.Da(x, -lotto.Y0 * h, w, h));
        Img(mappa, "Edificio", pezzo, SullaMappaDalv(RETT_DALV[tipo], w, h));
    }

    void MiglioraEdificio(Edificio e) => MiglioraEdificio(e.Tipo, $"{e.Nome} al livello {e.Livello + 1}!");

    /// <summary>
    /// The notice and the new map wait for the reply; the map must be opened again because the
    /// sheet and the signs were drawn from the old levels.
    /// </summary>
    void MiglioraEdificio(string tipo, string esito) => ZorvApi.Io.Post("migliora_edificio", new { tipo }, _ =>
    {
        ChiudiConAvviso(esito);
        ApriTerreno();
    });

    /// <summary>
    /// Closes the sheet before the new page opens. The warehouse and the market have pages of their
    /// own; the other types share ApriEdificio.
    /// </summary>
    void EntraInEdificio(string tipo)
    {
        ChiudiFinestre();
        if (tipo == "magazzino")
            ApriMagazzino();
        else if (tipo == "mercato")
            ApriMercatoDellAlleanza();
        else
            ApriEdificio(tipo);
    }
}
