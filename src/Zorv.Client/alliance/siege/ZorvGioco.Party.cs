/*
 * Draws an assault party as a card in the chat and moves chatY on for the next entry. PartyChat
 * picks the height, draws the frame and the places, and then the outcome, the cancellation or the
 * invitation below them. PostiParty returns where the places end, and what follows is laid out
 * from there. While the party is open, TimerParty counts down and then reloads the hall; joining
 * reloads it as well.
 */
namespace Zorv.Client;

// The card of an assault party, in the alliance hall's chat. The server moves a party on; the card only shows it.
public sealed partial class ZorvGioco
{
    const int PostiPartySoliti = 3;
    const int PostiPartyMassimi = 12;
    const float SpazioPostiParty = 10;

    internal void PartyChat(object? p, string chi)
    {
        if (!chatC.Exists())
            return;
        bool annullato = p.S("stato") == "annullato";
        var esito = p.D("esito");
        // The heights fit what goes below the places. With three places these end near 141, so y
        // is about 163 and the join button ends near 219, inside the 232 of an open party.
        var area = Rett.Da(22, chatY, 325, annullato ? 192 : esito is null ? 232 : 230);
        var carta = CartaParty(chatC, p, area);

        // Keeps the layout within bounds: a size of 0 becomes 1, and 20 becomes 12.
        int posti = Math.Clamp(p.I("squadra"), 1, PostiPartyMassimi);
        float y = PostiParty(carta, p.Lista("membri"), posti) + 22;
        if (esito is not null)
            EsitoParty(carta, esito, p.I("scontro_id"), y);
        else if (annullato)
            T5(carta, "Annullato", "Il punto non si può più attaccare: assalto annullato.", new(8, y + 2, 317, y + 24), 9, c: OssoTenue);
        else
            InvitoParty(carta, p, posti, y);

        // Leaves a gap of 16 before the next entry, and lets the content grow but not shrink.
        chatY = area.Y1 + 16;
        chatC.Height = MathF.Max(chatC.Height, chatY + 10);
    }

    Image CartaParty(Node lista, object? p, Rett area)
    {
        Ombra5(lista, area);
        var cornice = KK("party_cornice");
        var carta = cornice is null ? PannelloAssedio(lista, "Party", area) : Img(lista, "Party", cornice, area);
        if (cornice is null)
            Box(carta, "Testa", new(3, 3, 322, 32), new(.42f, .06f, .04f, .92f));
        T5(carta, "Titolo", "Party d'assalto · " + p.S("punto_nome"), new(18, 5, 255, 30), 13, Align.MiddleLeft, new(.96f, .9f, .82f))
            .IMFell();

        string stato = p.S("stato");
        // A state without a text of its own shows dots, and its clock does not run.
        string tempo = stato switch { "aperto" => Durata(p.I("secondi")), "fatto" or "annullato" => stato, _ => "..." };
        var timer = T5(carta, "Timer", tempo, new(245, 5, 307, 30), 10.5f, Align.MiddleRight, new(.98f, .85f, .7f));
        if (stato == "aperto" && p.I("secondi") > 0)
            Run(TimerParty(timer, p.I("secondi")));
        return carta;
    }

    /// <returns>The y at which the places end.</returns>
    float PostiParty(Node carta, List<object?> membri, int posti)
    {
        // Fewer places than usual keep the usual size: a larger one would spill out of the card over the next entry, and take the
        // button with it.
        var fila = Rett.Da(14, 38, 297, 0);
        int colonne = Math.Max(posti, PostiPartySoliti);
        var primo = fila.Colonna(0, colonne, SpazioPostiParty);
        float passo = primo.W + SpazioPostiParty;
        // Centres a short row. With one place in three columns, each step is about 102.3, and the
        // shift of (3 - 1) * 102.3 / 2 puts it in the middle column.
        primo = primo.Alto(1.12f * primo.W).Destra((colonne - posti) * passo / 2);
        for (int i = 0; i < posti; i++)
            PostoParty(carta, i, membri.ElementAtOrDefault(i), primo.Destra(i * passo));
        return primo.Y1;
    }

