namespace Zorv.Server;

sealed partial class Hero
{
    const int LeastLifePercent = 10;

    /// <summary>What no fight's wait outlasts, once the clock has gone back since it began: the longest rest of any fight.</summary>
    static readonly TimeSpan LongestRest = new[] { ExpeditionRequests.Rest, LadderRequests.Wait, Raiding.Rest }.Max();

    /// <summary>When each kind of fight may be fought again.</summary>
    public Dictionary<FightKind, DateTimeOffset> ReadyAt { get; set; } = [];

    /// <summary>When each pool of points will be full again; the points themselves follow from it.</summary>
    public Dictionary<Stat, DateTimeOffset> PointsFullAt { get; set; } = [];

    public PointPool ExpeditionPoints => new(this, Stat.ExpeditionPoints, TimeSpan.FromMinutes(5), "err_punti_spedizione");

    public PointPool DungeonPoints => new(this, Stat.DungeonPoints, TimeSpan.FromMinutes(10), "err_punti_segreta");

    public int WaitSeconds(FightKind kind) =>
        ReadyAt.TryGetValue(kind, out var end) ? Kingdom.SecondsTo(ReadyAt[kind] = this.Until(end, Kingdom.Paced(LongestRest))) : 0;

    /// <summary>The kingdom's speed shortens the wait, and a patron waits half as long.</summary>
    public void StartWait(FightKind kind, TimeSpan wait) => ReadyAt[kind] = Kingdom.Now + Kingdom.Paced(IsPatron ? wait / 2 : wait);

    public void EndWait(FightKind kind) => ReadyAt.Remove(kind);

    /// <summary>Refuses the request when the hero is too low, busy elsewhere, too weak or still waiting.</summary>
    public void RequireReadyFor(FightKind kind)
    {
        RequireLevel(Progression.UnlockLevel(kind));
        Kingdom.Raise(new StartingFight(this, kind));
        Refusal.If(kind is FightKind.Expedition or FightKind.Arena && Life * 100 < Values.MaxLife * LeastLifePercent, "err_vita");
        Refusal.If(WaitSeconds(kind) > 0, "err_attesa", new { secondi = WaitSeconds(kind) });
    }
}
