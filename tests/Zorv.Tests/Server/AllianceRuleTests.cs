/*
 * Checks the rules of life inside an alliance: rights by rank, succession, admission, the
 * warehouse, prayer, charms and gifts. Requests go through ApiUser, while With and Server.Kingdom
 * set up or read state that replies do not give. Leader, Deputy and Member are looked up again at
 * each use, and the last two by present rank, so a test that changes ranks or membership must
 * first keep the users it needs in locals. Time moves only where a test advances it, which lets
 * limits be checked to the hour.
 */
using Zorv.Server;

namespace Zorv.Tests;

public sealed class AllianceRuleTests : KingdomTest
{
    ApiUser Leader => DemoUser();

    ApiUser Deputy => Holder(Rank.Deputy);

    ApiUser Member => Holder(Rank.Member);

    [Fact]
    public async Task EachRankIsKeptToItsRights()
    {
        var (leader, member) = (IdOf(Leader), IdOf(Member));
        // An applicant's id, used twice: a plain member may not answer the application, and the
        // leader cannot expel someone who has only applied.
        var applicant = With(Leader, hero => hero.Alliance!.Applicants[0]);

        await Refused("err_solo_capo_vice", Member, "descrizione_alleanza", new { testo = "mio" });
        await Refused("err_solo_capo_vice", Member, "richiesta_alleanza", new { id = applicant, accetta = 1 });
        await Refused("err_solo_capo_vice", Member, "migliora_edificio", new { tipo = "tempio" });
        await Refused("err_solo_capo_vice", Member, "espelli", new { id = leader });
        await Refused("err_solo_capo", Deputy, "impostazioni_alleanza", new { ingresso = "libero", livello_min = 0 });
        await Refused("err_solo_capo", Deputy, "ruolo_alleanza", new { id = member, ruolo = "vice" });
        await Refused("err_solo_capo", Deputy, "incanto", new { effetto = "danno" });
        // A deputy does have the right to expel, so this refusal is about the target and carries
        // another key than the one a plain member gets.
        await Refused("err_espulsione", Deputy, "espelli", new { id = leader });
        await Refused("err_proprio_ruolo", Leader, "ruolo_alleanza", new { id = leader, ruolo = "membro" });
        await Refused("err_non_membro", Leader, "espelli", new { id = applicant });
        await Refused("err_senza_alleanza", NewUser(), "dona", new { oro = 1 });
        Assert.Empty((await Member.Get("alleanza")).List("richieste"));

        // The same two actions refused to the member above now succeed for the deputy. The
        // expulsion comes last because it removes the member the earlier checks rely on.
        await Deputy.Post("migliora_edificio", new { tipo = "tempio" });
        await Deputy.Post("espelli", new { id = member });
    }

    [Fact]
    public async Task CommandPassesToADeputyAndThenToTheHighestLevel()
    {
        // Kept in locals because the deputy's rank changes below, after which the Deputy property
        // would look for somebody else.
        var (deputy, witness) = (Deputy, Member);
        await Leader.Post("esci_alleanza");
        Assert.Equal(deputy.Name, (await witness.Get("alleanza")).Text("alleanza.capo_nome"));

        var youngest = With(witness, hero => hero.Alliance!.Heroes.Last().Name);
        // Level 99 puts the last hero in the list above the others, so that list order cannot
        // explain the choice once the deputy has left too.
        With(UserOf(youngest), hero => hero.Level = 99);
        await deputy.Post("esci_alleanza");
        Assert.Equal(youngest, (await witness.Get("alleanza")).Text("alleanza.capo_nome"));
    }

    [Fact]
    public async Task TheDoorChecksFactionLevelRoomAndNames()
    {
        var (user, id) = (Veteran("Bruno", 20), With(Leader, hero => hero.AllianceId));
        // One crown short of the price. The next two refusals still name the name and the tag, so
        // those are checked before the gold; a leading space or other letter case does not make
        // them new.
        With(user, hero => hero.Crowns = Joining.FoundingPrice - 1);
        await Refused("err_oro", user, "crea_alleanza", new { nome = "Lupi", sigla = "LUPI" });
        await Refused("err_nome_usato", user, "crea_alleanza", new { nome = " draghi cremisi", sigla = "LUPI" });
        await Refused("err_sigla_usata", user, "crea_alleanza", new { nome = "Lupi", sigla = "drago" });
        await Refused("err_altra_fazione", Veteran("Nero", 20, Faction.Necromancer), "entra_alleanza", new { id });

        With(Leader, hero => hero.Alliance!.LeastLevel = 21);
        await Refused("err_livello", user, "entra_alleanza", new { id });
        // The least level must go back to 0, or the level refusal would hide the one about room. A
        // Forum at 0 leaves no place beyond the present members.
        With(Leader, hero => (hero.Alliance!.LeastLevel, hero.Alliance.Buildings[BuildingKind.Forum]) = (0, 0));
        await Refused("err_alleanza_piena", user, "entra_alleanza", new { id });
    }

