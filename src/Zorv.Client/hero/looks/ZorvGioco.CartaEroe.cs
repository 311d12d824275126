/*
 * Decides which card, stage and key stand for the player's hero, and draws them wherever the hero
 * appears. StatoCarta works these out from pg and from the trial preference, and MostraCartaEroe
 * asks it anew at each drawing, so a change shows at the next AggiornaCarta. That method also has
 * ToccoEroe add, once, the tap zone that opens ProvaPezzi. A choice made there is stored as a
 * preference and redraws the cards, without any request to the server.
 */
namespace Zorv.Client;

// Which painted card shows the hero, and the window in which its stages can be tried.
public sealed partial class ZorvGioco
{
    const int StadiCostume = 6;
    /// <summary>
    /// Stands for no trial, and is also the default when the preference is absent; trial values
    /// start at 0.
    /// </summary>
    const int PezziVeri = -1;

    bool toccoFatto;

    bool EroeNegromante => pg.S("classe") == "negromante";

    string ClasseEroe => EroeNegromante ? "negromante" : "pugnatore";

    internal bool HaCarta() => pg.D("carta") is not null;

    /// <summary>The arguments of <see cref="ZorvCarta.Mostra"/> for the player's own hero.</summary>
    internal (int Stato, bool Completo, string Chiave) StatoCarta()
    {
        var carta = pg.D("carta");
        int prova = carta is null ? PezziVeri : Preferenze.Intero(PROVA_PEZZI, PezziVeri);
        // A trial counts as worn, whatever the server says; otherwise a negative count becomes 0.
        var (pezzi, indossato) = prova >= 0 ? (prova, true) : (Math.Max(0, carta.I("pezzi")), carta.B("indossato"));
        var (costume, sesso) = (carta.S("costume"), SessoDi(pg));
        // Costume art has six stages: 0 pieces give stage 1 and 3 give stage 4, while 5 and 6 both
        // give stage 6, with 6 also marked complete.
        if (indossato && ChiaveCartaCostume(costume, sesso) is { } chiave)
            return (Math.Min(pezzi, StadiCostume - 1) + 1, pezzi >= StadiCostume, chiave);
        if (ZorvCarta.EBirbante(pg.S("nome")))
            return (7, false, "birbante");

        // A human man's base card has no stages to lend to a costume without art.
        indossato &= EroeNegromante || costume == "" || sesso == "f";
        int cima = EroeNegromante ? 7 : 6;
        // For a hero who is no necromancer, 6 pieces give stage 7 and 7 give stage 7 complete; a
        // necromancer goes one further, to stage 8. Unworn, the card stays at stage 1.
        return (indossato ? Math.Min(pezzi, cima) + 1 : 1, indossato && pezzi > cima, EroeNegromante ? "n" + sesso : sesso);
    }

    /// <summary>Shows the hero's own card; false, with nothing drawn, when it has none.</summary>
    internal bool CartaIn(Node? area, float fattore)
    {
        if (!HaCarta() || !area.Exists())
            return false;
        MostraCartaEroe(area, fattore, piedi: Maths.Approximately(fattore, CARTA_RAPPORTO));
        return true;
    }

    internal void AggiornaCarta()
    {
        if (pg is null)
            return;
        MostraCartaEroe(cartaArea, .54f);
        // While a companion is shown, the backpack's card is left alone.
        if (CompagnoMostrato is null)
            MostraCartaEroe(cartaZaino, .92f);
        ToccoEroe(HaCarta());
    }

    internal void ToccoEroe(bool samurai)
    {
        if (toccoFatto || !samurai || Nodo("Foglio_Eroe") is not { } foglio)
            return;
        // Set once the sheet is found and a card exists, so earlier calls do not use up the single
        // attempt.
        toccoFatto = true;
        float fondo = Nodo("Stat_Armatura") is { } riga ? Riquadro(riga, foglio).Y0 - 8 : 400;
        ZonaTocco(foglio, "ToccaEroe", new(70, 40, foglio.Width - 70, restyling ? fondo - 64 : fondo), ProvaPezzi);
    }

    internal void ProvaPezzi()
    {
        const int Passo = 46;
        var carta = pg.D("carta");
        string[] passi = carta.S("costume") != "" && carta.B("indossato") && SessoDi(pg) == "m" ? NOMI_PASSI_C6
            : EroeNegromante ? NOMI_PASSI_NG
            : NOMI_PASSI;
        // The extra 126 covers the first button's top at 56, its height of 40 and 30 below the
        // last, as the added row for the real pieces takes one more step.
        var finestra = Finestra("Prova i pezzi", passi.Length * Passo + 126);
        int scelto = Preferenze.Intero(PROVA_PEZZI, PezziVeri);
        foreach (var (i, nome) in passi.Append("I miei pezzi veri").Index())
        {
            int pezzi = i < passi.Length ? i : PezziVeri;
            var area = new Rett(24, 56, 345, 96).Giu(i * Passo);
            Pulsante(finestra, $"Passo{i}", pezzi == scelto ? $"» {nome} «" : nome, area, 15, () => ScegliPezziDiProva(pezzi));
        }
    }

    static string SessoDi(object? persona) => persona.S("sesso") == "f" ? "f" : "m";

    /// <summary>
    /// Null means that no costume art applies, and StatoCarta falls back to a base card.
    /// </summary>
    string? ChiaveCartaCostume(string costume, string sesso)
    {
        if (EroeNegromante)
            return ZorvCarta.ChiaveNecro(costume, sesso);
        string chiave = $"c_{costume}_{sesso}";
        return costume != "" && !ZorvCarta.EBirbante(pg.S("nome")) && ZorvCarta.Esiste(chiave) ? chiave : null;
    }

    void MostraCartaEroe(Node? area, float fattore, bool piedi = false)
    {
        var (stato, completo, chiave) = StatoCarta();
        if (area.Exists())
            ZorvCarta.Mostra(area, chiave, stato, completo, fattore, piedi);
    }

    void ScegliPezziDiProva(int pezzi)
    {
        // Removing the preference makes the next read return PezziVeri.
        if (pezzi == PezziVeri)
            Preferenze.Cancella(PROVA_PEZZI);
        else
            Preferenze.Salva(PROVA_PEZZI, pezzi);
        ChiudiFinestre();
        AggiornaCarta();
    }
}
