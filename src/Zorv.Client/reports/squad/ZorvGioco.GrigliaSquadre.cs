namespace Zorv.Client;

// Both squads at once: a large card for each, and on the page's outer edges a tile for every member.
public sealed partial class ZorvGioco
{
    const int PassoQuadratini = 104;

    /// <summary>Where each side's card and its column of tiles start, in the mock-up.</summary>
    static readonly (int Carta, int Quadratini)[] ColonneSquadre = [(134, 30), (546, 958)];

    /// <param name="scelto">Hears the name of a fighter whose tile is tapped.</param>
    /// <returns>The y below the grid.</returns>
    internal float SquadraQuadratini(Node c, float y, List<object?> mia, List<object?> loro, Color chiaro, Action<string>? scelto)
    {
        LatoSquadra(c, y, 0, mia, chiaro, scelto);
        LatoSquadra(c, y, 1, loro, chiaro, scelto);
        DiscoVs(c, y + Px(280), chiaro);
        return y + Px(Math.Max(680, PassoQuadratini * Math.Max(mia.Count, loro.Count)) + 10);
    }

    internal void VitaSquadra(Node p, Rett r, int v, int vm, Color chiaro) =>
        BarraVitaRapporto(p, "", r, v < 1 ? null : (float)v / vm, v < 1 ? "a terra" : $"{Num(v)} / {Num(vm)}", 8.5f, chiaro);

    /// <summary>Another player's hero in the full dress of its faction. False when there is no such art.</summary>
    static bool CartaDiFazione(Node area, object? m, float fattore)
    {
        bool negromante = m.S("classe") == "negromante" || m.S("ritratto").StartsWith("negromante", StringComparison.Ordinal);
        if (negromante && ZorvDati.Load<Texture>("Carta/nm8") is null)
            return false;
        ZorvCarta.Mostra(area, (negromante ? "n" : "") + SessoDi(m), negromante ? 8 : 7, completo: true, fattore, piedi: true);
        return true;
    }

    void LatoSquadra(Node c, float y, int lato, List<object?> lista, Color chiaro, Action<string>? scelto)
    {
        if (lista.Count == 0)
            return;
        var grande = Rett.Da(Xc(ColonneSquadre[lato].Carta), y, Px(400), Px(560));
        Tessera5(c, $"Carta{lato}", grande.Fuori(Px(6)), TinteRapporto.BordoCarta);
        var area = Figlio(c, $"Grande{lato}", grande);
        var sotto = Figlio(c, $"Sotto{lato}", grande.GiuPx(574).Alto(Px(96)));

        List<Image> bordi = [];
        foreach (var (j, m) in lista.Count > 1 ? lista.Index() : [])
        {
            var quadrato = Rett.Da(Xc(ColonneSquadre[lato].Quadratini), y + Px(PassoQuadratini * j), Px(92), Px(92));
            RitraiQuadratino(Figlio(c, $"QA{lato}_{j}", quadrato).Ritaglia(), m, lato);
            bordi.Add(K(c, $"QB{lato}_{j}", "bordo_9", quadrato, TinteRapporto.Cornice));
            ZonaTocco(c, $"Q{lato}_{j}", quadrato, () => Mostra(j, tocco: true));
        }
        Mostra(0, tocco: false);

        void Mostra(int i, bool tocco)
        {
            var m = lista[i];
            ZorvCarta.Togli(area);
            area.DestroyChildren();
            sotto.DestroyChildren();
            if (tocco)
                scelto?.Invoke(m.S("nome"));

            RitraiInGrande(area, m, io: pg is null ? lato == 0 : EIlMioEroe(m));
            TargaLivello(area, Px(12, 12, 126, 52), m);
            TargaNome(sotto, ScontroSquadre.NomeConTattica(m), Px(0, 0, 400, 44), chiaro);
            VitaSquadra(sotto, Px(0, 50, 400, 86), m.I("vita"), VitaMassimaDi(m), chiaro);
            foreach (var (k, bordo) in bordi.Index())
                bordo.Color = k == i ? new(.9f, .62f, .3f) : TinteRapporto.Cornice;
        }
    }

    /// <summary>The name under a card lies on the page's picture, so it gets a dark plate of its own width.</summary>
    /// <param name="nome">Already in the player's language.</param>
    void TargaNome(Node sotto, string nome, Rett r, Color chiaro)
    {
        var scritta = T5(sotto, "N", "", r, 10.5f, c: chiaro).Adatta(7, 10).Testuale(nome);
        float largo = MathF.Min(scritta.PreferredWidth + Px(60), r.W);
        var targa = K(sotto, "Targa", "pannello_9", Rett.Da(r.Cx - largo / 2, r.Y0, largo, r.H), TargaScura, 6);
        targa.Node.Index = scritta.Node.Index;
    }

    void RitraiQuadratino(Node quadrato, object? m, int lato)
    {
        bool eroe = m.S("tipo") == "eroe";
        if (eroe && (lato == 0 && EIlMioEroe(m) ? CartaIn(quadrato, CARTA_RAPPORTO) : CartaDiFazione(quadrato, m, .6f)))
            return;
        FiguraIn(quadrato, FiguraSquadra(m, volto: !eroe), quadrato.Area, spento: m.I("vita") < 1, busto: true);
    }

    void RitraiInGrande(Node area, object? m, bool io)
    {
        bool eroe = m.S("tipo") == "eroe";
        if (eroe && !io && ZorvAvatar.Nuovo(m.S("ritratto")))
        {
            CartaDiAvatar(area, m.S("ritratto"));
            return;
        }
        if (eroe && (io ? CartaIn(area, CARTA_RAPPORTO) : CartaDiFazione(area, m, CARTA_RAPPORTO)))
            return;

        Box(area, "Notte", area.Area, new(.055f, .06f, .1f));
        FiguraIn(area, FiguraSquadra(m, volto: false), area.Area, spento: m.I("vita") < 1, busto: false);
    }
}
