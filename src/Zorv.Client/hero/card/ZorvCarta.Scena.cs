/*
 * Builds the small 3D scene behind a card and points its view at it. Mostra calls Costruisci,
 * which loads the four pictures, sizes the figure, lets PreparaScena claim a place and make the
 * camera, and then hangs a background and a figure from radice. The grids are lazy: they read
 * prof, pprof, hc and wc when they are built, so those fields must be set by then. Libera gives
 * the place back and destroys radice.
 */
namespace Zorv.Client;

public sealed partial class ZorvCarta
{
    const int STRATO = 31;
    const float FOV = 30;

    /// <summary>The depth of the background, and how far its nearest parts come forward.</summary>
    const float DIST = 10, RILIEVO = 3.2f;

    /// <summary>The depth of the figure, and how far its nearest parts come forward.</summary>
    const float Dc = 4.5f, Rc = .6f;

    const string Opaco = "Zorv/CartaOpaco", Somma = "Zorv/CartaAdd", Velo = "Zorv/CartaAlpha";

    static readonly float ASP = 896f / 1168;

    /// <summary>Half the visible height at unit depth.</summary>
    static readonly float Apertura = MathF.Tan(float.DegreesToRadians(FOV / 2));

    /// <summary>
    /// At depth DIST the view is 2 * 10 * tan 15° = 5.36 high; the extra 22% makes the plane 6.54,
    /// so its upper and lower edges lie outside the view. Static fields are set in textual order,
    /// so this must stay below ASP and Apertura.
    /// </summary>
    static readonly float Hplane = 2 * DIST * Apertura * 1.22f, Wplane = Hplane * ASP;
    static readonly Vector2 MisuraDiRipiego = new(393, 793);

    internal Body radice = null!;
    Body perno = null!;
    Camera cam = null!;
    CameraView rt = null!;
    Texels prof = null!, pprof = null!;
    float hc, wc;

    /// <summary>On a thumbnail nobody could make out the glows and the sparks, and a siege shows twenty of them.</summary>
    bool Miniatura => area.Width is >= 10 and < 48;

    /// <summary>A point of the background, by shares from its top-left corner. It keeps its place in the picture as it nears.</summary>
    Vector3 Punto(float u, float v)
    {
        // A sample of 1 gives avanti 3.2, depth 6.8 and scala .68: shrinking x and y as much as
        // the depth keeps the point on the same line from the camera.
        float avanti = RILIEVO * prof.Sample(u, 1 - v).X, scala = 1 - avanti / DIST;
        return new((u - .5f) * Wplane * scala, (.5f - v) * Hplane * scala, DIST - avanti);
    }

    /// <summary>Likewise for the figure, which stands on the pivot.</summary>
    Vector3 PuntoEroe(float u, float v)
    {
        float z = -Rc * pprof.Sample(u, 1 - v).X, scala = (z + Dc) / Dc;
        return new((u - .5f) * wc * scala, hc / 2 + (.5f - v) * hc * scala, z);
    }

    /// <summary>Left to the thread that draws the card, and never built when an equal card was drawn before.</summary>
    static Lazy<Mesh> Griglia(int nx, int ny, Func<float, float, Vector3> f) =>
        new(() => Mesh.Grid(nx, ny, (u, v) => (f(u, v), new(u, 1 - v))));

    static Lazy<Mesh> Quad() => new(Mesh.Quad);

    static Material? Mat(string shader, Texture? t, float cutoff = -1, int coda = 0)
    {
        if (Shader.Find(shader) is not { } trovato)
            return null;
        var materiale = new Material(trovato) { Queue = coda };
        materiale.Set("_MainTex", t);
        if (cutoff >= 0)
            materiale.Set("_Cutoff", cutoff);
        return materiale;
    }

    static Body Pezzo(string nome, Lazy<Mesh> mesh, Material? mat, Body padre, Vector3 pos = default) =>
        new(nome, padre) { Shape = mesh, Materials = [mat], Position = pos, CastsShadows = false, ReceivesShadows = false };

    static Texture? Immagine(string nome) => ZorvDati.Load<Texture>("Carta/" + nome);

