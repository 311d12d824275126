/*
 * Builds the classic page on which the player buys a chance of raising an item's rarity.
 * CromanteClassico draws the figure, then lets PreparaCromante decide between a notice, the item
 * chooser and an offer; with an offer it adds the colour panel, the chance panel and the rules.
 * The sliders write cromCor and cromCri, from which the prices, the two-coloured bar and the
 * attempt are worked out. Picking an item goes through PortaAlCromante, which loads the page
 * again.
 */
using static Zorv.Runtime.Color;

namespace Zorv.Client;

// The fortune-teller's classic page: a column of panels beside the figure.
public sealed partial class ZorvGioco
{
    static readonly Color OroCromante = FromBytes(230, 170, 70);
    static readonly Color ViolaCromante = FromBytes(185, 110, 245);

    void CromanteClassico(object? r)
    {
        var f = Pagina5("Il Cromante", "fondo_pantheon", ApriCitta);
        ScuroDietroAlBanco(.3f);
        FiguraCromante(FraseCromante);
        // The cap of 4 keeps Rar + 1, used for the second box and for the message of success, at 5
        // or less. A null offer means that a notice or the chooser is already drawn, so nothing
        // more may be added.
        if (PreparaCromante(r, 4, Cartello, adatti => CromanteScegli(f, adatti, 480, 1055)) is not { } offerta)
            return;

        ColoriCromanteClassico(f, offerta);
        ProbabilitaCromanteClassico(f, offerta);
        PannelloB(f, "Regole", Pc(480, 1552, 1055, 1782));
        foreach (var (k, regola) in offerta.Regole.Index())
        {
            Disco5(f, "Pallino" + k, Xc(516), Yc(1594 + 48 * k), Px(6), ViolaCromante);
            T5(f, "Regola" + k, regola, Pc(536, 1574, 1035, 1614).GiuPx(48 * k), 8, Align.MiddleLeft, TXT2_B);
        }

        void Cartello(string n, string testo)
        {
            // The notice's name also picks its height: 170 for "Chiuso", 230 for "Vuoto", whose
            // text runs over three lines.
            var pannello = PannelloB(f, n, Pc(480, 470, 1055, n == "Chiuso" ? 640 : 700));
            T5(pannello, n + "T", testo, pannello.Area.Dentro(Px(20), Px(10)), 10, c: TXT_B).ACapo();
        }
    }

    void ColoriCromanteClassico(Node f, OffertaCromante offerta)
    {
        var o = offerta.Oggetto;
        PannelloB(f, "Colore", Pc(480, 470, 1055, 900));
        T5(f, "ColoreT", "Cambia colore", Pc(480, 484, 1055, 530), 11.5f, c: TXT_B, titolo: true);
        for (int k = 0; k < 2; k++)
        {
            // The first box has the item's present rarity and the second the next one up: with Rar
            // 2 they show 2 and 3. A tap on either opens the chooser.
            int rar = offerta.Rar + k;
            var casella = CasellaB(f, "Casella" + k, Pc(504, 540, 724, 780).DestraPx(307 * k), RCOL_B[rar]).AlTocco(CambiaOggettoCromante);
            IconaFucina(casella, SpriteOggetto(o.S("immagine")), 110, 120, 150);
            T5(f, "Rar" + k, NOME_RAR[rar].ToUpperInvariant(), Pc(504, 788, 724, 826).DestraPx(307 * k), 9.5f, c: RCOL_B[rar]);
        }
        Box(f, "Freccia", Pc(742, 658, 781, 663), ROSSO_B);
        T5(f, "Punto", "›", Pc(765, 628, 805, 690), 16, c: ROSSO_B);
        T5(f, "Dubbio", "?", Pc(738, 590, 798, 650), 17, c: FromBytes(230, 200, 255));
        T5(f, "Nome", $"{o.S("nome")} · liv. {o.I("livello")}", Pc(490, 830, 1045, 864), 8, c: TXT2_B).Adatta(6, 8);
        T5(f, "Valori", $"valori +{offerta.Guadagno}% · tocca per scegliere un altro oggetto", Pc(490, 862, 1045, 892), 6.9f, c: TXT2_B);
    }

