/*
 * Fetches another player's profile by id and hands the reply to ProfiloCarta or ProfiloClassico,
 * depending on the look. Both take the subtitle, the career lines, the list of values and the worn
 * items from the helpers here, so a change to one of those shows in both. ProfiloClassico places
 * everything in page units, not in mock-up pixels.
 */
namespace Zorv.Client;

// Another player's profile: what its two looks share, and the classic one.
public sealed partial class ZorvGioco
{
    /// <param name="indietro">Reopens the caller's page.</param>
    /// <param name="nomeIndietro">What that page is called. The back button has no label, so it is not shown.</param>
    internal void ApriProfilo(int id, Action? indietro, string nomeIndietro) => ZorvApi.Io.Get("profilo", q: new { id }, ok: r =>
    {
        if (restyling)
            ProfiloCarta(r, id, indietro);
        else
            ProfiloClassico(r, id, indietro);
    });

    /// <summary>Translated, but for the alliance's name: to be shown as it stands.</summary>
    static string SottotitoloProfilo(object? r) =>
        ZorvLingua.Tr(ClasseConLivello(r)) + (r.S("alleanza") == "" ? "" : " · " + r.S("alleanza"));

    /// <summary>
    /// A place below 1 counts as none and its words are left out: place 3 gives "Arena: 3° posto ·
    /// 12 vinte su 20", place 0 gives "Arena: 12 vinte su 20".
    /// </summary>
    static string CarrieraProfilo(object? r)
    {
        string posto = r.I("arena_posto") >= 1 ? $"{r.I("arena_posto")}° posto · " : "";
        return $"Onore {Num(r.I("gloria"))} · Prestigio {Num(r.I("prestigio"))}\n"
            + $"Arena: {posto}{r.I("arena_vinte")} vinte su {r.I("arena_giocate")}";
    }

    /// <summary>The six attributes, then the six values that follow from them.</summary>
    static (string Nome, string Valore)[] VociProfilo(object? valori) =>
    [
        .. STAT.Zip(STAT_NOME, (chiave, nome) => (nome, $"{valori.I(chiave)}")),
        ("Danno", $"{valori.I("danno_min")} - {valori.I("danno_max")}"),
        ("Armatura", Num(valori.I("armatura"))),
        ("Vita", Num(valori.I("vita_max"))),
        ("Critico", $"{valori.I("critico")} %"),
        ("Parata", $"{valori.I("parata")} %"),
        ("Tempra", $"{valori.I("tempra")} %"),
    ];

    /// <summary>
    /// Null when nothing is worn in the slot, which both looks take as the sign to draw an empty
    /// place.
    /// </summary>
    static object? IndossatoNelProfilo(object? r, string slot) => r.Lista("equipaggiamento").Find(o => o.S("indossato") == slot);

    /// <summary>Somebody else's item: its window has no actions.</summary>
    void OggettoDelProfilo(Node p, object? o, Rett r) =>
        CambiaToccoOggetto(Oggetto(p, o, r, luceRarita: false), () => ApriOggetto(o, anteprima: true));

    /// <summary>
    /// Everything here waits for the reply. The way back is set to the arena before the report
    /// opens, so the report is not built with the earlier one in place.
    /// </summary>
    void SfidaDalProfilo(int id) => ZorvApi.Io.Post("sfida", new { id }, r =>
    {
        (ritorno, ritornoNome) = (ApriArena, "Arena");
        MostraRapporto(r.I("rapporto_id"), aggiorna: true);
    });

    void ProfiloClassico(object? r, int id, Action? indietro)
    {
        var f = Pagina(r.S("nome"), indietro);
        TitoloAltrui(r.S("nome"));
        T(f, "Cl", "", new(4, 44, 365, 66), 13, bold: true, c: Oro).Testuale(SottotitoloProfilo(r));
        Sl(f, "CorniceR", spRiquadro, new(8, 72, 196, 330));
        Color luce = r.S("classe") == "negromante" ? new(.35f, 1, .45f, .6f) : new(1, .42f, .12f, .7f);
        Img(f, "Luce", Alone(), new(14, 90, 190, 320)).Tinta(luce);
        if (RitrattoDi(r) is { } ritratto)
            Img(f, "Ritratto", ritratto, new(14, 78, 190, 324)).Proporzioni();

        foreach (var (slot, colonna, riga) in SLOT_PROFILO)
        {
            // Cells are 74 by 48 in steps of 80 by 52, leaving gaps of 6 and 4: column 1, row 2
            // starts at (286, 176).
            var casella = Rett.Da(206 + 80 * colonna, 72 + 52 * riga, 74, 48);
            Sl(f, "Slot_" + slot, spCasella, casella);
            if (IndossatoNelProfilo(r, slot) is { } o)
                OggettoDelProfilo(f, o, casella.Dentro(13, 1));
            else
                T(f, "Vuoto_" + slot, SLOT_NOME.GetValueOrDefault(slot, slot), casella, 9, c: Color.White.WithAlpha(.3f));
        }

        Sl(f, "CorniceV", spRiquadro, new(8, 340, 361, 536));
        foreach (var (j, (nome, valore)) in VociProfilo(r.D("valori")).Index())
        {
            var (etichetta, cifra, stacco) = j < STAT.Length ? ("S", "V", 0) : ("A", "AV", 4);
            // Entries past the attributes sit 4 units lower and restart their numbering under
            // other node names. Entry 7 falls in column 1, row 3, at (192, 424). The last of the
            // twelve ends at 494, just above the career lines at 498, so a seventh row would run
            // into them.
            var voce = Rett.Da(20, 348 + stacco, 160, 22).Cella(j, 2, 172, 24);
            T(f, etichetta + j % STAT.Length, nome, voce, 12, Align.MiddleLeft, c: Tenue);
            T(f, cifra + j % STAT.Length, valore, voce, 13, Align.MiddleRight, bold: true);
        }
        T(f, "Gl", CarrieraProfilo(r), new(8, 498, 361, 534), 11);

        Pulsante(f, "Scrivi", "Scrivi", new(4, 600, 182, 644), 14, () => ScriviPosta(r.S("nome"), ""));
        Pulsante(f, "SfidaP", "Sfida nell'arena", new(187, 600, 365, 644), 13, () => SfidaDalProfilo(id));
    }
}
