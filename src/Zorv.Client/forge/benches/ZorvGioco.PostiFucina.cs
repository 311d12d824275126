/*
 * Lays out the classic benches as a column of panels, one for each anvil shown for the given work.
 * A free anvil gets a panel with a single button that starts a job, while a busy one shows its
 * item, time and progress bar. BarraIncudine follows a running job and reopens the forge page at
 * its end. The panel is then built anew, and TastiPostoFucina swaps the finish and cancel buttons
 * for the one that collects.
 */
namespace Zorv.Client;

// The classic benches: a column of panels, each with its own buttons.
public sealed partial class ZorvGioco
{
    static readonly Color NotaPostoFucina = new(.67f, .63f, .55f);
    /// <summary>
    /// Shared by the button that starts a job and the one that collects it, so both sit in the same
    /// spot.
    /// </summary>
    static readonly Rett TastoPostoFucina = Rett.Px(380, 160, 555, 222);

    void FucinaPosti(Node f, object? r, string lavoro)
    {
        foreach (var (i, incudine) in Incudine.Mostrate(r, lavoro).Index())
        {
            // Panels are 234 high in steps of 246, so 12 pixels part them and the third starts at
            // 636 + 492 = 1128.
            var area = Pc(480, 636, 1055, 870).GiuPx(246 * i);
            // The empty panel's frame has a fixed colour and is made here. The full one makes its
            // own, since its colour follows the rarity.
            if (incudine.Libera)
                PostoFucinaVuoto(Riquadro5(f, "Posto" + i, area, .78f, new(.33f, .29f, .24f)), incudine);
            else
                PostoFucinaPieno(f, "Posto" + i, area, incudine);
        }
    }

    void PostoFucinaVuoto(Node posto, Incudine incudine)
    {
        string prezzo = incudine.APagamento ? "Vuoto · costa cristalli" : "Vuoto · gratis";
        var anello = Anello5(posto, "Anello", Px(100), Px(112), 22.5f, new(.51f, .45f, .37f));
        T5(anello, "Piu", "+", anello.Area, 22, c: new(.67f, .61f, .51f));
        T5(posto, "Num", $"Posto {incudine.Posto}", Px(195, 40, 575, 80), 11.5f, Align.MiddleLeft, new(.88f, .84f, .76f), titolo: true);
        T5(posto, "Cri", prezzo, Px(195, 84, 575, 116), 9.5f, Align.MiddleLeft, NotaPostoFucina).Carattere(font);
        Scuro5(posto, "Nuovo", incudine.Invito, TastoPostoFucina, 11.5f, () => IniziaSullIncudine(incudine), "ferro_9")
            .Etichetta.Carattere(fontTitolo ?? FB);
    }

    void PostoFucinaPieno(Node f, string n, Rett area, Incudine incudine)
    {
        // Rarity 0 takes a neutral tone instead of its ColRar colour. The frame uses the same
        // colour at 80% strength.
        var colore = incudine.Rarita == 0 ? new(.7f, .63f, .53f) : ColRar(incudine.Rarita);
        var posto = Riquadro5(f, n, area, .89f, colore * .8f);
        Luce5(posto, Px(100), Px(105), Px(85), colore, .5f);
        Icona(posto, incudine.Oggetto, Rett.Quadrato(Px(100), Px(105), 50));
        T5(posto, "Num", $"Posto {incudine.Posto}", Px(195, 20, 575, 48), 9, Align.MiddleLeft, NotaPostoFucina).Carattere(font);
        T5(posto, "Nome", incudine.Nome, Px(195, 52, 553, 126), 11, Align.UpperLeft, colore, titolo: true).ACapo().Adatta(8, 11);

        // It ends where the buttons of a running job begin.
        T5(posto, "Liv", incudine.Dettaglio, Px(195, 130, incudine.Pronta ? 575 : 376, 158), 9.2f, Align.MiddleLeft, new(.78f, .75f, .67f))
            .Carattere(font)
            .Adatta(6, 9);

        // For a ready job this text is final, because BarraIncudine starts no count for it.
        string resta = incudine.Pronta ? "Pronto" : Durata(incudine.Secondi);
        // Has to exist before the bar, which takes this label to keep the remaining time up to
        // date.
        var tempo = T5(posto, "Tempo", resta, Px(24, 162, 355, 186), 9, Align.MiddleLeft, new(.92f, .88f, .8f));
        BarraIncudine(posto, incudine, Px(24, 190, 355, 202), tempo, ApriFucina);
        TastiPostoFucina(posto, incudine);
    }

    void TastiPostoFucina(Node posto, Incudine incudine)
    {
        if (incudine.Pronta)
        {
            Rosso5(posto, "Ritira", "Ritira", TastoPostoFucina, 12, () => RitiraDallIncudine(incudine, Incudine.Esito, ApriFucina));
            return;
        }
        // The crystals shown here are the same value that FinisciSullIncudine passes to the
        // question.
        string subito = $"Subito · {incudine.CristalliSubito} cr.";
        Scuro5(posto, "Subito", subito, Px(380, 128, 555, 172), 8.5f, () => FinisciSullIncudine(incudine, ApriFucina), "ferro_9");
        // Unlike finishing early, cancelling posts at once, without a question first.
        Scuro5(posto, "Annulla", "Annulla", Px(380, 180, 555, 222), 8.5f, () => AnnullaSullIncudine(incudine, ApriFucina));
    }
}
