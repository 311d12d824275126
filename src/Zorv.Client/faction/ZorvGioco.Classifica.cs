/*
 * Draws the rankings page from the server's rows. ApriClassifica fetches one ranking, then lays
 * out the tabs, a podium card for each of the first three rows and a scrolling list of the rest.
 * The string tipo runs through it all: it is the query's value, marks the chosen tab and names the
 * row field that holds the score. A press on a tab calls ApriClassifica again, which fetches and
 * rebuilds the page, and a tap on a player opens a profile that can lead back to the same tab.
 */
namespace Zorv.Client;

// The players' rankings: three tabs and a podium that stay put, over a list that opens on the player's own row.
public sealed partial class ZorvGioco
{
    // The portrait's seat, painted into "pk/cl_riga", in the picture's own pixels.
    internal const int CentroVoltoClassifica = 251;
    /// <summary>
    /// Both numbers count pixels of the picture, so RigaClassifica divides them by the picture's
    /// scale before use.
    /// </summary>
    internal const int LatoVoltoClassifica = 126;

    /// <summary>Where the number's seat is painted into "pk/cl_carta_N", as a share of the height.</summary>
    internal const float SedeNumeroPodio = .058f;

    /// <summary>
    /// In order of rank, not from left to right: the first card stands in the middle and starts
    /// higher, the second is on the left, the third on the right. The length also decides how many
    /// rows the list skips.
    /// </summary>
    static readonly (Rett Carta, Color Bordo, string Medaglia)[] PodioClassifica =
    [
        (Pc(370, 560, 710, 1380), new(.86f, .3f, .2f), "oro"),
        (Pc(30, 650, 350, 1380), new(.62f, .6f, .58f), "argento"),
        (Pc(730, 650, 1050, 1380), new(.6f, .38f, .24f), "bronzo"),
    ];

    internal void ApriClassifica(string tipo) => ZorvApi.Io.Get("classifica", q: new { tipo }, ok: r =>
    {
        var f = Pagina5("Classifica", D5("Fondi/classifica_c") is null ? "fondo_vittorie" : "classifica_c");
        if (!kanjiPagina)
            ScuroSotto(1150, .55f);
        SchedeClassifica(f, tipo);
        var righe = r.Lista("righe");
        // Cards go by a row's position in the reply, not by its posto. With only two rows, Take
        // yields two and the third place stays empty.
        foreach (var (j, x) in righe.Take(PodioClassifica.Length).Index())
            PostoSulPodio(f, j, x, tipo);
        ElencoClassifica(f, righe, tipo);
    });

    static string ValoreInClassifica(object? x, string tipo) => tipo == "livello" ? $"Lv {x.I("livello")}" : Num(x.I(tipo));

    /// <summary>
    /// Null for a row whose id is below 1, which leaves that player without a profile to open. The
    /// way back keeps tipo, so the profile returns to the tab it was opened from.
    /// </summary>
    Action? ProfiloDallaClassifica(object? x, string tipo) =>
        x.I("id") < 1 ? null : () => ApriProfilo(x.I("id"), () => ApriClassifica(tipo), "Classifica");

    void SchedeClassifica(Node f, string tipo)
    {
        foreach (var (k, (chiave, nome)) in CLASSIFICHE.Index())
        {
            var area = Pc(30, 464, 1050, 532).Colonna(k, CLASSIFICHE.Length, Px(10));
            var scheda = Scuro5(f, "Tipo" + k, nome, area, 12, () => ApriClassifica(chiave), chiave == tipo ? "scuro_9" : "ferro_9");
            if (chiave == tipo)
                Box(scheda, "Segno", new(22, 21.5f, area.W - 22, 24), SegnoSchedaScelta).Tinta(SegnoSchedaScelta);
            else
                scheda.Etichetta.Color = TestoSchedaNonScelta;
        }
    }

