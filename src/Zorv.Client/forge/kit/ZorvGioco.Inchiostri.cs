using System.Globalization;

namespace Zorv.Client;

// The forge's parchment: dark inks, rings and wax seals. With inkChiaro the same calls draw light on lacquer.
public sealed partial class ZorvGioco
{
    const float CorpoInkChiaro = 1.12f;

    static readonly Color InkSuLacca = new(.97f, .93f, .86f);
    static readonly Color ScrittaSuCera = new(.98f, .89f, .84f);
    static readonly Color BordoSuCera = new(.35f, .05f, .05f, .9f);
    static readonly Color GrigioFucina = new(.75f, .7f, .62f);
    static readonly Color RossoLavoroFucina = new(.78f, .24f, .18f);

    static Font? CarattereFucina => FC ?? FB;

    /// <summary>An ink as the look in use draws it. Any other colour stays as it is.</summary>
    internal static Color InkC(Color c) =>
        !inkChiaro ? c
        : c == INK ? InkSuLacca
        : c == INK2 ? OssoTenue
        : c == RUB ? new(.95f, .38f, .3f)
        : Array.IndexOf(INK_RAR, c) is >= 0 and var rarita ? COL_MAT[rarita]
        : c;

    /// <summary>A quote's chance of each colour: "colore: verde 40% · blu 12%".</summary>
    internal static string Colori(object? p) => p.Ha("colori") ? "colore: " + ElencoColori(p) : "";

    static string ElencoColori(object? p) => string.Join(" · ", (p.D("colori") ?? []).Select(voce =>
    {
        int qualita = int.TryParse(voce.Key, CultureInfo.InvariantCulture, out int numero) ? numero : 0;
        return $"{NomeQualitaMinuscolo(qualita)} {Maths.Round(voce.Value.ComeNumero())}%";
    }));

    static string NomeQualitaMinuscolo(int qualita) => NOME_QUALITA[IndiceRarita(qualita)].ToLowerInvariant();

    /// <summary>How many materials of a quality a forge reply or a quote lists.</summary>
    static int MaterialiDiQualita(object? r, int qualita) => Maths.Round(r.Lista("materiali_q").ElementAtOrDefault(qualita).ComeNumero());

    /// <summary>Moves the children from <paramref name="primo"/> on down by mock-up pixels.</summary>
    static void SpostaFigli(Node f, int primo, float dy)
    {
        foreach (var figlio in f.Children.Skip(primo).Where(figlio => figlio.Name != "SpostatoOk"))
            figlio.Y -= Px(dy);
    }

    TestoUI Ink5(Node p, string n, string s, Rett r, float size, Color c, Align a = Align.MiddleCenter, Font? fnt = null) =>
        T5(p, n, s, r, inkChiaro ? size * CorpoInkChiaro : size, a, InkC(c), ombra: false).Carattere(fnt);

    /// <summary>A ringed medallion on a page's content. The numbers are mock-up pixels.</summary>
    Image Cerchio(Node p, string n, float cx, float cy, float r, Sprite? ic = null, float lato = 0, bool rosso = false, Action? a = null)
    {
        if (inkChiaro)
            Disco5(p, n + "Fondo", Xc(cx), Yc(cy), Px(.92f * r), new(.07f, .05f, .045f, .95f));
        var anello = Img(p, n, D5(rosso ? "Forgia/anello_rosso" : "Forgia/anello"), Rett.Cerchio(Xc(cx), Yc(cy), Px(r)));
        if (inkChiaro)
            anello.Color = rosso ? new(1, .4f, .3f) : new(.75f, .22f, .16f);
        if (ic is not null)
            IconaFucina(anello, ic, r, r, lato);
        return a is null ? anello : anello.AlTocco(a);
    }

    /// <summary>A small wax seal on a page's content. The numbers are mock-up pixels.</summary>
    Image SigilloPiccolo(Node f, string n, float cx, float cy, float lato, string testo, bool attivo)
    {
        var sigillo = Img(f, n, D5("Forgia/sigillo_piccolo"), Rett.Quadrato(Xc(cx), Yc(cy), Px(lato)));
        Ink5(sigillo, n + "T", testo, sigillo.Area.Parte(0, .56f, 1, .88f), lato / 13.5f, ScrittaSuCera, fnt: FB)
            .Contorno(BordoSuCera, .5f);
        if (attivo)
            return sigillo;
        SpegniParole(sigillo);
        return sigillo.Tinta(new(.62f, .57f, .55f, .75f));
    }

    void FoglioDestra(Node f, float y0, float y1)
    {
        if (inkChiaro)
            PannelloB(f, "Foglio", Pc(24, y0, 1056, y1));
        else
            Img(f, "Foglio", D5("Forgia/foglio_stretto"), Pc(474, y0, 1063, y1)).Fette(PX);
    }

    void DivisoreFucina(Node f, string n, Rett r) =>
        Img(f, n, D5("Forgia/divisore"), r).Tinta(inkChiaro ? new(.8f, .25f, .18f) : Color.White);

    /// <summary>A framed group whose caption interrupts its top line.</summary>
    Node Fieldset(Node p, string n, string? titolo, Rett r, bool centro = false)
    {
        var gruppo = Figlio(p, n, r);
        var (w, h) = (r.W, r.H);
        Box(gruppo, "Su", new(0, 7, w, 8), FS_FILO);
        Box(gruppo, "Giu", new(0, h - 1, w, h), FS_FILO);
        Box(gruppo, "Sx", new(0, 7, 1, h), FS_FILO);
        Box(gruppo, "Dx", new(w - 1, 7, w, h), FS_FILO);
        if (titolo is null)
            return gruppo;

        float largo = LarghezzaTestoFucina(gruppo, titolo, 11.5f) + 8;
        float x = centro ? (w - largo) / 2 : 10;
        var lato = centro ? Align.MiddleCenter : Align.MiddleLeft;
        Box(gruppo, "Taglio", new(x, 6, x + largo, 9), FS_FONDO);
        TB(gruppo, "Legenda", titolo, new(x + 4, 0, x + largo, 15), 11.5f, lato, new(.9f, .84f, .76f));
        return gruppo;
    }
}
