namespace Zorv.Client;

public sealed partial class ZorvGioco
{
    /// <summary>Dresses every part of a model in one of the alliance's materials, with shadows.</summary>
    internal static void Materiale(Body? t, string nome)
    {
        if (!t.Exists() || ZorvDati.Load<Material>($"Alleanza3D/{nome}_mat") is not { } materiale)
            return;
        foreach (var parte in t.Meshed())
        {
            parte.Wear(materiale);
            parte.CastsShadows = parte.ReceivesShadows = true;
        }
    }
}
