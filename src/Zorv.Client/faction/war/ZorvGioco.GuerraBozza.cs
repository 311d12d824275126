/*
 * Redraws the war's points as a rope pulled between two factions, on top of a page that
 * DisegnaGuerra has already built. GuerraBozza reads the reply from guerraDati, so that must be
 * set first; it puts out the classic pieces by name and adds its own under other names.
 * GuerraBandiere works apart from it, on a layer of its own, and needs only the page's background.
 */
namespace Zorv.Client;

// The war as a tug of war: two banners in the wind, and a rope that burns where the points divide.
public sealed partial class ZorvGioco
{
    /// <summary>Where the banners hang in the background, in shares of its width and height.</summary>
    internal static readonly Rett BandieraUmani = new(.035f, .183f, .392f, .595f);

    /// <inheritdoc cref="BandieraUmani"/>
    internal static readonly Rett BandieraNegro = new(.528f, .183f, .99f, .62f);

    /// <summary>
    /// The full length that both ropes share. Its ends are the limits of the knot's travel, and its
    /// middle line carries the glow.
    /// </summary>
    static readonly Rett CordaGuerra = Pc(130, 1541, 950, 1605);
    static readonly Color ChiaroGuerra = new(.98f, .95f, .89f);
    static readonly Color SabbiaGuerra = new(.86f, .8f, .7f);

    void GuerraBozza(Node f)
    {
        var guerra = new SettimanaDiGuerra(guerraDati);
        // These names must match those given in DisegnaGuerra and BarraGuerra. The prizes are not
        // listed because DisegnaGuerra leaves them out when the rope is there.
        SpegniPezziGuerra(f, "Fine", "G", "N", "GP", "NP", "Sett", "Barra", "Viola", "Rosso", "Segno", "VS", "Contributo", "Valori");
        TB(f, "FineB", guerra.Fine, Pc(160, 470, 920, 528), 11.5f, c: ChiaroGuerra);
        NastroFazione(f, "NastroUmani", "gu2_umani", "Umani", Pc(105, 1428, 480, 1528), new(.96f, .85f, .72f));
        NastroFazione(f, "NastroNegro", "gu2_negro", "Negromanti", Pc(560, 1428, 1000, 1528), new(.9f, .86f, .8f));
        FettaAlta(Img(f, "Binario", K5("pk/gu2_binario"), Pc(50, 1515, 1030, 1630)), 115);

        // The knot never reaches an end, so that both ropes always show.
        float nodo = CordaGuerra.X0 + CordaGuerra.W * Math.Clamp(guerra.QuotaUmani, .04f, .96f);
        // The ropes meet at the knot: at a share of .75 red runs from 130 to 745 and black from
        // there to 950. With no human points the knot stops at about 163, and the figures below
        // still give the true count.
        Corda(f, "CordaRossa", "gu2_corda_rossa", CordaGuerra with { X1 = nodo });
        Corda(f, "CordaNera", "gu2_corda_nera", CordaGuerra with { X0 = nodo });
        // Drawn after both ropes so that it covers their joint.
        NodoArdente(f, nodo);

        TB(f, "GPB", Num(guerra.Umani), Pc(95, 1622, 400, 1700), 21, Align.MiddleLeft, ChiaroGuerra);
        TB(f, "NPB", Num(guerra.Negromanti), Pc(680, 1622, 985, 1700), 21, Align.MiddleRight, ChiaroGuerra);
        TB(f, "SettB", "punti della settimana", Pc(300, 1635, 780, 1690), 11, c: ChiaroGuerra);
        ContributoGuerraBozza(PannelloGuerra(f, "ContributoB", Pc(28, 1795, 508, 2048)), guerra);
        ValoriGuerraBozza(PannelloGuerra(f, "ValoriB", Pc(532, 1795, 1056, 2048), K5("pk/gu2_pannello2")), guerra);
    }

    void NastroFazione(Node f, string nome, string pezzo, string fazione, Rett r, Color tinta)
    {
        var nastro = Img(f, nome, K5("pk/" + pezzo), r);
        FettaAlta(nastro, 100);
        CB(nastro, "T", fazione, r.Locale, 15, c: tinta);
    }

    /// <summary>
    /// Prefers the piece's "_t" picture and falls back to the plain one.
    /// </summary>
    void Corda(Node f, string nome, string pezzo, Rett r)
    {
        var corda = Img(f, nome, K5($"pk/{pezzo}_t") ?? K5("pk/" + pezzo), r);
        // Only a picture without borders is tiled. The scale is the picture's height over the
        // rope's, so one as tall as two ropes gets 2 and a tile fits the rope exactly; a bordered
        // picture keeps the mode that Img gave it.
        if (corda.Sprite is { Border.IsZero: true } trama)
            (corda.Mode, corda.BorderScale) = (ImageMode.Tiled, trama.Height / r.H);
    }

