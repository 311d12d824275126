/*
 * Builds the page of a duel from top to bottom: outcome band, the two cards, prizes, notes, then
 * the tabs and the buttons. The steps are chained by height, since PremiDuello and NoteRapporto
 * return the y at which the next part starts, so their order matters. The outcome, experience and
 * coins won are read from the report r, and the rest of the fight from duello and its details. The
 * tabs are filled by DiarioDuello and TabellaDuello before one of them is brought to view.
 */
using System.Globalization;

namespace Zorv.Client;

// The report of a fight of one against one.
public sealed partial class ZorvGioco
{
    static readonly MisurePremio PremiDelDuello = new(Lato: 21, Rientro: 25, Corpo: 11.5f, Spazio: 16);

    /// <summary>
    /// A null torna means that the page has no place of the fight to lead back to.
    /// </summary>
    void RapportoDuello(object? r, Duello duello, Node f, Action? torna, bool aggiorna)
    {
        EsitoDuello(f, r, duello);
        CarteDuello(f, duello);
        float sottoPremi = PremiDuello(f, r, duello.Dettagli);
        float y = NoteRapporto(f, sottoPremi, NoteDuello(duello, r.B("vinto"), aggiorna));

        // The callback given to SchedeDelRapporto uses the very object which that call returns, so
        // the variable must exist beforehand; the callback may run only once the assignment is
        // done.
        SchedeRapporto schede = null!;
        schede = SchedeDelRapporto(f, y, v => schede.Vista(v, restyling), $"Turni ({DiarioTurni.Conta(duello.Colpi)})", "Statistiche");
        // The buttons go below the taller tab, so that they stay put when the player switches. The
        // 40 leaves room for the table's foot, which its y does not include.
        float fondo = MathF.Max(DiarioDuello(schede, duello), TabellaDuello(schede, duello) + 40);
        BottoniRapporto(f, fondo, torna, T("rapporti", "Rapporti"), ApriRapporti);
        // Only a fight just fought can open on the statistics, and only with the preference on; a
        // report read again opens on the turns.
        schede.Vista(aggiorna && Pref("salta_combattimenti", 0) ? SchedeRapporto.Statistiche : SchedeRapporto.Turni, restyling);
    }

    void EsitoDuello(Node f, object? r, Duello duello)
    {
        var (vinto, pareggio) = (r.B("vinto"), duello.Dettagli.B("pareggio"));
        var piccolo = new Color(.94f, .92f, .86f);
        var fascia = FasciaEsito(f, vinto);
        // A draw is tested first, so it gets the neutral band in either style.
        if (pareggio)
            fascia.ConSprite(K5("pannello_9")).Tinta(new(.32f, .3f, .27f, .95f));
        else if (kanjiPagina && !vinto)
            Rivesti(fascia, DHK("sped9"), 4);

        var (w, h) = (fascia.Area.W, fascia.Area.H);
        Box(fascia, "Sfuma", new(4, .35f * h, w - 4, h - 3), new(0, 0, 0, .38f)).ConSprite(K5("gradiente"));
        Box(fascia, "Luce", new(12, 4, w - 12, 5.5f), vinto ? new(.75f, 1, .78f, .35f) : new(1, .75f, .68f, .35f));
        ScritteEsito(fascia, vinto, pareggio, PercheDuello(duello, vinto), piccolo);
        if (DataRapporto(r) is { } data)
        {
            string quando = data.ToString(data.Date == Clock.LocalNow.Date ? "HH:mm" : "dd/MM HH:mm", CultureInfo.CurrentCulture);
            T5(fascia, "Quando", quando, Px(0, 8, 1004, 40), 9, Align.MiddleRight, piccolo);
        }
    }

    /// <summary>In the player's language.</summary>
    string PercheDuello(Duello duello, bool vinto)
    {
        // A draw goes before a knockout, and a knockout before points. The knockout text takes the
        // name of the beaten side: 1 when the viewer won, otherwise 0. The points text takes the
        // viewer's damage as a and the opponent's as b, whoever won.
        var d = duello.Dettagli;
        return d.B("pareggio") ? ZorvLingua.Tr("Stessi danni dopo " + QuantiTurni(d.I("numero_turni")))
            : d.B("ko") ? ConNome("vince_ko", duello.NomiInFrase[vinto ? 1 : 0])
            : ZorvLingua.Tr(Tf("vince_punti", ("a", Num(Duello.Danni(d, 0))), ("b", Num(Duello.Danni(d, 1)))));
    }

