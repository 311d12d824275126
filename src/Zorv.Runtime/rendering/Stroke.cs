namespace Zorv.Runtime;

/// <summary>All that decides a stroke's pixels. While it stays equal, so do they.</summary>
/// <param name="Matrix">From the node's space to the pixels of its sheet, y downwards.</param>
/// <param name="Clip">In the sheet's pixels.</param>
/// <param name="Content">Stands for everything else: a graphic's values, or the strokes of a group.</param>
readonly record struct Look(Matrix3x2 Matrix, Rect Rect, Color Color, float Alpha, Rect Clip, long Content);

/// <summary>Over <paramref name="Area"/>, only the share <paramref name="Through"/> of what lies beneath still shows.</summary>
readonly record struct Veil(Rect Area, float Through);

/// <summary>
/// One step of a frame: a graphic, or a group that is drawn as one. It lasts from frame to frame and knows how it has
/// been changing, which decides whether it is drawn anew each time ("live") or once, into a tile.
/// </summary>
abstract class Stroke
{
    /// <summary>Two changes within this many drawn frames make a stroke live, and as many without one settle it again.</summary>
    protected const int CalmFrames = 12;

    static long editions;

    /// <summary>Counts down, so that a stroke that changes unseen notes content that no edition has.</summary>
    static long unseen;

    Look look;
    int changedAt = -CalmFrames;
    int seenAt;
    int restlessUntil;

    public ref readonly Look Look => ref look;

    /// <summary>Differs for each stroke, and anew with each change.</summary>
    public long Edition { get; private set; }

    /// <summary>Whole pixels of the sheet, around all that the stroke may touch.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The part that nothing opaque lies over, in this frame.</summary>
    public Rect Exposed { get; set; }

    public bool IsRestless { get; private set; }
    public bool IsLive { get; private set; }

    /// <summary>It may look different in every frame with the same look.</summary>
    public bool ChangesUnseen { get; protected set; }

    /// <summary>The pass that draws it: see <see cref="Sheet"/>.</summary>
    public int Pass { get; set; }

    /// <summary>The last drawn frame in which what lay beneath it needed its pass.</summary>
    public int NeededAt { get; set; }

    /// <summary>
    /// How many of the covers that hide part of its sheet in this frame lie over it: see <see cref="Painter.Uncovered"/>.
    /// </summary>
    public int CoveredBy { get; set; }

    /// <summary>The pixels that it hides completely.</summary>
    public virtual Rect Cover => default;

    /// <summary>The pixels that it dims evenly, short of hiding them.</summary>
    public virtual Veil Veil => default;

    /// <summary>It is one small picture, and draws nothing else.</summary>
    public virtual bool IsSpeck => false;

    /// <summary>Most strokes lie wholly within their clip, and leaving it out lets the canvas batch them.</summary>
    public bool IsCut => Exposed != Bounds || !look.Clip.Contains(Bounds.Min) || !look.Clip.Contains(Bounds.Max);

    /// <summary>Folds one more edition into a running hash.</summary>
    public static long Mix(long hash, long edition) => (long)BitOperations.RotateLeft((ulong)(hash ^ edition) * 0x9E3779B97F4A7C15, 29);

    public void Draw(Painter painter)
    {
        bool cut = IsCut;
        int saved = cut ? painter.Clip(look.Clip.Intersect(Exposed)) : 0;
        Paint(painter);
        if (cut)
            painter.Canvas.RestoreToCount(saved);
    }

    /// <summary>Notes where it would be drawn, and with what, for <see cref="FrameDamage"/>.</summary>
    public virtual void Survey(Painter painter) => painter.Damage.Note(this, ChangesUnseen ? --unseen : Edition, painter.Origin, painter.Seen(Exposed));

    protected abstract void Paint(Painter painter);

    /// <returns>Whether the look has changed, so that <see cref="SetBounds"/> is due.</returns>
    protected bool Update(in Look now, int frame, bool justMade, bool animated)
    {
        // One that comes back after a pause counts as new: a pooled spark comes back on the move.
        bool fresh = Edition == 0 || frame - seenAt > 1;
        seenAt = frame;
        bool changed = Edition == 0 || now != look;
        if (changed)
        {
            if (fresh ? justMade : frame - changedAt < CalmFrames)
                restlessUntil = frame + CalmFrames;
            (look, Edition, changedAt) = (now, ++editions, frame);
        }
        IsRestless = frame < restlessUntil;
        if (IsLive != (IsRestless || animated))
            (IsLive, Pass) = (!IsLive, 0);
        Exposed = Bounds;
        return changed;
    }

    // One pixel beyond the clip is kept, to tell a stroke that was cut from one that fits.
    protected void SetBounds(Rect area)
    {
        area = area.Intersect(look.Clip.Inflate(1, 1));
        Exposed = Bounds = Rect.Between(Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity));
    }
}
