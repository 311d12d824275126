/*
 * Draws the page of daily missions: a countdown, one row per mission, the bonus for collecting
 * them, three refills paid in crystals, and a button to the premium page. ElencoMissioni receives
 * the server's answer from ApriMissioni and lays everything out from top to bottom, passing each
 * piece of the answer to a row or card method. Collecting and refilling both go through
 * AzionePantheon, which posts, shows a toast and fetches the tab again, so no row is ever updated
 * in place. When the painted skin is present, PantheonKit runs straight afterwards and finds these
 * nodes by name, so names such as "Carta", "Usa", "Ricarica" and "PremiumM" must match on both
 * sides.
 */
namespace Zorv.Client;

// The day's missions, their bonus, and the refills that crystals buy.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Rows are 170 mock-up pixels high (600 to 770), so a step of 184 leaves a gap of 14.
    /// </summary>
    const int PassoMissioni = 184;
    /// <summary>
    /// Cards are 332 wide, so the gap is 12 and the third ends at 30 + 2 × 344 + 332 = 1050, level
    /// with the mission rows.
    /// </summary>
    const int PassoRicariche = 344;
    /// <summary>
    /// Sets how many notches the bonus row draws. The invitation in RigaBonusMissioni spells out
    /// its own 4, so the two have to change together.
    /// </summary>
    const int MissioniPerIlBonus = 4;

    /// <summary>The home menu's icons, in the order of <see cref="RICARICHE"/>.</summary>
    static readonly string[] IconeRicariche = ["spedizioni", "segrete", "arena"];

    static readonly Color BordoMissione = new(.41f, .36f, .3f);
    static readonly Color ViolaMissioni = new(.235f, .157f, .314f);
    static readonly Color LillaMissioni = new(.59f, .43f, .78f);

    void ElencoMissioni(Node f, object? r)
    {
        InfoPantheon(f, Pc(300, 542, 780, 590), "Nuove missioni tra " + Durata(r.I("fine_giorno_sec")), 11);
        var missioni = r.Lista("missioni");
        foreach (var (i, missione) in missioni.Index())
            RigaMissione(f, i, missione);

        // What follows is laid out for an empty list, and moved down by the rows.
        float giu = Px(missioni.Count * PassoMissioni);
        // With four missions everything below moves by 4 × 184 = 736: the bonus row starts at
        // 1340, just under the last mission, which ends at 1322.
        RigaBonusMissioni(f, Pc(30, 604, 1050, 720).Giu(giu), r, ritirate: missioni.Count(missione => missione.B("ritirata")));
        T5(f, "Usa", "Usa i cristalli", Pc(30, 739, 1050, 805).Giu(giu), 13, c: new(.94f, .894f, .8f), titolo: true);
        for (int k = 0; k < RICARICHE.Length; k++)
            CartaRicarica(f, k, Pc(30, 795, 362, 1025).Giu(giu).DestraPx(k * PassoRicariche), r.D("ricariche"));
        PremiumDaMissioni(f, Pc(300, 1050, 780, 1140).Giu(giu));
    }

    /// <summary>A piece that replaces the plain one on the restyled rows.</summary>
    static Sprite? PezzoMissioni(string nome) => PezzoNuovo("pan_riga") is null ? null : PezzoNuovo(nome);

    /// <summary>
    /// Without the painted piece, readiness shows as a red border instead of a brown one. With it,
    /// the border is switched on only for a ready row.
    /// </summary>
    Image PannelloMissioni(Node f, string n, Rett area, string pezzo, float scala, bool pronta = false)
    {
        var pannello = Riquadro5(f, n, area, .88f, pronta ? new(.78f, .31f, .24f) : BordoMissione);
        if (PezzoNuovo(pezzo) is not null)
        {
            KitSu(pannello, pezzo, scala);
            pannello.Node.Find("Bordo")?.Active = pronta;
        }
        return pannello;
    }

    void RigaMissione(Node f, int i, object? missione)
    {
        // The target is at least 1 because BarraPantheon divides by it; a missing or zero target
        // with no progress therefore counts as not ready.
        var (progresso, obiettivo) = (missione.I("progresso"), Math.Max(1, missione.I("obiettivo")));
        bool ritirata = missione.B("ritirata");
        bool pronta = progresso >= obiettivo && !ritirata;
        var riga = PannelloMissioni(f, "Carta" + i, Pc(30, 600, 1050, 770).GiuPx(i * PassoMissioni), "pan_riga", .7f, pronta);
        T5(riga, "Testo", missione.S("testo"), Px(30, 25, 720, 65), 12.5f, Align.MiddleLeft, ritirata ? OssoTenue : AvorioPantheon);
        BarraPantheon(riga, Px(30, 92, 720, 108), progresso, obiettivo, RossoPantheon, mult: 10);
        // Progress is capped for display only: 7 out of 5 reads "5 / 5".
        T5(riga, "Pr", $"{Math.Min(progresso, obiettivo)} / {obiettivo}", Px(30, 122, 1020, 154), 10, Align.MiddleLeft, ContoPantheon);
        PremioMissione(riga, missione);

        var azione = Px(850, 50, 994, 120);
        var dati = new { id = missione.I("id") };
        if (ritirata)
            T5(riga, "Rit", "Ritirato", azione, 10.5f, c: OssoTenue);
        else
            RitiraPantheon(riga, "Ritira", azione, pronta, () => AzionePantheon(SchedaMissioni, "ritira_missione", dati, EsitoMissione));
    }

    void PremioMissione(Node riga, object? missione)
    {
        // Any type that does not start with "crist" is shown as coins.
        var icona = missione.S("premio_tipo").StartsWith("crist", StringComparison.Ordinal)
            ? PezzoMissioni("pan_cristallo") ?? D5("Icone/ic_premium")
            : PezzoMissioni("pan_monete") ?? ZorvDati.Load<Sprite>("Icone/corone");
        Luce5(riga, Px(785), Px(85), Px(55), new(.78f, .63f, .35f), .5f);
        Icona5(riga, icona, Px(785), Px(70), Px(PezzoNuovo("pan_riga") is null ? 64 : 84));
        T5(riga, "Premio", Num(missione.I("premio")), Px(675, 112, 895, 144), 11, c: CifraPantheon);
    }

    /// <summary>
    /// A premio of 50 "corone" with a bonus of 10 gives "+50 corone e +10 cristalli bonus!"; with a
    /// bonus of zero the second half is dropped.
    /// </summary>
    static string EsitoMissione(object? r) =>
        $"+{r.I("premio")} {r.S("premio_tipo")}" + (r.I("bonus") > 0 ? $" e +{r.I("bonus")} cristalli bonus!" : "");

    void RigaBonusMissioni(Node f, Rett area, object? r, int ritirate)
    {
        var riga = PannelloMissioni(f, "Bonus", area, "pan_riga", .7f);
        string invito = r.B("tutte_fatte") ? "Bonus del giorno ritirato" : "Ritirale tutte e 4";
        T5(riga, "T", invito, Px(30, 22, 1020, 60), 12, Align.MiddleLeft, AvorioPantheon);
        T5(riga, "B", $"bonus +{r.I("bonus")} cristalli", Px(30, 66, 1020, 100), 10, Align.MiddleLeft, new(.78f, .74f, .65f))
            .Carattere(font);

        var castone = PezzoMissioni("pan_tacca");
        var vuota = castone is null ? Color.Black.WithAlpha(.63f) : Color.Clear;
        for (int i = 0; i < MissioniPerIlBonus; i++)
        {
            // Notches are centred at 420, 490, 560 and 630 and fill from the left: two collected
            // missions colour the first two.
            var tacca = Disco5(riga, "Tacca" + i, Px(420 + 70 * i), Px(62), Px(20), i < ritirate ? RossoPantheon : vuota);
            Img(tacca, "A", castone ?? K5("anello"), tacca.Area).Tinta(castone is null ? new(.59f, .51f, .39f) : Color.White);
        }

        Luce5(riga, Px(910), Px(62), Px(60), LillaMissioni, .5f);
        Icona5(riga, PezzoMissioni("pan_forziere") ?? SpriteMenu("pacchetti"), Px(910), Px(62), Px(90));
    }

    void CartaRicarica(Node f, int k, Rett area, object? prezzi)
    {
        // The key cosa both looks up the price and tells the server what to refill, while k also
        // picks the icon, so RICARICHE and IconeRicariche must keep the same order and length. The
        // post goes out only from the callback given to ConfermaCristalli.
        var (cosa, nome) = RICARICHE[k];
        var carta = PannelloMissioni(f, "Ricarica" + k, area, "pan_carta", .6f)
            .AlTocco(() => ConfermaCristalli(prezzi.I(cosa), nome.ToLowerInvariant(), () =>
                AzionePantheon(SchedaMissioni, "ricarica", new { cosa }, _ => "Fatto!")));
        Icona5(carta, SpriteMenu(IconeRicariche[k]), Px(166), Px(62), Px(80));
        T5(carta, "T", nome, Px(16, 100, 316, 165), 9.5f, c: NotaPantheon).ACapo();

        var (fondo, bordo) = restyling ? (new(.42f, .13f, .12f), new(.85f, .45f, .4f)) : (ViolaMissioni, LillaMissioni);
        var costo = K(carta, "Costo", "pannello_9", Px(106, 172, 226, 214), fondo.WithAlpha(.96f));
        K(costo, "B", "bordo_9", costo.Area, bordo);
        T5(costo, "C", $"{prezzi.I(cosa)} cristalli", costo.Area, 9, c: CristalloPantheon);
    }

    void PremiumDaMissioni(Node f, Rett area)
    {
        // PantheonKit hides the child "B" when it dresses "PremiumM", so the border must keep that
        // name.
        var tasto = Scuro5(f, "PremiumM", "", area, 12, ApriPremium, "pannello_9");
        tasto.Piastra.Color = ViolaMissioni.WithAlpha(.94f);
        K(tasto, "B", "bordo_9", area.Locale, new(.67f, .51f, .86f));
        Icona5(tasto, D5("Icone/ic_premium"), Px(60), Px(45), Px(60));
        T5(tasto, "T", "Premium", Px(0, 0, 540, 90), 14, titolo: true);
    }
}
