namespace Zorv.Client;

// The pieces that several trading pages are made of.
public sealed partial class ZorvGioco
{
    static string LivelloETipo(object? o) => $"Livello {o.I("livello")} · {o.S("tipo")}";

    /// <summary>Where to cut a merchant page, just above the rows that start at <paramref name="y"/> until the scene moves them.</summary>
    static float TaglioSottoLaScena(float y) => y + Px(504) - 4;

    /// <summary>Gives a panel's border the very colour of a rarity, which a kanji page would turn red if it is blue or purple.</summary>
    static Image ColBordoDiRarita(Image pannello, Color? rarita)
    {
        if (rarita is { } tinta)
            pannello.Node.Find("Bordo")?.Graphic?.Tinta(tinta);
        return pannello;
    }

    /// <summary>An item's name for a sentence. It is translated first, since English moves its prefix to the very front.</summary>
    static string NomeInFrase(object? o) => ZorvLingua.Tr(o.S("nome"));

    /// <summary>A secondary line of a row, in the plain font.</summary>
    TestoUI NotaDiCommercio(Node riga, string n, string testo, Rett r, float corpo, Color tinta) =>
        T5(riga, n, testo, r, corpo, Align.MiddleLeft, tinta).Carattere(font);

    void CoronaDiPrezzo(Node p, float cx, float cy, float lato) => Icona5(p, ZorvDati.Load<Sprite>("Icone/corone"), cx, cy, lato);

    Image CristalloDiPrezzo(Node p, float cx, float cy, float lato) => Icona5(p, D5("Icone/ic_premium"), cx, cy, lato);

    /// <summary>The icon of an item that is not the player's: its window has no actions.</summary>
    Node OggettoInVetrina(Node p, object? o, Rett r, bool luceRarita = false) =>
        CambiaToccoOggetto(Oggetto(p, o, r, luceRarita), () => ApriOggetto(o, anteprima: true));

    /// <summary>One of a row of tabs or filters; those not chosen are iron, with a dimmer label.</summary>
    Button Linguetta(Node p, string n, string scritta, Rett r, float corpo, bool scelta, Action tocco)
    {
        var tasto = Scuro5(p, n, scritta, r, corpo, tocco, scelta ? "scuro_9" : "ferro_9");
        if (!scelta)
            tasto.Etichetta.Color = TinteCommercio.SchedaSpenta;
        return tasto;
    }

    void SottolineaLinguetta(Button tasto, float margine, float y) =>
        Box(tasto, "Segno", new(margine, y, tasto.Area.W - margine, y + 1.5f), TinteCommercio.Segno);

    /// <summary>A search field, which hands over its trimmed text when the editing ends.</summary>
    TextField CampoDiRicerca(Node p, Rett r, string testo, Action<string> cerca, string invito = "cerca...")
    {
        var campo = Campo5(p, "Cerca", invito, r);
        campo.Text = testo;
        campo.EditEnded += scritto => cerca(scritto.Trim());
        return campo;
    }

    /// <summary>A list of rows like <paramref name="prima"/>, one every <paramref name="passo"/> units.</summary>
    /// <param name="disegna">Gets the list's node, the row's index and its rectangle there.</param>
    static void ElencoDiRighe(Node p, Rett prima, float passo, int quante, Action<Node, int, Rett> disegna) =>
        Figlio(p, "Elenco", prima.Alto(quante * passo)).Add(new ElencoPigro
        {
            Quante = quante,
            Passo = passo,
            DisegnaRiga = (elenco, i, y) => disegna(elenco, i, prima.Locale.Giu(y)),
        });

    /// <summary>Asks before spending, unless the player has switched off the question about <paramref name="cristalli"/>.</summary>
    /// <remarks>The window stays open until the page is rebuilt.</remarks>
    void ConfermaSpesa(int cristalli, string titolo, string testo, string si, string azione, object corpo, Action fatto)
    {
        ChiediPrimaDiSpendere(cristalli, () => Conferma5(titolo, testo, si, Spendi), Spendi);

        void Spendi() => ZorvApi.Io.Post(azione, corpo, _ => fatto());
    }

    void ConcludiAffare(string esito, Action riapri)
    {
        Avviso(esito);
        AggiornaStato();
        riapri();
    }

    /// <summary>Fetches the inventory without redrawing anything. A reply that is no list leaves the old one.</summary>
    void RileggiOggetti(Action dopo) => ZorvApi.Io.Get("inventario", risposta =>
    {
        oggetti = risposta as List<object?> ?? oggetti;
        dopo();
    });

    /// <summary>Refreshes the header, and only then goes on: for a page that is drawn from the hero's new state.</summary>
    void RileggiEroe(Action dopo) => ZorvApi.Io.Get("stato", stato =>
    {
        pg = stato.D("personaggio") ?? pg;
        Riempi();
        dopo();
    });
}
