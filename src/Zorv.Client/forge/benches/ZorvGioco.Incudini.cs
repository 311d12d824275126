/*
 * Draws the restyled benches for one kind of work. FucinaIncudini makes a touch tile for each
 * anvil shown: CorpoIncudine paints the anvil and its fire, then a free anvil gets an invitation
 * and a busy one its item and a plate. FucinaRigheKit is a second pass over the same page: it
 * finds those tiles by name, strips their painting and moves the rest into rows. It therefore has
 * to run after FucinaIncudini, with the same reply and work. The tap handler stays on the tile
 * through both layouts.
 */
namespace Zorv.Client;

// The restyled benches: a grid of anvils in their fires, laid out again as rows when the rows' art is there.
public sealed partial class ZorvGioco
{
    static readonly Color OroIncudine = new(1, .85f, .55f);
    /// <summary>
    /// These must match the child names given in the methods below. "Oggetto", "Etichetta" and
    /// "Tempo" are left out because RigaIncudine reuses them.
    /// </summary>
    static readonly string[] DipintiNellaRiga = ["Ombra", "Fuoco", "Incudine", "Piu", "Bagliore"];

    void FucinaIncudini(Node f, object? r, string lavoro)
    {
        foreach (var (i, incudine) in Incudine.Mostrate(r, lavoro).Index())
        {
            var area = Pc(70, 1075, 530, 1410).Cella(i, 2, Px(480), Px(345));
            // FucinaRigheKit looks the tile up by this name and index, so a change here has to be
            // made there too.
            var tessera = ZonaTocco(f, "Incudine" + i, area, () => ToccaIncudine(incudine));
            CorpoIncudine(tessera, incudine);
            if (incudine.Libera)
                InvitoIncudine(tessera, incudine);
            else
                PezzoSullIncudine(tessera, incudine);
        }
    }

    void ToccaIncudine(Incudine incudine)
    {
        // A busy anvil is either ready, and a tap collects at once, or still running, and a tap
        // opens the window to finish or cancel the job.
        if (incudine.Libera)
            IniziaSullIncudine(incudine);
        else if (incudine.Pronta)
            RitiraDallIncudine(incudine, Incudine.Esito, ApriFucina);
        else
            FinestraIncudine(incudine);
    }

    void CorpoIncudine(Node tessera, Incudine incudine)
    {
        Img(tessera, "Ombra", K5("cerchio"), Px(60, 230, 400, 310)).Tinta(Color.Black.WithAlpha(.55f));
        // Made before the anvil so that the anvil is drawn over it. A free anvil has no fire, and
        // the effect below then gets null for its ring.
        var fuoco = incudine.Libera ? null : FuocoIncudine(tessera, incudine);
        var tinta = incudine.Libera ? new(.7f, .66f, .62f) : Color.White;
        // The lit anvil is tried only for a ready job, then the plain one, then a dark box. Sprite
        // and box share one name, so the row layout removes whichever was made.
        if (((incudine.Pronta ? KK("incudine_accesa") : null) ?? KK("incudine")) is { } sprite)
            Img(tessera, "Incudine", sprite, Px(80, 70, 380, 300)).Proporzioni().Tinta(tinta);
        else
            Box(tessera, "Incudine", Px(130, 150, 330, 270), new(.15f, .13f, .12f));

        tessera.Add(new ZorvFuocoUI
        {
            anello = fuoco, braci = !incudine.Libera, forte = incudine.Pronta,
            sp = K5("cerchio"), mat = MatAdd, centro = new(Px(230), -Px(250)), largo = Px(330),
        });
    }

    Image FuocoIncudine(Node tessera, Incudine incudine)
    {
        float p = incudine.Avanzamento;
        var anello = KK("anello_fuoco");
        // The fire grows yellower and more solid with progress: green goes from .55 to .85 and
        // alpha from .45 to .95, so at half way both are .7.
        var fuoco = Img(tessera, "Fuoco", anello ?? Alone(), Px(40, 185, 420, 320))
            .Tinta(incudine.Pronta ? OroIncudine : new(1, .55f + .3f * p, .3f, .45f + .5f * p));
        return anello is null ? fuoco.Additivo() : fuoco;
    }

