namespace Zorv.Server;

/// <summary>A message of the world chat. It belongs to the hero who wrote it.</summary>
sealed class ChatLine : Owned
{
    /// <summary>200 typed characters, a blank, and eight emoticon codes.</summary>
    public const int LongestText = 257;

    const int Shown = 50;
    const int Kept = 500;
    const string DeletedText = "Messaggio eliminato da un moderatore.";

    public string Text { get; set; } = "";

    public DateTimeOffset Sent { get; set; }

    /// <summary>The line that this one answers, or 0.</summary>
    public int QuotedId { get; set; }

    public bool Deleted { get; set; }

    Hero Author => Kingdom.Get<Hero>(HeroId);

    public static ChatLine Say(Hero author, string text, int quotedId = 0)
    {
        var kingdom = author.Kingdom;
        if (kingdom.Count<ChatLine>(_ => true) >= Kept)
            kingdom.Remove(kingdom.First<ChatLine>(_ => true)!);
        return kingdom.Add(new ChatLine { HeroId = author.Id, Text = text, QuotedId = quotedId, Sent = kingdom.Now });
    }

    /// <summary>What a player typed, on one line; a text in which nothing shows is refused.</summary>
    public static string Spoken(string text)
    {
        Visible.Require(text);
        return text.ReplaceLineEndings(" ").Trim();
    }

    /// <summary>The line keeps its place, and its words are gone from every quote too.</summary>
    public void Delete() => (Text, QuotedId, Deleted) = (DeletedText, 0, true);

    [Get("chat")]
    static object Read(Kingdom kingdom, Hero hero, int dopo = 0)
    {
        var blocked = hero.Contacts.Blocked;
        return kingdom.Latest<ChatLine>(Shown, line => line.Id > dopo && !blocked.Contains(line.HeroId))
            .OrderBy(line => line.Id)
            .Select(line => line.Record(blocked))
            .ToList();
    }

    [Post("chat")]
    static object Write(Kingdom kingdom, Hero hero, [Between(0, LongestText)] string testo, int risposta_a = 0)
    {
        Refusal.If(risposta_a > 0 && kingdom.Get<ChatLine>(risposta_a).Deleted, "err_non_trovato");
        var line = Say(hero, Spoken(testo), risposta_a);
        hero.Did(Deed.Chatted);
        Chatter.Hear(hero, line);
        return new { id = line.Id };
    }

    [Get("chat_eliminati")]
    static object DeletedIds(Kingdom kingdom) => kingdom.Where<ChatLine>(line => line.Deleted).ConvertAll(line => line.Id);

    Record Record(List<int> blocked) => Author.Face().With(new
    {
        id = Id,
        testo = Text,
        creato = Sent,
        eliminato = Deleted,
        risposta = Kingdom.Find<ChatLine>(QuotedId) is { } quoted && !blocked.Contains(quoted.HeroId)
            ? new { nome = quoted.Author.Name, testo = quoted.Text }
            : null,
    });
}
