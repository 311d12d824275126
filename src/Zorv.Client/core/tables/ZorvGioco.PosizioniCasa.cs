/*
 * Fixes where things sit on the house pictures: plaques keyed by building id, torches, and one
 * OCCHIO point, with one set for the outside and one for the inside. DipintoCasa picks a set,
 * multiplies its points by the drawn height over the picture's nominal height, and looks plaques
 * up by id, so a building without an entry gets none.
 */
namespace Zorv.Client;

// Where things stand on the pictures of the house, in pixels: 1024 by 1024 outside, 1376 by 768 inside.
public sealed partial class ZorvGioco
{
    internal static readonly OrderedDictionary<string, Vector2> TARGHE_ESTERNO_ZORV = new()
    {
        ["covo"] = new(250, 262), ["torri"] = new(452, 196), ["cassaforte"] = new(350, 318),
        ["caserma"] = new(175, 418), ["dimora"] = new(700, 196), ["mura"] = new(330, 760),
    };

    internal static readonly Vector2[] TORCE_ESTERNO =
    [
        new(240, 195), new(448, 148), new(237, 710), new(418, 755), new(237, 880), new(318, 910),
        new(578, 742), new(372, 492), new(325, 580), new(465, 405), new(400, 430),
    ];

    internal static readonly Vector2 OCCHIO_ESTERNO = new(306, 84);

    internal static readonly OrderedDictionary<string, Vector2> TARGHE_INTERNO_ZORV = new()
    {
        ["cassaforte"] = new(108, 455), ["caserma"] = new(350, 505), ["mura"] = new(470, 150),
        ["torri"] = new(690, 330), ["dimora"] = new(724, 600), ["covo"] = new(1150, 480),
    };

    internal static readonly Vector2[] TORCE_ZORV =
    [
        new(299, 362), new(444, 375), new(560, 425), new(888, 400), new(1047, 405),
        new(1366, 347), new(719, 531), new(1100, 531), new(314, 612), new(999, 666),
    ];

    internal static readonly Vector2 OCCHIO_ZORV = new(1129, 323);

    // The necromancers' interior has the same plan.
    internal static readonly OrderedDictionary<string, Vector2> TARGHE_INTERNO_NEGRO = TARGHE_INTERNO_ZORV;
    /// <summary>
    /// The same array as TORCE_ZORV, not a copy. Static initialisers run in textual order, so these
    /// aliases must stay below the tables they point to.
    /// </summary>
    internal static readonly Vector2[] TORCE_NEGRO = TORCE_ZORV;
    internal static readonly Vector2 OCCHIO_NEGRO = OCCHIO_ZORV;
}
