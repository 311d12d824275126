/*
 * Labels, backgrounds, greetings and seals for the merchants' shops and the premium page. The four
 * merchant arrays are read with the same shop number, and their slot 0 only fills the gap before
 * shop 1. The pact categories are three arrays matched by position, while single pacts find their
 * seal by key.
 */
namespace Zorv.Client;

// The five merchants, numbered from 1, and the premium page.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Shop 3 is "Emporio" here, "merc_emporio" in FONDO_BOTTEGA and "Il vecchio Daikichi" in
    /// MERCANTE_NOME.
    /// </summary>
    internal static readonly string[] BOTTEGA_NOME = ["", "Armaiolo", "Corazzaio", "Emporio", "Gioielliere", "Alchimista"];

    /// <summary>
    /// Slot 0 repeats the first shop's picture instead of being blank, so index 0 still yields a
    /// picture name.
    /// </summary>
    internal static readonly string[] FONDO_BOTTEGA =
    [
        "merc_armaiolo", "merc_armaiolo", "merc_corazzaio", "merc_emporio", "merc_gioielliere", "merc_alchimista",
    ];

    internal static readonly string[] MERCANTE_NOME =
    [
        "", "Il fabbro Masamune", "Il corazzaio Tetsuo", "Il vecchio Daikichi", "La gioielliera Hana", "L'erborista Genkai",
    ];

    internal static readonly string[] FRASE_BOTTEGA =
    [
        "",
        "Acciaio piegato mille volte. Scegli con calma, guerriero.",
        "Un buon guerriero si giudica dall'armatura.",
        "Un po' di tutto, per chi parte domani.",
        "Pietre e anelli che portano fortuna... a volte.",
        "Pozioni per chi vuole tornare vivo.",
    ];

    internal static readonly string[] PREM_TAB = ["PATRONO", "PATTI", "GIOIELLIERE", "CRISTALLI"];

    /// <summary>The categories of pacts: keys, headings and seals.</summary>
    internal static readonly string[] PATTI_CAT = ["benedizioni", "sigilli", "onori", "saperi"];
    /// <summary>
    /// Same order as PATTI_CAT: index 1 pairs "sigilli" with "SIGILLI" and the seal "印".
    /// </summary>
    internal static readonly string[] PATTI_CAT_N = ["BENEDIZIONI", "SIGILLI", "ONORI", "SAPERI"];
    internal static readonly string[] PATTI_CAT_K = ["福", "印", "誉", "秘"];

    /// <summary>The seals of the patron's perks, repeated in turn.</summary>
    internal static readonly string[] PATRONO_KANJI = ["走", "門", "時", "闘", "銭", "城", "市"];

    /// <summary>The seal of each pact.</summary>
    internal static readonly Dictionary<string, string> PATTO_KANJI = new()
    {
        ["amaterasu"] = "日", ["inari"] = "稲", ["benzaiten"] = "芸", ["ebisu"] = "商", ["raijin"] = "雷", ["daimyo"] = "大",
        ["mercante"] = "市", ["tesoriere"] = "銭", ["caposquadra"] = "工", ["shogun"] = "将", ["ronin"] = "浪", ["armaiolo"] = "技",
        ["veterano"] = "老", ["eroe"] = "勇", ["distruttore"] = "破", ["antichi"] = "古", ["cacciatore"] = "狩", ["collezionista"] = "宝",
        ["shinobi"] = "忍", ["immortali"] = "永",
    };
}
