/*
 * Makes the repeating shaders that Sketch.Fill lays over a dyed piece. Shader looks up a tile by
 * weave and has Tile draw it on first use, with Fans for overlapping circles and Motifs for filled
 * paths. Tiles are white on transparent because Sketch.Fill keeps just their coverage and tints it
 * with the thread colour.
 */
using System.Collections.Concurrent;

namespace Zorv.Art.Figures;

/// <summary>The pattern woven into a cloth.</summary>
enum Weave { Plain, Waves, Hemp, Blossom, Scales, Clouds, Stripes, Tiger, Diamonds }

/// <summary>The repeating tiles of the weaves, white on nothing.</summary>
static class Weaves
{
    const int Side = 96;
    static readonly ConcurrentDictionary<Weave, SKImage> Tiles = new();

    public static SKShader Shader(Weave weave)
    {
        // The scale sets how often the pattern repeats: at .62 a 96-pixel tile spans about 60
        // units of the figure, at 1.3 about 125.
        var size = weave switch { Weave.Tiger => 1.3f, Weave.Blossom or Weave.Clouds => 1.05f, _ => .62f };
        var slant = SKMatrix.CreateScale(size, size).PostConcat(SKMatrix.CreateRotationDegrees(weave == Weave.Stripes ? 0 : -9));
        const SKShaderTileMode repeat = SKShaderTileMode.Repeat;
        // The image stays in the cache for later calls, but the shader is new each time and
        // belongs to the caller, which disposes it.
        return Tiles.GetOrAdd(weave, Tile).ToShader(repeat, repeat, new SKSamplingOptions(SKFilterMode.Linear), slant);
    }

    static SKImage Tile(Weave weave)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var line = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = true, StrokeWidth = 2.4f };
        if (weave is Weave.Waves or Weave.Scales)
            Fans(surface.Canvas, line, weave == Weave.Waves ? [46, 34, 22, 10] : [46]);
        foreach (var motif in Motifs(weave))
            surface.Canvas.DrawPath(motif, fill);
        return surface.Snapshot();
    }

    static void Fans(SKCanvas canvas, SKPaint line, int[] radii)
    {
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        // Rows lie 24 apart and odd ones shift by half a tile, so the pattern repeats every 48
        // down and 96 across and meets itself at the tile's edges. Starting at -2 and ending at 6
        // brings in circles centred outside the tile.
        for (var row = -2; row < 7; row++)
        {
            for (var x = (row & 1) * -48; x <= Side + 48; x += Side)
            {
                // Erasing the disc first lets each row cover the one above, leaving only
                // fan-shaped tops. The widest ring reaches 46 + 1.2 = 47.2, inside the cleared 48.
                canvas.DrawCircle(x, row * 24, 48, clear);
                foreach (var radius in radii)
                    canvas.DrawCircle(x, row * 24, radius, line);
            }
        }
    }

    static IEnumerable<SKPath> Motifs(Weave weave)
    {
        // This frame changes nothing, so the numbers in the outlines are tile pixels from 0 to 96.
        // Lines meant to run on into the next tile must leave at matching places on opposite
        // edges, as the stripes do from 16,0 to 16,96.
        var tile = Frame.Figure;
        IEnumerable<SKPath> Lines(float width, Taper taper, params string[] spines) => spines.Select(s => tile.Stroke(s, width, taper));
        IEnumerable<SKPath> Flower(Frame at) => at.Around(5).Select(petal => petal.Shape("0,-2! 6,-9 4,-16! 0,-13! -4,-16! -6,-9"));
        return weave switch
        {
            Weave.Hemp => Lines(2, Taper.None, "0,0 96,96", "96,0 0,96", "48,0 48,96", "0,48 96,48", "0,0! 48,20! 96,0! 76,48! 96,96!",
                "0,0! 20,48! 0,96! 48,76! 96,96!"),
            Weave.Blossom => [.. Flower(tile.Moved(26, 26)), .. Flower(tile.Moved(72, 70, .7f, 30)), tile.Stroke("66,18 74,22 78,30", 5),
                tile.Stroke("16,78 22,72 30,72", 5)],
            Weave.Clouds => Lines(3.4f, Taper.Both, "2,38 22,38 38,32 38,18 26,14 20,23 28,28", "36,36 50,30 48,20 42,18",
                "14,44 40,43 62,38", "94,84 76,84 60,78 60,66 70,62 76,70 69,74", "44,86 60,90 84,90"),
            Weave.Stripes => Lines(3, Taper.None, "16,0 16,96", "26,0 26,96", "64,0 64,96", "74,0 74,96"),
            Weave.Tiger => Lines(10, Taper.Both, "0,10 28,20 66,12", "34,40 64,46 96,32", "0,60 24,68 58,62", "40,86 70,90 96,78"),
            Weave.Diamonds => tile.Moved(48, 48).Around(4).Select(quarter => quarter.Shape("0,-3! 11,-14! 0,-25! -11,-14!")),
            _ => [],
        };
    }
}