    /// <returns>The y below the panel.</returns>
    float PremiDuello(Node f, object? r, object? d)
    {
        float y = CimaCombattenti + AltezzaCarteDuello;
        var pannello = Riquadro5(f, "Premi", ColonnaRapporto.Giu(y).Alto(Px(90)), .88f);
        var riga = Px(200, 0, 1000, 90);
        T5(pannello, "T", "Premi", Px(25, 0, 200, 90), 13, Align.MiddleLeft, TinteRapporto.Chiaro, titolo: true);
        // A defeat that still paid coins goes on to the chips below.
        if (!r.B("vinto") && r.I("oro") < 1)
        {
            string perse = d.I("oro_perso") > 0 ? " · corone perse " + Num(d.I("oro_perso")) : "";
            T5(pannello, "N", "Nessun premio" + perse, riga, 11, Align.MiddleLeft, TinteRapporto.SenzaPremio);
            return y + riga.H;
        }

        float calo = FilaPremi(pannello, riga, PremiDelDuello, [.. PremiComuni(r.I("esperienza"), r.I("oro"), d.I("gloria"))]);
        var oggetto = d.D("oggetto");
        if (oggetto is not null)
            OggettoVinto(pannello, oggetto, Px(14, 92, 1006, 200).Giu(calo));
        // The panel is 90 high for the chips alone and 210 with the item's tile, plus calo for
        // further rows of chips: each adds 21 + 5 = 26. calo stays outside Px because FilaPremi
        // already gives it in page units. The height returned next relies on this growth.
        AllungaRiquadro(pannello, Px(oggetto is null ? 90 : 210) + calo);
        return y + pannello.Area.H;
    }

    void OggettoVinto(Node pannello, object? oggetto, Rett area)
    {
        // Rarity 0 has no tint of its own: the tile gets no glow and the box a plain border.
        int rarita = IndiceRarita(oggetto.I("rarita"));
        Color? tinta = rarita > 0 ? ColRar(rarita) : null;
        var tessera = K(pannello, "Oggetto", "pannello_9", area, new(.06f, .05f, .07f, .75f), 6);
        tessera.AlTocco(() => ApriOggetto(oggetto, anteprima: true));
        if (tinta is { } luce)
            Box(tessera, "Luce", area.Locale.Dentro(4), luce.WithAlpha(.16f)).ConSprite(K5("gradiente"));

        var casella = K(tessera, "Casella", "pannello_9", Px(10, 8, 102, 100), new(.1f, .09f, .1f), 6);
        Bordato(casella, tinta ?? new(.67f, .59f, .47f));
        if (IconaBottino(oggetto) is { } icona)
            Img(casella, "Icona", icona, Px(8, 8, 84, 84)).Proporzioni();

        string livello = oggetto.Ha("livello") ? $"Livello {oggetto.I("livello")} · " : "";
        string info = $"{livello}{QUALITA_MERC[rarita]} · tocca per vedere le caratteristiche";
        T5(tessera, "Nome", oggetto.S("nome"), Px(122, 10, 920, 62), 12.5f, Align.MiddleLeft, tinta).Adatta(8, 12);
        T5(tessera, "Info", info, Px(122, 58, 920, 100), 9.5f, Align.MiddleLeft, TinteRapporto.Dettaglio);
        T5(tessera, "Freccia", "›", Px(920, 0, 985, 108), 22, c: TinteRapporto.Chiaro);
    }

    /// <summary>
    /// The notes do not exclude one another: a report can yield several, in the order of the tests.
    /// </summary>
    IEnumerable<(string, Color)> NoteDuello(Duello duello, bool vinto, bool aggiorna)
    {
        var d = duello.Dettagli;
        if (d.B("zaino_pieno"))
            yield return (T("zaino_pieno_bottino", ""), TinteRapporto.Tenue);
        if (d.B("difesa"))
            yield return ("Sei stato sfidato: questo è il combattimento visto dalla tua parte.", TinteRapporto.Tenue);
        if (d.B("allenamento"))
            yield return ("Allenamento: stessa fazione, niente corone né gloria.", TinteRapporto.Tenue);
        if (d.B("segreta"))
            yield return ($"Segreta: stanza {d.I("stanza")} di {d.I("stanze")}{(vinto ? " superata." : ".")}", TinteRapporto.Chiaro);
        if (d.B("finita"))
            yield return ("Segreta completata!", TinteRapporto.Traguardo);
        if (d.Ha("segreto_nuovo"))
            yield return (Tf("segreto_nuovo", ("nome", duello.Nomi[1])), TinteRapporto.Traguardo);
        if (d.I("livelli_guadagnati") is > 0 and var livelli)
        {
            // Right after the fight the hero has not been reloaded yet, and still has the level that it fought at.
            long raggiunto = aggiorna ? (long)duello.Combattenti[0].I("livello") + livelli : 0;
            // A hero who fought at level 9 and gained 2 reads 11 even while pg still says 9. When
            // the report is read later raggiunto is 0, so the level in pg is shown. The sum is
            // made in long so that it cannot overflow.
            yield return (Tf("livello_su", ("n", Math.Max(raggiunto, pg.I("livello")))), TinteRapporto.Livello);
        }
    }
}
