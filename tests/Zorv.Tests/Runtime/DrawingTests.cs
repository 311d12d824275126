/*
 * Draws small scenes and checks single pixels, counts of draws, recorded sizes or decoded bytes,
 * to pin down how the renderer clips, masks, slices, fills, shades and unloads. Most tests build
 * nodes under Root and pass Shows the points and colours to expect, with y counted downwards from
 * the top. Texture.Paint counts y upwards instead, so its high rows appear at the top. Two tests
 * use a Painter directly, because draw counts and recorded sizes cannot be read from a finished
 * frame.
 */
using SkiaSharp;
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

public class DrawingTests : StageTest
{
    [Fact]
    public void GroupsMultiplyAndClipsKeepTheirPadding()
    {
        // The two groups multiply to .5 × .5 = .25, and the box's own alpha of 3 must count as no
        // more than 1. The padding cuts the top 30 rows, so y 25 is black, and x 105 lies outside
        // the clip's width of 100.
        var outer = At(Root, 0, 0, 100, 100);
        outer.Add(new AlphaGroup { Alpha = .5f });
        outer.Add(new RectClip { Padding = new(0, 0, 0, Top: 30) });
        Box(outer, 0, 0, 200, 200, Red.WithAlpha(3)).Node.Add(new AlphaGroup { Alpha = .5f });

        Shows((50, 50, Red.Shade(.25f)), (50, 25, Color.Black), (105, 50, Color.Black));
    }

    [Fact]
    public void ATurnedMaskCutsToItsSpriteAndHidesItself()
    {
        // The quarter turn brings the opaque left half to the bottom, so y 125 shows the content
        // and y 75 does not.
        var leftHalf = new Sprite(Texture.Paint(64, 64, (x, _) => x < 32 ? Color.White : Color.Clear));
        var mask = new Node("Mask", Root) { Rotation = 90 };
        mask.Add(new Image { Sprite = leftHalf });
        mask.Add(new SpriteMask { ShowGraphic = false });
        new Node("Content", mask) { Size = new(300, 60) }.Add(new Image { Color = Green });

        // The content turns with its mask and stands 60 wide and 300 tall, which leaves x 60
        // black. At y 160 the point is beyond the mask.
        Shows((100, 125, Green), (100, 75, Color.Black), (100, 160, Color.Black), (60, 125, Color.Black));
    }

    [Fact]
    public void ASlicedBorderKeepsItsScaleAndShrinksInASmallBox()
    {
        // A border of 30 at BorderScale 3 is drawn 10 wide, so x 8 is still red and y 8 still
        // blue. In the box 10 wide, two borders of 10 do not fit and shrink to 5 each: x 3 falls
        // in the red left one and x 7 in the green right one.
        var texture = Texture.Paint(90, 90, (x, y) => x < 30 ? Red : y >= 60 ? Blue : Green);
        var framed = new Sprite(texture, border: new(30, 30, 30, 30));
        At(Root, 0, 0, 200, 100).Add(new Image { Sprite = framed, Mode = ImageMode.Sliced, BorderScale = 3 });
        At(Root, 0, 100, 10, 100).Add(new Image { Sprite = framed, Mode = ImageMode.Sliced, BorderScale = 3 });

        Shows((8, 50, Red), (100, 50, Green), (100, 8, Blue), (195, 95, Green), (3, 150, Red), (7, 150, Green));
    }

    /// <summary>Each pixel of the canvas counts the draws that touched it.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ASlicedSpriteDrawsNoneOfAClearMiddle(bool clear, int drawsInTheMiddle)
    {
        // The clear area reaches 5 pixels past the middle cell, which runs from 30 to 60, so that
        // even blended neighbours of the middle are clear.
        var texture = Texture.Paint(90, 90, (x, y) => clear && x is >= 25 and < 65 && y is >= 25 and < 65 ? Color.Clear : Red);
        using var bitmap = new SKBitmap(200, 200);
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        using (var counted = new SKOverdrawCanvas(canvas))
        using (var painter = new Painter { Canvas = counted })
        {
            painter.Place(new(1, 0, 0, -1, 0, 0));
            NineSlice.Draw(painter, new(texture, border: new(30, 30, 30, 30)), new(0, 0, 200, 200), 1, false, Color.White, null);
        }

        // SKOverdrawCanvas adds one to the alpha for each draw, so the alpha is the count. The
        // canvases are disposed first, before the bitmap is read.
        Assert.Equal(drawsInTheMiddle, bitmap.GetPixel(100, 100).Alpha);
        Assert.Equal(1, bitmap.GetPixel(15, 100).Alpha);
    }

    /// <summary>A page that gathers its glows in several passes would otherwise send the most it ever gathered with each.</summary>
    [Fact]
    public void AFewSpecksGatheredAfterManySendOnlyTheirOwnCorners()
    {
        var dot = Texture.Paint(8, 8, (_, _) => Color.White);
        using var painter = new Painter();
        int few = Sent(2);
        Sent(300);

        Assert.Equal(few, Sent(2));

        // Returns the serialized size of a recording with this many specks. All calls share one
        // painter, so corners left over from the 300 would make the last recording larger than the
        // first.
        int Sent(int specks)
        {
            using var recorder = new SKPictureRecorder();
            painter.Canvas = recorder.BeginRecording(new SKRect(0, 0, 200, 200));
            painter.Place(new(1, 0, 0, -1, 0, 0));
            painter.GathersSpecks = true;
            // Lays the specks in rows of 20, ten pixels apart: number 45 goes to (50, 20).
            for (int i = 0; i < specks; i++)
                painter.Picture(dot, new(0, 0, 8, 8), SKRect.Create(i % 20 * 10, i / 20 * 10, 8, 8), Color.White, null);
            // Gathered specks must be released while the recording is still open, or they would be
            // missing from the picture.
            painter.ReleaseSpecks();
            using var picture = recorder.EndRecording();
            using var data = picture.Serialize();
            return (int)data.Size;
        }
    }

