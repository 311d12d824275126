/*
 * Draws private chats from server replies, either as rows with a preview and an unread count or as
 * one conversation in speech bubbles. Tapping a row, or sending a message, goes through
 * ApriChatVoce. FumettiConversazione serves both the first drawing and the rereading, and records
 * the list, the partner and a fingerprint of the messages. RileggiConversazione compares a fresh
 * reply with that record and redraws only when they differ.
 */
namespace Zorv.Client;

// The tab "Privati": the list of conversations, and one of them.
public sealed partial class ZorvGioco
{
    /// <summary>The conversation on the page, and what its messages were when last drawn.</summary>
    (Node Lista, string? Con, string Impronta)? conversazioneMostrata;

    void ListaConversazioni(Node lista, IReadOnlyList<object?> conversazioni)
    {
        const int Passo = 130;
        if (conversazioni.Count == 0)
        {
            const string Nessuna = "Nessun messaggio privato. Tocca il ritratto di un giocatore nella chat per scrivergli.";
            T5(lista, "Vuoto", Nessuna, new(10, 10, 359, 60), 10.5f, c: OssoTenue).ACapo();
        }
        // Rows are 120 high at a step of 130, which leaves a gap of 10: the third row starts at
        // 260.
        foreach (var (i, conversazione) in conversazioni.Index())
            RigaConversazione(lista, conversazione, new Rett(Xc(30), 0, Xc(1050), Px(120)).GiuPx(i * Passo));
        lista.Height = MathF.Max(ListaChatVuota, Px(conversazioni.Count * Passo));
    }

    void RigaConversazione(Node lista, object? c, Rett area)
    {
        int nuovi = c.I("nuovi");
        var riga = Riquadro5(lista, "Conv", area, .88f, nuovi > 0 ? SegnoSchedaScelta : new(.43f, .38f, .31f))
            .AlTocco(() => ApriChatVoce(ChatPrivati, c.S("nome")));
        Volto(riga, "Volto", c.S("ritratto"), c.S("classe"), c.S("cornice"), 10, 7, 30);
        T5(riga, "N", "", new(52, 6, 300, 24), 11.5f, Align.MiddleLeft, new(.97f, .94f, .886f)).Testuale(NomeConSigla(c));
        // The codes are dropped and line breaks become blanks to keep the preview on one line:
        // "ciao :1f600:" shows as "ciao", and a message of codes alone leaves it empty.
        string ultimo = SenzaEmo(c.S("ultimo"), []).ReplaceLineEndings(" ");
        EntroLaRiga(ParoleAltrui(riga, "U", ultimo, new(52, 22, 320, 40), 9.5f, Align.MiddleLeft, new(.78f, .74f, .65f)));
        Contatore5(riga, 340, 22, nuovi);
    }

    void Conversazione(Node f, Node lista, object? r)
    {
        string con = r.D("con").S("nome");
        pagine.Find("Titolo")?.Get<TestoUI>()?.Testuale(ZorvLingua.TrCon("Chat con {n}", con));
        FumettiConversazione(lista, r);
        InFondoAllaChat(lista);
        BarraChat(f, $"scrivi a {con}...", (testo, inviato) => ZorvApi.Io.Post("chat_privato", new { a = con, testo }, _ =>
        {
            inviato();
            // The reply may come after the player has left the page, and reopening the
            // conversation then would pull them back to it.
            if (lista.IsAlive)
                ApriChatVoce(ChatPrivati, con);
        }));
        pagine.Find("Segnaposto")?.Get<TestoUI>()?.Testuale(ZorvLingua.TrCon("scrivi a {n}...", con));
    }

    void FumettiConversazione(Node lista, object? r)
    {
        foreach (var m in r.Lista("messaggi"))
        {
            bool mio = m.B("mio");
            // Name, portrait and frame come once per reply, under "mio" and "con", not with each
            // message. The player's own class is read from pg, and the empty tag keeps brackets
            // out of the bubble's head.
            var chi = r.D(mio ? "mio" : "con");
            var (sigla, classe) = mio ? ("", pg.S("classe")) : (chi.S("sigla"), chi.S("classe"));
            Fumetto(m, mio, chi.S("nome"), sigla, classe, chi.S("ritratto"), chi.S("cornice"), OraMessaggio(m, "dd/MM HH:mm"));
        }
        conversazioneMostrata = (lista, chatCon, ImprontaConversazione(r));

        // Reading them has changed the count of unread messages, which the tab above shows too.
        AggiornaStato(() =>
        {
            if (lista.IsAlive && pagine.FindDeep("Tab" + ChatPrivati) is { } scheda)
                ContaPrivati(scheda);
        });
    }

    static string ImprontaConversazione(object? r) => string.Join('\n', r.Lista("messaggi").Select(m => $"{m.I("id")} {m.S("testo")}"));

    /// <summary>Only the bubbles are drawn anew, so the text being typed and the focus stay as they are.</summary>
    void RileggiConversazione(string con)
    {
        // Asking marks the messages as read, which must not happen behind another list.
        if (conversazioneMostrata is not ({ IsAlive: true } lista, var mostrata, _) || mostrata != con)
            return;
        ZorvApi.Io.Get("chat_privato", q: new { con }, errore: ZorvApi.Ignora, ok: r =>
        {
            // The reply is dropped if the list is gone, if another conversation has been chosen
            // meanwhile, or if ids and texts are the same as those drawn.
            if (!lista.IsAlive || chatCon != con || ImprontaConversazione(r) == conversazioneMostrata?.Impronta)
                return;
            // Must be read before the bubbles go, since emptying the list and resetting its height
            // changes what counts as the bottom.
            bool segue = SegueLaChat(lista);
            // Fumetto draws at chatY and only ever raises the height, so both go back to their
            // starting values; otherwise the new bubbles would start below the place of the old
            // ones.
            lista.DestroyChildren();
            (lista.Height, chatY) = (ListaChatVuota, CimaListaChat);
            FumettiConversazione(lista, r);
            if (segue)
                InFondoAllaChat(lista);
        });
    }
}
