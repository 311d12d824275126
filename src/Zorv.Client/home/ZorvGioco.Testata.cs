/*
 * Riempi reads pg and passes each group of values to a method of its own, which writes through
 * Scrivi, Barra, Etichetta and Contatore. These find nodes by name and pass over one that is
 * missing, so a scene without some of them still fills. The order in Riempi matters at both ends:
 * portraits come before frames, and a chosen companion comes last.
 */
namespace Zorv.Client;

// Writes the hero onto the home screen: the header, the sheet, the drawer, the badges and the labels of the activities.
public sealed partial class ZorvGioco
{
    const int MassimoConta = 99;

    static readonly Color RossoConta = new(.69f, .2f, .17f);

    /// <summary>
    /// A key may feed several buttons, which then show the same number.
    /// </summary>
    static readonly (string Pulsante, string Chiave)[] ContatoriDiCasa =
    [
        ("Btn_Scrigno", "pacchetti"), ("Btn_Posta", "posta_nuova"), ("Btn_Combattimenti", "difese_nuove"),
        ("Altro_Rapporti", "difese_nuove"), ("Altro_Posta", "posta_nuova"), ("Menu_Pacchetti", "pacchetti"),
    ];

    /// <summary>Shows <see cref="pg"/>. It asks nothing of the server, and may be called any number of times.</summary>
    internal void Riempi()
    {
        // The start-up background goes at the first fill; later calls find null and pass on.
        avvioBg?.Destroy();
        avvioBg = null;
        // Must come before CorniceTestata, which may put a fancy frame's own face over the plain
        // one set here.
        MettiRitratto();
        CorniceTestata();
        AvatarHud();
        ZorvNotifiche.Programma(pg.L("notifiche"));

        Scrivi("Corone", Num(pg.L64("oro")));
        Scrivi("Cristalli", Num(pg.I("rubini")));
        Scrivi("Fama", Num(pg.I("gloria")));
        GloriaEroe();
        RiempiIdentita();
        RiempiVitaEdEsperienza();
        RiempiValori(pg.D("valori"));
        foreach (var (pulsante, chiave) in ContatoriDiCasa)
            Contatore(pulsante, pg.I(chiave));
        RiempiAttivita();
        RiempiPunti(0, "PuntiSpedizione", "Meta_Altro_Spedizioni", "sped");
        RiempiPunti(1, "PuntiSegrete", "Meta_Altro_Segrete", "segreta");

        // The sheet now holds the hero's values, so a selected companion has to be shown after
        // them. If it no longer exists, the hero stays.
        if (soggetto > 0 && Compagno(soggetto) is not null)
            MostraSoggetto();
    }

    void RiempiIdentita()
    {
        var (nome, classe, livello) = (pg.S("nome"), Classe(pg.S("classe")), pg.I("livello"));
        foreach (string nodo in (string[])["Livello", "Menu_Livello", "Val_Livello"])
            Scrivi(nodo, $"{livello}");
        // Called on each refill, but it throws sparks only if the level has risen since the last
        // one.
        ControllaLivello(livello);

        foreach (var (nodo, scritto) in new[] { ("Nome", nome), ("TestaNome", nome.ToUpperInvariant()), ("Menu_Nome", nome.ToUpperInvariant()) })
            TestoDiScena(nodo)?.Testuale(scritto);
        Scrivi("TestaClasse", classe);
        Scrivi("Menu_Classe", $"{Maiuscolo(classe)}  <color=#b5352b>• {Maiuscolo("Livello")} {livello}</color>");
        foreach (string nodo in (string[])["TestaNome", "Menu_Nome", "Menu_Classe"])
            PennelloKanji(nodo);
        MenuVivo();

        // Translates before raising the case, so that Tr receives the word as it is written here.
        static string Maiuscolo(string parola) => ZorvLingua.Tr(parola).ToUpperInvariant();
    }

    void RiempiVitaEdEsperienza()
    {
        // Both maxima are at least 1, so a missing or zero maximum cannot cause a division by
        // zero.
        int vitaMassima = Math.Max(1, pg.D("valori").I("vita_max"));
        float soglia = Math.Max(1, pg.I("esperienza_livello"));
        var (vita, esperienza) = (pg.I("vita") / (float)vitaMassima, pg.I("esperienza") / soglia);
        BarreTestata(vita, esperienza);
        Scrivi("Val_Vita", $"{pg.I("vita")}/{vitaMassima}");
        Barra("Riemp_Vita", vita);
        // Rounded down, so 999 of 1000 reads 99% and not 100%. The text is not capped, while Barra
        // limits its fill to a full track.
        Scrivi("Val_Esperienza", $"{(long)MathF.Floor(pg.I("esperienza") * 100f / soglia)}%");
        Barra("Riemp_Esperienza", esperienza);
    }

