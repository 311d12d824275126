/*
 * Paints the parts of buildings, with their lanterns and flames, onto a Stage. The methods extend
 * Stage: they turn a few measurements into paths and lay them down from back to front, so that
 * later shapes cover the edges of earlier ones. Storey calls Window once per bay, and Window takes
 * its bars from Grid. Colours come from the arguments, the palette and the stage's Mood, while
 * irregularities come from stage.Dice. Detail inside an outline is drawn under a clip on
 * stage.Sheet that lasts until its scope ends.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The parts that buildings are put together from, each centred on x = 0 unless told otherwise.</summary>
static class Carpentry
{
    /// <summary>
    /// Roof falls back on this colour and Ridge takes no other, so a change here shows in both.
    /// </summary>
    public static readonly SKColor Tile = Rgb(0x2C3442);
    public static readonly SKColor Plaster = Rgb(0xE2D4B8);
    public static readonly SKColor Timber = Rgb(0x5A3822);
    public static readonly SKColor Masonry = Rgb(0x77726C);
    public static readonly SKColor Thatch = Rgb(0x96733E);

    /// <summary>
    /// Throughout this block y grows downward: a top is a smaller number than its bottom, and a
    /// part rises by subtracting from y.
    /// </summary>
    extension(Stage stage)
    {
        /// <summary>A tiled roof with upturned eaves; <paramref name="ridge"/> and <paramref name="half"/> are half widths.</summary>
        public void Roof(float eaves, float height, float half, float ridge, SKColor? colour = null)
        {
            // With eaves 0, height 20, half 50 and ridge 30, the tips lift by the smaller of 6.8
            // and 6.5, so tip is -6.5, top is -20 and sag is 36. The limit by half keeps a tall,
            // narrow roof from curling too far.
            var (tip, top, sag) = (eaves - Math.Min(height * 0.34f, half * 0.13f), eaves - height, ridge + (half - ridge) * 0.3f);
            var edge = $"M{-half} {tip}Q{-half * 0.88f} {eaves} {-half * 0.55f} {eaves}H{half * 0.55f}Q{half * 0.88f} {eaves} {half} {tip}";
            var roof =
                Shapes.Svg($"{edge}Q{sag} {tip - height * 0.08f} {ridge} {top}H{-ridge}Q{-sag} {tip - height * 0.08f} {-half} {tip}Z");
            stage.Block(Shapes.Svg(edge).Widened(2).Stretched(new(-half * 0.94f, tip + 1, half * 0.94f, eaves + 1.7f)),
                Timber.Darker(0.4f));
            stage.Block(roof, colour ?? Tile);
            using (stage.Sheet.Clip(roof))
            {
                stage.Sheet.Fill(roof, Ink.Across(roof.Bounds, stage.Mood.Horizon.Fade(0.22f), stage.Mood.Horizon.Fade(0)));
                // Ribs on either side of the middle, thinned out when the roof is small on the
                // picture. The added 1 keeps the division by ribs from meeting zero. A half of 50
                // with a Pixel of 0.2 gives 23, hence 47 lines from -23 to 23.
                var ribs = (int)Math.Min(half / 2.2f, half / (5 * stage.Pixel)) + 1;
                stage.Hatch(Shapes.Together(Enumerable.Range(-ribs, ribs * 2 + 1).Select(rib => (float)rib / ribs)
                    .Select(share => Shapes.Curve(new(share * ridge, top), new(share * sag, tip), new(share * half, eaves)))), 0.6f);
            }
            stage.Glint(Shapes.Svg(edge));
        }

        /// <summary>The beam along the top of a roof, with its gilt finials.</summary>
        public void Ridge(float y, float half)
        {
            stage.Block(-half - 1, y - 2, half + 1, y + 0.6f, Tile);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                stage.Block(Shapes.Leaf(new(side * half, y), new(side * (half + 1), y - 7), 2.2f, side * 2), Gilt);
        }

        /// <summary>A wall of bays between posts, each with a window that is likely to be lit.</summary>
        public void Storey(float bottom, float top, float half, int bays, SKColor wall, SKColor posts, float lit = 0.7f)
        {
            // The wall's width is divided by bays, so there must be at least one.
            var (area, bay) = (new SKRect(-half, top, half, bottom), half * 2 / bays);
            stage.Block(Shapes.Box(area), wall);
            stage.Sheet.Fill(area, Ink.Across(area, Black.Fade(0), stage.Land.Fade(0.45f)));
            stage.Sheet.Fill(area, Ink.Down(area, stage.Land.Darker(0.4f).Fade(0.8f), Black.Fade(0), Black.Fade(0)));
            for (var i = 0; i < bays; i++)
                stage.Window(SKRect.Create(-half + i * bay, top, bay, area.Height).Part(0.22f, 0.32f, 0.78f, 0.76f),
                    stage.Dice.Chance(lit));
            // There is one post more than there are bays, so both ends get one. With half 30 and 3
            // bays they centre on -30, -10, 10 and 30, and the outer two overhang the wall by 1.2.
            for (var i = 0; i <= bays; i++)
                stage.Sheet.Fill(SKRect.Create(-half + i * bay - bay * 0.06f, top, bay * 0.12f, area.Height), stage.Tone(posts));
            stage.Sheet.Fill(area.Part(0, 0.86f, 1, 1), stage.Tone(posts.Darker(0.25f)));
        }

        public void Window(SKRect area, bool lit = true)
        {
            if (lit)
                stage.Lit(Shapes.Box(area));
            else
                stage.Block(Shapes.Box(area), Sumi);
            // Bars would clog a window only a few pixels wide, so it goes without them.
            if (area.Width > 7 * stage.Pixel)
                stage.Hatch(Grid(area, 3, 3), 0.7f, Math.Min(0.5f, area.Width * 0.05f));
        }

        /// <summary>Any shape built of courses of stone.</summary>
        public void Stonework(SKPath shape, float course = 6, SKColor? colour = null)
        {
            var (area, stone) = (shape.Bounds, colour ?? Masonry);
            // This darker base is the mortar: it shows through the gaps left by insetting the
            // stones.
            stage.Block(shape, stone.Darker(0.55f));
            using var scope = stage.Sheet.Clip(shape);
            // The course must be above zero, or neither y nor x would advance and the loops would
            // not end.
            for (var y = area.Top; y < area.Bottom; y += course)
            {
                // Starting up to one course left of the edge staggers the joints between rows; the
                // clip cuts off the overhang.
                for (var x = area.Left - stage.Dice.Range(0, course); x < area.Right;)
                {
                    var block = SKRect.Create(x, y, course * stage.Dice.Range(1.2f, 2.4f), course);
                    var shade = stage.Dice.Range(0, 0.25f) + 0.3f * (x - area.Left) / area.Width;
                    stage.Sheet.Fill(Shapes.Box(block.Inset(course * 0.04f), course * 0.16f), stage.Tone(stone.Darker(shade)));
                    x = block.Right;
                }
            }
        }

        /// <summary>A paper lantern.</summary>
        public void Lantern(SKPoint centre, float radius, SKColor? paper = null)
        {
            var body = centre.Around(radius, radius * 1.22f);
            // Narrower but taller than the body and painted first, so only its ends show, as caps.
            // At radius 10 they reach 13.6 from the centre against the body's 12.2.
            stage.Block(Shapes.Box(centre.Around(radius * 0.48f, radius * 1.36f)), Sumi);
            // A lamp with more red than green gives orange paper; a greenish one, such as
            // Mood.Spectral's, colours the paper itself.
            stage.Lit(Shapes.Box(body, radius * 0.92f),
                paper ?? (stage.Mood.Lamp.Red > stage.Mood.Lamp.Green ? Rgb(0xFF7238) : stage.Mood.Lamp));
            if (radius < 6 * stage.Pixel)
                return;
            using var scope = stage.Sheet.Clip(Shapes.Box(body, radius * 0.92f));
            var ribs =
                Enumerable.Range(0, 9).Select(i => Shapes.Curve(body.At(0, i / 9f), body.At(0.5f, i / 9f + 0.12f), body.At(1, i / 9f)));
            stage.Hatch(Shapes.Together(ribs), 0.25f, radius * 0.04f);
        }

        public void Flame(SKPoint foot, float height)
        {
            var light = stage.Mood.Lamp;
            stage.Sheet.Glow(foot.Moved(0, -height * 0.4f), height * 2.6f, light.Fade(0.45f));
            // Ordered from the outermost shell to the core, because each is painted over the last
            // at 1, 0.72 and 0.44 of the height.
            SKColor[] shells = [light.Mix(light.Red > light.Green ? Vermilion : Violet, 0.6f), light, light.Lighter(0.75f)];
            foreach (var (i, colour) in shells.Index())
            {
                var size = height * (1 - i * 0.28f);
                for (var tongue = -1; tongue <= 1; tongue++)
                {
                    var tip = foot.Moved(size * (tongue * 0.26f + stage.Dice.Spread(0.08f)), -size * (tongue == 0 ? 1 : 0.66f));
                    stage.Flat(Shapes.Leaf(foot.Moved(tongue * size * 0.1f, size * 0.1f), tip, size * 0.3f, tongue * size * 0.14f), colour);
                }
            }
        }
    }

    /// <summary>The inner lines that divide the area into cells.</summary>
    public static SKPath Grid(SKRect area, int columns, int rows) => Shapes.Together([
        .. Enumerable.Range(1, columns - 1).Select(i => Shapes.Line(area.At((float)i / columns, 0), area.At((float)i / columns, 1))),
        .. Enumerable.Range(1, rows - 1).Select(i => Shapes.Line(area.At(0, (float)i / rows), area.At(1, (float)i / rows)))]);
}
