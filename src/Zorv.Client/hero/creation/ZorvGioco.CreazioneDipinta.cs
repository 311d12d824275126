/*
 * Draws the creation window over a painted picture, which MostraCreazione gives in the player's
 * language when there is one. MostraCreazione6 centres the picture, fills the bands above and
 * below it, and lays glows, unseen buttons and the name field on it by shares of its size. The
 * glows follow classeScelta and sessoScelto as they stand at the build; a tap changes one of them
 * and builds the window again.
 */
namespace Zorv.Client;

// The painted creation window. Its controls are in the picture: the code lays only glows and unseen buttons over them.
public sealed partial class ZorvGioco
{
    void MostraCreazione6(Texture tx)
    {
        var fondo = FondoCreazione(new(.08f, .07f, .07f));
        var quadro = Rett.Centrato(Rett.Schermo.Cx, Rett.Schermo.Cy, CR_W, CR_IMG_H);
        // The bands reach 2 units into the picture, which is drawn later and hides the overlap, so
        // no gap shows between them.
        var sopra = Rett.Schermo with { Y1 = quadro.Y0 + 2 };
        Box(fondo, "SuCarta", sopra with { X1 = Px(542) }, new(.674f, .604f, .518f));
        Box(fondo, "SuNero", sopra with { X0 = Px(542) }, new(.09f, .095f, .073f));
        Box(fondo, "Giu", Rett.Schermo with { Y0 = quadro.Y1 - 2 }, new(.554f, .489f, .422f));
        var dipinto = Figlio(fondo, "Dipinto", quadro).Add(new TextureImage { Texture = tx, CatchesTaps = false }).Node;
        OrnaFasceCreazione(fondo);

        // The faction cannot be changed later, so the one not chosen lies under a broad shadow as well as the soft one.
        var scartata = UmaniScelti ? Zona(.5f, .22f, 1.05f, .86f) : Zona(-.05f, .22f, .5f, .86f);
        OmbraTonda(dipinto, "Penombra", scartata.Fuori(12, 70, 12, 0), .7f);
        Morbida("Ombra", scartata, Color.Black.WithAlpha(.55f));
        var alone = UmaniScelti
            ? Morbida("AloneScelta", Zona(.3f, .5f, .52f, .71f), new(1, .3f, .2f, .75f))
            : Morbida("AloneScelta", Zona(.48f, .5f, .7f, .71f), new(.7f, .4f, 1, .75f));
        Tocco("Samurai", Zona(0, .25f, .49f, .8f), () => ScegliClasse("pugnatore"));
        Tocco("Negromante", Zona(.51f, .25f, 1, .8f), () => ScegliClasse("negromante"));
        // The medallion buttons overlap the halves above and do the same; at their height they
        // also cover the strip from .49 to .51 that the halves leave free.
        Tocco("MedaglioneS", Zona(.34f, .53f, .5f, .68f), () => ScegliClasse("pugnatore"));
        Tocco("MedaglioneN", Zona(.5f, .53f, .67f, .68f), () => ScegliClasse("negromante"));
        foreach (var (sesso, u) in new[] { ("m", .412f), ("f", .585f) })
        {
            // The ring of the sex not chosen is made too, with alpha 0.
            var luce = new Color(1, .92f, .8f, sesso == sessoScelto ? .55f : 0);
            Morbida("Anello_" + sesso, Zona(u - .075f, .702f, u + .075f, .788f), luce).Additivo();
            Tocco("Sesso_" + sesso, Zona(u - .055f, .712f, u + .055f, .778f), () => ScegliSesso(sesso));
        }

        CampoNomeDipinto(dipinto, Zona(.27f, .846f, .73f, .879f));
        Tocco("Crea", Zona(.18f, .905f, .82f, .962f), CreaPersonaggio);
        dipinto.Add(new ZorvCreaVivo
        {
            pugnatori = UmaniScelti,
            alone = alone.Additivo(),
            medaglione = Figlio(dipinto, "Medaglione", Zona(.3f, .5f, .7f, .72f)),
            pulsante = Figlio(dipinto, "RiflessoPulsante", Zona(.2f, .91f, .8f, .957f)),
        });

        // Shares of the picture become a rectangle inside it, u from the left and v from the top.
        // The zones hold for any picture size, but a painting with its controls elsewhere needs
        // new numbers.
        Rett Zona(float u0, float v0, float u1, float v1) => quadro.Locale.Parte(u0, v0, u1, v1);
        Image Morbida(string n, Rett zona, Color colore) => Img(dipinto, n, ZorvCreaVivo.Morbido(), zona).Tinta(colore);
        void Tocco(string n, Rett zona, Action fai) => Box(dipinto, n, zona, Color.Clear).Tocchi().Node.Add<Button>().Clicked += fai;
    }

    /// <summary>The screen is taller than the picture, and the flat bands that continue it would look unfinished.</summary>
    void OrnaFasceCreazione(Node fondo)
    {
        if (Resources.Load<Sprite>("Crea/crea_tetto") is { } tetto)
            Img(fondo, "Tetto", tetto, Rett.Schermo.Alto(Px(400)));
        if (Resources.Load<Sprite>("Crea/crea_onde") is { } onde)
            Img(fondo, "Onde", onde, Rett.Schermo with { Y0 = Rett.Schermo.Y1 - Px(260) });
    }

    void CampoNomeDipinto(Node dipinto, Rett zona)
    {
        var targa = Box(dipinto, "CampoNome", zona, new(.1f, .095f, .095f));
        var testo = T(targa, "Testo", "", zona.Locale, 15, c: new(.93f, .89f, .82f));
        var invito = T(targa, "Segnaposto", "Inserisci il tuo nome...", zona.Locale, 12, c: new(.7f, .66f, .6f, .8f));
        // Binds the same nomeBozza as the other window, so a typed name survives the rebuild that
        // a tap causes.
        LegaNomeBozza(RendiCampo(targa, testo, invito, password: false));
    }
}
