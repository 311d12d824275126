/*
 * Defines the steps that lead to the dragon's egg and counts victories towards them. Count listens
 * for FightEnded and moves the hero's Dragon state forward; a step without a kind is not advanced
 * by fights.
 */
namespace Zorv.Server;

/// <summary>A step towards the dragon's egg: so many victories of one kind or, without a kind, so many crowns.</summary>
sealed record NestQuest(string Title, string Text, int Needed, FightKind? Kind = null)
{
    public static readonly NestQuest[] Steps =
    [
        new("Tracce sulla neve", "Qualcosa di enorme ha attraversato i valichi. Vinci in spedizione per seguirne le orme.", 10,
            FightKind.Expedition),
        new("La gola dei venti", "Le orme scendono sotto la montagna. Vinci nelle segrete per trovare il nido.", 3, FightKind.Dungeon),
        new("L'anziano del nido", "Un vecchio eremita veglia sull'ultimo uovo, e lo cede solo a chi porta un'offerta.", 12_000),
    ];

    [On]
    static void Count(FightEnded news)
    {
        if (!news.Report.Won || news.Hero.Level < Dragon.OpeningLevel)
            return;
        var dragon = news.Hero.State<Dragon>();
        // The kind is compared before the increment, so other victories leave the counter alone.
        // The tenth expedition victory completes the first step and resets the counter for the
        // next.
        if (dragon.Quest is { } quest && quest.Kind == news.Report.Kind && ++dragon.Victories >= quest.Needed)
            (dragon.StepsDone, dragon.Victories) = (dragon.StepsDone + 1, 0);
    }
}
