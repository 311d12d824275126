/*
 * Holds what the two looks of the management page share: the choice between them, their texts, the
 * settings' rows and the actions behind the buttons. A look takes its rows from VociGestione and
 * its message field from CampoMessaggioGestione, and adds the layout. A change of settings goes
 * through Imposta, which posts the whole set and then opens the page again, so rows and actions
 * are bound to the new reply. The message is the exception: it is saved on its own and the page
 * stays.
 */
using System.Globalization;

namespace Zorv.Client;

// Running the alliance: what the management page does, whichever look it has.
public sealed partial class ZorvGioco
{
    /// <param name="Valore">Shown as it stands: translated, or what a player wrote.</param>
    sealed record VoceGestione(string Icona, string Nome, string Valore, Action Fai);

    internal void GestioneAlleanza() => ConLAlleanza((r, a) =>
    {
        // The board needs both the switch and its main piece; if either is missing, the classic
        // page is drawn from the same data.
        if (restyling && K5("pk/ge2_bacheca") is not null)
            GestioneBozza(a, r.Lista("richieste"));
        else
            GestioneClassica(a, r.Lista("richieste"));
    });

    /// <summary>The line under the management tile, for those who manage.</summary>
    static string Richieste(object? r) => r.Lista("richieste").Count switch
    {
        0 => "Messaggio, ingresso, ruoli",
        1 => "1 richiesta di ingresso",
        var n => $"{n} richieste di ingresso",
    };

    /// <summary>
    /// Whatever else the reply holds counts as free entry; ChiaveIngresso turns the answer back
    /// into the key to post.
    /// </summary>
    static bool SuRichiesta(object? a) => a.S("ingresso") == "richiesta";

    static string ChiaveIngresso(bool suRichiesta) => suRichiesta ? "richiesta" : "libero";

    static string TitoloRichieste(int quante) => "Richieste di ingresso" + (quante > 0 ? $"  ({quante})" : "");

    static string NessunaRichiesta(object? a) =>
        SuRichiesta(a) ? "Nessuna richiesta in attesa." : "L'ingresso è libero: chi vuole entra subito.";

    /// <param name="sigla">The tag in its brackets, which the two looks space differently.</param>
    VoceGestione[] VociGestione(OggettoJson a, string sigla)
    {
        // Goes along when entry is toggled, because Imposta posts the level too. With entry on
        // request and a minimum of 10, a tap posts "libero" and 10.
        int minimo = a.I("livello_min");
        return
        [
            new("ge2_ic_torii", "Ingresso", ZorvLingua.Tr(SuRichiesta(a) ? "Su richiesta" : "Libero"), () =>
                Imposta(ChiaveIngresso(!SuRichiesta(a)), minimo)),
            new("ge2_ic_barre", "Livello minimo", minimo < 1 ? ZorvLingua.Tr("nessuno") : $"{minimo}", () => LivelloMinimo(a)),
            new("ge2_ic_stendardo", "Stendardo", ZorvLingua.Tr("cambia"), () => Avviso("I nuovi stendardi arriveranno presto.")),
            new("ge2_ic_carta", "Nome e sigla", $"{a.S("nome")} {sigla}", () => NomeSigla(a)),
            new("ge2_ic_gruppo", "Ruoli", ZorvLingua.Tr("nomina vice e capo"), MembriAlleanza),
        ];
    }

    /// <summary>The leader's message, which only those who manage can edit. It wraps, as in the leader's own window, so that a long one is not cut at the field's edge.</summary>
    TextField CampoMessaggioGestione(Node foglio, OggettoJson a, Rett area)
    {
        var campo = Campo5(foglio, "Testo", "scrivi ai membri...", area, chiaro: true);
        (campo.Multiline, campo.MaxLength, campo.Text) = (true, LunghezzaMessaggioAlleanza, a.S("descrizione"));
        campo.Label?.Align = Align.UpperLeft;
        campo.Label?.FontSize = 10;
        // Other members see the message in the same field, but it takes no taps and so cannot be
        // opened for editing.
        campo.Node.Graphic?.CatchesTaps = GestisceAlleanza(a);
        return campo;
    }

