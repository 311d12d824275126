using static Zorv.Client.DisegnoIniziale;
using static Zorv.Client.Rett;

namespace Zorv.Client;

/// <summary>The launcher's living backdrop: a picture in parallax, with glows, leaves, fog and embers over it.</summary>
sealed class FondaleIniziale : Component
{
    const int Foglie = 18;
    const int Braci = 70;
    const string Dipinto = "Iniziale/gioca_sfondo";
    const string Semplice = "Iniziale/scontro_2";
    const string Bagliore = "V5/alone_tondo";

    /// <summary>The fog's tile is this many times as wide as it is high.</summary>
    const float FormaNebbia = 4;

    /// <summary>
    /// How many page units the nearest part of each picture moves at most for a whole drift, as <see cref="Parallasse"/>'s
    /// zoom and slide carry it through the shader. It is the bottom left-hand corner, which the depth maps make nearest: on
    /// the painted picture the zoom moves it 12 units across and 25 down (.06 of half the page), the slide 11.5 across and
    /// 5.4 up (at .65 of its strength, as the nearest take it), 30.7 in all; the plain picture's larger numbers give 51.5.
    /// At its fastest the drift covers a quarter of a whole one in a second: 8 units, a seventh of a unit in each frame.
    /// </summary>
    const float CorsaDipinto = 30.7f, CorsaSemplice = 51.5f;

    /// <summary>
    /// The drift takes a new step once the nearest part would have moved this share of a screen pixel: a step in four frames
    /// at the fastest, one in six on average. A step costs more than drawing the picture straight would, so the picture
    /// pays only if most frames lay it unchanged; a quarter of a pixel gave a step every other frame at the fastest, and
    /// saved nothing.
    /// </summary>
    const float Passo = .5f;

    readonly List<Fiocco> foglie = [];
    readonly List<Fiocco> braci = [];
    bool dipinto;
    Material? par;
    Image caldo = null!;
    Image verde = null!;
    Image? luna;
    Node nebbia1 = null!;
    Node nebbia2 = null!;
    float avvio;

    /// <summary>Builds the backdrop at once, so that whatever is added to the node afterwards lies above it.</summary>
    public void Dipingi()
    {
        avvio = Clock.Now;
        Scena();
        caldo = I(Node, "LuceCalda", Bagliore, Schermo.Parte(-.1f, .35f, .45f, .75f)).Additivo();
        verde = I(Node, "LuceVerde", Bagliore, Schermo.Parte(.55f, .4f, 1.05f, .75f)).Additivo();
        if (dipinto)
        {
            luna = I(Node, "Luna", Bagliore, Schermo.Parte(.3f, .22f, .84f, .47f), new(1, .95f, .85f)).Additivo();
            SpargiFoglie();
        }
        nebbia1 = Nebbia("Nebbia1", 600, 780, Color.Grey(1, .22f));
        nebbia2 = Nebbia("Nebbia2", 660, Schermo.Y1, new(.85f, .95f, .85f, .2f));
        SpargiBraci();
        I(Node, "SfumaGiu", "Iniziale/sfuma_giu", Schermo with { Y0 = ZorvGioco.Px(1750) }, Color.Grey(0, .78f));
        OnFrame();
    }

    protected override void OnFrame()
    {
        float t = Clock.Now - avvio;
        Parallasse(Scatto(.5f - .5f * MathF.Cos(MathF.Tau * t / 12)));
        Luci(t);
        foreach (var foglia in foglie)
            Cade(foglia, t);
        foreach (var brace in braci)
            Sale(brace, t);
        nebbia1.X = -(9 * t % (FormaNebbia * nebbia1.Height));
        nebbia2.X = -((16 * t + 120) % (FormaNebbia * nebbia2.Height));
    }

    static void Cade(Fiocco foglia, float t)
    {
        var (nodo, v, fase) = (foglia.Im.Node, foglia.Velocita, foglia.Fase);
        nodo.Position += Clock.Delta * new Vector2(14 * MathF.Sin(1.1f * t + fase) + 6, -28 * v);
        if (nodo.Y < -860 || nodo.X > 400)
            nodo.Position = new(Chance.Range(-20, 300), 5);
        nodo.Rotation = 60 * t * v + 50 * fase;
        nodo.Scale = new(MathF.Cos(2.2f * t * v + fase), 1);
    }

    static void Sale(Fiocco brace, float t)
    {
        var nodo = brace.Im.Node;
        nodo.Position += Clock.Delta / ZorvGioco.PX * new Vector2(24 * MathF.Sin(1.5f * t + brace.Fase), 270 * brace.Velocita);
        if (nodo.Y > 5)
            nodo.Position = new(Chance.Range(0, Schermo.W), -856);
        brace.Im.Alpha = .8f * Effetti.Onda(9 * (t + brace.Fase));
    }

