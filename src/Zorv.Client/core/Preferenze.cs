namespace Zorv.Client;

/// <summary>The host's preference store, by whole key. Every write is saved at once.</summary>
public static class Preferenze
{
    static IPreferences Archivio => Stage.Host.Preferences;

    public static bool Ha(string chiave) => Archivio.Has(chiave);

    public static int Intero(string chiave, int altrimenti = 0) => Archivio.GetInt(chiave, altrimenti);

    public static string Testo(string chiave, string altrimenti = "") => Archivio.GetString(chiave, altrimenti);

    public static string Segreto(string chiave) => Archivio.GetSecret(chiave);

    public static void Salva(string chiave, int valore)
    {
        Archivio.SetInt(chiave, valore);
        Archivio.Save();
    }

    public static void Salva(string chiave, string valore)
    {
        Archivio.SetString(chiave, valore);
        Archivio.Save();
    }

    /// <summary>For a value that must not lie on the disk in the clear.</summary>
    public static void SalvaSegreto(string chiave, string valore)
    {
        Archivio.SetSecret(chiave, valore);
        Archivio.Save();
    }

    public static void Cancella(string chiave)
    {
        Archivio.Delete(chiave);
        Archivio.Save();
    }
}
