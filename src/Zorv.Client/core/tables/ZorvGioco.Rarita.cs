using static Zorv.Runtime.Color;

namespace Zorv.Client;

// Tables indexed by rarity: 0 common, 1 green, 2 blue, 3 purple, 4 orange, 5 red.
public sealed partial class ZorvGioco
{
    internal const int RaritaMassima = 5;

    /// <summary>The glow behind an item; the alpha is its strength.</summary>
    internal static readonly Color[] Rarita =
    [
        new(1, 1, 1, 0), new(0.3f, 0.85f, 0.3f, 0.35f), new(0.3f, 0.55f, 1, 0.38f),
        new(0.7f, 0.35f, 1, 0.4f), new(1, 0.6f, 0.15f, 0.42f), new(1, 0.2f, 0.2f, 0.45f),
    ];

    /// <summary>Portrait frames.</summary>
    internal static readonly Color[] COLORE_RARITA =
    [
        new(1, 1, 1), new(0.82f, 0.8f, 0.76f), new(0.45f, 0.85f, 0.4f),
        new(0.4f, 0.65f, 1), new(0.75f, 0.45f, 1), new(1, 0.35f, 0.3f),
    ];

    /// <summary>The glowing border of an equipment slot.</summary>
    internal static readonly Color[] LUCE_RAR =
    [
        new(0, 0, 0, 0), new(0.3f, 1, 0.4f), new(0.25f, 0.55f, 1),
        new(0.78f, 0.3f, 1), new(1, 0.55f, 0.12f), new(1, 0.18f, 0.22f),
    ];

    /// <summary>Text on the dark forge pages.</summary>
    internal static readonly Color[] RCOL_B =
    [
        FromBytes(205, 200, 190), FromBytes(110, 210, 110), FromBytes(110, 155, 245),
        FromBytes(185, 110, 245), FromBytes(245, 160, 60), FromBytes(240, 80, 70),
    ];

    /// <summary>Ink on parchment.</summary>
    internal static readonly Color[] INK_RAR =
    [
        FromBytes(70, 60, 50), FromBytes(38, 105, 40), FromBytes(34, 62, 140),
        FromBytes(100, 40, 140), FromBytes(170, 90, 20), FromBytes(170, 30, 30),
    ];

    /// <summary>Materials; they also stand in for <see cref="INK_RAR"/> on a dark page.</summary>
    internal static readonly Color[] COL_MAT =
    [
        FromBytes(225, 220, 210), FromBytes(90, 190, 90), FromBytes(80, 130, 230),
        FromBytes(170, 90, 230), FromBytes(240, 150, 50), FromBytes(220, 60, 50),
    ];

    internal static readonly string[] NOME_QUALITA = ["Comune", "Verde", "Blu", "Viola", "Arancione", "Rossa"];

    /// <summary>The fortune-teller's words.</summary>
    internal static readonly string[] NOME_RAR = ["bianco", "verde", "blu", "viola", "arancione", "rosso"];

    /// <summary>Ten materials of one colour make one of the next.</summary>
    internal static readonly string[] NOME_MAT = ["Bianchi", "Verdi", "Blu", "Viola", "Arancioni", "Rossi"];

    /// <summary>The filter of the packages page; entry 0 lets everything through.</summary>
    internal static readonly string[] QUALITA = ["Tutte", "Verde", "Blu", "Viola", "Arancione", "Rossa"];

    /// <summary>A mercenary's quality.</summary>
    internal static readonly string[] QUALITA_NOME = ["comune", "buono", "raro", "epico", "leggendario", "mitico"];

    internal static readonly string[] QUALITA_MERC = QUALITA_NOME;

    /// <summary>The auction's filter: the lowest rarity shown, or -1 for all.</summary>
    internal static readonly (int Minima, string Nome)[] ASTA_QUAL = [(-1, "Tutte"), (1, "Verde"), (2, "Blu"), (3, "Viola")];

    /// <summary>A rarity from the server, made safe as an index of these tables.</summary>
    internal static int IndiceRarita(int rarita) => Math.Clamp(rarita, 0, RaritaMassima);
}
