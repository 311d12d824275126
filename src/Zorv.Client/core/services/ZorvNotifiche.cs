namespace Zorv.Client;

/// <summary>
/// Reminders, as records with "id", "tra_sec", "titolo" and "testo". Each pass replaces all that was scheduled before, so the
/// system always holds those of the latest character state.
/// </summary>
public static class ZorvNotifiche
{
    public const string CANALE = "zorv_promemoria";

    const string ChiaveAttive = "notifiche";
    const string ChiaveFisse = "zorv_notifiche_fisse";
    const int AnticipoMinimo = 60;

    static bool pronte;

    /// <summary>The master switch. Turning it on schedules nothing until the next pass.</summary>
    public static bool Attive
    {
        get => Preferenze.Intero(ChiaveAttive, 1) == 1;
        set
        {
            Preferenze.Salva(ChiaveAttive, value ? 1 : 0);
            if (!value)
                Togli();
        }
    }

    /// <summary>The client's own reminders (see <see cref="Fissa"/>), with their delays counted from now.</summary>
    public static IEnumerable<object?> Fisse => FisseSalvate().Values.Select(fissa => OggettoJson.Da(new
    {
        id = fissa.I("id"),
        tra_sec = fissa.L64("quando") - Secondi(Clock.LocalNow),
        titolo = fissa.S("titolo"),
        testo = fissa.S("testo"),
    }));

    static INotifications Servizio => Stage.Host.Notifications;

    /// <summary>Keeps a reminder for a local time, across restarts. It joins every pass from the next one on.</summary>
    public static void Fissa(int id, DateTime quando, string titolo, string testo)
    {
        var fisse = FisseSalvate();
        fisse[id.ComeTesto()] = new { id, quando = Secondi(quando), titolo, testo };
        Preferenze.Salva(ChiaveFisse, ZorvJson.Scrivi(fisse));
    }

    /// <summary>Schedules the server's reminders and the client's own. Without a list, what is scheduled stays.</summary>
    public static void Programma(List<object?>? lista)
    {
        if (lista is null || !Attive)
            return;

        SenzaDisturbare(() =>
        {
            Prepara();
            Servizio.CancelAll();
            foreach (object? promemoria in lista.Concat(Fisse).Where(DaMostrare))
                Servizio.Schedule(Notifica(promemoria));
        });
    }

    public static void Togli() => SenzaDisturbare(Servizio.CancelAll);

    internal static void Azzera() => pronte = false;

    static void Prepara()
    {
        if (pronte)
            return;

        Servizio.Register(new(CANALE, "Promemoria", "Punti pieni, lavoro finito, viaggi"));
        pronte = true;
        Servizio.AskPermission();
    }

    static bool DaMostrare(object? promemoria) =>
        promemoria.I("tra_sec") >= AnticipoMinimo && Preferenze.Intero("zorv_notifica_" + promemoria.I("id"), 1) != 0;

    static Notification Notifica(object? promemoria) => new(
        promemoria.I("id"), CANALE, promemoria.S("titolo"), promemoria.S("testo"),
        Clock.LocalNow.AddSeconds(promemoria.I("tra_sec")), "zorv_piccola", "zorv_grande");

    static OggettoJson FisseSalvate() => ZorvJson.ParseTollerante(Preferenze.Testo(ChiaveFisse)) as OggettoJson ?? [];

    static long Secondi(DateTime ora) => ora.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A failure of the system's service is only logged: the game goes on without reminders.</summary>
    static void SenzaDisturbare(Action passo)
    {
        try
        {
            passo();
        }
        catch (Exception e)
        {
            Log.Warning("[Zorv] notifiche: " + e.Message);
        }
    }
}
