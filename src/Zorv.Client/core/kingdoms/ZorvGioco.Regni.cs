namespace Zorv.Client;

// The choice of kingdom: its list, its selection, and what its buttons do in either look.
public sealed partial class ZorvGioco
{
    static readonly Color BuioAPagina = new(.02f, .015f, .01f);

    List<object?> regni = [];

    /// <summary>The address of the kingdom on show.</summary>
    string? regnoScelto;

    object? RegnoInMostra => regni.Find(RegnoScelto) ?? regni[0];

    internal void MostraServer(bool dalIniziale)
    {
        var sfondo = restyling ? D5("Fondi/n_server2") ?? D5("Fondi/n_server") : null;
        var f = FinestraAPagina("Regni", sfondo is null ? .82f : .4f);
        if (sfondo is not null)
            Img(f, "Fondo", sfondo, CopriRegno(Rett.Schermo, sfondo, dallAlto: 0));

        var titolo = K(f, "Titolo", "rosso_9", Px(80, 150, 1000, 250)).Node;
        K(titolo, "B", "bordo_9", titolo.Area, new(.84f, .47f, .39f));
        Cinzel5(titolo, "T", "Scegli il regno", titolo.Area, 18, Align.MiddleCenter, Osso);
        var carico = T5(f, "Carico", "Carico i regni...", new(0, 400, LarghezzaPagina, 430), 11, Align.MiddleCenter, OssoTenue);

        agg.Json(ZorvAggiorna.BASE + "servers.json", lista =>
        {
            if (!f.Exists())
                return;
            AccogliRegni(lista.Lista());
            ChiediInfoRegni(f, dalIniziale);
            carico.Node.Destroy();
            SchedaRegno(f, dalIniziale);
        });
    }

    void SchedaRegno(Node f, bool dalIniziale)
    {
        f.Find("R_Scheda")?.Destroy();
        var scheda = Figlio(f, "R_Scheda", Rett.Schermo);
        if (restyling && K5("pk/re2_info") is not null)
            SchedaRegnoBozza(f, scheda, dalIniziale);
        else
            SchedaRegnoClassica(f, scheda, dalIniziale);
    }

    /// <summary>A window as large as the page, over a veil that swallows taps.</summary>
    Node FinestraAPagina(string nome, float buio)
    {
        Velo(buio, chiudibile: false).Tinta(BuioAPagina.WithAlpha(buio));
        return Figlio(finestre, nome, Rett.Schermo);
    }

    /// <summary>Where a picture must lie to cover a frame, centred across it.</summary>
    /// <param name="dallAlto">The share of the excess height that is cut off at the top.</param>
    static Rett CopriRegno(Rett cornice, Sprite quadro, float dallAlto)
    {
        float h = MathF.Max(cornice.H, cornice.W / quadro.Aspect);
        return Rett.Da(cornice.Cx - quadro.Aspect * h / 2, (cornice.H - h) * dallAlto, quadro.Aspect * h, h);
    }

    /// <summary>A black frame that shows the kingdom's picture, and cuts it.</summary>
    Image QuadroRegno(Node p, string nome, string nomeQuadro, object? s, Rett area, float dallAlto = .5f)
    {
        var cornice = Box(p, nome, area, Color.Black).Maschera();
        if (ImmagineRegno(s) is { } quadro)
            Img(cornice.Node, nomeQuadro, quadro, CopriRegno(cornice.Area, quadro, dallAlto));
        return cornice;
    }

    bool RegnoScelto(object? s) => s.S("url") == regnoScelto;

    // The list always offers the kingdom in use, even when the host is silent or has dropped it.
    void AccogliRegni(List<object?> lista)
    {
        regni = lista.Count > 0 ? lista : [DiScorta("s1", "Server 1 - Brumaverde", ZorvApi.SERVER_PREDEFINITO)];
        if (!regni.Exists(regno => regno.S("url") == ZorvApi.Server))
            regni.Insert(0, DiScorta("loc", "Server 0 - " + NomeServer(), ZorvApi.Server));
        if (!regni.Exists(RegnoScelto))
            regnoScelto = ZorvApi.Server;

        static OggettoJson DiScorta(string id, string nome, string url) => OggettoJson.Da(new { id, nome, url, velocita = 1 });
    }

    void ChiediInfoRegni(Node f, bool dalIniziale)
    {
        foreach (string url in regni.Select(regno => regno.S("url")).Where(url => !infoRegni.ContainsKey(url)))
        {
            agg.Json(url + "/info", info =>
            {
                if (info is null)
                    return;
                infoRegni[url] = info;
                if (f.Exists() && url == regnoScelto)
                    SchedaRegno(f, dalIniziale);
            });
        }
    }

    void ScegliRegno(Node f, object? s, bool dalIniziale)
    {
        regnoScelto = s.S("url");
        SchedaRegno(f, dalIniziale);
    }

    void EntraNelRegno(Node f, object? s, bool dalIniziale)
    {
        if (StatoRegno(s) == RegnoInArrivo)
        {
            Avvisami(s);
            SchedaRegno(f, dalIniziale);
            return;
        }

        (ZorvApi.Server, nomeServerLungo) = (s.S("url"), s.S("nome"));
        ChiudiFinestre();
        if (dalIniziale)
        {
            iniziale?.AggiornaServer();
            return;
        }

        pg = null;
        ChiudiPagina();
        if (ZorvApi.HaToken)
            Aggiorna();
        else
            MostraAccesso();
    }

    /// <summary>Opened from the login, the choice took its place and gives it back.</summary>
    void ChiudiRegni(bool dalIniziale)
    {
        ChiudiFinestre();
        if (!dalIniziale && pg is null)
            MostraAccesso();
    }
}
