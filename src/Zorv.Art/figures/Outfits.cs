/*
 * Holds ready-made outfits as shared values: some are built afresh and take Outfit's defaults for
 * whatever they leave out, others copy an earlier entry using with and keep what they do not
 * override. Fields are initialized from top to bottom, so Swordsman, Necromancer and Monk must
 * stay above the entries derived from them; a copy placed higher would start from null and make
 * the type fail to load. Properties are init-only, so varying an entry yields a new Outfit and
 * leaves the shared one as it was.
 */
namespace Zorv.Art.Figures;

/// <summary>The people of the kingdom, to be used as they are or varied with <c>with</c>.</summary>
static class Outfits
{
    /// <summary>
    /// Colours are written as alpha, red, green, blue; the leading FF makes them opaque, and
    /// without it they would be wholly transparent.
    /// </summary>
    const uint GreyHair = 0xFFC9C6CC;
    const uint Tanned = 0xFFD09A6C;
    const uint Fair = 0xFFF4D2B2;

    public static readonly Outfit Swordsman = new()
    {
        Hat = Hat.Headband, Beard = Beard.Stubble, Weave = Weave.Clouds, Wear = Wear.Sash | Wear.Skirt | Wear.Scabbard, Main = Prop.Katana,
    };

    /// <summary>
    /// Hat and Beard are set to None because the headband and stubble would otherwise be copied;
    /// the katana, skirt and scabbard do carry over.
    /// </summary>
    public static readonly Outfit Swordswoman = Swordsman with
    {
        Build = Build.Woman,
        Pose = Pose.Shouldered,
        Hairdo = Hairdo.Ponytail,
        Hat = Hat.None,
        Beard = Beard.None,
        Weave = Weave.Blossom,
        Skin = Fair,
    };

    /// <summary>
    /// Conjuring holds the second hand open, and Arm.Held moves what an open hand holds 16 units up
    /// and 10 outwards from the grip, so the flame sits above the palm.
    /// </summary>
    public static readonly Outfit Necromancer = new()
    {
        Undead = true, Pose = Pose.Conjuring, Visage = Visage.Painted, Hairdo = Hairdo.Long, Top = Top.Robe, Legs = Legs.Hakama,
        Wear = Wear.Sash | Wear.Skirt, Weave = Weave.Hemp, Main = Prop.SkullStaff, Off = Prop.Flame,
        Skin = 0xFFD2C8D4, Hair = 0xFFDAD8E8, Eyes = 0xFF58F0A0, Cloth = 0xFF5A2E8C, Under = 0xFF262036, Accent = 0xFF3FA67C,
        Mantle = 0xFF3A2260, Plate = 0xFF221C30, Metal = 0xFFA8B4BC, Glow = 0xFF58F0A8,
    };

    public static readonly Outfit Necromanceress = Necromancer with
    {
        Build = Build.Woman,
        Main = Prop.Scythe,
        Skin = 0xFFE2D8E4,
        Weave = Weave.Waves,
    };

    /// <summary>
    /// Assigning Wear replaces the inherited flags instead of adding to them: Sash and Scabbard are
    /// named again to survive, and Skirt drops out. Outfit.Plus adds flags and keeps the rest.
    /// </summary>
    public static readonly Outfit General = Swordsman with
    {
        Hat = Hat.Helmet,
        Crest = Crest.Blades,
        Accent = 0xFFD23A2C,
        Wear = Wear.Armour | Wear.Sash | Wear.Rope | Wear.Scabbard | Wear.Cape,
    };

    /// <summary>
    /// Three of the four flags in Wear.Armour are set, without Pauldrons. Has tests for any
    /// overlap, so Has(Wear.Armour) is true here too; a test for that one piece must name
    /// Pauldrons.
    /// </summary>
    public static readonly Outfit Soldier = new()
    {
        Pose = Pose.Sentry, Visage = Visage.Stern, Hat = Hat.Straw, Top = Top.Fitted, Main = Prop.Spear,
        Wear = Wear.Sash | Wear.Cuirass | Wear.Tassets | Wear.Bracers, Skin = Tanned, Cloth = 0xFF3A4A68, Accent = 0xFFB4382C,
    };

