/*
 * Composes landscapes and interiors as lists of steps, each list handed over with a mood that sets
 * its colours. A list runs from back to front: sky, far land, ground, buildings and figures, then
 * the veils and shades that cover them all. Places and sizes are mostly fractions, so a list is
 * not tied to one canvas size. Ring, Woodland, Dojo and Instructor return lists that several pages
 * share, while Card, HubCard, PlaceRow and Ground fix the size and the path prefix or finish for a
 * family of pictures.
 */
using Zorv.Art.Figures;
using static Zorv.Art.Lands;
using static Zorv.Art.Rooms;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The backgrounds of the world's pages, and the wide views on its cards.</summary>
sealed class LandscapeAlbum() : Album(Package.World)
{
    /// <summary>
    /// The ground of Ring and of the arena and circus hub cards, so a change here recolours the
    /// full pages and the cards together.
    /// </summary>
    static readonly SKColor Sand = Palette.Rgb(0xC89A5A);

    /// <summary>
    /// Joins the six groups into one list. A path belongs to one group only, so a new picture is
    /// added there and needs no change here.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
        [.. Outdoors(), .. Indoors(), .. Continents(), .. PlaceRows(), .. HubCards(), .. Grounds()];

    /// <summary>
    /// The circus has two pages from the same Ring: circus_c swaps the lamp colour of its mood and
    /// adds a veil, while fondo_circus takes the list bare. The arena pages likewise differ only in
    /// mood, flag colour and kanji, so an edit to Ring reaches all four.
    /// </summary>
    static IEnumerable<Recipe> Outdoors() =>
    [
        Places.Page("V5/Fondi/spedizioni_c", Mood.Dusk,
            Stars(), Moon(0.84f, 0.36f), Clouds(0.35f), Volcano(0.3f, 0.49f), Crags(0.52f, 0.22f), Fog(0.53f), Woods(0.58f), Field(0.62f),
            Road(0.5f, 0.62f), Put(Buildings.Torii, 0.5f, 0.625f, 0.11f), Pair(Props.StoneLantern, 0.07f, 0.72f, 0.08f),
            Bough(Foliage.Maple, 0.34f, 0.14f), Sparks(), Veil(0.25f)),
        Places.Page("V5/Fondi/circus_c", Mood.Spectral with { Lamp = Palette.Lamplight }, [.. Ring(Palette.Violet, "祭"), Veil(0.25f)]),
        Places.Page("V5/Fondi/fondo_circus", Mood.Dusk, Ring(Palette.Violet, "祭")),
        Places.Page("V5/Fondi/fondo_arena", Mood.Golden, Ring(Palette.Crimson, "闘")),
        Places.Page("V5/Fondi/fondo_arena_duello", Mood.Crimson, Ring(Palette.Crimson, "決闘")),
        Places.Page("V5/Fondi/fondo_bosco", Mood.Forest, Woodland(Buildings.Torii)),
        Places.Page("V5/Fondi/fondo_sped_pugnatore", Mood.Golden, Woodland(Buildings.Pagoda)),
        Places.Page("V5/Fondi/fondo_sped_negromante", Mood.Spectral, Woodland(Ruins.Citadel)),
        Places.Page("V5/Fondi/fondo_segrete", Mood.Hearth,
            Hall(0.56f, Walling.Stone, Opening.Arch), Pair(Props.Brazier, 0.16f, 0.6f, 0.09f), Gloom(), Veil(0.3f)),
        Places.Page("V5/Fondi/mappa_mondo", Mood.Dawn,
            Sun(0.7f, 0.3f), Clouds(0.27f), Birds(0.3f, 0.26f), Mountains(0.44f), Crags(0.5f), Water(0.5f),
            Put(Props.Boat, 0.4f, 0.58f, 0.07f), Veil(0.3f)),
    ];

