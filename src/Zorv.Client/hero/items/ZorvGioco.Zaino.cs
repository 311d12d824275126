/*
 * Keeps the item list and redraws its icons from it. CaricaInventarioPoi replaces oggetti and
 * calls DisegnaOggetti, which destroys the nodes listed in disegnati, refreshes the tabs and
 * slots, and draws the items of whoever is shown. Any node drawn here must be added to disegnati,
 * or it would survive the next redraw. Worn items go to their equipment slot and, where there is
 * one, their quick slot; rapidiPieni notes the latter so that the rest can get an empty mark.
 */
namespace Zorv.Client;

// Puts the icons on the scene's backpack cells, equipment slots and quick slots, from scratch each time.
public sealed partial class ZorvGioco
{
    static Material? sagomaMat;

    /// <summary>
    /// Filled by DisegnaIndossato and emptied at the end of the same redraw.
    /// </summary>
    readonly HashSet<string> rapidiPieni = [];

    /// <summary>
    /// A missing shader gives null, which is not kept, so the next call looks for it again.
    /// </summary>
    internal static Material? SagomaMat() => sagomaMat ??= Shader.Find("Zorv/CartaSagoma") is { } shader ? new(shader) : null;

    internal void CaricaInventario() => CaricaInventarioPoi(null);

    /// <summary>For a page that lists the backpack, and so must not be drawn before the new one is here.</summary>
    internal void CaricaInventarioPoi(Action? dopo) => ZorvApi.Io.Get("inventario", risposta =>
    {
        oggetti = risposta.Lista();
        DisegnaOggetti();
        CaricaCompagni();
        dopo?.Invoke();
    });

    internal void DisegnaOggetti()
    {
        disegnati.ForEach(nodo => nodo.Destroy());
        disegnati.Clear();
        TascheT3();
        SlotVuoti();

        foreach (var o in OggettiDelSoggetto())
        {
            if (EIndossato(o))
                DisegnaIndossato(o);
            else if (ENelloZaino(o) && o.I("posizione") / CELLE == paginaZaino)
                DisegnaNelloZaino(o);
        }

        // Has to follow the loop, which is what tells the filled quick slots from the empty ones.
        foreach (string posto in POSTI_RAPIDI.Except(rapidiPieni))
            DisegnaRapidoVuoto(posto);
        rapidiPieni.Clear();
    }

    // The backpack is always the hero's; the slots are those of whoever is shown.
    IEnumerable<object?> OggettiDelSoggetto() => CompagnoMostrato is { } compagno
        ? oggetti.Where(o => !EIndossato(o)).Concat(compagno.Lista("oggetti").OfType<OggettoJson>().Select(ComeIndossatoDalCompagno))
        : oggetti;

    /// <summary>
    /// Works on a copy so that the marks stay out of the companion's own record. With indossato set
    /// from the slot, the item is drawn as worn, and _mercenario makes Lascia take the companion's
    /// route.
    /// </summary>
    static OggettoJson ComeIndossatoDalCompagno(OggettoJson o)
    {
        var copia = OggettoJson.Da(o.ToList());
        copia["indossato"] = o.S("slot");
        copia["_mercenario"] = true;
        return copia;
    }

    void DisegnaNelloZaino(object? o)
    {
        var (riga, colonna) = Math.DivRem(o.I("posizione") % CELLE, COLONNE);
        var (larga, alta) = GrigliaZaino.Ingombro(o);
        // An item 2 wide and 3 high at row 1, column 4 spans Zaino_1_4 to Zaino_3_5. If either
        // corner cell is missing, it is not drawn.
        var (prima, ultima) = (CellaZaino(riga, colonna), CellaZaino(riga + alta - 1, colonna + larga - 1));
        if (prima?.Parent is not { } griglia || ultima is null)
            return;

        SlotRarita(prima, o.I("rarita"));
        // The icon is a child of the cells' parent, because it may cover several cells; the
        // rectangle joins the first cell's top-left corner to the last one's bottom-right.
        IconaTrascinabile(griglia, o, (Area(prima) with { X1 = Area(ultima).X1, Y1 = Area(ultima).Y1 }).Dentro(1));
    }

    Node? CellaZaino(int riga, int colonna) => Nodo($"Zaino_{riga}_{colonna}");

    void DisegnaIndossato(object? o)
    {
        if (!SLOT.TryGetValue(o.S("indossato"), out string? posto) || Nodo("Equip_" + posto) is not { Parent: { } foglio } casella)
            return;

        SlotRarita(casella, o.I("rarita"));
        IconaTrascinabile(foglio, o, Area(casella).Dentro(3));
        // Not each slot has a quick twin. The icon there is made by Oggetto directly, so it can be
        // tapped but not dragged.
        if (Nodo("Rapido_" + posto) is not { Parent: { } fila } rapido)
            return;

        disegnati.Add(Oggetto(fila, o, Area(rapido).Dentro(5), luceRarita: true));
        SlotRarita(rapido, o.I("rarita"));
        rapidiPieni.Add(posto);
    }

    void IconaTrascinabile(Node padre, object? o, Rett r)
    {
        var icona = Oggetto(padre, o, r);
        icona.Add(new ZorvTrascina { Lasciato = punto => Lascia(o, punto) });
        disegnati.Add(icona);
    }

    void DisegnaRapidoVuoto(string posto)
    {
        if (Nodo("Rapido_" + posto) is not { Parent: { } fila } rapido)
            return;

        string nome = posto == "Anello1" ? "Anello" : posto;
        // The slot's name is written just when Sagoma returns null, for want of an entry, a parent
        // or a picture.
        disegnati.Add(Sagoma(rapido, posto) ?? T(fila, "Vuoto_" + posto, nome, Area(rapido).Dentro(2, 0), 11, c: Tenue).Node);
    }

    Node? Sagoma(Node casella, string posto)
    {
        if (!SAGOMA.TryGetValue(posto, out string? immagine) || casella.Parent is not { } fila)
            return null;
        var dipinta = SH("sag_" + posto);
        if ((dipinta ?? SpriteOggetto(immagine)) is not { } sprite)
            return null;

        var sagoma = Img(fila, "Sagoma_" + posto, sprite, Area(casella).Parte(.19f, .19f, .81f, .81f)).Proporzioni();
        // Painted art is merely greyed, while an ordinary item picture needs the silhouette
        // material and a faint tint to read as an empty place.
        sagoma.Color = dipinta is null ? new(.92f, .84f, .71f, .32f) : Color.Grey(.62f, .5f);
        sagoma.Material = dipinta is null ? SagomaMat() : null;
        // Puts the mark right after its slot among the siblings.
        sagoma.Node.Index = casella.Index + 1;
        return sagoma;
    }
}
