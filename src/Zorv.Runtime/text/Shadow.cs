using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>A copy of the node's label drawn beneath it. Disable or destroy the component to take it away.</summary>
public class Shadow : Component
{
    public Color Color
    {
        get;
        set
        {
            field = value;
            Node?.Graphic?.Redraw();
        }
    } = new(0, 0, 0, .5f);

    /// <summary>In units, y upwards.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Node?.Graphic?.Redraw();
        }
    } = new(1, -1);

    internal virtual void Draw(Painter painter, SKTextBlob glyphs, Vector2 corner, float alpha) =>
        painter.Text(glyphs, corner.X + Offset.X, corner.Y - Offset.Y, Color.WithAlpha(Color.A * alpha));
}

/// <summary>A rim around the node's label, as wide as the offset.</summary>
public sealed class Outline : Shadow
{
    internal override void Draw(Painter painter, SKTextBlob glyphs, Vector2 corner, float alpha) =>
        painter.Text(glyphs, corner.X, corner.Y, Color.WithAlpha(Color.A * alpha), MathF.Max(MathF.Abs(Offset.X), MathF.Abs(Offset.Y)));
}
