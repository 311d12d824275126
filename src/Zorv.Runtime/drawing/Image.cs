using SkiaSharp;

namespace Zorv.Runtime;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and the rest stretches.</summary>
    Sliced,

    /// <summary>Like sliced, but the rest repeats from the bottom-left corner.</summary>
    Tiled,

    /// <summary>Shows <see cref="Image.Fill"/> of its width, from the left.</summary>
    FilledHorizontal,

    /// <summary>Shows <see cref="Image.Fill"/> of a full turn, clockwise from the top.</summary>
    FilledRadial,
}

/// <summary>A sprite, or without one a flat rectangle.</summary>
public class Image : Graphic
{
    FrameMesh? reshaped;

    public Sprite? Sprite { get; set => Change(ref field, value); }
    public ImageMode Mode { get; set => Change(ref field, value); }

    /// <summary>Fits a simple or filled sprite within the rectangle, towards the pivot, instead of stretching it.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); }

    /// <summary>Sprite pixels to a unit in borders and tiles: a larger value draws them thinner.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    public float Fill { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Stands in for the sprite while a button is pressed.</summary>
    internal Sprite? StateSprite { get; set => Change(ref field, value); }

    internal Sprite? Shown => (StateSprite ?? Sprite) is { IsAlive: true, Texture.IsAlive: true } sprite ? sprite : null;

    internal override Rect? SolidArea(Rect rect)
    {
        if (Material?.KeepsOpacity == false || Node.Get<IMeshModifier>() is not null)
            return default(Rect);
        if (Mode == ImageMode.Simple)
            return !KeepAspect && Picture?.IsOpaque != false ? rect : default;
        if (Mode != ImageMode.Sliced || Shown is not { Border.IsZero: false } sprite)
            return default(Rect);

        // Borders drawn thinner leave more middle; a pixel more is left out for the smoothing at its edge.
        var border = sprite.Border;
        float scale = 1 / MathF.Max(BorderScale, .01f);
        var middle = rect.Deflate(new(border.Left * scale + 1, border.Bottom * scale + 1, border.Right * scale + 1, border.Top * scale + 1));
        return middle.IsEmpty ? default(Rect) : sprite.IsSolidWithin switch { true => middle, false => default(Rect), null => null };
    }

    private protected override Texture? Picture => Shown?.Texture;

    internal override Rect Reach(Rect rect) => Node.Get<IMeshModifier>() is null ? rect : MeshGraphic.Slack(rect);

    internal override void Prepare(Rect rect, float pixelScale)
    {
        if (Shown is not { } sprite)
            return;
        var (across, down) = (rect.Width / sprite.Width, rect.Height / sprite.Height);
        float density = IsPatched(sprite) ? 1 / BorderScale : KeepAspect ? MathF.Min(across, down) : MathF.Max(across, down);
        sprite.Texture.DecodeAhead(density * pixelScale);
    }

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        if (rect.IsEmpty)
            return;
        var sprite = Shown;
        if (sprite is not null && IsPatched(sprite))
        {
            NineSlice.Draw(painter, sprite, rect.ToSkia(), MathF.Max(BorderScale, .01f), Mode == ImageMode.Tiled, color, Material);
            return;
        }

        rect = Shaped(rect, sprite);
        if (Mode is ImageMode.FilledHorizontal or ImageMode.FilledRadial && Fill < 1)
            DrawFilled(painter, sprite, rect, color);
        else if (Modifier(sprite) is { } modifier)
            DrawModified(painter, sprite, rect, color, modifier);
        else
            DrawWhole(painter, sprite, rect, color);
    }

    /// <summary>
    /// A reshaped quad is measured as it will be drawn. Its slack is far wider, and everything settled within it would have to
    /// be laid again above it in every frame.
    /// </summary>
    internal override Rect Ink(Rect rect)
    {
        var sprite = Shown;
        if (rect.IsEmpty || Modifier(sprite) is not { } modifier)
            return Reach(rect);
        return Reshaped(sprite, Shaped(rect, sprite), Color * StateTint, modifier).Bounds() ?? Reach(rect);
    }

    protected override void OnDestroy() => reshaped?.Mesh.Clear();

    bool IsPatched(Sprite sprite) => Mode == ImageMode.Tiled || (Mode == ImageMode.Sliced && !sprite.Border.IsZero);

    void DrawWhole(Painter painter, Sprite? sprite, Rect rect, Color color)
    {
        if (sprite is null)
            painter.Fill(rect.ToSkia(), color, Material);
        else
            painter.Picture(sprite.Texture, sprite.Source, rect.ToSkia(), color, Material);
    }

    void DrawFilled(Painter painter, Sprite? sprite, Rect rect, Color color)
    {
        if (Fill <= 0)
            return;
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        if (Mode == ImageMode.FilledHorizontal)
        {
            painter.Canvas.ClipRect((rect with { Width = rect.Width * Fill }).ToSkia());
        }
        else
        {
            var oval = rect.Inflate(rect.Width / 2, rect.Height / 2).ToSkia();
            using var builder = new SKPathBuilder();
            builder.MoveTo(oval.MidX, oval.MidY);
            builder.ArcTo(oval, -90, 360 * Fill, forceMoveTo: false);
            using var wedge = builder.Detach();
            painter.Canvas.ClipPath(wedge, antialias: true);
        }
        DrawWhole(painter, sprite, rect, color);
    }

    void DrawModified(Painter painter, Sprite? sprite, Rect rect, Color color, IMeshModifier modifier) =>
        painter.Mesh(Reshaped(sprite, rect, color, modifier), sprite?.Texture, rect, Material);

    /// <summary>Only reshapes what would otherwise be drawn whole.</summary>
    IMeshModifier? Modifier(Sprite? sprite) =>
        (sprite is null || !IsPatched(sprite)) && !(Mode is ImageMode.FilledHorizontal or ImageMode.FilledRadial && Fill < 1)
            && Node.Get<IMeshModifier>() is Component { IsRunning: true } and IMeshModifier modifier
            ? modifier
            : null;

    /// <param name="color">As it is drawn: measured in the same colour, the quad is reshaped once in a frame.</param>
    FlatMesh Reshaped(Sprite? sprite, Rect rect, Color color, IMeshModifier modifier)
    {
        reshaped ??= new();
        if (!reshaped.Holds(Revision, rect, color))
        {
            reshaped.Mesh.AddQuad(rect, sprite?.Uv ?? Rect.Unit, color);
            modifier.Modify(reshaped.Mesh);
        }
        return reshaped.Mesh;
    }

    Rect Shaped(Rect rect, Sprite? sprite) => KeepAspect && sprite is not null && Mode != ImageMode.Sliced ? Fit(rect, sprite.Aspect) : rect;

    Rect Fit(Rect rect, float aspect)
    {
        var size = rect.Width / rect.Height > aspect
            ? new Vector2(rect.Height * aspect, rect.Height)
            : new(rect.Width, rect.Width / aspect);
        var min = rect.Min + (rect.Size - size) * Node.Pivot;
        return Rect.Between(min, min + size);
    }
}
