/*
 * Tours chat, conversations, friends, mail, player cards and the blocked list, with texts and
 * names chosen to strain the layout. Pages are reached by chains of helpers: Card goes through
 * Chat, Writing through Card, and Blocked through the settings page, so a change in one path
 * carries over to the stops built on it. Most content is made on the server in a Setup, by sending
 * mail or saying chat lines as a hero. Only what the kingdom does not supply, such as two hundred
 * messages or another portrait, is edited into the reply on the wire.
 */
using System.Text.Json.Nodes;
using Zorv.Server;

namespace Zorv.Tour;

sealed class SocialStops() : Stops("social")
{
    /// <summary>What a message must survive: emoji, right-to-left text, tags, and one word as long as a message can be.</summary>
    public static readonly string[] AwkwardTexts =
    [
        "Ciao 😀 a tutti ⚔", "שלום עולם", "مرحبا بالعالم",
        "<color=#ff0000>rosso</color> <b>e</b> <size=90>grande", new('W', 200),
    ];

    /// <summary>A letter as long as a letter may be, in words: it shrinks to fit the sheet.</summary>
    static readonly string ManyWords = string.Concat(Enumerable.Repeat("Domenica mattina alle mura con la squadra e le pozioni. ", 35)) + "fine";

    /// <summary>A letter that no size of type fits: it scrolls, and its last word must be reached.</summary>
    static readonly string NineHundredLines = "inizio" + string.Concat(Enumerable.Repeat("\r\n", 900)) + "fine";

    /// <summary>As many of the widest letter as a hero's name may have.</summary>
    const string WideName = "WWWWWWWWWWWWWWWW";

    /// <summary>As long as a subject may be, in words that can break.</summary>
    const string LongSubject = "Domenica mattina alle mura con la squadra, le pozioni e l'armatura riparata!";

    /// <summary>
    /// Takes away the chat, mail and row art together, so one Setup serves the chat, friends, mail
    /// and card stops that show the pages without it.
    /// </summary>
    static readonly Setup Plain =
        Demo.Without("V5/pk/chat_*", "V5/pk/ic_chat_*", "V5/pk/posta_*", "V5/kk/riga_pennello_*", "V5/pk/crom_*");
    /// <summary>
    /// Plays as another hero, one with no conversations, friends or sent letters to show, which the
    /// "-none" stops depend on.
    /// </summary>
    static readonly Setup Loner = Demo.As("Haruki");
    static readonly Setup WideFriend = Demo.Given(hero =>
    {
        // Hayato is looked up by his old name and renamed before he writes, so from then on he can
        // only be found as WideName. The letter is meant to be the newest: letter-long-subject
        // taps Msg0, the first row, to open it.
        var friend = Hero.Named(hero.Kingdom, "Hayato")!;
        friend.Name = WideName;
        Mail.Send(friend, hero, LongSubject, "Ci sei?");
    });

    protected override IEnumerable<Stop> All => [.. ChatStops, .. MailStops, .. PlayerStops];

    /// <summary>
    /// Awkward texts are said through the server, so they pass along the same way as a player's
    /// words. The two hundred messages are added to the reply instead and never enter the kingdom.
    /// </summary>
    static IEnumerable<Stop> ChatStops =>
    [
        new("chat", game => Chat(game)),
        new("chat-classic", game => Chat(game), Demo.Classic()),
        new("chat-plain", game => Chat(game), Plain),
        new("chat-200", game => Chat(game), Demo.Before(game => game.Wire.Edit("GET chat", TwoHundredMessages))),
        new("chat-tray", game => Chat(game).Tap("Emoticon")),
        new("chat-reply", game => Reply(game)),
        new("chat-reply-classic", game => Reply(game), Demo.Classic()),
        new("chat-awkward", game => Chat(game), Demo.Given(hero => Array.ForEach(AwkwardTexts, text => ChatLine.Say(hero, text)))),
        new("conversations", game => Chat(game).Tap("Tab2")),
        new("conversations-none", game => Chat(game).Tap("Tab2"), Loner),
        new("conversation", game => Chat(game).Tap("Tab2").Tap("Conv")),
        new("conversation-classic", game => Chat(game).Tap("Tab2").Tap("Conv"), Demo.Classic()),
        new("friends", game => Chat(game).Tap("Tab3")),
        new("friends-classic", game => Chat(game).Tap("Tab3"), Demo.Classic()),
        new("friends-plain", game => game.Open("ProvaAmici"), Plain),
        new("friends-none", game => Chat(game).Tap("Tab3"), Loner),
        new("friends-wide-name", game => Chat(game).Tap("Tab3"), WideFriend),
    ];

