/*
 * Draws the visited stops as grids of captioned pictures, a numbered series of PNG files for each
 * feature. Write groups the visits by the part of their name before the slash, and WriteSheet
 * places up to eight of them with Cell. The pictures are read back from the tour's folder, so they
 * must have been saved before Write runs.
 */
using SkiaSharp;
using Zorv.Art;

namespace Zorv.Tour;

/// <summary>The contact sheets FEATURE-1.png, FEATURE-2.png and so on: few enough stops on each that their text can be read.</summary>
static class TourSheets
{
    const int Columns = 4;
    const int Rows = 2;
    const int Gap = 10;
    const int CaptionHeight = 24;

    static readonly SKSize Page = new(ZorvScena.Pagina.X, ZorvScena.Pagina.Y);
    static readonly SKColor Backdrop = new(0xFF3A3532);
    static readonly SKColor Trouble = new(0xFFFF7A66);

    public static void Write(string folder, IEnumerable<Visit> visits)
    {
        foreach (var feature in visits.GroupBy(visit => visit.Name.Split('/')[0]))
        {
            // Sheets of an earlier, longer run would otherwise stay. GetFiles leaves out
            // subfolders, and with them the stops' own pictures.
            Array.ForEach(Directory.GetFiles(folder, $"{feature.Key}-*.png"), File.Delete);
            Parallel.ForEach(feature.Chunk(Columns * Rows), (some, _, i) => WriteSheet(folder, $"{feature.Key}-{i + 1}.png", some));
        }
    }

    static void WriteSheet(string folder, string name, Visit[] visits)
    {
        // The furthest column and row in use set the size: 6 visits reach Cell(3, 1), but 2 only
        // Cell(1, 0), which makes a smaller sheet.
        var extent = Cell(Math.Min(visits.Length, Columns) - 1, (visits.Length - 1) / Columns);
        using var sheet = new Snapshot(new SKBitmap((int)extent.Right + Gap, (int)extent.Bottom + Gap));
        using var canvas = new SKCanvas(sheet.Bitmap);
        using var font = new SKFont(Fonts.Load(Art.Font.Body), 17);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(Backdrop);
        foreach (var (i, visit) in visits.Index())
        {
            var cell = Cell(i % Columns, i / Columns);
            ink.Color = visit.Problems.Count == 0 ? SKColors.White : Trouble;
            canvas.DrawText(visit.Name, cell.Left, cell.Top - Gap / 2, SKTextAlign.Left, font, ink);
            using var picture = SKImage.FromEncodedData(Path.Combine(folder, visit.Image));
            // A picture that cannot be decoded leaves its cell bare under the caption.
            if (picture is not null)
                canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear));
        }
        sheet.SavePng(Path.Combine(folder, name));
    }

    static SKRect Cell(int column, int row) =>
        SKRect.Create(new SKPoint(Gap + column * (Page.Width + Gap), CaptionHeight + row * (Page.Height + CaptionHeight + Gap)), Page);
}
