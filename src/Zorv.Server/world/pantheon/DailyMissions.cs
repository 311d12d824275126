namespace Zorv.Server;

/// <summary>The four missions of a hero's day. The last pays in crystals, and so does collecting them all.</summary>
sealed class DailyMissions : HeroState
{
    const int PerDay = 4;
    const int Bonus = 5;
    const int CrystalPrize = 2;

    public DateTimeOffset Drawn { get => field = this.Done(field); set; }

    public List<Mission> Missions { get; set; } = [];

    /// <summary>Sales since the missions were drawn that still stand, and the newest of them, which may yet be bought back.</summary>
    public int Sales { get; set; }

    public List<int> SoldItems { get; set; } = [];

    /// <summary>
    /// The sales that collected missions paid for, on this day or an earlier one: they stand for good. No more are kept than the
    /// merchants keep for buying back.
    /// </summary>
    public List<int> PaidSales { get; set; } = [];

    bool AllCollected => Missions.TrueForAll(mission => mission.IsCollected);

    /// <summary>The missions of this day, drawn now if need be.</summary>
    public static DailyMissions Of(Hero hero)
    {
        var day = hero.State<DailyMissions>();
        if (day.Drawn < hero.Kingdom.Today)
            day.Draw();
        return day;
    }

    [Get("missioni")]
    static object List(Kingdom kingdom, Hero hero)
    {
        var day = Of(hero);
        return new
        {
            fine_giorno_sec = kingdom.SecondsTo(kingdom.Today.AddDays(1)),
            missioni = day.Missions.Select((mission, id) => new
            {
                id,
                testo = Goal.Of(mission.Feat).Text(mission.Amount),
                progresso = mission.Progress,
                obiettivo = mission.Amount,
                ritirata = mission.IsCollected,
                premio_tipo = mission.Currency,
                premio = mission.Prize,
            }),
            tutte_fatte = day.AllCollected,
            bonus = Bonus,
            ricariche = Refills.Prices,
        };
    }

    [Post("ritira_missione")]
    static object Collect(Hero hero, [Between(0, PerDay - 1)] int id)
    {
        var day = Of(hero);
        var mission = day.Missions[id];
        Refusal.If(mission.IsCollected, "err_premio_ritirato");
        Refusal.If(mission.Progress < mission.Amount, "err_non_compiuto");
        mission.IsCollected = true;
        if (mission.Feat == Feat.Sale)
            day.PaidSales = [.. day.PaidSales.Concat(day.SoldItems.Take(mission.Amount)).TakeLast(BuyBack.Kept)];

        var bonus = day.AllCollected ? Bonus : 0;
        hero.Crowns += mission.Crowns;
        hero.Crystals += mission.Crystals + bonus;
        return new { premio = mission.Prize, premio_tipo = mission.Currency, bonus };
    }

    [On]
    static void Count(FeatDone news)
    {
        foreach (var mission in Of(news.Hero).Missions.Where(mission => mission.Feat == news.Feat))
            mission.Progress = Math.Min(mission.Amount, mission.Progress + news.Amount);
    }

    [On]
    static void Count(ItemSold sale)
    {
        var day = Of(sale.Hero);
        day.Sales++;
        day.SoldItems = [.. day.SoldItems.Append(sale.Item.Id).TakeLast(BuyBack.Kept)];
    }

    /// <summary>A sale bought back today no longer counts; one that a collected mission paid for stands, on any day.</summary>
    [On]
    static void Uncount(SaleUndone undone)
    {
        var day = Of(undone.Hero);
        Refusal.If(day.PaidSales.Contains(undone.Item.Id), "err_vendita_premiata");
        if (!day.SoldItems.Remove(undone.Item.Id))
            return;
        day.Sales--;
        foreach (var mission in day.Missions.Where(mission => mission.Feat == Feat.Sale))
        {
            Refusal.If(mission.IsCollected && day.Sales < mission.Amount, "err_vendita_premiata");
            mission.Progress = Math.Min(mission.Amount, day.Sales);
        }
    }

    /// <summary>With dice of its own, since it may happen in the middle of any other request.</summary>
    void Draw()
    {
        var dice = new Random(Id * 1000 + Kingdom.Now.DayOfYear);
        var goals = dice.Draw(Goal.ForMissions.Where(goal => goal.Level <= Hero.Level), PerDay);
        Drawn = Kingdom.Now;
        (Sales, SoldItems) = (0, []);
        Missions = [.. goals.Select((goal, i) => Ask(goal, inCrystals: i == PerDay - 1))];
    }

    Mission Ask(Goal goal, bool inCrystals) => new()
    {
        Feat = goal.Feat,
        Amount = goal.Most,
        Crowns = inCrystals ? 0 : (int)(goal.Most * goal.Effort * Progression.Crowns(Hero.Level) / 2),
        Crystals = inCrystals ? CrystalPrize : 0,
    };
}

/// <summary>It pays either crowns or crystals.</summary>
sealed class Mission
{
    public Feat Feat { get; set; }

    public int Amount { get; set; }

    public int Progress { get; set; }

    public int Crowns { get; set; }

    public int Crystals { get; set; }

    public bool IsCollected { get; set; }

    public int Prize => Crowns + Crystals;

    public string Currency => Crystals > 0 ? "cristalli" : "corone";
}
