using Zorv.Art.Figures;

namespace Zorv.Art.People;

/// <summary>The layers of one hero card, which must lie exactly on one another.</summary>
sealed record CardPainter(Outfit Outfit, float Size)
{
    public const int LineLayers = 3;

    // The client spreads the aura over 1.3 times the card.
    const float AuraSpread = 1.3f;

    /// <summary>How far down the moon's light reaches over the figure's upper edges, in figure units.</summary>
    const float MoonlitEdge = 11;

    static readonly SKColor Moonlight = Palette.Rgb(0xFFE4BC);

    /// <summary>From figure space to the card. A figure painted smaller is raised a little, or its feet would leave the view.</summary>
    public SKMatrix Placing => SKMatrix.CreateTranslation(-Figure.Card.Left, (Size - 1) * 90)
        .PostConcat(SKMatrix.CreateScale(Size, Size, Figure.Card.Width / 2, Figure.Card.Height / 2));

    /// <summary>What the figure covers of the card, kept even about its axis so that a crop has the head in the middle.</summary>
    public SKRectI Crop()
    {
        using var figure = new Figure(Outfit);
        var reach = Math.Max(-figure.Bounds.Left, figure.Bounds.Right);
        return SKRectI.Round(Placing.MapRect(figure.Bounds with { Left = -reach, Right = reach }));
    }

    public void Person(Sheet sheet)
    {
        using var figure = Placed(sheet);
        DrawDeepened(figure, sheet.Canvas);
        Backlight(figure, sheet.Canvas);
        if (sheet.Depth is not { } depth)
            return;
        // Mid grey all round, and a soft blur, keep the displaced mesh from tearing at the figure's edge.
        depth.Fill(Palette.Grey(.4f));
        using (new SKAutoCanvasRestore(depth.Canvas))
        {
            depth.Canvas.Concat(Placing);
            foreach (var piece in figure.Pieces)
                depth.Fill(piece.Outline, Palette.Grey(piece.Depth));
        }
        depth.Blur(10);
    }

    /// <summary>The gilt work of one third of the figure, from the feet up, as lines of light on black.</summary>
    public void Lines(Sheet sheet, int layer)
    {
        sheet.Fill(Palette.Black);
        using var figure = Placed(sheet);
        foreach (var piece in figure.Pieces)
        {
            sheet.Fill(piece.Outline, Palette.Black);
            var bounds = piece.Outline.Bounds;
            var band = bounds.MidY switch { > 560 => 0, > 320 => 1, _ => 2 };
            // A robe has little metal on it, so on the undead the hems of its broad cloths shine as well.
            if (band == layer && (piece.Gilt || (Outfit.Undead && bounds.Shorter > 140)))
                sheet.Stroke(piece.Outline, Outfit.Glow.Darker(Outfit.Undead ? .78f : .5f), 3);
        }
    }

    public void Glints(Sheet sheet)
    {
        sheet.Fill(Palette.Black);
        using var figure = Placed(sheet);
        foreach (var (at, radius, colour) in figure.Glints)
            sheet.Glow(at, Math.Min(radius, 110), colour.Fade(.6f));
    }

    public void Aura(Sheet sheet)
    {
        sheet.Fill(Palette.Black);
        using (sheet.Frame(sheet.Bounds, sheet.Centre.Around(sheet.Width / 2 / AuraSpread, sheet.Height / 2 / AuraSpread)))
        {
            using var figure = Placed(sheet);
            var colour = Outfit.Undead ? Palette.Violet.Lighter(.15f) : Palette.Ember;
            foreach (var piece in figure.Pieces)
            {
                sheet.Stroke(piece.Outline, colour, 44);
                var root = sheet.Dice.Within(piece.Outline.Bounds);
                var tip = root.Moved(root.X * .2f, -sheet.Dice.Range(90, 210));
                sheet.Fill(Shapes.Leaf(root, tip, 36, sheet.Dice.Spread(30)), colour.Fade(.6f));
            }
        }
        sheet.Blur(16);

        // Light added to the moon behind the head would only bleach it, so the aura burns from the shoulders down.
        sheet.Fill(Ink.Down(sheet.Part(0, .4f, 1, .58f), Palette.Black.Fade(.84f), Palette.Black.Fade(0)));
    }

    /// <summary>Before a bright moon and among the card's mists, a figure needs darker shadows and fuller colours than elsewhere.</summary>
    static void DrawDeepened(Figure figure, SKCanvas canvas)
    {
        var levels = Enumerable.Range(0, 256).Select(level => (byte)level).ToArray();
        var curve = levels.Select(level => level / 255f)
            .Select(light => (byte)(255 * float.Lerp(light, 1 - MathF.Pow(1 - MathF.Pow(light, 1.6f), 2.4f), .6f)))
            .ToArray();
        using var contrast = SKColorFilter.CreateTable(levels, curve, curve, curve);
        using var paint = new SKPaint { ColorFilter = contrast };
        canvas.SaveLayer(figure.Bounds, paint);
        figure.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Every card sets a moon or a sun behind the hero's head: its light catches the crest, the head and the shoulders.</summary>
    static void Backlight(Figure figure, SKCanvas canvas)
    {
        using var onFigure = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        using var soft = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(2.5f, 2.5f) };
        using var light = new SKPaint { IsAntialias = true, Color = Moonlight.Fade(.62f) };
        canvas.SaveLayer(figure.Bounds, onFigure);
        canvas.SaveLayer(figure.Bounds, soft);
        figure.Silhouette(canvas, light);
        // What the silhouette still covers a little lower lies in its own shade.
        (light.BlendMode, light.Color) = (SKBlendMode.DstOut, SKColors.Black);
        canvas.Translate(2, MoonlitEdge);
        figure.Silhouette(canvas, light);
        canvas.Restore();
        canvas.Restore();
    }

    Figure Placed(Sheet sheet)
    {
        sheet.Canvas.Concat(Placing);
        return new(Outfit);
    }
}
