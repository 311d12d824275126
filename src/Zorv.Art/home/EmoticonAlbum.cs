/*
 * Builds the chat emoticons, each saved under its code point. Face draws a disc and lays flat
 * shapes on it from SVG path strings, while Thing takes a ready-made icon and gives it a material.
 * The path constants are shared between faces and joined with a plus sign to make an expression.
 */
using static Zorv.Art.Material;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The emoticons of the chats, by code point.</summary>
sealed class EmoticonAlbum() : Album(Package.BuiltIn)
{
    const int Side = 100;
    /// <summary>
    /// The path strings use the pixels of a sheet 100 wide, so changing Side alone would leave the
    /// features at their old size and place. Each string starts with a capital M, an absolute move,
    /// which is why they can be joined in any order.
    /// </summary>
    const string OpenEyes = "M31 38a5 7 0 1 0 10 0a5 7 0 1 0-10 0M59 38a5 7 0 1 0 10 0a5 7 0 1 0-10 0";
    const string Grin = "M25 56H75C72 86 28 86 25 56Z";
    const string Frown = "M34 75C40 60 60 60 66 75C58 68 42 68 34 75Z";

    static readonly Material Skin = new(Rgb(0xA85A10), Rgb(0xF8C434), Rgb(0xFFF4B0), 0.4f, 0);
    static readonly SKColor Water = Rgb(0x58B8F8);

    public override IEnumerable<Recipe> Recipes() =>
    [
        Face("1f600", Skin, OpenEyes + Grin, "M29 58H71L69 65H31Z", White),
        Face("1f602", Skin, "M25 44Q35 26 45 44Q35 37 25 44M55 44Q65 26 75 44Q65 37 55 44" + Grin,
            "M22 44C2 50 2 70 14 68C22 66 22 54 22 44M78 44C98 50 98 70 86 68C78 66 78 54 78 44", Water),
        Face("1f60e", Skin, "M12 31H88L85 39C84 58 57 58 54 39H46C43 58 16 58 15 39ZM33 66Q54 74 70 62Q58 86 33 66Z",
            "M22 36H31L25 46ZM60 36H69L63 46Z", White.Fade(0.6f)),
        Face("1f621", RedLacquer with { Mid = Rgb(0xE8502C) }, OpenEyes + Frown,
            "M22 22 47 33 45 39 20 28ZM78 22 53 33 55 39 80 28Z", Sumi),
        Face("1f622", Skin, OpenEyes + Frown, "M68 46C56 66 62 74 69 74C78 74 80 64 68 46Z", Water),
        Thing("1f44d", "thumb-up", Skin),
        Thing("1f44b", "hand", Skin),
        Thing("2694", "crossed-swords", Steel, Accent.Below(0.62f, Gold)),
        Thing("1f6e1", "checked-shield", Steel),
        Thing("1f480", "death-skull", Ivory),
        Thing("1f525", "flame", Fire),
        Thing("1f3c6", "trophy-cup", Gold),
        Thing("1f37a", "beer-stein", Gold, Accent.Above(0.3f, Ivory)),
        Thing("1f4b0", "swap-bag", Gold),
        Thing("1f451", "crown", Gold),
        Thing("2764", "hearts", Ruby),
    ];

    static Picture Thing(string code, string icon, Material material, params Accent[] accents) =>
        new("V5/emo_" + code, Side, Side, sheet => sheet.Glyph(icon, sheet.Bounds, material, accents));

    /// <summary>
    /// The extra shapes go on after the features, so they can lie on top of them: the teeth of
    /// 1f600 start at y 58, inside a mouth that starts at 56.
    /// </summary>
    static Picture Face(string code, Material skin, string features, string extra, SKColor extraColour) =>
        new("V5/emo_" + code, Side, Side, sheet =>
        {
            // A radius of 44 around the centre leaves a margin of 6 pixels on each side.
            sheet.Solid(Shapes.Disc(sheet.Centre, 44), skin, 16, 2);
            sheet.Fill(Shapes.Svg(features), Sepia.Darker(0.4f));
            sheet.Fill(Shapes.Svg(extra), extraColour);
        });
}
