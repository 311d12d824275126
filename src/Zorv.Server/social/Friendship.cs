/*
 * Handles friend requests, friendships and blocks, all stored as hero ids in each hero's Contacts.
 * A friendship stands in the Friends of both heroes, but a pending request only in the Askers of
 * the one who was asked. Form and End therefore work on both sides at once, and the handlers use
 * them wherever a friendship starts or ends.
 */
namespace Zorv.Server;

/// <summary>A friendship is asked by one hero and accepted by the other; either may end it, and a block does.</summary>
static class Friendship
{
    public static void Form(Hero one, Hero other)
    {
        // Clears any friendship and the requests in both directions first, so that the lines below
        // cannot list an id twice and no answered request stays behind.
        End(one, other);
        one.Contacts.Friends.Add(other.Id);
        other.Contacts.Friends.Add(one.Id);
    }

    /// <summary>Requests between the two go too.</summary>
    static void End(Hero one, Hero other)
    {
        foreach (var (contacts, id) in new[] { (one.Contacts, other.Id), (other.Contacts, one.Id) })
        {
            contacts.Friends.Remove(id);
            contacts.Askers.Remove(id);
        }
    }

    [Get("amici")]
    static object Friends(Kingdom kingdom, Hero hero) => kingdom.FindEach<Hero>(hero.Contacts.Friends)
        .OrderByDescending(friend => friend.LastSeen)
        .Select(friend => friend.Face().With(new
        {
            online = friend.IsOnline,
            visto_sec = (int)(kingdom.Now - friend.LastSeen).TotalSeconds,
        }))
        .ToList();

    [Get("richieste_amici")]
    static object Requests(Kingdom kingdom, Hero hero) => kingdom.FindEach<Hero>(hero.Contacts.Askers).ConvertAll(asker => asker.Face());

    /// <summary>One step from where the two stand: ends a friendship, withdraws or accepts a request, or else asks.</summary>
    [Post("amico")]
    static object Toggle(Hero hero, string nome)
    {
        var other = hero.Reachable(nome);
        // The caller's own pending request is found in the other's Askers, so toggling twice asks
        // and then withdraws.
        if (hero.Contacts.Friends.Contains(other.Id) || other.Contacts.Askers.Contains(hero.Id))
        {
            End(hero, other);
            return new { stato = "nessuno" };
        }
        if (hero.Contacts.Askers.Contains(other.Id))
        {
            Form(hero, other);
            return new { stato = "amici" };
        }
        other.Contacts.Askers.Add(hero.Id);
        Cue.Give(other, Gesture.AcceptFriendship, hero);
        return new { stato = "inviata" };
    }

    [Post("rispondi_amico")]
    static object Answer(Hero hero, string nome, bool si)
    {
        var asker = hero.Other(nome);
        // Remove both checks that the request exists and uses it up, so declining needs no further
        // step.
        Refusal.Unless(hero.Contacts.Askers.Remove(asker.Id), "err_non_trovato");
        if (si)
            Form(hero, asker);
        return new { amici = si };
    }

    [Post("blocca")]
    static object ToggleBlock(Hero hero, string nome)
    {
        var other = hero.Other(nome);
        // Remove is true only when a block was there, and then this call just lifts it: the
        // friendship that the block ended does not come back.
        if (hero.Contacts.Blocked.Remove(other.Id))
            return new { bloccato = false };
        End(hero, other);
        hero.Contacts.Blocked.Add(other.Id);
        return new { bloccato = true };
    }

    [Get("bloccati")]
    static object Blocked(Kingdom kingdom, Hero hero) => kingdom.FindEach<Hero>(hero.Contacts.Blocked).ConvertAll(other => other.Face());
}
