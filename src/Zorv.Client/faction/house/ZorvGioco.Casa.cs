/*
 * Draws the house page from the server's "casa" reply. CasaPagina hands a house that is not open
 * to CasaElencoVecchio; otherwise it lays the painting, the bar with the crowns and, while
 * something is being built, the panel of the building site. DipintoCasa chooses the picture
 * together with its table of positions and leaves the picture and its scale in fields for the
 * building window. Speeding up or cancelling a site passes the reply back to CasaPagina, and the
 * countdown is given ApriCasa, so the page is rebuilt from server data and not patched in place.
 */
namespace Zorv.Client;

// The hero's house: a picture that scrolls sideways, with a plaque on each building. Only its own pages lead here.
public sealed partial class ZorvGioco
{
    const string TitoloCasa = "La mia casa";

    /// <summary>The sizes that the tables of positions are written for.</summary>
    internal static readonly Vector2 MisuraCasaEsterno = new(1024, 1024);

    /// <inheritdoc cref="MisuraCasaEsterno"/>
    internal static readonly Vector2 MisuraCasaInterno = new(1376, 768);

    static readonly Color FiloCasa = new(.8f, .76f, .69f, .8f);
    static readonly Color AmbraCasa = new(.85f, .6f, .25f);
    static readonly Color VerdeCasa = new(.6f, .85f, .55f);
    static readonly Color RossoCasa = new(1, .55f, .45f);

    // What the building window needs to cut its picture out of the house's.
    Sprite? mappaCasa;
    /// <summary>
    /// Picture pixels for each pixel of the position tables, set by DipintoCasa from the two
    /// widths: an outside picture 2048 wide gives 2, and a missing picture gives 1.
    /// </summary>
    float scalaCasa = 1;
    float cropSu = 120;

    internal void ApriCasa() => ZorvApi.Io.Get("casa", CasaPagina);

    /// <summary>
    /// Takes the reply to "casa" and also those to casa_accelera, casa_annulla and casa_migliora,
    /// so each of them has to carry the whole house.
    /// </summary>
    void CasaPagina(object? r)
    {
        if (!r.B("aperta"))
        {
            CasaElencoVecchio(r);
            return;
        }

        bool negro = EroeNegromante;
        var f = Pagina5(TitoloCasa, negro ? "fondo_boss_negromante" : "fondo_cantiere", ApriCitta);
        // Comes after Pagina5 because VistaCasa reads the page's CopriPagina and VistaPagina to
        // slip the painting in behind it.
        DipintoCasa(r, negro);
        TestataCasa(f, r, negro);
        if (r.D("cantiere") is { } cantiere)
            CantiereCasa(f, cantiere);
    }

    void DipintoCasa(object? r, bool negro)
    {
        string classe = negro ? "negromante" : "pugnatore";
        var esterno = EsternoCasa(classe);
        // An outside picture wins for both factions and they share its table. Only without one
        // does the faction choose among the interior tables. Picture, size and points must change
        // together, or the plaques land beside their buildings.
        var (misura, torce, occhio, targhe) = esterno is not null ? (MisuraCasaEsterno, TORCE_ESTERNO, OCCHIO_ESTERNO, TARGHE_ESTERNO_ZORV)
            : negro ? (MisuraCasaInterno, TORCE_NEGRO, OCCHIO_NEGRO, TARGHE_INTERNO_NEGRO)
            : (MisuraCasaInterno, TORCE_ZORV, OCCHIO_ZORV, TARGHE_INTERNO_ZORV);
        mappaCasa = esterno ?? D5("Casa/interno_" + classe);
        (scalaCasa, cropSu) = (mappaCasa?.Width / misura.X ?? 1, 0);

        var quadro = VistaCasa(misura.X / misura.Y);
        // One factor serves both axes because the view keeps the picture's proportions. If the
        // outside is drawn 512 high, su is 0.5 and the "covo" plaque, at (250, 262) in the table,
        // is centred at (125, 131).
        float su = quadro.Height / misura.Y;
        var luce = LuceTorce(negro);
        Img(quadro, "Dipinto", mappaCasa, quadro.Area);
        var effetti = Figlio(quadro, "Effetti", quadro.Area);
        effetti.Add<ZorvCasaEffetti>().PreparaInterno(effetti, Alone(), torce.Select(torcia => torcia * su), occhio * su, luce, 60 * su);

        var cantiere = r.D("cantiere");
        foreach (var edificio in r.Lista("edifici"))
        {
            // A building whose id is not in the table is passed over. The plaque gets the scaled
            // point, but EdificioCasa gets the unscaled one, in table pixels, which scalaCasa
            // relates to the picture.
            if (targhe.TryGetValue(edificio.S("id"), out var ancora))
                TargaCasa(quadro, edificio, ancora * su, cantiere).AlTocco(() => EdificioCasa(edificio, cantiere, ancora));
        }
    }

