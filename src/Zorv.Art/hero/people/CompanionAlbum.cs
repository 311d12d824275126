using Zorv.Art.Figures;
using Zorv.Client;

namespace Zorv.Art.People;

/// <summary>The companions for hire, a man and a woman of each trade, each with the face where the client crops it.</summary>
sealed class CompanionAlbum() : Album(Package.Hero)
{
    // The height, in figure space, of the square that the client shows as a face.
    const float FaceSpan = 176;

    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Pair("scudo", Outfits.Soldier.Plus(Wear.Pauldrons | Wear.Cape) with
        {
            Hat = Hat.Helmet, Beard = Beard.Full, Off = Prop.Shield, Cloth = 0xFF2C5490, Mantle = 0xFF243C6C, Accent = 0xFF78A8DC,
        }, new(0xFF0C1428, 0xFF486890, 0xFFD8E8F8, 0xFF6890C0, Sights.Pagoda | Sights.Lanterns)),
        .. Pair("ronin", Outfits.Swordsman.Plus(Wear.Scarf) with
        {
            Hat = Hat.Straw, Beard = Beard.Goatee, Legs = Legs.Hakama, Weave = Weave.Hemp, Cloth = 0xFF6C6470, Accent = 0xFFB82C28,
        }, Setting.Triumph with { Leaves = Palette.Vermilion, Sights = Sights.Bough | Sights.Lanterns }),
        .. Pair("shinobi", Outfits.Assassin with { Glow = 0xFFB8A0FF }, Setting.Dusk with { Sights = Sights.Pagoda }),
        .. Pair("arciere", Outfits.Archer, new(0xFF0A1C18, 0xFF5C8458, 0xFFF4ECB4, 0xFF88B44C, Sights.Bamboo)),
        .. Pair("guaritore", Outfits.Monk with { Off = Prop.Orb }, Setting.Triumph with { Zenith = 0xFF1C2430 }, Outfits.Priestess),
    ];

    static Recipe[] Pair(string trade, Outfit man, Setting setting, Outfit? woman = null) =>
    [
        Companion(trade + "_0", man, setting),
        Companion(trade + "_1", woman ?? man with
        {
            Build = Build.Woman, Visage = Visage.Young, Beard = Beard.None, Hairdo = Hairdo.Ponytail, Skin = Outfits.Swordswoman.Skin,
        }, setting),
    ];

    static Picture Companion(string name, Outfit outfit, Setting setting)
    {
        var face = ZorvGioco.VOLTI_MERC[name];
        var (x, y, span) = (face.X, face.Y + face.Z / 2, face.Z);
        return new("Mercenari/" + name, Backdrop.Width, Backdrop.Height, sheet =>
        {
            // The place is enlarged with the figure, so that the moon stays behind the head.
            using (sheet.Frame(new(128, 230, 768, 1064), sheet.Bounds))
                new Backdrop(sheet, setting).Paint();
            using var figure = new Figure(outfit);
            figure.Draw(sheet.Canvas, Figure.Eyes, sheet.At(x, y), span * sheet.Height / FaceSpan);
            var foot = sheet.Part(0, .7f, 1, 1);
            sheet.Fill(foot, Ink.Down(foot, Palette.Sumi.Fade(0), Palette.Sumi.Fade(.85f)));
        })
        { Format = Format.Jpeg };
    }
}
