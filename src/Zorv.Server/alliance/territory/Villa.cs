/*
 * Heals a member by a share of full life that grows with the villa's level, then makes that hero
 * wait.
 */
namespace Zorv.Server;

/// <summary>When the alliance's villa will heal the hero again.</summary>
sealed class Villa : HeroState
{
    static readonly TimeSpan Wait = TimeSpan.FromHours(2);

    public DateTimeOffset ReadyAt { get => field = this.Until(field, Kingdom.Paced(Wait)); set; }

    int SecondsLeft => Kingdom.SecondsTo(ReadyAt);

    /// <summary>
    /// Level 1 heals 28%, level 10 the whole life.
    /// </summary>
    public static int PercentAt(int level) => 20 + 8 * level;

    [Post("cura_villa")]
    static object Heal(Kingdom kingdom, Hero hero)
    {
        var level = hero.RequireAlliance().RequireBuilt(BuildingKind.Villa);
        var (villa, life, maxLife) = (hero.State<Villa>(), hero.Life, hero.Values.MaxLife);
        Refusal.If(villa.SecondsLeft > 0, "err_attesa", new { secondi = villa.SecondsLeft });
        Refusal.If(life >= maxLife, "err_vita_piena");

        // Rounds down and stops at full life: at level 1, 200 of 250 life gains 50, not 70.
        var healed = Math.Min(maxLife - life, maxLife * PercentAt(level) / 100);
        hero.SetLife(life + healed);
        villa.ReadyAt = kingdom.Now + kingdom.Paced(Wait);
        return new { curato = healed };
    }

    [On]
    static void Describe(DescribingAlliance page) => page.Record["cura_sec"] = page.Hero.State<Villa>().SecondsLeft;
}
