using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>A part of a texture, with the border that stays unstretched when it is sliced. One pixel draws as one unit.</summary>
/// <param name="rect">In pixels from the bottom-left corner; the whole texture when left out.</param>
public sealed class Sprite(Texture texture, Rect? rect = null, Edges border = default) : Asset
{
    (int Revision, bool Solid)? centre;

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

    /// <summary>Whether all within the border is opaque, so that a sliced panel hides what lies beneath its middle.</summary>
    internal bool? IsSolidWithin
    {
        get
        {
            if (centre is { } known && known.Revision == texture.Revision)
                return known.Solid;
            var source = Source;
            var within = new SKRectI((int)MathF.Ceiling(source.Left + border.Left), (int)MathF.Ceiling(source.Top + border.Top),
                (int)(source.Right - border.Right), (int)(source.Bottom - border.Bottom));
            if (texture.IsOpaqueWithin(within) is not { } solid)
                return null;
            centre = (texture.Revision, solid);
            return solid;
        }
    }

    /// <summary>The part in pixels from the top-left corner.</summary>
    internal SKRect Source => new(Rect.X, texture.Height - Rect.YMax, Rect.XMax, texture.Height - Rect.Y);
}