    [Fact]
    public async Task ALeaderWhomNobodyPlaysSaysYesAfterAWhile()
    {
        var user = Veteran("Bruno", 20);
        // He applies wherever admission is by request, so several applications are open at once;
        // joining one alliance must leave none standing with the Leader's.
        foreach (var alliance in (await user.Get("alleanza")).List("elenco").Where(alliance => alliance.Text("ingresso") == "richiesta"))
            await user.Post("entra_alleanza", new { id = alliance.Int("id") });
        Assert.False((await user.Get("alleanza")).Has("alleanza"));

        Time.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal("Clan della Gru", (await user.Get("alleanza")).Text("alleanza.nome"));
        Assert.DoesNotContain((await Leader.Get("alleanza")).List("richieste"), applicant => applicant.Text("nome") == user.Name);
    }

    [Fact]
    public async Task TheWarehouseGivesThreeItemsADayAndEachOnlyOnce()
    {
        // The test needs at least four stored items: three to use up the day's allowance, and a
        // fourth to be refused today and taken tomorrow.
        var ids = (await Leader.Get("magazzino")).List("oggetti").ConvertAll(stored => stored.Int("oggetto.id"));
        foreach (var id in ids.Take(3))
            await Leader.Post("preleva", new { id });

        await Refused("err_prese_finite", Leader, "preleva", new { id = ids[3] });
        // Member has taken nothing today, so only the item's absence can be the reason here.
        await Refused("err_non_trovato", Member, "preleva", new { id = ids[0] });
        Time.Advance(TimeSpan.FromDays(1));
        await Leader.Post("preleva", new { id = ids[3] });
    }

    [Fact]
    public async Task PrayerKeepsFromFightingAndPaysWhenItEnds()
    {
        await Refused("err_da_costruire", Leader, "prega", new { ore = 1 });
        await Leader.Post("migliora_edificio", new { tipo = "tempio" });
        await Refused("err_ore_preghiera", Leader, "prega", new { ore = 2 });
        var experience = (await Leader.Sheet()).Int("esperienza");

        await Leader.Post("prega", new { ore = 1 });
        await Refused("err_in_preghiera", Leader, "prigioniero", new { luogo = 15, avanzata = 0 });
        Time.Advance(TimeSpan.FromHours(1));
        Assert.True((await Leader.Sheet()).Int("esperienza") > experience);

        // Accepted now, which shows that the attempt refused during prayer did not use up the
        // day's fight.
        await Leader.Post("prigioniero", new { luogo = 15, avanzata = 0 });
        await Refused("err_prigioniero_oggi", Leader, "prigioniero", new { luogo = 15, avanzata = 0 });
    }

    /// <summary>Whether or not the hero asks anything in between: the one who left stays away until the hour is over.</summary>
    [Fact]
    public async Task LeavingEndsAPrayerAndOnlyOneSeenThroughPays()
    {
        var (leaver, expelled) = (Member, UserOf(With(Leader, hero => hero.Alliance!.Heroes.Last().Name)));
        await Leader.Post("migliora_edificio", new { tipo = "tempio" });
        // Tuples compare level first and experience second, so a gain that raises the level counts
        // as growth even if the experience figure drops.
        var before = (Growth(leaver), Growth(expelled));
        await leaver.Post("prega", new { ore = 1 });
        await expelled.Post("prega", new { ore = 1 });
        await leaver.Post("esci_alleanza");

        Time.Advance(TimeSpan.FromHours(1));
        // The hour is over but the expelled hero has asked for nothing since; the prayer must
        // still be paid.
        await Leader.Post("espelli", new { id = IdOf(expelled) });
        // A request after the hour gives a wrongly kept prayer its chance to pay before growth is
        // compared.
        await leaver.Sheet();
        Assert.Equal(before.Item1, Growth(leaver));
        Assert.True(Growth(expelled).CompareTo(before.Item2) > 0);

        (int, int) Growth(ApiUser user) => With(user, hero => (hero.Level, hero.Experience));
    }

    /// <summary>
    /// The refusal names the occupation under way, not the one asked for, and repeating the same
    /// one is refused as well.
    /// </summary>
    [Theory]
    [InlineData("lavora", "prega", "err_al_lavoro")]
    [InlineData("prega", "lavora", "err_in_preghiera")]
    [InlineData("lavora", "lavora", "err_al_lavoro")]
    [InlineData("prega", "prega", "err_in_preghiera")]
    public async Task WorkAndPrayerWaitForEachOther(string first, string second, string busy)
    {
        await Leader.Post("migliora_edificio", new { tipo = "tempio" });
        await Leader.Post(first, new { ore = 1 });
        await Refused(busy, Leader, second, new { ore = 1 });

        Time.Advance(TimeSpan.FromHours(1));
        await Leader.Post(second, new { ore = 1 });
    }

