namespace Zorv.Client;

/// <summary>A 3D set in a rectangle of a page, with a camera that orbits and zooms and with widgets pinned to its points.</summary>
public sealed class ZorvScena3D : Component, IDragHandler, IWheelHandler
{
    const int STRATO = 30;

    /// <summary>How far, as a share of the view, a pinned point may leave it before its widget is hidden.</summary>
    const float Margine = .1f;

    static int prossimo;

    readonly CameraView img;
    readonly List<(Node Ui, Body Punto)> segni = [];
    readonly float t0 = Clock.Now;

    ZorvScena3D(Color fondo)
    {
        Palco = new("Palco3D") { Position = new(0, -3000 - 500 * (prossimo++ % 8), 0), Layer = STRATO };
        Perno = new("Perno", Palco);
        Cam = new("Cam3D", Palco) { Background = fondo, FieldOfView = 35, Near = .1f, Far = 400 };
        img = new() { Camera = Cam };
    }

    public Body Palco { get; }

    /// <summary>Models and pinned points hang under it, and turn with it.</summary>
    public Body Perno { get; }

    public Camera Cam { get; }

    /// <summary>The pivot's yaw in degrees.</summary>
    public float Giro { get; set; }

    public float GiroMin { get; set; } = -999;
    public float GiroMax { get; set; } = 999;
    public float Distanza { get; set; } = 10;
    public float DistMin { get; set; } = 4;
    public float DistMax { get; set; } = 20;

    /// <summary>The camera's elevation in degrees.</summary>
    public float Alzo { get; set; } = 30;

    /// <summary>The height of the point that the camera looks at.</summary>
    public float Altezza { get; set; }

    public bool Ondeggia { get; set; }

    /// <summary>Drags, the wheel and pinches are ignored.</summary>
    public bool Fermo { get; set; }

    public static ZorvScena3D Crea(Node area, Color fondo, bool trasparente = false)
    {
        var nodo = new Node("Scena3D", area).Stretch();
        var scena = nodo.Add(new ZorvScena3D(trasparente ? Color.Clear : fondo));
        nodo.Add(scena.img);
        return scena;
    }

    /// <summary>Scales a model to a footprint, about the middle of its base.</summary>
    public static void Larghezza(Body m, Body perno, float largo)
    {
        if (m.WorldBounds is not { } limiti)
            return;
        float fattore = largo / MathF.Max(MathF.Max(limiti.Size.X, limiti.Size.Z), .001f) * perno.WorldScale.X;
        var piede = perno.ToLocal(limiti.BottomCenter);
        m.Scale *= fattore;
        m.Position = piede + fattore * (m.Position - piede);
    }

    /// <summary>The height of a model's ground on the pivot's axis; 0 where it has none.</summary>
    public static float Fondo(Body modello, Body perno)
    {
        var suolo = new Collider(modello.Meshed().Where(parte => parte.Layer == STRATO));
        var cielo = perno.ToWorld(new(0, 50, 0));
        return suolo.Cast(cielo, Vector3.Normalize(perno.WorldPosition - cielo), 200) is { } urto ? perno.ToLocal(urto.Point).Y : 0;
    }

    /// <summary>Places a copy of a model, scaled to a height, with the middle of its base at <paramref name="pos"/>.</summary>
    public Body Metti(Model pref, float alto, Vector3 pos, float yaw = 0)
    {
        var copia = pref.Instantiate(Perno);
        copia.Rotation = Body.Turn(0, yaw);
        if (copia.WorldBounds is { } limiti)
        {
            copia.Scale *= alto / MathF.Max(limiti.Size.Y, .001f);
            copia.Position += pos - Perno.ToLocal(ZorvPalco3D.Limiti(copia).BottomCenter);
        }
        return copia;
    }

    /// <summary>Key, fill and back lights; the ambient light is that share of the fill's colour.</summary>
    public void Luci(Color chiave, Color riempi, Color contro, float ambiente = .35f)
    {
        _ = new Light("Luce", Palco) { Color = chiave, Rotation = Body.Turn(40, -30), Intensity = .95f, ShadowStrength = .75f };
        _ = new Light("Luce", Palco) { Color = riempi, Rotation = Body.Turn(20, 140), Intensity = .35f };
        _ = new Light("Luce", Palco) { Color = contro, Rotation = Body.Turn(10, 200), Intensity = 1.1f };
        Cam.Ambient = Color.Lerp(Color.Black, riempi, ambiente);
    }

    /// <summary>Keeps a widget over a point in the pivot's space, and hides it while that is out of view.</summary>
    public Body Segna(Node ui, Vector3 locale)
    {
        segni.Add((ui, new("Punto", Perno) { Position = locale }));
        return segni[^1].Punto;
    }

    public void OnDrag(Pointer pointer)
    {
        if (Fermo || Stage.Current.Input.Touches.Count > 1)
            return;
        Giro = Maths.Clamp(Giro + .25f * pointer.Delta.X, GiroMin, GiroMax);
        Alzo = Maths.Clamp(Alzo - .08f * pointer.Delta.Y, -30, 60);
    }

    public void OnWheel(Pointer pointer) => Allontana(pointer.Wheel.Y > 0 ? .9f : 1.1f);

    protected override void OnStart() => Disponi();

    protected override void OnLateFrame()
    {
        if (Node.Width < 4 || Node.Height < 4)
            return;
        img.Resolution = Risoluzione3D.Per(Node.Rect.Size, Node.Height, massima: 3);
        if (Stage.Current.Input.Touches is [var uno, var due])
        {
            float prima = Vector2.Distance(uno.Position - uno.FrameDelta, due.Position - due.FrameDelta);
            if (prima > 1)
                Allontana(prima / Vector2.Distance(uno.Position, due.Position));
        }
        Disponi();
    }

    protected override void OnDestroy() => Palco.Destroy();

    void Allontana(float fattore)
    {
        if (!Fermo)
            Distanza = Maths.Clamp(Distanza * fattore, DistMin, DistMax);
    }

    void Disponi()
    {
        Perno.Rotation = Body.Turn(0, Giro + (Ondeggia ? 4 * MathF.Sin((Clock.Now - t0) * .25f) : 0));
        Cam.Rotation = Body.Turn(Alzo, 0);
        Cam.Position = Vector3.Transform(-Vector3.UnitZ, Cam.Rotation) * Distanza + Vector3.UnitY * Altezza;
        Cam.Aspect = Node.Width / MathF.Max(Node.Height, 1);
        foreach (var (ui, punto) in segni)
        {
            if (!ui.Exists())
                continue;
            var visto = Cam.ToViewport(punto);
            ui.Active = visto is { X: > -Margine and < 1 + Margine, Y: > -Margine and < 1 + Margine, Z: > 0 };
            if (!ui.Active)
                continue;

            // A widget over a point near an edge stays whole on the stage.
            ui.WorldPosition = Node.ToWorld(Node.Rect.Min + visto.AsVector2() * Node.Rect.Size);
            var (posto, palco) = (ui.WorldRect, Node.WorldRect);
            ui.WorldPosition += new Vector2(ZorvTargheInVista.Spinta(posto.X, posto.XMax, palco.X, palco.XMax), 0);
        }
    }
}
