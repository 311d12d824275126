using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>Tinted copies of one square picture, drawn in a single call.</summary>
sealed class SpriteBatch(Texture sprite, Blend blend) : IDisposable
{
    const int Growth = 16;

    /// <summary>Particles are a few pixels wide, so a small copy of the picture serves.</summary>
    const float SpriteScale = .25f;

    static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { BlendMode = blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver };

    // They are kept from frame to frame, with room to grow; those of the last frame are kept too, to tell whether this one lays
    // the same.
    SKRotationScaleMatrix[] places = [], lastPlaces = [], keptPlaces = [];
    SKColor[] colours = [], lastColours = [], keptColours = [];
    SKImage image = null!, lastImage = null!;
    int count, lastCount;

    /// <summary>
    /// Skia takes whole arrays and lays every entry, so the copies laid go into arrays of just their number, kept for each number
    /// met: an unused tail would be laid too, for nothing, in each part of a frame drawn again.
    /// </summary>
    readonly Dictionary<int, (SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Colours)> laid = [];

    public Texture Sprite => sprite;
    public Blend Blend => blend;

    /// <summary>
    /// Adds the squares, in the view, of the copies added since <see cref="Clear"/> that differ from those before it: both where
    /// they lay then and where they lie now.
    /// </summary>
    /// <returns>False when they cannot be told apart by their squares, as when the picture itself has changed.</returns>
    public bool FindChanges(List<Rect> changes)
    {
        if (count > 0 && lastCount > 0 && image != lastImage)
            return false;
        for (int i = 0; i < Math.Max(count, lastCount); i++)
        {
            if (i < count && i < lastCount && places[i].Equals(lastPlaces[i]) && colours[i] == lastColours[i])
                continue;
            if (i < lastCount)
                changes.Add(Square(lastPlaces[i], lastImage));
            if (i < count)
                changes.Add(Square(places[i], image));
        }
        return true;
    }

    public void Clear()
    {
        (places, lastPlaces, colours, lastColours, lastImage, lastCount) = (lastPlaces, places, lastColours, colours, image, count);
        count = 0;
    }

    public void Add(Vector2 centre, float side, float angle, Color colour)
    {
        if (count == 0)
            image = sprite.ImageFor(SpriteScale);
        if (count == places.Length)
        {
            Array.Resize(ref places, count + Growth);
            Array.Resize(ref colours, count + Growth);
            Array.Resize(ref lastPlaces, count + Growth);
            Array.Resize(ref lastColours, count + Growth);
            Array.Resize(ref keptPlaces, count + Growth);
            Array.Resize(ref keptColours, count + Growth);
        }
        places[count] = SKRotationScaleMatrix.Create(side / image.Width, angle, centre.X, centre.Y, image.Width / 2f, image.Height / 2f);
        colours[count++] = colour.ToSkia();
    }

    /// <summary>
    /// Where the canvas is clipped to a part of the view, only the copies that meet the clip are laid, in their order: the rest
    /// would lay no pixel in it.
    /// </summary>
    public void Draw(SKCanvas canvas, float alpha)
    {
        if (count == 0)
            return;
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        var seen = canvas.LocalClipBounds;
        var clip = Rect.Between(new(seen.Left, seen.Top), new(seen.Right, seen.Bottom));
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            if (!Square(places[i], image).Overlaps(clip))
                continue;
            (keptPlaces[kept], keptColours[kept]) = (places[i], colours[i]);
            kept++;
        }
        if (kept == 0)
            return;
        if (!laid.TryGetValue(kept, out var arrays))
            laid[kept] = arrays = (new SKRect[kept], new SKRotationScaleMatrix[kept], new SKColor[kept]);
        Array.Fill(arrays.Sources, SKRect.Create(image.Width, image.Height));
        Array.Copy(keptPlaces, arrays.Places, kept);
        Array.Copy(keptColours, arrays.Colours, kept);
        canvas.DrawAtlas(image, arrays.Sources, arrays.Places, arrays.Colours, SKBlendMode.Modulate, Bilinear, paint);
    }

    public void Dispose() => paint.Dispose();

    /// <summary>The upright box around a copy placed so, from the view's top-left corner.</summary>
    static Rect Square(in SKRotationScaleMatrix place, SKImage image)
    {
        var (width, height) = (image.Width, image.Height);
        var centre = new Vector2(place.SCos * width - place.SSin * height, place.SSin * width + place.SCos * height) / 2
            + new Vector2(place.TX, place.TY);
        var half = new Vector2(
            MathF.Abs(place.SCos) * width + MathF.Abs(place.SSin) * height,
            MathF.Abs(place.SSin) * width + MathF.Abs(place.SCos) * height) / 2;
        return Rect.Between(centre - half, centre + half);
    }
}
