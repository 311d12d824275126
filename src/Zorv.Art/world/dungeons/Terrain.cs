/*
 * Bundles the settings from which a dungeon map is painted, with a ready preset for each kind of
 * place. MapPainter reads the mood and floor for its colours, takes Flood both as shine and as a
 * cut in scenery, and picks a motif from Scenery for each object it sets down. Each read of a
 * preset builds a new record with its own Scenery array, so two reads do not compare equal.
 */
using static Zorv.Art.Buildings;
using static Zorv.Art.Props;
using static Zorv.Art.Ruins;
using static Zorv.Art.Trees;

namespace Zorv.Art;

/// <summary>What a dungeon is made of.</summary>
/// <param name="Flood">How much of the depths shines: water, ice or lava.</param>
/// <param name="Landmark">Stands behind the guardian.</param>
/// <param name="Lamp">Stands on both sides of every room.</param>
/// <param name="Scenery">Rises from the depths between the rooms.</param>
sealed record Terrain(Mood Mood, SKColor Floor, float Flood, Motif Landmark, Motif Lamp, params Motif[] Scenery)
{
    /// <summary>
    /// Listing a motif twice raises its share: Cedar fills two of the four places here. The FF that
    /// opens the floor's colour is its alpha, and makes it opaque.
    /// </summary>
    public static Terrain Forest => new(Mood.Forest, 0xFF7C7C54, 0.25f, CaveMouth, Brazier, Cedar, Cedar, Oak, Rock);

    /// <summary>
    /// Inside this record, plain Bamboo would mean this preset, so the motif needs its Trees
    /// prefix.
    /// </summary>
    public static Terrain Bamboo => new(Mood.Forest, 0xFF8A8A60, 0.3f, Temple, StoneLantern, Trees.Bamboo, Trees.Bamboo, Rock);

    public static Terrain Marsh => new(Mood.Swamp, 0xFF68786A, 0.6f, Ruins.Arch, StoneLantern, Grass, Dead, Rock, Grass);

    public static Terrain Village => new(Mood.Dusk, 0xFF8A7258, 0.2f, Inn, Brazier, Hut, Dead, Maple, Dead);

    public static Terrain Shrine => new(Mood.Crimson, 0xFFA08468, 0.3f, Temple, StoneLantern, Torii, Maple, Maple, Rock);

    public static Terrain Cavern => new(Mood.Moonlit, 0xFF6A6C84, 0.45f, CaveMouth, Crystals, Rock, Rock, Crystals, Column);

    public static Terrain Graves => new(Mood.Spectral, 0xFF6C6878, 0.25f, Crypt, StoneLantern, Dead, Dead, Grave, Rock);

    public static Terrain Keep => new(Mood.Storm, 0xFF807C78, 0.25f, Gatehouse, Brazier, Tower, Column, Ruins.Arch, Spire);

    public static Terrain Desert => new(Mood.Golden, 0xFFC09860, 0.25f, CaveMouth, Brazier, Rock, Rock, Dead, Tent);

    public static Terrain Tombs => new(Mood.Sumi, 0xFFB09468, 0.3f, Crypt, Brazier, Column, Column, Ruins.Arch, Rock);

    public static Terrain Mine => new(Mood.Hearth, 0xFF8C8078, 0.2f, CaveMouth, Brazier, Rock, Rock, Crystals, Crates);

    /// <summary>
    /// The highest Flood of the presets: the veins shine strongest and the scenery is sparsest.
    /// </summary>
    public static Terrain Lava => new(Mood.Inferno, 0xFF5C4844, 1, Citadel, Brazier, Rock, Rock, Spire);

    public static Terrain Snowfield => new(Mood.Frost, 0xFFB8C8D8, 0.3f, CaveMouth, Brazier, Cedar, Cedar, Pine, Rock);

    public static Terrain Ice => new(Mood.Frost, 0xFF90B4D0, 0.7f, Castle, Crystals, Crystals, Rock, Rock);
}
