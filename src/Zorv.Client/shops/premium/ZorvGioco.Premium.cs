/*
 * Builds the premium page and its row of tabs, and holds the tabs for hourglasses and crystals.
 * ApriPremium fetches the data and DisegnaPremium draws the tab that vistaPremium names, handing
 * the first two to SchedaPatrono and SchedaPatti. Tabs do not switch in place: a tap stores the
 * new index and calls ApriPremium, so each switch reads the data again. Purchases end the same
 * way, which brings the figures on the page up to date.
 */
namespace Zorv.Client;

// Where crystals are spent: the patron's status, the pacts and the hourglasses.
public sealed partial class ZorvGioco
{
    const string UsoClessidra = "Azzera l'attesa tra due spedizioni o due combattimenti nelle segrete.";
    const string OrigineCristalli =
        "Custodiscono la forza degli antichi campioni. Si trovano con le missioni, i livelli e la guerra delle fazioni.";

    static readonly Color ChiaroPremium = new(.97f, .94f, .886f);
    static readonly Color TenuePremium = new(.82f, .76f, .68f);
    /// <summary>
    /// Each size becomes one button and is multiplied by the price of a single hourglass. The row
    /// has room for three.
    /// </summary>
    static readonly int[] ConfezioniClessidre = [1, 10, 20];

    /// <summary>The tab on show: 0 patron, 1 pacts, 2 hourglasses, anything else crystals.</summary>
    internal int vistaPremium;

    /// <summary>
    /// The second request starts from the reply to the first, so the page is drawn only when both
    /// have answered. Both are made whichever tab is on show.
    /// </summary>
    internal void ApriPremium() => ZorvApi.Io.Get("premium", premium => ZorvApi.Io.Get("patti", patti => DisegnaPremium(premium, patti)));

    void DisegnaPremium(object? premium, object? patti)
    {
        var f = Pagina5("Premium", "fondo_premium_sobrio");
        ScuroSotto(440, .6f);
        SchedePremium(f);
        switch (vistaPremium)
        {
            case 0:
                SchedaPatrono(f, premium);
                // The row of tabs ends at 530 and the content starts at 548, so 540 falls in the
                // gap between them.
                FermaSopra(f, Yc(540));
                break;
            case 1:
                SchedaPatti(f, patti);
                FermaSopra(f, Yc(540));
                break;
            case 2:
                SchedaClessidre(f);
                break;
            default:
                SchedaCristalli(f, premium);
                break;
        }
    }

    void SchedePremium(Node f)
    {
        foreach (var (i, nome) in PREM_TAB.Index())
        {
            bool scelta = i == vistaPremium;
            var area = Pc(30, 452, 1050, 530).Colonna(i, PREM_TAB.Length, Px(10));
            var scheda = Lacca(f, "Tab" + i, area, scelta ? Color.White : new(.55f, .45f, .42f), .94f).AlTocco(() =>
            {
                // Stored before the page is asked for, because the tab is chosen from this field
                // when the replies arrive.
                vistaPremium = i;
                ApriPremium();
            });
            Cinzel5(scheda, "T", nome, area.Locale, 12.5f, c: scelta ? ChiaroPremium : new(.72f, .66f, .6f)).Pennello().Adatta(8, 13);
            if (scelta)
                Box(scheda, "Segno", Px(18, 64, 230, 70), new(.8f, .16f, .1f));
        }
    }

