/*
 * Lays out a dungeon's map and its room rows from a SchedaSegreta. SegretaDipinta scales the room
 * spots to the drawn map, hands them to NemicoSullaMappa, then calls RigaDiStanza for the same
 * rooms. Both compare the room index with s.Stanza: lower is beaten, equal is the one to fight,
 * higher is still ahead. Tapping the current enemy and pressing its row's attack button both lead
 * to Segreta(s.Id). No state is kept here between two drawings.
 */
namespace Zorv.Client;

// The body of a dungeon that has a painted map: the enemies stand on their spots, and a row for each scrolls below.
public sealed partial class ZorvGioco
{
    const float LatoMappaDipinta = 1024;
    /// <summary>
    /// A row is 52 high, so this step leaves a gap of 4 between rows.
    /// </summary>
    const float PassoStanza = 56;

    /// <summary>
    /// A square of 393 by 393, so that one scale serves both axes. Stretching one side alone would
    /// move the enemies off their painted spots.
    /// </summary>
    static readonly Rett AreaMappaDipinta = new(-12, 104, 381, 497);

    static Color Tinta(SchedaSegreta s, int i) =>
        s.Secondo<Color>(i, battuta: new(.38f, .36f, .34f), attuale: Color.White, avanti: new(.07f, .06f, .06f, .88f));

    /// <summary>
    /// The camere points are in the map's own 1024 units and mark the enemies' feet. There must be
    /// at least s.Stanze of them, since they are read by room index.
    /// </summary>
    void SegretaDipinta(Node f, SchedaSegreta s, Sprite mappa, (int X, int Y)[] camere)
    {
        RiquadroDiSegreta(f, "CorniceMappa", AreaMappaDipinta.Fuori(4));
        Img(f, "Mappa", mappa, AreaMappaDipinta);
        // 393 / 1024 is about .384, so a spot at (512, 512) lands at (184.5, 300.5) on the page.
        float scala = AreaMappaDipinta.W / LatoMappaDipinta;
        for (int i = 0; i < s.Stanze; i++)
            NemicoSullaMappa(f, s, i, AreaMappaDipinta.X0 + camere[i].X * scala, AreaMappaDipinta.Y0 + camere[i].Y * scala);
        if (!s.Qui)
        {
            const string Lontano = "Sei in un altro continente: usa il Viaggiatore per venire qui";
            Box(f, "Lontano", AreaMappaDipinta.Alto(30), Color.Black.WithAlpha(.72f));
            T(f, "LontanoT", Lontano, AreaMappaDipinta.Alto(30), 11, bold: true, c: new(1, .8f, .6f));
        }

        T(f, "Premio", s.Premio, new(4, 507, 365, 525), 11, bold: true, c: VerdeSegreta);
        for (int i = 0; i < s.Stanze; i++)
            RigaDiStanza(f, s, i, 531 + i * PassoStanza);
        // Offered only once a room has been beaten; at room 0 there is no progress to give up.
        if (s.Stanza > 0)
            BottonePennello(f, "Ricomincia", "RICOMINCIA", new(231, 453, 373, 487), () => ChiediDiRicominciare(s.Id));

        // Only two rows fit, and the one with the button must be among them.
        var righe = FermaSopra(f, 503);
        // Scrolling to one row before the current puts that one second: room 3 gives (3 - 1) * 56
        // = 112. Room 0 would give -56, which the clamp turns into 0.
        righe.Content!.Y = Maths.Clamp((s.Stanza - 1f) * PassoStanza, 0, righe.Content.Height - righe.Node.Height);
    }

    void NemicoSullaMappa(Node f, SchedaSegreta s, int i, float x, float piedi)
    {
        var figura = s.FiguraDi(i);
        // The figure grows upwards from its feet and must stop 6 short of the map's top: feet at y
        // 160 leave 160 - 104 - 6 = 50 instead of 62. A spot therefore has to lie more than 6
        // below that edge.
        float h = MathF.Min(s.Ultima(i) ? 80 : 62, piedi - AreaMappaDipinta.Y0 - 6);
        float w = h * (figura?.Aspect ?? 1);
        var area = Rett.Da(x - w / 2, piedi - h, w, h);
        Img(f, "Ombra" + i, Alone(), Rett.Centrato(x, piedi, 1.2f * w, 16)).Tinta(Color.Black.WithAlpha(.8f));
        if (i == s.Stanza && s.Aperta)
            Img(f, "Alone" + i, Alone(), area.Fuori(w / 2, 16, w / 2, 12)).Tinta(new(1, .35f, .2f, .55f)).Con(new ZorvRespiro());
        var nemico = Sagoma(f, "Nemico" + i, figura, area, Tinta(s, i));
        if (i == s.Stanza && s.Attaccabile)
            nemico?.AlTocco(() => Segreta(s.Id));

        // Above the head, or beside it where the map ends.
        float u = i == s.Stanza ? 14 : 10;
        // With the head at y 110 and u = 14 the circle's top would be at 76, above the limit of
        // 106, so the mark moves beside the figure, centred at y 128.
        var segno = Rett.Cerchio(x, area.Y0 - u - 6, u);
        if (segno.Y0 < AreaMappaDipinta.Y0 + 2)
            segno = Rett.Cerchio(area.X0 - u + 4, area.Y0 + u + 4, u);
        Stampa(f, "Segno" + i, SegnoSullaMappa(s, i), segno);
    }

