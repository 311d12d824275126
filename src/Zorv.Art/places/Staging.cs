using Zorv.Art.Figures;

namespace Zorv.Art;

/// <summary>Puts motifs into a place, and adjusts its light.</summary>
static class Staging
{
    /// <summary>Stands it on the last land.</summary>
    public static Step Stand(Motif motif, float x, float height, bool mirrored = false) => new(stage =>
    {
        var (across, tall) = (x * stage.Sheet.Width, height * stage.Sheet.Height);
        var lowest = Math.Max(stage.Ground(across - tall * 0.25f), stage.Ground(across + tall * 0.25f));
        stage.Draw(motif, new(across, Math.Max(lowest, stage.Ground(across)) + tall * 0.02f), tall, mirrored);
    });

    /// <summary>Puts its foot at (x, y).</summary>
    public static Step Put(Motif motif, float x, float y, float height, bool mirrored = false) =>
        new(stage => stage.Draw(motif, stage.Sheet.At(x, y), height * stage.Sheet.Height, mirrored));

    /// <summary>Puts it at x and its mirror image at 1 - x.</summary>
    public static Step Pair(Motif motif, float x, float y, float height) => new(stage =>
    {
        Put(motif, x, y, height).Paint(stage);
        Put(motif, 1 - x, y, height, mirrored: true).Paint(stage);
    });

    /// <summary>Stands a loose row of them on the last land, picked from the motifs and varied in size.</summary>
    public static Step Row(float from, float to, int count, float height, params Motif[] motifs) => new(stage =>
    {
        foreach (var i in Enumerable.Range(0, count).OrderBy(_ => stage.Dice.Next()).ToList())
        {
            var x = float.Lerp(from, to, (i + stage.Dice.Range(0.2f, 0.8f)) / count);
            Stand(stage.Dice.Pick(motifs), x, height * stage.Dice.Range(0.75f, 1.15f), stage.Dice.Chance(0.5f)).Paint(stage);
        }
    });

    /// <summary>Roofs behind roofs, from y downwards, with haze between the rows.</summary>
    public static Step Town(float y, float houses = 0.035f, int rows = 3) => new(stage =>
    {
        var count = (int)(stage.Sheet.Width / (houses * stage.Sheet.Height * 1.25f));
        for (var row = 0; row < rows; row++)
        {
            var level = y + row * houses * 0.62f;
            Lands.Hills(level, 0.004f).Paint(stage);
            Row(-0.03f, 1.03f, count, houses * (1 + row * 0.15f), Buildings.House, Buildings.House, Buildings.Inn).Paint(stage);
            Skies.Fog(level, houses * 0.7f, 0.35f).Paint(stage);
        }
    }, y);

    /// <summary>A branch that reaches in from the left edge, or from the right.</summary>
    public static Step Bough(Foliage foliage, float y, float length = 0.25f, bool right = false) => new(stage =>
    {
        stage.Distance = 0;
        stage.Draw(tree => Trees.Branch(tree, foliage), stage.Sheet.At(right ? 1 : 0, y), length * stage.Sheet.Height, right);
    });

    /// <summary>A person with their feet at (x, y), in the shade of the place.</summary>
    public static Step Person(Outfit outfit, float x, float y, float height, bool mirrored = false) => new(stage =>
    {
        var (sheet, tall) = (stage.Sheet, height * stage.Sheet.Height);
        var area = sheet.At(x, y).Moved(0, -tall * 0.6f).Around(tall * 0.8f);
        using var person = new Sheet(area.Width, area.Height, sheet.Scale, "");
        Figure.Stand(person.Canvas, outfit, sheet.At(x, y) - area.Location, tall, mirrored);
        person.Fill(Ink.Down(person.Bounds, stage.Land.Fade(0.05f), stage.Land.Fade(0.15f), stage.Land.Fade(0.6f)).AsGlaze);
        sheet.Smudge(sheet.At(x, y).Around(tall * 0.32f, tall * 0.04f), Palette.Black.Fade(0.7f));
        sheet.Lay(person.Bitmap, area, Palette.Black);
        person.Fill(new Ink(Palette.Grey(1 - 0.85f * stage.Distance)).AsGlaze);
        sheet.Depth?.Lay(person.Bitmap, area, Palette.Black);
    });

    /// <summary>An icon of the set as a motif: an anvil, a statue, a beast on the skyline.</summary>
    public static Motif Icon(string name, SKColor colour) => stage =>
    {
        var shape = IconSet.Shape(name, new SKRect(-200, -100, 200, 0));
        stage.Sheet.Stroke(shape, stage.Land.Darker(0.4f), 3);
        stage.Block(shape, colour);
    };

    /// <summary>A pool of lamplight, or of any colour.</summary>
    public static Step Light(float x, float y, float radius = 0.2f, SKColor? colour = null) =>
        new(stage => stage.Sheet.Glow(stage.Sheet.At(x, y), radius * stage.Sheet.Height, (colour ?? stage.Mood.Lamp).Fade(0.3f)));

    /// <summary>Darkens the picture more and more from y to the bottom.</summary>
    public static Step Dim(float y, float strength = 0.7f) => new(stage =>
    {
        var (area, dark) = (stage.Sheet.Part(0, y, 1, 1), stage.Mood.Near.Fade(strength));
        stage.Sheet.Fill(area, Ink.Down(area, dark.Fade(0), dark.Fade(0.6f), dark.Fade(0.9f), dark));
    });

    /// <summary>Darkens the whole picture, for pages that are all text.</summary>
    public static Step Veil(float strength = 0.4f) => new(stage => stage.Sheet.Fill(stage.Mood.Near.Fade(strength)));
}
