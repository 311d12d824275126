/*
 * Chooses a mailbox picture from a message's sender and subject. IconaPosta turns to
 * IconaPerOggetto only when the message is not a player's and its sender has no picture of its
 * own. IconaPostaDipinta is a separate choice that knows just the arena and the circus, and gives
 * null for other messages.
 */
namespace Zorv.Client;

// Which picture a message gets in the mailbox.
public sealed partial class ZorvGioco
{
    /// <summary>The first rule that holds decides: a player's mail, then the sender, then the subject.</summary>
    internal Sprite? IconaPosta(object? m) =>
        m.B("giocatore") ? SpriteMenu("posta") : m.S("mittente") switch
        {
            "Casa d'aste" => ZorvDati.Load<Sprite>("Icone/corone"),
            "Arena" => D5("Icone/inc_arena"),
            "Circus" => D5("Icone/inc_circus"),
            "Alleanza" => D5("Icone/inc_boss"),
            "Mercato" => D5("Icone/ic_venduto"),
            "Stalle" => D5("Icone/inc_lavoro"),
            "Corniciaio" => SpriteMenu("cornici"),
            _ => IconaPerOggetto(m.S("oggetto")),
        };

    Sprite? IconaPerOggetto(string oggetto)
    {
        // The order of the cases matters where a subject fits several: "Asta in arena" gets the
        // arena picture, because that test stands before the one for auctions.
        return oggetto switch
        {
            _ when Inizia("Costume") => D5("Icone/ic_costume_busto"),
            _ when oggetto.Contains("arena") => D5("Icone/inc_arena"),
            _ when Inizia("Offerta superata") || Inizia("Asta") => ZorvDati.Load<Sprite>("Icone/corone"),
            _ when Inizia("Venduto") => D5("Icone/ic_venduto"),
            _ when oggetto.Contains("abbattuto") || Inizia("Boss") => D5("Icone/inc_boss"),
            _ when oggetto.Contains("circus") || oggetto.Contains("Circus") => D5("Icone/inc_circus"),
            _ when oggetto.Contains("Lavoro") || oggetto.Contains("stalle") => D5("Icone/inc_lavoro"),
            _ => SpriteMenu("posta"),
        };

        // Ordinal compares character by character, case included, whatever the machine's language:
        // "Asta chiusa" starts with "Asta", "asta chiusa" does not.
        bool Inizia(string parole) => oggetto.StartsWith(parole, StringComparison.Ordinal);
    }

    /// <summary>The brush look has pictures of its own for the two ladders.</summary>
    static Sprite? IconaPostaDipinta(object? m) =>
        m.S("mittente") == "Arena" || m.S("oggetto").Contains("arena") ? K5("pk/posta_arena")
        : m.S("mittente") == "Circus" || m.S("oggetto").Contains("ircus") ? K5("pk/posta_circus")
        : null;
}
