/*
 * Draws the goods grid, the table of worn items and one backpack page, and makes their items
 * draggable. Each of the three steps also stores its area node in a bg field, which the drop
 * handlers later measure the finger against. Cells and slots are drawn before the items that lie
 * on them. OggettoSulBanco joins drawing to dropping: it gives an item the handler for goods or
 * the one for the hero's own things. Cells for bought-back items are worked out here, while goods
 * and backpack items bring their position with them.
 */
namespace Zorv.Client;

// The three places of the shop that items are dragged between.
public sealed partial class ZorvGioco
{
    const int PagineZainoInBottega = 6;

    static readonly Rett AreaTavolaBottega = Px(486, 144, 1066, 802.4589f);

    /// <summary>The first cell, row by row, at which an item fits on the goods grid; -1 when there is none.</summary>
    internal static int PostoGriglia(bool[] occupate, int w, int h)
    {
        var griglia = GrigliaBottega.Merce;
        // The edge tests come first because Coperte leaves out cells beyond the grid, so an
        // overhanging item would otherwise seem to fit. On six columns an item 2 wide is refused
        // at column 5, where only 1 is left. The default is -1 since 0 is a real cell. The array
        // needs an entry for each cell of the goods grid.
        return Enumerable.Range(0, griglia.Celle).FirstOrDefault(
            cella => w <= COLONNE - cella % COLONNE
                && h <= griglia.Righe - cella / COLONNE
                && !griglia.Coperte(cella, w, h).Any(coperta => occupate[coperta]),
            defaultValue: -1);
    }

    /// <summary>What was sold has no cell of its own, so it is packed from the top left. What no longer fits gets -1.</summary>
    internal static IEnumerable<(object? Oggetto, int Cella)> DisponiRiacquisti(IEnumerable<object?> venduti)
    {
        // Filled as the results are read, so the order of the list decides the layout. On an empty
        // grid a 2 by 2 item gets cell 0 and takes 0, 1, 6 and 7; a 1 by 1 after it gets cell 2.
        // An item without room takes nothing, so a smaller one later may still fit.
        var occupate = new bool[GrigliaBottega.Merce.Celle];
        foreach (var o in venduti)
        {
            var (larga, alta) = GrigliaZaino.Ingombro(o);
            int cella = PostoGriglia(occupate, larga, alta);
            foreach (int coperta in cella < 0 ? [] : GrigliaBottega.Merce.Coperte(cella, larga, alta))
                occupate[coperta] = true;
            yield return (o, cella);
        }
    }

    void MerceInBottega(BancoBottega banco, object? bottega)
    {
        var griglia = GrigliaBottega.Merce;
        bgMerceArea = Figlio(banco.Strato, "AreaMerce", griglia.Area);
        CelleDiBottega(banco, griglia, "FondoMerce", "fondo_merce");

        var esposti = banco.Vista == VistaRiacquisto
            ? DisponiRiacquisti(bottega.Lista("riacquista"))
            : bottega.Lista("merce").Where(o => o.I("scheda") == bgScheda).Select(o => (Oggetto: o, Cella: o.I("posizione")));
        // Drops the items that DisponiRiacquisti found no room for: -1 is no cell to draw at.
        foreach (var (o, cella) in esposti.Where(esposto => esposto.Cella >= 0))
            OggettoSulBanco(banco, o, griglia.Riquadro(cella, o), daMerce: true);
    }

    void EquipaggiamentoInBottega(BancoBottega banco)
    {
        var area = AreaTavolaBottega;
        if (banco.Scena is null)
            PannelloBG(banco.Strato, "PanEquip", area);
        // The drop area is made before area is changed below, so it keeps the full
        // AreaTavolaBottega whatever the height of the table picture.
        bgEquipArea = Figlio(banco.Strato, "AreaEquip", area);

        var tavola = PezzoDiBottega(banco, "b4_tavola", "equip_tavola");
        // The assignment inside the call matters: it fits the height to the picture's proportions,
        // and the loop below needs that same rectangle for the slots to fall on the painted
        // places.
        if (tavola is not null)
            TavolaDiBottega(banco.Strato, tavola, area = area.Alto(area.W / tavola.Aspect));
        else if (banco.Scena is not null)
            area = Px(486, 184, 1066, 904);

        foreach (var (chiave, slot) in TavolaEquipaggiamento.Slot(area, tavola is not null, casella4))
        {
            var indossato = oggetti.Find(o => o.S("indossato") == chiave);
            CasellaB(banco.Strato, slot, tavola is null && banco.Scena is not null ? .55f : 1);
            if (tavola is not null)
                Img(banco.Strato, "LuceCas", Alone(), slot.Parte(-.2f, -.25f, 1, .6f)).Tinta(new(1, .8f, .6f, .1f));
            else
                SlotSenzaTavola(banco.Strato, chiave, slot, vuoto: indossato is null);
            if (indossato is not null)
                OggettoSulBanco(banco, indossato, slot, daMerce: false);
        }
    }

