/*
 * Repaints a finished pantheon page with the painted pieces, after PaginaPantheon has built it and
 * within the same frame. PantheonKit first dresses every image under the page according to its
 * node's name, then corrects the disabled buttons, then reworks the cards, and last adds the
 * treasure, lanterns and prayer ornaments. Later steps override earlier ones, so their order
 * matters. Nothing is remembered between calls; the state of a tab or button is read back from the
 * nodes themselves, and renaming a node elsewhere silently removes its dressing.
 */
namespace Zorv.Client;

// The restyled skin of the pantheon. The tabs are drawn with the plain kit, and this pass finds their nodes by name.
public sealed partial class ZorvGioco
{
    const float TestiCarteIngranditi = 1.15f;

    void PantheonKit(Node f, int tab)
    {
        foreach (var immagine in f.GetAllInChildren<Image>(includeInactive: true))
            VestiPezzoPantheon(immagine, diPagina: immagine.Node.Parent == f, tab);
        // These strips hang from pagine and not from the page node f, so the loop above does not
        // reach them.
        foreach (var fascia in pagine.Children.Where(nodo => nodo.Name is "RigaTitolo" or "Pennellata"))
            fascia.GetAllInChildren<Image>(includeInactive: true).ForEach(immagine => immagine.Color = Color.Clear);
        // Has to follow the first loop, which may already have given these buttons another piece
        // that this one replaces.
        foreach (var spento in f.GetAllInChildren<Button>(includeInactive: true).Where(tasto => !tasto.Interactable))
            TastoRossoPantheon(spento, new(.55f, .45f, .43f), ParolaSpenta);

        foreach (var carta in FigliDiNome(f, "Carta"))
        {
            IngrandisciTestiCarta(carta);
            if (tab == SchedaMissioni)
                VestiMissione(carta);
            else
                MedaglioneSuCarta(carta);
        }

        if (tab == SchedaMissioni)
            BarileELanterne(f);
        foreach (var prega in FigliDiNome(f, "Prega"))
            LanternaSuPreghiera(prega);
    }

    static IEnumerable<Node> FigliDiNome(Node padre, string inizio) =>
        padre.Children.Where(figlio => figlio.Name.StartsWith(inizio, StringComparison.Ordinal));

    /// <summary>
    /// The trailing digits are cut, so "Carta0" and "Carta12" both match "Carta". The first
    /// matching case wins: named nodes come before the general button cases, or a tab, drawn with
    /// "scuro_9" or "ferro_9", would be dressed as an ordinary dull button.
    /// </summary>
    static void VestiPezzoPantheon(Image im, bool diPagina, int tab)
    {
        var nodo = im.Node;
        string? chiesto = (im as PannelloKit)?.Chiesto;
        bool tasto = nodo.Get<Button>() is not null;
        switch (nodo.Name.TrimEnd("0123456789".ToCharArray()))
        {
            case "TabP":
                // LinguettePantheon adds "Segno" to the active tab alone, so its presence tells
                // which one is open. It is read before Vesti hides it.
                bool attiva = nodo.Find("Segno") is not null;
                Vesti(attiva ? "pb_tab_on" : "pb_tab", nascondi: "Segno");
                nodo.GetInChildren<Label>()?.Color = attiva ? Color.White : new(.85f, .8f, .72f);
                break;
            // The guard covers both names and must precede the general "Carta" case, which would
            // otherwise give mission rows the piece of the other tabs.
            case "Carta" or "Bonus" when tab == SchedaMissioni:
                Vesti("pb_legno", .75f);
                break;
            case "Carta" when diPagina:
                Vesti("pan_riga", .7f);
                break;
            case "Info" or "Targa" when diPagina:
                Vesti("pb_titolo", .9f);
                break;
            case "BarraF":
                Vesti("pb_barra");
                break;
            case "Barra" or "Pieno":
                Vesti("pb_barra_piena");
                break;
            case "Scala" when diPagina:
                im.ConSprite(K5("pannello_9")).Tinta(new(.07f, .06f, .055f, .78f)).Node.Find("Bordo")?.Active = false;
                break;
            case "PremiumM":
                Vesti("pb_rosso", nascondi: "B");
                break;
            case "Colonna":
                Metti(im.ConSprite(null).Tinta(new(.86f, .66f, .3f)), nodo.Parent, ColonnaGradi.Dentro(Px(6), 0));
                break;
            case var _ when tasto && chiesto == "rosso_9":
                Vesti("pb_rosso");
                break;
            case var _ when tasto && chiesto is "scuro_9" or "ferro_9":
            case "No" when chiesto == "ferro_9":
                Vesti("pb_spento");
                break;
        }

        // Swaps the sprite and hides the one child that the new piece makes redundant, by default
        // the plain border.
        void Vesti(string pezzo, float scala = 1, string nascondi = "Bordo")
        {
            KitSu(im, pezzo, scala);
            nodo.Find(nascondi)?.Active = false;
        }
    }

