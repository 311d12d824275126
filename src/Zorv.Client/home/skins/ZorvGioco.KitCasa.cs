/*
 * Gives the scene's nodes their restyled pictures by name and rearranges the equipment sheet.
 * KitNuovo asks PezzoPerCasa for a piece and its fit, and VestiPezzoDiCasa applies them. KitKanji
 * works through VestiIcona and VestiAFette, and the other skins use VestiIcona as well. ZainoDH
 * may run again, because it keeps the first slot's starting height and builds the title bar only
 * when it is absent.
 */
namespace Zorv.Client;

// The first skins of the restyled home, laid on once at start-up. A node whose sprite is missing stays as the scene built it.
public sealed partial class ZorvGioco
{
    const float ScalaPelleCasa = 4;

    /// <summary>
    /// Icona is a bare stem that each skin completes in its own way: corone becomes ic_corone here,
    /// V5/hudic/corone or ic_ab_corone elsewhere.
    /// </summary>
    static readonly (string Chiave, string Icona)[] IconeDeiChip =
    [
        ("Corone", "corone"), ("Cristalli", "cristalli"), ("PuntiSpedizione", "spedizione"), ("PuntiSegrete", "segreta"), ("Fama", "onore"),
    ];

    /// <summary>Where the scene put the first equipment slot.</summary>
    float zainoY0 = float.NaN;

    /// <summary>
    /// AFette slices the sprite, Stirata fills the node whatever its shape, and InProporzione keeps
    /// the sprite's aspect.
    /// </summary>
    enum Posa { AFette, Stirata, InProporzione }

    void KitNuovo()
    {
        if (!restyling)
            return;
        foreach (var (nome, nodo) in nomi)
        {
            if (nodo.Get<Image>() is { } immagine && PezzoPerCasa(nome, immagine) is var (pezzo, posa) && DHK(pezzo) is { } sprite)
                VestiPezzoDiCasa(immagine, sprite, posa);
        }
        SpegniImmagini("NavLinea");
        Carattere("Luogo_Nome", new(.97f, .96f, .95f), 18);
        Carattere("Vai_Spedizione_Testo", Color.White, 22);
        Carattere("Luogo_Et", new(.78f, .8f, .86f), 12);

        void Carattere(string nome, Color colore, float corpo) => TestoDiScena(nome)?.Tinta(colore).FontSize = corpo;
    }

    /// <summary>
    /// Null leaves the node as it is. A slot gets the new frame only while its picture is the one
    /// named "slot", so slots with other pictures are passed over.
    /// </summary>
    static (string Pezzo, Posa Posa)? PezzoPerCasa(string nome, Image immagine) => nome switch
    {
        "Stat_Fondo" or "Luogo_Fondo" or "Equip_TargaVal" or "BoxZaino" => ("pan", Posa.AFette),
        "Compra_Corone_Fondo" or "Compra_Cristalli_Fondo" => ("piu", Posa.InProporzione),
        "Vai_Spedizione_Fondo" => ("sped", Posa.Stirata),
        "NavFondo" => ("barra", Posa.AFette),
        _ when NomeInizia(nome, "Chip_") => ("pan", Posa.AFette),
        _ when nome.EndsWith("_AttivoFondo", StringComparison.Ordinal) => ("scheda", Posa.AFette),
        _ when LATI.Contains(nome) => ("tondo", Posa.InProporzione),
        _ when ECasellaDiScena(nome) && immagine.Sprite?.Name == "slot" => ("slot_0", Posa.InProporzione),
        _ => null,
    };

    static void VestiPezzoDiCasa(Image immagine, Sprite sprite, Posa posa)
    {
        immagine.Node.Get<ZorvVetro>()?.Enabled = false;
        immagine.ConSprite(sprite).Fette(ScalaPelleCasa).Tinta(Color.White);
        (immagine.Mode, immagine.KeepAspect) = (posa == Posa.AFette ? ImageMode.Sliced : ImageMode.Simple, posa == Posa.InProporzione);
        // The growth is relative to the present size, so running this twice on a node would
        // enlarge it twice.
        if (LATI.Contains(immagine.Node.Name))
            Ingrandisci(immagine, 1.12f);
    }