    void NodoArdente(Node f, float x)
    {
        Rett Attorno(float largo, float alto) => Rett.Centrato(x, CordaGuerra.Cy, Px(largo), Px(alto));

        // The dark scorch goes under the two additive layers, since additive light can only
        // brighten what lies beneath it.
        Img(f, "Bruciato", Alone(), Attorno(140, 84)).Tinta(new(.05f, .02f, .01f, .75f));
        Run(Pulsa(Img(f, "Bagliore", Alone(), Attorno(300, 284)).Tinta(new(1, .45f, .12f, .55f)).Additivo()));
        var scintilla = Img(f, "Scintilla", K5("pk/gu2_scintilla"), Attorno(170, 170)).Proporzioni().Additivo();
        Run(Pulsa(scintilla));
        Run(Braci(scintilla));
    }

    Image PannelloGuerra(Node p, string nome, Rett r, Sprite? variante = null)
    {
        // A missing variant falls back to the common panel, so the caller can pass the result of
        // K5 unchecked.
        var pannello = Img(p, nome, variante ?? K5("pk/gu2_pannello"), r);
        FettaBordo(pannello, 60);
        return pannello;
    }

    void ContributoGuerraBozza(Node p, SettimanaDiGuerra guerra)
    {
        TB(p, "T", "Il tuo contributo", Px(0, 40, 480, 90), 11.5f, c: SabbiaGuerra);
        TB(p, "P", guerra.Contributo, Px(0, 92, 480, 172), 23, c: ChiaroGuerra);
        TB(p, "S", guerra.Soglia, Px(0, 172, 480, 215), 10.5f, c: guerra.SogliaRaggiunta ? SettimanaDiGuerra.Raggiunto : SabbiaGuerra);
    }

    void ValoriGuerraBozza(Node p, SettimanaDiGuerra guerra)
    {
        TB(p, "T", "Punti per vittoria", Px(0, 22, 524, 72), 11.5f, c: ChiaroGuerra);
        foreach (var (i, (chiave, testo)) in guerra.Valori.Index())
        {
            // Centres at 100, 262 and 424, even in a panel 524 wide.
            float x = 162 * i + 100;
            // The rope look's icon comes first, then the kit's older key; with neither, only the
            // text is shown.
            if ((K5("pk/gu2_ic_" + chiave) ?? K5("pk/gu_ic_" + chiave)) is { } icona)
                Icona5(p, icona, Px(x), Px(128), Px(92));
            TB(p, "V" + i, testo, Px(x - 80, 175, x + 80, 215), 10.5f, c: new(.93f, .8f, .6f));
            // Two lines part three columns, each 81 from a centre, which is half the step of 162.
            // The rectangle has no width until Largo gives it one.
            if (i < 2)
                Box(p, "Sep" + i, Px(x + 81, 92, x + 81, 215).Largo(.5f), new(.55f, .42f, .25f, .6f));
        }
    }

    /// <summary>Ripples the banners that are painted into the background, by laying moving copies over them.</summary>
    void GuerraBandiere()
    {
        // Without an image and a sprite in the background there is nothing to copy, and the
        // painted banners simply stay still.
        if (GraficaDiScena("Sfondo") is not Image { Sprite: { } fondo } sfondo)
            return;
        var livello = Fisso5();
        livello.Name = "FissoBandiere";

        // The banners' tops reach under the title row.
        if (CopriPagina is { } copri)
            livello.Index = copri.Index + 1;

        // The page may still be rising into place, so the picture is measured against a layer that stands still.
        var quadro = Riquadro(sfondo, finestre);
        // Different phases and strengths keep the two banners from waving in step.
        Una("BandieraUmani", BandieraUmani, fase: 0, amp: 4.5f);
        Una("BandieraNegro", BandieraNegro, fase: 1.7f, amp: 5);

        void Una(string nome, Rett parte, float fase, float amp)
        {
            var tutto = fondo.Uv;
            // The shares count from the top and the texture from the bottom, hence 1 - Y1: the
            // human banner ends at .595, so its copy starts at .405 of the height and is .412
            // tall. Starting from the sprite's own Uv keeps this right when the sprite is only
            // part of its texture.
            Rect uv = new(
                tutto.X + tutto.Width * parte.X0, tutto.Y + tutto.Height * (1 - parte.Y1), tutto.Width * parte.W, tutto.Height * parte.H);
            // The same shares place the copy on the picture, so it lies exactly over the painted
            // banner. Both uses must change together, or the banner would show double.
            Figlio(livello, nome, quadro.Parte(parte.X0, parte.Y0, parte.X1, parte.Y1))
                .Add(new ZorvStendardoVento { tex = fondo.Texture, uv = uv, fase = fase, ampiezza = amp, CatchesTaps = false });
        }
    }
}