    static void TastoRossoPantheon(Button tasto, Color piastra, Color etichetta)
    {
        KitSu(tasto.Piastra, "pb_rosso");
        tasto.Piastra.Color = piastra;
        tasto.Etichetta.Color = etichetta;
    }

    /// <summary>
    /// A size of 12.5 becomes 14.375 and is rounded to 14. Labels that fit themselves to their box
    /// need a higher maximum too, or they would stay capped at the old size.
    /// </summary>
    static void IngrandisciTestiCarta(Node carta)
    {
        foreach (var testo in carta.GetAllInChildren<Label>().Where(testo => testo.Node.Name is "T" or "Testo" or "N"))
        {
            testo.FontSize = MathF.Round(testo.FontSize * TestiCarteIngranditi);
            if (testo.BestFit)
                testo.MaxSize = MathF.Round(testo.MaxSize * TestiCarteIngranditi);
        }
    }

    void MedaglioneSuCarta(Node carta)
    {
        // Both the sprite and the icon are checked before anything changes, so a card lacking
        // either keeps its light and its icon's size.
        if (K5("pk/pb_medaglione") is not { } medaglione || carta.Find("Icona") is not { } icona)
            return;
        carta.Find("Luce")?.Active = false;
        var area = Riquadro(icona, carta);
        // Measured before the icon shrinks: an icon of 115 gets a medallion of about 140 and then
        // drops to 92. Taking over the icon's index puts the medallion beneath it.
        Img(carta, "Medaglione", medaglione, area.AlCentro(1.22f * MathF.Max(area.W, area.H))).Node.Index = icona.Index;
        icona.Size *= .8f;
    }

    void VestiMissione(Node carta)
    {
        // A collected mission has a text "Rit" in place of the button, so it skips this step. For
        // the others, this shade replaces the one that PantheonKit gave to disabled buttons.
        if (carta.Find("Ritira")?.Get<Button>() is { } ritira)
            TastoRossoPantheon(ritira, ritira.Interactable ? Color.White : new(.6f, .5f, .48f), ritira.Interactable ? Color.White : ParolaSpenta);
        if (carta.Find("Icona") is not { } icona)
            return;
        carta.Find("Luce")?.Active = false;
        var area = Riquadro(icona, carta);
        var nicchia = Box(carta, "Riquadro", Rett.Centrato(area.Cx, area.Cy + Px(16), Px(130), Px(140)), new(.05f, .04f, .035f, .85f));
        nicchia.ConSprite(K5("pannello_9")).Fette(ScalaKit).Node.Index = icona.Index;
    }

    /// <summary>Moves the refills down, to make room for the treasure between its lanterns.</summary>
    void BarileELanterne(Node f)
    {
        const int Spazio = 250;
        // Without the heading or the chest sprite nothing moves, so no empty gap opens in the
        // page.
        if (f.Find("Usa") is not { } usa || K5("pk/pan_forziere") is not { } forziere)
            return;
        // Taken before the loop moves the heading, since the treasure goes where the heading used
        // to be.
        float cima = -usa.Y;
        foreach (var nodo in FigliDiNome(f, "Ricarica").Append(usa).Concat(FigliDiNome(f, "PremiumM")))
            Sposta(nodo, f, 0, Px(Spazio));
        Sagoma(f, "Barile", forziere, new(Xc(390), cima - Px(20), Xc(690), cima + Px(Spazio)));
        foreach (int x in (int[])[230, 850])
            Sagoma(f, "Lanterna", K5("pk/pb_lanterna"), Rett.Centrato(Xc(x), cima + Px(125), Px(170), Px(190)));
    }

    void LanternaSuPreghiera(Node prega)
    {
        // A prayer 100 high gets a lantern of 170, and its text moves right by 59.5 and loses the
        // same width. If no lantern can be drawn, the text stays where it was.
        float lato = 1.7f * prega.Height;
        var area = Rett.Quadrato(.3f * lato, prega.Area.Cy - .08f * lato, lato);
        if (Sagoma(prega, "LanternaP", K5("pk/pb_lanterna"), area) is null || prega.Find("Testo") is not { } testo)
            return;
        testo.X += .35f * lato;
        testo.Width -= .35f * lato;
    }
}
