/*
 * Shows the arena and circus rankings and stages the challenges in them. Both kinds share
 * Challenge, and differ in the fight that is passed in as stage and in whom MayChallenge allows.
 * Looking at a ranking or challenging first goes through Ladder.Enter, so the hero has a place
 * before any place is compared. A victory takes the spoils, then the rival's place, and then
 * settles the income of the place won.
 */
namespace Zorv.Server;

static class LadderRequests
{
    /// <summary>How many places away a squad may look for a rival. In the arena anyone will do, from the profile page.</summary>
    const int CircusReach = 4;

    /// <summary>The loser of a challenge pays the winner at most this share of the crowns that lie outside the strongbox.</summary>
    const int StakePercent = 5;

    internal static readonly TimeSpan Wait = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Not a mere reading: the first visit, or the first in a new band, adds the hero at the bottom
    /// of the ladder.
    /// </summary>
    [Get("arena")]
    static Record Arena(Hero hero)
    {
        hero.RequireLevel(Progression.UnlockLevel(FightKind.Arena));
        return Describe(hero, Ladder.Enter(hero, FightKind.Arena));
    }

    [On]
    static void Circus(DescribingCircus circus) => circus.Record.With(Describe(circus.Hero, Ladder.Enter(circus.Hero, FightKind.Circus)));

    [Post("sfida")]
    static object ChallengeInArena(Kingdom kingdom, Hero hero, int id) =>
        Challenge(hero, id, FightKind.Arena, rival => Fight.Duel(kingdom.Random, Fighter.Of(hero), Fighter.Rested(rival)));

    [Post("sfida_circus")]
    static object ChallengeInCircus(Kingdom kingdom, Hero hero, int id) =>
        Challenge(hero, id, FightKind.Circus, rival => Fight.Battle(kingdom.Random, Fighter.SquadOf(hero), Fighter.SquadOf(rival)));

    /// <summary>
    /// The stage is called only after the wait and the choice of rival have passed their checks, so
    /// a refused challenge fights nothing.
    /// </summary>
    static object Challenge(Hero hero, int rivalId, FightKind kind, Func<Hero, Fight> stage)
    {
        hero.RequireReadyFor(kind);
        var (ladder, rival) = (Ladder.Enter(hero, kind), hero.Kingdom.Get<Hero>(rivalId));
        Refusal.Unless(MayChallenge(ladder, hero, rival), "err_non_sfidabile");
        hero.StartWait(kind, Wait);

        var fight = stage(rival);
        // This and the pool in the spoils must be read before Overtake, which gives the first
        // place to the winner and empties the pool.
        var forThePool = ladder.PlaceOf(rival) == 1;
        // Arena fights within one faction are training, without stake or glory, unless the first
        // place is at issue.
        var friendly = kind == FightKind.Arena && hero.Faction == rival.Faction && !forThePool;
        // With 2000 crowns exposed the stake is 2000 * 5 / 100 = 100, or Progression.Crowns of the
        // rival's level if that is less.
        var stake = fight.Won && !friendly ? StakeOf(rival, ladder) : 0;
        var spoils = fight.Won ? Winnings(hero, rival, stake, friendly, forThePool ? ladder.Pool : Spoils.None) : Spoils.None;
        if (fight.Won)
        {
            // Overtake comes first because Settle goes by the place held now, and starts the
            // hourly count for a hero who has just reached a paid one.
            ladder.Overtake(hero, rival);
            LadderIncome.Settle(hero, kind);
        }

        var details = Record.Of(new { allenamento = friendly, circus = kind == FightKind.Circus });
        rival.Conclude(fight, FightKind.Defence, new Spoils { CrownsLost = stake }, details);
        return new { rapporto_id = hero.Conclude(fight, kind, spoils, details.With(new { bottino = spoils.Crowns })).Id };
    }

    /// <summary>Nothing from outside the band, or the strong would rob the beginners.</summary>
    static int StakeOf(Hero rival, Ladder ladder) =>
        ladder.PlaceOf(rival) == 0 ? 0 : (int)Math.Min(House.Of(rival).Exposed * StakePercent / 100, Progression.Crowns(rival.Level));

    /// <summary>
    /// The usual crowns for beating such a level are left out: here crowns come only from the stake
    /// and the pool. Experience is earned even in training.
    /// </summary>
    static Spoils Winnings(Hero hero, Hero rival, int stake, bool friendly, Spoils pool)
    {
        var usual = Spoils.ForBeating(hero, rival.Level);
        return new Spoils { Experience = usual.Experience, Crowns = stake + pool.Crowns, Glory = friendly ? 0 : usual.Glory + pool.Glory };
    }

    /// <summary>
    /// The arena accepts any other hero, ranked here or not. The circus needs a rival on this
    /// ladder at most CircusReach places above or below: from place 10, places 6 to 14.
    /// </summary>
    static bool MayChallenge(Ladder ladder, Hero hero, Hero rival) => rival != hero
        && (ladder.Kind == FightKind.Arena
            || (ladder.PlaceOf(rival) is > 0 and var place && Math.Abs(place - ladder.PlaceOf(hero)) <= CircusReach));

    /// <summary>
    /// Places are numbered before the ids without a hero are dropped, so the places shown agree
    /// with PlaceOf even when one is skipped.
    /// </summary>
    static Record Describe(Hero hero, Ladder ladder) => Record.Of(new
    {
        attesa_sec = hero.WaitSeconds(ladder.Kind),
        mio_posto = ladder.PlaceOf(hero),
        fascia = $"{ladder.LowestLevel}-{ladder.HighestLevel}",
        montepremi = Prize(ladder.Pool),
        rendita = new
        {
            mia = Prize(ladder.IncomeOf(ladder.PlaceOf(hero))),
            primo = Prize(ladder.IncomeOf(1)),
            posti = Ladder.PaidPlaces,
            ogni_sec = (int)LadderIncome.Period.TotalSeconds,
        },
        classifica = ladder.HeroIds.Select((id, i) => (Ranked: hero.Kingdom.Find<Hero>(id), Place: i + 1))
            .Where(entry => entry.Ranked is not null)
            .Select(entry => entry.Ranked!.Card().With(new
            {
                posto = entry.Place,
                io = entry.Ranked == hero,
                sfidabile = MayChallenge(ladder, hero, entry.Ranked!),
            })),
    });

    static object Prize(Spoils spoils) => new { oro = spoils.Crowns, gloria = spoils.Glory, esperienza = spoils.Experience };
}
