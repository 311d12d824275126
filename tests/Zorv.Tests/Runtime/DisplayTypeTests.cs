using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

/// <summary>In every face that titles are set in, a figure is never taken for a letter, nor a capital for a bracket.</summary>
public class DisplayTypeTests : StageTest
{
    const float Size = 150;

    /// <summary>The smallest size that any page sets figures in a heading face at.</summary>
    const float SmallestHeading = 7;

    /// <summary>The small-caps serifs of the headings.</summary>
    static readonly string[] Serifs = ["UI/Font/Cinzel SDF", "V5/Cinzel", "Fonts/IMFell", "Fonts/IMFellEnglish"];

    public static TheoryData<string> DisplayFaces => [.. Serifs, "Fonts/CaesarDressing"];

    [Theory]
    [MemberData(nameof(DisplayFaces))]
    public void LookAlikesDifferInShape(string face)
    {
        foreach (var (one, other) in new[] { ("5", "S"), ("C", "(") })
        {
            var (a, b) = (Ink(face, one, Size), Ink(face, other, Size));
            float shared = (float)a.Count(b.Contains) / a.Union(b).Count();
            Assert.True(shared < .75f, $"In {face}, {one} and {other} share {shared:P0} of their ink.");
        }
    }

    /// <summary>Headings are set bold as often as not.</summary>
    public static TheoryData<string, bool> SerifsInBothWeights =>
        [.. Serifs.SelectMany(face => new[] { false, true }.Select(bold => (face, bold)))];

    [Theory]
    [MemberData(nameof(SerifsInBothWeights))]
    public void AOneReadsAsAOneAtTheSmallestHeading(string face, bool bold)
    {
        float cap = Height(Ink(face, "H", SmallestHeading, bold));
        var one = Ink(face, "1", SmallestHeading, bold);
        var (top, bottom) = Reach(one);
        int Row(float share) => top + (int)MathF.Round((bottom - top) * share);
        var stem = Across(one, Row(.65f));

        // A reader tells a 1 from an I by the flag that reaches left of the stem at its top, and by the foot that it lacks.
        float flag = (stem.From - one.Where(p => p.Y <= Row(.35f)).Min(p => p.X)) / cap;
        var foot = Across(one, bottom);
        Assert.True(flag >= .15f, $"In {face}, the 1's flag reaches {flag:P0} of a capital's height left of its stem.");
        Assert.True(foot.To - foot.From <= stem.To - stem.From,
            $"In {face}, the 1 stands on a foot from {foot.From} to {foot.To} under a stem from {stem.From} to {stem.To}.");
    }

    [Theory]
    [MemberData(nameof(SerifsInBothWeights))]
    public void AZeroIsNotAnO(string face, bool bold)
    {
        // Beside a round O a reader sees an oval as a figure: the 0's width over its height stays well below the O's.
        var (zero, o) = (Roundness(Ink(face, "0", SmallestHeading, bold)), Roundness(Ink(face, "O", SmallestHeading, bold)));
        Assert.True(zero < .8f * o, $"In {face}, the 0 is {zero:0.00} as wide as tall, and the O {o:0.00}.");
    }

    [Theory]
    [MemberData(nameof(DisplayFaces))]
    public void FiguresStandAsTallAsCapitals(string face)
    {
        var (top, bottom) = Reach(Ink(face, "H", Size));
        float slack = (bottom - top) * .08f;
        foreach (char figure in "0123456789")
        {
            var (from, to) = Reach(Ink(face, $"{figure}", Size));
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

    static float Height(HashSet<(int X, int Y)> ink) => ink.Max(p => p.Y) - ink.Min(p => p.Y) + 1;

    static float Roundness(HashSet<(int X, int Y)> ink) => (ink.Max(p => p.X) - ink.Min(p => p.X) + 1) / Height(ink);

    static (int From, int To) Across(HashSet<(int X, int Y)> ink, int row) =>
        ink.Where(p => p.Y == row).Select(p => p.X) is var xs && xs.Any() ? (xs.Min(), xs.Max()) : (0, -1);

    /// <summary>The pixels that a character inks, set at one place and size in small caps.</summary>
    HashSet<(int X, int Y)> Ink(string face, string character, float size, bool bold = false)
    {
        var label = At(Root, 10, 0, 190, 200).Add(new Label
        {
            Font = Resources.Load<Font>(face) ?? throw new InvalidOperationException($"No font {face}."),
            FontSize = size,
            Bold = bold,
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
