/*
 * Changes the password of a logged-in player and recovers a forgotten one. Recovery runs from
 * RecuperaPassword, which asks for the e-mail, through ChiediCodice, which requests the code and
 * records the recovery, to NuovaPassword and ReimpostaPassword, which send the code with the new
 * password and log in. The e-mail and its deadline are stored as a pair, from which RiapriCodice
 * opens the code window again when the login is shown. Both windows that set a password share
 * CampiNuovaPassword.
 */
using System.Globalization;

namespace Zorv.Client;

// Changing a password, and recovering one by a code. A pending recovery lives in the preferences,
// since the player leaves the game to read the e-mail.
public sealed partial class ZorvGioco
{
    const string ChiaveRecupero = "recupero_email";
    const string ChiaveScadenzaRecupero = "recupero_fino";
    /// <summary>
    /// In seconds. The text in NuovaPassword promises the same 30 minutes, so change them together.
    /// </summary>
    const int DurataRecupero = 1800;
    /// <summary>
    /// Fields are 86 tall, which leaves 26 between them: in NuovaPassword they start at 400, 512
    /// and 624.
    /// </summary>
    const int PassoCampiPassword = 112;
    const string LucchettoPassword = "Icone/ic_f_lucchetto";

    static readonly Color LuceDialogo = new(.94f, .67f, .4f);

    /// <summary>Remembers a recovery for the next half hour; null forgets it.</summary>
    internal static void RecuperoInCorso(string? email)
    {
        if (email is null)
        {
            Preferenze.Cancella(ChiaveRecupero);
            Preferenze.Cancella(ChiaveScadenzaRecupero);
            return;
        }

        Preferenze.Salva(ChiaveRecupero, email);
        // Stored as text, since Preferenze keeps numbers only as int: a recovery begun at second
        // 1000000 is saved as "1001800".
        Preferenze.Salva(ChiaveScadenzaRecupero, (Clock.UnixSeconds + DurataRecupero).ComeTesto());
    }

    /// <summary>The e-mail of the pending recovery, unless it has expired.</summary>
    internal static string? RecuperoAperto()
    {
        if (Preferenze.Testo(ChiaveRecupero) is not { Length: > 0 } email)
            return null;
        string scadenza = Preferenze.Testo(ChiaveScadenzaRecupero);
        // The last second still counts. A deadline that cannot be parsed is treated as expired,
        // and then the pair is deleted, so reading has a side effect.
        if (long.TryParse(scadenza, CultureInfo.InvariantCulture, out long fino) && fino >= Clock.UnixSeconds)
            return email;
        RecuperoInCorso(null);
        return null;
    }

    /// <returns>Whether a logged-out player has a recovery pending; its window is then open.</returns>
    internal bool RiapriCodice()
    {
        // The recovery is read first, so an expired one is cleared even when the player is logged
        // in; a valid one is kept but not shown.
        if (RecuperoAperto() is not { } email || ZorvApi.HaToken)
            return false;
        // An open window is left alone, together with what was already typed in it.
        if (!finestraCodice.Exists())
            NuovaPassword(email);
        return true;
    }

    internal void RecuperaPassword(string emailIniziale)
    {
        var f = FinestraRecupero("Password dimenticata", Px(90, 720, 990, 1460));
        EmblemaPassword(f, D5(LucchettoPassword), 220, 140);
        string spiega = $"Scrivi l'email del tuo account su {NomeServer()}:\nti mandiamo un codice di 6 cifre.";
        T5(f, "Spiega", spiega, Px(60, 310, 840, 400), 10.5f);
        var email = Campo5(f, "Email", "email", Px(60, 420, 840, 506));
        email.Text = emailIniziale;
        email.Content = FieldContent.Email;
        Rosso5(f, "Invia", "Invia codice", Px(200, 560, 700, 650), 15, () => ChiediCodice(email.Text.Trim()));
    }

