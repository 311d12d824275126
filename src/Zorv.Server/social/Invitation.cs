namespace Zorv.Server;

/// <summary>An officer's call to join an alliance. It arrives as a letter.</summary>
sealed class Invitation : Owned
{
    public int AllianceId { get; set; }

    public static bool MaySend(Hero officer, Hero guest) =>
        officer.Alliance is { } alliance && guest.AllianceId == 0 && guest.Faction == alliance.Faction
        && alliance.Members.Exists(member => member.HeroId == officer.Id && member.Rank <= Rank.Deputy);

    [Post("invita_alleanza")]
    static object Send(Kingdom kingdom, Hero hero, string nome)
    {
        var guest = hero.Reachable(nome);
        Refusal.Unless(MaySend(hero, guest), "err_invito");
        var alliance = hero.Alliance!;
        Refusal.If(kingdom.Any<Invitation>(sent => sent.HeroId == guest.Id && sent.AllianceId == alliance.Id), "err_gia_invitato");
        kingdom.Add(new Invitation { HeroId = guest.Id, AllianceId = alliance.Id });
        guest.Notify("Alleanza", "Invito in un'alleanza", $"{hero.Name} ti invita in {alliance.Name}: cercala nella pagina Alleanza.");
        return new { ok = true };
    }

    [On]
    static void Lapse(AllianceEnding ending) => ending.Alliance.Kingdom.RemoveWhere<Invitation>(sent => sent.AllianceId == ending.Alliance.Id);
}
