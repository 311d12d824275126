/*
 * Paints the header, portrait ring, bars, chat band, statistics panel, quick slots and navigation
 * bar of one skin, and a painted alternative to its header. Recipes gives each piece a path,
 * mostly under Folder, and a painter, and pieces that differ in a colour or an icon share one
 * method with parameters. Several measures come from ZorvGioco, among them the ring's opening, the
 * number of tabs and the places of bars and values. Changing those tables changes the pictures,
 * while the plain numbers here have to be kept in step by hand.
 */
using Zorv.Client;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>
/// The "H" skin of the restyled home. The game darkens the navigation bar, the quick slots and their wall as it lays them on,
/// so those are painted too bright.
/// </summary>
sealed class HudAlbum() : Album(Package.BuiltIn)
{
    const string Folder = "V5/H/";

    static readonly SKColor Plate = Rgb(0x1C1412);
    static readonly Material BrightGold = new(Rgb(0x94581C), Rgb(0xFFCC60), White, 0.9f, 0.1f);

    /// <summary>
    /// Slot ends the file name and Icon picks the shape, so the first pair gives V5/H/sag_Elmo. The
    /// shapes are filled flat in one colour.
    /// </summary>
    static readonly (string Slot, string Icon)[] Silhouettes =
    [
        ("Elmo", "samurai-helmet"), ("Armatura", "breastplate"), ("Arma", "broadsword"), ("Scudo", "round-shield"),
        ("Anello1", "ring"), ("Amuleto", "gem-pendant"), ("Guanti", "gauntlet"), ("Stivali", "leather-boot"),
    ];

    // The painted band tries the card's own key for an avatar, and costumes have none.
    public override IEnumerable<string> Absences => ["V5/avatar/c_*"];

