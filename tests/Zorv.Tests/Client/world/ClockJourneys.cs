/*
 * Saves a hero whose reward and mission dates lie 400 days ahead, then starts the game and moves
 * one day on. Dates in the future must not lock the player out until they are reached.
 */
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>A player whose machine's clock once stood 400 days ahead, and was then set right.</summary>
public sealed class ClockJourneys : Journey
{
    [Fact]
    public void TheDailyRewardAndMissionsComeBackTheDayAfter()
    {
        Play(Demo.Given(hero =>
        {
            var ahead = hero.Kingdom.Now.AddDays(400);
            hero.State<LoginStreak>().LastCollected = ahead;
            var day = DailyMissions.Of(hero);
            // A progress of 1 marks these missions, so a later 0 shows that new ones were drawn.
            day.Missions.ForEach(mission => mission.Progress = 1);
            day.Drawn = ahead;
        }));
        Game.Restart(atLauncher: true).Tap("Gioca");
        Assert.False(Game.HasWindow);
        Assert.StartsWith("1 / ", PantheonStops.Pantheon(Game, 2).TextOf("Carta0/Pr"));

        Game.Jump(TimeSpan.FromDays(1));
        Assert.StartsWith("+", PantheonStops.DailyReward(Game).Tap("Ritira il premio").Toast);
        Assert.StartsWith("0 / ", PantheonStops.Pantheon(Game, 2).TextOf("Carta0/Pr"));
    }
}
