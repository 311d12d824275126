namespace Zorv.Client;

// The switches of the settings page, and what they act on.
public sealed partial class ZorvGioco
{
    const string PrefissoPreferenze = "zorv_";

    /// <summary>Reduced motion is read every frame, hence this cache. Whoever changes the preference sets it too.</summary>
    internal static bool? riduciMov;

    public static bool RiduciMovimento => riduciMov ??= Pref("riduci_movimento", 0);

    /// <summary>Whether a switch is on: only a stored 1 is.</summary>
    public static bool Pref(string k, int def) => Preferenze.Intero(PrefissoPreferenze + k, def) == 1;

    public static void SetPref(string k, int v) => Preferenze.Salva(PrefissoPreferenze + k, v);

    public static void SetPref(string k, bool v) => SetPref(k, v ? 1 : 0);

    public static void ApplicaGrafica()
    {
        Stage.Current.TargetFrameRate = Pref("fps60", 1) ? 60 : 30;
        Stage.Current.Quality = Pref("grafica_bassa", 0) ? Quality.Low : Quality.High;
    }

    public static void Vibra()
    {
        if (!Pref("vibrazione", 1))
            return;

        try
        {
            Stage.Host.Vibrate();
        }
        catch (Exception)
        {
            // A missed vibration is not worth interrupting the reward or the report that it goes with.
        }
    }
}
