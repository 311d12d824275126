/*
 * Lays the backpack sheet out once and dresses its page tabs at each redraw. ZainoB measures the
 * equipment slots, has AccostaColonneZaino move the left column next to the right one, and sizes
 * the card frame from the edge it returns. It ends with DisegnaOggetti, because icons are placed
 * from slot positions and would otherwise stay at the old ones. DisegnaOggetti in turn calls
 * TascheT3, which counts the unworn items per page and then shapes each tab and its badge. Pages
 * count from 0 in paginaZaino, tabs from 1.
 */
namespace Zorv.Client;

// The backpack leaf: its one-time layout around the hero's card, and its six page tabs.
public sealed partial class ZorvGioco
{
    const float MargineFoglioZaino = 12;
    const float SpazioColonneZaino = 9;

    /// <summary>
    /// Null until ZainoB has run; from then on AggiornaCarta draws the hero in it and UsaSullaCarta
    /// takes it as a drop target.
    /// </summary>
    internal Node? cartaZaino;

    /// <summary>Where the scene put each tab, by its number.</summary>
    readonly Dictionary<int, Rect> tascaOrig = [];

    bool zainoBFatto;

    /// <summary>Gathers both columns of slots on the right, and frames the card on the left.</summary>
    internal void ZainoB()
    {
        if (zainoBFatto || Nodo("Foglio_Zaino") is not { } foglio)
            return;
        // Equip_TargaVal shares the slots' prefix but is a value plate, which TargaValoriZaino
        // places; counted here it would distort the frame's height and the column step.
        var caselle = SlotDi(foglio).Where(slot => slot.Active && slot.Name != "Equip_TargaVal")
            .Select(slot => (Nodo: slot, Area: Riquadro(slot, foglio))).ToList();
        if (caselle.Count < 2)
            return;

        // Set after both checks, so a call that finds no sheet or fewer than two slots leaves the
        // layout open to a later call.
        zainoBFatto = true;
        float bordoSlot = AccostaColonneZaino(foglio, caselle);
        var (cima, piede) = (caselle.Min(casella => casella.Area.Y0), caselle.Max(casella => casella.Area.Y1));
        var cornice = new Rett(MargineFoglioZaino, cima, bordoSlot - SpazioColonneZaino, piede);
        var fondo = Box(foglio, "CorniceCarta", cornice, Color.White).Dietro();
        VestiCome(fondo, Nodo("BoxZaino"));
        Box(foglio, "FondoZaino", foglio.Area.Fuori(2, 4, 2, 60), FondoNotteZaino).Dietro();
        cartaZaino = Figlio(fondo, "CartaZaino", cornice.Locale.Dentro(4)).Ritaglia();
        Nodo("RitrattoEquip")?.Active = false;
        TargaValoriZaino(foglio, cornice.Y1 + 6);
        DisegnaOggetti();
    }

    internal void TascheT3()
    {
        // Integer division turns a position into its page: 2 * CELLE + 3 counts for page 2, shown
        // by tab 3. Empty pages get no key, hence the default of 0 below.
        var conti = oggetti.Where(ENelloZaino).CountBy(o => o.I("posizione") / CELLE).ToDictionary();
        for (int k = 1; k <= PAGINE; k++)
        {
            if (Nodo($"Zaino_Scheda{k}")?.Get<Image>() is not { } linguetta)
                continue;
            VestiTasca(linguetta, k, attiva: k - 1 == paginaZaino);
            ContaTasca(linguetta, conti.GetValueOrDefault(k - 1));
        }
    }

    static Color FondoNotteZaino => new(.035f, .035f, .055f);

    IEnumerable<Node> SlotDi(Node foglio) => nomi.Where(voce => ESlot(voce.Key) && voce.Value.Parent == foglio).Select(voce => voce.Value);

    /// <summary>Takes the look of a scene node's image, or a flat night blue without one.</summary>
    static void VestiCome(Image immagine, Node? modello)
    {
        if (modello?.Get<Image>() is { } altra)
            immagine.ConSprite(altra.Sprite).Tinta(altra.Color).Fette(altra.BorderScale).Mode = altra.Mode;
        else
            immagine.Color = new(.1f, .1f, .16f);
    }