    void PostoParty(Node carta, int i, object? membro, Rett area)
    {
        Box(carta, "Fondo" + i, area, new(.05f, .04f, .05f, .92f));
        if (membro is null)
        {
            K(carta, "Bordo" + i, "bordo_9", area, new(.55f, .12f, .08f, .85f));
            T5(carta, "Piu" + i, "+", area, 26, c: new(.7f, .25f, .18f));
            return;
        }

        // Members placed at random get a grey border and a note after the name, to tell them from
        // those who joined.
        bool aCaso = membro.B("a_caso");
        FiguraAlleato(carta, membro, area);
        K(carta, "Bordo" + i, "bordo_9", area, aCaso ? new(.5f, .45f, .4f) : new(.72f, .16f, .1f));
        var striscia = area.Dentro(2) with { Y0 = area.Y1 - 18 };
        Box(carta, "NomeF" + i, striscia, Color.Black.WithAlpha(.6f));
        T5(carta, "N" + i, "", striscia, 8, c: new(.93f, .88f, .8f)).Adatta(5, 8)
            .Testuale(aCaso ? ZorvLingua.TrCon("{n} (a caso)", membro.S("nome")) : membro.S("nome"));
    }

    void EsitoParty(Node carta, object? esito, int scontro, float y)
    {
        var (parola, colore) = esito.B("vinto") ? ("Vittoria", new Color(.55f, .9f, .5f)) : ("Respinti", new(1, .55f, .45f));
        string crollo = esito.B("crollato") ? " · CROLLATO!" : "";
        T5(carta, "Esito", $"{parola} · -{Num(esito.I("danno"))} vita{crollo}", new(8, y, 317, y + 22), 10, c: colore);
        var tasto = Rett.Da(77.5f, y + 26, 170, 30);
        // The report is offered only when the party carries the number of a fight, since
        // VediScontro needs it.
        if (scontro > 0)
            BottonePennello(carta, "Rapporto", "VEDI IL RAPPORTO", tasto, () => VediScontro(scontro, ApriSalaAlleanza));
    }

    void InvitoParty(Node carta, object? p, int posti, float y)
    {
        string info = $"{p.Lista("membri").Count}/{posti} · allo scadere i posti vuoti si riempiono da soli";
        T5(carta, "Info", info, new(6, y, 319, y + 20), 10, c: new(.9f, .84f, .76f));
        if (p.B("puoi_unirti"))
        {
            BottonePennello(carta, "Unisciti", "UNISCITI", Rett.Da(77.5f, y + 24, 170, 32), () =>
                ZorvApi.Io.Post("unisciti_party", new { id = p.I("id") }, _ => ApriSalaAlleanza()));
            return;
        }

        // Reached when the player cannot join: either already a member, or else told that the
        // party is full.
        string perche = p.B("dentro") ? "Sei nel party: si parte a 3 o allo scadere" : "Party al completo";
        T5(carta, "Dentro", perche, new(6, y + 24, 319, y + 54), 9.5f, c: new(.98f, .8f, .6f));
    }

    /// <summary>Counts down to the party's start and then reloads the hall, unless the player has left it.</summary>
    IEnumerable<Wait> TimerParty(TestoUI t, int sec)
    {
        // The end is fixed once on the clock, so late wake-ups do not add up to a slow countdown.
        float fine = Clock.Now + sec;
        while (t.Exists() && Clock.Now < fine)
        {
            // Rounding up keeps 00:00 off the card while time is left: with 0.2 seconds to go it
            // still shows 00:01.
            int resta = (int)MathF.Ceiling(fine - Clock.Now);
            t.Text = $"{resta / SecondiMinuto:00}:{resta % SecondiMinuto:00}";
            yield return Wait.Seconds(.25f);
        }
        if (!t.Exists())
            yield break;

        t.Text = "via!";
        yield return Wait.Seconds(1.5f);
        // The card may have gone during the pause, so it is checked again; otherwise the hall
        // would open over another page.
        if (t.Exists())
            ApriSalaAlleanza();
    }
}
