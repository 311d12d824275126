/*
 * Paints the keepers of shops and halls as single standing figures, and one wide scene of a patron
 * between two guards. Recipes varies stock outfits by replacing a few of their fields, and Person
 * wraps each result in a picture that fits the figure to its sheet. Patron composes its scene by
 * hand, from the backdrop forwards.
 */
using Zorv.Art.Figures;

namespace Zorv.Art.People;

/// <summary>Those who keep the shops and halls of the city, and the patron of the premium page.</summary>
sealed class TownsfolkAlbum() : Album(Package.Hero)
{
    public static Outfit FortuneTeller => Outfits.Sage with
    {
        Pose = Pose.Humble,
        Main = Prop.Orb,
        Beard = Beard.None,
        Hairdo = Hairdo.Long,
        Mask = Mask.Fox,
        Cloth = 0xFF2C8484,
        Mantle = 0xFF6C2C84,
        Accent = 0xFFD04838,
        Glow = 0xFF70D8FF,
    };

    /// <summary>
    /// Setting Wear in a with expression replaces the whole set, where Plus adds to it: the
    /// messenger ends up with a sash and bracers, whatever else the swordsman wears.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        Person("custode", Outfits.Sage with { Pose = Pose.Humble, Hat = Hat.Straw, Main = Prop.Lantern, Cloth = 0xFF5C5448 }),
        Person("messaggero", Outfits.Swordsman with
        {
            Pose = Pose.Humble, Main = Prop.Scroll, Back = Back.Banner, Wear = Wear.Sash | Wear.Bracers, Beard = Beard.None,
        }),
        Person("istruttore_hd", Outfits.Trainer),
        Person("locandiera", Outfits.Innkeeper),
        Person("banditore", Outfits.Merchant with { Build = Build.Man, Main = Prop.Hammer, Cloth = 0xFFDDD2BA, Mantle = 0xFF8C2028 }),
        Person("sensale", Outfits.Merchant),
        Person("fabbro_hd", Outfits.Smith),
        Person("cromante", FortuneTeller),
        Person("stalliere_hd2", Outfits.Foreman),
        Person("runista", Outfits.Sage with { Pose = Pose.Humble, Hat = Hat.Hood, Main = Prop.Flame, Glow = 0xFF78B8FF }),
        Person("tesoriere", Outfits.Merchant with
        {
            Visage = Visage.Old, Hair = Outfits.Sage.Hair, Beard = Beard.Sage, Main = Prop.Scroll, Mantle = 0xFF4C2458,
        }),
        new Picture("V5/Pers/patrono_sala", 1020, 560, Patron) { Format = Format.Jpeg },
    ];

    // The pages centre a figure on a point and stand it on its lower edge.
    static Picture Person(string name, Outfit outfit) => new("V5/Pers/" + name, 700, 1168, sheet =>
        Figure.Full(sheet.Canvas, outfit, sheet.Bounds))
    { Format = Format.Webp };

    static void Patron(Sheet sheet)
    {
        // The frame covers the backdrop alone and must end before the guards, whose positions are
        // in the sheet's own pixels.
        using (sheet.Frame(new(0, 330, Backdrop.Width, 822), sheet.Bounds))
            new Backdrop(sheet, Setting.Triumph).Paint();
        var guard = Outfits.General with { Pose = Pose.Sentry, Main = Prop.Glaive, Mask = Mask.Fanged };
        // The guards stand 340 pixels either side of the patron's 510 and are drawn first, so that
        // he overlaps them. Their ground at 760, and his at 1010, lie below the 560-pixel sheet,
        // which cuts the figures off.
        Figure.Stand(sheet.Canvas, guard, new(170, 760), 560);
        Figure.Stand(sheet.Canvas, guard, new(850, 760), 560, mirrored: true);
        var patron =
            Outfits.God with { Back = Back.None, Hat = Hat.Cap, Pose = Pose.Offering with { Main = Pose.Humble.Main }, Main = Prop.Fan };
        Figure.Stand(sheet.Canvas, patron.Plus(Wear.Cape), new(510, 1010), 900);
        sheet.Vignette(.45f);
        // Last, so that the vignette does not darken the gold.
        sheet.Moulding(sheet.Bounds, Material.Gold, 8);
    }
}
