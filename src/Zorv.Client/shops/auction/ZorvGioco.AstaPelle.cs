namespace Zorv.Client;

// The auction's own set of plates. Without it the same elements are drawn with the plain kit.
public sealed partial class ZorvGioco
{
    static readonly Color BuioAsta = new(.07f, .055f, .05f, .92f);

    /// <summary>The auction page on show has its own plates.</summary>
    bool kitA;

    static Sprite? SA(string n) => D5("A/a_" + n);

    /// <summary>Dresses an image with a piece, whose borders are scaled as if it were drawn <paramref name="hDp"/> units high.</summary>
    static Image PelleA(Image im, string pezzo, float hDp)
    {
        if (SA(pezzo) is not { } sprite)
            return im;
        im.ConSprite(sprite).Tinta(Color.White).Mode = ImageMode.Simple;
        im.KeepAspect = false;
        return sprite.Border == default ? im : im.Fette(sprite.Height / MathF.Max(hDp, 1));
    }

    Image PezzoA(Node p, string n, string pezzo, Rett r) => PelleA(Box(p, n, r, Color.White), pezzo, r.H);

    Image PannelloAsta(Node p, string n, string pezzo, Rett r, Color? senzaPelle = null) =>
        kitA ? PezzoA(p, n, pezzo, r) : Box(p, n, r, senzaPelle ?? BuioAsta);

    /// <summary>Dresses a button or a field, when the page has its own plates.</summary>
    TComando VestitoDaAsta<TComando>(TComando comando, string pezzo) where TComando : Component
    {
        if (kitA && comando.Node.Get<Image>() is { } piastra)
            PelleA(piastra, pezzo, comando.Node.Height);
        return comando;
    }

    void TastoRossoAsta(Node p, string n, string scritta, string pezzo, Rett r, float corpo, Action tocco)
    {
        var tasto = Scuro5(p, n, scritta, r, corpo, tocco, "pannello_9");
        tasto.Piastra.Tinta(new(.59f, .137f, .11f));
        VestitoDaAsta(tasto, pezzo);
    }

    void VestiTitoloAsta()
    {
        if (SA("sfondo") is { } sfondo)
            pagine.Find("CopriTestata")?.Find("Img")?.Get<Image>()?.ConSprite(sfondo);
        foreach (var (nome, pezzo) in new[] { ("RigaTitolo", "titolo"), ("Tab_Indietro", "indietro") })
        {
            if (SA(pezzo) is null || pagine.Find("TitoloAlto")?.Find(nome)?.Get<Image>() is not { } immagine)
                continue;
            foreach (var ornamento in PelleA(immagine, pezzo, immagine.Node.Height).Node.Children)
                ornamento.Active = false;
        }
    }
}