    /// <summary>The merchants stand high on the left, between the title and the first row of their pages.</summary>
    static IEnumerable<Recipe> Indoors() =>
    [
        Places.Page("V5/Fondi/merc_taverna", Mood.Hearth,
            Hall(0.43f, Walling.Boards), Stand(Props.Shelves, 0.62f, 0.16f), Stand(Props.Barrel, 0.92f, 0.08f),
            Pair(Props.HangingLantern, 0.07f, 0.27f, 0.06f), Light(0.3f, 0.28f), Person(Outfits.Innkeeper, 0.3f, 0.64f, 0.42f),
            Put(Props.Counter, 0.5f, 0.67f, 0.27f), Gloom(0.35f, 0.3f), Dim(0.4f, 0.9f)),
        Places.Page("V5/Fondi/merc_allenamento", Mood.Hearth, [.. Dojo(), .. Instructor()]),
        Places.Page("V5/Fondi/merc_n_allenamento", Mood.Crimson, [.. Dojo(), .. Instructor()]),
        Places.Page("V5/Fondi/n_allenamento2", Mood.Hearth, [.. Dojo(), Pillars(0.01f, 0.7f), Gloom(), Veil(0.2f)]),
    ];

    /// <summary>
    /// Stand is given a place across and a size but no height, unlike Put, which names its height
    /// as well. In three of these cards a knoll with the same x comes before the landmark, as with
    /// 0.62 for the castle, so move the two together.
    /// </summary>
    static IEnumerable<Recipe> Continents() =>
    [
        Card("V5/Fondi/regno_brumaverde", Mood.Forest,
            Sun(0.68f, 0.26f, 0.15f), Clouds(0.24f), Mountains(0.55f, 0.3f), Woods(0.62f, 0.09f), Knoll(0.4f, 0.62f, 0.4f, 0.2f),
            Stand(Buildings.Pagoda, 0.4f, 0.46f), Fog(0.76f, 0.1f), Woods(0.92f, 0.2f), Bough(Foliage.Green, 0.3f, 0.6f, right: true)),
        Card("V5/Fondi/regno_sabbia", Mood.Golden,
            Sun(0.36f, 0.34f, 0.2f), Birds(0.55f, 0.2f), Volcano(0.78f, 0.6f, 0.42f, burning: true), Hills(0.6f, 0.08f), Hills(0.68f, 0.1f),
            Stand(Ruins.Arch, 0.5f, 0.3f), Row(0.1f, 0.4f, 4, 0.24f, Ruins.Column), Hills(0.86f, 0.14f, 0.1f)),
        Card("V5/Fondi/regno_ferrogelo", Mood.Frost,
            Stars(), Moon(0.24f, 0.24f, 0.12f), Mountains(0.62f, 0.5f, snowy: true), Knoll(0.62f, 0.62f, 0.5f, 0.2f),
            Stand(Buildings.Castle, 0.62f, 0.46f), Fog(0.78f, 0.1f), Woods(0.94f, 0.22f), Snow()),
        Card("V5/Fondi/regno_nebbia", Mood.Spectral,
            Stars(), Moon(0.36f, 0.28f, 0.17f), Clouds(0.3f), Crags(0.66f, 0.5f), Knoll(0.6f, 0.6f, 0.3f, 0.12f),
            Stand(Ruins.Citadel, 0.6f, 0.52f), Water(0.7f), Fog(0.7f, 0.1f), Put(Props.Boat, 0.25f, 0.8f, 0.2f)),
    ];

    /// <summary>Every region takes these in turn, so they show nothing that belongs to one climate.</summary>
    static IEnumerable<Recipe> PlaceRows() =>
    [
        PlaceRow("0", Mood.Golden, Buildings.Torii),
        PlaceRow("1", Mood.Moonlit, Buildings.Pagoda),
        PlaceRow("2", Mood.Dusk, Buildings.Tower),
        PlaceRow("3", Mood.Crimson, Ruins.Arch),
        PlaceRow("chiusa", Mood.Storm, Buildings.Gatehouse),
    ];

