namespace Zorv.Client;

// Lights and glows. Each takes red, green and blue from its colour, and its alpha from the strength.
public sealed partial class ZorvGioco
{
    const float MezzoPixel = .5f;

    internal Image Luce5(Node p, float cx, float cy, float raggio, Color c, float forza) =>
        Box(p, "Luce", Rett.Cerchio(cx, cy, raggio), c.WithAlpha(forza)).ConSprite(K5("luce")).Additivo();

    internal Image Raggi5(Node p, float cx, float cy, float raggio, Color c, float forza, bool gira = false)
    {
        var raggi = Img(p, "Raggi", K5("raggi"), Rett.Cerchio(cx, cy, raggio)).Tinta(c.WithAlpha(forza)).Additivo();
        if (gira)
            Run(Gira(raggi, 6, raggio));
        return raggi;
    }

    internal Image Alone5(Node p, float cx, float cy, float r, Color c, float forza) =>
        Img(p, "Alone", K5("alone_tondo"), Rett.Cerchio(cx, cy, r)).Tinta(c.WithAlpha(forza));

    /// <summary>Turns a node clockwise for as long as it exists.</summary>
    /// <param name="raggio">
    /// Where given, the node turns in steps that move a point this far from its centre half a screen pixel: too little to be
    /// seen, and between the steps what lies under it is not drawn again.
    /// </param>
    internal static IEnumerable<Wait> Gira(Node nodo, float gradiAlSecondo, float raggio = 0)
    {
        float angolo = nodo.Rotation;
        while (nodo.IsAlive)
        {
            angolo = (angolo - gradiAlSecondo * Clock.Delta) % 360;
            float pixel = raggio * Stage.Current.ScaleFactor, passo = float.RadiansToDegrees(MezzoPixel / pixel);
            nodo.Rotation = pixel > 0 ? MathF.Round(angolo / passo) * passo : angolo;
            yield return Wait.Frame;
        }
    }
}
