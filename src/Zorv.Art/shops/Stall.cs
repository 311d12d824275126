using Zorv.Art.Figures;
using Zorv.Art.Items;
using static Zorv.Art.Rooms;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>A trader's room: who keeps it, the sign on the wall, the furniture, and the wares by their items' picture names.</summary>
sealed record Stall(Outfit Keeper, string Sign, Walling Walling, Mood Mood, Motif Furniture, string[] Wares)
{
    const float KeeperHeight = .35f;

    /// <summary>The room, with its keeper at <paramref name="x"/> behind a counter whose top is at <paramref name="y"/>.</summary>
    public Step[] Room(float x, float y) =>
    [
        Hall(y + .1f, Walling),
        .. new[] { x - .36f, x + .36f, x + .7f }.Select(beside => Put(Furniture, beside, y + .07f, .21f)),
        Put(Props.WallScroll(Sign), x + .145f, y - .085f, .095f),
        Put(Props.HangingLantern, x - .15f, y - .135f, .05f),
        Put(Props.HangingLantern, x + .55f, y - .15f, .05f),
        Light(x, y - .11f, .17f),
        Person(Keeper, x, y + .175f, KeeperHeight),
        Put(Props.Counter, .5f, y + .18f, .18f),
        .. new[] { x - .14f, x + .15f, x + .31f, x - .3f }.Zip(Wares, (beside, ware) => Ware(ware, beside, y + .018f, .056f)),
        Gloom(x, y - .08f, .6f),
    ];

    /// <summary>A table of wares for the foot of the shop page, below its grids.</summary>
    public Step[] Showcase() =>
    [
        Light(.5f, .83f, .26f),
        Put(Props.Barrel, .05f, .88f, .11f),
        Put(Props.Crates, .95f, .88f, .13f),
        Put(Props.Counter, .5f, 1.02f, .15f),
        .. Wares.Select((ware, i) => Ware(ware, .2f + .2f * i, .885f, .1f)),
        Dim(.86f, .75f),
    ];

    static Step Ware(string name, float x, float y, float height) => new(stage =>
    {
        var (foot, half) = (stage.Sheet.At(x, y), height * stage.Sheet.Height / 2);
        stage.Sheet.Smudge(foot.Moved(0, -half * .1f).Around(half * 1.1f, half * .25f), Palette.Black.Fade(.75f));
        ItemAlbum.Display(stage.Sheet, name, foot.Moved(0, -half).Around(half));
    });
}