    public static readonly Outfit Bandit = new()
    {
        Pose = Pose.Shouldered, Visage = Visage.Stern, Hairdo = Hairdo.Wild, Beard = Beard.Full, Hat = Hat.Headband, Top = Top.Vest,
        Main = Prop.Katana, Skin = Tanned, Cloth = 0xFF6A5236, Under = 0xFF3A3630, Accent = 0xFFA8342A,
    };

    /// <summary>
    /// Mantle colours the hood, so it repeats the Cloth value to make hood and garment match;
    /// change the two together.
    /// </summary>
    public static readonly Outfit Assassin = new()
    {
        Pose = Pose.Striking, Hat = Hat.Hood, Mask = Mask.Cloth, Top = Top.Fitted, Wear = Wear.Sash | Wear.Scarf | Wear.Bracers,
        Main = Prop.Dagger, Off = Prop.Dagger, Cloth = 0xFF30385A, Mantle = 0xFF30385A, Accent = 0xFFB4282C, Metal = 0xFF9AA4B4,
    };

    public static readonly Outfit Archer = new()
    {
        Pose = Pose.Sentry, Hat = Hat.Headband, Legs = Legs.Hakama, Back = Back.Quiver, Wear = Wear.Sash | Wear.Bracers | Wear.Cuirass,
        Main = Prop.Bow, Weave = Weave.Diamonds, Cloth = 0xFF3E6E44, Under = 0xFF3A3028, Plate = 0xFF5A3A24, Accent = 0xFFD8C8A0,
    };

    public static readonly Outfit Monk = new()
    {
        Pose = Pose.Conjuring, Visage = Visage.Stern, Hairdo = Hairdo.Bald, Top = Top.Robe, Legs = Legs.Gown, Wear = Wear.Sash | Wear.Beads,
        Main = Prop.Staff, Cloth = 0xFFD0822A, Under = 0xFF5A2A20, Accent = 0xFF7A2A22,
    };

    public static readonly Outfit Priestess = Monk with
    {
        Build = Build.Woman,
        Visage = Visage.Young,
        Hairdo = Hairdo.Long,
        Legs = Legs.Hakama,
        Wear = Wear.Sash,
        Off = Prop.Orb,
        Skin = Fair,
        Cloth = 0xFFEDE4D2,
        Under = 0xFFB42A2A,
        Accent = 0xFFC8342C,
    };

    /// <summary>
    /// Staff, robe and gown come from Monk, while the new Wear trades the beads for a coat, which
    /// takes its colour from Mantle.
    /// </summary>
    public static readonly Outfit Sage = Monk with
    {
        Build = Build.Gaunt,
        Visage = Visage.Old,
        Hairdo = Hairdo.Topknot,
        Beard = Beard.Sage,
        Wear = Wear.Sash | Wear.Coat,
        Weave = Weave.Clouds,
        Hair = GreyHair,
        Cloth = 0xFF4A5C7C,
        Under = 0xFF242838,
        Mantle = 0xFF2E3A5C,
        Accent = 0xFFD8C8A0,
    };

    public static readonly Outfit Merchant = new()
    {
        Build = Build.Stout, Pose = Pose.Humble, Visage = Visage.Stern, Beard = Beard.Goatee, Hat = Hat.Cap, Hairdo = Hairdo.Bald,
        Top = Top.Robe, Legs = Legs.Gown, Wear = Wear.Sash | Wear.Coat, Weave = Weave.Diamonds, Main = Prop.Fan,
        Cloth = 0xFF9A6A2C, Mantle = 0xFF2C5654, Under = 0xFF2C2226, Accent = 0xFFA8342A,
    };

