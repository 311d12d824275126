/*
 * Defines the eight lairs that come third in Lairs.All, after sixteen others, which makes them
 * places 17 to 24. Each joins an aura and a terrain to five creatures, and the aura later tints
 * the halo, rim light and mist around each of them. Outfits are varied by recolouring with In and
 * then overriding single traits, while beasts are an icon with a colour or a material. Place
 * numbers come from position alone, so the order is part of the data.
 */
using Zorv.Art.Figures;
using static Zorv.Art.Creature;
using static Zorv.Art.Figures.Outfits;

namespace Zorv.Art;

// The frozen peaks.
static partial class Lairs
{
    /// <summary>
    /// Index 3 is the boss and index 4 the guardian, so a creature moved within its lair changes
    /// both its file name and whether it gets the mighty halo. The ice werewolf of the first lair
    /// is mostro_17_4. In must come before the overrides: the Warlord with antlers takes mantle and
    /// plates from its blue, then sets Metal and Accent on top. Under Headed, the wolf-headed
    /// Warlord keeps its build and pose but loses its fanged mask, and its bare skin turns the
    /// wolf's grey.
    /// </summary>
    static Lair[] Ironfrost =>
    [
        new(0xFFA8D0F0, Terrain.Snowfield,
            Archer.In(0xFF6A4A30).Plus(Wear.Cape) with { Hat = Hat.Hood, Beard = Beard.Full },
            Furred("owl", Snow),
            Headed("wolf-head", 0xFFC8D0DC, Warlord.In(0xFF3A4A68)),
            Furred("polar-bear", Snow),
            Spirit("werewolf", Material.Ice)),
        new(0xFF88E8D8, Terrain.Snowfield,
            Spirit("deer", Material.Ghost),
            Bandit.In(0xFF3A5A68) with { Undead = true, Skin = 0xFFA0C4D8, Hair = Snow, Main = Prop.Hammer },
            Furred("gorilla", 0xFFC0C4D0),
            Sage.In(0xFF4A5A3C).Plus(Wear.Skulls) with { Hat = Hat.Helmet, Crest = Crest.Antlers, Mask = Mask.Skull, Off = Prop.Flame },
            Furred("oak", 0xFF5A7A68)),
        new(0xFF68B8FF, Terrain.Ice,
            Scaled("angler-fish", 0xFF3A6A9A),
            Headed("walrus-head", 0xFF9A8070, Soldier.In(0xFF28507A) with { Build = Build.Stout }),
            Queen.In(0xFF3A8AA8) with { Weave = Weave.Scales, Legs = Legs.Gown, Hairdo = Hairdo.Long, Hair = Snow, Skin = 0xFFB8D8E8, Crest = Crest.Fins, Back = Back.Ribbon, Main = Prop.Spear },
            Witch.In(Snow) with { Hair = Soot, Hairdo = Hairdo.Long, Accent = 0xFF5A9AD0, Under = 0xFF8AB0D0, Back = Back.Ribbon },
            Scaled("sea-serpent", Material.Sapphire)),
        new(0xFFF09858, Terrain.Mine,
            Beast("scarab-beetle", Material.Steel),
            Smith with { Undead = true, Skin = Ashen, Mask = Mask.Skull, Off = Prop.Flame },
            Headed("ogre", 0xFF7A8A70, Berserker),
            Spirit("rock-golem", Material.Iron),
            Headed("golem-head", 0xFF8A8478, Berserker.Plus(Wear.Pauldrons) with { Pose = Pose.Striking, Main = Prop.Hammer })),
        new(0xFFF0E0A8, Terrain.Shrine,
            Monk with { Build = Build.Brute, Top = Top.Bare, Legs = Legs.Trousers, Pose = Pose.Sentry, Main = Prop.Glaive },
            Beast("heron", Material.Silver),
            Headed("eagle-head", 0xFF4A4C68, Swordsman.In(Soot) with { Back = Back.Wings }),
            Sage.In(Blood).Plus(Wear.Beads) with { Back = Back.Halo, Off = Prop.Orb },
            Oni with { Skin = 0xFFD8DCE8, Hair = Amber, Back = Back.Drums, Pose = Pose.Striking, Main = Prop.Hammer }),
        new(0xFF90E0FF, Terrain.Ice,
            Furred("sasquatch", Snow),
            Furred("mammoth", 0xFF8A6444),
            Headed("saber-toothed-cat-head", 0xFFD8C8A8, Berserker with { Pose = Pose.Sentry, Main = Prop.Spear }),
            Oni with { Skin = 0xFF3A78C0, Hair = Snow },
            Spirit("ice-golem", Material.Ice)),
        new(0xFF98B0F0, Terrain.Keep,
            Soldier.In(0xFF5A84B0) with { Hat = Hat.Helmet, Metal = Snow },
            Huntress.In(Snow).Plus(Wear.Cape) with { Hat = Hat.Hood },
            Headed("bear-head", 0xFF8A6444, Warlord.In(0xFF44506A) with { Main = Prop.Club }),
            Warlord.In(0xFF7AA4D0) with { Crest = Crest.Antlers, Metal = Snow, Accent = 0xFF28407A, Back = Back.Banner },
            Headed("daemon-skull", 0xFFB8C0C8, Berserker.In(Soot).Plus(Wear.Skulls | Wear.Pauldrons))),
        new(0xFF78F0C8, Terrain.Ice,
            Spirit("ghost", Material.Ghost),
            Beast("pegasus", Material.Silver),
            Swordswoman.In(0xFF6AB0D8).Plus(Wear.Armour) with { Hair = Snow, Metal = Snow, Pose = Pose.Striking },
            Queen.In(0xFF9CCCEC).Plus(Wear.Cape) with { Hair = Snow, Metal = Snow, Under = 0xFF28407A, Accent = 0xFF3A78C0 },
            Scaled("spiked-dragon-head", Material.Ice)),
    ];
}
