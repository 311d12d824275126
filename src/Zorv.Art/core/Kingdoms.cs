/*
 * Paints six landscapes, which KingdomAlbum turns into panoramas and cards and NewsAlbum into
 * small prints. Each method hands Place a mood and a list of steps that runs from the sky to the
 * foreground, so a later step covers the foot of an earlier one. The order also matters because
 * Stand, unlike Put, is given no height and depends on the ground laid before it.
 */
using static Zorv.Art.Lands;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The lands of the kingdoms, each of which reads well both upright and wide.</summary>
static class Kingdoms
{
    /// <summary>
    /// Knoll and temple share x 0.42 and must move together. The bamboo keeps to the sides and runs
    /// past both edges, which leaves the temple in view.
    /// </summary>
    public static void Green(Sheet sheet) => sheet.Place(Mood.Forest,
        Moon(0.68f, 0.24f, 0.09f), Clouds(0.22f), Crags(0.54f, 0.36f), Woods(0.58f), Knoll(0.42f, 0.6f, width: 0.3f),
        Stand(Buildings.Temple, 0.42f, 0.19f), Fog(0.68f), Woods(0.76f, trees: 0.07f), Hills(0.94f),
        Row(-0.05f, 0.14f, 2, 0.8f, Trees.Bamboo), Row(0.88f, 1.05f, 2, 0.7f, Trees.Bamboo), Sparks(0.5f));

    /// <summary>
    /// Hills alternate with the buildings, so that each ridge hides the feet of what stands behind
    /// it.
    /// </summary>
    public static void Sands(Sheet sheet) => sheet.Place(Mood.Golden,
        Sun(0.36f, 0.3f, 0.12f), Clouds(0.24f), Birds(0.6f, 0.22f), Mountains(0.52f, 0.14f), Hills(0.57f),
        Stand(Buildings.Arena, 0.6f, 0.12f), Stand(Buildings.Tower, 0.25f, 0.2f), Hills(0.68f, slope: 0.08f),
        Row(0.1f, 0.5f, 3, 0.06f, Buildings.Tent), Hills(0.8f, slope: -0.1f), Stand(Ruins.Arch, 0.85f, 0.2f), Hills(0.94f),
        Row(0, 0.3f, 2, 0.1f, Trees.Rock));

    /// <summary>
    /// Snow comes last, so that it falls in front of the cedars too.
    /// </summary>
    public static void Frost(Sheet sheet) => sheet.Place(Mood.Frost,
        Stars(), Moon(0.28f, 0.2f), Clouds(0.2f), Mountains(0.52f, 0.3f, snowy: true), Woods(0.58f), Knoll(0.55f, 0.56f, 0.28f, 0.05f),
        Stand(Buildings.Castle, 0.55f, 0.23f), Water(0.64f), Hills(0.93f), Row(0, 0.2f, 3, 0.42f, Trees.Cedar),
        Row(0.85f, 1.02f, 2, 0.34f, Trees.Cedar), Snow());

    public static void Crimson(Sheet sheet) => sheet.Place(Mood.Crimson,
        Sun(0.6f, 0.28f, 0.13f), Clouds(0.25f), Mountains(0.52f, 0.17f), Town(0.56f, 0.04f, rows: 2), Knoll(0.36f, 0.66f),
        Stand(Buildings.Pagoda, 0.36f, 0.38f), Fog(0.75f), Woods(0.82f, trees: 0.06f), Hills(0.95f), Stand(Trees.Maple, 0.88f, 0.42f));

    public static void Ashes(Sheet sheet) => sheet.Place(Mood.Inferno,
        Clouds(0.2f, 0.14f), Volcano(0.55f, 0.56f, 0.3f, burning: true), Mountains(0.62f, 0.1f), Hills(0.7f),
        Stand(Buildings.Gatehouse, 0.35f, 0.15f), Fog(0.75f), Hills(0.9f), Row(0.7f, 1, 2, 0.36f, Trees.Dead), Sparks());

    /// <summary>
    /// The graves lie between two fogs, the second of which veils them.
    /// </summary>
    public static void Mists(Sheet sheet) => sheet.Place(Mood.Spectral,
        Stars(), Moon(0.5f, 0.27f, 0.12f), Clouds(0.26f), Crags(0.58f, 0.34f), Knoll(0.5f, 0.62f, width: 0.26f),
        Stand(Ruins.Citadel, 0.5f, 0.38f), Fog(0.7f), Hills(0.78f), Row(0, 1, 12, 0.05f, Ruins.Grave), Fog(0.82f), Hills(0.94f),
        Stand(Trees.Dead, 0.1f, 0.45f), Sparks(0.5f));
}
