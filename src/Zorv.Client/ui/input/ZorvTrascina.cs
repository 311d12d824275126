namespace Zorv.Client;

/// <summary>Drag and drop: a copy of the node floats above the finger while the node itself is dimmed.</summary>
public sealed class ZorvTrascina : Component, IDragHandler
{
    /// <summary>How far above the finger the copy's centre floats.</summary>
    public const float SopraIlDito = 30;

    const float Ingrandimento = 1.1f;
    const float AlfaOrigine = .35f;

    public Action? Iniziato;

    /// <summary>Gets the screen point of the release, and decides where the thing went.</summary>
    public Action<Vector2>? Lasciato;

    Node? copia;

    public void OnDragBegin(Pointer pointer)
    {
        Posa();
        copia = Fantasma();
        Node.GetOrAdd<AlphaGroup>().Alpha = AlfaOrigine;
        Iniziato?.Invoke();
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer) => copia?.Position = copia.Root.ToLocal(pointer.Position) + new Vector2(0, SopraIlDito);

    public void OnDragEnd(Pointer pointer)
    {
        Posa();
        Lasciato?.Invoke(pointer.Position);
    }

    // A node that is redrawn in mid-drag never hears of the release.
    protected override void OnDisable() => Posa();

    Node Fantasma()
    {
        var fantasma = Node.Clone(Node.Root);
        fantasma.Get<ZorvTrascina>()?.Destroy();
        fantasma.Get<ZorvPremi>()?.Destroy();
        fantasma.GetOrAdd<AlphaGroup>().CatchesTaps = false;
        fantasma.Anchor = fantasma.Pivot = Node.Middle;
        fantasma.Size = Node.Rect.Size * Ingrandimento;
        fantasma.Scale = Vector2.One;
        return fantasma;
    }

    void Posa()
    {
        if (copia is null)
            return;
        copia.Destroy();
        copia = null;
        Node.Get<AlphaGroup>()?.Alpha = 1;
    }
}
