/*
 * Draws a card for each continent in the "viaggio" reply and gives it one ending: the hero's
 * badge, the arrival, the travel button or the closed plate. DisegnaViaggio makes that choice from
 * the reply alone, and CartaContinente draws what the four have in common. Setting off and
 * arriving at once are both posts whose replies go through RicaricaViaggio, which calls Aggiorna
 * and asks for the page again. No journey state is kept in fields here.
 */
namespace Zorv.Client;

// The traveller: the continents, where the hero stands, and the journeys between them.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// A card is 395 high, from 552 to 947, so 12 remain between two.
    /// </summary>
    const int PassoContinente = 407;

    /// <summary>
    /// Measured inside the card. The badge, the travel button and the closed plate share it, so
    /// they sit in the same place on every continent.
    /// </summary>
    static readonly Rett TastoContinente = Px(700, 289, 998, 365);
    static readonly Color BiancoSeiQui = new(.94f, 1, .94f);
    static readonly Color RossoSeiQui = new(.55f, .08f, .05f);

    internal void ApriViaggio() => ZorvApi.Io.Get("viaggio", DisegnaViaggio);

    void DisegnaViaggio(object? r)
    {
        int secondi = r.I("secondi");
        // Zero seconds means that the hero is standing still.
        bool inViaggio = secondi >= 1;
        var f = Pagina5("Viaggiatore", FondoDiViaggio("mappa_mondo"), ApriSpedizioni);
        var info = Pennellata(f, "Info", 1, Pc(0, 452, 1080, 540)) ?? Riquadro5(f, "Info", Pc(30, 462, 1050, 530), .84f);
        var (avvertenza, colore) = inViaggio
            ? ("Sei in viaggio: arrivi tra " + Durata(secondi), AzzurroViaggio)
            : ($"Ogni viaggio dura {Durata(r.I("durata"))} · spedizioni e segrete del continente dove sei", new Color(.94f, .894f, .8f));
        T5(info, "T", avvertenza, info.Area.Dentro(10, 0), 10, c: colore);

        foreach (var (i, c) in r.Lista("continenti").Index())
        {
            var carta = CartaContinente(f, i, c);
            // The order matters. The destination is tested before "aperta", or it would get a
            // travel button instead of its countdown. While a journey lasts, the other open
            // continents keep their button, but disabled.
            if (c.B("qui"))
                ContinenteDellEroe(carta);
            else if (inViaggio && c.I("id") == r.I("verso"))
                ContinenteDiArrivo(carta, secondi, r.I("costo_arrivo"));
            else if (c.B("aperta"))
                Usabile(TastoViaggia(carta, i, c), !inViaggio);
            else
                ContinenteChiuso(carta, c.I("livello_min"));
        }
    }

    Image CartaContinente(Node f, int i, object? c)
    {
        bool aperta = c.B("aperta");
        // Pictures repeat when there are more continents than photos. The same index reads
        // COL_CONTINENTE, which must therefore be at least as long as FOTO_CONTINENTE.
        int veduta = i % FOTO_CONTINENTE.Length;
        Color bordo = c.B("qui") ? new(.59f, .9f, .59f) : aperta ? Ravvivato(COL_CONTINENTE[veduta], .12f) : new(.39f, .35f, .31f);
        var area = Pc(30, 552, 1050, 947).GiuPx(i * PassoContinente);
        var carta = Paesaggio5(f, "Cont" + i, D5("Fondi/" + FOTO_CONTINENTE[veduta]), area, bordo, .5f);
        if (KK("cornice_pennello") is { } cornice)
        {
            Img(carta, "Pennellata", cornice, carta.Area.Fuori(8)).Fette(5.5f);
            // The painted frame takes the place of the plain border, which Paesaggio5 has already
            // drawn, so that one is hidden.
            carta.Node.Find("Bordo")?.Active = false;
        }
        if (!aperta)
            carta.Node.Find("Foto")?.Graphic?.Color = Color.Grey(.45f);

        // Needs exactly two numbers: [10, 20] gives "10 - 20", and a list of any other length
        // leaves the range empty.
        string livelli = c.Lista("livelli") is [var da, var a] ? $"{da.ComeIntero()} - {a.ComeIntero()}" : "";
        string info = $"Livelli {livelli}  ·  {c.I("luoghi")} luoghi";
        T5(carta, "Nome", c.S("nome"), Px(30, 235, 1020, 295), 17, Align.MiddleLeft, aperta ? AvorioPaesaggio : new(.78f, .75f, .7f), true);
        T5(carta, "Info", info, Px(30, 303, 680, 339), 11, Align.MiddleLeft, new(.94f, .9f, .82f));
        return carta;
    }

    void ContinenteDellEroe(Node carta)
    {
        var targa = K(carta, "Qui", "pannello_9", Px(22, 22, 270, 72), RossoSeiQui.WithAlpha(.92f), 5);
        Volto(targa, "Volto", pg.S("ritratto"), pg.S("classe"), "", Px(9), Px(4), Px(42));
        T5(targa, "T", "Sei qui", Px(62, 0, 248, 50), 11, Align.MiddleLeft, BiancoSeiQui);

        // Stampa gives null when it draws nothing, and a plain panel then holds the text in the
        // same spot.
        var segno = Stampa(carta, "SeiQui", KK("party_bottone"), TastoContinente)
            ?? K(carta, "SeiQui", "pannello_9", TastoContinente, RossoSeiQui.WithAlpha(.95f), 5);
        T5(segno, "T", "Sei qui", segno.Area, 11.5f, c: BiancoSeiQui);
    }

    void ContinenteDiArrivo(Node carta, int secondi, int costo)
    {
        string cristalli = costo == 1 ? "1 cristallo" : $"{costo} cristalli";
        T5(carta, "Arrivi", "Arrivi tra " + Durata(secondi), Px(540, 225, 998, 281), 10.5f, Align.MiddleRight, new(.95f, .92f, .86f), true);
        Rosso5(carta, "ArrivaSubito", "Arriva subito · " + cristalli, Px(540, 289, 998, 365), 10.5f, Chiedi);

        // Passes both the question and the action itself, so ChiediPrimaDiSpendere decides whether
        // Domanda comes before Arriva.
        void Chiedi() => ChiediPrimaDiSpendere(costo, Domanda, Arriva);

        void Domanda() => Conferma5("Arriva subito", $"Vuoi arrivare subito per {cristalli}?", "Sì", Arriva);

        void Arriva() => ZorvApi.Io.Post("viaggio_arriva", new { }, _ =>
        {
            Avviso("Sei arrivato.");
            RicaricaViaggio();
        });
    }

    Button TastoViaggia(Node carta, int i, object? c)
    {
        Color scritta = new(1, .96f, .9f);
        // The button's own label stays empty because word, crown and cost are laid side by side:
        // the word ends at 160, the icon is centred at 186 and the cost starts at 202.
        var tasto = Rosso5(carta, "Viaggia" + i, "", TastoContinente, 12, Parti);
        T5(tasto, "V", "Viaggia", Px(0, 0, 160, 76), 13, Align.MiddleRight, scritta, titolo: true);
        Icona5(tasto, ZorvDati.Load<Sprite>("Icone/corone"), Px(186), Px(38), 16);
        T5(tasto, "C", Num(c.I("costo")), Px(202, 0, 281.5f, 76), 10.5f, Align.MiddleLeft, scritta).Adatta(7, 10);
        if (KK("party_bottone") is { } pennellata)
            PiastraDipinta(tasto, pennellata);
        return tasto;

        // Departs at the first tap, with no question in between; the page changes only when the
        // reply arrives.
        void Parti() => ZorvApi.Io.Post("viaggia", new { regione = c.I("id") }, _ => RicaricaViaggio());
    }

    void ContinenteChiuso(Node carta, int livello)
    {
        var blocco = K(carta, "Blocco", "ferro_9", TastoContinente, Color.Grey(.6f));
        T5(blocco, "T", $"Dal livello {livello}", blocco.Area, 10, c: new(.7f, .67f, .62f));
    }

    /// <summary>
    /// The cards are not changed by hand after a journey starts or ends: their state comes from the
    /// new reply.
    /// </summary>
    void RicaricaViaggio()
    {
        Aggiorna();
        ApriViaggio();
    }
}
