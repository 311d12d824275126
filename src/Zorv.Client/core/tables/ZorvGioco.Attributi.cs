/*
 * Lookup tables that turn attribute and combat-value keys into display names, help texts, colours
 * and gem bonuses. They hold data only and are filled once, when the class is initialised. STAT
 * fixes the index that STAT_NOME, STAT_SERVE and COSA_FA share, so adding or moving an attribute
 * means changing all four together. The other tables are looked up by key, or walked in their
 * listed order. VOCI_AFFISSO and the values of GEMMA_STAT cover the same twelve keys, while
 * NOME_VALORE adds healing and threat.
 */
namespace Zorv.Client;

// The six attributes, always in the order of STAT, and the combat values.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// The position is the attribute's identity across the parallel arrays: index 2 gives "agilita"
    /// here, "Agilità" in STAT_NOME, the third sentence of STAT_SERVE and the third pair of lines
    /// in COSA_FA.
    /// </summary>
    internal static readonly string[] STAT = ["forza", "destrezza", "agilita", "costituzione", "carisma", "intelligenza"];

    /// <summary>Also part of the hero sheet's node names.</summary>
    internal static readonly string[] STAT_NOME = ["Forza", "Destrezza", "Agilità", "Costituzione", "Carisma", "Intelligenza"];

    /// <summary>
    /// Zip pairs the two arrays by position, giving ("forza", "Forza") first, and stops at the
    /// shorter one, so a missing name would silently drop an attribute. Static fields initialise in
    /// textual order, so this must stay below STAT and STAT_NOME; above them it would read null and
    /// the class initialiser would throw.
    /// </summary>
    internal static readonly (string Chiave, string Nome)[] STAT_MERC = [.. STAT.Zip(STAT_NOME)];

    /// <summary>The toasts of the training page.</summary>
    internal static readonly string[] STAT_SERVE =
    [
        "Forza: aumenta il danno che fai con l'arma.",
        "Destrezza: più probabilità di colpire e di fare colpi critici.",
        "Agilità: più probabilità di schivare e di attaccare per primo e due volte.",
        "Costituzione: più punti vita e più vita recuperata nel tempo.",
        "Carisma: più probabilità di attaccare due volte e attira i colpi nemici in squadra.",
        "Intelligenza: più cure in squadra, più resistenza ai critici e impari prima i segreti dei nemici.",
    ];

    /// <summary>The lines of the attribute detail window.</summary>
    internal static readonly string[][] COSA_FA =
    [
        ["+1 danno ogni 10 punti (umano)", "+1 parata ogni 10 punti"],
        ["+1 colpo critico ogni 10 punti", "più probabilità di colpire e di colpo doppio"],
        ["+1 resistenza ai critici ogni 10 punti", "più probabilità di schivare e di colpire per primo"],
        ["più vita massima", "più vita recuperata ogni ora"],
        ["più probabilità di colpo doppio"],
        ["+1 danno ogni 10 punti (negromante)", "meno colpi doppi subiti"],
    ];

    /// <summary>
    /// The keys are not all those of NOME_VALORE: life is "vita_max" here but "vita" there, and
    /// "tempra" carries a longer label. Colour channels are fractions from 0 to 1.
    /// </summary>
    internal static readonly (string Chiave, string Nome, Color Colore)[] STAT_COMB =
    [
        ("danno", "Danno", new(0.86f, 0.27f, 0.22f)),
        ("vita_max", "Vita massima", new(0.31f, 0.78f, 0.39f)),
        ("armatura", "Armatura", new(0.39f, 0.55f, 0.9f)),
        ("critico", "Colpo critico", new(0.78f, 0.43f, 0.86f)),
        ("parata", "Parata", new(0.35f, 0.7f, 0.86f)),
        ("tempra", "Resistenza ai critici", new(0.86f, 0.7f, 0.31f)),
    ];

    /// <summary>The names of an item's or a scroll's values.</summary>
    internal static readonly OrderedDictionary<string, string> NOME_VALORE = new()
    {
        ["armatura"] = "Armatura", ["vita"] = "Vita", ["forza"] = "Forza", ["destrezza"] = "Destrezza", ["agilita"] = "Agilità",
        ["costituzione"] = "Costituzione", ["carisma"] = "Carisma", ["intelligenza"] = "Intelligenza",
        ["critico"] = "Colpo critico", ["parata"] = "Parata", ["tempra"] = "Tempra", ["cura"] = "Cura", ["danno"] = "Danno",
        ["minaccia"] = "Minaccia", ["cura_critica"] = "Cura critica",
    };

    /// <summary>The affix catalogue's filter.</summary>
    internal static readonly (string Chiave, string Nome)[] VOCI_AFFISSO =
    [
        ("danno", "Danno"), ("armatura", "Armatura"), ("vita", "Vita"), ("forza", "Forza"), ("destrezza", "Destrezza"),
        ("agilita", "Agilità"), ("costituzione", "Costituzione"), ("carisma", "Carisma"), ("intelligenza", "Intelligenza"),
        ("critico", "Critico"), ("parata", "Parata"), ("tempra", "Tempra"),
    ];

    /// <summary>The value that each gem raises. Rewards are matched by prefix, in this order.</summary>
    internal static readonly OrderedDictionary<string, string> GEMMA_STAT = new()
    {
        ["Rubino"] = "forza", ["Ambra di fuoco"] = "destrezza", ["Zaffiro"] = "agilita", ["Quarzo fumé"] = "costituzione",
        ["Quarzo rosa"] = "carisma", ["Ametista"] = "intelligenza", ["Granato"] = "vita", ["Diamante grezzo"] = "armatura",
        ["Ossidiana ardente"] = "danno", ["Opale"] = "critico", ["Cristallo di ghiaccio"] = "parata", ["Pietra di luna"] = "tempra",
    };

    /// <summary>In the order in which a tap steps through them.</summary>
    internal static readonly string[] TATTICA_NOME = ["difesa", "danno", "cura"];
}
