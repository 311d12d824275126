namespace Zorv.Client;

/// <summary>Frosted glass: behind the panel, and cut to its outline, lies a blurred twin of the home background.</summary>
public sealed class ZorvVetro : Component
{
    /// <summary>The real background, which the blurred picture must cover exactly.</summary>
    public static Node? sfondo;

    public static Sprite? sfocato;

    Node? maschera;
    Image? imScena;

    /// <summary>Lays the glass under the panel, and the blurred picture over the background.</summary>
    public void Copia()
    {
        if (!maschera.Exists() || imScena is null)
            return;
        (maschera.AnchorMin, maschera.AnchorMax, maschera.Pivot) = (Node.AnchorMin, Node.AnchorMax, Node.Pivot);
        (maschera.Position, maschera.Size, maschera.Scale) = (Node.Position, Node.Size, Node.Scale);

        var scena = imScena.Node;
        scena.Active = sfocato is not null && sfondo.Exists();
        if (!scena.Active || sfondo is null)
            return;
        var (voluta, attuale) = (sfondo.WorldScale, maschera.WorldScale);
        imScena.Sprite = sfocato;
        (scena.Pivot, scena.Size) = (sfondo.Pivot, sfondo.Rect.Size);
        scena.Scale = new(attuale.X == 0 ? 1 : voluta.X / attuale.X, attuale.Y == 0 ? 1 : voluta.Y / attuale.Y);
        scena.WorldPosition = sfondo.WorldPosition;
    }

    protected override void OnStart()
    {
        var sagoma = Effetti.Immagine(Node.Name + "_Vetro", Node.Parent, Node.Middle, null);
        if (Node.Get<Image>() is { Sprite: not null } pannello)
            (sagoma.Sprite, sagoma.Mode, sagoma.BorderScale) = (pannello.Sprite, pannello.Mode, pannello.BorderScale);
        maschera = sagoma.Node;
        maschera.Index = Node.Index;
        maschera.Add(new SpriteMask { ShowGraphic = false });
        imScena = Effetti.Immagine("Scena", maschera, Node.Middle, null);
        Copia();
    }

    protected override void OnLateFrame() => Copia();

    protected override void OnEnable() => maschera?.Active = true;

    protected override void OnDisable() => maschera?.Active = false;

    protected override void OnDestroy() => maschera?.Destroy();
}
