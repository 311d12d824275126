/*
 * Lays out the settings page from top to bottom and carries out what its rows ask for. A running y
 * ties the layout together: each section method takes the top of its first row and returns the
 * place below its last, from which ApriImpostazioni starts the next section and finally the foot.
 * Switches and most two-way choices go through CambiaImpostazione, which saves and reopens the
 * page. The hero's sex belongs to the character instead, so CambiaSesso posts it and reopens the
 * page only once the server has accepted.
 */
namespace Zorv.Client;

// The settings. The page holds no state: every control writes the preferences and rebuilds it.
public sealed partial class ZorvGioco
{
    const string FondoImpostazioni = "fondo_impostazioni";

    const string PaginaPrivacy = "privacy.html";

    internal void ApriImpostazioni()
    {
        var f = Pagina5("Impostazioni", FondoImpostazioni);
        ScuroSotto(900, .5f);
        SchermoIntero5("Impostazioni", FondoImpostazioni, null, .5f);
        ProfiloImpostazioni(f);

        // A shared field, raised only while this page's rows are built and put back to 1 below. An
        // early return in between would leave the larger scale to whatever reads it next.
        voceScala = 1.3f;
        float y = VociAccount(f, Sezione5(f, Yc(640), "Account"));
        y = VociGioco(f, Sezione5(f, y + Px(26), "Gioco"));
        y = VociAiuto(f, Sezione5(f, y + Px(26), "Aiuto"));
        voceScala = 1;

        // The foot hangs from the last row, so adding or removing rows moves it without further
        // changes.
        PiedeImpostazioni(f, Rett.Da(0, y + Px(6), f.Width, Px(84)));
    }

    void ProfiloImpostazioni(Node f)
    {
        var profilo = Pergamena5(f, "Profilo", Pc(30, 466, 1050, 586)).Node;
        Volto(profilo, "Volto", pg.S("ritratto"), pg.S("classe"), pg.S("cornice"), Px(31), Px(16), 32);
        T5(profilo, "Nome", "", Px(150, 18, 700, 62), 14, Align.MiddleLeft, Inchiostro, titolo: true, ombra: false).Testuale(pg.S("nome"));
        string info = $"{Classe(pg.S("classe"))} · livello {pg.I("livello")}";
        T5(profilo, "Info", info, Px(150, 66, 760, 100), 9, Align.MiddleLeft, TenueVoce, ombra: false).Carattere(font);

        // The button gets no caption of its own, because two labels are laid inside it, the
        // kingdom's name over "cambia". Their width of 176 is the button's, 996 - 820.
        var server = Scuro5(profilo, "Server", "", Px(820, 24, 996, 96), 9, CambiaRegno, "ferro_9").Node;
        T5(server, "S", NomeServer(), Px(0, 11, 176, 44), 9.5f, Align.MiddleCenter, new(.94f, .9f, .82f));
        T5(server, "V", "cambia", Px(0, 41, 176, 69), 7.5f, Align.MiddleCenter, new(.75f, .69f, .59f)).Carattere(font);
    }

    float VociAccount(Node f, float y)
    {
        y = Voce5(f, y, "ic_set_server", "Cambia server", "Scegli il regno", CambiaRegno, FrecciaVoce);
        y = Voce5(f, y, "ic_set_password", "Cambia password", null, CambiaPassword, FrecciaVoce);
        y = Voce5(f, y, "ic_set_bloccati", "Giocatori bloccati", null, ApriBloccati, FrecciaVoce);
        return Voce5(f, y, "ic_set_codice", "Codice regalo", "Riscatta i codici degli eventi", CodiceRegalo, FrecciaVoce);
    }

