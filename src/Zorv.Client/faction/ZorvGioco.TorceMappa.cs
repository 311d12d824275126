namespace Zorv.Client;

// Flickering torches over a painted map.
public sealed partial class ZorvGioco
{
    static Color LuceTorce(bool negromanti) => negromanti ? new(.35f, 1, .5f) : new(1, .6f, .2f);

    /// <param name="fr">The torches, in fractions of the map from its top-left corner.</param>
    internal void TorceMappa(Node lay, float Wc, float H, IReadOnlyList<Vector2> fr, Color col)
    {
        var fuoriVista = new Vector2(-9999);
        var torce = Figlio(lay, "Torce", new(0, 0, Wc, H));
        torce.Add<ZorvCasaEffetti>().PreparaInterno(torce, Alone(), fr.Select(punto => punto * torce.Size), occ: fuoriVista, col, r: 24);
    }
}