    /// <summary>The page lays no shade over these, so they are dark where its texts lie.</summary>
    static IEnumerable<Recipe> HubCards() =>
    [
        HubCard("sped", Mood.Forest,
            Sun(0.56f, 0.26f, 0.16f), Clouds(0.2f), Mountains(0.52f, 0.3f), Woods(0.58f, 0.1f), Knoll(0.8f, 0.6f, 0.4f, 0.2f),
            Stand(Buildings.Pagoda, 0.8f, 0.52f), Fog(0.7f, 0.1f), Woods(0.92f, 0.2f)),
        HubCard("segrete", Mood.Spectral,
            Stars(), Moon(0.42f, 0.24f, 0.15f), Crags(0.6f, 0.5f), Hills(0.6f), Stand(Ruins.Crypt, 0.6f, 0.42f),
            Row(0.25f, 0.48f, 4, 0.14f, Ruins.Grave), Fog(0.66f, 0.1f), Hills(0.9f), Sparks(0.1f)),
        HubCard("arena", Mood.Crimson,
            Sun(0.62f, 0.2f, 0.17f), Clouds(0.15f), Stands(0.66f, 0.34f), Field(0.66f, Sand),
            Person(Outfits.General with { Pose = Pose.Striking }, 0.7f, 0.86f, 0.68f),
            Person(Outfits.Swordswoman, 0.88f, 0.86f, 0.66f, mirrored: true)),
        HubCard("circus", Mood.Dusk,
            Stars(), Moon(0.45f, 0.2f, 0.13f), Stands(0.66f, 0.36f), Field(0.66f, Sand), Put(Buildings.Torii, 0.79f, 0.68f, 0.62f),
            Person(Outfits.Archer, 0.68f, 0.82f, 0.56f), Person(Outfits.Monk, 0.91f, 0.82f, 0.56f),
            Person(Outfits.Soldier, 0.8f, 0.88f, 0.66f)),
    ];

    /// <summary>Quiet land that pages lay in a field that their rows leave empty, fading into the page at its top.</summary>
    static IEnumerable<Recipe> Grounds() =>
    [
        Ground("V5/Fondi/segrete_soglia", Mood.Hearth,
            Crags(0.5f, 0.3f), Fog(0.52f, 0.08f), Hills(0.62f, 0.05f), Stand(Ruins.Crypt, 0.5f, 0.46f),
            Row(0.12f, 0.34f, 3, 0.12f, Ruins.Grave), Row(0.66f, 0.88f, 3, 0.12f, Ruins.Grave), Fog(0.68f, 0.06f),
            Hills(0.8f, 0.03f), Pair(Props.StoneLantern, 0.3f, 0.86f, 0.16f), Sparks(0.3f, 0.9f), Veil(0.25f)),

        // Under the rooms' path where a dungeon has no painted map: kept dark, so that the rooms and their levels stand out.
        Places.Picture("V5/Fondi/segreta_sentiero", Places.PageWidth, Places.PageWidth * 462 / 361, Mood.Hearth,
            Hall(0.7f, Walling.Stone, Opening.Arch), Pillars(0.04f, 0.7f), Pair(Props.Brazier, 0.2f, 0.78f, 0.1f), Fog(0.74f, 0.06f),
            Sparks(0.2f, 0.8f), Gloom(0.5f, 0.45f, 0.8f), Veil(0.35f)),

        // Where a ladder's rival card stands when there is nobody to challenge: the challenger's gate, shut, in the fog.
        Places.Picture("V5/Fondi/scala_vuota", 440, 905, Mood.Spectral,
            Stars(0.3f), Moon(0.5f, 0.2f, 0.08f), Hall(0.72f, Walling.Stone, Opening.Arch), Pair(Props.HangingLantern, 0.14f, 0.3f, 0.07f),
            Fog(0.7f, 0.08f), Fog(0.86f, 0.06f), Gloom(0.5f, 0.5f, 0.8f), Veil(0.4f)),
    ];

    /// <summary>The page's width, and as tall as the field of 1080 by 410 that the page lays it over.</summary>
    static Picture Ground(string path, Mood mood, params Step[] steps) =>
        new(path, Places.PageWidth, Places.PageWidth * 41 / 108, sheet => Faded(sheet, mood, steps)) { Format = Format.Webp };

    /// <summary>
    /// Paints the land first and then rubs it out from the top, an order that matters because
    /// DstOut removes only what is already on the sheet. It keeps one minus the source's alpha:
    /// nothing at the first stop, about 22% at the second (200 of 255 is erased), and everything at
    /// the last two. The result is partly transparent, so it needs a format with alpha, such as the
    /// Webp that Ground sets.
    /// </summary>
    static void Faded(Sheet sheet, Mood mood, Step[] steps)
    {
        // Serves as both of the last stops, which leaves the lower part of the land untouched.
        // Under DstOut the colour of the ink has no effect, only its alpha.
        var clear = SKColors.Black.WithAlpha(0);
        sheet.Place(mood, steps);
        sheet.Fill(Ink.Down(sheet.Bounds, SKColors.Black, SKColors.Black.WithAlpha(200), clear, clear) with { Blend = SKBlendMode.DstOut });
    }

