namespace Zorv.Client;

// Equipment slots and item types. Both ring slots take the type "anello".
public sealed partial class ZorvGioco
{
    /// <summary>A slot's suffix in the names of the hero sheet's nodes.</summary>
    internal static readonly Dictionary<string, string> SLOT = new()
    {
        ["arma"] = "Arma", ["scudo"] = "Scudo", ["armatura"] = "Armatura", ["elmo"] = "Elmo", ["guanti"] = "Guanti",
        ["scarpe"] = "Stivali", ["anello1"] = "Anello1", ["anello2"] = "Anello2", ["amuleto"] = "Amuleto",
    };

    /// <summary>The display name of a slot or a type.</summary>
    internal static readonly Dictionary<string, string> SLOT_NOME = new()
    {
        ["elmo"] = "Elmo", ["amuleto"] = "Amuleto", ["arma"] = "Arma", ["scudo"] = "Scudo", ["armatura"] = "Armatura",
        ["guanti"] = "Guanti", ["anello1"] = "Anello", ["anello2"] = "Anello", ["scarpe"] = "Stivali", ["anello"] = "Anello",
        ["cibo"] = "Cibo", ["pozione"] = "Pozione", ["pergamena"] = "Pergamena",
    };

    internal static readonly HashSet<string> INDOSSABILI = ["arma", "scudo", "armatura", "elmo", "guanti", "scarpe", "anello", "amuleto"];

    /// <summary>The worn slots as the forge lists them.</summary>
    internal static readonly string[] ORDINE_SLOT =
    [
        "elmo", "amuleto", "arma", "armatura", "scudo", "guanti", "scarpe", "anello1", "anello2",
    ];

    internal static readonly string[] NOME_SLOT_B =
    [
        "Elmo", "Amuleto", "Arma", "Armatura", "Scudo", "Guanti", "Stivali", "Anello", "Anello",
    ];

    /// <summary>A companion's slots.</summary>
    internal static readonly string[] SLOT_COMP =
    [
        "arma", "scudo", "armatura", "elmo", "guanti", "scarpe", "anello1", "anello2", "amuleto",
    ];

    internal static readonly string[] SLOT_COMP_NOME =
    [
        "Arma", "Scudo", "Armatura", "Elmo", "Guanti", "Stivali", "Anello", "Anello", "Amuleto",
    ];

    /// <summary>Indexes into <see cref="SLOT_COMP"/>: the newer companion window offers one ring only.</summary>
    internal static readonly int[] SLOT_MERC = [0, 1, 2, 3, 4, 5, 6, 8];

    /// <summary>The silhouette in the hero's empty slots, by node suffix.</summary>
    internal static readonly Dictionary<string, string> SAGOMA = new()
    {
        ["Elmo"] = "acq_elmo_0", ["Armatura"] = "acq_armatura_0", ["Arma"] = "acq_arma_0", ["Scudo"] = "acq_scudo_0",
        ["Anello1"] = "acq_anello_1100", ["Amuleto"] = "acq_amuleto_0",
    };

    /// <summary>The silhouette in a companion's empty slots, by slot.</summary>
    internal static readonly Dictionary<string, string> SAGOMA_MERC = new()
    {
        ["arma"] = "acq_arma_0", ["scudo"] = "acq_scudo_0", ["armatura"] = "acq_armatura_0", ["elmo"] = "acq_elmo_0",
        ["guanti"] = "acq_guanti_0", ["scarpe"] = "acq_scarpe_0", ["anello1"] = "acq_anello_1100", ["amuleto"] = "acq_amuleto_0",
    };

    internal static readonly (string Chiave, string Nome)[] TIPI_FORGIA =
    [
        ("arma", "Arma"), ("scudo", "Scudo"), ("armatura", "Armatura"), ("elmo", "Elmo"), ("guanti", "Guanti"),
        ("scarpe", "Stivali"), ("anello", "Anello"), ("amuleto", "Amuleto"),
    ];

    /// <summary>The auction's type filter. Here and below the empty key means every type.</summary>
    internal static readonly (string Chiave, string Nome)[] ASTA_TIPI =
    [
        ("", "Tutti"), ("arma", "Armi"), ("scudo", "Scudi"), ("armatura", "Armature"), ("elmo", "Elmi"), ("guanti", "Guanti"),
        ("scarpe", "Calzari"), ("anello", "Anelli"), ("amuleto", "Amuleti"), ("cibo", "Cibo"),
    ];

    /// <summary>The type filter of the packages page.</summary>
    internal static readonly (string Chiave, string Nome)[] TIPI =
    [
        ("", "Tutti"), ("arma", "Armi"), ("scudo", "Scudi"), ("armatura", "Armature"), ("elmo", "Elmi"), ("guanti", "Guanti"),
        ("scarpe", "Scarpe"), ("anello", "Anelli"), ("amuleto", "Amuleti"), ("cibo", "Cibo"), ("pozione", "Pozioni"),
    ];

    internal static readonly (string Chiave, string Nome)[] TIPI_MERCATO =
    [
        ("", "Tutti"), ("arma", "Armi"), ("scudo", "Scudi"), ("armatura", "Armature"), ("elmo", "Elmi"), ("guanti", "Guanti"),
        ("scarpe", "Stivali"), ("anello", "Anelli"), ("amuleto", "Amuleti"), ("cibo", "Cibo"), ("pozione", "Pozioni"),
    ];

    /// <summary>The sort orders of the packages page.</summary>
    internal static readonly (string Chiave, string Nome)[] ORDINI =
    [
        ("scadenza", "Scadenza ↑"), ("scadenza_desc", "Scadenza ↓"), ("arrivo_desc", "Arrivo ↓"), ("arrivo", "Arrivo ↑"),
    ];
}
