/*
 * Turns the alpha of a pixel mask into a relief whose slope can be read at inner pixels. The
 * constructor does all the work: it measures distances from the shape's edge, blurs the coverage
 * into a broad swell, joins the two and smooths the sum. Slope then only compares finished
 * heights.
 */
namespace Zorv.Art;

/// <summary>A shape raised from the page, pixel by pixel: its edges are rounded off and its whole body swells a little.</summary>
sealed class HeightField
{
    readonly int columns;
    readonly int rows;
    readonly float[] heights;

    /// <param name="bevel">The width of the rounded edge, in pixels.</param>
    public HeightField(ReadOnlySpan<SKColor> mask, int columns, int rows, float bevel)
    {
        (this.columns, this.rows) = (columns, rows);
        heights = new float[mask.Length];
        var swell = new float[mask.Length];
        for (var i = 0; i < mask.Length; i++)
        {
            swell[i] = mask[i].Alpha / 255f;
            // The bevel caps the distance, so all pixels deeper than that stay level; a partly
            // covered pixel starts from its coverage.
            heights[i] = mask[i].Alpha == 255 ? bevel : swell[i];
        }

        MeasureFromEdge();
        var reach = Math.Max(1, (int)(bevel * 2f));
        Soften(swell, reach);
        Soften(swell, reach);
        for (var i = 0; i < heights.Length; i++)
        {
            // With a bevel of 10, a pixel 5 deep has a slope of 0.5 and gets 4.5 from the
            // rounding; a full swell adds 30.
            var slope = 1 - Math.Min(heights[i] / bevel, 1);
            heights[i] = bevel * (0.6f * (1 - slope * slope) + 3f * swell[i]);
        }
        Soften(heights, 1);
    }

    /// <summary>How steeply the surface rises to the right and downwards. The pixel must not be on the field's border.</summary>
    public (float X, float Y) Slope(int index) =>
        ((heights[index + 1] - heights[index - 1]) / 2, (heights[index + columns] - heights[index - columns]) / 2);

    void MeasureFromEdge()
    {
        // The first pass carries distances right and down, the second left and up; both are needed
        // to reach every side of a shape.
        for (var i = columns + 1; i < heights.Length; i++)
            Approach(i, -1);
        for (var i = heights.Length - columns - 2; i >= 0; i--)
            Approach(i, 1);

        void Approach(int i, int side)
        {
            var row = i + side * columns;
            var straight = float.MinNative(heights[i + side], heights[row]) + 1;
            var slanted = float.MinNative(heights[row - 1], heights[row + 1]) + 1.41f;
            heights[i] = float.MinNative(heights[i], float.MinNative(straight, slanted));
        }
    }

    /// <summary>
    /// Averages along rows, then columns. Places past the ends count as 0 but the divisor stays
    /// whole: at radius 1, 3, 3, 3, 3 becomes 2, 3, 3, 2.
    /// </summary>
    void Soften(float[] values, int radius)
    {
        var line = new float[Math.Max(columns, rows)];
        for (var row = 0; row < rows; row++)
            Average(row * columns, 1, columns);
        for (var column = 0; column < columns; column++)
            Average(column, columns, rows);

        void Average(int start, int step, int count)
        {
            // The results overwrite the values while the running sum still needs the old ones.
            for (var i = 0; i < count; i++)
                line[i] = values[start + i * step];
            var sum = 0f;
            for (var i = -radius; i < count; i++)
            {
                sum += (i + radius < count ? line[i + radius] : 0) - (i > radius ? line[i - radius - 1] : 0);
                if (i >= 0)
                    values[start + i * step] = sum / (2 * radius + 1);
            }
        }
    }
}