    float VociGioco(Node f, float y)
    {
        // The local function moves this method's own y through capture, so the order of the calls
        // is the order of the rows on the page.
        Preferenza("ic_set_vibrazione", "Vibrazione", null, "vibrazione", 1);

        y = Voce5(f, y, "ic_set_grafica", "Grafica", "Bassa e 30 fps = meno batteria", null, null);
        // Seg is given no height and belongs to the row that Voce5 has just laid, so it must
        // follow that call. True stands for the second choice, here "Bassa".
        Seg(f, "Seg", 812, 996, ["Alta", "Bassa"], Pref("grafica_bassa", 0), bassa => CambiaImpostazione("grafica_bassa", bassa));
        // Shares the row with the quality choice: it ends at 786 and the other starts at 812,
        // which leaves a gap of 26.
        Seg(f, "Seg", 602, 786, ["30", "60"], Pref("fps60", 1), fluida => CambiaImpostazione("fps60", fluida));

        y = Voce5(f, y, "ic_costume_busto", "Eroe", "Uomo o donna nella carta della home", null, null);
        // Read from the character and not from the preferences; any value but "f" shows as "Uomo".
        Seg(f, "Sesso", 776, 996, ["Uomo", "Donna"], pg.S("sesso") == "f", donna => CambiaSesso(donna ? "f" : "m"));

        Preferenza("ic_set_cristalli", "Conferma i cristalli", "Chiede prima di spenderli", "conferma_cristalli", 1);
        Preferenza("ic_set_salta", "Salta i combattimenti", "Vai subito al rapporto", "salta_combattimenti", 0);
        Preferenza("ic_set_grafica", "Riduci movimento", "Niente rimbalzi, tremolii e respiro", "riduci_movimento", 0);
        return Voce5(f, y, "ic_set_notifiche", "Notifiche", null, ApriNotifiche, RiassuntoNotifiche());

        // The default counts until the player first touches the switch, so it must equal the one
        // used where the setting is read. "conferma_cristalli" has 1 here and in ChiedeCristalli;
        // were they to differ, the switch would show one thing and the game do another.
        void Preferenza(string icona, string titolo, string? sotto, string chiave, int predefinita)
        {
            y = Voce5(f, y, icona, titolo, sotto, null, null);
            InterruttoreVoce(f, Pref(chiave, predefinita), accesa => CambiaImpostazione(chiave, accesa));
        }
    }

    float VociAiuto(Node f, float y)
    {
        y = Voce5(f, y, "ic_set_assistenza", "Assistenza", "Segnala un problema allo staff", Assistenza, FrecciaVoce);
        y = Voce5(f, y, "ic_f_lettera", "Bacheca delle novità", "Cosa è cambiato nell'ultimo aggiornamento", ApriBacheca, FrecciaVoce);
        return Voce5(f, y, "ic_set_privacy", "Privacy e Termini", null, ApriPrivacy, FrecciaVoce);
    }

    /// <summary>
    /// Success needs no word, as the browser shows the page; only a failure raises a notice.
    /// </summary>
    void ApriPrivacy() => HostWeb.ApriNelBrowser(PaginaPrivacy, aperta =>
    {
        if (!aperta)
            Avviso(HostWeb.NonSiApre);
    });

    void PiedeImpostazioni(Node f, Rett tasti)
    {
        var esci = Scuro5(f, "Esci", "", tasti.Colonna(0, 2, Px(20)), 13, EsciDallAccount, "ferro_9").Node;
        Icona5(esci, D5("Icone/ic_set_esci"), Px(60), Px(42), Px(60));
        T5(esci, "T", T("esci", "Esci"), esci.Area, 13, Align.MiddleCenter, Osso, titolo: true);

        var elimina = Scuro5(f, "Elimina", "Elimina account", tasti.Colonna(1, 2, Px(20)), 12, EliminaAccount, "pannello_9");
        elimina.Piastra.Tinta(new(.118f, .055f, .047f, .9f));
        elimina.Etichetta.Tinta(new(.92f, .47f, .39f));
        K(elimina, "B", "bordo_9", elimina.Area, new(.75f, .27f, .22f));

        // The buttons are 84 tall and this line starts 100 below their top, leaving 16 between
        // them.
        var riga = tasti.GiuPx(100).Alto(Px(40));
        T5(f, "Ver", "Versione " + ZorvAggiorna.NomeLocale, riga, 9.5f, Align.MiddleCenter, new(.78f, .72f, .63f)).Carattere(font);
    }

    void CambiaImpostazione(string chiave, bool accesa)
    {
        // Saving comes first, since the rebuilt page reads the preferences again. riduciMov is
        // emptied whichever setting changed, so no value from before the change survives, and the
        // graphics are applied before the page is drawn anew.
        SetPref(chiave, accesa);
        riduciMov = null;
        ApplicaGrafica();
        ApriImpostazioni();
    }

    // The hero is kept until another kingdom is entered: the player may yet close the choice.
    void CambiaRegno()
    {
        ChiudiPagina();
        MostraServer();
    }

    void CambiaSesso(string sesso) => ZorvApi.Io.Post("sesso", new { sesso }, _ =>
    {
        // The local character is updated before the page is rebuilt, because the "Sesso" choice is
        // read from it and would otherwise still show the old value. If no character is loaded,
        // the assignment is skipped.
        pg?["sesso"] = sesso;
        ApriImpostazioni();
        Aggiorna();
    });
}
