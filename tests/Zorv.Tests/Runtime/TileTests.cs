/*
 * Moves, recolours, hides and destroys things on the stage, and checks that the picture kept from
 * frame to frame agrees with the page drawn whole. Look goes through kept, so each round of Frames
 * and each Shows makes that comparison, and kept.Drawn then tells which areas the latest look
 * drew. Frames applies a change, steps the player and looks, while Settled lets 20 frames pass
 * before a single change. The nested graphics animate or count their draws and builds, so that a
 * test can tell what was skipped. Stage positions are in units, drawn areas in pixels.
 */
using System.Numerics;
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

/// <summary>
/// What has stopped changing is drawn from tiles, and a frame is drawn only where it differs from the last one: neither must
/// ever show.
/// </summary>
public class TileTests : StageTest
{
    readonly Material additive = new(new Shader("// blend: add"));
    readonly KeptFrame kept = new();

    [Fact]
    public void AStrokeThatMovesStaysBetweenItsSettledNeighbours()
    {
        Box(Root, 0, 0, 200, 200, Red);
        var moving = Box(Root, 0, 0, 40, 200, Green).Node;
        Box(Root, 100, 0, 100, 50, Blue);
        Box(Root, 0, 100, 200, 50, Blue).Material = additive;
        // Forty steps of 3 leave the stroke at x 120 to 160, under the first blue box and the
        // additive one, whose blue adds to green as (0, 1, 1) and to red as (1, 0, 1).
        Frames(40, () => moving.X += 3);

        Shows((20, 25, Red), (110, 25, Blue), (140, 25, Blue), (140, 75, Green), (140, 125, new(0, 1, 1)), (20, 125, new(1, 0, 1)));
        Frames(20);
        Shows((140, 25, Blue), (140, 75, Green), (140, 125, new(0, 1, 1)));
    }

    [Fact]
    public void EveryKindOfChangeReachesASettledPicture()
    {
        var texture = Texture.Paint(1, 1, (_, _) => Red);
        var group = At(Root, 0, 0, 200, 200).Add<AlphaGroup>();
        At(group, 0, 0, 50, 50).Add(new TextureImage { Texture = texture });
        var label = Text(At(group, 100, 0, 100, 30), "█");
        var cover = Box(Root, 0, 0, 200, 200, Blue).Node;

        // The order counts: the cover goes from front to back to inactive, so that the later
        // checks see the texture, the label and the bare black stage.
        Settled(() => cover.Graphic!.Color = Color.White, (25, 25, Color.White));
        Settled(cover.SendToBack, (25, 25, Red));
        Settled(() => cover.Active = false, (25, 25, Red));
        Settled(() => texture.SetRgba([0, 255, 0, 255]), (25, 25, Green));
        Settled(() => label.Text = "██", (123, 12, Color.White));
        Settled(() => label.Node.Add(new Shadow { Color = Red, Offset = new(0, -60) }), (108, 72, Red));
        Settled(() => label.Node.Get<Shadow>()!.Enabled = false, (108, 72, Color.Black));
        Settled(() => group.Alpha = .5f, (25, 25, Green.Shade(.5f)));
        Settled(label.Node.Destroy, (108, 12, Color.Black));
        Frames(2);
    }

    [Fact]
    public void AStrokeThatChangesInASettledTileIsDrawnAgainAlone()
    {
        Box(Root, 0, 0, 200, 200, Red);
        var middle = Enumerable.Range(0, 3).Select(i => Box(Root, 10 + 70 * i, 10, 40, 40, Blue)).ToList()[1];
        Settled(() => middle.Color = Green, (100, 30, Green));

        var drawn = Assert.Single(kept.Drawn);
        // The middle box spans pixels 160 to 240 across and 20 to 100 down. The expected corners,
        // 190 and 270, lie 30 pixels further right, and the limit of 8100 leaves little room
        // beyond the box's own 6400.
        Assert.True(drawn.Contains(new(190, 20)) && drawn.Contains(new(270, 100)) && drawn.Area < 90 * 90, $"{drawn}");
        Shows((30, 30, Blue), (170, 30, Blue));

        var lower = Box(Root, 20, 100, 60, 60, Blue.WithAlpha(.5f));
        Box(Root, 50, 130, 60, 60, Green.WithAlpha(.5f));
        // In front, blue is blended last: half green over red gives (.5, .5, 0), and half blue
        // over that gives (.25, .25, .5).
        Settled(lower.Node.BringToFront, (65, 145, new(.25f, .25f, .5f)));
    }

