/*
 * Checks the pages that explain a hero's numbers and fights: a report opens for its owner alone,
 * and the parts listed for each attribute add up to the value shown.
 */
using Zorv.Server;

namespace Zorv.Tests;

public sealed class ReportRequestTests : KingdomTest
{
    [Fact]
    public async Task AReportIsReadOnlyByItsOwner()
    {
        // The id comes from the owner's own list, so the refusal for the new user below is due to
        // who asks and not to a wrong id.
        var newest = (await DemoUser().Get("rapporti?tipo=arena")).List()[0];

        Assert.Equal(newest.Text("avversario"), (await DemoUser().Get($"rapporto?id={newest.Int("id")}")).Text("dettagli.avversario"));
        Assert.Equal("err_non_trovato", await NewUser().GetError($"rapporto?id={newest.Int("id")}"));
    }

    [Fact]
    public async Task AnAttributesSourcesAddUpToItsValue()
    {
        var user = DemoUser();
        // The percentage goes in under the prayer's name, to be shown as pantheon, and the flat
        // 500 is there so that part of the total goes to waste.
        With(user, hero => hero.AddBuff(StatisticsRequests.Prayer, Bonuses.Percent(Stat.Strength, 10), TimeSpan.FromHours(1)));
        With(user, hero => hero.AddBuff("Pozione", Bonuses.Flat(Stat.Strength, 500), TimeSpan.FromHours(1)));

        var attributes = (await user.Get("statistiche")).At("statistiche");

        // Without this check the sums below could hold with both parts at zero and prove nothing
        // about them.
        Assert.True(attributes.Int("forza.pantheon") > 0 && attributes.Int("forza.sprecati") > 0);
        Assert.All(attributes.EnumerateObject().Select(entry => entry.Value), stat =>
        {
            // What is wasted is subtracted because the other parts are listed in full: 100 + 50 +
            // 0 + 15 with 5 wasted would have to show 160.
            int sum = stat.Int("base") + stat.Int("oggetti") + stat.Int("oggetti_pc_punti") + stat.Int("pantheon") - stat.Int("sprecati");
            Assert.Equal(stat.Int("valore"), sum);
            Assert.Equal(stat.Int("oggetti"), stat.List("da").Sum(source => source.Int("fissi")));
        });
    }
}
