/*
 * Lets the player set a target for each attribute, see the price, and pay for all the raises in
 * one request. ApriAllenamento wraps the lasting dictionary pianoAllena in a new PianoAllenamento,
 * and the rows, fields and total subscribe to its Cambiato event through Mostra. Each button or
 * typed number goes to Imposta, which limits the value and raises the event, so all the displays
 * follow from the plan and never from one another. After a successful post, AllenamentoFatto
 * clears the targets, fetches the hero and opens the page again.
 */
namespace Zorv.Client;

// Training: a plan of targets for the six attributes, paid in one go. Here are what all looks share, and the classic rows.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Rows are 158 high (1070 to 1228), which leaves a gap of 10.
    /// </summary>
    const int PassoAllenamento = 168;
    /// <summary>
    /// Only chooses the wording in LimiteAllenamento; the limit itself comes from the server.
    /// </summary>
    const int LivelloLimiteCrescente = 40;

    /// <summary>The target of each attribute. It survives the page, until a training succeeds.</summary>
    readonly Dictionary<string, int> pianoAllena = [];

    internal void ApriAllenamento()
    {
        if (pg is null)
            return;
        // When the scroll piece exists another page takes over completely, and none of the classic
        // rows below are built.
        if (PezzoNuovo("al_rotolo") is not null)
        {
            AllenamentoRotoli();
            return;
        }

        scenaNativa = restyling;
        var f = Pagina5("Allenamento", "merc_allenamento", ApriCitta);
        // The constructor lifts any remembered target that lies below the hero's present base, so
        // an old plan cannot ask for a decrease.
        var piano = new PianoAllenamento(pianoAllena, pg);
        Istruttore("\"Il sudore di oggi è il sangue\nrisparmiato domani nell'arena.\"");
        Stampa(f, "Limite", K5("riga_pennello_0"), Pc(0, 958, 1080, 1058));
        T5(f, "LimiteT", LimiteAllenamento(piano), Pc(40, 958, 1040, 1058), 14, c: new(.95f, .9f, .82f)).Adatta(9, 14);
        for (int k = 0; k < STAT.Length; k++)
            RigaAllenamento(f, k, piano);

        Stampa(f, "TotaleF", K5("riga_pennello_1"), Pc(0, 2084, 1080, 2174));
        TotaleAllenamento(f, piano, Pc(40, 2084, 1040, 2174), 15, new(.98f, .92f, .8f));
        BottonePennello(f, "Allena", "ALLENA", Pc(240, 2184, 840, 2274), () => Allena(piano));
        FermaSopra(f, Yc(1064));
    }

    internal Button Bottone5Tondo(Node p, string n, string t, float cx, float cy, float r, Action a)
    {
        var disco = Disco5(p, n, cx, cy, r, new(.62f, .1f, .07f));
        Anello5(disco, "Anello", r, r, r, new(.9f, .35f, .25f));
        T5(disco, "T", t, disco.Area with { Y0 = -2 }, 22, c: new(1, .95f, .9f), ombra: false);
        return disco.Bottone(a);
    }

    /// <summary>Shows something of the plan now, and again at each change.</summary>
    static void Mostra(PianoAllenamento piano, Action mostra)
    {
        piano.Cambiato += mostra;
        mostra();
    }

    /// <summary>
    /// With a base of 50, a target of 53 and steps costing 10, 11 and 12, this reads "+3 → 33
    /// corone". At the base it is empty. The caller's moneta brings its own leading space.
    /// </summary>
    static void PrezzoAllenamento(TestoUI prezzo, PianoAllenamento piano, string st, string moneta) => Mostra(
        piano,
        () => prezzo.Text = piano.Rialzo(st) > 0 ? $"+{piano.Rialzo(st)} → {Num(piano.Costo(st, piano[st]))}{moneta}" : "");

    void RigaAllenamento(Node f, int k, PianoAllenamento piano)
    {
        string st = STAT[k];
        var area = Pc(0, 1070, 1080, 1228).GiuPx(k * PassoAllenamento);
        // Falls back to a bare node when the brush stroke cannot be drawn, so the row's contents
        // always have a parent. The three strokes repeat every third row.
        var riga = Stampa(f, "Riga" + k, K5("riga_pennello_" + k % 3), area)?.Node ?? Figlio(f, "Riga" + k, area);
        var sigillo = SigilloKanji(riga, "", Px(94), Px(79), Px(44));
        Sagoma(sigillo, "K", KK("kj_stat_" + st), Px(16, 16, 72, 72));
        Cinzel5(riga, "S", NomeInAllenamento(k), Px(158, 16, 560, 88), 17, Align.MiddleLeft, new(.97f, .93f, .86f)).Pennello();
        T5(riga, "Ogg", OggettiETetto(st, "  ·  "), Px(160, 86, 560, 120), 11, Align.MiddleLeft, new(.82f, .76f, .68f), ombra: false);
        var prezzo = T5(riga, "C", "", Px(160, 118, 600, 150), 10, Align.MiddleLeft, new(1, .75f, .6f), ombra: false);
        PrezzoAllenamento(prezzo, piano, st, " corone");
        ZonaTocco(riga, "Info", Px(40, 0, 600, 158), () => Avviso(STAT_SERVE[k]));
        CampoAllenamento(riga, "Val", Px(730, 35, 930, 123), piano, st, 22, new(.98f, .94f, .88f), new(.05f, .035f, .03f, .85f));
        // Neither button checks a limit: Imposta brings a value under the base back to it and caps
        // the rest at Max.
        Bottone5Tondo(riga, "Meno", "−", Px(660), Px(79), Px(46), () => piano.Imposta(st, piano[st] - 1));
        Bottone5Tondo(riga, "Piu", "+", Px(990), Px(79), Px(46), () => piano.Imposta(st, piano[st] + 1));
    }

    void CampoAllenamento(Node p, string n, Rett r, PianoAllenamento piano, string st, float corpo, Color testo, Color fondo)
    {
        var campo = Campo5(p, n, "", r);
        campo.Content = FieldContent.Integer;
        campo.Node.Graphic!.Color = fondo;
        // Imposta raises Cambiato even when the target ends up unchanged, so the field is
        // rewritten with the accepted value: an empty entry turns into the base, and one above Max
        // into Max.
        campo.EditEnded += scritto => piano.Imposta(st, scritto);

        var cifre = campo.Label!;
        Metti(cifre, campo, r.Locale);
        (cifre.Align, cifre.FontSize, cifre.Color) = (Align.MiddleCenter, corpo, testo);
        // The brush lettering draws an 8 that reads as an X, so the figures take the display serif.
        Mostra(piano, () =>
        {
            campo.Text = $"{piano[st]}";
            ImponiFont(cifre, FC);
        });
    }

    void TotaleAllenamento(Node f, PianoAllenamento piano, Rett r, float corpo, Color colore)
    {
        var totale = T5(f, "Totale", "", r, corpo);
        Mostra(piano, Ricalcola);

        void Ricalcola()
        {
            long somma = piano.Totale;
            totale.Text = $"Totale: {Num(somma)} corone";
            // Compares with the crowns held when the page opened; a total exactly equal to them
            // can still be paid.
            totale.Color = piano.Oro < somma ? new(1, .45f, .35f) : colore;
        }
    }

    void Allena(PianoAllenamento piano)
    {
        if (piano.Totale <= 0)
            Avviso("Scegli prima cosa allenare con il +.");
        else if (piano.Oro < piano.Totale)
            Avviso("Non hai abbastanza corone.");
        else
            ZorvApi.Io.Post("allena_piano", new { piano = piano.Rialzi }, AllenamentoFatto);
    }

    void AllenamentoFatto(object? r)
    {
        Avviso($"+{r.I("punti")} punti per {Num(r.L64("costo"))} corone");
        // The page still on screen reads the same dictionary, so its plan falls back to the bases
        // and costs nothing. Pressing the button again before the refresh gives only a notice. A
        // failed post never gets here, and the targets stay.
        pianoAllena.Clear();
        ZorvApi.Io.Get("stato", stato =>
        {
            // Must precede ApriAllenamento, whose plan takes bases, costs and crowns from pg. An
            // answer without "personaggio" keeps the previous hero.
            pg = stato.D("personaggio") ?? pg;
            Riempi();
            ApriAllenamento();
        });
    }

    void Istruttore(string frase) => Mercante5("istruttore_hd", 1330, 215, 2240, "L'Istruttore", frase, Px(25, 570, 545, 720), 270);

    static string NomeInAllenamento(int k) => STAT_NOME[k].ToUpperInvariant();

    string OggettiETetto(string st, string punto) => $"oggetti {pg.D("valori").I(st)}{punto}max {pg.D("valori").I(st + "_tetto")}";

    /// <summary>
    /// Level 39 gets the first wording and level 40 the second; they meet there, since 5 × 40 =
    /// 200.
    /// </summary>
    string LimiteAllenamento(PianoAllenamento piano) =>
        $"Limite di allenamento: {piano.Max}{(pg.I("livello") < LivelloLimiteCrescente ? " (200 fino al livello 40)" : " (5 × livello)")}";
}
