using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

/// <summary>In every face that titles are set in, a figure is never taken for a letter, nor a capital for a bracket.</summary>
public class DisplayTypeTests : StageTest
{
    const float Size = 150;

    public static TheoryData<string> DisplayFaces =>
        ["UI/Font/Cinzel SDF", "V5/Cinzel", "Fonts/IMFell", "Fonts/IMFellEnglish", "Fonts/CaesarDressing"];

    [Theory]
    [MemberData(nameof(DisplayFaces))]
    public void LookAlikesDifferInShape(string face)
    {
        foreach (var (one, other) in new[] { ("1", "I"), ("0", "O"), ("5", "S"), ("C", "(") })
        {
            // Set at one place, a 1 with a flag or a 0 narrower than an O leaves about a third of their ink apart.
            var (a, b) = (Ink(face, one), Ink(face, other));
            float shared = (float)a.Count(b.Contains) / a.Union(b).Count();
            Assert.True(shared < .75f, $"In {face}, {one} and {other} share {shared:P0} of their ink.");
        }
    }

    [Theory]
    [MemberData(nameof(DisplayFaces))]
    public void FiguresStandAsTallAsCapitals(string face)
    {
        var (top, bottom) = Reach(Ink(face, "H"));
        float slack = (bottom - top) * .08f;
        foreach (char figure in "0123456789")
        {
            var (from, to) = Reach(Ink(face, $"{figure}"));
            Assert.True(Math.Abs(from - top) < slack && Math.Abs(to - bottom) < slack,
                $"In {face}, {figure} spans rows {from} to {to}, and capitals {top} to {bottom}.");
        }
    }

    [Fact]
    public void FiguresKeepTheirSizeWhateverWasDrawnBefore()
    {
        var face = (Resources.Load<Font>("Fonts/IMFellEnglish") ?? throw new InvalidOperationException("No font.")).Face;
        float plain = face.Tallness('H');
        face.At(40, embolden: true, slant: true);
        Assert.Equal(plain, face.Tallness('H'));
    }

    static (int Top, int Bottom) Reach(HashSet<(int X, int Y)> ink) => (ink.Min(p => p.Y), ink.Max(p => p.Y));

    /// <summary>The pixels that a character inks, set at one place and size in small caps.</summary>
    HashSet<(int X, int Y)> Ink(string face, string character)
    {
        var label = At(Root, 10, 0, 190, 200).Add(new Label
        {
            Font = Resources.Load<Font>(face) ?? throw new InvalidOperationException($"No font {face}."),
            FontSize = Size,
            SmallCaps = true,
            Text = character,
            CatchesTaps = false,
        });
        using var frame = Player.Capture();
        label.Node.Destroy();
        HashSet<(int, int)> ink = [];
        for (int y = 0; y < frame.Height; y++)
            for (int x = 0; x < frame.Width; x++)
                if (frame[x, y].R > .5f)
                    ink.Add((x, y));
        return ink;
    }
}