    static (Texture? Colore, Texture? Profondita) Coppia(string nome) => (Immagine(nome), Immagine(nome + "_prof"));

    bool Costruisci(CameraView vista)
    {
        var (sf, sfProf) = Sfondo();
        var (tx, txProf) = Coppia(sesso == BIRBANTE ? BIRBANTE : sesso + stato);
        // Leaving here claims nothing: posto is still -1 and radice null, which Libera allows for.
        if (sf is null || sfProf is null || tx is null || txProf is null)
        {
            Log.Warning($"[Zorv] carta: dati mancanti {sesso}{stato} sf {sf.Exists()} prof {sfProf.Exists()} tx {tx.Exists()}"
                + $" pprof {txProf.Exists()} leggibili {sfProf.Exists()}/{txProf.Exists()}");
            return false;
        }

        (rt, prof, pprof) = (vista, sfProf.ReadTexels(), txProf.ReadTexels());
        rt.StillKey = (sf, tx, completo, fattore, piedi);
        // For fattore 1 this is the visible height at Dc, 2.41; the plain "nf" key makes it 3.18,
        // while a costume's key ending in _nf does not.
        hc = fattore * 2 * Dc * Apertura * (sesso == "nf" ? 1.32f : 1);
        wc = hc * ASP;
        PreparaScena();

        int rada = Miniatura ? 8 : 1;
        Pezzo("Sfondo", Griglia(160 / rada, 208 / rada, Punto), Mat(Opaco, sf, cutoff: 0), radice);
        // For keys other than "nf", hc / (2 * fattore) is half the visible height at Dc, so the
        // feet stand 98.5% of the way down to the lower edge.
        float quota = piedi ? -.985f * hc / (2 * fattore) : -hc / 2 - .1f;
        perno = new("Perno", radice) { Position = new(0, quota, Dc), Rotation = Body.Turn(-7, 0) };
        var figura = Griglia(128 / rada, 166 / rada, PuntoEroe);
        Pezzo("Eroe", figura, Mat(Opaco, tx, cutoff: .45f, coda: 2450), perno);
        t0 = Clock.GameTime;
        rt.Moves = !Miniatura;
        if (Miniatura)
            return true;

        if (completo && !DiCostume)
            AggiungiLuci(figura);
        AggiungiParticelle();
        if (DiCostume)
            Sfumature();
        return true;
    }

    (Texture? Colore, Texture? Profondita) Sfondo()
    {
        // A key "c_lupo_nf" gives "lupo"; Math.Max keeps the range valid when the last underscore
        // is the one in "c_".
        string? proprio = DiCostume ? sesso[2..Math.Max(2, sesso.LastIndexOf('_'))] : completo && !DiNegromante ? "premium" : null;
        return proprio is not null && Coppia("sfondo_" + proprio) is (not null, not null) coppia ? coppia : Coppia("sfondo");
    }

    void PreparaScena()
    {
        // Takes the lowest free place: with 0 and 2 taken it is 1, at x 6000. Scenes 1000 apart
        // lie beyond the reach of a camera that sees 60 far.
        posto = 0;
        while (!occupati.Add(posto))
            posto++;
        radice = new("CartaScena") { Position = new(5000 + 1000 * posto, 0, 0), Layer = STRATO };

        // A side under 10 counts as not measured yet; the fallback also keeps Aspect from dividing
        // by zero.
        var misura = area.Width < 10 || area.Height < 10 ? MisuraDiRipiego : area.Rect.Size;
        rt.Camera = cam = new("CameraCarta", radice)
        {
            FieldOfView = FOV,
            Near = .1f,
            Far = 60,
            Background = Color.Black,
            Aspect = misura.X / misura.Y,
        };
        rt.Resolution = Risoluzione3D.Per(misura);
        Log.Info($"[Zorv] carta area {misura.X:0}x{misura.Y:0} rt {rt.Resolution.Width}x{rt.Resolution.Height}"
            + $" padre {area.Parent?.Name} {area.Parent?.Width:0}x{area.Parent?.Height:0}");
    }
}
