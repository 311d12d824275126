/*
 * Draws the classic page shown while no siege runs, and holds the rules, texts and requests that
 * the restyled page uses too. AssedioNessuno draws the status and the last sieges at once, then
 * asks for targets if PuoAssediare allows it. A tap on a target leads through DichiaraAssedio to a
 * confirmation, a post and a reload of the page.
 */
namespace Zorv.Client;

// Between sieges: why none can be declared, or whom to declare one on. This is the classic look, and what the restyled one shares.
public sealed partial class ZorvGioco
{
    const string NessunAssedio = "Nessun assedio in corso";
    const string ChiAssediamo = "Chi assediamo?";
    const string TitoloTorneo = "Torneo dei clan";
    /// <summary>
    /// Nine rows are what fits here: they start at 796 and step by 104, so the ninth ends at 1724,
    /// just above the last sieges at 1740.
    /// </summary>
    const int BersagliMostrati = 9;
    const int UltimiAssediMostrati = 4;

    void AssedioNessuno(Node f, object? r)
    {
        var info = PannelloAssedio(f, "Info", Pc(30, 455, 1050, 640));
        Cinzel5(info, "T", NessunAssedio, Px(0, 14, 1020, 70), 12);
        T5(info, "I", StatoSenzaAssedio(r), Px(20, 76, 1000, 170), 9.5f, c: new(.88f, .82f, .74f)).ACapo();
        Scuro5(f, "Torneo", TitoloTorneo, Pc(30, 650, 1050, 710), 11, ApriTorneo, "ferro_9");
        foreach (var (i, assedio) in UltimiAssedi(r).Index())
        {
            var riga = PannelloAssedio(f, "U" + i, Pc(30, 1740, 1050, 1830).GiuPx(100 * i));
            var colore = assedio.S("stato") == "vinto" ? new(1, .7f, .5f) : Osso;
            T5(riga, "T", RigaUltimoAssedio(assedio), Px(16, 0, 1000, 90), 9.5f, Align.MiddleLeft, colore);
        }

        if (!PuoAssediare(r))
            return;
        ConBersagli(f, bersagli =>
        {
            T5(f, "Scegli", ChiAssediamo, Pc(30, 740, 1050, 790), 10.5f);
            foreach (var (i, bersaglio) in bersagli.Index())
                RigaBersaglio(PannelloAssedio(f, "Bers" + i, Pc(30, 796, 1050, 892).GiuPx(104 * i)), bersaglio);
        });
    }

    void RigaBersaglio(Node riga, object? bersaglio)
    {
        Img(riga, "S", SigilloAlleanza(bersaglio), Px(12, 12, 84, 84));
        Cinzel5(riga, "N", "", Px(100, 6, 700, 54), 10.5f, Align.MiddleLeft).Testuale(bersaglio.S("nome"));
        T5(riga, "I", InfoBersaglio(bersaglio), Px(100, 50, 760, 90), 8.5f, Align.MiddleLeft, TenueAssedio);
        if (!bersaglio.B("occupata"))
            Rosso5(riga, "Dichiara", "Assedia", Px(780, 18, 1004, 78), 10.5f, () => DichiaraAssedio(bersaglio));
    }

    /// <summary>
    /// Nothing is posted until the player confirms. RiapriAssedio then closes the windows and
    /// fetches the page again, so the new state comes from the server.
    /// </summary>
    void DichiaraAssedio(object? bersaglio) => Conferma5(
        "Assedio",
        $"Dichiarare l'assedio a {bersaglio.S("nome")}? Sarà annunciato a tutto il server.",
        "Assedia",
        () => ZorvApi.Io.Post("dichiara_assedio", new { id = bersaglio.I("id") }, RiapriAssedio));

    /// <summary>Fetches the targets, and drops them if the player has left the page by then.</summary>
    static void ConBersagli(Node f, Action<List<object?>> disegna) => ZorvApi.Io.Get("assedio_bersagli", bersagli =>
    {
        // The targets are cut to the limit and put in a list of their own, whose Count the
        // restyled page uses for its layout.
        if (f.IsAlive)
            disegna([.. bersagli.Lista().Take(BersagliMostrati)]);
    });

    /// <summary>
    /// These conditions match the third case of StatoSenzaAssedio, which tells the player to choose
    /// below; change them together, or the text will promise targets that are not drawn.
    /// </summary>
    static bool PuoAssediare(object? r) => r.I("attesa") <= 0 && r.I("sala") > 0 && r.B("gestisce");

    static IEnumerable<object?> UltimiAssedi(object? r) => r.Lista("ultimi").Take(UltimiAssediMostrati);

    /// <summary>
    /// The first obstacle found is the one told: a missing hall comes before the wait, and the wait
    /// before the player's rank.
    /// </summary>
    static string StatoSenzaAssedio(object? r) =>
        r.I("sala") <= 0 ? "Per assediare serve la Sala del Maestro d'Armi (Edifici)."
        : r.I("attesa") > 0 ? $"Prossimo assedio tra {Durata(r.I("attesa"))}."
        : r.B("gestisce") ? "Scegli qui sotto l'alleanza da assediare: 24 ore, 3 assalti al giorno a testa."
        : "Il capo o un vice dichiara l'assedio.";

    static string RigaUltimoAssedio(object? assedio) => $"{assedio.S("attacco")} contro {assedio.S("difesa")} · {EsitoAssedio(assedio)}";

    /// <summary>
    /// Any state other than the two named, an empty one included, reads as still running.
    /// </summary>
    static string EsitoAssedio(object? assedio) => assedio.S("stato") switch
    {
        "vinto" => $"mastio caduto, {Num(assedio.L64("bottino"))} corone",
        "fallito" => "fallito",
        _ => "in corso",
    };

    static string InfoBersaglio(object? bersaglio) =>
        $"{bersaglio.I("membri")} membri · gloria {Num(bersaglio.L64("gloria"))}"
        + (bersaglio.B("occupata") ? " · già sotto assedio" : "");
}
