/*
 * Defines the nine lairs that close the sequence in Lairs.All, after eight from each of the three
 * other regions, which makes them places 25 to 33. Each entry pairs an aura and a terrain with
 * five creatures. Plain outfits turn into creatures through the implicit conversion, while Beast,
 * Furred, Scaled, Spirit and Headed start from an icon. MonsterAlbum turns position into file
 * names, and CreaturePainter uses the aura for halo, rim light and mist. Reordering the entries
 * would therefore give existing names to other pictures.
 */
using Zorv.Art.Figures;
using static Zorv.Art.Creature;
using static Zorv.Art.Figures.Outfits;

namespace Zorv.Art;

// The isles of the dead.
static partial class Lairs
{
    /// <summary>
    /// The creature's index is its rank: 0 to 2 are the common monsters, 3 the boss and 4 the
    /// guardian, and from 3 up the halo gains rays and a vermilion ring. In the first lair the
    /// giant squid has index 4, so it becomes mostro_25_4 and gets no seg_ thumbnail, while the
    /// Revenant before it becomes both mostro_25_3 and seg_25_3. Headed replaces the skin and
    /// removes hair, hat, beard, mask and crest, so the burning-skull Warlord loses the fanged mask
    /// that Warlord sets. A new array is built on each read.
    /// </summary>
    static Lair[] Fogs =>
    [
        new(0xFF60D8C8, Terrain.Marsh,
            Bandit.In(0xFF2E5A5A) with { Undead = true, Skin = 0xFF8AB0A0 },
            Beast("sad-crab", 0xFFB84A34),
            Spirit("jellyfish", Material.Amethyst),
            Revenant.In(0xFF24485A).Plus(Wear.Coat) with { Crest = Crest.Fins, Off = Prop.Lantern },
            Beast("giant-squid", 0xFFA8405A)),
        new(0xFFC0E858, Terrain.Marsh,
            Foreman.In(0xFF3C4630) with { Undead = true, Visage = Visage.Skull, Beard = Beard.None, Main = Prop.Lantern },
            Scaled("frog", 0xFF8A48B0),
            Bandit.In(0xFF4A4434) with { Undead = true, Visage = Visage.Old, Skin = 0xFF8AA470, Pose = Pose.Ready, Main = Prop.Club },
            Witch.In(0xFF4A3A2C).Plus(Wear.Skulls) with { Visage = Visage.Old, Skin = 0xFF9AAC80, Main = Prop.SkullStaff },
            Spirit("gooey-daemon", Material.Hide(0xFF6A5A34))),
        new(0xFFB090E0, Terrain.Graves,
            Furred("long-legged-spider", 0xFF9A94B0),
            Furred("feline", 0xFF4A4260),
            Skeleton with { Pose = Pose.Sentry, Main = Prop.Bow, Back = Back.Quiver, Hat = Hat.Hood },
            Necromanceress.In(Soot) with { Back = Back.Wings, Hair = Soot },
            Spirit("dead-wood", Material.DarkWood)),
        new(0xFFF07890, Terrain.Village,
            Spirit("haunting", Material.Hide(0xFF6A6488)),
            Headed("oni", 0xFFE8DCC8, Swordswoman.In(Blood) with { Legs = Legs.Gown, Pose = Pose.Striking, Main = Prop.Dagger }),
            Swordsman.In(0xFF5A8A8C) with { Undead = true, Visage = Visage.Skull, Beard = Beard.None, Hat = Hat.Straw },
            Necromancer.In(0xFF7A2448) with { Hat = Hat.Cap, Mask = Mask.Fox, Back = Back.Ribbon, Main = Prop.Staff },
            Headed("totem-head", 0xFFD8D0C0, Necromancer.In(Soot).Plus(Wear.Cape))),
        new(0xFFA868FF, Terrain.Keep,
            Necromancer with { Hat = Hat.Hood, Main = Prop.Staff },
            Spirit("floating-tentacles", Material.Amethyst),
            Spirit("gargoyle", Material.Iron),
            Necromancer.Plus(Wear.Cape | Wear.Skulls | Wear.Pauldrons) with { Visage = Visage.Skull, Hat = Hat.Crown, Back = Back.Halo },
            Headed("tentacles-skull", 0xFFA888C0, Necromancer.In(0xFF34205A).Plus(Wear.Cape) with { Off = Prop.Orb })),
        new(0xFF48B8E8, Terrain.Cavern,
            Headed("fish-monster", 0xFF4A8AB0, Soldier.In(0xFF205060) with { Weave = Weave.Scales }),
            Beast("octopus", 0xFFC05A48),
            Headed("medusa-head", 0xFF5AA878, Huntress.In(0xFF206058) with { Legs = Legs.Gown, Weave = Weave.Scales }),
            Headed("squid", 0xFF5A9A98, God.In(0xFF1E4468) with { Weave = Weave.Waves }),
            Scaled("dragon-head", Material.Sapphire)),
        new(0xFFE85848, Terrain.Graves,
            Revenant.In(0xFF4A4038) with { Hat = Hat.Straw, Pose = Pose.Sentry, Main = Prop.Spear },
            Spirit("vulture", Material.Ghost),
            Headed("burning-skull", 0xFFF09838, Warlord.In(Soot)),
            Revenant.In(Blood) with { Build = Build.Brute, Crest = Crest.Horns, Metal = Amber, Back = Back.Banner, Pose = Pose.Striking },
            Skeleton.Plus(Wear.Skulls | Wear.Rope) with { Build = Build.Brute, Pose = Pose.Shouldered, Main = Prop.Club, Hat = Hat.Horns }),
        new(0xFFFF4820, Terrain.Lava,
            Spirit("evil-bat", Material.RedLacquer),
            Oni.Plus(Wear.Skulls) with { Skin = 0xFF3A3440, Hair = Snow, Cloth = Blood },
            Headed("diablo-skull", 0xFFB8382C, Berserker.In(Soot) with { Back = Back.Wings, Pose = Pose.Sentry, Main = Prop.Glaive }),
            God.In(Soot) with { Build = Build.Stout, Visage = Visage.Demon, Skin = 0xFFC4402F, Hair = Soot, Off = Prop.Scroll },
            Spirit("hydra", Material.Fire)),
        new(0xFFD8A0FF, Terrain.Tombs,
            Warlord.In(Soot) with { Crest = Crest.Crescent, Accent = 0xFF6C3BA6, Pose = Pose.Sentry, Main = Prop.Glaive },
            Spirit("wyvern", Material.Hide(0xFF483868)),
            Headed("horned-reptile", 0xFF5A4A84, Necromancer.In(Soot) with { Back = Back.Wings, Main = Prop.Scythe }),
            Queen.In(0xFF2C1C48).Plus(Wear.Cape) with { Undead = true, Hair = Soot, Skin = Snow, Main = Prop.Scythe, Accent = 0xFF8A48D0 },
            Spirit("spiked-dragon-head", Material.Amethyst)),
    ];
}
