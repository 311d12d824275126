namespace Zorv.Client;

// The panels of the newer kit. Callers name the older sprites; K routes them to the look in use.
public sealed partial class ZorvGioco
{
    /// <summary>The kit's usual border scale. 4 and 5 draw thinner borders.</summary>
    internal const float ScalaKit = 3;

    static readonly Color FondoRiquadro5 = new(.07f, .06f, .05f);
    static readonly Color BronzoTarga5 = new(.59f, .49f, .35f);
    static readonly Color BuioKit = new(.03f, .02f, .02f);
    static readonly Color TitoloKit = new(.98f, .94f, .87f);

    /// <summary>A nine-slice of the kit, white unless given a colour. Without the sprite it is a flat box.</summary>
    internal Image K(Node p, string n, string sprite, Rett r, Color? c = null, float mult = ScalaKit)
    {
        var pannello = new PannelloKit { Chiesto = sprite };
        var colore = c ?? Color.White;
        if (kanjiPagina && DiCarta(sprite))
            (sprite, colore, mult) = (PannelloDH, Color.White, ScalaPannelloDH);
        if (restyling)
            KitDH(ref sprite, ref colore, ref mult);
        var nuovo = !restyling ? null : kanjiPagina ? DHK(sprite) : DH2(sprite);
        return Stendi(pannello, Figlio(p, n, r), colore).ConSprite(nuovo ?? K5(sprite)).Fette(mult);
    }

    /// <summary>Lays the child "Bordo" over a whole panel.</summary>
    /// <returns>The panel.</returns>
    internal Image Bordato(Image pannello, Color c, string sprite = "bordo_9", float mult = ScalaKit)
    {
        K(pannello, "Bordo", sprite, pannello.Area, c, mult);
        return pannello;
    }

    /// <summary>A dark framed panel, with a stripe down its left side when given that colour.</summary>
    internal Image Riquadro5(Node p, string n, Rett r, float alfa, Color? bordo = null, Color? striscia = null)
    {
        var pannello = Bordato(K(p, n, "pannello_9", r, FondoRiquadro5.WithAlpha(alfa)), bordo ?? Bordo5);
        if (striscia is not null)
            K(pannello, "Striscia", "pannello_9", r.Locale.Largo(4), striscia, 8);
        return pannello;
    }

    /// <summary>A tile that casts a shadow.</summary>
    internal Image Tessera5(Node p, string n, Rett r, Color bordo)
    {
        Ombra5(p, r);
        return Bordato(K(p, n, "tessera_9", r), bordo);
    }

    internal Image Pergamena5(Node p, string n, Rett r)
    {
        Ombra5(p, r);
        return K(p, n, "pergamena_9", r, mult: 4);
    }

    /// <summary>The soft shadow of whatever is drawn next in <paramref name="r"/>.</summary>
    internal Image Ombra5(Node p, Rett r) => K(p, "Ombra", "ombra_9", r.Fuori(8, 6, 10, 12), Color.White.WithAlpha(.8f));

    /// <summary>A lacquered panel in a brush frame.</summary>
    internal Image Lacca(Node p, string n, Rett r, Color bordo, float alfa)
    {
        var pannello = Box(p, n, r, new(.06f, .04f, .035f, alfa));
        if (KK("cornice_pennello") is { } cornice)
            Img(pannello, "Bordo", cornice, r.Locale.Fuori(4)).Fette(5.5f).Tinta(bordo);
        return pannello;
    }

    /// <summary>A plate with a player's name, as written, and a subtitle.</summary>
    internal void Targa5(Node p, Rett r, string nome, string sotto, Color? colNome = null)
    {
        var pennellata = kanjiPagina ? KK("riga_pennello_2") : null;
        var targa = pennellata is null
            ? Bordato(K(p, "Targa", "pannello_tondo_9", r, FondoRiquadro5.WithAlpha(.88f)), BronzoTarga5, "bordo_tondo_9")
            : Img(p, "Targa", pennellata, r.Fuori(10, 4, 10, 6));
        var (w, h) = (targa.Area.W, targa.Area.H);
        var (corpoNome, corpoSotto) = pennellata is null ? (13.5f, 9.5f) : (15, 10.5f);
        Cinzel5(targa, "Nome", "", new(6, 1, w - 6, .58f * h), corpoNome, c: colNome ?? TitoloKit).Adatta(9, 14).Testuale(nome);
        T5(targa, "Sotto", sotto, new(4, .52f * h, w - 4, h - 1), corpoSotto, c: new(.82f, .76f, .65f));
    }

    /// <summary>Darkens everything from <paramref name="y0"/> down, behind the other children.</summary>
    internal void ScurisciFondo(Node p, float y0, float alfa) =>
        Box(p, "Scurito", new(-20, y0, 413, 900), BuioKit.WithAlpha(alfa)).ConSprite(K5("sfumata_9")).Dietro();

    static bool DiCarta(string sprite) => sprite == "campo_chiaro_9"
        || sprite.StartsWith("pergamena", StringComparison.Ordinal)
        || sprite.StartsWith("lettera", StringComparison.Ordinal);
}
