/*
 * Shows one mercenary in a window with picture, name plate and statistics, plus tactic and
 * dismissal buttons for a squad member. ApriFinestraSquadra finds a place in the sorted squad and
 * goes through ApriMembroSquadra, which the window's arrows call again with a neighbouring index.
 * The drawing methods read the "merc" object nested in a companion, not the companion itself. Both
 * buttons act through ScegliSoggetto, so they also change which member the hero sheet shows.
 */
namespace Zorv.Client;

// The mercenary window: a member of the squad, or the preview of a contract.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Also backs the backpack card while that shows a mercenary.
    /// </summary>
    static readonly Color FondoMercenario = new(.04f, .03f, .025f);
    static readonly Color BordoMercenario = new(.63f, .19f, .13f);
    static readonly Color VoceMercenario = new(.88f, .84f, .78f);
    static readonly Color ValoreMercenario = new(1, .97f, .92f);

    /// <summary>
    /// A type without an entry is shown by its raw key.
    /// </summary>
    internal static string NomeTipoMerc(string t) => t switch
    {
        "scudo" => "Portatore di scudo",
        "ronin" => "Ronin",
        "shinobi" => "Shinobi",
        "arciere" => "Arciere",
        "guaritore" => "Guaritore",
        _ => t,
    };

    /// <summary>
    /// Everything but "difesa" and "cura" reads as "attacco". TastiMercenario passes tactics
    /// through here too, so "danno" becomes "attacco".
    /// </summary>
    internal static string RuoloTesto(string r) => r is "difesa" or "cura" ? r : "attacco";

    /// <summary>
    /// Companions without a "merc" object are left out, since the window has nothing else to draw
    /// from. Each call makes a new list, so an open window pages through the squad as it was when
    /// opened.
    /// </summary>
    internal List<object?> SquadraPerFinestra() => [.. compagniHome.Where(c => c.D("merc") is not null).OrderBy(c => c.I("posto"))];

    internal void ApriFinestraSquadra(int posto)
    {
        var squadra = SquadraPerFinestra();
        // FindIndex gives -1 for a place that nobody holds, and then no window opens.
        if (squadra.FindIndex(compagno => compagno.I("posto") == posto) is >= 0 and var indice)
            ApriMembroSquadra(squadra, indice);
    }

    /// <param name="lista">The companions that the arrows page through; <paramref name="indice"/> is this one's index.</param>
    /// <param name="posto">Its place in the squad, or 0 for a preview, which has no buttons.</param>
    internal void FinestraMercenario(object? merc, List<object?>? lista = null, int indice = 0, int posto = 0)
    {
        if (merc is null)
            return;
        Velo(.66f);
        // A squad member's window is 50 taller, which makes room for the button row that
        // TastiMercenario puts at 466 to 502.
        var pannello = Box(finestre, "FinMerc", new(38, 168, 355, posto > 0 ? 682 : 632), BordoMercenario).Tocchi();
        var dentro = Box(pannello, "Dentro", pannello.Area.Dentro(2), FondoMercenario);
        // CopriConMercenario may draw beyond its area, so the box clips the picture to 301 by 312.
        CopriConMercenario(Figlio(dentro, "Carta", new(6, 6, 307, 318)).Ritaglia(), "Figura", merc);
        TargaMercenario(dentro, merc);
        var chiudi = Disco5(pannello, "Chiudi", 315, 2, 16, new(.08f, .055f, .045f)).AlTocco(ChiudiFinestre);
        T5(chiudi, "T", "×", chiudi.Area.Giu(-1), 16);
        if (lista is { Count: >= 2 })
        {
            // Adding Count - 1 steps back without going below zero. In a squad of three, index 0
            // passes 2, and index 2 passes 4, which ApriMembroSquadra reduces to 1.
            FrecciaMercenario(dentro, "Prec", -1, 8, () => ApriMembroSquadra(lista, indice + lista.Count - 1));
            FrecciaMercenario(dentro, "Succ", 1, 269, () => ApriMembroSquadra(lista, indice + 1));
        }

        StatisticheMercenario(dentro, merc);
        const string Leggenda = "in arancio le statistiche che contano per il suo ruolo · la barra arriva al massimo possibile";
        T5(dentro, "Leggenda", Leggenda, new(8, 442, 305, 458), 7.5f, c: new(.78f, .66f, .5f)).Adatta(6, 8);
        if (posto > 0)
            TastiMercenario(dentro, merc, posto);
        Pop(pannello);
    }

    static string TitoloMercenario(object? merc, bool donna) =>
        $"{NomeTipoMerc(merc.S("tipo"))} {(donna ? "(F)" : "(M)")} · Lv {merc.I("livello")}";

    void ApriMembroSquadra(List<object?> squadra, int passo)
    {
        // Wraps past the end of the list. The remainder keeps the sign of passo, so callers must
        // pass zero or more, and the squad must not be empty.
        int indice = passo % squadra.Count;
        FinestraMercenario(squadra[indice].D("merc"), squadra, indice, squadra[indice].I("posto"));
    }

    /// <summary>The picture covers the area, from its top.</summary>
    void CopriConMercenario(Node area, string n, object? merc)
    {
        if (SpriteMercenario(merc.S("ritratto"), merc.S("tipo")) is not { } figura)
            return;
        // Takes the smallest width that covers the area in both directions. In an area of 301 by
        // 312, an aspect of .5 gives 301 by 602 and loses the lower part; an aspect of 1.2 gives
        // about 374 by 312 and loses some 37 on each side.
        float larga = MathF.Max(area.Width, area.Height * figura.Aspect);
        Img(area, n, figura, Rett.Da((area.Width - larga) / 2, 0, larga, larga / figura.Aspect));
    }

    void TargaMercenario(Node dentro, object? merc)
    {
        int qualita = IndiceRarita(merc.I("qualita"));
        // Quality 0 takes Osso in place of its rarity colour. The others are made opaque and mixed
        // a quarter of the way to white, to stand out on the dark plate.
        var colore = qualita == 0 ? Osso : Color.Lerp(Rarita[qualita].WithAlpha(1), Color.White, .25f);
        var targa = Bordato(K(dentro, "Targa", "pannello_9", new(50, 14, 263, 54), new(.05f, .035f, .03f, .86f)), new(.59f, .18f, .12f));
        CB(targa, "Nome", TitoloMercenario(merc, SessoDi(merc) == "f"), new(4, 1, 209, 24), 12, c: colore).Adatta(8, 12);
        string ruolo = $"mercenario {QUALITA_NOME[qualita]} · ruolo: {RuoloTesto(merc.S("ruolo"))}";
        T5(targa, "Ruolo", ruolo, new(4, 22, 209, 38), 8.5f, c: new(.85f, .79f, .7f), ombra: false);
    }

    void FrecciaMercenario(Node dentro, string n, int verso, float x, Action tocco)
    {
        var freccia = Img(dentro, n, SpriteFreccia(verso), Rett.Da(x, 141, 36, 36)).AlTocco(tocco);
        // Without an arrow sprite the button becomes a dark disc with the arrow written on it, so
        // it stays visible.
        if (freccia.Sprite is null)
            T5(freccia.ConSprite(K5("cerchio")).Tinta(new(.07f, .05f, .045f, .92f)), "T", SegnoFreccia(verso), new(0, -3, 36, 36), 20);
    }

    void StatisticheMercenario(Node dentro, object? merc)
    {
        var pannello = K(dentro, "Statistiche", "pannello_9", new(6, 324, 307, 440), new(.075f, .09f, .17f, .97f));
        Bordato(pannello, new(.27f, .27f, .4f));
        var quote = merc.D("percentuali");
        Voce(0, "Armatura", Num(merc.I("armatura")),
            $"Ogni colpo subito perde da {quote.I("assorbe_min")} a {quote.I("assorbe_max")} danni\n"
            + $"Parata: {quote.S("parata")} %   ·   Resistenza ai critici: {quote.S("tempra")} %");
        Voce(1, "Danno", $"{merc.I("danno_min")} - {merc.I("danno_max")}",
            $"Colpo critico: {quote.S("critico")} % (danno doppio)\nVita massima: {Num(merc.I("vita_max"))}");
        Box(pannello, "Linea", new(8, 29, 293, 29.8f), new(.35f, .35f, .5f, .7f));
        for (int i = 0; i < STAT_MERC.Length; i++)
            AttributoMercenario(pannello, merc, i);

        // Fills one half of the top row, with label and value aligned to opposite sides of the
        // same area. The explanation opens in dentro rather than in this panel, so it can lie over
        // the picture.
        void Voce(int colonna, string nome, string valore, string spiegazione)
        {
            var area = new Rett(6, 4, 291, 26).Colonna(colonna, 2, 12);
            var voce = ZonaTocco(pannello, nome, area, () => InfoMerc(dentro, nome, spiegazione));
            T5(voce, "E", nome, voce.Area.Dentro(4, 0), 10, Align.MiddleLeft, VoceMercenario);
            T5(voce, "V", valore, voce.Area.Dentro(4, 0), 10.5f, Align.MiddleRight, ValoreMercenario);
        }
    }

    void AttributoMercenario(Node pannello, object? merc, int i)
    {
        var (chiave, nome) = STAT_MERC[i];
        var riga = Rett.Da(8, 36, 87, 18).Cella(i, 3, 95, 38);
        // The "chiave" list holds the statistics that count for this mercenary's role; they get
        // the orange of the legend and a star.
        bool conta = merc.Lista("chiave").Contains(chiave);
        var voce = T5(pannello, $"N{i}", nome, riga, 9.5f, Align.MiddleLeft, conta ? new(.94f, .7f, .35f) : VoceMercenario);
        // The star stands right after the label, so the label must exist first for its text width
        // to be known.
        if (conta && KK("stella") is { } stella)
            Img(pannello, $"S{i}", stella, Rett.Da(riga.X0 + voce.PreferredWidth + 3, riga.Y0 + 3, 11, 11)).Tinta(voce.Color);
        T5(pannello, $"V{i}", $"{merc.I(chiave)}", riga, 10, Align.MiddleRight, ValoreMercenario);

        var barra = riga.Giu(20).Alto(2.5f);
        // The cast avoids integer division, Max guards against a missing or zero maximum, and the
        // clamp keeps the bar inside its track: 30 of 120 fills a quarter, 150 of 120 fills it
        // all.
        float quota = Maths.Clamp01((float)merc.I(chiave) / Math.Max(1, merc.D("massimi").I(chiave)));
        Box(pannello, $"BF{i}", barra, new(.18f, .16f, .24f));
        Box(pannello, $"B{i}", barra.Parte(0, 0, quota, 1), RossoBarra);
    }

    void InfoMerc(Node f, string titolo, string testo)
    {
        // Clears the previous explanation, so only one is open at a time; a tap on the box closes
        // it.
        TogliFigli(f, "InfoMerc");
        var info = Bordato(K(f, "InfoMerc", "pannello_9", new(20, 120, 293, 210), new(.06f, .045f, .04f, .96f)), BordoMercenario);
        info.AlTocco(info.Node.Destroy);
        Cinzel5(info, "T", titolo, new(8, 4, 265, 26), 12);
        T5(info, "Testo", testo, new(10, 28, 263, 86), 9.5f, c: new(.92f, .87f, .78f), ombra: false).ACapo();
    }

    void TastiMercenario(Node dentro, object? merc, int posto)
    {
        const string Congedo = "Il mercenario lascia la squadra e torna contratto nello zaino (o nei pacchetti se lo zaino è pieno).";
        var fila = new Rett(8, 466, 305, 502);
        // The companion's present tactic comes first; the mercenary's role stands in only when
        // nobody holds the place any more.
        string tattica = RuoloTesto(Compagno(posto)?.S("tattica") ?? merc.S("ruolo"));
        Scuro5(dentro, "Tattica", "Tattica: " + tattica, fila.Colonna(0, 2, 8), 10.5f, () => CambiaTatticaMercenario(posto), "ferro_9");
        Scuro5(dentro, "Congeda", "Congeda", fila.Colonna(1, 2, 8), 10.5f, Conferma, "ferro_9");

        // The dismissal is handed to the dialog as its action, so a tap on the button alone sends
        // nothing.
        void Conferma() => Conferma5("Congeda", Congedo, "Congeda", () => CongedaMercenario(posto));
    }

    // A companion that has vanished meanwhile leaves the hero shown, whose tactic this button must not change.
    void CambiaTatticaMercenario(int posto)
    {
        // Selection must come first, because CambiaTattica takes its target from soggetto.
        // MostraSoggetto may set that back to 0, hence the comparison that follows.
        ScegliSoggetto(posto);
        if (soggetto == posto)
            CambiaTattica();
        ChiudiFinestre();
    }

    void CongedaMercenario(int posto) => ZorvApi.Io.Post("congeda", new { posto }, _ =>
    {
        ChiudiFinestre();
        // Back to the hero before the reload, because soggetto may still name the place just
        // vacated. The inventory is reloaded too, since the contract returns there.
        ScegliSoggetto(0);
        CaricaCompagni();
        CaricaInventario();
        Avviso("Congedato: il contratto è nello zaino.");
    });
}