    void TavolaDiBottega(Node f, Sprite tavola, Rett area)
    {
        Stampa(f, "OmbraTavola", KK("casella_luce"), area.Fuori(Px(-2), Px(-10), Px(14), Px(22)))?.Tinta(Color.Black.WithAlpha(.85f));
        Img(f, "Tavola", tavola, area);
        // With the newer cell art the table gets only its shadow and picture; the glows and the
        // frame go with the older art.
        if (casella4)
            return;
        Img(f, "LuceTavola", Alone(), area.Parte(0, 0, .85f, .62f).Fuori(Px(160), Px(220), 0, 0)).Tinta(new(1, .72f, .45f, .26f));
        Img(f, "LuceRossa", Alone(), area.Parte(.45f, .55f, 1, 1).Fuori(0, 0, Px(120), Px(160))).Tinta(new(.85f, .15f, .1f, .16f));
        K(f, "FiloTavola", "bordo_9", area, TinteCommercio.Cornice);
    }

    void SlotSenzaTavola(Node f, string chiave, Rett slot, bool vuoto)
    {
        K(f, "BordoSlot", "bordo_9", slot, new(.5f, .16f, .12f), 2);
        if (!vuoto)
            return;
        // Both rings share the outline stored under "anello1". The margin is taken from the
        // shorter side, so it is equal all round in a slot that is not square.
        var sagoma = SpriteOggetto(SAGOMA_MERC[chiave == "anello2" ? "anello1" : chiave]);
        Sagoma(f, "Sagoma", sagoma, slot.Dentro(.18f * MathF.Min(slot.W, slot.H)), new(.75f, .68f, .62f, .16f));
    }

    void ZainoInBottega(BancoBottega banco)
    {
        var griglia = GrigliaBottega.Zaino;
        if (banco.Scena is null)
            PannelloBG(banco.Strato, "PanZaino", griglia.Area.Fuori(Px(12)));
        bgZainoArea = Figlio(banco.Strato, "AreaZaino", griglia.Area);
        CelleDiBottega(banco, griglia, "FondoZaino", "fondo_zaino");

        foreach (int k in Enumerable.Range(0, PagineZainoInBottega))
        {
            var area = Px(498, 824.4589f, 1054, 874.4589f).Colonna(k, PagineZainoInBottega, Px(6));
            var tasto = Scuro5(banco.Strato, "TabZ" + k, NumRomano(k + 1), area, 11, () => Sfoglia(k), "ferro_9");
            Rivesti(tasto.Piastra, DHK(k == paginaZaino ? "tab_on" : "tab_off"), ScalaPannelloDH);
        }
        // A backpack position holds page and cell in one number: position CELLE + 3 is cell 3 of
        // page 1, the second tab. CellaZaino builds the number the same way, so the two must
        // change together.
        foreach (var o in oggetti.Where(o => ENelloZaino(o) && o.I("posizione") / CELLE == paginaZaino))
            OggettoSulBanco(banco, o, griglia.Riquadro(o.I("posizione") % CELLE, o), daMerce: false);

        void Sfoglia(int pagina)
        {
            paginaZaino = pagina;
            ApriBottegaG(banco.B, banco.Vista);
        }
    }

    void CelleDiBottega(BancoBottega banco, GrigliaBottega griglia, string n, string pezzo)
    {
        var vassoio = Stampa(banco.Strato, n, PezzoDiBottega(banco, "b4_" + pezzo, pezzo), griglia.Area.Fuori(Px(22)));
        if (banco.Scena is null)
            SottofondoB(banco.Strato, banco.Fondo, griglia.Area.Fuori(Px(1)), .62f);
        // Without a tray picture, which is also the case without a scene, the cells are drawn with
        // .55 in place of 1.
        for (int cella = 0; cella < griglia.Celle; cella++)
            CasellaB(banco.Strato, griglia.Riquadro(cella), vassoio is null ? .55f : 1);
    }

    /// <summary>The painted pieces go only with a scene, and the newer ones only with the newer cells.</summary>
    Sprite? PezzoDiBottega(BancoBottega banco, string nuovo, string vecchio) =>
        banco.Scena is null ? null : (casella4 ? D5("Bottega/" + nuovo) : null) ?? D5("Bottega/" + vecchio);

    void OggettoSulBanco(BancoBottega banco, object? o, Rett area, bool daMerce)
    {
        // The handlers keep the merchant and view of this drawing, so a drop reopens the shop that
        // the item was dragged in.
        var (strato, b, vista, _) = banco;
        OggettoB(strato, o, area, daMerce, b, vista).Add(new ZorvTrascina
        {
            Lasciato = daMerce ? punto => LasciaDaMerce(o, punto, b, vista) : punto => LasciaDaZaino(o, punto, b, vista),
        });
    }
}
