/*
 * Lays out the costumes page in full-screen mock-up coordinates, from the tags at the top to the
 * scroll and its button at the bottom. CostumiByobu reads everything from the Guardaroba it is
 * given, picks one figure with FiguraByobu and shares it between the large stage and the planks,
 * which each show a slice of it. CosK places the painted pieces and ScrittaByobu the plain ink
 * text. The scroll grows with the number of bonuses and pushes the button down with it.
 */
namespace Zorv.Client;

// The painted look of the costumes page: the figure before a folding screen, a plank for each piece and a scroll of bonuses.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Mock-up pixels per bonus row. It sets both the scroll's height and each row's position, so
    /// the two stay in step.
    /// </summary>
    const int PassoBonusByobu = 60;

    static readonly Color InchiostroByobu = new(.2f, .11f, .07f);

    /// <summary>A painted piece "pk/" + <paramref name="sp"/> on a page's content.</summary>
    /// <param name="px">In raw pixels of the full-screen mock-up.</param>
    /// <param name="bordoPx">Above 0 it is a nine-slice whose left border is drawn that many mock-up pixels wide.</param>
    internal Image CosK(Node f, string n, string sp, Rett px, float bordoPx = 0)
    {
        var immagine = Img(f, n, K5("pk/" + sp), Pc(px.X0, px.Y0, px.X1, px.Y1));
        // The scale is the sprite's own left border divided by the width wanted on screen. A
        // border of 0 counts as 1, so the scale never drops to zero. Without a sprite, or with
        // bordoPx at 0, the piece just keeps its proportions.
        return bordoPx > 0 && immagine.Sprite is { } sprite
            ? immagine.Fette(MathF.Max(1, sprite.Border.Left) / Px(bordoPx))
            : immagine.Proporzioni();
    }

    void CostumiByobu(Guardaroba guardaroba)
    {
        var pagina = Pagina5("Costumi", "costumi_byobu");
        string id = guardaroba.Costume.S("id");
        var figura = FiguraByobu(id);
        CosK(pagina, "TagInd", "cos_tag", new(30, 452, 400, 522), 22);
        ScrittaByobu(pagina, "Ind", guardaroba.TestoIndossati, Pc(55, 452, 380, 522), 11);
        CosK(pagina, "TagCambio", "cos_tag", new(600, 452, 1050, 522), 22);
        ScrittaByobu(pagina, "Cambio", guardaroba.TestoCambio, Pc(620, 452, 1030, 522), 10.5f);

        OmbraTonda(pagina, "OmbraPiedi", Pc(370, 1368, 710, 1412), .7f);
        PalcoCostume(pagina, Pc(170, 540, 910, 1400), guardaroba, figura);
        foreach (var (verso, x, sprite) in new[] { (-1, 85, "cos_freccia_sx"), (1, 995, "cos_freccia_dx") })
            CosK(pagina, $"Freccia{verso}", sprite, Rett.Quadrato(x, 960, 100)).AlTocco(() => SfogliaCostumi(guardaroba, verso));
        for (int k = 0; k < guardaroba.Quanti; k++)
        {
            var (sprite, raggio) = k == guardaroba.Indice ? ("cos_punto_on", 12) : ("cos_punto", 9);
            // The row of dots stays centred on 540, half the page's width: with 5 costumes the
            // centres are 472, 506, 540, 574 and 608.
            CosK(pagina, $"Punto{k}", sprite, Rett.Cerchio(557 - 17 * guardaroba.Quanti + 34 * k, 1418, raggio));
        }

        // A necromancer's name for the costume comes first; an id missing from NOMI_NECRO gives
        // null and falls back to the costume's own "nome".
        string nome = (EroeNegromante ? NOMI_NECRO.GetValueOrDefault(id) : null) ?? guardaroba.Costume.S("nome");
        CosK(pagina, "Targa", "cos_nome", new(60, 1440, 1020, 1530), 70);
        CB(pagina, "Nome", nome, Pc(150, 1440, 780, 1530), 14, Align.MiddleLeft, InchiostroByobu).SenzaOmbra();
        ScrittaByobu(pagina, "Pezzi", guardaroba.TestoPezzi, Pc(700, 1440, 930, 1530), 11, Align.MiddleRight, new(.6f, .12f, .08f));
        for (int i = 0; i < guardaroba.Totale; i++)
            TavolaByobu(pagina, guardaroba, figura, i);
        RotoloByobu(pagina, guardaroba);
    }

    // The costume's own portrait, or else the figure of its complete card. A necromancer never borrows the base card's.
    Sprite? FiguraByobu(string id)
    {
        string sesso = SessoDi(pg);
        // The first arm must stay above the second, which would otherwise catch the male
        // "negromante" too. For an id "x", a female necromancer gives "negromante_x_f", another
        // female hero "pugnatore_x_f" and a male one "pugnatore_x", with no suffix.
        string chiave = (EroeNegromante, id, sesso) switch
        {
            (true, "negromante", "m") => "pugnatore_negromante",
            (true, _, _) => $"negromante_{id}_{sesso}",
            (_, _, "f") => $"pugnatore_{id}_f",
            _ => $"pugnatore_{id}",
        };
        if (SpriteRitratto(chiave) is { } dipinta)
            return dipinta;
        var composta = SpriteRitratto($"{ClasseEroe}_{id}@{sesso}:{id}:{StadiCostume}");
        // For a necromancer the composed figure counts only if its sprite name starts with "c_".
        // When composta is null the comparison with true is false, so the result is null and
        // callers must cope without a figure.
        return !EroeNegromante || composta?.Name.StartsWith("c_", StringComparison.Ordinal) == true ? composta : null;
    }

    TestoUI ScrittaByobu(Node pagina, string n, string s, Rett r, float size, Align a = Align.MiddleCenter, Color? c = null) =>
        TB(pagina, n, s, r, size, a, c ?? InchiostroByobu, ombra: false);

    void TavolaByobu(Node pagina, Guardaroba guardaroba, Sprite? figura, int i)
    {
        // Pezzi is a count, not a set of slots: with 3 owned out of 5, planks 0 to 2 are lit and 3
        // and 4 are not.
        bool preso = i < guardaroba.Pezzi;
        var tavola = new Rett(30, 1545, 1050, 1715).Colonna(i, guardaroba.Totale, 12);
        CosK(pagina, $"Pezzo{i}", preso ? "cos_tavola_on" : "cos_tavola", tavola, 16);
        if (figura is not null)
        {
            var ritaglio = Pc(tavola.X0 + 10, 1557, tavola.X1 - 10, 1703);
            // A missing piece still shows its slice, but darkened and half transparent.
            FettaCostume(pagina, ritaglio, ritaglio, figura, i, guardaroba.Totale).Tinta(preso ? Color.White : new(.35f, .3f, .27f, .55f));
        }

        // The seal takes 42% of the plank's width, up to 54. Its centre is raised by half its
        // side, so the lower edge rests at 1707 whatever the size: a plank 100 wide gives a side
        // of 42 and a centre at 1686.
        float lato = MathF.Min(.42f * tavola.W, 54);
        CosK(pagina, $"Sigillo{i}", preso ? "cos_sigillo_si" : "cos_sigillo_no", Rett.Quadrato(tavola.Cx, 1707 - lato / 2, lato));
        T5(pagina, $"PN{i}", guardaroba.NomePezzo(i), Pc(tavola.X0 - 6, 1717, tavola.X1 + 6, 1753), 8.5f, c: preso ? Osso : OssoTenue);
    }

    void RotoloByobu(Node pagina, Guardaroba guardaroba)
    {
        // Leaves 35 pixels free above the first row and below the last. Three bonuses give a
        // bottom edge of 2010, while the last row ends at 1975.
        int fondo = 1830 + PassoBonusByobu * guardaroba.Bonus.Count;
        CosK(pagina, "Rotolo", "cos_rotolo", new(30, 1760, 1050, fondo), 70);
        foreach (var (i, bonus) in guardaroba.Bonus.Index())
            RigaBonusByobu(pagina, i, bonus);

        var tasto = TastoCostume(pagina, Pc(250, fondo + 14, 830, fondo + 132), guardaroba);
        KitSu(tasto.Piastra, guardaroba.Sceglibile ? "cos_bottone" : "cos_bottone_no");
        // TastoCostume builds the button first and only its look is replaced here. Tinting is
        // turned off only when the pressed picture has loaded; otherwise the button keeps its
        // usual press effect.
        if (guardaroba.Sceglibile && K5("pk/cos_bottone_su") is { } premuto)
            (tasto.Tints, tasto.PressedSprite) = (false, premuto);
    }

    void RigaBonusByobu(Node pagina, int i, object? bonus)
    {
        bool attivo = bonus.B("attivo");
        int y = 1795 + PassoBonusByobu * i;
        var rombo = CosK(pagina, $"Rombo{i}", "cos_rombo", new(115, y + 6, 163, y + 54));
        ScrittaByobu(rombo, $"RomboN{i}", $"{bonus.I("pezzi")}", rombo.Area, 9.5f, c: attivo ? new(1, .85f, .4f) : Osso);

        Color testo = attivo ? new(.1f, .3f, .08f) : InchiostroByobu;
        Color stato = attivo ? new(.1f, .4f, .1f) : new(.55f, .12f, .08f);
        // The text's box runs 10 pixels into that of the status, so a long text is fitted down to
        // size 7.
        ScrittaByobu(pagina, $"Bonus{i}", bonus.S("testo"), Pc(180, y, 800, y + 60), 10.5f, Align.MiddleLeft, testo).Adatta(7, 11);
        ScrittaByobu(pagina, $"BonusS{i}", Guardaroba.StatoBonus(bonus), Pc(790, y, 950, y + 60), 9.5f, Align.MiddleRight, stato);
    }
}
