/*
 * Lists the hero's title and one card per achievement, with a diamond for each step of its ladder.
 * ApriSuccessi fetches the data and hands it to ElencoSuccessi, which calls RigaSuccesso for each
 * entry; an unfinished ladder also gets ProssimoGradino, with its progress bar, prize and button.
 * Collecting goes through AzionePantheon, which fetches the tab again, so the next step appears
 * from fresh data.
 */
namespace Zorv.Client;

// The hero's title and the ladders of achievements.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Cards are 188 high (660 to 848), which leaves a gap of 12.
    /// </summary>
    const int PassoSuccessi = 200;

    /// <summary>The first stretch that an achievement's id holds gives its icon.</summary>
    static readonly (string Tratto, string Icona)[] IconeSuccessi =
    [
        ("liv", "arena"), ("sped", "spedizione"), ("arena", "combatti"), ("circus", "circus"), ("segrete", "segreta"),
        ("segreta", "segreta"), ("segret", "custode"), ("nemic", "boss"), ("best", "boss"), ("lavor", "lavoro"), ("ogg", "oggetti"),
        ("compr", "oggetti"),
    ];

    /// <summary>
    /// The first match wins, so "segrete" and "segreta" must stand before the shorter "segret",
    /// which would otherwise catch them too. When nothing matches, the default tuple has a null
    /// Icona and "combatti" is used.
    /// </summary>
    internal static string IconaSuccesso(string id) =>
        IconeSuccessi.FirstOrDefault(voce => id.Contains(voce.Tratto, StringComparison.OrdinalIgnoreCase)).Icona ?? "combatti";

    void ElencoSuccessi(Node f, object? r)
    {
        var targa = Riquadro5(f, "Targa", Pc(180, 550, 900, 640), .9f, new(.59f, .43f, .29f));
        // A missing title and an empty one are treated alike.
        string titolo = r.S("titolo") is { Length: > 0 } guadagnato ? guadagnato : "Nessuno ancora";
        T5(targa, "Il", "Il tuo titolo", Px(0, 12, 720, 40), 8.8f, c: TenuePantheon).Carattere(font);
        T5(targa, "T", titolo, Px(0, 42, 720, 86), 14.5f, c: new(.9f, .69f, .51f), titolo: true);
        foreach (var (i, successo) in r.Lista("successi").Index())
            RigaSuccesso(f, i, successo);
    }

    void RigaSuccesso(Node f, int i, object? successo)
    {
        Color bordo = successo.B("pronto") ? RossoPantheon : new(.43f, .38f, .31f);
        var riga = Riquadro5(f, "Carta" + i, Pc(30, 660, 1050, 848).GiuPx(i * PassoSuccessi), .89f, bordo);
        bool completo = successo.B("completo");
        string testo = completo ? "Tutti i gradini completati!" : successo.S("testo");
        EmblemaPantheon(riga, IconaSuccesso(successo.S("id")), Px(90), Px(92), raggio: Px(75), lato: Px(115));
        T5(riga, "N", successo.S("nome"), Px(180, 18, 790, 54), 12.5f, Align.MiddleLeft, AvorioPantheon, titolo: true);
        T5(riga, "T", testo, Px(180, 60, 790, 92), 10, Align.MiddleLeft, new(.8f, .76f, .67f)).Carattere(font);

        // The clamp draws at least one diamond and keeps k within TIER5. A gradino of 2 colours
        // the diamonds 0 and 1 and leaves the rest dark.
        for (int k = 0; k < Math.Clamp(successo.I("gradini"), 1, TIER5.Length); k++)
        {
            Color colore = k < successo.I("gradino") ? TIER5[k] : new(.176f, .157f, .133f);
            Box(riga, "Rombo" + k, Rett.Quadrato(Px(192 + 30 * k), Px(118), 8), colore).Tinta(colore).Ruota(45);
        }

        if (!completo)
            ProssimoGradino(riga, successo);
    }

    void ProssimoGradino(Node riga, object? successo)
    {
        // At least 1, because BarraPantheon divides by it.
        var (fatto, obiettivo) = (successo.I("fatto"), Math.Max(1, successo.I("obiettivo")));
        BarraPantheon(riga, Px(350, 112, 770, 126), fatto, obiettivo, RossoPantheon);
        // Capped at the target, so 130 of 100 reads as 100 of 100.
        string conto = $"{Num(Math.Min(fatto, obiettivo))} / {Num(obiettivo)}";
        T5(riga, "Nn", conto, Px(350, 138, 770, 166), 9, Align.MiddleRight, ContoPantheon);
        Icona5(riga, D5("Icone/ic_premium"), Px(830), Px(60), Px(50));
        T5(riga, "Cr", $"+{successo.I("premio")}", Px(860, 42, 1000, 78), 12, Align.MiddleLeft, CristalloPantheon);
        // Readiness is the server's "pronto" flag and is not worked out from the numbers above,
        // unlike in the mission rows.
        RitiraPantheon(riga, "Rit", Px(805, 100, 994, 165), successo.B("pronto"), () =>
            AzionePantheon(SchedaSuccessi, "ritira_successo", new { id = successo.S("id") }, EsitoSuccesso));
    }

    static string EsitoSuccesso(object? r) => $"Nuovo titolo: {r.S("titolo")} (+{r.I("cristalli")} cristalli)";
}
