/*
 * Builds a costume's particle streams and, for "raijin", its lightning. EffettiCostume takes the
 * streams from FlussiDi, and Ricco turns each into two emitters through Particelle. Lampi prepares
 * the bolts and their light, all dark, and AggiornaLampi, called at each frame by OnFrame, makes
 * them strike. An empty lampiM means a card without lightning.
 */
namespace Zorv.Client;

// The richer weather of each costume. It is ready for use, but no card asks for it by itself.
public sealed partial class ZorvCarta
{
    /// <summary>
    /// Depths in the scene. Multiplied by Apertura they give the extent of the view at that depth,
    /// from which sizes and places are taken.
    /// </summary>
    const float QuotaDavanti = 3.3f, QuotaLampi = 5.7f;
    const int NumeroLampi = 4;

    /// <summary>
    /// Alpha 0, so the light cannot be seen until AggiornaLampi raises it.
    /// </summary>
    static readonly Color LuceLampo = new(.6f, .75f, 1, 0);

    /// <summary>
    /// Holds only the bolts whose picture was found, so an index here need not be the picture's
    /// number.
    /// </summary>
    readonly List<Material?> lampiM = [];
    Material? lampoLuceM;
    /// <summary>
    /// A start ten seconds before zero makes LivelloLampo give 0 until the first strike.
    /// </summary>
    float prossimoLampo, inizioLampo = -10;
    int lampoSu = -1;

    /// <summary>An id without effects adds nothing.</summary>
    internal void EffettiCostume(string costume)
    {
        if (costume == "raijin")
            Lampi();
        foreach (var flusso in FlussiDi(costume))
            Ricco(flusso);
        // The former key is kept inside the new one, so that cards which differ only in costume do
        // not share a key.
        rt.StillKey = (rt.StillKey, costume);
    }

    /// <summary>How bright a bolt is some seconds after it struck: a double strike that fades.</summary>
    static float LivelloLampo(float secondi) => secondi switch
    {
        < .07f => 1,
        < .13f => .15f,
        _ => Maths.Clamp01(1 - 4 * (secondi - .3f)),
    };

    /// <summary>
    /// Ricco reads the sign of the vertical drift: a negative one falls and a positive one rises,
    /// so a new entry must have it right. An unknown costume gives no streams.
    /// </summary>
    Flusso[] FlussiDi(string costume) => costume switch
    {
        "sakura" =>
        [
            new("PetaliRosa", Velo, 60, CieloLontano, FasciaLontana, new(1, .72f, .82f, .95f), (.035f, .06f), 14, 2.5f, new(.06f, -.3f)),
            new("PetaliRosaVicini", Velo, 30, CieloVicino, FasciaVicina, new(1, .78f, .86f, .95f), (.02f, .035f), 9, 1, new(.05f, -.22f)),
        ],
        "raijin" =>
        [
            new("Pioggia", Velo, 160, CieloLontano, new(8, .3f, 4), new(.8f, .88f, 1, .75f), (.022f, .035f), 2.2f, 40, new(-.15f, -2.6f),
                Rumore: false),
            new("Scintille", Somma, 20, Punto(.5f, .5f), new(5, 2, 2), new(.6f, .8f, 1, .9f), (.01f, .025f), 1.2f, 3, new(0, .1f)),
        ],
        "negromante" =>
        [
            new("AnimeVerdi", Somma, 40, Suolo, FasciaSuolo, new(.45f, 1, .6f, .85f), (.02f, .045f), 6, 4, new(0, .25f)),
            new("NebbiaVerde", Velo, 20, Punto(.5f, .85f), new(6, .6f, 2), new(.4f, .7f, .5f, .08f), (1.4f, 2.4f), 14, 1, new(.06f, .005f),
                Rumore: false),
        ],
        "kitsune" =>
        [
            new("Neve", Velo, 100, CieloLontano, FasciaLontana, new(1, 1, 1, .9f), (.015f, .035f), 14, 6, new(.03f, -.25f)),
            new("FuochiVolpe", Somma, 25, QuotaFuochi, FasciaFuochi, new(.45f, .75f, 1, .9f), (.025f, .05f), 7, 1.6f, new(0, .05f)),
        ],
        "oni" =>
        [
            new("Cenere", Velo, 60, CieloLontano, FasciaLontana, new(.55f, .52f, .5f, .7f), (.02f, .04f), 14, 3, new(.05f, -.18f)),
            new("BraciOni", Somma, 30, Suolo, FasciaSuolo, new(1, .3f, .15f, .8f), (.012f, .028f), 4, 3, new(0, .3f)),
        ],
        "koi" => [new("Spruzzi", Somma, 50, Suolo, new(6, .3f, 2.5f), new(.75f, .9f, 1, .7f), (.012f, .03f), 3, 6, new(.05f, .3f))],
        "fenice" => [new("Piume", Somma, 40, Suolo, FasciaSuolo, new(1, .62f, .2f, .9f), (.03f, .06f), 6, 4, new(.05f, .25f))],
        "drago" => [new("Braci", Somma, 70, Suolo, FasciaSuolo, new(1, .45f, .12f, .95f), (.015f, .035f), 5, 8, new(.03f, .38f))],
        "tigre" =>
            [new("FoglieBambu", Velo, 50, CieloLontano, FasciaLontana, new(.72f, .8f, .42f, .9f), (.03f, .055f), 14, 2, new(.08f, -.28f))],
        _ => [],
    };

