namespace Zorv.Client;

// A page's title row, and the two ways in which pages restyle it.
public sealed partial class ZorvGioco
{
    /// <param name="indietro">What the back button does; without it, the page closes.</param>
    internal void RigaTitolo5(Node p, string titolo, Action? indietro)
    {
        Riquadro5(p, "RigaTitolo", Px(30, 356, 1050, 448), .62f).Tocchi();
        var tasto = Img(p, "Tab_Indietro", K5("cerchio"), Px(42, 366, 114, 438)).AlTocco(indietro ?? ChiudiPagina).Con(new ZorvFrecciaIndietro());
        bool nuova = restyling && DH2("indietro") is not null;
        if (nuova)
        {
            tasto.Sprite = DHK("indietro");
        }
        else
        {
            tasto.Color = new(.157f, .133f, .114f, .96f);
            Anello5(tasto, "Anello", tasto.Area.Cx, tasto.Area.Cy, 13, new(.59f, .51f, .39f));
            Img(tasto, "Freccia", K5("freccia"), tasto.Area.AlCentro(22));
        }

        Figlio(p, "Tab_Pagina", default);
        T5(p, "Titolo", titolo, Px(120, 356, 960, 448), 16.5f, c: nuova ? new(.96f, .94f, .9f) : Osso, titolo: true)
            .Adatta(11, 17)
            .ACapo(!nuova);
    }

    /// <summary>Gives the topmost title row its brush lettering.</summary>
    internal void TestataKanji()
    {
        var riga = Ultimo5("RigaTitolo");
        if (riga is not null && DHK("titolo") is { } fascia)
        {
            riga.Get<Image>()?.ConSprite(fascia).Tinta(Color.White).Mode = ImageMode.Simple;
            riga.Find("Bordo")?.Active = false;
        }

        var tasto = Ultimo5("Tab_Indietro");
        if (DHK("indietro") is { } freccia)
            tasto?.Get<Image>()?.ConSprite(freccia).Tinta(Color.White);

        if (Ultimo5("Titolo") is { } titolo)
        {
            // Already translated, and perhaps a player's words.
            if (titolo.Get<TestoUI>() is { } scritta)
                scritta.Testuale(scritta.Text.ToUpperInvariant());
            PennelloSu(titolo);
            PennellataDietro(titolo);
        }
        Log.Info($"[Zorv] testata kanji {riga?.Parent?.Name ?? "no"} {(tasto is null ? "no" : "ok")}");
    }

    /// <summary>Restyles the topmost title row with a "pk/" piece, or with none, and a colour for the title.</summary>
    /// <param name="cinzel">Sets the title in the display font, with one capital.</param>
    /// <param name="margine">Added to the row's height.</param>
    /// <param name="larghezza">Below 1, the piece is centred and takes that share of the row's width.</param>
    /// <param name="altezza">The centred piece's share of the row's height.</param>
    internal void TitoloBozza(string? pezzo, Color testo, bool cinzel = true, float margine = 0, float larghezza = 1, float altezza = 1)
    {
        if (Ultimo5("RigaTitolo") is { } riga)
        {
            if (riga.Get<Image>() is { } fondo)
                VestiRigaTitolo(fondo, pezzo is null ? null : K5("pk/" + pezzo), larghezza, altezza);
            riga.Find("Bordo")?.Active = false;
            riga.Height += margine;
        }

        var titolo = Ultimo5("Titolo");
        titolo?.Parent?.Find("Pennellata")?.Active = false;
        if (titolo?.Get<TestoUI>() is not { } scritta)
            return;
        scritta.Color = testo;
        if (!cinzel)
            return;
        if (scritta.Text is [var iniziale, .. var resto])
            scritta.Testuale(char.ToUpperInvariant(iniziale) + resto.ToLowerInvariant());
        ImponiFont(titolo, FC);
    }

    /// <summary>
    /// Puts what a player wrote, as written, in the title that the page or window has just been given, in its capitals or not.
    /// </summary>
    void TitoloAltrui(string parole)
    {
        if (Ultimo5("Titolo")?.Get<TestoUI>() is { } titolo)
            titolo.Testuale(titolo.Text == titolo.Text.ToUpperInvariant() ? parole.ToUpperInvariant() : parole);
    }

    void PennellataDietro(Node titolo)
    {
        if (K5("pk/titolo_pennello") is not { } sprite || titolo.Parent is not { } padre || padre.Find("Pennellata") is not null)
            return;
        var area = Riquadro(titolo, padre);
        float h = 1.5f * area.H;
        Img(padre, "Pennellata", sprite, Rett.Centrato(area.Cx, area.Cy, h * sprite.Aspect, h)).Proporzioni().Node.Index = titolo.Index;
    }

    void VestiRigaTitolo(Image riga, Sprite? pezzo, float larghezza, float altezza)
    {
        riga.Color = Color.Clear;
        if (pezzo is null)
            return;
        if (larghezza < 1)
        {
            var centrato = Img(riga, "PezzoTitolo", pezzo, Rett.Centrato(0, 0, riga.Area.W * larghezza, riga.Area.H * altezza));
            centrato.Dietro().Node.Anchor = Node.Middle;
            return;
        }

        riga.ConSprite(pezzo).Tinta(Color.White).Mode = ImageMode.Simple;
        riga.KeepAspect = false;
        if (pezzo.Border.Left > 0)
            riga.Fette(pezzo.Height / MathF.Max(riga.Area.H, 1));
    }
}
