/*
 * Makes the pictures of the alliance's territory in two ways. For the newer map, Hillside paints
 * the ground without buildings, and Piece paints every building at every stage as a picture of its
 * own to lie on it. For each faction, OfFaction paints whole towns with finished buildings through
 * Town, and Views shows each building alone. Grounds supplies the land and the mood, Compound the
 * buildings, and the client's tables the positions.
 */
using System.Numerics;
using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;

namespace Zorv.Art;

/// <summary>The alliance's buildings: their emblems, the painted territory piece by piece, and the older pictures of them.</summary>
sealed class TerritoryAlbum() : Album(Package.Alliance)
{
    /// <summary>The painted map is seen a little larger than the pixels that its tables count in.</summary>
    const float MapScale = 1.2f;

    /// <summary>The buildings' own backgrounds are seen through dark glass, so they are kept small.</summary>
    const float Draft = 0.5f;

    public override IEnumerable<Recipe> Recipes() =>
    [
        new Picture("V5/AlleanzaDalv/sfondo_0", (int)ZorvGioco.DALV_W, (int)ZorvGioco.DALV_H, Hillside)
        {
            Format = Format.Jpeg,
            Scale = MapScale,
        },
        .. Compound.All.SelectMany(compound => compound.Stages.Select(stage => Piece(compound, stage))),
        .. Compound.All.Select(compound => Sprites.Icon("Alleanza/emblema_" + compound.Kind, compound.Icon, compound.Emblem)),
        .. OfFaction("pugnatore", Grounds.Human, ZorvGioco.MAPPA_ZORV, ZorvGioco.TORCE_AL_ZORV),
        .. OfFaction("negromante", Grounds.Necromancer, ZorvGioco.MAPPA_NEGRO, ZorvGioco.TORCE_AL_NEGRO),
    ];

    /// <summary>
    /// Terraces and paths are painted for the lots, but no building is, because Piece delivers
    /// those separately. Both take their plots from PlotOf, so a building meets its terrace.
    /// </summary>
    static void Hillside(Sheet sheet) => Grounds.Human.Paint(sheet, [.. ZorvGioco.LOTTI_DALV.Keys.Select(PlotOf)], skyline: 0.15f);

    static Plot PlotOf(string kind)
    {
        // The lot serves only for its width; the foot comes from the client's own function, in
        // pixels of the whole map.
        var (x0, _, x1, _) = ZorvGioco.LOTTI_DALV[kind];
        var foot = ZorvGioco.PiedeDalv(kind);
        return new(kind, new(foot.X, foot.Y), x1 - x0);
    }

    /// <summary>The page writes no name on the map, so each piece carries its emblem on a sign.</summary>
    static Picture Piece(Compound compound, int stage)
    {
        var (x0, y0, x1, y1) = ZorvGioco.RETT_DALV[compound.Kind];
        var plot = PlotOf(compound.Kind);
        // The plot is in map pixels but the piece is a sheet of its own, so its corner is taken
        // off. With a corner at (100, 200), a foot at (180, 300) moves to (80, 100). The sign
        // below needs the same shift.
        var (foot, width) = (plot.Foot.Moved(-x0, -y0), plot.Width);
        return new($"V5/AlleanzaDalv/{compound.Kind}_{stage}", x1 - x0, y1 - y0, sheet =>
        {
            compound.Paint(sheet, stage, foot, width, Grounds.Human.Mood);
            var centre = ZorvGioco.SegnoDalv(compound.Kind, stage);
            var sign = new SKPoint(centre.X - x0, centre.Y - y0);
            // On an empty plot the sign has no building behind it and gets a post, down to 6
            // pixels above the foot. It is drawn before the medallion, which hides its upper end.
            if (stage == 0)
                sheet.Solid(Shapes.Box(new(sign.X - 3, sign.Y, sign.X + 3, foot.Y - 6)), Material.Wood, 2, 1);
            sheet.Medallion(sign, ZorvGioco.RaggioSegnoDalv, stage == 0 ? Charcoal : Lacquer, stage == 0 ? Material.Wood : Material.Gold);
            sheet.Glyph(compound.Icon, sign.Around(24), stage == 0 ? Material.Ivory : compound.Emblem);
        })
        {
            // A piece has no background of its own and lies over the map, so it needs a format
            // with transparency, which JPEG lacks. Its scale must equal that of the hillside for
            // the two to match in sharpness.
            Format = Format.Webp,
            Scale = MapScale,
        };
    }