    void InvitoIncudine(Node tessera, Incudine incudine)
    {
        T5(tessera, "Piu", "+", Px(150, 40, 310, 190), 34, c: new(.95f, .75f, .6f));
        var placca = PlaccaFucina(tessera, "Etichetta", Px(90, 285, 370, 332), .88f);
        T5(placca, "T", incudine.Invito + (incudine.APagamento ? " · cristalli" : " · gratis"), placca.Area, 9.5f);
    }

    void PezzoSullIncudine(Node tessera, Incudine incudine)
    {
        var calore = incudine.Pronta ? Color.White : new(1, .82f, .7f);
        // Rarity 0 glows orange instead of using its entry in Rarita. The next line mixes either
        // colour half and half with orange.
        var luce = incudine.Rarita >= 1 ? Rarita[incudine.Rarita] : new(1, .55f, .2f);
        Img(tessera, "Bagliore", Alone(), Px(120, 60, 340, 190)).Tinta(Color.Lerp(luce, new(1, .5f, .2f), .5f).WithAlpha(.6f)).Additivo();
        if (SpriteOggetto(incudine.Dati.S("immagine")) is { } sprite)
            Img(tessera, "Oggetto", sprite, Px(165, 55, 295, 175)).Proporzioni().Ruota(-28).Tinta(calore);

        var placca = PlaccaFucina(tessera, "Tempo", Px(110, 285, 350, 332));
        if (incudine.Pronta)
            T5(placca, "T", "RITIRA", placca.Area, 11, c: OroIncudine);
        else
            Run(ContoAttesa(T5(placca, "T", Durata(incudine.Secondi), placca.Area, 10.5f, c: new(.98f, .78f, .62f)), incudine.Secondi));
    }

    void FucinaRigheKit(Node f, object? r, string lavoro)
    {
        // Both row sprites are needed before any tile is touched. If one is missing, the grid
        // stays as FucinaIncudini left it.
        if (K5("pk/fuc_riga_piena") is not { } piena || K5("pk/fuc_riga_libera") is not { } libera)
            return;
        foreach (var (i, incudine) in Incudine.Mostrate(r, lavoro).Index())
        {
            if (f.Find("Incudine" + i) is not { } riga)
                continue;
            // Rows are 118 high in steps of 132, so 14 pixels part them and the third starts at
            // 1085 + 264 = 1349.
            Metti(riga, f, Pc(30, 1085, 1050, 1203).GiuPx(132 * i));
            RigaIncudine(riga, i + 1, incudine.Libera, incudine.Libera ? libera : piena);
        }
    }

    void RigaIncudine(Node riga, int numero, bool libera, Sprite fondo)
    {
        foreach (string nome in DipintiNellaRiga)
            riga.Find(nome)?.Destroy();
        // The fire effect is a component of the tile itself, not a child, so the loop over names
        // does not reach it.
        riga.Get<ZorvFuocoUI>()?.Destroy();

        // Added after the children that stay, so it has to be sent behind them.
        Img(riga, "Riga", fondo, riga.Area).Dietro();
        T5(riga, "Num", $"{numero}", riga.Area.Largo(26), 15, c: libera ? Osso : new(1, .45f, .38f), titolo: true);
        // The plate is moved, not rebuilt, so a running countdown keeps writing to the same label.
        // Its own graphic turns clear because the row sprite is now the background.
        if (riga.Find(libera ? "Etichetta" : "Tempo") is { } placca && placca.GetInChildren<TestoUI>() is { } scritta)
        {
            placca.Graphic?.Color = Color.Clear;
            Metti(placca, riga, Px(libera ? 428 : 571, 21, 959, 97));
            Metti(scritta, placca, placca.Area);
            scritta.Tinta(libera ? Osso : Color.White).FontSize = 13;
        }
        if (riga.Find("Oggetto") is { } pezzo)
        {
            // Undoes the tilt of -28 that PezzoSullIncudine gave the item on the anvil.
            pezzo.Rotation = 0;
            Metti(pezzo, riga, Px(178, 7, 251, 80));
        }
    }
}