    void ProbabilitaCromanteClassico(Node f, OffertaCromante offerta)
    {
        PannelloB(f, "Prob", Pc(480, 920, 1055, 1380));
        T5(f, "ProbT", "Probabilità", Pc(510, 940, 810, 990), 11, Align.MiddleLeft, TXT_B, titolo: true);
        T5(f, "CorT", "Corone", Pc(510, 996, 730, 1030), 8.7f, Align.MiddleLeft, TXT_B);
        T5(f, "CriT", "Cristalli", Pc(510, 1114, 730, 1148), 8.7f, Align.MiddleLeft, TXT_B);
        T5(f, "TotS", ConsiglioCromante, Pc(480, 1282, 1055, 1318), 6.9f, c: TXT2_B);
        T5(f, "Perso", offerta.Rischio, Pc(510, 1330, 1035, 1362), 6.9f, Align.MiddleLeft, FromBytes(245, 150, 130)).Adatta(5, 7);

        var barra = Pc(523, 1249, 1012, 1269);
        K(f, "Totale", "pannello_9", barra.Fuori(Px(3)), Black.WithAlpha(.8f));
        var (oro, viola) = (Box(f, "TotOro", barra, OroCromante), Box(f, "TotViola", barra, ViolaCromante));
        // The label starts empty and is filled with the other prices. The chances are read from
        // the fields at the tap, so the button needs no update of its own when a slider moves.
        var tenta = Rosso5(f, "Tenta", "", Pc(480, 1404, 1055, 1524), 14, () => TentaCromante(offerta));
        var voci = new VociCromante(
            T5(f, "ProbV", "", Pc(825, 930, 1025, 1000), 17, Align.MiddleRight, TXT_B, titolo: true),
            T5(f, "CorV", "", Pc(700, 996, 1025, 1030), 8.7f, Align.MiddleRight),
            T5(f, "CriV", "", Pc(700, 1114, 1025, 1148), 8.7f, Align.MiddleRight),
            tenta.Etichetta);

        // CambiCromante runs this callback at once, so the labels and both bar pieces must exist
        // by now. The sliders come after it because they need the actions it returns.
        var cambia = CambiCromante(() =>
        {
            ScriviPrezziCromante(offerta, voci, inScena: false);
            oro.Node.Width = barra.W * cromCor / 100;
            // Starts where the gold piece ends, so the gold width has to be set first. The bar is
            // 489 wide: 10% in crowns and 20% in crystals give 48.9 of gold, then 97.8 of violet.
            Metti(viola, f, barra.Destra(oro.Node.Width).Largo(barra.W * cromCri / 100));
        });
        var (corone, cristalli) = (offerta.MaxCorone, offerta.MaxCristalli);
        // The middle mark uses whole division, so a maximum of 25 is labelled 12%. The starting
        // value already lies between 0 and the maximum, as PreparaCromante clamps it.
        CursoreC(f, "CurCor", 520, 1015, 1052, new(corone, cromCor, OroCromante, cambia.Corone), ["0%", $"{corone / 2}%", $"{corone}%"]);
        CursoreC(f, "CurCri", 520, 1015, 1170, new(cristalli, cromCri, ViolaCromante, cambia.Cristalli),
            ["0%", $"+{cristalli / 2}%", $"+{cristalli}%"]);
    }

    void CromanteScegli(Node f, List<object?> adatti, float x0, float x1)
    {
        // Two items share a row of 300: three items make (3 + 1) / 2 = 2 rows and a bottom edge at
        // 560 + 600 = 1160.
        PannelloB(f, "Scegli", Pc(x0, 470, x1, 560 + 300 * ((adatti.Count + 1) / 2)));
        T5(f, "ScegliT", "Scegli l'oggetto", Pc(x0, 484, x1, 534), 11.5f, c: TXT_B, titolo: true);
        foreach (var (i, o) in adatti.Index())
        {
            var area = Pc(x0 + 24, 550, x0 + 278, 790).Cella(i, 2, Px(274), Px(300));
            // PreparaCromante sets cromId to a suitable item before it calls the chooser, so there
            // is a marked box even on a first visit.
            var casella = CasellaB(f, "Ogg" + i, area, RCOL_B[IndiceRarita(o.I("rarita"))], o.I("id") == cromId)
                .AlTocco(() => PortaAlCromante(o));
            IconaFucina(casella, SpriteOggetto(o.S("immagine")), 127, 112, 150);
            if (EIndossato(o))
                T5(casella, "Ind", "INDOSSATO", Px(12, 8, 240, 36), 6.2f, Align.MiddleLeft, TXT2_B);
            T5(casella, "OggN" + i, $"{o.S("nome")} · {o.I("livello")}", Px(-6, 244, 260, 290), 6.6f, Align.UpperCenter, TXT2_B).ACapo();
        }
    }
}
