/*
 * Builds and refreshes the controls that step the hero sheet from one squad member to the next.
 * FrecceSoggetto removes the earlier controls, lays them out for the look in use and lets
 * ScriviSoggetto fill in the captions, so it can be rerun when the squad list is replaced. In the
 * restyled look MercInZaino swaps the content of the backpack card and FrecceZaino rebuilds the
 * strip around it. Both looks read soggetto, which is 0 for the hero, and compagniHome.
 */
namespace Zorv.Client;

// The controls that switch the subject: beside both portraits in the classic look, on the backpack's card in the restyled one.
public sealed partial class ZorvGioco
{
    const string RitrattoDelFoglioEroe = "Ritratto";

    /// <summary>
    /// OfType drops a portrait that Nodo does not find, so callers can loop without null checks.
    /// </summary>
    IEnumerable<Node> AncoreSoggetto() => new[] { Nodo(RitrattoDelFoglioEroe), Nodo("RitrattoEquip") }.OfType<Node>();

    static void TogliFigli(Node padre, params IEnumerable<string> nomiFigli)
    {
        foreach (string nome in nomiFigli)
            padre.Find(nome)?.Destroy();
    }

    void FrecceSoggetto()
    {
        foreach (var ancora in AncoreSoggetto())
        {
            if (ancora.Parent is not { } foglio)
                continue;
            // The portrait's name is part of each control's name, which keeps the two sets apart
            // even under one parent. Removal comes before the squad is tested, so an emptied squad
            // leaves no controls behind.
            TogliFigli(foglio, ((string[])["SoggSx_", "SoggDx_", "SoggNome_", "SoggTattica_"]).Select(nome => nome + ancora.Name));
            if (!restyling && compagniHome.Count > 0)
                ComandiSoggetto(foglio, ancora);
        }
        if (restyling)
            FrecceZaino(compagniHome.Count > 0);
        ScriviSoggetto();
    }

    void ScriviSoggetto()
    {
        var compagno = CompagnoMostrato;
        // The hero is not in compagniHome, hence the + 1: three companions read as "4 in squadra".
        string riga = compagno is not null ? $"Mercenario {soggetto}  ·  {compagno.S("nome")} liv. {compagno.I("livello")}"
            : compagniHome.Count > 0 ? $"Eroe  ·  {compagniHome.Count + 1} in squadra"
            : "";
        foreach (var ancora in AncoreSoggetto())
        {
            ancora.Parent?.Find("SoggNome_" + ancora.Name)?.Get<TestoUI>()?.Tinta(ColRar(compagno.I("qualita"))).Text = riga;
            ancora.Parent?.Find("SoggTattica_" + ancora.Name)?.GetInChildren<TestoUI>()?.Text =
                "Tattica: " + TatticaTesto(TatticaSoggetto());
        }
    }

    void ComandiSoggetto(Node foglio, Node ancora)
    {
        var figura = Riquadro(ancora, foglio);
        bool grande = ancora.Name == RitrattoDelFoglioEroe;
        // On the large portrait the arrows stay at least 88 from the sheet's edges: a figure
        // starting at 40 gives a left limit of 88.
        var (sinistra, destra) = grande
            ? (MathF.Max(figura.X0, 88), MathF.Min(figura.X1, foglio.Width - 88))
            : (figura.X0 + 2, figura.X1 - 2);

        // The arrows keep clear of the equipment slots on both sides.
        foreach (var slot in SlotDi(foglio).Select(slot => Riquadro(slot, foglio)).Where(slot => slot.W <= 110))
        {
            // Max and Min keep the tightest limit, whatever the order of the slots. A slot on the
            // left that ends at 100 moves the limit to 106, and the arrow, 34 wide, is then
            // centred on 123.
            if (slot.Cx < figura.Cx)
                sinistra = MathF.Max(sinistra, slot.X1 + 6);
            else
                destra = MathF.Min(destra, slot.X0 - 6);
        }
        FrecciaSoggetto(foglio, "SoggSx_" + ancora.Name, -1, Rett.Centrato(sinistra + 17, figura.Cy, 34, 52));
        FrecciaSoggetto(foglio, "SoggDx_" + ancora.Name, 1, Rett.Centrato(destra - 17, figura.Cy, 34, 52));

        // The large portrait carries its name at the top with the tactic button below; the other
        // has its name at the bottom with the button above, so both stay over the figure.
        var nome = Rett.Da(figura.X0, grande ? figura.Y0 + 2 : figura.Y1 - 30, figura.W, 24);
        T(foglio, "SoggNome_" + ancora.Name, "", nome, 13, bold: true).Carattere(fontTitolo).Contorno(Color.Black.WithAlpha(.85f));
        var area = Rett.Centrato(figura.Cx, nome.Cy + (grande ? 24 : -24), 180, 24);
        T(TastoSoggetto(foglio, "SoggTattica_" + ancora.Name, area, .85f, CambiaTattica), "T", "", area.Locale, 10, bold: true);
    }