    internal void NuovaPassword(string email)
    {
        var f = finestraCodice = FinestraRecupero("Nuova password", Px(90, 680, 990, 1640));
        // Only the close button forgets the recovery. The veil, set in FinestraRecupero, returns
        // to the login and leaves it pending.
        f.Find("Chiudi")?.Bottone(() => RecuperoInCorso(null));
        EmblemaPassword(f, D5("Icone/ic_f_lettera") ?? D5(LucchettoPassword), 200, 130);
        const string Spiega = "Se l'email è giusta ti è arrivato un codice\n(guarda anche nello spam). Vale 30 minuti.";
        T5(f, "Spiega", Spiega, Px(60, 290, 840, 380), 10.5f);

        var primo = Px(60, 400, 840, 486);
        // The code is sent as text, so one such as 012345 keeps its leading zero.
        var codice = Campo5(f, "Codice", "codice di 6 cifre", primo);
        (codice.Content, codice.MaxLength) = (FieldContent.Integer, 6);
        var salva = CampiNuovaPassword(f, primo.GiuPx(PassoCampiPassword), nuova => ReimpostaPassword(email, codice.Text.Trim(), nuova));
        Rosso5(f, "Salva", "Salva ed entra", Px(200, 750, 700, 840), 15, salva);
        T5(f, "Rimanda", "Non è arrivato? Chiedi un altro codice ›", Px(60, 868, 840, 920), 9.5f, Align.MiddleCenter, OssoTenue)
            .AlTocco(() => RecuperaPassword(email));
    }

    /// <summary>
    /// Uses FinestraK1 directly, because a logged-in player who closes the window must not land on
    /// the login.
    /// </summary>
    internal void CambiaPassword()
    {
        var f = FinestraK1("Cambia password", Px(90, 720, 990, 1580));
        EmblemaPassword(f, D5(LucchettoPassword), 220, 140);
        var primo = Px(60, 330, 840, 416);
        var vecchia = Campo5(f, "Vecchia", "password attuale", primo, password: true);
        // The old password is read when the button is pressed, not when the window is built.
        var salva = CampiNuovaPassword(f, primo.GiuPx(PassoCampiPassword), nuova =>
            ZorvApi.Io.Post("cambia_password", new { vecchia = vecchia.Text, nuova }, _ => ChiudiConAvviso("Password cambiata.")));
        Rosso5(f, "Salva", "Salva", Px(200, 680, 700, 770), 15, salva);
    }

    /// <summary>A window that has taken the login's place, and gives it back when the player closes it.</summary>
    Node FinestraRecupero(string titolo, Rett area)
    {
        var f = FinestraK1(titolo, area);
        f.Find("Chiudi")?.Bottone(FinestraAccesso);
        // The veil is looked up in the window layer, not in f, and only after FinestraK1 has built
        // the window.
        finestre.Find("Velo")?.Bottone(FinestraAccesso);
        return f;
    }

    /// <summary>
    /// The centre and the size come in mock-up pixels, while f.Width is already in page units.
    /// Rays, glow and icon are added from back to front.
    /// </summary>
    void EmblemaPassword(Node f, Sprite? icona, float cyPx, float latoPx)
    {
        var (cx, cy) = (f.Width / 2, Px(cyPx));
        Raggi5(f, cx, cy, Px(latoPx), new(1, .78f, .47f), .28f, gira: true);
        Luce5(f, cx, cy, Px(latoPx / 2 + 5), LuceDialogo, .5f);
        Icona5(f, icona, cx, cy, Px(latoPx));
    }

    /// <returns>The action of the button that saves: it hands over the new password, provided that it was typed twice alike.</returns>
    Action CampiNuovaPassword(Node f, Rett primo, Action<string> salva)
    {
        var nuova = Campo5(f, "Nuova", "nuova password (almeno 8)", primo, password: true);
        var ripetuta = Campo5(f, "Ripeti", "ripeti la nuova", primo.GiuPx(PassoCampiPassword), password: true);
        return () =>
        {
            // An exact comparison, without trimming: a trailing space in one field is enough to
            // stop the saving and show the notice.
            if (nuova.Text == ripetuta.Text)
                salva(nuova.Text);
            else
                Avviso("Le due password nuove non sono uguali.");
        };
    }

    void ChiediCodice(string email)
    {
        if (email.Length < 5 || !email.Contains('@'))
        {
            Avviso("Scrivi l'email del tuo account.");
            return;
        }

        // The recovery is recorded only once the server has accepted the request, so a failed one
        // does not bring up the code window later.
        ZorvApi.Io.Post("recupera_password", new { email }, _ =>
        {
            RecuperoInCorso(email);
            NuovaPassword(email);
        });
    }

    /// <summary>
    /// Everything happens in the success callback: after a refused code the recovery stays pending
    /// and the player can try again.
    /// </summary>
    void ReimpostaPassword(string email, string codice, string password) =>
        ZorvApi.Io.Post("reimposta_password", new { email, codice, password }, _ =>
        {
            RecuperoInCorso(null);

            // The login stays at hand, in case entering with the new password does not get through.
            FinestraAccesso();
            Avviso("Password cambiata.");
            Entra("accedi", email, password);
        });
}
