namespace Zorv.Client;

/// <summary>One model standing in a rectangle of a page, turned by dragging. There are three slots, each with one stage at most.</summary>
public sealed class ZorvPalco3D : Component, IDragHandler
{
    const int STRATO = 30;
    const float AltezzaModello = 2, GradiPerPixel = .45f;

    /// <summary>By slot; the first holds the main figure.</summary>
    static readonly ZorvPalco3D?[] altri = new ZorvPalco3D?[3];

    internal readonly Body perno;

    readonly int slot;
    readonly Body palco;

    /// <summary>Degrees, within -180..180.</summary>
    internal float giro;

    ZorvPalco3D(int slot, float giro)
    {
        (this.slot, this.giro) = (slot, giro);
        palco = new("PalcoCostumi") { Position = new(200 * slot, -2000, 0), Layer = STRATO - slot };
        perno = new("Perno", palco);
    }

    internal static ZorvPalco3D? attivo => altri[0];

    /// <summary>Replaces the stage of a slot. False without a model, when the slot is left empty.</summary>
    /// <param name="mat">Takes the place of the model's own materials.</param>
    /// <param name="contorno">Accepted for an outline, which the stage does not draw.</param>
    public static bool Mostra(Node area, Model? pref, Material? mat, Color tinta, Color contorno, int slot = 0, float giroIniziale = 0)
    {
        altri[slot]?.Node.Destroy();
        if (!pref.Exists())
            return false;
        var nuovo = altri[slot] = new Node("Palco3D", area).Stretch().Add(new ZorvPalco3D(slot, giroIniziale));
        nuovo.MettiModello(pref, mat, tinta);
        nuovo.Inquadra(area.Rect.Size);
        nuovo.OnFrame();
        return true;
    }

    /// <summary>The model of a portrait, else that of the class.</summary>
    public static Model? ModelloDi(string classe, string? ritratto, out Material? mat)
    {
        string nome = string.IsNullOrEmpty(ritratto) || ritratto == classe + "_base" ? classe : ritratto;
        if (ZorvDati.Load<Model>("Eroi3D/" + nome) is null)
            nome = classe;
        mat = ZorvDati.Load<Material>($"Eroi3D/{nome}_mat");
        return ZorvDati.Load<Model>("Eroi3D/" + nome);
    }

    /// <summary>The world box of a model's active meshes; without any, a point where it stands.</summary>
    public static Bounds Limiti(Body t) => t.WorldBounds ?? new(t.WorldPosition, t.WorldPosition);

    /// <summary>Scales a model to a height and stands it on its parent's origin. One under 0.3 units counts as that tall.</summary>
    internal static void Posa(Body modello, float altezza)
    {
        modello.Scale = new(altezza / MathF.Max(Limiti(modello).Size.Y, .3f));
        modello.WorldPosition += modello.Parent!.WorldPosition - Limiti(modello).BottomCenter;
    }

    public void OnDrag(Pointer pointer) => giro = Maths.Repeat(giro - GradiPerPixel * pointer.Delta.X + 180, 360) - 180;

    protected override void OnFrame() => perno.Rotation = Body.Turn(0, giro);

    protected override void OnDestroy()
    {
        palco.Destroy();
        if (altri[slot] == this)
            altri[slot] = null;
    }

    static Material? Tingi(Material? originale, Color tinta)
    {
        var copia = originale?.Copy();
        if (copia?.Has("_Color") == true)
            copia.Set("_Color", tinta);
        if (copia?.Has("_EmissionColor") == true)
            copia.Set("_EmissionColor", copia.GetColor("_EmissionColor") * MathF.Max(tinta.R, MathF.Max(tinta.G, tinta.B)));
        return copia;
    }

    void MettiModello(Model pref, Material? mat, Color tinta)
    {
        var modello = pref.Instantiate(perno);
        modello.Rotation = Body.Turn(0, 180);
        foreach (var parte in modello.Meshed())
            parte.Materials = [.. parte.Materials.Select(proprio => Tingi(mat.Exists() ? mat : proprio, tinta))];
        Posa(modello, AltezzaModello);
    }

    void Inquadra(Vector2 misura)
    {
        _ = new Light("Luce", palco) { Rotation = Body.Turn(35, -30), Color = new(1, .86f, .7f), Intensity = 1.75f };
        _ = new Light("Luce", palco) { Rotation = Body.Turn(5, 0), Color = new(1, .9f, .82f), Intensity = .55f };
        var cam = new Camera("CameraCostumi", palco) { Position = new(0, 1.011f, -3.99f), FieldOfView = 30, Aspect = misura.X / misura.Y };
        Node.Add(new CameraView { Camera = cam, Resolution = Risoluzione3D.Per(misura) });
    }
}
