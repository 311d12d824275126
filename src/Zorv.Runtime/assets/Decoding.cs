using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>Turns picture files into pixels, at full size or halved. Any thread may call it.</summary>
static class Decoding
{
    /// <summary>Fewer rows to a band would cost more in passing over those above than they save.</summary>
    const int PixelsPerBand = 300_000;

    const int MostBands = 4;

    public static SKImage Level(byte[] file, int halvings)
    {
        var (bitmap, fullWidth) = Decode(file, SKAlphaType.Premul, halvings);
        return Reduce(bitmap, fullWidth, halvings);
    }

    /// <summary>The bitmap may still be larger than <paramref name="halvings"/> asks. What a damaged file lacks stays blank.</summary>
    public static (SKBitmap Bitmap, int FullWidth) Decode(byte[] file, SKAlphaType alpha, int halvings)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);

        // JPEG and WebP can skip the detail that would be thrown away, which is quicker and needs no full-size pixels on the way.
        var size = codec.EncodedFormat switch
        {
            SKEncodedImageFormat.Jpeg => codec.GetScaledDimensions(1f / (1 << halvings)),
            SKEncodedImageFormat.Webp => new(Halved(codec.Info.Width, halvings), Halved(codec.Info.Height, halvings)),
            _ => codec.Info.Size,
        };
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, codec.Info.IsOpaque ? SKAlphaType.Opaque : alpha);
        var bitmap = new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
        if (codec.EncodedFormat != SKEncodedImageFormat.Jpeg || !InBands(data, info, bitmap))
            codec.GetPixels(info, bitmap.GetPixels());
        return (bitmap, codec.Info.Width);
    }

    /// <summary>
    /// Decodes a large JPEG in bands of rows side by side, each by a decoder of its own. A decoder passes over the rows above
    /// its band without making their pixels, which costs a fraction of making them, so the bands are done in about half the
    /// time that one decoder takes, with the very same pixels.
    /// </summary>
    /// <returns>False when the file cannot be decoded so; nothing has then been written.</returns>
    public static bool InBands(SKData file, SKImageInfo info, SKBitmap bitmap, int? bands = null)
    {
        int count = bands ?? Math.Min(Math.Min(Environment.ProcessorCount, MostBands), info.Height * info.Width / PixelsPerBand);
        if (count < 2)
            return false;
        var decoders = new SKCodec[count];
        try
        {
            for (int band = 0; band < count; band++)
            {
                decoders[band] = SKCodec.Create(file);
                if (decoders[band]?.StartScanlineDecode(info) != SKCodecResult.Success)
                    return false;
            }
            (nint pixels, int rowBytes) = (bitmap.GetPixels(), bitmap.RowBytes);
            Parallel.For(0, count, band =>
            {
                int top = info.Height * band / count, bottom = info.Height * (band + 1) / count;
                if (decoders[band].SkipScanlines(top))
                    decoders[band].GetScanlines(pixels + top * rowBytes, bottom - top, rowBytes);
            });
            return true;
        }
        finally
        {
            foreach (var decoder in decoders)
                decoder?.Dispose();
        }
    }

    /// <summary>Halves a bitmap, which it takes over, until it is small enough. One step at a time loses no pixel.</summary>
    public static SKImage Reduce(SKBitmap bitmap, int fullWidth, int halvings)
    {
        while (bitmap.Width > Halved(fullWidth, halvings))
        {
            using var larger = bitmap;
            bitmap = Resample(larger, Halved(larger.Width, 1), Halved(larger.Height, 1));
        }
        using (bitmap)
        {
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }

    public static SKBitmap Resample(SKBitmap source, int width, int height)
    {
        var target = new SKBitmap(width, height, SKColorType.Rgba8888, source.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using SKPixmap from = source.PeekPixels(), to = target.PeekPixels();
        from.ScalePixels(to, new SKSamplingOptions(SKFilterMode.Linear));
        return target;
    }

    static int Halved(int length, int times) => (length + (1 << times) - 1) >> times;
}
