/*
 * Draws a companion's totals, a grid of every slot in SLOT_COMP and a scrolling list of wearable
 * backpack things. It shares PaginaCompagno, the item filter and the actions with
 * EquipaggiaCompagno, so only the layout is its own. Putting a thing on or taking it off therefore
 * redraws in that other layout, not in this one.
 */
namespace Zorv.Client;

// The older, list-style page of a companion's equipment. Nothing opens it, and its actions lead to the newer one.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// A row is 52 high, which leaves 4 between rows. The list's total height uses it too, so a
    /// change here keeps the scrolling length right.
    /// </summary>
    const float PassoOffertaCompagno = 56;

    internal void EquipaggiaCompagnoV1(int posto) => PaginaCompagno(posto, (pagina, squadra, indice) =>
    {
        var compagno = squadra[indice];
        T(pagina, "Val", ValoriCompagno(compagno), new(4, 44, 280, 64), 12, bold: true, c: Oro);
        Pulsante(pagina, "Congeda", "Congeda", new(284, 42, 365, 66), 10, () => CongedaDallaPagina(posto));
        for (int k = 0; k < SLOT_COMP.Length; k++)
            SlotCompagnoV1(pagina, compagno, k);

        string invito = $"Dallo zaino (tocca per equipaggiare; fino al livello {compagno.I("livello") + 2})";
        T(pagina, "Zaino", invito, new(4, 296, 365, 314), 11, bold: true, c: Oro);
        var offerti = OggettiPerCompagno();
        var lista = Lista(pagina, 318, offerti.Count * PassoOffertaCompagno);
        foreach (var (i, o) in offerti.Index())
            OffertaCompagnoV1(lista, posto, i, o);
        if (offerti.Count == 0)
            T(pagina, "Vuoto", NienteDaIndossare, new(20, 330, 349, 360), 12, c: Tenue);
    });

    void SlotCompagnoV1(Node pagina, object? compagno, int k)
    {
        // Three slots to a row: k = 4 is column 1, row 1, at x 128, y 144.
        var slot = Box(pagina, $"Slot{k}", Rett.Da(6, 70, 116, 70).Cella(k, 3, 122, 74), Color.Black.WithAlpha(.35f));
        // SLOT_COMP_NOME is read with the same index as SLOT_COMP, so the two must keep the same
        // order.
        T(slot, $"SN{k}", SLOT_COMP_NOME[k], slot.Area.Alto(16), 9, c: Tenue);
        // With nothing worn in the slot the loop does not run, which leaves just the box and its
        // name.
        foreach (var o in compagno.Lista("oggetti").Where(o => o.S("slot") == SLOT_COMP[k]))
        {
            CambiaToccoOggetto(Oggetto(slot, o, new(4, 16, 54, 66)), () => ApriOggetto(o, anteprima: true));
            // A long name in English would fill three lines at the usual least size, and sit on the button.
            Adatta(T(slot, $"ON{k}", o.S("nome"), new(56, 16, 114, 44), 9, Align.UpperLeft)).Adatta(6.5f, 9);
            Pulsante(slot, $"Togli{k}", "Togli", new(56, 44, 114, 66), 9, () => SvestiCompagno(compagno.I("posto"), o));
        }
    }

    void OffertaCompagnoV1(Node lista, int posto, int i, object? o)
    {
        var riga = Pulsante(lista, $"Ogg{i}", "", new Rett(2, 2, 335, 54).Giu(i * PassoOffertaCompagno), 12, () => VestiCompagno(posto, o));
        riga.Piastra.Color = new(.75f, .75f, .78f);
        // The icon is given null for a tap action; the row around it is what carries
        // VestiCompagno.
        CambiaToccoOggetto(Oggetto(riga, o, new(4, 3, 50, 49)), null);
        T(riga, "N", o.S("nome"), new(58, 4, 320, 26), 12, Align.MiddleLeft, bold: true, ColRar(o.I("rarita")));
        T(riga, "L", $"Livello {o.I("livello")} · {o.S("tipo")}", new(58, 26, 320, 46), 10, Align.MiddleLeft, c: Tenue);
    }
}