    /// <summary>
    /// The horizon lies at 0.56, shared by the stands and the field, and the gatehouse stands a
    /// hair below it at 0.565; shift all three together. No veil is included, so a page that
    /// carries text over the scene adds its own after this list, as circus_c does.
    /// </summary>
    static Step[] Ring(SKColor flags, string kanji) =>
    [
        Stars(), Sun(0.5f, 0.36f, 0.065f), Clouds(0.32f), Mountains(0.41f, 0.1f), Stands(0.56f, 0.17f), Field(0.56f, Sand),
        Put(Buildings.Gatehouse, 0.5f, 0.565f, 0.13f), Pair(Props.Flag(flags, kanji), 0.06f, 0.58f, 0.3f), Sparks(),
    ];

    /// <summary>
    /// Only the landmark changes between pages. It stands at 0.4 across, on the knoll given the
    /// same x, and the fog, nearer woods and pine that follow lie in front of it. The list ends
    /// with its own veil, so callers pass it on without adding one.
    /// </summary>
    static Step[] Woodland(Motif landmark) =>
    [
        Moon(0.7f, 0.27f), Clouds(0.26f), Mountains(0.44f), Woods(0.48f, 0.025f), Knoll(0.4f, 0.53f), Stand(landmark, 0.4f, 0.15f),
        Fog(0.6f), Woods(0.68f, 0.06f), Hills(0.86f), Stand(Trees.Pine, 0.9f, 0.27f), Veil(0.2f),
    ];

    /// <summary>
    /// The moon and mountains come before the hall so that they lie behind its wall and show
    /// through the round opening; after it, they would cover the paper. The list has no shade of
    /// its own: two pages get theirs from Instructor, and the third adds pillars, gloom and a veil.
    /// </summary>
    static Step[] Dojo() =>
    [
        Moon(0.55f, 0.26f, 0.04f), Mountains(0.38f, 0.07f), Hall(0.45f, Walling.Paper, Opening.Round),
        Stand(Props.WeaponRack, 0.86f, 0.12f), Pair(Props.HangingLantern, 0.08f, 0.26f, 0.055f),
    ];

    /// <summary>
    /// Meant to follow Dojo in a list: the trainer has to come after the hall to stand in front of
    /// it, and the gloom and the dimming come last so that they also fall on him.
    /// </summary>
    static Step[] Instructor() => [Person(Outfits.Trainer, 0.32f, 0.6f, 0.38f), Gloom(0.35f, 0.3f), Dim(0.38f, 0.9f)];

    /// <summary>
    /// Fixes the wide format of 816 by 316 for the continents and, through HubCard, for the cards
    /// of the hub.
    /// </summary>
    static Picture Card(string path, Mood mood, params Step[] steps) => Places.Picture(path, 816, 316, mood, steps);

    /// <summary>
    /// Adds the dimming after the caller's steps, so it darkens the figures too; a card that
    /// brought its own Dim would be darkened twice. The name completes the path: "sped" gives
    /// V5/pk/comb_sped.
    /// </summary>
    static Picture HubCard(string name, Mood mood, params Step[] steps) => Card("V5/pk/comb_" + name, mood, [.. steps, Dim(0.35f, 0.8f)]);

    /// <summary>
    /// Everything but mood and landmark is the same in each row, with the landmark left of the
    /// middle at 0.42 and the moon near the right edge at 0.93, clear of each other. The name is a
    /// suffix and need not be a number: "chiusa" gives V5/pk/sped_riga_chiusa.
    /// </summary>
    static Picture PlaceRow(string name, Mood mood, Motif landmark) => Places.Picture("V5/pk/sped_riga_" + name, 864, 200, mood,
        Moon(0.93f, 0.26f, 0.16f), Clouds(0.25f), Mountains(0.62f, 0.42f), Hills(0.72f, 0.1f), Stand(landmark, 0.42f, 0.5f),
        Fog(0.76f, 0.1f), Field(0.82f), Veil(0.2f));
}
