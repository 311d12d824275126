/*
 * Shows one companion with portrait, worn things and totals, above a grid of backpack things that
 * can be put on. PaginaCompagno fetches the squad, finds the companion by "posto" and passes the
 * page, the sorted squad and the index to a drawing callback, which other layouts can supply too.
 * A tap on a grid item or on a slot's × goes through CambiaEquipCompagno, which posts the change,
 * reloads the inventory and opens the page again. The place number, not the list index, identifies
 * the companion throughout.
 */
namespace Zorv.Client;

// A page on which a companion is equipped by taps. No control opens it: the hero sheet does the same by dragging.
public sealed partial class ZorvGioco
{
    const string NienteDaIndossare = "Nessun oggetto da indossare nello zaino.";

    /// <summary>
    /// A type not listed gets a neutral grey-blue, so a new kind of companion still has a light.
    /// </summary>
    internal static Color LuceMerc(string tipo) => tipo switch
    {
        "ronin" => new(.75f, .42f, .2f),
        "arciere" => new(.3f, .62f, .35f),
        "scudo" => new(.3f, .45f, .85f),
        "shinobi" => new(.55f, .35f, .85f),
        "guaritore" => new(.85f, .3f, .25f),
        _ => new(.5f, .5f, .6f),
    };

    internal void EquipaggiaCompagno(int posto) => PaginaCompagno(posto, (pagina, squadra, indice) =>
    {
        var compagno = squadra[indice];
        QuadroCompagno(pagina, compagno);
        if (squadra.Count >= 2)
        {
            // Adding Count before the remainder keeps the index from going negative: at index 0 of
            // 3 it gives 2, the last one. With two companions both arrows lead to the same
            // neighbour.
            FrecciaCompagno(pagina, "Prec", -1, 22, squadra[(indice + squadra.Count - 1) % squadra.Count]);
            FrecciaCompagno(pagina, "Succ", 1, 205, squadra[(indice + 1) % squadra.Count]);
        }
        for (int k = 0; k < SLOT_MERC.Length; k++)
            SlotCompagno(pagina, compagno, k);

        var valori = Casella(pagina, "ValFondo", new(0, 329, 279, 359));
        T(valori, "Val", ValoriCompagno(compagno), valori.Area, 12, bold: true);
        Pulsante(pagina, "Congeda", "Congeda", new(287, 329, 369, 359), 11, () => CongedaDallaPagina(posto));
        string invito = $"Dallo zaino: tocca per equipaggiare (fino al livello {compagno.I("livello") + 2})";
        T(pagina, "Zaino", invito, new(0, 369, 369, 387), 11, bold: true, c: Tenue);
        ZainoPerCompagno(pagina, posto);
    });

    static string ValoriCompagno(object? compagno)
    {
        var valori = compagno.D("valori");
        return $"Vita {Num(valori.I("vita_max"))} · Danno {valori.I("danno_min")}-{valori.I("danno_max")} · Armatura {Num(valori.I("armatura"))}";
    }

    List<object?> OggettiPerCompagno() => oggetti.FindAll(o => ENelloZaino(o) && EIndossabile(o));

    /// <summary>
    /// Sorting by "posto" makes the arrows follow the order of places. If nobody holds the place
    /// any more, the list of companions opens and disegna is not called.
    /// </summary>
    void PaginaCompagno(int posto, Action<Node, List<object?>, int> disegna) => ZorvApi.Io.Get("circus", risposta =>
    {
        List<object?> squadra = [.. risposta.Lista("compagni").OrderBy(compagno => compagno.I("posto"))];
        int indice = squadra.FindIndex(compagno => compagno.I("posto") == posto);
        if (indice < 0)
        {
            ApriCircus();
            return;
        }

        var pagina = Pagina($"{squadra[indice].S("nome")} liv. {squadra[indice].I("livello")}", ApriCircus);
        // The home's hero card would show through the page's translucent body.
        Box(pagine, "FondoMerc", new(-20, 128, 413, 900), FondoNotteZaino).Dietro();
        disegna(pagina, squadra, indice);
    });

    void VestiCompagno(int posto, object? o) => CambiaEquipCompagno(posto, "equipaggia_compagno", new { posto, id = o.I("id") });

    /// <summary>
    /// The request carries only the item's id; posto serves just to reopen the right page.
    /// </summary>
    void SvestiCompagno(int posto, object? o) => CambiaEquipCompagno(posto, "togli_compagno", new { id = o.I("id") });

    /// <summary>
    /// The steps are nested because ZainoPerCompagno reads the oggetti field: the page is reopened
    /// from the callback of the inventory load, so the grid does not offer what was just put on.
    /// </summary>
    void CambiaEquipCompagno(int posto, string azione, object corpo) =>
        ZorvApi.Io.Post(azione, corpo, _ => CaricaInventarioPoi(() => EquipaggiaCompagno(posto)));