    /// <summary>
    /// Pieces with Borders keep their ornament inside the left border: the jewel of a bar reaches x
    /// 41 of 48, and the chat bubble x 125 of 160. Moving either one further right would let it
    /// stretch with the middle.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        new Picture(Folder + "h_monete", 480, 120, sheet => Currency(sheet, "corone")),
        new Picture(Folder + "h_cristalli", 480, 120, sheet => Currency(sheet, "cristalli")),
        new Picture(Folder + "h_spedizione", 484, 136, sheet => Points(sheet, "spedizione", Pine.Darker(0.2f))),
        new Picture(Folder + "h_segreta", 484, 136, sheet => Points(sheet, "segreta", Violet.Darker(0.5f))),
        new Picture(Folder + "h_onore", 484, 136, sheet => Points(sheet, "onore", Crimson.Darker(0.1f))),
        new Picture(Folder + "h_anello", 420, 409, PortraitRing),
        new Picture(Folder + "h_livello", 136, 108, sheet =>
            sheet.Plaque(Shapes.Pointed(sheet.Bounds.Inset(8, 16), 24), Crimson, rimWidth: 6)),
        new Picture(Folder + "h_vita", 240, 88, sheet => Trough(sheet, Material.Ruby)) { Borders = new(48, 0) },
        new Picture(Folder + "h_esp", 240, 88, sheet => Trough(sheet, Material.Emerald)) { Borders = new(48, 0) },
        new Picture(Folder + "h_menu", 128, 128, sheet => sheet.MenuButton()),
        new Picture("V5/lato_menu", 128, 128, sheet => sheet.MenuButton()),
        new Picture(Folder + "h_chat", 400, 186, ChatBand) { Borders = new(160, 0) },
        Sprites.Slice(Folder + "h_stat", 360, 360, 170, StatPanel),
        new Picture(Folder + "nav_barra", 1120, 200, NavigationBar) { Format = Format.Webp },
        new Picture(Folder + "nav_attivo", 150, 124, sheet => sheet.TabLight()),
        new Picture(Folder + "h_slot1", 176, 176, sheet => QuickSlot(sheet, Rgb(0x3C2A24))),
        new Picture(Folder + "h_slot2", 176, 176, sheet => QuickSlot(sheet, Rgb(0x422622))),
        new Picture(Folder + "h_castello", 1180, 168, Rampart) { Format = Format.Webp },
        .. Silhouettes.Select(slot =>
            new Picture($"{Folder}sag_{slot.Slot}", 112, 112, sheet => sheet.Fill(IconSet.Shape(slot.Icon, sheet.Bounds), Bone))),
        new Picture("V5/hud_aaa", 393, 130, PaintedBand) { Format = Format.Webp, Scale = 2 },
    ];

    static void Currency(Sheet sheet, string name)
    {
        // The radius is half the plaque's height of 88, which makes both ends round. The icon and
        // the plus button are drawn afterwards because they overlap those ends.
        sheet.Plaque(Shapes.Box(new(40, 16, 472, 104), 44), Plate, Material.Bronze);
        sheet.Inlay(new(0, 2, 116, 118), icon => MenuIconAlbum.Wealth(icon, name));
        sheet.PlusButton(new(428, 60), 48);
    }

    /// <summary>The value and its label begin at 36% of the width.</summary>
    static void Points(Sheet sheet, string name, SKColor ground)
    {
        sheet.Plaque(Shapes.Chamfered(new(70, 12, 479, 124), 18), Plate, Material.Bronze);
        var centre = new SKPoint(80, 68);
        // The medallion spans the full height of 136 and ends at x 148, clear of the value, which
        // begins at about 174.
        sheet.Medallion(centre, 68, ground);
        sheet.Inlay(centre.Around(49), icon => MenuIconAlbum.Wealth(icon, name));
    }

    static void PortraitRing(Sheet sheet)
    {
        // The opening is a share of the sheet's width, halved to a radius and tightened by 3
        // pixels so that the ring overlaps the portrait's edge. A share of 0.7 would give 420 ×
        // 0.7 / 2 − 3 = 144. The rings and studs are measured outwards from it, but the brushed
        // ring keeps its own radius of 198.
        var (centre, hole) = (sheet.Centre, sheet.Width * ZorvGioco.ForoAnelloH / 2 - 3);
        sheet.BrushRing(centre, 198, 40, Vermilion.Darker(0.2f));
        sheet.Solid(Shapes.Ring(centre, hole + 36, 36), Material.BlackLacquer, 8, 3);
        sheet.Solid(Shapes.Ring(centre, hole + 40, 10), Material.Gold, 5, 2);
        sheet.Solid(Shapes.Ring(centre, hole + 9, 9), Material.Gold, 4, 2);
        // The inner gold ends at hole + 9 and the outer begins at hole + 30, so the studs sit
        // midway on the lacquer between them. They are 30 degrees apart, and the one at 270
        // degrees ends up under the ruby, which is drawn last at −90.
        for (var stud = 0; stud < 12; stud++)
            sheet.Stud(centre.Towards(30 * stud, hole + 20), 6, Material.Gold);
        sheet.Solid(Shapes.Diamond(centre.Towards(-90, hole + 24).Around(24, 34)), Material.Ruby, 10, 4);
    }

    /// <summary>The fill starts past the jewel and runs almost to the right edge.</summary>
    static void Trough(Sheet sheet, Material jewel)
    {
        var trough = Shapes.Box(new(26, 22, sheet.Width - 2, 66), 8);
        sheet.Fill(trough, Ink.Down(trough.Bounds, Black, Plate.Lighter(0.04f)));
        // The dark stroke is 7 wide and the gilt one over it 3, which leaves a dark line of 2
        // pixels on either side of the gilt.
        sheet.Stroke(trough, Sumi, 7);
        sheet.Stroke(trough, Ink.Down(trough.Bounds, Gilt, OldGilt), 3);
        sheet.Solid(Shapes.Diamond(new SKPoint(22, 44).Around(19, 27)), jewel, 8, 3);
    }

    /// <summary>A slim band across the middle of the strip, so that it hides little of the hero.</summary>
    static void ChatBand(Sheet sheet)
    {
        var (band, dark) = (new SKRect(20, 60, 380, 124), Sumi.Fade(0.72f));
        sheet.Fill(Shapes.Box(band, 32), dark);
        sheet.Stroke(Shapes.Box(band, 32), OldGilt.Fade(0.6f), 2);
        sheet.Glyph("chat-bubble", new SKPoint(98, 92).Around(27), Material.Ivory);
    }

    /// <summary>Shown at fifteen pixels to the unit.</summary>
    static void StatPanel(Sheet sheet)
    {
        // Strokes straddle the edge, so the dark one of 28 fills the inset of 14 right out to the
        // sheet's border, and the gold one leaves 7 dark pixels on each side. The corner fittings
        // end 154 pixels in, within the slice's border of 170.
        var face = Shapes.Box(sheet.Bounds.Inset(14), 24);
        sheet.Fill(face, Plate);
        sheet.InnerShadow(face, Black.Fade(0.7f), 30);
        sheet.Stroke(face, Sumi, 28);
        sheet.Stroke(face, OldGilt.Lighter(0.1f), 14);
        sheet.Fittings(sheet.Bounds.Inset(4), Material.Gold, 150);
    }

    static void NavigationBar(Sheet sheet)
    {
        var face = new SKRect(0, 12, sheet.Width, sheet.Height);
        sheet.Waves(face, 46, Rgb(0x38271F), Rgb(0x604630));
        sheet.Fill(face, Ink.Down(face, Sumi.Fade(0.3f), Sumi.Fade(0.1f), Sumi.Fade(0.85f), Sumi.Darker(0.5f)));
        for (var tab = 1; tab < ZorvGioco.SCHEDE_NAV.Length; tab++)
        {
            // Dividers stand between tabs, so there is one fewer than there are tabs. The step of
            // 215 is fixed: five tabs take 1075 of the 1120 pixels and leave 22.5 at each end.
            // Another number of tabs would need a new step and margin.
            var line = new SKPoint(22.5f + 215 * tab, 106).Around(1.5f, 70);
            sheet.Fill(line, Ink.Down(line, Gilt.Fade(0), Gilt.Fade(0.9f), Gilt.Fade(0)));
        }
        // The dark strip hides the upper edge of the face at y 12 and shows 3 pixels above and
        // below the gold laid on it.
        sheet.Fill(new SKRect(0, 5, sheet.Width, 17), Sumi);
        sheet.Fill(new SKRect(0, 8, sheet.Width, 14), Ink.Across(face, BrightGold.Mid, PaleGilt.Lighter(0.4f), BrightGold.Mid));
    }

    static void QuickSlot(Sheet sheet, SKColor ground)
    {
        var face = Shapes.Chamfered(sheet.Bounds.Inset(10), 14);
        sheet.Fill(face, Ink.Radial(sheet.Centre, 100, ground.Lighter(0.08f), ground.Darker(0.6f)));
        sheet.Stroke(face, Sumi, 12);
        sheet.Emboss(face.Widened(6), BrightGold, 3);
    }

    static void Rampart(Sheet sheet)
    {
        const int Course = 42;
        // This fill is the mortar: each stone is inset by 2, so 4 pixels of it show between
        // neighbours.
        sheet.Fill(Rgb(0x30241E));
        for (var row = 0; row * Course < sheet.Height; row++)
        {
            // Each row starts up to 60 pixels left of the sheet, so that the joints of the rows do
            // not line up. The loop has no step of its own: x moves to the right side of the stone
            // just laid, at least 54 pixels on, and the last stone may run off the sheet.
            for (var x = -sheet.Dice.Range(0, 60); x < sheet.Width;)
            {
                var stone = SKRect.Create(x, row * Course, sheet.Dice.Range(54, 110), Course);
                var tone = Rgb(0x8C7868).Darker(sheet.Dice.Range(0, 0.35f));
                sheet.Fill(Shapes.Box(stone.Inset(2), 7).Roughened(1.5f), Ink.Down(stone, tone.Lighter(0.12f), tone.Darker(0.3f)));
                x = stone.Right;
            }
        }
        // Darkens the top and the foot of the wall and leaves its middle third as painted.
        sheet.Fill(Ink.Down(sheet.Bounds, Black.Fade(0.7f), Black.Fade(0), Black.Fade(0), Black.Fade(0.5f)));
    }

    /// <summary>The alternative header, in page units, with a trough wherever the game puts a bar or a value.</summary>
    static void PaintedBand(Sheet sheet)
    {
        sheet.Waves(sheet.Bounds, 17, Plate, Charcoal.Lighter(0.05f));
        sheet.Gild(Shapes.Box(sheet.Bounds.Inset(1)), 1.5f);
        // The ring's place is given on the page, so it is moved up by the header's own offset to
        // land on this sheet.
        var ring = ZorvGioco.AnelloAAA.Giu(-ZorvGioco.HUD_Y);
        sheet.Medallion(new(ring.Cx, ring.Cy), ring.W / 2 + 3, Crimson);
        var values = ZorvGioco.ValuteAAA.Select(chip => chip.Posto).Concat(ZorvGioco.PuntiAAA);
        // Bars, currencies and points are joined into one list because they get the same trough.
        // Their corners are shares of the sheet, which Part turns into pixels, so unlike the ring
        // they need no shift.
        foreach (var place in ZorvGioco.BarreAAA.Select(bar => bar.Posto).Concat(values))
        {
            var trough = Shapes.Box(sheet.Part(place.X0, place.Y0, place.X1, place.Y1), 3);
            sheet.Fill(trough, Sumi);
            sheet.Gild(trough, 1, OldGilt);
        }
    }
}
