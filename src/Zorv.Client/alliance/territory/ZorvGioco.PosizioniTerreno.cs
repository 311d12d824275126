/*
 * Holds each building's place on the two plaque maps and derives from it where the torches burn.
 * MappaATarghe picks the table and the torch list by faction, then multiplies the places by the
 * map's size.
 */
namespace Zorv.Client;

// Where things stand on the two factions' pictures of the territory, in fractions of the picture.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Fractions run from the top left corner, y downwards: on a map 700 high the forum's .15 puts
    /// the centre of its plaque at 105.
    /// </summary>
    internal static readonly Dictionary<string, Vector2> MAPPA_ZORV = new()
    {
        ["foro"] = new(.603f, .15f), ["prigione"] = new(.443f, .08f), ["biblioteca"] = new(.3f, .29f), ["magazzino"] = new(.155f, .42f),
        ["terme"] = new(.262f, .49f), ["villa"] = new(.79f, .32f), ["campo"] = new(.8f, .52f), ["tempio"] = new(.472f, .57f),
        ["banca"] = new(.698f, .55f), ["mercato"] = new(.41f, .45f), ["guerra"] = new(.16f, .71f),
    };

    internal static readonly Dictionary<string, Vector2> MAPPA_NEGRO = new()
    {
        ["foro"] = new(.583f, .29f), ["prigione"] = new(.46f, .215f), ["biblioteca"] = new(.721f, .282f), ["magazzino"] = new(.479f, .59f),
        ["terme"] = new(.322f, .522f), ["villa"] = new(.55f, .492f), ["campo"] = new(.23f, .448f), ["tempio"] = new(.354f, .35f),
        ["banca"] = new(.435f, .44f), ["mercato"] = new(.718f, .515f), ["guerra"] = new(.648f, .568f),
    };

    /// <summary>
    /// Must stay below MAPPA_ZORV: static fields are set in textual order, and TorceAttorno would
    /// otherwise get null. The forum's three torches come out at (.551, .265), (.655, .265) and
    /// (.623, .29).
    /// </summary>
    internal static readonly Vector2[] TORCE_AL_ZORV = TorceAttorno(MAPPA_ZORV, new(-.052f, .115f), new(.052f, .115f), new(.02f, .14f));

    internal static readonly Vector2[] TORCE_AL_NEGRO =
        TorceAttorno(MAPPA_NEGRO, new(-.052f, .115f), new(.052f, .115f), new(-.022f, .135f), new(.022f, .135f));

    /// <summary>The same few torches before each building, which stands below its plaque.</summary>
    static Vector2[] TorceAttorno(Dictionary<string, Vector2> targhe, params Vector2[] scarti) =>
        [.. targhe.Values.SelectMany(targa => scarti.Select(scarto => targa + scarto))];
}
