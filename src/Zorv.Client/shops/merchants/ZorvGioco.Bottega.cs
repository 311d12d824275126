/*
 * Fetches the merchant's goods, rereads the hero's items, and only then draws the screen from
 * both. ApriBottegaG is the way in, and the tabs, drops and purchases come back to it with the
 * merchant and view they were drawn for. DisegnaBottega packs layer, merchant, view and scene into
 * a BancoBottega and hands it to one drawing step after another. Two fields work beside it:
 * bgScheda carries the chosen goods tab over a rebuild, while casella4 has a meaning only during
 * one drawing.
 */
namespace Zorv.Client;

// A merchant's shop: his goods, the hero's equipment and one page of the backpack, on one screen that does not scroll.
// Every action rebuilds it from fresh replies.
public sealed partial class ZorvGioco
{
    const int VistaRiacquisto = 1;
    const int Emporio = 3;

    static readonly Color SchedaBottegaScelta = new(1, .95f, .88f);
    static readonly Color SchedaBottegaSpenta = new(.72f, .66f, .58f);

    /// <summary>The goods tab on show, 1 or 2.</summary>
    internal int bgScheda = 1;

    /// <summary>Set only while the shop is being drawn with the newer cell art.</summary>
    bool casella4;

    /// <param name="b">The merchant, 1 to 5.</param>
    /// <param name="vista">1 shows what can be bought back, anything else the goods.</param>
    internal void ApriBottegaG(int b, int vista) =>
        ZorvApi.Io.Get("bottega", bottega => RileggiOggetti(() => DisegnaBottega(bottega, MercanteValido(b), vista)), q: new { b });

    /// <summary>
    /// Keeps the lookups by merchant in range. Index 0 is left out, so 0 becomes 1, and a number
    /// past the end of BOTTEGA_NOME becomes its last index.
    /// </summary>
    static int MercanteValido(int b) => Math.Clamp(b, 1, BOTTEGA_NOME.Length - 1);

    static string SchedaRiacquisto(object? bottega) =>
        bottega.Lista("riacquista").Count is > 0 and var quanti ? $"Riacquista ({quanti})" : "Riacquista";

    Node PaginaBottega(int b)
    {
        Pagina5(BOTTEGA_NOME[b], FONDO_BOTTEGA[b], ApriCitta);
        var fisso = Fisso5();
        fisso.BringToFront();
        return fisso;
    }

    void DisegnaBottega(object? bottega, int b, int vista)
    {
        var f = PaginaBottega(b);
        // Lets code outside the shop redraw this same merchant and view, as MettiInVendita does
        // once an item is on the market.
        ridisegnaZaino = () => ApriBottegaG(b, vista);
        Box(f, "FondoBottega", Rett.Schermo, new(.094f, .071f, .063f)).Tocchi();
        var banco = new BancoBottega(f, b, vista, D5($"Bottega/b4_sfondo_{b}") ?? D5($"Bottega/sfondo_{b}"));
        if (banco.Scena is { } scena)
        {
            Img(Figlio(f, "SfondoUnico", Rett.Schermo).Ritaglia(), "Img", scena, Rett.Schermo);
            if (GraficaDiScena("Sfondo") is Image sfondo)
                CambiaSfondo(sfondo, scena);
        }

        // Set before the tabs, table and cells are drawn, because they choose their pictures by
        // it, and cleared after the last of them. A new drawing step that reads it belongs between
        // the two assignments.
        casella4 = K5("pk/bt4_casella") is not null;
        Scuro5(f, "IndietroB", "‹", Px(14, 56, 112, 128), 16, ApriCitta, "ferro_9").Etichetta.Color = SchedaBottegaScelta;
        SchedeDellaMerce(banco, bottega);
        RitrattoDelMercante(banco);
        MerceInBottega(banco, bottega);
        EquipaggiamentoInBottega(banco);
        ZainoInBottega(banco);
        casella4 = false;

        string rinnovo = "Merce nuova tra\n" + Durata(bottega.I("rinnovo_sec"));
        T5(f, "Rinnovo", rinnovo, Px(486, 1426.8589f, 1066, 1546.8589f), 11, c: new(.9f, .84f, .76f));
        string rinnova = pg.I("premium") > 0 ? "Rinnova" : "Rinnova · 1";
        Rosso5(f, "MerceNuova", rinnova, Px(486, 1556.8589f, 1066, 1636.8589f), 12, () => ChiediMerceNuova(b, () => ApriBottegaG(b, 0)));
    }

