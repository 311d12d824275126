/*
 * Draws face frames around a hole in the middle, makes a portrait for each fancy frame, and writes
 * a JSON map from frame id to glow colour. Recipes numbers the fancy frames by their place in
 * FancyFrames, from f01, and that id names picture, portrait and colour; an entry put in the
 * middle would shift those after it. FancyFrame paints wreath, side pieces, band and emblem in
 * that order, while PlainRing puts its ornaments over the band. Both measure outwards from the
 * hole's radius.
 */
using Zorv.Art.Figures;

namespace Zorv.Art.People;

/// <summary>The round frames of a player's face: twelve fancy ones, each with a face of its own, and six plain rings.</summary>
sealed class FrameAlbum() : Album(Package.Hero)
{
    const int Side = 384;
    const float Middle = Side / 2f;

    // The share of the picture that the client fills with the face.
    const float FancyHole = .52f;
    const float PlainHole = .655f;

    /// <summary>
    /// These outlines are in the sprig's own units: 0,0 is the root on the ring and negative y
    /// points away from the ring's centre. Symmetric adds the other half.
    /// </summary>
    const string Leaf = "0,-62! 13,-32 0,0!";
    /// <summary>
    /// Wreath leaves this one untilted, so it reaches furthest: rooted about 110 pixels out and
    /// enlarged at most 1.25 times, its 62 units end near 187 of the 192 pixels to the picture's
    /// edge.
    /// </summary>
    const string Ray = "0,-62! 13,0! 0,0!";
    const string Petal = "0,-40! 8,-48! 19,-26 0,6!";
    const string Tongue = "0,-66! 6,-44! 15,-50! 17,-22 0,4!";
    const string Scale = "0,-52! 15,-26 12,4! 0,4!";

    /// <summary>A ring of one metal in a wreath of one ornament, given by its right half, with an emblem at the foot.</summary>
    sealed record Fancy(Material Ring, Material Wreath, string Ornament, int Count, string Emblem, Outfit Face);

    public override IEnumerable<Recipe> Recipes()
    {
        var fancy = FancyFrames().Select((frame, index) => (Id: $"f{index + 1:00}", Frame: frame)).ToList();
        (string Id, Material Ring, Material Jewel)[] plain =
        [
            ("bronzo", Material.Bronze, Material.Copper), ("argento", Material.Silver, Material.Sapphire),
            ("oro", Material.Gold, Material.Ruby), ("giada", Material.Jade, Material.Gold),
            ("sangue", Material.RedLacquer, Material.Gold), ("ombra", Material.Metal(Palette.Violet), Material.Ghost),
        ];
        // Fancy frames glow in the wreath's colour, plain ones in the ring's. The mask below drops
        // the alpha, so 0xFFF08CAC becomes #F08CAC. Ids must differ across both kinds, or
        // ToDictionary throws.
        var glows = fancy.Select(one => (one.Id, one.Frame.Wreath.Mid)).Concat(plain.Select(one => (one.Id, one.Ring.Mid)));
        return
        [
            .. fancy.Select(one => FancyFrame(one.Id, one.Frame)),
            .. fancy.Select(one => PortraitAlbum.Face("V5/VoltiF/" + one.Id, one.Frame.Face) with { BuiltIn = true }),
            .. plain.Select(one => new Picture("Cornici/" + one.Id, Side, Side, sheet => PlainRing(sheet, one.Ring, one.Jewel))),
            Blob.Json("Cornici/colori", glows.ToDictionary(one => one.Id, one => $"#{(uint)one.Mid & 0xFFFFFF:X6}")),
        ];
    }

    static Fancy[] FancyFrames() =>
    [
        new(Material.Gold, Material.RedLacquer, Scale, 20, "crossed-swords", Outfits.Swordsman),
        new(Material.Bronze, Material.Jade, Leaf, 26, "bamboo", Outfits.Archer),
        new(Material.Silver, Material.Hide(Palette.Rgb(0xF08CAC)), Petal, 14, "lotus-flower", Outfits.Swordswoman),
        new(Material.Silver, Material.Sapphire, Scale, 18, "big-wave", Outfits.Soldier),
        new(Material.Copper, Material.Fire, Tongue, 16, "flame", Outfits.Oni),
        new(Material.Jade, Material.Gold, Tongue, 20, "dragon-head", Outfits.General),
        new(Material.RedLacquer, Material.Gold, Ray, 32, "sunrise", Outfits.God),
        new(Material.Metal(Palette.Violet), Material.Ivory, Leaf, 20, "death-skull", Outfits.Necromancer),
        new(Material.DarkWood, Material.Hide(Palette.Pine), Ray, 16, "rose", Outfits.Bandit),
        new(Material.Steel, Material.Ice, Ray, 24, "snowflake-1", Outfits.Assassin),
        new(Material.Ivory, Material.Ghost, Tongue, 14, "scythe", Outfits.Necromanceress),
        new(Material.BlackLacquer, Material.Amethyst, Tongue, 22, "eclipse", Outfits.Skeleton),
    ];

