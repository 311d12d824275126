/*
 * Builds the header: the face with its level, two currency chips, the menu button, name and class,
 * two bars and three point chips. Testata sets the places and calls one helper for each kind of
 * part. The helpers derive node names from a key, and other code relies on them: ScriviValuta
 * looks for "ChipIcona_" plus the currency's name, TimerChip for "Chip_" plus the name and for the
 * name alone.
 */
using static Zorv.Client.ZorvGioco;

namespace Zorv.Client;

// The header, which stays above every page. Its parts are flat siblings, because the skins move each of them on its own.
public static partial class ZorvScena
{
    const float FondoTestata = 128;

    /// <summary>
    /// Chiave names the chip and its value, Icona completes the sprite name, Nome is the caption
    /// and Bottone names the zone.
    /// </summary>
    static readonly (string Chiave, string Icona, string Nome, string Bottone)[] PuntiTestata =
    [
        ("PuntiSpedizione", "spedizione", "SPEDIZIONE", "Testa_Spedizioni"),
        ("PuntiSegrete", "segreta", "SEGRETE", "Testa_Segrete"),
        ("Fama", "onore", "GLORIA", "Testa_Arena"),
    ];

    static void Testata(Node testa, ZorvCassetto cassetto)
    {
        Figura(testa, "SfumaTesta", SpriteDiScena("testata"), Rett.Schermo.Alto(150));
        // Unseen, but it takes taps, so that a touch between the header's buttons does not reach
        // the page underneath. The fade above it hangs 22 units lower and lets taps through.
        Tinta(testa, "TestaFermo", Rett.Schermo.Alto(FondoTestata), Color.Clear).Tocchi();
        Volto(testa);
        Valuta(testa, "Corone", "corone", new(102, 7, 220, 34));
        Valuta(testa, "Cristalli", "cristalli", new(226, 7, 344, 34));
        TastoMenu(testa, Rett.Quadrato(368, 21, 32), cassetto);

        // The name starts further in than the bars, clear of the widest frame that the face can wear.
        Scritta(testa, "TestaNome", "", new(109, 36, 290, 57), 18, Align.MiddleLeft).Adatta(12, 18);
        Scritta(testa, "TestaClasse", "", new(102, 38, 382, 58), 12, Align.MiddleRight, Dorato).Cinzel();
        BarraTestata(testa, "HudVita", new(102, 59, 381, 73), RossoBarra);
        BarraTestata(testa, "HudEsp", new(102, 74.5f, 381, 87.5f), VerdeV5);

        foreach (var (i, punti) in PuntiTestata.Index())
            Punti(testa, punti, new Rett(7, 93, 386, 123).Colonna(i, PuntiTestata.Length, 4));
    }

    static void Volto(Node testa)
    {
        var anello = Rett.Quadrato(44, 42, 57);
        RitrattoTondo(testa, "HudAnello", "TestaMaschera", "TestaRitratto", anello, 46);
        var livello = Rett.Centrato(anello.Cx, anello.Y1, 22, 14);
        Lastra(testa, "HudLivelloFondo", "sigillo", livello);
        Scritta(testa, "Livello", "", livello, 9.5f);
        Zona(testa, "Btn_Ritratto", anello);
    }

    static void Valuta(Node testa, string chiave, string icona, Rett r)
    {
        // In a chip 27 high the plus is 21 wide and keeps 3 units from the top, right and lower
        // edges.
        var piu = Rett.Quadrato(r.X1 - r.H / 2, r.Cy, r.H - 6);
        Lastra(testa, "Chip_" + chiave, "chip", r);
        Figura(testa, "ChipIcona_" + chiave, SpriteDiScena("ic_" + icona), r.Largo(r.H).Dentro(1));
        // The amount sits between icon and plus. The central pivot lets the punch in ScriviValuta
        // swell it evenly instead of pushing it to one side.
        Scritta(testa, chiave, "", r.Dentro(r.H + 2, 0, r.H, 0), 14).Adatta(8, 14).Node.SetPivotInPlace(Node.Middle);
        Figura(testa, $"Compra_{chiave}_Fondo", SpriteDiScena("tondo_rosso"), piu);
        Figura(testa, $"Compra_{chiave}_Piu", SpriteDiScena("piu"), piu.Dentro(5));
        // The whole chip opens the purchase, not just the plus, with some margin for the finger.
        Zona(testa, "Compra_" + chiave, r.Fuori(2, 4));
    }

    static void Punti(Node testa, (string Chiave, string Icona, string Nome, string Bottone) punti, Rett r)
    {
        // The text starts 5 units past the square of the icon. In a chip 30 high, the value takes
        // y 1 to 18 and the caption 19 to 29.
        var testo = r.Dentro(r.H + 5, 0, 4, 0);
        Lastra(testa, "Chip_" + punti.Chiave, "chip", r);
        Figura(testa, "ChipIcona_" + punti.Chiave, SpriteDiScena("ic_" + punti.Icona), r.Largo(r.H).Destra(2).Dentro(2));
        Scritta(testa, punti.Chiave, "", testo.Alto(17).Giu(1), 15, Align.MiddleLeft);
        Scritta(testa, punti.Chiave + "_Et", punti.Nome, testo.Alto(10).Giu(19), 9.5f, Align.MiddleLeft, OssoTenue);
        Zona(testa, punti.Bottone, r);
    }

    static void BarraTestata(Node testa, string nome, Rett r, Color colore)
    {
        Lastra(testa, nome + "F", "traccia", r);
        // The fill starts without width, so the bar reads empty until a value arrives.
        Lastra(testa, nome, "riempimento", r.Destra(.5f).Largo(0)).Tinta(colore);
        // The digits lie over both fill and empty track, so an outline on all sides replaces the
        // shadow.
        Scritta(testa, nome + "Testo", "", r, 11.5f).SenzaOmbra().Contorno(Lacca, .8f);
    }

    static void TastoMenu(Node testa, Rett r, ZorvCassetto cassetto)
    {
        Figura(testa, "Btn_Menu_Fondo", SpriteDiScena("tondo"), r);
        // The three strokes sit at -5, 0 and +5 around the centre.
        for (int riga = 0; riga < 3; riga++)
            Tinta(testa, $"Btn_Menu_Riga{riga}", Rett.Centrato(r.Cx, r.Cy + 5 * (riga - 1), 14, 2), Osso);
        // The header stays above the pages, and the same button both opens and closes the drawer.
        Zona(testa, "Btn_Menu", r.Fuori(5)).Clicked += cassetto.Alterna;
    }
}
