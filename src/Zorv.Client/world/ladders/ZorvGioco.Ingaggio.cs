/*
 * Lets the player put an offer of the tavern into a numbered place of the squad. ScegliPosto
 * builds a button for each place from circusDati, so a circus or tavern reply must have been
 * stored before. Ingaggia then posts the choice and, on the reply, closes the windows, refreshes
 * the data and returns to the tavern.
 */
namespace Zorv.Client;

// The older way of hiring, straight into a place of the squad. No control leads here.
public sealed partial class ZorvGioco
{
    /// <summary>As many as the window holds.</summary>
    const int PostiDiIngaggio = 4;

    internal void ScegliPosto(int offerta)
    {
        var finestra = Finestra("In quale posto?", 300);
        // Places count from 1: a "max" of 6 still gives four buttons, and 0 or less gives none.
        foreach (int posto in Enumerable.Range(1, Math.Clamp(circusDati.I("max"), 0, PostiDiIngaggio)))
        {
            // A taken place stays selectable; its label names the companion who would be replaced.
            var compagno = circusDati.Lista("compagni").FindLast(c => c.I("posto") == posto);
            string chi = compagno is null ? "libero" : $"al posto di {compagno.S("nome")} liv. {compagno.I("livello")}";
            var area = Rett.Da(24, 56 * posto, 321, 48);
            Pulsante(finestra, "Posto" + posto, $"Posto {posto} ({chi})", area, 12, () => Ingaggia(offerta, posto));
        }
    }

    internal void SchedaCompagno(Node p, string n, object? c, float x, float y)
    {
        var v = c.D("valori");
        string nome = $"{c.S("nome")} · livello {c.I("livello")}";
        string vita = $"Vita {Num(v.I("vita_max"))} · Danno {v.I("danno_min")}-{v.I("danno_max")} · Arm. {Num(v.I("armatura"))}";
        string doti = $"For {v.I("forza")} · Des {v.I("destrezza")} · Agi {v.I("agilita")} · Cos {v.I("costituzione")}";
        T(p, n + "N", nome, Rett.Da(x, y, 250, 22), 13, Align.MiddleLeft, bold: true, ColRar(c.I("qualita")));
        T(p, n + "V", vita, Rett.Da(x, y + 22, 250, 16), 10, Align.MiddleLeft, c: Tenue);
        T(p, n + "S", doti, Rett.Da(x, y + 36, 250, 16), 10, Align.MiddleLeft, c: Tenue);
    }

    void Ingaggia(int offerta, int posto) => ZorvApi.Io.Post("ingaggia", new { posto, offerta }, _ =>
    {
        ChiudiFinestre();
        AggiornaStato();
        CaricaCompagni();
        Avviso("Ingaggiato! Lo vedi nella home con le frecce ai lati dell'eroe.");
        ApriTaverna();
    });
}
