/*
 * Lays a black box, directly beneath the windows layer, that holds a randomly chosen view and a
 * dark gradient; it needs finestre to exist, and does nothing if the backdrop is already there or
 * the picture fails to load.
 */
namespace Zorv.Client;

public sealed partial class ZorvGioco
{
    const int VeduteAvvio = 4;

    /// <summary>A slowly panning view of one of the kingdoms, which hides the home screen behind the login window.</summary>
    internal void SfondoAvvio()
    {
        if (avvioBg.Exists() || ZorvDati.Load<Sprite>($"Iniziale/regno_{Chance.Between(0, VeduteAvvio)}") is not { } veduta)
            return;

        var copertura = Rett.Schermo.Fuori(400, 200);
        avvioBg = Box(Node, "SfondoAvvio", copertura, Color.Black).Tocchi().Node;
        avvioBg.Index = finestre.Index;

        // Children are placed relative to the cover, so its corner is subtracted from screen
        // coordinates.
        var schermo = Rett.Schermo.Sposta(-copertura.X0, -copertura.Y0);
        var quadro = schermo.Fuori(0, 20);
        float larghezza = quadro.H * veduta.Aspect;
        // The pan covers the width that overflows the screen: 1000 on a 400 screen gives 600, a
        // narrower picture 0.
        Img(avvioBg, "Immagine", veduta, quadro.Largo(larghezza)).Node.Add(new ZorvPan { corsa = MathF.Max(0, larghezza - schermo.W) });
        Img(avvioBg, "Velo", ZorvDati.Load<Sprite>("Iniziale/sfuma_giu"), schermo.Dentro(0, 500, 0, 0)).Tinta(Color.Black.WithAlpha(0.85f));
    }
}
