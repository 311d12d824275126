using static Zorv.Art.Material;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The rows of the reports list, the tiles of the statistics and the icons of rewards.</summary>
sealed class ReportAlbum() : Album(Package.Reports)
{
    // A report asks for the picture of whatever name it is given, an empty one too.
    public override IEnumerable<string> Absences =>
    [
        "V5/Fondi/luogo_*", "Segrete/", "Segrete/mappa_0", "Provvisorie/Mostri/", "Provvisorie/Mostri/nostro_",
    ];

    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Outcome("v", Rgb(0x23703F), "勝"),
        .. Outcome("s", Rgb(0x9A2019), "負"),
        Sprites.Slice("V5/pk/stat_riga", 340, 150, 24, sheet => sheet.Panel(sheet.Bounds, Lacquer.Lighter(0.04f))),
        new Picture("V5/stendardo", 720, 1264, VictoryBanner) { Format = Format.Webp },
        new Picture("V5/pk/rap_sfidante", 188, 188, Challenger),

        Stat("danno", "crossed-swords", Steel, Accent.Below(0.68f, Gold)),
        Stat("vita_max", "hearts", Ruby),
        Stat("armatura", "breastplate", Steel),
        Stat("critico", "punch-blast", Fire),
        Stat("parata", "round-shield", Bronze),
        Stat("tempra", "anvil", Silver),
        Stat("forza", "biceps", Copper),
        Stat("destrezza", "archery-target", RedLacquer, Accent.Spot(0.5f, 0.5f, 0.2f, Gold)),
        Stat("agilita", "wingfoot", Jade),
        Stat("costituzione", "muscle-up", Leather),
        Stat("carisma", "drama-masks", Gold),
        Stat("intelligenza", "brain", Ice),

        new Picture("Icone/corone", Sprites.IconSize, Sprites.IconSize, IconAlbum.Coins),
        Sprites.Icon("Icone/esperienza", "round-star", Gem(Rgb(0x4F9BE8))),
        Sprites.Icon("Icone/onore", "laurel-crown", Gold),
        Sprites.Icon("Icone/pergamena", "tied-scroll", Parchment),
        Sprites.Icon("Icone/prestigio", "laurels-trophy", Silver),
        Sprites.Icon("Icone/guerra", "crossed-swords", RedLacquer, Accent.Above(0.6f, Steel)),
        Sprites.Icon("Icone/costume", "samurai-helmet", RedLacquer, Accent.Above(0.3f, Gold)),
    ];

    static Picture Stat(string key, string icon, Material material, params Accent[] accents) =>
        Sprites.Icon("V5/pk/ic_stat_" + key, icon, material, accents);

    static IEnumerable<Recipe> Outcome(string suffix, SKColor colour, string kanji) =>
    [
        Sprites.Slice("V5/pk/rap_riga_" + suffix, 1110, 200, 30, sheet => Row(sheet, colour)),
        new Picture("V5/pk/rap_ic_" + suffix, 160, 160, sheet =>
        {
            sheet.Medallion(sheet.Centre, 80, colour);
            sheet.Kanji(kanji, sheet.Bounds.Inset(36), Bone);
        }),
        new Picture("V5/pk/rap_cornice_" + suffix, 200, 200, sheet => PortraitFrame(sheet, colour)),
    ];

    /// <summary>Black lacquer, washed from the left with the colour of the outcome.</summary>
    static void Row(Sheet sheet, SKColor colour)
    {
        var shape = Shapes.Chamfered(sheet.Bounds.Inset(3), 16);
        sheet.Lacquered(shape, Lacquer.Lighter(0.03f));
        using (sheet.Clip(shape))
            sheet.Smudge(sheet.Part(-0.45f, -0.9f, 0.6f, 1.9f), colour.Fade(0.6f));
        sheet.Gild(shape, 3.5f, colour.Mix(OldGilt, 0.45f).Lighter(0.12f));
    }

    /// <summary>Crossed swords on the ground of the niche, which a monster's portrait dims.</summary>
    static void PortraitFrame(Sheet sheet, SKColor colour)
    {
        sheet.Plaque(sheet.Bounds, colour.Darker(0.62f), Bronze);
        sheet.Glow(sheet.Centre, 90, colour.Fade(0.55f));
        sheet.Print("crossed-swords", sheet.Bounds.Inset(52), Gilt.Fade(0.45f));
    }

    /// <summary>Other players have no picture in the list, so their niche holds a challenger's helmet on its stand.</summary>
    static void Challenger(Sheet sheet)
    {
        var stand = sheet.Part(0.14f, 0.8f, 0.86f, 0.9f);
        sheet.Smudge(stand.Inset(-10, -6), Sumi.Fade(0.8f));
        sheet.Solid(Shapes.Box(stand, 4), DarkWood, 3, 1.5f);
        sheet.Glyph("samurai-helmet", sheet.Part(0.14f, 0.1f, 0.86f, 0.82f), Steel, Accent.Above(0.3f, Gold), Accent.Below(0.78f, RedLacquer));
    }

    /// <summary>The table covers nearly all the cloth, so the hem is barely cut. The page clips the last tenth.</summary>
    static void VictoryBanner(Sheet sheet)
    {
        var cloth = sheet.Part(0.1f, 0.03f, 0.895f, 0.992f);
        sheet.Draped(Hem(cloth).Roughened(2, 60), Crimson.Darker(0.55f));
        sheet.Gild(Hem(cloth.Inset(14, 26)), 3.5f);

        var rod = sheet.Part(0.1f, 0.016f, 0.895f, 0.038f);
        sheet.Solid(Shapes.Box(rod), Bronze, rod.Height / 2, 1);
        sheet.Stud(rod.At(0, 0.5f), 17);
        sheet.Stud(rod.At(1, 0.5f), 17);

        static SKPath Hem(SKRect box) => Shapes.Polygon(box.At(0, 0), box.At(1, 0), box.At(1, 0.955f), box.At(0.5f, 1), box.At(0, 0.955f));
    }
}