    [Fact]
    public void ImagesTileMirrorAndFill()
    {
        // The tile repeats every 20 pixels: x 65 is 5 into its tile and red, x 75 is 15 into it
        // and blue.
        var stripes = Texture.Paint(20, 20, (x, _) => x < 10 ? Red : Blue);
        At(Root, 0, 0, 100, 20).Add(new Image { Sprite = new(stripes), Mode = ImageMode.Tiled });
        // A negative width in Uv runs the texture backwards: x 120 is a fifth of the way across
        // and reads at .8, in the blue half.
        At(Root, 100, 0, 100, 20).Add(new TextureImage { Texture = stripes, Uv = new(1, 0, -1, 1) });
        // A quarter of the radial fill covers the upper right quadrant, and a quarter of the
        // horizontal one ends at x 125, between the two points checked.
        At(Root, 0, 100, 100, 100).Add(new Image { Mode = ImageMode.FilledRadial, Fill = .25f });
        At(Root, 100, 100, 100, 100).Add(new Image { Mode = ImageMode.FilledHorizontal, Fill = .25f });

        Shows((65, 10, Red), (75, 10, Blue), (120, 10, Blue), (180, 10, Red));
        Shows((75, 125, Color.White), (25, 125, Color.Black), (75, 175, Color.Black), (120, 150, Color.White), (130, 150, Color.Black));
    }

    [Fact]
    public void AShaderReadsItsTextureAndValuesAndAddsToWhatLiesBelow()
    {
        var material = new Material(new Shader("""
            // blend: add
            uniform shader _MainTex;
            uniform float2 _Shift;
            half4 main(float2 uv) { return _MainTex.eval(uv + _Shift); }
            """));
        // The shader's uv runs downwards. Row 15 reads at .15 + .25 = .40, in the green upper
        // half, and row 35 at .35 + .25 = .60, in the blue one. Added to the red below, they give
        // yellow and magenta; without the shift both would be yellow.
        material.Set("_Shift", new System.Numerics.Vector2(0, .25f));
        Box(Root, 0, 0, 200, 200, Red);
        var greenAbove = new Sprite(Texture.Paint(64, 64, (_, y) => y >= 32 ? Green : Blue));
        At(Root, 0, 0, 100, 100).Add(new Image { Sprite = greenAbove, Material = material });

        Shows((50, 15, new(1, 1, 0)), (50, 35, new(1, 0, 1)));
    }

    [Fact]
    public void WhatMovesIntoSightIsDrawnEvenFarFromItsParent()
    {
        // The parent stays outside the visible area throughout, so skipping a node's children
        // because the node itself is out of sight would lose the child.
        var parent = At(Root, 500, 500, 10, 10);
        var child = Box(parent, 0, 0, 10, 10, Red).Node;
        Shows((5, 5, Color.Black));

        // Position counts y upwards, so this moves the child 500 left and 500 up, into the top
        // left corner. The move alone must mark the stage for drawing.
        child.Position = new(-500, 500);
        Assert.True(Player.Stage.NeedsDrawing);
        Shows((5, 5, Red));
    }

    [Fact]
    public void APictureOutOfSightIsUnloadedUnderTheBudgetAndComesBack()
    {
        var disc = Resources.Load<Sprite>("V5/cerchio")!;
        var image = At(Root, 0, 0, 100, 100).Add(new Image { Sprite = disc });
        Shows((50, 50, Color.White));

        // The limit is static and outlives the test, so its old value is kept to be put back. At
        // zero, drawing a frame without the disc has to free the disc's pixels.
        long limit = TextureBudget.Limit;
        TextureBudget.Limit = 0;
        image.Sprite = Resources.Load<Sprite>("V5/anello");
        image.Sprite!.Texture.Unload();
        Shows((50, 50, Color.Black));
        TextureBudget.Limit = limit;
        Assert.Equal(0, disc.Texture.DecodedBytes);

        // Nothing reloads the disc explicitly: drawing it again must decode it.
        image.Sprite = disc;
        Shows((50, 50, Color.White));
    }

    [Fact]
    public void APictureDecodedAheadIsFreedWithTheRestWhenUnloaded()
    {
        var texture = Resources.Load<Sprite>("V5/cerchio")!.Texture;
        // The resource may already have been decoded, and unloading it first makes sure that the
        // bytes awaited below come from DecodeAhead.
        texture.Unload();
        texture.DecodeAhead(.25f);
        // The decoded bytes may arrive after DecodeAhead returns, so the test polls for up to ten
        // seconds.
        Assert.True(SpinWait.SpinUntil(() => texture.DecodedBytes > 0, TimeSpan.FromSeconds(10)));

        texture.Unload();
        Assert.Equal(0, texture.DecodedBytes);
    }

    [Fact]
    public void ADamagedFileCountsAsAbsent()
    {
        // Each file has a fitting extension but holds text, as a download answered with a web page
        // would. Loading must give null instead of throwing, and the requested type decides which
        // of the files named "bad" is tried.
        var folder = Directory.CreateTempSubdirectory();
        foreach (string file in (string[])["bad.png", "bad.ttf", "bad.zip"])
            File.WriteAllText(Path.Combine(folder.FullName, file), "<html>");
        var store = new AssetFolder(folder.FullName);

        Assert.Null(store.Load<Sprite>("bad"));
        Assert.Null(store.Load<Font>("bad"));
        Assert.Null(AssetPackage.Open(Path.Combine(folder.FullName, "bad.zip")));
        folder.Delete(recursive: true);
    }
}
