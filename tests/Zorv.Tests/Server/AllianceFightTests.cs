/*
 * Plays alliance warfare through the HTTP interface: the shared boss, sieges with their assault
 * parties, and the tournament. Where a state would be slow to reach, a test sets it directly in
 * the kingdom through With, then acts as an ApiUser and checks the replies and what is stored. The
 * tests lean on the seeded world, where the demo user leads DRAGO while LUNA and ALBA are already
 * at siege. Hours and days pass by advancing Time, after which a request shows what has become
 * due.
 */
using System.Text.Json;
using Zorv.Server;

namespace Zorv.Tests;

public sealed class AllianceFightTests : KingdomTest
{
    [Fact]
    public async Task KeysRunOutAndComeBackOneEverySixHours()
    {
        var user = DemoUser();
        for (var i = 0; i < 3; i++)
            await user.Post("attacca_boss");
        await Refused("err_chiavi_boss", user, "attacca_boss");

        // Seven hours bring back one key after six and leave one hour counted towards the next, so
        // 6 - 1 = 5 hours, or 18,000 seconds, remain.
        Time.Advance(TimeSpan.FromHours(7));
        var page = await user.Get("boss_alleanza");
        Assert.Equal((1, 5 * 3600), (page.Int("chiavi"), page.Int("prossima_chiave_sec")));
    }

    /// <summary>The one who left after dealing the most damage gets nothing, and the best of the members takes the first prize.</summary>
    [Fact]
    public async Task AFallenBossPaysTheMembersWhoHitItAndGivesWayToTheNext()
    {
        var (user, mate, leaver) = (DemoUser(), Mate(), UserOf(Read("DRAGO", alliance => alliance.Heroes.SkipLast(1).Last().Name)));
        var (mateId, leaverId) = (With(mate, hero => hero.Id), With(leaver, hero => hero.Id));
        // The seeded damage adds up to 399, and the user's blow is expected to count for 1 and
        // fell the boss, so 99 is the best share among those who stay.
        var damage = new Dictionary<int, long> { [leaverId] = 300, [mateId] = 99 };
        With(user, hero => (Boss.Of(hero.Alliance!).Level, Boss.Of(hero.Alliance!).Damage) = (1, damage));
        await leaver.Post("esci_alleanza");
        // Measured after the departure, so that a later difference comes from the boss alone.
        var (before, leaverBefore) = (With(mate, Wealth), With(leaver, Wealth));

        var attack = await user.Post("attacca_boss");

        Assert.Equal((true, 1), (attack.Flag("caduto"), attack.Int("danno")));
        Assert.Equal((before.Crowns + 500, before.Letters + 1, before.Parcels + 1), With(mate, Wealth));
        Assert.Equal(leaverBefore, With(leaver, Wealth));
        var next = await user.Get("boss_alleanza");
        Assert.Equal((2, next.Int("boss.vita_max")), (next.Int("boss.livello"), next.Int("boss.vita")));
    }

    [Fact]
    public async Task RightsAndRolesAreChecked()
    {
        var (leader, member, enemy) = (DemoUser(), Mate(), LeaderOf("OSSA"));
        await Refused("err_solo_capo_vice", member, "dichiara_assedio", new { id = IdOf("OSSA") });
        await Refused("err_solo_capo_vice", member, "campioni_torneo", new { ids = "" });
        await Refused("err_solo_capo", member, "attacca_alleanza", new { id = IdOf("OSSA") });
        await Refused("err_non_membro", leader, "campioni_torneo", new { ids = $"{With(enemy, hero => hero.Id)}" });
        await Refused("err_iscrizioni_chiuse", leader, "iscrivi_torneo");
        await Refused("err_propria_alleanza", leader, "dichiara_assedio", new { id = IdOf("DRAGO") });
        await Refused("err_propria_alleanza", leader, "attacca_alleanza", new { id = IdOf("DRAGO") });
        // LUNA is the busy side: DRAGO is still free, as its declaration against OSSA succeeds
        // right after this.
        await Refused("err_gia_assedio", leader, "dichiara_assedio", new { id = IdOf("LUNA") });

        await leader.Post("dichiara_assedio", new { id = IdOf("OSSA") });
        await Refused("err_mastio_chiuso", leader, "assalta", new { punto = "mastio" });
        await Refused("err_solo_difensori", leader, "difendi", new { punto = "mura" });
        await Refused("err_solo_assedianti", enemy, "assalta", new { punto = "mura" });
        var party = new { id = (await leader.Post("assalta", new { punto = "mura" })).Int("id") };
        await Refused("err_nel_party", leader, "unisciti_party", party);
        await Refused("err_non_trovato", enemy, "unisciti_party", party);

        var foreign = (await LeaderOf("ALBA").Get("assedio")).List("assedio.scontri")[0].Int("id");
        Assert.Equal("err_non_trovato", await leader.GetError($"rapporto_assedio?id={foreign}"));
    }

