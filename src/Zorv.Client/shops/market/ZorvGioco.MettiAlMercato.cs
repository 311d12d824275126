namespace Zorv.Client;

// The window that puts a backpack item on sale. It remembers the last duration and market.
public sealed partial class ZorvGioco
{
    static readonly (int Ore, int Tassa)[] DurateMercato = [(2, 2), (8, 3), (24, 4), (48, 5)];

    int oreMercato = 48;
    bool vendiAlleanza;

    /// <summary>The percentage that the market keeps of a sale on the duration that the next listing starts from.</summary>
    int TassaMercato => Array.Find(DurateMercato, durata => durata.Ore == oreMercato).Tassa;

    internal void MettiAlMercato(object? o)
    {
        var f = Finestra("Al mercato: " + NomeInFrase(o), 380);
        if (f.Find("Titolo")?.Get<TestoUI>() is { } titolo)
            Metti(titolo.ACapo().Adatta(9, 15), f, new(56, 10, 313, 48));

        long inNegozio = o.L64("prezzo_vendita");
        T(f, "Spiega", $"Prezzo in corone (in negozio si vende per {inNegozio})", new(24, 54, 345, 80), 12, c: Tenue);
        var prezzo = Campo(f, "Prezzo", "prezzo", new(80, 90, 289, 134));
        prezzo.Content = FieldContent.Integer;
        prezzo.Text = $"{2 * inNegozio}";
        SceltaDellaDurata(f);
        SceltaDelMercato(f);
        Pulsante(f, "Metti", "Metti in vendita", new(60, 226, 309, 274), 15, () => MettiInVendita(o.I("id"), prezzo.Text));
    }

    static void EvidenziaScelta(List<Button> tasti, int scelto)
    {
        foreach (var (i, tasto) in tasti.Index())
            tasto.Piastra.Color = i == scelto ? Color.White : new(.55f, .55f, .6f);
    }

    void SceltaDellaDurata(Node f)
    {
        var nota = T(f, "Tassa", "", new(24, 196, 345, 216), 11, c: Tenue);
        List<Button> tasti = [];
        foreach (var (i, durata) in DurateMercato.Index())
            tasti.Add(Pulsante(f, "Ore" + i, $"{durata.Ore} ore", new Rett(24, 146, 102, 190).Destra(81 * i), 13, () => Scegli(i)));
        int ricordata = Array.FindIndex(DurateMercato, durata => durata.Ore == oreMercato);
        Scegli(ricordata >= 0 ? ricordata : DurateMercato.Length - 1);

        void Scegli(int k)
        {
            (oreMercato, int tassa) = DurateMercato[k];
            EvidenziaScelta(tasti, k);
            nota.Text = $"In vendita per {oreMercato} ore · tassa del {tassa}% quando vendi";
        }
    }

    void SceltaDelMercato(Node f)
    {
        bool haAlleanza = pg.I("alleanza_id") > 0;
        var fila = new Rett(24, 280, 345, 318);
        List<Button> tasti = [];
        tasti.Add(Pulsante(f, "DoveM", "Mercato", fila.Colonna(0, 2, 5), 12, () => Dove(false)));
        tasti.Add(Pulsante(f, "DoveA", "Alleanza", fila.Colonna(1, 2, 5), 12, () => Dove(true)).Attivo(haAlleanza));
        Dove(haAlleanza && vendiAlleanza);

        void Dove(bool alleanza)
        {
            vendiAlleanza = alleanza;
            EvidenziaScelta(tasti, alleanza ? 1 : 0);
        }
    }

    /// <summary>A price that does not read as a number is sent as 0, which the server refuses.</summary>
    void MettiInVendita(int id, string scritto)
    {
        int prezzo = int.TryParse(scritto, out int letto) ? letto : 0;
        int alleanza = vendiAlleanza && pg.I("alleanza_id") > 0 ? 1 : 0;
        ZorvApi.Io.Post("metti_mercato", new { id, prezzo, ore = oreMercato, alleanza }, _ =>
        {
            ChiudiConAvviso("Messo in vendita al mercato.");
            Aggiorna();

            // The market beneath still offered the item for sale, and counted one offer too few.
            ridisegnaZaino?.Invoke();
        });
    }
}
