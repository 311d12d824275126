namespace Zorv.Server;

/// <summary>Raised before each request of the hero: the moment to finish what has run out, like a journey or a shift.</summary>
sealed record HeroSettling(Hero Hero) : Event;

/// <summary>A player has created this hero. Seeded heroes do not raise it.</summary>
sealed record HeroCreated(Hero Hero) : Event;

/// <summary>The account is going. States and owned entities are removed afterwards; clear every other mention of the hero.</summary>
sealed record HeroDeleting(Hero Hero) : Event;

/// <summary>Raised once for each level gained.</summary>
sealed record Levelled(Hero Hero) : Event;

/// <summary>The item has left the hero for the merchant's price.</summary>
sealed record ItemSold(Hero Hero, Item Item) : Event;

/// <summary>The hero has bought back what was sold: the sale no longer stands, and counts for nothing from now on.</summary>
sealed record SaleUndone(Hero Hero, Item Item) : Event;

sealed record DeedDone(Hero Hero, Deed Deed, int Amount) : Event;

/// <summary>Asks what lasting bonuses the hero has. A listener must not read the hero's values or bonuses, which raise this.</summary>
sealed record GatheringBonuses(Hero Hero) : Event
{
    public List<Bonuses> Granted { get; } = [];
}

/// <summary>The character record is being written: a feature adds its keys, badges and reminders.</summary>
sealed record DescribingHero(Hero Hero, Record Record) : Event
{
    public List<object> Reminders { get; } = [];

    public void Remind(Reminder reminder, DateTimeOffset moment, string title, string text)
    {
        if (Hero.Kingdom.SecondsTo(moment) is > 0 and var seconds)
            Reminders.Add(new { id = (int)reminder, tra_sec = seconds, titolo = title, testo = text });
    }
}

/// <summary>The numbers are those of the client's switches.</summary>
enum Reminder
{
    ExpeditionPoints = 1,
    DungeonPoints = 2,
    Work = 3,
    Journey = 4,
}

/// <summary>What is counted, apart from fights and levels, which have events of their own.</summary>
enum Deed
{
    Trained,
    Bought,
    Sold,
    Used,
    Equipped,
    Hired,
    Bid,
    Forged,
    Melted,
    Repaired,
    Worked,
    Travelled,
    Prayed,
    SecretLearned,
    DungeonFinished,
    Donated,
    Built,
    Chatted,
}
