/*
 * Paints the settings background from the night sky forward: the hall has a round opening, so it
 * has to follow the moon, mountains and woods, and the furniture and the gloom come after the
 * hall.
 */
using static Zorv.Art.Lands;
using static Zorv.Art.Rooms;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The quiet study behind the settings.</summary>
sealed class SettingsAlbum() : Album(Package.Core)
{
    public override IEnumerable<Recipe> Recipes() =>
    [
        Places.Page("V5/Fondi/fondo_impostazioni", Mood.Hearth,
            Stars(), Moon(0.58f, 0.27f, 0.035f), Mountains(0.4f, 0.07f), Woods(0.42f, trees: 0.02f),
            Hall(0.5f, Walling.Paper, Opening.Round), Stand(Props.Shelves, 0.06f, 0.18f), Put(Props.WallScroll("静"), 0.92f, 0.42f, 0.17f),
            Pillars(0.02f, 0.64f), Pair(Props.HangingLantern, 0.2f, 0.2f, 0.06f), Put(Props.Counter, 0.5f, 0.6f, 0.05f), Gloom(y: 0.35f)),
    ];
}
