/*
 * Stands a player with the soles at the point (cx, piedi). Figura5 asks ModelloInPiedi for a 3D
 * figure and draws a flat portrait when that returns null. Both ways lay the shadows down first,
 * so that the figure covers them, and the tap goes to whichever image was made.
 */
namespace Zorv.Client;

// A player standing in the arena of the older look: the 3D model when there is one, or else the portrait.
public sealed partial class ZorvGioco
{
    internal void Figura5(Node p, object? x, float cx, float piedi, float alto, bool specchio, Action? tocco)
    {
        string classe = x.S("classe") == "negromante" ? "negromante" : "pugnatore";
        var figura = ModelloInPiedi(p, classe, x.S("ritratto"), cx, piedi, alto, specchio);
        // The player's own portrait is tried first, then the one of the class. If neither loads,
        // nothing is drawn and the tap is dropped.
        if (figura is null
            && (ZorvDati.Load<Sprite>("Ritratti/" + x.S("ritratto")) ?? ZorvDati.Load<Sprite>($"Ritratti/{classe}_base")) is { } ritratto)
        {
            // The portraits keep a margin below the soles.
            float fondo = piedi + alto * 29 / 1600;
            OmbreAiPiedi(p, cx, piedi);
            // With alto at 1600 the image ends 29 below piedi, which puts the painted soles on the
            // ground.
            figura = Img(p, "Figura", ritratto, Rett.Centrato(cx, fondo - alto / 2, alto * ritratto.Aspect, alto));
            figura.Proporzioni().Specchia(specchio);
        }
        if (tocco is not null)
            figura?.AlTocco(tocco);
    }

    Image? ModelloInPiedi(Node p, string classe, string ritratto, float cx, float piedi, float alto, bool specchio)
    {
        if (ZorvPalco3D.ModelloDi(classe, ritratto, out var materiale) is not { } modello)
            return null;
        var ombre = OmbreAiPiedi(p, cx, piedi);
        float c = 1.07f * alto;
        // With alto at 1000, c is 1070: the box is 963 wide and its bottom lies about 29 below the
        // feet.
        var palco = Box(p, "Figura3D", Rett.Da(cx - .45f * c, piedi - .973f * c, .9f * c, c), Color.Clear).Tocchi();
        if (ZorvPalco3D.Mostra(palco, modello, materiale, Color.White, Color.White, slot: specchio ? 2 : 1, specchio ? 25 : -25))
            return palco;
        // The stage could not show the model, so its shadows go too; otherwise the portrait would
        // add a second pair.
        foreach (var pezzo in ombre.Append(palco))
            pezzo.Node.Destroy();
        return null;
    }

    Image[] OmbreAiPiedi(Node p, float cx, float piedi) =>
    [
        Img(p, "Ombra", K5("ombra_tonda"), new(cx - 110, piedi - 24, cx + 110, piedi + 22)).Tinta(new(.03f, .015f, .01f, .85f)),
        Img(p, "OmbraPiedi", K5("ombra_tonda"), new(cx - 62, piedi - 13, cx + 62, piedi + 9)).Tinta(new(.02f, .01f, .005f, .95f)),
    ];
}