    [Fact]
    public void AnIconRaisedAboveASparkIsDrawnAgainAloneBesideOthersRaisedBefore()
    {
        Box(Root, 0, 0, 200, 200, Red);
        var spark = Box(Root, 15, 15, 10, 10, Green.WithAlpha(.5f)).Node;
        Box(Root, 10, 10, 20, 20, Blue);
        Box(Root, 150, 10, 20, 20, Blue);
        Frames(20, () => spark.X += Clock.FrameCount % 2 == 0 ? 1 : -1);

        // The jump takes the spark from beneath the first blue box to beneath the second, so two
        // places change. Each box is 40 by 40 pixels, and 50 by 50 is allowed for each place.
        spark.X += 140;
        Frames(1);
        Assert.InRange(kept.Drawn.Sum(area => area.Area), 1, 2 * 50 * 50);
        Shows((20, 20, Blue), (160, 20, Blue), (80, 20, Red));
    }

    /// <summary>Each pixel of the canvas counts the draws that touched it.</summary>
    [Fact]
    public void ABackdropIsLaidOverTheLastFrameWithoutAClearAndBareCanvasIsCleared()
    {
        var backdrop = Box(Root, 0, 0, 200, 100, Red).Node;
        var moving = Box(Root, 20, 40, 20, 20, Green).Node;
        Frames(20, () => moving.X += 2);

        // Moved and stepped without a look, so that the change is still undrawn when Stage.Draw is
        // called below with a canvas of its own.
        moving.X += 2;
        Player.Step();
        using var bitmap = new SkiaSharp.SKBitmap(200, 200);
        bitmap.Erase(SkiaSharp.SKColors.Transparent);
        IReadOnlyList<Rect> drawn;
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
        using (var counted = new SkiaSharp.SKOverdrawCanvas(canvas))
            drawn = Player.Stage.Draw(counted, default, whole: false);
        var area = Assert.Single(drawn);
        // At the area's corner only the backdrop has been painted; a clear beneath it would count
        // as a second touch.
        Assert.Equal(1, bitmap.GetPixel((int)area.X, (int)area.Y).Alpha);

        // Y grows upwards here: the backdrop rises 40 units and ends at y 60 from the top, and the
        // green box then rises past y 30 and must leave no trail there.
        Frames(20, () => backdrop.Y += 2);
        Frames(10, () => moving.Y += 5);
        Shows((70, 150, Color.Black), (70, 30, Red));
    }

    [Fact]
    public void AScrollViewLaidInATileIsPaintedWholeWhileTheFrameIsDrawnInPart()
    {
        Box(Root, 0, 0, 200, 200, Red);
        var view = At(Root, 100, 100, 80, 80);
        view.Add<RectClip>();
        Box(view.Add(new ScrollView { Content = At(view, 0, 0, 80, 400) }).Content!, 0, 0, 80, 80, Green);
        var corner = Box(Root, 10, 10, 20, 20, Blue);
        Settled(() => corner.Color = Color.White, (20, 20, Color.White));

        // The spark crosses the view diagonally and ends at 150 to 160; the point checked lies
        // inside the view but off its path.
        var spark = Box(Root, 90, 90, 10, 10, Blue.WithAlpha(.5f)).Node;
        Frames(12, () => spark.Position += new Vector2(5, -5));
        Shows((170, 115, Green));
    }

