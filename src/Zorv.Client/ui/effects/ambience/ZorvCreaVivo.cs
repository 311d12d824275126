/*
 * Creates its images once in OnStart and then only moves and recolours them. Fog banks wrap round
 * sideways, while petals and embers form a fixed pool: Muovi advances each one and hands it to
 * Rinasce when its run is over. The medallion and the button must be set before OnStart, as their
 * glow and reflex are made only there.
 */
using static Zorv.Runtime.Chance;

namespace Zorv.Client;

/// <summary>The name step's ambience: fog, petals on the left, embers on the right, glows, and a reflex over the button.</summary>
public sealed class ZorvCreaVivo : Component
{
    const int Petali = 26;
    const int Braci = 30;
    const float GiroRiflesso = 3.2f;

    static readonly Color NebbiaChiara = new(.85f, .82f, .78f, .09f);
    static readonly (Color Colore, float Velocita)[] Banchi = [(NebbiaChiara, 9), (NebbiaChiara, -6), (new(.55f, .4f, .75f, .1f), 9)];

    /// <summary>The chosen faction. The ambience is the same for both.</summary>
    public bool pugnatori;

    public Image? alone;
    public Node? medaglione;
    public Node? pulsante;

    readonly List<P> pp = [];
    readonly List<(Node Banco, float Velocita)> nebbie = [];
    Node? riflesso;
    Image? glowMed;

    public static Sprite Morbido() => ZorvMenuVivo.Morbido();

    protected override void OnStart()
    {
        foreach (var (n, (colore, velocita)) in Banchi.Index())
        {
            var nebbia = Nuovo($"Nebbia{n}", Node);
            nebbia.Color = colore;
            nebbia.Node.Size = Node.Rect.Size * new Vector2(1.3f, .16f);
            nebbia.Node.Position = Node.Rect.Size * new Vector2(Value, -.62f - .1f * n);
            nebbie.Add((nebbia.Node, velocita));
        }
        // Scattered first starts keep the page from opening with its petals still above the top
        // edge.
        for (int i = 0; i < Petali + Braci; i++)
            pp.Add(Nuova(petalo: i < Petali, inizio: true));
        if (medaglione.Exists())
        {
            glowMed = Nuovo("GlowMedaglione", medaglione);
            glowMed.Node.Stretch().SendToBack();
        }
        if (pulsante.Exists())
            riflesso = Riflesso(pulsante);
    }

    protected override void OnFrame()
    {
        float t = Clock.GameTime;
        // After a stall of 2 s the particles and the fog advance by just .05 s, while the sines go
        // by t itself.
        float passo = MathF.Min(Clock.GameDelta, Effetti.PassoMassimo);
        foreach (var p in pp)
            Muovi(p, t, passo);

        // Banks wrap over 1.8 widths: on a node 1000 wide, one that drifts right to 1203 comes
        // back at -597, and one that drifts left past -600 returns near 1200.
        var (sinistra, destra) = (-.6f * Node.Width, 1.2f * Node.Width);
        foreach (var (banco, velocita) in nebbie)
            banco.X = sinistra + Maths.Repeat(banco.X + passo * velocita - sinistra, destra - sinistra);

        float respiro = Effetti.Onda(2.2f * t);
        alone?.Alpha = .45f + .35f * respiro;
        glowMed?.Color = new(1, .95f, .9f, .08f + .1f * respiro);
        // The highlight runs from -.2 to 1.4 of the button's width. Its middle passes the right
        // edge after 2.4 s of the 3.2, and the clip on the button then hides it, which makes a
        // pause between sweeps.
        if (pulsante.Exists())
            riflesso?.X = pulsante.Width * (1.6f * Maths.Repeat(t / GiroRiflesso, 1) - .2f);
    }

    static Image Nuovo(string n, Node padre) => Effetti.Immagine(n, padre, Node.TopLeft, Morbido());

    static Node Riflesso(Node zona)
    {
        zona.GetOrAdd<RectClip>();
        var luce = Effetti.Immagine("Riflesso", zona, new(0, .5f), Morbido(), zona.Height * new Vector2(1.4f, 2.2f));
        luce.Color = new(1, .85f, .75f, .35f);
        luce.Node.Rotation = -20;
        return luce.Node;
    }

    P Nuova(bool petalo, bool inizio)
    {
        var p = new P(Nuovo(petalo ? "Petalo" : "Brace", Node), petalo);
        Rinasce(p, inizio);
        return p;
    }

    /// <param name="inizio">The first start, anywhere in the area instead of at the edge that it enters by.</param>
    void Rinasce(P p, bool inizio)
    {
        var (w, h) = (Node.Width, Node.Height);
        (p.t, p.fase) = (0, Effetti.FaseACaso());
        if (p.Petalo)
        {
            p.punto = new(w * Range(-.05f, .5f), inizio ? Range(0, h) : -10);
            (p.velocita, p.onda, p.giro) = (new(Range(8, 22), Range(18, 34)), Range(10, 24), Range(-90, 90));
            p.Im.Node.Size = Range(4, 8) * new Vector2(1.7f, 1);
            p.Im.Color = new(Range(.6f, .85f), Range(.08f, .16f), .08f, Range(.75f, 1));
        }
        else
        {
            // Embers start on the right; reborn ones begin low, between 75% and 95% of the way
            // down, and rise because their y speed is negative.
            p.punto = new(w * Range(.52f, 1.02f), h * (inizio ? Range(.2f, 1) : Range(.75f, .95f)));
            (p.velocita, p.onda, p.vita) = (new(Range(-6, 6), -Range(14, 30)), Range(4, 10), Range(3, 6));
            p.Im.Node.Size = new(Range(2.5f, 6));
            p.Im.Color = new(.72f, .45f, 1, 0);
        }
    }

    void Muovi(P p, float t, float passo)
    {
        p.punto += passo * p.velocita;
        p.t += passo;
        // The sway is added only to the drawn place, so punto keeps a straight course and the edge
        // tests below do not waver.
        p.Im.Node.Position = new(p.punto.X + p.onda * MathF.Sin(1.3f * t + p.fase), -p.punto.Y);
        // An ember fades in over .6 s and out over its last 1.2 s: with a life of 3 s, the fade is
        // at half by 2.4 s.
        if (p.Petalo)
            p.Im.Node.Rotation = p.giro + 60 * MathF.Sin(2 * t + p.fase);
        else
            p.Im.Alpha = (.65f + .35f * MathF.Sin(6 * t + p.fase)) * Maths.Clamp01(p.t / .6f) * Maths.Clamp01((p.vita - p.t) / 1.2f);

        // A petal also ends past 60% of the width, which limits how far it strays among the
        // embers.
        bool finita = p.Petalo ? p.punto.Y > Node.Height + 10 || p.punto.X > .6f * Node.Width : p.t > p.vita || p.punto.Y < 0;
        if (finita)
            Rinasce(p, inizio: false);
    }

    /// <summary>A petal or an ember, measured from the top-left corner with y downwards.</summary>
    sealed record P(Image Im, bool Petalo)
    {
        public Vector2 punto, velocita;
        /// <summary>
        /// Petals alone use giro, and embers alone use vita.
        /// </summary>
        public float onda, fase, giro, vita, t;
    }
}
