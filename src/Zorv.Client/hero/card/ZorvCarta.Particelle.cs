/*
 * Fills the card's scene with mist, petals, souls and embers. AggiungiParticelle chooses the
 * groups by the kind of card, each group describes its streams as Flusso values, and Particelle
 * turns every one into an emitter under radice. The costume effects use the same record, bands and
 * method, so a change here reaches them too.
 */
namespace Zorv.Client;

public sealed partial class ZorvCarta
{
    /// <summary>
    /// One queue for all streams: after the aura and before the glowing lines.
    /// </summary>
    const int CodaParticelle = 3100;

    // Far things fall from above the background, near ones from just before the camera.
    static readonly Vector3 CieloLontano = new(0, 2.6f, 7.5f), FasciaLontana = new(8, .3f, 3);
    /// <summary>
    /// The first vector is the centre of the births, the second the box around it in which they are
    /// scattered.
    /// </summary>
    static readonly Vector3 CieloVicino = new(0, 1.6f, 3), FasciaVicina = new(3.5f, .2f, .6f);
    static readonly Vector3 FasciaSuolo = new(6, .4f, 2.5f), FasciaFuochi = new(4.5f, 1.2f, 2);

    /// <summary>
    /// Made once and shared by all streams; the lightning's glow uses it too.
    /// </summary>
    static Texture Tondo => field ??= Macchie.Morbida(64, 64);

    Vector3 Suolo => Punto(.5f, .9f);
    Vector3 QuotaFuochi => Punto(.5f, .72f);

    /// <summary>One stream of particles, in the space of the card's scene.</summary>
    /// <param name="Vita">Seconds.</param>
    /// <param name="Ritmo">Births in a second.</param>
    /// <param name="Vel">The mean drift in a second.</param>
    readonly record struct Flusso(
        string Nome, string Shader, int MaxN, Vector3 Centro, Vector3 Scatola, Color Col,
        (float Min, float Max) Misura, float Vita, float Ritmo, Vector2 Vel, bool Rumore = true);

    void Particelle(params ReadOnlySpan<Flusso> flussi)
    {
        foreach (var flusso in flussi)
        {
            // Each particle drifts at 60 to 140 percent of the mean: a fall of -.32 gives -.192 to
            // -.448. Depth does not change by drift.
            _ = new Emitter(flusso.Nome, radice)
            {
                Position = flusso.Centro,
                Box = flusso.Scatola,
                Material = Mat(flusso.Shader, Tondo, coda: CodaParticelle),
                Color = flusso.Col,
                Size = flusso.Misura,
                Life = flusso.Vita,
                Rate = flusso.Ritmo,
                Limit = flusso.MaxN,
                Velocity = (new(flusso.Vel * .6f, 0), new(flusso.Vel * 1.4f, 0)),
                Turbulence = flusso.Rumore ? (.12f, .35f, .15f) : default,
            };
        }
    }

    void AggiungiParticelle()
    {
        // A necromancer in a costume gets mist and embers but no petals; the souls also need a
        // complete card.
        if (completo && DiNegromante)
            Anime();
        Nebbie();
        if (!DiCostume)
            Petali();
        if (DiNegromante)
            Braci();
    }

    /// <summary>
    /// Emitters hang from radice and not from perno, so the figure's place is added here, and perno
    /// must be in position before this runs. Boxes grow with the card's width and height.
    /// </summary>
    void Anime() => Particelle(
        new("AnimeViola", Somma, 60, perno.Position + new Vector3(0, .45f * hc, -.1f), new(.9f * wc, .6f * hc, .3f),
            new(.7f, .4f, 1, .9f), (.05f, .12f), Vita: 3.5f, Ritmo: 14, new(0, .22f)),
        new("ScintilleViola", Somma, 60, perno.Position + new Vector3(0, .2f * hc, -.3f), new(.7f * wc, .3f * hc, .2f),
            new(.85f, .6f, 1), (.012f, .025f), Vita: 2.2f, Ritmo: 22, new(0, .45f)));

    /// <summary>
    /// Few, large and faint: about 14 and 9 are alive at once (life times rate), well under the
    /// limits. The two layers drift opposite ways, without turbulence.
    /// </summary>
    void Nebbie() => Particelle(
        new("Nebbia", Velo, 30, Punto(.5f, .93f) + new Vector3(0, .35f, 0), new(7, .6f, 1.5f),
            new(.55f, .62f, .75f, .13f), (1.8f, 3.2f), Vita: 16, Ritmo: .9f, new(.09f, .01f), Rumore: false),
        new("NebbiaAlta", Velo, 20, Punto(.5f, .6f), new(7, 1.5f, 2),
            new(.62f, .68f, .78f, .06f), (2.2f, 3.6f), Vita: 18, Ritmo: .5f, new(-.06f, .01f), Rumore: false));

    /// <summary>
    /// A necromancer changes only the colours; places, sizes and pace are the same for both.
    /// </summary>
    void Petali() => Particelle(
        new("PetaliLontani", Velo, 60, CieloLontano, FasciaLontana,
            DiNegromante ? new(.55f, .35f, .85f, .8f) : new(.8f, .14f, .1f, .95f), (.035f, .06f), Vita: 14, Ritmo: 2.2f, new(.04f, -.32f)),
        new("PetaliVicini", Velo, 30, CieloVicino, FasciaVicina,
            DiNegromante ? new(.62f, .42f, .95f, .85f) : new(.88f, .18f, .12f, .95f), (.02f, .035f), Vita: 9, Ritmo: .9f, new(.05f, -.22f)),
        new("FuochiFatui", Somma, 25, QuotaFuochi, FasciaFuochi,
            DiNegromante ? new(.7f, .5f, 1, .85f) : new(.7f, .88f, 1, .8f), (.025f, .05f), Vita: 7, Ritmo: 1.6f, new(0, .05f)));

    /// <summary>
    /// The mist's height follows the figure's: with hc 4 and fattore 1 its centre lies at -1.75,
    /// and a larger fattore raises it.
    /// </summary>
    void Braci() => Particelle(
        new("BraciViola", Somma, 60, Suolo, FasciaSuolo,
            new(.65f, .4f, 1, .9f), (.015f, .035f), Vita: 5, Ritmo: 6, new(0, .35f)),
        new("NebbiaViola", Velo, 20, new(0, .25f - hc / (2 * fattore), 3.9f), new(4, .3f, .8f),
            new(.5f, .35f, .75f, .1f), (1.2f, 2.2f), Vita: 12, Ritmo: 1.2f, new(.06f, .005f), Rumore: false));
}
