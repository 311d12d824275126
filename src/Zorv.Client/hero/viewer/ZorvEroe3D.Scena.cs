/*
 * Builds the small 3D stage in which the hero stands and shows it in the place of the home's
 * background. Costruisci runs the steps in order: it finds where the portrait's feet fall on the
 * background, bends the picture into a relief through that point, sets the model there, and adds
 * shadow, lights and camera. All positions are relative to palco and come from Direzione, which
 * turns a place on the picture into a ray from the stage's origin. OnFrame later moves what is
 * built here, and OnDestroy takes it down and turns the background's graphic on again.
 */
namespace Zorv.Client;

public sealed partial class ZorvEroe3D
{
    const int STRATO = 31;
    const float FOV = 40;

    /// <summary>The depth at which the feet stand.</summary>
    const float ZEROE = 6;

    /// <summary>Half the visible height at unit depth.</summary>
    static readonly float tY = MathF.Tan(float.DegreesToRadians(FOV / 2));

    readonly Body palco = new("PalcoEroe3D") { Position = new(0, -1000, 0), Layer = STRATO };
    /// <summary>
    /// Filled by Costruisci; OnFrame tests modello before it touches the others.
    /// </summary>
    Body perno = null!, macchiaGo = null!;
    Node scenaUI = null!;
    Graphic? sfondoImg;
    Vector2 posScena0;
    Vector3 piedi;

    internal Body modello = null!;

    static Texture ellisse => field ??= Macchie.Morbida(128, 64);

    /// <param name="sfondo">The node that shows <paramref name="quadro"/>; the viewer takes its place.</param>
    internal void Costruisci(Model pref, Node sfondo, Sprite quadro)
    {
        (attivo, avvio) = (this, Clock.Now);
        Rect tutto = sfondo.WorldRect, figura = ritratto.WorldRect;
        float quota = figura.Height / tutto.Height, aspetto = sfondo.Width / sfondo.Height;
        // Shares of the background, counted from its bottom-left corner. A centred portrait as
        // tall as the background gives (.5, .18), the feet being a little above its lower edge.
        var puntoPiedi = (new Vector2(figura.Center.X, figura.Y) - tutto.Min) / tutto.Size + new Vector2(0, .18f * quota);
        Rilievo(quadro, aspetto, puntoPiedi);

        // For (.5, .18) this is about (0, -1.4, 6), as tY is about .364.
        piedi = Direzione(puntoPiedi, aspetto) * ZEROE;
        perno = new("Perno", palco) { Position = piedi };
        modello = pref.Instantiate(perno);
        modello.Rotation = Body.Turn(0, 180);
        PreparaModello();
        // At depth ZEROE the view is about 4.37 high, so a portrait of full height asks for a
        // model of about 3.28, or 2.84 for the "negromante".
        ZorvPalco3D.Posa(modello, (DiNegromante ? .65f : .75f) * quota * 2 * tY * ZEROE);

        Macchia(ZorvPalco3D.Limiti(modello).Size);
        if (ZorvGioco.restyling)
            Polvere();
        Luci();
        Inquadra(sfondo, aspetto);
    }

    /// <summary>The point at unit depth behind a place of the background, given in shares from its bottom-left corner.</summary>
    static Vector3 Direzione(Vector2 punto, float aspetto) => new((2 * punto.X - 1) * tY * aspetto, (2 * punto.Y - 1) * tY, 1);

    /// <summary>
    /// Gives null when the shader is not found, so callers use the result with "?." or, as
    /// ConShader does, keep the material they had.
    /// </summary>
    static Material? MaterialeDi(string shader, Texture? immagine, params ReadOnlySpan<(string Nome, float Valore)> valori)
    {
        if (Shader.Find(shader) is not { } trovato)
            return null;
        var materiale = new Material(trovato);
        materiale.Set("_MainTex", immagine);
        foreach (var (nome, valore) in valori)
            materiale.Set(nome, valore);
        return materiale;
    }

