namespace Zorv.Client;

/// <summary>The input of a slider.</summary>
public sealed class ZorvCursore : Component, IPressHandler, IDragHandler
{
    /// <summary>Gets the pointer's distance from the left edge, which may lie beyond either end.</summary>
    public Action<float>? Cambia;

    public void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public void OnDragPrepare(Pointer pointer) => pointer.UseDragThreshold = false;

    public void OnDrag(Pointer pointer) => Cambia?.Invoke(Node.ToLocal(pointer.Position).X - Node.Rect.X);
}
