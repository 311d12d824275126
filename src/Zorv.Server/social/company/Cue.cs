/*
 * Queues what seeded heroes will do in answer to a player, and plays it when the kingdom settles.
 * Give stores a row that belongs to the player, with the actor, the gesture and the time it is
 * due. PlayDue takes out the rows that are due and has Play send the whisper, letter or chat line,
 * or accept the request, with words from Script.
 */
namespace Zorv.Server;

enum Gesture
{
    Welcome,
    Whisper,
    Letter,
    Chat,
    AcceptFriendship,
    AcceptInvitation,
}

/// <summary>Something that a seeded hero is about to do for a player, after the time that a person would take.</summary>
sealed class Cue : Owned
{
    /// <summary>
    /// Due hands this limit to Closes as well, so the pauses chosen in Give must not exceed it.
    /// </summary>
    const int LongestPause = 90;

    public int ActorId { get; set; }

    public Gesture Gesture { get; set; }

    public DateTimeOffset Due { get => field = this.Closes(field, TimeSpan.FromSeconds(LongestPause)); set; }

    /// <summary>Real players answer for themselves, so only a seeded <paramref name="actor"/> takes the cue.</summary>
    public static void Give(Hero actor, Gesture gesture, Hero player)
    {
        var kingdom = actor.Kingdom;
        // One cue of each gesture may wait per actor and player, so three whispers written before
        // the reply is played bring a single answer.
        if (!actor.IsSeeded || kingdom.Any<Cue>(cue => cue.HeroId == player.Id && cue.ActorId == actor.Id && cue.Gesture == gesture))
            return;
        var seconds = gesture switch { Gesture.Whisper => 2, Gesture.Chat => 8, Gesture.AcceptFriendship => 20, _ => LongestPause };
        kingdom.Add(new Cue { HeroId = player.Id, ActorId = actor.Id, Gesture = gesture, Due = kingdom.Now.AddSeconds(seconds) });
    }

    [On]
    static void Greet(HeroCreated created)
    {
        var newcomer = created.Hero;
        // Without a seeded hero of the same faction who is in an alliance, the newcomer gets no
        // welcome.
        if (newcomer.Kingdom.First<Hero>(hero => hero.IsSeeded && hero.Faction == newcomer.Faction && hero.AllianceId != 0) is { } guide)
            Give(guide, Gesture.Welcome, newcomer);
    }

    [On]
    static void PlayDue(KingdomSettling settling)
    {
        var kingdom = settling.Kingdom;
        // A cue is listed only while its player is there; one whose actor the kingdom cannot read waits for the actor's row to be mended.
        foreach (var cue in kingdom.Where<Cue>(cue => cue.Due <= kingdom.Now && !kingdom.IsUnread(cue.ActorId)))
        {
            // The cue is spent whatever follows: it does not come back if the actor is gone or
            // blocked.
            kingdom.Remove(cue);
            var player = kingdom.Get<Hero>(cue.HeroId);
            if (kingdom.Find<Hero>(cue.ActorId) is { } actor && !player.Blocks(actor))
                cue.Play(actor, player);
        }
    }

    /// <summary>
    /// Chat, friendship and invitation are checked again now, because things may have changed
    /// during the pause. When a guard fails, no case matches and only LastSeen moves.
    /// </summary>
    void Play(Hero actor, Hero player)
    {
        actor.LastSeen = Kingdom.Now;
        switch (Gesture)
        {
            case Gesture.Welcome:
                Whisper.Send(actor, player, Script.Welcome);
                // Neither a friend nor a hero who is already asking is added a second time.
                if (!player.Contacts.Friends.Union(player.Contacts.Askers).Contains(actor.Id))
                    player.Contacts.Askers.Add(actor.Id);
                break;
            case Gesture.Whisper:
                // The welcome counts too, being a whisper. After it, said is 1 and the first reply
                // is entry 1, not entry 0.
                var said = Kingdom.Count<Whisper>(whisper => whisper.FromId == actor.Id && whisper.ToId == player.Id);
                Whisper.Send(actor, player, Script.Whispers[said % Script.Whispers.Length]);
                break;
            case Gesture.Letter:
                Mail.Send(actor, player, Script.LetterSubject, Script.LetterText);
                break;
            case Gesture.Chat when Kingdom.Latest<ChatLine>(1, line => line.HeroId == player.Id) is [var line]:
                ChatLine.Say(actor, Script.Retorts[line.Id % Script.Retorts.Length], line.Id);
                break;
            case Gesture.AcceptFriendship when actor.Contacts.Askers.Contains(player.Id):
                Friendship.Form(actor, player);
                break;
            case Gesture.AcceptInvitation when Invitation.MaySend(player, actor) && Invitation.Redeem(actor, player.Alliance!):
                Joining.Welcome(player.Alliance!, actor);
                break;
        }
    }
}
