/*
 * Describes the brush-stroke kit: stretchable frames, stroke bands, item cells and one small
 * picture per seal character. Recipes joins the four groups, and the private painters below them
 * do the drawing. Daub, Underlaid and Slot are shared by several pictures with different colours,
 * so a change to one of them shows in all its users. Painting order matters throughout, as each
 * step covers the ones before it.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The look of the kanji pages: black and vermilion brush strokes, with a little gold.</summary>
sealed class BrushKitAlbum() : Album(Package.BuiltIn)
{
    /// <summary>
    /// Each character becomes its own picture. They are taken one char at a time, so a character
    /// needing a surrogate pair would be split in two; repeating one would give two recipes with
    /// the same path.
    /// </summary>
    const string SealGlyphs = "勇印古商城大契宝将工市忍技日時水永浪狩破福秘稲老芸誉走銭門闘雷";
    /// <summary>
    /// The rows are numbered from 0, so the files end in _0 to _2.
    /// </summary>
    const int Rows = 3;
    const int Cell = 160;
    static readonly SKColor Soot = Rgb(0x1B1412);
    static readonly SKColor Blood = Rgb(0xA5241C);

    public override IEnumerable<Recipe> Recipes() => [.. Frames(), .. Strokes(), .. Cells(), .. SealGlyphs.Select(SealGlyph)];

    static IEnumerable<Recipe> Frames() =>
    [
        Sprites.Slice("V5/kk/pan", 480, 360, 34, Pan),
        Sprites.Slice("V5/kk/sped9", 480, 160, 48, sheet => Daub(sheet, Blood, Gilt)),
        Sprites.Slice("V5/kk/tab_on", 320, 120, 40, sheet => Daub(sheet, Blood, Gilt)),
        Sprites.Slice("V5/kk/tab_off", 320, 120, 40, sheet => Daub(sheet, Soot.Lighter(0.05f), OldGilt.Darker(0.15f))),
        Sprites.Slice("V5/kk/cornice_pennello", 640, 480, 84, sheet => sheet.BrushFrame(sheet.Bounds, Gilt.Lighter(0.2f), 21)),
        Sprites.Slice("V5/pk/pb_spento", 400, 120, 30, sheet => sheet.Plaque(sheet.Bounds, Charcoal, Material.Bronze)),
        new Picture("V5/kk/party_cornice", 560, 700, Card) { Format = Format.Webp },
        new Picture("V5/kk/indietro", 112, 112, sheet => RestyledKitAlbum.BackButton(sheet, Crimson)),
        new Picture("V5/kk/freccia_sx", 112, 112, sheet => Arrow(sheet, 0)),
        new Picture("V5/kk/freccia_dx", 112, 112, sheet => Arrow(sheet, 180)),
        new Picture("V5/kk/sigillo_rosso", 320, 320, sheet => sheet.Seal(sheet.Centre, 156)),
    ];

    /// <summary>
    /// The query pairs both folders with each row number, giving 2 × 3 = 6 row strokes that differ
    /// only in path.
    /// </summary>
    static IEnumerable<Recipe> Strokes() =>
    [
        new Picture("V5/kk/titolo", 1020, 92, TitleBand),
        new Picture("V5/kk/party_bottone", 480, 128, sheet => Underlaid(sheet, Blood, Sumi)),
        Sprites.Brush("V5/kk/barra_pennello", 1020, 150, Soot.Fade(0.95f)),
        Sprites.Brush("V5/pk/titolo_pennello", 560, 138, Blood.Darker(0.12f), inset: 22),
        .. from folder in new[] { "V5/kk/", "V5/" }
           from row in Enumerable.Range(0, Rows)
           select new Picture($"{folder}riga_pennello_{row}", 1000, 150, sheet => Underlaid(sheet, Soot, Crimson.Darker(0.25f))),
    ];

    /// <summary>
    /// Rarity 0 has no light of its own: slot_0 passes null and slotb_0 takes OldGilt. Its entry in
    /// Rarities is used only for slot_bianco, darkened. The count follows the length of Rarities,
    /// so a new rarity gets both cells by itself.
    /// </summary>
    static IEnumerable<Recipe> Cells() =>
    [
        Sprites.Slice("V5/kk/slot_bianco", Cell, Cell, 26, sheet => Slot(sheet, Rarities[0].Darker(0.35f))),
        new Picture("V5/kk/casella_incasso", Cell, Cell, sheet =>
            sheet.InnerShadow(Shapes.Box(sheet.Bounds, 6), Black.Fade(0.9f), 9, 2, 5)),
        new Picture("V5/kk/casella_luce", Cell, Cell, sheet => sheet.Fill(Shapes.Box(sheet.Bounds.Inset(30), 30), White, 14)),
        .. Enumerable.Range(0, Rarities.Length).SelectMany(rarity => new[]
        {
            Sprites.Slice($"V5/kk/slot_{rarity}", Cell, Cell, 26, sheet => Slot(sheet, rarity == 0 ? null : Rarities[rarity])),
            Sprites.Slice($"V5/kk/slotb_{rarity}", Cell, Cell, 26, sheet => SlotFrame(sheet, rarity == 0 ? OldGilt : Rarities[rarity])),
        }),
    ];

    /// <summary>
    /// The name is the character's code in four lower-case hex digits: 日 is written to kj_u65e5.
    /// </summary>
    static Picture SealGlyph(char glyph) =>
        new($"V5/kk/kj_u{(int)glyph:x4}", 112, 112, sheet => sheet.Kanji($"{glyph}", sheet.Bounds, Bone));

    static void Pan(Sheet sheet)
    {
        // The edge is roughened once and the result reused, so the fill, shadow and stroke follow
        // the same ragged line.
        var shape = Shapes.Box(sheet.Bounds.Inset(4), 5).Roughened(1.8f, 30);
        sheet.Fill(shape, Ink.Down(sheet.Bounds, Soot.Lighter(0.06f), Soot, Soot.Darker(0.25f)));
        sheet.InnerShadow(shape, Black.Fade(0.7f), 8);
        sheet.Stroke(shape, Rgb(0x8A4E30), 4.5f);
        sheet.Gild(Shapes.Notched(sheet.Bounds.Inset(12), 12), 2, OldGilt.Fade(0.45f));
    }

    /// <summary>
    /// A darker, frayed band goes down first; the face is inset by 13 and 10 pixels, so the band
    /// shows around it as a torn edge.
    /// </summary>
    static void Daub(Sheet sheet, SKColor colour, SKColor line)
    {
        sheet.BrushBand(sheet.Bounds, colour.Darker(0.55f), fray: 26);
        var face = Shapes.Box(sheet.Bounds.Inset(13, 10), 5).Roughened(1.6f, 26);
        sheet.Lacquered(face, colour);
        sheet.Gild(face, 3, line);
    }

    /// <summary>
    /// The second stroke is inset a little, 3.75 pixels at top and bottom on a 150-pixel sheet, so
    /// the under colour shows around it. Swapping the calls would hide the main colour.
    /// </summary>
    static void Underlaid(Sheet sheet, SKColor colour, SKColor under)
    {
        sheet.BrushBand(sheet.Bounds, under, sheet.Height * 0.8f);
        sheet.BrushBand(sheet.Bounds.Inset(6, sheet.Height * 0.025f), colour, sheet.Height * 0.55f);
    }

    static void TitleBand(Sheet sheet)
    {
        sheet.BrushBand(sheet.Bounds, Sumi.Fade(0.92f), fray: 60);
        // These are fixed pixels for the 1020 by 92 sheet, leaving 60 free at each end. Changing
        // the picture's size means changing them too.
        sheet.Fill(new SKRect(60, 77, 960, 79), Ink.Across(sheet.Bounds, Gilt.Fade(0), Gilt.Fade(0.7f), Gilt.Fade(0.7f), Gilt.Fade(0)));
    }

    /// <summary>
    /// The brush frame is painted after the face, whose edge is inset by 14 pixels, and so covers
    /// the join; the thin gilt line then lies inside it.
    /// </summary>
    static void Card(Sheet sheet)
    {
        var face = Shapes.Box(sheet.Bounds.Inset(14), 6);
        sheet.Fill(face, Ink.Radial(sheet.At(0.5f, 0.42f), sheet.Height * 0.6f, Rgb(0x3A241C), Soot, Sumi));
        sheet.Mottle(face, Sumi.Fade(0.35f), 80);
        sheet.BrushFrame(sheet.Bounds, Crimson, 15);
        sheet.Gild(Shapes.Notched(sheet.Bounds.Inset(30), 16), 2, OldGilt);
    }

    static void Arrow(Sheet sheet, float degrees)
    {
        sheet.Fill(Shapes.Disc(sheet.Centre, 50), Sumi.Fade(0.9f));
        sheet.BrushRing(sheet.Centre, 55, 12, Vermilion);
        // Drawn pointing left for a 112-pixel sheet centred on 56. A half turn moves the tip from
        // x 42 to x 70, which makes the right arrow.
        sheet.Stroke(Shapes.Svg("M63 35 42 56 63 77").Turned(degrees, sheet.Centre), Bone, 9);
    }

    /// <summary>
    /// A null light leaves the socket unlit and gives the frame a darkened OldGilt; otherwise one
    /// colour serves both, darker in the socket.
    /// </summary>
    static void Slot(Sheet sheet, SKColor? light)
    {
        sheet.Socket(sheet.Bounds.Inset(2), light?.Darker(0.15f), radius: 6);
        SlotFrame(sheet, light ?? OldGilt.Darker(0.25f));
    }

    /// <summary>
    /// Used alone for the slotb pictures, which therefore have a frame and no socket behind it.
    /// </summary>
    static void SlotFrame(Sheet sheet, SKColor colour) =>
        sheet.Gild(Shapes.Box(sheet.Bounds.Inset(4), 6).Roughened(1.2f, 20), 4.5f, colour);
}
