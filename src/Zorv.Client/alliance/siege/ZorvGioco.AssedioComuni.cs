namespace Zorv.Client;

// What the pages of sieges, parties and the tournament have in common.
public sealed partial class ZorvGioco
{
    /// <summary>Opens a page in the brush look, whatever the look in use.</summary>
    Node PaginaDiGuerra(string titolo, string fondo, Action tornaA)
    {
        var f = Pagina5(titolo, fondo, tornaA);
        TestataKanji();
        kanjiPagina = true;
        return f;
    }

    /// <summary>A window of the given height in the middle of the screen.</summary>
    Node FinestraDiGuerra(string titolo, float altezza, float margine = 12) =>
        FinestraK1(titolo, new(margine, 425 - altezza / 2, LarghezzaPagina - margine, 425 + altezza / 2));

    Image PannelloAssedio(Node p, string n, Rett area) => K(p, n, PannelloDH, area, mult: ScalaPannelloDH);

    /// <summary>The bust of a party's member or of a guard, whose records do not say that they are heroes.</summary>
    void FiguraAlleato(Node p, object? alleato, Rett area)
    {
        var eroe = new OggettoJson();
        foreach (var (chiave, valore) in alleato as OggettoJson ?? [])
            eroe[chiave] = valore;
        eroe["tipo"] = "eroe";
        FiguraIn(p, FiguraSquadra(eroe, volto: false), area, spento: false, busto: true);
    }

    void VediScontro(int id, Action indietro)
    {
        tornaDaRapportoAssedio = indietro;
        ApriRapportoAssedio(id);
    }

    static string LetteraFazione(object? alleanza) => DeiNegromanti(alleanza) ? "n" : "s";

    static Sprite? SigilloAlleanza(object? alleanza) => D5("Icone/sigillo_" + LetteraFazione(alleanza));
}
