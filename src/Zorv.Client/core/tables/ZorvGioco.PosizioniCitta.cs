namespace Zorv.Client;

// Where things stand on the two city hubs, in fractions of the view.
public sealed partial class ZorvGioco
{
    /// <summary>The plates of the lower city.</summary>
    internal static readonly (string Nome, string Luogo, float X, float Y)[] TARGHE_CITTA =
    [
        ("Arena", "arena", 0.41f, 0.3f),
        ("Cromante", "alchimista", 0.815f, 0.3f),
        ("Casa d'aste", "asta", 0.72f, 0.42f),
        ("Taverna", "taverna", 0.25f, 0.47f),
        ("Fucina", "fucina", 0.39f, 0.585f),
        ("Gioielliere", "gioielliere", 0.61f, 0.535f),
        ("Corazzaio", "corazzaio", 0.545f, 0.655f),
        ("Armaiolo", "armaiolo", 0.605f, 0.715f),
        ("Mercato", "mercato", 0.765f, 0.775f),
        ("Emporio", "emporio", 0.845f, 0.54f),
        ("Lavoro", "lavoro", 0.935f, 0.72f),
        ("Alchimista", "alchimista", 0.07f, 0.75f),
        ("‹ Verso la tua casa", "citta", 0.075f, 0.88f),
        ("Allenamento", "allenamento", 0.335f, 0.82f),
    ];

    /// <summary>The plates of the upper city.</summary>
    internal static readonly (string Nome, string Luogo, float X, float Y)[] TARGHE_ALTO =
    [
        ("Arena", "arena", 0.66f, 0.13f),
        ("Lavoro", "lavoro", 0.2f, 0.1f),
        ("Emporio", "emporio", 0.1f, 0.25f),
        ("Armaiolo", "armaiolo", 0.34f, 0.25f),
        ("Gioielliere", "gioielliere", 0.58f, 0.24f),
        ("Cromante", "alchimista", 0.86f, 0.31f),
        ("Mercato", "mercato", 0.56f, 0.37f),
        ("Corazzaio", "corazzaio", 0.33f, 0.44f),
        ("Alchimista", "alchimista", 0.1f, 0.45f),
        ("Allenamento", "allenamento", 0.18f, 0.59f),
        ("Casa d'aste", "asta", 0.82f, 0.53f),
        ("Taverna", "taverna", 0.22f, 0.75f),
        ("Fucina", "fucina", 0.57f, 0.7f),
        ("Fuori città", "citta", 0.74f, 0.82f),
    ];

    /// <summary>The torches of the lower city.</summary>
    internal static readonly Vector2[] TORCE_CITTA =
    [
        new(0.3849f, 0.6426f), new(0.4541f, 0.5824f), new(0.5606f, 0.5829f), new(0.6451f, 0.5742f),
        new(0.2421f, 0.6754f), new(0.2734f, 0.5064f), new(0.2368f, 0.711f), new(0.4768f, 0.4492f),
        new(0.311f, 0.6462f), new(0.5371f, 0.4501f), new(0.311f, 0.503f),
    ];
}
