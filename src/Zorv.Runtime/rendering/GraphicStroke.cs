/*
 * Places one graphic as a stroke and works out what it hides, what it changes and how it is drawn.
 * At comes first, since it sets the look, bounds, Cover and Veil that the rest reads. Survey notes
 * an animated graphic's changes as damage only where they show, and Paint draws through a kept
 * picture or directly.
 */
namespace Zorv.Runtime;

sealed class GraphicStroke(Graphic graphic) : Stroke
{
    /// <summary>In square pixels. Gathered pictures get no smoothed edges, which only a glow can do without at any size.</summary>
    const float LargestGlow = 20_000, LargestSpeck = 900;

    readonly List<Rect> changes = [];
    readonly List<Rect> shown = [];
    Rect cover;
    Veil veil;
    /// <summary>
    /// Set while SolidArea gives null, so At asks again even if the look is unchanged. A turned or
    /// empty rect counts as known, with nothing solid.
    /// </summary>
    bool solidUnknown;
    KeptPicture? kept;

    public override Rect Cover => cover;

    public override Veil Veil => veil;

    /// <summary>
    /// The limit itself is excluded: a plain picture of 30 by 30 pixels has 900 and is no speck,
    /// but an additive one is.
    /// </summary>
    public override bool IsSpeck => graphic is Image { Mode: ImageMode.Simple or ImageMode.Sliced, Shown: not null } image
        && image.Material?.Shader?.Effect is null
        && Bounds.Area < (image.Material?.Shader?.IsAdditive == true ? LargestGlow : LargestSpeck)
        && image.Node.Get<IMeshModifier>() is null;

    public GraphicStroke At(in Matrix3x2 matrix, Color color, float alpha, Rect clip, int frame)
    {
        var rect = graphic.Node.Rect;
        ChangesUnseen = graphic.IsAnimated;
        if (Update(new(matrix, rect, color, alpha, clip, graphic.Revision), frame, graphic.JustChanged, graphic.IsAnimated))
        {
            graphic.Prepare(rect, Painter.ScaleOf(matrix));
            SetBounds(graphic.Ink(rect).Transform(matrix));
        }
        else if (!solidUnknown)
        {
            return this;
        }

        // A sliced picture's middle is known once it has been decoded.
        var solid = matrix.M12 == 0 && !rect.IsEmpty ? graphic.SolidArea(rect) : default(Rect);
        solidUnknown = solid is null;
        var area = solid is { IsEmpty: false } inside ? Rounded(inside.Transform(matrix).Intersect(clip)) : default;
        // With color.A and alpha both 0.5, opacity is 0.25: no cover, and a veil of 0.75.
        float opacity = color.A * alpha;
        (cover, veil) = opacity >= 1 ? (area, default(Veil)) : (default(Rect), new Veil(area, 1 - opacity));
        return this;
    }

    public override void Survey(Painter painter)
    {
        if (!ChangesUnseen || graphic.Showing(Look.Rect, Look.Color.A * Look.Alpha, changes) is not { } showing)
        {
            base.Survey(painter);
            return;
        }
        var seen = painter.Seen(Exposed);
        painter.Damage.Note(this, Mix(Mix(0, Edition), showing), painter.Origin, seen);
        // Changes are in the graphic's own units; they are moved to the canvas, cut to what is
        // seen, then stripped of the largest cover's share.
        foreach (var change in changes)
            if (painter.Seen(change.Transform(Look.Matrix)).Intersect(seen) is { IsEmpty: false } area)
                painter.Uncovered(area, shown);
        foreach (var area in shown)
            painter.Damage.Change(area);
        changes.Clear();
        shown.Clear();
    }

    protected override void Paint(Painter painter)
    {
        if (graphic.KeepsPicture && painter.Tiles is { } tiles && KeptPicture.Suits(this))
            tiles.LayKept(painter, this, graphic, ref kept, PaintsGraphic);
        else
            PaintGraphic(painter);
    }

    Action<Painter> PaintsGraphic => field ??= PaintGraphic;

    void PaintGraphic(Painter painter)
    {
        painter.Place(Look.Matrix);
        painter.GroupAlpha = Look.Alpha;
        try
        {
            graphic.Draw(painter, Look.Rect, Look.Color);
        }
        catch (Exception e)
        {
            // KeptPicture restores the painter's canvas only after its callback returns, so an
            // exception from Draw must end here.
            Log.Error(e);
        }
    }

    static Rect Rounded(Rect area) => Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max));
}
