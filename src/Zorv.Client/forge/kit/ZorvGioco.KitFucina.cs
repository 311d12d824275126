using static Zorv.Runtime.Color;

namespace Zorv.Client;

// The panels, cells and cards that the forge, its pickers and the fortune-teller share. Most follow inkChiaro.
public sealed partial class ZorvGioco
{
    static readonly Color LaccaFucina = new(.75f, .2f, .15f);
    static readonly Color BraceFucina = new(.92f, .49f, .2f);
    static readonly Color SchedaFucinaAccesa = FromBytes(255, 150, 70);
    static readonly Color SchedaFucinaSpenta = FromBytes(120, 90, 60);
    static readonly Color SceltaFucina = FromBytes(235, 85, 60);

    Image PannelloB(Node f, string n, Rett r) =>
        inkChiaro ? Lacca(f, n, r, LaccaFucina, .88f) : Bordato(K(f, n, "pannello_9", r, PAN_B), BOR_B);

    /// <summary>An item's cell, lit from below in the colour <paramref name="rar"/>.</summary>
    Image CasellaB(Node f, string n, Rett r, Color rar, bool sel = false)
    {
        if (sel)
            K(f, n + "Sel", "bordo_9", r.Fuori(Px(7)), new(.92f, .31f, .22f), 1.6f);
        var casella = K(f, n, "pannello_9", r, inkChiaro ? new(.08f, .06f, .055f, .95f) : CAS_B);
        var dentro = r.Locale.Dentro(2);
        var luce = Figlio(casella, "Luce", dentro).Ritaglia();
        Img(luce, "Alone", Alone(), r.Locale.Parte(-.2f, .15f, 1.2f, 1.3f)).Tinta(rar.WithAlpha(.55f));
        Box(casella, "Ombra", dentro with { Y1 = 9 }, Black.WithAlpha(.3f));
        return Bordato(casella, rar.WithAlpha(.9f));
    }

    /// <summary>A cell that works as a tab.</summary>
    Image LinguettaFucina(Node f, string n, Rett r, bool aperta) =>
        CasellaB(f, n, r, aperta ? SchedaFucinaAccesa : SchedaFucinaSpenta, aperta);

    /// <summary>A ring gauge. The numbers are the parent's units.</summary>
    void AnelloB(Node p, string n, float cx, float cy, float r, float frac, Color col)
    {
        Anello5(p, n + "F", cx, cy, r, ANF_B);
        var anello = Anello5(p, n, cx, cy, r, col);
        (anello.Mode, anello.Fill) = (ImageMode.FilledRadial, frac);
    }

    /// <summary>One of several choices, ticked when it is the one in use.</summary>
    Image Carta(Node f, string n, Rett r, bool sel, Action a)
    {
        var carta = CasellaB(f, n, r, inkChiaro ? new(.6f, .14f, .1f) : FromBytes(240, 150, 70), sel).AlTocco(a);
        if (!sel)
            return carta;
        K(carta, n + "Sel2", "bordo_9", r.Locale, SceltaFucina, 2);
        SpuntaFucina(carta, n + "Ok", Px(-60, 16, -14, 62).Destra(r.W), ROSSO_S);
        return carta;
    }

    void SpuntaFucina(Node p, string n, Rett r, Color colore)
    {
        var bollo = Disco5(p, n, r.Cx, r.Cy, r.W / 2, colore);
        Box(bollo, "A", r.Locale.Parte(.2f, .55f, .48f, .64f), White).Ruota(-45);
        Box(bollo, "B", r.Locale.Parte(.32f, .47f, .84f, .56f), White).Ruota(50);
    }

    /// <summary>A glowing stand. The numbers are mock-up pixels of the parent.</summary>
    void Piedistallo(Node f, float cx, float cy, float w)
    {
        Img(f, "Luce", Alone(), Rett.Centrato(cx, cy, 1.5f * w, .64f * w) / PX).Tinta(new(1, .68f, .35f, .7f));
        Img(f, "Base", K5("cerchio"), Rett.Centrato(cx, cy, w, .18f * w) / PX).Tinta(FromBytes(40, 26, 18, 210));
    }

    /// <summary>A pill around a text, centred on mock-up pixels of the parent.</summary>
    void Etichetta(Node p, string n, float cx, float cy, string t, Color bordo, float size)
    {
        var area = Rett.Centrato(Px(cx), Px(cy), LarghezzaTestoFucina(p, t, size) + Px(30), Px(36));
        PillolaFucina(p, n, t, size, area, FromBytes(30, 20, 14, 235), bordo);
    }

    Image PillolaFucina(Node p, string n, string testo, float size, Rett r, Color fondo, Color bordo, Color? inchiostro = null)
    {
        var pillola = K(p, n, "pannello_9", r, fondo, 6);
        K(pillola, "B", "bordo_9", r.Locale, bordo, 6);
        T5(pillola, "T", testo, r.Locale, size, c: inchiostro ?? TXT_B);
        return pillola;
    }

    float LarghezzaTestoFucina(Node p, string testo, float size)
    {
        var prova = T5(p, "Misura", testo, default, size);
        float larghezza = prova.PreferredWidth;
        prova.Node.Destroy();
        return larghezza;
    }

    /// <summary>The picture of an item or a gem, centred on mock-up pixels of the parent.</summary>
    Image IconaFucina(Node p, Sprite? sprite, float cx, float cy, float lato) => Icona5(p, sprite, Px(cx), Px(cy), Px(lato));

    /// <summary>The glow of the coals on the page's background.</summary>
    void LuceDiBrace(float cyPx, float raggioPx)
    {
        if (CopriPagina is { } copri)
            Luce5(copri, LarghezzaPagina / 2, Px(cyPx), Px(raggioPx), BraceFucina, .55f);
    }

    /// <summary>Darkens the side of the background on which a merchant's page has its lists.</summary>
    void ScuroDietroAlBanco(float alfa)
    {
        if (CopriPagina is { } copri)
            Box(copri, "ScuroDestra", new(Px(420), 0, LarghezzaPagina, 700), BuioKit.WithAlpha(alfa));
    }

    /// <summary>A tab of the older look: the open one is dark and underlined.</summary>
    void SchedaDiFerro(Node p, string n, string nome, Rett r, float size, bool aperta, Action tocco)
    {
        var scheda = Scuro5(p, n, nome, r, size, tocco, aperta ? "scuro_9" : "ferro_9");
        if (aperta)
            Box(scheda, "Segno", new(7, 20.5f, r.W - 7, 22), RossoLavoroFucina);
        else
            scheda.Etichetta.Color = GrigioFucina;
    }
}
