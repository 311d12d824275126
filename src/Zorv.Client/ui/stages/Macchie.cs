namespace Zorv.Client;

static class Macchie
{
    /// <summary>A white ellipse that fades with the square of the way to its rim.</summary>
    public static Texture Morbida(int larghezza, int altezza) => Texture.Paint(larghezza, altezza, (x, y) =>
    {
        float pieno = Maths.Clamp01(1 - new Vector2((2 * x + 1f) / larghezza - 1, (2 * y + 1f) / altezza - 1).Length());
        return Color.White.WithAlpha(pieno * pieno);
    });
}
