namespace Zorv.Client;

// Small layouts: the profile grid, face crops and kingdom emblems.
public sealed partial class ZorvGioco
{
    /// <summary>The equipment grid of another player's profile, in cells.</summary>
    internal static readonly (string Slot, float Colonna, int Riga)[] SLOT_PROFILO =
    [
        ("elmo", 0, 0), ("amuleto", 1, 0),
        ("arma", 0, 1), ("scudo", 1, 1),
        ("armatura", 0, 2), ("guanti", 1, 2),
        ("anello1", 0, 3), ("anello2", 1, 3),
        ("scarpe", 0.5f, 4),
    ];

    /// <summary>The face in each companion portrait: centre (X, Y from the top) and size (Z), in fractions of the picture.</summary>
    internal static readonly OrderedDictionary<string, Vector3> VOLTI_MERC = new()
    {
        ["scudo_0"] = new(0.47f, 0.2f, 0.14f), ["ronin_0"] = new(0.42f, 0.17f, 0.14f),
        ["shinobi_0"] = new(0.45f, 0.25f, 0.14f), ["arciere_0"] = new(0.43f, 0.18f, 0.14f),
        ["guaritore_0"] = new(0.46f, 0.21f, 0.14f), ["scudo_1"] = new(0.5f, 0.2f, 0.14f),
        ["ronin_1"] = new(0.49f, 0.16f, 0.14f), ["shinobi_1"] = new(0.5f, 0.2f, 0.14f),
        ["arciere_1"] = new(0.45f, 0.16f, 0.14f), ["guaritore_1"] = new(0.47f, 0.2f, 0.14f),
    };

    /// <summary>The emblem on a kingdom's banner: its vertical place (X) and its size (Y), in fractions of the art.</summary>
    internal static readonly OrderedDictionary<string, Vector4> GeoRegno = new()
    {
        ["rosso"] = new(0.217f, 0.26f, 0.316f, 0.412f),
        ["verde"] = new(0.285f, 0.31f, 0.4f, 0.498f),
        ["oro"] = new(0.287f, 0.31f, 0.401f, 0.498f),
        ["blu"] = new(0.278f, 0.265f, 0.396f, 0.493f),
    };
}
