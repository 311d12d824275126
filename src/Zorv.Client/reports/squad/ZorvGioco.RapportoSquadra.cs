/*
 * Lays out a squad report from top to bottom: outcome, fighters, rewards, notes, tabs and buttons.
 * RapportoSquadra5 passes a y from one part to the next, each returning where the following one
 * may start, so the order of the calls is the order on the page. Dungeons, raids and sieges share
 * this path, and flags in the details choose the variants. PremiSquadra and NoteSquadra only
 * decide what to say, while the panel and the shared helpers draw it.
 */
namespace Zorv.Client;

// The report of a fight between squads.
public sealed partial class ZorvGioco
{
    static readonly MisurePremio PremiDellaSquadra = new(Lato: 17, Rientro: 20, Corpo: 10, Spazio: 12);

    /// <summary>Draws the body into the content <paramref name="f"/> of a page that is already open.</summary>
    /// <param name="nomeTorna">The label of a siege's only button.</param>
    /// <param name="torna">There is a "Torna" button.</param>
    internal void RapportoSquadra5(object? r, object? d, Node f, bool vinto, Action indietro, string nomeTorna, bool torna)
    {
        var scontro = new ScontroSquadre(d);
        // Created before the grid, whose tiles call its CambiaFiltro. It has no tabs to switch
        // until Apri runs further down, so nothing may call it earlier.
        var vista = new VistaSquadre(f, scontro, pg.S("nome"));
        var chiaro = TinteRapporto.Chiaro;
        ScritteEsito(FasciaEsito(f, vinto), vinto, pareggio: false, scontro.PercheTradotto(vinto), new(.94f, .9f, .82f));

        // The two-card layout needs a dungeon, exactly one opponent and a hero on our side; a room
        // with three monsters falls through to the grid. Only a siege passes a tap handler, since
        // only its log is filtered by fighter.
        float y = d.B("segreta") && scontro.Loro is [var nemico] && scontro.Mia.Find(m => m.S("tipo") == "eroe") is { } eroe
            ? DueTessere190(f, d, CimaCombattenti, eroe, scontro.Mia, nemico, chiaro)
            : SquadraQuadratini(f, CimaCombattenti, scontro.Mia, scontro.Loro, chiaro, scontro.Assedio ? vista.CambiaFiltro : null);
        // Made into a list because its count also decides which notes appear and what the panel
        // says.
        List<PremioRapporto> premi = scontro.Assedio ? [] : [.. PremiSquadra(r, d)];
        y = NoteRapporto(f, PannelloPremiSquadra(f, y, d, premi), NoteSquadra(d, conPremi: premi.Count > 0));

        int turni = DiarioTurni.Conta(scontro.Eventi);
        var schede = scontro.Assedio
            ? SchedeDelRapporto(f, y, vista.Vista, "Il tuo scontro", "Statistiche", $"Tutti ({QuantiTurni(turni)})")
            : SchedeDelRapporto(f, y, vista.Vista, $"Turni ({turni})", "Statistiche");
        var diario = DiarioSquadra(schede.TurniC, scontro);
        // The table is drawn while the arguments are evaluated, so Apri already knows where it
        // ends. Apri then fills the log, and only after that is vista.Fondo valid for placing the
        // buttons.
        vista.Apri(schede, eventi => RiempiTurni(diario, eventi, schede.Cima), TabellaSquadra(schede, scontro));

        var (etichetta, azione) = scontro.Assedio ? (nomeTorna, indietro) : (T("rapporti", "Rapporti"), ApriRapporti);
        // The buttons are handed to the view because a siege's log changes length with its filter
        // and they have to move with it.
        vista.Pulsanti.AddRange(BottoniRapporto(f, vista.Fondo, torna ? indietro : null, etichetta, azione));
    }

    static Color TintaBottino(object? oggetto, Color comune) => oggetto.I("rarita") > 0 ? ColRar(oggetto.I("rarita")) : comune;

