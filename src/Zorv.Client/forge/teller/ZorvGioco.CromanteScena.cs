/*
 * Draws the fortune-teller's page as a scene, with the same offer, prices and attempt as the
 * classic look. CromanteScena sets up the scene and asks PreparaCromante for an offer; without
 * one, a notice or the chooser fills the page instead. With one, it adds the altar, the two
 * colours, the sliders with the bell, and the rules. The bell calls TentaCromante, which reads the
 * cromCor and cromCri that the sliders have written. CromVivo animates the altar frame by frame
 * beside all this.
 */
using static Zorv.Runtime.Color;

namespace Zorv.Client;

// The fortune-teller's scene: the item floats in coloured smoke over the altar, and the bell tries its luck.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// The highest number used in the names of the box and stamp sprites. The offer's rarity stops
    /// one below it, because the page also shows the next colour.
    /// </summary>
    const int UltimaCasellaCromante = 4;

    void CromanteScena(object? r)
    {
        // Both fields are set ahead of Pagina5 and FiguraCromante, so that the page and the speech
        // bubble are drawn with the scene's values in place.
        scenaNativa = true;
        fumettoPx = Rett.Da(250, 466, 580, 186);
        var f = Pagina5("Il Cromante", "merc_cromante", ApriCitta);
        FiguraCromante(FraseCromanteInScena);
        // An item of rarity 4 would be clamped to 3 here and shown as 3 turning into 4, so Rar + 1
        // stays within the numbered sprites.
        if (PreparaCromante(r, UltimaCasellaCromante - 1, Cartello, adatti => CromanteScegliK(f, adatti)) is not { } offerta)
            return;

        AltareCromante(f, offerta);
        ColoriCromante(f, offerta);
        PrezziCromante(f, offerta);
        RegoleCromante(f, offerta);

        void Cartello(string n, string testo)
        {
            var pannello = CromPan(f, n, Pc(60, 1000, 1020, n == "Chiuso" ? 1220 : 1260));
            T5(pannello, n + "T", testo, pannello.Area.Dentro(Px(40), Px(10)), 12, c: Testo).ACapo();
        }
    }

    /// <summary>Floats the item and stirs the smoke, until the page is gone.</summary>
    static IEnumerable<Wait> CromVivo(Node arma, Image[] fumi)
    {
        // Each frame is computed from this resting height, not from the last position, so the
        // float can't drift away: it stays within 4 of it.
        float y0 = arma.Y;
        // The item's life is tested again after each wait, before anything is touched. The smokes
        // aren't tested, so they must live at least as long as the item.
        for (float t = 0; arma.IsAlive; t += Clock.Delta)
        {
            arma.Y = y0 + 4 * MathF.Sin(1.6f * t);
            arma.Rotation = 3 * MathF.Sin(.9f * t);
            foreach (var (i, fumo) in fumi.Index())
            {
                // Swings between .5 and 1. The 1.7 * i shifts the phase, so that the two smokes
                // don't pulse together.
                fumo.Alpha = .75f + .25f * MathF.Sin(1.7f * i + 2.1f * t);
                // Replaces Y alone, between .96 and 1.04, and keeps the rest of the scale as the
                // smoke was set up.
                fumo.Node.Scale = fumo.Node.Scale with { Y = 1 + .04f * MathF.Sin(i + 1.3f * t) };
            }
            yield return Wait.Frame;
        }
    }

    Image CromPan(Node f, string n, Rett r) => Img(f, n, K5("pk/crom_pannello"), r).Fette(5.66f);

    void AltareCromante(Node f, OffertaCromante offerta)
    {
        Img(f, "Alone", K5("pk/c4_alone_" + offerta.Rar), Pc(270, 560, 810, 1080)).Opacita(.3f);
        // The left smoke has the present colour and the right one the colour hoped for: with Rar 1
        // they use sprites 1 and 2.
        Image[] fumi =
        [
            CosK(f, "Fumo0", "c4_fumo_" + offerta.Rar, new(255, 665, 455, 1040)),
            CosK(f, "Fumo1", "c4_fumo_" + (offerta.Rar + 1), new(625, 665, 825, 1040)).Specchia(),
        ];
        Img(f, "OmbraArma", K5("alone_tondo"), Pc(360, 930, 720, 985)).Tinta(Black.WithAlpha(.55f));
        // An item whose image has no sprite floats as a crystal, so there is still something to
        // animate and to tap for the chooser.
        var sprite = SpriteOggetto(offerta.Oggetto.S("immagine")) ?? K5("pk/c4_cristallo");
        Run(CromVivo(Icona5(f, sprite, Xc(540), Yc(800), Px(400)).AlTocco(CambiaOggettoCromante), fumi));
    }

    void ColoriCromante(Node f, OffertaCromante offerta)
    {
        var o = offerta.Oggetto;
        var pennellata = CosK(f, "Pennello", "c4_pennello", new(270, 985, 810, 1060));
        T5(pennellata, "ColoreT", "Cambia colore", pennellata.Area, 14, c: Testo).Pennello();
        for (int k = 0; k < 2; k++)
        {
            int rar = offerta.Rar + k;
            var casella = CosK(f, "Casella" + k, "crom_casella_" + rar, new Rett(225, 1068, 395, 1222).Destra(460 * k))
                .AlTocco(CambiaOggettoCromante);
            // Multiplies the alpha instead of setting it, so the icon's own value is kept; the
            // second icon is faded to .4 of it because that result is not yet won.
            IconaFucina(casella, SpriteOggetto(o.S("immagine")), 85, 77, 110).Alpha *= k == 0 ? 1 : .4f;
            T5(casella, "Rar" + k, NOME_RAR[rar].ToUpperInvariant(), Px(-20, 154, 190, 186), 9, c: RCOL_B[rar]);
        }
        // Covers the second box: 225 + 460 = 685 and 395 + 460 = 855. A change to the box's offset
        // must be made here too.
        T5(f, "Dubbio", "?", Pc(685, 1090, 855, 1200), 22, c: Testo, titolo: true);
        T5(f, "Nome", o.S("nome"), Pc(395, 1062, 685, 1102), 10, c: RCOL_B[offerta.Rar]).ACapo().Adatta(6, 10);
        T5(f, "Livello", $"livello {o.I("livello")} · valori +{offerta.Guadagno}%", Pc(395, 1100, 685, 1134), 7.8f, c: TenueFucina);
        CosK(f, "Freccia", "c4_freccia", new(430, 1138, 650, 1220));
    }

    void PrezziCromante(Node f, OffertaCromante offerta)
    {
        CosK(f, "Targa", "c4_ottone", new(840, 845, 1075, 915), 18);
        CosK(f, "MonetaI", "c4_moneta", new(110, 1462, 156, 1508));
        T5(f, "CorT", "Corone", Pc(164, 1460, 330, 1510), 10, Align.MiddleLeft, Testo);
        CosK(f, "CristalloI", "c4_cristallo", new(583, 1460, 617, 1510));
        T5(f, "CriT", "Cristalli", Pc(626, 1460, 800, 1510), 10, Align.MiddleLeft, Testo);
        T5(f, "TotS", ConsiglioCromante, Pc(60, 1568, 1020, 1602), 7.2f, c: TenueFucina);

        var campana = CosK(f, "Tenta", "c4_campana", new(320, 1608, 760, 1918)).Bottone(() => TentaCromante(offerta));
        campana.PressedSprite = K5("pk/c4_campana_su");
        // Created before CambiCromante, which writes the first prices into these labels straight
        // away. The bell's label is a child of the bell, so its rectangle counts from the bell's
        // corner.
        var voci = new VociCromante(
            TB(f, "ProbV", "", Pc(860, 845, 1075, 915), 17, c: new(.16f, .07f, .02f), titolo: true, ombra: false),
            T5(f, "CorV", "", Pc(300, 1460, 505, 1510), 9, Align.MiddleRight),
            T5(f, "CriV", "", Pc(770, 1460, 985, 1510), 9, Align.MiddleRight),
            T5(campana, "TentaT", "", Px(60, 112, 380, 202), 15, c: new(1, .95f, .88f), titolo: true).Contorno(new(.3f, .04f, .03f, .95f), .8f));

        var cambia = CambiCromante(() => ScriviPrezziCromante(offerta, voci, inScena: true));
        CursoreC4(f, "CurCor", 110, 505, 1536, new(offerta.MaxCorone, cromCor, FromBytes(235, 175, 70), cambia.Corone));
        CursoreC4(f, "CurCri", 580, 975, 1536, new(offerta.MaxCristalli, cromCri, FromBytes(230, 60, 50), cambia.Cristalli));
    }

    void RegoleCromante(Node f, OffertaCromante offerta)
    {
        CosK(f, "Regole", "c4_targa", new(40, 1935, 1040, 2270), 30);
        // The risk joins the four rules as a fifth line. At a step of 60 its text ends at 2007 +
        // 240 = 2247, just inside the plate's 2270.
        foreach (var (k, regola) in offerta.Regole.Append(offerta.Rischio).Index())
        {
            // The risk is recognised by its text, so a rule with the very same words would turn
            // red as well.
            var colore = regola == offerta.Rischio ? new(1, .59f, .51f) : TenueFucina;
            // Stamps are numbered from 1 and stop at 4, so the fifth line repeats the fourth
            // stamp.
            Icona5(f, K5("pk/crom_bollo_" + Math.Min(k + 1, UltimaCasellaCromante)), Xc(95), Yc(1981 + 60 * k), Px(40));
            T5(f, "Regola" + k, regola, Pc(130, 1955, 1010, 2007).GiuPx(60 * k), 8.5f, Align.MiddleLeft, colore);
        }
    }

    void CromanteScegliK(Node f, List<object?> adatti)
    {
        // Three items share a row of 330: seven items make (7 + 2) / 3 = 3 rows and a bottom edge
        // at 1100 + 990 = 2090.
        CromPan(f, "Scegli", Pc(30, 1000, 1050, 1100 + 330 * ((adatti.Count + 2) / 3)));
        T5(f, "ScegliT", "Scegli l'oggetto", Pc(30, 1018, 1050, 1084), 14, c: Testo).Pennello();
        foreach (var (i, o) in adatti.Index())
        {
            // The clamp keeps the sprite's name between 1 and 4, whatever rarity the reply holds.
            string sprite = "crom_casella_" + Math.Clamp(o.I("rarita"), 1, UltimaCasellaCromante);
            var casella = CosK(f, "Ogg" + i, sprite, Rett.Da(70, 1096, 300, 255).Cella(i, 3, 320, 330))
                .Tinta(o.I("id") == cromId ? new(1, .85f, .75f) : White)
                .AlTocco(() => PortaAlCromante(o));
            IconaFucina(casella, SpriteOggetto(o.S("immagine")), 150, 128, 185);
            if (EIndossato(o))
                T5(casella, "Ind" + i, "INDOSSATO", Px(30, 16, 280, 46), 6.2f, c: Testo);
            // The name hangs below the box, which is 255 tall, and ends at 320, within the row
            // step of 330.
            T5(casella, "OggN" + i, $"{o.S("nome")} · {o.I("livello")}", Px(-6, 258, 306, 320), 7, Align.UpperCenter, TenueFucina).ACapo();
        }
    }
}
