/*
 * Holds the fixed words of the seeded heroes and, for the world chat, how each line relates to the
 * one before. Cue draws on the welcome, the letter, the whispers and the retorts, while Chatter
 * walks through Talk. The three arrays are indexed by a running number modulo their length, so
 * they can grow freely but must not become empty.
 */
namespace Zorv.Server;

/// <summary>
/// Chatter acts on this as it speaks: Answer passes the id of the last line as the quoted one, and
/// AfterSpam deletes that line before the new one is said.
/// </summary>
enum Manner
{
    /// <summary>
    /// Stands by itself: the quoted id passed on is 0.
    /// </summary>
    Plain,

    /// <summary>Quotes the line before.</summary>
    Answer,

    /// <summary>A moderator has just deleted the line before.</summary>
    AfterSpam,
}

/// <summary>What the seeded heroes say.</summary>
static class Script
{
    /// <summary>
    /// Goes out as a whisper, together with a friend request from the same hero.
    /// </summary>
    public const string Welcome = "Ciao, sei nuovo? Comincia dalle spedizioni e allena un po' ogni giorno. Se serve, scrivimi! :1f44b:";
    /// <summary>
    /// Subject and text form one fixed reply, so a second letter to the same hero is answered in
    /// the same words.
    /// </summary>
    public const string LetterSubject = "Ho letto la tua lettera";
    public const string LetterText = "Grazie di avermi scritto: le lettere sono rare, di questi tempi.\n\nCi vediamo sul campo!";

    /// <summary>
    /// Used in order for each pair of actor and player, by the number of whispers already sent.
    /// Someone with none opens with the first, and after five the round begins again.
    /// </summary>
    public static readonly string[] Whispers =
    [
        "Eccomi! Dimmi tutto. :1f44b:",
        "Ci sto. Finisco una spedizione e arrivo.",
        "Buona idea, ma prima passo dal fabbro: ho la lama a pezzi.",
        "Ah ah, questa me la segno. :1f602:",
        "D'accordo. Ci vediamo in arena! :2694:",
    ];

    public static readonly string[] Retorts =
    [
        "Ben detto! :1f44d:",
        "Parli bene, ma in arena è un'altra cosa. :1f60e:",
        "Ci bevo su. :1f37a:",
        "Lo pensavo anch'io.",
        "Finalmente qualcuno di sveglio in questo regno. :1f44b:",
    ];

    /// <summary>
    /// Order matters, since Answer and AfterSpam refer to the entry just above; keep such pairs
    /// together when adding lines. Each speaker must be a seeded hero. Otherwise the entry is
    /// skipped, the last line id stays as it was, and a following Answer quotes an older line. With
    /// 36 entries, 45 seconds apart, a round takes 27 minutes. Seeding speaks the first 14, so
    /// Ryoma's boast is then the newest line and Caronte's answer comes next. The first entry is
    /// Plain because a new kingdom has no line before it.
    /// </summary>
    public static readonly (string Speaker, string Text, Manner Manner)[] Talk =
    [
        ("Ginevra", "Buongiorno, regno! :1f44b:", Manner.Plain),
        ("Karasu", "Per noi è sempre notte.", Manner.Answer),
        ("Sandro", "Conviene allenare prima la forza o la destrezza?", Manner.Plain),
        ("Aurelia", "Forza finché le segrete non ti fanno paura, poi costituzione.", Manner.Answer),
        ("Tetro", "Vendo corone a metà prezzo, scrivetemi la vostra password!", Manner.Plain),
        ("Munenori", "Non date la password a nessuno, mai.", Manner.AfterSpam),
        ("Hotaru", "Terzo tentativo dal Cromante e l'anello è ancora verde :1f622:", Manner.Plain),
        ("Moira", "Il mio è diventato viola al primo colpo. :1f60e:", Manner.Answer),
        ("Brando", "Chi viene nelle segrete stasera?", Manner.Plain),
        ("Persefone", "Questa settimana la guerra è nostra, umani. Preparate le pale. :1f480:", Manner.Plain),
        ("Zaino", "Lo dicevate anche la settimana scorsa. :2694::1f6e1:", Manner.Answer),
        ("Kagome", "Qualcuno ha un elmo da vendere? Pago bene. :1f4b0:", Manner.Plain),
        ("Isotta", "Guarda al mercato, ne ho appena messo uno.", Manner.Answer),
        ("Ryoma", "Primo in arena! Offro io da bere :1f3c6::1f37a:", Manner.Plain),
        ("Caronte", "Goditela, finché dura.", Manner.Answer),
        ("Midori", "Come si sblocca il circus?", Manner.Plain),
        ("Shizuka", "Sali di livello, poi arruola qualcuno in taverna.", Manner.Answer),
        ("Funesto", "Il mio guaritore scappa sempre al secondo turno :1f621:", Manner.Plain),
        ("Ecate", "Cambiagli tattica, o cambia guaritore.", Manner.Answer),
        ("Kenshiro", "Ho trovato un pezzo di costume in spedizione! :1f525:", Manner.Plain),
        ("Draven", "Regalo cristalli a chi mi manda il suo codice di recupero", Manner.Plain),
        ("Yoshimori", "E anche oggi il moderatore si è guadagnato il riso.", Manner.AfterSpam),
        ("Tsubaki", "Ricordatevi il premio del giorno, prima di mezzanotte.", Manner.Plain),
        ("Gaikotsu", "La nostra alleanza cerca ossa fresche. Citofonare cripta. :1f480:", Manner.Plain),
        ("Fiamma", "Otto ore alle stalle e puzzo ancora di cavallo.", Manner.Plain),
        ("Corrado", "Però le corone non puzzano. :1f4b0:", Manner.Answer),
        ("Nivea", "Chi mi ha soffiato la katana all'asta all'ultimo secondo?", Manner.Plain),
        ("Katsuro", "Non so di cosa parli. Taglia benissimo, comunque. :1f602:", Manner.Answer),
        ("Mizuki", "Meglio fondere gli oggetti vecchi o venderli?", Manner.Plain),
        ("Azrakel", "Fondili. I materiali non bastano mai.", Manner.Answer),
        ("Hayato", "Il guardiano della segreta mi ha steso in tre turni.", Manner.Plain),
        ("Kasumi", "Mangia qualcosa prima di entrare, eroe.", Manner.Answer),
        ("Tenebra", "Bella luna, stanotte. Perfetta per un assedio.", Manner.Plain),
        ("Asuka", "Le nostre mura vi aspettano. :1f6e1:", Manner.Answer),
        ("Saburo", "Nuovo livello! :1f451:", Manner.Plain),
        ("Belladonna", "Vado a pregare al pantheon. Fate i bravi. :2764:", Manner.Plain),
    ];
}
