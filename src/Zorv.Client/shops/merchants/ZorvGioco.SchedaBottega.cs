/*
 * Draws the sheet of one item into a given rectangle: icon, name, level, as many value rows as
 * fit, and a foot with price and button. SchedaB lays out the upper part and leaves the foot to
 * PiedeDellaScheda, where daZaino decides between selling and buying. The arguments b and vista
 * are only carried through to the shop's own calls, so that a sale can reopen the page it started
 * from.
 */
namespace Zorv.Client;

// An item's sheet with its price and one button, and a preview entry. No control opens either.
public sealed partial class ZorvGioco
{
    /// <summary>Opens the window of the hero's item with this id.</summary>
    public void ProvaOggetto(string id) => ConNumeroProva(id, cercato => RileggiOggetti(() =>
    {
        // The search runs in the callback of RileggiOggetti, and an id that matches nothing opens
        // no window.
        if (oggetti.Find(o => o.I("id") == cercato) is { } trovato)
            ApriOggetto(trovato);
    }));

    /// <param name="daZaino">The item is the player's, and the button sells it.</param>
    internal void SchedaB(Node p, object? o, bool daZaino, Rett r, int b, int vista)
    {
        var cella = Px(14, 14, 114, 114).Sposta(r.X0, r.Y0);
        CasellaB(p, cella);
        CambiaToccoOggetto(Oggetto(p, o, cella.Dentro(Px(8))), () => ApriOggetto(o, anteprima: !daZaino));
        Stampa(p, "CorS", KK($"slotb_{IndiceRarita(o.I("rarita"))}"), cella);

        var nome = r.Dentro(Px(126), Px(10), Px(10), 0).Alto(Px(68));
        CB(p, "NomeS", o.S("nome"), nome, 9, Align.UpperLeft, NomeInScheda(o)).ACapo().Adatta(7, 11);
        T5(p, "LivS", LivelloETipo(o), nome.GiuPx(68).Alto(Px(32)), 8, Align.MiddleLeft, LivelloInScheda);
        foreach (var (i, (voce, valore)) in ValoriInScheda(o).Index())
        {
            // Rows start 122 pixels down and are 34 high. One that would reach into the last 80
            // pixels ends the loop, which keeps the foot's 76 free. In a sheet 280 high the limit
            // is 200: rows ending at 156 and 190 are drawn, and the third, ending at 224, is not.
            var riga = r.Dentro(Px(22), 0).Alto(Px(34)).GiuPx(122 + 34 * i);
            if (riga.Y1 > r.Y1 - Px(80))
                break;
            T5(p, "SN" + voce, voce, riga.Dentro(0, 0, Px(118), 0), 8.5f, Align.MiddleLeft, new(.8f, .74f, .66f));
            T5(p, "SV" + voce, valore, riga with { X0 = r.X1 - Px(160) }, 8.5f, Align.MiddleRight, new(.5f, .85f, .5f));
        }
        PiedeDellaScheda(p, o, daZaino, r with { Y0 = r.Y1 - Px(76) }, b, vista);
    }

    static IEnumerable<(string Voce, string Valore)> ValoriInScheda(object? o)
    {
        if (o.I("danno_max") > 0)
            yield return ("Danno", $"{o.I("danno_min")} - {o.I("danno_max")}");
        if (o.I("armatura") > 0)
            yield return ("Armatura", Num(o.I("armatura")));
        // Zero values are left out but negative ones stay, and the format gives both a sign: 5
        // reads +5 and -3 reads -3.
        foreach (string chiave in STAT.Append("vita").Where(chiave => o.I(chiave) != 0))
            yield return (NOME_VALORE[chiave], o.I(chiave).Decimale("+0;-0"));
    }

    void PiedeDellaScheda(Node p, object? o, bool daZaino, Rett piede, int b, int vista)
    {
        long prezzo = daZaino ? o.L64("prezzo_vendita") : PrezzoInBottega(o, vista);
        var tinta = daZaino ? TinteCommercio.Accessibile : TintaDelPrezzo(prezzo);
        CoronaDiPrezzo(p, piede.X0 + Px(36), piede.Y0 + Px(32), 10);
        T5(p, "Prezzo", Num(prezzo), Px(62, 0, 330, 64).Sposta(piede.X0, piede.Y0), 9.5f, Align.MiddleLeft, tinta);

        var tasto = Px(-190, 6, -14, 62).Sposta(piede.X1, piede.Y0);
        if (daZaino)
            Scuro5(p, "Vendi", "Vendi", tasto, 9.5f, Vendi, "ferro_9");
        else
            Rosso5(p, "Compra", ScrittaAcquisto(vista), tasto, 9.5f, () => CompraB(o, -1, b, vista));

        // The item is sent by its id, and the shop is drawn again only once the sale has been
        // answered.
        void Vendi() => ZorvApi.Io.Post("vendi", new { id = o.I("id") }, _ =>
        {
            AggiornaStato();
            ApriBottegaG(b, vista);
        });
    }
}
