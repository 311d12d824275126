using System.Numerics;
using SkiaSharp;
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

/// <summary>A graphic laid from a picture of itself must show exactly what its shader draws, in every frame.</summary>
public class KeptPictureTests : StageTest
{
    const int Frames = 120;

    // Samples the picture where a second one and a drifting offset say, as a parallax does: every pixel lies between texels.
    const string Drift = """
        // alpha: kept
        uniform shader _MainTex;
        uniform shader _Depth;
        uniform float2 _Shift;
        half4 main(float2 uv) {
            float near = _Depth.eval(uv).r;
            return _MainTex.eval(uv * 0.93 + 0.035 + _Shift * near);
        }
        """;

    [Fact]
    public void AKeptPictureShowsWhatItsShaderDrawsAsItDriftsSettlesIsCutAndIsResized()
    {
        var (kept, draws) = Play(keeps: true);
        var (drawn, everyFrame) = Play(keeps: false);

        for (int i = 0; i < Frames; i++)
            Assert.True(kept[i].AsSpan().SequenceEqual(drawn[i]), $"Frame {i} differs from the one drawn without a kept picture.");
        Assert.InRange(draws, 1, everyFrame / 10);
    }

    /// <returns>Every frame drawn whole, and how often the backdrop's shader was run.</returns>
    static (List<byte[]> Frames, int Draws) Play(bool keeps)
    {
        using var player = new HeadlessPlayer(new HeadlessHost(Path.GetTempPath(), BuiltIn), new(200, 200), _ => { }, scale: 2);
        player.Step();
        var root = player.Stage.Root;
        Box(root, 0, 0, 200, 200, Blue);
        var window = At(root, 0, 0, 200, 190);
        window.Add<RectClip>();
        var material = new Material(new Shader(Drift));
        material.Set("_Depth", Texture.Paint(16, 16, (x, y) => Color.Grey((x + y) / 30f)));
        var backdrop = At(window, -3.3f, -2.7f, 207.1f, 205.9f)
            .Add(new Backdrop { Sprite = new(Opaque(64, 64)), Material = material, KeepsPicture = keeps });
        var glows = Enumerable.Range(0, 6).Select(i => Box(root, 30 * i, 20 * i, 8, 8, new(1, .6f, .2f, .7f)).Node).ToList();

        var frames = new List<byte[]>();
        var check = new KeptFrame();
        for (int frame = 0; frame < Frames; frame++)
        {
            foreach (var (glow, i) in glows.Select((glow, i) => (glow, i)))
                glow.Position += new Vector2(1.3f, -.7f * i);

            // It drifts by steps with pauses between them, settles into the tiles for a while, moves aside and grows.
            if (frame % 4 == 0 && frame is < 40 or > 70)
                material.Set("_Shift", new Vector2(.0007f * frame, -.0004f * frame));
            if (frame == 90)
                backdrop.Node.Position += new Vector2(.37f, -.61f);
            if (frame == 100)
            {
                (player.Stage.ScaleFactor, check) = (1.5f, new KeptFrame());
                player.Stage.Invalidate();
            }
            player.Step();
            using var shown = check.Check(player.Stage);
            frames.Add(shown.Bitmap.Bytes);
        }
        check.Dispose();
        return (frames, backdrop.Draws);
    }

    /// <summary>Only a picture without an alpha channel is known to hide what lies beneath.</summary>
    static Texture Opaque(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                bitmap.SetPixel(x, y, new((byte)(x * 37 + y * 11), (byte)(x * y + 7 * x), (byte)(y * 23 + x)));
        using var file = bitmap.Encode(SKEncodedImageFormat.Jpeg, 95);
        return Texture.FromEncoded("speckle", file.ToArray());
    }

    /// <summary>Counts how often it is drawn with its material.</summary>
    sealed class Backdrop : Image
    {
        public int Draws { get; private set; }

        internal override void Draw(Painter painter, Rect rect, Color color)
        {
            Draws++;
            base.Draw(painter, rect, color);
        }
    }
}