    [Fact]
    public async Task AFullPartyLeavesAtOnceAndAFallenKeepIsPlundered()
    {
        var leader = DemoUser();
        // The names leave With as a finished list before users are made of them. The leader must
        // come first among the heroes, and at least three others must follow.
        var mates = With(leader, hero => hero.Alliance!.Heroes.Skip(1).Select(mate => mate.Name).ToList()).ConvertAll(UserOf);
        await leader.Post("dichiara_assedio", new { id = IdOf("OSSA") });
        var (own, theirs) = With(leader, hero =>
        {
            // With the west gate and the walls at zero the keep can be assaulted; the round bank
            // makes the plunder predictable.
            var siege = hero.RequireSiege(attacking: true);
            (siege.Lives[FortPoint.WestGate], siege.Lives[FortPoint.Walls], siege.Defenders.Bank) = (0, 0, 10_000);
            siege.Lives[FortPoint.Keep] = 1;
            // Every defender is posted to the east tower, which leaves the keep's single life
            // unguarded.
            siege.Posts = siege.Defenders.Heroes.ToDictionary(guard => guard.Id, _ => FortPoint.EastTower);
            return (siege.Attackers.Bank, siege.Defenders.Bank);
        });

        // This party never fills up. When the keep falls it is called off and its assault given
        // back, hence "annullato" and three assaults left, against the leader's two.
        await mates[2].Post("assalta", new { punto = "torre_est" });
        var party = new { id = (await leader.Post("assalta", new { punto = "mastio" })).Int("id") };
        await mates[0].Post("unisciti_party", party);
        await mates[1].Post("unisciti_party", party);

        Assert.Equal((own + 2_200, theirs - 2_200), (BankOf("DRAGO"), BankOf("OSSA")));
        var cards = (await leader.Get("alleanza")).List("chat").Where(entry => entry.At("party").ValueKind == JsonValueKind.Object);
        Assert.Equal(["annullato", "fatto"], cards.Select(card => card.Text("party.stato")));
        Assert.Equal((3, 2), (With(mates[2], AssaultParty.AssaultsLeft), With(leader, AssaultParty.AssaultsLeft)));
        await Refused("err_attesa", leader, "dichiara_assedio", new { id = IdOf("NEBB") });
    }

    [Fact]
    public async Task SiegesEndWithTheirDayOrWithOneOfTheirAlliances()
    {
        // ToList copies the members before Release changes them, and the alliance is bound once,
        // before its leader is released too.
        With(LeaderOf("LUNA"), hero => hero.Alliance!.Heroes.ToList().ForEach(hero.Alliance.Release));
        Assert.False((await LeaderOf("ALBA").Get("assedio")).Has("assedio"));

        Time.Advance(Siege.Length);
        Assert.DoesNotContain((await DemoUser().Get("assedio")).List("ultimi"), siege => siege.Text("stato") == "in_corso");
    }

    /// <summary>
    /// A knockout drops one alliance per match, so n entrants need n - 1 matches: 5 need 4 and 8
    /// need 7. Pairings whose "b" is 0 have no opponent and are not counted.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(5, 4)]
    [InlineData(8, 7)]
    public async Task ATournamentOfAnySizeComesToOneWinnerAndOpensAgain(int entrants, int matchesFought)
    {
        var user = DemoUser();
        With(user, hero =>
        {
            // Clears whatever tournament was seeded and makes the next step due now; the slice
            // below needs at least eight alliances in the kingdom.
            var tournament = hero.Kingdom.State<Tournament>();
            (tournament.Round, tournament.Entrants, tournament.Matches, tournament.NextAt) = (0, [], [], hero.Kingdom.Now);
            hero.Kingdom.All<Alliance>()[..entrants].ForEach(tournament.Enter);
        });

        var hall = await user.Get("torneo");
        // Stops once no next step is announced, and the bound keeps a tournament that never ends
        // from looping forever.
        for (var day = 0; day < Tournament.Final && hall.Int("prossimo") != 0; day++)
        {
            Time.Advance(TimeSpan.FromDays(1));
            hall = await user.Get("torneo");
        }
        Assert.Equal(Math.Min(entrants, 1), hall.List("iscritti").Count(entrant => entrant.Flag("vincitore")));
        Assert.Equal(matchesFought, hall.List("incontri").Count(match => match.Int("b") != 0));

        Time.Advance(TimeSpan.FromDays(1));
        await user.Post("iscrivi_torneo");
        var start = With(user, hero => hero.Kingdom.State<Tournament>().NextAt);
        Assert.Equal((DayOfWeek.Monday, 20), (start.DayOfWeek, start.Hour));
    }

    static (long Crowns, int Letters, int Parcels) Wealth(Hero hero) => (
        hero.Crowns,
        hero.Kingdom.Count<Letter>(letter => letter.HeroId == hero.Id),
        hero.Kingdom.Count<Parcel>(parcel => parcel.HeroId == hero.Id));

    ApiUser Mate() => UserOf(Read("DRAGO", alliance => alliance.Heroes.Last().Name));

    ApiUser LeaderOf(string tag) => UserOf(Read(tag, alliance => alliance.Leader!.Name));

    int IdOf(string tag) => Read(tag, alliance => alliance.Id);

    long BankOf(string tag) => Read(tag, alliance => alliance.Bank);

    /// <summary>
    /// Finds the alliance inside the kingdom's own Run and hands out what the reader picks, such as
    /// an id or a name. An unknown tag fails the test.
    /// </summary>
    T Read<T>(string tag, Func<Alliance, T> read) =>
        Server.Kingdom.Run(kingdom => read(kingdom.First<Alliance>(found => found.Tag == tag)!));
}
