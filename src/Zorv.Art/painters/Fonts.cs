/*
 * Opens each typeface from its vendored font file at most once in normal use and keeps it for the
 * life of the process. Load looks in a shared dictionary first; on a miss, FileOf maps the enum
 * member to a package path and the typeface read from it is stored.
 */
using System.Collections.Concurrent;

namespace Zorv.Art;

enum Font { Title, TitleBold, Figures, Body, BodyBold, BodyItalic, Brush, Antique, AntiqueItalic, Kanji, Symbols, MoreSymbols }

/// <summary>The game's typefaces, from the vendored packages.</summary>
static class Fonts
{
    /// <summary>
    /// Later callers get the same instance, so they may dispose an SKFont built on it but not the
    /// typeface.
    /// </summary>
    static readonly ConcurrentDictionary<Font, SKTypeface> Loaded = [];

    public static SKTypeface Load(Font font) => Loaded.GetOrAdd(font, key => SKTypeface.FromFile(FileOf(key)));

    /// <summary>
    /// MoreSymbols has no arm of its own: it takes the last one, as would a member added without an
    /// arm.
    /// </summary>
    public static string FileOf(Font font) => ArtFolders.Vendored(font switch
    {
        Font.Title => "@expo-google-fonts/cinzel/600SemiBold/Cinzel_600SemiBold.ttf",
        Font.TitleBold => "@expo-google-fonts/cinzel/800ExtraBold/Cinzel_800ExtraBold.ttf",
        Font.Figures => "@expo-google-fonts/barlow/600SemiBold/Barlow_600SemiBold.ttf",
        Font.Body => "@expo-google-fonts/barlow/500Medium/Barlow_500Medium.ttf",
        Font.BodyBold => "@expo-google-fonts/barlow/700Bold/Barlow_700Bold.ttf",
        Font.BodyItalic => "@expo-google-fonts/barlow/500Medium_Italic/Barlow_500Medium_Italic.ttf",
        Font.Brush => "@expo-google-fonts/potta-one/400Regular/PottaOne_400Regular.ttf",
        Font.Antique => "@expo-google-fonts/im-fell-english/400Regular/IMFellEnglish_400Regular.ttf",
        Font.AntiqueItalic => "@expo-google-fonts/im-fell-english/400Regular_Italic/IMFellEnglish_400Regular_Italic.ttf",
        Font.Kanji => "@expo-google-fonts/yuji-syuku/400Regular/YujiSyuku_400Regular.ttf",
        Font.Symbols => "dejavu-fonts-ttf/ttf/DejaVuSans.ttf",
        _ => "@expo-google-fonts/noto-sans-symbols/400Regular/NotoSansSymbols_400Regular.ttf",
    });
}
