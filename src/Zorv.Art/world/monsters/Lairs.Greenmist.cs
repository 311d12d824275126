/*
 * Defines the eight lairs that open Lairs.All, so they are places 1 to 8 and set the offset for
 * the regions that follow. Each gives an aura, a terrain and five creatures, made from outfits or
 * from icons. MonsterAlbum walks them in order and numbers the pictures by position, so an entry
 * added or removed here would renumber all the later regions as well.
 */
using Zorv.Art.Figures;
using static Zorv.Art.Creature;
using static Zorv.Art.Figures.Outfits;

namespace Zorv.Art;

// The green valleys where every hero begins.
static partial class Lairs
{
    /// <summary>
    /// The five creatures run from three common monsters to the boss at index 3 and the guardian at
    /// index 4. The first lair is special: MonsterAlbum also makes a thumbnail of its guardian, so
    /// the Oni here yields both mostro_1_4 and seg_1_4. In recolours cloth, mantle and plates
    /// together, whereas setting Cloth alone, as on the tiger-headed Warlord, leaves the other two
    /// as they were. Setting Wear, as on the first Bandit, replaces the whole set.
    /// </summary>
    static Lair[] Greenmist =>
    [
        new(0xFF9CD870, Terrain.Forest,
            Bandit with { Mask = Mask.Cloth, Pose = Pose.Striking, Wear = Wear.Sash | Wear.Scarf | Wear.Bracers },
            Furred("boar", 0xFF8A5A38),
            Headed("wolf-head", 0xFF8C9098, Bandit),
            Furred("werewolf", 0xFF70625C),
            Oni),
        new(0xFF70D0B0, Terrain.Marsh,
            Scaled("frog", 0xFF6A9A3C),
            Scaled("snake-tongue", 0xFF2E8A86),
            Headed("fish-monster", 0xFF5C9A58, Berserker with { Build = Build.Gaunt, Pose = Pose.Sentry, Main = Prop.Spear }),
            Witch.In(0xFF3A5A34) with { Hair = Soot, Hat = Hat.Straw },
            Spirit("slime", Material.Emerald)),
        new(0xFFC8E070, Terrain.Bamboo,
            Beast("wasp-sting", Material.Gold),
            Beast("praying-mantis", Material.Jade),
            Assassin.In(0xFF2E5A3C),
            Headed("tiger-head", 0xFFE08A2C, Warlord with { Weave = Weave.Tiger, Cloth = Amber }),
            Assassin.In(Soot).Plus(Wear.Cape | Wear.Pauldrons) with { Mask = Mask.Fanged, Main = Prop.Katana }),
        new(0xFFF0B050, Terrain.Village,
            Furred("raven", 0xFF46486A),
            Bandit.In(0xFFA88440) with { Build = Build.Gaunt, Undead = true, Hat = Hat.Straw, Mask = Mask.Skull, Hair = Amber },
            Soldier,
            Swordsman.In(0xFF48505E) with { Hat = Hat.Straw, Pose = Pose.Striking, Undead = true },
            Necromancer.In(0xFF40342C) with { Visage = Visage.Skull, Hat = Hat.Hood, Main = Prop.Scythe }),
        new(0xFFFF8A6A, Terrain.Shrine,
            Furred("fox", 0xFFE07A30),
            Monk with { Hat = Hat.Straw, Mask = Mask.Cloth, Off = Prop.Flame },
            Headed("raccoon-head", 0xFF9A7850, Bandit with { Build = Build.Stout, Off = Prop.Gourd }),
            Priestess with { Mask = Mask.Fox, Back = Back.Tails, Hair = Snow, Main = Prop.Fan, Pose = Pose.Offering, Off = Prop.Flame },
            Headed("fox-head", 0xFFF0E4D0, God.In(Blood) with { Back = Back.Tails, Off = Prop.Flame })),
        new(0xFFB88CF0, Terrain.Cavern,
            Beast("swamp-bat", 0xFF7A4A6A),
            Furred("masked-spider", 0xFF8A8478),
            Headed("goblin", 0xFF7A9A44, Assassin with { Build = Build.Gaunt, Top = Top.Vest, Cloth = 0xFF5A4430 }),
            Witch.In(Soot) with { Hair = Soot, Back = Back.Ribbon, Hairdo = Hairdo.Bun, Accent = Blood },
            Beast("spider-alt", Material.RedLacquer)),
        new(0xFF70E8C0, Terrain.Graves,
            Skeleton,
            Spirit("burning-skull", Material.Ghost),
            Spirit("spectre", Material.Silver),
            Revenant.In(0xFF34504A),
            Headed("crowned-skull", 0xFFDDCBA4, Necromancer.Plus(Wear.Cape | Wear.Skulls | Wear.Pauldrons))),
        new(0xFFF07858, Terrain.Keep,
            Archer.In(Blood) with { Hat = Hat.Helmet },
            Beast("gargoyle", Material.Stone),
            Beast("mimic-chest", Material.Wood),
            Warlord.In(0xFF46286A) with { Crest = Crest.Crescent, Back = Back.Banner },
            Scaled("dragon-head", Material.Jade)),
    ];
}
