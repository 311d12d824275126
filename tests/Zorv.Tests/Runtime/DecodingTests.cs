/*
 * Decodes one generated JPEG twice, whole through SKCodec and in bands through Decoding.InBands,
 * and requires the same bytes from both, even when scaled or cut short.
 */
using SkiaSharp;
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

public class DecodingTests
{
    /// <summary>Bands that end inside a block of rows, a picture seen at half its size, and one cut short.</summary>
    [Theory]
    [InlineData(3, 1f, 0)]
    [InlineData(4, .5f, 0)]
    [InlineData(2, 1f, 30_000)]
    public void AJpegDecodedInBandsHasEveryPixelOfOneDecodedWhole(int bands, float scale, int cutAt)
    {
        // A height of 451 is 56 blocks of 8 rows and 3 rows more, so the last block is incomplete
        // too.
        byte[] file = Jpeg(700, 451);
        if (cutAt > 0)
            file = file[..cutAt];
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        var size = codec.GetScaledDimensions(scale);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // Both bitmaps start zeroed, so rows that a cut file never fills compare equal instead of
        // holding leftover memory.
        using var whole = new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
        using var banded = new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
        // The result is not asserted, because a cut file reports incomplete input though the rows
        // it has are decoded.
        codec.GetPixels(info, whole.GetPixels());

        Assert.True(Decoding.InBands(data, info, banded, bands));
        Assert.True(whole.GetPixelSpan().SequenceEqual(banded.GetPixelSpan()));
    }

    static byte[] Jpeg(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // The fixed seed gives the same file in each run. The noise compresses badly, which keeps
        // the file longer than the 30,000 bytes that one case cuts it to.
        var noise = new Random(7);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                bitmap.SetPixel(x, y, new((byte)(x + noise.Next(40)), (byte)(y * 3 + noise.Next(40)), (byte)(x * y >> 6)));
        using var file = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        return file.ToArray();
    }
}
