/*
 * Composes three full-page backgrounds from ready-made steps, each with its own mood. The steps of
 * a page are painted in the order written, from the sky forward, and a Veil at the end darkens the
 * finished scene.
 */
using static Zorv.Art.Lands;
using static Zorv.Art.Rooms;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The archive, the field of honour and the fortress under assault.</summary>
sealed class ReportPlacesAlbum() : Album(Package.Reports)
{
    /// <summary>
    /// Stand and Row take their height from the latest land, so each must follow the land it
    /// belongs on: the castles come after their Knoll, and the palisade before the nearer Hills.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        Places.Page("V5/Fondi/fondo_rapporti", Mood.Hearth,
            Moon(0.5f, 0.33f), Mountains(0.46f, 0.08f), Hall(0.58f, Walling.Paper, Opening.Round), Pair(Props.Shelves, 0.13f, 0.6f, 0.2f),
            Pair(Props.HangingLantern, 0.24f, 0.28f, 0.06f), Put(Props.Counter, 0.5f, 0.74f, 0.09f), Gloom(), Veil(0.25f)),
        Places.Page("V5/Fondi/fondo_vittorie", Mood.Golden,
            Sun(0.27f, 0.33f, 0.1f), Clouds(0.28f), Mountains(0.5f), Knoll(0.72f, 0.6f), Stand(Buildings.Castle, 0.72f, 0.15f), Fog(0.64f),
            Woods(0.69f, trees: 0.03f), Field(0.72f), Put(Props.Flag(Palette.Crimson, "勝利"), 0.05f, 0.75f, 0.3f),
            Put(Props.WeaponRack, 0.78f, 0.8f, 0.1f), Put(Props.Brazier, 0.58f, 0.82f, 0.08f), Dim(0.6f, 0.5f), Veil(0.2f)),
        Places.Page("V5/Fondi/rapporto_assedio", Mood.Inferno,
            Clouds(0.24f), Mountains(0.44f), Knoll(0.5f, 0.5f, width: 0.35f), Stand(Buildings.Castle, 0.5f, 0.2f), Fog(0.57f),
            Hills(0.66f), Row(0, 1, 7, 0.07f, Ruins.Palisade), Hills(0.85f), Stand(Props.Flag(Palette.Crimson, "攻"), 0.06f, 0.3f),
            Sparks(), Veil(0.35f)),
    ];
}