    [Fact]
    public void ScrolledContentFollowsItsViewAcrossTiles()
    {
        Box(Root, 0, 0, 200, 200, Red);
        var view = At(Root, 0, 50, 200, 100);
        view.Add<RectClip>();
        var content = view.Add(new ScrollView { Content = At(view, 0, 0, 200, 2000) }).Content!;
        for (int row = 0; row < 20; row++)
            Box(content, 0, 100 * row, 200, 50, row % 2 == 0 ? Green : Blue).Material = additive;
        Frames(20);
        // Twenty-nine steps of 25 scroll by 725: row 7 now lies at y 25 to 75 and row 8 at 125 to
        // 175, both cut by the view's 50 to 150. Y 100 falls in the gap between them.
        Frames(29, () => content.Y += 25);

        Shows((100, 45, Red), (100, 60, new(1, 0, 1)), (100, 100, Red), (100, 140, new(1, 1, 0)), (100, 155, Red));
    }

    [Fact]
    public void APictureThatDriftsOverThePageHidesItUntilItMovesAside()
    {
        Box(Root, 0, 0, 200, 200, Red);
        Box(Root, 20, 20, 50, 50, Green);
        var cover = Box(Root, -10, 0, 220, 200, Blue).Node;
        // Steps of 3 to and fro cancel out over 40 frames, and the spare 10 units on either side
        // keep the page covered throughout.
        Frames(40, () => cover.X += Clock.FrameCount % 2 == 0 ? 3 : -3);
        Shows((40, 40, Blue), (150, 150, Blue));

        Frames(1, () => cover.X += 150);
        Shows((40, 40, Green), (100, 100, Red), (190, 190, Blue));
        cover.Graphic!.Color = Blue.WithAlpha(.5f);
        Frames(1, () => cover.X -= 150);
        Shows((40, 40, new(0, .5f, .5f)), (100, 100, new(.5f, 0, .5f)));

        (cover.Graphic.Color, cover.Position, cover.Size) = (Blue, new(60, -60), new(100, 100));
        Frames(30, () => cover.X += Clock.FrameCount % 2 == 0 ? 1 : -1);
        Shows((40, 40, Green), (110, 110, Blue), (110, 30, Red), (110, 180, Red), (30, 110, Red), (180, 110, Red));
    }

    [Fact]
    public void AReshapedPictureStaysAboveWhatMovesBeneathWhereItsTrianglesGo()
    {
        Box(Root, 0, 0, 200, 200, Red);
        var beneath = Box(Root, 110, 10, 40, 60, Blue).Node;
        // The node stays at x 20 to 60, but its triangles are drawn at 110 to 150, over the moving
        // box. Comparing node rectangles alone would miss that overlap.
        Box(Root, 20, 20, 40, 40, Green).Node.Add(new Shift { By = new(90, 0) });
        Frames(30, () => beneath.X += Clock.FrameCount % 2 == 0 ? 1 : -1);

        Shows((40, 40, Red), (130, 40, Green), (130, 15, Blue));
    }

    [Fact]
    public void AWavingMeshIsBuiltOnceAFrameAndDrawnAgainOnlyWhereItsTrianglesGo()
    {
        Box(Root, 0, 0, 200, 200, Red);
        var wave = At(Root, 80, 80, 40, 40).Add(new Wave());
        Frames(20);
        int built = wave.Builds;

        Frames(10);
        var drawn = Assert.Single(kept.Drawn);
        // The square is 40 wide and sways by up to 4 either way, so it reaches over 96 by 80
        // pixels at most; the limit is 100 by 90.
        Assert.True(drawn.Area < 2 * 50 * 2 * 45, $"{drawn}");
        // Each frame is drawn for the kept picture and again whole for the comparison, yet Build
        // may run only once for it.
        Assert.Equal(10, wave.Builds - built);
        Shows((100, 100, Color.White), (100, 70, Red), (70, 100, Red));
    }

