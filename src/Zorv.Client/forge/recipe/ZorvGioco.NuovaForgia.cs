/*
 * Builds the page where the player composes a forge job for one slot, in two looks chosen by
 * restyling: dark ink on a paper sheet, or light ink with the contents pushed down. The choices
 * live in the recipe fields, so tapping a type changes them and calls NuovaForgia to draw the page
 * afresh. With a complete recipe a quote is requested, and DisegnaPreventivo adds it when the
 * reply comes; otherwise the page explains what to choose. The seal is drawn before either,
 * without a tap action, and gets one from the quote.
 */
namespace Zorv.Client;

// The recipe page: a type, a base between two scrolls, and the seal that orders the job. Every choice builds it again.
public sealed partial class ZorvGioco
{
    /// <summary>How far the light-ink page is pushed down, to leave the smith in view.</summary>
    const int SpazioPerIlFabbro = 190;

    /// <summary>
    /// Tint of the wax while the job cannot be ordered, because the recipe is incomplete or the
    /// quote says it is not possible.
    /// </summary>
    static readonly Color CeraSpenta = new(.55f, .5f, .5f);

    internal void NuovaForgia(int posto) => NuovaForgiaVecchia(posto);

    internal void NuovaForgiaVecchia(int posto)
    {
        scenaNativa = restyling;
        var f = Pagina5($"Forgia · posto {posto}", restyling ? "merc_fucina" : "fondo_fucina", ApriFucina);
        // The drawing steps below read inkChiaro to place and colour their parts, so it has to be
        // set before them.
        inkChiaro = restyling;
        if (!inkChiaro)
            FoglioRicetta(f);

        TipiRicetta(f, posto);
        ColonneRicetta(f, posto);
        var sigillo = SigilloRicetta(f);
        if (!RicettaCompleta)
            SpiegaRicetta(f, sigillo);
        // Moves what has been drawn so far. The quote pushes down its own nodes when it arrives,
        // so the request has to stay after this step or they could be moved twice.
        if (inkChiaro)
            SpostaFigli(f, 0, SpazioPerIlFabbro);

        // The light page is cut here only when no quote will come; otherwise DisegnaPreventivo
        // makes the cut after placing its own nodes.
        if (RicettaCompleta)
            ChiediPreventivo(f, posto, preventivo => DisegnaPreventivo(f, sigillo, preventivo, posto));
        else
            FermaRicetta(f);
    }

    // The cut lies just above the type rings, so that they scroll with their discs and names.
    void FermaRicetta(Node f)
    {
        // The light rings have their centre at 716 and a radius of 50, so their top is at 666, or
        // 856 after the push of 190, just under the cut at 850.
        if (inkChiaro)
            FermaSopra(f, Yc(850));
    }

    void FoglioRicetta(Node f)
    {
        Img(f, "Foglio", D5("Forgia/foglio"), Pc(36, 466, 1036, 2006));
        Img(CopriPagina ?? f, "Braci", D5("Forgia/braci"), Pc(0, 1535, 1080, 2015));
        Ink5(f, "Titolo", "Ricetta di forgia", Pc(80, 540, 1000, 600), 17.5f, INK, fnt: CarattereFucina);
        DivisoreFucina(f, "Div1", Pc(100, 612, 980, 652));
        DivisoreFucina(f, "Div2", Pc(100, 788, 980, 828));
    }

    void TipiRicetta(Node f, int posto)
    {
        foreach (var (j, (chiave, nome)) in TIPI_FORGIA.Index())
        {
            int x = 155 + 110 * j;
            // A tap drops the chosen base, even on the type already selected, while the scrolls
            // stay in the recipe.
            var anello = Cerchio(f, "Tipo" + j, x, 716, inkChiaro ? 50 : 46, SpriteTipoForgia(chiave), 62, rosso: j == fTipoF, () =>
            {
                CambiaTipoRicetta(j);
                NuovaForgia(posto);
            });

            // The pictures of the types are pale silhouettes, which paper would swallow.
            if (!inkChiaro)
                anello.Node.Find("Icona")?.Graphic?.Color = INK2;
            Ink5(f, "TipoN" + j, nome, Pc(x - 60, 768, x + 60, 796), 7.8f, j == fTipoF ? RUB : INK2);
        }
    }

