/*
 * Builds a player's framed card in layers: panel, clipped picture area, shade over the foot, then
 * border and tap. The viewer's own entry goes through CartaIn, which returns false when the hero
 * has no card; that case and other players go to CartaAltrui. There a new-style portrait comes
 * first, then a base card, and last a plain figure for necromancers whose card art is not found.
 */
namespace Zorv.Client;

// A player as a framed card, for the pages that set players side by side.
public sealed partial class ZorvGioco
{
    /// <param name="io">The viewer's own entry, which shows the card that the home shows.</param>
    /// <param name="kit">A painted panel in place of the kit's panel and border.</param>
    /// <returns>The clipped inside of the card.</returns>
    internal Node CartaGiocatore(Node p, string n, object? x, bool io, Rett r, Action? tocco, Color bordo, Sprite? kit = null)
    {
        var pannello = K(p, n, "pan", r, mult: 4);
        var tutto = r.Locale;
        if (kit is not null)
            pannello.ConSprite(kit).Mode = ImageMode.Simple;

        // With a painted kit the area is inset by proportions and left clear, so that the panel's
        // art shows through.
        var area = kit is null
            ? Box(pannello, "Area", tutto.Dentro(4), new(.05f, .04f, .035f))
            : Box(pannello, "Area", tutto.Parte(.06f, .12f, .94f, .975f), Color.Clear);
        area.Node.Ritaglia();
        if (!io || !CartaIn(area, CARTA_RAPPORTO))
            CartaAltrui(area, x, tutto);

        // Drawn after the area, so it lies over the picture: on a panel 200 high it runs from 144
        // to 196.
        Img(pannello, "Sfuma", K5("gradiente"), tutto.Dentro(4) with { Y0 = .72f * tutto.H }).Tinta(Color.Black.WithAlpha(.75f));
        if (kit is null)
            BordoCartaGiocatore(pannello, bordo);
        if (tocco is not null)
            pannello.AlTocco(tocco);
        return area;
    }

    void CartaAltrui(Node area, object? x, Rett pannello)
    {
        bool negromante = x.S("classe") == "negromante";
        if (ZorvAvatar.Nuovo(x.S("ritratto")))
        {
            var avatar = ZorvAvatar.Stato(x.S("ritratto"));
            ZorvCarta.Mostra(area, avatar.Chiave, avatar.Stato, avatar.Completo, CARTA_RAPPORTO, piedi: true);
        }
        else if (!negromante || ZorvDati.Load<Texture>("Carta/nm8") is not null)
        {
            string chiave = ZorvCarta.EBirbante(x.S("nome")) ? "birbante" : (negromante ? "n" : "") + SessoDi(x);
            // Another player's pieces are not read here: the base card is shown at its last stage,
            // 8 for a necromancer and 7 otherwise.
            ZorvCarta.Mostra(area, chiave, negromante ? 8 : 7, completo: true, CARTA_RAPPORTO, piedi: true);
        }
        else
        {
            NegromanteSenzaCarta(area, x.S("ritratto"), pannello);
        }
    }

    void NegromanteSenzaCarta(Node area, string ritratto, Rett pannello)
    {
        Luce5(area, pannello.Cx, .45f * pannello.H, .7f * pannello.W, new(.47f, .78f, .55f), .35f);
        // With neither the player's portrait nor the base one, the glow is all that remains.
        if ((SpriteRitratto(ritratto) ?? SpriteRitratto("negromante_base")) is not { } figura)
            return;
        float alta = .96f * pannello.H;
        // Sets the feet on the panel's bottom edge: at height 200 the figure is 192 tall and runs
        // from 8 to 200. The shift by -4 below matches the plain area's inset of 4.
        var nelPannello = Rett.Centrato(pannello.Cx, pannello.H - alta / 2, alta * figura.Aspect, alta);
        Img(area, "Fig", figura, nelPannello.Sposta(-4, -4)).Proporzioni();
    }

    void BordoCartaGiocatore(Image pannello, Color colore)
    {
        if (restyling && KK("cornice_pennello") is { } pennello)
            Img(pannello, "Bordo", pennello, pannello.Area.Fuori(6)).Fette(5.5f).Tinta(colore);
        else
            Bordato(pannello, colore, "bordo_luce");
    }
}