    void SalvaMessaggioGestione(TextField campo) => SalvaMessaggioCapo(campo.Text, () => Avviso("Messaggio salvato."));

    /// <summary>
    /// The answer is posted as 1 or 0, not as a boolean. The page is then opened again, so the rows
    /// and the count in the heading come from a new reply.
    /// </summary>
    void RispondiRichiestaAlleanza(object? chi, bool accetta) =>
        ZorvApi.Io.Post("richiesta_alleanza", new { id = chi.I("id"), accetta = accetta ? 1 : 0 }, _ =>
        {
            Avviso(accetta ? $"{chi.S("nome")} è entrato." : "Richiesta rifiutata.");
            GestioneAlleanza();
        });

    /// <summary>
    /// The role changes the question and nothing else: the same request is posted for everyone, and
    /// the successor is not chosen here.
    /// </summary>
    void LasciaAlleanza(bool capo)
    {
        string domanda = capo
            ? "Sei il capo: il comando passerà a un vice (o al membro più alto di livello)."
            : "Vuoi davvero lasciare l'alleanza?";
        Conferma5("Lascia l'alleanza", domanda, "Lascia", () => ZorvApi.Io.Post("esci_alleanza", null, _ =>
        {
            ChiudiConAvviso("Hai lasciato l'alleanza.");
            ApriAlleanza();
        }));
    }

    void LivelloMinimo(OggettoJson a)
    {
        var finestra = FinestraK1("Livello minimo", new(40, 330, 353, 510));
        T5(finestra, "Sp", "Chi ha un livello più basso non può entrare (0 = nessun limite).", new(20, 44, 293, 82), 10).ACapo();
        var campo = Campo5(finestra, "Liv", "livello", new(90, 88, 223, 124));
        (campo.Content, campo.Text) = (FieldContent.Integer, $"{a.I("livello_min")}");
        // The field is read at the tap, not when the window opens. Text that is not a number
        // becomes 0 and so lifts the limit, while the entry mode is posted back as it was.
        Rosso5(finestra, "Salva", "Salva", new(90, 134, 223, 170), 12, () => Imposta(a.S("ingresso"), NumeroNelCampo<int>(campo)));
    }

    void NomeSigla(OggettoJson a)
    {
        var finestra = FinestraK1("Nome e sigla", new(40, 310, 353, 530));
        var nome = Campo5(finestra, "Nome", "nome dell'alleanza", new(24, 50, 289, 88));
        (nome.MaxLength, nome.Text) = (LunghezzaNomeAlleanza, a.S("nome"));
        var sigla = Campo5(finestra, "Sigla", "sigla (2-5)", new(24, 98, 150, 136));
        (sigla.MaxLength, sigla.Text) = (LunghezzaSigla, a.S("sigla"));
        T5(finestra, "Sp", "Tutti i membri lo vedranno in chat.", new(158, 98, 293, 136), 9, Align.MiddleLeft, OssoTenue).ACapo();
        Rosso5(finestra, "Salva", "Salva", new(90, 160, 223, 200), 12, Salva);

        // Entry mode and level go back unchanged, since one request carries the four settings.
        void Salva() => Imposta(a.S("ingresso"), a.I("livello_min"), nome.Text, sigla.Text);
    }

    /// <summary>An empty name or tag stays as it is.</summary>
    void Imposta(string ingresso, int livMin, string nome = "", string sigla = "") =>
        InviaImpostazioniAlleanza(ingresso, livMin, nome, sigla, () =>
        {
            // Runs after the reply. The toggle of the entry mode comes here as well, without a
            // window of its own to close.
            ChiudiFinestre();
            GestioneAlleanza();
        });

    static void InviaImpostazioniAlleanza(string ingresso, int livMin, string nome, string sigla, Action dopo) =>
        ZorvApi.Io.Post("impostazioni_alleanza", new { ingresso, livello_min = livMin, nome, sigla }, _ => dopo());

    /// <summary>0 when the text is not such a number.</summary>
    static TNumero NumeroNelCampo<TNumero>(TextField campo) where TNumero : struct, INumber<TNumero> =>
        TNumero.TryParse(campo.Text, CultureInfo.InvariantCulture, out var numero) ? numero : default;
}