    /// <summary>
    /// The two long letters strain different things. ManyWords has 35 * 56 + 4 = 1964 characters
    /// that wrap and can shrink to fit; NineHundredLines is shorter, at 6 + 1800 + 4 = 1810, but
    /// its 900 line breaks force it to scroll. For that one ExpectEndInSight checks that the last
    /// word can be reached.
    /// </summary>
    static IEnumerable<Stop> MailStops =>
    [
        new("mail", game => Mailbox(game)),
        new("mail-classic", game => Mailbox(game), Demo.Classic()),
        new("mail-plain", game => Mailbox(game).Tap("Tab2"), Plain),
        new("mail-none", game => Mailbox(game).Tap("Tab1"), Loner),
        new("letter", game => Mailbox(game).Tap("Il piano per domenica")),
        new("letter-classic", game => Mailbox(game).Tap("Il piano per domenica"), Demo.Classic()),
        new("mail-wide-name", game => Mailbox(game), WideFriend),
        new("letter-long-subject", game => Mailbox(game).Tap("Msg0"), WideFriend),
        new("letter-many-words", game => Mailbox(game).Tap("Msg0"), FromAurelia("Parole", ManyWords)),
        new("letter-900-lines", game => Mailbox(game).Tap("Msg0").ExpectEndInSight("Foglio/Testo"), FromAurelia("Righe", NineHundredLines)),
        new("letter-writing", game => Writing(game)),
        new("letter-writing-classic", game => Writing(game), Demo.Classic()),
    ];

    /// <summary>
    /// For card-portrait the wire edit is chained onto Plain, so the missing art and the changed
    /// portrait apply together. The novice's card is opened by name, not through the friends tab
    /// that Card uses.
    /// </summary>
    static IEnumerable<Stop> PlayerStops =>
    [
        new("card", game => Card(game, "Aurelia")) { Inert = ["Az3"] },
        new("card-classic", game => Card(game, "Moira"), Demo.Classic()),
        new("card-portrait", game => Card(game, "Moira"),
            Plain.Before(game => game.Wire.Edit("GET giocatore", card => card["ritratto"] = "negromante_base"))),
        new("report-player", game => Card(game, "Moira").Tap("Segnala")),
        new("blocked", game => Blocked(game), Demo.Given(BlockTwo)),
        new("blocked-classic", game => Blocked(game), Demo.Classic().Given(BlockTwo)),
        new("blocked-none", game => Blocked(game)),
        new("profile", game => Card(game, "Aurelia").Tap("Az0")),
        new("profile-novice", game => game.Do(main => main.MostraGiocatore("Nerissa")).Tap("Az0")),
        new("profile-classic", game => Card(game, "Moira").Tap("Az0"), Demo.Classic()),
    ];

    public static GameSession Chat(GameSession game) => game.Tap("Btn_Menu").Tap("Menu_Chat");

    public static GameSession Mailbox(GameSession game) => game.Tap("Btn_Menu").Tap("Altro_Posta");

    public static GameSession Blocked(GameSession game) => SettingsStops.Settings(game).Tap("Giocatori bloccati");

    /// <summary>The card of one of the demo hero's friends.</summary>
    public static GameSession Card(GameSession game, string friend) => Chat(game).Tap("Tab3").Tap("Amico", near: friend);

    /// <summary>
    /// The tray button is tapped before each of the two symbols, and the words are typed last.
    /// Nothing is sent, so the stop shows a reply still being written.
    /// </summary>
    static GameSession Reply(GameSession game) => Chat(game).Hold("Primo in arena")
        .Tap("Emoticon").Tap("E1f3c6").Tap("Emoticon").Tap("E1f44d").Type("scrivi a tutti...", "Complimenti, te lo sei meritato!");

    /// <summary>
    /// Fields are found by their text, which must match to the character: this one ends in a single
    /// ellipsis sign, while the chat field in Reply ends in three dots. The letter is left unsent.
    /// </summary>
    static GameSession Writing(GameSession game) => Card(game, "Aurelia").Tap("Az0").Tap("Scrivi")
        .Type("oggetto", "Per domenica")
        .Type("scrivi qui…", "Cara Aurelia,\n\nho fatto oliare l'armatura: stavolta non ci sentirà nessuno.");

    /// <summary>
    /// Sends the letter before the game opens the mailbox, so that it can be tapped as Msg0.
    /// Aurelia must exist in the kingdom.
    /// </summary>
    static Setup FromAurelia(string subject, string text) =>
        Demo.Given(hero => Mail.Send(Hero.Named(hero.Kingdom, "Aurelia")!, hero, subject, text));

    /// <summary>
    /// Blocking is by id, so the names are looked up first. Both are added to whatever the list
    /// already holds.
    /// </summary>
    static void BlockTwo(Hero hero) =>
        hero.Contacts.Blocked.AddRange([World.HeroNamed(hero.Kingdom, "Tetro").Id, World.HeroNamed(hero.Kingdom, "Draven").Id]);

    /// <summary>More than the local kingdom sends at once, as a busier server may.</summary>
    static void TwoHundredMessages(JsonNode reply)
    {
        var messages = reply.AsArray();
        // Kept from before the loop, because Count grows with each insertion while the loop needs
        // the original number.
        var sent = messages.Count;
        // Inserting at the front shifts the rest by one, so the fixed index walks backwards
        // through the originals: A B C becomes C A B C, then B C A B C, then A B C A B C. The
        // order thus repeats and the real messages stay at the end. A reply with one message or
        // none is left as it is. The clone is needed because a JsonNode can have only one parent.
        while (sent > 1 && messages.Count < 200)
            messages.Insert(0, messages[sent - 1]!.DeepClone());
    }
}
