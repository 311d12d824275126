/*
 * Dresses a figure in armour: cuirass, pauldrons and tassets, each skipped when the outfit lacks
 * it. All three bend a frame of the body or arm to the piece's shape and let Lamellar fill it with
 * laced rows, while Rimmed adds the solid plates. Undead outfits get bones in place of some
 * ornaments.
 */
namespace Zorv.Art.Figures;

sealed partial class Dresser
{
    const float LacePitch = 13;

    /// <summary>A plate with a gilt rim.</summary>
    void Rimmed(SKPath outline, Dye dye) => sketch.Add(outline, dye, () => sketch.Edge(outline, 8, outfit.Metal));

    /// <summary>Rows of lacquered plates laced together, each overlapping the one below; they droop by <paramref name="sag"/>.</summary>
    void Lamellar(Frame frame, SKRect area, int rows, float sag)
    {
        var pitch = area.Height / rows;
        var laces = (int)(area.Width / LacePitch);
        // From the bottom up, so that each row covers the top of the one below by 2 units.
        for (var row = rows - 1; row >= 0; row--)
        {
            var top = area.Top + row * pitch;
            // Here x runs from -1 to 1 and y from 0 to 1. The droop is full in the middle and
            // nothing at the sides, and the foot of a plate is 2 wider on either side.
            var plate = frame.Bent(point => new(
                area.MidX + point.X * (area.Width / 2 + point.Y * 2),
                top + point.Y * (pitch + 2) + sag * (1 - point.X * point.X)));
            var last = row == rows - 1;
            sketch.Add(plate.Shape("-1,0! 0,0 1,0! 1,1! 0,1 -1,1!"), Plate, () =>
            {
                for (var lace = 0; lace < laces; lace++)
                {
                    // Centres the laces in equal shares: with 16, the first is at -0.9375.
                    var x = (lace + .5f) / laces * 2 - 1;
                    sketch.Wash(Spline.Stroke([new(plate.At(x, .1f)), new(plate.At(x, .62f))], 5.5f, Taper.None), outfit.Accent);
                }
                sketch.Lines(plate, "-1,.92 0,.92 1,.92", last ? 10 : 3.6f, outfit.Metal, Taper.None);
            });
        }
    }

    void Cuirass()
    {
        if (!outfit.Has(Wear.Cuirass))
            return;
        // Narrows towards the waist, to about 0.84 of the width at y = 540. The breastplates come
        // later and cover its upper edge.
        Lamellar(Body.Bent(point => point with { X = point.X * (1 - (point.Y - 420) / 760) }), new(-106, 424, 106, 540), 4, sag: 12);
        foreach (var side in Body.Sides)
            Rimmed(side.Shape("44,302! 76,312! 76,372! 46,368!"), Plate);
        Rimmed(Body.Symmetric("0,358 40,354 72,344! 84,376 110,394! 108,428! 56,442 0,446"), Plate);
        foreach (var side in Body.Sides)
        {
            if (outfit.Undead)
                sketch.Strands(side, "8,378 44,384 78,372|8,400 52,408 98,396|8,422 52,428 100,416", 11, Dye.Bone);
            else
                sketch.Lines(side, "30,408 52,420 76,412 74,396 60,396 62,406|76,418 90,416 100,406|30,388 46,376 64,376", 4, outfit.Metal);
            Tassel(side.Moved(60, 346, .62f), Accent);
        }
        var boss = Frame.Figure.Moved(Body.At(0, 400), 1.3f);
        if (outfit.Undead)
            Trophy(boss);
        else
            Badge(boss);
        sketch.Shine(boss.At(0, 0), 46, outfit.Glow);
    }

    void Pauldron(Arm arm)
    {
        if (!outfit.Has(Wear.Pauldrons))
            return;
        var slope = Spline.Unit(arm.Reach.Elbow - arm.Shoulder);
        // Half the arm's angle from the vertical, plus 16: a hanging arm gives 16 degrees, one at
        // 30 gives 31, and from 56 on it stays at 44.
        var lift = Math.Min(float.RadiansToDegrees(MathF.Asin(Math.Abs(slope.X))) * .5f + 16, 44);
        var outwards = Frame.Figure.Moved(arm.Shoulder, (arm.Girth + 1) / 2);
        var guard = (arm.Side < 0 ? outwards.Flipped : outwards).Moved(10, -22, degrees: -lift);
        Lamellar(guard.Bent(point => point with { X = point.X * (1 + point.Y / 700) }), new(-44, 10, 44, 146), 5, sag: 7);
        if (outfit.Undead)
            sketch.Strands(guard, "24,4 48,-20 56,-58|-4,0 10,-30 6,-60", 19, Dye.Bone);
        Rimmed(guard.Symmetric("0,-14 30,-10 49,-2! 48,20! 0,26"), Plate);
        Badge(guard.Moved(0, 6, .6f));
    }

    void Tassets()
    {
        if (!outfit.Has(Wear.Tassets))
            return;
        // Widens downwards: at 186 below the hinge a plate is about 1.44 times as wide.
        Frame Flared(Frame hinge) => hinge.Bent(point => point with { X = point.X * (1 + point.Y / 420) });
        foreach (var side in Body.Sides)
            Lamellar(Flared(side.Moved(62, 552, degrees: -19)), new(-36, 0, 36, 186), 6, sag: 6);
        // The middle panel is last and overlaps the side ones.
        Lamellar(Flared(Body.Moved(0, 566)), new(-42, 0, 42, 196), 6, sag: 8);
    }
}
