using Zorv.Art.Figures;
using Zorv.Art.People;
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Rooms;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The smithy, the fortune-teller's shrine and the foreman's yard. Their keepers are painted in, clear of the bubbles.</summary>
sealed class ForgeSceneAlbum() : Album(Package.Forge)
{
    static readonly SKRect MockUp = new(0, 0, 1080, 2340);
    static readonly SKColor Iron = Rgb(0x6E7280);

    public override IEnumerable<Recipe> Recipes() =>
    [
        Scene("merc_fucina", Mood.Hearth,
            Hall(0.355f, Walling.Stone), Put(Props.WeaponRack, 0.07f, 0.36f, 0.115f), Veil(0.55f),
            Put(Props.Furnace, 0.79f, 0.375f, 0.13f), Put(Props.Barrel, 0.6f, 0.375f, 0.045f), Veil(0.2f),
            Light(0.79f, 0.34f, 0.16f, Ember), Light(0.33f, 0.3f, 0.16f, Vermilion),
            Person(Outfits.Smith, 0.3f, 0.48f, 0.27f), Put(Anvil, 0.4f, 0.4f, 0.07f), Sparks(0.2f, 0.38f), Shade(0.365f, 0.42f, 0.9f),
            Flagstones(0.42f), Light(0.5f, 1, 0.3f, Crimson)),
        Scene("fondo_fucina", Mood.Hearth,
            Moon(0.5f, 0.28f), Mountains(0.44f, 0.08f), Hall(0.56f, Walling.Stone), Pair(Props.WeaponRack, 0.14f, 0.57f, 0.17f),
            Put(Props.Furnace, 0.5f, 0.6f, 0.24f), Pillars(0.03f, 0.7f), Put(Anvil, 0.5f, 0.8f, 0.1f), Light(0.5f, 0.55f, 0.3f, Ember),
            Sparks(), Gloom(), Dim(0.5f, 0.5f)),
        Scene("merc_cromante", Mood.Spectral,
            Stars(0.45f), Moon(0.52f, 0.3f, 0.075f), Clouds(0.33f), Mountains(0.43f, 0.06f), Hall(0.5f, Walling.Paper, Opening.Round),
            Put(Props.Shelves, 0.92f, 0.51f, 0.12f), Veil(0.55f), Put(Props.HangingLantern, 0.9f, 0.29f, 0.06f),
            Light(0.14f, 0.34f, 0.14f, Violet),
            Person(TownsfolkAlbum.FortuneTeller, 0.14f, 0.56f, 0.31f), OnMockUp(Altar), Sparks(0.2f, 0.45f), Shade(0.56f, 0.63f, 0.85f),
            Floor(0.6f, Violet), Rug(0.64f, 0.96f), Candles(0.8f), Light(0.5f, 0.76f, 0.16f, Violet)),
        Scene("merc_lavoro", Mood.Golden,
            Sun(0.62f, 0.245f, 0.045f), Clouds(0.24f), Mountains(0.38f, 0.09f), Birds(0.8f, 0.23f), Town(0.43f),
            Field(0.49f), Put(Buildings.Inn, 0.02f, 0.5f, 0.2f), Put(Props.Crates, 0.84f, 0.525f, 0.08f),
            Put(Props.Barrel, 0.63f, 0.525f, 0.06f), Person(Outfits.Foreman, 0.34f, 0.6f, 0.37f),
            Hills(0.9f), Shade(0.52f, 0.9f, 0.8f), OnMockUp(WorkBoard.Paint)),
        Scene("fondo_affissi", Mood.Moonlit,
            Stars(), Moon(0.3f, 0.38f), Crags(0.55f), Fog(0.58f), Woods(0.66f), Hills(0.76f),
            Row(0, 0.9f, 3, 0.13f, Icon("rune-stone", Iron)), Fog(0.8f), Hills(0.92f), Sparks(), Dim(0.5f, 0.5f)),
    ];

