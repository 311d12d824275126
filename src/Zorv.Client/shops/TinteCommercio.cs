namespace Zorv.Client;

/// <summary>The colours that the shops, the auction, the markets and the packages share.</summary>
static class TinteCommercio
{
    public static readonly Color Riepilogo = new(.88f, .82f, .73f);
    public static readonly Color Dettaglio = new(.73f, .67f, .59f);
    public static readonly Color SchedaSpenta = new(.75f, .7f, .62f);
    public static readonly Color Segno = new(.78f, .24f, .18f);
    public static readonly Color Cornice = new(.6f, .17f, .14f);
    public static readonly Color Accessibile = new(.96f, .91f, .84f);
    public static readonly Color TroppoCaro = new(1, .45f, .35f);

    /// <summary>The opaque colour of an item's rarity, moved by a share towards white; a common item has none.</summary>
    public static Color? DiRarita(object? o, float versoIlBianco = 0) => ZorvGioco.IndiceRarita(o.I("rarita")) is > 0 and var rarita
        ? Color.Lerp(ZorvGioco.Rarita[rarita].WithAlpha(1), Color.White, versoIlBianco)
        : null;
}
