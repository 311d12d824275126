using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;

namespace Zorv.Art;

/// <summary>The two views of the city, with a building at each of the client's signs.</summary>
sealed class CityAlbum() : Album(Package.Home)
{
    /// <summary>The tall city hides this much of each side.</summary>
    const float SideMargin = 130;

    /// <summary>What stands at each sign, its height, and what shows its trade.</summary>
    static readonly Dictionary<string, (Motif Building, float Height, Motif? Wares)> Landmarks = new()
    {
        ["Arena"] = (Buildings.Arena, 118, null),
        ["Lavoro"] = (Buildings.Hut, 112, Props.Crates),
        ["Emporio"] = (Buildings.Inn, 124, Props.Crates),
        ["Armaiolo"] = (Buildings.House, 104, Props.WeaponRack),
        ["Gioielliere"] = (Buildings.Inn, 124, Props.Flag(Indigo, "宝")),
        ["Cromante"] = (Buildings.Pagoda, 220, Props.Flag(Violet, "占")),
        ["Mercato"] = (Market, 100, Props.Barrel),
        ["Corazzaio"] = (Buildings.House, 116, Props.Flag(Crimson, "鎧")),
        ["Alchimista"] = (Buildings.Tower, 160, Props.Shelves),
        ["Allenamento"] = (Buildings.Temple, 136, Props.WeaponRack),
        ["Casa d'aste"] = (Buildings.Castle, 200, null),
        ["Taverna"] = (Buildings.Inn, 170, Props.Barrel),
        ["Fucina"] = (Buildings.Smithy, 130, Props.Brazier),
        ["Fuori città"] = (Buildings.Gatehouse, 130, null),
        ["‹ Verso la tua casa"] = (Buildings.Torii, 130, null),
    };

    // Each lane runs past the doors of the landmarks at its height, and each flight of stairs climbs between two of them.
    static readonly Lane[] TallStreet =
    [
        new(308, 440, 740, Stairs: 648), new(482, 0, 720, Stairs: 654), new(652, 380, 892, Stairs: 500), new(774, 190, 590, Stairs: 470),
        new(994, 0, 892, Stairs: 350), new(1174, 290, 720, Stairs: 440), new(1286, 0, 700, Stairs: 440),
    ];

    static readonly Lane[] WideStreet =
    [
        new(505, 880, 1250, Stairs: 1070), new(690, 960, 1440, Stairs: 1310), new(880, 1040, 1440, Stairs: 1200),
        new(1090, 960, 1400, Stairs: 1130), new(1300, 900, 1500, Stairs: 1200), new(1500, 800, 1700, Stairs: 1270),
    ];

    public override IEnumerable<Recipe> Recipes() =>
    [
        // Short enough that all fourteen signs are in sight when the page opens.
        new Picture("V5/Fondi/citta_alto", 892, 1490, TallCity) { Format = Format.Jpeg },
        new Picture("V5/Fondi/citta_panorama", 2552, 1702, Panorama) { Format = Format.Jpeg, Scale = 0.75f },
    ];

    /// <summary>Each sign sits on its building's roof.</summary>
    static void TallCity(Sheet sheet)
    {
        var town = Skyline(sheet, 0.17f, new(0.45f, 0.115f), 0.032f, TallStreet);
        foreach (var (name, _, x, y) in ZorvGioco.TARGHE_ALTO)
        {
            var (building, height, wares) = Landmarks[name];
            town.Landmark(building, new(Math.Max(x * sheet.Width, SideMargin), y * sheet.Height + height + 8), height, wares);
        }
        town.Paint();

        // Above the picture the page is bare.
        sheet.Fill(Ink.Down(sheet.Part(0, 0, 1, 0.04f), Rgb(0x0A0908), Rgb(0x0A0908).Fade(0)));
    }

    /// <summary>Each sign lies at its building's foot.</summary>
    static void Panorama(Sheet sheet)
    {
        var town = Skyline(sheet, 0.29f, new(0.56f, 0.235f), 0.036f, WideStreet);
        foreach (var (name, _, x, y) in ZorvGioco.TARGHE_CITTA)
            town.Landmark(Landmarks[name].Building, sheet.At(x, y).Moved(0, -16), Landmarks[name].Height, Landmarks[name].Wares);
        foreach (var torch in ZorvGioco.TORCE_CITTA)
            town.Ornament(Props.Brazier, sheet.At(torch.X, torch.Y).Moved(0, 34), 48);
        town.Paint();
    }

    static Townscape Skyline(Sheet sheet, float y, SKPoint moon, float radius, Lane[] street)
    {
        sheet.Place(Mood.Dusk,
            Stars(y / 2), Moon(moon.X, moon.Y, radius), Clouds(y - 0.07f, 0.02f), Mountains(y - 0.015f, 0.06f), Woods(y, 0.014f),
            Hills(y + 0.05f), Hills(1));
        return new(sheet, Mood.Dusk, y * sheet.Height, street);
    }

    static void Market(Stage stage)
    {
        stage.Draw(Buildings.Stall, new(-62, -14), 76);
        stage.Draw(Buildings.Stall, new(62, -14), 76, mirrored: true);
        stage.Draw(Buildings.Stall, new(0, 0), 92);
    }
}
