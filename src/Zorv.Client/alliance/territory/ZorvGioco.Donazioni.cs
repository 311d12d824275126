/*
 * Builds the page for giving crowns to the alliance's bank: the treasurer's words, the bank with
 * the next building to aim for, a form for the amount, and the week's donors. DonaAlleanza draws
 * it all from the alliance's reply and the player's own crowns. The form writes the chosen amount
 * to importoDono, which outlives the page. InviaDono posts the gift, then refreshes the state and
 * rebuilds the page, so the totals come from a new reply.
 */
using System.Globalization;

namespace Zorv.Client;

// Giving crowns to the alliance's bank: the bank and its next goal, the amount, and the week's donors.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// A mark, not an amount: Aggiungi tests for it before it adds anything.
    /// </summary>
    const long TutteLeCorone = -1;

    static readonly (string Testo, long Valore)[] PassiDono =
    [
        ("+1.000", 1_000), ("+10.000", 10_000), ("+100.000", 100_000), ("Tutto", TutteLeCorone),
    ];

    /// <summary>The last amount chosen, which is offered again.</summary>
    long importoDono = 10_000;

    /// <summary>
    /// Needs both the new style and its picture. Inks, panels, treasurer and buttons all ask this,
    /// so they change look together.
    /// </summary>
    static bool DoniDipinti => restyling && D5("Fondi/donaall_c") is not null;

    static Color InchiostroDoni => DoniDipinti ? CremaAlleanza : Inchiostro;

    static Color TenueDoni => DoniDipinti ? OssoTenue : Ink2;

    public void ProvaDona(string v) => DonaAlleanza();

    internal void DonaAlleanza() => ConLAlleanza((r, a) =>
    {
        var f = Pagina5("Donazioni", DoniDipinti ? "donaall_c" : "fondo_alleanza", ApriAlleanza);
        Tesoriere();
        BancaDeiDoni(PannelloDoni(f, "Banca", 462, 900), a.L64("banca"), r.Lista("edifici"));
        ModuloDono(PannelloDoni(f, "Dona", 920, 1290), pg.L64("oro"));
        DonatoriAlleanza(PannelloDoni(f, "Donatori", 1310, 2160), r.Lista("donatori"), r.I("mio_id"));
    });

    /// <summary>The cheapest building that the bank cannot pay for yet; when it can pay for any, the cheapest of all.</summary>
    internal static object? ObiettivoDoni(List<object?> edifici, long banca) =>
        edifici.Where(e => e.Ha("costo")).MinBy(e => (e.L64("costo") <= banca, e.L64("costo")));

    /// <summary>The painted background has the treasurer in it, and lacks only his words.</summary>
    void Tesoriere()
    {
        const string Nome = "Il Tesoriere";
        const string Frase = "\"Ogni corona va nei\ncantieri: più donate,\npiù cresce la sala!\"";
        if (DoniDipinti)
        {
            // The line breaks suit the other look's layout; in the bubble they become spaces.
            Fumetto5(Fisso5(), Px(25, 640, 450, 860), Frase.Replace('\n', ' '), Px(270), 10.5f, Nome);
            return;
        }
        ScuroSotto(1300, .35f);
        Mercante5("tesoriere", 1150, 220, 2200, Nome, Frase, Px(25, 520, 470, 700), 300);
    }

    /// <summary>
    /// Both looks give a panel 570 wide, so the same inner coordinates serve either.
    /// </summary>
    Image PannelloDoni(Node f, string n, int y0, int y1) =>
        DoniDipinti ? Lacca(f, n, Pc(468, y0, 1038, y1), Color.White, .94f) : PergamenaChiara(f, n, Pc(480, y0, 1050, y1));

    void BancaDeiDoni(Node pannello, long banca, List<object?> edifici)
    {
        Icona5(pannello, EmblemaBanca, Px(90), Px(98), Px(130));
        Ombra0(Cinzel5(pannello, "T", "Banca", Px(170, 44, 570, 92), 12.5f, Align.MiddleLeft, InchiostroDoni));
        Icona5(pannello, EmblemaBanca, Px(190), Px(124), Px(34));
        T5(pannello, "Valore", Num(banca), Px(222, 98, 550, 150), 14.5f, Align.MiddleLeft, InchiostroDoni, ombra: false);

        // Nothing is found when no building has a next cost. With 500 in the bank and costs of
        // 300, 800 and 1,200 the goal is the one at 800; with 2,000 it is the one at 300, shown as
        // ready to build.
        if (ObiettivoDoni(edifici, banca) is not { } obiettivo)
        {
            T5(pannello, "Bonus", "Tutti gli edifici sono al massimo!", Px(24, 200, 546, 260), 10, Align.MiddleLeft, TenueDoni,
                ombra: false);
            return;
        }

        // At least 1, since the bar measures the bank against it; the bank is capped at the cost
        // so that the bar stops at full.
        long costo = Math.Max(1, obiettivo.L64("costo"));
        // Translated here, before drawing, because the length of the translated title picks the
        // ribbon's text size.
        string titolo = ZorvLingua.Tr($"Obiettivo: {obiettivo.S("nome")} {obiettivo.I("livello") + 1}");
        string premio = ZorvLingua.Tr(obiettivo.S("prossimo")) + (banca >= costo ? " · pronto da costruire!" : " per tutti");
        Nastro5(pannello, "Obiettivo", titolo, Px(24), Px(170), titolo.Length > 28 ? 7 : 8.8f);
        BarraBanca(pannello, "BarraFondo", Px(24, 258, 546, 296), new(.17f, .11f, .07f, .95f), Math.Min(banca, costo), costo, 8.5f);
        T5(pannello, "Bonus", premio, Px(24, 312, 546, 366), 9.5f, Align.MiddleLeft, TenueDoni, ombra: false).ACapo();
    }

    /// <param name="mio">The player's crowns.</param>
    void ModuloDono(Node pannello, long mio)
    {
        var campo = Campo5(pannello, "Importo", "corone", Px(20, 110, 550, 186), chiaro: true);
        campo.Content = FieldContent.Integer;
        campo.Label!.FontSize = 14;
        Node[] scritte = [campo.Label, campo.Placeholder!];
        // Typed text and placeholder both move right to leave room for the coin.
        foreach (var scritta in scritte)
            Metti(scritta, campo, campo.Area.Dentro(9 + Px(70), 0, 9, 0));
        Icona5(campo, EmblemaBanca, Px(40), Px(38), Px(34));
        // The upper bound is at least 1, because Math.Clamp throws when it is below the lower one.
        // A player with 3,000 crowns is offered 3,000 instead of 10,000, and that becomes the
        // remembered amount.
        Offri(Math.Clamp(importoDono, 1, Math.Max(mio, 1)));
        // Text that is not a whole number leaves the remembered amount as it was.
        campo.EditEnded += testo =>
            importoDono = long.TryParse(testo, CultureInfo.InvariantCulture, out long scritto) ? scritto : importoDono;

        foreach (var (i, (testo, valore)) in PassiDono.Index())
        {
            var area = Px(20, 26, 550, 92).Colonna(i, PassiDono.Length, Px(12));
            if (DoniDipinti)
                Scuro5(pannello, "Importo" + i, testo, area, 10, () => Aggiungi(valore), "ferro_9").Etichetta.Tinta(CremaAlleanza)
                    .SenzaOmbra();
            else
                TastoPergamena(pannello, "Importo" + i, testo, area, 10, () => Aggiungi(valore));
        }
        // The field is read at the tap, so an amount just typed counts.
        TastoDono(pannello, () => InviaDono(NumeroNelCampo<long>(campo)));

        // A negative field counts as 0, and the sum is made in Int128 so that a huge typed number
        // cannot overflow before it is cut to the player's crowns. With 12,000 crowns, 5,000 in
        // the field and a step of 10,000, the result is 12,000.
        void Aggiungi(long passo) => Offri(passo == TutteLeCorone
            ? mio
            : (long)Int128.Min(mio, (Int128)Math.Max(0, NumeroNelCampo<long>(campo)) + passo));

        // Field and remembered amount are set together, so they agree after each button.
        void Offri(long importo) => campo.Text = (importoDono = importo).ToString(CultureInfo.InvariantCulture);
    }

    void TastoDono(Node pannello, Action dona)
    {
        if (DoniDipinti)
        {
            BottoneGrande(BottonePennello(pannello, "Dona", "DONA", Px(40, 200, 530, 330), dona), 26);
            return;
        }
        K(pannello, "Acceso", "bordo_9", pannello.Area, CorniceAccesa, 1.6f);
        Rosso5(pannello, "Dona", "Dona", Px(60, 210, 510, 320), 16, dona).Etichetta.Cinzel();
    }

    void InviaDono(long oro)
    {
        // Zero and negative amounts stop here, before anything is remembered or sent.
        if (oro < 1)
        {
            Avviso("Scrivi quante corone donare.");
            return;
        }

        // Remembered before sending, so the rebuilt form offers the same sum again, within what
        // the player then has.
        importoDono = oro;
        ZorvApi.Io.Post("dona", new { oro }, _ =>
        {
            Avviso($"Grazie! +{Num(oro)} corone alla banca.");
            // The state is refreshed before the page is rebuilt, as the form takes the player's
            // crowns from it.
            AggiornaStato();
            DonaAlleanza();
        });
    }
}
