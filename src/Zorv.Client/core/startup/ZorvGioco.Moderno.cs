namespace Zorv.Client;

// Dresses the scene's home screen in glass, motion and the restyled skins.
public sealed partial class ZorvGioco
{
    static readonly HashSet<string> PannelliDiVetro =
        ["Stat_Fondo", "Luogo_Fondo", "Cassetto", "NavFondo", "Cambia_Fondo", "Equip_TargaVal", "BoxZaino"];

    void Moderno()
    {
        if (Stage.Find("Sfondo") is { } sfondo)
            ZorvVetro.sfondo = sfondo;
        foreach (var (nome, nodo) in nomi)
        {
            if (VuoleIlVetro(nome) && nodo.Get<Image>() is not null)
                nodo.GetOrAdd<ZorvVetro>();
        }
        Nodo("Vai_Spedizione_Fondo")?.GetOrAdd<ZorvRespiro>();
        Nodo("Vai_Spedizione_Testo")?.GetOrAdd<ZorvRespiro>();
        Repeat(Tocchi, firstAfter: 0.3f, period: 0.35f);

        KitNuovo();
        ZainoDH();
        KitKanji();
        JuiceHome();
        HudH();
    }

    /// <summary>Gives press feedback to the buttons that were built without it. A veil is a button, but must not move.</summary>
    void Tocchi()
    {
        foreach (var bottone in Node.GetAllInChildren<Button>())
        {
            if (bottone.Node.Get<ZorvPremi>() is null && !bottone.Node.Name.Contains("Velo"))
                ZorvPremiExt.Premi(bottone);
        }
    }

    static bool VuoleIlVetro(string nome) =>
        PannelliDiVetro.Contains(nome)
        || nome.StartsWith("Chip_", StringComparison.Ordinal)
        || (nome.StartsWith("Btn_", StringComparison.Ordinal) && nome.EndsWith("_Fondo", StringComparison.Ordinal));
}