    void PostoSulPodio(Node f, int j, object? x, string tipo)
    {
        var (carta, bordo, medaglia) = PodioClassifica[j];
        // Null both when restyling is off and when the picture is missing; either way the card
        // falls back to a drawn medal with the number over it.
        var kit = restyling ? K5($"pk/cl_carta_{j + 1}") : null;
        var profilo = ProfiloDallaClassifica(x, tipo);
        CartaGiocatore(f, "Carta" + j, x, x.B("io"), carta, profilo, bordo, kit);
        if (kit is null)
        {
            Icona5(f, D5("Icone/med_" + medaglia), carta.Cx, carta.Y0 + 4, Px(78));
            CB(f, "N" + j, $"{j + 1}", Rett.Quadrato(carta.Cx, carta.Y0 + 4, 24), 13, c: new(.25f, .15f, .08f));
        }
        else
        {
            // The seat is a share of the card's height: on a card 400 high the number is centred
            // 23.2 below the top.
            var sede = Rett.Centrato(carta.Cx, carta.Y0 + SedeNumeroPodio * carta.H, 28, 26);
            Cinzel5(f, "N" + j, $"{j + 1}", sede, 15, c: j == 0 ? Color.White : new(.2f, .14f, .1f));
        }

        // The plate keeps the card's left and right edges, takes its own top and bottom, and opens
        // the same profile as the card.
        var targa = K(f, "Targa" + j, "pan", carta with { Y0 = Yc(1392), Y1 = Yc(1530) }, mult: 4).AlTocco(profilo);
        string sigla = x.S("sigla") == "" ? "" : $"[{x.S("sigla")}]  ";
        Color fazione = x.S("classe") == "negromante" ? new(.55f, .84f, .6f) : new(.9f, .45f, .38f);
        string valore = tipo == "livello" ? $"livello {x.I("livello")}" : ValoreInClassifica(x, tipo);
        T5(targa, "Tag", "", new(0, Px(10), carta.W, Px(40)), 9, c: fazione, ombra: false)
            .Testuale(sigla + ZorvLingua.Tr(Classe(x.S("classe"))));
        T5(targa, "Nome", "", new(4, Px(40), carta.W - 4, Px(88)), 13, titolo: true, ombra: false).Adatta(8, 13).Testuale(x.S("nome"));
        T5(targa, "Val", valore, new(0, Px(88), carta.W, Px(128)), 10.5f, c: new(.84f, .78f, .69f), ombra: false);
    }

    void ElencoClassifica(Node f, List<object?> righe, string tipo)
    {
        var area = Pc(30, 1630, 1050, 1746);
        // The cut lies 4 above the first row. The player's own row is measured from here, because
        // the scroller starts here too.
        float taglio = area.Y0 - 4;
        float? centroMia = null;
        long ultimo = PodioClassifica.Length;
        // Index comes before Skip, so i still counts from the top of the whole reply: the first
        // row drawn here has i = 3 and becomes rank 4 when the server sends no posto.
        foreach (var (i, x) in righe.Index().Skip(PodioClassifica.Length))
        {
            int posto = x.I("posto") > 0 ? x.I("posto") : i + 1;
            // A jump in the ranks is shown by a line of dots. After the podium ultimo is 3, so
            // rank 4 follows directly, while rank 57 first gets the dots and moves 52 pixels down.
            if (posto > ultimo + 1)
            {
                T5(f, "Salto" + i, "· · ·", area.Alto(Px(40)), 14, c: OssoTenue, ombra: false);
                area = area.GiuPx(52);
            }
            RigaClassifica(f, area, x, posto, tipo);
            if (x.B("io"))
                centroMia = area.Cy - taglio;
            (area, ultimo) = (area.GiuPx(128), posto);
        }

        var vista = FermaSopra(f, taglio);
        // Puts the player's row in the middle of the view, as far as the list allows. With a view
        // 400 high and a list of 1200, a row centred at 900 gives 700, and one at 1100 would give
        // 900 but is held at 800. The Max with 0 matters for a list shorter than the view, since
        // Math.Clamp throws when its upper bound is below the lower. Without an own row the list
        // stays at its top.
        if (centroMia is { } y && vista.Content is { } elenco)
            elenco.Y = Math.Clamp(y - vista.Node.Height / 2, 0, MathF.Max(elenco.Height - vista.Node.Height, 0));
    }