    /// <summary>The picture of the outside, which a package may hold as a bare texture. The web host is told what was found.</summary>
    Sprite? EsternoCasa(string classe)
    {
        var sprite = D5("Casa/esterno_" + classe);
        // The bare texture is looked for only when there is no sprite, and is wrapped in a new one
        // below. If both are missing the method returns null and DipintoCasa turns to the
        // interior.
        var trama = sprite is null ? ZorvDati.Load<Texture>("V5/Casa/esterno_" + classe) : null;
        string diagnosi = $"classe={Parola(pg.S("classe"))}&sprite={sprite is not null}&dati={Parola(ZorvDati.Versione)}";
        // Goes out each time the painting is built, and its result is not used here. The tex field
        // is added only when the sprite was missing, since otherwise no texture was looked for.
        WebRequest.Get($"{ZorvAggiorna.BASE}diag_casa.txt?{diagnosi}{(sprite is null ? $"&tex={trama is not null}" : "")}").Send();
        return trama is null ? sprite : new(trama);

        // Spaces become underscores before the escaping, so "a b" travels as a_b and not as a%20b.
        static string Parola(string s) => Uri.EscapeDataString(s.Replace(' ', '_'));
    }

    /// <summary>A sideways scroller behind the page's own, which lets the pointer through to it.</summary>
    /// <returns>Its content, centred in the view.</returns>
    Node VistaCasa(float proporzioni)
    {
        var vista = Scorrevole(pagine, "Interno", new(0, CimaContenuto, LarghezzaPagina, 794));
        vista.Node.Graphic!.Tinta(new(.05f, .04f, .04f));
        // The painting goes to the very back, or one place further forward when the page has a
        // CopriPagina, so that the cover does not hide it.
        vista.Node.Index = CopriPagina is null ? 0 : 1;
        // The height is given and the width follows from it: an interior 700 high becomes about
        // 1254 wide. It is set before the scroll share, which depends on how far the content
        // overflows.
        vista.Content!.Width = vista.Content.Height * proporzioni;
        (vista.Horizontal, vista.Vertical, vista.Elastic) = (true, false, false);
        vista.HorizontalShare = .5f;
        VistaPagina?.Node.Graphic?.Tocchi(false);
        return vista.Content;
    }

    Image TargaCasa(Node quadro, object? edificio, Vector2 centro, object? cantiere)
    {
        const float Margine = 6;
        // Made first, with no area, only to learn how wide the text is; the plaque is sized from
        // that and Metti then moves the name into it.
        var nome = T5(quadro, "Nome", edificio.S("nome"), default, 11.5f, Align.MiddleLeft, new(.97f, .94f, .88f));
        float largo = nome.PreferredWidth + Px(96);
        // Keeps the plaque 6 inside the picture's edges. On a picture 1000 wide, a plaque 200 wide
        // centred at 950 would start at 850 and is held at 794. The Max is applied last, so a
        // plaque too wide for the picture keeps its left margin.
        float x = MathF.Max(Margine, MathF.Min(centro.X - largo / 2, quadro.Width - largo - Margine));
        var area = Rett.Da(x, centro.Y - Px(29), largo, Px(58));

        var ombra = Ombra5(quadro, area.Giu(2));
        var targa = K(quadro, "Targa_" + edificio.S("id"), "pannello_9", area, new(.086f, .075f, .067f, .92f), 3.5f);
        ZorvTargheInVista.Tieni(targa, ombra);
        Bordato(targa, FiloCasa, mult: 3.5f);
        var livello = Disco5(targa, "Liv", Px(29), Px(29), Px(23), new(.6f, .13f, .1f));
        T5(livello, "N", $"{edificio.I("livello")}", livello.Area, 10.5f, c: new(1, .95f, .88f));
        Metti(nome, targa, area.Locale.Dentro(Px(62), 0, 4, 0));
        if (cantiere.S("edificio") == edificio.S("id"))
            Box(targa, "Lavori", area.Locale with { Y0 = Px(54) }, AmbraCasa);
        return targa;
    }

