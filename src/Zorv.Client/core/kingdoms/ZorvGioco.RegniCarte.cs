/*
 * Builds the kingdom page when SchedaRegno finds the restyling off or its panel art missing.
 * SchedaRegnoClassica fills a fresh container with the cards and buttons, then puts restyled
 * plates on them if that art exists. Nothing is updated in place: a tap on a small card goes
 * through ScegliRegno, which stores regnoScelto and has SchedaRegno build everything again.
 * AccogliRegni must have filled regni first, since RegnoInMostra falls back to its first entry.
 */
namespace Zorv.Client;

// The older choice of kingdom: a large card for the one that is selected, over small cards for the first three.
public sealed partial class ZorvGioco
{
    static readonly Color ChiaroCartaRegno = new(1, .96f, .9f);
    static readonly Color TenueCartaRegno = new(.92f, .87f, .78f);
    static readonly Color BordoRegnoScelto = new(1, .92f, .8f);

    /// <summary>The restyled plates of the small cards; there are as many of those as of these.</summary>
    static readonly string[] EtichetteRegno = ["re_rosso", "re_verde", "re_oro"];

    static bool CarteRegnoRivestite => restyling && K5("pk/re_entra") is not null;

    void SchedaRegnoClassica(Node f, Node scheda, bool dalIniziale)
    {
        object? s = RegnoInMostra;
        var carta = CartaRegno(scheda, s);
        var entra = Rosso5(carta, "Entra", AzioneRegno(s), Px(500, 1140, 930, 1220), 12, () => EntraNelRegno(f, s, dalIniziale));
        Usabile(entra, !RegnoAtteso(s)).Etichetta.Carattere(FB);
        // The limit is the length of EtichetteRegno because CartinaRegno uses i as an index into
        // it. A fourth kingdom gets no small card, yet the large one still shows it when it is
        // selected.
        foreach (var (i, regno) in regni.Take(EtichetteRegno.Length).Index())
            CartinaRegno(scheda, i, regno, () => ScegliRegno(f, regno, dalIniziale));
        var chiudi = Scuro5(scheda, "Chiudi", "Chiudi", Px(390, 1970, 690, 2050), 12, () => ChiudiRegni(dalIniziale));

        if (!CarteRegnoRivestite)
            return;
        KitSu(entra.Piastra, "re_entra");
        KitSu(chiudi.Piastra, "pb_spento");
        KitSu(f.Find("Titolo")?.Get<Image>(), "re_entra");
        f.Find("Titolo/B")?.Active = false;
        // Overrides the colour that CartaRegno took from the kingdom's state, so it has to come
        // after that call.
        carta.Find("Bordo")?.Graphic?.Color = new(.86f, .66f, .32f);
    }

    Node CartaRegno(Node scheda, object? s)
    {
        int stato = StatoRegno(s);
        var carta = QuadroRegno(scheda, "Carta", "Regno", s, Px(60, 290, 1020, 1560)).ConSprite(K5("pannello_9")).Fette(2).Node;
        Box(carta, "Scuro", Px(0, 750, 960, 1270), new(.055f, .04f, .03f, .92f)).ConSprite(K5("gradiente"));
        K(carta, "Bordo", "bordo_9", carta.Area, ColRegno[stato], 1.5f);
        if (TagRegno(s) is { } parola)
        {
            var tag = K(carta, "Tag", "pannello_tondo_9", Px(24, 24, 270, 66), FondoRegno[stato] * 1.1f, 4);
            T5(tag, "T", parola, tag.Area, 8, Align.MiddleCenter, Color.White);
        }
        FiguraEroeRegno(carta, s);

        Cinzel5(carta, "Nome", NomeRegno(s), Px(500, 800, 932, 880), 21, Align.MiddleLeft, ChiaroCartaRegno);
        T5(carta, "Server", RigaServerRegno(s), Px(500, 880, 932, 920), 11, Align.MiddleLeft, TenueCartaRegno);
        var dati = Px(500, 950, 932, 986);
        if (RigaEroeRegno(s) is { } eroe)
        {
            Cinzel5(carta, "Eroe", eroe, Px(500, 955, 932, 1005), 13.5f, Align.MiddleLeft, ChiaroCartaRegno).Adatta(8, 14);
            // Moves the data from 950 down to 1010, clear of the hero's line, which ends at 1005.
            dati = dati.GiuPx(60);
        }
        if (RigaDatiRegno(s) is { Length: > 0 } riga)
            T5(carta, "Dati", riga, dati, 10, Align.MiddleLeft, new(.88f, .82f, .725f)).Adatta(7, 10);
        return carta;
    }

    void FiguraEroeRegno(Node carta, object? s)
    {
        // Needs an entry of at least four parts: the third names the portrait, the fourth the
        // class whose "_base" portrait stands in for a missing one. With neither picture the card
        // gets no figure and no shadow.
        if (EroeDi(s.S("url")) is not [_, _, var ritratto, var classe, ..]
            || (ZorvDati.Load<Sprite>("Ritratti/" + ritratto) ?? ZorvDati.Load<Sprite>($"Ritratti/{classe}_base")) is not { } figura)
            return;
        Box(carta, "OmbraEroe", Px(110, 1220, 370, 1256), Color.Grey(0, .6f)).ConSprite(K5("alone_tondo"));
        // Centred on 920 and 640 high, the figure ends at 1240, within the shadow's 1220 to 1256.
        Img(carta, "Eroe", figura, Rett.Centrato(240, 920, 640 * figura.Aspect, 640) / PX).Proporzioni();
    }

    void CartinaRegno(Node scheda, int i, object? regno, Action scegli)
    {
        int stato = StatoRegno(regno);
        // Cards 300 wide at steps of 330: the third spans 720 to 1020, level with the large card's
        // right edge.
        var area = Px(60, 1600, 360, 1900).DestraPx(330 * i);
        if (RegnoScelto(regno))
            K(scheda, "Scelta", "bordo_9", area.Fuori(Px(5)), BordoRegnoScelto, 1.5f);
        var quadro = QuadroRegno(scheda, $"Mini{i}", "Img", regno, area.Alto(Px(200))).AlTocco(scegli);
        K(quadro, "Bordo", "bordo_9", quadro.Area, RegnoScelto(regno) ? BordoRegnoScelto : ColRegno[stato] * 1.15f, 2);

        var etichetta = K(scheda, $"Etichetta{i}", "pannello_9", area.Dentro(0, Px(200), 0, 0), FondoRegno[stato]).AlTocco(scegli);
        if (CarteRegnoRivestite)
            etichetta.ConSprite(K5("pk/" + EtichetteRegno[i])).Tinta(new(.75f, .7f, .68f)).Mode = ImageMode.Simple;
        string come = $"{VelocitaRegno(regno)} · {TagRegno(regno)?.ToLowerInvariant() ?? "libero"}";
        Cinzel5(etichetta, "N", NomeRegno(regno), Px(0, 8, 300, 58), 11, Align.MiddleCenter, ChiaroCartaRegno);
        T5(etichetta, "S", come, Px(0, 54, 300, 92), 8.5f, Align.MiddleCenter, TenueCartaRegno);
    }
}
