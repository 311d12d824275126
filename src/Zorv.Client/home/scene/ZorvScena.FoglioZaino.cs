/*
 * Builds the backpack leaf from the top down: the portrait between two columns of equipment slots,
 * the plate for their total, the six bag tabs and the grid of cells. Corredo builds either column
 * from a list of slot names. Those names, the tab numbers and the row and column of a cell all
 * become part of node names, so changing a list or a step changes what can be found.
 */
using static Zorv.Client.ZorvGioco;

namespace Zorv.Client;

// The backpack leaf. Whatever is named "Equip_…" or "Zaino_…" takes drops, so their ornaments have other names.
public static partial class ZorvScena
{
    const float LatoCorredo = 55;
    const float PassoCorredo = 60;
    const float LatoCella = 60;
    const float PassoCella = 61.8f;

    // The restyled look hides the second ring's slot but still draws the ring: last on the left, it lands in a corner of the card.
    static readonly string[] CorredoSinistro = ["Elmo", "Arma", "Scudo", "Stivali", "Anello2"];
    static readonly string[] CorredoDestro = ["Amuleto", "Armatura", "Guanti", "Anello1"];
    static readonly string[] NumeriRomani = ["I", "II", "III", "IV", "V", "VI"];

    static void FoglioZaino(Node foglio)
    {
        var figura = new Rett(76, 162, 317, 458);
        Tinta(foglio, "SfondoEquip", figura, Color.Clear);
        Tinta(foglio, "LuceEquip", figura.Fuori(20), Color.Clear);
        Tinta(foglio, "RitrattoEquip", figura, Color.White).Proporzioni();
        Corredo(foglio, CorredoSinistro, Rett.Da(16, figura.Y0, LatoCorredo, LatoCorredo));
        // Four slots against five: starting half a step lower centres both columns on the same
        // height, y 309.5.
        Corredo(foglio, CorredoDestro, Rett.Da(322, figura.Y0 + PassoCorredo / 2, LatoCorredo, LatoCorredo));

        var targa = new Rett(40, 466, 353, 494);
        Lastra(foglio, "Equip_TargaVal", "chip", targa);
        Scritta(foglio, "Val_Equip", "", targa, 14);

        foreach (var (i, numero) in NumeriRomani.Index())
        {
            var linguetta = Rett.Da(18 + i * 60, 503, 57, 26);
            Lastra(foglio, $"Zaino_Scheda{i + 1}", "chip", linguetta);
            // The rectangle is in the leaf's coordinates, not the zone's, so Stretch then fits the
            // text to its zone.
            Scritta(Zona(foglio, $"Zaino_Tab{i + 1}", linguetta), "Numero", numero, linguetta, 13).Node.Stretch();
        }
        Lastra(foglio, "BoxZaino", "pannello", new(6, 527, 387, 784));
        var prima = Rett.Da(12, 533, LatoCella, LatoCella);
        // Cells are named by row, then column, from 0: the cell with index COLONNE is "Zaino_1_0".
        for (int cella = 0; cella < CELLE; cella++)
            Lastra(foglio, $"Zaino_{cella / COLONNE}_{cella % COLONNE}", "slot", prima.Cella(cella, COLONNE, PassoCella, PassoCella));
    }

    static void Corredo(Node foglio, string[] posti, Rett primo)
    {
        foreach (var (i, posto) in posti.Index())
        {
            var casella = Lastra(foglio, "Equip_" + posto, "slot", primo.Giu(i * PassoCorredo));
            // Both rings share one outline: "Anello2" loads "sag_Anello1".
            var sagoma = Resources.Load<Sprite>("V5/H/sag_" + posto.Replace('2', '1'));
            Figura(casella, Impronta, sagoma, casella.Area).Opacita(.2f).Node.Stretch(inset: 12);
        }
    }
}
