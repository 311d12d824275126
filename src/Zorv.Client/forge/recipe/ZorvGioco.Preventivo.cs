/*
 * Adds the server's quote to a recipe page that is already drawn: the preview with the summed
 * scroll values, the chance and duration, the costs, the quality cells and the gems.
 * DisegnaPreventivo runs when the reply arrives and calls one method for each block, all at fixed
 * page coordinates. It then makes the existing seal the button that orders the job. In the light
 * look it finally moves the seal below the gems, pushes down all it added and cuts the page.
 * Tapping a quality rebuilds the page, which leads to a new quote.
 */
namespace Zorv.Client;

// The quote on the recipe page: the item that would come out, its chance and time, and what it costs.
public sealed partial class ZorvGioco
{
    const int ValoriNelPreventivo = 5;
    /// <summary>
    /// Limits the drawing only; the order sends the form and not this list.
    /// </summary>
    const int GemmeNelPreventivo = 6;
    const int PassoGemmePreventivo = 70;
    /// <summary>
    /// Below this percentage the chance is written in red; 55 itself is still plain ink.
    /// </summary>
    const int RiuscitaRischiosa = 55;

    void DisegnaPreventivo(Node f, Image sigillo, Preventivo preventivo, int posto)
    {
        // The seal was drawn before the quote, so its index marks where the part still to be
        // pushed down begins. What the steps below add to the page comes after it.
        int primo = sigillo.Node.Index;
        AnteprimaPreventivo(f, preventivo);
        foreach (var (k, valore) in ValorePergamena.Somma(fPf, fSf).Take(ValoriNelPreventivo).Index())
            ValorePreventivo(f, k, valore);
        TimbriPreventivo(f, preventivo, posto);
        CostiPreventivo(f, preventivo);
        for (int qualita = 0; qualita <= RaritaMassima; qualita++)
            QualitaPreventivo(f, preventivo, qualita, posto);
        var gemme = preventivo.Gemme.Take(GemmeNelPreventivo).ToList();
        foreach (var (l, gemma) in gemme.Index())
            GemmaPreventivo(f, l, gemma);

        // The tap is attached even when the job is not possible, because OrdinaForgia then shows
        // the reason instead of ordering. The dull wax is the sign of it.
        sigillo.Tinta(preventivo.Possibile ? Color.White : CeraSpenta)
            .Bottone(() => OrdinaForgia(preventivo, () => ApriSchedaFucina(VistaForgia)))
            .PressedTint = new(.8f, .75f, .7f);
        // On paper the seal keeps its place and nothing moves. In the light look its top follows
        // the gem rows: five gems make (5 + 1) / 2 = 3 rows, so 1686 + 210 = 1896, while no gems
        // still count as one row.
        if (!inkChiaro)
            return;

        // The seal starts below the gems: over the quality cells, a tap meant for one of them would order the job.
        Metti(sigillo, f, AreaSigilloRicetta(1686 + PassoGemmePreventivo * Math.Max(1, (gemme.Count + 1) / 2)));
        // The seal has just been set at a place without the push, so starting from its index moves
        // it once, together with the quote. What lies before it was pushed when the page was
        // built.
        SpostaFigli(f, primo, SpazioPerIlFabbro);
        FermaRicetta(f);
    }

    void AnteprimaPreventivo(Node f, Preventivo preventivo)
    {
        if (inkChiaro)
            Lacca(f, "Anteprima", Pc(60, 1110, 1020, 1456), new(.7f, .2f, .15f), .85f);
        else
            DivisoreFucina(f, "Div3", Pc(100, 1416, 980, 1456));

        int rarita = preventivo.Rarita;
        var velatura = rarita >= 1 ? ColRar(rarita) : new(.6f, .55f, .5f);
        Img(f, "Acquerello", D5("Forgia/acquerello"), Pc(70, 1114, 470, 1454)).Tinta(velatura.WithAlpha(.65f));
        Img(f, "Acquerello2", D5("Forgia/acquerello"), Pc(110, 1150, 430, 1420)).Tinta(velatura.WithAlpha(.45f));
        Icona5(f, SpriteBaseRicetta, Xc(270), Yc(1284), Px(220));

        // Rarity 0 and the highest one are written in plain ink, and those between in their own
        // ink.
        var colore = rarita is 0 or RaritaMassima ? INK : INK_RAR[rarita];
        // Trim removes the space left by a missing prefix: a suffix "Lupo" alone gives "Lupo", and
        // with a prefix "Drago" the line reads "di Drago Lupo".
        string affissi = $"{(fPf is null ? "" : "di " + fPf.S("nome"))} {fSf.S("nome")}".Trim();
        string info = $"{TIPI_FORGIA[fTipoF].Nome} · livello {preventivo.Livello} · {Colori(preventivo.Dati)}";
        Ink5(f, "Nome", fBase.S("nome"), Pc(430, 1160, 980, 1208), 13, colore, Align.MiddleLeft, CarattereFucina).Adatta(9, 13);
        Ink5(f, "Nome2", affissi, Pc(430, 1210, 980, 1244), 9.2f, colore, Align.MiddleLeft, CarattereFucina).Adatta(7, 9);
        Ink5(f, "Info", info, Pc(430, 1248, 980, 1278), 8.4f, INK2, Align.MiddleLeft).Adatta(6, 9);
    }

