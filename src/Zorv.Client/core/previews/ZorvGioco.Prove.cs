/*
 * Opens single pages from a short argument, mostly by setting the field that selects a view and
 * then calling the page's own opener. Numbers given as text pass through NumeroProva, usually by
 * way of ConNumeroProva. Methods that need data from the server ask for it and go on in the
 * callback, so they return before anything opens. Some do more than show a page: ProvaContratto
 * buys an offer, ProvaArruola uses up a request on an inventory item, and the language and login
 * methods change the session.
 */
using System.Globalization;

namespace Zorv.Client;

// Short cuts for developers: each opens one page of a feature without playing up to it. The game itself calls none of them.
// A text argument that should be a number, and is not, opens nothing.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Goes into fTipoF wherever the text "guanti" is used for the same piece, so the two must be
    /// changed together.
    /// </summary>
    const int TipoGuantiProva = 4;

    public void ApriBottega1() => ApriBottega(1, 0);

    public void ProvaBottega(string b) => ConNumeroProva(b, bottega => ApriBottega(bottega, 0));

    public void ProvaEmporio(string v) => ConNumeroProva(v, vista => ApriBottega(3, vista));

    public void ProvaAsta() => ApriAstaG();

    public void ProvaMercatoAll() => ProvaMercAll("0");

    public void ProvaMercAll(string v) => ConNumeroProva(v, vista =>
    {
        // Set before the market opens, and left set afterwards.
        mercatoAlleanza = true;
        ApriMercato(vista);
    });

    /// <param name="v">The tab, and after a comma the view of the pacts.</param>
    public void ProvaPremium(string v)
    {
        string[] parti = v.Split(',');
        // Both parts are read before any field is written, so bad input changes nothing. "2,1"
        // gives view 2 and pacts 1, and "2" alone gives pacts 0, but "2," opens nothing because
        // its second part is empty.
        if (NumeroProva(parti[0]) is not { } vista || NumeroProva(parti.ElementAtOrDefault(1) ?? "0") is not { } patti)
            return;
        vistaPatti = patti;
        VistaPremiumProva(vista);
    }

    public void VistaPremiumProva(int v)
    {
        vistaPremium = v;
        ApriPremium();
    }

    public void ProvaFucina(string v) => ConNumeroProva(v, FucinaProva);

    public void FucinaProva(int v)
    {
        vistaFucina = v;
        ApriFucinaVecchia();
    }

    public void ProvaForgia(string v) => ConNumeroProva(v, posto => NuovaForgiaVecchia(posto));

    public void ProvaFondere(string v) => ConNumeroProva(v, posto => ScegliDaFondere(posto));

    public void ProvaPergamena(string v) => ScegliPergamena(v, 1);

    public void PrefissoProva(int posto) => ScegliPergamena("prefisso", posto);

    public void ProvaBase(string v) => ScegliBase(v, 1);

    public void BaseProva(int posto)
    {
        // ScegliBase receives only the text and the place, so the matching type number has to be
        // in its field beforehand.
        fTipoF = TipoGuantiProva;
        ScegliBase("guanti", posto);
    }

    public void ProvaTendina(string v) => TendinaPergamene(v, 1, v == "prefisso" ? 0 : 2);

    public void ChatAlleanzaProva() => ApriChatVoce(1, null, false);

    public void ProvaAmici() => ApriChatVoce(3, null, false);

    public void ApriRapportoProva(int id) => MostraRapporto(id, false);

    public void RapportoIdProva(int id) => ApriRapportoProva(id);

    /// <summary>
    /// Text that is no number opens report 1 here, instead of nothing.
    /// </summary>
    public void ProvaRapportoAssedio(string id) => ApriRapportoAssedio(NumeroProva(id) ?? 1);

    public void MostraServerProva() => MostraServer(false);

    public void ProvaInglese() => ZorvLingua.Lingua = "en";

    public void ProvaItaliano() => ZorvLingua.Lingua = "it";

    /// <param name="s">The e-mail and the password, with a bar between them.</param>
    public void EntraProva(string s)
    {
        // Without a bar no login is tried. Parts after the second are ignored.
        if (s.Split('|') is [var email, var password, ..])
            Entra("accedi", email, password);
    }

    /// <param name="e">The e-mail whose recovery is to be pending, or "fine" for none.</param>
    public void RecuperoProva(string e)
    {
        // The pending recovery is recorded before the login is forgotten. With "fine" it is
        // cleared and the login is left alone.
        RecuperoInCorso(e == "fine" ? null : e);
        if (e != "fine")
            DimenticaAccesso();
    }

    /// <summary>
    /// The profile opens by id, so the name is first looked up on the server.
    /// </summary>
    public void ApriProfiloProva(string n) =>
        ZorvApi.Io.Get("giocatore", giocatore => ApriProfilo(giocatore.I("id"), ChiudiPagina, "Indietro"), q: new { nome = n });

    public void OggettoProva(string tipo) => ConOggettoProva(tipo, oggetto => ApriOggetto(oggetto, false));

    public void ProvaFinestraMerc() => ZorvApi.Io.Get("circus", circo =>
    {
        compagniHome = circo.Lista("compagni");
        if (SquadraPerFinestra() is [var primo, ..])
            ApriFinestraSquadra(primo.I("posto"));
        else
            Avviso("nessun mercenario");
    });

    public void ProvaContratto() => ZorvApi.Io.Get("circus", circo =>
    {
        // "taverna" is read only when "offerte" is absent: an empty "offerte" list still counts as
        // present and leads to the notice. After the purchase, the first contract in the inventory
        // is opened.
        if ((circo.L("offerte") ?? circo.L("taverna")) is [var prima, ..])
            ZorvApi.Io.Post("compra_contratto", new { offerta = prima.I("id") }, _ => OggettoProva("contratto"), ErroreProva);
        else
            Avviso("nessuna offerta");
    });

    /// <summary>
    /// With no contract in the inventory nothing is posted and no notice appears, because
    /// ConOggettoProva then never runs its action.
    /// </summary>
    public void ProvaArruola() => ConOggettoProva("contratto", contratto => ZorvApi.Io.Post("usa", new { id = contratto.I("id") }, _ =>
    {
        ChiudiConAvviso("arruolato");
        // Fetches the circus again, so the window is built from the state after the enrolment.
        ProvaFinestraMerc();
    }, ErroreProva));

    public void ForgiaProva(int posto) => ZorvApi.Io.Get("pergamene", risposta =>
    {
        // Find gives null when no scroll of that kind exists, and the field is then emptied.
        fPf = risposta.Lista("pergamene").Find(pergamena => pergamena.S("genere") == "prefisso");
        fSf = risposta.Lista("pergamene").Find(pergamena => pergamena.S("genere") == "suffisso");
        fTipoF = TipoGuantiProva;
        // The second request starts inside the first one's answer, so that scrolls, type and base
        // are all set when NuovaForgia runs. The base is the last one listed, or null for an empty
        // list.
        ZorvApi.Io.Get("basi_forgia", basi =>
        {
            fBase = basi.Lista("basi").LastOrDefault();
            NuovaForgia(posto);
        }, q: new { tipo = "guanti" });
    });

    public void RapportoProva(string tipo) => ZorvApi.Io.Get("rapporti", rapporti =>
    {
        if (rapporti.Lista() is [var primo, ..])
            ApriRapportoProva(primo.I("id"));
    }, q: new { tipo });

    /// <summary>
    /// Null stands for unreadable text, which keeps it apart from a valid 0 and lets each caller
    /// choose its own fallback.
    /// </summary>
    static int? NumeroProva(string testo) => int.TryParse(testo, CultureInfo.InvariantCulture, out int numero) ? numero : null;

    static void ConNumeroProva(string testo, Action<int> apri)
    {
        if (NumeroProva(testo) is { } numero)
            apri(numero);
    }

    /// <summary>
    /// Passes on the first inventory item whose type matches exactly, and does nothing when there
    /// is none.
    /// </summary>
    static void ConOggettoProva(string tipo, Action<object> usa) => ZorvApi.Io.Get("inventario", inventario =>
    {
        if (inventario.Lista().Find(oggetto => oggetto.S("tipo") == tipo) is { } primo)
            usa(primo);
    });

    void ErroreProva(string chiave, OggettoJson? dati) => Avviso("errore " + chiave);
}
