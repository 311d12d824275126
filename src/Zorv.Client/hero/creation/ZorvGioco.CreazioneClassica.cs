/*
 * Lays out the creation window shown when MostraCreazione finds no painting. CreazioneClassica
 * builds it from the bottom up: the two scenes with their cut, a fade into the ground, the faction
 * and sex tabs, and the parchment with the name field. Nothing is updated in place: a tap on a tab
 * or a figure changes classeScelta or sessoScelto and the whole window is built anew, so what must
 * outlast a tap lives in fields such as nomeBozza and cutPrima.
 */
namespace Zorv.Client;

// The creation window without its painting: the two factions' scenes, split by a slanted cut, over a parchment.
public sealed partial class ZorvGioco
{
    const float GradiTaglioCreazione = -8.927f;

    static readonly Rett ScenaCreazione = new(0, 0, LarghezzaPagina, Px(1650));
    static readonly Color TerraCreazione = new(.086f, .06f, .04f);
    static readonly Color ChiaroCreazione = new(.98f, .9f, .78f);

    /// <summary>
    /// Centro is the tab's middle in mock-up pixels, and Classe is posted to the server as it
    /// stands, so it must not be translated. The parchment has room for three Doti.
    /// </summary>
    static readonly (int Centro, string Classe, string Nome, Color Colore, string[] Doti)[] FazioniCreazione =
    [
        (250, "pugnatore", "Umani", new(.745f, .216f, .157f),
            ["Combatte in mischia con armi pesanti", "Il danno cresce con la Forza", "Scudi e armature robuste"]),
        (830, "negromante", "Negromanti", new(.31f, .745f, .43f),
            ["Magia oscura e maledizioni", "Il danno cresce con l'Intelligenza", "Ogni colpo ruba il 15% in vita"]),
    ];

    /// <summary>Where the cut came to rest last time, as a share of the width.</summary>
    float cutPrima = .5f;

    void CreazioneClassica()
    {
        var fondo = FondoCreazione(TerraCreazione);
        // The scenes read cutPrima as their starting cut, so the new resting place is stored after
        // this line. Going from humans to necromancers starts at .5 and leaves .38 for the next
        // build; stored earlier, start and end would be the same.
        fondo.Add(SceneCreazione(fondo));
        cutPrima = UmaniScelti ? .5f : .38f;
        Img(fondo, "Sfuma", K5("gradiente"), ScenaCreazione with { Y0 = Px(1380) }).Tinta(TerraCreazione);
        // The fade ends at 1650 and the ground starts at 1645; the overlap leaves no seam.
        Box(fondo, "Fondo", Rett.Schermo with { Y0 = Px(1645) }, TerraCreazione);
        Cinzel5(fondo, "Titolo", "Crea il tuo personaggio", Px(0, 80, 1080, 160), 18).Contorno(new(.08f, .05f, .03f, .9f));

        foreach (var (centro, classe, nome, colore, doti) in FazioniCreazione)
        {
            bool scelta = classe == classeScelta;
            LinguettaCreazione(fondo, "Fazione_" + classe, nome, Px(centro - 190, 220, centro + 190, 294), 12.5f, scelta ? colore : null)
                .AlTocco(() => ScegliClasse(classe));
            if (!scelta)
                continue;
            T5(fondo, "Scelta", "scelta", Px(centro - 100, 310, centro + 100, 352), 10, c: ChiaroCreazione);
            PergamenaCreazione(fondo, nome, doti);
        }
        foreach (var (centro, sesso, nome) in new[] { (370, "m", "Uomo"), (710, "f", "Donna") })
        {
            Color? colore = sesso == sessoScelto ? new(.45f, .36f, .27f) : null;
            LinguettaCreazione(fondo, "Sesso_" + sesso, nome, Px(centro - 150, 372, centro + 150, 440), 12, colore)
                .AlTocco(() => ScegliSesso(sesso));
        }
    }

    ZorvCreaAnim SceneCreazione(Node fondo)
    {
        float alta = ScenaCreazione.H;
        var scene = new ZorvCreaAnim { pugnatori = UmaniScelti, hc = alta, da = cutPrima, scG = ScenaFazione(fondo, "scena_zorv", .3f) };

        // The mask is tilted and its content tilted back, so that only the edge slants.
        var bordoSinistro = new Vector2(0, .5f);
        scene.taglio = Box(fondo, "Taglio", new(0, 0, 700, 2200), Color.White).Maschera(visibile: false);
        (scene.taglio.Pivot, scene.taglio.Rotation) = (bordoSinistro, GradiTaglioCreazione);
        // A node without size, anchored and pivoted on the mask's own pivot, turns back about the
        // same point; with another pivot the scene would be shifted as well as set upright.
        var contro = new Node("Contro", scene.taglio) { Anchor = bordoSinistro, Pivot = bordoSinistro, Size = default };
        contro.Rotation = -GradiTaglioCreazione;
        scene.negro = Figlio(contro, "MetaNegro", ScenaCreazione);
        scene.scN = ScenaFazione(scene.negro, "scena_negro", .75f);
        // A slanted line spans less height than its length, so it is lengthened by 1 / cos 8.927°:
        // for a height of 1650 it must be 1670.
        float lunga = alta / MathF.Cos(float.DegreesToRadians(GradiTaglioCreazione));
        scene.linea = Box(fondo, "Linea", new(0, 0, 2.8f, lunga), new(1, .95f, .86f)).Ruota(GradiTaglioCreazione);

        scene.luceG = Img(fondo, "LuceG", K5("alone_tondo"), Px(-100, 500, 650, 1500)).Additivo();
        scene.luceN = Img(fondo, "LuceN", K5("alone_tondo"), Px(430, 500, 1180, 1500)).Additivo();
        scene.eg = CampioneFazione(fondo, "pugnatore", Px(300), Px(1470), Px(1050));
        scene.en = CampioneFazione(fondo, "negromante", Px(800), Px(1500), Px(980));
        scene.Metti(0);
        return scene;
    }