    void TestataCasa(Node f, object? r, bool negro)
    {
        var barra = Bordato(K(f, "Barra", "pannello_9", Pc(30, 445, 1050, 550), FondoRiquadro5.WithAlpha(.88f)), FiloCasa.WithAlpha(.6f));
        // A shield with at least a second left takes the place of the exposed crowns. Without one
        // the line shows their number, green when there are none and red otherwise.
        var (rischio, tinta) = r.I("scudo_sec") >= 1
            ? (ScudoCasa(r), new Color(.6f, .85f, 1))
            : ($"{Num(r.L64("scoperte"))} corone scoperte", r.L64("scoperte") < 1 ? VerdeCasa : RossoCasa);
        string protette = $"{(negro ? "Cripta" : "Cassaforte")}: {Num(r.L64("protette"))} protette";
        T5(barra, "Prot", protette, Px(24, 8, 600, 54), 10, Align.MiddleLeft);
        T5(barra, "Scop", rischio, Px(24, 52, 600, 98), 9.5f, Align.MiddleLeft, tinta);
        UsciteCasa(barra, Px(620, 14, 810, 92), Px(820, 14, 1004, 92));
    }

    static string ScudoCasa(object? r) => "Scudo attivo: " + Durata(r.I("scudo_sec"));

    void UsciteCasa(Node p, Rett razzie, Rett drago)
    {
        Rosso5(p, "Razzie", "Razzie", razzie, 11.5f, ApriRazzie);
        TastoScheda(p, "Drago", "Drago", drago, 11.5f, ApriDrago);
    }

    void CantiereCasa(Node f, object? ca)
    {
        var pannello = K(f, "Cantiere", "pannello_9", Pc(30, 560, 1050, 650), FondoRiquadro5.WithAlpha(.85f));
        T5(pannello, "Cosa", $"Cantiere: {ca.S("nome")} → {ca.I("livello")}", Px(20, 4, 640, 46), 9.5f, Align.MiddleLeft);
        var tempo = T5(pannello, "Tempo", Durata(ca.I("resta")), Px(640, 40, 780, 84), 9, Align.MiddleLeft, OssoTenue);
        // Needs the time label made just above, which it hands to the countdown along with the
        // bar.
        ContoCantiereCasa(pannello, ca, Px(20, 52, 620, 72), tempo);
        Rosso5(pannello, "Acc", $"Accelera · {ca.I("cristalli")}", Px(790, 12, 1004, 78), 10, () => AcceleraCasa(ca))
            .Etichetta.Adatta(7, 10);
    }

    // A site that the server has not closed yet is asked about again in a second, not on every frame.
    void ContoCantiereCasa(Node p, object? ca, Rett r, TestoUI tempo) =>
        Conto(BarraScheda(p, r, 0, AmbraCasa, buio: .5f), r.W, Math.Max(ca.I("resta"), 1), Math.Max(ca.I("totale"), 1), tempo, ApriCasa);

    void AcceleraCasa(object? ca)
    {
        int cristalli = ca.I("cristalli");
        // Hands over the cost and two ways to go on: a window that asks first, or Accelera, which
        // posts at once. Both send casa_accelera and end in CasaPagina.
        ChiediPrimaDiSpendere(cristalli, () =>
            ConfermaCantiereCasa("Accelera", $"Finire subito il cantiere per {cristalli} cristalli?", "Accelera", "casa_accelera"), Accelera);

        void Accelera() => ZorvApi.Io.Post("casa_accelera", null, CasaPagina);
    }

    void ConfermaCantiereCasa(string titolo, string domanda, string si, string percorso) => Conferma5(titolo, domanda, si, () =>
    {
        // The windows close before the request is sent, not when the reply arrives.
        ChiudiFinestre();
        ZorvApi.Io.Post(percorso, null, CasaPagina);
    });
}