    [Fact]
    public async Task ACharmStrengthensEveryMemberForFourHours()
    {
        var plain = await Armour();
        await Leader.Post("incanto", new { effetto = "armatura" });
        await Refused("err_incanto_chiuso", Leader, "incanto", new { effetto = "vita" });
        Assert.True(await Armour() > plain);

        // Exactly four hours, so the charm must already be over at its last instant.
        Time.Advance(TimeSpan.FromHours(4));
        Assert.Equal(plain, await Armour());

        async Task<int> Armour() => (await Member.Sheet()).Int("valori.armatura");
    }

    /// <summary>
    /// What the page shows of the gifts, against the gifts as stored, through a week that lets the seeded gifts and then the first
    /// day's go, a midnight, and a gift that a failed transaction undid; the page never goes through all the gifts to say it.
    /// </summary>
    [Fact]
    public async Task ThePageSumsTheGiftsOfTheWeekAndOfTheDayAsTheyAre()
    {
        var (leader, deputy, member) = (Leader, Deputy, Member);
        var scans = Server.Kingdom.Run(kingdom => kingdom.Scans<Donation>());
        // Counted from the start, the gifts fall at 0, 15, 87 and 187 hours. At 179 hours the week
        // reaches back to hour 11, which drops the gifts of hour 0 and keeps the 7 crowns of hour
        // 15; at 187 it reaches back to hour 19, and those go too.
        var steps = new (TimeSpan Later, ApiUser? Giver, int Crowns)[]
        {
            (TimeSpan.Zero, null, 0), (TimeSpan.Zero, leader, 100), (TimeSpan.Zero, member, 100), (TimeSpan.Zero, deputy, 5),
            (TimeSpan.FromHours(15), null, 0), (TimeSpan.Zero, member, 7), (TimeSpan.FromDays(3), deputy, 1),
            (TimeSpan.FromHours(92), null, 0), (TimeSpan.FromHours(8), leader, 1), (TimeSpan.FromDays(1), null, 0),
        };
        foreach (var (later, giver, crowns) in steps)
        {
            Time.Advance(later);
            if (giver is not null)
                await giver.Post("dona", new { oro = crowns });
            // Repeated at every step: the 1000 crowns are added and then undone by the exception,
            // so a running sum that missed the undoing would show up below.
            Assert.Throws<Refusal>(() => Server.Kingdom.Run(kingdom =>
            {
                var hero = Hero.Named(kingdom, leader.Name)!;
                kingdom.Add(new Donation { HeroId = hero.Id, AllianceId = hero.AllianceId, Crowns = 1000, Given = kingdom.Now });
                throw new Refusal("err_server");
            }));

            var page = await leader.Get("alleanza");
            var (week, today) = Stored(page.Int("alleanza.id"));
            Assert.Equal(week, page.List("donatori").Select(gift => (gift.Int("id"), (long)gift.Int("oro"))));
            // The stored figures hold only heroes who gave today, so members showing 0 are left
            // out before comparing.
            var shownToday = page.List("membri").Where(mate => mate.Int("oggi") > 0);
            Assert.Equal(today, shownToday.ToDictionary(mate => mate.Int("id"), mate => (long)mate.Int("oggi")));
            Assert.Equal(today.Values.Sum(), page.Int("notizie.donato_oggi"));
        }
        // Neither the page nor the check may add a scan of the gifts, which is why Stored reads a
        // snapshot instead.
        Assert.Equal(scans, Server.Kingdom.Run(kingdom => kingdom.Scans<Donation>()));
    }

    /// <summary>Each hero's gifts since a week and since midnight, read from the stored rows, in the order of the first gift.</summary>
    (List<(int, long)> Week, Dictionary<int, long> Today) Stored(int alliance)
    {
        var now = Time.GetLocalNow();
        // Ordering by row id matters: GroupBy keeps the order of first appearance and
        // OrderByDescending is stable, so heroes with equal sums stay in the order of their first
        // gift.
        var gifts = Server.Kingdom.Snapshot()
            .Where(row => row.Kind == typeof(Donation).FullName)
            .OrderBy(row => row.Id)
            .Select(row => System.Text.Json.JsonSerializer.Deserialize<Donation>(row.Json!)!)
            .Where(gift => gift.AllianceId == alliance)
            .ToList();
        List<(int, long)> Since(DateTimeOffset moment) =>
        [
            .. gifts.Where(gift => gift.Given >= moment)
                .GroupBy(gift => gift.HeroId)
                .Select(hero => (hero.Key, hero.Sum(gift => gift.Crowns))),
        ];
        // Subtracting the time of day gives local midnight: 15:00 less 15 hours is 00:00. A gift
        // made at that very moment counts.
        return ([.. Since(now - TimeSpan.FromDays(7)).OrderByDescending(hero => hero.Item2)], Since(now - now.TimeOfDay).ToDictionary());
    }

    int IdOf(ApiUser user) => With(user, hero => hero.Id);

    /// <summary>
    /// Takes the first hero of that rank in the leader's alliance, and fails the test if there is
    /// none.
    /// </summary>
    ApiUser Holder(Rank rank) => UserOf(With(Leader, hero => hero.Alliance!.Heroes.First(mate => hero.Alliance.RankOf(mate) == rank).Name));
}
