/*
 * Answers the calls that other features make to the hero and the inventory with the least that
 * each signature allows. Methods without a result do nothing, and questions get an empty list,
 * false or null, so callers must cope with those answers. Methods that return a node or an image
 * add a bare one under the given parent.
 */
namespace Zorv.Client;

// What other features call of the hero and the inventory, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal void MostraCreazione() { }
    internal void ApriAspetti() { }
    internal void ApriCornici() { }
    internal void ApriOggetto(object? o, bool anteprima = false) { }
    internal void ApriFinestraSquadra(int posto) { }

    internal void CaricaInventario() { }
    internal void DisegnaOggetti() { }
    internal void MostraSoggetto() { }
    /// <summary>
    /// A new list at each call, so a caller may change it without touching another's.
    /// </summary>
    internal List<object?> SquadraPerFinestra() => [];
    internal Node Oggetto(Node padre, object? o, Rett r, bool luceRarita = false) => Figlio(padre, "Ogg_" + o.I("id"), r);
    /// <summary>
    /// The sign of Y is turned, as nodes count upwards and Rett downwards: Y -40 gives a top of 40.
    /// </summary>
    internal static Rett Area(Node t) => Rett.Da(t.X, -t.Y, t.Width, t.Height);
    internal void FiguraIn(Node p, Sprite? sp, Rett r, bool spento, bool busto) { }
    internal Node CartaGiocatore(Node p, string n, object? x, bool io, Rett r, Action? tocco, Color bordo, Sprite? kit) => Figlio(p, n, r);
    internal Image CosK(Node f, string n, string sp, Rett px, float bordoPx = 0) => new Node(n, f).Add<Image>();
    internal bool HaCarta() => false;
    internal bool CartaIn(Node? area, float fattore) => false;
    internal Sprite? FiguraSquadra(object? m, bool volto) => null;
    internal static Material? SagomaMat() => null;
    internal void VoltoIn(Node p, Sprite? sp, string? chiave, float D, bool spento) { }
    internal void VoltoRitratto(Node p, Sprite? sp, float D) { }
    internal void Medaglione5(Node p, float cx, float cy, float D, Sprite? sp, string? chiave, bool spento, Color filo) { }
    internal void Volto(Node p, string n, string ritratto, string classe, string cornice, float x0, float y0, float lato) { }
}
