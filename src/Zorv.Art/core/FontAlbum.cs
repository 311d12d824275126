namespace Zorv.Art;

/// <summary>
/// The fonts that labels are set in. Those under "Fallback/" supply the glyphs that the others lack. The serifs' own figures
/// pass for letters (the title serif's 1 for an I, the old serif's hanging 0 for a small capital O), and so do a serif's
/// lining figures at heading sizes, where a 1's flag is a pixel and its foot reads as an I's serif. Both serifs therefore
/// write their digits in the body face, scaled to their capitals: a 1 with a clear flag and no foot, and an upright oval 0
/// beside their round O. The brush lettering keeps the name that the pages ask for, in a brush face whose capitals and
/// figures read plainly.
/// </summary>
sealed class FontAlbum() : Album(Package.BuiltIn)
{
    static readonly (string Path, Font Font)[] Shipped =
    [
        ("UI/Font/Cinzel SDF", Font.Title),
        ("UI/Font/Cinzel SDF Bold", Font.TitleBold),
        ("UI/Font/Cinzel SDF Figures", Font.Figures),
        ("UI/Font/Cinzel SDF Figures Bold", Font.BodyBold),
        ("UI/Font/Barlow SDF", Font.Body),
        ("UI/Font/Barlow SDF Bold", Font.BodyBold),
        ("UI/Font/Barlow SDF Italic", Font.BodyItalic),
        ("V5/BarlowBold", Font.BodyBold),
        ("V5/Cinzel", Font.Title),
        ("V5/Cinzel Bold", Font.TitleBold),
        ("V5/Cinzel Figures", Font.Figures),
        ("V5/Cinzel Figures Bold", Font.BodyBold),
        ("Fonts/CaesarDressing", Font.Brush),
        ("Fonts/IMFell", Font.Antique),
        ("Fonts/IMFell Italic", Font.AntiqueItalic),
        ("Fonts/IMFell Figures", Font.Figures),
        ("Fonts/IMFellEnglish", Font.Antique),
        ("Fonts/IMFellEnglish Figures", Font.Figures),
        ("Fallback/DejaVuSans", Font.Symbols),
        ("Fallback/NotoSansSymbols", Font.MoreSymbols),
    ];

    public override IEnumerable<Recipe> Recipes() =>
        Shipped.Select(row => new Blob(row.Path, ".ttf", () => File.ReadAllBytes(Fonts.FileOf(row.Font))));
}