    static Picture FancyFrame(string id, Fancy frame) =>
        new("V5/CorniciF/" + id, Side, Side, sheet =>
        {
            const float hole = Middle * FancyHole;
            var (ring, wreath, ornament, count, emblem, _) = frame;
            // Wreath and side pieces go down first: the sprigs are rooted about 110 pixels from
            // the centre, and the band, from 96 to 118, then covers their roots.
            foreach (var side in Frame.Figure.Moved(sheet.Centre).Sides)
            {
                Wreath(sheet, side, wreath, ornament, count);
                sheet.Solid(side.Moved(0, -hole - 10).Shape("0,4! 22,-4 40,-26 44,-50! 30,-28 14,-20 0,-20!"), ring, bevel: 4, outline: 2);
            }
            Band(sheet, hole, 22, ring);
            var foot = sheet.Centre.Moved(0, hole + 20);
            sheet.Medallion(foot, 31, wreath.Dark, ring);
            sheet.Glyph(emblem, foot.Around(23), Material.Ivory);
            // The stud sits where the two side pieces meet and covers the joint.
            sheet.Stud(sheet.Centre.Moved(0, -hole - 10), 12, wreath);
        })
        { BuiltIn = true };

    /// <summary>Half a wreath: it grows from the foot of the ring and sweeps up one side.</summary>
    static void Wreath(Sheet sheet, Frame side, Material material, string ornament, int count)
    {
        // The count is for both sides, so 20 gives 10 sprigs here. It must be at least 4, since a
        // single sprig would make share 0 divided by 0.
        var sprigs = count / 2;
        for (var i = 0; i < sprigs; i++)
        {
            var share = i / (sprigs - 1f);
            // The sprigs run from 44 to 166 degrees, about 13.6 apart when there are 10. The sine
            // swells them from .85 at both ends to 1.25 halfway.
            var root = side.Moved(0, 0, degrees: 44 + share * 122).Moved(0, -Middle * FancyHole - 10, .85f + .4f * float.SinPi(share));
            sheet.Solid(root.Moved(0, 0, degrees: ornament == Ray ? 0 : -48).Symmetric(ornament), material, bevel: 5, outline: 2);
        }
    }

    static void PlainRing(Sheet sheet, Material ring, Material jewel)
    {
        const float hole = Middle * PlainHole;
        Band(sheet, hole, 34, ring);
        foreach (var spoke in Frame.Figure.Moved(sheet.Centre).Around(4))
        {
            // With the hole's radius at 125.76, the ornament's tip ends near 180 of the 192 pixels
            // to the picture's edge.
            sheet.Solid(spoke.Moved(0, -hole - 18).Symmetric("0,-36! 12,-16 34,0! 12,12 0,24!"), ring, bevel: 5, outline: 2);
            sheet.Stud(spoke.At(0, -hole - 19), 11, jewel);
        }
    }

    static void Band(Sheet sheet, float hole, float thickness, Material metal)
    {
        // It overlaps the face a little, to hide the edge of the mask.
        var outer = hole - 4 + thickness;
        // For a fancy frame, with a hole of 99.84 and a thickness of 22, the ring runs from 95.84
        // to 117.84.
        sheet.Solid(Shapes.Ring(sheet.Centre, outer, thickness), metal, bevel: thickness / 3, outline: 2.5f);
        // The slanted grooves stop about 4 pixels short of both rims. The format rounds to whole
        // numbers, so no decimal comma can get among the comma-separated points.
        foreach (var spoke in Frame.Figure.Moved(sheet.Centre).Around(36))
            sheet.Fill(spoke.Stroke($"-5,{4 - outer:0} 5,{thickness - 4 - outer:0}", 3), metal.Dark.Fade(.7f));
    }
}
