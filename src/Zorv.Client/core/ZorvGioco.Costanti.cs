using System.Globalization;

namespace Zorv.Client;

// Constants, and the switches that last as long as the process.
public sealed partial class ZorvGioco
{
    /// <summary>Mock-up pixels in one page unit: the art is designed 1080 pixels wide.</summary>
    public const float PX = 2.748f;

    // The page, in page units.
    internal const float LarghezzaPagina = 393;
    internal const float AltezzaPagina = 851;

    // The backpack: position d lies on page d / CELLE, in row d % CELLE / COLONNE and column d % COLONNE.
    internal const int COLONNE = 6;
    internal const int RIGHE = 4;
    internal const int CELLE = COLONNE * RIGHE;
    internal const int PAGINE = 6;

    // A merchant's grid of goods.
    internal const int MERCE_COL = 6;
    internal const int MERCE_RIG = 8;

    // The frame that the restyled header places its parts in, by fractions.
    internal const float HUD_W = LarghezzaPagina;
    internal const float HUD_H = 130.45303f;
    internal const float HUD_Y = 2;

    // The picture of the painted character creation.
    internal const float CR_W = LarghezzaPagina;
    internal const float CR_IMG_H = 689.26f;

    // The news board: its top, and mock-up pixels in one pixel of its art.
    internal const float BACHECA_TOP = 250;
    internal const float BACHECA_K = 1080f / 1024;

    /// <summary>How far the hero card pushes down the nodes of <see cref="SU_BARRA"/>.</summary>
    internal const float GIU_STAT = 101;

    internal const float ALTO = 60;
    internal const float CARTA_RAPPORTO = 0.8f;
    internal const bool INIZIALE_NUOVA = true;
    internal const bool QUADRATINI = true;

    /// <summary>The preference that forces a count of pieces on the player's own card.</summary>
    internal const string PROVA_PEZZI = "carta_prova";

    /// <summary>The newer look. Start-up turns it off when ZORV_RESTYLING is "0".</summary>
    public static bool restyling = true;

    /// <summary>The letter in the names of the alliance banner sprites.</summary>
    public static string stendVar = "B";

    /// <summary>The layout of the glory banner at the hero's portrait: 0 for none, 1 or 2.</summary>
    public static int varianteGloria = VarianteGloria(Environment.GetEnvironmentVariable("ZORV_GLORIA"));

    /// <summary>The forge draws its inks light, for a dark page. Opening a page clears it.</summary>
    internal static bool inkChiaro;

    /// <summary>The page being built takes its nine-slices from the kanji set.</summary>
    internal static bool kkAttivo;

    /// <summary>Comma-separated building levels that replace the server's in the preview of the painted territory.</summary>
    internal static string? provaLivDalv;

    internal static int VarianteGloria(string? testo) => int.TryParse(testo, CultureInfo.InvariantCulture, out int variante) ? variante : 0;
}
