/*
 * Defines the eight lairs that come second in Lairs.All, right after the first eight, which makes
 * them places 9 to 16. Each holds an aura, a terrain and five creatures, which MonsterAlbum turns
 * into portraits named by place and rank. The creatures cover each route through CreaturePainter:
 * dressed figures, figures with a beast's head, icons on a rock, and the burrower that rears up
 * without an icon.
 */
using Zorv.Art.Figures;
using static Zorv.Art.Creature;
using static Zorv.Art.Figures.Outfits;

namespace Zorv.Art;

// The desert, from its dunes to its volcano.
static partial class Lairs
{
    /// <summary>
    /// Creatures are ranked by position, with the boss at index 3 and the guardian at index 4; the
    /// scorpion of the first lair becomes mostro_9_4. The Burrower carries just a hide, and its
    /// shape is built by the painter. On the last Warlord, Plate is set after In, because In
    /// derives the plates from the cloth colour, 0.55 darker, and would overwrite an earlier value.
    /// The mummy gets its colour twice, once for the cloth and once for head and skin.
    /// </summary>
    static Lair[] Sands =>
    [
        new(0xFFFF9A48, Terrain.Desert,
            Assassin.In(0xFFB07A40) with { Main = Prop.Katana, Off = Prop.None },
            Scaled("rattlesnake", 0xFFC09050),
            Furred("vulture", 0xFF7A5448),
            Headed("hyena-head", 0xFFB08A54, Berserker.Plus(Wear.Skulls)),
            Beast("scorpion", Material.Copper)),
        new(0xFF58D8D0, Terrain.Marsh,
            Huntress.In(0xFF207A80) with { Mask = Mask.Cloth, Pose = Pose.Striking, Main = Prop.Dagger, Back = Back.None },
            Scaled("gecko", Material.Fire),
            Headed("horned-reptile", 0xFF4A9A58, Soldier.In(0xFF8A6A2C)),
            Spirit("djinn", Material.Sapphire),
            Scaled("hydra", 0xFF2E9A78)),
        new(0xFFF0C858, Terrain.Tombs,
            Beast("gold-scarab", Material.Gold),
            Headed("mummy-head", 0xFFC8B88C, Skeleton.In(0xFFC8B88C) with { Visage = Visage.Old, Top = Top.Wraps, Legs = Legs.Trousers }),
            Sage.In(0xFFD8CCA8) with { Hat = Hat.Hood, Mask = Mask.Skull, Main = Prop.SkullStaff },
            Headed("anubis", 0xFF44405A, Berserker with { Pose = Pose.Sentry, Main = Prop.Glaive, Cloth = Amber, Accent = 0xFF2850A0 }),
            God.In(0xFF2850A0) with { Undead = true, Visage = Visage.Skull, Beard = Beard.None }),
        new(0xFFF0D8A0, Terrain.Desert,
            Furred("harpy", 0xFFA8604A),
            Huntress.In(0xFFD8C8A0).Plus(Wear.Scarf),
            Headed("horus", 0xFFB88440, Monk.In(0xFF207A80) with { Off = Prop.Orb }),
            Beast("griffin-symbol", Material.Bronze),
            Oni.In(Soot) with { Hat = Hat.Cap, Hair = Snow, Back = Back.Wings, Top = Top.Kimono, Legs = Legs.Hakama, Main = Prop.Fan }),
        new(0xFFE8A878, Terrain.Tombs,
            Beast("ant", Material.RedLacquer),
            Merchant with { Undead = true, Visage = Visage.Painted, Skin = Ashen, Main = Prop.Lantern },
            Assassin.In(0xFF8A2458),
            Beast("rock-golem", 0xFFC09860),
            Beast("greek-sphinx", Material.Gold)),
        new(0xFFF0E4D0, Terrain.Mine,
            Smith with { Pose = Pose.Striking, Hairdo = Hairdo.Wild, Hair = Ashen },
            Beast("sad-crab", 0xFFE0A898),
            Skeleton.In(Snow) with { Pose = Pose.Shouldered, Main = Prop.Hammer, Hat = Hat.Straw },
            Headed("bull", 0xFF8A5A40, Berserker with { Main = Prop.Hammer }),
            Burrower(0xFFC8906A)),
        new(0xFFFFD040, Terrain.Shrine,
            Monk.In(Amber) with { Back = Back.Halo, Main = Prop.Glaive, Off = Prop.Flame },
            Headed("lion", 0xFFC08A3C, Warlord.In(0xFF9A6A2C)),
            Spirit("tiger-head", Material.Fire),
            Queen,
            Warlord.In(Amber) with { Back = Back.Halo, Crest = Crest.Wings, Off = Prop.Flame, Plate = Amber }),
        new(0xFFFF6428, Terrain.Lava,
            Scaled("imp", 0xFFC4402F),
            Spirit("spark-spirit", Material.Fire),
            Oni with { Skin = 0xFF6A6468, Hair = 0xFFF07828, Cloth = Blood, Pose = Pose.Striking },
            Oni.Plus(Wear.Pauldrons) with { Skin = 0xFFE86420, Hair = Amber, Back = Back.Wings, Pose = Pose.Conjuring, Off = Prop.Flame },
            Scaled("wyvern", Material.RedLacquer)),
    ];
}
