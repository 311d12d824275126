namespace Zorv.Art;

/// <summary>The fonts that labels are set in. Those under "Fallback/" supply the glyphs that the others lack.</summary>
sealed class FontAlbum() : Album(Package.BuiltIn)
{
    static readonly (string Path, Font Font)[] Shipped =
    [
        ("UI/Font/Cinzel SDF", Font.Title),
        ("UI/Font/Cinzel SDF Bold", Font.TitleBold),
        ("UI/Font/Barlow SDF", Font.Body),
        ("UI/Font/Barlow SDF Bold", Font.BodyBold),
        ("UI/Font/Barlow SDF Italic", Font.BodyItalic),
        ("V5/BarlowBold", Font.BodyBold),
        ("V5/Cinzel", Font.Title),
        ("V5/Cinzel Bold", Font.TitleBold),
        ("Fonts/CaesarDressing", Font.Brush),
        ("Fonts/IMFell", Font.Antique),
        ("Fonts/IMFell Italic", Font.AntiqueItalic),
        ("Fonts/IMFellEnglish", Font.Antique),
        ("Fallback/DejaVuSans", Font.Symbols),
        ("Fallback/NotoSansSymbols", Font.MoreSymbols),
    ];

    public override IEnumerable<Recipe> Recipes() =>
        Shipped.Select(row => new Blob(row.Path, ".ttf", () => File.ReadAllBytes(Fonts.FileOf(row.Font))));
}
