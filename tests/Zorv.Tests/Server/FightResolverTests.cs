/*
 * Checks fights by replaying their logs: starting from the lives in the report, each entry's
 * damage and healing is applied and must lead to the lives, totals and winner that the fight
 * itself states. Duels are replayed from both sides and squad battles once, over pairs of heroes
 * supplied by Rivals. Two further tests cover the odds against monsters and what Conclude does to
 * both heroes after a fight.
 */
using System.Text.Json;
using Zorv.Server;

namespace Zorv.Tests;

public sealed class FightResolverTests : KingdomTest
{
    [Fact]
    public void ReplayingADuelsLogFromEitherSideGivesItsTotalsAndItsFinalLives() => Server.Kingdom.Run(kingdom =>
    {
        foreach (var (attacker, defender) in Rivals(kingdom))
        {
            var fight = Fight.Duel(kingdom.Random, Fighter.Of(attacker), Fighter.Rested(defender));
            foreach (var viewer in new[] { 0, 1 })
            {
                // Details numbers the sides from the viewer's point of view: index 0 is the
                // viewer, whichever side of the fight that is.
                var details = Wire.Freeze(fight.Details(viewer));
                var lives = details.List("combattenti").Select(fighter => fighter.Int("vita_iniziale")).ToArray();
                var dealt = new int[2];
                foreach (var hit in details.List("turni"))
                {
                    var side = hit.Int("chi");
                    dealt[side] += hit.Int("danno");
                    // Damage comes off the other side while healing goes to the striker, so both
                    // lives can change in one entry. They are compared after each entry, which
                    // pins a mistake to the blow that caused it.
                    lives[1 - side] -= hit.Int("danno");
                    lives[side] += Healed(hit);
                    Assert.Equal((lives[side], lives[1 - side]), (hit.Int("vita_attaccante"), hit.Int("vita")));
                }
                Assert.Equal(dealt, details.List("danni").Select(total => total.GetInt32()));
                Assert.Equal([fight.Sides[viewer][0].Life, fight.Sides[1 - viewer][0].Life], lives);
                Assert.Equal(lives.Contains(0), details.Flag("ko"));
                // After a knock-out the winner is whoever faces a life of 0; otherwise it is
                // whoever dealt more. With equal damage and no knock-out the right side is false
                // for both viewers, so Winner may then be neither of them.
                Assert.Equal(fight.KnockOut ? lives[1] == 0 : dealt[0] > dealt[1], fight.Winner == viewer);
            }
        }
    });

    [Fact]
    public void InABattleNamesAreUniqueTheFallenDoNothingAndTheLogAddsUp() => Server.Kingdom.Run(kingdom =>
    {
        var kinds = new HashSet<string>();
        foreach (var (attacker, defender) in Rivals(kingdom))
        {
            var details = Wire.Freeze(Fight.Battle(kingdom.Random, Fighter.SquadOf(attacker), Fighter.SquadOf(defender)).Details());
            var members = details.List("squadre").SelectMany(side => side.List()).ToList();
            // ToDictionary throws on a repeated key, and that is the check that names are unique.
            // Everyone enters the battle with full life.
            var lives = members.ToDictionary(member => member.Text("nome"), member => member.Int("vita_max"));
            foreach (var entry in details.List("turni"))
            {
                Assert.True(lives[entry.Text("a")] > 0);
                // Checked before the entry is applied: a "cade" entry must find its target already
                // at 0, and any other entry must find the target alive.
                Assert.Equal(entry.Text("tipo") == "cade", lives[entry.Text("d")] == 0);
                // A "cura" entry heals its target, while healing in any other entry goes to the
                // one who acts.
                lives[entry.Text(entry.Text("tipo") == "cura" ? "d" : "a")] += Healed(entry);
                // The subtraction happens inside the assertion, so the table must be updated here
                // and nowhere else.
                Assert.Equal(lives[entry.Text("d")] -= entry.Int("danno"), entry.Int("vita"));
                kinds.Add(entry.Text("tipo"));
            }
            Assert.All(members, member => Assert.Equal(member.Int("vita"), lives[member.Text("nome")]));
            Assert.Equal(details.List("turni").Sum(entry => entry.Int("danno")), details.List("danni").Sum(total => total.GetInt32()));
        }
        // Makes sure that falls and healing did occur in these battles; otherwise the checks on
        // them could pass without having been tried.
        Assert.Equal(["attacco", "cade", "cura"], kinds.Order());
    });

    /// <summary>
    /// Each row gives a range of wins in a hundred duels, wide enough for the dice. At equal level
    /// 20 the hero must win at least 50, while a monster ten levels higher may lose at most 20.
    /// </summary>
    [Theory]
    [InlineData(1, 1, .7, 80, 100)]
    [InlineData(20, 20, 1, 50, 100)]
    [InlineData(20, 30, 1, 0, 20)]
    [InlineData(60, 60, 1.5, 0, 50)]
    public void LevelsAndEquipmentDecideTheOdds(int level, int monsterLevel, double power, int fewestWins, int mostWins)
    {
        // Both fighters are built anew for each duel, so that no wound carries over to the next.
        var wins = With(level == 1 ? NewUser() : Veteran("Prova", level), hero => Enumerable.Range(0, 100).Count(
            _ => Fight.Duel(hero.Kingdom.Random, Fighter.Of(hero), Fighter.Monster("Oni", "oni", monsterLevel, power)).Won));
        Assert.InRange(wins, fewestWins, mostWins);
    }

    [Fact]
    public void ConcludingPaysWhatTheReportSaysAndHurtsOnlyTheAttacker() => With(Veteran("Prova", level: 40), attacker =>
    {
        var defender = attacker.Kingdom.DemoHero();
        var before = (attacker.Crowns, defender.Life);
        var fight = Fight.Duel(attacker.Kingdom.Random, Fighter.Of(attacker), Fighter.Rested(defender));
        var loot = attacker.Kingdom.RandomLoot(40);

        var report = attacker.Conclude(fight, FightKind.Arena, new Spoils { Crowns = 70, Loot = loot });
        // The same fight is concluded a second time from the defender's side, with the 70 crowns
        // as a loss.
        var mirrored = defender.Conclude(fight, FightKind.Defence, new Spoils { CrownsLost = 70 });

        Assert.Equal((before.Crowns + report.Crowns, before.Life), (attacker.Crowns, defender.Life));
        // An attacker who was knocked out ends the fight at 0 but is left with 1 life.
        Assert.Equal(Math.Max(1, fight.Sides[0][0].Life), attacker.Life);
        Assert.Same(loot, attacker.Inventory.Get(report.Details.Int("oggetto.id")));
        Assert.All(attacker.Inventory.Worn, item => Assert.Equal(report.Details.Int("usura"), item.Wear));
        Assert.Equal((!report.Won, Demo.Name), (mirrored.Won, mirrored.Details.List("combattenti")[0].Text("nome")));
    });

    static int Healed(JsonElement entry) => entry.Has("cura") ? entry.Int("cura") : 0;

    /// <summary>
    /// Zip stops at the end of the shorter list, so heroes without a counterpart are left out.
    /// </summary>
    static IEnumerable<(Hero, Hero)> Rivals(Kingdom kingdom) =>
        kingdom.Where<Hero>(hero => hero.Faction == Faction.Human && hero.IsSeeded)
            .Zip(kingdom.Where<Hero>(hero => hero.Faction == Faction.Necromancer));
}
