/*
 * Measures a scrolling list of plain nodes and adds its figures to the report. AddTo has Scroll
 * build a stage of a given length through BuildList; Scroll takes the median frame time from the
 * shared FrameMeter, then counts the bytes that further frames allocate.
 */
namespace Zorv.Bench;

/// <summary>The runtime without the game: a scrolling list whose rows each hold a panel, an icon, a line and a label.</summary>
static class RuntimeCost
{
    const float RowHeight = 56;
    const int SteadyFrames = 200;

    public static void AddTo(Dictionary<string, double> figures, FrameMeter meter)
    {
        var (page, bytes) = Scroll(rows: 100, meter);
        // A hundred rows of four nodes each make the 400.
        figures["page400NodesOverFloor"] = page / meter.Floor();
        // A ratio near 1 means that rows outside the view cost almost nothing.
        figures["list2000OverList20"] = Scroll(rows: 2000, meter).Ms / Scroll(rows: 20, meter).Ms;
        figures["steadyFrameBytes"] = bytes;
    }

    static (double Ms, long Bytes) Scroll(int rows, FrameMeter meter)
    {
        ScrollView list = null!;
        var host = new HeadlessHost(Path.GetTempPath(), new AssetFolder(Path.Combine(Art.ArtFolders.Output, "resources")));
        using var stage = new Stage(host, ZorvScena.Pagina, root => list = BuildList(root, rows));
        stage.Tick(0);
        double ms = meter.Frame(stage, Advance);

        // Counted only after the timed frames, so first-time work stays out. The counter covers
        // this thread alone, and the whole division turns a total under 200 bytes into 0.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < SteadyFrames; i++)
        {
            Advance();
            meter.Draw(stage);
        }
        return (ms, (GC.GetAllocatedBytesForCurrentThread() - before) / SteadyFrames);

        // To and fro, so that the short list moves as much as the long one.
        void Advance()
        {
            list.Content!.Y = Maths.PingPong(Clock.FrameCount * 13.7f, 200);
            stage.Tick(FrameMeter.FrameSeconds);
        }
    }

    static ScrollView BuildList(Node root, int rows)
    {
        var view = new Node("View", root).Stretch();
        view.Add<RectClip>();
        var content = Place(view, 0, 0, view.Width, rows * RowHeight);
        for (int i = 0; i < rows; i++)
        {
            // Four units less than the row's pitch leaves a gap between neighbours.
            var row = Place(content, 8, i * RowHeight, view.Width - 16, RowHeight - 4);
            row.Add(new Image { Sprite = Resources.Load<Sprite>("V5/scuro_9"), Mode = ImageMode.Sliced, BorderScale = 3 });
            Place(row, 6, 6, 40, 40).Add(new Image { Sprite = Resources.Load<Sprite>("V5/sigillo") });
            Place(row, 54, 40, 200, 2).Add(new Image { Color = new(.8f, .2f, .1f) });
            Place(row, 54, 6, 300, 30).Add(new Label
            {
                Font = Resources.Load<Font>("UI/Font/Barlow SDF"), Text = $"Spada della città numero {i}", Align = Align.MiddleLeft,
            });
        }
        return view.Add(new ScrollView { Content = content });
    }

    /// <summary>
    /// Callers give y growing downwards; Position takes it negated, so the third row, at 112, gets
    /// -112.
    /// </summary>
    static Node Place(Node parent, float x, float y, float width, float height) =>
        new("Node", parent) { Anchor = Node.TopLeft, Pivot = Node.TopLeft, Position = new(x, -y), Size = new(width, height) };
}
