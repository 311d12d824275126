/*
 * Makes the lights of a complete card and moves them, and lays dark shades along the card's four
 * edges. AggiungiLuci creates the materials once, and OnFrame then drives them through AnimaLuci,
 * counting from t0. OnFrame also runs the lightning and, once, the check of the drawn picture.
 */
namespace Zorv.Client;

// The aura and the glowing lines of a complete card, and the shades of a costume's.
public sealed partial class ZorvCarta
{
    const int LatoSfumatura = 64;
    const float PeriodoLinee = 2.4f;

    readonly Material?[] lineeM = new Material?[3];
    Material? auraM, baglM;
    float t0;
    bool controllato;

    /// <summary>
    /// Painted at first use and then shared by all cards. One pixel across is enough, as the shade
    /// changes along one side only.
    /// </summary>
    static Texture SfumaturaVerticale => field ??= Texture.Paint(1, LatoSfumatura, (_, y) => Ombra(y, .92f, 1.6f));
    static Texture SfumaturaOrizzontale => field ??= Texture.Paint(LatoSfumatura, 1, (x, _) => Ombra(x, .55f, 2));

    protected override void OnFrame()
    {
        float ora = Clock.GameTime, trascorso = ora - t0;
        if (!controllato && trascorso > 1)
            Controlla();
        AggiornaLampi();
        // The first line's material tells whether there are lights to move.
        if (completo && lineeM[0] is not null)
            AnimaLuci(ora, trascorso);
    }

    /// <summary>
    /// Step 0 has the full strength and step 63 exactly none; with the vertical shade, step 31
    /// gives about .31.
    /// </summary>
    static Color Ombra(int passo, float massimo, float curva) =>
        new(.04f, .03f, .03f, massimo * MathF.Pow(1 - passo / (LatoSfumatura - 1f), curva));

    /// <summary>
    /// Clamps the alpha, so callers may pass sums above 1, and skips a missing material.
    /// </summary>
    static void Accendi(Material? materiale, float alfa) => materiale?.Set("_Color", Color.White.WithAlpha(Maths.Clamp01(alfa)));

    void AggiungiLuci(Lazy<Mesh> figura)
    {
        // The aura lies behind the figure, at a greater depth and an earlier queue; lines and glow
        // lie just in front and use the figure's own mesh, so they follow its outline.
        auraM = Luce("aura", 3050);
        Pezzo("Aura", Quad(), auraM, perno, new(0, hc / 2, .15f)).Scale = new(1.3f * wc, 1.3f * hc, 1);
        for (int i = 0; i < lineeM.Length; i++)
        {
            lineeM[i] = Luce("linee" + i, 3190 + i);
            Pezzo("Linee" + i, figura, lineeM[i], perno, new(0, 0, -.01f));
        }
        baglM = Luce("bagliori", 3200);
        Pezzo("Bagliori", figura, baglM, perno, new(0, 0, -.012f));

        Material? Luce(string nome, int coda) => Mat(Somma, Immagine($"{sesso}_{nome}"), coda: coda);
    }

    void AnimaLuci(float ora, float trascorso)
    {
        // The appearance takes 1.2 seconds while an opening flare dies within .6: at .3 seconds
        // they stand at .25 and .3.
        float comparsa = Maths.Clamp01(trascorso / 1.2f), vampata = .6f * Maths.Clamp01(1 - trascorso / .6f);
        // Two waves of different pace keep the breath between .45 and .95 without a plain repeat.
        float respiro = .7f + .18f * float.SinPi(1.1f * ora) + .07f * float.SinPi(3.3f * ora);
        Accendi(auraM, vampata + comparsa * (DiNegromante ? .95f : .45f) * respiro);
        Accendi(baglM, comparsa * (.65f + .35f * float.SinPi(1.4f * ora)));

        var (fondo, picco) = DiNegromante ? (2.4f, 2.6f) : (1.3f, 1.4f);
        for (int i = 0; i < lineeM.Length; i++)
        {
            // Each line runs .18 of a period, about .43 seconds, behind the one before. Negative
            // halves are cut to 0, so a line rests for half of each period.
            float onda = MathF.Max(0, float.SinPi(2 * (trascorso / PeriodoLinee - .18f * i))), battito = onda * onda;
            // Line i starts .25 × i seconds late and takes half a second to appear; between beats
            // it keeps half its light.
            Accendi(lineeM[i], Maths.Clamp01(2 * (trascorso - .25f * i)) * (.5f + .5f * battito));
            lineeM[i]?.Set("_Forza", fondo + picco * battito);
        }
    }

    /// <summary>Leaves a trace in the log by which a card that stays black can be told from one that was never built.</summary>
    void Controlla()
    {
        // Set first, so that a failure in reading the pixel is not repeated at every frame.
        controllato = true;
        var colore = rt.GetPixel(rt.Resolution.Width / 2, (int)(.7f * rt.Resolution.Height));
        Log.Info($"[Zorv] carta pixel #{colore.Hex} cam {cam.Active} sfondo {(radice.Exists() ? radice.Children.Count : -1)}");
    }

    void Sfumature()
    {
        Sfuma("SfumaGiu", SfumaturaVerticale, new(0, 0, 1, .3f), Rect.Unit);
        // The negative height reads the same shade upside down, which puts its dark end at the
        // top; the right edge does likewise with its width.
        Sfuma("SfumaSu", SfumaturaVerticale, new(0, .8f, 1, .2f), new(0, 1, 1, -1));
        Sfuma("VignettaSx", SfumaturaOrizzontale, new(0, 0, .18f, 1), Rect.Unit);
        Sfuma("VignettaDx", SfumaturaOrizzontale, new(.82f, 0, .18f, 1), new(1, 0, -1, 1));

        // Anchors are fractions of the card and the added size is zero, so the strips follow the
        // card's size. They let touches through.
        void Sfuma(string nome, Texture sfumatura, Rect zona, Rect uv) =>
            new Node(nome, Node) { AnchorMin = zona.Min, AnchorMax = zona.Max, Size = default }
                .Add(new TextureImage { Texture = sfumatura, Uv = uv, CatchesTaps = false });
    }
}
