/*
 * Checks which reminders end up scheduled on the host. The tests set preferences, run passes
 * through the Schedule helper and read Host.Scheduled, which is keyed by reminder id; the player's
 * clock is stepped to let time go by.
 */
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

public class ReminderTests : CoreTest
{
    [Fact]
    public void APassReplacesAllRemindersAndSkipsTheImminentAndTheSwitchedOff()
    {
        // A stored 0 switches reminder 3 off, while the 2 stored for reminder 4 does not.
        Preferenze.Salva("zorv_notifica_3", 0);
        Preferenze.Salva("zorv_notifica_4", 2);
        Schedule((7, 100));

        // 59 seconds is too soon and 60 is enough; of the two entries for 4, the later one stands.
        Schedule((1, 59), (2, 60), (3, 500), (4, 500), (4, 900));

        Assert.Equal([2, 4], Host.Scheduled.Keys.Order());
        Assert.Equal(Clock.LocalNow.AddSeconds(900), Host.Scheduled[4].At);
        Assert.Equal(ZorvNotifiche.CANALE, Assert.Single(Host.Channels).Id);
    }

    [Fact]
    public void AnAbsentListKeepsTheRemindersAndTheMasterSwitchCancelsThem()
    {
        Schedule((1, 100));
        // Null leaves the schedule alone, unlike the empty list that Schedule() passes.
        ZorvNotifiche.Programma(null);
        Assert.Single(Host.Scheduled);

        ZorvNotifiche.Attive = false;
        Schedule((2, 100));
        Assert.Empty(Host.Scheduled);
    }

    [Fact]
    public void AKingdomsOpeningKeepsItsTimeAcrossPassesAndRestarts()
    {
        var opening = Clock.LocalNow.Date.AddDays(2);
        ZorvNotifiche.Fissa(903, opening, "È aperto Ferrogelo!", "Entra");
        Schedule();

        Player.Step(3600);
        Restart();
        Schedule();
        Assert.Equal(opening, Host.Scheduled[903].At, TimeSpan.FromSeconds(1));
        Assert.Equal("È aperto Ferrogelo!", Host.Scheduled[903].Title);

        // Two more days carry the clock beyond the opening, so the next pass drops it.
        Player.Step(2 * 24 * 3600);
        Schedule();
        Assert.Empty(Host.Scheduled);
    }

    static void Schedule(params (int Id, int Seconds)[] reminders) =>
        ZorvNotifiche.Programma([.. reminders.Select(reminder => OggettoJson.Da(new { id = reminder.Id, tra_sec = reminder.Seconds }))]);
}