    static Picture Scene(string name, Mood mood, params Step[] steps) =>
        Places.Picture("V5/Fondi/" + name, Places.PageWidth, Places.PageHeight, mood, steps);

    /// <summary>Falls into darkness between two heights and stays there, for the text that lies on it.</summary>
    static Step Shade(float from, float to, float strength) => new(stage =>
    {
        var dark = stage.Mood.Near.Fade(strength);
        stage.Sheet.Fill(stage.Sheet.Part(0, from, 1, 1), Ink.Down(stage.Sheet.Part(0, from, 1, to), dark.Fade(0), dark));
    });

    /// <summary>
    /// The floor that the shade leaves below the keeper: its joints run to a point above it and fade with depth, and the
    /// light of the room lies faintly on them. It stays dark enough for the text that the pages lay over it.
    /// </summary>
    static Step Floor(float from, SKColor light) => new(stage =>
    {
        var sheet = stage.Sheet;
        var floor = sheet.Part(0, from, 1, 1);
        var vanish = sheet.At(0.5f, from - 0.16f);
        using (sheet.Clip(Shapes.Box(floor)))
        {
            var joints = Ink.Down(floor, light.Fade(0.05f), light.Fade(0.2f));
            for (var board = -9; board <= 9; board++)
                sheet.Line(vanish, new(sheet.Width * (0.5f + board * 0.13f), sheet.Height), joints, 2);
            for (var row = 1; row < 7; row++)
            {
                var y = floor.Top + floor.Height * MathF.Pow(row / 7f, 1.7f);
                sheet.Line(new(0, y), new(sheet.Width, y), joints, 1.5f);
            }
            sheet.Glow(sheet.At(0.5f, from + 0.06f), sheet.Width * 0.45f, light.Fade(0.1f));
        }
    });

    /// <summary>
    /// The smithy's floor of worn flags in courses that widen towards the viewer, each stone a little uneven, sooty far off
    /// and warmed by the forge near by, dark enough for the lists that lie on it.
    /// </summary>
    static Step Flagstones(float from) => new(stage =>
    {
        var sheet = stage.Sheet;
        var vanish = sheet.At(0.5f, from - 0.2f);
        SKPoint On(float across, float y)
        {
            var depth = (y - vanish.Y) / (sheet.Height - vanish.Y);
            return new(vanish.X + across * sheet.Width * 0.5f * depth * 1.3f, y);
        }

        const int Courses = 11, Stones = 10;
        for (var course = 0; course < Courses; course++)
        {
            var (top, bottom) = (Course(course), Course(course + 1));
            var near = (course + 1f) / Courses;
            var shift = sheet.Dice.Range(0, 1f);
            for (var stone = -Stones / 2 - 1; stone <= Stones / 2 + 1; stone++)
            {
                var (left, right) = ((stone + shift) * 2f / Stones, (stone + 1 + shift) * 2f / Stones);
                var (gap, lift) = (0.012f, sheet.Dice.Spread(0.004f));
                var shape = Shapes.Polygon(On(left + gap, top + 2), On(right - gap, top + 2 + lift * sheet.Height),
                    On(right - gap, bottom - 2), On(left + gap, bottom - 2));
                var tone = Iron.Darker(0.84f - 0.1f * near).Mix(Ember, 0.04f * near + sheet.Dice.Range(0, 0.03f));
                sheet.Solid(shape, Material.Stone with { Dark = tone.Darker(0.6f), Mid = tone, Light = tone.Lighter(0.22f) }, 2 + 3 * near, 1);
            }
        }
        sheet.Fill(sheet.Part(0, from, 1, 1), Ink.Down(sheet.Part(0, from, 1, 1), stage.Mood.Near.Fade(0.8f), stage.Mood.Near.Fade(0.5f)));

        float Course(int course) => sheet.Height * from + sheet.Height * (1 - from) * MathF.Pow(course / (float)Courses, 1.9f);
    });

