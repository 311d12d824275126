namespace Zorv.Server;

// A hero whose own row, or a row that a feature keeps for it, could not be read is not whole: played on, the part that the kingdom
// could not read would be lost for good, or made anew over it. Its player is refused (see Account.IsWhole); for everyone else the hero
// is absent, and so is all that it holds: it is not found, not listed, not counted and not changed, so that whatever the kingdom does
// for others, and whatever it owed the hero, waits as it is stored until the row is mended. The same holds for what a hero left behind
// when its own row is gone. What belongs to no hero, as an alliance's chronicle does, stands for itself.
sealed partial class Kingdom
{
    HashSet<int>? unreadHeroes;

    /// <summary>Whether the hero's row, or a row that a feature keeps for the hero, could not be read.</summary>
    public bool IsUnread(int heroId) => UnreadHeroes.Contains(heroId);

    /// <summary>Whether the hero is there for others: read whole, and not deleted.</summary>
    public bool IsPresent(int heroId) => TableOf(typeof(Hero)).Holds(heroId) && !UnreadHeroes.Contains(heroId);

    /// <summary>The heroes that count as absent although their own row could be read, for looking only.</summary>
    public IEnumerable<Hero> AbsentHeroes => TableOf(typeof(Hero)).Absent.Cast<Hero>();

    /// <summary>Whether a hero row that could not be read seems to hold the text: see <see cref="Table.SetAsideWithKey"/>.</summary>
    public bool UnreadHeroHolds(string text) => TableOf(typeof(Hero)) is { SetAside.Count: > 0 } heroes && heroes.SetAsideWithKey(text);

    /// <summary>What each feature keeps for a hero is read once for all heroes, the first time that any of it is asked for.</summary>
    HashSet<int> UnreadHeroes => unreadHeroes ??=
        [.. Discovery.Subclasses<HeroState>().Prepend(typeof(Hero)).SelectMany(type => TableOf(type).SetAside.Keys)];

    Func<Entity, bool>? AbsenceOf(Type type) =>
        type == typeof(Hero) ? hero => UnreadHeroes.Contains(hero.Id)
        : type.IsSubclassOf(typeof(HeroState)) ? state => !IsPresent(state.Id)
        : type.IsSubclassOf(typeof(Owned)) ? owned => ((Owned)owned).HeroId is var heroId and not 0 && !IsPresent(heroId)
        : null;
}
