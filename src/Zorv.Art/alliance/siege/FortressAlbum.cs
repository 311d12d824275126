/*
 * Paints the backgrounds for a siege: the fortress in two moods and a camp with a scroll. Fortress
 * lists its steps from back to front, and Recipes adds a darkening or a veil after them. The
 * positions of the main buildings come from the client's table, counted in mock-up pixels: Under
 * turns them into shares of the page, while ShadeCaptions and Notice draw in mock-up pixels
 * through InMockUp.
 */
using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The besieged fortress, built under the six points that the client lays over it, and the camp between sieges.</summary>
sealed class FortressAlbum() : Album(Package.Alliance)
{
    /// <summary>
    /// The size in which the client's points are counted here. Under divides by it and InMockUp
    /// maps it onto the sheet, so buildings and caption shades stay aligned only while both use the
    /// same numbers.
    /// </summary>
    const float MockUpWidth = 1080, MockUpHeight = 2340;

    public override IEnumerable<Recipe> Recipes() =>
    [
        Places.Picture("V5/Fondi/assedio_c", Places.PageWidth, Places.PageHeight, Mood.Crimson, [.. Fortress(), Dim(0.72f)]),
        Places.Page("V5/Fondi/assedio", Mood.Storm, [.. Fortress(), Veil(0.25f)]),
        Places.Page("V5/Fondi/n_assedio2", Mood.Dusk,
            Stars(), Sun(0.3f, 0.27f, 0.06f), Clouds(0.23f), Mountains(0.36f, 0.1f), Birds(0.68f, 0.24f), Knoll(0.24f, 0.39f, width: 0.2f),
            Stand(Buildings.Castle, 0.24f, 0.17f), Fog(0.44f), Woods(0.47f, trees: 0.03f), Field(0.62f),
            Row(0, 1, 4, 0.07f, Buildings.Tent), Pair(Buildings.Tent, 0.22f, 0.76f, 0.1f), Put(Props.Campfire, 0.5f, 0.8f, 0.06f),
            Hills(0.92f), Put(Props.Flag(Palette.Crimson, "攻城"), 0.9f, 0.95f, 0.3f, mirrored: true), new(Notice)),
    ];

    /// <summary>
    /// Order is depth: the keep comes before the wall, the wall before the towers, and the
    /// gatehouses later still, with hills and fog between to ground them. ShadeCaptions stays last
    /// so that no building covers the shades.
    /// </summary>
    static Step[] Fortress() =>
    [
        Sun(0.5f, 0.26f, 0.1f), Clouds(0.23f), Mountains(0.38f, 0.1f), Woods(0.41f, trees: 0.02f),
        Hills(0.405f, 0.004f), Under("mastio", Buildings.Castle, drop: 350, height: 490), Fog(0.45f, 0.03f, 0.5f),
        Hills(0.53f, 0.004f), Under("mura", Buildings.Wall, drop: 130, height: 200),
        Under("torre_ovest", Buildings.Tower, drop: 310, height: 470), Under("torre_est", Buildings.Tower, drop: 315, height: 470),
        Fog(0.58f, 0.03f, 0.45f), Hills(0.68f, 0.004f), Pair(Buildings.Wall, 0.2f, 0.68f, 0.058f), Light(0.2f, 0.66f), Light(0.8f, 0.66f),
        Under("porta_ovest", Buildings.Gatehouse, drop: 175, height: 310), Under("porta_est", Buildings.Gatehouse, drop: 167, height: 310),
        Field(0.692f), Put(Ruins.Palisade, 0.5f, 0.765f, 0.045f), Pair(Buildings.Tent, 0.14f, 0.79f, 0.06f),
        Pair(Props.Flag(Palette.Crimson), 0.34f, 0.79f, 0.09f), Hills(0.95f), Sparks(0.3f, 0.8f), new(ShadeCaptions),
    ];

    /// <summary>A building whose foot lies <paramref name="drop"/> mock-up pixels below a point of the fortress.</summary>
    static Step Under(string point, Motif building, float drop, float height)
    {
        // The keep has a drop of 350 and a height of 490, so its foot lies 350 pixels below the
        // point and its top 140 above it. A drop smaller than the height keeps the point on the
        // building.
        var centre = CentreOf(point);
        return Put(building, centre.X / MockUpWidth, (centre.Y + drop) / MockUpHeight, height / MockUpHeight);
    }

    static SKPoint CentreOf(string point) => new(ZorvGioco.AX(ZorvGioco.PUNTI_C[point].X), ZorvGioco.AY(ZorvGioco.PUNTI_C[point].Y));

    // Each point's name and life are written straight onto the walls below it.
    static void ShadeCaptions(Stage stage)
    {
        // The scope lasts until the method returns and then restores the canvas. Without that, the
        // steps that follow would be drawn in mock-up pixels too.
        using var scope = InMockUp(stage.Sheet);
        foreach (var point in ZorvGioco.PUNTI_C.Keys)
            stage.Sheet.Smudge(CentreOf(point).Moved(0, 98).Around(240, 78), Palette.Sumi.Fade(0.9f));
    }

    // The state of affairs is written on it in dark ink.
    static void Notice(Stage stage)
    {
        using var scope = InMockUp(stage.Sheet);
        var area = new SKRect(478, 700, 1040, 986);
        stage.Sheet.Shadow(Shapes.Box(area.Inset(20)), 14);
        stage.Sheet.Scroll(area);
    }

    static SKAutoCanvasRestore InMockUp(Sheet sheet) => sheet.Frame(new(0, 0, MockUpWidth, MockUpHeight), sheet.Bounds);
}
