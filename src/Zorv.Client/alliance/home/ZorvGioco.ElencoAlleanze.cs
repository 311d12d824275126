/*
 * Lists the alliances from the response that the founding page already holds, filtered on the
 * client by name and tag. Ending an edit of the search field stores the text in fondaCerca and
 * redraws the whole page through AlleanzeDaScegliere, which calls ElencoAlleanze again with the
 * same response. Each row's button posts to entra_alleanza, and the reply decides between entering
 * at once and waiting for an answer.
 */
namespace Zorv.Client;

// The alliances that a player can join, with their search field.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Held outside the page, because the search field is rebuilt at each redraw and filled from
    /// here.
    /// </summary>
    string fondaCerca = "";

    void ElencoAlleanze(Node f, object? r)
    {
        Sezione5(f, Yc(1018), DeiNegromanti(pg) ? "Alleanze dei Negromanti" : "Alleanze degli Umani");
        var cerca = Campo5(f, "Cerca", "cerca alleanza...", Pc(30, 1060, 1050, 1140));
        cerca.Text = fondaCerca;
        cerca.EditEnded += testo =>
        {
            // Drawing the page again would swallow the tap that ended the editing.
            if (testo == fondaCerca || !f.IsAlive)
                return;
            // Must be stored before the redraw, which reads it both for the field and for the
            // filter.
            fondaCerca = testo.Trim();
            AlleanzeDaScegliere(r);
        };

        // Name and tag are searched as one text, ignoring case, so "aquile aq" finds an alliance
        // named Aquile with the tag AQ.
        var trovate = r.Lista("elenco")
            .FindAll(a => $"{a.S("nome")} {a.S("sigla")}".Contains(fondaCerca, StringComparison.OrdinalIgnoreCase));
        // An alliance without its own max takes the response's, and the floor of 1 keeps the bar's
        // division away from zero.
        foreach (var (i, a) in trovate.Index())
            RigaElencoAlleanze(f, i, a, posti: Math.Max(1, a.I("max") >= 1 ? a.I("max") : r.I("max")));

        if (trovate.Count > 0)
            return;
        string nessuna = fondaCerca != "" ? "Nessuna alleanza con questo nome." : "Nessuna alleanza della tua fazione: fondane una!";
        T5(Pergamena5(f, "Vuoto", Pc(30, 1160, 1050, 1290)), "T", nessuna, Px(30, 0, 990, 130), 13, c: TenueVoce, ombra: false);
    }

    void RigaElencoAlleanze(Node f, int i, object? a, int posti)
    {
        var (membri, minimo, chiesta) = (a.I("membri"), a.I("livello_min"), a.B("chiesta"));
        // Rows are 220 high and 232 apart, leaving 12 between them.
        var riga = Pergamena5(f, "A" + i, Pc(30, 1160, 1050, 1380).GiuPx(232 * i));
        if (D5("Icone/sigillo") is { } sigillo)
            Img(riga, "Sigillo", sigillo, Px(22, 50, 142, 170));
        Cinzel5(riga, "Sigla", "", Px(22, 50, 136, 170), 9, c: new(.98f, .88f, .8f)).Testuale(a.S("sigla")).Stringi();
        Ombra0(Cinzel5(riga, "Nome", "", Px(160, 16, 740, 74), 13, Align.MiddleLeft, Inchiostro).Testuale(a.S("nome")));

        // A message can be far longer than the row: it shows its beginning.
        var messaggio = Figlio(riga, "Messaggio", Px(160, 70, 740, 112)).Ritaglia();
        var descrizione = T5(messaggio, "Descrizione", "", messaggio.Area, 12, Align.MiddleLeft, TenueVoce, ombra: false);
        // Line breaks become spaces, so that a message of several lines stays on one.
        EntroLaRiga(descrizione.Testuale(a.S("descrizione").ReplaceLineEndings(" ")).Adatta(10, 12));

        var barra = Px(160, 120, 420, 140);
        Box(riga, "Barra", barra, new(.77f, .67f, .52f));
        // The cast avoids integer division: 12 of 30 members fill .4 of the bar, 104 of its 260
        // pixels. The clamp stops it at full width if members exceed places.
        Box(riga, "Pieno", barra.Largo(barra.W * Maths.Clamp01((float)membri / posti)), RossoInk);
        T5(riga, "Membri", $"{membri}/{posti} membri", Px(436, 110, 740, 150), 9.5f, Align.MiddleLeft, Inchiostro, ombra: false);

        string condizione = (minimo >= 1 ? $"dal livello {minimo} · " : "") + (SuRichiesta(a) ? "su richiesta" : "ingresso libero");
        var colore = SuRichiesta(a) ? RossoSuPergamena : VerdeSuPergamena;
        T5(riga, "Condizione", condizione, Px(160, 154, 740, 194), 9.5f, Align.MiddleLeft, colore, ombra: false);

        // A request already sent takes precedence over the alliance's entry rule.
        string azione = chiesta ? "Inviata" : SuRichiesta(a) ? "Chiedi" : "Entra";
        // Joining needs no pending request, a free place and at least the minimum level; a level
        // equal to the minimum is enough.
        Usabile(Rosso5(riga, "Entra" + i, azione, Px(760, 70, 996, 150), 12, () => EntraInAlleanza(a.I("id"))),
            !chiesta && membri < posti && pg.I("livello") >= minimo);
    }

    /// <summary>
    /// When the reply has richiesta set, the player is not yet a member, so the page is just
    /// fetched again; otherwise EntratoInAlleanza also refreshes the player's state.
    /// </summary>
    void EntraInAlleanza(int id) => ZorvApi.Io.Post("entra_alleanza", new { id }, esito =>
    {
        if (!esito.B("richiesta"))
        {
            EntratoInAlleanza();
            return;
        }
        Avviso("Richiesta inviata: il capo o un vice ti risponderà.");
        ApriAlleanza();
    });
}
