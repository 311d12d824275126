namespace Zorv.Server;

/// <summary>The monster that an alliance's members wear down together. It has its alliance's id.</summary>
sealed class Boss : Entity, IRuled
{
    const int RoundsPerAttack = 8;
    const int SeededLevel = 7;

    static readonly string[] Names = ["Oni della Fossa", "Divoratore di Lanterne", "Signore delle Ceneri", "Flagello dei Monti"];

    /// <summary>Of the items for the first places.</summary>
    static readonly int[] PrizeRarities = [3, 2, 2];

    public int Level { get; set; } = 1;

    /// <summary>By the id of each hero who has struck it.</summary>
    public Dictionary<int, long> Damage { get; set; } = [];

    public string Name => Names[(Level - 1) % Names.Length];

    public long MaxLife => 400L * Level * Level;

    public long Life => MaxLife - Damage.Values.Sum();

    /// <summary>The crowns for whoever dealt the most damage; the others get from half of it up.</summary>
    public long Prize => 500L * Level;

    IEnumerable<(Hero Hero, long Damage)> Ranking =>
        from entry in Damage
        let hero = Kingdom.Find<Hero>(entry.Key)
        where hero is not null
        orderby entry.Value descending
        select (hero, entry.Value);

    public string? BrokenRule() => Level < 1 ? $"its level {Level} is below the first" : null;

    public static Boss Of(Alliance alliance) =>
        alliance.Kingdom.Find<Boss>(alliance.Id) ?? alliance.Kingdom.Add(new Boss { Id = alliance.Id });

    [Get("boss_alleanza")]
    static object Page(Hero hero)
    {
        var (boss, keys) = (Of(hero.RequireAlliance()), hero.State<BossKeys>());
        return new
        {
            boss = new { nome = boss.Name, vita = boss.Life, vita_max = boss.MaxLife, livello = boss.Level, classe = hero.Faction },
            classifica = boss.Ranking.Select(row => new { id = row.Hero.Id, nome = row.Hero.Name, danno = row.Damage }),
            chiavi = keys.Held,
            chiavi_max = BossKeys.Most,
            prossima_chiave_sec = keys.SecondsToNext,
            premio = boss.Prize,
            mio_id = hero.Id,
        };
    }

    [Post("attacca_boss")]
    static object Attack(Hero hero)
    {
        var alliance = hero.RequireAlliance();
        hero.Kingdom.Raise(new StartingFight(hero, FightKind.Alliance));
        hero.State<BossKeys>().Spend();

        var boss = Of(alliance);
        var blows = boss.Suffer(hero);
        var fallen = boss.Life == 0;
        if (fallen)
            boss.Fall(alliance, hero);
        return new
        {
            danno = blows.Sum(blow => blow.Damage),
            caduto = fallen,
            colpi = blows.Count(blow => !blow.Missed),
            critici = blows.Count(blow => blow.Critical),
            assalti = blows.Select(blow => new
            {
                danno = blow.Damage,
                critico = blow.Critical,
                esito = blow.Missed ? "mancato" : "colpito",
            }),
        };
    }

    // The boss never strikes back and is as easy to hit for a novice as for a veteran.
    List<Move> Suffer(Hero hero)
    {
        var values = CombatValues.Typical(hero.Level, power: .6) with { DamageMin = 0, DamageMax = 0 };
        var target = new Fighter(Name, values, (int)Math.Min(Life, int.MaxValue));
        var fight = Fight.Duel(Kingdom.Random, Fighter.Rested(hero), target, RoundsPerAttack);
        var blows = fight.Log.Where(move => move.Target == target).ToList();
        Damage[hero.Id] = Damage.GetValueOrDefault(hero.Id) + blows.Sum(blow => blow.Damage);
        return blows;
    }

    /// <summary>
    /// Only those who are members when it falls share the prizes, whatever the damage of those who have left. A member whom the kingdom
    /// cannot read meanwhile keeps its place, and its share waits for it.
    /// </summary>
    void Fall(Alliance alliance, Hero slayer)
    {
        var ranking = Damage.Where(entry => alliance.Members.Exists(member => member.HeroId == entry.Key))
            .OrderByDescending(entry => entry.Value)
            .ToList();
        foreach (var (place, (heroId, damage)) in ranking.Index())
        {
            var crowns = Prize / 2 + Prize / 2 * damage / ranking[0].Value;
            var rarity = place < PrizeRarities.Length ? PrizeRarities[place] : 0;
            var text = $"Il tuo premio: {crowns} corone." + (rarity > 0 ? " Sei tra i primi tre: un oggetto ti aspetta nei pacchetti." : "");
            Owed.Pay(Kingdom, new Owed
            {
                HeroId = heroId,
                For = $"boss {alliance.Id} {Level}",
                Crowns = crowns,
                ItemRarity = rarity,
                Sender = Alliance.Sender.Name,
                Subject = "Il boss è caduto",
                Text = text,
            });
        }

        alliance.Chronicle($"{slayer.Name} abbatte il boss di livello {Level}!");
        Level++;
        Damage = [];
    }

    [On]
    static void Clear(AllianceEnding ending) => ending.Alliance.Kingdom.RemoveWhere<Boss>(boss => boss.Id == ending.Alliance.Id);

    [On]
    static void Seed(Seeding seeding)
    {
        foreach (var alliance in seeding.Kingdom.All<Alliance>())
        {
            var boss = Of(alliance);
            boss.Level = SeededLevel;
            boss.Damage = alliance.Heroes.ToDictionary(hero => hero.Id, hero => (long)hero.Level * seeding.Kingdom.Random.Between(30, 50));
        }
    }
}
