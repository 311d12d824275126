namespace Zorv.Client;

// The ready-made tweens. None clamps, so a curve that overshoots carries the value past its target.
public sealed partial class ZorvTween
{
    const string ChiaveScala = "scala";

    public static void Scala(Node t, float a, float b, float durata, Curva c = Curva.OutBack, Action? fine = null, float ritardo = 0) =>
        Scala(t, new Vector2(a), new Vector2(b), durata, c, fine, ritardo);

    public static void Scala(Node t, Vector2 a, Vector2 b, float durata, Curva c = Curva.OutBack, Action? fine = null, float ritardo = 0) =>
        Avvia(t, ChiaveScala, durata, c, k => t.Scale = Vector2.Lerp(a, b, k), fine, ritardo);

    /// <summary>Between two anchored positions, whose y grows upwards.</summary>
    public static void Posizione(
        Node t, Vector2 a, Vector2 b, float durata, Curva c = Curva.OutCubic, Action? fine = null, float ritardo = 0) =>
        Avvia(t, "pos", durata, c, k => t.Position = Vector2.Lerp(a, b, k), fine, ritardo);

    public static void Alfa(
        AlphaGroup g, float a, float b, float durata, Curva c = Curva.OutCubic, Action? fine = null, float ritardo = 0) =>
        Avvia(g, "alfa", durata, c, k => g.Alpha = float.Lerp(a, b, k), fine, ritardo);

    public static void Colore(
        Graphic g, Color a, Color b, float durata, Curva c = Curva.OutCubic, Action? fine = null, float ritardo = 0) =>
        Avvia(g, "colore", durata, c, k => g.Color = a * (1 - k) + b * k, fine, ritardo);

    /// <summary>A swell around scale 1, whatever the scale was before.</summary>
    public static void PugnoScala(Node? t, float forza = .12f, float durata = .3f)
    {
        if (t.Exists())
            Avvia(t, ChiaveScala, durata, Curva.Pugno, k => t.SetScale(1 + forza * k));
    }
}
