/*
 * Draws the library page's charms, one row each: a closed charm shows the level that opens it, a
 * running one its time left, and an open idle one a button when the viewer is the leader. The
 * button posts the charm, and the reply reopens the page through ApriEdificio, so the rows are
 * drawn again from fresh data.
 */
namespace Zorv.Client;

// The alliance's library, where the leader casts charms on all the members.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Feeds the explanation only; the time left on a running charm comes from the reply.
    /// </summary>
    const int DurataIncanto = 4 * SecondiOra;

    void BibliotecaAlleanza(Node f, float y, object? r, bool capo)
    {
        string spiega = $"Ogni incantesimo vale {Durata(DurataIncanto)} per tutti i membri; "
            + $"lo attiva il capo con {Num(r.I("costo_incanto"))} corone della banca.";
        SpiegaEdificio(f, spiega, y, 11);
        // Rows are 58 high at a pitch of 62, so row 2 starts at y + 164.
        foreach (var (i, incanto) in r.Lista("incanti").Index())
            RigaIncanto(f, i, incanto, y + 40 + 62 * i, capo);
    }

    void RigaIncanto(Node f, int i, object? incanto, float y, bool capo)
    {
        bool aperto = incanto.B("aperto");
        string testo = aperto ? incanto.S("testo") : $"Si apre al livello {incanto.I("serve")}";
        Box(f, "Inc" + i, new(4, y, 365, y + 58), Color.White.WithAlpha(aperto ? .07f : .03f));
        T(f, "IncN" + i, incanto.S("nome"), new(12, y + 4, 230, y + 26), 14, Align.MiddleLeft, bold: true, aperto ? Testo : Tenue)
            .Carattere(fontTitolo);
        T(f, "IncT" + i, testo, new(12, y + 28, 240, y + 52), 11, Align.MiddleLeft, c: aperto ? VerdeEffetto : Tenue);

        // Time left takes the button's place, so a running charm offers no second activation, even
        // to the leader.
        if (incanto.I("secondi") is > 0 and var secondi)
            T(f, "IncS" + i, "attivo " + Durata(secondi), new(240, y + 4, 358, y + 54), 12, bold: true, c: VerdeEffetto);
        else if (aperto && capo)
            Pulsante(f, "IncB" + i, "Attiva", new(250, y + 10, 358, y + 48), 13, Attiva);

        void Attiva() => ZorvApi.Io.Post("incanto", new { effetto = incanto.S("effetto") }, _ => ApriEdificio("biblioteca"));
    }
}
