/*
 * Loads finished pictures, lays them out in rows, draws each with its file name below and writes
 * the result as one PNG. Arrange settles all the cells first, because the sheet's size follows
 * from them.
 */
namespace Zorv.Art;

/// <summary>Many pictures on one, each above its name, to be judged side by side.</summary>
static class ContactSheet
{
    const int SheetWidth = 1800;
    /// <summary>
    /// The area that the pictures share; the sheet itself grows as tall as its rows need.
    /// </summary>
    const int SheetArea = 1800 * 1100;
    const int Gap = 8;
    const int CaptionHeight = 18;
    const int NarrowestCell = 96;
    static readonly SKColor Backdrop = new(0xFF3A3532);

    public static void Write(string file, IReadOnlyList<(string Name, string File)> pictures)
    {
        if (pictures.Count == 0)
            throw new ArtException("No picture has such a path or album.");

        var images = pictures.Select(picture => SKImage.FromEncodedData(picture.File)).ToList();
        var cells = Arrange(images);
        // The extra width leaves room for a caption that is wider than the last picture of its
        // row.
        using var sheet = new Sheet(cells.Max(cell => cell.Right) + NarrowestCell, cells.Max(cell => cell.Bottom) + CaptionHeight, 1, file);
        using var font = new SKFont(Fonts.Load(Font.Body), 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        sheet.Canvas.Clear(Backdrop);
        // Cells come back in the order of the images, so the three lists can be matched by
        // position.
        foreach (var (image, cell, picture) in images.Zip(cells, pictures))
        {
            sheet.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            sheet.Canvas.DrawText(Path.GetFileName(picture.Name), cell.Left, cell.Bottom + font.Size, SKTextAlign.Left, font, ink);
            image.Dispose();
        }
        using var data = sheet.Bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Files.Write(file, data.ToArray());
    }

    // Rows like lines of text. Pictures shrink to a fair share of the sheet, and never grow.
    static List<SKRect> Arrange(List<SKImage> images)
    {
        // Twenty pictures get 99,000 square pixels each, so one of 720 by 720 shrinks to about 315
        // a side. From 215 pictures on, the floor of 96 by 96 holds.
        var share = Math.Max(NarrowestCell * NarrowestCell, SheetArea / (float)images.Count);
        var cells = new List<SKRect>();
        var (x, y, bottom) = ((float)Gap, (float)Gap, 0f);
        foreach (var image in images)
        {
            var scale = Math.Min(1, MathF.Sqrt(share / (image.Width * image.Height)));
            // The first picture of a row never wraps, however wide, as that would leave an empty
            // row.
            if (x > Gap && x + image.Width * scale > SheetWidth)
                (x, y) = (Gap, bottom + CaptionHeight + Gap);
            cells.Add(SKRect.Create(x, y, image.Width * scale, image.Height * scale));
            bottom = Math.Max(bottom, cells[^1].Bottom);
            // A narrow picture still takes 96 pixels, to give its caption room.
            x += Math.Max(NarrowestCell, image.Width * scale) + Gap;
        }
        return cells;
    }
}
