/*
 * Builds its glows, fog banks and petals once in OnStart, and OnFrame then only moves and
 * recolours them. Fog and petals build up small capped steps, whereas the sun, windows and halos
 * follow directly from the clock. The castle and the banners are optional: one that is not found
 * at start gets no images. The disc in tondo must be set before anything is made, because Nuovo
 * gives it to each image.
 */
using static Zorv.Runtime.Chance;

namespace Zorv.Client;

/// <summary>Brings the drawer to life: sun, fog and lit windows on the castle, glows behind the banners, falling petals.</summary>
public sealed class ZorvMenuVivo : Component
{
    public const int PETALI = 34;

    /// <summary>The castle's windows, in the pixels of its art. The picture shows x from 120 to 1070, and y from 0 to 340.</summary>
    public static readonly Vector2[] LUCI =
    [
        new(170, 185), new(190, 183), new(222, 168), new(240, 170), new(246, 246), new(312, 265), new(330, 267), new(348, 268),
        new(150, 230), new(205, 212), new(470, 300), new(505, 302), new(560, 318), new(600, 312), new(395, 322), new(690, 300),
    ];

    public static readonly (string Nome, Color Colore)[] STENDARDI =
    [
        ("Stendardo_combattimenti", new(.95f, .25f, .18f)),
        ("Stendardo_eroe", new(.35f, .55f, 1)),
        ("Stendardo_citta", new(1, .6f, .2f)),
        ("Stendardo_alleanza", new(.45f, .85f, .35f)),
        ("Stendardo_altro", new(.7f, .4f, 1)),
    ];

    static Sprite? morbido;

    public Node? castello;
    public Sprite? tondo;

    readonly List<Petalo> petali = [];
    readonly List<(Image Im, float Fase, float Velocita, float Alfa)> luci = [];
    readonly List<(Image Im, Color Colore, float Fase)> aloni = [];
    readonly List<(Node Banco, float Velocita)> nebbie = [];
    Image? soleIm;

    /// <summary>A white disc whose alpha falls off quadratically to its edge.</summary>
    public static Sprite Morbido() => morbido ??= new(Texture.Paint(64, 64, (x, y) =>
    {
        // At 16 pixels from the middle luce is .5 and the alpha .25; the corners lie beyond 32 and
        // clamp to 0.
        float luce = Maths.Clamp01(1 - new Vector2(x - 31.5f, y - 31.5f).Length() / 32);
        return Color.White.WithAlpha(luce * luce);
    }));

    /// <summary>Where a point of <see cref="LUCI"/> lies on the castle picture, as shares from its bottom-left corner.</summary>
    public static Vector2 AncoraLuce(Vector2 punto) => new((punto.X - 120) / 950, 1 - punto.Y / 340);

    public static Node? Cerca(Node t, string nome) => t.FindDeep(nome);

    protected override void OnStart()
    {
        tondo = Morbido();
        if (castello.Exists())
            AccendiCastello(castello);
        foreach (var (nome, colore) in STENDARDI)
            if (Cerca(Node, nome) is { } stendardo)
                aloni.Add((AloneDietro(stendardo), colore, Effetti.FaseACaso()));
        for (int i = 0; i < PETALI; i++)
        {
            petali.Add(NuovoPetalo());
            // Random first heights spread the petals over the drawer, instead of a single row
            // entering at the top.
            petali[i].y = Value;
        }
    }

    protected override void OnFrame()
    {
        float t = Clock.Now;
        float passo = MathF.Min(Clock.Delta, Effetti.PassoMassimo);
        soleIm?.Color = new(1, .28f, .16f, .18f + .3f * Effetti.Onda(1.1f * t));
        // A bank strays a fifth of its own width to either side, then wraps: if 1000 wide, it goes
        // from 203 to -197.
        foreach (var (banco, velocita) in nebbie)
            banco.X = Maths.Repeat(banco.X + passo * velocita + .2f * banco.Width, .4f * banco.Width) - .2f * banco.Width;
        foreach (var (im, fase, velocita, alfa) in luci)
        {
            float tremolio = .85f + .15f * MathF.Sin(5.3f * t + fase) * MathF.Sin(3 * fase + 9 * t * velocita);
            // Clamping keeps a window fully lit while the sine is above .25 and dark while it is
            // below -.375, so it is on for more than half of the time.
            float accesa = Maths.Clamp01(1.6f * MathF.Sin(fase + .35f * t * velocita) + .6f);
            im.Color = new(1, .62f + .1f * tremolio, .25f, tremolio * accesa * alfa);
        }
        foreach (var (im, colore, fase) in aloni)
            im.Color = colore.WithAlpha(.1f + .22f * Effetti.Onda(1.4f * t + fase));
        foreach (var petalo in petali)
            Cade(petalo, t, passo);
    }

