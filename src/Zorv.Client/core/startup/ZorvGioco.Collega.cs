/*
 * Ties the scene's buttons to page openers by node name. OnStart calls Collega once, after it has
 * filled nomi and created the layers that pages are drawn on. Most buttons go through Su, which
 * waits for the hero by way of ConEroe; the bag tabs and "Cambia" use SuSubito and act at once.
 * Handlers add up, so wiring a button twice would run its action twice. Entries no longer offered
 * are hidden or destroyed last.
 */
namespace Zorv.Client;

// What each button of the home screen does. A node that the scene lacks is skipped.
public sealed partial class ZorvGioco
{
    const int TascheRapideCollegate = 6;

    /// <summary>
    /// Adds a page's opener to a scene button, to run once the hero's state is here; the actions of one button run in the order
    /// they were added.
    /// </summary>
    void Su(string nome, Action a) => SuSubito(nome, () => ConEroe(a));

    /// <summary>The same for an action that shows nothing of the hero.</summary>
    void SuSubito(string nome, Action a) => Nodo(nome)?.Get<Button>()?.Clicked += a;

    void Su(ReadOnlySpan<string> bottoni, Action a)
    {
        foreach (string nome in bottoni)
            Su(nome, a);
    }

    void Collega()
    {
        CollegaNavigazione();
        CollegaEroe();
        CollegaCombattimenti();
        CollegaCitta();
        CollegaComunita();
        Su("Altro_Impostazioni", ApriImpostazioni);
        SuSubito("Cambia", InArrivo);
        TogliVociRitirate();
    }

    void CollegaNavigazione()
    {
        (string Voce, Action Apri)[] voci =
        [
            ("Nav_Eroe", NavVersoEroe), ("Nav_Zaino", NavVersoZaino), ("Nav_Citta", ApriCitta),
            ("Nav_Alleanza", ApriAlleanza), ("Nav_Combatti", ApriCombatti),
        ];
        // The combined delegate runs the opener first and then NavAttiva; if the opener throws,
        // the highlight does not move.
        foreach (var (voce, apri) in voci)
            Su(voce, apri + (() => NavAttiva(voce)));
        // Covers RapidoBtn_0 to RapidoBtn_5, which share the bag's opener and highlight.
        for (int i = 0; i < TascheRapideCollegate; i++)
            Su($"RapidoBtn_{i}", (Action)NavVersoZaino + (() => NavAttiva("Nav_Zaino")));
        Su(["Menu_Panoramica", "Tab_Panoramica"], ChiudiPagina);
    }

    void CollegaEroe()
    {
        // Pages count from 0 but node names from 1: scheda 0 belongs to Zaino_Tab1. Each handler
        // captures its own scheda.
        foreach (int scheda in Enumerable.Range(0, PAGINE))
        {
            SuSubito($"Zaino_Tab{scheda + 1}", () =>
            {
                paginaZaino = scheda;
                DisegnaOggetti();
                LinguetteKanji();
            });
        }
        // Takes the colour of an unselected tab from the scene's second one, and keeps the current
        // value if that node or its image is missing.
        linguettaSpenta = Nodo("Zaino_Scheda2")?.Get<Image>()?.Color ?? linguettaSpenta;
        Su("Menu_Costumi", ApriAspetti);
        Su(["Btn_Ritratto", "Menu_Cornici"], ApriCornici);
        Su("Menu_Allenamento", ApriAllenamento);
        Su(["Menu_Statistiche", "Tab_Statistiche"], ApriStatistiche);
        Su("Tab_Vittorie", ApriVittorie);
    }

    void CollegaCombattimenti()
    {
        // luogoCasa is read at the tap, not while wiring, so the button follows its latest value.
        Su("Vai_Spedizione", () =>
        {
            if (luogoCasa is { } luogo)
                ApriLuogo(luogo);
            else
                ApriSpedizioni();
        });
        Su(["Altro_Spedizioni", "Btn_Luogo", "Testa_Spedizioni"], ApriSpedizioni);
        Su(["Vai_Arena", "Altro_Arena", "Testa_Arena"], ApriArena);
        Su(["Vai_Segreta", "Altro_Segrete", "Testa_Segrete"], ApriSegreteQui);
        Su(["Vai_Circus", "Altro_Circus"], ApriCircus);
        Su(["Btn_Combattimenti", "Altro_Rapporti"], ApriRapporti);
        Su(["Btn_Missioni", "Menu_Pantheon"], () => ApriPantheon(0));
        Su("Altro_Viaggiatore", ApriViaggio);
    }

    void CollegaCitta()
    {
        Su(["Menu_Porta della città", "Altro_Citta"], ApriCitta);
        // Index comes before Skip, so the numbers still match positions in BOTTEGA_NOME: the first
        // entry is passed over and the second opens shop 1.
        foreach (var (bottega, nome) in BOTTEGA_NOME.Index().Skip(1))
            Su("Menu_" + nome, () => ApriBottega(bottega, 0));
        Su("Menu_Mercato", ApriMercatoDiCitta);
        Su("Menu_Asta", ApriAstaG);
        Su("Menu_Fucina", ApriFucina);
        Su("Menu_Taverna", ApriTaverna);
        Su(["Menu_Lavoro", "Compra_Corone"], ApriLavoro);
        Su(["Btn_Scrigno", "Menu_Pacchetti"], ApriPacchetti);
        Su(["Menu_Premium", "Btn_Premium", "Compra_Cristalli"], ApriPremium);
    }

    void CollegaComunita()
    {
        Su(["Menu_Gilda", "Tab_Famiglia"], ApriAlleanza);
        Su(["Menu_Guerra", "Btn_Guerra"], ApriGuerra);
        Su(["Menu_Classifica", "Btn_Classifica"], () => ApriClassifica("livello"));
        Su(["Btn_Posta", "Altro_Posta"], ApriPosta);
        Su(["Menu_Chat", "Btn_Chat"], ApriChat);
    }

    void TogliVociRitirate()
    {
        Nodo("Menu_Reclutamento")?.Active = false;
        // Taken out of nomi as well as destroyed, so that later passes over the names, such as the
        // one in Moderno, do not meet a dead node.
        if (nomi.Remove("Menu_Affissi", out var affissi))
            affissi.Destroy();
        foreach (var immagine in Node.Root.GetAllInChildren<Image>(includeInactive: true))
        {
            if (immagine.Sprite?.Name.StartsWith("k_ic_prefissi", StringComparison.Ordinal) == true)
                immagine.Node.Active = false;
        }
    }

    void NavVersoEroe()
    {
        ChiudiPagina();
        VaiFoglio(0);
        // The subject is redrawn just when the restyled look is on and something other than
        // subject 0 was showing.
        if (!restyling || soggetto == 0)
            return;

        soggetto = 0;
        MostraSoggetto();
    }

    void NavVersoZaino()
    {
        ChiudiPagina();
        VaiFoglio(1);
    }
}
