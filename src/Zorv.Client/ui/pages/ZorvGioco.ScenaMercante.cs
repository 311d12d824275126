namespace Zorv.Client;

// A page whose background starts with "merc_" has its merchant painted in. A frame after it opens, the figure that its
// builder drew gives way to a bubble over the scene, and the content moves down to leave the merchant in view.
public sealed partial class ZorvGioco
{
    static readonly Rett FumettoPredefinitoPx = Rett.Da(640, 530, 410, 138);

    /// <summary>How far the page scrolls, in mock-up pixels, before a merchant's bubble has faded away.</summary>
    const float SvanireFumettoPx = 160;

    /// <summary>Where the merchant page being built wants its bubble, in mock-up pixels: <c>Rett.Da(x, y, w, h)</c>.</summary>
    internal Rett fumettoPx;

    /// <summary>The next merchant page is laid out around the scene already: it is neither moved nor cut.</summary>
    internal bool scenaNativa;

    /// <summary>Above 0, the content y at which the merchant page being built is cut once it has moved.</summary>
    internal float fermaDopoScena;

    internal bool scenaInArrivo;

    /// <summary>A merchant with a speech bubble, on a fixed layer. The numbers are mock-up pixels.</summary>
    /// <param name="fumetto">In page units, like every rectangle: <c>Px(x0, y0, x1, y1)</c>.</param>
    internal void Mercante5(string pers, float altoPx, float cxPx, float piediPx, string nome, string frase, Rett fumetto, float codaPx)
    {
        var fisso = Fisso5();
        if (scenaInArrivo)
            fisso.Add(new AlphaGroup { Alpha = 0 });
        Personaggio5(fisso, pers, Px(altoPx), Px(cxPx), Px(piediPx));
        Fumetto5(fisso, fumetto, frase, Px(codaPx), 9.5f, nome);
    }

    IEnumerable<Wait> ScenaAlto(Node f, bool sposta)
    {
        yield return Wait.Frame;

        // Replaced within the frame by another merchant page, to which the fields now belong.
        if (!f.IsAlive && paginaAperta && scenaInArrivo)
            yield break;

        // Taken at once, so that a page which is left early hands nothing on to the next.
        var (dove, taglio) = (fumettoPx, fermaDopoScena);
        (fumettoPx, fermaDopoScena, scenaInArrivo) = (default, 0, false);
        if (!f.IsAlive)
            yield break;

        CambiaFiguraInFumetto(dove);
        if (!sposta)
            yield break;

        HashSet<Node> sistemati = [];
        FaiPostoAlMercante(f, sistemati);
        yield return Wait.Seconds(.35f);
        if (!f.IsAlive)
            yield break;
        FaiPostoAlMercante(f, sistemati);
        if (taglio > 0)
            FermaSopra(f, taglio);
    }

    void CambiaFiguraInFumetto(Rett dovePx)
    {
        var figure = Array.FindAll(pagine.Children, figlio => figlio.Name is "Fisso" or "Banditore");
        var fumetto = figure.Select(figura => figura.Find("Fumetto")).FirstOrDefault(trovato => Letto(trovato, "Testo") != "");
        if (fumetto is not null)
            FumettoDiScena(Letto(fumetto, "Testo"), Letto(fumetto, "Nome"), dovePx);
        foreach (var figura in figure)
            figura.Destroy();
        CopriPagina?.Find("ScuroDestra")?.Destroy();

        static string Letto(Node? fumetto, string nome) => fumetto?.Find(nome)?.Get<Label>()?.Text ?? "";
    }

    void FumettoDiScena(string frase, string nome, Rett dovePx)
    {
        bool suMisura = dovePx.W > 0;
        var (area, alfa, rientro, corpo, corpoNome) = suMisura ? (dovePx, 1, 70, 12, 10.5f) : (FumettoPredefinitoPx, .94f, 12, 10, 8.5f);
        var fumetto = K(StratoSottoLaVista("FissoAlto"), "Fumetto", "pannello_tondo_9", area / PX, new(.94f, .9f, .8f, alfa));
        Run(SvanisceScorrendo(fumetto.Node));

        // The bubble is light on a kanji page too, so its ink must stay dark.
        string detto = frase.Replace('\n', ' ').Replace("\"", "", StringComparison.Ordinal).Trim();
        float firma = .7f * area.H;
        TB(fumetto, "Testo", detto, Px(24, 14, area.W - rientro, firma), 9.5f, Align.MiddleLeft, new(.16f, .1f, .08f), ombra: false)
            .ACapo()
            .Adatta(7, corpo);
        if (nome == "")
            return;
        var sotto = Px(24, firma, area.W - 12, area.H - 14);
        TB(fumetto, "Nome", "— " + nome, sotto, corpoNome, Align.MiddleLeft, new(.59f, .157f, .11f), ombra: false);
    }

    /// <summary>The bubble lies under the page, so it fades as the page is scrolled over it, and comes back with it.</summary>
    IEnumerable<Wait> SvanisceScorrendo(Node fumetto)
    {
        var velo = fumetto.Add(new AlphaGroup());
        float? partenza = null;
        while (fumetto.IsAlive)
        {
            if (VistaPagina?.Content is { } contenuto)
                velo.Alpha = 1 - Maths.Clamp01((contenuto.Y - (partenza ??= contenuto.Y)) / Px(SvanireFumettoPx));
            yield return Wait.Frame;
        }
    }

    /// <summary>Moves down what starts below the title row, and brings the right-hand column towards the middle.</summary>
    static void FaiPostoAlMercante(Node f, HashSet<Node> sistemati)
    {
        const float Arrotondamento = .01f;
        foreach (var figlio in f.Children.Where(sistemati.Add))
        {
            var dove = Riquadro(figlio, f);
            if (dove.Y0 >= Yc(434.5f))
                Sposta(figlio, f, dove.X0 >= Xc(470) - Arrotondamento ? -Px(227) : 0, Px(504));
        }
    }
}
