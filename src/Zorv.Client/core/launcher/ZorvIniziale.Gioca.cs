/*
 * Builds the play button and moves it through its states, from the version check to readiness or
 * waiting. Controlla leads either to Offri and Scarica or straight to ScaricaDati, which ends in
 * Pronto or in a retry. Each state goes through Mostra, which changes the texts and the tap action
 * together, while Barra moves the fill. PulsanteGioca must run first, since the states write to
 * the controls it creates.
 */
using static Zorv.Client.DisegnoIniziale;
using static Zorv.Client.Rett;

namespace Zorv.Client;

// The play button, and the checks that it leads through: the application's version first, then the data packages.
public sealed partial class ZorvIniziale
{
    /// <summary>The width of the full progress fill.</summary>
    const float BW = 672 / ZorvGioco.PX;

    static readonly Rett AreaGioca = Px(200, 1990, 880, 2150);
    static readonly Rett AreaScritta = AreaGioca.Locale.Parte(0, 0, 1, .62f);

    Button pulsante = null!;
    TestoUI scrittaGioca = null!;
    TestoUI stato = null!;
    Node riemp = null!;
    Node linea = null!;
    Image alone = null!;
    /// <summary>
    /// Read at the moment of the tap, so a new state changes what the button does without wiring it
    /// again.
    /// </summary>
    Action? azione;
    float pieno;
    bool pronto;

    protected override void OnFrame()
    {
        // Once ready the glow swings between .25 and .65; until then it stays at .4.
        alone.Alpha = pronto ? .45f + .2f * MathF.Sin(2.6f * Clock.Now) : .4f;
        // Fills what is left of the bar at two full widths a second, so from empty in half a
        // second; the clamp in Barra brings it to exactly 1, which ends the steps.
        if (pronto && pieno < 1)
            Barra(pieno + 2 * Clock.Delta);
    }

    static int Percento(float p) => Maths.Round(p * 100);

    void PulsanteGioca()
    {
        alone = I(Node, "Alone", "V5/alone_tondo", AreaGioca.Fuori(40, 30), new(.9f, .3f, .18f)).Additivo();
        var piastra = S9(Node, "Gioca", "pannello_9", AreaGioca, new(.157f, .055f, .047f, .96f));
        pulsante = piastra.Bottone(() => azione?.Invoke()).Attivo(false);
        pulsante.Tints = false;

        var (dentro, area) = (piastra.Node, piastra.Area);
        riemp = S9(dentro, "Riempi", "rosso_9", Px(4, 4, 5, 156)).Node;
        linea = I(dentro, "Linea", null, Px(0, 6, 3, 154), new(1, .745f, .59f)).Node;
        S9(dentro, "Bordo", "bordo_9", area, new(.84f, .47f, .39f));
        scrittaGioca = T(dentro, "Scritta", "", AreaScritta, 19, Align.MiddleCenter, new(1, .94f, .88f), Cinzel);
        stato = T(dentro, "Stato", "", area.Dentro(0, .58f * area.H, 0, 4), 9, Align.MiddleCenter, new(.94f, .84f, .78f), Barlow);
    }

    void Testo(string grande, string piccolo) => (scrittaGioca.Text, stato.Text) = (grande, piccolo);

    /// <summary>
    /// Takes a fraction and clamps it: .5 gives a fill of half BW. The fill keeps a width of at
    /// least 1, and the bright line at its edge is hidden near both ends.
    /// </summary>
    void Barra(float p)
    {
        pieno = Maths.Clamp01(p);
        riemp.Width = MathF.Max(pieno * BW, 1);
        linea.X = riemp.X + pieno * BW - 1.5f;
        linea.Active = pieno is > .01f and < .995f;
    }

    /// <summary>Shows a state of the button. Without an action it takes no taps.</summary>
    void Mostra(string grande, string piccolo, Action? alTocco = null)
    {
        Testo(grande, piccolo);
        azione = alTocco;
        pulsante.Interactable = alTocco is not null;
    }

    void Controlla()
    {
        Mostra("CONTROLLO", "cerco aggiornamenti...");
        Barra(.05f);
        agg.Json(ZorvAggiorna.BASE + "version.json", versione =>
        {
            // The request runs on agg, which may outlive the launcher, so the answer can find it
            // gone.
            if (!IsAlive)
                return;
            // Only a positive local code below the server's offers an update: 12 against 13 does,
            // 12 against 12 goes on to the data.
            if (ZorvAggiorna.CodiceLocale is > 0 and var locale && versione.I("code") > locale)
                Offri(versione);
            else
                ScaricaDati();
        });
    }

    void Offri(object? versione)
    {
        Barra(0);
        // Set before the automatic download, because Scarica may return early for want of
        // permission and then relies on this tap action to be tried again.
        Mostra("AGGIORNA", $"nuova versione {versione.S("name")} · tocca per scaricarla", () => Scarica(versione));
        if (scaricaSubito)
            Scarica(versione);
    }

    void Scarica(object? v)
    {
        if (!ZorvAggiorna.PuoInstallare())
        {
            ZorvAggiorna.ChiediPermesso();
            stato.Text = "consenti l'installazione, poi tocca di nuovo";
            return;
        }

        // Without an action the button is disabled, so no tap starts a second download while this
        // one runs.
        Mostra("AGGIORNO 0%", "scarico l'aggiornamento...");
        agg.Progresso = (testo, p) => AvanzaVersione(v, testo, p);
        agg.Scarica(v.S("apk"), v.I("code"));
    }

    void AvanzaVersione(object? versione, string testo, float p)
    {
        // A negative value means failure: the large text stays, and the button gets its action
        // back to start the download again.
        if (p < 0)
        {
            Mostra(scrittaGioca.Text, testo, () => Scarica(versione));
            return;
        }

        Barra(p);
        // Only the texts change here, which leaves the button disabled until the value reaches 1.
        if (p < 1)
            Testo($"AGGIORNO {Percento(p)}%", testo);
        else
            Mostra("INSTALLA", "tocca per installare", agg.RiapriInstallatore);
    }

    void ScaricaDati()
    {
        Mostra("CONTROLLO I DATI", "un attimo...");
        Barra(0);
        agg.Run(ZorvDati.Aggiorna(ZorvAggiorna.BASE, AvanzaDati, riuscito =>
        {
            if (riuscito)
                Pronto();
            else
                Mostra("RIPROVA", "dati non scaricati: controlla la connessione", ScaricaDati);
        }));
    }

    void AvanzaDati(string testo, float p)
    {
        // Here a negative value replaces only the small text; whether the download failed is
        // decided by the final callback in ScaricaDati.
        if (p < 0)
        {
            stato.Text = testo;
            return;
        }

        Barra(p);
        Testo($"SCARICO I DATI {Percento(p)}%", testo + " · attendi qualche istante");
    }

    /// <summary>
    /// Also called again after a wait or a change of kingdom, to undo the layout of InAttesa: with
    /// no small text, the large one takes the whole button.
    /// </summary>
    void Pronto()
    {
        pronto = true;
        Mostra("GIOCA", "", Gioca);
        scrittaGioca.Node.Stretch();
        scrittaGioca.FontSize = 22;
    }

    /// <summary>Play was asked while the kingdom is away. The button takes no taps: the game goes in by itself.</summary>
    void InAttesa()
    {
        Mostra("IN ATTESA", "entra da solo appena il regno risponde");
        ZorvGioco.Metti(scrittaGioca.Node, pulsante.Node, AreaScritta);
        scrittaGioca.FontSize = 19;
    }
}
