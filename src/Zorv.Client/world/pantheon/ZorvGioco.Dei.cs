/*
 * Draws the gods' tab of the pantheon from the server's reply. PantheonDei finds the chosen god,
 * then draws the row of busts, the standing figure and the ladder of prayers. The choice lives in
 * dioScelto, which outlasts a redraw: tapping a bust changes it and opens the tab again through
 * ApriPantheon. A prayer is sent through AzionePantheon with the god's id and the grade.
 */
namespace Zorv.Client;

// The gods, and the ladder of the prayers that the chosen one hears.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Six busts at steps of 180 fill the page: the last one spans 930 to 1050.
    /// </summary>
    const int DeiInVista = 6;
    const int PassoDei = 180;
    const int MinutiOra = 60;
    /// <summary>
    /// Durations are cut down to whole units: 2879 minutes still read "1 giorno", 2880 read "2
    /// giorni".
    /// </summary>
    const int MinutiGiorno = 1440;

    static readonly string[] GradiRomani = ["I", "II", "III", "IV"];
    /// <summary>
    /// Heights of the marks as fractions of the column, measured from its foot; used when a god has
    /// exactly three grades.
    /// </summary>
    static readonly float[] AltezzeDiTreGradi = [.12f, .45f, .82f];

    internal string dioScelto = "";

    static Rett ColonnaGradi => Pc(610, 810, 630, 1630);

    // Under an hour the minutes are told, since "0 ore" would say that the prayer lasts no time at all.
    internal static string DurataPreghiera(int minuti) => minuti switch
    {
        > 0 and < MinutiOra => $"{minuti} min",
        < MinutiGiorno => $"{minuti / MinutiOra} ore",
        < 2 * MinutiGiorno => "1 giorno",
        _ => $"{minuti / MinutiGiorno} giorni",
    };

    void PantheonDei(Node f, object? r)
    {
        var dei = r.Lista("dei");
        // Leaves before dei[0] is read, and keeps the earlier choice for the next reply.
        if (dei.Count == 0)
            return;
        // An id that is not in the reply gives way to the first god.
        var scelto = dei.FindLast(dio => dio.S("id") == dioScelto) ?? dei[0];
        // Written back before the busts are drawn, since SceltaDio colours the ring by comparing
        // with this field.
        dioScelto = scelto.S("id");

        if (CopriPagina is { } copri)
            Box(copri, "ScuroDestra", new(Px(520), 0, LarghezzaPagina, 700), BuioKit.WithAlpha(.3f));
        // The chosen god was sought in the whole list, so one past the sixth still gets the figure
        // and the ladder, though no bust.
        foreach (var (i, dio) in dei.Take(DeiInVista).Index())
            SceltaDio(f, i, dio);
        DioInPiedi(scelto, r);
        ScalaDelFavore(f, scelto);
    }

    /// <summary>
    /// The picture from D5 is preferred, and the one in "Dei/" stands in when it is absent. The
    /// result can be null, which DioInPiedi checks before it reads the aspect.
    /// </summary>
    static Sprite? FiguraDio(object? dio) => D5($"Pers/dio_{dio.S("id")}_hd") ?? ZorvDati.Load<Sprite>("Dei/" + dio.S("id"));

    void SceltaDio(Node f, int i, object? dio)
    {
        var area = Pc(30, 552, 150, 672).DestraPx(i * PassoDei);
        Busto5(f, FiguraDio(dio), area, dio.S("id") == dioScelto ? new(.86f, .35f, .27f) : new(.51f, .44f, .35f));
        ZonaTocco(f, "Dio" + i, area, () =>
        {
            dioScelto = dio.S("id");
            ApriPantheon(SchedaDei);
        });
        // A dot near the lower right corner tells that at least one of the god's prayers is still
        // running.
        if (dio.Lista("gradi").Exists(grado => grado.I("attivo_sec") > 0))
            Disco5(f, "Attivo" + i, area.X0 + Px(104), area.Y0 + Px(104), Px(18), new(.47f, .67f, .35f));
    }

    void DioInPiedi(object? dio, object? r)
    {
        var fisso = Fisso5();
        Luce5(fisso, Px(260), Px(1450), Px(320), new(.9f, .47f, .27f), .5f);
        // The figure is 1420 px high around 1490, so it reaches down to 2200. It is drawn before
        // the band of today's favour, which starts at 2112 and must stay readable over it.
        if (FiguraDio(dio) is { } figura)
            Sagoma(fisso, "Dio", figura, Rett.Centrato(Px(270), Px(1490), Px(1420) * figura.Aspect, Px(1420)));
        T5(fisso, "Nome", dio.S("nome"), Px(0, 705, 540, 765), 21, c: new(.98f, .95f, .894f), titolo: true);
        T5(fisso, "TitoloDio", dio.S("titolo"), Px(0, 768, 540, 802), 10.5f, c: new(.86f, .8f, .7f), titolo: true);
        string oggi = $"Favore di oggi {r.I("favore_oggi")} / {r.I("favore_giorno")} · si guadagna con gli incarichi";
        var fascia = Px(0, 2112, 1080, 2166);
        Box(fisso, "FondoOggi", fascia, BuioKit.WithAlpha(.8f));
        T5(fisso, "Oggi", oggi, fascia, 9.2f, c: NotaPantheon);
    }

    void ScalaDelFavore(Node f, object? dio)
    {
        Riquadro5(f, "Scala", Pc(560, 720, 1055, 1700), .6f, new(.55f, .47f, .37f));
        K(f, "Colonna", "pannello_9", ColonnaGradi, Color.Black.WithAlpha(.7f), 10);
        T5(f, "Fav", $"{dio.I("favore")}", Pc(538, 750, 702, 782), 12.5f, c: CifraPantheon);
        T5(f, "FavT", "favore", Pc(538, 1654, 702, 1682), 8, c: TenuePantheon).Carattere(font);

        var gradi = dio.Lista("gradi");
        foreach (var (j, grado) in gradi.Index())
        {
            // Any other number of grades is spread evenly from .12 to .82: four give about .12,
            // .35, .59 and .82. Max avoids a division by zero for a single grade, which sits at
            // .12.
            float t = gradi.Count == AltezzeDiTreGradi.Length ? AltezzeDiTreGradi[j] : .12f + j * .7f / Math.Max(gradi.Count - 1, 1);
            // Subtracted from the bottom edge, so later grades stand higher: .12 of 820 px puts
            // the first at about 1532.
            GradoDelDio(f, j, dio, grado, ColonnaGradi.Y1 - t * ColonnaGradi.H);
        }
    }

    void GradoDelDio(Node f, int j, object? dio, object? grado, float y)
    {
        var (costo, secondi) = (grado.I("costo"), grado.I("attivo_sec"));
        // A running prayer wins over an affordable one, here and in the choice of control below,
        // so it cannot be bought again while it lasts. Favour equal to the cost is enough.
        var (attivo, basta) = (secondi > 0, dio.I("favore") >= costo);
        Color colore = attivo ? new(.47f, .69f, .37f) : basta ? RossoPantheon : new(.235f, .204f, .173f);
        var segno = Disco5(f, "Grado" + j, ColonnaGradi.Cx, y, Px(22), colore);
        Img(segno, "A", K5("anello"), segno.Area).Tinta(new(.9f, .86f, .78f));
        T5(segno, "N", GradiRomani[Math.Clamp(grado.I("grado"), 1, GradiRomani.Length) - 1], segno.Area, 8, titolo: true);

        // Offsets are counted from the mark's centre, negative ones above it, so texts and control
        // move together with the mark.
        Rett Fascia(float sopra, float sotto) => new(Xc(670), y + Px(sopra), Xc(1025), y + Px(sotto));
        T5(f, "C" + j, $"{costo} favore", Fascia(-80, -52), 9, Align.MiddleLeft, TenuePantheon).Carattere(font);
        T5(f, "E" + j, grado.S("effetto"), Fascia(-48, 18), 12, Align.UpperLeft, attivo ? new(.63f, .86f, .55f) : AvorioPantheon)
            .ACapo()
            .Adatta(8, 12);

        var azione = Fascia(24, 76);
        if (attivo)
        {
            var targa = K(f, "Att" + j, "scuro_9", azione).Tinta(new(.25f, .4f, .22f));
            T5(targa, "T", "attivo ancora " + Durata(secondi), azione.Locale, 9, c: new(.78f, .94f, .73f));
        }
        else if (basta)
        {
            Rosso5(f, "Prega" + j, "Prega · " + DurataPreghiera(grado.I("durata_min")), azione, 9.5f, () =>
                AzionePantheon(SchedaDei, "prega_dio", new { dio = dio.S("id"), grado = grado.I("grado") }, _ => "Preghiera esaudita!"));
        }
        else
        {
            var targa = K(f, "No" + j, "ferro_9", azione, new(.6f, .55f, .5f));
            T5(targa, "T", $"Servono {costo} favore", azione.Locale, 9, c: new(.55f, .5f, .43f));
        }
    }
}
