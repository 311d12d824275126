namespace Zorv.Client;

// One page at a time lies over the home screen. There is no stack: a page is given the action that reopens its parent.
public sealed partial class ZorvGioco
{
    const float AltezzaTagliata = 36;
    const float MargineInFondo = 64;

    static readonly Rett AreaVistaPagina = new(SinistraContenuto, CimaContenuto, 381, 789);
    static readonly string[] NomiSchedeEroe = ["Panoramica", "Statistiche", "Vittorie", "Famiglia"];

    static readonly HashSet<string> FondiDiPagineKanji =
    [
        "profilo_c", "fondo_posta", "fondo_segrete", "rapporto_assedio", "spedizioni_c", "circus_c", "classifica_c", "alleanza_c",
        "guerra_c",
    ];

    internal bool paginaAperta;

    /// <summary>Opens a page in place of the last one, and closes the window.</summary>
    /// <param name="tornaA">What the back button does; without it, the page closes.</param>
    /// <returns>The scrolling content, whose units <see cref="Pc"/> gives.</returns>
    internal Node Pagina5(string titolo, string fondo, Action? tornaA = null)
    {
        bool kanji = restyling && VuoleKanji(titolo, fondo);
        bool suFondoKanji = kanji && (FONDO_KANJI.Contains(titolo) || fondo is "fondo_posta" or "fondo_segrete");
        inkChiaro = false;
        kkAttivo = kanji;

        // The frame keeps its own colours; only what the caller draws is recoloured.
        kanjiPagina = false;
        var contenuto = MontaPagina(titolo, suFondoKanji ? "fondo_kanji" : fondo, tornaA);
        kanjiPagina = kanji;
        if (kanji)
            TestataKanji();

        scenaInArrivo = fondo.StartsWith("merc_", StringComparison.Ordinal) && !BOTTEGA_NOME.Contains(titolo);
        if (scenaInArrivo)
            Run(ScenaAlto(contenuto, sposta: !scenaNativa));
        scenaNativa = false;
        return contenuto;
    }

    /// <summary>Opens a page in the classic frame of frosted glass.</summary>
    internal Node Pagina(string titolo, Action? tornaA = null) => MontaPagina(titolo, fondo5: null, tornaA);

    /// <summary>Goes back to the home screen, and lights the tab of the leaf that it shows.</summary>
    internal void ChiudiPagina()
    {
        TogliPagina();
        NavAttiva(FoglioAperto() == 1 ? "Nav_Zaino" : "Nav_Eroe");
    }

    void TogliPagina()
    {
        pagine.DestroyChildren();
        paginaAperta = false;
        ridisegnaZaino = null;
        SchedeEroe(true);
        Nodo("Sfoglia")?.Active = true;
        FondoPagina(null);
        SfumaTesta(1);
        TogliCitta();
    }

    /// <summary>
    /// Shows or hides the panels of the hero sheet and their tabs, which a page covers. Those drawn over the pages, as the drawer's
    /// row is, stay: the drawer opens over a page too.
    /// </summary>
    internal void SchedeEroe(bool si)
    {
        foreach (string nome in NomiSchedeEroe)
        {
            foreach (var nodo in (ReadOnlySpan<Node?>)[Nodo("Scheda_" + nome), Nodo("Tab_" + nome)])
            {
                if (nodo is not null && !SopraLePagine(nodo))
                    nodo.Active = si;
            }
        }
    }

    bool SopraLePagine(Node nodo)
    {
        var strato = nodo;
        while (strato.Parent is { } padre && padre != Node)
            strato = padre;
        return strato.Parent == Node && strato.Index > pagine.Index;
    }

    /// <summary>Fades the shading behind the header, and its frame less so.</summary>
    internal void SfumaTesta(float a)
    {
        GraficaDiScena("SfumaTesta")?.Alpha = a;
        GraficaDiScena("Hud_CorniceSu")?.Alpha = .25f + .75f * Maths.InverseLerp(.35f, 1, a);
    }

    internal void TogliCitta()
    {
        cittaStrato?.Destroy();
        cittaStrato = null;
        cartaArea?.Active = true;
    }

    /// <summary>The topmost shown node of that name.</summary>
    internal Node? Ultimo5(string n) => Node.Tree(includeInactive: false).FindLast(nodo => nodo.Name == n);

    /// <summary>Lengthens scrolling content to a margin below its lowest child. It never shrinks.</summary>
    internal static void AllungaContenuto(Node c)
    {
        foreach (var figlio in c.Children.Where(figlio => figlio.Active))
            c.Height = MathF.Max(c.Height, figlio.Height * figlio.Pivot.Y - figlio.Y + MargineInFondo);
    }

    static bool VuoleKanji(string titolo, string fondo) =>
        FONDO_KANJI.Contains(titolo) || PAGINE_KANJI.Contains(titolo) || titolo == "Scegli la base"
        || titolo.StartsWith("Forgia · ", StringComparison.Ordinal) || titolo.StartsWith("Fondi · ", StringComparison.Ordinal)
        || FondiDiPagineKanji.Contains(fondo)
        || fondo.StartsWith("scena_", StringComparison.Ordinal) || fondo.EndsWith("all_c", StringComparison.Ordinal);

    Node MontaPagina(string titolo, string? fondo5, Action? tornaA)
    {
        ChiudiFinestre();
        TogliPagina();
        paginaAperta = true;
        SchedeEroe(false);
        Nodo("Sfoglia")?.Active = false;

        if (fondo5 is null)
        {
            Sl(pagine, "Cornice", spCornice, new(0, CimaCopri, LarghezzaPagina, 795)).Tocchi().Con(new ZorvVetro());
        }
        else
        {
            FondoV5(fondo5);
            CopriCasa5(fondo5);
        }

        if (titolo != ultimoTitolo)
            Run(Entra());
        ultimoTitolo = titolo;

        RigaTitolo5(pagine, titolo, tornaA);
        var vista = Scorrevole(pagine, "VistaPagina", AreaVistaPagina);
        vista.Node.Get<RectClip>()!.Padding = new(0, 0, 0, AltezzaTagliata);
        Run(AdattaPagina(vista.Content!));
        return vista.Content!;
    }

    /// <summary>The page rises into place as it fades in.</summary>
    IEnumerable<Wait> Entra()
    {
        const float Secondi = .26f;
        const float Salita = 22;
        var gruppo = pagine.GetOrAdd<AlphaGroup>();
        for (float t = 0; ; t += Clock.Delta / Secondi)
        {
            gruppo.Alpha = ZorvTween.Valuta(ZorvTween.Curva.OutCubic, t);
            pagine.Position = new(0, -Salita * (1 - gruppo.Alpha));
            if (t >= 1)
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>Measures the content once it is drawn, and again for what a late reply adds.</summary>
    static IEnumerable<Wait> AdattaPagina(Node c)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        AllungaContenuto(c);
        yield return Wait.Seconds(.5f);
        AllungaContenuto(c);
    }

    Graphic? GraficaDiScena(string nome) => (Nodo(nome) ?? Stage.Find(nome))?.Graphic;
}
