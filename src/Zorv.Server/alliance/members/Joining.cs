/*
 * Founds alliances, lets heroes in and lets them go. Join welcomes a hero at once on an invitation
 * or where entry is free, and otherwise puts the hero among the alliance's Applicants. A deputy
 * settles such a request through Answer, and AnswerForSeededLeaders settles it by time. These
 * paths all end in Welcome, which doesn't test for room itself, so RequireRoom has to come before
 * it.
 */
using System.Text.RegularExpressions;

namespace Zorv.Server;

/// <summary>The ways into an alliance, and the way out.</summary>
static partial class Joining
{
    public const int FoundingPrice = 5_000;

    /// <summary>Refuses a name or a tag that is malformed, or that an alliance other than <paramref name="own"/> bears.</summary>
    public static (string Name, string Tag) CheckedNames(Kingdom kingdom, string name, string tag, Alliance? own = null)
    {
        (name, tag) = (name.Trim(), tag.Trim().ToUpperInvariant());
        // Both patterns see the trimmed text, so outer spaces neither count towards the length nor
        // get stored.
        Refusal.Unless(ValidName().IsMatch(name), "err_nome_alleanza");
        Refusal.Unless(ValidTag().IsMatch(tag), "err_sigla");
        // Names that differ only in case count as the same. Tags were put in capitals above, so
        // plain equality does the same for them.
        Refusal.If(Taken(other => other.Name.Equals(name, StringComparison.OrdinalIgnoreCase)), "err_nome_usato");
        Refusal.If(Taken(other => other.Tag == tag), "err_sigla_usata");
        return (name, tag);

        // Without an own alliance, as in founding, the id is compared with null and differs for
        // each alliance, so none is left out of the search.
        bool Taken(Func<Alliance, bool> match) => kingdom.Any<Alliance>(other => other.Id != own?.Id && match(other));
    }

    [Post("crea_alleanza")]
    static object Found(Kingdom kingdom, Hero hero, string nome, string sigla)
    {
        var (name, tag) = CheckedNames(kingdom, nome, sigla);
        var alliance = Alliance.Found(hero, name, tag);
        hero.Pay(FoundingPrice);
        alliance.Chronicle($"{hero.Name} ha fondato l'alleanza.");
        return new { id = alliance.Id };
    }

    [Post("entra_alleanza")]
    static object Join(Kingdom kingdom, Hero hero, int id)
    {
        var alliance = kingdom.Get<Alliance>(id);
        Refusal.If(hero.AllianceId != 0, "err_gia_in_alleanza");
        Refusal.If(alliance.Faction != hero.Faction, "err_altra_fazione");
        hero.RequireLevel(alliance.LeastLevel);
        // Comes before Redeem, so that a full alliance refuses the hero while the invitation is
        // still unused.
        RequireRoom(alliance);
        // Redeem stands first in the test, so an invitation is looked at even where entry is free.
        if (Invitation.Redeem(hero, alliance) || alliance.Entry == Entry.Free)
        {
            Welcome(alliance, hero);
            return new { richiesta = false };
        }

        Refusal.If(alliance.Applicants.Contains(hero.Id), "err_gia_chiesto");
        alliance.Applicants.Add(hero.Id);
        // The time is kept once per hero and not per alliance, so asking a second alliance
        // restarts the wait for the first as well.
        hero.State<Application>().Sent = kingdom.Now;
        return new { richiesta = true };
    }

    [Post("richiesta_alleanza")]
    static object Answer(Kingdom kingdom, Hero hero, int id, [Between(0, 1)] int accetta)
    {
        var alliance = hero.RequireAlliance(Rank.Deputy);
        // Remove is both the check and the change: it yields false for a hero who never asked, and
        // otherwise takes the request off the list whichever answer follows.
        Refusal.Unless(alliance.Applicants.Remove(id), "err_non_trovato");
        var applicant = kingdom.Get<Hero>(id);
        if (accetta == 1)
            Accept(alliance, applicant);
        else
            applicant.Notify(Alliance.Sender, "Richiesta rifiutata", $"{alliance.Name} ha rifiutato la tua richiesta.");
        return new { ok = true };
    }

    [Post("esci_alleanza")]
    static object Leave(Hero hero)
    {
        var alliance = hero.RequireAlliance();
        // Read before Release, because afterwards the hero has no rank here.
        var led = alliance.RankOf(hero) == Rank.Leader;
        alliance.Chronicle($"{hero.Name} ha lasciato l'alleanza.");
        alliance.Release(hero);
        if (led && alliance.Leader is { } successor)
            alliance.Chronicle($"{successor.Name} è il nuovo capo.");
        return new { ok = true };
    }

    /// <summary>Nobody plays the leaders that the world began with, so they say yes by themselves after a short while.</summary>
    [On]
    static void AnswerForSeededLeaders(HeroSettling settling)
    {
        var hero = settling.Hero;
        if (hero.AllianceId != 0 || hero.Kingdom.Find<Application>(hero.Id) is not { IsRipe: true })
            return;
        var asked = hero.Kingdom.Where<Alliance>(alliance => alliance.Applicants.Contains(hero.Id));
        // Tests for room here so that RequireRoom within Accept has nothing to refuse, and a full
        // alliance is passed over for the next one asked.
        if (asked.Find(alliance => alliance.Leader is { IsSeeded: true } && alliance.Members.Count < alliance.MaxMembers) is { } willing)
            Accept(willing, hero);
    }

    /// <summary>
    /// Tests for room again, since the alliance may have filled up between the request and the
    /// answer.
    /// </summary>
    static void Accept(Alliance alliance, Hero applicant)
    {
        RequireRoom(alliance);
        Welcome(alliance, applicant);
        applicant.Notify(Alliance.Sender, "Richiesta accettata", $"Ora fai parte di {alliance.Name}.");
    }

    static void RequireRoom(Alliance alliance) => Refusal.If(alliance.Members.Count >= alliance.MaxMembers, "err_alleanza_piena");

    public static void Welcome(Alliance alliance, Hero hero)
    {
        alliance.Admit(hero);
        alliance.Chronicle($"{hero.Name} si unisce all'alleanza.");
    }

    /// <summary>
    /// One letter and then 2 to 29 more characters, so a name has 3 to 30 of them and can't begin
    /// with a figure, a space, an apostrophe or a hyphen.
    /// </summary>
    [GeneratedRegex("^" + NameLetters.Letter + "(" + NameLetters.LetterOrFigure + "|[ '-]){2,29}$")]
    private static partial Regex ValidName();

    [GeneratedRegex("^" + NameLetters.LetterOrFigure + "{2,5}$")]
    private static partial Regex ValidTag();

    /// <summary>When the hero last asked to join.</summary>
    sealed class Application : HeroState
    {
        public DateTimeOffset Sent { get => field = this.Done(field); set; }

        public bool IsRipe => Kingdom.Now >= Sent + TimeSpan.FromMinutes(2);
    }
}
