/*
 * Shows the tournament's hall and lets an alliance enter. Both requests work on the kingdom's one
 * Tournament state, whose rounds are played elsewhere, as the kingdom settles. Hall only reads it,
 * while Enter adds an entrant, which is possible only before the first round.
 */
namespace Zorv.Server;

static class TournamentRequests
{
    /// <summary>Anyone may look: the notice bar leads here even those without an alliance.</summary>
    [Get("torneo")]
    static object Hall(Kingdom kingdom, Hero hero)
    {
        var tournament = kingdom.State<Tournament>();
        // After the final, the one entrant that never lost still has OutIn 0. Earlier, several may
        // have it, so no winner is named; with no entrants there is none either.
        var winner = tournament.IsOver ? tournament.Entrants.Find(entrant => entrant.OutIn == 0) : null;
        return Record.Of(new
        {
            turno = tournament.Round,
            prossimo = tournament.IsOver ? 0 : tournament.Round + 1,
            secondi = tournament.IsOver ? 0 : kingdom.SecondsTo(tournament.NextAt),
            iscrizioni_aperte = tournament.IsOpen,
            vincitore = winner?.Name,
            campioni_precedenti = tournament.Holder is { } holder ? new { nome = holder.Name } : null,
            incontri = tournament.Matches.Select(match => match.Record(hero)),
            iscritti = tournament.Entrants.Select(entrant => new
            {
                id = entrant.Id,
                nome = entrant.Name,
                sigla = entrant.Tag,
                eliminato = entrant.OutIn,
                eliminato_sec = entrant.OutIn == 0 ? 0 : (int)(kingdom.Now - entrant.OutAt).TotalSeconds,
                mia = entrant.Id == hero.AllianceId,
                vincitore = entrant == winner,
            }),
        }).With(hero.Alliance is not { } alliance ? null : new
        {
            gestisce = alliance.RankOf(hero) <= Rank.Deputy,
            iscritta = tournament.Has(alliance),
            membri = alliance.Heroes.OrderByDescending(member => member.Level).Select(HeroRecords.Card),
            campioni = Champions.Of(alliance).Select(HeroRecords.Card),
        });
    }

    [Post("iscrivi_torneo")]
    static object Enter(Kingdom kingdom, Hero hero)
    {
        var (alliance, tournament) = (hero.RequireAlliance(Rank.Deputy), kingdom.State<Tournament>());
        Refusal.Unless(tournament.IsOpen, "err_iscrizioni_chiuse");
        Refusal.If(tournament.Has(alliance), "err_gia_iscritta");
        // The first round leaves 8 places, so it can pair 16 at most. With 17, PlayRound would
        // count 2 * 8 - 17 = -1 byes, and the weakest entrant would get no match.
        Refusal.If(tournament.Entrants.Count >= Tournament.MostEntrants, "err_torneo_pieno");
        tournament.Enter(alliance);
        alliance.Chronicle("L'alleanza è iscritta al torneo dei clan.");
        return new { iscritta = true };
    }
}
