namespace Zorv.Client;

// One modal window at a time, over a veil. Callers draw into the panel that they get back.
public sealed partial class ZorvGioco
{
    static readonly Color BronzoFinestra = new(.59f, .5f, .39f);

    /// <summary>A window of the classic look, centred on the screen.</summary>
    /// <param name="chiudibile">It has an "X", and a tap outside closes it.</param>
    internal Node Finestra(string titolo, float altezza, bool chiudibile = true)
    {
        Velo(.6f, chiudibile);
        var area = Rett.Da(12, MathF.Max(30, (AltezzaPagina - altezza) / 2), 369, altezza);
        var pannello = Sl(finestre, "Finestra", spRiquadro, area, 3.2f).Tocchi();
        T(pannello, "Titolo", titolo, new(20, 14, 349, 42), 17, bold: true, c: Oro);
        if (chiudibile)
            Pulsante(pannello, "Chiudi", "X", new(321, 10, 359, 46), 16, ChiudiFinestre);
        Pop(pannello);
        return pannello;
    }

    /// <summary>A window of the newer kit. Its title bar ends at y 36.</summary>
    /// <param name="chiudibile">It has a close button, and a tap outside closes it.</param>
    internal Node FinestraK1(string titolo, Rett r, bool chiudibile = true)
    {
        Velo(.62f, chiudibile);
        Ombra5(finestre, r);
        Color fondo = restyling ? new(.1f, .1f, .15f, .98f) : new(.36f, .22f, .14f, .96f);
        Color luce = restyling ? new(.45f, .35f, .9f, .2f) : new(.85f, .5f, .22f, .32f);
        var pannello = K(finestre, "Finestra", "pannello_9", r, fondo).Tocchi();
        if (!restyling)
            K(pannello, "Sfuma", "sfumata_9", r.Locale, new(.62f, .4f, .26f, .55f));
        Luce5(pannello, r.W / 2, r.H * .55f, .55f * MathF.Max(r.W, r.H), luce, luce.A);
        Bordato(pannello, BronzoFinestra);

        var barra = new Rett(5, 5, r.W - 5, 36);
        Bordato(K(pannello, "Barra", "pannello_9", barra, new(.12f, .07f, .05f, .78f)), BronzoFinestra);
        T5(pannello, "Titolo", titolo, barra.Dentro(35, 0), 16, c: TitoloKit, titolo: true).Adatta(10, 16);
        if (chiudibile)
        {
            var chiudi = Scuro5(pannello, "Chiudi", "", Rett.Da(r.W - 33, 8, 25, 25), 10, ChiudiFinestre);
            Img(chiudi, "X", K5("x"), chiudi.Area.Dentro(3));
        }
        Pop(pannello);
        return pannello;
    }

    /// <summary>Asks yes or no. The window stays open after a yes: <paramref name="fai"/> closes it or moves on.</summary>
    internal void Conferma5(string titolo, string testo, string si, Action fai)
    {
        var finestra = FinestraK1(titolo, new(40, 330, 353, 500));
        var tasti = new Rett(24, 118, 289, 158);
        T5(finestra, "Testo", testo, new(20, 46, 293, 110), 11).ACapo();
        Scuro5(finestra, "No", "Annulla", tasti.Colonna(0, 2, spazio: 13), 12, ChiudiFinestre, "ferro_9");
        Rosso5(finestra, "Si", si, tasti.Colonna(1, 2, spazio: 13), 12, fai);
    }

    internal void ChiudiFinestre() => finestre.DestroyChildren();

    /// <summary>A list that fills a window from <paramref name="y0"/> down.</summary>
    /// <returns>Its scrolling content.</returns>
    internal Node Lista(Node finestra, float y0, float altezzaContenuto)
    {
        var vista = Scorrevole(finestra, "Lista", finestra.Area.Dentro(16, y0, 16, 16), altezzaContenuto);
        vista.Elastic = false;
        return vista.Content!;
    }

    /// <summary>Closes the open window and lays the veil of the next, for windows that draw their own panel.</summary>
    internal Image Velo(float alfa, bool chiudibile = true)
    {
        ChiudiFinestre();
        var velo = Box(finestre, "Velo", Rett.Schermo.Fuori(50), Color.Black.WithAlpha(alfa)).Tocchi();
        return chiudibile ? velo.AlTocco(ChiudiFinestre) : velo;
    }

    /// <summary>A window grows into place about its centre while it and its veil fade in. The older look shows it at once.</summary>
    internal static void Pop(Node? finestra)
    {
        if (!restyling || !finestra.Exists())
            return;

        // Only the change of offset is applied, so the caller may still move or resize the panel.
        Vector2 scarto = default;
        ZorvTween.Avvia(finestra, "pop", .32f, ZorvTween.Curva.OutBack, k =>
        {
            float scala = float.Lerp(.86f, 1, k);
            finestra.SetScale(scala);
            finestra.Position -= scarto;
            scarto = finestra.Rect.Center * (1 - scala);
            finestra.Position += scarto;
        });

        var gruppo = finestra.GetOrAdd<AlphaGroup>();
        gruppo.Alpha = 0;
        ZorvTween.Alfa(gruppo, 0, 1, .18f);
        if (finestra.Parent?.Find("Velo")?.Graphic is { } velo)
            ZorvTween.Colore(velo, velo.Color.WithAlpha(0), velo.Color, .22f);
    }
}
