/*
 * Draws the victories page from the same "statistiche" reply that the statistics page uses,
 * wrapped in a Palmares. The hero goes on the fixed layer, and the banner with its texts on the
 * page. A running y carries the layout: each fight row moves it down, and the feats are then
 * placed from where it stopped. RigaDelloStendardo gives the texts and separators their horizontal
 * limits.
 */
namespace Zorv.Client;

// The hero beside a banner that lists the fights won and lost, and the feats.
public sealed partial class ZorvGioco
{
    static readonly Color NotaVittorie = new(.725f, .675f, .59f);

    /// <summary>The part of the banner that is written on, with no height yet.</summary>
    static readonly Rett CampoStendardo = new(Xc(644), 0, Xc(1006), 0);

    internal void ApriVittorie() => ZorvApi.Io.Get("statistiche", r => DisegnaVittorie(new(r)));

    /// <summary>
    /// Callers supply only the vertical span, so moving CampoStendardo shifts the banner's texts
    /// and lines together.
    /// </summary>
    static Rett RigaDelloStendardo(float y0, float y1) => CampoStendardo with { Y0 = y0, Y1 = y1 };

    void DisegnaVittorie(Palmares palmares)
    {
        var f = Pagina5("Vittorie", "fondo_vittorie");
        var destra = new Rett(Px(480), 0, LarghezzaPagina, 700);
        if (CopriPagina is { } copri)
            SfumaturaVersoDestra(copri, "ScuroDestra", destra, BuioKit.WithAlpha(.25f));
        var fisso = Fisso5();
        if (RitrattoMioEroe() is { } ritratto)
        {
            // Added before the hero so that it lies beneath the feet, which stand at 1920, between
            // its edges at 1880 and 1950.
            Box(fisso, "Ombra", Px(40, 1880, 520, 1950), new(0, 0, 0, .6f)).ConSprite(K5("luce"));
            EroeInPiedi(fisso, ritratto, cx: 275, piedi: 1920, altezza: 1220);
        }
        // A missing sprite leaves out only the banner; the texts do not depend on it.
        if (K5("stendardo") is { } stendardo)
            Img(f, "Stendardo", stendardo, Pc(560, 445, 1090, 1375));

        float y = Yc(530);
        foreach (var (i, scontri) in palmares.Combattimenti.Index())
        {
            RigaVittorie(f, i, scontri, y);
            // Advanced before the separator is drawn, so the line falls just above the next row's
            // title, which starts at y - 9.
            y += Px(104);
            FiloDelloStendardo(f, $"Sep{i}", y - 7.8f);
        }

        T5(f, "Imprese", "Imprese", RigaDelloStendardo(y - 6, y + 12), 11.5f, titolo: true);
        foreach (var (i, (nome, quante)) in palmares.Imprese.Index())
        {
            // Here y no longer moves. The centres lie 56, 118 and 180 pixels below it for the
            // first three feats, and the separator 31 pixels further is half a step, midway
            // between two of them.
            float centro = y + Px(56 + 62 * i);
            var riga = RigaDelloStendardo(centro - 9, centro + 9);
            NotaDelloStendardo(f, $"A{i}", nome, riga, 10.5f, Align.MiddleLeft);
            T5(f, $"AV{i}", quante, riga, 14, Align.MiddleRight);
            FiloDelloStendardo(f, $"SepA{i}", centro + Px(31));
        }
        // Placed from the page and not from y, so further fights or feats would not push it down.
        NotaDelloStendardo(f, "Dal", palmares.InGiocoDal, RigaDelloStendardo(Yc(1390), Yc(1430)).Fuori(20, 0), 9.5f, Align.MiddleCenter);
    }

    void RigaVittorie(Node f, int i, Palmares.Scontri scontri, float y)
    {
        var titolo = RigaDelloStendardo(y - 9, y + 9);
        var cifre = RigaDelloStendardo(y + 7, y + 27);
        // Starts 2 units lower than the figures but ends with them, so the smaller words are
        // centred 1 unit lower.
        var parole = cifre with { Y0 = y + 9 };
        T5(f, $"N{i}", scontri.Nome, titolo, 11.5f, Align.MiddleLeft, titolo: true);
        T5(f, $"P{i}", scontri.Percentuale, titolo, 13, Align.MiddleRight);

        // On the left the figure is drawn first and its width decides where the word begins: a
        // figure 16 wide puts "vinte" 19 units in. On the right the order is reversed, as the word
        // holds the edge and the figure must end 3 units before it.
        var vinte = T5(f, $"W{i}", $"{scontri.Vinte}", cifre, 14, Align.MiddleLeft, Palmares.TintaVinte);
        NotaDelloStendardo(f, $"Wt{i}", "vinte", parole.Dentro(vinte.PreferredWidth + 3, 0, 0, 0), 8.5f, Align.MiddleLeft);
        var perse = NotaDelloStendardo(f, $"Lt{i}", "perse", parole, 8.5f, Align.MiddleRight);
        T5(f, $"L{i}", $"{scontri.Perse}", cifre.Dentro(0, 0, perse.PreferredWidth + 3, 0), 14, Align.MiddleRight, Palmares.TintaPerse);
    }

    /// <summary>
    /// Returns the text with its font already changed, so a caller that measures its width gets
    /// that of the final font.
    /// </summary>
    TestoUI NotaDelloStendardo(Node f, string n, string testo, Rett r, float corpo, Align a) =>
        T5(f, n, testo, r, corpo, a, NotaVittorie).Carattere(font);

    void FiloDelloStendardo(Node f, string n, float y) => Box(f, n, RigaDelloStendardo(y - .2f, y + .2f), new(.78f, .47f, .39f, .35f));
}
