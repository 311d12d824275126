namespace Zorv.Server;

/// <summary>The seeded heroes' talk in the world chat. It follows <see cref="Script.Talk"/> round and round, and rolls no dice.</summary>
sealed class Chatter : Entity
{
    const int SeededLines = 14;

    /// <summary>After a long absence a player finds this many new lines, not hours of them.</summary>
    const int LinesCaughtUp = 6;

    static readonly TimeSpan Pause = TimeSpan.FromSeconds(45);

    public int Spoken { get; set; }

    public DateTimeOffset NextAt { get => field = this.Until(field, Pause); set; }

    public int LastLineId { get; set; }

    /// <summary>Has a player's line answered: by the seeded hero whom it quotes, or else by one who has just spoken.</summary>
    public static void Hear(Hero player, ChatLine line)
    {
        var kingdom = player.Kingdom;
        if (kingdom.Find<ChatLine>(line.QuotedId > 0 ? line.QuotedId : kingdom.State<Chatter>().LastLineId) is { } earlier)
            Cue.Give(kingdom.Get<Hero>(earlier.HeroId), Gesture.Chat, player);
    }

    [On]
    static void Seed(Seeding seeding)
    {
        var chatter = seeding.Kingdom.State<Chatter>();
        chatter.NextAt = seeding.Kingdom.Now - Pause * (SeededLines - 1);
        chatter.SpeakUntilNow();
    }

    [On(Order = 50)]
    static void CatchUp(KingdomSettling settling)
    {
        var chatter = settling.Kingdom.State<Chatter>();
        var earliest = settling.Kingdom.Now - Pause * (LinesCaughtUp - 1);
        if (chatter.NextAt < earliest)
            chatter.NextAt = earliest;
        chatter.SpeakUntilNow();
    }

    void SpeakUntilNow()
    {
        for (; NextAt <= Kingdom.Now; NextAt += Pause)
        {
            var (name, text, manner) = Script.Talk[Spoken++ % Script.Talk.Length];
            if (manner == Manner.AfterSpam)
                Kingdom.Find<ChatLine>(LastLineId)?.Delete();
            if (Hero.Named(Kingdom, name) is not { IsSeeded: true } speaker)
                continue;
            var line = ChatLine.Say(speaker, text, manner == Manner.Answer ? LastLineId : 0);
            line.Sent = speaker.LastSeen = NextAt;
            LastLineId = line.Id;
        }
    }
}
