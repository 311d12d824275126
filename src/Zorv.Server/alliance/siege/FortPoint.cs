namespace Zorv.Server;

/// <summary>The six points of a fortress.</summary>
enum FortPoint
{
    [Key("mastio")] Keep,
    [Key("torre_ovest")] WestTower,
    [Key("torre_est")] EastTower,
    [Key("mura")] Walls,
    [Key("porta_ovest")] WestGate,
    [Key("porta_est")] EastGate,
}

static class FortPoints
{
    public static IReadOnlyList<FortPoint> All { get; } = Enum.GetValues<FortPoint>();

    extension(FortPoint point)
    {
        public string Title => point switch
        {
            FortPoint.Keep => "Mastio",
            FortPoint.WestTower => "Torre ovest",
            FortPoint.EastTower => "Torre est",
            FortPoint.Walls => "Mura",
            FortPoint.WestGate => "Porta ovest",
            _ => "Porta est",
        };

        public int MaxLife => point switch
        {
            FortPoint.Keep => 1000,
            FortPoint.Walls => 800,
            _ => 600,
        };

        /// <summary>Breaking a gate opens the way to the keep; breaking a tower or the walls raises the loot.</summary>
        public bool IsGate => point is FortPoint.WestGate or FortPoint.EastGate;
    }
}