    Image Nuovo(string nome, Node? padre, Vector2 ancora, Vector2 misura) => Effetti.Immagine(nome, padre, ancora, tondo, misura);

    void AccendiCastello(Node quadro)
    {
        soleIm = Nuovo("Sole_Bagliore", quadro, new(.58f, .62f), new(.42f * quadro.Width));
        for (int n = 0; n < 2; n++)
        {
            var nebbia = Nuovo($"Nebbia{n}", quadro, new(.5f, .25f + .2f * n), quadro.Rect.Size * new Vector2(1.6f, .5f));
            nebbia.Color = new(.85f, .82f, .78f, .13f);
            nebbie.Add((nebbia.Node, n == 0 ? 10 : -7));
        }
        foreach (var punto in LUCI)
        {
            // Set as an anchor, the window at (170, 185) lies at about (.05, .46) of the picture
            // and keeps that spot at any size.
            var luce = Nuovo("Luce", quadro, AncoraLuce(punto), new(quadro.Width * Range(.022f, .034f)));
            luci.Add((luce, Effetti.FaseACaso(), Range(.6f, 1.6f), Range(.35f, .6f)));
        }
    }

    Image AloneDietro(Node stendardo)
    {
        // The halo is placed by its middle, whatever the banner's pivot. Taking the banner's index
        // puts it in the banner's place among the siblings, and so behind it.
        var alone = Nuovo("Alone_" + stendardo.Name, stendardo.Parent, stendardo.AnchorMin, stendardo.Rect.Size * new Vector2(2.2f, 1.6f));
        (alone.Node.Index, alone.Node.AnchorMax, alone.Node.Position) = (stendardo.Index, stendardo.AnchorMax, Effetti.Centro(stendardo));
        return alone;
    }

    Petalo NuovoPetalo()
    {
        var petalo = new Petalo(Nuovo("Petalo", Node, Node.TopLeft, default));
        Rinnova(petalo);
        return petalo;
    }

    static void Rinnova(Petalo p)
    {
        (p.x0, p.y, p.vel) = (Value, 0, Range(.05f, .09f));
        (p.onda, p.fase, p.giro) = (Range(8, 22), Effetti.FaseACaso(), Range(-90, 90));
        p.Im.Node.Size = Range(6, 11) * new Vector2(1, .55f);
        p.Im.Color = new(Range(.62f, .85f), Range(.08f, .16f), Range(.08f, .12f), 0);
    }

    void Cade(Petalo p, float t, float passo)
    {
        p.y += passo * p.vel;
        if (p.y > 1.05f)
            Rinnova(p);
        // Drift and sway are computed afresh and x0 stays fixed: the drift reaches 30 units to the
        // right at the bottom edge.
        p.Im.Node.Position = new(30 * p.y + Node.Width * p.x0 + p.onda * MathF.Sin(1.3f * t + p.fase), -Node.Height * p.y);
        // Spins 40 degrees a second towards the side that giro already leans to: -50 becomes -90
        // at t = 1.
        p.Im.Node.Rotation = p.giro + MathF.CopySign(40 * t, p.giro);
        // Fades in over the first 8% of the height and out from .9 to 1.05, so at .975 the alpha
        // is .95 * .5. The jump back to the top thus goes unseen.
        p.Im.Alpha = .95f * Maths.Clamp01(MathF.Min(p.y / .08f, (1.05f - p.y) / .15f));
    }

    /// <summary>Its start, fall and speed are shares of the drawer's size.</summary>
    sealed record Petalo(Image Im)
    {
        public float x0, y, vel, onda, fase, giro;
    }
}
