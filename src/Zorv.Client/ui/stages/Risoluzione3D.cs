namespace Zorv.Client;

/// <summary>How many pixels a 3D picture gets: enough to be sharp on a tall screen, but bounded.</summary>
static class Risoluzione3D
{
    const float Minima = 1.5f;

    /// <summary>For a rectangle of the page, as dense as the page itself.</summary>
    public static (int Width, int Height) Per(Vector2 misura) => Per(misura, ZorvScena.Pagina.Y, massima: 2.6f);

    /// <param name="altezza">The page units that are given as many pixels as the screen is tall.</param>
    /// <param name="massima">The most pixels to a unit.</param>
    public static (int Width, int Height) Per(Vector2 misura, float altezza, float massima)
    {
        var pixel = misura * Maths.Clamp(Stage.Current.ScreenSize.Y / altezza, Minima, massima);
        return (Maths.Round(pixel.X), Maths.Round(pixel.Y));
    }
}
