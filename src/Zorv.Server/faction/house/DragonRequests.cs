/*
 * Serves the dragon's requests, from paying for a step of the nest quest through brooding the egg
 * to naming and feeding what hatches. Handlers reach the dragon through Dragon.Of, some of them by
 * way of Hatched, so a due egg has hatched and a fed dragon has grown before a rule is checked.
 * Those that change something answer with Describe, which gives the client the whole new state.
 */
namespace Zorv.Server;

static class DragonRequests
{
    /// <summary>
    /// Dragon.HatchesAt passes this same span, paced, to Closes, so Brood must set the end from it
    /// too.
    /// </summary>
    public static readonly TimeSpan Brooding = TimeSpan.FromHours(12);

    /// <summary>
    /// Indexed by Dragon.Stage, from the egg at 0 to Dragon.Stages. One more stage needs one more
    /// name, or Grown fails.
    /// </summary>
    static readonly string[] StageNames = ["Uovo", "Cucciolo", "Giovane", "Adulto", "Antico", "Leggendario"];

    /// <summary>
    /// The texts only describe: the effects are worked out in Dragon.Values and elsewhere, so the
    /// 30% of armour and 25% of damage must be changed in both places.
    /// </summary>
    static readonly (Dragon.Talent Talent, string Name, string Text)[] Talents =
    [
        (Dragon.Talent.Guard, "Guardiano", "Difende la casa, e razzia con te una volta al giorno."),
        (Dragon.Talent.Scales, "Corazza viva", "La sua armatura cresce del 30%."),
        (Dragon.Talent.Breath, "Soffio", "Il suo danno cresce del 25%."),
        (Dragon.Talent.Hoard, "Grandi ali", "Porta a casa il bottino senza perdere una corona."),
        (Dragon.Talent.Fury, "Furia antica", "I suoi colpi critici crescono del 15%."),
    ];

    [Get("drago")]
    static Record Describe(Hero hero)
    {
        var dragon = Dragon.Of(hero);
        // Once the last step is done there is no quest, so the mission is null and the phase is
        // one more than the number of steps.
        var record = Record.Of(new
        {
            fase = hero.Level < Dragon.OpeningLevel ? 0 : dragon.StepsDone + 1,
            tipo = hero.Faction == Faction.Necromancer ? "ossa" : "fuoco",
            serve_livello = Dragon.OpeningLevel,
            missione = dragon.Quest is { } quest ? Step(quest, dragon) : null,
            stadio = dragon.Stage,
            schiusa_sec = dragon.HatchesAt is { } moment ? hero.Kingdom.SecondsTo(moment) : (int?)null,
            covo = House.Of(hero).LevelOf(HousePart.Lair),
            oro = hero.Crowns,
        });
        return dragon.Stage == 0 ? record : record.With(Grown(dragon));
    }

    [Post("drago_paga")]
    static Record Pay(Hero hero)
    {
        hero.RequireLevel(Dragon.OpeningLevel);
        var dragon = Dragon.Of(hero);
        // Only a step without a kind of fight is settled with crowns. With all steps done the
        // quest is null, which fails the pattern too, so the quest can be read below.
        Refusal.Unless(dragon.Quest is { Kind: null }, "err_drago_offerta");
        hero.Pay(dragon.Quest.Needed);
        // Quest is looked up by this count, so the price has to be read and paid before it moves.
        dragon.StepsDone++;
        return Describe(hero);
    }

    [Post("drago_cova")]
    static Record Brood(Kingdom kingdom, Hero hero)
    {
        var dragon = Dragon.Of(hero);
        // All steps must be done, the dragon still an egg, and no brooding under way; otherwise a
        // second request would start the clock again.
        Refusal.Unless(dragon is { Quest: null, Stage: 0, HatchesAt: null }, "err_drago_uovo");
        Refusal.If(dragon.HighestStage == 0, "err_drago_covo");
        dragon.HatchesAt = kingdom.Now + kingdom.Paced(Brooding);
        return Describe(hero);
    }

    [Post("drago_nome")]
    static Record Christen(Hero hero, [Between(0, 20)] string nome)
    {
        // Length is judged after trimming, so " a " is too short, but control characters are
        // sought in the raw text, so a line break at the end is refused, not trimmed away.
        Refusal.If(nome.Trim().Length < 2 || nome.Any(char.IsControl), "err_drago_nome");
        Hatched(hero).Name = nome.Trim();
        return Describe(hero);
    }

    /// <summary>The dragon takes no more crowns than it needs, nor than the hero has.</summary>
    [Post("drago_nutri")]
    static Record Feed(Hero hero, int corone = 0, int cibo = 0)
    {
        var dragon = Hatched(hero);
        Refusal.If(dragon.Hunger == 0, "err_drago_sazio");
        // Food wins if both are sent. Crowns are cut to the hunger beforehand, but an item is
        // eaten whole: with a hunger of 100, food worth 600 adds 100 and the rest is lost.
        var meal = cibo > 0 ? TakeFood(hero, cibo) : TakeCrowns(hero, Math.Min(corone, dragon.Hunger));
        dragon.Food += Math.Min(meal, dragon.Hunger);
        // Must come before Describe, whose own call to Dragon.Of would grow the dragon and leave
        // this answer saying that it had not grown.
        var grown = dragon.TryGrow();
        return Describe(hero).With(new { esito = new { cresciuto = grown } });
    }

    static int TakeFood(Hero hero, int id)
    {
        var item = hero.Inventory.Take(id);
        Refusal.If(item.Type != ItemType.Food, "err_non_usabile");
        return Nourishment(item);
    }

    static int TakeCrowns(Hero hero, int wanted)
    {
        Refusal.If(wanted == 0, "err_importo");
        // With 300 crowns and 500 wanted, 300 are paid. The lower bound asks a hero with none for
        // one crown, which leaves the outcome to Pay.
        var crowns = (int)Math.Clamp(hero.Crowns, 1, wanted);
        hero.Pay(crowns);
        return crowns;
    }

    static int Nourishment(Item food) => 200 + 40 * food.Level;

    static Dragon Hatched(Hero hero) => Dragon.Of(hero) is { Stage: > 0 } dragon ? dragon : throw new Refusal("err_senza_drago");

    static object Step(NestQuest quest, Dragon dragon) => new
    {
        fase = dragon.StepsDone + 1,
        titolo = quest.Title,
        testo = quest.Text,
        paga = quest.Kind is null,
        serve = quest.Needed,
        conta = dragon.Victories,
    };

    static object Grown(Dragon dragon) => new
    {
        stadio_nome = StageNames[dragon.Stage],
        nome = dragon.Name,
        valori = dragon.Values.Record(),
        fuori_sec = dragon.SecondsAway,
        razzia_oggi = dragon.RaidedToday,
        nutrimento = dragon.Food,
        serve = dragon.FoodToGrow,
        stadio_max = dragon.HighestStage,
        cibi = dragon.Hero.Inventory.Backpack.Where(item => item.Type == ItemType.Food)
            .Select(food => food.Record().With(new { valore = Nourishment(food) })),
        abilita = Talents.Select(
            entry => new { attiva = dragon.Knows(entry.Talent), stadio = (int)entry.Talent, nome = entry.Name, testo = entry.Text }),
    };
}
