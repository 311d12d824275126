namespace Zorv.Client;

public static class ZorvPremiExt
{
    /// <summary>Makes a node a button with press feedback. It is reached only through a graphic that catches taps.</summary>
    public static Button Bottone(this Node g, Action? azione = null)
    {
        var bottone = g.GetOrAdd<Button>();
        bottone.Clicked += azione;
        g.Premi();
        return bottone;
    }

    /// <summary>Makes a graphic a button with press feedback, and lets it catch taps.</summary>
    public static Button Bottone(this Graphic g, Action? azione = null) => g.Tocchi().Node.Bottone(azione);

    public static ZorvPremi Premi(this Node g) => g.GetOrAdd<ZorvPremi>();
}
