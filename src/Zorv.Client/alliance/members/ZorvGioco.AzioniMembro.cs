/*
 * Collects the actions that the player's role allows on a member, then runs the sole one at once
 * or offers several as buttons in a window. AzioniSuMembro decides what is allowed and
 * AzioniMembro how it is shown. A change of role or an expulsion is posted first, and the members'
 * page is opened again once the reply is in.
 */
namespace Zorv.Client;

// What a tap on a member offers, by the role of who taps.
public sealed partial class ZorvGioco
{
    /// <param name="capo">The player leads the alliance.</param>
    /// <param name="vice">The player is a deputy.</param>
    /// <param name="mia">The member is the player.</param>
    void AzioniMembro(object? m, bool capo, bool vice, bool mia)
    {
        const int Passo = 52;
        // On the player's own row both roles are dropped, which leaves the profile alone, so the
        // tap opens it without a window.
        var azioni = AzioniSuMembro(m, capo && !mia, vice && !mia).ToList();
        if (azioni is [var unica])
        {
            unica.Fai();
            return;
        }

        // The leader gets four actions: 52 * 4 + 62 = 270 high. The last button ends at 90 + 156 =
        // 246, which leaves 24 below it.
        var finestra = FinestraK1(m.S("nome"), Rett.Centrato(LarghezzaPagina / 2, 425, 313, Passo * azioni.Count + 62));
        foreach (var (i, (testo, fai, pericolosa)) in azioni.Index())
        {
            var area = new Rett(24, 48, 289, 90).Giu(Passo * i);
            if (pericolosa)
                Rosso5(finestra, "Az" + i, testo, area, 12, fai);
            else
                Scuro5(finestra, "Az" + i, testo, area, 12, fai, "ferro_9");
        }
    }

    IEnumerable<(string Testo, Action Fai, bool Pericolosa)> AzioniSuMembro(object? m, bool capo, bool vice)
    {
        var (id, nome) = (m.I("id"), m.S("nome"));
        yield return ("Profilo", Profilo, false);
        if (capo)
        {
            yield return m.B("vice")
                ? ("Togli il ruolo di vice", () => CambiaRuoloMembro(id, "membro", $"{nome} non è più vice."), false)
                : ("Nomina vice", () => CambiaRuoloMembro(id, "vice", $"{nome} è ora vice."), false);
            yield return ("Passa il comando", Passa, false);
        }
        // A deputy cannot expel someone who also manages the alliance; the leader can expel
        // whoever is not themselves, as the caller has cleared capo there.
        if (capo || (vice && !GestisceAlleanza(m)))
            yield return ("Espelli", Espelli, true);

        void Profilo()
        {
            ChiudiFinestre();
            ApriProfilo(id, MembriAlleanza, "Membri");
        }

        void Passa() => Conferma5(
            "Passa il comando",
            $"{nome} diventerà il capo e tu un vice. Sei sicuro?",
            "Passa",
            () => CambiaRuoloMembro(id, "capo", $"{nome} è il nuovo capo."));

        void Espelli() => Conferma5("Espelli", $"Vuoi espellere {nome} dall'alleanza?", "Espelli", () => EspelliMembro(id));
    }

    void CambiaRuoloMembro(int id, string ruolo, string esito) => ZorvApi.Io.Post("ruolo_alleanza", new { id, ruolo }, _ =>
    {
        ChiudiConAvviso(esito);
        MembriAlleanza();
    });

    void EspelliMembro(int id) => ZorvApi.Io.Post("espelli", new { id }, _ =>
    {
        ChiudiFinestre();
        MembriAlleanza();
    });
}
