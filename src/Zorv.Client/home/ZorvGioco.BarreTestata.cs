/*
 * Feeds the life and experience shares to whichever header the scene has. With all four HUD nodes
 * present, BarreTestata stores the fills and their target widths in fields and writes the texts;
 * otherwise it looks for the older panel, where BarreNelPannello draws its own bars and sets their
 * widths at once.
 */
namespace Zorv.Client;

// The header's life and experience bars.
public sealed partial class ZorvGioco
{
    /// <summary>Below this share a fill is too short for its rounded ends.</summary>
    const float BarraQuasiVuota = .02f;

    // The older header is a picture this many pixels wide, with its bars painted between two x.
    const float LarghezzaPannello1 = 463;
    const float InizioBarraPannello1 = 41;
    const float FineBarraPannello1 = 360;

    Image? testaVita;
    Image? testaEsp;

    void BarreTestata(float vita, float esp)
    {
        if (Nodo("HudVita") is { } piena && Nodo("HudVitaF") is { } traccia
            && Nodo("HudEsp") is { } pienaEsp && Nodo("HudEspF") is { } tracciaEsp)
        {
            (barraVita, mVita) = (piena, MetaBarraHud(piena, traccia, vita));
            (barraEsp, mEsp) = (pienaEsp, MetaBarraHud(pienaEsp, tracciaEsp, esp));
            if (pg is null)
                return;
            Scrivi("HudVitaTesto", $"{Num(pg.I("vita"))} / {Num(pg.D("valori").I("vita_max"))}");
            // Cut, not rounded: .999 reads 99%, and 100% appears only when the bar is full.
            Scrivi("HudEspTesto", $"{(int)(Maths.Clamp01(esp) * 100)}%");
        }
        else if (Nodo("Pannello1") is { } pannello)
        {
            BarreNelPannello(pannello, vita, esp);
        }
    }

    /// <summary>
    /// Returns the width without applying it: half of a track 202 wide gives 100.
    /// </summary>
    static float MetaBarraHud(Node piena, Node traccia, float quota)
    {
        piena.Graphic?.Enabled = quota > BarraQuasiVuota;
        return Maths.Clamp01(quota) * (traccia.Width - 2);
    }

    void BarreNelPannello(Node pannello, float vita, float esp)
    {
        float scala = pannello.Width / LarghezzaPannello1;
        // Both bars are made together, so testing one is enough. Later calls only change the
        // widths.
        if (!testaVita.Exists())
            (testaVita, testaEsp) = (Nuova("TestaVita", 140, RossoConta), Nuova("TestaEsp", 160, new(.56f, .64f, .71f)));
        // A panel 926 wide has scale 2, so a full bar is 638 wide.
        float piena = (FineBarraPannello1 - InizioBarraPannello1) * scala;
        testaVita.Node.Width = Maths.Clamp01(vita) * piena;
        testaEsp?.Node.Width = Maths.Clamp01(esp) * piena;

        Image Nuova(string nome, float y, Color colore)
        {
            var area = new Rett(InizioBarraPannello1, y, FineBarraPannello1, y + 8) * scala;
            Box(pannello, nome + "_Fondo", area, new(.06f, .05f, .04f));
            return Box(pannello, nome, area.Largo(0), colore);
        }
    }
}
