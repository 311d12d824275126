/*
 * Lists the screens of the alliance boss, each as a name, the steps that lead there and, where
 * needed, a setup. Open is the first step of each stop and calls the page directly, so none
 * depends on the way through the alliance's home.
 */
using Zorv.Server;

namespace Zorv.Tour;

sealed class AllianceBossStops() : Stops("alliance")
{
    static readonly Setup Untouched = Demo.Given(hero => Boss.Of(hero.RequireAlliance()).Damage.Clear());

    protected override IEnumerable<Stop> All =>
    [
        new("boss", game => Open(game)),
        new("boss-untouched", game => Open(game), Untouched),
        new("boss-no-keys", game => Open(game).Tap("Attacca"), Demo.Given(SpendKeys)),
        new("boss-playback", game => Open(game).Tap("Attacca").Wait(.6f)),
        new("boss-prizes", game => Open(game).Tap("Premi")),
        new("boss-kit", game => Open(game), Demo.Without("V5/pk/bo2_*")),
        new("boss-old-art", game => Open(game), Demo.Without("V5/pk/bo2_*", "V5/pk/bo_*")),
        new("boss-classic", game => Open(game), Demo.Classic()),
        new("boss-classic-untouched", game => Open(game), Untouched.Classic()),
        new("boss-classic-necromancer", game => Open(game), Demo.As("Persefone").Classic()),
    ];

    /// <summary>
    /// Reads the state anew on each pass and stops once Held is 0, so Spend has to lower Held or
    /// the loop would not end.
    /// </summary>
    public static void SpendKeys(Hero hero)
    {
        while (hero.State<BossKeys>() is { Held: > 0 } keys)
            keys.Spend();
    }

    static GameSession Open(GameSession game) => game.Do(main => main.ApriBossAlleanza());
}
