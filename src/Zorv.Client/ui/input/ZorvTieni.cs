/*
 * Calls azione once when a press lasts for Attesa. giu holds both the time of the press and the
 * fact that it still counts: release, exit, the start of a drag, drift and disabling all clear it,
 * and OnFrame checks the rest.
 */
namespace Zorv.Client;

/// <summary>A long press. Drags pass on to the parents, so that a list around the node still scrolls.</summary>
public sealed class ZorvTieni : Component, IPressHandler, IDragHandler
{
    const float Attesa = .5f;

    /// <summary>The screen pixels that a finger may drift.</summary>
    const float Tolleranza = 25;

    public Action? azione;

    float? giu;
    Vector2 dove;

    public void OnPointerDown(Pointer pointer) => (giu, dove) = (Clock.Now, pointer.Position);

    public void OnPointerUp(Pointer pointer) => giu = null;

    public void OnPointerExit(Pointer pointer) => giu = null;

    public void OnDragPrepare(Pointer pointer) => Passa(sopra => sopra.OnDragPrepare(pointer));

    public void OnDragBegin(Pointer pointer)
    {
        giu = null;
        Passa(sopra => sopra.OnDragBegin(pointer));
    }

    public void OnDrag(Pointer pointer) => Passa(sopra => sopra.OnDrag(pointer));

    public void OnDragEnd(Pointer pointer) => Passa(sopra => sopra.OnDragEnd(pointer));

    protected override void OnDisable() => giu = null;

    protected override void OnFrame()
    {
        if (giu is null)
            return;
        // With no touch listed the drift is not checked, and time alone decides.
        if (Stage.Current.Input.Touches is [var dito, ..] && Vector2.Distance(dito.Position, dove) > Tolleranza)
        {
            giu = null;
        }
        else if (Clock.Now - giu >= Attesa)
        {
            // Cleared before the call, so that one press cannot fire again on the next frame.
            giu = null;
            azione?.Invoke();
        }
    }

    /// <summary>
    /// Starts from the parent, so that the event does not come back to this handler.
    /// </summary>
    void Passa(Action<IDragHandler> evento) => Events.Bubble(Node.Parent, evento);
}
