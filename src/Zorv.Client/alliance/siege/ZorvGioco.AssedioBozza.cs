/*
 * Draws the restyled page shown while no siege runs. AssedioBozza puts up the notice and the
 * tournament button, then stops at the last sieges if the player may not declare one. Otherwise it
 * asks for the targets and draws the rest when they arrive, since the place of the last sieges
 * depends on how many cards stand above them. Both ways end in UltimiAssediBozza, which also sets
 * where scrolling begins.
 */
namespace Zorv.Client;

// The restyled page between sieges: a notice on paper, the targets as cards, and the last sieges below them.
public sealed partial class ZorvGioco
{
    const int CimaCarteAssedio = 1117;
    /// <summary>
    /// A card is 160 high, so this step leaves 17 between rows.
    /// </summary>
    const int PassoCarteAssedio = 177;

    static readonly Color InchiostroAssedio = new(.1f, .07f, .05f);
    static readonly Color CremaAssedio = new(.97f, .93f, .85f);

    void AssedioBozza(Node f, object? r)
    {
        TitoloBozza("as2_banda", CremaAssedio, cinzel: false);
        BandoAssedio(f, r);
        var torneo = Img(f, "Torneo", K5("pk/as2_rosso_lungo") ?? K5("pk/as2_rosso"), Pc(587, 934, 1013, 1018)).AlTocco(ApriTorneo);
        ScrittaAssedio(torneo, "T", TitoloTorneo, torneo.Area, 15, CremaAssedio);
        if (!PuoAssediare(r))
        {
            UltimiAssediBozza(f, r, CimaCarteAssedio);
            return;
        }

        ConBersagli(f, bersagli =>
        {
            var banda = Img(f, "BandaScegli", K5("pk/as2_banda"), Pc(95, 1030, 994, 1106));
            ScrittaAssedio(banda, "T", ChiAssediamo, banda.Area, 16, CremaAssedio);
            // The first card spans 38 to 530; the second column lies 514 further right, from 552
            // to 1044.
            var prima = Pc(38, CimaCarteAssedio, 530, CimaCarteAssedio + 160);
            foreach (var (i, bersaglio) in bersagli.Index())
                CartaBersaglio(Img(f, "Clan" + i, K5("pk/as2_carta"), prima.Cella(i, 2, Px(514), Px(PassoCarteAssedio))), bersaglio);
            // Adding one before halving rounds the rows up: 5 targets make 3 rows, so the list
            // starts at 1117 + 531 + 8 = 1656. With no targets it starts at 1125.
            UltimiAssediBozza(f, r, CimaCarteAssedio + (bersagli.Count + 1) / 2 * PassoCarteAssedio + 8);
        });
    }

    void BandoAssedio(Node f, object? r)
    {
        var carta = new Color(.93f, .88f, .78f);
        Img(f, "VeloCarta", Alone(), Pc(470, 700, 1060, 960)).Tinta(carta);
        Img(f, "VeloCarta2", Alone(), Pc(520, 740, 1010, 930)).Tinta(carta);
        ScrittaAssedio(f, "Stato", NessunAssedio, Pc(540, 762, 965, 824), 17, InchiostroAssedio).Grassetto().Adatta(12, 17);
        Img(f, "Sotto", K5("pk/as2_sottolinea"), Pc(549, 822, 961, 842));
        ScrittaAssedio(f, "Info", StatoSenzaAssedio(r), Pc(540, 846, 975, 914), 10.5f, InchiostroAssedio).ACapo();
    }

    void CartaBersaglio(Node carta, object? bersaglio)
    {
        Img(carta, "Emblema", K5("pk/as2_emb_" + LetteraFazione(bersaglio)), Px(22, 18, 140, 136)).Proporzioni();
        ScrittaAssedio(carta, "Nome", "", Px(165, 10, 480, 52), 14, InchiostroAssedio, Align.MiddleLeft)
            .Testuale(bersaglio.S("nome"))
            .Grassetto()
            .Adatta(9, 14);

        // The longer line of an alliance under siege wraps into the place of the missing button.
        bool occupata = bersaglio.B("occupata");
        // A free target's text ends at 80, clear of the button that starts at 88.
        var info = Px(168, 52, 480, occupata ? 124 : 80);
        ScrittaAssedio(carta, "Info", InfoBersaglio(bersaglio), info, 10, new(.27f, .2f, .15f), Align.MiddleLeft).ACapo(occupata);
        if (occupata)
            return;
        var tasto = Img(carta, "Assedia", K5("pk/as2_rosso"), Px(205, 88, 475, 150)).AlTocco(() => DichiaraAssedio(bersaglio));
        CB(tasto, "T", "Assedia", tasto.Area, 13, c: CremaAssedio);
    }

    /// <summary>Ends the page: from the cards down, it scrolls.</summary>
    void UltimiAssediBozza(Node f, object? r, int y)
    {
        foreach (var (i, assedio) in UltimiAssedi(r).Index())
        {
            var banda = Img(f, "U" + i, K5("pk/as2_banda"), Pc(38, y, 700, y + 82).GiuPx(92 * i));
            var colore = assedio.S("stato") == "vinto" ? new(1, .72f, .5f) : CremaAssedio;
            EntroLaRiga(ScrittaAssedio(banda, "T", RigaUltimoAssedio(assedio), Px(40, 0, 640, 82), 12, colore, Align.MiddleLeft).Adatta(7.5f, 12));
        }
        // The limit of 1110 falls between the foot of the heading strip, at 1106, and the first
        // cards, at 1117. Moving either one means moving this too.
        FermaSopra(f, Yc(1110));
    }

    TestoUI ScrittaAssedio(Node p, string n, string testo, Rett area, float corpo, Color colore, Align allinea = Align.MiddleCenter)
    {
        // The font is changed before the text is returned, so a caller's Grassetto or Adatta works
        // on the final one.
        var scritta = TB(p, n, testo, area, corpo, allinea, colore);
        FontSu(scritta, "IMFellEnglish");
        return scritta;
    }
}
