/*
 * Loads and draws the friends' tab of the chat. ChiediAmici fills the two lists and then runs its
 * callback, and ListaAmici draws from those fields, so it must come after. Answering a request
 * reopens the tab, which fetches both lists anew. A friend's row leads to two places: the row
 * itself opens the player, and the stain at its right a private conversation.
 */
namespace Zorv.Client;

// The chat's tab "Amici": the requests that wait for an answer, then the friends.
public sealed partial class ZorvGioco
{
    List<object?> amiciLista = [];
    List<object?> amiciRichieste = [];

    /// <summary>The friends are shown even when the requests cannot be had.</summary>
    void ChiediAmici(Action poi) => ZorvApi.Io.Get("amici", amici =>
    {
        amiciLista = amici.Lista();
        // Success and failure both end in ConRichieste, so poi runs after the second answer either
        // way. If "amici" itself fails, poi is not run from here.
        ZorvApi.Io.Get("richieste_amici", ConRichieste, (_, _) => ConRichieste(null));

        void ConRichieste(object? richieste)
        {
            amiciRichieste = richieste.Lista();
            poi();
        }
    });

    void ListaAmici(Node lista)
    {
        // y is the top of the next block, and each block adds its height and a gap: 64 + 6 for a
        // request, 86 + 4 for a friend. One request and two friends give 4 + 70 + 26 + 180 = 280.
        float y = 4;
        foreach (var richiesta in amiciRichieste)
        {
            RichiestaAmicizia(lista, richiesta, new(4, y, 365, y + 64));
            y += 70;
        }

        string conta = amiciLista.Count > 0 ? $"{amiciLista.Count} amici · {amiciLista.Count(amico => amico.B("online"))} online" : "";
        T5(lista, "Conta", conta, new(10, y, 359, y + 22), 10, c: OssoTenue);
        y += 26;
        if (amiciLista.Count == 0)
        {
            const string Nessuno = "Nessun amico ancora. Tocca il ritratto di un giocatore nella chat e premi Amico: lo trovi qui.";
            T5(lista, "Vuoto", Nessuno, new(16, y, 353, y + 70), 10.5f, c: OssoTenue).ACapo();
            y += 80;
        }

        foreach (var (k, amico) in amiciLista.Index())
        {
            RigaAmico(FondoAmico(lista, k, new(4, y, 365, y + 86)), amico);
            y += 90;
        }
        // Set last, because the height is known only once the rows are placed. The surrounding
        // scroll view goes by it.
        lista.Height = y;
    }

    void RichiestaAmicizia(Node lista, object? richiesta, Rett area)
    {
        string nome = richiesta.S("nome");
        var riga = KK("riga_pennello_1") is { } pennellata
            ? Img(lista, "Richiesta", pennellata, area).Tinta(new(1, .85f, .8f))
            : K(lista, "Richiesta", "pannello_9", area, FondoRiquadro5);
        // The sentence stays constant and the name fills {n}, so one translation serves for every
        // name.
        T5(riga, "T", "", new(26, 4, 230, 34), 11, Align.MiddleLeft).Testuale(ZorvLingua.TrCon("{n} vuole essere tuo amico", nome));
        T5(riga, "L", ClasseConLivello(richiesta), new(26, 32, 230, 56), 9, Align.MiddleLeft, OssoTenue);
        BottonePennello(riga, "Si", "ACCETTA", new(228, 14, 300, 50), () => RispondiAmico(nome, accetta: true));
        Scuro5(riga, "No", "No", new(304, 16, 350, 48), 10, () => RispondiAmico(nome, accetta: false), "ferro_9");
    }

    void RispondiAmico(string nome, bool accetta) => ZorvApi.Io.Post("rispondi_amico", new { nome, si = accetta ? 1 : 0 }, _ =>
    {
        if (accetta)
            Avviso($"Ora tu e {nome} siete amici.");
        // Runs after a refusal as well, since the answered request has to be read again from the
        // server in both cases.
        ApriChatVoce(ChatAmici);
    });

    Image FondoAmico(Node lista, int k, Rett area)
    {
        // The three strokes take turns by row: rows 0, 1, 2, 3 use strokes 0, 1, 2, 0. If the
        // stroke is missing, a plain panel is returned instead.
        if (KK("riga_pennello_" + k % 3) is not { } pennellata)
            return K(lista, "Amico", "pan", area.Dentro(6, 0), mult: 4);

        // A single stroke lets too much of the background through.
        for (int mano = 0; mano < 2; mano++)
            Img(lista, "Pieno", pennellata, area).Tinta(new(.02f, .015f, .015f, .92f));
        // This last stroke is left untinted over the dark coats. It is the one returned, so it
        // carries the row's contents and its tap.
        return Img(lista, "Amico", pennellata, area);
    }

    void RigaAmico(Image riga, object? amico)
    {
        string nome = amico.S("nome");
        bool online = amico.B("online");
        riga.AlTocco(() => MostraGiocatore(nome));

        var quadro = Rett.Da(30, 11, 64, 64);
        // FiguraSquadra is given an object of type "eroe", so one is put together from the
        // friend's own fields.
        var eroe = OggettoJson.Da(new { tipo = "eroe", nome, ritratto = amico.S("ritratto"), classe = amico.S("classe") });
        Box(riga, "Quadro", quadro, new(.05f, .04f, .05f, .85f));
        FiguraIn(riga, FiguraSquadra(eroe, volto: false), quadro, spento: !online, busto: true);
        K(riga, "QB", "bordo_9", quadro, online ? new(.4f, .7f, .35f) : new(.5f, .4f, .32f));

        EntroLaRiga(T5(riga, "N", "", new(104, 12, 262, 34), 12.5f, Align.MiddleLeft).Testuale(NomeConSigla(amico)).Adatta(10, 12.5f));
        T5(riga, "C", ClasseConLivello(amico), new(104, 34, 262, 52), 9.5f, Align.MiddleLeft, OssoTenue);
        Disco5(riga, "Online", 109, 62, 5, online ? new(.35f, .9f, .35f) : new(.45f, .42f, .4f));
        // The test is for the field's presence, not its value: a friend who is offline and has no
        // "visto_sec" reads "mai visto".
        string presenza = online ? "online" : amico.Ha("visto_sec") ? $"visto {Durata(amico.I("visto_sec"))} fa" : "mai visto";
        T5(riga, "O", presenza, new(118, 53, 262, 71), 8.5f, Align.MiddleLeft, online ? new(.5f, .95f, .5f) : OssoTenue);

        var macchia = Img(riga, "Macchia", Alone(), new(254, 14, 356, 70)).Tinta(new(.62f, .08f, .05f, .75f));
        macchia.AlTocco(() => ApriChatVoce(ChatPrivati, nome));
        T5(macchia, "T", "Scrivi", macchia.Area, 15, c: new(.98f, .9f, .8f)).Pennello();
    }
}
