/*
 * Draws the founding form and, below it, the list of alliances to join, both from one response.
 * What the player types or chooses lives in the fonda fields; a choice changes them and calls
 * AlleanzeDaScegliere again with the same response, so no request is made. Founding takes one post
 * for name and tag and, if the entry rule differs from free entry at any level, a second step for
 * the settings. Both paths end in EntratoInAlleanza, which refreshes the state and opens the home
 * page.
 */
namespace Zorv.Client;

// The page of a player without an alliance: the form that founds one, above the list of those to join.
public sealed partial class ZorvGioco
{
    const int LunghezzaNomeAlleanza = 30;
    /// <summary>
    /// The form's label spells out this limit as "max 5", so the two must change together.
    /// </summary>
    const int LunghezzaSigla = 5;
    const int LivelloMinimoPiuAlto = 250;

    // The form outlives the page, which is drawn again at every choice.
    string fondaNome = "";
    string fondaSigla = "";
    bool fondaRichiesta;
    /// <summary>
    /// The minimum level to enter, from 0 to LivelloMinimoPiuAlto; 0 is shown as "tutti".
    /// </summary>
    int fondaLiv;

    /// <summary>
    /// Goes to the form whatever the response holds, unlike ApriAlleanza, which draws the home page
    /// when there is an alliance.
    /// </summary>
    public void ProvaFonda() => ZorvApi.Io.Get("alleanza", AlleanzeDaScegliere);

    internal void AlleanzeDaScegliere(object? r)
    {
        var f = Pagina5("Alleanze", "alleanza_c");
        SchermoIntero5("Alleanze", "alleanza_c", null, .45f);

        var modulo = Pergamena5(f, "Fonda", Pc(30, 462, 1050, 960));
        Cinzel5(modulo, "Titolo", "Fonda la tua alleanza", Px(30, 14, 990, 70), 14, c: kanjiPagina ? Testo : Inchiostro);
        CampiFondazione(modulo);
        // The redraw closes over r, so the cost and the list stay those of the last fetch.
        ScelteFondazione(modulo, () => AlleanzeDaScegliere(r));
        TastoFondazione(modulo, r.I("costo"));
        ElencoAlleanze(f, r);
    }

    void CampiFondazione(Node modulo)
    {
        (string Testo, Rett Area)[] voci =
        [
            ("Nome", Px(32, 88, 500, 120)),
            ("Sigla (max 5)", Px(752, 88, 990, 120)),
            ("Ingresso", Px(32, 234, 500, 266)),
            ("Livello minimo", Px(632, 234, 990, 266)),
        ];
        foreach (var (i, (testo, area)) in voci.Index())
            T5(modulo, "Voce" + i, testo, area, 12, Align.MiddleLeft, TenueVoce, ombra: false);

        var nome = Campo5(modulo, "Nome", "nome dell'alleanza", Px(30, 132, 730, 202), chiaro: true);
        (nome.MaxLength, nome.Text) = (LunghezzaNomeAlleanza, fondaNome);
        // Stored at each change and not at the end of the edit, so that a redraw caused by another
        // control does not lose the text.
        nome.Changed += testo => fondaNome = testo;

        var sigla = Campo5(modulo, "Sigla", "sigla", Px(750, 132, 990, 202), chiaro: true);
        (sigla.MaxLength, sigla.Text) = (LunghezzaSigla, fondaSigla);
        sigla.Changed += testo => fondaSigla = testo;
    }

    void ScelteFondazione(Node modulo, Action ridisegna)
    {
        Scelta(modulo, "Libero", 30, 274, 300, !fondaRichiesta, () => Scegli(false, fondaLiv));
        Scelta(modulo, "Su richiesta", 300, 274, 570, fondaRichiesta, () => Scegli(true, fondaLiv));

        // Steps are 5 above 10 and 1 from there down: 15 goes to 10, then 10 to 9.
        Rosso5(modulo, "Meno", "-", Px(630, 274, 690, 334), 14, () => Scegli(fondaRichiesta, fondaLiv - (fondaLiv > 10 ? 5 : 1)));
        T5(modulo, "Livello", fondaLiv == 0 ? "tutti" : $"{fondaLiv}", Px(690, 274, 830, 334), 14, c: Inchiostro, ombra: false);
        // The switch comes at 10 itself: 9 goes to 10, then 10 to 15.
        Rosso5(modulo, "Piu", "+", Px(830, 274, 890, 334), 14, () => Scegli(fondaRichiesta, fondaLiv + (fondaLiv < 10 ? 1 : 5)));

        // Every choice passes through here, with the value it leaves alone handed back unchanged.
        // The clamp lets the buttons overshoot: 0 - 1 stays 0 and 250 + 5 stays 250.
        void Scegli(bool suRichiesta, int livello)
        {
            (fondaRichiesta, fondaLiv) = (suRichiesta, Math.Clamp(livello, 0, LivelloMinimoPiuAlto));
            ridisegna();
        }
    }

    /// <summary>One side of a two-way choice, placed in mock-up pixels.</summary>
    void Scelta(Node p, string testo, float x0, float y0, float x1, bool acceso, Action az)
    {
        var area = Px(x0, y0, x1, y0 + 60);
        // The side already chosen gets no action, so tapping it does not redraw the page.
        if (acceso)
            Rosso5(p, "S_" + testo, testo, area, 13, null).Etichetta.Carattere(FB);
        else
            Scuro5(p, "S_" + testo, testo, area, 13, az, "campo_chiaro_9").Etichetta.Tinta(kanjiPagina ? new(.86f, .8f, .72f) : Inchiostro);
    }

    void TastoFondazione(Node modulo, int costo)
    {
        var (chiaro, contorno) = (new Color(1, .965f, .91f), new Color(.35f, .06f, .05f, .9f));
        var tasto = Rosso5(modulo, "Fonda", "", Px(220, 376, 800, 468), 14, FondaAlleanza);
        T5(tasto, "Parola", "Fonda", Px(0, 0, 268, 92), 14, Align.MiddleRight, chiaro, titolo: true).Cinzel().Contorno(contorno, .7f);
        Icona5(tasto, ZorvDati.Load<Sprite>("Icone/corone"), Px(310), Px(46), Px(44));
        T5(tasto, "Costo", Num(costo), Px(344, 0, 580, 92), 14, Align.MiddleLeft, chiaro).Contorno(contorno, .7f);
        // Gold equal to the cost is enough.
        Usabile(tasto, pg.L64("oro") >= costo);
    }

    /// <summary>
    /// The creation call carries no entry rule, so InviaImpostazioniAlleanza sends it once the
    /// alliance exists, and entering waits for that to finish. With free entry and level 0 that
    /// step is skipped.
    /// </summary>
    void FondaAlleanza() => ZorvApi.Io.Post("crea_alleanza", new { nome = fondaNome, sigla = fondaSigla }, _ =>
    {
        fondaNome = fondaSigla = "";
        if (fondaRichiesta || fondaLiv > 0)
            InviaImpostazioniAlleanza(ChiaveIngresso(fondaRichiesta), fondaLiv, "", "", EntratoInAlleanza);
        else
            EntratoInAlleanza();
    });

    /// <summary>
    /// Shared by founding and by direct entry from the list.
    /// </summary>
    void EntratoInAlleanza()
    {
        AggiornaStato();
        ApriAlleanza();
    }
}
