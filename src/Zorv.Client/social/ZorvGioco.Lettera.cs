namespace Zorv.Client;

// Reading one message of the mailbox, and writing one.
public sealed partial class ZorvGioco
{
    void LeggiPosta(int id) => ZorvApi.Io.Get("messaggio", q: new { id }, ok: m =>
    {
        // Only a player's letter can be answered.
        var (mittente, siRisponde) = (m.S("mittente"), m.B("si_risponde"));
        var f = Pagina5(m.S("oggetto"), "fondo_posta", ApriPosta);
        if (siRisponde)
            TitoloAltrui(m.S("oggetto"));

        // A subject is as long as a player likes, and the title row has room for one line.
        if (pagine.Find("Titolo")?.Get<TestoUI>() is { } titolo)
            EntroLaRiga(titolo.ACapo(false).Adatta(9, 17));

        var foglio = Pergamena5(f, "Foglio", Pc(30, 462, 1050, 1900));
        T5(foglio, "Da", "", Px(40, 30, 980, 76), 12, Align.MiddleLeft, TintaMittente, ombra: false)
            .Testuale(DaMittente(mittente, m.S("creato"), siRisponde));
        Box(foglio, "Linea", Px(40, 84, 980, 84).Alto(.6f), new(.51f, .39f, .28f, .6f));
        CorpoDiLettera(foglio, TestoDiLettera(m.S("testo"), siRisponde));
        foglio.Node.Ritaglia();

        if (siRisponde)
            Rosso5(f, "Rispondi", "Rispondi", Pc(30, 1930, 530, 2030), 15, () => ApriChatVoce(ChatPrivati, mittente));
        Scuro5(f, "Cancella", "Cancella", Pc(550, 1930, 1050, 2030), 13, () => CancellaPosta(id), "ferro_9");
        AggiornaStato();
    });

    /// <summary>
    /// The text shrinks to fit the sheet as far as its smallest type allows. One that needs more room than that, with many
    /// words or many lines, keeps its full size and scrolls to its end.
    /// </summary>
    void CorpoDiLettera(Node foglio, string testo)
    {
        var area = Px(40, 110, 980, 1380);
        var contenuto = Scorrevole(foglio, "Corpo", area).Content!;
        var corpo = ParoleAltrui(contenuto, "Testo", testo, area.Locale, 15, Align.UpperLeft, Inchiostro).ACapo().Adatta(8, 15);
        if (!corpo.Overflows)
            return;
        corpo.BestFit = false;
        contenuto.Height = corpo.Node.Height = corpo.PreferredHeight;
    }

    void CancellaPosta(int id) => ZorvApi.Io.Post("cancella_messaggio", new { id }, _ =>
    {
        AggiornaStato();
        ApriPosta();
    });

    internal void ScriviPosta(string a, string oggetto)
    {
        const string Titolo = "Nuovo messaggio";
        var f = restyling ? Pagina5(Titolo, "fondo_posta", ApriPosta) : Pagina(Titolo, ApriPosta);
        var destinatario = Campo(f, "A", "nome del giocatore", new(4, 50, 365, 92));
        destinatario.Text = a;

        var tema = Campo(f, "Oggetto", "oggetto", new(4, 100, 365, 142));
        (tema.MaxLength, tema.Text) = (80, oggetto);

        var testo = Campo(f, "Testo", "scrivi qui…", new(4, 150, 365, 460));
        foreach (var scritta in testo.Node.GetAllInChildren<TestoUI>(includeInactive: true))
        {
            Metti(scritta.ACapo(), testo, testo.Area.Dentro(12, 10));
            scritta.Align = Align.UpperLeft;
        }
        (testo.Multiline, testo.MaxLength) = (true, 2000);

        Pulsante(f, "Invia", "Invia", new(90, 476, 279, 524), 16, () => InviaPosta(destinatario.Text.Trim(), tema.Text, testo.Text));
    }

    void InviaPosta(string a, string oggetto, string testo) => ZorvApi.Io.Post("scrivi", new { a, oggetto, testo }, _ =>
    {
        Avviso("Messaggio inviato.");
        ApriPosta();
    });
}