    /// <summary>Lays the equipment in two columns of four, under a title bar with a way back.</summary>
    void ZainoDH()
    {
        const float Lato = 64;
        const float Passo = 76;
        if (!restyling || Nodo("Equip_Elmo") is not { Parent: { } foglio } elmo)
            return;
        // The code below moves this slot, so its height is read only the first time, with NaN
        // meaning not yet read. Read afresh, it would sink 6 units at each call.
        if (float.IsNaN(zainoY0))
            zainoY0 = elmo.Y;
        // Node Y grows upward and Rett downward, hence the minus. With zainoY0 at -100 the title
        // runs from 70 to 102 and the first slot starts at 106.
        var titolo = Rett.Da(12, -zainoY0 - 30, 369, 32);
        var prima = Rett.Da(12, titolo.Y0 + 36, Lato, Lato);
        // The list fills row by row, left then right. The columns are 305 apart, so the right one
        // ends at 381, level with the title's edge.
        foreach (var (i, posto) in ((string[])["Elmo", "Amuleto", "Arma", "Armatura", "Scudo", "Guanti", "Stivali", "Anello1"]).Index())
            Pos("Equip_" + posto, prima.Cella(i, 2, titolo.W - Lato, Passo));
        // The two columns hold eight slots, so the second ring has no cell and is hidden.
        Nodo("Equip_Anello2")?.Active = false;
        // The plate starts 6 above the foot of the fourth row and shares the title's centre,
        // 196.5.
        var targa = Rett.Da(91.5f, prima.Y1 + 3 * Passo - 6, 210, 28);
        Pos("Equip_TargaVal", targa);
        Pos("Val_Equip", targa);
        SpegniImmagini("RitrattoEquip");
        if (foglio.Find("ZainoTitolo") is null)
            TitoloDelloZaino(foglio, titolo);

        void Pos(string nome, Rett r)
        {
            if (Nodo(nome) is { } nodo)
                (nodo.Position, nodo.Size) = (new(r.X0, -r.Y0), new(r.W, r.H));
        }
    }

    void TitoloDelloZaino(Node foglio, Rett riga)
    {
        Box(foglio, "ZainoTitolo", riga, Color.White).ConSprite(DHK("titolo"));
        Box(foglio, "ZainoIndietro", riga.Dentro(4, 3).Largo(28), Color.White).ConSprite(DHK("indietro")).AlTocco(() =>
        {
            // The sheet and the lit navigation tab are set separately, so going back has to change
            // both.
            VaiFoglio(0);
            NavAttiva("Nav_Eroe");
        }).Con(new ZorvFrecciaIndietro());
        var testo = T(foglio, "ZainoTitoloTesto", "ZAINO", riga.Dentro(38, 0), 18, bold: true, c: new(.96f, .94f, .9f));
        ZorvUI.Applica(testo, ZorvUI.Stile.Titolo);
        PennelloSu(testo);
    }

    /// <summary>Puts the brush-and-ink icons and bars on the header and the navigation.</summary>
    void KitKanji()
    {
        if (!restyling)
            return;
        foreach (var (chiave, icona) in IconeDeiChip)
            VestiIcona("ChipIcona_" + chiave, KK("ic_" + icona))?.Tinta(Color.White);
        foreach (string scheda in SCHEDE_NAV)
            VestiIcona(scheda + "_Icona", KK("ic_" + scheda.ToLowerInvariant()));
        VestiAFette("HudVitaF", KK("traccia"));
        VestiAFette("HudEspF", KK("traccia"));
        VestiAFette("HudVita", KK("vita"));
        VestiAFette("HudEsp", KK("esp"));
        LinguetteKanji();
        FontSu(Nodo("Val_Equip"), "IMFell");
    }

    /// <returns>The image, when it took the sprite.</returns>
    Image? VestiIcona(string nome, Sprite? sprite, bool inProporzione = true)
    {
        // Null lets callers chain a tint with ?. and skip it when nothing was dressed. The colour
        // is not touched here.
        if (sprite is null || ImmagineDiScena(nome) is not { } icona)
            return null;
        (icona.Sprite, icona.Mode, icona.KeepAspect) = (sprite, ImageMode.Simple, inProporzione);
        return icona;
    }

    void VestiAFette(string nome, Sprite? sprite) =>
        VestiIcona(nome, sprite, inProporzione: false)?.Fette(ScalaPelleCasa).Tinta(Color.White);
}