    void SchedeDellaMerce(BancoBottega banco, object? bottega)
    {
        string[] nomiSchede = [.. banco.B == Emporio ? ["Cibo", "Merce"] : new[] { "I", "II" }, SchedaRiacquisto(bottega)];
        foreach (var (k, nome) in nomiSchede.Index())
        {
            // Tabs 0 and 1 stand for bgScheda 1 and 2, tab 2 for the buy-back view. Choosing the
            // buy-back leaves bgScheda as it was, so the goods tab is still known when the goods
            // are shown again.
            bool riacquisto = k == 2;
            bool scelta = banco.Vista == VistaRiacquisto ? riacquisto : bgScheda == k + 1;
            var area = Px(128, 56, riacquisto ? 428 : 364, 128).DestraPx(250 * k);
            var tasto = SchedaDiBottega(banco.Strato, "TabB" + k, nome, area, 12, scelta, () =>
            {
                if (!riacquisto)
                    bgScheda = k + 1;
                ApriBottegaG(banco.B, riacquisto ? VistaRiacquisto : 0);
            });

            string stato = scelta ? "on" : "off";
            if (((casella4 ? K5("pk/bt4_tab_" + stato) : null) ?? D5("Bottega/scheda_" + stato) ?? DHK("tab_" + stato)) is { } piastra)
                PiastraDipinta(tasto, piastra);
        }
    }

    Button SchedaDiBottega(Node p, string n, string scritta, Rett r, float corpo, bool scelta, Action tocco)
    {
        var tasto = Scuro5(p, n, scritta, r, corpo, tocco, "ferro_9");
        Rivesti(tasto.Piastra, DHK(scelta ? "tab_on" : "tab_off"), ScalaPannelloDH);
        tasto.Etichetta.Cinzel().Color = scelta ? SchedaBottegaScelta : SchedaBottegaSpenta;
        return tasto;
    }

    void RitrattoDelMercante(BancoBottega banco)
    {
        if (banco.Scena is null)
            PannelloBG(banco.Strato, "PanMerce", Px(14, 144, 470, 802.4589f));
        else
            Box(banco.Strato, "CopriMercanteVecchio", Px(0, 138, 486, 814.4589f), new(.075f, .055f, .05f, .97f));

        var area = Px(28, 158, 456, 788.4589f);
        var ritratto = Figlio(banco.Strato, "Ritratto", area).Ritaglia();
        if (banco.Scena is not null)
        {
            Img(ritratto, "Scena", banco.Scena, Px(-39.234344f, -594.7329f, 1095.5918f, 1864.0569f));
        }
        else if (banco.Fondo is { } fondo)
        {
            // The picture is scaled until .21 of its height fills the frame, or wider if it would
            // not span it. With an aspect of .5 and the frame of about 428 by 630 px, h is about
            // 3002 and w 1501.
            float w = MathF.Max(area.W, area.H / .21f * fondo.Aspect);
            float h = w / fondo.Aspect;
            // Starts the view a fifth down the picture and centres it on .45 of its width. The
            // clamp keeps both side edges outside the frame; its bounds are in order because w is
            // at least area.W. For w = 1501 the left edge is 214 - 675, about -461.
            Img(ritratto, "Scena", fondo, Rett.Da(Math.Clamp(area.W / 2 - .45f * w, area.W - w, 0), -.2f * h, w, h));
        }
        var nome = new Rett(0, area.H - Px(62), area.W, area.H - Px(8));
        T5(ritratto, "Nome", MERCANTE_NOME[banco.B], nome, 10, c: new(.96f, .9f, .82f)).Contorno(Color.Black);
        K(banco.Strato, "BordoRit", "bordo_9", area, TinteCommercio.Cornice);
    }

    void ChiediMerceNuova(int b, Action riapri)
    {
        // Premium makes the renewal free, otherwise it costs 1. The same number goes into the
        // question and to ConfermaSpesa, so the two cannot differ.
        int cristalli = pg.I("premium") > 0 ? 0 : 1;
        string costo = cristalli > 0 ? " Costa 1 cristallo." : "";
        ConfermaSpesa(cristalli, "Merce nuova", "Vuoi la merce nuova adesso?" + costo, "Sì", "rinnova_bottega", new { b }, () =>
        {
            AggiornaStato();
            riapri();
        });
    }

    /// <summary>The shop being drawn. Without a <paramref name="Scena"/> it is made of flat panels.</summary>
    sealed record BancoBottega(Node Strato, int B, int Vista, Sprite? Scena)
    {
        public Sprite? Fondo => D5("Fondi/" + FONDO_BOTTEGA[B]);
    }
}