    void RiempiValori(object? valori)
    {
        // Pairs keys and node names by position, so both arrays must keep the same order. Each
        // ceiling is read under the key plus "_tetto": 30 with a ceiling of 120 fills a quarter.
        foreach (var (chiave, nome) in STAT.Zip(STAT_NOME))
        {
            var (valore, tetto) = (valori.I(chiave), Math.Max(1, valori.I(chiave + "_tetto")));
            Scrivi("Val_" + nome, KitH ? $"{valore} <color=#AFA08C>/ {tetto}</color>" : $"{valore}");
            Barra("Riemp_" + nome, valore / (float)tetto);
        }
        string danno = $"{valori.I("danno_min")} - {valori.I("danno_max")}";
        Scrivi("Val_Armatura", Num(valori.I("armatura")));
        Scrivi("Val_Danno", danno);
        Scrivi("Val_Equip", $"Armatura {Num(valori.I("armatura"))} · Danno {danno}");
    }

    void RiempiAttivita()
    {
        string posto = pg.I("arena_posto") is >= 1 and var n ? $"{n}° posto" : "entra";
        // The first text that is not null wins: a level lock, then a waiting time, then the normal
        // label. The segrete label below has no waiting time.
        Etichetta("Vai_Arena", Chiusa("arena") ?? InAttesa("arena") ?? "Arena · " + posto);
        Etichetta("Vai_Circus", Chiusa("circus") ?? InAttesa("circus") ?? "Vai al circus");
        Etichetta("Vai_Segreta", Chiusa("segrete") ?? "Vai nelle segrete");

        // A hero of level 5 with a threshold of 10 gets "dal livello 10"; at level 10 the result
        // is null and the next choice applies.
        string? Chiusa(string dove) => pg.D("sblocchi").I(dove) is var soglia && pg.I("livello") < soglia ? $"dal livello {soglia}" : null;

        string? InAttesa(string dove) => pg.I($"attesa_{dove}_sec") is >= 1 and var secondi ? $"{dove} tra {Durata(secondi)}" : null;
    }

    /// <summary>
    /// chiave completes four keys: "sped" reads punti_sped, punti_sped_max, attesa_sped_sec and
    /// durata_sped_sec.
    /// </summary>
    void RiempiPunti(int indice, string valore, string nelMenu, string chiave)
    {
        string punti = $"{pg.I($"punti_{chiave}")}/{pg.I($"punti_{chiave}_max")}";
        Scrivi(valore, punti);
        Scrivi(nelMenu, punti + " punti");
        TimerChip(indice, valore, pg.I($"attesa_{chiave}_sec"), pg.I($"durata_{chiave}_sec"));
    }

    TestoUI? TestoDiScena(string nome) => Nodo(nome)?.Get<TestoUI>();

    Image? ImmagineDiScena(string nome) => Nodo(nome)?.Get<Image>();

    /// <summary>Sets a label of the home screen.</summary>
    internal void Scrivi(string nome, string s)
    {
        // ScriviValuta is asked first; the text is set directly only when it answers false, so a
        // currency it has taken on is not overwritten.
        if (!ScriviValuta(nome, s))
            TestoDiScena(nome)?.Text = s;
    }

    /// <summary>Sets the fill "Riemp_…" to a share of its track "Barra_…".</summary>
    internal void Barra(string nome, float f)
    {
        // The track's name comes from the fill's: "Riemp_Vita" looks for "Barra_Vita". A share of
        // .25 on a track of 200 gives 50, and shares outside 0 to 1 are clamped. Without a track
        // the width stays as it was.
        if (Nodo(nome.Replace("Riemp_", "Barra_")) is { } traccia)
            Nodo(nome)?.Width = Maths.Clamp01(f) * traccia.Width;
    }

    void Etichetta(string pulsante, string testo) => Nodo(pulsante)?.GetInChildren<TestoUI>()?.Text = testo;

    void PennelloKanji(string nome) => PennelloSu(Nodo(nome));

    /// <summary>The red count on a button's corner. Once made it is only hidden.</summary>
    internal void Contatore(string pulsante, int n)
    {
        // A disc is made only for a count above 0, so a button that never had one is left
        // untouched at 0.
        if (Nodo(pulsante) is not { } nodo || (nodo.Find("Conta") ?? (n > 0 ? NuovaConta(nodo) : null)) is not { } conta)
            return;
        // Three characters need a wider disc and smaller figures, or they touch its rim.
        bool lunga = n > MassimoConta;
        conta.Active = n > 0;
        // Placed again at each call, because the disc is 20 wide up to 99 and 24 beyond, and may
        // have to shrink back.
        Metti(conta, nodo, DiscoConta(nodo, lunga ? 24 : 20));
        // The search includes inactive nodes, as the disc has just been hidden when the count is
        // 0.
        if (conta.GetInChildren<TestoUI>(includeInactive: true) is { } cifre)
        {
            Metti(cifre, conta, conta.Area);
            (cifre.Text, cifre.FontSize) = (lunga ? "99+" : $"{n}", lunga ? 8.5f : 11);
        }
        conta.BringToFront();
    }

    Node NuovaConta(Node pulsante)
    {
        // With a badge sprite the tint is white, to keep the sprite's own colours; without one the
        // plain box is painted red.
        var conta = Box(pulsante, "Conta", DiscoConta(pulsante, 20), spBadge is null ? RossoConta : Color.White);
        T(conta.ConSprite(spBadge), "N", "", conta.Area, 11, bold: true);
        return conta;
    }

    /// <summary>The count's disc, centred on the button's upper right corner.</summary>
    static Rett DiscoConta(Node pulsante, float lato) => Rett.Quadrato(pulsante.Width - 6, 4, lato);
}
