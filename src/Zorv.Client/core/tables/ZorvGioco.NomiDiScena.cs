namespace Zorv.Client;

// Page titles and node names that select a look.
public sealed partial class ZorvGioco
{
    /// <summary>Pages that take the kanji look with its background.</summary>
    internal static readonly HashSet<string> FONDO_KANJI =
    [
        "Statistiche", "Combattimenti", "Rapporti", "Posta", "Impostazioni", "Notifiche", "Giocatori bloccati", "Premium",
        "Segrete", "Viaggiatore", "Pacchetti", "Cornici",
    ];

    /// <summary>Pages that take the kanji look over their own background.</summary>
    internal static readonly HashSet<string> PAGINE_KANJI =
    [
        "Spedizioni", "Arena", "Viaggiatore", "Taverna", "Casa d'aste", "Armaiolo", "Corazzaio", "Emporio", "Gioielliere",
        "Alchimista", "Mercato", "Fucina", "Lavoro", "Allenamento", "Chat", "Bacheca & chat", "Classifica", "Alleanza",
        "Guerra delle fazioni", "Il Cromante", "Pacchetti", "Cornici", "Prefissi e suffissi", "Vittorie", "Città", "Alleanze",
        "Costumi", "Pantheon", "Boss dell'alleanza", "Gestione",
    ];

    /// <summary>Prefixes of the home nodes that the hero card hides.</summary>
    internal static readonly string[] VIA_HOME =
    [
        "Btn_Missioni", "Btn_Guerra", "Btn_Premium", "Btn_Posta", "Btn_Scrigno", "Btn_Classifica", "Cambia", "Luogo_", "Btn_Luogo",
        "Vai_Spedizione", "Chat_Mondo", "Chat_Riga", "Btn_Chat", "SfumaSotto", "SfondoEroe", "LuceEroe", "Braci", "CerchioEroe",
        "Eroe3D", "Scena3D", "SoggNome_Ritratto", "SoggTattica_Ritratto", "SoggSx_Ritratto", "SoggDx_Ritratto",
    ];

    /// <summary>Prefixes of the hero sheet nodes that the hero card moves down.</summary>
    internal static readonly string[] SU_BARRA = ["Stat_", "Val_", "Barra_", "Riemp_", "Rapido_", "RapidoBtn_", "Vuoto_", "Sagoma_"];

    /// <summary>The backgrounds of the round side buttons.</summary>
    internal static readonly HashSet<string> LATI =
    [
        "Btn_Menu_Fondo", "Btn_Missioni_Fondo", "Btn_Guerra_Fondo", "Btn_Premium_Fondo", "Btn_Posta_Fondo", "Btn_Scrigno_Fondo",
        "Btn_Classifica_Fondo", "Cambia_Fondo",
    ];
}