    /// <summary>A dark rug with a gilt border before the altar, seen in the floor's perspective.</summary>
    static Step Rug(float from, float to) => new(stage =>
    {
        var sheet = stage.Sheet;
        var rug = Shapes.Polygon(sheet.At(0.22f, from), sheet.At(0.78f, from), sheet.At(0.94f, to), sheet.At(0.06f, to));
        var border = Shapes.Polygon(sheet.At(0.25f, from + 0.012f), sheet.At(0.75f, from + 0.012f), sheet.At(0.9f, to - 0.02f), sheet.At(0.1f, to - 0.02f));
        sheet.Shadow(rug, 10, 0.6f);
        sheet.Fill(rug, Ink.Down(sheet.Part(0, from, 1, to), Violet.Darker(0.9f), Violet.Darker(0.8f)));
        sheet.Stroke(border, OldGilt.Fade(0.35f), 2.5f);
        sheet.Print("yin-yang", sheet.Part(0.4f, from + 0.08f, 0.6f, from + 0.19f), OldGilt.Fade(0.12f));
    });

    /// <summary>A tall candle on a dish at either side of the floor, clear of the page's text.</summary>
    static Step Candles(float y) => new(stage =>
    {
        foreach (var x in (ReadOnlySpan<float>)[0.05f, 0.95f])
        {
            var foot = stage.Sheet.At(x, y);
            var (width, height) = (stage.Sheet.Width * 0.022f, stage.Sheet.Width * 0.1f);
            stage.Sheet.Smudge(foot.Around(width * 2.4f, width * 0.7f), Black.Fade(0.7f));
            stage.Sheet.Solid(Shapes.Oval(foot.Around(width * 1.5f, width * 0.45f)), Material.Bronze, 2, 1.5f);
            stage.Sheet.Solid(Shapes.Box(new SKRect(foot.X - width / 2, foot.Y - height, foot.X + width / 2, foot.Y), 3), Material.Ivory with { Mid = Bone.Darker(0.25f) }, 2, 1.5f);
            stage.Flame(foot.Moved(0, -height), width * 1.6f);
        }
    });

    /// <summary>Paints in the pixels by which the client places its widgets.</summary>
    static Step OnMockUp(Action<Sheet> paint) => new(stage =>
    {
        using var scope = stage.Sheet.Frame(MockUp, stage.Sheet.Bounds);
        paint(stage.Sheet);
    });

    /// <summary>An anvil on its stump, with a blade fresh from the fire.</summary>
    static void Anvil(Stage stage)
    {
        stage.Block("M-46 2-42-30H42L46 2Z", Carpentry.Timber);
        stage.Block("M-36-30Q-14-42-18-60Q-60-62-84-86H62V-72Q24-70 20-56Q20-40 38-30Z", Iron);
        stage.Sheet.Line(new(-80, -85), new(61, -85), stage.Mood.Lamp, 2);
        stage.Lit(Shapes.Svg("M-52-88Q0-97 84-94Q40-86-52-86Z"), Ember, halo: 0.9f);
    }

    static void Altar(Sheet sheet)
    {
        var front = new SKRect(190, 965, 890, 1440);
        sheet.Smudge(front.Inset(-90, -40), Black.Fade(0.7f));
        sheet.Draped(Shapes.Polygon(front.At(0.02f, 0), front.At(0.98f, 0), front.At(1, 1), front.At(0, 1)), Violet.Darker(0.62f));
        sheet.Gild(Shapes.Notched(front.Inset(22, 16) with { Top = 1000 }, 14), 3, OldGilt);
        sheet.Plaque(Shapes.Polygon(new(262, 925), new(818, 925), new(900, 975), new(180, 975)), Charcoal);

        // The colours that an item passes through, as a string of beads.
        sheet.Rule(new SKRect(230, 1335, 850, 1355), OldGilt);
        foreach (var (i, colour) in Rarities.Index().Take(5))
            sheet.Stud(new(340 + 100 * i, 1345), i == 2 ? 26 : 19, Material.Gem(colour));
    }
}
