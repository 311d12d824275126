/*
 * Pairs picture paths with outfits for the heroes' round avatars, and for a portrait and a round
 * face of each of the two champions. Recipes takes the heroes' outfits from Wardrobe and builds
 * the champions' from Outfits. Building the list paints nothing: Face draws when its lambda is
 * handed a sheet.
 */
using Zorv.Art.Figures;

namespace Zorv.Art.People;

/// <summary>The heroes outside their cards: round faces, and the two champions who stand for a whole faction.</summary>
sealed class PortraitAlbum() : Album(Package.Hero)
{
    const int FaceSize = 320;

    // A costume has no portrait of its own: the pages fall back to its last card.
    public override IEnumerable<string> Absences =>
    [
        "Ritratti/", "Volti/", "Ritratti/_base", "Volti/_base",
        .. Costume.All().SelectMany(costume => (string[])[$"Ritratti/pugnatore_{costume.Id}*", $"Ritratti/negromante_{costume.Id}*"]),
    ];

    /// <summary>
    /// Stage 6 is the last of a warrior's seven outfits, but the last but one of a sorcerer's
    /// eight: hooded, not yet masked. A set with fewer than seven stages would throw here.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Wardrobe.Heroes().SelectMany(hero => (Recipe[])
        [
            Face($"V5/avatar/{hero.Key}_0", hero.Stages[0]) with { BuiltIn = true },
            Face($"V5/avatar/{hero.Key}_1", hero.Stages[6]) with { BuiltIn = true },
        ]),
        .. Champion("pugnatore", Outfits.Swordsman.Plus(Wear.Cuirass | Wear.Pauldrons | Wear.Bracers | Wear.Cape)),
        .. Champion("negromante", Outfits.Necromancer.Plus(Wear.Skulls | Wear.Cape) with { Hat = Hat.Hood }),
    ];

    public static Picture Face(string path, Outfit outfit) => new(path, FaceSize, FaceSize, sheet =>
    {
        var light = outfit.Undead ? Palette.Rgb(0x488878) : Palette.Rgb(0xC08850);
        // The clip lasts until the lambda ends, so the background and the bust are both cut to the
        // oval.
        using var round = sheet.Clip(Shapes.Oval(sheet.Bounds));
        sheet.Fill(Ink.Radial(sheet.At(.5f, .42f), FaceSize * .62f, light.Lighter(.25f), light.Darker(.35f), light.Darker(.8f)));
        Figure.Bust(sheet.Canvas, outfit, sheet.Bounds, heads: outfit.Hat is Hat.Helmet or Hat.Straw ? 2.1f : 1.8f);
    })
    { Format = Format.Webp };

    static Recipe[] Champion(string faction, Outfit outfit) =>
    [
        new Picture($"Ritratti/{faction}_base", Backdrop.Width, Backdrop.Height, new CardPainter(outfit, 1).Person)
        {
            Format = Format.Webp,
            BuiltIn = true,
        },
        Face($"Volti/{faction}_base", outfit),
    ];
}
