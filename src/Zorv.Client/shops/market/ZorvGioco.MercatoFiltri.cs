/*
 * Lays out the filters above the offers. The city gets a column of type tabs beside the search
 * field, the alliance a single button that steps through the types. Whichever control is used,
 * ScegliTipoDelMercato or CercaNelMercato stores the choice and reopens the buying tab, so the new
 * request carries it.
 */
namespace Zorv.Client;

// The type filter and the search of the buying tab. Both markets share the type, and each keeps its own search.
public sealed partial class ZorvGioco
{
    void FiltriDelMercato(Node f, Rett testata, bool inScena)
    {
        if (!mercatoAlleanza)
        {
            // The dressed plate's presence decides the look of both the column and the search
            // field, so they change together.
            bool rivestiti = PezzoNuovo("merc_filtro") is not null;
            ColonnaDeiTipi(f, testata with { X0 = Xc(30), X1 = Xc(235) }, rivestiti);
            var ricerca = CampoDiRicerca(f, testata, mNome, CercaNelMercato);
            if (rivestiti)
                KitSu(ricerca.Node.Get<Image>(), "merc_cerca");
            return;
        }

        var area = testata.Largo(Px(inScena ? 440 : 200));
        // Each tap asks for the next row, even past the last one: ScegliTipoDelMercato brings it
        // back to the first.
        var tipo = Scuro5(f, "Tipo", TIPI_MERCATO[mTipo].Nome, area, 12, () => ScegliTipoDelMercato(mTipo + 1), "ferro_9");
        var cerca = CampoDiRicerca(f, testata with { X0 = area.X1 + Px(12) }, mNome, CercaNelMercato);
        if (!inScena)
            return;
        Icona5(tipo, D5("Icone/freccia_giu"), area.W - Px(50), area.H / 2, 14);
        Icona5(cerca, D5("Icone/lente"), Px(32), area.H / 2, 15);
        // The text moves right to clear the lens, and the placeholder is given the same place.
        var scrittura = cerca.Area.Dentro(24, 0, 9, 0);
        Metti(cerca.Label!, cerca, scrittura);
        Metti(cerca.Placeholder!, cerca, scrittura);
    }

    void ColonnaDeiTipi(Node f, Rett colonna, bool rivestita)
    {
        var titolo = colonna.Alto(Px(rivestita ? 56 : 50));
        if (rivestita)
            KitSu(Stampa(f, "FiltriFondo", K5("pk/merc_filtri"), titolo), "merc_filtri");
        var (rientro, tinta) = rivestita ? (22, Osso) : (0, new(.95f, .45f, .4f));
        T5(f, "Filtri", "FILTRI", titolo.Dentro(rientro, 0, 0, 0), 9.5f, Align.MiddleLeft, tinta, titolo: true);

        // In one node, which starts above the cut of the page, so that the offers scroll without them.
        var fila = Figlio(f, "Tipi", colonna.Alto(Px(60 + 84 * TIPI_MERCATO.Length)));
        foreach (var (k, (_, nome)) in TIPI_MERCATO.Index())
        {
            // Measured inside the node, not the page. Tabs are 74 high and 84 apart after 60 for
            // the title, so the third starts at 228.
            var area = colonna.Locale.Alto(Px(74)).GiuPx(60 + 84 * k);
            var tasto = LinguettaDelMercato(fila, "Filtro" + k, nome, area, 9.5f, k == mTipo, () => ScegliTipoDelMercato(k));
            if (!rivestita)
                continue;
            KitSu(tasto.Piastra, k == mTipo ? "merc_filtro_on" : "merc_filtro");
            // Cibo borrows the icon named altro; other types use their own name in lower case.
            // Without a picture the label is indented by 12 instead of 23.
            var icona = K5("pk/ic_merc_" + (nome == "Cibo" ? "altro" : nome.ToLowerInvariant()));
            Stampa(tasto, "Icona", icona, Px(0, 24, 26 * (icona?.Aspect ?? 1), 50).Destra(8));
            tasto.Etichetta.Align = Align.MiddleLeft;
            Metti(tasto.Etichetta, tasto, tasto.Area.Dentro(icona is null ? 12 : 23, 0, 4, 0));
        }
    }

    void ScegliTipoDelMercato(int riga)
    {
        // With four types, row 4 becomes 0. A negative row would stay negative, so callers must
        // pass 0 or more.
        mTipo = riga % TIPI_MERCATO.Length;
        ApriMercato(MercatoCompra);
    }

    void CercaNelMercato(string nome)
    {
        // The setter stores the words for the market on show and leaves the other market's search
        // alone.
        mNome = nome;
        ApriMercato(MercatoCompra);
    }
}
