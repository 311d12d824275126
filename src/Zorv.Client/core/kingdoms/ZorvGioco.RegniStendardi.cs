/*
 * Builds the kingdom page when the restyling is on and the panel's art is present.
 * SchedaRegnoBozza dresses the window's title, then lays banners, panel and buttons in a container
 * that SchedaRegno replaces after each choice. A tap on a banner changes regnoScelto through
 * ScegliRegno and so leads back here, while the enter button passes the kingdom on show to
 * EntraNelRegno. Later nodes lie above earlier ones, so the order of the calls is also the order
 * of the layers.
 */
namespace Zorv.Client;

// The restyled choice of kingdom: a row of banners over a panel about the one that is selected.
public sealed partial class ZorvGioco
{
    const int MassimoStendardi = 4;

    /// <summary>A banner's height over its width, when its art is missing.</summary>
    const float FormaStendardo = 2.27f;

    static readonly Color ChiaroStendardo = new(1, .95f, .86f);
    static readonly Color TenueStendardo = new(.92f, .86f, .76f);
    /// <summary>
    /// Indexed by StatoRegno, so a kingdom with a tag must have a state from 0 to 2.
    /// </summary>
    static readonly Color[] TinteTagRegno = [Color.White, new(.55f, .7f, 1.3f), new(.8f, .7f, .55f)];

    void SchedaRegnoBozza(Node f, Node scheda, bool dalIniziale)
    {
        TitoloStendardi(f);
        if (dalIniziale && iniziale.Exists())
            ScorciatoieRegni(scheda, iniziale);
        // Kingdoms after the fourth get no banner, though the panel below still describes one of
        // them if it is selected.
        foreach (var (i, regno) in regni.Take(MassimoStendardi).Index())
            StendardoDelRegno(scheda, i, regno).AlTocco(() => ScegliRegno(f, regno, dalIniziale));

        object? s = RegnoInMostra;
        PannelloRegno(scheda, s);

        // Added after PannelloRegno because it overlaps the panel, which spans 1640 to 1985 in
        // height, and would otherwise be covered by it.
        var entra = Img(scheda, "Entra", K5("pk/re2_entra"), Px(735, 1786, 1040, 1916));
        TB(entra, "T", AzioneRegno(s), entra.Area, StatoRegno(s) == RegnoConAccount ? 17 : 13.5f, Align.MiddleCenter, ChiaroStendardo);
        Usabile(entra.Bottone(() => EntraNelRegno(f, s, dalIniziale)), !RegnoAtteso(s));

        var chiudi = Img(scheda, "Chiudi", K5("pk/re2_chiudi"), Px(318, 2032, 762, 2142)).AlTocco(() => ChiudiRegni(dalIniziale));
        FettaBordo(chiudi, 30);
        TB(chiudi, "T", "Chiudi", chiudi.Area, 15, Align.MiddleCenter, ChiaroStendardo).Grassetto();
    }

    static void TitoloStendardi(Node f)
    {
        // The title belongs to the window and outlives each rebuild, so this runs again on a title
        // already dressed.
        if (f.Find("Titolo") is not { Graphic: Image piastra } titolo)
            return;
        (piastra.Sprite, piastra.Mode, piastra.Color) = (K5("pk/re2_titolo"), ImageMode.Simple, Color.White);
        FettaAlta(piastra, 130);
        Metti(titolo, f, Px(30, 128, 1050, 258));
        titolo.Find("B")?.Active = false;
        // The text was laid out for the title's earlier, smaller area, so it has to be stretched
        // to the new one.
        titolo.Find("T")?.Stretch();
    }

    void ScorciatoieRegni(Node scheda, ZorvIniziale da)
    {
        (string Icona, Action? Azione)[] voci =
            [("re2_ic_account", da.account), ("re2_ic_notizie", da.notizie), ("re2_ic_posta", da.assistenza)];
        foreach (var (i, (icona, azione)) in voci.Index())
        {
            var area = Px(643, 14, 743, 114).DestraPx(152 * i);
            // The combined delegate runs in order: the windows close first, so one that the action
            // opens stays open. A null action leaves just the closing.
            Img(scheda, "Tondo_" + icona, K5("pk/" + icona), area).Proporzioni().AlTocco(ChiudiFinestre + azione);
        }
    }

