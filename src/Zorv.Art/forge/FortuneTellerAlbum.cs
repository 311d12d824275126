/*
 * Describes the fortune-teller's panels, knobs, bells and crystals once each, then a set of four
 * pictures for each rarity from 1 to Colours. Piece puts the shared folder before a name, and
 * InColour binds one rarity's colour into its four painters. The painters work from back to front,
 * and those with plain pixel numbers, Smoke and Bell above all, hold only for the size in their
 * recipe.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The fortune-teller's brass and lacquer, and a halo, a smoke, a cell and a bead in the colour of each rarity.</summary>
sealed class FortuneTellerAlbum() : Album(Package.Forge)
{
    /// <summary>
    /// Rarities is read at 1 to 4, so its entry 0 gets no pictures here. A higher count needs a
    /// palette entry for each added number.
    /// </summary>
    const int Colours = 4;

    static readonly SKColor Plum = Rgb(0x1E1428);

    public override IEnumerable<Recipe> Recipes() =>
    [
        Sprites.Slice("V5/pk/crom_pannello", 720, 720, 60, Cabinet) with { Format = Format.Webp },
        Sprites.Panel("V5/pk/c4_targa", 500, 240, Plum, Gilt),
        Sprites.Slice("V5/pk/c4_ottone", 235, 70, 18, Brass),
        Sprites.Slice("V5/pk/c4_binario", 200, 30, 14, sheet => sheet.Socket(sheet.Bounds, radius: 12)),
        Sprites.Slice("V5/pk/crom_binario", 320, 84, 40, sheet => sheet.Socket(sheet.Bounds.Inset(0, 14), radius: 26)),
        Sprites.Brush("V5/pk/c4_pennello", 540, 75, Crimson),
        Piece("c4_pomello", 96, 96, sheet => Knob(sheet, Material.Ruby)),
        Piece("crom_pomello", 96, 96, sheet => Knob(sheet, Material.Amethyst)),
        Piece("c4_moneta", 160, 160, IconAlbum.Coins),
        Piece("c4_cristallo", 160, 160, IconAlbum.Crystal),
        Piece("c4_freccia", 220, 82, sheet => sheet.Solid(Shapes.Svg("M8 41 150 32 140 10 212 41 140 72 150 50Z"), Material.Gold, 5)),
        Piece("c4_campana", 440, 310, sheet => Bell(sheet, rung: false)),
        Piece("c4_campana_su", 440, 310, sheet => Bell(sheet, rung: true)),
        .. Enumerable.Range(1, Colours).SelectMany(rarity => InColour(rarity, Rarities[rarity])),
    ];

    static Picture Piece(string name, int width, int height, Action<Sheet> paint) => new("V5/pk/" + name, width, height, paint);

    /// <summary>
    /// The number ends each name: rarity 3 gives c4_alone_3, c4_fumo_3, crom_casella_3 and
    /// crom_bollo_3.
    /// </summary>
    static Recipe[] InColour(int rarity, SKColor colour) =>
    [
        Piece($"c4_alone_{rarity}", 270, 260, sheet => sheet.Smudge(sheet.Bounds, colour.Lighter(0.2f))),
        Piece($"c4_fumo_{rarity}", 200, 375, sheet => Smoke(sheet, colour)),
        Piece($"crom_casella_{rarity}", 300, 262, sheet => Cell(sheet, colour)),
        Piece($"crom_bollo_{rarity}", 64, 64, sheet => sheet.Stud(sheet.Centre, 24, Material.Gem(colour))),
    ];

    static void Cabinet(Sheet sheet)
    {
        sheet.Lacquered(Shapes.Box(sheet.Bounds.Inset(4), 6), Plum);
        // The moulding follows the lacquer, so that it covers the lacquer's edge, which stops 4
        // pixels short of the sheet.
        sheet.Moulding(sheet.Bounds, Material.Bronze, 18);
    }

    static void Brass(Sheet sheet)
    {
        sheet.Plaque(sheet.Bounds, PaleGilt);
        // The gradient lies 8 pixels inside the plaque and leaves its rim showing.
        sheet.Fill(Shapes.Chamfered(sheet.Bounds.Inset(8), 8), Ink.Down(sheet.Bounds, PaleGilt, Gilt));
    }

    static void Knob(Sheet sheet, Material stone)
    {
        sheet.Stud(sheet.Centre, 40);
        // The stone must come second, as it sits on the larger stud and leaves a collar 18 pixels
        // wide.
        sheet.Stud(sheet.Centre, 22, stone);
    }

    static void Cell(Sheet sheet, SKColor colour)
    {
        sheet.Socket(sheet.Bounds.Inset(6), colour);
        sheet.Fittings(sheet.Bounds.Inset(3), Material.Gold, 36);
    }

    static void Smoke(Sheet sheet, SKColor colour)
    {
        // The first two wisps are broad and form the body of the smoke; the other five are thin
        // threads over them.
        for (var wisp = 0; wisp < 7; wisp++)
        {
            var (phase, sway) = (sheet.Dice.Spread(0.9f), sheet.Dice.Range(30, 62));
            // The square root is 0 at the start, so every wisp leaves the bowl at (100, 325) and
            // swings wider as it climbs to y 20. With the largest sway, 62, it stays between x 38
            // and 162 on a sheet 200 wide.
            var curl = Shapes.Line([.. Enumerable.Range(0, 41).Select(step => step / 40f).Select(rise =>
                new SKPoint(100 + sway * MathF.Sin(phase + 8 * rise) * MathF.Sqrt(rise), 325 - 305 * rise))]);
            var ink = Ink.Down(sheet.Bounds, colour.Fade(0), colour.Fade(0.5f), colour.Lighter(0.5f).Fade(0.7f));
            sheet.Stroke(curl, ink, wisp < 2 ? 24 : 4, wisp < 2 ? 10 : 1.6f);
        }
        // The bowl is painted last and hides the point at y 325 where the wisps begin, since its
        // rim lies at 312.
        sheet.Solid(Shapes.Svg("M62 312H138Q136 342 112 346L122 358H78L88 346Q64 342 62 312Z"), Material.Bronze, 6);
    }

    // The client writes the chance across the bell's waist, from y 112 to 202.
    static void Bell(Sheet sheet, bool rung)
    {
        // The halo is painted before the turn and so stays upright when the bell swings.
        sheet.Smudge(sheet.Bounds, Lamplight.Fade(rung ? 0.7f : 0.25f));
        // The pivot lies near the hanging ring, so the bell swings from its top. The turn holds to
        // the end of the method and tilts all that follows.
        using var scope = sheet.Turn(rung ? -5 : 0, new(220, 20));
        // Ring and clapper go before the body, which covers the foot of the one and the top of the
        // other.
        sheet.Solid(Shapes.Ring(new(220, 30), 22, 11), Material.Gold, 5);
        sheet.Stud(new(220, 276), 24, Material.Bronze);

        var body = Shapes.Svg("M220 42C120 42 78 70 66 150Q60 226 26 250V266H414V250Q380 226 374 150C362 70 320 42 220 42Z");
        sheet.Solid(body, Material.Gold, 26);
        // The band and the line below run the full width of the sheet; the clip cuts them to the
        // bell's curve.
        using (sheet.Clip(body))
        {
            var waist = new SKRect(0, 116, 440, 198);
            sheet.Lacquered(Shapes.Box(waist), Vermilion.Darker(0.2f));
            // Dark ends and a clear middle third make the flat band look round, and keep the
            // middle clean for the chance.
            sheet.Fill(waist, Ink.Across(waist.Inset(56, 0), Black.Fade(0.6f), Black.Fade(0), Black.Fade(0), Black.Fade(0.6f)));
            sheet.Gild(Shapes.Box(waist), 5);
            sheet.Gild(Shapes.Line(new(0, 246), new(440, 246)), 4, OldGilt);
        }
        // Seven studs, 34 pixels apart, run from x 118 to 322.
        for (var i = -3; i <= 3; i++)
            sheet.Stud(new(220 + 34 * i, 90), 7, Material.Bronze);
        sheet.Rule(new SKRect(110, 212, 330, 232), Sepia);
    }
}
