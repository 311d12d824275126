/*
 * Keeps a hero's offers and taken tasks in one list, where a null Accepted marks an offer. Opening
 * the pantheon page replenishes the offers, Accept turns one into a running task, FeatDone events
 * raise its progress, and Collect removes it and pays the rewards. Cancel removes a taken task
 * unpaid.
 */
namespace Zorv.Server;

/// <summary>The tasks that the gods offer to a hero, and those taken. The offers change every day, and as they are taken.</summary>
sealed class TaskBoard : HeroState
{
    const int Offers = 3;
    const int MostTaken = 4;
    const int TimedPercent = 35;

    /// <summary>Between taking one offer and the next.</summary>
    public static readonly TimeSpan Pause = TimeSpan.FromMinutes(2);

    public List<GodTask> Tasks
    {
        get
        {
            // These times sit inside the list's items, so this getter passes each through Done, as
            // Offered does for its own value. Offers keep their null.
            foreach (var task in field)
                task.Accepted = task.Accepted is { } accepted ? this.Done(accepted) : null;
            return field;
        }
        set;
    } = [];

    public int LastId { get; set; }

    public DateTimeOffset Offered { get => field = this.Done(field); set; }

    public DateTimeOffset NextChoice { get => field = this.Until(field, Kingdom.Paced(Pause)); set; }

    public GodTask Offer(God god, Feat feat, int amount, bool timed)
    {
        var task = new GodTask { Id = ++LastId, GodId = god.Id, Feat = feat, Amount = amount, IsTimed = timed, Level = Hero.Level };
        Tasks.Add(task);
        // Replenish compares this with the start of today to tell whether the offers are from an
        // earlier day.
        Offered = Kingdom.Now;
        return task;
    }

    [Get("pantheon")]
    static object Pantheon(Kingdom kingdom, Hero hero)
    {
        var board = hero.State<TaskBoard>();
        // Replenish is called only here, so the offers change when the page is read and not at
        // midnight.
        board.Replenish();
        return new
        {
            incarichi = board.Tasks.OrderBy(task => task.IsOffer).Select(task => task.Record(kingdom)),
            attesa_sec = kingdom.SecondsTo(board.NextChoice),
            attivi_max = MostTaken,
            favore_oggi = hero.State<Favour>().EarnedToday,
            favore_giorno = Favour.DailyLimit,
            dei = God.All.Select(god => god.Record(hero)),
        };
    }

    /// <summary>Also starts a failed task again, which needs neither a free place nor the pause.</summary>
    [Post("accetta_incarico")]
    static void Accept(Kingdom kingdom, Hero hero, int id)
    {
        var board = hero.State<TaskBoard>();
        var task = board.Find(id);
        // A failed task skips these checks and leaves NextChoice alone. It just gets a new start
        // time and zero progress.
        if (!task.HasFailed(kingdom))
        {
            Refusal.Unless(task.IsOffer, "err_incarico_preso");
            // Finished and failed tasks hold their places too, until they are collected or
            // cancelled.
            Refusal.If(board.Tasks.Count(other => !other.IsOffer) >= MostTaken, "err_troppi_incarichi", new { n = MostTaken });
            Refusal.If(board.NextChoice > kingdom.Now, "err_attesa", new { secondi = kingdom.SecondsTo(board.NextChoice) });
            board.NextChoice = kingdom.Now + kingdom.Paced(Pause);
        }
        (task.Accepted, task.Progress) = (kingdom.Now, 0);
    }

    [Post("annulla_incarico")]
    static void Cancel(Hero hero, int id)
    {
        var board = hero.State<TaskBoard>();
        var task = board.Find(id);
        Refusal.If(task.IsOffer, "err_non_trovato");
        board.Tasks.Remove(task);
    }

    [Post("ritira_incarico")]
    static object Collect(Hero hero, int id)
    {
        var board = hero.State<TaskBoard>();
        var task = board.Find(id);
        Refusal.Unless(task.IsDone, "err_non_compiuto");
        board.Tasks.Remove(task);

        var god = God.WithId(task.GodId);
        hero.Crowns += task.Crowns;
        hero.Glory += task.Glory;
        hero.GainExperience(task.Experience);
        // The daily limit may cut the favour: with 90 earned today, a task worth 15 gives 10, and
        // the answer reports the 10.
        var favour = hero.State<Favour>().Earn(god, task.Favour);
        return new { oro = task.Crowns, esp = task.Experience, onore = task.Glory, favore = favour, dio = god.Name };
    }

    [On]
    static void Count(FeatDone news)
    {
        var kingdom = news.Hero.Kingdom;
        var tasks = kingdom.Find<TaskBoard>(news.Hero.Id)?.Tasks ?? [];
        // Progress stops at the amount. A timed task that has run out gains nothing until it is
        // accepted again.
        foreach (var task in tasks.Where(task => task.Feat == news.Feat && !task.IsOffer && !task.HasFailed(kingdom)))
            task.Progress = Math.Min(task.Amount, task.Progress + news.Amount);
    }

    GodTask Find(int id) => Tasks.Find(task => task.Id == id) ?? throw new Refusal("err_non_trovato");

    void Replenish()
    {
        if (Offered < Kingdom.Today)
            Tasks.RemoveAll(task => task.IsOffer);
        var dice = Kingdom.Random;
        // ToList fixes the feats before the loop below, in which Offer adds to Tasks. Taken tasks
        // are left out, so their feats may be offered again.
        var offered = Tasks.Where(task => task.IsOffer).Select(task => task.Feat).ToList();
        var others = Goal.ForTasks.Where(goal => goal.Level <= Hero.Level && !offered.Contains(goal.Feat));
        // With one offer left, two are drawn. Work is never timed: 2 hours of it have an effort of
        // 4, which would allow just 60 minutes.
        foreach (var goal in offered.Count < Offers ? dice.Draw(others, Offers - offered.Count) : [])
            Offer(dice.Pick(God.All), goal.Feat, dice.Between(goal.Least, goal.Most), goal.Feat != Feat.Work && dice.Chance(TimedPercent));
    }
}
