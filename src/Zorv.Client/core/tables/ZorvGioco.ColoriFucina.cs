using static Zorv.Runtime.Color;

namespace Zorv.Client;

// The forge's own palette, shared with the fortune-teller and the fusion pages.
public sealed partial class ZorvGioco
{
    // Panel, border, item cells and the track of rings and sliders.
    internal static readonly Color PAN_B = FromBytes(70, 48, 32, 165);
    internal static readonly Color BOR_B = FromBytes(190, 150, 105);
    internal static readonly Color CAS_B = FromBytes(78, 58, 42, 235);
    internal static readonly Color ANF_B = FromBytes(95, 75, 58);

    // Text and accents on the dark pages.
    internal static readonly Color TXT_B = FromBytes(250, 242, 228);
    internal static readonly Color TXT2_B = FromBytes(225, 205, 175);
    internal static readonly Color ROSSO_B = FromBytes(210, 65, 48);
    internal static readonly Color ROSSO_S = FromBytes(215, 65, 48);
    internal static readonly Color PILL_S = FromBytes(230, 170, 90);

    // Inks of the parchment pages; they are drawn light while inkChiaro is on.
    internal static readonly Color INK = FromBytes(58, 38, 22);
    internal static readonly Color INK2 = FromBytes(112, 82, 54);
    internal static readonly Color RUB = FromBytes(150, 34, 26);

    // A fieldset: the band behind its legend and its frame lines.
    internal static readonly Color FS_FONDO = new(0.075f, 0.06f, 0.052f, 0.95f);
    internal static readonly Color FS_FILO = new(0.55f, 0.44f, 0.34f, 0.75f);
}