    static IEnumerable<Recipe> OfFaction(string faction, Grounds grounds, Dictionary<string, Vector2> plaques, Vector2[] torches) =>
    [
        new Picture("V5/Fondi/alleanza_mappa_" + faction, 1400, 1050, sheet =>
        {
            // The table gives the places of the plaques as shares of the sheet. The foot goes
            // 0.115 of the height lower, about 121 pixels on 1050, so the building stands around
            // its plaque.
            Town(sheet, grounds, plaques.Select(plaque => new Plot(plaque.Key, sheet.At(plaque.Value.X, plaque.Value.Y + 0.115f), 150)),
                0.1f);
            // Braziers come after the town so that no building covers them. With the foot 14 below
            // the point and a height of 18, the point lies near the top, where the fire is.
            foreach (var torch in torches)
                sheet.Raise(Props.Brazier, sheet.At(torch.X, torch.Y).Moved(0, 14), 18, grounds.Mood);
        })
        {
            Format = Format.Jpeg,
        },
        new Picture("Alleanza/cittadella_v2_" + faction, 738, 1182, sheet =>
        {
            var signs = ZorvGioco.TARGHE_DIPINTA[faction];
            Town(sheet, grounds, signs.Select(sign => new Plot(sign.Key, sheet.At(sign.Value.X, sign.Value.Y - 0.02f), 200)), 0.15f);
        })
        {
            Format = Format.Jpeg,
        },
        .. Compound.All.SelectMany(compound => Views(faction, grounds.Mood, compound)),
    ];

    static void Town(Sheet sheet, Grounds grounds, IEnumerable<Plot> places, float skyline)
    {
        // Sorted so that a building lower on the sheet is painted over those behind it, and kept
        // as a list because both the ground and the loop go through it.
        var plots = places.OrderBy(plot => plot.Foot.Y).ToList();
        grounds.Paint(sheet, plots, skyline);
        foreach (var plot in plots)
        {
            // First throws when nothing matches, so each key in the client's plaque tables must be
            // the Kind of a compound.
            var compound = Compound.All.First(compound => compound.Kind == plot.Kind);
            compound.Paint(sheet, compound.Finished, plot.Foot, plot.Width, grounds.Mood);
        }
    }

    /// <summary>One building alone, as a page's background and in a small window.</summary>
    static Picture[] Views(string faction, Mood mood, Compound compound) =>
    [
        Places.Page($"V5/Fondi/fondo_edificio_{faction}_{compound.Kind}", mood, Mountains(0.68f), Woods(0.76f), Hills(0.82f, 0.005f),
            new(stage => compound.Paint(stage.Sheet, compound.Finished, stage.Sheet.At(0.5f, 0.85f), 680, mood)),
            Rooms.Gloom(0.2f, 0.62f, 0.6f))
            with { Scale = Draft },
        new($"V5/Edifici/finestra_{faction}_{compound.Kind}", 128, 128, sheet =>
        {
            sheet.Fill(Ink.Down(sheet.Bounds, mood.Sky, mood.Horizon, mood.Near));
            // A width of 112 on 128 pixels leaves 8 at each side, enough for the 6-pixel frame
            // that is drawn last.
            compound.Paint(sheet, compound.Finished, sheet.At(0.5f, 0.86f), 112, mood);
            sheet.Moulding(sheet.Bounds, Material.DarkWood, 6);
        }),
    ];
}
