/*
 * Lets a hero read stored reports, one at a time or by kind. Both requests share Summary, and the
 * single read adds the details frozen when the report was made. Both also set Seen, which takes
 * defences off the badge that Report counts.
 */
namespace Zorv.Server;

static class ReportRequests
{
    [Get("rapporto")]
    static object Read(Kingdom kingdom, Hero hero, int id)
    {
        var report = kingdom.Get<Report>(id);
        // Someone else's private report gets the error "err_non_trovato", which does not reveal
        // that it exists.
        Refusal.If(report.HeroId != hero.Id && !report.IsPublic, "err_non_trovato");
        // A visitor who reads a public report leaves the owner's mark as it was, because |= can
        // set it but not clear it.
        report.Seen |= report.HeroId == hero.Id;
        return Summary(report).With(new { dettagli = report.Details });
    }

    /// <summary>The newest first. A report counts as seen once it has been listed.</summary>
    [Get("rapporti")]
    static object List(Kingdom kingdom, Hero hero, FightKind tipo)
    {
        var reports = kingdom.Where<Report>(report => report.HeroId == hero.Id && report.Kind == tipo);
        reports.ForEach(report => report.Seen = true);
        // Tuples compare by Created first, so the id decides between reports of the same instant.
        return reports.OrderByDescending(report => (report.Created, report.Id)).Select(Summary).ToList();
    }

    static Record Summary(Report report) => Record.Of(new
    {
        id = report.Id,
        tipo = report.Kind,
        creato = report.Created,
        vinto = report.Won,
        pareggio = report.Draw,
        difesa = report.Defended,
        avversario = report.Opponent,
        img = report.OpponentImage,
        oro = report.Crowns,
        esperienza = report.Experience,
        bottino = report.HasLoot,
    });
}
