/*
 * Takes a player without a token to the login, and handles entering, registering and leaving.
 * MostraAccesso clears the previous hero and asks for the language if none is stored; otherwise it
 * opens the login and then any pending password recovery. Entra stores the token from the reply
 * and starts the full reload through Aggiorna. The launcher has its own account window, whose
 * buttons lead to the same login.
 */
namespace Zorv.Client;

// The way in for a player without a token: the choice of language, then the login.
public sealed partial class ZorvGioco
{
    static readonly (string Codice, string Nome)[] LingueAccesso = [("it", "IT · Italiano"), ("en", "EN · English")];

    internal void MostraAccesso()
    {
        // While pg is null, AggiornaStato does nothing and ConEroe fetches the state, so the
        // previous hero is not shown to the next player.
        pg = null;
        ChiudiPagina();
        disegnati.ForEach(icona => icona.Destroy());
        disegnati.Clear();
        SfondoAvvio();
        // ScegliLingua may call this method again, so the choice has to be stored under this key
        // by then for the login to appear.
        if (!Preferenze.Ha(ZorvLingua.ChiaveScelta))
        {
            SceltaLingua();
            return;
        }

        // The login comes first, as RiapriCodice replaces it only when a recovery is pending.
        FinestraAccesso();
        RiapriCodice();
    }

    /// <summary>The window of the login screen, the login's own or the choice of language before it, while it is open.</summary>
    Node? finestraAccesso;

    internal void SceltaLingua()
    {
        var f = finestraAccesso = Finestra("Lingua · Language", 230, chiudibile: false);
        T(f, "Spiega", "Scegli la lingua del gioco\nChoose your language", new(20, 48, 349, 92), 13, c: Tenue);
        foreach (var (i, (codice, nome)) in LingueAccesso.Index())
            Pulsante(f, "Lingua_" + codice, nome, new Rett(30, 110, 339, 160).Colonna(i, 2, 9), 15, () => ScegliLingua(codice));
        T(f, "Dopo", "Potrai cambiarla dal tasto IT/EN della schermata iniziale", new(20, 172, 349, 210), 10, c: Tenue);
    }

    void ScegliLingua(string codice)
    {
        // Compared before the assignment, after which the two would be equal.
        bool cambiata = codice != ZorvLingua.Lingua;
        ZorvLingua.Lingua = codice;
        if (!cambiata)
        {
            MostraAccesso();
            return;
        }

        // The reload makes a new game object and this one's fields are lost, so the wish to open
        // the login is left in the preferences.
        Preferenze.Salva(ChiaveApriAccesso, 1);
        Stage.Current.Reload();
    }

    void FinestraAccesso()
    {
        var f = finestraAccesso = Finestra("Valdrix", 360, chiudibile: false);
        T(f, "Spiega", "Accedi o crea un account", new(20, 50, 349, 74), 13, c: Tenue);
        var email = Campo(f, "Email", "email", new(30, 84, 339, 128), password: false);
        var password = Campo(f, "Password", "password", new(30, 138, 339, 182), password: true);
        Pulsante(f, "CambiaServer", $"Server: {NomeServer()}  (cambia)", new(30, 192, 339, 230), 11, MostraServer);
        Pulsante(f, "Accedi", T("accedi", "Accedi"), new(30, 246, 180, 292), 15, Accedi);
        Pulsante(f, "Registrati", T("registrati", "Registrati"), new(189, 246, 339, 292), 15, Registrati);
        T(f, "Dimenticata", "Password dimenticata?", new(30, 300, 339, 330), 11, c: Tenue)
            .AlTocco(() => RecuperaPassword(email.Text.Trim()));

        void Accedi() => Entra("accedi", email.Text, password.Text);

        // A new account is entered at once with what the fields hold when the reply comes. The
        // e-mail is trimmed here and in Entra; the password goes as typed.
        void Registrati() => ZorvApi.Io.Post("registrati", new { email = email.Text.Trim(), password = password.Text }, _ => Accedi());
    }

    /// <summary>The back key on the login screen: the launcher again, where play leads back to the login.</summary>
    void DaAccessoAdIniziale()
    {
        // With the backdrop gone, a failed Aggiorna no longer opens the login by itself.
        avvioBg?.Destroy();
        avvioBg = null;
        MostraIniziale(false);
    }

    /// <summary>
    /// The token is set before Aggiorna, which asks for the hero of that account. The windows close
    /// only on success, so a refused login leaves what was typed.
    /// </summary>
    internal void Entra(string azione, string email, string pass) =>
        ZorvApi.Io.Post(azione, new { email = email.Trim(), password = pass }, risposta =>
        {
            ZorvApi.Token = risposta.S("token");
            ChiudiFinestre();
            Aggiorna();
        });

    /// <summary>The launcher's window about who is logged in on the chosen kingdom.</summary>
    internal void AccountIniziale()
    {
        var f = FinestraK1("Account", new(40, 320, 353, 520));
        // The hero is named only if EroeDi gives at least a name and a level; further elements are
        // ignored.
        string chi = !ZorvApi.HaToken ? "Non sei ancora entrato su"
            : EroeDi(ZorvApi.Server) is [var nome, var livello, ..] ? $"Sei entrato come {nome} (livello {livello})\nsu"
            : "Sei entrato su";
        T5(f, "Info", $"{chi} {NomeServerLungo()}.", new(16, 46, 297, 110), 10.5f).ACapo();

        var tasto = new Rett(24, 128, 289, 170);
        if (ZorvApi.HaToken)
            Scuro5(f, "Cambia", "Cambia account", tasto, 12, CambiaAccount, "ferro_9");
        else
            Rosso5(f, "Entra", "Accedi o registrati", tasto, 12, DaInizialeAdAccesso);
    }

    /// <summary>
    /// The logout is posted while the token is still set. The player does not wait for the answer,
    /// and an error is ignored.
    /// </summary>
    void CambiaAccount()
    {
        ZorvApi.Io.Post("esci", new { }, null, ZorvApi.Ignora);
        ZorvApi.Token = "";
        DaInizialeAdAccesso();
    }

    /// <summary>Logs out whatever the server answers.</summary>
    void EsciDallAccount() => ZorvApi.Io.Post("esci", new { }, _ => DimenticaAccesso(), (_, _) => DimenticaAccesso());

    /// <summary>
    /// The token goes first, because RiapriCodice opens nothing while there is one.
    /// </summary>
    void DimenticaAccesso()
    {
        ZorvApi.Token = "";
        MostraAccesso();
    }
}
