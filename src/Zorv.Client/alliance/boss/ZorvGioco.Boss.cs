/*
 * Opens the boss's page, picks its layout and starts attacks. ApriBossAlleanza fetches the
 * alliance and then the boss, and BossAlleanza hands both replies to BossBozza or BossClassico.
 * Each layout calls PaginaBoss first and then fills the shared boss fields, which AttaccaBoss and
 * the playback in BossColpi use later. The text helpers at the end give both layouts the same
 * wording.
 */
namespace Zorv.Client;

// The way to the boss's page, and all that its looks share.
public sealed partial class ZorvGioco
{
    const string TitoloBoss = "Boss dell'alleanza";

    /// <summary>A bar is drawn at least this wide, so that a boss with a sliver of life shows it.</summary>
    const float BarraBossMinima = 2;

    static readonly Color AvorioBoss = new(.98f, .93f, .86f);
    static readonly Color SpentoBoss = new(.6f, .55f, .55f);

    /// <summary>Keeps the line for an empty podium legible over the art, which it crosses.</summary>
    static readonly Color ContornoSulPodio = BuioKit.WithAlpha(.9f);

    // What the playback of an attack changes on the open page.
    internal Node? bossScena;
    /// <summary>
    /// The node that shakes when a blow lands; bossScena takes its place when this one is gone.
    /// </summary>
    internal Node? bossTrema;
    internal Body? boss3D;
    internal Image? bossBarra;
    /// <summary>
    /// The width of a full bar, kept because the fill itself shrinks during the playback.
    /// </summary>
    internal float bossBarraW;
    internal TestoUI? bossVitaT;
    internal Button? bossBtn;

    /// <summary>
    /// The requests are nested because the second is wanted only for a player with an alliance, and
    /// the page needs both replies: members from the first, boss and ranking from the second.
    /// </summary>
    internal void ApriBossAlleanza() => ZorvApi.Io.Get("alleanza", r =>
    {
        if (r.D("alleanza") is null)
            AlleanzeDaScegliere(r);
        else
            ZorvApi.Io.Get("boss_alleanza", rb => BossAlleanza(r, rb));
    });

    /// <summary>
    /// The presence of a podium picture tells which kit is installed. With restyling on, bo2_podio
    /// selects the new layout and bo_podio the re-skinned classic one. In all other cases the
    /// classic page uses its old art.
    /// </summary>
    void BossAlleanza(object? r, object? rb)
    {
        if (restyling && K5("pk/bo2_podio") is not null)
            BossBozza(r, rb);
        else
            BossClassico(r, rb, kit: restyling && K5("pk/bo_podio") is not null);
    }

    /// <summary>
    /// Call this before building the rest of a layout, since it resets what the playback will
    /// touch. The body is cleared so that a hit cannot be played on one from an earlier page.
    /// </summary>
    Node PaginaBoss(string fondo)
    {
        var f = Pagina5(TitoloBoss, fondo, ApriAlleanza);
        boss3D = null;
        bossTrema = Stage.Find("Sfondo");
        bossScena = Figlio(f, "BossScena", new(0, 0, 369, 400));
        return f;
    }

    /// <summary>
    /// Works from the reply the page was drawn with, both for the number of keys and for the life
    /// from which the playback counts down.
    /// </summary>
    void AttaccaBoss(object? rb)
    {
        if (rb.I("chiavi") < 1)
        {
            Avviso("Non hai chiavi: se ne ricarica una ogni 6 ore.");
            return;
        }

        // Locked while the request runs, so that a second tap cannot send another attack. An error
        // unlocks it; after a success the playback opens the page anew, with a new button.
        if (bossBtn is not null)
            Usabile(bossBtn, false);
        ZorvApi.Io.Post("attacca_boss", new { }, ra => Run(BossColpi(ra, VitaBoss.Di(rb.D("boss")))), (chiave, dati) =>
        {
            // The page may have been closed before the error arrived.
            if (bossBtn.Exists())
                Usabile(bossBtn, true);
            Errore(chiave, dati);
        });
    }

    void PremiBoss(object? rb)
    {
        string spiega = "Ogni membro colpisce il boss con una chiave: ne hai al massimo 3 e se ne ricarica una ogni 6 ore.\n\n"
            + "Quando la vita del boss finisce, tutti quelli che l'hanno colpito ricevono un premio nella posta: più danno hai fatto, "
            + $"più corone ricevi (questo boss: circa {Num(rb.L64("premio"))} corone, di più per chi ha colpito più forte).\n\n"
            + "I primi tre per danno trovano anche un oggetto nei pacchetti: viola il primo, blu il secondo e il terzo.\n\n"
            + "Poi compare il boss del livello dopo, più forte, con premi più ricchi.";
        T(Pagina("Premi del boss", ApriAlleanza), "Spiega", spiega, new(14, 50, 355, 430), 14, Align.UpperLeft).ACapo();
    }

    Button TastoRossoBoss(Node p, Rett area, float corpo, Action azione)
    {
        var tasto = Rosso5(p, "Attacca", "Attacca", area, corpo, azione);
        tasto.Etichetta.Cinzel();
        return tasto;
    }

    /// <summary>
    /// Gives null when no member has this id. Entries that are not objects are passed over.
    /// </summary>
    static object? Membro(List<object?> membri, int id) => membri.Find(membro => membro is OggettoJson && membro.I("id") == id);

    /// <summary>
    /// At least 1, even when the server sends zero.
    /// </summary>
    static int ChiaviMassimeBoss(object? rb) => Math.Max(1, rb.I("chiavi_max"));

    /// <param name="ricarica">What stands before the time to the next key.</param>
    static string LivelloEChiaviBoss(object? rb, string ricarica) => $"livello {rb.D("boss").I("livello")}  ·  "
        + (rb.I("chiavi") < ChiaviMassimeBoss(rb) ? ricarica + Durata(rb.I("prossima_chiave_sec")) : "chiavi piene");

    static string TestoVitaBoss(VitaBoss vita) => $"{vita}  ·  {vita.PerCento(vita.Resta)}%";

    static string TestoPremiBoss(object? rb) => $"fino a {Num(rb.L64("premio"))} corone a testa  ·  ai primi 3 anche un oggetto";

    /// <summary>
    /// The place is the position in the ranking plus one, so it relies on the order in which the
    /// server lists the entries: index 2 reads as third place.
    /// </summary>
    static string TuoPostoBoss(object? rb)
    {
        var classifica = rb.Lista("classifica");
        int posto = classifica.FindLastIndex(voce => voce.I("id") == rb.I("mio_id"));
        if (posto < 0)
            return "Tu  ·  non hai ancora colpito questo boss";
        long danno = classifica[posto].L64("danno");
        // The percentage is of the boss's full life, not of what remains: 50 damage to a boss of
        // 200 is 25%.
        return $"Tu  ·  {posto + 1}° posto  ·  {Num(danno)} danni  ·  {VitaBoss.Di(rb.D("boss")).PerCento(danno)}% del boss";
    }
}
