namespace Zorv.Server;

/// <summary>A message in a hero's mailbox.</summary>
sealed class Letter : Owned
{
    /// <summary>A player's name, or the source of a notice, like "Arena".</summary>
    public string Sender { get; set; } = "";

    /// <summary>The hero who wrote it; 0 for a notice of the game.</summary>
    public int SenderId { get; set; }

    public string Subject { get; set; } = "";

    public string Text { get; set; } = "";

    public DateTimeOffset Sent { get; set; }

    public bool Read { get; set; }

    [On]
    static void Badge(DescribingHero sheet) =>
        sheet.Record["posta_nuova"] = sheet.Hero.Kingdom.Count<Letter>(letter => letter.HeroId == sheet.Hero.Id && !letter.Read);
}

static class Notices
{
    /// <summary>Puts a notice of the game into the hero's mailbox.</summary>
    public static Letter Notify(this Hero hero, NoticeSender sender, string subject, string text) => hero.Deliver(sender.Name, subject, text);

    /// <summary>Puts a letter signed <paramref name="sender"/> into the hero's mailbox.</summary>
    public static Letter Deliver(this Hero hero, string sender, string subject, string text) =>
        hero.Kingdom.Add(new Letter { HeroId = hero.Id, Sender = sender, Subject = subject, Text = text, Sent = hero.Kingdom.Now });
}
