/*
 * Lays one painted picture over the header and moves the nodes the scene already has onto the
 * places painted into it. HudAAA does this once: it adds the band, sets hudAAAFatta, then places
 * identity, bars, currencies and points in turn. The tables hold shares of the band, which Fr
 * turns into page units, and MettiDp passes over a node that isn't there. AvatarHud relies on the
 * flag and on pg, so it does nothing until the band is laid.
 */
namespace Zorv.Client;

// An alternative header, laid over one painted band. Nothing switches it on.
public sealed partial class ZorvGioco
{
    // The troughs and plates painted into the band, as shares of it.
    internal static readonly (string Nome, string Icona, Rett Posto)[] BarreAAA =
        [("HudVita", "vita", new(.282f, .445f, .718f, .515f)), ("HudEsp", "esp", new(.282f, .575f, .718f, .66f))];

    internal static readonly (string Chiave, Rett Posto)[] ValuteAAA =
        [("Corone", new(.755f, .17f, .98f, .37f)), ("Cristalli", new(.755f, .44f, .98f, .67f))];

    internal static readonly Rett[] PuntiAAA = [new(.26f, .77f, .49f, .965f), new(.5f, .77f, .735f, .965f), new(.74f, .77f, .97f, .965f)];

    /// <summary>
    /// Already in page units, unlike the tables above, so it goes to MettiDp without passing
    /// through Fr.
    /// </summary>
    internal static readonly Rett AnelloAAA = Rett.Quadrato(53.05f, 60.7f, 73.24f);

    bool hudAAAFatta;

    internal void HudAAA()
    {
        // The flag is set only after all these tests, so a call that finds no ring node or no band
        // picture can be repeated later.
        if (!restyling || hudAAAFatta || Nodo("HudAnello") is not { Parent: { } testa } anello || SpriteDa("V5/hud_aaa") is not { } banda)
            return;
        hudAAAFatta = true;
        nomi["HudAAA"] = Img(testa, "HudAAA", banda, Fr(new(0, 0, 1, 1)));
        nomi["HudAAA"].Index = anello.Index;
        NascondiNodi("HudLivelloFondo");
        // Alpha 0 hides only these pictures. Their nodes stay active and are still given their
        // places below.
        foreach (string nome in (string[])["HudVitaF", "HudEspF", "HudAnello"])
            ImmagineDiScena(nome)?.Color = Color.White.WithAlpha(0);

        IdentitaAAA();
        foreach (var (nome, icona, posto) in BarreAAA)
        {
            MettiFr(nome + "F", posto);
            MettiFr(nome + "Testo", posto);
            TestoDiScena(nome + "Testo")?.Stringi(.5f);
            MettiDp(nome, Fr(posto).Dentro(1).Largo(1));
            VestiIcona(nome, SpriteDa("V5/hudic/" + icona), inProporzione: false)?.Tinta(Color.White);
        }
        foreach (var (chiave, posto) in ValuteAAA)
            ValutaAAA(chiave, Fr(posto));
        // Zip pairs by position: the first entry of ChipDeiPunti takes the first place of
        // PuntiAAA. Reorder one and the other must follow.
        foreach (var (chip, posto) in ChipDeiPunti.Zip(PuntiAAA))
            PuntiSuAAA(chip.Chiave, chip.Bottone, Fr(posto));
        foreach (var (chiave, icona) in IconeDeiChip)
        {
            NascondiNodi("Chip_" + chiave);
            VestiIcona("ChipIcona_" + chiave, SpriteDa("V5/hudic/" + icona))?.Tinta(Color.White);
        }
        AvatarHud();
    }

    void IdentitaAAA()
    {
        MettiDp("HudAnello", AnelloAAA);
        MettiDp("TestaMaschera", AnelloAAA.Dentro(4));
        MettiDp("Btn_Ritratto", AnelloAAA.Dentro(4));
        Nodo("TestaRitratto")?.Stretch();
        MettiFr("Livello", new(.075f, .8f, .195f, .94f));
        MettiFr("TestaNome", new(.3f, .15f, .6f, .37f));
        MettiFr("TestaClasse", new(.55f, .15f, .69f, .37f));
        TestoDiScena("TestaClasse")?.Align = Align.MiddleRight;
    }

    void ValutaAAA(string chiave, Rett posto)
    {
        NascondiNodi($"Compra_{chiave}_Fondo", $"Compra_{chiave}_Piu");
        // In a place 30 high the icon is 22 square, with 4 above and below it. It ends 25 from the
        // left, and the text starts at 30.
        MettiDp("ChipIcona_" + chiave, Rett.Da(posto.X0 + 3, posto.Y0 + 4, posto.H - 8, posto.H - 8));
        MettiDp(chiave, posto.Dentro(posto.H, 0, 30.5f, 0));
        MettiDp("Compra_" + chiave, posto);
    }

    void PuntiSuAAA(string chiave, string bottone, Rett posto)
    {
        var testo = posto.Dentro(posto.H + 2, 0, 3, 0);
        MettiDp("ChipIcona_" + chiave, Rett.Da(posto.X0 + 4, posto.Y0 + 3, posto.H - 6, posto.H - 6));
        // The figure takes the upper .56 of the height and the label starts at .48, so the two
        // boxes overlap by .08.
        MettiDp(chiave, testo.Parte(0, 0, 1, .56f));
        MettiDp(chiave + "_Et", testo.Parte(0, .48f, 1, 1).Dentro(0, 0, 0, 1));
        MettiDp(bottone, posto);
    }

    /// <summary>On the painted band the header shows the avatar of the hero card, whatever the frame.</summary>
    void AvatarHud()
    {
        if (!hudAAAFatta || pg is null)
            return;
        var (stadio, _, chiave) = StatoCarta();
        // The suffix depends on the stage: 4 still gives _0, 5 and above give _1.
        VestiIcona("TestaRitratto", SpriteDa($"V5/avatar/{chiave}_{(stadio > 4 ? 1 : 0)}"), inProporzione: false)?.Tinta(Color.White);
    }

    /// <summary>A built-in picture: the data packages are not asked.</summary>
    static Sprite? SpriteDa(string res) => Resources.Load<Sprite>(res);

    /// <summary>From shares of the band to page units.</summary>
    internal static Rett Fr(Rett quota) => Rett.Da(0, HUD_Y, HUD_W, HUD_H).Parte(quota.X0, quota.Y0, quota.X1, quota.Y1);

    void MettiFr(string n, Rett quota) => MettiDp(n, Fr(quota));

    void MettiDp(string n, Rett r)
    {
        if (Nodo(n) is { } nodo)
            Metti(nodo, nodo.Parent, r);
    }

    /// <summary>Centres a node under another, <paramref name="giu"/> of that one's height below a line near its foot.</summary>
    internal void CentraSotto(string n, string rif, float giu)
    {
        if (Nodo(n) is not { Parent: { } padre } nodo || Nodo(rif) is not { } sopra)
            return;
        // Both rectangles are measured in the same parent, so their difference is the shift to
        // make. With the other node 100 high, its foot at 200 and giu .5, the centre lands at 232.
        var (area, meta) = (Riquadro(nodo, padre), Riquadro(sopra, padre));
        Sposta(nodo, padre, meta.Cx - area.Cx, meta.Y1 + (giu - .18f) * meta.H - area.Cy);
    }
}
