namespace Zorv.Client;

// The board of news about the application: sheets pinned on a picture, and one of them open below it.
public sealed partial class ZorvGioco
{
    const int FogliAppesi = 6;

    /// <summary>The index of the sheet that is open.</summary>
    internal int novitaAperta;

    OggettoJson? novita;

    internal OggettoJson? Novita() =>
        novita ??= ZorvJson.ParseTollerante(ZorvDati.Load<TextAsset>("V5/Novita/novita")?.Text) as OggettoJson;

    /// <summary>Shows the board once for each of its versions.</summary>
    internal void NovitaSeNuove()
    {
        var (versione, vista) = (Novita().S("versione"), Preferenze.Testo(ChiaveNovitaVista));
        if (versione.Length == 0 || versione == vista)
            return;

        // Nothing is news to a player who began with this version.
        if (vista.Length == 0 && pg.I("livello") < 2)
            Preferenze.Salva(ChiaveNovitaVista, versione);
        else
            ApriBacheca();
    }

    internal void ApriBacheca() => ApriFoglioNovita(0);

    internal void DisegnaBacheca()
    {
        if (Novita() is not { } bacheca)
        {
            Avviso("Nessuna novità.");
            return;
        }
        if (bacheca.Lista("fogli") is not { Count: > 0 } fogli)
            return;

        novitaAperta = Math.Clamp(novitaAperta, 0, fogli.Count - 1);
        Preferenze.Salva(ChiaveNovitaVista, bacheca.S("versione"));
        Preferenze.Salva(ChiaveNovita(novitaAperta), 1);

        var f = FinestraAPagina("Bacheca", .9f);
        if (D5("Fondi/" + bacheca.S("fondo")) is { } tavola)
            Img(f, "Tavola", tavola, Px(0, 0, 1080, 1080).GiuPx(BACHECA_TOP));
        Box(f, "Sfuma", Px(0, 1130, 1080, 1340), BuioAPagina.WithAlpha(.86f)).ConSprite(K5("gradiente"));
        TestataNovita(f, bacheca);
        foreach (var (i, foglio) in fogli.Take(FogliAppesi).Index())
            FoglioAppeso(f, i, foglio);
        T5(f, "Tocca", "Tocca un foglio per leggerlo", Px(0, 1180, 1080, 1220), 9.5f, Align.MiddleCenter, new(.92f, .86f, .76f));
        FoglioAperto(f, fogli[novitaAperta]);
        Rosso5(f, "HoCapito", "Ho capito", Px(330, 2034, 750, 2124), 16, ChiudiFinestre);
    }

    string ChiaveNovita(int i) => $"novita_{Novita().S("versione")}_{i}";

    bool NovitaLetta(int i) => Preferenze.Intero(ChiaveNovita(i)) == 1;

    void ApriFoglioNovita(int i)
    {
        novitaAperta = i;
        DisegnaBacheca();
    }

    void TestataNovita(Node f, OggettoJson bacheca)
    {
        var testata = K(f, "Testata", "pannello_tondo_9", Px(300, 120, 780, 210), new(.118f, .086f, .063f, .9f));
        Bordato(testata, new(.59f, .47f, .33f), "bordo_tondo_9");
        Cinzel5(testata, "Titolo", "Bacheca delle novità", testata.Area, 13, Align.MiddleCenter, Osso);
        string data = bacheca.S("data") is { Length: > 0 } giorno ? "  ·  " + giorno : "";
        T5(f, "Versione", $"Versione {bacheca.S("versione")}{data}", Px(0, 218, 1080, 254), 10, Align.MiddleCenter, new(.9f, .84f, .75f));

        var chiudi = Img(f, "Chiudi", K5("cerchio"), Px(975, 130, 1045, 200)).Tinta(new(.157f, .133f, .114f, .96f)).AlTocco(ChiudiFinestre);
        Img(chiudi, "Anello", K5("anello"), chiudi.Area).Tinta(new(.59f, .51f, .39f));
        Img(chiudi, "X", K5("x"), chiudi.Area.Dentro(Px(18)));
    }

    // The sheet itself is painted on the board: only its writing and its tap zone are made here. Its stamp and seal sit
    // where the painter put them on the sheet, in the board picture's pixels like the pin.
    void FoglioAppeso(Node f, int i, object? foglio)
    {
        float cx = Px((float)foglio.F("x") * BACHECA_K);
        float cy = Px(((float)foglio.F("y") - 9) * BACHECA_K + BACHECA_TOP);
        float ang = (float)foglio.F("ang");
        if (i == novitaAperta)
            Luce5(f, cx, cy - Px(60), Px(120), new(1, .78f, .45f), .28f);
        ZonaTocco(f, $"Foglio{i}", Px(-72, -170, 72, 50).Sposta(cx, cy), () => ApriFoglioNovita(i));
        Fine5(Perno5(f, cx, cy, ang), "Titolo", foglio.S("titolo"), Px(150), Px(30), Px(19.5f), Inchiostro, cinzel: true);
        Timbro5(f, foglio.S("tag"), cx - Px(18 * BACHECA_K), cy + Px(31 * BACHECA_K), ang - 6, Px(12));
        if (!NovitaLetta(i))
            Sigillo5(f, cx + Px(50 * BACHECA_K), cy + Px(30 * BACHECA_K), Px(11));
    }

    void FoglioAperto(Node f, object? foglio)
    {
        var area = Px(30, 1250, 1050, 2012);
        Ombra5(f, area);
        var quadro = D5("Novita/" + foglio.S("foglio"));
        var carta = quadro is null ? Pergamena5(f, "FoglioAperto", area) : Img(f, "FoglioAperto", quadro, area);
        carta.Tocchi();
        if (quadro is null)
            SigilloFoglio(f);

        float cx = Px(744);
        Fine5(Perno5(f, cx, Px(1400), 0), "Titolo", foglio.S("titolo"), Px(400), Px(70), Px(48), Inchiostro, cinzel: true);
        Timbro5(f, foglio.S("tag"), cx, Px(1472), -5, Px(28));
        Box(f, "Riga", Px(574, 1517, 914, 1519), Inchiostro.WithAlpha(.55f));
        Fine5(Perno5(f, cx, Px(1546), 0), "Testo", foglio.S("testo"), Px(420), Px(400), 10, Inchiostro, cinzel: true, Align.UpperCenter)
            .Righe(1.12f).Adatta(7 * LenteScritte, 10 * LenteScritte);
    }

    // A sheet without its picture still has a left half: a letter under a warm light fills it, as in the account windows.
    void SigilloFoglio(Node f)
    {
        var (cx, cy) = (Px(250), Px(1630));
        Luce5(f, cx, cy, Px(230), new(.94f, .67f, .4f), .45f);
        Icona5(f, D5("Icone/ic_f_lettera") ?? D5("Icone/ic_f_lucchetto"), cx, cy, Px(240));
    }
}
