using static Zorv.Runtime.Color;

namespace Zorv.Client;

// The fortune-teller sells a chance of raising an item's rarity. This is what both looks of the page share.
public sealed partial class ZorvGioco
{
    const string FraseCromante =
        "\"Dammi un oggetto verde o\nblu: con un po' di fortuna\ngli cambio colore. Se va\nmale, l'oro resta a me.\"";

    /// <summary>The same words for the scene's wider bubble, which breaks its own lines.</summary>
    const string FraseCromanteInScena =
        "\"Dammi un oggetto verde o blu: con un po' di fortuna gli cambio colore. Se va male, l'oro resta a me.\"";
    const string ConsiglioCromante = "per il 100% sposta i cristalli fino in fondo";

    static readonly Color TroppoCaroCromante = FromBytes(255, 110, 90);

    int cromId = -1;

    // The percent of chance bought with crowns and with crystals.
    int cromCor = 10;
    int cromCri;

    /// <summary>The page shows the item chooser, until an item is chosen.</summary>
    bool cromScegli;

    /// <summary>The labels that follow the sliders.</summary>
    readonly record struct VociCromante(TestoUI Totale, TestoUI Corone, TestoUI Cristalli, TestoUI Tenta);

    long ProbabilitaCromante => (long)cromCor + cromCri;

    internal void ApriCromante() => ZorvApi.Io.Get("cromante", r =>
    {
        if (restyling && K5("pk/crom_pannello") is not null)
            CromanteScena(r);
        else
            CromanteClassico(r);
    });

    void FiguraCromante(string frase) => Mercante5("cromante", 1350, 230, 2230, "Il Cromante", frase, Px(25, 470, 470, 680), 230);

    /// <summary>The offer for the chosen item; null when a notice or the chooser has taken the page.</summary>
    /// <param name="avviso">Draws a notice from its name and its text.</param>
    OffertaCromante? PreparaCromante(object? r, int rarMassima, Action<string, string> avviso, Action<List<object?>> scegli)
    {
        var adatti = r.Lista("oggetti").FindAll(o => o.B("adatto"));
        if (!r.B("aperto"))
        {
            avviso("Chiuso", $"Il Cromante lavora per gli eroi dal livello {r.I("livello_minimo")}.");
            return null;
        }
        if (adatti.Count == 0)
        {
            int viola = r.I("viola_dal_livello");
            avviso("Vuoto", $"Non hai oggetti verdi o blu\n(il viola solo dal livello {viola})\nindossati o nello zaino.");
            return null;
        }

        var oggetto = adatti.FindLast(o => o.I("id") == cromId) ?? adatti[0];
        cromId = oggetto.I("id");
        if (cromScegli)
        {
            scegli(adatti);
            return null;
        }

        var offerta = new OffertaCromante(r, oggetto, Math.Clamp(oggetto.I("rarita"), 1, rarMassima));
        cromCor = Math.Clamp(cromCor, 0, offerta.MaxCorone);
        cromCri = Math.Clamp(cromCri, 0, offerta.MaxCristalli);
        return offerta;
    }

    void ScriviPrezziCromante(OffertaCromante offerta, VociCromante voci, bool inScena)
    {
        var (corone, cristalli) = (offerta.Corone(cromCor), offerta.Cristalli(cromCri));
        var (punto, tenta, unita) = inScena ? (" · ", "TENTA", "") : ("  ·  ", "Tenta", " cristalli");
        var coloreCristalli = inScena ? FromBytes(255, 160, 150) : FromBytes(210, 170, 255);
        voci.Totale.Text = $"{ProbabilitaCromante}%";
        voci.Tenta.Text = $"{tenta} · {ProbabilitaCromante}%";
        voci.Corone.Text = $"+{cromCor}%{punto}{Num(corone)}";
        voci.Corone.Color = corone > offerta.Risposta.L64("oro") ? TroppoCaroCromante : FromBytes(250, 220, 160);
        voci.Cristalli.Text = $"+{cromCri}%{punto}{cristalli}{unita}";
        voci.Cristalli.Color = cristalli > offerta.Risposta.I("cristalli") ? TroppoCaroCromante : coloreCristalli;
    }

    /// <summary>The change actions of the two sliders. Also writes the prices for the first time.</summary>
    (Action<int> Corone, Action<int> Cristalli) CambiCromante(Action riscrivi)
    {
        riscrivi();
        return (valore => Cambia(ref cromCor, valore), valore => Cambia(ref cromCri, valore));

        void Cambia(ref int percento, int valore)
        {
            percento = valore;
            riscrivi();
        }
    }

    void TentaCromante(OffertaCromante offerta)
    {
        if (ProbabilitaCromante <= 0)
        {
            Avviso("Scegli almeno l'1%.");
            return;
        }
        var modulo = new { id = offerta.Oggetto.I("id"), corone = cromCor, cristalli = cromCri };
        ConfermaCristalli(offerta.Cristalli(cromCri), "il tentativo del Cromante", () =>
            ZorvApi.Io.Post("cromante", modulo, risposta => DopoIlFabbro(offerta.Esito(risposta), ApriCromante)));
    }

    void CambiaOggettoCromante()
    {
        cromScegli = true;
        ApriCromante();
    }

    void PortaAlCromante(object? o)
    {
        (cromScegli, cromId) = (false, o.I("id"));
        ApriCromante();
    }
}
