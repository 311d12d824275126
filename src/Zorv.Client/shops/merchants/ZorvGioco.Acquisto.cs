/*
 * Sends a purchase or buy-back request and rebuilds the shop after the reply. The view decides the
 * price field, the button text and the request name, so the three helpers for these must test it
 * alike. CompraB is reached from a drop, which may name a cell, or from the bar that
 * OggettoBottegaB adds, which names none. Success goes through DopoAcquisto, a refusal through a
 * second try or RifiutoDiBottega.
 */
namespace Zorv.Client;

// Buying from a merchant, by a drop or from the bar under the item's window.
public sealed partial class ZorvGioco
{
    static long PrezzoInBottega(object? o, int vista) => o.L64(vista == VistaRiacquisto ? "prezzo_riacquisto" : "prezzo");

    static string ScrittaAcquisto(int vista) => vista == VistaRiacquisto ? "Ricompra" : "Compra";

    static string AzioneAcquisto(int vista) => vista == VistaRiacquisto ? "riacquista" : "compra";

    /// <summary>
    /// Gold equal to the price is enough: 100 against 100 gives Accessibile.
    /// </summary>
    Color TintaDelPrezzo(long prezzo) => prezzo <= pg.L64("oro") ? TinteCommercio.Accessibile : TinteCommercio.TroppoCaro;

    /// <param name="posizione">The backpack cell; with -1 the server chooses.</param>
    void CompraB(object? o, int posizione, int b, int vista)
    {
        int id = o.I("id");
        // A buy-back sends no cell, even when dropped on one. The retry below passes -1, which
        // makes this false, so a second refusal ends in RifiutoDiBottega and the calls cannot
        // loop.
        bool conCella = posizione >= 0 && vista != VistaRiacquisto;
        ZorvApi.Io.Post(
            AzioneAcquisto(vista),
            conCella ? new { id, posizione } : new { id },
            _ => DopoAcquisto(() =>
            {
                ChiudiFinestre();
                ApriBottegaG(b, vista);
            }),
            (chiave, dati) =>
            {
                // The cell may be taken. Asking again is safe, since an item of the goods can be bought only once.
                if (conCella && chiave != "err_oro")
                    CompraB(o, -1, b, vista);
                else
                    RifiutoDiBottega(b, vista)(chiave, dati);
            });
    }

    void DopoAcquisto(Action riapri) => RileggiEroe(() =>
    {
        CaricaInventario();
        Avviso("Comprato: è nello zaino.");
        riapri();
    });

    void OggettoBottegaB(object? o, int b, int vista)
    {
        ApriOggetto(o, anteprima: true);
        if (finestre.Find("Finestra") is not { } finestra)
            return;

        var sopra = Area(finestra);
        var area = Rett.Da(sopra.X0, sopra.Y1 + Px(10), sopra.W, Px(130));
        var barra = Bordato(K(finestre, "BarraCompra", "pannello_9", area, new(.063f, .051f, .07f, .98f)).Tocchi(), new(.6f, .2f, .16f));
        long prezzo = PrezzoInBottega(o, vista);
        CoronaDiPrezzo(barra, Px(70), Px(65), 14);
        T5(barra, "Prezzo", Num(prezzo), Px(110, 0, 500, 130), 13, Align.MiddleLeft, TintaDelPrezzo(prezzo));
        // The negative x values count back from the bar's right edge: shifted by its width, the
        // button is 296 px wide and ends 24 px before that edge.
        Rosso5(barra, "Compra", ScrittaAcquisto(vista), Px(-320, 18, -24, 112).Destra(area.W), 13, () => CompraB(o, -1, b, vista));
    }
}
