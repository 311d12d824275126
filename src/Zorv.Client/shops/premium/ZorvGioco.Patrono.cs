/*
 * Fills the patron's tab from the "premium" reply, working downwards: portrait, perks, activation
 * button, status line. Each block starts where the one above ends, so a missing portrait or a
 * longer list of perks moves everything below it. A tap on the button leads to ChiediPatrono,
 * which asks for confirmation, sends the purchase and on success reopens the premium page.
 */
namespace Zorv.Client;

// The patron's tab of the premium page. Its heights are mock-up pixels.
public sealed partial class ZorvGioco
{
    const int GiorniPatrono = 14;
    const int PassoVantaggio = 130;

    void SchedaPatrono(Node f, object? premium)
    {
        float cima = 548;
        if (D5("Pers/patrono_sala") is { } sala)
        {
            Img(f, "Ritratto", sala, Pc(30, cima, 1050, cima + 1020 / sala.Aspect));
            // The portrait is 1020 wide and its height follows from its aspect: at an aspect of 2
            // it is 510 high, and the perks start at 548 + 510 + 20 = 1078.
            cima += 1020 / sala.Aspect + 20;
        }

        var offerta = premium.Lista("livelli").FirstOrDefault();
        float y = VantaggiDelPatrono(f, offerta.Lista("vantaggi"), cima) + 40;
        // Prices are keyed by the number of days written as text, so GiorniPatrono picks the price
        // here and is also the duration sent with the purchase. The two have to stay the same
        // number.
        int prezzo = offerta.D("costo").I($"{GiorniPatrono}");
        bool patrono = premium.I("livello") > 0;
        var attiva = BottonePennello(f, "Attiva", $"ATTIVA · {prezzo}", Pc(240, y, 840, y + 110), () => ChiediPatrono(prezzo, patrono));
        BottoneGrande(attiva, 24);
        if (restyling)
            KitSu(attiva.Piastra, "prem_attiva");
        CristalloDiPrezzo(f, Xc(770), Yc(y + 55), 30);

        var (stato, tinta) = patrono
            ? ("Attivo per altri " + Durata(premium.I("fine_sec")), new(.75f, .95f, .7f))
            : ($"Non attivo · hai {Num(premium.L64("cristalli"))} cristalli", TenuePremium);
        T5(f, "Stato", stato, Pc(30, y + 120, 1050, y + 180), 12, c: tinta);
    }

    /// <returns>Where the last row of perks ends.</returns>
    float VantaggiDelPatrono(Node f, List<object?> vantaggi, float cima)
    {
        // Perks stand two to a row, and adding 1 before halving rounds an odd count up: 5 perks
        // take 3 rows, or 390 pixels.
        float fondo = cima + 70 + PassoVantaggio * ((vantaggi.Count + 1) / 2);
        bool kit = PezzoNuovo("prem_riga") is not null;
        Riquadro5(f, "VantaggiFondo", Pc(20, cima, 1060, fondo + 10), .84f);
        if (kit)
            KitSu(Stampa(f, "VantaggiFascia", K5("pk/prem_titolo"), Pc(30, cima + 6, 560, cima + 62)), "prem_titolo");
        var tinta = kit ? Osso : new(.95f, .45f, .4f);
        T5(f, "VantaggiTitolo", "TUTTI I VANTAGGI", Pc(60, cima + 10, 1040, cima + 60), 12, Align.MiddleLeft, tinta, titolo: true);

        foreach (var (i, vantaggio) in vantaggi.Index())
        {
            // When the count is odd, the last perk sits alone in the left column and is widened
            // across both. With 5 perks that is index 4, which ends at 1040 instead of 530.
            bool spaiato = i == vantaggi.Count - 1 && i % 2 == 0;
            var area = Pc(40, cima + 70, spaiato ? 1040 : 530, cima + 186).Cella(i, 2, Px(510), Px(PassoVantaggio));
            var tessera = K(f, "Vantaggio" + i, "pannello_9", area, new(.05f, .04f, .04f, .9f));
            if (kit)
                KitSu(tessera, "prem_riga", .6f);
            SigilloKanji(tessera, PATRONO_KANJI[i % PATRONO_KANJI.Length], Px(52), Px(58), Px(34));
            var testo = area.Locale.Dentro(Px(104), Px(4), Px(16), Px(4));
            T5(tessera, "T", vantaggio.ComeTesto(), testo, 12, Align.MiddleLeft, ChiaroPremium, ombra: false).ACapo().Adatta(8, 12);
        }
        return fondo;
    }

    void ChiediPatrono(int prezzo, bool giaPatrono)
    {
        string coda = giaPatrono ? " (si aggiungono ai giorni che restano)." : ".";
        string domanda = $"Diventi Patrono per {GiorniPatrono} giorni per {prezzo} cristalli{coda}";
        ConfermaSpesa(prezzo, "Patrono", domanda, "ATTIVA", "attiva_premium", new { livello = 1, giorni = GiorniPatrono }, () =>
            ConcludiAffare("Ora sei Patrono!", ApriPremium));
    }
}
