namespace Zorv.Server;

/// <summary>A hero's paid work. It keeps them from fighting, and pays only when it has run to its end.</summary>
sealed class Shift : HeroState, IRuled
{
    const int MostHours = 8;

    /// <summary>0 while the hero is not working.</summary>
    public int Hours { get; set; }

    public int Pay { get; set; }

    public DateTimeOffset Ends { get => field = this.Closes(field, TimeSpan.FromHours(Hours)); set; }

    /// <summary>Its end is worked out from its hours, which a request holds to a day's work.</summary>
    public string? BrokenRule() => Hours is < 0 or > MostHours ? $"its {Hours} hours are outside a shift's" : null;

    static int Wage(Hero hero) => hero.Boosted(Stat.Crowns, 2 * Progression.Crowns(hero.Level));

    [Post("lavora")]
    static void Start(Hero hero, [Between(1, MostHours)] int ore)
    {
        hero.Kingdom.Raise(new StartingDuty(hero));
        var shift = hero.State<Shift>();
        (shift.Hours, shift.Pay, shift.Ends) = (ore, ore * Wage(hero), hero.Kingdom.Now.AddHours(ore));
    }

    /// <summary>It is never refused: the page does not notice by itself that a shift has ended.</summary>
    [Post("smetti")]
    static void Stop(Hero hero) => hero.State<Shift>().Clear();

    [On]
    static void Settle(HeroSettling settling)
    {
        var (hero, shift) = (settling.Hero, settling.Hero.State<Shift>());
        if (shift.Hours == 0 || shift.Ends > hero.Kingdom.Now)
            return;
        hero.Crowns += shift.Pay;
        hero.Notify(NoticeSender.Work, "Lavoro finito", $"Hai ricevuto la paga del turno: {shift.Pay} corone.");
        hero.Did(Deed.Worked, shift.Hours);
        shift.Clear();
    }

    [On]
    static void KeepBusy(StartingFight fight) => RefuseWhileWorking(fight.Hero);

    [On]
    static void KeepBusy(StartingDuty duty) => RefuseWhileWorking(duty.Hero);

    static void RefuseWhileWorking(Hero hero) => Refusal.If(hero.State<Shift>().Hours > 0, "err_al_lavoro");

    [On]
    static void Describe(DescribingHero sheet)
    {
        var shift = sheet.Hero.State<Shift>();
        sheet.Record.With(new
        {
            paga_oraria = Wage(sheet.Hero),
            lavoro_ore_max = MostHours,
            lavoro_sec = shift.Kingdom.SecondsTo(shift.Ends),
            lavoro_paga = shift.Pay,
            lavoro_durata_sec = (int)TimeSpan.FromHours(shift.Hours).TotalSeconds,
        });
        sheet.Remind(Reminder.Work, shift.Ends, "Lavoro finito", "Ritira la paga");
    }

    void Clear() => (Hours, Pay, Ends) = (0, 0, default);
}
