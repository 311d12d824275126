/*
 * Turns the point where a drag ends into a purchase, sale, move, equip or plain redraw.
 * OggettoSulBanco sends goods to LasciaDaMerce and the hero's items to LasciaDaZaino, and each
 * tests the stored areas in turn, the first match winning. The areas come from the latest drawing,
 * so the shop must have been drawn first. After a request, success or refusal leads back to
 * ApriBottegaG, which puts the dragged item in its place again.
 */
namespace Zorv.Client;

// What an item dropped in the shop does: one request at most, and always a rebuild, which shows it where the server keeps it.
public sealed partial class ZorvGioco
{
    Node? bgMerceArea;
    Node? bgZainoArea;
    Node? bgEquipArea;

    static bool DentroB(Node? area, Vector2 punto) =>
        area.Exists() && QuotaDelRilascio(area, punto) is { X: >= 0 and < 1, Y: > 0 and <= 1 };

    /// <summary>Where the dragged copy's centre lies, in shares of the area from its top-left corner.</summary>
    static Vector2 QuotaDelRilascio(Node area, Vector2 punto)
    {
        // Local y grows upwards, so it is subtracted from the top edge to count downwards.
        // SopraIlDito comes off too, because the copy floats above the finger. A centre a quarter
        // across and three quarters down gives (.25, .75).
        var locale = area.ToLocal(punto);
        return new Vector2(locale.X - area.Rect.X, area.Rect.YMax - locale.Y - ZorvTrascina.SopraIlDito) / area.Rect.Size;
    }

    bool DentroZ(Vector2 punto) => DentroB(bgZainoArea, punto);

    /// <summary>
    /// Call it only after DentroZ has said yes, as bgZainoArea may be null before. For an item 2
    /// wide at X = .5 the column is .5 * 6 - 1 = 2; on page 1 in the top row that makes CELLE + 2.
    /// </summary>
    int CellaZaino(Vector2 punto, object? o) =>
        paginaZaino * CELLE + GrigliaBottega.Zaino.CellaAl(QuotaDelRilascio(bgZainoArea!, punto), o);

    void LasciaDaMerce(object? o, Vector2 punto, int b, int vista)
    {
        if (DentroZ(punto))
        {
            CompraB(o, CellaZaino(punto, o), b, vista);
        }
        else if (DentroB(bgEquipArea, punto))
        {
            CompraB(o, -1, b, vista);
        }
        else if (vista != VistaRiacquisto && DentroB(bgMerceArea, punto))
        {
            var corpo = new { id = o.I("id"), posizione = GrigliaBottega.Merce.CellaAl(QuotaDelRilascio(bgMerceArea!, punto), o) };
            ZorvApi.Io.Post("sposta_merce", corpo, _ => ApriBottegaG(b, vista), RifiutoDiBottega(b, vista));
        }
        else
        {
            ApriBottegaG(b, vista);
        }
    }

    void LasciaDaZaino(object? o, Vector2 punto, int b, int vista)
    {
        int id = o.I("id");
        bool indossato = EIndossato(o);
        if (DentroB(bgMerceArea, punto) && indossato)
        {
            Avviso("Prima togli l'oggetto e mettilo nello zaino.");
            ApriBottegaG(b, vista);
        }
        else if (DentroB(bgMerceArea, punto))
        {
            string domanda = $"Vendere {NomeInFrase(o)} per {Num(o.L64("prezzo_vendita"))} corone?";
            Conferma5("Vendi", domanda, "Vendi", () => Chiedi("vendi", new { id }));
        }
        else if (DentroB(bgEquipArea, punto) && !indossato)
        {
            Chiedi(EIndossabile(o) ? "indossa" : "usa", new { id });
        }
        else if (DentroZ(punto) && CellaZaino(punto, o) is var posizione && (indossato || posizione != o.I("posizione")))
        {
            // A worn item is taken off even if the target equals its stored position; a backpack
            // item dropped on its own cell sends nothing and is just redrawn.
            Chiedi(indossato ? "togli" : "sposta", new { id, posizione });
        }
        else
        {
            ApriBottegaG(b, vista);
        }

        void Chiedi(string azione, object corpo) => ZorvApi.Io.Post(azione, corpo, _ => Fatto(), RifiutoDiBottega(b, vista));

        void Fatto()
        {
            AggiornaStato();
            RileggiOggetti(() =>
            {
                // The hero sheet lies under the shop, and must not keep showing what was just sold or moved.
                DisegnaOggetti();
                ApriBottegaG(b, vista);
            });
        }
    }

    Action<string, OggettoJson?> RifiutoDiBottega(int b, int vista) => (chiave, dati) =>
    {
        Errore(chiave, dati);
        ApriBottegaG(b, vista);
    };
}