    void ColonneRicetta(Node f, int posto)
    {
        var pergamena = SpriteOggetto("pergamena");
        ColonnaRicetta(f, 0, "PREFISSO", fPf, pergamena, () => ScegliAffisso(GenerePrefisso, 0));
        ColonnaRicetta(f, 1, "BASE", fBase, SpriteBaseRicetta, () => ScegliBase(TIPI_FORGIA[fTipoF].Chiave, posto));
        ColonnaRicetta(f, 2, "SUFFISSO", fSf, pergamena, () => ScegliAffisso(GenereSuffisso, 2));
        // The columns are centred on 246, 540 and 834. The first plus is centred on 393, halfway
        // between the first two, and the second is the same box moved by one step of 294.
        for (int i = 0; i < 2; i++)
            Ink5(f, "Somma" + i, "+", Pc(363, 918, 423, 978).DestraPx(294 * i), 19, INK, fnt: CarattereFucina);
        Box(f, "Freccia", Rett.Centrato(Xc(540), Yc(1117), Px(3), Px(34)), RUB);
        Ink5(f, "Punta", "▼", Pc(510, 1126, 570, 1160), 10, RUB, fnt: FB);

        // The light look opens TendinaPergamene, which is told the column, 0 or 2; on paper
        // ScegliPergamena opens instead and takes no column.
        void ScegliAffisso(string genere, int colonna)
        {
            if (inkChiaro)
                TendinaPergamene(genere, posto, colonna);
            else
                ScegliPergamena(genere, posto);
        }
    }

    void ColonnaRicetta(Node f, int i, string titolo, object? scelta, Sprite? icona, Action scegli)
    {
        int x = 246 + 294 * i;
        bool eLaBase = i == 1;
        var (nome, sotto) = scelta is null
            ? (eLaBase ? "Scegli la base" : "Nessuno", "tocca per scegliere")
            : (scelta.S("nome"), (eLaBase ? $"livello {scelta.I("livello")}" : LivelliPergamena(scelta)) + " · cambia");

        Ink5(f, "VT" + i, titolo, Riga(836, 864), 8, RUB, fnt: CarattereFucina);
        var anello = Cerchio(f, "Voce" + i, x, 948, 78, scelta is null ? null : icona, 118, a: scegli);
        if (scelta is null)
            Ink5(anello, "Piu" + i, "+", anello.Area, 22, INK2);
        Ink5(f, "VN" + i, nome, Riga(1032, 1068), 10, INK, fnt: fontTitolo ?? FB).Adatta(7, 10);
        Ink5(f, "VS" + i, sotto, Riga(1068, 1096), 7.6f, INK2);
        // The arrow marks the columns that open TendinaPergamene, so the base has none.
        if (inkChiaro && !eLaBase)
            Ink5(f, "Apri" + i, "▼", Riga(1004, 1034), 8, RUB, fnt: FB);

        Rett Riga(int y0, int y1) => Pc(x - 150, y0, x + 150, y1);
    }

    static Rett AreaSigilloRicetta(int cima) => Pc(390, cima, 690, cima + 400);

    Image SigilloRicetta(Node f)
    {
        // In the light look 1380 holds until a quote puts the seal below its gems; on paper the
        // seal stays at 1790.
        var sigillo = Img(f, "Sigillo", D5("Forgia/sigillo"), AreaSigilloRicetta(inkChiaro ? 1380 : 1790));
        string testo = inkChiaro ? "FORGIA" : "Forgia";
        var scritta = Ink5(sigillo, "SigilloT", testo, Px(0, 118, 300, 166), 12, ScrittaSuCera, fnt: fontTitolo ?? FB);
        scritta.Contorno(BordoSuCera, .6f);
        if (inkChiaro)
            scritta.Pennello();
        return sigillo;
    }

    void SpiegaRicetta(Node f, Image sigillo)
    {
        const string Spiega = "Scegli una base e almeno un prefisso o un suffisso tra le pergamene che conosci.\n"
            + "Ogni pergamena chiede le gemme dei valori che dà.";
        if (inkChiaro && KK("barra_pennello") is { } barra)
            Img(f, "SpiegaFondo", barra, Pc(60, 1180, 1020, 1360)).Opacita(.85f);
        Ink5(f, "Spiega", Spiega, inkChiaro ? Pc(120, 1170, 960, 1370) : Pc(120, 1190, 960, 1400), 10, INK2).ACapo();
        sigillo.Color = CeraSpenta;
        SpegniParole(sigillo);
    }
}
