namespace Zorv.Client;

/// <summary>A point of a besieged fortress, centred on <paramref name="X"/> and <paramref name="Y"/> of the mock-up.</summary>
/// <param name="Chiuso">It is the keep, and no gate has fallen yet.</param>
internal sealed record PuntoFortezza(string Chiave, object? Dati, float X, float Y, bool Chiuso)
{
    /// <summary>A point with this much life left, in percent, is only scratched.</summary>
    const int Illeso = 98;

    public string Nome => Dati.S("nome");

    public bool Crollato => Vita < 1;

    /// <summary>The point's name is said with its gender and number: the keep, the towers and gates, the walls.</summary>
    public string StatoCrollato => Chiave == "mura" ? "crollate" : Chiave.StartsWith("torre") || Chiave.StartsWith("porta") ? "crollata" : "crollato";

    public string GiaCrollato => $"{Nome} {(Chiave == "mura" ? "sono" : "è")} già {StatoCrollato}.";

    public float Quota => (float)Vita / VitaPiena;

    public int PerCento => Maths.Round(100.0 * Vita / VitaPiena);

    /// <summary>How far the fire has eaten the point's medallion; null while it does not burn.</summary>
    public float? Bruciatura => Crollato ? .97f : 100L * Vita >= (long)Illeso * VitaPiena ? null : .18f + .6f * (1 - Quota);

    int Vita => Dati.I("vita");

    int VitaPiena => Math.Max(1, Dati.I("vita_max"));

    /// <summary>A rectangle given in mock-up pixels from the point's centre, in the units of the page's content.</summary>
    public Rett Vicino(float x0, float y0, float x1, float y1) => ZorvGioco.Pc(X + x0, Y + y0, X + x1, Y + y1);

    public Rett Tondo(float raggio) => Vicino(-raggio, -raggio, raggio, raggio);
}