    void RigaClassifica(Node f, Rett area, object? x, int posto, string tipo)
    {
        bool mia = x.B("io");
        var riga = K(f, "Riga" + posto, "pergamena_9", area, mia ? new(1, .93f, .9f) : Color.White, 4).Tocchi();
        var (centro, lato, finePosto, inizioNome) = (Px(150), 29f, Px(90), Px(220));
        if (restyling && K5("pk/cl_riga") is { } dipinta)
        {
            // Picture pixels for each unit of row height. At a scale of 2 the portrait is centred
            // at 125.5 and 63 wide, the rank ends at 105.5 and the name starts at 167.
            float scala = dipinta.Height / area.H;
            riga.ConSprite(dipinta).Fette(scala).Tinta(mia ? new(1, .8f, .78f) : Color.White);
            (centro, lato) = (CentroVoltoClassifica / scala, LatoVoltoClassifica / scala);
            (finePosto, inizioNome) = (centro - 20, centro + lato / 2 + 10);
        }
        if (mia)
            K(riga, "Acceso", "bordo_9", area.Locale, new(.7f, .24f, .18f));
        if (ProfiloDallaClassifica(x, tipo) is { } profilo)
            riga.AlTocco(profilo);

        // The player's own row carries the small "Tu" above the name, so its texts move down by 3
        // to make room.
        float cy = area.H / 2 + (mia ? 3 : 0);
        // Ranks counted from the position start at 4 here, so the crown appears only when the
        // server itself sends a posto of 1.
        if (posto == 1)
            Icona5(riga, D5("Pers/corona"), Px(52), cy, Px(76));
        else
            T5(riga, "Posto", $"{posto}", new(Px(14), cy - 12, finePosto, cy + 12), 15, c: Inchiostro, ombra: false);
        Volto(riga, "Volto", x.S("ritratto"), x.S("classe"), x.S("cornice"), centro - lato / 2, (area.H - lato) / 2, lato);

        if (mia)
            T5(riga, "Nota", "Tu", new(inizioNome, Px(4), area.W, Px(30)), 8.5f, Align.MiddleLeft, InkLeggibile(Ink2), ombra: false);
        NomeInClassifica(riga, x, new(inizioNome, cy - 16, Px(900), cy + 16));
        T5(riga, "Val", ValoreInClassifica(x, tipo), new(0, cy - 12, Px(990), cy + 12), 13.5f, Align.MiddleRight, Inchiostro, ombra: false);
    }

    void NomeInClassifica(Node riga, object? x, Rett area)
    {
        var fazione = InkLeggibile(x.S("classe") == "negromante" ? new(.16f, .43f, .24f) : new(.63f, .2f, .14f));
        var (sopra, sotto) = (area.Riga(0, 2, spazio: 2), area.Riga(1, 2, spazio: 2));
        string sigla = x.S("sigla") == "" ? "" : $"[{x.S("sigla")}] ";
        // The tag's text must be set before its width is read, because the name starts 3 past its
        // end. With no sigla the name starts at the left edge.
        var tag = T5(riga, "Tag", "", sopra, 10, Align.MiddleLeft, fazione, ombra: false).Testuale(sigla);
        var nome = sopra.Dentro(sigla == "" ? 0 : tag.PreferredWidth + 3, 0, 0, 0);
        ParoleAltrui(riga, "Nome", x.S("nome"), nome, 11.5f, Align.MiddleLeft, Inchiostro);
        T5(riga, "Fz", Classe(x.S("classe")), sotto, 9, Align.MiddleLeft, fazione, ombra: false);
    }
}
