namespace Zorv.Client;

// Raids on the houses of the other faction, and revenge on those who came first.
public sealed partial class ZorvGioco
{
    /// <summary>Art pixels that keep a heading under a sheet clear of its edge.</summary>
    const int AgioSezioneRazzie = 12;

    const float PassoBersagliRazzia = 236;

    /// <summary>The dragon is to come along on the next raid.</summary>
    bool portaDrago;

    internal void ApriRazzie() => ZorvApi.Io.Get("razzie", RazziePagina);

    void RazziePagina(object? r)
    {
        var f = Pagina5("Razzie", "fondo_guerra", ApriCasa);
        if (!r.B("aperta"))
        {
            string quando = $"Le razzie si aprono al livello {r.I("livello_apertura")}.";
            Riga5(Scheda5(f, "Chiusa", 470, 640), "T", quando, Px(30, 30, 990, 140), 12);
            return;
        }

        StatoRazzie(f, r);
        bool pronto = r.D("punti").I("interi") > 0 && r.I("attesa_sec") <= 0;
        float y = 706;
        if (r.Lista("vendette").Count > 0)
            y = SezioneRazzie(f, y, "Vendetta");
        foreach (var b in r.Lista("vendette"))
        {
            Bersaglio(f, b, y, pronto, b.I("razzia_id"));
            y += PassoBersagliRazzia;
        }

        // The offered houses are a list of their own, which would otherwise read as more of the revenge.
        y = SezioneRazzie(f, y + AgioSezioneRazzie, "Bersagli");
        foreach (var b in r.Lista("bersagli"))
        {
            Bersaglio(f, b, y, pronto, 0);
            y += PassoBersagliRazzia;
        }

        const string Nessuno = "Nessuna casa nemica di livello simile da razziare in questo momento. Riprova piu' tardi.";
        if (r.Lista("bersagli").Count == 0)
            Riga5(Scheda5(f, "Nessuno", y, y + 150), "T", Nessuno, Px(30, 20, 990, 130), 11);
    }

    /// <returns>The art y at which the section's sheets start.</returns>
    float SezioneRazzie(Node f, float y, string titolo) => (Sezione5(f, Yc(y), titolo) + CimaContenuto) * PX;

    void StatoRazzie(Node f, object? r)
    {
        var punti = r.D("punti");
        var (attesa, scudo, rinnova) = (r.I("attesa_sec"), r.I("scudo_sec"), r.I("rinnova_sec"));
        var scheda = SchedaConNastro(f, "Stato", 462, 690, $"Punti razzia {punti.I("interi")}/{punti.I("max")}", alto: 16);
        string ricarica = punti.I("interi") < punti.I("max") ? "Prossimo punto tra " + Durata(punti.I("prossimo_sec")) : "Punti pieni";
        string nota = scudo > 0
            ? $"Il tuo scudo: {Durata(scudo)} (razziando lo perdi)"
            : "Solo case dell'altra fazione, di livello simile.";
        Riga5(scheda, "Sotto", attesa > 0 ? $"{ricarica} · pronto tra {Durata(attesa)}" : ricarica, Px(30, 72, 640, 112), 10.5f)
            .ACapo(false);
        Riga5(scheda, "Scudo", nota, Px(30, 112, 640, 152), 9.5f, Ink2);
        if (r.D("drago") is { } drago)
            DragoInRazzia(scheda, drago, () => RazziePagina(r));

        string nuovi = rinnova > 0 ? "Nuovi bersagli tra " + Durata(rinnova) : "Nuovi bersagli";
        TastoScheda(scheda, "Rinnova", nuovi, Px(660, 40, 1000, 110), 10, Rinnova).Attivo(rinnova <= 0);
        TastoScheda(scheda, "Rap", "Rapporti", Px(660, 124, 1000, 194), 11, () => ApriRapportiVoce("razzia"));

        void Rinnova() => ZorvApi.Io.Get("razzie", RazziePagina, q: new { rinnova = 1 });
    }

    void DragoInRazzia(Node scheda, object? drago, Action ridisegna)
    {
        bool puo = drago.B("puo");
        portaDrago &= puo;
        // Under a button that reached 214 the reason would sit on the sheet's lower edge, half over the dark page behind it, so a
        // dragon that stays home has a shorter button.
        var area = puo ? Px(30, 152, 640, 214) : Px(30, 152, 640, 198);
        var porta = TastoScheda(scheda, "Drago", "", area, 11, Scegli).Attivo(puo);

        porta.Etichetta.Testuale((portaDrago ? "✔ " : "") + ZorvLingua.TrCon("Porta {n}", NomeDiDrago(drago.S("nome"))));
        if (!puo)
            Riga5(scheda, "DrNo", "Il drago ha gia' razziato oggi", Px(30, 198, 640, 222), 8.5f, Ink2);

        void Scegli()
        {
            portaDrago = !portaDrago;
            ridisegna();
        }
    }

    /// <param name="pronto">The player has a raid point and no wait. Revenge needs neither.</param>
    /// <param name="vendettaId">The raid to pay back; 0 for an ordinary target.</param>
    void Bersaglio(Node f, object? b, float y, bool pronto, int vendettaId)
    {
        var scheda = Scheda5(f, $"B{b.I("id")}_{vendettaId}", y, y + 222);
        var (difese, oro, vendetta) = (b.D("difese"), b.S("oro"), vendettaId > 0);
        string guardia = $"Mura {difese.I("mura")} · Torri {difese.I("torri")} · Caserma {difese.I("caserma")}";
        string drago = difese.I("drago") > 0 ? $" · Drago (stadio {difese.I("drago")})" : "";
        Volto(scheda, "Volto", b.S("ritratto"), b.S("classe"), b.S("cornice"), Px(30), Px(40), Px(140));
        TitoloScheda(scheda, "Nome", "", Px(200, 14, 760, 66), 12.5f).Testuale(NomeConSigla(b));
        string preda = $"Livello {b.I("livello")} · corone: {oro}";
        Riga5(scheda, "Liv", preda, Px(200, 66, 760, 106), 10.5f, oro == "moltissime" ? Rosso2 : null);
        Riga5(scheda, "Dif", guardia + drago, Px(200, 106, 760, 150), 9.5f, Ink2).ACapo(false).Adatta(8, 10);
        if (vendetta)
        {
            string torto = $"Ti ha preso {Num(b.L64("oro_preso"))} corone · scade tra {Durata(b.I("scade_sec"))}";
            Riga5(scheda, "Ven", torto, Px(200, 150, 760, 200), 9.5f, Rosso2);
        }

        string azione = vendetta ? "Vendetta" : b.B("scudo") ? "Scudo" : "Razzia";
        Usabile(Rosso5(scheda, "Att", azione, Px(780, 60, 1000, 150), 12, () => Razzia(b.I("id"), vendettaId)), vendetta || pronto && !b.B("scudo"));
    }

    void Razzia(int id, int vendetta) => ZorvApi.Io.Post("razzia", new { id, drago = portaDrago ? 1 : 0, vendetta }, esito =>
    {
        portaDrago = false;
        AggiornaStato();
        MostraRapporto(esito.I("rapporto_id"), aggiorna: false);
    });
}
