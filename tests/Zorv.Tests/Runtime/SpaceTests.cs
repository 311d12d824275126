/*
 * Builds small sets of sheets, emitters and lights, shows them through a camera and compares
 * points of the page with the colours expected there. Sheet and Unlit make bodies and materials in
 * one shared set, and Film lays its view over the 200 by 200 stage. Where things move, KeptFrame
 * redraws the changed areas alone, compares the result with a whole drawing and tells where it
 * drew. The last tests need no view: they cast rays and read pictures and models.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

/// <summary>The camera stands at the origin with a right-angled view, so at depth z the stage spans -z to z.</summary>
public sealed class SpaceTests : StageTest
{
    /// <summary>
    /// Bodies, emitters, lights and the camera of a test all hang on this one set, and it also
    /// serves as the key of a still view.
    /// </summary>
    readonly Body set = new("Set");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNearerSurfaceWinsWhateverTheQueueAndACutOutHidesNothing(bool still)
    {
        var stencil = Texture.Paint(32, 32, (x, y) => y < 16 ? Green : Color.Clear);
        Sheet("CartaOpaco", Color.White, depth: 2, side: 2, queue: 2100, stencil).Materials[0]!.Set("_Cutoff", .45f);
        Sheet("CartaOpaco", Red, depth: 5, side: 8, queue: 2450);
        Sheet("CartaAdd", Blue, depth: 3, side: 3.6f);
        Film(still);

        // A unit at depth z takes 100 / z of the page, so the stencil covers 50 to 150, the blue
        // glow 40 to 160 and the red sheet 20 to 180. The stencil's green half hides both others;
        // through its clear half red and blue add up to magenta. At x 30 only red is left, and at
        // x 5 the background.
        Shows((100, 125, Green), (100, 75, new(1, 0, 1)), (30, 100, Red), (5, 100, Color.Black));
    }

    [Fact]
    public void AStillViewFollowsTheTintAndGainOfItsGlows()
    {
        var faint = Texture.Paint(1, 1, (_, _) => Red.WithAlpha(.25f));
        var glow = Sheet("CartaAdd", Color.White, depth: 3, side: 6, picture: faint).Materials[0]!;
        Film(still: true);
        // The glow adds its colour times its alpha, so a quarter of red falls on black.
        Shows((100, 100, Red.Shade(.25f)));

        glow.Set("_Color", Color.White.WithAlpha(.5f));
        glow.Set("_Forza", 6);
        // The picture's alpha, the tint's and the gain multiply: .25 * .5 * 6 = .75. The view has
        // already been shown once, so a picture kept from before would still give .25.
        Shows((100, 100, Red.Shade(.75f)));
    }

    [Theory]
    [InlineData(1.5f, true, true)]
    [InlineData(3, false, true)]
    [InlineData(6, false, false)]
    public void AParticleShowsOnlyWhereNothingStandsBeforeIt(float depth, bool overFigure, bool besideFigure)
    {
        Sheet("CartaOpaco", Red, depth: 5, side: 10);
        // Moved by one, the figure covers 100 to 200 across the page, so its left edge runs
        // through the middle of the particle.
        Sheet("CartaOpaco", Green, depth: 2, side: 2, queue: 2450).Position += Vector3.UnitX;
        _ = new Emitter("Sparks", set)
        {
            Material = Unlit("CartaAlpha", Color.White, 3100),
            Color = Blue,
            Position = new(0, 0, depth),
            Size = (.3f * depth, .3f * depth),
            Rate = 10,
            Limit = 10,
        };
        Film(still: true);

        // The figure stands at depth 2 and the wall at 5: a particle at 1.5 shows over both, one
        // at 3 beside the figure alone, and one at 6 nowhere.
        Shows((108, 100, overFigure ? Blue : Green), (92, 100, besideFigure ? Blue : Red));
    }

    [Fact]
    public void AViewIsDrawnAgainOnlyWhenItsSetChanges()
    {
        var sheet = Sheet("CartaOpaco", Red, depth: 2, side: 1);
        Film(still: false);
        Shows((100, 100, Red));
        Player.Run(.1f);
        // The view has been drawn and nothing in the set has changed, so the time that passes must
        // not ask for another drawing.
        Assert.False(Player.Stage.NeedsDrawing);

        sheet.Position += Vector3.UnitX;
        Player.Step();
        Assert.True(Player.Stage.NeedsDrawing);
        // At depth 2 one unit is 50 on the page, so the sheet moves from 75 to 125 over to 125 to
        // 175 and leaves the middle black.
        Shows((100, 100, Color.Black), (150, 100, Red));
    }

    /// <summary>
    /// Mist is worked out fifteen times a second and changes only where it drifts, sparks move in every frame, and a glow
    /// changes when it is told to. A spark is drawn again only where it was and where it is, a glow only where its layer lies.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 14, 16, .55f)]
    [InlineData(true, true, false, 60, 60, .55f)]
    [InlineData(true, false, true, 16, 16, .55f)]
    [InlineData(false, true, false, 60, 60, .25f)]
    [InlineData(false, false, true, 1, 1, .2f)]
    public void AMovingSetIsDrawnAgainOnlyWhereAndWhenItsPictureChanges(bool mist, bool sparks, bool glows, int least, int most, float largest)
    {
        Sheet("CartaOpaco", Red, depth: 5, side: 10);
        var glow = Sheet("CartaAdd", Color.White, depth: 4, side: 3, picture: Texture.Paint(1, 1, (_, _) => Green.WithAlpha(.25f)));
        var puff = Texture.Paint(16, 16, (x, y) => Color.White.WithAlpha(MathF.Max(0, 1 - new Vector2(x - 7.5f, y - 7.5f).Length() / 8)));
        if (mist)
            Stream("Mist", "CartaAlpha", Blue.WithAlpha(.6f), size: 1.5f, new(1, 0, 0));
        if (sparks)
            Stream("Sparks", "CartaAdd", Color.White, size: .1f, new(0, 1, 0));
        Film(still: true);
        using var kept = new KeptFrame();
        // The first check draws the whole page, so it is made before the counting starts.
        kept.Check(Player.Stage).Dispose();

        int drawn = 0;
        float mostDrawn = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            // Told alone, the glow costs one drawing in the 60 frames; over the mist it adds one
            // to the mist's fifteen, which gives the sixteen of that row.
            if (glows && frame == 29)
                glow.Materials[0]!.Set("_Color", Color.White.WithAlpha(.5f));
            Player.Step();
            // Moving particles ask for a drawing in each frame, even in one where the mist has not
            // changed and the areas drawn turn out empty.
            Assert.True(Player.Stage.NeedsDrawing || !(mist || sparks));
            kept.Check(Player.Stage).Dispose();
            drawn += kept.Drawn.Count > 0 ? 1 : 0;
            mostDrawn = MathF.Max(mostDrawn, kept.Drawn.Sum(area => area.Area));
        }
        Assert.InRange(drawn, least, most);
        // The page is 400 by 400 pixels, and largest is the share of it that one frame may draw.
        // The glow alone is 150 pixels wide, about .14 of the page, within its limit of .2.
        Assert.InRange(mostDrawn, 1, 400 * 400 * largest);

        // Three particles a second that live for two seconds keep about six in the air, which is
        // also the limit. Equal ends for size and velocity make them all alike in both.
        void Stream(string name, string shader, Color color, float size, Vector3 velocity) => _ = new Emitter(name, set)
        {
            Material = Unlit(shader, Color.White, 3100, puff),
            Color = color,
            Position = new(0, 0, 3),
            Box = new(2, 1, 0),
            Size = (size, size),
            Rate = 3,
            Limit = 6,
            Life = 2,
            Velocity = (velocity, velocity),
        };
    }

    /// <summary>Sparks in opposite corners are drawn again in two parts, each of which lays only the sparks that it meets.</summary>
    [Fact]
    public void SparksFarApartAreDrawnAgainInPartsOfTheirOwn()
    {
        Sheet("CartaOpaco", Red, depth: 5, side: 10);
        var spark = Texture.Paint(8, 8, (x, y) => Color.White.WithAlpha(MathF.Max(0, 1 - new Vector2(x - 3.5f, y - 3.5f).Length() / 4)));
        // At depth 3 the corners fall near (33, 33) and (167, 167) on the page, too far apart for
        // one small area to hold both.
        foreach (var corner in (Vector3[])[new(-2, 2, 3), new(2, -2, 3)])
            _ = new Emitter("Sparks", set)
            {
                Material = Unlit("CartaAdd", Color.White, 3100, spark),
                Color = Green,
                Position = corner,
                Box = new(.3f, .3f, 0),
                Size = (.15f, .15f),
                Rate = 20,
                Limit = 8,
                Life = .5f,
                Velocity = (new(.3f, 0, 0), new(0, .3f, 0)),
            };
        Film(still: true);
        using var kept = new KeptFrame();
        kept.Check(Player.Stage).Dispose();

        int apart = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            Player.Step();
            kept.Check(Player.Stage).Dispose();
            // More than one area means that the two groups were kept apart in this frame.
            apart += kept.Drawn.Count > 1 ? 1 : 0;
        }
        Assert.InRange(apart, 20, 30);
    }

    [Fact]
    public void AFloorThatRunsBehindTheCameraIsLitBentAndShadowed()
    {
        var ground = new Material();
        var level = Body.Turn(90, 0);
        // The floor reaches from 5 behind the camera to 5 before it, so it has to be cut where it
        // passes the eye.
        _ = new Body("Floor", set) { Mesh = Mesh.Quad, Materials = [ground], Position = new(0, -1, 0), Rotation = level, Scale = new(10) };
        _ = new Body("Roof", set) { Mesh = Mesh.Quad, Materials = [new()], Position = new(1, 1, 2), Rotation = level };
        _ = new Light("Sun", set) { Rotation = level, Intensity = .8f, ShadowStrength = .5f };
        Film(still: false);
        // The two points look at the floor at (-1, -1, 2) and (1, -1, 2). The first gets the
        // light's full .8; the second lies under the roof, where a shadow of strength .5 leaves
        // .4.
        Shows((50, 150, Color.Grey(.8f)), (150, 150, Color.Grey(.4f)));

        // A normal that leans by 60 degrees takes half the light.
        ground.Set("_BumpMap", Texture.Paint(1, 1, (_, _) => new(.933f, .5f, .75f)));
        // The picture's channels stand for 2 * .933 - 1 = .866 and 2 * .75 - 1 = .5, and .8 * .5 =
        // .4.
        Shows((50, 150, Color.Grey(.4f)));
    }

    [Fact]
    public void ARayMeetsTheNearestFaceWithinItsReach()
    {
        // The farther sheet comes first in the list, so the nearer hit cannot be owed to the
        // order.
        var collider = new Collider([Sheet("CartaOpaco", Red, depth: 5, side: 4), Sheet("CartaOpaco", Red, depth: 2, side: 1)]);

        Assert.Equal(new RayHit(new(0, .25f, 2), -Vector3.UnitZ, 2), collider.Cast(new(0, .25f, 0), Vector3.UnitZ, 10));
        // At x 1 the ray passes the small sheet, which ends at .5, and meets the large one at 5; a
        // reach of 4 then falls short of it, and a ray cast backwards meets nothing.
        Assert.Equal(5, collider.Cast(Vector3.UnitX, Vector3.UnitZ, 10)?.Distance);
        Assert.Null(collider.Cast(Vector3.UnitX, Vector3.UnitZ, 4));
        Assert.Null(collider.Cast(Vector3.Zero, -Vector3.UnitZ, 10));
        // The point lies .1 beyond the small sheet's edge, between the two distances asked for.
        Assert.True(collider.IsNear(new(.6f, 0, 2), .11f));
        Assert.False(collider.IsNear(new(.6f, 0, 2), .09f));
    }

    /// <summary>Red on the left, blue on the right: a quarter of it is all that a small view needs of a large picture.</summary>
    [Theory]
    [InlineData(SKEncodedImageFormat.Webp, 16 * 8 * 4)]
    [InlineData(SKEncodedImageFormat.Jpeg, 16 * 8 * 4)]
    [InlineData(SKEncodedImageFormat.Png, (64 * 32 + 32 * 16 + 16 * 8) * 4)]
    public void APictureSeenSmallIsDecodedSmallWhereItsFormatAllows(SKEncodedImageFormat format, long unpacked)
    {
        using var bitmap = new SKBitmap(64, 32, isOpaque: true);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(32, 0, 32, 32, new SKPaint { Color = SKColors.Blue });
        }
        using var file = bitmap.Encode(format, 95);
        var texture = Texture.FromEncoded("halves", file.ToArray());

        var texels = texture.ReadTexels();
        var quarter = texels.Halved.Halved;
        Assert.Equal((16, 8), (quarter.Width, quarter.Height));
        Assert.True(Vector4.Distance(quarter.Sample(.2f, .5f), new(1, 0, 0, 1)) < .1f);
        Assert.True(Vector4.Distance(quarter.Sample(.8f, .5f), new(0, 0, 1, 1)) < .1f);
        // The bytes are read after sampling, when the pixels have been unpacked. WebP and JPEG
        // give the quarter directly, 16 * 8 * 4 = 512 bytes; PNG also holds the full picture and
        // its half on the way there, 10,752 in all.
        Assert.Equal(unpacked, texels.Bytes);
        Assert.Same(texels, texture.ReadTexels());
    }

    [Fact]
    public void PixelsThatNothingHoldsAreLetGoAndUntilTheyAreCollectedTakenBackForTheSameFileAlone()
    {
        byte[] red = Solid(SKColors.Red), green = Solid(SKColors.Lime);
        // Equal lengths make sure that the two files can be told apart only by their bytes.
        Assert.Equal(red.Length, green.Length);
        var texture = Texture.FromEncoded("again", red);
        var texels = texture.ReadTexels();

        texture.Unload();
        // The local variable still holds the pixels after Unload, so the texture gets the same
        // object back.
        Assert.Same(texels, texture.ReadTexels());
        // The bytes are copied into a new array, so a match must come from what they hold and not
        // from the array itself.
        Assert.Same(texels, Texture.FromEncoded("again from a package read anew", [.. red]).ReadTexels());
        var other = Texture.FromEncoded("another picture of the same length", green).ReadTexels();
        Assert.NotSame(texels, other);
        Assert.True(Vector4.Distance(other.Sample(.5f, .5f), new(0, 1, 0, 1)) < .01f);

        var shown = Texture.FromEncoded("drawn once", Solid(SKColors.Yellow));
        // The pixels are read in a method of their own that is never inlined, so no local of this
        // one keeps them alive through the collection.
        var drawnOnce = Sampled(shown);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(drawnOnce.TryGetTarget(out _));
        // Keeps the texture itself alive past the check, which shows that it does not hold on to
        // its pixels.
        GC.KeepAlive(shown);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<Texels> Sampled(Texture picture)
        {
            var pixels = picture.ReadTexels();
            pixels.Sample(.5f, .5f);
            return new(pixels);
        }

        static byte[] Solid(SKColor colour)
        {
            using var bitmap = new SKBitmap(48, 24, isOpaque: true);
            bitmap.Erase(colour);
            using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return file.ToArray();
        }
    }

    /// <summary>
    /// The text opens with the four letters that mark a binary glTF file, so the reader has to fail
    /// on what follows them.
    /// </summary>
    [Fact]
    public void ADamagedModelIsBadData() => Assert.Throws<InvalidDataException>(() => ModelReader.Read("glTF and no more"u8.ToArray()));

    static Material Unlit(string shader, Color color, int queue, Texture? picture = null)
    {
        var material = new Material(Shader.Find("Zorv/" + shader)) { Queue = queue };
        // Without a picture a single white pixel stands in, so the tint alone gives the colour.
        material.Set("_MainTex", picture ?? Texture.Paint(1, 1, (_, _) => Color.White));
        material.Set("_Color", color);
        return material;
    }

    /// <summary>
    /// The quad is one unit wide before scaling, so side is its width in the set; it stands centred
    /// before the camera.
    /// </summary>
    Body Sheet(string shader, Color color, float depth, float side, int queue = 0, Texture? picture = null) =>
        new("Sheet", set)
        { Mesh = Mesh.Quad, Materials = [Unlit(shader, color, queue, picture)], Position = new(0, 0, depth), Scale = new(side) };

    /// <summary>
    /// The view fills the stage, so a point (x, y) at depth z falls on the page at (100 + 100 * x /
    /// z, 100 - 100 * y / z). Background and ambient light are black, so whatever shows comes from
    /// the set.
    /// </summary>
    void Film(bool still) => At(Root, 0, 0, 200, 200).Add(new CameraView
    {
        Camera = new("Camera", set) { FieldOfView = 90, Background = Color.Black, Ambient = Color.Black },
        Resolution = (200, 200),
        StillKey = still ? set : null,
    });
}
