/*
 * Turns the refusal of a fight that came too early into a choice. AttesaSpedizione receives the
 * error and, when the hero holds hourglasses, opens a window with the running wait and a button
 * that spends one. The tap leads to UsaClessidra, by way of ConfermaClessidra until the
 * explanation has been confirmed once. UsaClessidra asks the server, brings the local state up to
 * date and then runs the caller's riprova, the action handed through the whole chain.
 */
namespace Zorv.Client;

// A fight that came too early: the wait counts down, and an hourglass ends it and repeats the fight.
public sealed partial class ZorvGioco
{
    const string ChiaveClessidraSpiegata = "zorv_clessidra_ok";

    static readonly Color TestoClessidra = new(.98f, .93f, .86f);

    static Sprite? IconaClessidra => D5("Icone/ic_f_clessidra");

    /// <summary>The error handler of a fight's request.</summary>
    internal void AttesaSpedizione(string chiave, OggettoJson? dati, Action riprova)
    {
        // A wait with no hourglass to offer is told as a plain error, like every other key.
        if (chiave != "err_attesa" || pg.I("clessidre") <= 0)
        {
            Errore(chiave, dati);
            return;
        }

        var finestra = FinestraDelCustode("Devi attendere", altezza: 800, piedi: 690);
        ClessidraSplendente(finestra, y: 260, raggi: 175, luce: 95, lato: 150);
        T5(finestra, "Att", "Prossima spedizione tra", Px(303, 405, 797, 435), 11, c: TestoClessidra);
        var tempo = Cinzel5(finestra, "Tempo", Durata(dati.I("secondi")), Px(275, 446, 825, 506), 20, c: new(1, .8f, .69f));
        Run(ContoAttesa(tempo, dati.I("secondi")));

        var scorta = K(finestra, "Clessidre", "campo_9", Px(400, 516, 700, 562));
        Icona5(scorta, IconaClessidra, Px(30), Px(23), Px(34));
        T5(scorta, "Ha", $"Hai {Num(pg.I("clessidre"))} clessidre", Px(50, 0, 300, 46), 10, c: TestoClessidra);
        Rosso5(finestra, "Usa", "Usa una clessidra", Px(290, 600, 850, 690), 13, () =>
        {
            // Read at the tap, not when the window is built, so a confirmation given meanwhile
            // counts.
            if (Preferenze.Intero(ChiaveClessidraSpiegata) == 1)
                UsaClessidra(riprova);
            else
                ConfermaClessidra(() => UsaClessidra(riprova));
        });
        Scuro5(finestra, "Aspetta", "Aspetto", Px(380, 710, 720, 774), 10.5f, ChiudiFinestre);
    }

    /// <summary>Explains the hourglass, the first time only.</summary>
    internal void ConfermaClessidra(Action usa)
    {
        const string Spiegazione = "L'attesa tra le spedizioni\nsi azzera e puoi\ncombattere subito.";
        var finestra = FinestraDelCustode("Clessidra", altezza: 740, piedi: 680);
        ClessidraSplendente(finestra, y: 230, raggi: 150, luce: 80, lato: 140);
        T5(finestra, "Spiega", Spiegazione, Px(275, 330, 825, 450), 10.5f, c: TestoClessidra);
        T5(finestra, "Consumata", "La clessidra viene consumata.", Px(275, 466, 825, 492), 9, c: new(.92f, .82f, .71f));
        T5(finestra, "Mai", "Non te lo chiederemo più", Px(275, 636, 825, 664), 9, c: new(.86f, .76f, .65f));
        Rosso5(finestra, "Conferma", "Conferma", Px(290, 524, 850, 614), 14, () =>
        {
            // Written only here, so leaving the window without Conferma brings the explanation
            // back next time.
            Preferenze.Salva(ChiaveClessidraSpiegata, 1);
            usa();
        });
    }

    void UsaClessidra(Action riprova) => ZorvApi.Io.Post("usa_clessidra", new { }, r =>
    {
        // The count is the one the server replies with, not one less than the local one. riprova
        // runs last, because a window that it opens must not be shut by ChiudiFinestre.
        pg?["clessidre"] = (double)r.I("clessidre");
        ChiudiFinestre();
        AggiornaStato();
        riprova();
    });

    Node FinestraDelCustode(string titolo, int altezza, int piedi)
    {
        var finestra = FinestraK1(titolo, Px(90, 780, 990, 780 + altezza));
        Personaggio5(finestra, "custode", Px(570), Px(160), Px(piedi), luce: false);
        return finestra;
    }

    void ClessidraSplendente(Node finestra, int y, int raggi, int luce, int lato)
    {
        // 550 is the middle of the text column, 275 to 825, and not of the window, which is 900
        // wide. The rays and the glow are drawn first so that the icon lies over them.
        var (cx, cy) = (Px(550), Px(y));
        Raggi5(finestra, cx, cy, Px(raggi), new(1, .78f, .47f), .3f, gira: true);
        Luce5(finestra, cx, cy, Px(luce), new(.94f, .67f, .4f), .5f);
        Icona5(finestra, IconaClessidra, cx, cy, Px(lato));
    }
}
