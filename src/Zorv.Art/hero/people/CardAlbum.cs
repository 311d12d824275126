/*
 * Lists the pictures of the hero cards: figures by stage, their lights, the places behind them,
 * lightning, and a text table of crop boxes. CardPainter paints the figures and lights, Backdrop
 * the places. Pictures and crop table both walk Sets() and number the stages from 1, so a table
 * row and its picture share one key. Costumes get stages and places but no lights.
 */
using System.Text;

namespace Zorv.Art.People;

/// <summary>The hero cards: every stage of every hero and costume, the places behind them, and the lights of a complete set.</summary>
sealed class CardAlbum() : Album(Package.Hero)
{
    const int Width = Backdrop.Width;
    const int Height = Backdrop.Height;
    const float CostumeScale = .8f;

    public override IEnumerable<string> Absences => ["Carta/birbante*"];

    public static IEnumerable<CardSet> Sets() => [.. Wardrobe.Heroes(), .. Costume.All().SelectMany(costume => costume.Cards())];

    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Sets().SelectMany(Stages),
        .. Wardrobe.Heroes().SelectMany(Lights),
        Place("sfondo", Setting.Dusk),
        Place("sfondo_premium", Setting.Triumph),
        .. Costume.All().Select(costume => Place("sfondo_" + costume.Id, costume.Setting)),
        .. Enumerable.Range(0, 4).Select(i =>
            new Picture($"Carta/lampo_{i}", 160, 560, sheet => Backdrop.Bolt(sheet, new(80, 20), 520, Palette.Rgb(0x9CC4FF)))),
        new Blob("V5/avatar/figure", ".txt", CropTable) { BuiltIn = true },
    ];

    /// <summary>
    /// A costume is known by its key's prefix, which Costume.Set writes, and gets a fixed scale. A
    /// hero's scale undoes the size the figure was painted at: a size of .8 gives 1.25.
    /// </summary>
    static IEnumerable<Recipe> Stages(CardSet set) => set.Stages.Select((outfit, index) =>
        new Picture($"Carta/{set.Key}{index + 1}", Width, Height, new CardPainter(outfit, set.Size).Person)
        {
            Format = Format.Webp,
            WithDepth = true,
            Scale = set.Key.StartsWith("c_") ? CostumeScale : 1 / set.Size,
        });

    static IEnumerable<Recipe> Lights(CardSet set)
    {
        // The last stage wears the complete set, so its outfit alone is lit; a set without stages
        // would throw here.
        var painter = new CardPainter(set.Stages[^1], set.Size);
        Picture Light(string name, float scale, Action<Sheet> paint) =>
            new($"Carta/{set.Key}_{name}", Width, Height, paint) { Format = Format.Jpeg, Scale = scale };
        return
        [
            Light("aura", .25f, painter.Aura),
            Light("bagliori", .25f, painter.Glints),
            .. Enumerable.Range(0, CardPainter.LineLayers).Select(layer =>
                Light($"linee{layer}", .75f, sheet => painter.Lines(sheet, layer))),
        ];
    }

    static Picture Place(string name, Setting setting) =>
        new("Carta/" + name, Width, Height, sheet => new Backdrop(sheet, setting).Paint())
        {
            Format = Format.Jpeg,
            WithDepth = true,
            Scale = 1.5f,
        };

    static byte[] CropTable()
    {
        var table = new StringBuilder();
        foreach (var set in Sets())
        {
            foreach (var (index, outfit) in set.Stages.Index())
            {
                // The crop is kept even about the figure's axis and can reach past the card, so it
                // is cut to the card's bounds before it is written.
                var crop = SKRectI.Intersect(new CardPainter(outfit, set.Size).Crop(), new(0, 0, Width, Height));
                table.Append($"{set.Key}{index + 1} {Width} {Height} {crop.Left} {crop.Top} {crop.Right} {crop.Bottom}\n");
            }
        }
        return Encoding.UTF8.GetBytes(table.ToString());
    }
}