    /// <summary>A denser form of a stream, and a thin one that passes before the figure.</summary>
    void Ricco(Flusso flusso)
    {
        float h = QuotaDavanti * Apertura;
        // The added .1 helps the faint streams most: .08 becomes about .21, while .95 would pass 1
        // and is cut there.
        var acceso = flusso with { Col = flusso.Col.WithAlpha(MathF.Min(1, 1.4f * flusso.Col.A + .1f)) };
        // The limit grows more than the rate, so births are not cut short: the far petals of
        // "sakura" have 7.5 births a second for 14 seconds, about 105 alive under a limit of 240.
        // The stream in front starts above the view if it falls and below the middle if it rises,
        // and drifts at less than half the speed.
        Particelle(
            acceso with { Misura = (3 * flusso.Misura.Min, 3 * flusso.Misura.Max), Ritmo = 3 * flusso.Ritmo, MaxN = 4 * flusso.MaxN },
            acceso with
            {
                Nome = flusso.Nome + "Davanti",
                Centro = new(0, flusso.Vel.Y < 0 ? 1.05f * h : -.6f * h, QuotaDavanti),
                Scatola = new(2.2f * cam.Aspect * h, .15f * h, .4f),
                Misura = (.025f * h, .06f * h),
                Ritmo = 1.2f * flusso.Ritmo,
                Vel = .45f * flusso.Vel,
                MaxN = 2 * flusso.MaxN,
            });
    }

    void Lampi()
    {
        float alto = QuotaLampi * Apertura, largo = cam.Aspect * alto;
        for (int i = 0; i < NumeroLampi; i++)
        {
            // A missing picture skips its bolt, and the others keep their places, which depend on
            // i.
            if (Immagine("lampo_" + i) is not { } fulmine)
                continue;
            lampiM.Add(Mat(Somma, fulmine, coda: 3290));
            // Even bolts stand on the left and odd ones on the right; the second pair is set a
            // little further in.
            var centro = new Vector3((i % 2 == 0 ? -1 : 1) * (i < 2 ? .8f : .68f) * largo, .45f * alto, QuotaLampi);
            Pezzo("Lampo" + i, Quad(), lampiM[^1], radice, centro).Scale = new(.6f * largo, 1.7f * alto, 1);
        }
        lampoLuceM = Mat(Somma, Tondo, coda: 3300);
        lampoLuceM?.Set("_Color", LuceLampo);
        Pezzo("LampoLuce", Quad(), lampoLuceM, radice, new(0, 0, 3.7f)).Scale = new(6 * wc, 4 * hc, 1);
        // The first strike waits a second and a half. The call that follows darkens the bolts at
        // once, before any frame is drawn.
        prossimoLampo = Clock.GameTime + 1.5f;
        AggiornaLampi();
    }

    void AggiornaLampi()
    {
        // Most calls may come from cards without lightning; this also keeps the draw below from
        // choosing among no bolts.
        if (lampiM.Count == 0)
            return;
        float ora = Clock.GameTime;
        // The next strike comes 2 to 5 seconds later, long after this one is spent: LivelloLampo
        // holds full light from .13 to .3 seconds and reaches 0 at .55.
        if (ora > prossimoLampo)
            (inizioLampo, lampoSu, prossimoLampo) = (ora, Chance.Between(0, lampiM.Count), ora + Chance.Range(2, 5));
        float livello = LivelloLampo(ora - inizioLampo);
        // All bolts are set at each frame, so the one that struck before goes dark when another is
        // chosen.
        for (int i = 0; i < lampiM.Count; i++)
            Accendi(lampiM[i], i == lampoSu ? livello : 0);
        lampoLuceM?.Set("_Color", LuceLampo.WithAlpha(.38f * livello));
    }
}
