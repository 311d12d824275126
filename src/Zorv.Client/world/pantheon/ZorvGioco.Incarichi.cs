/*
 * Draws the board of tasks and sends what the player decides about them. BachecaIncarichi wraps
 * each entry of the reply in an Incarico, whose state sets the card's colour, tag, progress bar
 * and buttons, and lets one method draw each part. Accepting and cancelling post a request and
 * then reopen the board with ApriPantheon; collecting goes through AzionePantheon, with
 * EsitoIncarico wording the result.
 */
namespace Zorv.Client;

// The board of the gods' tasks.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Cards are 222 px high, so this step leaves 14 between them.
    /// </summary>
    const int PassoIncarichi = 236;

    static readonly Color VerdeIncarico = new(.31f, .69f, .35f);

    void BachecaIncarichi(Node f, object? r)
    {
        var incarichi = r.Lista("incarichi").ConvertAll(dati => new Incarico(dati));
        int attesa = r.I("attesa_sec");
        // Failed and completed tasks count as active too; only the offers are left out.
        string attivi = $"Incarichi attivi {incarichi.Count(incarico => !incarico.Offerto)} / {r.I("attivi_max")}";
        string seguito = attesa > 0 ? " · nuovo tra " + Durata(attesa) : " · scegli dalla bacheca";
        InfoPantheon(f, Pc(250, 542, 830, 590), attivi + seguito, 10.5f);

        foreach (var (i, incarico) in incarichi.Index())
        {
            Color colore = incarico.Compiuto ? VerdeIncarico : incarico.Offerto ? new(.43f, .38f, .35f) : RossoPantheon;
            var riga = Riquadro5(f, "Carta" + i, Pc(30, 606, 1050, 828).GiuPx(i * PassoIncarichi), .89f, colore);
            EmblemaPantheon(riga, incarico.Dati.S("tipo"), Px(95), Px(111), raggio: Px(85), lato: Px(130));

            // The count of an accepted task takes the end of the line.
            var testo = Px(190, 22, incarico.Accettato ? 650 : 770, 70);
            T5(riga, "T", incarico.Dati.S("testo"), testo, 12, Align.MiddleLeft, AvorioPantheon).ACapo().Adatta(8, 12);
            AndamentoIncarico(riga, incarico, colore);
            PremiIncarico(riga, incarico.Dati);
            DioIncarico(riga, incarico.Dati);
            // The wait disables the acceptance of an offer, but not the retry of a failed task.
            TastiIncarico(riga, incarico, inAttesa: attesa > 0);
        }
    }

    /// <summary>The tag, and the bar in the room that the tag leaves.</summary>
    void AndamentoIncarico(Node riga, Incarico incarico, Color colore)
    {
        var barra = Px(190, 88, 720, 102);
        if (incarico.Cartellino is { Length: > 0 } scritta)
        {
            // The width is estimated from the length of the text: the 16 characters of "fallito:
            // riprova" give 10 + 73.6 = 83.6.
            var area = Px(190, 74, 190, 110).Largo(10 + 4.6f * scritta.Length);
            var cartellino = K(riga, "Tag", "pannello_9", area, new(.51f, .16f, .12f, .92f), 6);
            T5(cartellino, "T", scritta, area.Locale, 8.5f, c: new(.98f, .9f, .84f));
            // Only the left end moves, to 8 past the tag, so the bars of all cards still end at
            // the same point.
            barra = barra with { X0 = area.X1 + 8 };
        }

        // Offered and failed tasks show no progress.
        if (!incarico.Accettato)
            return;
        // A quantity of at least 1 keeps the bar from dividing by zero.
        var (fatto, qta) = (incarico.Dati.I("fatto"), Math.Max(1, incarico.Dati.I("qta")));
        BarraPantheon(riga, barra, fatto, qta, colore);
        T5(riga, "N", $"{fatto} / {qta}", barra with { Y0 = Px(58), Y1 = Px(84) }, 9, Align.MiddleRight, ContoPantheon);
    }

    void PremiIncarico(Node riga, object? incarico)
    {
        // px is the running left edge that Pr moves on after each reward, so the order of the
        // calls is the order on the card. Gold is shown even at 0, the other two only above it.
        var (px, py) = (Px(190), Px(172));
        Pr("Icone/corone", Num(incarico.I("oro")));
        if (incarico.I("esp") is > 0 and var esperienza)
            Pr("Icone/esperienza", $"{esperienza}");
        if (incarico.I("onore") is > 0 and var onore)
            Pr("Icone/onore", $"{onore}");

        void Pr(string icona, string testo)
        {
            Icona5(riga, ZorvDati.Load<Sprite>(icona), px + 7.6f, py, 15);
            // The step follows the measured width: a text 30 wide puts the next icon 56 further
            // right.
            px += T5(riga, "Pt", testo, new(px + 17, py - 9, px + 80, py + 9), 10, Align.MiddleLeft).PreferredWidth + 26;
        }
    }

    void DioIncarico(Node riga, object? incarico)
    {
        string dio = incarico.S("dio");
        // Raises the first letter; an empty name does not match the pattern and stays empty.
        string nome = dio is [var iniziale, .. var resto] ? char.ToUpperInvariant(iniziale) + resto : "";
        Busto5(riga, ZorvDati.Load<Sprite>("Dei/" + dio), Px(785, 22, 871, 108), new(.67f, .59f, .47f));
        T5(riga, "Dio", nome, Px(883, 30, 1020, 66), 10.5f, Align.MiddleLeft, CremaPantheon, titolo: true);
        T5(riga, "Fav", $"+{incarico.I("favore")} favore", Px(883, 68, 1020, 100), 8.5f, Align.MiddleLeft, new(.59f, .82f, .55f));
    }

    void TastiIncarico(Node riga, Incarico incarico, bool inAttesa)
    {
        var tasto = Px(810, 140, 998, 200);
        var dati = new { id = incarico.Id };
        // Completed has to be tested before accepted, because Accettato is true for both and would
        // offer "Annulla" instead of "Ritira".
        if (incarico.Compiuto)
        {
            Rosso5(riga, "Rit", "Ritira", tasto, 11, () => AzionePantheon(SchedaIncarichi, "ritira_incarico", dati, EsitoIncarico));
        }
        else if (incarico.Accettato)
        {
            Scuro5(riga, "Ann", "Annulla", tasto, 11, Annulla, "ferro_9").Etichetta.Carattere(fontTitolo);
        }
        else if (incarico.Fallito)
        {
            // Side by side: above "Riprova" it would cover the god's face and favour.
            Rosso5(riga, "Acc", "Riprova", tasto, 11, Accetta);
            Scuro5(riga, "Ann", "Annulla", Px(640, 148, 798, 192), 9, Annulla, "ferro_9");
        }
        else
        {
            Usabile(Rosso5(riga, "Acc", "Accetta", tasto, 11, Accetta), !inAttesa);
        }

        void Accetta() => ZorvApi.Io.Post("accetta_incarico", dati, _ => ApriPantheon(SchedaIncarichi));

        void Annulla() => ZorvApi.Io.Post("annulla_incarico", dati, _ => ApriPantheon(SchedaIncarichi));
    }

    /// <summary>
    /// Gold and favour are named in any case, experience and honour only when gained: 100, 20, 0
    /// and 5 read "+100 corone, +20 esp., +5 favore di" and the god.
    /// </summary>
    static string EsitoIncarico(object? r) =>
        $"+{Num(r.I("oro"))} corone"
        + (r.I("esp") > 0 ? $", +{r.I("esp")} esp." : "")
        + (r.I("onore") > 0 ? $", +{r.I("onore")} onore" : "")
        + $", +{r.I("favore")} favore di {r.S("dio")}";
}
