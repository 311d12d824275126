/*
 * Builds the alliances' crests as vector paths, looked up by name. Named puts together basic
 * shapes; most crests draw one spoke above the origin and let Wheel repeat it around. Callers fit
 * the path to their own size and choose its colour, as HeraldryAlbum does.
 */
using static Zorv.Art.Shapes;

namespace Zorv.Art;

/// <summary>The family crests of the alliances, each within a circle of radius 100 about the origin.</summary>
static class Crests
{
    static readonly SKPoint Hub = SKPoint.Empty;

    /// <summary>
    /// Each name in ZorvGioco.MON needs an arm here, since HeraldryAlbum draws them all; an unknown
    /// one ends the run with an ArtException.
    /// </summary>
    public static SKPath Named(string name) => name switch
    {
        "ume" => Wheel(5, Disc(new(0, -60), 34)).Plus(Disc(Hub, 18)),
        "sakura" => Wheel(5, Svg("M0-16C-44-44-38-82-14-97L0-82 14-97C38-82 44-44 0-16Z")).Plus(Disc(Hub, 11)),
        "kikyo" => Wheel(5, Svg("M0-20-13-22-42-62Q-30-88 0-100Q30-88 42-62L13-22Z").Minus(Box(new(-2, -62, 2, 0)))).Plus(Disc(Hub, 12)),
        "kikko" => Hexagon(100).Minus(Hexagon(86)).Plus(Hexagon(76).Minus(Hexagon(70))).Plus(Wheel(4, Leaf(new(0, -6), new(0, -56), 36))),
        "yotsubishi" => Wheel(4, Diamond(new(-45, -98, 45, -8))).Stretched(new(-100, -72, 100, 72)),
        "mitsuwa" => Wheel(3, Ring(new(0, -40), 52, 13)),
        "wachigai" => Wheel(2, Ring(new(-34, 0), 60, 15)),
        "mitsudomoe" => Wheel(3, Svg("M0-14A36 36 0 0 1 0-88C52-94 96-50 92 8C82-28 60-48 35-54A36 36 0 0 1 0-14Z")),
        "kuruma" => Ring(Hub, 88, 22).Plus(Wheel(8, Svg("M-4-26-8-80H8L4-26Z"))).Plus(Ring(Hub, 22, 14)),
        "ichimonji" => Ringed(Box(new(-66, -15, 66, 15))),
        "shichiyo" => Wheel(6, Disc(new(0, -67), 30)).Plus(Disc(Hub, 30)),
        "mitsuboshi" => Wheel(3, Disc(new(0, -42), 33)).Moved(0, 30).Plus(Box(new(-72, -84, 72, -58))),
        "juji" => Ringed(Wheel(2, Box(new(-88, -12, 88, 12)), 90)),
        "asanoha" => Wheel(6, Svg("M0-8 24-52 0-100-24-52Z").Minus(Box(new(-2, -72, 2, -26)))),
        "yachigai" => Ringed(Feather.Turned(40, Hub).Plus(Feather.Turned(-40, Hub))),
        "tsuki" => Disc(Hub, 96).Minus(Disc(new(0, -26), 76)).Plus(Disc(new(0, -34), 26)),
        _ => throw new ArtException($"No crest is called {name}."),
    };

    /// <summary>
    /// The narrow box cut from the upper half leaves a slit 3 wide as the quill.
    /// </summary>
    static SKPath Feather => Svg("M-17-76 0-62 17-76V34L4 48V76H-4V48L-17 34Z").Minus(Box(new(-1.5f, -70, 1.5f, -24)));

    /// <summary>
    /// Without a step the spokes share the full turn, so five stand 72 degrees apart. The "juji"
    /// cross passes 90, because its bar turned by 180 would land on itself. Aggregate has no seed,
    /// so count must be at least 1.
    /// </summary>
    static SKPath Wheel(int count, SKPath spoke, float? step = null) =>
        Enumerable.Range(0, count).Select(i => spoke.Turned(i * (step ?? 360f / count), Hub)).Aggregate((all, next) => all.Plus(next));

    static SKPath Hexagon(float radius) => Polygon([.. Enumerable.Range(0, 6).Select(i => Hub.Towards(30 + 60 * i, radius))]);

    static SKPath Ringed(SKPath charge) => Ring(Hub, 92, 14).Plus(charge);
}
