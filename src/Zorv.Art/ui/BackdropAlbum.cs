/*
 * Describes four page backgrounds and two greyscale wind maps for the arena and the circus. The
 * backgrounds are lists of landscape steps, from the sky to the foreground and a closing Veil.
 * WindMap repeats the positions of the flags and fires in fondo_arena and fondo_circus as
 * fractions of the page, so moving either in a scene means moving it in the map as well.
 */
using static Zorv.Art.Lands;
using static Zorv.Art.Rooms;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The backgrounds that the page framework chooses by itself, and the maps of where their wind blows.</summary>
sealed class BackdropAlbum() : Album(Package.Ui)
{
    /// <summary>
    /// The ground of both the arena and the circus.
    /// </summary>
    static readonly SKColor Sand = Palette.Rgb(0xC89A5A);

    public override IEnumerable<Recipe> Recipes() =>
    [
        Places.Page("V5/Fondi/fondo_kanji", Mood.Sumi,
            Sun(0.68f, 0.55f, 0.075f), Clouds(0.29f), Crags(0.58f), Birds(0.35f, 0.27f), Knoll(0.28f, 0.56f, width: 0.14f),
            Stand(Buildings.Pagoda, 0.28f, 0.17f), Fog(0.63f), Woods(0.72f, trees: 0.05f), Hills(0.9f), Stand(Trees.Pine, 0.88f, 0.26f),
            Veil(0.15f)),
        Places.Page("V5/dh/fondo_pagina", Mood.Moonlit,
            Stars(), Moon(0.72f, 0.27f), Clouds(0.27f), Mountains(0.46f), Woods(0.5f, trees: 0.025f), Knoll(0.3f, 0.54f, width: 0.14f),
            Stand(Buildings.Tower, 0.3f, 0.12f), Fog(0.61f), Woods(0.7f, trees: 0.055f), Hills(0.88f), Stand(Trees.Pine, 0.86f, 0.27f),
            Veil(0.15f)),
        Places.Page("V5/dh/fondo_arena", Mood.Crimson,
            Sun(0.5f, 0.27f, 0.085f), Clouds(0.23f), Mountains(0.4f, 0.1f), Stands(0.54f), Field(0.54f, Sand),
            Put(Buildings.Gatehouse, 0.5f, 0.545f, 0.14f), Pair(Props.Flag(Palette.Crimson, "決闘"), 0.08f, 0.56f, 0.3f),
            Pair(Props.Brazier, 0.2f, 0.6f, 0.08f), Veil(0.15f)),
        Places.Page("V5/dh/fondo_circus", Mood.Dusk,
            Stars(), Moon(0.5f, 0.25f, 0.07f), Clouds(0.23f), Woods(0.37f, trees: 0.02f), Stands(0.54f, 0.17f), Field(0.54f, Sand),
            Put(Buildings.Torii, 0.5f, 0.55f, 0.15f), Pair(Props.Flag(Palette.Violet, "祭"), 0.08f, 0.56f, 0.3f),
            Pair(Props.Brazier, 0.22f, 0.6f, 0.08f), Veil(0.15f)),
        WindMap("V5/dh/vento_arena"),
        WindMap("V5/dh/vento_circus"),
    ];

    // White moves and black stays still: the sky, the two flags and the two fires.
    static Picture WindMap(string path) => new(path, Places.PageWidth / 4, Places.PageHeight / 4, sheet =>
    {
        // Covers the whole map, so it must come before the flags and fires. The sky's weak
        // movement dies out to black at 0.3 of the height.
        sheet.Fill(Ink.Down(sheet.Part(0, 0.15f, 1, 0.3f), Palette.Grey(0.3f), Palette.Black));
        // The two areas mirror each other about the middle: 0.11 to 0.23 becomes 0.77 to 0.89.
        // Each goes from grey at the top to white at the bottom, so the cloth moves more towards
        // its lower end.
        foreach (var flag in (ReadOnlySpan<SKRect>)[sheet.Part(0.11f, 0.29f, 0.23f, 0.48f), sheet.Part(0.77f, 0.29f, 0.89f, 0.48f)])
            sheet.Fill(flag, Ink.Down(flag, Palette.Grey(0.4f), Palette.White), blur: 3);
        // The braziers stand at 0.2 in the arena and 0.22 in the circus; 0.21 lies between them,
        // and 0.79 is its mirror.
        foreach (var x in (ReadOnlySpan<float>)[0.21f, 0.79f])
            sheet.Smudge(sheet.At(x, 0.53f).Around(11), Palette.White);
    });
}