    void ValorePreventivo(Node f, int k, ValorePergamena valore)
    {
        int y = 1300 + 36 * k;
        // These three keys get a percent sign after their points, so 4 points of "critico" read
        // "+4 %". For other keys, 4 points and −6 percent read "+4  −6%", in red because one part
        // is negative.
        string quanto = valore.Testo(fra: "  ") + (valore.Chiave is "critico" or "parata" or "tempra" ? " %" : "");
        var inchiostro = valore.Negativo ? RUB : INK_RAR[1];
        var nome = Ink5(f, "VL" + k, valore.Nome, Pc(430, y - 16, 690, y + 16), 9, INK, Align.MiddleLeft);
        var cifra = Ink5(f, "VV" + k, quanto, Pc(740, y - 16, 960, y + 16), 9.6f, inchiostro, Align.MiddleRight, FB);
        // The line fills the gap between name and figure, so the measured text widths are taken
        // off its two ends. When they leave no room, no line is drawn.
        var filo = Pc(442, y + 8, 946, y + 9.5f).Dentro(nome.PreferredWidth, 0, cifra.PreferredWidth, 0);
        if (filo.W > 0)
            Box(f, "Punti" + k, filo, Color.FromBytes(150, 120, 85));
    }

    // The colour is set again because the restyled kit hides bronze borders, and these frames are all that marks a cell.
    Image CornicePreventivo(Node f, string n, Rett r, Color colore, float mult) => K(f, n, "bordo_9", r, colore, mult).Tinta(colore);

    void TimbriPreventivo(Node f, Preventivo preventivo, int posto)
    {
        string prezzo = preventivo.Cristalli < 1 ? "gratis" : $"{preventivo.Cristalli} cristalli";
        Timbro(0, "RIUSCITA", "se fallisce torna il 15%", $"{preventivo.Riuscita}%", preventivo.Riuscita < RiuscitaRischiosa ? RUB : INK);
        Timbro(1, "DURATA", $"posto {posto} · {prezzo}", preventivo.Durata, INK);

        void Timbro(int k, string titolo, string sotto, string valore, Color colore)
        {
            // Each stamp is 410 wide at a step of 420: 120 to 530, then 540 to 950. The texts
            // inside use coordinates of the stamp itself.
            var timbro = CornicePreventivo(f, "Timbro" + k, Pc(120, 1462, 530, 1554).DestraPx(420 * k), INK2.WithAlpha(.9f), ScalaKit);
            Ink5(timbro, "TT" + k, titolo, Px(20, 12, 260, 44), 7.4f, RUB, Align.MiddleLeft, CarattereFucina);
            Ink5(timbro, "TS" + k, sotto, Px(20, 48, 300, 80), 7.2f, INK2, Align.MiddleLeft);
            Ink5(timbro, "TV" + k, valore, Px(180, 8, 390, 84), 14, colore, Align.MiddleRight, CarattereFucina);
        }
    }

    void CostiPreventivo(Node f, Preventivo preventivo)
    {
        // Each amount is coloured by its own check, so red shows which of the two is short. The
        // colours are markup in the string, which is why the text below needs Ricco.
        string corone = Tinto(preventivo.Corone + " corone", preventivo.OkOro);
        string materiali = Tinto(preventivo.Materiali + " materiali", preventivo.OkMat);
        string serve = $"{corone}   ·   {materiali} (hai {preventivo.MaterialiPosseduti})";
        Ink5(f, "Serve", "SERVE", Pc(120, 1578, 230, 1610), 8, RUB, Align.MiddleLeft, CarattereFucina);
        Ink5(f, "ServeT", serve, Pc(230, 1578, 980, 1610), 8.8f, INK, Align.MiddleLeft, FB).Ricco();

        static string Tinto(string testo, bool basta) => $"<color=#{InkC(basta ? INK : RUB).Hex}>{testo}</color>";
    }

    void QualitaPreventivo(Node f, Preventivo preventivo, int m, int posto)
    {
        // Compared with the quoted quality and not with fQual, which may be -1 when the server is
        // left to choose.
        bool scelta = m == preventivo.Qualita;
        var area = Pc(120, 1616, 252, 1664).DestraPx(140 * m);
        var casella = CornicePreventivo(f, "Mat" + m, area, scelta ? InkC(RUB) : INK2.WithAlpha(.7f), scelta ? 2.5f : 4).AlTocco(() =>
        {
            fQual = m;
            NuovaForgia(posto);
        });
        Disco5(casella, "Q", Px(18), Px(24), Px(10), COL_MAT[m]);
        string quanti = Num(MaterialiDiQualita(preventivo.Dati, m));
        Ink5(casella, "MatN" + m, quanti, Px(34, 0, 130, 48), 8.4f, scelta ? RUB : INK, Align.MiddleLeft, FB);
    }

    void GemmaPreventivo(Node f, int l, object? gemma)
    {
        // Gems fill two columns row by row: l = 3 gives x = 540 and y = 1676 + 70 = 1746.
        var (x, y) = (120 + 420 * (l % 2), 1676 + PassoGemmePreventivo * (l / 2));
        // The cast makes the subtraction a long one. Owning 2 of 5 gives 3 and the text "2 / 5
        // ne mancano 3"; zero or less means there are enough.
        long mancano = (long)gemma.I("quantita") - gemma.I("ho");
        string conto = $"{gemma.I("ho")} / {gemma.I("quantita")}" + (mancano > 0 ? $"   ne mancano {mancano}" : "");
        Cerchio(f, "Gemma" + l, x + 34, y + 34, 30, SpriteOggetto(gemma.S("immagine")), 46, rosso: mancano > 0);
        Ink5(f, "GN" + l, gemma.S("nome"), Pc(x + 76, y + 4, x + 410, y + 34), 8, INK, Align.MiddleLeft);
        Ink5(f, "GQ" + l, conto, Pc(x + 76, y + 34, x + 410, y + 64), 8.4f, mancano > 0 ? RUB : INK, Align.MiddleLeft, FB);
    }
}
