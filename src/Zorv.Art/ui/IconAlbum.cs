/*
 * Describes the shared icons and those of the settings, all under V5/Icone. Most go through Icon,
 * which takes a named shape and a material, with accents that recolour part of it. The two kinds
 * of money go through Drawn, which hands a blank square sheet to Coins or Crystal. Coins in turn
 * calls Coin twice.
 */
using static Zorv.Art.Material;

namespace Zorv.Art;

/// <summary>The icons that many features share, and those of the settings.</summary>
sealed class IconAlbum() : Album(Package.Ui)
{
    /// <summary>
    /// Each kind of money is painted by one method under two names, so the pairs always look the
    /// same. The two icons with BuiltIn set override that single property and keep the rest of what
    /// Icon returns.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        Drawn("corone", Coins),
        Drawn("ic_corone", Coins),
        Drawn("ic_premium", Crystal),
        Drawn("ic_set_cristalli", Crystal),
        Icon("esperienza", "round-star", Gem(Palette.Rgb(0x4F9BE8))),
        Icon("onore", "laurel-crown", Gold),
        Icon("pergamena", "tied-scroll", Parchment),
        Icon("lucchetto", "padlock", Bronze, Accent.Above(0.45f, Steel)),
        Icon("ic_f_lucchetto", "padlock", Gold, Accent.Above(0.45f, Steel)) with { BuiltIn = true },
        Icon("ic_f_lettera", "envelope", Parchment) with { BuiltIn = true },
        Icon("ic_f_borsa", "swap-bag", Leather),
        Icon("ic_f_clessidra", "sands-of-time", Gold),
        Icon("ic_b_chiave", "key", Gold),
        Icon("ic_b_forziere", "locked-chest", Wood, Accent.Above(0.42f, Bronze)),
        Icon("ic_costume_busto", "samurai-helmet", RedLacquer, Accent.Above(0.3f, Gold)),
        Icon("ic_set_server", "castle", Ivory),
        Icon("ic_set_password", "skeleton-key", Gold),
        Icon("ic_set_bloccati", "cancel", RedLacquer),
        Icon("ic_set_codice", "present", RedLacquer, Accent.Above(0.3f, Gold)),
        Icon("ic_set_vibrazione", "gong", Bronze),
        Icon("ic_set_grafica", "paint-brush", Wood, Accent.Spot(1, 1, 0.4f, RedLacquer)),
        Icon("ic_set_salta", "fast-forward-button", Gold),
        Icon("ic_set_notifiche", "ringing-bell", Gold),
        Icon("ic_set_assistenza", "quill-ink", Ivory),
        Icon("ic_set_privacy", "checked-shield", Steel),
        Icon("citta", "pagoda", RedLacquer),
        Icon("ic_set_esci", "exit-door", Bronze),
    ];

    /// <summary>The game's money: gold coins struck with a crown.</summary>
    public static void Coins(Sheet sheet)
    {
        // The smaller coin is drawn first, so that the larger one overlaps it. Radii come from the
        // width alone, so the sheet should be square; there the pair keeps within 0.05 and 0.95 of
        // it.
        Coin(sheet, sheet.At(0.63f, 0.38f), sheet.Width * 0.32f);
        Coin(sheet, sheet.At(0.42f, 0.56f), sheet.Width * 0.37f);
    }

    /// <summary>The game's premium money.</summary>
    public static void Crystal(Sheet sheet)
    {
        (string Outline, float Tone)[] facets =
        [
            ("M50 4 22 32 40 38Z", 0.92f), ("M50 4 40 38 62 38Z", 0.78f), ("M50 4 62 38 78 32Z", 0.55f),
            ("M22 32 25 66 41 70 40 38Z", 0.66f), ("M40 38 41 70 61 70 62 38Z", 0.52f), ("M62 38 61 70 75 66 78 32Z", 0.28f),
            ("M25 66 50 95 41 70Z", 0.42f), ("M41 70 50 95 61 70Z", 0.3f), ("M61 70 50 95 75 66Z", 0.5f),
        ];
        var stone = Gem(Palette.Rgb(0x38B4F0));
        // Until the scope is disposed at the end of the method, drawing uses a 100 by 100 square
        // that is mapped onto the sheet, so the outlines fit any size.
        using var scope = sheet.Frame(new SKRect(0, 0, 100, 100), sheet.Bounds);
        // The whole outline goes beneath the facets, so no gap can show between their edges.
        sheet.Solid(Shapes.Svg("M50 4 22 32 25 66 50 95 75 66 78 32Z"), stone, 2, 2);
        // Each facet fades from its tone plus 0.1 at the top to its tone less 0.08 at the bottom:
        // 0.28 runs from 0.38 to 0.2. The differing tones set neighbouring facets apart.
        foreach (var (outline, tone) in facets)
        {
            var facet = Shapes.Svg(outline);
            sheet.Fill(facet, Ink.Down(facet.Bounds, stone.Tone(tone + 0.1f), stone.Tone(tone - 0.08f)));
            sheet.Stroke(facet, stone.Light.Fade(0.55f), 0.8f);
        }
        // The glint comes last, near the point (40, 38) where several facets meet.
        sheet.Fill(Shapes.Star(new(39, 35), 15, points: 4, waist: 0.16f), Palette.White);
    }

    /// <summary>
    /// All but a few small depths scale with the radius. The face takes 0.78 of it and leaves a rim
    /// of 0.22, and the shadow inside the face makes the rim look raised.
    /// </summary>
    static void Coin(Sheet sheet, SKPoint centre, float radius)
    {
        sheet.Solid(Shapes.Disc(centre, radius), Gold, radius * 0.12f, 3);
        var face = Shapes.Disc(centre, radius * 0.78f);
        sheet.Fill(face, Ink.Down(face.Bounds, Gold.Tone(0.34f), Gold.Tone(0.5f)));
        sheet.InnerShadow(face, Gold.Dark, 2, 1, 2);
        // Only the crown gets the changed middle tone, as the with expression copies Gold. That
        // sets it off from the face, which is gold too.
        sheet.Solid(IconSet.Shape("crown", centre.Around(radius * 0.56f)), Gold with { Mid = Gold.Tone(0.7f) }, 2.5f, 1);
    }

    /// <summary>
    /// Calls without accents pass an empty array, which leaves the icon in one material.
    /// </summary>
    static Picture Icon(string name, string icon, Material material, params Accent[] accents) =>
        Sprites.Icon($"V5/Icone/{name}", icon, material, accents);

    static Picture Drawn(string name, Action<Sheet> paint) => new($"V5/Icone/{name}", Sprites.IconSize, Sprites.IconSize, paint);
}
