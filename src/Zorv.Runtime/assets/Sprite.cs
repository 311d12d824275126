using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>A part of a texture, with the border that stays unstretched when it is sliced. One pixel draws as one unit.</summary>
/// <param name="rect">In pixels from the bottom-left corner; the whole texture when left out.</param>
public sealed class Sprite(Texture texture, Rect? rect = null, Edges border = default) : Asset
{
    public Texture Texture => texture;
    public Rect Rect { get; } = rect ?? new(0, 0, texture.Width, texture.Height);
    public Edges Border => border;
    public float Width => Rect.Width;
    public float Height => Rect.Height;

    /// <summary>Width over height.</summary>
    public float Aspect => Rect.Width / Rect.Height;

    /// <summary>The part as shares of the texture, from its bottom-left corner.</summary>
    public Rect Uv => new(Rect.X / texture.Width, Rect.Y / texture.Height, Rect.Width / texture.Width, Rect.Height / texture.Height);

    internal bool IsWhole => Uv == Rect.Unit;

    /// <summary>The part in pixels from the top-left corner.</summary>
    internal SKRect Source => new(Rect.X, texture.Height - Rect.YMax, Rect.XMax, texture.Height - Rect.Y);
}
