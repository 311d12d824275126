namespace Zorv.Client;

/// <summary>The life of the alliance's boss, which outgrows 32 bits at high levels.</summary>
internal readonly record struct VitaBoss(long Resta, long Piena)
{
    /// <summary>The share of a full bar; above 1 when the server says so.</summary>
    public float Quota => (float)((double)Resta / Piena);

    public static VitaBoss Di(object? boss) => new(boss.L64("vita"), Math.Max(1, boss.L64("vita_max")));

    /// <summary>An amount as a share of the full life, in whole percent.</summary>
    public int PerCento(long quanto) => Maths.Round(100.0 * quanto / Piena);

    public VitaBoss Colpita(long danno) => this with { Resta = Math.Max(0, Resta - danno) };

    public override string ToString() => $"{Resta.Migliaia()} / {Piena.Migliaia()}";
}
