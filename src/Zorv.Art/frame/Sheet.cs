namespace Zorv.Art;

/// <summary>What a painter paints on: the origin is at the top left. The shared painters are its extension methods.</summary>
sealed class Sheet : IDisposable
{
    public Sheet(float width, float height, float scale, string seed)
    {
        (Width, Height, Scale) = (width, height, scale);
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
        Bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear();
        Canvas.Scale(size.Width / width, size.Height / height);
        Dice = new Dice(seed);
    }

    public float Width { get; }

    public float Height { get; }

    public float Scale { get; }

    public SKRect Bounds => new(0, 0, Width, Height);

    public SKPoint Centre => new(Width / 2, Height / 2);

    public SKBitmap Bitmap { get; }

    public SKCanvas Canvas { get; }

    /// <summary>Seeded by the picture's path: the only chance that a painter may use.</summary>
    public Dice Dice { get; }

    /// <summary>The depth twin, in the same coordinates, when the recipe asks for one. It starts black, which is far.</summary>
    public Sheet? Depth { get; init; }

    /// <summary>The point at these fractions of the width and the height.</summary>
    public SKPoint At(float x, float y) => new(x * Width, y * Height);

    /// <summary>The rectangle between these fractions of the width and the height.</summary>
    public SKRect Part(float left, float top, float right, float bottom) => new(left * Width, top * Height, right * Width, bottom * Height);

    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }
}
