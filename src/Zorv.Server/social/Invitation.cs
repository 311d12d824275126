namespace Zorv.Server;

/// <summary>An officer's call to join an alliance. It arrives as a letter, and lets its holder in once without asking.</summary>
sealed class Invitation : Owned
{
    public int AllianceId { get; set; }

    public static bool MaySend(Hero officer, Hero guest) =>
        officer.Alliance is { } alliance && guest.AllianceId == 0 && guest.Faction == alliance.Faction
        && alliance.RankOf(officer) <= Rank.Deputy && alliance.Members.Count < alliance.MaxMembers;

    /// <summary>Uses up the guest's invitation to the alliance; false when there is none.</summary>
    public static bool Redeem(Hero guest, Alliance alliance)
    {
        if (Find(guest, alliance) is not { } invitation)
            return false;
        guest.Kingdom.Remove(invitation);
        return true;
    }

    static Invitation? Find(Hero guest, Alliance alliance) =>
        guest.Kingdom.First<Invitation>(sent => sent.HeroId == guest.Id && sent.AllianceId == alliance.Id);

    [Post("invita_alleanza")]
    static object Send(Kingdom kingdom, Hero hero, string nome)
    {
        var guest = hero.Reachable(nome);
        Refusal.Unless(MaySend(hero, guest), "err_invito");
        var alliance = hero.Alliance!;
        Refusal.If(Find(guest, alliance) is not null, "err_gia_invitato");
        kingdom.Add(new Invitation { HeroId = guest.Id, AllianceId = alliance.Id });
        guest.Notify(Alliance.Sender, "Invito in un'alleanza", $"{hero.Name} ti invita in {alliance.Name}: cercala nella pagina Alleanza.");
        Cue.Give(guest, Gesture.AcceptInvitation, hero);
        return new { ok = true };
    }

    [On]
    static void Lapse(AllianceEnding ending) =>
        ending.Alliance.Kingdom.RemoveWhere<Invitation>(sent => sent.AllianceId == ending.Alliance.Id);
}