    /// <summary>The companion's things and contract go back to the backpack.</summary>
    void CongedaDallaPagina(int posto) => ZorvApi.Io.Post("congeda", new { posto }, _ =>
    {
        CaricaInventario();
        ApriCircus();
    });

    Image Casella(Node p, string n, Rett r)
    {
        var casella = Box(p, n, r, Color.White);
        VestiCome(casella, CellaZaino(0, 0));
        return casella;
    }

    void QuadroCompagno(Node pagina, object? compagno)
    {
        // The part before the first underscore is the type: "ronin_2" gives "ronin". The pattern
        // needs at least two parts, so a portrait without an underscore falls back to "tipo".
        string tipo = compagno.S("ritratto").Split('_') is [var prima, _, ..] ? prima : compagno.S("tipo");
        var dentro = Figlio(Casella(pagina, "QuadroMerc", new(0, 46, 227, 321)), "Dentro", new(3, 3, 224, 272)).Ritaglia();
        Box(dentro, "Notte", dentro.Area, new(.055f, .06f, .1f));
        Img(dentro, "Luce", Alone(), new(-40, 40, 261, 381)).Tinta(LuceMerc(tipo).WithAlpha(.55f));
        if (SpriteMercenario(compagno.S("ritratto"), tipo) is { } figura)
            Img(dentro, "Figura", figura, new(2, 6, 219, 269)).Proporzioni();
        T(dentro, "Nome", $"{compagno.S("nome")} · liv. {compagno.I("livello")}", new(0, 243, 221, 267), 13, bold: true)
            .Contorno(Color.Black.WithAlpha(.9f));
    }

    void FrecciaCompagno(Node pagina, string n, int verso, float cx, object? vicino)
    {
        // The neighbour is captured when the arrow is drawn, and tapping it fetches the squad
        // again.
        var freccia = Disco5(pagina, n, cx, 183.5f, 16, new(.07f, .07f, .12f, .92f)).AlTocco(() => EquipaggiaCompagno(vicino.I("posto")));
        T(freccia, "T", SegnoFreccia(verso), new(0, -3, 32, 32), 22, bold: true);
    }

    void SlotCompagno(Node pagina, object? compagno, int k)
    {
        // SLOT_MERC holds indices into SLOT_COMP, so k is a position on the page and not a slot
        // number.
        string slot = SLOT_COMP[SLOT_MERC[k]];
        // Cells fill downwards, four to a column: k = 5 is column 1, row 1, at x 307, y 117. The
        // division must stay a whole-number one.
        var area = Rett.Da(236 + k / 4 * 71, 46 + k % 4 * 71, 62, 62);
        var casella = Casella(pagina, $"Slot{k}", area);
        // A ring stored under "anello2" also matches the "anello1" cell. When several things
        // match, the last in the list is shown.
        if (compagno.Lista("oggetti").FindLast(o => o.S("slot") == slot || (slot, o.S("slot")) == ("anello1", "anello2")) is { } indossato)
        {
            CambiaToccoOggetto(Oggetto(casella, indossato, area.Locale.Dentro(4)), () => ApriOggetto(indossato, anteprima: true));
            var togli = Disco5(pagina, $"Togli{k}", area.X1 - 9, area.Y0 + 7, 11, new(.55f, .12f, .1f, .95f));
            T(togli.AlTocco(() => SvestiCompagno(compagno.I("posto"), indossato)), "T", "×", new(0, -2, 22, 22), 15, bold: true);
        }
        else if (SpriteOggetto(SAGOMA_MERC[slot]) is { } sagoma)
        {
            Img(casella, "Sagoma", sagoma, area.Locale.Dentro(.22f * area.W)).Proporzioni().Tinta(new(.88f, .8f, .7f, .28f));
        }
    }

    void ZainoPerCompagno(Node pagina, int posto)
    {
        const float Passo = 62.6f;
        var offerti = OggettiPerCompagno();
        var prima = Rett.Da(0, 393, 56, 56);
        // Rounds up to whole rows but never below RIGHE, so a nearly empty backpack still shows a
        // full grid. Were COLONNE 6, 13 things would need (13 + 5) / 6 = 3 rows.
        int righe = Math.Max(RIGHE, (offerti.Count + COLONNE - 1) / COLONNE);
        for (int i = 0; i < righe * COLONNE; i++)
        {
            var casella = Casella(pagina, $"Z{i}", prima.Cella(i, COLONNE, Passo, Passo));
            // Past the end of the list this gives null, and the cell stays empty with no tap.
            if (offerti.ElementAtOrDefault(i) is { } o)
                CambiaToccoOggetto(Oggetto(casella, o, prima.Locale.Dentro(3)), () => VestiCompagno(posto, o));
        }
        if (offerti.Count == 0)
            T(pagina, "Vuoto", NienteDaIndossare, Rett.Da(0, prima.Y0 + righe * Passo + 4, 369, 20), 11, c: Tenue);
    }
}
