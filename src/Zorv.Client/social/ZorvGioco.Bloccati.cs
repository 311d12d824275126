/*
 * Lists the blocked players and sends the requests to block, unblock and report. Blocking and
 * unblocking share the "blocca" request, which names only the player, so the result has to be
 * learnt from the reply or by reading the list again. ApriBloccati does the latter after each
 * unblocking, while BloccaGiocatore reads the reply and refreshes an open chat.
 */
namespace Zorv.Client;

// Defences against other players: blocking, reporting, and the page of those who are blocked.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Motivo is the key sent with the report, and Nome is the caption on the button.
    /// </summary>
    static readonly (string Motivo, string Nome)[] MotiviSegnalazione =
        [("insulti", "Insulti o minacce"), ("truffa", "Truffa"), ("nome", "Nome offensivo"), ("altro", "Altro")];

    internal void ApriBloccati() => ZorvApi.Io.Get("bloccati", bloccati =>
    {
        var f = Pagina5("Giocatori bloccati", "fondo_impostazioni", ApriImpostazioni);
        ScuroSotto(700, .5f);
        if (bloccati.Lista().Count == 0)
            T5(f, "Vuoto", "Non hai bloccato nessuno.", Pc(30, 500, 1050, 560), 11, c: OssoTenue);
        // Rows are 110 high and 122 apart, so the second starts at 602.
        foreach (var (i, bloccato) in bloccati.Lista().Index())
            RigaBloccato(f, bloccato, Pc(30, 480, 1050, 590).GiuPx(i * 122));
    });

    void RigaBloccato(Node f, object? bloccato, Rett area)
    {
        string nome = bloccato.S("nome");
        var riga = Pergamena5(f, "B", area);
        // A little smaller and further in than the row's mock-up, so that the frame's ornaments stay on the parchment.
        Volto(riga, "Volto", bloccato.S("ritratto"), bloccato.S("classe"), "", 8, 7, 26);
        ParoleAltrui(riga, "N", nome, Px(120, 0, 700, 110), 12.5f, Align.MiddleLeft, Inchiostro);
        Scuro5(riga, "Sblocca", "Sblocca", Px(760, 22, 990, 88), 10, Sblocca, "ferro_9");

        // Players in this list are blocked already, so the shared request lifts the block here.
        // The page is then read again rather than edited.
        void Sblocca() => ZorvApi.Io.Post("blocca", new { nome }, _ => ApriBloccati());
    }

    /// <summary>The same request lifts a block.</summary>
    void BloccaGiocatore(string nome) => ZorvApi.Io.Post("blocca", new { nome }, r =>
    {
        // The wording follows the state in the reply, as the caller cannot tell which way the
        // request went.
        Avviso(nome + (r.B("bloccato") ? " è bloccato: non vedrai i suoi messaggi." : " non è più bloccato."));
        ChiudiFinestre();
        // An open chat is asked for again with its current tab and partner, because its list was
        // built before the block changed.
        if (chatC.Exists())
            ApriChatVoce(vistaChat, chatCon);
    });

    void SegnalaGiocatore(string nome)
    {
        var finestra = FinestraK1("Segnala " + nome, Px(120, 860, 960, 1500));
        T5(finestra, "Perche", "Perché lo segnali? Lo legge un moderatore.", Px(55, 140, 785, 190), 10.5f, c: new(.98f, .93f, .86f))
            .ACapo();
        // The four buttons start at 220 and are 96 apart. The last ends at 588, inside a window
        // 640 high, so a fifth would not fit.
        foreach (var (i, (motivo, etichetta)) in MotiviSegnalazione.Index())
            Scuro5(finestra, "M" + i, etichetta, Px(60, 220, 780, 300).GiuPx(96 * i), 11, () => Segnala(motivo));

        void Segnala(string motivo) =>
            ZorvApi.Io.Post("segnala", new { nome, motivo, testo = "" }, _ => ChiudiConAvviso("Segnalazione inviata. Grazie!"));
    }
}
