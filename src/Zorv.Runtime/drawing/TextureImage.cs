using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>A rectangle of a texture, stretched over the node; without a texture, a flat rectangle.</summary>
public class TextureImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>The part shown, as shares from the bottom-left corner. A negative size mirrors.</summary>
    public Rect Uv { get; set => Change(ref field, value); } = Rect.Unit;

    internal override Rect? SolidArea(Rect rect) => Texture?.IsOpaque != false && Material?.KeepsOpacity != false ? rect : default;

    private protected override Texture? Picture => Texture;

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        if (rect.IsEmpty)
            return;
        if (Texture is not { IsAlive: true } texture)
        {
            painter.Fill(rect.ToSkia(), color, Material);
            return;
        }
        var source = new SKRect(Uv.X * texture.Width, (1 - Uv.YMax) * texture.Height, Uv.XMax * texture.Width, (1 - Uv.Y) * texture.Height);
        painter.Picture(texture, source, rect.ToSkia(), color, Material);
    }
}
