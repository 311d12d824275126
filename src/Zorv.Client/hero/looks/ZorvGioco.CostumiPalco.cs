/*
 * Builds the costumes page as a stage with the chosen costume in the middle and its two neighbours
 * beside it, above a card that lists pieces and bonuses. CostumiSulPalco draws from back to front
 * and loads the main figure once, for both the stage and the piece tiles. All the state comes from
 * the Guardaroba, and the arrows pass it to SfogliaCostumi with a direction of -1 or 1.
 * SchedaCostume sizes the card from the number of bonuses, so its rows, its button and its lower
 * edge move together.
 */
namespace Zorv.Client;

// The standard look of the costumes page: a lit stage over a card of pieces and bonuses.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Distance from one bonus row to the next: 50 for the row and 12 of gap. SchedaCostume uses
    /// the same number to lengthen the card and lower the button.
    /// </summary>
    const int PassoBonusCostume = 62;

    static readonly Color BordoCostumeSpento = new(.3f, .25f, .2f);
    static readonly Color VerdeBonusCostume = new(.6f, .9f, .55f);

    void CostumiSulPalco(Guardaroba guardaroba)
    {
        var pagina = Pagina5("Costumi", "fondo_costumi_palco");
        // May be null when the portrait is not found. The piece tiles then show "?" even for owned
        // pieces.
        var figura = SpriteRitratto(guardaroba.Costume.S("ritratto"));
        var info = Riquadro5(pagina, "Info", Pc(30, 462, 1050, 526), .8f);
        T5(info, "Ind", guardaroba.TestoIndossati, Px(22, 0, 500, 64), 11, Align.MiddleLeft);
        T5(info, "Cambio", guardaroba.TestoCambio, Px(400, 0, 996, 64), 10.5f, Align.MiddleRight);

        // The neighbours come first so that the glow, the beam and the main figure, which reaches
        // over part of their space, are drawn on top. The arrows follow the stage for the same
        // reason.
        CostumeVicino(pagina, guardaroba, -1, 175);
        CostumeVicino(pagina, guardaroba, 1, 905);
        Alone5(pagina, Xc(540), Yc(960), Px(330), guardaroba.Tinta, .4f);
        Img(pagina, "Raggio", K5("alone_tondo"), Pc(290, 540, 790, 1425)).Tinta(new(1, .84f, .63f, .22f)).Additivo();
        OmbraTonda(pagina, "OmbraPiedi", Pc(364, 1373, 716, 1417), .75f);
        PalcoCostume(pagina, Pc(170, 475, 910, 1420), guardaroba, figura);
        FrecciaPalco(pagina, guardaroba, -1, 70);
        FrecciaPalco(pagina, guardaroba, 1, 1010);
        var gira = K(pagina, "Gira", "pannello_tondo_9", Pc(398, 1410, 684, 1454), new(.1f, .075f, .06f, .85f));
        T5(gira, "T", "gira col dito", gira.Area, 9.5f);

        for (int k = 0; k < guardaroba.Quanti; k++)
        {
            var (raggio, colore) = k == guardaroba.Indice ? (9, new Color(.86f, .24f, .18f)) : (6, new Color(.6f, .55f, .48f, .8f));
            // Centred on 540 for any count: 4 costumes give 495, 525, 555 and 585.
            Disco5(pagina, $"Punto{k}", Xc(555 - 15 * guardaroba.Quanti + 30 * k), Yc(1478), Px(raggio), colore);
        }
        SchedaCostume(pagina, guardaroba, figura);
    }

    void CostumeVicino(Node pagina, Guardaroba guardaroba, int verso, int x)
    {
        // Without a portrait that side stays empty, shadow included, but its arrow is still drawn
        // and works.
        if (SpriteRitratto(guardaroba.Vicino(verso).S("ritratto")) is not { } figura)
            return;
        float alta = Px(583);
        // The width follows the figure's proportions up to a cap that leaves 5 mock-up pixels to
        // the nearer page edge. At x = 175 and x = 905 alike the cap is 2 * 175 - 10 = 340.
        float larga = MathF.Min(alta * figura.Aspect, Px(2 * Math.Min(x, 1080 - x) - 10));
        OmbraTonda(pagina, $"OmbraVicino{verso}", Pc(x - 110, 1321, x + 110, 1349), .6f);
        Img(pagina, $"Vicino{verso}", figura, FiguraInPiedi(Xc(x), Yc(1335), larga, alta)).Proporzioni().Tinta(new(.62f, .64f, .6f));
    }

    void FrecciaPalco(Node pagina, Guardaroba guardaroba, int verso, int x)
    {
        var freccia = Disco5(pagina, $"Freccia{verso}", Xc(x), Yc(960), Px(36), new(.12f, .09f, .07f, .85f))
            .AlTocco(() => SfogliaCostumi(guardaroba, verso));
        Img(freccia, "A", K5("anello"), freccia.Area).Tinta(new(.65f, .57f, .45f));
        // One sprite serves both sides: as it is for the previous costume, turned by 180 degrees
        // for the next.
        Img(freccia, "F", K5("freccia"), Px(18, 18, 54, 54)).Ruota(verso < 0 ? 0 : 180);
    }

    void SchedaCostume(Node pagina, Guardaroba guardaroba, Sprite? figura)
    {
        // Added to both the card's lower edge and the button. With 3 bonuses it is 186: the card
        // ends at 2084 and the button spans 488 to 556 inside it, which keeps the 22 pixels below
        // it.
        int altezzaBonus = PassoBonusCostume * guardaroba.Bonus.Count;
        var tinta = guardaroba.Tinta;
        var scheda = K(pagina, "Scheda", "pannello_9", Pc(30, 1506, 1050, 1898 + altezzaBonus), new(.29f, .2f, .13f, .97f));
        Bordato(scheda, new(.78f, .27f, .2f), mult: 1.6f);
        // Pulls the costume's tint towards red by scaling green and blue down more than red. White
        // becomes (.855, .396, .345), and channels between 0 and 1 stay in that range.
        var arrossata = new Color(.675f * tinta.R + .18f, .36f * tinta.G + .036f, .315f * tinta.B + .03f);
        K(scheda, "Fascia", "pannello_9", Px(2, 2, 1018, 66), arrossata, 6);
        Cinzel5(scheda, "Nome", guardaroba.Costume.S("nome"), Px(26, 2, 760, 66), 14, Align.MiddleLeft);
        T5(scheda, "Pezzi", guardaroba.TestoPezzi, Px(700, 2, 994, 66), 11, Align.MiddleRight, new(1, .6f, .45f));

        // The row's width makes each tile 126 wide with gaps of 16: 5 pieces end at 714, which is
        // 694 = 5 * 126 + 4 * 16. From 8 pieces on the right edge stops at 1000 and the tiles get
        // narrower.
        var fila = Px(20, 82, MathF.Min(1000, 4 + 142 * guardaroba.Totale), 206);
        for (int i = 0; i < guardaroba.Totale; i++)
            PezzoCostume(scheda, guardaroba, figura, i, fila.Colonna(i, guardaroba.Totale, Px(16)));
        foreach (var (i, bonus) in guardaroba.Bonus.Index())
            RigaBonusCostume(scheda, i, bonus);
        TastoCostume(scheda, Px(260, 302, 760, 370).GiuPx(altezzaBonus), guardaroba);
    }

    void PezzoCostume(Node scheda, Guardaroba guardaroba, Sprite? figura, int i, Rett area)
    {
        bool preso = i < guardaroba.Pezzi;
        var pezzo = K(scheda, $"Pezzo{i}", "pannello_9", area, preso ? new(.36f, .2f, .16f) : new(.14f, .11f, .09f), 4);
        K(pezzo, "B", "bordo_9", area.Locale, preso ? new(.86f, .35f, .27f) : BordoCostumeSpento);
        // A piece not yet owned is hidden behind "?", and so is an owned one when there is no
        // figure to cut.
        if (preso && figura is not null)
            FettaCostume(pezzo, area.Locale.Dentro(3), area, figura, i, guardaroba.Totale);
        else
            T5(pezzo, "T", "?", area.Locale, 18, c: new(.75f, .7f, .62f));
        // Drawn on the card and not inside the tile, since it lies below the tile and is 4 wider
        // on each side.
        T5(scheda, $"PN{i}", guardaroba.NomePezzo(i), new(area.X0 - 4, Px(210), area.X1 + 4, Px(248)), 8.5f, c: preso ? Osso : OssoTenue);
    }

    void RigaBonusCostume(Node scheda, int i, object? bonus)
    {
        bool attivo = bonus.B("attivo");
        var area = Px(20, 252, 1000, 302).GiuPx(i * PassoBonusCostume);
        var riga = K(scheda, $"Bonus{i}", "pannello_tondo_9", area, attivo ? new(.17f, .31f, .15f) : new(.15f, .12f, .1f));
        K(riga, "B", "bordo_tondo_9", area.Locale, attivo ? new(.35f, .7f, .33f) : BordoCostumeSpento);

        var medaglia = Disco5(riga, "N", Px(31), Px(25), Px(19), attivo ? new(.22f, .5f, .22f) : new(.2f, .17f, .14f));
        Img(medaglia, "A", K5("anello"), medaglia.Area).Tinta(attivo ? VerdeBonusCostume : new(.5f, .45f, .38f));
        T5(medaglia, "T", $"{bonus.I("pezzi")}", medaglia.Area, 9.5f, c: attivo ? Color.White : OssoTenue);
        T5(riga, "T", bonus.S("testo"), Px(70, 0, 800, 50), 10.5f, Align.MiddleLeft, attivo ? Osso : new(.7f, .65f, .57f)).Adatta(7, 11);
        T5(riga, "S", Guardaroba.StatoBonus(bonus), Px(760, 0, 960, 50), 9, Align.MiddleRight, attivo ? VerdeBonusCostume : OssoTenue);
    }
}