    void Scena()
    {
        dipinto = Resources.Load<Sprite>(Dipinto) is not null;
        string quadro = dipinto ? Dipinto : Semplice;
        float largo = Resources.Load<Sprite>(quadro)?.Aspect * Schermo.H ?? Schermo.W;
        var scena = I(Node, "Scena", quadro, Centrato(Schermo.Cx, Schermo.Cy, largo, Schermo.H));
        if (Shader.Find("Zorv/Parallasse") is not { } shader || Resources.Load<Texture>(quadro + "_prof") is not { } profondita)
            return;
        scena.Material = par = new(shader);
        scena.KeepsPicture = true;
        par.Set("_Prof", profondita);
        par.Set("_Margine", 1.12f);
    }

    // One tile wider than the page, so that sliding by a whole tile shows no jump.
    Node Nebbia(string nome, float y0, float y1, Color colore)
    {
        var banco = I(Node, nome, "Iniziale/nebbia", new(0, y0, Schermo.W + FormaNebbia * (y1 - y0), y1), colore);
        (banco.Mode, banco.BorderScale) = (ImageMode.Tiled, (banco.Sprite?.Height ?? 256) / (y1 - y0));
        return banco.Node;
    }

    void SpargiFoglie()
    {
        Func<float> r = new Random(11).NextSingle;
        for (int i = 0; i < Foglie; i++)
        {
            var (lato, colore) = (3 + 4 * r(), new Color(.62f + .2f * r(), .08f, .06f, .85f));
            var foglia = I(Node, "Foglia", "V5/cerchio", Centrato(r() * Schermo.W, r() * Schermo.H, lato, .7f * lato), colore);
            foglie.Add(new(foglia.Ruota(0), r() + .5f, 6 * r()));
        }
    }

    // On the painted picture each faction's embers rise on its own side.
    void SpargiBraci()
    {
        Func<float> r = new Random(3).NextSingle;
        for (int i = 0; i < Braci; i++)
        {
            float lato = (.6f + 1.6f * r()) * 2.2f;
            var (colore, x) = (dipinto, Fredda: r() < (dipinto ? .5f : .25f)) switch
            {
                (true, true) => (new Color(.72f, .45f, 1), .55f + .45f * r()),
                (true, false) => (new Color(1, .35f, .2f), .45f * r()),
                (false, true) => (new Color(.47f, 1, .55f), r()),
                (false, false) => (new Color(1, .67f, .24f), r()),
            };
            var brace = I(Node, "Brace", Bagliore, Quadrato(x * Schermo.W, r() * Schermo.H, lato), colore);
            braci.Add(new(brace.Additivo(), r() + .4f, 6 * r()));
        }
    }

    /// <summary>
    /// The drift in steps too small to be seen. Between them the picture stays the same, and the frames lay it as it was
    /// drawn instead of running its shader over the whole page again.
    /// </summary>
    float Scatto(float a)
    {
        float passo = Passo / ((dipinto ? CorsaDipinto : CorsaSemplice) * Stage.Current.ScaleFactor);
        return MathF.Round(a / passo) * passo;
    }

    /// <param name="a">From 0 to 1 and back, as the camera drifts.</param>
    void Parallasse(float a)
    {
        var (zoom, x, y) = dipinto ? (.06f * a, 16 * a - 8, 6 - 10 * a) : (.1f * a, 28 * a - 14, 10 - 18 * a);
        par?.Set("_Moto", new Vector4(1 + zoom, zoom, x * 1.6f / 637, y * -1.2f / 1380));
    }

    void Luci(float t)
    {
        float guizzo = .6f + .4f * MathF.Sin(13.5f * t) * MathF.Sin(3.9f * t + 1);
        verde.Color = dipinto ? new(.6f, .25f, 1, .16f + .16f * guizzo) : new(.2f, 1, .45f, .18f + .2f * guizzo);
        caldo.Color = dipinto
            ? new(1, .2f, .1f, .18f + .05f * MathF.Sin(7 * t))
            : new(1, .45f, .12f, .26f + .06f * MathF.Sin(9 * t) + .03f * MathF.Sin(23 * t));
        luna?.Alpha = .1f + .05f * MathF.Sin(.8f * t);
    }

    /// <summary>A leaf or an ember.</summary>
    readonly record struct Fiocco(Image Im, float Velocita, float Fase);
}