    void SchedaClessidre(Node f)
    {
        var pannello = Lacca(f, "Clessidra", Pc(30, 548, 1050, 848), Color.White, .94f);
        Icona5(pannello, D5("Icone/pr_clessidra"), Px(130), Px(130), Px(190));
        T5(pannello, "Ha", $"ne hai {pg.I("clessidre")}", Px(30, 236, 230, 286), 11, c: ChiaroPremium);
        Cinzel5(pannello, "Nome", "CLESSIDRA SACRA", Px(260, 20, 1000, 90), 15, Align.MiddleLeft, ChiaroPremium).Pennello();
        SpiegazionePremium(pannello, "Desc", UsoClessidra, Px(262, 90, 1000, 170));
        TecaPremium(f, "pr_teca_clessidra");

        // A price below 1 counts as 1, so no pack is offered for nothing. At a price of 5 the
        // buttons read 1 · 5, 10 · 50 and 20 · 100.
        long costo = Math.Max(1, pg.I("costo_clessidra"));
        foreach (var (i, n) in ConfezioniClessidre.Index())
        {
            // Buttons are 236 wide and 250 apart, starting at 262, 512 and 762. The last ends at
            // 998, within the card's width of 1020.
            var area = Px(262, 186, 498, 276).DestraPx(250 * i);
            var tasto = BottonePennello(pannello, "Compra" + i, $"{n} · {n * costo}", area,
                () => ConfermaCristalli((int)(n * costo), $"{n} clessidre", () => CompraClessidre(n)));
            BottoneGrande(tasto, 14);
            UnitaDelPacco(tasto);
        }
    }

    /// <summary>What the two figures count, the hourglasses before them and the crystals after, painted at the ends of the stroke.</summary>
    void UnitaDelPacco(Button tasto)
    {
        const float Lato = 17;
        var area = tasto.Area;
        // Icon and crystal stand the same distance from their ends, and the label gets what lies
        // between. On a button 100 wide the margin is 9: the icon is centred at 17.5, the crystal
        // at 82.5, and the label keeps clear of the outer 26 on both sides.
        float margine = .09f * area.W;
        Icona5(tasto, D5("Icone/pr_clessidra"), margine + Lato / 2, area.Cy, Lato);
        CristalloDiPrezzo(tasto, area.W - margine - Lato / 2, area.Cy, Lato);
        Metti(tasto.Etichetta, tasto, area.Dentro(margine + Lato, 0));
    }

    /// <summary>
    /// The number owned is read from pg, so the hero is read again before the page reopens.
    /// Otherwise the card would still show the old count.
    /// </summary>
    void CompraClessidre(int n) => ZorvApi.Io.Post("compra_clessidre", new { n }, _ =>
    {
        Avviso($"+{n} clessidre");
        RileggiEroe(ApriPremium);
    });

    void SchedaCristalli(Node f, object? premium)
    {
        var pannello = Lacca(f, "Banner", Pc(30, 548, 1050, 878), Color.White, .94f);
        TecaPremium(f, "pr_teca_cristalli");
        // The glow shares the crystal's centre and is added before it, so that it lies behind.
        Luce5(pannello, Px(150), Px(165), Px(110), new(.47f, .35f, .59f), .5f);
        CristalloDiPrezzo(pannello, Px(150), Px(165), Px(190));
        Cinzel5(pannello, "T", "CRISTALLI D'ANIMA", Px(290, 20, 1000, 90), 15, Align.MiddleLeft, ChiaroPremium).Pennello();
        SpiegazionePremium(pannello, "Testo", OrigineCristalli, Px(292, 92, 1000, 200));
        T5(pannello, "Hai", "ne hai " + Num(premium.L64("cristalli")), Px(292, 200, 640, 300), 12, Align.MiddleLeft, ChiaroPremium);
        BottonePennello(pannello, "CompraCr", "COMPRA CRISTALLI", Px(640, 214, 1000, 300), () => Avviso("Presto con Google Play."));
    }

    /// <summary>What the tab sells, on its stand in the room below the card.</summary>
    void TecaPremium(Node f, string nome)
    {
        // Without the picture the stand is left out and the rest of the tab is unaffected.
        if (D5("Icone/" + nome) is { } teca)
            Img(f, "Teca", teca, Pc(180, 1060, 900, 1690)).Proporzioni();
    }

    void SpiegazionePremium(Node p, string n, string testo, Rett r) =>
        T5(p, n, testo, r, 11, Align.UpperLeft, TenuePremium, ombra: false).ACapo();
}
