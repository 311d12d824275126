using System.Runtime.InteropServices;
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

    // Skia takes whole arrays. They are kept from frame to frame, and their unused tail is shrunk to nothing. Those of the
    // last frame are kept too, to tell whether this one lays the same.
    SKRect[] sources = [];
    SKRotationScaleMatrix[] places = [], lastPlaces = [];
    SKColor[] colours = [], lastColours = [];
    SKImage image = null!, lastImage = null!;
    int count, lastCount;

    public Texture Sprite => sprite;
    public Blend Blend => blend;

    /// <summary>Whether the copies added since <see cref="Clear"/> differ from those before it.</summary>
    public bool HasChanged => count != lastCount || (count > 0 && (image != lastImage
        || !MemoryMarshal.AsBytes(places.AsSpan(0, count)).SequenceEqual(MemoryMarshal.AsBytes(lastPlaces.AsSpan(0, count)))
        || !colours.AsSpan(0, count).SequenceEqual(lastColours.AsSpan(0, count))));

    public void Clear()
    {
        (places, lastPlaces, colours, lastColours, lastImage, lastCount) = (lastPlaces, places, lastColours, colours, image, count);
        Array.Clear(places);
        count = 0;
    }

    public void Add(Vector2 centre, float side, float angle, Color colour)
    {
        if (count == 0)
            image = sprite.ImageFor(SpriteScale);
        if (count == places.Length)
        {
            Array.Resize(ref sources, count + Growth);
            Array.Resize(ref places, count + Growth);
            Array.Resize(ref colours, count + Growth);
            Array.Resize(ref lastPlaces, count + Growth);
            Array.Resize(ref lastColours, count + Growth);
        }
        sources[count] = SKRect.Create(image.Width, image.Height);
        places[count] = SKRotationScaleMatrix.Create(side / image.Width, angle, centre.X, centre.Y, image.Width / 2f, image.Height / 2f);
        colours[count++] = colour.ToSkia();
    }

    public void Draw(SKCanvas canvas, float alpha)
    {
        if (count == 0)
            return;
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        canvas.DrawAtlas(image, sources, places, colours, SKBlendMode.Modulate, Bilinear, paint);
    }

    public void Dispose() => paint.Dispose();
}
