namespace Zorv.Client;

// Countdowns.
public sealed partial class ZorvGioco
{
    /// <summary>Fills a bar to <paramref name="largo"/> over the last <paramref name="sec"/> of <paramref name="dur"/> seconds.</summary>
    internal static ZorvConto Conto(Node barra, float largo, float sec, float dur, TestoUI? testo = null, Action? fine = null) =>
        barra.Add(new ZorvConto
        {
            riemp = barra,
            largo = largo,
            fine = Clock.Now + sec,
            durata = dur,
            testo = testo,
            formato = Durata,
            Fine = fine,
        });

    /// <summary>Counts the seconds down on a label, for as long as it exists.</summary>
    internal static IEnumerable<Wait> ContoAttesa(TestoUI? t, int sec)
    {
        for (int s = sec; s >= 0 && t.Exists(); s--)
        {
            t.Text = Durata(s);
            yield return Wait.Seconds(1);
        }
    }
}
