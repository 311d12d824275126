using System.Numerics;
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Tests.Runtime;

namespace Zorv.Tests;

/// <summary>The stage draws two pixels to a unit, so half a pixel is a quarter of a unit.</summary>
public sealed class BreathTests : StageTest
{
    /// <summary>From a picture of 100 by 100 units shown at scale 1 about its middle, whose corners lie 70.7 units from it.</summary>
    public static TheoryData<float, float, bool> Steps => new()
    {
        { 1, .2f, false },
        { 1, .3f, true },
        { 1.003f, 0, false },
        { 1.004f, 0, true },
        { 1.002f, .1f, false },
        { 1.002f, .15f, true },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void APictureMovesOnlyOnceACornerWouldHaveMovedHalfAPixel(float scale, float shift, bool moves)
    {
        var picture = At(Root, 50, 50, 100, 100);
        picture.Pivot = Node.Middle;
        var steps = new RespiroAPassi(picture);
        steps.Porta(1, new(10, 10));
        Assert.Equal(new Vector2(10, 10), picture.Position);

        steps.Porta(scale, new(10 + shift, 10));
        Assert.Equal(moves ? new Vector2(10 + shift, 10) : new(10, 10), picture.Position);
        Assert.Equal(moves ? scale : 1, picture.Scale.X);
    }
}
