/*
 * Lists the alliances that can be attacked and carries out an attack. Attack checks the truces,
 * records a new one, lets War fight the duels, moves the gold and files a report for each member
 * of both sides. One Truce row serves both alliances: SecondsToRest reads it for the attacker,
 * IsSpared for the defender.
 */
using System.Globalization;

namespace Zorv.Server;

/// <summary>The pause after a war: the attacker rests, and the defender is left in peace.</summary>
sealed class Truce : Entity
{
    public int AttackerId { get; set; }

    public int DefenderId { get; set; }

    public DateTimeOffset Until { get => field = this.Until(field, WarRequests.TruceLength); set; }
}

static class WarRequests
{
    /// <summary>
    /// Used both when a truce is made and when its Until is read, so a change also touches truces
    /// already stored.
    /// </summary>
    internal static readonly TimeSpan TruceLength = TimeSpan.FromHours(12);

    [Get("guerra_alleanze")]
    static object Page(Kingdom kingdom, Hero hero)
    {
        var own = hero.RequireAlliance();
        return new
        {
            attesa = SecondsToRest(own),
            capo = own.RankOf(hero) == Rank.Leader,
            ruba = War.RobPercent,
            bersagli = Alliance.Ranking(kingdom).Where(alliance => alliance != own).Select(alliance => alliance.Summary().With(new
            {
                media = alliance.Heroes.Average(member => member.Level).ToString("0", CultureInfo.InvariantCulture),
                motivo = IsSpared(alliance) ? "attaccata da poco" : "",
            })),
        };
    }

    [Post("attacca_alleanza")]
    static object Attack(Kingdom kingdom, Hero hero, int id)
    {
        var (attacker, defender) = hero.RequireOpponent(Rank.Leader, id);
        Refusal.If(SecondsToRest(attacker) > 0, "err_attesa");
        Refusal.If(IsSpared(defender), "err_tregua");

        kingdom.RemoveWhere<Truce>(truce => truce.Until <= kingdom.Now);
        kingdom.Add(new Truce { AttackerId = attacker.Id, DefenderId = defender.Id, Until = kingdom.Now + TruceLength });
        // The constructor fights the duels and fixes the sum robbed. A beaten bank of 10,000 at
        // bank level 2 keeps 16% safe, and 15% of the other 8,400 is 1,260.
        var war = new War(attacker, defender);
        defender.Spend(war.Robbed);
        attacker.Bank += war.Robbed;
        // ToList makes every report be filed now. Left lazy, First below would stop at the hero's
        // own, and the members after it would get none.
        var reports = attacker.Heroes.Concat(defender.Heroes).Select(war.Tell).ToList();
        return new { rapporto_id = reports.First(report => report.HeroId == hero.Id).Id };
    }

    /// <summary>
    /// Looks only at truces in which the alliance attacked, so one that was just attacked may
    /// strike back at once.
    /// </summary>
    static int SecondsToRest(Alliance alliance) =>
        alliance.Kingdom.Latest<Truce>(1, truce => truce.AttackerId == alliance.Id) is [var last]
            ? alliance.Kingdom.SecondsTo(last.Until)
            : 0;

    static bool IsSpared(Alliance alliance) =>
        alliance.Kingdom.Any<Truce>(truce => truce.DefenderId == alliance.Id && truce.Until > alliance.Kingdom.Now);
}