    void Rilievo(Sprite quadro, float aspetto, Vector2 puntoPiedi)
    {
        bool nuovo = ZorvGioco.restyling;
        var mappa = (nuovo ? ZorvDati.Load<Texture>("Sfondi/eroe_dh_prof") : null) ?? ZorvDati.Load<Texture>("Sfondi/eroe_pugnatore_prof");
        var profondita = mappa?.ReadTexels();
        float aiPiedi = Vicinanza(puntoPiedi);
        // Each vertex slides along its own ray, so from the origin the picture looks unbent
        // whatever the depth. At the feet the ratio is 1 and the depth is ZEROE. The .3 in
        // Vicinanza keeps the divisor above zero: samples from 0 to 1 give depths from about 1.4
        // to 26, inside the camera's Near and Far.
        var rete = Mesh.Grid(119, 215, (u, v) =>
            (Direzione(new(u, v), aspetto) * ZEROE * aiPiedi / Vicinanza(new(u, v)), quadro.Uv.Min + new Vector2(u, v) * quadro.Uv.Size));

        var materiale = MaterialeDi("Zorv/Sfondo3D", quadro.Texture, ("_Ombra", .75f));
        materiale?.Set("_Tinta", nuovo ? new Color(.92f, .94f, 1) : new Color(.72f, .72f, .7f));
        if (nuovo)
            materiale?.Set("_Vento", ZorvDati.Load<Texture>("V5/dh/vento"));
        _ = new Body("Rilievo", palco) { Mesh = rete, Materials = [materiale], CastsShadows = false };

        // Without a depth picture the lowest third is taken for the ground.
        float Vicinanza(Vector2 punto) => .3f + (profondita?.Sample(punto.X, punto.Y).X ?? Maths.InverseLerp(.35f, 0, punto.Y));
    }

    /// <summary>
    /// Lies flat, and .01 above the feet because the relief passes through that very point and the
    /// two would flicker. It needs piedi and the model's final size, hence its place after Posa.
    /// </summary>
    void Macchia(Vector3 misura) => macchiaGo = new("Macchia", palco)
    {
        Mesh = Mesh.Quad,
        Materials = [MaterialeDi("Zorv/Macchia", ellisse, ("_Forza", .9f))],
        Position = piedi + new Vector3(0, .01f, 0),
        Rotation = Body.Turn(90, 0),
        Scale = new(1.35f * misura.X, .45f * misura.Y, 1),
        CastsShadows = false,
        ReceivesShadows = false,
    };

    void Inquadra(Node sfondo, float aspetto)
    {
        // The relief is laid out for FOV, so at 36 degrees the camera takes in about .89 of its
        // height.
        var cam = new Camera("CameraEroe3D", palco)
        {
            FieldOfView = ZorvGioco.restyling ? 36 : FOV,
            Near = .3f,
            Far = 72,
            Aspect = aspetto,
            Ambient = Atmosfera.Ambiente,
            Background = DiNegromante ? new(.03f, .07f, .06f) : new(.07f, .04f, .03f),
        };
        // Copies the background's layout and sits just after it among its siblings, so what was in
        // front of the background stays in front of the scene.
        scenaUI = new("Scena3D", sfondo.Parent)
        {
            Index = sfondo.Index + 1,
            AnchorMin = sfondo.AnchorMin,
            AnchorMax = sfondo.AnchorMax,
            Pivot = sfondo.Pivot,
            Size = sfondo.Size,
            Position = sfondo.Position,
        };
        scenaUI.Add(new CameraView { Camera = cam, Resolution = Risoluzione3D.Per(sfondo.Rect.Size), CatchesTaps = false });
        // OnFrame adds the backpack shift to this resting place, so the shift does not build up
        // from frame to frame.
        posScena0 = scenaUI.Position;
        sfondoImg = sfondo.Graphic;
        sfondoImg?.Enabled = false;
    }
}