    /// <param name="scarto">How much of the width that does not fit is cut from the left.</param>
    Image? ScenaFazione(Node p, string nome, float scarto)
    {
        if (D5("Fondi/" + nome) is not { } scena)
            return null;
        // The picture covers the frame whatever its shape. In a frame 1080 by 1650 a square one
        // becomes 1650 wide; of the 570 left over, a scarto of .3 cuts 171 from the left and the
        // rest from the right. A narrow one is 1080 wide and runs over below.
        float larga = MathF.Max(ScenaCreazione.W, ScenaCreazione.H * scena.Aspect);
        return Img(p, nome, scena, Rett.Da((ScenaCreazione.W - larga) * scarto, 0, larga, larga / scena.Aspect));
    }

    Image? CampioneFazione(Node fondo, string classe, float cx, float piedi, float alto)
    {
        // Without a sprite there is neither shadow nor figure, and the faction can still be chosen
        // by its tab.
        if (SpriteRitratto(classe + "_base") is not { } figura)
            return null;
        float largo = alto * figura.Aspect;
        OmbraTonda(fondo, "Ombra", Rett.Centrato(cx, piedi, .8f * largo, 16), .6f);
        return Img(fondo, classe + "_base", figura, Rett.Da(cx - largo / 2, piedi - alto, largo, alto)).Proporzioni()
            .AlTocco(() => ScegliClasse(classe));
    }

    /// <param name="acceso">The colour of the chosen tab; none for the others.</param>
    Image LinguettaCreazione(Node fondo, string n, string nome, Rett area, float size, Color? acceso)
    {
        var linguetta = K(fondo, n, "pannello_tondo_9", area, acceso ?? new(.157f, .133f, .118f, .8f));
        K(linguetta, "B", "bordo_tondo_9", area.Locale, acceso is null ? new(.47f, .43f, .39f) : ChiaroCreazione);
        Cinzel5(linguetta, "T", nome.ToUpperInvariant(), area.Locale, size, c: acceso is null ? new(.67f, .63f, .59f) : new(1, .97f, .92f));
        return linguetta;
    }

    void PergamenaCreazione(Node fondo, string fazione, string[] doti)
    {
        var foglio = Pergamena5(fondo, "Pergamena", Px(40, 1560, 1040, 2280)).Tinta(new(.97f, .92f, .8f));
        Nastro5(foglio, "Nastro", fazione, Px(30), Px(24), 10);
        foreach (var (i, dote) in doti.Index())
        {
            // Rows lie at 120, 170 and 220, the last ending at 242; a fourth would end at 292 and
            // run into the fixed line at 264.
            int y = 120 + 50 * i;
            Disco5(foglio, $"Punto{i}", Px(51), Px(y), Px(7), new(.59f, .157f, .118f));
            T5(foglio, $"T{i}", dote, Px(74, y - 22, 980, y + 22), 11, Align.MiddleLeft, Inchiostro, ombra: false);
        }
        T5(foglio, "Fissa", "La fazione non si può cambiare", Px(0, 264, 1000, 304), 9, c: new(.59f, .176f, .125f), ombra: false);
        T5(foglio, "Domanda", "Come ti chiameranno nell'arena?", Px(0, 310, 1000, 354), 10.5f, c: Inchiostro, ombra: false);
        CampoNomeClassico(foglio);
        Rosso5(foglio, "Crea", T("crea_bottone", "Entra nell'arena"), Px(150, 580, 850, 700), 15, CreaPersonaggio).Etichetta.Cinzel();
    }

    void CampoNomeClassico(Node foglio)
    {
        var campo = Campo5(foglio, "Nome", "il tuo nome", Px(50, 360, 950, 450), chiaro: true);
        K(campo, "Bordo", "bordo_9", campo.Area, new(.55f, .41f, .255f), 2);
        if (campo.Label is TestoUI testo)
        {
            testo.Cinzel().Tinta(Inchiostro).FontSize = 16;
            // Ends the text 80 pixels short of the field's right edge, where the die button lies.
            testo.Node.Width = campo.Area.W - testo.Node.X - Px(80);
        }
        // The field is new at each build, so the draft is put back here; an empty draft gets a
        // random name first.
        LegaNomeBozza(campo);

        var dado = Scuro5(foglio, "Dado", "•••", Px(860, 372, 934, 438), 11, () => campo.Text = NomeACaso(), "pergamena_9");
        dado.Piastra.Color = new(.86f, .79f, .64f);
        dado.Etichetta.SenzaOmbra().Tinta(Inchiostro);
        K(dado, "B", "bordo_9", dado.Area, new(.47f, .35f, .23f));
    }
}