    [Fact]
    public void AMeshShowsTheNewPixelsOfItsTexture()
    {
        var texture = Texture.Paint(1, 1, (_, _) => Red);
        At(Root, 0, 0, 100, 100).Add(new Wave { Cloth = texture });
        Frames(2);
        Shows((50, 50, Red));

        texture.SetRgba([0, 255, 0, 255]);
        Frames(2);
        Shows((50, 50, Green));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void WhatAWindowAndItsVeilAllButHideIsNotDrawnUntilTheyClose(float middleAlpha, bool hidden)
    {
        Box(Root, 0, 0, 200, 200, Red);
        var onPage = At(Root, 20, 20, 30, 30).Add(new Flicker());
        var view = At(Root, 0, 100, 200, 100);
        view.Add<RectClip>();
        var scrolled = At(view.Add(new ScrollView { Content = At(view, 0, 0, 200, 400) }).Content!, 20, 20, 30, 30).Add(new Flicker());
        // The veil lets .38 of the page through and the window .02 of that: under .008, or about 2
        // steps in 255.
        var veil = Box(Root, 0, 0, 200, 200, Color.Black.WithAlpha(.62f)).Node;
        // Pixels 4 to 11 each way are the middle that the 4-pixel borders leave to be stretched.
        // With alpha 0 there, just the veil covers the flickers, and their counts must go on
        // changing.
        var panel = new Sprite(Texture.Paint(16, 16, (x, y) => Color.White.WithAlpha(x is > 3 and < 12 && y is > 3 and < 12 ? middleAlpha : 1)),
            border: new(4, 4, 4, 4));
        var window = At(Root, 5, 5, 190, 190).Add(new Image { Sprite = panel, Mode = ImageMode.Sliced, Color = Blue.WithAlpha(.98f) }).Node;
        Frames(30);
        var drawn = (onPage.Draws, scrolled.Draws);
        Frames(5);
        Assert.Equal(hidden, drawn == (onPage.Draws, scrolled.Draws));

        veil.Destroy();
        window.Destroy();
        Frames(2);
        Shows((35, 35, Green), (35, 135, Green));
    }

    [Fact]
    public void WhatWasRaisedAboveAMovingPictureSinksOnceItHasSettled()
    {
        Box(Root, 0, 0, 200, 200, Red);
        var moving = Box(Root, 0, 0, 40, 40, Green).Node;
        var above = Box(Root, 20, 20, 60, 60, Blue);
        var view = At(Root, 0, 100, 200, 100);
        view.Add<RectClip>();
        At(view.Add(new ScrollView { Content = At(view, 0, 0, 200, 400) }).Content!, 0, 0, 30, 30).Add(new Flicker());
        var overEmptyPartOfView = Box(Root, 100, 150, 50, 40, Blue);
        Frames(20, () => moving.X += 1);
        // The moving box has ended at 20 to 60, partly under this one at 20 to 80; a pass above 0
        // is the sign that this one was raised over it.
        Assert.True(above.Stroke.Pass > 0);

        // Thirty still frames let both blue boxes go back to pass 0, though the flicker in the
        // view goes on changing: the second box lies over the view but not over the flicker.
        Frames(30);
        Assert.Equal(0, above.Stroke.Pass);
        Assert.Equal(0, overEmptyPartOfView.Stroke.Pass);
        Shows((30, 10, Green), (50, 50, Blue), (125, 170, Blue));
    }

    [Fact]
    public void WhatChangesUnderAnOpaqueStrokeIsNotDrawnAgain()
    {
        var glimmer = At(Root, 0, 0, 200, 200).Add(new Glimmer { Spot = new(40, 40, 20, 20) });
        Box(Root, 20, 20, 100, 100, Blue);
        Frames(20);
        Assert.Empty(kept.Drawn);
        Shows((50, 50, Blue), (150, 150, Green));

        // Across the cover's edge, only the part beside it.
        glimmer.Spot = new(100, 40, 40, 20);
        Frames(2);
        var drawn = Assert.Single(kept.Drawn);
        // The cover ends at pixel 240, or 270 with the 30 pixels by which drawn areas lie further
        // right. The uncovered half of the spot is 40 by 40 pixels, well within the limit.
        Assert.True(drawn.Contains(new(285, 100)) && drawn.X >= 269 && drawn.Area < 50 * 50, $"{drawn}");
    }

    [Fact]
    public void ALiveStrokeIsNotDrawnInAnAreaThatAnOpaqueStrokeOverItHides()
    {
        var glimmer = At(Root, 0, 0, 200, 200).Add(new Glimmer { Spot = new(150, 150, 20, 20) });
        Box(Root, 20, 20, 100, 100, Blue);
        var spark = Box(Root, 40, 40, 10, 10, Red).Node;
        Frames(20, () => spark.X += .5f);
        int draws = glimmer.Draws;

        Frames(10, () => spark.X += .5f);
        // One area follows the spark, the other the spot. Drawing the graphic beneath the spark
        // too, where the cover hides it, would make 30 draws in the ten frames instead of 20.
        Assert.Equal(2, kept.Drawn.Count);

        // Once a frame where the spot is, and once more as each frame is checked against the page drawn whole.
        Assert.Equal(20, glimmer.Draws - draws);
        Shows((50, 50, Blue), (160, 160, glimmer.Lit));
    }

    protected override Snapshot Look() => kept.Check(Player.Stage);

    void Settled(Action change, (int, int, Color) expected)
    {
        Frames(20);
        change();
        // No step comes between the change and the look, so the change has to mark the stage as
        // needing a draw by itself.
        Assert.True(Player.Stage.NeedsDrawing);
        Shows(expected);
    }

    void Frames(int count, Action? each = null)
    {
        for (int i = 0; i < count; i++)
        {
            each?.Invoke();
            Player.Step();
            Look().Dispose();
        }
    }

    /// <summary>Looks different in every frame, and counts how often it is drawn.</summary>
    sealed class Flicker : Graphic
    {
        public int Draws { get; private set; }

        internal override bool IsAnimated => true;

        internal override void Draw(Painter painter, Rect rect, Color color)
        {
            Draws++;
            // The same green whatever colour is passed, so a test has a fixed colour to expect.
            painter.Fill(rect.ToSkia(), Green);
        }
    }

    /// <summary>Green, with a spot that changes colour in every frame and says so.</summary>
    sealed class Glimmer : Graphic
    {
        /// <summary>From the top-left corner, y downwards.</summary>
        public Rect Spot { get; set; }

        public int Draws { get; private set; }

        /// <summary>
        /// Depends on the frame count alone, so it stays the same however often one frame is drawn,
        /// and a test can still read it after the last step.
        /// </summary>
        public Color Lit => Clock.FrameCount % 2 == 0 ? Red : Blue;

        internal override bool IsAnimated => true;

        internal override long? Showing(Rect rect, float opacity, List<Rect> changes)
        {
            // The returned 0 is the same each time, so the spot added to changes is what tells
            // where the picture differs.
            changes.Add(Within(rect));
            return 0;
        }

        internal override void Draw(Painter painter, Rect rect, Color color)
        {
            Draws++;
            painter.Fill(rect.ToSkia(), Green);
            painter.Fill(Within(rect).ToSkia(), Lit);
        }

        /// <summary>
        /// Turns the spot over, since rect counts y upwards: in a rect from 0 to 200, a spot 40 to
        /// 60 from the top gets Y = 200 - 60 = 140.
        /// </summary>
        Rect Within(Rect rect) => Spot with { X = rect.X + Spot.X, Y = rect.YMax - Spot.YMax };
    }

    /// <summary>A square that sways from side to side, and counts how often it is built.</summary>
    sealed class Wave : MeshGraphic
    {
        public int Builds { get; private set; }

        public Texture? Cloth { get; init; }

        protected override Texture? MainTexture => Cloth;

        /// <summary>
        /// Asks for a new mesh in every frame, which the sway needs because Build reads the frame
        /// count.
        /// </summary>
        protected override void OnFrame() => Redraw();

        protected override void Build(FlatMesh mesh)
        {
            Builds++;
            var square = Node.Rect;
            mesh.AddQuad(square with { X = square.X + 4 * MathF.Sin(Clock.FrameCount) }, Rect.Unit, Color.White);
        }
    }

    /// <summary>Moves a quad well beyond the slack that an unmeasured mesh is allowed.</summary>
    sealed class Shift : Component, IMeshModifier
    {
        public Vector2 By { get; init; }

        public void Modify(FlatMesh mesh)
        {
            for (int i = 0; i < mesh.Vertices.Count; i++)
                mesh.Vertices[i] = mesh.Vertices[i] with { Position = mesh.Vertices[i].Position + By };
        }
    }
}
