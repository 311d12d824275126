namespace Zorv.Client;

// The basic widgets. Every builder takes the parent, the new node's name, what it shows and its rectangle.
public sealed partial class ZorvGioco
{
    const float ScalaTarga = 2.6f;

    /// <summary>Sprites up to this many pixels wide are all drawn with the kit's usual border.</summary>
    const int LarghezzaSpritePiccolo = 200;

    HashSet<string> RIPETI => field ??= [.. ripeti ?? []];

    /// <summary>A flat rectangle. On a kanji page its colour follows <see cref="ColoreKanji"/>.</summary>
    internal Image Box(Node p, string n, Rett r, Color c) => Stendi(new Image(), Figlio(p, n, r), c);

    Image Stendi(Image immagine, Node nodo, Color c) => nodo.Add(immagine.Tinta(kanjiPagina ? ColoreKanji(c) : c).Tocchi(false));

    /// <summary>A sprite stretched over the rectangle, with its pivot in the centre. Without the sprite it is a white box.</summary>
    internal Image Img(Node p, string n, Sprite? s, Rett r)
    {
        var immagine = Box(p, n, r, Color.White).ConSprite(s);
        immagine.Node.SetPivotInPlace(Node.Middle);
        return immagine;
    }

    /// <summary>A nine-slice of a given sprite.</summary>
    internal Image Sl(Node p, string n, Sprite? s, Rett r, float mult = ScalaKit)
    {
        var immagine = Img(p, n, s, r).Fette(s is { Border.Left: > 0, Width: <= LarghezzaSpritePiccolo } ? ScalaKit : mult);
        if (s is not null && RIPETI.Contains(s.Name))
            immagine.Mode = ImageMode.Tiled;
        return immagine;
    }

    /// <summary>A label of the classic look, on one line unless told otherwise.</summary>
    internal TestoUI T(Node p, string n, string s, Rett r, float size, Align a = Align.MiddleCenter, bool bold = false, Color? c = null) =>
        NuovaEtichetta(Figlio(p, n, r), s, size, a, c ?? Testo, font, new(0, 0, 0, .9f)).Grassetto(bold);

    /// <summary>The interface text of a key.</summary>
    internal string T(string chiave, string altrimenti) => testi.Voce(chiave) is string { Length: > 0 } testo ? testo : altrimenti;

    /// <summary>Wraps a label and lets it shrink from its size down to 8.</summary>
    internal static TestoUI Adatta(TestoUI t) => t.ACapo().Adatta(8, (int)t.FontSize);

    /// <summary>A button of the classic look. Those named "Attacca" and "Allena" are red.</summary>
    internal Button Pulsante(Node p, string n, string label, Rett r, float size, Action? a)
    {
        bool rosso = spRosso is not null && n is ("Attacca" or "Allena");
        var bottone = Sl(p, n, rosso ? spRosso : spTarga, r, ScalaTarga).Bottone(a);
        bottone.PressedTint = new(.8f, .75f, .65f);
        bottone.DisabledTint = Color.Grey(.6f);
        T(bottone, "Testo", label, r.Locale.Dentro(4, 0), size, bold: !rosso).Carattere(rosso ? fontTitolo : null);
        return bottone;
    }

    /// <summary>A text field of the classic look.</summary>
    internal TextField Campo(Node p, string n, string segnaposto, Rett r, bool password = false)
    {
        var cella = Sl(p, n, spCasella, r, 4);
        var dentro = r.Locale.Dentro(12, 0);
        var testo = T(cella, "Testo", "", dentro, 14, Align.MiddleLeft);
        var invito = T(cella, "Segnaposto", segnaposto, dentro, 13, Align.MiddleLeft, c: new(.6f, .55f, .48f)).Corsivo();
        return RendiCampo(cella, testo, invito, password);
    }

    static TextField RendiCampo(Image cella, TestoUI testo, TestoUI invito, bool password)
    {
        var campo = cella.Tocchi().Node.Add<TextField>();
        campo.Label = testo;
        campo.Placeholder = invito;
        campo.Content = password ? FieldContent.Password : FieldContent.Any;
        return campo;
    }

    static TestoUI NuovaEtichetta(Node nodo, string s, float size, Align a, Color colore, Font? carattere, Color? ombra)
    {
        var testo = nodo.Add(new TestoUI { Font = carattere, FontSize = Maths.Round(size), Align = a, Wrap = false, CatchesTaps = false });
        if (ombra is { } tinta)
            nodo.Add(new Shadow { Color = tinta });
        testo.Color = colore;
        testo.Text = s;
        return testo;
    }
}
