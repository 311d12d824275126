namespace Zorv.Client;

/// <summary>
/// The painted card of a hero, filling a rectangle of a page: a background and a figure pushed into depth by their depth
/// pictures and filmed by a camera of their own, so that mist and sparks pass before and behind them.
/// </summary>
public sealed partial class ZorvCarta : Component
{
    internal const string BIRBANTE = "birbante";

    /// <summary>The size of the art frame in which every card is painted.</summary>
    internal static readonly Vector2 Quadro = new(896, 1168);

    static readonly Dictionary<Node, ZorvCarta> attivi = [];
    static readonly HashSet<int> occupati = [];

    internal readonly string sesso;
    internal readonly int stato;
    internal readonly bool completo;

    readonly Node area;

    /// <summary>The figure's height as a share of the view's.</summary>
    readonly float fattore;

    /// <summary>The feet stand on the lower edge, instead of the figure being centred.</summary>
    readonly bool piedi;

    internal int posto = -1;

    ZorvCarta(Node area, string sesso, int stato, bool completo, float fattore, bool piedi) =>
        (this.area, this.sesso, this.stato, this.completo, this.fattore, this.piedi) = (area, sesso, stato, completo, fattore, piedi);

    bool DiNegromante => sesso.StartsWith('n');
    bool DiCostume => ECostume(sesso);

    /// <summary>Shows a card behind the rest of the area's content. Asking for the one already shown changes nothing.</summary>
    /// <param name="sesso">The card key: "m", "f", "nm", "nf", or "c_" with a costume and one of those.</param>
    public static void Mostra(Node area, string? sesso, int stato, bool completo, float fattore, bool piedi)
    {
        string chiave = sesso is not null && (sesso is "f" or "nf" or "nm" or BIRBANTE || ECostume(sesso)) ? sesso : "m";
        var carta = new ZorvCarta(area, chiave, StatoValido(chiave, stato), completo && chiave != BIRBANTE, fattore, piedi);
        if (attivi.GetValueOrDefault(area) is { IsAlive: true } mostrata && mostrata.UgualeA(carta))
            return;

        Togli(area);
        var nodo = new Node("CartaCostume", area).Stretch();
        nodo.SendToBack();
        if (nodo.Add(carta).Costruisci(nodo.Add(new CameraView { CatchesTaps = false, Samples = 2 })))
            attivi[area] = carta;
        else
            nodo.Destroy();
    }

    public static void Togli(Node? area)
    {
        if (area is null || !attivi.Remove(area, out var carta))
            return;
        carta.Node.Destroy();
        // One that was never active gets no destroy callback.
        if (!area.ActiveInTree)
            carta.Libera();
    }

    public static void Togli()
    {
        foreach (var area in attivi.Keys.ToList())
            Togli(area);
    }

    /// <summary>The key of a costume's card for a necromancer; absent when there is no such art.</summary>
    public static string? ChiaveNecro(string? cost, string ses)
    {
        if (string.IsNullOrEmpty(cost))
            return null;
        string propria = $"c_{cost}_n{ses}", comune = $"c_{cost}_{ses}";
        return Esiste(propria) ? propria : cost == "negromante" && Esiste(comune) ? comune : null;
    }

    /// <summary>Whether a hero has the rogue's card. At present nobody does.</summary>
    public static bool EBirbante(string? nome) => false;

    /// <summary>Whether the first picture of a card key can be loaded.</summary>
    internal static bool Esiste(string chiave) => ZorvDati.Load<Texture>($"Carta/{chiave}1") is not null;

    internal static int StatoValido(string chiave, int stato) => Math.Clamp(stato, 1, chiave.StartsWith('n') ? 8 : 7);

    protected override void OnDestroy() => Libera();

    static bool ECostume(string chiave) => chiave.StartsWith("c_", StringComparison.Ordinal);

    bool UgualeA(ZorvCarta altra) =>
        (sesso, stato, completo, piedi) == (altra.sesso, altra.stato, altra.completo, altra.piedi)
        && Maths.Approximately(fattore, altra.fattore);

    void Libera()
    {
        occupati.Remove(posto);
        posto = -1;
        radice?.Destroy();
        // This runs at the end of the frame, when a replacement may already be on record.
        if (attivi.GetValueOrDefault(area) == this)
            attivi.Remove(area);
    }
}
