/*
 * Turns the end of a drag into at most one server request. Lascia collects the names of the
 * visible nodes under the point and passes them to handlers that return true once they have dealt
 * with the drop, even by refusing it; when none does, it redraws. A companion's item can just be
 * taken back, while the hero's own is tried on the companion, then on tabs, cells and slots, then
 * on the card. Requests go through ChiediSpostamento, which reloads on success and redraws the
 * unchanged list on failure.
 */
namespace Zorv.Client;

// What a dropped item does: one request, or a redraw that puts it back. Nothing moves before the server has answered.
public sealed partial class ZorvGioco
{
    const string PrefissoTasca = "Zaino_Tab";

    internal void Lascia(object? o, Vector2 punto)
    {
        string[] sotto = [.. nomi.Where(voce => SottoIlDito(voce.Value, punto)).Select(voce => voce.Key)];
        // DaiAlCompagno has to come before LasciaSu: while a companion is shown, a drop on a slot
        // would otherwise make the hero wear or use the item. Any stops at the first name that is
        // handled.
        bool deciso = o.B("_mercenario")
            ? RiprendiDalCompagno(o, sotto)
            : DaiAlCompagno(o, sotto) || sotto.Any(nome => LasciaSu(o, nome)) || UsaSullaCarta(o, punto);
        if (!deciso)
            DisegnaOggetti();
    }

    /// <summary>The backpack position of the first place on a page where the item fits, or -1. Its own cells count as free.</summary>
    internal int PostoLibero(object? o, int pag)
    {
        var griglia = new GrigliaZaino();
        foreach (var altro in oggetti.Where(altro => altro != o && ENelloZaino(altro) && altro.I("posizione") / CELLE == pag))
            griglia.Occupa(altro);
        // A free cell 5 on page 2 gives 2 * CELLE + 5.
        return griglia.PrimaLibera(o) is >= 0 and var cella ? pag * CELLE + cella : -1;
    }

    static bool SottoIlDito(Node? nodo, Vector2 punto) => nodo is { ActiveInTree: true } && nodo.Contains(punto);

    static bool ESlot(string nome) => nome.StartsWith("Equip_", StringComparison.Ordinal);

    /// <summary>
    /// A cell or a tab will do as target, since the request carries the item's id and no position.
    /// </summary>
    bool RiprendiDalCompagno(object? o, string[] sotto)
    {
        if (!sotto.Any(nome => nome.StartsWith("Zaino_", StringComparison.Ordinal)))
            return false;
        ChiediSpostamento("togli_compagno", new { id = o.I("id") });
        return true;
    }

    /// <summary>
    /// A refused item still returns true; false would let LasciaSu use a potion on the hero.
    /// </summary>
    bool DaiAlCompagno(object? o, string[] sotto)
    {
        if (soggetto == 0 || EIndossato(o) || !sotto.Any(ESlot))
            return false;

        if (EIndossabile(o))
            ChiediSpostamento("equipaggia_compagno", new { posto = soggetto, id = o.I("id") });
        else
            RifiutaSpostamento("Ai mercenari puoi dare solo armi, armature e gioielli.");
        return true;
    }

    /// <summary>
    /// Zaino_Tab3 means page 2; Zaino_1_4 means row 1, column 4 of the page on show, so COLONNE + 4
    /// cells past its first. A worn item dropped on a slot matches nothing and ends in the redraw.
    /// </summary>
    bool LasciaSu(object? o, string nome)
    {
        if (nome.StartsWith(PrefissoTasca, StringComparison.Ordinal) && int.TryParse(nome.AsSpan(PrefissoTasca.Length), out int tasca))
            LasciaSuTasca(o, tasca - 1);
        else if (nome.Split('_') is ["Zaino", var r, var c] && int.TryParse(r, out int riga) && int.TryParse(c, out int colonna))
            LasciaSuCella(o, paginaZaino * CELLE + riga * COLONNE + colonna);
        else if (ESlot(nome) && !EIndossato(o))
            ChiediSpostamento(EIndossabile(o) ? "indossa" : "usa", new { id = o.I("id") });
        else
            return false;
        return true;
    }

    void LasciaSuTasca(object? o, int pagina)
    {
        int posizione = PostoLibero(o, pagina);
        if (posizione < 0)
        {
            RifiutaSpostamento("Non c'è posto in quella pagina dello zaino.");
            return;
        }
        PosaNelloZaino(o, posizione);
        // The page turns without waiting for the answer, so the next redraw shows the target page
        // even if the server refuses.
        paginaZaino = pagina;
    }

    void LasciaSuCella(object? o, int posizione)
    {
        // A worn item can still carry a position, so an equal one does not mean that it already
        // lies there: it must be sent to be taken off.
        if (!EIndossato(o) && posizione == o.I("posizione"))
            DisegnaOggetti();
        else
            PosaNelloZaino(o, posizione);
    }

    void PosaNelloZaino(object? o, int posizione) =>
        ChiediSpostamento(EIndossato(o) ? "togli" : "sposta", new { id = o.I("id"), posizione });

    bool UsaSullaCarta(object? o, Vector2 punto)
    {
        // A null cartaZaino, before the sheet has been laid out, counts as not under the finger.
        if (EIndossato(o) || !EConsumabile(o) || !SottoIlDito(cartaZaino, punto))
            return false;
        ChiediSpostamento("usa", new { id = o.I("id") }, o.S("tipo") == "pergamena" ? "Pergamena imparata: la trovi nella forgia." : null);
        return true;
    }

    void ChiediSpostamento(string azione, object corpo, string? seRiesce = null) => ZorvApi.Io.Post(
        azione,
        corpo,
        _ =>
        {
            if (seRiesce is not null)
                Avviso(seRiesce);
            Aggiorna();
        },
        (chiave, dati) =>
        {
            Errore(chiave, dati);
            DisegnaOggetti();
        });

    void RifiutaSpostamento(string motivo)
    {
        Avviso(motivo);
        DisegnaOggetti();
    }
}
