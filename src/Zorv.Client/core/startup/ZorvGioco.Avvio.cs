namespace Zorv.Client;

// Opens the launcher over the home screen and gives its buttons their meaning.
public sealed partial class ZorvGioco
{
    /// <summary>Set before a change of language reloads the scene, to come back to the login window.</summary>
    internal const string ChiaveApriAccesso = "zorv_apri_accesso";

    /// <summary>The version of the news that the player last saw.</summary>
    internal const string ChiaveNovitaVista = "novita_vista";

    /// <param name="scaricaSubito">Start downloading a newer application without waiting for a tap.</param>
    internal void MostraIniziale(bool scaricaSubito)
    {
        TogliIniziale();
        ChiudiFinestre();
        iniziale = ZorvIniziale.Crea(Node);
        iniziale.scaricaSubito = scaricaSubito;
        ZorvIntro.Mostra(Node.Parent ?? Node);
        VestiIniziale(iniziale);
        CollegaIniziale(iniziale);

        if (Preferenze.Intero(ChiaveApriAccesso) == 1)
        {
            Preferenze.Cancella(ChiaveApriAccesso);
            if (!ZorvApi.HaToken)
                DaInizialeAdAccesso();
        }
        finestre.BringToFront();
    }

    internal void TogliIniziale()
    {
        iniziale?.Node.Destroy();
        iniziale = null;
    }

    /// <summary>A short label for the kingdom, guessed from its address.</summary>
    internal static string NomeServer() => ZorvApi.Server switch
    {
        var url when url.Contains("pugnatori2") => "Server 2",
        var url when url.Contains("127.0.0.1") || url.Contains("192.168.") => "locale",
        _ => "Server 1",
    };

    internal string NomeServerLungo() => nomeServerLungo.Length > 0 ? nomeServerLungo : NomeServer();

    internal void MostraServer() => MostraServer(false);

    void Avvio()
    {
        agg = Node.GetOrAdd<ZorvAggiorna>();
        MostraIniziale(false);
    }

    void VestiIniziale(ZorvIniziale schermata)
    {
        schermata.font = font;
        schermata.fontTitolo = fontTitolo;
        schermata.spBarra = spBarraIni;
        schermata.spRiemp = spRiempIni;
        schermata.spTile = spTileIni;
        schermata.spServer = spServerIni;
        schermata.spRosso = spRosso;
        schermata.spCristallo = spCristallo;
        schermata.spAlone = Alone();
    }

    void CollegaIniziale(ZorvIniziale schermata)
    {
        schermata.agg = agg;
        schermata.nomeServer = NomeServerLungo;
        schermata.frase = Frase;
        schermata.scegliServer = () => MostraServer(true);
        schermata.cambiaLingua = Stage.Current.Reload;
        schermata.gioca = GiocaDaIniziale;
        schermata.novita = RiassuntoNovita;
        schermata.notizieNuove = () => Novita() is { } novita && Preferenze.Testo(ChiaveNovitaVista) != novita.S("versione");
        schermata.notizie = NotizieDaIniziale;
        schermata.assistenza = AssistenzaDaIniziale;
        schermata.account = AccountIniziale;
    }

    /// <summary>The launcher stays until the hero has arrived, so the player never sees an empty home.</summary>
    void GiocaDaIniziale()
    {
        if (ZorvApi.HaToken)
            Aggiorna(TogliIniziale);
        else
            DaInizialeAdAccesso();
    }

    void DaInizialeAdAccesso()
    {
        TogliIniziale();
        MostraAccesso();
    }

    string RiassuntoNovita()
    {
        const int TitoliMostrati = 2;
        var fogli = Novita().Lista("fogli");
        string titoli = string.Join(", ", fogli.Take(TitoliMostrati).Select(foglio => foglio.S("titolo")));
        return fogli.Count > TitoliMostrati ? titoli + " e altro" : titoli;
    }

    void NotizieDaIniziale()
    {
        novitaAperta = 0;
        DisegnaBacheca();
        iniziale?.NotizieViste();
    }

    void AssistenzaDaIniziale()
    {
        if (ZorvApi.HaToken)
            Assistenza();
        else
            Avviso("Entra nel gioco per scrivere all'assistenza.");
    }
}
