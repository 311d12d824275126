using Zorv.Art.Figures;
using static Zorv.Art.Figures.Outfits;

namespace Zorv.Art;

/// <summary>A place and its dungeon: their light, their ground, and three monsters, the boss and the guardian.</summary>
sealed record Lair(SKColor Aura, Terrain Terrain, params Creature[] Creatures);

/// <summary>The places in the order of their ids, a file to each region.</summary>
static partial class Lairs
{
    const uint Snow = 0xFFE4ECF4;
    const uint Soot = 0xFF2A2630;
    const uint Blood = 0xFF9C2226;
    const uint Amber = 0xFFD8A038;
    const uint Ashen = 0xFFA8B0B4;

    public static IEnumerable<Lair> All => [.. Greenmist, .. Sands, .. Ironfrost, .. Fogs];

    static Outfit Berserker => Oni with { Visage = Visage.Stern, Weave = Weave.Plain, Wear = Wear.Sash | Wear.Bracers, Cloth = 0xFF5A4430 };

    static Outfit Warlord => General with { Build = Build.Brute, Mask = Mask.Fanged, Pose = Pose.Striking };

    static Outfit Revenant => General with { Undead = true, Visage = Visage.Skull, Beard = Beard.None, Metal = Ashen, Crest = Crest.Skull };

    static Outfit Witch => Necromanceress with { Hairdo = Hairdo.Wild, Main = Prop.Staff, Legs = Legs.Gown };

    static Outfit Huntress => Archer with { Build = Build.Woman, Hairdo = Hairdo.Ponytail };

    static Outfit Queen => God with { Build = Build.Woman, Visage = Visage.Painted, Beard = Beard.None, Main = Prop.Staff };

    /// <summary>The outfit with its cloth, mantle and plates in one colour.</summary>
    static Outfit In(this Outfit outfit, SKColor colour) =>
        outfit with { Cloth = colour, Mantle = colour.Darker(0.3f), Plate = colour.Darker(0.55f) };
}
