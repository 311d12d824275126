namespace Zorv.Client;

// The navigation bar, the two leaves and the drawer.
public sealed partial class ZorvGioco
{
    internal static readonly string[] SCHEDE_NAV = ["Nav_Eroe", "Nav_Zaino", "Nav_Combatti", "Nav_Citta", "Nav_Alleanza"];

    internal static readonly Color NavAccesa = new(.945f, .918f, .863f);
    internal static readonly Color NavSpenta = new(.639f, .604f, .549f);

    ZorvSfoglia? SfogliaDiCasa => Nodo("Sfoglia")?.Get<ZorvSfoglia>();

    /// <summary>
    /// Lights one tab and dims the others. A name that is no tab dims them all. The home lights its leaf's tab, and the pages that
    /// the tabs open light theirs however they are reached; a page opened from one of those keeps its tab.
    /// </summary>
    internal void NavAttiva(string chi)
    {
        foreach (string scheda in SCHEDE_NAV)
        {
            bool attiva = scheda == chi;
            var colore = attiva ? NavAccesa : NavSpenta;
            Nodo(scheda + "_Attivo")?.Active = attiva;
            Nodo(scheda + "_AttivoFondo")?.Active = attiva;
            TestoDiScena(scheda + "_Nome")?.Color = colore;
            if (ImmagineDiScena(scheda + "_Icona") is { } icona)
                icona.Color = SpriteCheInizia(icona, "ic_") ? Color.Grey(attiva ? 1 : .55f) : colore;
        }
    }

    internal void VaiFoglio(int k) => SfogliaDiCasa?.Vai(k);

    /// <summary>0 for the hero leaf, 1 for the backpack.</summary>
    internal int FoglioAperto() => SfogliaDiCasa?.Foglio ?? 0;

    void MenuVivo()
    {
        if (Nodo("Cassetto") is { } cassetto && cassetto.Get<ZorvMenuVivo>() is null && Nodo("Menu_Castello") is { } castello)
            cassetto.Add(new ZorvMenuVivo { castello = castello, tondo = spCerchio });
    }

    static bool SpriteCheInizia(Image immagine, string prefisso) => immagine.Sprite is { } sprite && NomeInizia(sprite.Name, prefisso);

    static bool NomeInizia(string nome, params ReadOnlySpan<string> prefissi)
    {
        foreach (string prefisso in prefissi)
        {
            if (nome.StartsWith(prefisso, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
