/*
 * Names and piece lists for creating a hero and showing costumes. The piece arrays differ by the
 * size of the costume, and each preview array starts with the bare hero and then adds one piece
 * per step. A preview array is therefore one entry longer than its piece list, and both must keep
 * the same order.
 */
namespace Zorv.Client;

// Hero creation and costumes.
public sealed partial class ZorvGioco
{
    internal static readonly string[] NomiCasuali =
    [
        "Varkas", "Morvane", "Selene", "Grakk", "Ilvar", "Neria", "Tarn", "Kaela", "Dorian", "Ravek", "Velis", "Orsk", "Lyra",
        "Thane", "Mordak", "Sira", "Brannoc", "Elyth", "Kord", "Zaira",
    ];

    /// <summary>The pieces of a costume, by how many it has.</summary>
    internal static readonly string[] PEZZI5 = ["Elmo", "Corazza", "Guanti", "Gambali", "Calzari"];
    /// <summary>
    /// NOMI_PASSI_C6 follows this order, so step 4, "+ Mantello", adds the piece at index 3.
    /// </summary>
    internal static readonly string[] PEZZI6 = ["Corazza", "Spallacci", "Gonna", "Mantello", "Elmo", "Sfondo"];
    /// <summary>
    /// Matches NOMI_PASSI, where the belt's step also brings the katana.
    /// </summary>
    internal static readonly string[] PEZZI7 = ["Corazza", "Spallacci", "Gonna", "Bracciali", "Cintura", "Elmo", "Sfondo"];
    /// <summary>
    /// Matches NOMI_PASSI_NG, where the katana comes with the cloak at step 5.
    /// </summary>
    internal static readonly string[] PEZZI8 = ["Fascia", "Guanto", "Kimono", "Teschi", "Mantello", "Cappuccio", "Maschera", "Sfondo"];

    /// <summary>What necromancers call each costume.</summary>
    internal static readonly Dictionary<string, string> NOMI_NECRO = new()
    {
        ["drago"] = "Drago d'ossa", ["fenice"] = "Fenice di cenere", ["oni"] = "Oni del sepolcro", ["raijin"] = "Raijin spettrale",
        ["koi"] = "Koi delle anime", ["sakura"] = "Sakura appassita", ["kitsune"] = "Kitsune d'ombra", ["tigre"] = "Tigre d'ossa",
    };

    /// <summary>The steps of the costume previews.</summary>
    internal static readonly string[] NOMI_PASSI =
    [
        "Senza pezzi", "+ Corazza", "+ Spallacci", "+ Gonna", "+ Bracciali", "+ Cintura e katana", "+ Elmo", "+ Sfondo (completo)",
    ];

    internal static readonly string[] NOMI_PASSI_C6 =
    [
        "Senza pezzi", "+ Corazza", "+ Spallacci", "+ Gonna", "+ Mantello", "+ Elmo", "+ Sfondo (completo)",
    ];

    /// <summary>
    /// Nine entries for eight pieces: index 0 shows none and index 8 the complete costume.
    /// </summary>
    internal static readonly string[] NOMI_PASSI_NG =
    [
        "Senza pezzi", "+ Fascia", "+ Guanto", "+ Kimono", "+ Teschi", "+ Mantello e katana", "+ Cappuccio", "+ Maschera",
        "+ Sfondo (completo)",
    ];
}
