/*
 * Raises a hero's attributes to the targets in a plan, then charges the total price once and
 * records the steps as one deed.
 */
namespace Zorv.Server;

static class Training
{
    /// <summary>The plan gives each attribute's target, so one that is sent twice trains once.</summary>
    [Post("allena_piano")]
    static object Train(Hero hero, Args request)
    {
        var plan = request.Get<Args>("piano");
        var (points, price) = (0, 0L);
        foreach (var stat in Stats.Attributes.Where(stat => plan.Has(stat.Key())))
        {
            // A target of 12 for an attribute trained to 9 makes 3 steps; a target already reached
            // makes 0, so training is not undone.
            var steps = Math.Max(0, plan.Get<int>(stat.Key()) - hero.Trained[stat]);
            var costs = hero.TrainingCosts(stat);
            Refusal.If(steps > costs.Count, "err_limite_allenamento", new { n = Progression.TrainingLimit(hero.Level) });
            // Added up as long, because an int Sum throws when it overflows.
            price += costs.Take(steps).Sum(cost => (long)cost);
            points += steps;
            hero.Trained[stat] += steps;
        }

        Refusal.If(points == 0, "err_piano_vuoto");
        hero.Pay(price);
        hero.Did(Deed.Trained, points);
        return new { punti = points, costo = price };
    }
}