    static Sprite? SegnoSullaMappa(SchedaSegreta s, int i)
    {
        // Being beaten is tested before being last, so a beaten guardian gets the done mark. A
        // null, from the old look, a missing sprite or an ordinary room not yet beaten, falls
        // through to the older set below.
        var nuovo = !restyling ? null : i < s.Stanza ? DH2("seg_fatto") : s.Ultima(i) ? DH2("seg_boss") : null;
        return nuovo ?? ZorvDati.Load<Sprite>("Segrete/" + s.Secondo(i, "segno_fatto", "segno_attacca", "segno_chiuso"));
    }

    void RigaDiStanza(Node f, SchedaSegreta s, int i, float y)
    {
        var riga = RiquadroDiSegreta(f, "Riga" + i, new(4, y, 365, y + 52));
        if (i == s.Stanza)
            riga.Color = restyling ? new(.86f, .72f, 1) : new(1, .72f, .66f);
        if (!restyling && spIncavo is not null)
            Sl(f, "Incavo" + i, spIncavo, new(10, y + 4, 54, y + 48));

        bool avanti = i > s.Stanza;
        string nome = s.Nemico(i).S("nome") + (s.Ultima(i) ? "  · custode" : "");
        string stato = $"Livello {s.Nemico(i).I("livello")} · {s.Secondo(i, "battuto", "tocca a lui", "batti prima i precedenti")}";
        Sagoma(f, "Ritratto" + i, s.FiguraDi(i), new(13, y + 6, 51, y + 46), avanti ? new(.1f, .09f, .09f, .9f) : Tinta(s, i));
        T(f, "NomeN" + i, nome, new(62, y + 7, 268, y + 27), 13, Align.MiddleLeft, c: avanti ? Tenue : s.Ultima(i) ? RossoCustode : Testo)
            .Carattere(fontTitolo)
            .Adatta(9, 13);
        T(f, "StatoN" + i, stato, new(62, y + 28, 268, y + 46), 10, Align.MiddleLeft, c: Tenue);

        if (avanti)
            Stampa(f, "Chiuso" + i, ZorvDati.Load<Sprite>("Segrete/segno_chiuso"), new(318, y + 14, 342, y + 38));
        else if (i == s.Stanza)
            TastoDiStanza(f, s, new(272, y + 8, 359, y + 44));
        else if (restyling && DH2("seg_spunta") is { } spunta)
            Img(f, "Fatto" + i, spunta, new(312, y + 9, 346, y + 43));
        else
            T(f, "Fatto" + i, "✓", new(300, y, 358, y + 52), 26, bold: true, c: new(.55f, .85f, .5f));
    }

    void TastoDiStanza(Node f, SchedaSegreta s, Rett area)
    {
        // The level comes before the points, so a closed dungeon shows what it asks for even to a
        // hero without points. An open one on another continent skips this text and offers the
        // journey instead.
        string scritta = !s.Aperta ? $"Lv {s.LivelloMin}" : s.Punti < 1 ? "No punti" : "Attacca";
        if (s.Aperta && !s.Qui)
            Pulsante(f, "Viaggiatore", "Viaggia", area, 13, ApriViaggio);
        else
            Usabile(Pulsante(f, "Attacca", scritta, area, 14, () => Segreta(s.Id)), s.Attaccabile);
    }


    Image RiquadroDiSegreta(Node f, string n, Rett area)
    {
        var riquadro = Sl(f, n, spRiquadro, area);
        if (restyling)
            PezzoDH(riquadro, PannelloDH, ScalaPannelloDH);
        return riquadro;
    }

    void ChiediDiRicominciare(int luogo) => Conferma5(
        "Ricomincia",
        "Ricominciare questa segreta dalla prima stanza? I nemici già battuti andranno sconfitti di nuovo.",
        "Ricomincia",
        () => ZorvApi.Io.Post("segreta_ricomincia", new { luogo }, _ =>
        {
            // Runs in the reply, so the page reloads after the server has answered the restart.
            ChiudiFinestre();
            RicaricaSegreta();
        }));
}
