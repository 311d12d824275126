namespace Zorv.Client;

// What a page can have beside its scrolling content: fixed layers, lists of its own, the whole screen.
public sealed partial class ZorvGioco
{
    /// <summary>Where the scrolling part of a cut page ends, just above the navigation bar.</summary>
    internal const float FondoPaginaTagliata = 796;

    /// <summary>The scroll view of the open page.</summary>
    internal ScrollView? VistaPagina => pagine.Find("VistaPagina")?.Get<ScrollView>();

    /// <summary>A clipped, elastic view that scrolls down. Its content is at least as high as the view.</summary>
    internal ScrollView Scorrevole(Node p, string n, Rett r, float altezzaContenuto = 0, string nomeContenuto = "Contenuto")
    {
        var vista = Box(p, n, r, Color.Clear).Tocchi().Node.Ritaglia();
        return vista.Add(new ScrollView { Content = Figlio(vista, nomeContenuto, r.Locale.Alto(MathF.Max(r.H, altezzaContenuto))) });
    }

    /// <summary>A screen-sized layer that does not scroll, above the title row and below the content.</summary>
    internal Node Fisso5() => StratoSottoLaVista("Fisso");

    /// <summary>Cuts a page: what starts above <paramref name="yTaglio"/> of its content stays put, the rest scrolls.</summary>
    /// <param name="fondo">The screen y at which the scrolling part ends.</param>
    internal ScrollView FermaSopra(Node f, float yTaglio, float fondo = FondoPaginaTagliata)
    {
        var fisso = Figlio(pagine, "FissoLista", Rett.Schermo);
        var area = Rett.Schermo with { Y0 = Riquadro(f, pagine).Y0 + yTaglio, Y1 = fondo };
        var vista = Scorrevole(fisso, "ListaFerma", area, nomeContenuto: "Lista");
        var lista = vista.Content!;
        float ultimoY = yTaglio;
        foreach (var figlio in f.Children)
        {
            var dove = Riquadro(figlio, f);
            bool scorre = dove.Y0 >= yTaglio - .5f;
            figlio.SetParent(scorre ? lista : fisso, keepScreenPlace: true);
            if (scorre)
                ultimoY = MathF.Max(ultimoY, dove.Y1);
        }
        lista.Height = ultimoY - yTaglio + 12;
        return vista;
    }

    /// <summary>Cuts a page a frame from now, when its builder has finished.</summary>
    internal IEnumerable<Wait> FermaPoi(Node f, float y)
    {
        yield return Wait.Frame;
        if (f.IsAlive)
            FermaSopra(f, y);
    }

    /// <summary>Lets the page just opened cover the header too. Its content then starts 90 units higher.</summary>
    /// <param name="buio">How much the background is dimmed.</param>
    internal void SchermoIntero5(string titolo, string fondo, Action? indietro, float buio)
    {
        if (VistaPagina is not { } vista)
            return;
        var copri = StratoSottoLaVista("CopriTestata").Ritaglia();
        if (SpriteDiFondo(fondo) is { } sprite)
            Img(copri, "Img", sprite, Rett.Schermo);
        Box(copri, "Buio", Rett.Schermo, BuioKit.WithAlpha(buio)).Tocchi();
        Metti(vista, pagine, AreaVistaPagina with { Y0 = 36 });

        var testata = Figlio(pagine, "TitoloAlto", Rett.Schermo);
        RigaTitolo5(testata, titolo, indietro);
        foreach (var pezzo in testata.Children)
            pezzo.Y += Px(306);
    }

    Node StratoSottoLaVista(string nome)
    {
        var livello = Figlio(pagine, nome, Rett.Schermo);
        if (VistaPagina is { } vista)
            livello.Index = vista.Node.Index;
        return livello;
    }
}