    void FrecciaSoggetto(Node foglio, string n, int verso, Rett area) =>
        T(TastoSoggetto(foglio, n, area, .9f, () => CambiaSoggetto(verso)), "T", SegnoFreccia(verso), area.Locale.Giu(-4), 34, bold: true);

    static string SegnoFreccia(int verso) => verso < 0 ? "‹" : "›";

    static Sprite? SpriteFreccia(int verso) => KK(verso < 0 ? "freccia_sx" : "freccia_dx");

    // The side buttons lend their plate only if it is a nine-slice: a plain disc would be pulled into an oval.
    Image TastoSoggetto(Node foglio, string n, Rett area, float alfa, Action tocco) =>
        Sl(foglio, n, SpDi("Btn_Guerra_Fondo") is { Border.IsZero: false } piastra ? piastra : spRiquadro, area)
            .Opacita(alfa).AlTocco(tocco);

    void MercInZaino()
    {
        if (!cartaZaino.Exists())
            return;
        // Removed whoever is shown now, so paging between two mercenaries does not stack their
        // pictures.
        TogliFigli(cartaZaino, "MercZaino");
        if (CompagnoMostrato is { } compagno)
        {
            ZorvCarta.Togli(cartaZaino);
            CopriConMercenario(Box(cartaZaino, "MercZaino", cartaZaino.Area, FondoMercenario), "Carta", compagno);
        }
        else
        {
            AggiornaCarta();
        }
        // The strip's caption and its tap zone depend on the subject, so they are rebuilt with the
        // card.
        FrecceZaino(compagniHome.Count > 0);
    }

    void FrecceZaino(bool ci)
    {
        if (cartaZaino?.Parent is not { } cornice)
            return;
        TogliFigli(cornice, "ZSx", "ZDx", "ZTocco", "ZNome");
        if (!ci)
            return;

        var area = cornice.Area;
        foreach (var (nome, verso, cx) in new[] { ("ZSx", -1, 24), ("ZDx", 1, area.W - 24) })
            Img(cornice, nome, SpriteFreccia(verso) ?? K5("cerchio"), Rett.Quadrato(cx, area.Cy, 36))
                .Proporzioni().AlTocco(() => CambiaSoggetto(verso));
        // The inset of 46 leaves the arrows free, as each is 36 wide and centred 24 from its edge.
        // Only a mercenary has a window to open, so the zone takes taps only when soggetto is
        // above 0.
        ZonaTocco(cornice, "ZTocco", area.Dentro(46, 30), () => ApriFinestraSquadra(soggetto)).Piastra.Tocchi(soggetto > 0);

        var targa = K(cornice, "ZNome", "pannello_tondo_9", new(18, 6, area.W - 18, 26), new(.05f, .035f, .03f, .85f), 4);
        // A portrait counts as female when its value is an odd number or ends in "_1", so
        // "ronin_1" is titled (F).
        string scritta = CompagnoMostrato is { } compagno
            ? TitoloMercenario(compagno, donna: compagno.I("ritratto") % 2 == 1 || compagno.S("ritratto") is [.., '_', '1'])
            : $"Eroe · {compagniHome.Count + 1} in squadra";
        T5(targa, "T", scritta, targa.Area, 9, ombra: false);
    }
}
