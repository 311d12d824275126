using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;

namespace Zorv.Art;

/// <summary>The two views of the city, with a building at each of the client's signs.</summary>
sealed class CityAlbum() : Album(Package.Home)
{
    /// <summary>What stands at each sign, and how tall it is in the tall city.</summary>
    static readonly Dictionary<string, (Motif Building, float Height)> Landmarks = new()
    {
        ["Arena"] = (Buildings.Arena, 118),
        ["Lavoro"] = (Buildings.Hut, 120),
        ["Emporio"] = (Buildings.Inn, 132),
        ["Armaiolo"] = (Buildings.House, 112),
        ["Gioielliere"] = (Buildings.Inn, 132),
        ["Cromante"] = (Buildings.Pagoda, 230),
        ["Mercato"] = (Market, 104),
        ["Corazzaio"] = (Buildings.House, 122),
        ["Alchimista"] = (Buildings.Tower, 170),
        ["Allenamento"] = (Buildings.Temple, 140),
        ["Casa d'aste"] = (Buildings.Castle, 200),
        ["Taverna"] = (Buildings.Inn, 176),
        ["Fucina"] = (Buildings.Smithy, 134),
        ["Fuori città"] = (Buildings.Gatehouse, 140),
        ["‹ Verso la tua casa"] = (Buildings.Torii, 130),
    };

    public override IEnumerable<Recipe> Recipes() =>
    [
        // This short, all fourteen signs are in sight when the page opens.
        new Picture("V5/Fondi/citta_alto", 892, 1490, TallCity) { Format = Format.Jpeg },
        new Picture("V5/Fondi/citta_panorama", 2552, 1702, Panorama) { Format = Format.Jpeg, Scale = 0.75f },
    ];

    static void TallCity(Sheet sheet)
    {
        sheet.Place(Mood.Dusk, Stars(0.06f), Moon(0.45f, 0.1f, 0.036f), Clouds(0.09f, 0.02f), Mountains(0.15f, 0.07f), Woods(0.17f, 0.014f));
        var town = new Townscape(sheet, Mood.Dusk, 0.17f * sheet.Height);
        foreach (var (name, _, x, y) in ZorvGioco.TARGHE_ALTO)
            town.Landmark(Landmarks[name].Building, sheet.At(x, y).Moved(0, Landmarks[name].Height + 6), Landmarks[name].Height);
        town.Street([.. new SKPoint[] { new(0.74f, 1.02f), new(0.76f, 0.85f), new(0.36f, 0.8f), new(0.42f, 0.66f), new(0.62f, 0.6f),
            new(0.5f, 0.5f), new(0.8f, 0.43f), new(0.72f, 0.3f), new(0.74f, 0.21f) }.Select(point => sheet.At(point.X, point.Y))]);
        town.Paint();

        // Above the picture the page is bare.
        sheet.Fill(Ink.Down(sheet.Part(0, 0, 1, 0.04f), Rgb(0x0A0908), Rgb(0x0A0908).Fade(0)));
    }

    static void Panorama(Sheet sheet)
    {
        sheet.Place(Mood.Dusk, Stars(0.15f), Moon(0.56f, 0.235f, 0.04f), Clouds(0.21f, 0.03f), Mountains(0.28f, 0.08f), Woods(0.3f, 0.016f));
        var town = new Townscape(sheet, Mood.Dusk, 0.3f * sheet.Height);
        foreach (var (name, _, x, y) in ZorvGioco.TARGHE_CITTA)
            town.Landmark(Landmarks[name].Building, sheet.At(x, y), Landmarks[name].Height * 1.05f);
        foreach (var torch in ZorvGioco.TORCE_CITTA)
            town.Landmark(Props.Brazier, sheet.At(torch.X, torch.Y).Moved(0, 34), 48);
        town.Street([.. new SKPoint[] { new(0.5f, 1.03f), new(0.46f, 0.78f), new(0.47f, 0.6f), new(0.52f, 0.47f), new(0.42f, 0.32f) }
            .Select(point => sheet.At(point.X, point.Y))]);
        town.Paint();
    }

    static void Market(Stage stage)
    {
        stage.Draw(Buildings.Stall, new(-62, -14), 76);
        stage.Draw(Buildings.Stall, new(62, -14), 76, mirrored: true);
        stage.Draw(Buildings.Stall, new(0, 0), 92);
    }
}