    static IEnumerable<PremioRapporto> PremiSquadra(object? r, object? d)
    {
        // The larger of the two gold amounts is shown, not their sum: 120 in the reply and 300 in
        // the details give 300.
        foreach (var premio in PremiComuni(r.I("esperienza"), Math.Max(r.I("oro"), d.I("bottino")), d.I("gloria")))
            yield return premio;
        if (d.I("prestigio") > 0)
            yield return new(null, $"+{d.I("prestigio")} prestigio", TinteRapporto.Chiaro);
        if (d.D("oggetto") is { } oggetto)
            yield return new(IconaBottino(oggetto), oggetto.S("nome"), TintaBottino(oggetto, TinteRapporto.Chiaro));
    }

    static IEnumerable<(string, Color)> NoteSquadra(object? d, bool conPremi)
    {
        // The notes are independent, so several can appear, in this order.
        var (segreta, razzia, tenue) = (d.B("segreta"), d.B("razzia"), TinteRapporto.Tenue);
        if (segreta && d.B("finita"))
            yield return ("Segreta completata!", TinteRapporto.Traguardo);
        if (segreta && d.B("avanzata"))
            yield return ("Segreta avanzata.", tenue);
        if (razzia && d.I("trasporto") > 0)
            yield return ($"Nel trasporto si sono perse {Num(d.I("trasporto"))} corone.", tenue);
        if (razzia && d.B("drago"))
            yield return ("Il drago ha razziato con la squadra.", tenue);
        if (razzia && d.B("vendetta"))
            yield return ("Vendetta!", TinteRapporto.Allarme);
        // Raids are left out because their headline already tells an attack from a defence.
        if (!razzia && d.B("difesa"))
            yield return ("Sei stato sfidato: questo e' il combattimento visto dalla tua parte.", tenue);
        foreach (var nota in d.B("assedio") ? d.Lista("note") : [])
            yield return (nota as string ?? "", tenue);
        // Lost gold is a note only beside rewards; without any, PannelloPremiSquadra writes it in
        // the panel, so it isn't told twice.
        if (conPremi && d.I("oro_perso") > 0)
            yield return ($"Hai perso {Num(d.I("oro_perso"))} corone.", TinteRapporto.Perdita);
        if (d.I("livelli_guadagnati") > 0)
            yield return ("Sei salito di livello!", TinteRapporto.Livello);
    }

    /// <summary>The rewards or, after a siege, what became of the point of the fortress.</summary>
    /// <returns>The y below the panel.</returns>
    float PannelloPremiSquadra(Node f, float y, object? d, List<PremioRapporto> premi)
    {
        var riga = Px(200, 0, 1000, 80);
        var pannello = Riquadro5(f, "Premi", ColonnaRapporto.Giu(y).Alto(riga.H), .88f);
        // A siege has no rewards to list, so its panel keeps the fixed height and shows one line
        // about the point, in the alarm colour if it collapsed.
        if (d.B("assedio"))
        {
            var tinta = d.B("crollato") ? TinteRapporto.Allarme : TinteRapporto.Chiaro;
            T5(pannello, "PuntoT", d.S("punto_riga"), riga with { X0 = Px(25) }, 11, Align.MiddleLeft, tinta).Adatta(8, 11);
            return y + riga.H;
        }

        T5(pannello, "T", "Premi", Px(25, 0, 200, 80), 12, Align.MiddleLeft, TinteRapporto.Chiaro, titolo: true);
        if (premi.Count > 0)
            AllungaRiquadro(pannello, riga.H + FilaPremi(pannello, riga, PremiDellaSquadra, premi));
        else if (d.I("oro_perso") > 0)
            T5(pannello, "N", "Corone perse: " + Num(d.I("oro_perso")), riga, 10, Align.MiddleLeft, TinteRapporto.Perdita);
        else
            T5(pannello, "N", "Nessun premio", riga, 10, Align.MiddleLeft, TinteRapporto.Tenue);
        // Read after the rewards are laid out, since AllungaRiquadro may have changed the panel's
        // height.
        return y + pannello.Area.H;
    }
}