    /// <returns>The new left edge of the slots.</returns>
    static float AccostaColonneZaino(Node foglio, List<(Node Nodo, Rett Area)> caselle)
    {
        var aSinistra = caselle.ToLookup(casella => casella.Area.Cx < foglio.Width / 2);
        // Without a right column the sheet's own width serves as the edge to line up against.
        float destra = aSinistra[false].Select(casella => casella.Area.X0).DefaultIfEmpty(foglio.Width).Min();
        if (!aSinistra.Contains(true))
            return destra;

        // With the right column starting at 290 and the left one ending at 70, the step is 290 - 9
        // - 70 = 211.
        float passo = destra - SpazioColonneZaino - aSinistra[true].Max(casella => casella.Area.X1);
        foreach (var casella in aSinistra[true])
            Sposta(casella.Nodo, foglio, passo, 0);
        // The areas were measured before the move, so the step is added here: an old left edge of
        // 20 gives 231.
        return aSinistra[true].Min(casella => casella.Area.X0) + passo;
    }

    void TargaValoriZaino(Node foglio, float y)
    {
        float destra = Nodo("BoxZaino") is { } box ? Riquadro(box, foglio).X1 - 6 : foglio.Width - MargineFoglioZaino;
        foreach (var nodo in new[] { Nodo("Equip_TargaVal"), Nodo("Val_Equip") }.OfType<Node>())
            Metti(nodo, nodo.Parent, new(MargineFoglioZaino, y, destra, y + nodo.Height));
        if (restyling)
            KitSu(Nodo("Equip_TargaVal")?.Get<Image>(), "zai_targa");
    }

    void VestiTasca(Image linguetta, int k, bool attiva)
    {
        var nodo = linguetta.Node;
        // Keeps the first rectangle seen. The lines below resize and move the tab, so measuring it
        // again at the next redraw would add the active tab's lift to itself.
        tascaOrig.TryAdd(k, new(nodo.X, nodo.Y, nodo.Width, nodo.Height));
        var origine = tascaOrig[k];
        float alzata = attiva ? 3 : 0;
        string stato = attiva ? "on" : "off";
        linguetta.Sprite = (restyling ? DHK("tab_" + stato) : null) ?? K5("segnalibro_" + stato);
        nodo.Size = new(57, origine.Height + alzata);
        // Tabs are spaced 60 apart from tab 1 and are 57 wide, which leaves gaps of 3. The pivot
        // term holds the bottom edge still: at pivot .5, a tab 3 taller rises by 1.5.
        nodo.Position = new(tascaOrig.GetValueOrDefault(1, origine).X + (k - 1) * 60, origine.Y + alzata * nodo.Pivot.Y);
        if (Nodo(PrefissoTasca + k) is not { } tasto)
            return;

        // Positions are relative to the parent, so they can be copied between siblings alone.
        if (tasto.Parent == nodo.Parent)
            (tasto.Position, tasto.Size) = (nodo.Position, nodo.Size);
        foreach (var testo in tasto.GetAllInChildren<TestoUI>(includeInactive: true))
        {
            testo.Cinzel().Grassetto().Tinta(attiva ? new(1, .96f, .894f) : new(.78f, .725f, .63f));
            if (restyling)
                testo.IMFell();
        }
    }

    void ContaTasca(Node linguetta, int quanti)
    {
        const float Lato = 9.5f;
        // The tab outlives the redraw, so the old badge has to go first, also when the count has
        // fallen to 0.
        linguetta.Find("Conta")?.Destroy();
        if (quanti == 0)
            return;

        var conta = Disco5(linguetta, "Conta", linguetta.Width - Lato, .42f * linguetta.Height, Lato / 2, new(.59f, .137f, .11f));
        TB(conta, "N", $"{quanti}", conta.Area, 6.5f, c: Color.White);
    }
}
