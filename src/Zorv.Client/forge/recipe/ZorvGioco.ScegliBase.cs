/*
 * Asks the service for the base models of one type and draws them as cards under a row of type
 * tabs. ScegliBase sends the request and DisegnaBasi builds the page from the reply. A tab changes
 * the recipe's type and asks again; a card stores its model in fBase and goes back to NuovaForgia
 * with the same posto. The tabs and the cards read inkChiaro, which DisegnaBasi sets before
 * drawing them.
 */
namespace Zorv.Client;

// The picker of a recipe's base model: a tab for each type, a card for each model.
public sealed partial class ZorvGioco
{
    const int PassoBasi = 420;

    internal void ScegliBase(string tipo, int posto) =>
        ZorvApi.Io.Get("basi_forgia", risposta => DisegnaBasi(risposta.Lista("basi"), posto), q: new { tipo });

    int Regole5Max() => pg.I("max_indossabile");

    void DisegnaBasi(List<object?> basi, int posto)
    {
        var f = Pagina5("Scegli la base", "fondo_fucina", () => NuovaForgia(posto));
        inkChiaro = restyling;
        if (inkChiaro)
            ScuroSotto(0, .72f);
        else
            LuceDiBrace(639, 560);
        for (int j = 0; j < TIPI_FORGIA.Length; j++)
            SchedaTipoBase(f, j, posto);

        int cima = inkChiaro ? 645 : 609;
        // Two cards share a row, and an empty list still gets one row, where the "Vuoto" text
        // goes. Five bases need (5 + 1) / 2 = 3 rows, so the panel is 3 * 420 + 148 = 1408 tall.
        var pannello = PannelloB(f, "Pannello", Pc(30, cima, 1050, cima + Math.Max((basi.Count + 1) / 2, 1) * PassoBasi + 148));
        TitoloPannelloFucina(pannello, "Tipo", TIPI_FORGIA[fTipoF].Nome, Px(0, 18, 1020, 64));
        T5(pannello, "Max", $"basi fino al livello {Regole5Max()}", Px(0, 62, 1020, 96), 8.4f, c: TXT2_B);
        if (basi.Count == 0)
            T5(pannello, "Vuoto", "Nessuna base di questo tipo al tuo livello.", Px(0, 140, 1020, 200), 10, c: TXT2_B);
        // Written as a static call because basi.Reverse() would pick the List method, which
        // reverses in place and returns nothing. The last model of the reply becomes the first
        // card.
        foreach (var (c, modello) in Enumerable.Reverse(basi).Index())
            CartaBase(pannello, c, modello, posto);
    }

    void SchedaTipoBase(Node f, int j, int posto)
    {
        var (chiave, nome) = TIPI_FORGIA[j];
        var area = Pc(30, 470, 1050, 589).Colonna(j, TIPI_FORGIA.Length, Px(10));
        var scheda = inkChiaro ? DiscoTipoBase(f, j, nome, area) : LinguettaFucina(f, "Tipo" + j, area, j == fTipoF);
        Icona5(scheda, SpriteTipoForgia(chiave), area.W / 2, area.H / 2, Px(86));
        scheda.AlTocco(() =>
        {
            // Comes before the request, as the redrawn page takes the open tab and the title from
            // fTipoF, not from the type asked for.
            CambiaTipoRicetta(j);
            ScegliBase(chiave, posto);
        });
    }

    Image DiscoTipoBase(Node f, int j, string nome, Rett area)
    {
        bool aperta = j == fTipoF;
        if (aperta)
            Img(f, "Alone" + j, Alone(), area.Fuori(Px(20))).Tinta(new(1, .3f, .2f, .5f));
        var disco = Img(f, "Tipo" + j, K5("cerchio"), area).Tinta(new(.08f, .06f, .055f));
        Img(disco, "Anello", K5("anello"), area.Locale).Tinta(aperta ? new(.95f, .3f, .2f) : new(.5f, .16f, .12f));
        T5(f, "TipoN" + j, nome, area.Fuori(Px(10), 0).GiuPx(123).Alto(Px(36)), 8.5f, c: aperta ? new(1, .5f, .4f) : TXT2_B);
        return disco;
    }

    void CartaBase(Node pannello, int c, object? modello, int posto)
    {
        var area = Px(30, 118, 500, 518).Cella(c, 2, Px(490), Px(PassoBasi));
        // Compares ids, not references, so a base picked from an earlier reply is still marked.
        var carta = Carta(pannello, "Base" + c, area, fBase is not null && fBase.I("id") == modello.I("id"), () =>
        {
            fBase = modello;
            NuovaForgia(posto);
        });
        if (!inkChiaro)
            Piedistallo(carta, 235, 240, 230);
        IconaFucina(carta, SpriteOggetto(modello.S("immagine")), 235, 150, 200);
        T5(carta, "N" + c, modello.S("nome"), Px(16, 278, 454, 322), 10, c: TXT_B, titolo: true).Adatta(7, 10);
        Etichetta(carta, "L" + c, 235, 352, $"livello {modello.I("livello")}", PILL_S, 8.4f);
    }
}
