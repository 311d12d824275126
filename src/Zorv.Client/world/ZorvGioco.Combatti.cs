/*
 * Builds the page from which the fights are opened. ApriCombatti stacks a card for each entry of
 * ModiDiCombattere, which reads pg at every opening and turns levels, points and waits into
 * finished texts. CartaModo draws one entry: FigureDelModo places the pictures and returns where
 * the texts begin, then PuntiDelModo or StatoDelModo fills the strip at the foot. The art found
 * and the restyling flag decide the look, while the tap and the button both run the entry's Apri.
 */
namespace Zorv.Client;

// The hub of the four kinds of fight, drawn from the hero's state alone. A locked one still opens: the server decides.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Both a label and a marker: CartaModo and StatoDelModo compare the state with it to choose
    /// colours and button, so a lock or a wait must never produce this same text.
    /// </summary>
    const string SfidaPronta = "Pronta";

    internal void ApriCombatti()
    {
        var f = Pagina5("Combattimenti", restyling ? "fondo_segrete" : "fondo_vittorie");
        NavAttiva("Nav_Combatti");
        ScuroSotto(300, .5f);
        int altezza = restyling ? 394 : 418;
        // Each card starts its own height plus 10 below the one before. In the restyled look the
        // step is 404, so the fourth starts at 466 + 3 * 404 = 1678.
        foreach (var (i, modo) in ModiDiCombattere().Index())
            CartaModo(f, i, modo, Pc(30, 466, 1050, 466 + altezza).GiuPx(i * (altezza + 10)));
    }

    /// <summary>A bar whose red fill is cut at the share <paramref name="q"/> instead of being squeezed.</summary>
    internal void BarraKit(Node p, Rett r, float q)
    {
        const float Scala = 9;
        Stampa(p, "BarF", K5("pk/barra_vuota"), r)?.Fette(Scala);
        // Only the clipping node is narrowed to the share; the fill inside it keeps the full size
        // of r. At q = .25 the left quarter shows, with its end undistorted. At 0 the fill is left
        // out altogether.
        if (q > 0)
            Stampa(Figlio(p, "BarM", r.Largo(r.W * q)).Ritaglia(), "Bar", K5("pk/barra_rossa"), r.Locale)?.Fette(Scala);
    }

    ModoDiCombattere[] ModiDiCombattere()
    {
        // Null once the hero's level reaches the one required, so that each ?? below falls through
        // to the usual text. With 10 required, level 9 gives "dal livello 10" and level 10 gives
        // null.
        string? Blocco(string k) => pg.D("sblocchi").I(k) is var livello && pg.I("livello") < livello ? $"dal livello {livello}" : null;
        // Less than one second left counts as ready, and 90 gives "Attesa 1 min". The text is made
        // once, when the page opens, and does not count down.
        string Attesa(string k) => pg.I(k) < 1 ? SfidaPronta : "Attesa " + Durata(pg.I(k));
        string posto = pg.I("arena_posto") < 1 ? "Sfida un avversario" : $"{pg.I("arena_posto")}° posto";
        return
        [
            new("Spedizioni", "sped", "V5/Fondi/fondo_bosco", new(.37f, .67f, .35f), "Vai", ApriSpedizioni)
            {
                Sotto = luogoCasa is null ? "Scegli un luogo" : luogoCasa.S("nome"),
                Punti = (pg.I("punti_sped"), pg.I("punti_sped_max")),
            },
            new("Segrete", "segrete", "Segrete/mappa_1", new(.47f, .43f, .67f), "Entra", ApriSegreteQui)
            {
                Sotto = Blocco("segrete") ?? "Le cripte sotto i luoghi",
                Punti = (pg.I("punti_segreta"), pg.I("punti_segreta_max")),
                Stato = Blocco("segrete"),
                Custode = SpriteMostro("seg_1_4"),
            },
            new("Arena", "arena", "V5/Fondi/fondo_arena", new(.84f, .43f, .22f), "Sfida", ApriArena)
            {
                Sotto = Blocco("arena") ?? posto,
                Stato = Blocco("arena") ?? Attesa("attesa_arena_sec"),
            },
            new("Circus", "circus", "V5/Fondi/fondo_circus", new(.78f, .24f, .2f), "Sfida", ApriCircus)
            {
                Sotto = Blocco("circus") ?? "Squadra contro squadra",
                Stato = Blocco("circus") ?? Attesa("attesa_circus_sec"),
            },
        ];
    }

    void CartaModo(Node f, int i, ModoDiCombattere modo, Rett area)
    {
        // There are three looks. A painted card, found only when restyled, is shown without the
        // shade of Paesaggio5. Restyled without that art, the photo and the shade are recoloured
        // for the night. The classic card stays as Paesaggio5 drew it.
        var dipinto = PezzoNuovo("comb_" + modo.Chiave);
        var bordo = restyling ? DH_ACCIAIO : modo.ColoreVivo;
        var carta = Paesaggio5(f, "Comb_" + i, dipinto ?? ZorvDati.Load<Sprite>(modo.Veduta), area, bordo, .45f).AlTocco(modo.Apri).Node;
        if (dipinto is not null)
        {
            carta.Find("Scuro")?.Active = false;
        }
        else if (restyling)
        {
            carta.Find("Foto")?.Graphic?.Color = new(.4f, .47f, .86f);
            carta.Find("Scuro")?.Graphic?.Color = DH_NOTTE;
        }

        float x = FigureDelModo(carta, modo, conIconaMenu: dipinto is null);
        // Heights are counted up from the card's foot, so the strips keep their place whether the
        // card is 394 or 418 high: Fascia(62, 32, ...) is 30 high and ends 32 above the foot.
        Rett Fascia(int sopra, int sotto, float destra) => new(x, area.H - Px(sopra), destra, area.H - Px(sotto));
        T5(carta, "Nome", modo.Titolo, Fascia(180, 120, area.W), 20, Align.MiddleLeft, AvorioPaesaggio, titolo: true);
        T5(carta, "Sotto", modo.Sotto, Fascia(110, 76, Px(700)), 11, Align.MiddleLeft, new(.93f, .886f, .8f));
        // Points come before the state. A locked mode that has a maximum still shows its points
        // here, and its lock is told by the line under the name and by the dark button.
        if (modo.Punti.Max >= 1)
            PuntiDelModo(carta, modo, Fascia(62, 32, x + Px(380)), dipinto is not null);
        else if (modo.Stato is { } stato)
            StatoDelModo(carta, stato, Fascia(62, 32, x + Px(380)), dipinto is not null);

        var tasto = Fascia(110, 28, Px(998)) with { X0 = Px(710) };
        if (modo.Stato is null or SfidaPronta)
            Rosso5(carta, "Vai", modo.Tasto, tasto, 15, modo.Apri);
        else
            Scuro5(carta, "Vai", modo.Tasto, tasto, 14, modo.Apri, "ferro_9").Etichetta.Tinta(new(.67f, .63f, .57f)).Carattere(fontTitolo);
    }

    /// <returns>The x at which the card's texts start.</returns>
    float FigureDelModo(Node carta, ModoDiCombattere modo, bool conIconaMenu)
    {
        float h = carta.Height;
        // The title is also a key: in lower case it picks the menu icon and completes the emblem's
        // name, as "pm/ic_arena". Rewording a title therefore loses its pictures unless they are
        // renamed too.
        string nome = modo.Titolo.ToLowerInvariant();
        if (modo.Custode is { } custode)
            Sagoma(carta, "Custode", custode, Rett.Centrato(Px(870), .59f * h - Px(20), .82f * h * custode.Aspect, .82f * h));
        if (conIconaMenu && SpriteMenu(nome) is { } icona)
            Icona5(carta, icona, Px(52), Px(50), Px(72));
        var emblema = Sagoma(carta, "IconaModo", K5("pm/ic_" + nome), Rett.Centrato(.322f * h + Px(30), h / 2, .504f * h, .42f * h));
        // The emblem is centred at .322 * h + Px(30) and .504 * h wide, so its box ends at .574 *
        // h + Px(30); the texts start a little beyond that. Without an emblem they move back to
        // the margin.
        return emblema is null ? Px(30) : .644f * h + Px(52);
    }

    void PuntiDelModo(Node carta, ModoDiCombattere modo, Rett barra, bool dipinta)
    {
        var (punti, max) = modo.Punti;
        // CartaModo calls this only for a maximum of 1 or more, so the division never meets zero.
        // Points above the maximum fill the bar and no further, while the text still tells them,
        // as in "12/10".
        float q = Maths.Clamp01((float)punti / max);
        if (dipinta)
        {
            BarraKit(carta, barra, q);
        }
        else
        {
            K(carta, "BarF", "pannello_9", barra, new(.06f, .04f, .03f, .9f), 8);
            K(carta, "Bar", "pannello_9", barra.Dentro(2).Parte(0, 0, q, 1), restyling ? new(.6f, .3f, .95f) : modo.ColoreVivo, 8);
        }
        T5(carta, "BarT", $"{punti}/{max} punti", barra, 8.5f, c: Color.White).Contorno(OmbraTesto5);
    }

    void StatoDelModo(Node carta, string stato, Rett barra, bool dipinta)
    {
        bool pronta = stato == SfidaPronta;
        if (dipinta)
        {
            // The bar is full when ready and empty for any other state; it does not measure how
            // much of the wait has passed.
            BarraKit(carta, barra, pronta ? 1 : 0);
            T5(carta, "T", stato, barra, 8.5f, c: Color.White);
            return;
        }

        Color fondo = (pronta, restyling) switch
        {
            (true, true) => new(.5f, .24f, .85f),
            (true, false) => new(.18f, .41f, .22f),
            (false, true) => new(.1f, .1f, .2f),
            (false, false) => new(.24f, .18f, .12f),
        };
        var targa = K(carta, "Stato", "pannello_9", barra, fondo.WithAlpha(.92f), 8);
        T5(targa, "T", stato, targa.Area, 8.5f, c: pronta ? BiancoSeiQui : new(.98f, .9f, .78f));
    }

    /// <param name="Chiave">Names the painted card.</param>
    /// <param name="Veduta">The picture that stands in for it.</param>
    sealed record ModoDiCombattere(string Titolo, string Chiave, string Veduta, Color Colore, string Tasto, Action Apri)
    {
        public required string Sotto { get; init; }

        /// <summary>
        /// A mode without points leaves this at (0, 0), which sends CartaModo on to Stato.
        /// </summary>
        public (int Ora, int Max) Punti { get; init; }

        /// <summary>The lock or the wait, where there is one to tell.</summary>
        public string? Stato { get; init; }

        public Sprite? Custode { get; init; }

        public Color ColoreVivo => Ravvivato(Colore, .14f);
    }
}
