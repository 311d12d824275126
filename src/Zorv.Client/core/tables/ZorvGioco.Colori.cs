namespace Zorv.Client;

// The colours that many pages share, and those of single features.
public sealed partial class ZorvGioco
{
    // Light text on dark panels.
    internal static readonly Color Testo = new(0.95f, 0.9f, 0.8f);
    internal static readonly Color Tenue = new(0.75f, 0.68f, 0.56f);
    internal static readonly Color Oro = new(0.93f, 0.89f, 0.82f);
    internal static readonly Color Osso = new(0.96f, 0.925f, 0.855f);
    internal static readonly Color OssoTenue = new(0.84f, 0.78f, 0.7f);
    internal static readonly Color Bordo5 = new(0.47f, 0.41f, 0.33f);

    // Parchment and the inks written on it.
    internal static readonly Color PergChiara = new(0.93f, 0.86f, 0.73f);
    internal static readonly Color PergScura = new(0.84f, 0.75f, 0.6f);
    internal static readonly Color Inchiostro = new(0.235f, 0.141f, 0.078f);
    internal static readonly Color Ink2 = new(0.47f, 0.345f, 0.227f);
    internal static readonly Color InkNotizia = new(0.373f, 0.243f, 0.149f);
    internal static readonly Color Rosso2 = new(0.62f, 0.16f, 0.12f);
    internal static readonly Color Verde2 = new(0.2f, 0.45f, 0.2f);

    // The shelves of the alliance warehouse.
    internal static readonly Color Legno = new(0.204f, 0.133f, 0.078f);
    internal static readonly Color LegnoChiaro = new(0.376f, 0.243f, 0.133f);
    internal static readonly Color Mensola = new(0.47f, 0.314f, 0.173f);

    // The stamps of the news board.
    internal static readonly Color TimbroNuovo = new(0.235f, 0.55f, 0.255f);
    internal static readonly Color TimbroMigliorato = new(0.235f, 0.41f, 0.725f);
    internal static readonly Color TimbroCorretto = new(0.43f, 0.35f, 0.29f);

    // Attribute bars, bonuses and penalties.
    internal static readonly Color RossoBarra = new(0.745f, 0.196f, 0.157f);
    internal static readonly Color RossoScuro = new(0.47f, 0.118f, 0.094f);
    internal static readonly Color VerdeBonus = new(0.55f, 0.84f, 0.47f);
    internal static readonly Color RossoMalus = new(0.92f, 0.45f, 0.4f);
    internal static readonly Color VerdeV5 = new(0.275f, 0.588f, 0.314f);
    internal static readonly Color MALUS = new(0.96f, 0.3f, 0.24f);

    // The night-blue look of the fights hub, the expeditions and the dungeons.
    internal static readonly Color DH_ACCIAIO = new(0.6f, 0.66f, 0.8f);
    internal static readonly Color DH_SPENTO = new(0.3f, 0.32f, 0.42f);
    internal static readonly Color DH_VIOLA = new(0.86f, 0.45f, 1);
    internal static readonly Color DH_MAGENTA = new(0.8f, 0.2f, 0.6f);
    internal static readonly Color DH_TENUE = new(0.76f, 0.8f, 0.9f);
    internal static readonly Color DH_NOTTE = new(0.025f, 0.03f, 0.08f, 0.86f);

    /// <summary>The medals of the first three places.</summary>
    internal static readonly Color[] Medaglie =
    [
        new(0.8f, 0.235f, 0.176f), new(0.686f, 0.706f, 0.745f), new(0.686f, 0.45f, 0.275f),
    ];

    /// <summary>By the alliance's colour number, modulo the length.</summary>
    internal static readonly Color[] ColoriAlleanza =
    [
        new(0.49f, 0.11f, 0.094f), new(0.176f, 0.275f, 0.45f), new(0.12f, 0.38f, 0.4f),
        new(0.333f, 0.373f, 0.43f), new(0.118f, 0.118f, 0.137f), new(0.157f, 0.43f, 0.235f),
        new(0.333f, 0.176f, 0.45f), new(0.647f, 0.157f, 0.137f), new(0.43f, 0.39f, 0.333f),
    ];

    /// <summary>By the costume's index, modulo the length.</summary>
    internal static readonly Color[] ColCostume =
    [
        new(0.75f, 0.2f, 0.16f), new(0.55f, 0.42f, 0.25f), new(0.25f, 0.5f, 0.75f),
        new(0.3f, 0.6f, 0.3f), new(0.6f, 0.3f, 0.65f), new(0.8f, 0.6f, 0.2f),
        new(0.35f, 0.55f, 0.6f), new(0.7f, 0.7f, 0.72f),
    ];

    /// <summary>In the order of <see cref="FOTO_CONTINENTE"/>.</summary>
    internal static readonly Color[] COL_CONTINENTE =
    [
        new(0.37f, 0.69f, 0.35f), new(0.86f, 0.45f, 0.22f), new(0.37f, 0.59f, 0.9f),
        new(0.55f, 0.55f, 0.63f),
    ];

    /// <summary>The five tiers of achievements.</summary>
    internal static readonly Color[] TIER5 =
    [
        new(0.69f, 0.47f, 0.31f), new(0.75f, 0.76f, 0.8f), new(0.43f, 0.63f, 0.82f),
        new(0.59f, 0.39f, 0.78f), new(0.82f, 0.31f, 0.27f),
    ];

    /// <summary>The four dungeon regions.</summary>
    internal static readonly Color[] ColRegione =
    [
        new(0.275f, 0.667f, 0.353f), new(0.784f, 0.43f, 0.196f), new(0.353f, 0.627f, 0.863f),
        new(0.55f, 0.39f, 0.745f),
    ];

    /// <summary>The frame of a kingdom's card: a hero lives there, no account, opening soon.</summary>
    internal static readonly Color[] ColRegno =
    [
        new(0.275f, 0.647f, 0.314f), new(0.31f, 0.47f, 0.86f), new(0.47f, 0.4f, 0.31f),
    ];

    /// <summary>The plate of a kingdom's card, by the same state.</summary>
    internal static readonly Color[] FondoRegno =
    [
        new(0.157f, 0.36f, 0.18f), new(0.16f, 0.24f, 0.45f), new(0.27f, 0.23f, 0.18f),
    ];
}