    Image StendardoDelRegno(Node scheda, int i, object? regno)
    {
        int quanti = Math.Min(regni.Count, MassimoStendardi);
        // Four banners of 300 would need 1200 across, more than the panel's 1020, so a full row
        // drops to 236 each and a smaller type.
        var (largo, corpo) = quanti < MassimoStendardi ? (Px(300), 15) : (Px(236), 12);
        string colore = StendardoRegno(regno);
        var telo = K5("pk/re2_" + colore) ?? K5("pk/re_" + colore);
        // The division yields null when there is no art, and only then does FormaStendardo give
        // the height: a width of 236 makes about 536.
        var area = Rett.Da(Rett.Schermo.Colonna(i, quanti).Cx - largo / 2, Px(430), largo, largo / telo?.Aspect ?? largo * FormaStendardo);

        if (RegnoScelto(regno))
            Luce5(scheda, area.Cx, area.Y0 + .45f * area.H, .95f * largo, new(1, .8f, .45f), .45f);
        var stendardo = Img(scheda, $"Stendardo{i}", telo, area).Tinta(RegnoScelto(regno) ? Color.White : new(.78f, .74f, .72f));

        // GeoRegno places the emblem's field by shares of the cloth, its centre by height and its
        // size by width, so it follows either banner size. The colour must be a key of both
        // GeoRegno and EmblemaRegno.
        var campo = Rett.Cerchio(area.Cx, area.Y0 + area.H * GeoRegno[colore].X, largo * GeoRegno[colore].Y);
        var emblema = Img(scheda, $"Emblema{i}", K5("pk/" + EmblemaRegno[colore]), campo.AlCentro(.86f * campo.W)).Proporzioni();
        if (colore == "rosso")
            emblema.Tinta(new(.55f, .1f, .07f));

        var nome = Rett.Da(area.X0, campo.Y1 + Px(6), largo, Px(62)).Dentro(Px(8), 0);
        CB(scheda, $"Nome{i}", NomeRegno(regno), nome, corpo, Align.MiddleCenter, ChiaroStendardo).ACapo().Adatta(8, corpo);
        return stendardo;
    }

    void PannelloRegno(Node scheda, object? s)
    {
        FettaBordo(Img(scheda, "Info", K5("pk/re2_info"), Px(30, 1640, 1050, 1985)), 70);
        var quadro = Px(86, 1736, 356, 1940);
        QuadroRegno(scheda, "Mini", "Img", s, quadro, dallAlto: .3f);
        Img(scheda, "Cornice", K5("pk/re2_cornice"), quadro.Fuori(Px(10)));
        if (TagRegno(s) is { } parola)
        {
            var tag = Img(scheda, "Tag", K5("pk/re_tag"), Px(66, 1676, 396, 1738)).Tinta(TinteTagRegno[StatoRegno(s)]);
            TB(tag, "T", parola, tag.Area, 10, Align.MiddleCenter, Color.White).Grassetto();
        }

        CB(scheda, "Nome", NomeRegno(s), Px(405, 1712, 1020, 1792), 21, Align.MiddleLeft, ChiaroStendardo);
        TB(scheda, "Server", RigaServerRegno(s), Px(405, 1790, 760, 1834), 11.5f, Align.MiddleLeft, TenueStendardo);

        // The action button begins at 735: beside it the lines shrink or wrap, below it there is room for a whole one.
        var dati = Px(405, 1846, 728, 1930);
        if (RigaEroeRegno(s) is { } eroe)
        {
            CB(scheda, "Eroe", eroe, Px(405, 1842, 728, 1896), 14, Align.MiddleLeft, ChiaroStendardo).Adatta(8, 14);
            dati = Px(405, 1910, 1020, 1950);
        }
        if (RigaDatiRegno(s) is { Length: > 0 } riga)
            TB(scheda, "Dati", riga, dati, 11, Align.UpperLeft, TenueStendardo).ACapo();
    }
}
