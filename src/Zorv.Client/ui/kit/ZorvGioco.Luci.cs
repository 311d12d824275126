namespace Zorv.Client;

// Lights and glows. Each takes red, green and blue from its colour, and its alpha from the strength.
public sealed partial class ZorvGioco
{
    internal Image Luce5(Node p, float cx, float cy, float raggio, Color c, float forza) =>
        Box(p, "Luce", Rett.Cerchio(cx, cy, raggio), c.WithAlpha(forza)).ConSprite(K5("luce")).Additivo();

    internal Image Raggi5(Node p, float cx, float cy, float raggio, Color c, float forza, bool gira = false)
    {
        var raggi = Img(p, "Raggi", K5("raggi"), Rett.Cerchio(cx, cy, raggio)).Tinta(c.WithAlpha(forza)).Additivo();
        if (gira)
            Run(Gira(raggi, 6));
        return raggi;
    }

    internal Image Alone5(Node p, float cx, float cy, float r, Color c, float forza) =>
        Img(p, "Alone", K5("alone_tondo"), Rett.Cerchio(cx, cy, r)).Tinta(c.WithAlpha(forza));

    /// <summary>Turns a node clockwise for as long as it exists.</summary>
    internal static IEnumerable<Wait> Gira(Node nodo, float gradiAlSecondo)
    {
        while (nodo.IsAlive)
        {
            nodo.Rotation = (nodo.Rotation - gradiAlSecondo * Clock.Delta) % 360;
            yield return Wait.Frame;
        }
    }
}
