/*
 * Lists three kinds of asset for each of two factions: the citadel's model, its material and its
 * sky.
 */
using Zorv.Art.Models;
using static Zorv.Art.Lands;
using static Zorv.Art.Skies;

namespace Zorv.Art;

/// <summary>Each faction's citadel as a model, with the sky that it stands against.</summary>
sealed class CitadelModelAlbum() : Album(Package.Alliance)
{
    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Faction("pugnatore", Swatches.Human, Mood.Dusk),
        .. Faction("negromante", Swatches.Necromancer, Mood.Spectral),
    ];

    /// <summary>
    /// The faction's name forms the paths and is also the key by which CitadelModel finds its
    /// buildings, so it must be one that ZorvGioco.TARGHE3D holds.
    /// </summary>
    static IEnumerable<Recipe> Faction(string faction, Swatches colours, Mood mood) =>
    [
        ModelFile.Of($"Alleanza3D/{faction}_cittadella", colours, sculpture => CitadelModel.Sculpt(sculpture, faction)),
        .. colours.Material($"Alleanza3D/{faction}_cittadella", gloss: .1f),
        Places.Picture($"Alleanza3D/{faction}_cielo", 540, 900, mood, Stars(), Moon(.78f, .16f), Clouds(.3f), Mountains(.74f), Fog(.84f)),
    ];
}
