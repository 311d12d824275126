/*
 * Draws the list of expedition places from the "spedizioni" reply. DisegnaSpedizioni keeps only
 * the region that the reply names as current, puts header and points on the fixed layer, and fills
 * a scrolling list through CartaLuogo. An open card hands its own part of the reply to ApriLuogo,
 * so going in costs no further request. The field ultimoLuogo, set over there, decides which card
 * is marked as the hero's.
 */
namespace Zorv.Client;

// The places of the region where the hero stands, one wide card each.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// In page pixels: a card is 250 high, which leaves 22 between two of them.
    /// </summary>
    const int PassoLuogo = 272;
    /// <summary>
    /// The figures' sprites are numbered from 0, so this reads 0 to 3.
    /// </summary>
    const int FigurePerLuogo = 4;

    internal void ApriSpedizioni() => ZorvApi.Io.Get("spedizioni", DisegnaSpedizioni);

    void DisegnaSpedizioni(object? r)
    {
        var regioni = r.Lista("regioni").FindAll(regione => regione.I("id") == r.I("regione"));
        var luoghi = regioni.SelectMany(regione => regione.Lista("luoghi")).ToList();
        Pagina5("Spedizioni", FondoSpedizioni);
        var fisso = Fisso5();
        fisso.BringToFront();
        TestataSpedizioni(fisso, regioni.LastOrDefault().S("nome"));

        int viaggio = r.I("viaggio_sec");
        var (punti, colore) = viaggio < 1
            ? ($"Punti spedizione {pg.I("punti_sped")} / {pg.I("punti_sped_max")}", ColorePunti)
            : ("In viaggio: arrivi tra " + Durata(viaggio), AzzurroViaggio);
        T5(fisso, "Punti", punti, Px(60, 556, 1040, 600), 11.5f, Align.MiddleLeft, colore);

        // The place last opened wins; before any was opened, it is the last one not blocked. If
        // that place belongs to another region, no card matches and none is marked.
        int attuale = ultimoLuogo.I("id") is not 0 and var id ? id : luoghi.FindLast(luogo => !luogo.B("bloccato")).I("id");
        // The content must be as high as its cards: three places take 3 + 272 * 3 = 819 pixels,
        // plus a margin of 12.
        var lista = Scorrevole(fisso, "ListaLuoghi", Px(0, 612, 1080, 2188), Px(3 + PassoLuogo * luoghi.Count) + 12, "Luoghi").Content!;
        foreach (var (i, luogo) in luoghi.Index())
            CartaLuogo(lista, i, luogo, qui: luogo.I("id") == attuale && !luogo.B("bloccato"));
    }

    void TestataSpedizioni(Node fisso, string regione)
    {
        var testata = PezzoNuovo("sped_testata");
        // The width is fixed and the height follows the sprite: an aspect of 4 gives 1080 / 4 =
        // 270 pixels.
        if (testata is not null)
            Img(fisso, "Testata", testata, Px(0, 452, 1080, 452 + 1080 / testata.Aspect));
        var nastro = K(fisso, "Regione", "nastro_9", Px(30, 462, 700, 548));
        var nome = Cinzel5(nastro, "T", regione, Px(10, 0, 630, 86), 15).Adatta(9, 15);
        var viaggiatore = Scuro5(fisso, "Viaggiatore", "Viaggiatore", Px(730, 470, 1050, 545), 12, ApriViaggio).Piastra;
        if (restyling)
        {
            PezzoDH(nastro, "tab_on", 4);
            PezzoDH(viaggiatore, "sped9", 6);
        }

        if (testata is null)
            return;
        // The painted header already has its own ribbon area, so this one turns transparent and
        // only carries the name. It comes after the restyling above, which would otherwise have
        // the last word on the plates.
        nastro.Color = Color.Clear;
        KitSu(viaggiatore, "sped_viaggio");
        nome.Align = Align.MiddleLeft;
    }

    void CartaLuogo(Node lista, int i, object? luogo, bool qui)
    {
        bool chiuso = luogo.B("bloccato");
        var carta = Box(lista, "Luogo" + i, Px(0, 3, 1080, 253).GiuPx(i * PassoLuogo), Color.Black).ConSprite(K5("pannello_9")).Fette(2);
        // The clipping is needed by VedutaLuogo, whose map is 1080 high in a card of 250.
        carta.Tocchi().Node.Ritaglia();
        // The four open landscapes repeat by position, so the fifth card looks like the first;
        // blocked places share one of their own.
        VedutaLuogo(carta, luogo.I("id"), PezzoNuovo(chiuso ? "sped_riga_chiusa" : $"sped_riga_{i % 4}"), chiuso);
        BordoDiTappa(carta, !chiuso, qui);

        int minimo = luogo.I("livello_min");
        // Appending the minimum keeps Max from throwing on a place without monsters, which then
        // reads "10 - 10" for a minimum of 10. With monsters of 12 and 15 it reads "10 - 15".
        int massimo = luogo.Lista("mostri").Select(mostro => mostro.I("livello")).Append(minimo).Max();
        var (livelli, colore) = chiuso ? ($"dal livello {minimo}", SottoChiuso) : ($"livelli {minimo} - {massimo}", SottoAperto);
        T5(carta, "Nome", luogo.S("nome"), Px(35, 22, 560, 90), 17, Align.MiddleLeft, chiuso ? new(.67f, .65f, .62f) : NomeAperto, true)
            .Adatta(10, 17);
        T5(carta, "Livelli", livelli, Px(38, 92, 560, 132), 11.5f, Align.MiddleLeft, colore);
        if (qui)
        {
            var segno = K(carta, "SeiQui", "pannello_tondo_9", Px(38, 150, 290, 196), restyling ? DH_MAGENTA : new(.59f, .137f, .11f));
            T5(segno, "T", "sei qui", segno.Area, 10.5f, c: Color.White);
        }

        // A blocked card gets a padlock and no tap, so ApriLuogo isn't reached from it.
        if (chiuso)
            LucchettoDiTappa(carta, Px(1000, 20, 1060, 80));
        else
            carta.AlTocco(() => ApriLuogo(luogo));
    }

    /// <summary>The card's landscape, or else a strip of the place's map, with its first monsters standing in it.</summary>
    void VedutaLuogo(Image carta, int id, Sprite? veduta, bool chiuso)
    {
        if (veduta is not null)
            Img(carta, "Immagine", veduta, carta.Area).Tinta(Color.Grey(chiuso ? .55f : 1));
        else
            Stampa(carta, "Immagine", MappaSegreta(id), Px(0, -420, 1080, 660))?.Tinta(Color.Grey(chiuso ? .3f : .8f));
        OmbraDaSinistra(carta, Px(0, 0, 600, 250));

        // Starting at 590, the fourth figure ends at 590 + 3 * 118 + 110 = 1054, just inside the
        // card's 1080. Over a landscape the row starts 70 further left.
        var prima = Px(0, 62, 110, 232).DestraPx(veduta is null ? 590 : 520);
        for (int k = 0; k < FigurePerLuogo; k++)
        {
            var mostro = ZorvDati.Load<Sprite>($"Segrete/seg_{id}_{k}");
            var figura = Sagoma(carta, "Mostro" + k, mostro, prima.DestraPx(118 * k), chiuso ? Color.Grey(.08f, .95f) : Color.White);
            figura?.Node.SetPivotInPlace(new(.5f, 0));
        }
    }
}