    /// <summary>
    /// This copies Pose.Ready and leaves the shared pose alone. The shorter stride brings the foot
    /// on the viewer's right to 50 + 122 * .7 = 135.4 from the axis in Rig, instead of 172.
    /// </summary>
    public static readonly Outfit Smith = new()
    {
        Build = Build.Brute, Pose = Pose.Ready with { Stride = .7f }, Visage = Visage.Stern, Hairdo = Hairdo.Topknot, Beard = Beard.Full,
        Hat = Hat.Headband, Top = Top.Bare, Wear = Wear.Sash | Wear.Apron, Main = Prop.Hammer, Skin = Tanned, Mantle = 0xFF6A4228,
    };

    public static readonly Outfit Foreman = new()
    {
        Pose = Pose.Humble, Visage = Visage.Stern, Beard = Beard.Goatee, Hat = Hat.Straw, Main = Prop.Scroll, Weave = Weave.Hemp,
        Wear = Wear.Sash | Wear.Coat, Skin = Tanned, Cloth = 0xFF38507A, Mantle = 0xFF6A4A2C, Under = 0xFF34302E,
    };

    /// <summary>
    /// Rig scales a woman's stride by .68, so Humble's .45 becomes .306 and the feet stand about 87
    /// and 59 units from the axis.
    /// </summary>
    public static readonly Outfit Innkeeper = new()
    {
        Build = Build.Woman, Pose = Pose.Humble, Hairdo = Hairdo.Bun, Top = Top.Robe, Legs = Legs.Gown, Weave = Weave.Blossom,
        Main = Prop.Gourd, Skin = Fair, Cloth = 0xFF9C2C44, Under = 0xFF3A1E2C, Accent = 0xFFDDB45C,
    };

    public static readonly Outfit Trainer = new()
    {
        Pose = Pose.Sentry, Visage = Visage.Stern, Beard = Beard.Full, Legs = Legs.Hakama, Main = Prop.Glaive,
        Skin = Tanned, Hair = 0xFF8E8A94, Cloth = 0xFFDDD2BA, Under = 0xFF283050, Accent = 0xFFA82A28,
    };

    /// <summary>
    /// Off must be cleared or the flame would be copied into a fist that Ready rests on the hip;
    /// Weave.Plain likewise cancels the hemp, so Sketch.Fill stops after the colour ramp.
    /// </summary>
    public static readonly Outfit Skeleton = Necromancer with
    {
        Build = Build.Gaunt,
        Pose = Pose.Ready,
        Visage = Visage.Skull,
        Hairdo = Hairdo.Bald,
        Top = Top.Bare,
        Legs = Legs.Bare,
        Wear = Wear.Sash,
        Weave = Weave.Plain,
        Main = Prop.Katana,
        Off = Prop.None,
        Cloth = 0xFF463A52,
    };

    public static readonly Outfit Oni = new()
    {
        Build = Build.Brute, Pose = Pose.Shouldered, Visage = Visage.Demon, Hairdo = Hairdo.Wild, Hat = Hat.Horns, Top = Top.Bare,
        Legs = Legs.Bare, Wear = Wear.Rope | Wear.Beads, Weave = Weave.Tiger, Main = Prop.Club,
        Skin = 0xFFC4402F, Eyes = 0xFFFFD040, Cloth = 0xFFD89A30, Accent = 0xFFA82A28,
    };

    public static readonly Outfit God = new()
    {
        Pose = Pose.Conjuring, Visage = Visage.Stern, Hairdo = Hairdo.Long, Beard = Beard.Sage, Hat = Hat.Crown, Top = Top.Robe,
        Legs = Legs.Gown, Back = Back.Halo, Wear = Wear.Sash | Wear.Rope | Wear.Pauldrons, Weave = Weave.Clouds, Main = Prop.Spear,
        Off = Prop.Orb, Hair = GreyHair, Cloth = 0xFFEDE4D2, Under = 0xFFA82428, Accent = 0xFFC8342C,
    };
}
